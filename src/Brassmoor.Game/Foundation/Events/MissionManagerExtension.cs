using Brassmoor.Engine;
using Brassmoor.Game.Features.Missions;

namespace Brassmoor.Game.Foundation.Events;

/// <summary>How components use the mission bus; like <see cref="ActionManagerExtension"/>, a missing bus makes each a no-op returning null.</summary>
public static class MissionManagerExtension
{
    public static MissionEventDispatcher? RegisterMissionEvent(this Component component, MissionEnums.MissionId missionId, Action<object?> callback)
        => MissionEventDispatcher.InstanceAwake()?.RegisterEvent(missionId, callback);

    public static MissionEventDispatcher? RemoveMissionEvent(this Component component, MissionEnums.MissionId missionId, Action<object?> callback)
        => MissionEventDispatcher.InstanceAwake()?.RemoveEvent(missionId, callback);

    public static MissionEventDispatcher? PostMissionEvent(this Component component, MissionEnums.MissionId missionId, object? param = null)
        => MissionEventDispatcher.InstanceAwake()?.PostEvent(missionId, param);
}
