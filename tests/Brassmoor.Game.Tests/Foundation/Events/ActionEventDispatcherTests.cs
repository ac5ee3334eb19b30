/*
 * Pins down the order and lifetime rules of an event bus that runs its callbacks inside PostEvent,
 * before it returns. xUnit builds a new instance of the class per test case, so the constructor
 * gives a test its own bus and an empty _calls list. Callbacks append to _calls, and the
 * assertions compare that list in order. Callbacks are added or removed before or during a post to
 * show which of them take part. The later tests cover the component helpers and the table that
 * turns an id into its key.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Tests.Support;
using static Brassmoor.Game.Foundation.Events.ActionEnums;

namespace Brassmoor.Game.Tests.Foundation.Events;

public sealed class ActionEventDispatcherTests : GameTest
{
    private readonly ActionEventDispatcher _bus;
    private readonly List<string> _calls = new();
    /// <summary>
    /// _PoolEvent is keyed by text, so the tests that look inside it need the string for the id
    /// rather than the id itself.
    /// </summary>
    private readonly string _key = GetActionString(ActionID.RefreshUICoins);

    public ActionEventDispatcherTests() => _bus = Make<ActionEventDispatcher>("bus");

    private void A(object? param) => _calls.Add("A:" + (param ?? "null"));
    private void B(object? param) => _calls.Add("B:" + (param ?? "null"));

    [Fact]
    public void Callbacks_run_at_once_in_registration_order_with_the_parameter()
    {
        _bus.RegisterEvent(ActionID.RefreshUICoins, A).RegisterEvent(ActionID.RefreshUICoins, B);
        // A is also registered under a second id; if ids shared callbacks, the post below would
        // record A:7 twice.
        _bus.RegisterEvent(ActionID.RefreshUICoca, A);

        _bus.PostEvent(ActionID.RefreshUICoins, 7);

        Assert.Equal(["A:7", "B:7"], _calls);
    }

    [Fact]
    public void Posting_an_id_nobody_registered_does_nothing_and_adds_no_key()
    {
        _bus.PostEvent(ActionID.MoreCash, true);

        Assert.Empty(_calls);
        Assert.Empty(_bus._PoolEvent);
    }

    [Fact]
    public void An_emptied_key_stays_until_the_next_post_removes_it()
    {
        _bus.RegisterEvent(ActionID.RefreshUICoins, A);
        _bus.RemoveEvent(ActionID.RefreshUICoins, A);

        // Removing the last callback leaves the key in place. The first post then finds nothing to
        // call and drops the key, and the second post covers the path where the key is already
        // gone.
        Assert.True(_bus._PoolEvent.ContainsKey(_key));
        _bus.PostEvent(ActionID.RefreshUICoins, null);
        Assert.False(_bus._PoolEvent.ContainsKey(_key));
        _bus.PostEvent(ActionID.RefreshUICoins, null);

        Assert.Empty(_calls);
    }

    [Theory]
    [InlineData(2, 0, 2)]
    [InlineData(2, 1, 1)]
    [InlineData(1, 2, 0)]
    public void The_same_callback_runs_once_per_registration_left(int registered, int removed, int expectedRuns)
    {
        // Two registrations less one removal leave one run. With one registration and two
        // removals, the extra removal is accepted without an error and the count stays at 0.
        for (int i = 0; i < registered; i++) _bus.RegisterEvent(ActionID.SpeedUp, A);
        for (int i = 0; i < removed; i++) _bus.RemoveEvent(ActionID.SpeedUp, A);

        _bus.PostEvent(ActionID.SpeedUp, null);

        Assert.Equal(expectedRuns, _calls.Count);
    }

    [Fact]
    public void Removing_takes_out_the_last_registration()
    {
        _bus.RegisterEvent(ActionID.SpeedUp, A).RegisterEvent(ActionID.SpeedUp, B).RegisterEvent(ActionID.SpeedUp, A);
        // From A, B, A this takes the final A and leaves A, B. Taking the first one instead would
        // leave B, A and fail the order check.
        _bus.RemoveEvent(ActionID.SpeedUp, A);

        _bus.PostEvent(ActionID.SpeedUp, 1);

        Assert.Equal(["A:1", "B:1"], _calls);
    }

    private sealed class Listener(List<string> calls, string name)
    {
        public void Heard(object? param) => calls.Add(name);
    }

    [Fact]
    public void Removing_needs_the_same_method_of_the_same_object()
    {
        var first = new Listener(_calls, "first");
        var second = new Listener(_calls, "second");
        _bus.RegisterEvent(ActionID.SpeedUp, first.Heard);

        // Three removals that must not match: same method on another object, another method, and
        // the right callback under an id that has no registrations. None may throw or disturb the
        // registered one.
        _bus.RemoveEvent(ActionID.SpeedUp, second.Heard);
        _bus.RemoveEvent(ActionID.SpeedUp, B);
        _bus.RemoveEvent(ActionID.RefreshLanguage, first.Heard);
        _bus.PostEvent(ActionID.SpeedUp, null);
        Assert.Equal(["first"], _calls);

        // A fresh delegate of the same object and method is the same callback.
        _bus.RemoveEvent(ActionID.SpeedUp, first.Heard);
        _bus.PostEvent(ActionID.SpeedUp, null);
        Assert.Equal(["first"], _calls);
    }

    [Fact]
    public void A_callback_that_removes_itself_still_runs_in_that_post_and_not_the_next()
    {
        // The post works on the callbacks as they stood when it began. Removing Once while it runs
        // therefore does not stop B from getting 1, and the second post reaches B alone.
        void Once(object? p)
        {
            _calls.Add("once");
            _bus.RemoveEvent(ActionID.SpeedUp, Once);
        }
        _bus.RegisterEvent(ActionID.SpeedUp, Once).RegisterEvent(ActionID.SpeedUp, B);

        _bus.PostEvent(ActionID.SpeedUp, 1);
        _bus.PostEvent(ActionID.SpeedUp, 2);

        Assert.Equal(["once", "B:1", "B:2"], _calls);
    }

    [Fact]
    public void A_callback_registered_during_a_post_runs_from_the_next_post()
    {
        void Adder(object? p)
        {
            _calls.Add("adder");
            // B joins too late for the running post. The second post registers B once more, yet
            // B:2 appears a single time because just the first registration was there when that
            // post began.
            _bus.RegisterEvent(ActionID.SpeedUp, B);
        }
        _bus.RegisterEvent(ActionID.SpeedUp, Adder);

        _bus.PostEvent(ActionID.SpeedUp, 1);
        Assert.Equal(["adder"], _calls);

        _bus.PostEvent(ActionID.SpeedUp, 2);
        Assert.Equal(["adder", "adder", "B:2"], _calls);
    }

    [Fact]
    public void A_post_inside_a_callback_runs_at_once_inside_the_outer_post()
    {
        void Outer(object? p)
        {
            _calls.Add("outer-begin");
            // Posts are not queued: the inner one finishes before this call returns, so A:inner
            // lands between the two outer entries.
            _bus.PostEvent(ActionID.RefreshUIDiamonds, "inner");
            _calls.Add("outer-end");
        }
        _bus.RegisterEvent(ActionID.RefreshUICoins, Outer).RegisterEvent(ActionID.RefreshUIDiamonds, A);

        _bus.PostEvent(ActionID.RefreshUICoins, null);

        Assert.Equal(["outer-begin", "A:inner", "outer-end"], _calls);
    }

    [Fact]
    public void An_error_in_a_callback_reaches_the_poster_and_skips_the_callbacks_after_it()
    {
        _bus.RegisterEvent(ActionID.SpeedUp, A)
            .RegisterEvent(ActionID.SpeedUp, _ => throw new InvalidOperationException("boom"))
            .RegisterEvent(ActionID.SpeedUp, B);

        // PostEvent does not catch the exception. A ran before the throw and its effect stays,
        // while B is not reached.
        Assert.Throws<InvalidOperationException>(() => _bus.PostEvent(ActionID.SpeedUp, 3));
        Assert.Equal(["A:3"], _calls);
    }

    [Fact]
    public void The_helpers_reach_the_bus_and_do_nothing_without_one()
    {
        var caller = Make<Probe>("caller");
        Assert.Same(_bus, caller.RegisterActionEvent(ActionID.RefreshLanguage, A));
        Assert.Same(_bus, caller.PostActionEvent(ActionID.RefreshLanguage));
        Assert.Equal(["A:null"], _calls);

        // The bus has to be gone before the helpers are tried again, so a frame is stepped to let
        // the destruction complete.
        GameObject.Destroy(_bus.GameObject);
        Host.Step();

        // With no bus the helpers return null instead of throwing, so a caller that chains on the
        // result has to allow for null.
        Assert.Null(caller.RegisterActionEvent(ActionID.RefreshLanguage, B));
        Assert.Null(caller.PostActionEvent(ActionID.RefreshLanguage, 1));
        Assert.Null(caller.RemoveActionEvent(ActionID.RefreshLanguage, A));
        Assert.Equal(["A:null"], _calls);
    }

    private sealed class Probe : Component;

    [Theory]
    [InlineData(ActionID.None, "None")]
    [InlineData(ActionID.RefreshUICoins, "refresh_ui_coins")]
    [InlineData(ActionID.SetStateInteractGame, "set_state_interact_Game")]
    [InlineData(ActionID.RefreshUpgradeItems, "refresh_upgrade_cat")]
    [InlineData(ActionID.MoreCash, "more_cash")]
    public void Ids_have_their_keys(ActionID id, string key) => Assert.Equal(key, GetActionString(id));

    /// <summary>
    /// C# does not check a cast from int to an enum, so a bad id gets as far as the table lookup
    /// and fails there. Both sides of the range are tried: -1 lies before the first index and 20
    /// past the last.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(20)]
    public void An_id_outside_the_table_is_an_index_error(int id)
        => Assert.Throws<IndexOutOfRangeException>(() => GetActionString((ActionID)id));
}
