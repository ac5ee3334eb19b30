/*
 * Paints the icon in layers, each over the one before: brass cog, dark rim, round plate and the
 * letter. Measures are fractions of the size, so one routine serves any icon size.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>The window icon: a brass cog with the game's initial.</summary>
internal static class IconPainter
{
    public static void Paint(SKCanvas canvas, int size, SKTypeface face)
    {
        float c = size * 0.5f;
        float outer = size * 0.48f;
        float inner = size * 0.40f;
        const int Teeth = 10;
        using var cog = Paints.Cog(c, c, outer, inner, Teeth, -0.06f);
        using (var brass = ArtKit.Fill(Paints.Vertical(0, size,
                   [new SKColor(0xFF, 0xE7, 0xA6), new SKColor(0xE0, 0xA8, 0x3C), new SKColor(0x8A, 0x56, 0x16)])))
        {
            canvas.DrawPath(cog, brass);
        }
        // The rim is never thinner than one pixel: at size 16 the fraction alone would give 0.48.
        using (var rim = ArtKit.Stroke(new SKColor(0x3A, 0x22, 0x08), Math.Max(1f, size * 0.03f)))
        {
            canvas.DrawPath(cog, rim);
        }
        using (var plate = ArtKit.Fill(Paints.Vertical(c - inner, c + inner, [new SKColor(0x2E, 0x3E, 0x44), new SKColor(0x16, 0x1E, 0x24)])))
        {
            canvas.DrawCircle(c, c, inner * 0.78f, plate);
        }
        using var font = new SKFont(face, size * 0.5f) { Edging = SKFontEdging.Antialias };
        using SKPath letter = font.GetTextPath("B", SKPoint.Empty);
        SKRect bounds = letter.TightBounds;
        // Centres the letter by its drawn outline, since text placed at the origin stands on its
        // baseline and would sit too high.
        letter.Offset(c - bounds.MidX, c - bounds.MidY);
        using var ink = ArtKit.Fill(new SKColor(0xFF, 0xD8, 0x70));
        canvas.DrawPath(letter, ink);
    }
}
