using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// A one-shot sprite that grows, turns and fades out each time it is enabled (the tap flower, the
/// shock rings). It only draws; the copy goes back to its pool by its <see cref="PoolComponent"/>.
/// </summary>
public sealed class FxPulse : SpriteEffect
{
    public float Lifetime = 0.4f;
    public float StartScale = 0.4f;
    public float EndScale = 1.2f;

    /// <summary>Degrees per second; negative turns clockwise.</summary>
    public float SpinSpeed;

    /// <summary>Seconds after enabling before it shows, so layered pulses can follow each other.</summary>
    public float Delay;

    public Colour Tint = Colour.White;

    protected override void Apply()
    {
        float local = Age - Delay;
        if (!HasPicture) return;
        if (local < 0f || Lifetime <= 0f)
        {
            SetTint(Tint.WithAlpha(0f));
            return;
        }
        float t = MathF.Min(1f, local / Lifetime);
        // Fast at first and easing off, as a burst of light does.
        float scale = StartScale + (EndScale - StartScale) * Easing.Evaluate(Ease.OutQuad, t);
        Node.LocalScale = new Vec3(scale, scale, 1f);
        Node.LocalEulerAngles = new Vec3(0f, 0f, SpinSpeed * local);
        SetTint(Tint.WithAlpha(Tint.a * (1f - t * t)));
    }
}
