/*
 * Checks that mission events travel on their own bus, under the key GetKey gives for the mission
 * id, so neither an action post nor another mission reaches the listener. Probe merely supplies a
 * component on which to call the helpers.
 */
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Tests.Support;
using static Brassmoor.Game.Features.Missions.MissionEnums;

namespace Brassmoor.Game.Tests.Foundation.Events;

public sealed class MissionEventDispatcherTests : GameTest
{
    private sealed class Probe : Brassmoor.Engine.Component;

    [Fact]
    public void The_mission_bus_is_keyed_by_mission_key_and_apart_from_the_action_bus()
    {
        var missions = Make<MissionEventDispatcher>("missions");
        var actions = Make<ActionEventDispatcher>("actions");
        var caller = Make<Probe>("caller");
        var heard = new List<object?>();

        caller.RegisterMissionEvent(MissionId.TapOnBox, heard.Add);
        actions.PostEvent(ActionEnums.ActionID.None, "not a mission");
        caller.PostMissionEvent(MissionId.TapOnBox, 1);
        caller.PostMissionEvent(MissionId.Merge, 2);

        Assert.Equal([1], heard);
        Assert.Same(missions, caller.RemoveMissionEvent(MissionId.TapOnBox, heard.Add));
        Assert.True(missions._PoolEvent.ContainsKey(GetKey(MissionId.TapOnBox)));
        // After its last callback is removed the key remains with a null value, so code reading
        // _PoolEvent must expect null.
        Assert.Null(missions._PoolEvent[GetKey(MissionId.TapOnBox)]);
    }
}
