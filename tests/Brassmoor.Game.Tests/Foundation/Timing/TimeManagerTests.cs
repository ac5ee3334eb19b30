/*
 * Checks that TimeManager calls its registered callbacks once per stepped frame, in the order they
 * were added. The callbacks write their names to a shared list, which is compared as a whole.
 */
using Brassmoor.Game.Foundation.Timing;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Foundation.Timing;

public sealed class TimeManagerTests : GameTest
{
    private readonly TimeManager _clock;
    private readonly List<string> _calls = new();

    public TimeManagerTests()
    {
        _clock = Make<TimeManager>("clock");
        Host.Step();
    }

    private void A() => _calls.Add("A");
    private void B() => _calls.Add("B");

    [Fact]
    public void Callbacks_run_once_a_frame_in_the_order_they_were_added_until_taken_out()
    {
        _clock.RegisterTimeUpdate(B).RegisterTimeUpdate(A);

        // Two frames give B, A, B, A; the third, without B, adds the last A.
        Host.Step(2);
        _clock.UnregisterTimeUpdate(B);
        Host.Step();

        Assert.Equal(["B", "A", "B", "A", "A"], _calls);
    }

    [Fact]
    public void Changes_made_by_a_callback_count_from_the_next_frame()
    {
        void Leaver()
        {
            _calls.Add("leaver");
            _clock.UnregisterTimeUpdate(Leaver).RegisterTimeUpdate(B);
        }
        _clock.RegisterTimeUpdate(Leaver).RegisterTimeUpdate(A);

        // Frame one runs the leaver and A, frame two A and the newly added B.
        Host.Step(2);

        Assert.Equal(["leaver", "A", "A", "B"], _calls);
    }
}
