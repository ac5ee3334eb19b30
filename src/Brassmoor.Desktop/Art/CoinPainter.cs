/*
 * Paints a coin as two stacked discs, a dark rim and a lit face, then the inner ring, the sign and
 * a gloss over everything. Each measure is a multiple of r, so the coin keeps its proportions at
 * any size.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art;

/// <summary>A gold coin with a "$", drawn at any centre and radius so the shop box can wear one too.</summary>
internal static class CoinPainter
{
    private static readonly SKColor Gold = new(0xFF, 0xC4, 0x1E);
    private static readonly SKColor Edge = new(0xC8, 0x7A, 0x0A);
    private static readonly SKColor Ink = new(0x6A, 0x3A, 0x06);

    public static void Paint(SKCanvas c, float cx, float cy, float r)
    {
        // The rim disc is shifted down by this much and shows as thickness. With its outline the
        // coin reaches about 1.165 r below the centre but only 1.045 r above it.
        float thick = r * 0.12f;
        using (var rim = ArtKit.Circle(cx, cy + thick, r))
        {
            ArtKit.FillPath(c, rim, Edge);
            ArtKit.StrokePath(c, rim, Ink, r * 0.09f);
        }
        using var face = ArtKit.Circle(cx, cy, r);
        using (var shader = ArtKit.Radial(cx - r * 0.35f, cy - r * 0.4f, r * 1.6f, [new SKColor(0xFF, 0xF4, 0xA0), Gold, ArtKit.Darken(Gold, 0.2f)], [0f, 0.45f, 1f]))
        {
            ArtKit.FillPath(c, face, shader);
        }
        ArtKit.StrokePath(c, face, Ink, r * 0.09f);
        using var inner = ArtKit.Circle(cx, cy, r * 0.76f);
        ArtKit.StrokePath(c, inner, ArtKit.Alpha(Edge, 0.85f), r * 0.07f);
        // The gradient spans only the middle 1.2 r, so its full change of colour falls where the
        // sign stands.
        using var dollarFace = ArtKit.Vertical(new SKRect(cx - r, cy - r * 0.6f, cx + r, cy + r * 0.6f), new SKColor(0xFF, 0xFA, 0xD0), new SKColor(0xFF, 0xD8, 0x50));
        ArtText.Outlined(c, "$", cx, cy, r * 1.15f, r * 1.1f, dollarFace, ArtKit.Darken(Edge, 0.25f), r * 0.16f);
        ArtKit.Gloss(c, face, 0.5f);
    }
}
