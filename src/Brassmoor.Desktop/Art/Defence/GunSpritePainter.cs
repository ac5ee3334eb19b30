using Brassmoor.Game.Scenes.Defence;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Defence;

/// <summary>
/// A car's gun seen from above in a 100 x 100 box, turning about the middle of its mount, its barrels
/// pointing up to exactly where the game's muzzle points are (one barrel per muzzle). The finish
/// follows the car's tier: plain steel, chrome, olive rocket pods, glowing energy coils, and gold.
/// </summary>
internal static class GunSpritePainter
{
    private const float Pivot = 50f;
    private const float WorldToDesign = 100f / WeaponLayout.GunSide;

    private static readonly SKColor[] Metals =
    [
        new(0x9A, 0xA4, 0xB0), new(0x7C, 0x88, 0x6A), new(0xD0, 0xD8, 0xE4),
        new(0x5E, 0x6A, 0x3C), new(0x4A, 0x56, 0x74), new(0xE8, 0xBC, 0x3E),
    ];

    private static readonly SKColor EnergyGlow = new(0x4A, 0xF0, 0xFF);

    public static void Paint(SKCanvas c, int level)
    {
        int tier = Math.Clamp((level - 1) / 5, 0, Metals.Length - 1);
        var metal = Metals[tier];
        int barrels = WeaponLayout.MuzzleCount(level);
        float step = (level - 1) % 5;
        float mount = 17f + tier * 1.8f + step * 0.5f;
        bool rocket = WeaponLayout.IsRocket(level);
        bool energy = tier == 4;
        float width = rocket ? 10f + tier * 0.4f : 6.5f + tier * 0.5f + step * 0.25f;

        ArtKit.Shadow(c, Pivot + 2f, Pivot + 3f, mount + 2f, mount + 2f, 0.4f);
        for (int i = 0; i < barrels; i++)
        {
            var muzzle = WeaponLayout.MuzzlePoint(level, i);
            float x = Pivot + muzzle.x * WorldToDesign;
            float tip = Pivot - muzzle.y * WorldToDesign;
            if (rocket) Pod(c, metal, x, tip, width);
            else Barrel(c, metal, x, tip, width, energy);
        }
        using var ring = ArtKit.Circle(Pivot, Pivot, mount);
        ArtKit.Solid(c, ring, ArtKit.Darken(metal, 0.2f), 0.4f, 0.4f, 2f);
        using var head = ArtKit.RoundRect(Pivot - mount * 0.72f, Pivot - mount * 0.8f, Pivot + mount * 0.72f, Pivot + mount * 0.6f, mount * 0.35f);
        ArtKit.Solid(c, head, metal, 0.5f, 0.35f, 1.8f);
        ArtKit.Gloss(c, head, 0.5f);
        ArtKit.Rivets(c, Pivot - mount * 0.45f, Pivot + mount * 0.3f, Pivot + mount * 0.45f, Pivot + mount * 0.3f, 3, 1.6f, metal);
        if (energy)
        {
            ArtKit.Glow(c, Pivot, Pivot - mount * 0.1f, mount * 0.9f, EnergyGlow, 0.8f);
            using var core = ArtKit.Circle(Pivot, Pivot - mount * 0.1f, mount * 0.28f);
            ArtKit.FillPath(c, core, ArtKit.Lighten(EnergyGlow, 0.7f));
        }
        else if (tier == Metals.Length - 1)
        {
            using var jewel = ArtKit.RoundPoly(1f, ArtKit.StarCorners(Pivot, Pivot - mount * 0.1f, mount * 0.42f, mount * 0.2f, 4));
            ArtKit.Solid(c, jewel, new SKColor(0xE8, 0x2E, 0x5A), 0.5f, 0.3f, 1.2f);
        }
    }

    private static void Barrel(SKCanvas c, SKColor metal, float x, float tip, float width, bool energy)
    {
        var body = new SKRect(x - width * 0.5f, tip, x + width * 0.5f, Pivot);
        using (var barrel = ArtKit.RoundRect(body.Left, body.Top, body.Right, body.Bottom, width * 0.3f))
        {
            using var shader = ArtKit.Cylinder(body, ArtKit.Darken(metal, 0.1f));
            ArtKit.FillPath(c, barrel, shader);
            ArtKit.StrokePath(c, barrel, ArtKit.Ink(metal), 1.4f);
        }
        using (var brake = ArtKit.RoundRect(x - width * 0.7f, tip, x + width * 0.7f, tip + width * 1.1f, width * 0.25f))
        {
            ArtKit.Solid(c, brake, ArtKit.Darken(metal, 0.3f), 0.4f, 0.3f, 1.2f);
        }
        if (energy)
        {
            for (int i = 1; i <= 3; i++) ArtKit.Line(c, x - width * 0.55f, tip + i * 5f + 4f, x + width * 0.55f, tip + i * 5f + 4f, EnergyGlow, 1.4f);
            ArtKit.Glow(c, x, tip + 1f, width * 1.3f, EnergyGlow, 0.7f);
        }
        using var bore = ArtKit.Oval(x, tip + 1.2f, width * 0.28f, width * 0.18f);
        ArtKit.FillPath(c, bore, new SKColor(0x10, 0x10, 0x16));
    }

    private static void Pod(SKCanvas c, SKColor metal, float x, float tip, float width)
    {
        using (var pod = ArtKit.RoundRect(x - width * 0.5f, tip + width * 0.4f, x + width * 0.5f, Pivot, width * 0.2f))
        {
            ArtKit.Solid(c, pod, metal, 0.4f, 0.35f, 1.6f);
        }
        // The rocket's nose peeping out of its tube.
        using var nose = ArtKit.RoundPoly(1.2f, new SKPoint(x - width * 0.32f, tip + width * 0.7f), new SKPoint(x, tip), new SKPoint(x + width * 0.32f, tip + width * 0.7f));
        ArtKit.Solid(c, nose, new SKColor(0xE8, 0x4A, 0x2E), 0.5f, 0.3f, 1.2f);
        ArtKit.Line(c, x - width * 0.5f, tip + width * 1.3f, x + width * 0.5f, tip + width * 1.3f, new SKColor(0xFF, 0xC8, 0x1E), 1.6f);
    }
}
