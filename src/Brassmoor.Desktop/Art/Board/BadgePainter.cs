/*
 * Paints a level badge in a 100-unit square, working from a tier: a run of five levels that picks
 * both the colour and the silhouette. Paint clamps the level to find the tier, builds an outer and
 * an inner path for it, then layers shadow, shaded rim, shaded face, gloss and figures from back
 * to front. The path helpers return new SKPath objects that Paint owns and disposes. Nothing is
 * kept between calls, so the picture depends only on the level passed in.
 */
using System.Globalization;
using Brassmoor.Desktop.Art.Board.Cars;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board;

/// <summary>The level badge shown on a cell: a round badge for the first ten levels, a shield up to twenty and a
/// rosette above, coloured by tier, with the level in bold white figures that stay readable at 40 pixels.</summary>
internal static class BadgePainter
{
    /// <summary>
    /// One entry per tier, in tier order, so six colours cover levels 1 to 30 at five levels each.
    /// Raising the top level needs more entries here, or TierColour would index past the end.
    /// </summary>
    private static readonly SKColor[] TierColours =
    [
        new(0x4C, 0xB8, 0x2C),
        new(0x2A, 0x84, 0xEA),
        new(0x9A, 0x48, 0xE8),
        new(0xEC, 0x48, 0x2A),
        new(0x10, 0xB8, 0xCC),
        new(0xF2, 0xA8, 0x12),
    ];

    private static readonly SKColor Gold = new(0xFF, 0xD2, 0x3C);

    public static SKColor TierColour(int level) => TierColours[(Math.Clamp(level, 1, CarStyles.MaxLevel) - 1) / 5];

    public static void Paint(SKCanvas c, int level)
    {
        // The tier is one more than TierColour's index: level 7 gives (7 - 1) / 5 + 1 = 2. The two
        // sums must stay in step, or shape and colour would change at different levels.
        int tier = (Math.Clamp(level, 1, CarStyles.MaxLevel) - 1) / 5 + 1;
        var colour = TierColour(level);
        var rimColour = tier == 6 ? Gold : ArtKit.Lighten(colour, 0.6f);

        using var outer = Outer(tier);
        using var inner = Inner(tier);

        ArtKit.Shadow(c, 50f, 93f, 30f, 4f, 0.35f);
        using (var rimShader = ArtKit.Vertical(outer.Bounds, ArtKit.Lighten(rimColour, 0.55f), rimColour, ArtKit.Darken(rimColour, 0.35f)))
        {
            ArtKit.FillPath(c, outer, rimShader);
        }
        ArtKit.StrokePath(c, outer, ArtKit.Ink(colour), 3f);
        using (var faceShader = ArtKit.Radial(42f, 34f, 58f, [ArtKit.Lighten(colour, 0.35f), colour, ArtKit.Darken(colour, 0.35f)], [0f, 0.5f, 1f]))
        {
            ArtKit.FillPath(c, inner, faceShader);
        }
        ArtKit.StrokePath(c, inner, ArtKit.Alpha(ArtKit.Darken(colour, 0.5f), 0.8f), 1.6f);
        ArtKit.Gloss(c, inner, 0.22f);

        string text = level.ToString(CultureInfo.InvariantCulture);
        // Level 7 gets 58, level 10 gets 52 and level 12, on a shield, gets 48, since two figures
        // need more room and a shield narrows downwards.
        float size = text.Length == 1 ? 58f : tier is 3 or 4 ? 48f : 52f;
        using var face = ArtKit.Vertical(new SKRect(0, 28, 100, 72), SKColors.White, new SKColor(0xF2, 0xF4, 0xFF), new SKColor(0xD8, 0xDE, 0xF0));
        // Shield figures sit 4 units higher, where the shape is still wide. Text over the width
        // cap is squeezed sideways only, so it keeps its height.
        ArtText.Outlined(c, text, 50f, tier is 3 or 4 ? 47f : 51f, size, tier is 3 or 4 ? 58f : 64f, face, ArtKit.Ink(colour), 9f);
        if (tier == 6)
        {
            ArtKit.Sparkle(c, 80f, 20f, 7f, Gold);
        }
    }

    private static SKPath Outer(int tier) => tier switch
    {
        <= 2 => ArtKit.Circle(50f, 50f, 44f),
        <= 4 => Shield(50f, 6f, 88f, 92f, 8f),
        _ => Rosette(50f, 50f, 46f, 40f, 12),
    };

    private static SKPath Inner(int tier) => tier switch
    {
        <= 2 => ArtKit.Circle(50f, 50f, 36f),
        <= 4 => Shield(50f, 14f, 72f, 84f, 6f),
        _ => ArtKit.Circle(50f, 50f, 34f),
    };

    private static SKPath Shield(float cx, float top, float width, float bottom, float radius)
    {
        float half = width * 0.5f;
        var path = new SKPath();
        path.MoveTo(cx, top);
        path.LineTo(cx + half - radius, top + 3f);
        path.QuadTo(cx + half, top + 4f, cx + half, top + radius + 4f);
        // The straight sides end at 48% of the height, for the outer shield at 6 + 86 * 0.48 =
        // 47.3, and the two mirrored curves meet at the bottom point.
        path.LineTo(cx + half, top + (bottom - top) * 0.48f);
        path.CubicTo(cx + half, top + (bottom - top) * 0.78f, cx + half * 0.4f, bottom - 6f, cx, bottom);
        path.CubicTo(cx - half * 0.4f, bottom - 6f, cx - half, top + (bottom - top) * 0.78f, cx - half, top + (bottom - top) * 0.48f);
        path.LineTo(cx - half, top + radius + 4f);
        path.QuadTo(cx - half, top + 4f, cx - half + radius, top + 3f);
        path.Close();
        return path;
    }

    /// <summary>A scalloped medal edge: round bumps all the way round.</summary>
    private static SKPath Rosette(float cx, float cy, float outer, float inner, int bumps)
    {
        var path = new SKPath();
        for (int i = 0; i < bumps; i++)
        {
            // Angles start at twelve o'clock. With 12 bumps each spans 30 degrees and ends where
            // the next begins, so one MoveTo is enough.
            float a0 = i * MathF.Tau / bumps - MathF.PI / 2f;
            float aMid = a0 + MathF.PI / bumps;
            float a1 = a0 + MathF.Tau / bumps;
            var p0 = new SKPoint(cx + MathF.Cos(a0) * inner, cy + MathF.Sin(a0) * inner);
            // The peak is a control point that the curve bends toward without touching: set 49.7
            // from the centre with ends at 40, it gives a bump about 44 out.
            var peak = new SKPoint(cx + MathF.Cos(aMid) * outer * 1.08f, cy + MathF.Sin(aMid) * outer * 1.08f);
            var p1 = new SKPoint(cx + MathF.Cos(a1) * inner, cy + MathF.Sin(a1) * inner);
            if (i == 0)
            {
                path.MoveTo(p0);
            }
            path.QuadTo(peak, p1);
        }
        path.Close();
        return path;
    }
}
