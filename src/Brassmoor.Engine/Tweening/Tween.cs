namespace Brassmoor.Engine;

/// <summary>
/// One running animation of a value towards an end value. Returned by <see cref="Tweens"/> for set-up
/// (ease, delay, completion); tween objects are recycled, so keep one only until it completes or is killed.
/// </summary>
public sealed class Tween
{
    internal TweenKind Kind;
    // The node, image, audio source or group the tween was made with; its kind says which.
    internal object Target = null!;
    internal Node? Node;
    internal Vec3 From, To;
    internal float Duration, Delay, Elapsed;
    internal float Strength, Elasticity;
    internal int Vibrato;
    internal bool Begun;
    internal Action? Completion;

    public Ease Easing { get; private set; } = Ease.OutQuad;
    public bool IgnoreTimeScale { get; private set; }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; internal set; }

    public Tween SetEase(Ease ease)
    {
        Easing = ease;
        return this;
    }

    /// <summary>Seconds to wait before it starts; its start value is taken when the delay ends.</summary>
    public Tween SetDelay(float seconds)
    {
        Delay = float.IsFinite(seconds) ? MathF.Max(0f, seconds) : 0f;
        return this;
    }

    /// <summary>Runs after the last value has been applied (not when killed, nor when completed without callbacks).</summary>
    public Tween OnComplete(Action callback)
    {
        Completion = callback;
        return this;
    }

    public Tween SetIgnoreTimeScale(bool ignore = true)
    {
        IgnoreTimeScale = ignore;
        return this;
    }

    internal void Clear()
    {
        Target = null!;
        Node = null;
        Completion = null;
        From = To = default;
        Duration = Delay = Elapsed = Strength = Elasticity = 0f;
        Vibrato = 0;
        Begun = false;
        Easing = Ease.OutQuad;
        IgnoreTimeScale = false;
        IsActive = false;
    }
}
