using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board;

/// <summary>Bold outlined text for badges, coins and labels, drawn from the glyph outlines so it scales with the sprite.</summary>
internal static class ArtText
{
    // Families tried in order; the first bold match wins, otherwise the default face is emboldened.
    private static readonly string[] Families = ["DejaVu Sans", "Arial", "Helvetica", "Liberation Sans", "Roboto", "Noto Sans", "Segoe UI"];

    private static readonly Lazy<(SKTypeface Face, bool FakeBold)> Bold = new(FindBold);

    private static (SKTypeface Face, bool FakeBold) FindBold()
    {
        var manager = SKFontManager.Default;
        foreach (var family in Families)
        {
            var face = manager.MatchFamily(family, SKFontStyle.Bold);
            if (face is not null && face.GlyphCount > 0)
            {
                return (face, face.FontWeight < (int)SKFontStyleWeight.SemiBold);
            }
        }
        var fallback = SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default;
        return (fallback, fallback.FontWeight < (int)SKFontStyleWeight.SemiBold);
    }

    /// <summary>The bold face the board art letters with.</summary>
    public static SKTypeface Face => Bold.Value.Face;

    /// <summary>The outline of the text, centred on (cx, cy) by its ink bounds and squeezed to at most maxWidth.</summary>
    public static SKPath Shape(string text, float cx, float cy, float size, float maxWidth)
    {
        var (face, fakeBold) = Bold.Value;
        using var font = new SKFont(face, size) { Embolden = fakeBold, Subpixel = true, Edging = SKFontEdging.Antialias };
        var path = font.GetTextPath(text, SKPoint.Empty);
        if (path.IsEmpty)
        {
            // No usable font on this machine: fall back to drawn figures about as tall as capitals.
            path.Dispose();
            path = ArtGlyphs.Shape(text);
            path.Transform(SKMatrix.CreateScale(size * 0.74f, size * 0.74f));
        }
        var b = path.Bounds;
        float squeeze = b.Width > maxWidth && b.Width > 0f ? maxWidth / b.Width : 1f;
        var m = SKMatrix.CreateTranslation(-b.MidX, -b.MidY);
        m = m.PostConcat(SKMatrix.CreateScale(squeeze, 1f));
        m = m.PostConcat(SKMatrix.CreateTranslation(cx, cy));
        path.Transform(m);
        return path;
    }

    /// <summary>Draws text with a thick dark outline under a filled face, the way casual games letter their numbers.</summary>
    public static void Outlined(SKCanvas c, string text, float cx, float cy, float size, float maxWidth, SKShader face, SKColor outline, float outlineWidth)
    {
        using var path = Shape(text, cx, cy, size, maxWidth);
        using (var drop = ArtKit.Fill(ArtKit.Alpha(outline, 0.55f)))
        using (var dropStroke = ArtKit.Stroke(ArtKit.Alpha(outline, 0.55f), outlineWidth))
        {
            c.Save();
            c.Translate(0f, outlineWidth * 0.45f);
            c.DrawPath(path, dropStroke);
            c.DrawPath(path, drop);
            c.Restore();
        }
        ArtKit.StrokePath(c, path, outline, outlineWidth);
        ArtKit.FillPath(c, path, face);
    }
}
