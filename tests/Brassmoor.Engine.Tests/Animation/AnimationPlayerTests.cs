/*
 * Checks how an AnimationPlayer moves, scales, rotates and tints the object it sits on, and what
 * it puts back. The constructor gives one object both a sprite and a player; each test plays a
 * clip there and advances time with Host.Step, which takes a number of frames and the seconds per
 * frame. A clip acts on top of the object's own state, and that state returns when the player is
 * stopped or its object deactivated.
 */
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.Animation;

public sealed class AnimationPlayerTests : EngineTest
{
    private readonly AnimationPlayer _player;
    private readonly SpriteRenderer _sprite;

    public AnimationPlayerTests()
    {
        var go = new GameObject("camera");
        _sprite = go.AddComponent<SpriteRenderer>();
        _player = go.AddComponent<AnimationPlayer>();
    }

    [Fact]
    public void Offsets_ride_on_top_of_other_movement_and_come_off_when_stopped()
    {
        var shake = new AnimationClip("shake", 1f, loop: true).Offset((0f, Vec3.Zero), (0.5f, new Vec3(1f, 0f)), (1f, Vec3.Zero));
        _player.Play(shake);
        Host.Step(1, 0.1f);
        for (int i = 0; i < 3; i++)
        {
            _player.Node.LocalPosition += new Vec3(0f, 1f);
            Host.Step(1, 0.1f);
        }
        // Four steps of 0.1 s bring the clip to 0.4 s, four fifths of the way to its 0.5 s key, so
        // x is 0.8. The y of 3 comes from the three outside moves, which the player must not
        // overwrite.
        Assert.Equal(0.8f, _player.Node.LocalPosition.x, 4);
        Assert.Equal(3f, _player.Node.LocalPosition.y, 4);

        _player.Stop();
        Assert.Equal(new Vec3(0f, 3f), _player.Node.LocalPosition);
    }

    [Fact]
    public void A_clip_that_does_not_loop_holds_its_last_keys_and_reports_its_end_once()
    {
        var ended = new List<string>();
        _player.Finished += clip => ended.Add(clip.Name);
        _sprite.Tint = Colour.White;
        var hit = new AnimationClip("hit", 0.3f)
            .ScaleBy((0f, Vec3.One), (0.3f, new Vec3(2f, 2f, 1f)))
            .Rotate((0f, 0f), (0.3f, 90f))
            .Tint((0f, Colour.White), (0.3f, new Colour(1f, 0f, 0f)));
        _player.AddClip(hit);
        Assert.True(_player.Play("hit"));
        Assert.False(_player.Play("missing"));
        // 0.6 s is twice the clip's length, so a second report of its end would show up in the
        // list.
        Host.Step(6, 0.1f);

        Assert.Equal(new[] { "hit" }, ended);
        Assert.False(_player.IsPlaying);
        Assert.Equal(new Vec3(2f, 2f, 1f), _player.Node.LocalScale);
        Assert.Equal(90f, _player.Node.LocalEulerAngles.z, 4);
        Assert.Equal(0f, _sprite.Tint.g, 4);

        _player.Play(hit);
        _player.GameObject.SetActive(false);
        // The values from before the first play return, not the doubled scale and 90 degrees held
        // when the second play began.
        Assert.Equal(Vec3.One, _player.Node.LocalScale);
        Assert.Equal(0f, _player.Node.LocalEulerAngles.z, 4);
        Assert.Equal(Colour.White, _sprite.Tint);
    }

    [Fact]
    public void Playing_again_restarts_from_the_start_without_stacking_offsets()
    {
        var nudge = new AnimationClip("nudge", 1f).Offset((0f, Vec3.Zero), (1f, new Vec3(0f, 2f)));
        _player.Play(nudge);
        Host.Step(5, 0.1f);
        _player.Play(nudge);
        // The restart takes back the half-way offset at once, without a step. Had it stayed, the
        // clip would end near 3 instead of 2.
        Assert.Equal(0f, _player.Node.LocalPosition.y, 4);
        Host.Step(20, 0.1f);
        Assert.Equal(2f, _player.Node.LocalPosition.y, 4);
    }
}
