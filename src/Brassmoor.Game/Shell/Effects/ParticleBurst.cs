using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>How one burst of particles looks and flies: its sprite, how many, how long they live, how
/// fast and where they are thrown (degrees, 90 straight up), how hard they fall and how big they are.</summary>
public sealed record ParticleBurst(
    string SpriteKey, int Count, float Lifetime, float SpeedMin, float SpeedMax, float Gravity, float Size,
    Colour Colour, float Direction, float Spread, int SortingOrder)
{
    /// <summary>Adds the burst to the object; it throws whenever the object is enabled and fades as it goes.</summary>
    public ParticleEffect AddTo(GameObject go)
    {
        var burst = go.AddComponent<ParticleEffect>();
        burst.SpriteKey = SpriteKey;
        burst.Count = Count;
        burst.Lifetime = Lifetime;
        burst.SpeedMin = SpeedMin;
        burst.SpeedMax = SpeedMax;
        burst.Gravity = Gravity;
        burst.Size = Size;
        burst.Colour = Colour;
        burst.Direction = Direction;
        burst.Spread = Spread;
        burst.FadeOut = true;
        burst.SortingOrder = SortingOrder;
        return burst;
    }
}
