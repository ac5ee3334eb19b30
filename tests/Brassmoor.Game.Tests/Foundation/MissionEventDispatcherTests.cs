/*
 * Checks the mission bus with plain string keys: a listener on "tap_on_box" hears that key alone,
 * not "merge_item" or a post on the action bus.
 */
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Foundation;

public sealed class MissionEventDispatcherTests : GameTest
{
    private sealed class Probe : Brassmoor.Engine.Component;

    [Fact]
    public void The_mission_bus_keeps_its_own_keys_apart_from_the_action_bus()
    {
        var missions = Make<MissionEventDispatcher>("missions");
        var actions = Make<ActionEventDispatcher>("actions");
        var caller = Make<Probe>("caller");
        var heard = new List<object?>();

        caller.RegisterMissionEvent("tap_on_box", heard.Add);
        actions.PostEvent(ActionEnums.ActionID.None, "not a mission");
        caller.PostMissionEvent("tap_on_box", 1);
        caller.PostMissionEvent("merge_item", 2);

        Assert.Equal([1], heard);
        // This heard.Add is a new delegate, but it matches the registered one because target and
        // method are equal.
        Assert.Same(missions, caller.RemoveMissionEvent("tap_on_box", heard.Add));
        Assert.Null(missions._PoolEvent["tap_on_box"]);
    }
}
