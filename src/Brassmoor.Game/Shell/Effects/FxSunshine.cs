using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// Light rays behind a merged item: they spring open, turn slowly and fade away. The board only
/// places and activates a copy; its <see cref="PoolComponent"/> gives it back after <see cref="Lifetime"/>.
/// </summary>
public sealed class FxSunshine : SpriteEffect
{
    public const float DefaultLifetime = 1.2f;

    /// <summary>A second, smaller set of rays turning the other way, for depth; optional.</summary>
    public SpriteRenderer? sprite_renderer_inner;

    public float Lifetime = DefaultLifetime;
    public float OpenSeconds = 0.25f;
    public float FadeSeconds = 0.5f;

    /// <summary>Degrees per second of the outer rays.</summary>
    public float SpinSpeed = 45f;

    public float InnerScale = 0.7f;
    public Colour Tint = new(1f, 0.93f, 0.6f, 0.9f);

    protected override void Apply()
    {
        float open = OpenSeconds > 0f ? MathF.Min(1f, Age / OpenSeconds) : 1f;
        float scale = Easing.Evaluate(Ease.OutBack, open);
        Node.LocalScale = new Vec3(scale, scale, 1f);
        float angle = SpinSpeed * Age;
        Node.LocalEulerAngles = new Vec3(0f, 0f, angle);

        float left = Lifetime - Age;
        float fade = FadeSeconds > 0f ? Math.Clamp(left / FadeSeconds, 0f, 1f) : (left > 0f ? 1f : 0f);
        var tint = Tint.WithAlpha(Tint.a * fade * MathF.Min(1f, open * 2f));
        if (sprite_renderer != null) sprite_renderer.Tint = tint;
        if (sprite_renderer_inner != null)
        {
            sprite_renderer_inner.Tint = tint;
            // The inner rays are a child, so they undo the outer turn and go the other way.
            sprite_renderer_inner.Node.LocalEulerAngles = new Vec3(0f, 0f, -2f * angle);
            sprite_renderer_inner.Node.LocalScale = new Vec3(InnerScale, InnerScale, 1f);
        }
    }
}
