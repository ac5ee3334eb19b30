/*
 * Starts, advances and ends tweens held in one list. The factory methods go through Make, which
 * reuses a pooled tween or creates one; Advance then captures the start value with Begin, writes
 * values with Apply and closes with Finish. Ending a tween only clears IsActive and raises
 * _anyEnded; Sweep later compacts the list and returns ended tweens to the pool. Completions run
 * in the middle of a walk and may call back into this class, so _walkDepth holds Sweep off until
 * the outermost walk is over. Advance reads the frame times that Time.BeginFrame sets, so that has
 * to run earlier in the frame.
 */
namespace Brassmoor.Engine;

/// <summary>
/// Animates node positions and scales, image fills, volumes and group alphas over time, in the tween
/// phase of each frame. Tweens run in scaled time unless told otherwise and are recycled, so steady
/// use allocates nothing.
/// </summary>
public static class Tweens
{
    /// <summary>
    /// In order of starting. Ended tweens stay here with IsActive false until the next Sweep, so
    /// readers must test the flag.
    /// </summary>
    private static readonly List<Tween> _active = new();
    /// <summary>
    /// Holds tweens that Sweep has already cleared, so Make need only set the fields that differ
    /// from the defaults.
    /// </summary>
    private static readonly Stack<Tween> _pool = new();
    // Shakes use their own generator so that visual noise never shifts the game's seeded draws.
    private static readonly Random ShakeNoise = new();
    /// <summary>
    /// How many Advance and Complete loops are on the stack; a completion that calls Complete makes
    /// it 2. Sweeping above zero would shift entries under a running index.
    /// </summary>
    private static int _walkDepth;
    /// <summary>
    /// Lets Sweep return at once when no tween has ended since the last one.
    /// </summary>
    private static bool _anyEnded;

    /// <summary>Tweens started and not yet ended.</summary>
    public static int ActiveCount
    {
        get
        {
            // Counted by flag, because the list's length includes ended tweens not yet swept.
            int n = 0;
            for (int i = 0; i < _active.Count; i++)
                if (_active[i].IsActive) n++;
            return n;
        }
    }

    public static Tween Move(Node node, Vec3 to, float duration) => Make(TweenKind.Move, node, node, to, duration);

    /// <summary>Moves the local position (for interface elements, the anchored position).</summary>
    public static Tween LocalMove(Node node, Vec3 to, float duration) => Make(TweenKind.LocalMove, node, node, to, duration);

    public static Tween LocalMoveX(Node node, float to, float duration) => Make(TweenKind.LocalMoveX, node, node, new Vec3(to, 0f, 0f), duration);

    public static Tween LocalMoveY(Node node, float to, float duration) => Make(TweenKind.LocalMoveY, node, node, new Vec3(0f, to, 0f), duration);

    public static Tween Scale(Node node, Vec3 to, float duration) => Make(TweenKind.Scale, node, node, to, duration);

    /// <summary>Swings the scale out by <paramref name="punch"/> and back <paramref name="vibrato"/> times, dying away to where it started; <paramref name="elasticity"/> (0..1) is how far it swings past the start the other way.</summary>
    public static Tween PunchScale(Node node, Vec3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        // To carries the punch offset here, not an end value; Apply adds a share of it to the
        // starting scale.
        var t = Make(TweenKind.PunchScale, node, node, punch, duration);
        // At least one half swing; zero would make the sine in Punch zero throughout, and nothing
        // would move.
        t.Vibrato = Math.Max(1, vibrato);
        t.Elasticity = Math.Clamp(elasticity, 0f, 1f);
        return t;
    }

    /// <summary>Jitters the scale by up to <paramref name="strength"/>, dying away to where it started.</summary>
    public static Tween ShakeScale(Node node, float duration, float strength)
    {
        var t = Make(TweenKind.ShakeScale, node, node, Vec3.Zero, duration);
        t.Strength = strength;
        return t;
    }

    public static Tween Fill(Image image, float to, float duration) => Make(TweenKind.Fill, image, image.Node, new Vec3(to, 0f, 0f), duration);

    public static Tween Volume(AudioSource source, float to, float duration) => Make(TweenKind.Volume, source, source.Node, new Vec3(to, 0f, 0f), duration);

    public static Tween Alpha(CanvasGroup group, float to, float duration) => Make(TweenKind.Alpha, group, group.Node, new Vec3(to, 0f, 0f), duration);

    /// <summary>Jumps every tween of the target (a node, image, audio source, group, or an object meaning its node) to its end value and, unless told not to, runs their completions. Returns how many.</summary>
    public static int Complete(object target, bool withCallbacks = true)
    {
        int n = 0;
        _walkDepth++;
        try
        {
            for (int i = 0; i < _active.Count; i++)
            {
                var t = _active[i];
                if (!t.IsActive || !Matches(t, target)) continue;
                // A tween still in its delay has no start value yet. Punches and shakes finish by
                // writing From back, so without this the scale would be set to the default vector.
                if (!t.Begun) Begin(t);
                Apply(t, 1f);
                n++;
                // Called after the end value is applied, so the completion sees the target in its
                // final state.
                Finish(t, withCallbacks);
            }
        }
        finally
        {
            EndWalk();
        }
        return n;
    }

