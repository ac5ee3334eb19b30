using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// The experience star that flies from a merge to the experience counter: it spins and twinkles while
/// it is out. The board moves it and gives it back to its pool when it arrives.
/// </summary>
public sealed class FxStarExp : SpriteEffect
{
    /// <summary>Degrees per second.</summary>
    public float SpinSpeed = 360f;

    /// <summary>Twinkles per second and how far the size swings either side of 1.</summary>
    public float TwinkleRate = 6f;
    public float TwinkleAmount = 0.15f;

    protected override void Apply()
    {
        float scale = 1f + TwinkleAmount * MathF.Sin(Age * TwinkleRate * 2f * MathF.PI);
        Node.LocalScale = new Vec3(scale, scale, 1f);
        Node.LocalEulerAngles = new Vec3(0f, 0f, -SpinSpeed * Age);
    }
}
