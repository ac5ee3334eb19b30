using System.Text;
using Brassmoor.Desktop.Platform;
using Brassmoor.Engine;

namespace Brassmoor.Desktop.Tests.Platform;

public class PointerFeedTests
{
    private static readonly Vec2 Here = new(300f, 900f);

    /// <summary>
    /// The button's state at successive polls (D down, U up), and the presses (P) and releases (R) that
    /// reach the engine. A press and release between two polls leave the state unchanged, so they never
    /// show: the drawing library reports the button only as it stands at each poll.
    /// </summary>
    [Theory]
    [InlineData("UUU", "")]
    [InlineData("DDDU", "PR")]
    [InlineData("DU", "PR")]
    [InlineData("D", "P")]
    [InlineData("UDUDU", "PRPR")]
    [InlineData("DDUUDD", "PRP")]
    public void Presses_and_releases_are_where_the_state_changed_between_polls(string states, string expected)
    {
        var log = new StringBuilder();
        var feed = new PointerFeed(_ => log.Append('P'), _ => log.Append('R'));

        foreach (char state in states) feed.Apply(Here, state == 'D');

        Assert.Equal(expected, log.ToString());
    }

    [Fact]
    public void Press_and_release_carry_the_pointer_position_of_their_poll()
    {
        var log = new StringBuilder();
        var feed = new PointerFeed(p => log.Append($"P{p.x:0},{p.y:0} "), p => log.Append($"R{p.x:0},{p.y:0} "));

        feed.Apply(Here, down: true);
        feed.Apply(new Vec2(50f, 60f), down: true);
        feed.Apply(new Vec2(10f, 20f), down: false);

        Assert.Equal("P300,900 R10,20 ", log.ToString());
    }
}
