using Brassmoor.Engine;

namespace Brassmoor.Game.Scenes.Defence;

/// <summary>
/// The guns and bullets as they stand in the scene, shared by the templates (muzzle points, sweep
/// boxes, blast radii) and the art (barrels drawn where the bullets leave, bullets drawn at the size
/// they sweep).
/// </summary>
/// <remarks>
/// A gun is a 1-unit square sprite turning about its centre, which sits a little above the middle of
/// its car. Its barrels point up the sprite (rotation 0 aims straight up the road) and grow with the
/// car's level; cars of levels 1 to 10 have one barrel, 11 to 20 two and 21 to 30 three, one muzzle
/// point at the tip of each. The heavy armour (16 to 20) and the legends (26 to 30) fire rockets
/// whose blast grows with the level; every other level fires shells. Bullets grow from 0.13 to
/// about 0.36 units across.
/// </remarks>
public static class WeaponLayout
{
    public const int MaxLevel = 30;

    /// <summary>Side of the gun sprite in world units; the turret turns about its centre.</summary>
    public const float GunSide = 1f;

    /// <summary>Where the gun turns, from the middle of its car's picture: on the roof.</summary>
    public static readonly Vec3 GunOffset = new(0f, 0.08f, 0f);

    public const int LevelsPerBarrel = 10;
    public const int MaxBarrels = 3;

    /// <summary>Centre to centre between neighbouring barrels.</summary>
    public const float BarrelSpacing = 0.11f;

    public const float FirstBarrelLength = 0.3f;
    public const float BarrelLengthPerLevel = 0.005f;

    public const float FirstBulletWidth = 0.13f;
    public const float BulletWidthPerLevel = 0.008f;

    /// <summary>Bullets are this many times as long as they are wide.</summary>
    public const float BulletAspect = 2.3f;

    public const float FirstBlastRadius = 0.8f;
    public const float BlastRadiusPerLevel = 0.02f;

    /// <summary>Muzzle points (barrels) of a car level: one to three.</summary>
    public static int MuzzleCount(int level) => Math.Clamp(1 + (ClampLevel(level) - 1) / LevelsPerBarrel, 1, MaxBarrels);

    /// <summary>From the turret's centre to the barrel tips, in world units.</summary>
    public static float BarrelLength(int level) => FirstBarrelLength + BarrelLengthPerLevel * (ClampLevel(level) - 1);

    /// <summary>Muzzle point <paramref name="index"/> of a level's gun, in the gun's own space (barrels point up +y).</summary>
    public static Vec3 MuzzlePoint(int level, int index)
    {
        int n = MuzzleCount(level);
        return new Vec3((index - (n - 1) * 0.5f) * BarrelSpacing, BarrelLength(level), 0f);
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

    private static int ClampLevel(int level) => Math.Clamp(level, 1, MaxLevel);
}
