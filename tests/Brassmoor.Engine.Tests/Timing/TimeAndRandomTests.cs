/*
 * Checks frame timing, the wall clock and random draws through the engine's static Time, Clock and
 * GameRandom. Timing tests step the inherited headless host and read the results, while draw tests
 * first replace or seed the random source. Those settings are shared static state, so the base
 * class resets the engine after each test.
 */
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.Timing;

public sealed class TimeAndRandomTests : EngineTest
{
    /// <summary>
    /// The clamp comes before the scale: 0.5 is cut to 0.1 and -1 is raised to 0, while 0.05 passes
    /// and is then halved to 0.025.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1f, 0.02f, 0.02f)]
    [InlineData(0.5f, 1f, 0.1f, 0.1f)]
    [InlineData(0.05f, 0.5f, 0.05f, 0.025f)]
    [InlineData(-1f, 1f, 0f, 0f)]
    public void Frame_time_is_clamped_then_scaled(float measured, float scale, float unscaled, float scaled)
    {
        Time.TimeScale = scale;
        Host.Step(1, measured);
        Assert.Equal(unscaled, Time.UnscaledDeltaTime, 5);
        Assert.Equal(scaled, Time.DeltaTime, 5);
    }

    [Fact]
    public void Smoothed_frame_time_averages_the_last_frames()
    {
        Host.Step(Time.SmoothingFrames, 0.02f);
        Host.Step(Time.SmoothingFrames / 2, 0.04f);
        // Half the window holds 0.02 and half 0.04, so the mean is 0.03. This needs an even
        // SmoothingFrames.
        Assert.Equal(0.03f, Time.SmoothDeltaTime, 5);
        Assert.Equal(60, Time.TargetFrameRate);
    }

    [Fact]
    public void Headless_frames_move_the_fake_wall_clock()
    {
        var start = Clock.UtcNow;
        Host.Step(60);
        Host.AdvanceClock(TimeSpan.FromHours(2));
        var moved = Clock.UtcNow - start;
        // Sixty default steps add one second to the two hours: 7200 + 1.
        Assert.InRange(moved.TotalSeconds, 7200.999, 7201.001);
    }

    /// <summary>Always draws the lowest or the highest value allowed.</summary>
    private sealed class EdgeRandom(bool high) : Random
    {
        /// <summary>
        /// The upper bound is exclusive, so the highest legal draw is one below it.
        /// </summary>
        public override int Next(int minValue, int maxValue) => high ? maxValue - 1 : minValue;
        public override long NextInt64(long minValue, long maxValue) => high ? maxValue - 1 : minValue;
    }

    /// <summary>
    /// The second argument is the excluded end even when the bounds are reversed: (7, 3) yields 4
    /// to 7. Equal bounds return that value.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 7, 3)]
    [InlineData(true, 3, 7, 6)]
    [InlineData(true, 5, 5, 5)]
    [InlineData(false, 5, 5, 5)]
    [InlineData(false, 7, 3, 4)]
    [InlineData(true, 7, 3, 7)]
    public void Int_draw_stays_in_a_half_open_range(bool high, int a, int b, int expected)
    {
        GameRandom.Source = new EdgeRandom(high);
        Assert.Equal(expected, GameRandom.Range(a, b));
    }

    [Theory]
    [InlineData(false, 1.5f, 2.5f, 1.5f)]
    [InlineData(true, 1.5f, 2.5f, 2.5f)]
    [InlineData(true, 0.1f, 0.7f, 0.7f)]
    [InlineData(true, -3f, -3f, -3f)]
    public void Float_draw_reaches_both_ends(bool high, float a, float b, float expected)
    {
        GameRandom.Source = new EdgeRandom(high);
        Assert.Equal(expected, GameRandom.Range(a, b));
    }

    [Fact]
    public void Seeded_draws_repeat()
    {
        GameRandom.Seed(42);
        var first = new[] { GameRandom.Range(0, 1000), GameRandom.Range(0, 1000), GameRandom.Range(0, 1000) };
        GameRandom.Seed(42);
        Assert.Equal(first, new[] { GameRandom.Range(0, 1000), GameRandom.Range(0, 1000), GameRandom.Range(0, 1000) });
    }
}
