/*
 * Checks easing curves and the life of a tween: start, delay, completion, kill and loss of its
 * target. Tests start tweens on one shared node, step the headless host and read the node's values
 * back, because tweens advance with the frames. Many steps last 0.1 seconds, the longest frame the
 * engine's clamp lets through, so progress can be counted in whole frames. A longer step would be
 * cut and would break those counts.
 */
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly Node _node;

    public TweenTests() => _node = new GameObject("target").Node;

    /// <summary>
    /// Built from the enum, so a newly added ease is tested without touching this list.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_at_1(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Input past the end is held at 1, so a frame that overruns the duration cannot push a
        // value beyond its target.
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
    }

    [Theory]
    [InlineData(Ease.OutBack, true)]
    [InlineData(Ease.InBack, false)]
    public void Back_eases_overshoot_on_their_side(Ease ease, bool above)
    {
        // Starts at the opposite extreme so that the first sample replaces it. Samples stay
        // strictly between 0 and 1, where an overshoot can show.
        float extreme = above ? float.MinValue : float.MaxValue;
        for (float t = 0.01f; t < 1f; t += 0.01f)
            extreme = above ? MathF.Max(extreme, Easing.Evaluate(ease, t)) : MathF.Min(extreme, Easing.Evaluate(ease, t));
        Assert.True(above ? extreme > 1f : extreme < 0f);
    }

    /// <summary>
    /// Each name needs an arm in both switches of the test below. A name without one falls to the
    /// default arm and tests alpha again, as "alpha" itself does.
    /// </summary>
    public static TheoryData<string> Kinds => new() { "move", "local", "localX", "localY", "scale", "punch", "shake", "fill", "volume", "alpha" };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_lands_exactly_on_its_end_value_and_completes_after_applying_it(string kind)
    {
        var go = _node.GameObject;
        // A non-zero start on both axes lets the single-axis kinds show that they leave the other
        // alone: localX must end at (-3, 2) and localY at (1, 9).
        _node.LocalPosition = new Vec3(1f, 2f, 0f);
        var image = go.AddComponent<Image>();
        var audio = go.AddComponent<AudioSource>();
        var group = go.AddComponent<CanvasGroup>();
        Func<bool> atEnd = () => false;
        Tween tween = kind switch
        {
            "move" => Tweens.Move(_node, new Vec3(5f, 6f), 0.5f),
            "local" => Tweens.LocalMove(_node, new Vec3(7f, 8f), 0.5f),
            "localX" => Tweens.LocalMoveX(_node, -3f, 0.5f),
            "localY" => Tweens.LocalMoveY(_node, 9f, 0.5f),
            "scale" => Tweens.Scale(_node, new Vec3(2f, 2f, 1f), 0.5f),
            "punch" => Tweens.PunchScale(_node, new Vec3(0.3f, 0.3f, 0f), 0.5f),
            "shake" => Tweens.ShakeScale(_node, 0.5f, 0.4f),
            "fill" => Tweens.Fill(image, 0.25f, 0.5f),
            "volume" => Tweens.Volume(audio, 0.1f, 0.5f),
            _ => Tweens.Alpha(group, 0f, 0.5f),
        };
        // Punch and shake have no target of their own and must return to the starting scale of
        // one.
        atEnd = kind switch
        {
            "move" => () => _node.Position == new Vec3(5f, 6f),
            "local" => () => _node.LocalPosition == new Vec3(7f, 8f),
            "localX" => () => _node.LocalPosition == new Vec3(-3f, 2f),
            "localY" => () => _node.LocalPosition == new Vec3(1f, 9f),
            "scale" => () => _node.LocalScale == new Vec3(2f, 2f, 1f),
            "punch" or "shake" => () => _node.LocalScale == Vec3.One,
            "fill" => () => image.FillAmount == 0.25f,
            "volume" => () => audio.Volume == 0.1f,
            _ => () => group.Alpha == 0f,
        };
        int completedAt = -1;
        bool endSeenByCallback = false;
        // The end check runs inside the callback, which proves the final value was written before
        // the callback was called.
        tween.OnComplete(() =>
        {
            completedAt = Time.FrameCount;
            endSeenByCallback = atEnd();
        });

        Host.Step(4, 0.1f);
        Assert.Equal(-1, completedAt);
        // Punch and shake end where they began, so matching the end value midway would prove
        // nothing for them.
        Assert.True(kind is "shake" or "punch" || !atEnd());
        Host.Step(2, 0.1f);
        // Four frames reach 0.4 of 0.5 seconds and the fifth completes. The sixth would overwrite
        // this number if the callback ran twice.
        Assert.Equal(5, completedAt);
        Assert.True(endSeenByCallback);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Delay_holds_the_start_and_the_start_value_is_taken_when_it_ends()
    {
        Tweens.LocalMoveX(_node, 10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        Host.Step(3, 0.1f);
        _node.LocalPosition = new Vec3(4f, 0f);
        Host.Step(2, 0.1f);
        Assert.Equal(4f, _node.LocalPosition.x, 4);
        // Five frames use up the delay and five more cover half the tween: 4 + (10 - 4) * 0.5 = 7.
        // A start value taken at creation would give 5 instead.
        Host.Step(5, 0.1f);
        Assert.Equal(7f, _node.LocalPosition.x, 3);
    }

    [Theory]
    [InlineData(0f, false, false)]
    [InlineData(0f, true, true)]
    [InlineData(0.5f, false, false)]
    [InlineData(1f, false, true)]
    public void Time_scale_slows_tweens_unless_they_ignore_it(float scale, bool ignore, bool doneAfterOneSecond)
    {
        Time.TimeScale = scale;
        bool done = false;
        Tweens.Scale(_node, new Vec3(3f, 3f, 3f), 1f).SetIgnoreTimeScale(ignore).OnComplete(() => done = true);
        // Ten frames make one real second. At scale 0.5 the tween has only run for half of its
        // duration, and at scale 0 it finishes only if it ignores the scale.
        Host.Step(10, 0.1f);
        Assert.Equal(doneAfterOneSecond, done);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Complete_jumps_to_the_end_with_or_without_callbacks(bool withCallbacks, int expectedCalls)
    {
        int calls = 0;
        Tweens.Move(_node, new Vec3(8f, 0f), 2f).OnComplete(() => calls++);
        // Still waiting out its delay when Complete is called, yet it must be counted and moved to
        // its end value.
        Tweens.Scale(_node, new Vec3(2f, 2f, 2f), 2f).SetDelay(5f);
        Host.Step(3);

        Assert.Equal(2, Tweens.Complete(_node, withCallbacks));
        Assert.Equal(new Vec3(8f, 0f), _node.Position);
        Assert.Equal(new Vec3(2f, 2f, 2f), _node.LocalScale);
        Assert.Equal(expectedCalls, calls);
        // Further frames would expose a callback that fires late or a second time.
        Host.Step(3);
        Assert.Equal(expectedCalls, calls);
        Assert.False(Tweens.IsTweening(_node));
    }

    [Fact]
    public void Kill_stops_where_it_stands_without_callbacks_and_leaves_other_targets_alone()
    {
        bool called = false;
        var other = new GameObject("other").Node;
        Tweens.LocalMoveY(_node, 10f, 1f).OnComplete(() => called = true);
        Tweens.LocalMoveY(other, 10f, 1f);
        Host.Step(5, 0.1f);
        float stoppedAt = _node.LocalPosition.y;

        // The tween was started on the Node but is killed through its GameObject, so both must
        // name the same target. The count of 1 leaves out the other node's tween.
        Assert.Equal(1, Tweens.Kill(_node.GameObject));
        Host.Step(10, 0.1f);
        Assert.Equal(stoppedAt, _node.LocalPosition.y);
        // Confirms that the kill landed midway; a tween that had not begun or had already ended
        // would make the equality above meaningless.
        Assert.InRange(stoppedAt, 0.1f, 9.9f);
        Assert.False(called);
        Assert.Equal(10f, other.LocalPosition.y);
    }

    [Fact]
    public void Completion_may_start_the_next_tween_which_runs_from_the_next_frame()
    {
        Tweens.LocalMoveX(_node, 1f, 0.1f).OnComplete(() => Tweens.LocalMoveX(_node, 2f, 0.1f));
        // The second tween is created during this frame but must not advance in it, so x is
        // exactly 1 here and reaches 2 one frame later.
        Host.Step(1, 0.1f);
        Assert.Equal(1f, _node.LocalPosition.x);
        Host.Step(1, 0.1f);
        Assert.Equal(2f, _node.LocalPosition.x);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tweens_quietly()
    {
        bool called = false;
        Tweens.Move(_node, new Vec3(1f, 1f), 1f).OnComplete(() => called = true);
        GameObject.Destroy(_node.GameObject);
        // Seventy default frames last about 1.17 seconds, longer than the tween, so a surviving
        // tween would have called back by now.
        Host.Step(70);
        Assert.False(called);
        Assert.Equal(0, Tweens.ActiveCount);
    }
}
