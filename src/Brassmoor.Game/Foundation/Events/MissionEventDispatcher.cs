using Brassmoor.Game.Features.Missions;

namespace Brassmoor.Game.Foundation.Events;

/// <summary>The bus for mission progress reports, keyed by the mission's key (<see cref="MissionEnums.GetKey"/>).</summary>
public sealed class MissionEventDispatcher : EventDispatcher<MissionEventDispatcher, MissionEnums.MissionId>
{
    protected override string KeyOf(MissionEnums.MissionId id) => MissionEnums.GetKey(id);
}