    /// <summary>Stops every tween of the target where it stands, without completions. Returns how many.</summary>
    public static int Kill(object target)
    {
        int n = 0;
        for (int i = 0; i < _active.Count; i++)
        {
            var t = _active[i];
            if (!t.IsActive || !Matches(t, target)) continue;
            t.IsActive = false;
            _anyEnded = true;
            n++;
        }
        // Inside a completion the outer loop is still indexing the list, so the sweep is left to
        // its EndWalk.
        if (_walkDepth == 0) Sweep();
        return n;
    }

    /// <summary>Whether the target has a tween running (or waiting out its delay).</summary>
    public static bool IsTweening(object target)
    {
        for (int i = 0; i < _active.Count; i++)
            if (_active[i].IsActive && Matches(_active[i], target)) return true;
        return false;
    }

    /// <summary>The tween phase of the frame. Tweens started during it wait for the next frame.</summary>
    internal static void Advance()
    {
        _walkDepth++;
        try
        {
            // The count is taken once: tweens that completions append lie beyond n and wait for
            // the next frame, while the deferred sweep keeps the earlier indexes valid.
            int n = _active.Count;
            for (int i = 0; i < n; i++)
            {
                var t = _active[i];
                if (!t.IsActive) continue;
                // Checked before Begin and Apply so that neither touches a destroyed object; the
                // tween is dropped without its completion.
                if (TargetGone(t))
                {
                    t.IsActive = false;
                    _anyEnded = true;
                    continue;
                }
                float dt = t.IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
                if (t.Delay > 0f)
                {
                    t.Delay -= dt;
                    if (t.Delay > 0f) continue;
                    // Time left over from the delay counts towards the animation: with 0.05 s of
                    // delay left and a 0.08 s frame, Delay becomes -0.03 and the tween starts 0.03
                    // s in.
                    dt = -t.Delay;
                    t.Delay = 0f;
                }
                if (!t.Begun) Begin(t);
                t.Elapsed += dt;
                // A zero duration goes straight to the end, which also avoids dividing by zero.
                float progress = t.Duration <= 0f ? 1f : MathF.Min(1f, t.Elapsed / t.Duration);
                Apply(t, progress);
                if (progress >= 1f) Finish(t, true);
            }
        }
        finally
        {
            EndWalk();
        }
    }

    private static Tween Make(TweenKind kind, object target, Node? node, Vec3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        var t = _pool.Count > 0 ? _pool.Pop() : new Tween();
        t.Kind = kind;
        t.Target = target;
        t.Node = node;
        t.To = to;
        // Negative, infinite and NaN durations become 0, so such a tween reaches its end value on
        // its first step after any delay.
        t.Duration = float.IsFinite(duration) ? MathF.Max(0f, duration) : 0f;
        t.IsActive = true;
        _active.Add(t);
        return t;
    }

    /// <summary>
    /// A GameObject stands only for tweens made on its node. Fill, volume and alpha tweens of its
    /// components match only when the component itself is passed.
    /// </summary>
    private static bool Matches(Tween t, object target) =>
        ReferenceEquals(t.Target, target) || (target is GameObject go && t.Node != null && ReferenceEquals(t.Node, go.Node) && t.Target is Node);

    private static bool TargetGone(Tween t) => t.Node != null && t.Node.GameObject.IsDestroyed;

    /// <summary>
    /// Captures the start value on the first step rather than in Make, so changes made to the
    /// target before then, or during a delay, are taken into account.
    /// </summary>
    private static void Begin(Tween t)
    {
        t.Begun = true;
        switch (t.Kind)
        {
            case TweenKind.Move: t.From = t.Node!.Position; break;
            case TweenKind.LocalMove:
            case TweenKind.LocalMoveX:
            case TweenKind.LocalMoveY: t.From = t.Node!.LocalPosition; break;
            case TweenKind.Scale:
            case TweenKind.PunchScale:
            case TweenKind.ShakeScale: t.From = t.Node!.LocalScale; break;
            case TweenKind.Fill: t.From = new Vec3(((Image)t.Target).FillAmount, 0f, 0f); break;
            case TweenKind.Volume: t.From = new Vec3(((AudioSource)t.Target).Volume, 0f, 0f); break;
            case TweenKind.Alpha: t.From = new Vec3(((CanvasGroup)t.Target).Alpha, 0f, 0f); break;
        }
    }

