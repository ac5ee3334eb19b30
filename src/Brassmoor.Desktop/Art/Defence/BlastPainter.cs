/*
 * Paints each effect as a separate picture centred near (50, 50), mostly by layering soft glows
 * and radial shaders that fade toward the edge. The methods take only a canvas, the form
 * CanvasArt.Icon scales from its 100-unit box. They share nothing but three colours, except that
 * RocketBlast reuses Explosion. The ragged shapes come from fixed random seeds, so every run
 * paints the same picture.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Defence;

/// <summary>
/// The defence's effects, each in a 100 x 100 box and light at heart so the game can tint and fade
/// them: the muzzle flash (pointing up), hit sparks, the fireball, the virus's goo splash, the rocket's
/// burst, and the small particles they throw (sparks, goo, smoke, rubble).
/// </summary>
internal static class BlastPainter
{
    private static readonly SKColor Flame = new(0xFF, 0xB8, 0x3A);
    private static readonly SKColor Ember = new(0xFF, 0x5A, 0x1E);
    private static readonly SKColor Goo = new(0x9B, 0xF2, 0x5A);

    /// <summary>
    /// Stacks a warm glow, a tall tongue, two side flares and a white heart at the base, where the
    /// muzzle would be.
    /// </summary>
    public static void MuzzleFlash(SKCanvas c)
    {
        ArtKit.Glow(c, 50f, 60f, 40f, Flame, 0.7f);
        using var tongue = new SKPath();
        tongue.MoveTo(50f, 4f);
        tongue.QuadTo(64f, 44f, 58f, 74f);
        tongue.QuadTo(50f, 84f, 42f, 74f);
        tongue.QuadTo(36f, 44f, 50f, 4f);
        // Path bounds take in the curve's control points, so the gradient runs from y 4 to 84
        // although the curve itself bottoms out at 79.
        using (var shader = ArtKit.Vertical(tongue.Bounds, ArtKit.Alpha(Flame, 0.2f), ArtKit.Lighten(Flame, 0.5f), SKColors.White))
        {
            ArtKit.FillPath(c, tongue, shader);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            // The side factor mirrors the flare, putting the points at x 16 and 84.
            using var flare = ArtKit.RoundPoly(2f, new SKPoint(50f, 66f), new SKPoint(50f + side * 34f, 40f), new SKPoint(50f + side * 10f, 70f));
            ArtKit.FillPath(c, flare, ArtKit.Alpha(Flame, 0.75f));
        }
        ArtKit.Glow(c, 50f, 70f, 14f, SKColors.White, 0.95f);
    }

    public static void HitSpark(SKCanvas c)
    {
        ArtKit.Glow(c, 50f, 50f, 46f, Flame, 0.6f);
        // The star's points and its shader share the radius 46, so each ray has faded to nothing
        // by its tip.
        using var star = ArtKit.RoundPoly(1f, ArtKit.StarCorners(50f, 50f, 46f, 10f, 6, -90f));
        using (var shader = ArtKit.Radial(50f, 50f, 46f, [SKColors.White, ArtKit.Lighten(Flame, 0.4f), ArtKit.Alpha(Flame, 0f)], [0f, 0.35f, 1f]))
        {
            ArtKit.FillPath(c, star, shader);
        }
        ArtKit.Glow(c, 50f, 50f, 16f, SKColors.White, 1f);
    }

    /// <summary>
    /// Two white glows, wide and narrow, add up to a bright heart; pure white lets a tint set the
    /// whole colour.
    /// </summary>
    public static void Spark(SKCanvas c)
    {
        ArtKit.Glow(c, 50f, 50f, 48f, SKColors.White, 1f);
        ArtKit.Glow(c, 50f, 50f, 22f, SKColors.White, 1f);
    }

    public static void Explosion(SKCanvas c)
    {
        // The fixed seed makes the fireball repeatable. Each pass draws distance first and radius
        // second, so an added or reordered draw reshapes the puffs after it.
        var random = new Random(5);
        // A ragged fireball: overlapping puffs, dark-edged, white-hot in the middle.
        for (int i = 0; i < 9; i++)
        {
            float a = i * MathF.Tau / 9f;
            float d = 18f + 8f * (float)random.NextDouble();
            float r = 18f + 7f * (float)random.NextDouble();
            using var puff = ArtKit.Circle(50f + MathF.Cos(a) * d, 50f + MathF.Sin(a) * d, r);
            // The shader is centred on the box and not on the puff, so the nine circles blend into
            // one ball that darkens outward.
            using var shader = ArtKit.Radial(50f, 50f, 48f, [new SKColor(0xFF, 0xD8, 0x6A), Ember, new SKColor(0x6A, 0x24, 0x18)], [0f, 0.6f, 1f]);
            ArtKit.FillPath(c, puff, shader);
        }
        using (var core = ArtKit.Circle(50f, 50f, 26f))
        {
            using var shader = ArtKit.Radial(48f, 46f, 28f, [SKColors.White, new SKColor(0xFF, 0xE8, 0x8A), ArtKit.Alpha(Flame, 0f)], [0f, 0.45f, 1f]);
            ArtKit.FillPath(c, core, shader);
        }
    }

    public static void VirusBurst(SKCanvas c)
    {
        var random = new Random(11);
        using (var splash = ArtKit.RoundPoly(4f, ArtKit.StarCorners(50f, 50f, 44f, 22f, 9, 10f)))
        {
            using var shader = ArtKit.Radial(50f, 50f, 46f, [ArtKit.Lighten(Goo, 0.6f), Goo, ArtKit.Alpha(ArtKit.Darken(Goo, 0.3f), 0.7f)], [0f, 0.55f, 1f]);
            ArtKit.FillPath(c, splash, shader);
        }
        // Drops land 30 to 44 from the centre with a radius of 3 to 6, so even the farthest stays
        // within 50 and inside the box.
        for (int i = 0; i < 7; i++)
        {
            float a = (float)random.NextDouble() * MathF.Tau;
            float d = 30f + 14f * (float)random.NextDouble();
            using var drop = ArtKit.Circle(50f + MathF.Cos(a) * d, 50f + MathF.Sin(a) * d, 3f + 3f * (float)random.NextDouble());
            ArtKit.FillPath(c, drop, Goo);
        }
        ArtKit.Glow(c, 50f, 50f, 24f, SKColors.White, 0.8f);
    }

    /// <summary>
    /// White shading leaves the colour to the tint.
    /// </summary>
    public static void GooDrop(SKCanvas c)
    {
        using var drop = ArtKit.Circle(50f, 52f, 40f);
        ArtKit.Solid(c, drop, SKColors.White, 0.3f, 0.25f, 0f);
        ArtKit.Gloss(c, drop, 0.6f);
    }

    public static void Smoke(SKCanvas c)
    {
        // The fade reaches zero at 48, the radius of the circle it fills, so the puff shows no
        // hard rim.
        using var shader = ArtKit.Radial(50f, 50f, 48f, [ArtKit.Alpha(SKColors.White, 0.85f), ArtKit.Alpha(SKColors.White, 0.4f), ArtKit.Alpha(SKColors.White, 0f)], [0f, 0.5f, 1f]);
        using var puff = ArtKit.Circle(50f, 50f, 48f);
        ArtKit.FillPath(c, puff, shader);
    }

    /// <summary>
    /// An uneven five-cornered chunk in pale grey, so a tint can still colour it.
    /// </summary>
    public static void Debris(SKCanvas c)
    {
        using var chunk = ArtKit.RoundPoly(5f, new SKPoint(20f, 30f), new SKPoint(62f, 12f), new SKPoint(88f, 52f), new SKPoint(60f, 88f), new SKPoint(16f, 70f));
        ArtKit.Solid(c, chunk, new SKColor(0xE0, 0xDC, 0xD4), 0.45f, 0.45f, 5f);
    }

    public static void RocketBlast(SKCanvas c)
    {
        // The ring is painted first so that the puffs cover parts of it. Any change to Explosion
        // alters this picture too.
        using (var ring = ArtKit.Circle(50f, 50f, 44f))
        {
            ArtKit.StrokePath(c, ring, ArtKit.Alpha(Flame, 0.8f), 6f);
        }
        Explosion(c);
        ArtKit.Glow(c, 50f, 50f, 30f, SKColors.White, 0.7f);
    }
}
