/*
 * Checks how AnimationFrame steps through sprite keys over time. Make builds an animated object, a
 * first step lets the component work out its frame time from the speed and the number of frames,
 * and Shown records the key after each further step.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Shell.Effects;

public sealed class AnimationFrameTests : GameTest
{
    private static readonly string[] Four = ["f0", "f1", "f2", "f3"];

    /// <summary>
    /// The frames and speed are set after the component is added, so it must not rely on them
    /// before its first step. An empty array leaves the sprite key null.
    /// </summary>
    private AnimationFrame Make(string[] frames, int fpsSpeed)
    {
        var go = new GameObject("animated");
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.SpriteKey = frames.Length > 0 ? frames[0] : null;
        var animation = go.AddComponent<AnimationFrame>();
        animation.sprite_frames = frames;
        animation.fps_speed = fpsSpeed;
        return animation;
    }

    /// <summary>The keys shown after each of the frames stepped, in steps of <paramref name="dt"/>.</summary>
    private List<string?> Shown(AnimationFrame animation, int frames, float dt)
    {
        var shown = new List<string?>();
        for (int i = 0; i < frames; i++)
        {
            Host.Step(1, dt);
            shown.Add(animation.sprite_renderer!.SpriteKey);
        }
        return shown;
    }

    [Fact]
    public void Four_frames_at_two_cycles_a_second_show_each_for_an_eighth_in_order_from_the_second()
    {
        var animation = Make(Four, 2);
        // A step of no length gets the component started without using up any animation time.
        Host.Step(1, 0f);
        Assert.Equal(1f / 8f, animation.fps_time, 6);

        // Steps of a sixteenth: a frame's time is reached every second step.
        var shown = Shown(animation, 10, 1f / 16f);

        // Two cycles of four frames give 1 / (2 * 4) = 0.125 seconds a frame. The first sixteenth
        // still shows f0, the second reaches 0.125 and moves to f1, and the eighth wraps back to
        // f0.
        Assert.Equal(["f0", "f1", "f1", "f2", "f2", "f3", "f3", "f0", "f0", "f1"], shown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_speed_of_zero_or_less_runs_as_one_cycle_a_second(int fpsSpeed)
    {
        var animation = Make(Four, fpsSpeed);
        Host.Step(1, 0f);

        // The speed is corrected in the field itself, giving 1 / (1 * 4) = 0.25 seconds a frame.
        Assert.Equal(1, animation.fps_speed);
        Assert.Equal(0.25f, animation.fps_time, 6);
    }

    [Fact]
    public void One_frame_keeps_showing_that_frame_and_none_shows_nothing_new()
    {
        var one = Make(["only"], 3);
        var none = Make([], 3);

        // Stepping the host runs both objects. One second at speed 3 wraps the single frame
        // repeatedly, while the empty array must neither move the index nor cause an error.
        Shown(one, 30, 1f / 30f);

        Assert.Equal("only", one.sprite_renderer!.SpriteKey);
        Assert.Null(none.sprite_renderer!.SpriteKey);
        Assert.Equal(0, none.index_frame);
    }
}
