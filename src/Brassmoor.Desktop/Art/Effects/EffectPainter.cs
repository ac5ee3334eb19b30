/*
 * Paints small glow and burst sprites straight onto the caller's canvas, in fixed coordinates
 * around (50, 50) of a 100-unit box. Nothing here scales, so the canvas must already map that box
 * to the sprite's real size. Each method stands alone and layers its shapes from back to front, so
 * the order of the draw calls is part of the picture.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Effects;

/// <summary>The board's small effects: the experience star, light rays behind a merge, the tap burst, the coin
/// and the shock ring. Light effects are white-hot in the middle and fade to nothing so they tint well.</summary>
internal static class EffectPainter
{
    private static readonly SKColor Sun = new(0xFF, 0xE2, 0x5A);

    public static void Star(SKCanvas c)
    {
        ArtKit.Glow(c, 50f, 52f, 48f, Sun, 0.45f);
        using var star = RoundStar(50f, 53f, 40f, 19f, 5);
        // The gradient's centre (40, 36) lies up and left of the star's (50, 53), which puts the
        // light at the top left.
        using (var shader = ArtKit.Radial(40f, 36f, 52f, [new SKColor(0xFF, 0xFA, 0xB0), new SKColor(0xFF, 0xCE, 0x22), new SKColor(0xF0, 0x86, 0x10)], [0f, 0.5f, 1f]))
        {
            ArtKit.FillPath(c, star, shader);
        }
        ArtKit.StrokePath(c, star, new SKColor(0x8A, 0x42, 0x06), 3.4f);
        using var inner = RoundStar(50f, 53f, 25f, 12f, 5);
        ArtKit.FillPath(c, inner, ArtKit.Alpha(SKColors.White, 0.28f));
        ArtKit.Gloss(c, star, 0.5f);
        ArtKit.Sparkle(c, 80f, 20f, 7f, SKColors.White);
    }

    public static void Sunshine(SKCanvas c)
    {
        const int rays = 16;
        // One shader serves the whole fan, so strength depends on distance from the centre alone:
        // a ray 50 long fades out fully, one 40 long ends at about 0.22 alpha.
        using (var shader = ArtKit.Radial(50f, 50f, 50f, [ArtKit.Alpha(SKColors.White, 0.95f), ArtKit.Alpha(Sun, 0.7f), ArtKit.Alpha(Sun, 0f)], [0f, 0.35f, 1f]))
        using (var paint = ArtKit.Fill(shader))
        {
            for (int i = 0; i < rays; i++)
            {
                // Half the ray's angle in degrees, so rays span 14 or 8 and, at 22.5 apart, leave
                // gaps of 11.5. The count must stay even, or two wide rays would be neighbours
                // where the circle closes.
                float width = i % 2 == 0 ? 7f : 4f;
                float length = i % 2 == 0 ? 50f : 40f;
                float a = i * 360f / rays * MathF.PI / 180f;
                float a0 = a - width * MathF.PI / 180f;
                float a1 = a + width * MathF.PI / 180f;
                using var ray = new SKPath();
                ray.MoveTo(50f, 50f);
                ray.LineTo(50f + MathF.Cos(a0) * length, 50f + MathF.Sin(a0) * length);
                ray.LineTo(50f + MathF.Cos(a1) * length, 50f + MathF.Sin(a1) * length);
                ray.Close();
                c.DrawPath(ray, paint);
            }
        }
        ArtKit.Glow(c, 50f, 50f, 30f, SKColors.White, 0.85f);
    }

    public static void TapFlower(SKCanvas c)
    {
        const int petals = 8;
        for (int i = 0; i < petals; i++)
        {
            // Each turn is measured from the upright canvas, so it is undone per petal; otherwise
            // petal 2 would land at 45 + 90 = 135 degrees instead of 90.
            c.Save();
            c.RotateDegrees(i * 360f / petals, 50f, 50f);
            using var petal = ArtKit.Oval(50f, 23f, 8f, 17f);
            using var shader = ArtKit.Vertical(petal.Bounds, ArtKit.Alpha(SKColors.White, 0f), ArtKit.Alpha(SKColors.White, 0.95f), ArtKit.Alpha(new SKColor(0xFF, 0xF0, 0xA0), 0.9f));
            ArtKit.FillPath(c, petal, shader);
            using var dot = ArtKit.Circle(50f, 4.5f, 2.6f);
            ArtKit.FillPath(c, dot, ArtKit.Alpha(SKColors.White, 0.9f));
            c.Restore();
        }
        ArtKit.Glow(c, 50f, 50f, 20f, Sun, 0.9f);
        using var centre = ArtKit.Circle(50f, 50f, 7f);
        ArtKit.FillPath(c, centre, ArtKit.Alpha(SKColors.White, 0.95f));
    }

    public static void Coin(SKCanvas c)
    {
        ArtKit.Shadow(c, 50f, 93f, 30f, 4f, 0.35f);
        CoinPainter.Paint(c, 50f, 47f, 42f);
    }

    public static void MergeRing(SKCanvas c)
    {
        // The gradient peaks at 0.8 of 49, about 39.2, so the crisp ring stroked later at 39.5
        // sits on the brightest band. Colours and stops pair up one to one; change them together.
        using (var shader = ArtKit.Radial(
            50f,
            50f,
            49f,
            [ArtKit.Alpha(SKColors.White, 0f), ArtKit.Alpha(new SKColor(0x9A, 0xEE, 0xFF), 0.15f), ArtKit.Alpha(SKColors.White, 0.95f), ArtKit.Alpha(new SKColor(0x7A, 0xD8, 0xFF), 0.55f), ArtKit.Alpha(SKColors.White, 0f)],
            [0f, 0.6f, 0.8f, 0.88f, 1f]))
        {
            using var disc = ArtKit.Circle(50f, 50f, 49f);
            ArtKit.FillPath(c, disc, shader);
        }
        using var ring = ArtKit.Circle(50f, 50f, 39.5f);
        ArtKit.StrokePath(c, ring, ArtKit.Alpha(SKColors.White, 0.9f), 1.6f);
    }

    /// <summary>A star with rounded points, plumper than a plain polygon star.</summary>
    private static SKPath RoundStar(float cx, float cy, float outer, float inner, int points) =>
        ArtKit.RoundPoly(4f, ArtKit.StarCorners(cx, cy, outer, inner, points));
}
