using System.Text;
using Brassmoor.Desktop.Platform;
using Brassmoor.Engine;

namespace Brassmoor.Desktop.Tests.Platform;

public class PointerFeedTests
{
    private static readonly Vec2 Here = new(300f, 900f);

    /// <summary>
    /// One frame's button report after a frame that left the pointer up or held, and the downs (D) and
    /// ups (U) that reach the engine. raylib reports a press and release between two polls as a
    /// release alone, and the held state as of the poll.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, "")]
    [InlineData(false, true, false, true, "D")]
    [InlineData(true, false, false, true, "")]
    [InlineData(true, false, true, false, "U")]
    [InlineData(false, false, true, false, "DU")]
    [InlineData(false, true, true, false, "DU")]
    [InlineData(true, true, false, true, "UD")]
    [InlineData(true, false, true, true, "UD")]
    [InlineData(false, false, false, true, "D")]
    [InlineData(true, false, false, false, "U")]
    public void One_frame_of_edges_becomes_downs_and_ups_in_order(bool heldBefore, bool pressed, bool released, bool down, string expected)
    {
        var log = new StringBuilder();
        var feed = new PointerFeed(_ => log.Append('D'), _ => log.Append('U'));
        if (heldBefore) feed.Apply(Here, pressed: true, released: false, down: true);
        log.Clear();

        feed.Apply(Here, pressed, released, down);

        Assert.Equal(expected, log.ToString());
    }

    [Fact]
    public void Tap_inside_one_frame_is_one_press_and_one_release_and_nothing_after()
    {
        var log = new StringBuilder();
        var feed = new PointerFeed(p => log.Append($"D{p.x:0},{p.y:0} "), p => log.Append($"U{p.x:0},{p.y:0} "));

        feed.Apply(Here, pressed: false, released: true, down: false);
        feed.Apply(new Vec2(10f, 20f), pressed: false, released: false, down: false);
        feed.Apply(new Vec2(10f, 20f), pressed: false, released: false, down: false);

        Assert.Equal("D300,900 U300,900 ", log.ToString());
    }

    [Fact]
    public void Press_held_over_frames_then_released_is_one_down_and_one_up()
    {
        var log = new StringBuilder();
        var feed = new PointerFeed(_ => log.Append('D'), _ => log.Append('U'));

        feed.Apply(Here, pressed: true, released: false, down: true);
        for (int frame = 0; frame < 5; frame++) feed.Apply(Here, pressed: false, released: false, down: true);
        feed.Apply(Here, pressed: false, released: true, down: false);
        feed.Apply(Here, pressed: false, released: false, down: false);

        Assert.Equal("DU", log.ToString());
    }
}
