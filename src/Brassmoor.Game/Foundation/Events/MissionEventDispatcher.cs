using Brassmoor.Game.Features.Missions;

namespace Brassmoor.Game.Foundation.Events;

/// <summary>The bus for mission progress reports, keyed by the mission's key (<see cref="MissionEnums.GetKey"/>).</summary>
public sealed class MissionEventDispatcher : EventDispatcher<MissionEventDispatcher>
{
    public MissionEventDispatcher RegisterEvent(MissionEnums.MissionId missionId, Action<object?> callback)
    {
        RegisterKey(MissionEnums.GetKey(missionId), callback);
        return this;
    }

    public MissionEventDispatcher RemoveEvent(MissionEnums.MissionId missionId, Action<object?> callback)
    {
        RemoveKey(MissionEnums.GetKey(missionId), callback);
        return this;
    }

    public MissionEventDispatcher PostEvent(MissionEnums.MissionId missionId, object? param)
    {
        PostKey(MissionEnums.GetKey(missionId), param);
        return this;
    }
}
