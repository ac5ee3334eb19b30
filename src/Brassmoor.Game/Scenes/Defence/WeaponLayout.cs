using Brassmoor.Engine;

namespace Brassmoor.Game.Scenes.Defence;

/// <summary>
/// The guns and bullets as they stand in the scene, shared by the templates (muzzle points, sweep
/// boxes, blast radii) and the art (bullets drawn at the size they sweep).
/// </summary>
/// <remarks>
/// A gun is its own sprite, turning about its pivot on the roof of its car, barrels up the sprite
/// (rotation 0 aims straight up the road). Where the pivot stands on each car, how many barrels the
/// gun has and how far and how wide apart they reach are the car art's, taken into <see cref="Mounts"/>
/// (a desktop test holds the art to them), so the bullets leave from the barrels' tips. The heavy
/// armour (16 to 20) and the legends (26 to 30) fire rockets whose blast grows with the level; every
/// other level fires shells. Bullets grow from 0.17 to about 0.43 units across.
/// </remarks>
public static class WeaponLayout
{
    public const int MaxLevel = 30;

    /// <summary>Side of the gun sprite in world units: room for the longest barrels either way of the pivot.</summary>
    public const float GunSide = 1.8f;

    public const float FirstBulletWidth = 0.17f;
    public const float BulletWidthPerLevel = 0.009f;

    /// <summary>Bullets are this many times as long as they are wide.</summary>
    public const float BulletAspect = 2.3f;

    public const float FirstBlastRadius = 0.8f;
    public const float BlastRadiusPerLevel = 0.02f;

    /// <summary>Each level's gun on its car: barrels, the pivot's height above the middle of the car's picture, and the barrels' reach and pitch from the pivot, in world units.</summary>
    public static readonly IReadOnlyList<GunGeometry> Mounts =
    [
        new(1, 0.059f, 0.454f, 0.000f),
        new(1, 0.110f, 0.467f, 0.000f),
        new(1, 0.023f, 0.481f, 0.000f),
        new(1, 0.146f, 0.494f, 0.000f),
        new(2, -0.029f, 0.497f, 0.185f),
        new(2, 0.211f, 0.511f, 0.188f),
        new(2, 0.272f, 0.487f, 0.178f),
        new(1, 0.213f, 0.539f, 0.000f),
        new(1, 0.156f, 0.546f, 0.000f),
        new(2, 0.212f, 0.546f, 0.198f),
        new(2, 0.109f, 0.571f, 0.205f),
        new(2, 0.176f, 0.578f, 0.207f),
        new(2, 0.030f, 0.588f, 0.210f),
        new(1, 0.246f, 0.514f, 0.000f),
        new(3, 0.216f, 0.543f, 0.110f),
        new(1, 0.173f, 0.585f, 0.000f),
        new(2, 0.183f, 0.575f, 0.238f),
        new(2, 0.203f, 0.556f, 0.229f),
        new(1, -0.018f, 0.662f, 0.000f),
        new(2, -0.049f, 0.523f, 0.211f),
        new(1, 0.028f, 0.580f, 0.000f),
        new(2, 0.106f, 0.520f, 0.182f),
        new(2, 0.041f, 0.571f, 0.199f),
        new(2, 0.090f, 0.533f, 0.185f),
        new(3, 0.004f, 0.533f, 0.104f),
        new(2, 0.184f, 0.576f, 0.199f),
        new(3, -0.075f, 0.589f, 0.115f),
        new(3, 0.112f, 0.646f, 0.126f),
        new(3, -0.118f, 0.533f, 0.103f),
        new(3, 0.127f, 0.626f, 0.121f),
    ];

    /// <summary>Muzzle points (barrels) of a car level: one to three.</summary>
    public static int MuzzleCount(int level) => Mount(level).Barrels;

    /// <summary>Where the gun turns, from the middle of its car's picture: on the roof.</summary>
    public static Vec3 GunOffset(int level) => new(0f, Mount(level).PivotHeight, 0f);

    /// <summary>From the pivot to the barrel tips, in world units.</summary>
    public static float BarrelLength(int level) => Mount(level).Reach;

    /// <summary>Muzzle point <paramref name="index"/> of a level's gun, in the gun's own space (barrels point up +y).</summary>
    public static Vec3 MuzzlePoint(int level, int index)
    {
        GunGeometry m = Mount(level);
        return new Vec3((index - (m.Barrels - 1) * 0.5f) * m.Pitch, m.Reach, 0f);
    }

    /// <summary>The heavy armour and the legends fire rockets that burst on impact.</summary>
    public static bool IsRocket(int level)
    {
        int l = ClampLevel(level);
        return l is >= 16 and <= 20 or >= 26;
    }

    /// <summary>How far a rocket's burst reaches from where it hits.</summary>
    public static float BlastRadius(int level) => FirstBlastRadius + BlastRadiusPerLevel * ClampLevel(level);

    /// <summary>A bullet's size in world units, nose up: width across, height along its flight.</summary>
    public static Vec2 BulletSize(int level)
    {
        float width = FirstBulletWidth + BulletWidthPerLevel * (ClampLevel(level) - 1);
        return new Vec2(width, width * BulletAspect);
    }

    private static GunGeometry Mount(int level) => Mounts[ClampLevel(level) - 1];

    private static int ClampLevel(int level) => Math.Clamp(level, 1, MaxLevel);
}