    /// <summary>
    /// Writes the value for a progress of 0..1. At 1 the stored end value is assigned directly,
    /// because interpolating in floats could miss it slightly. Punches and shakes use the raw
    /// progress, so SetEase has no effect on them.
    /// </summary>
    private static void Apply(Tween t, float progress)
    {
        float e = Easing.Evaluate(t.Easing, progress);
        switch (t.Kind)
        {
            case TweenKind.Move:
                t.Node!.Position = progress >= 1f ? t.To : Vec3.Lerp(t.From, t.To, e);
                break;
            case TweenKind.LocalMove:
                t.Node!.LocalPosition = progress >= 1f ? t.To : Vec3.Lerp(t.From, t.To, e);
                break;
            case TweenKind.LocalMoveX:
                {
                    // The position is read afresh so that only x is replaced; a LocalMoveY on the
                    // same node can run alongside without either undoing the other.
                    var lp = t.Node!.LocalPosition;
                    t.Node.LocalPosition = new Vec3(progress >= 1f ? t.To.x : Lerp(t.From.x, t.To.x, e), lp.y, lp.z);
                    break;
                }
            case TweenKind.LocalMoveY:
                {
                    var lp = t.Node!.LocalPosition;
                    t.Node.LocalPosition = new Vec3(lp.x, progress >= 1f ? t.To.y : Lerp(t.From.y, t.To.y, e), lp.z);
                    break;
                }
            case TweenKind.Scale:
                t.Node!.LocalScale = progress >= 1f ? t.To : Vec3.Lerp(t.From, t.To, e);
                break;
            case TweenKind.PunchScale:
                // The swing is measured from From, not from the current scale, so offsets do not
                // build up from frame to frame, and the last step restores From.
                t.Node!.LocalScale = progress >= 1f ? t.From : t.From + t.To * Punch(progress, t.Vibrato, t.Elasticity);
                break;
            case TweenKind.ShakeScale:
                if (progress >= 1f) t.Node!.LocalScale = t.From;
                else
                {
                    // The range shrinks linearly: a strength of 0.2 at progress 0.5 leaves at most
                    // 0.1 either way. Fresh x and y offsets are drawn on each step, and z stays as
                    // it was.
                    float k = t.Strength * (1f - progress);
                    float rx = ((float)ShakeNoise.NextDouble() * 2f - 1f) * k;
                    float ry = ((float)ShakeNoise.NextDouble() * 2f - 1f) * k;
                    t.Node!.LocalScale = t.From + new Vec3(rx, ry, 0f);
                }
                break;
            case TweenKind.Fill:
                ((Image)t.Target).FillAmount = progress >= 1f ? t.To.x : Lerp(t.From.x, t.To.x, e);
                break;
            case TweenKind.Volume:
                ((AudioSource)t.Target).Volume = progress >= 1f ? t.To.x : Lerp(t.From.x, t.To.x, e);
                break;
            case TweenKind.Alpha:
                ((CanvasGroup)t.Target).Alpha = progress >= 1f ? t.To.x : Lerp(t.From.x, t.To.x, e);
                break;
        }
    }

    /// <summary>A decaying swing: out to 1, back past 0 by the elasticity, ending at 0.</summary>
    private static float Punch(float progress, int vibrato, float elasticity)
    {
        // Vibrato counts half waves. With vibrato 2 and elasticity 0.5, progress 0.25 gives 1 ×
        // 0.75 = 0.75, and progress 0.75 gives -1 × 0.5 × 0.25 = -0.125.
        float s = MathF.Sin(progress * vibrato * MathF.PI);
        if (s < 0f) s *= elasticity;
        return s * (1f - progress);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static void Finish(Tween t, bool withCallback)
    {
        // Marked as ended before the callback runs, so a completion that asks about or completes
        // the same target no longer finds this tween.
        t.IsActive = false;
        _anyEnded = true;
        var callback = t.Completion;
        t.Completion = null;
        if (!withCallback || callback == null) return;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            // A failing completion is reported and the walk goes on to the other tweens, unless
            // Rethrow is set; then the finally blocks of the callers still restore _walkDepth.
            Hooks.Report(e, "Tween completion");
            if (Hooks.Rethrow) throw;
        }
    }

    private static void EndWalk()
    {
        if (--_walkDepth == 0) Sweep();
    }

    /// <summary>
    /// Compacts in place, keeping the order of starting: for A, ended B, C, C moves to slot 1, B is
    /// cleared and pooled, and the one slot left at the end is removed.
    /// </summary>
    private static void Sweep()
    {
        if (!_anyEnded) return;
        _anyEnded = false;
        int write = 0;
        for (int i = 0; i < _active.Count; i++)
        {
            var t = _active[i];
            if (t.IsActive) _active[write++] = t;
            else
            {
                t.Clear();
                _pool.Push(t);
            }
        }
        _active.RemoveRange(write, _active.Count - write);
    }

    /// <summary>
    /// Drops the tweens without running completions or returning them to the pool; those already
    /// pooled stay available.
    /// </summary>
    internal static void Reset()
    {
        for (int i = 0; i < _active.Count; i++) _active[i].Clear();
        _active.Clear();
        _walkDepth = 0;
        _anyEnded = false;
    }
}
