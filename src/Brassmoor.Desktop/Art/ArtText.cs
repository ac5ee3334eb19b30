using SkiaSharp;

namespace Brassmoor.Desktop.Art;

/// <summary>Bold outlined text for badges, coins and labels, drawn from the glyph outlines so it scales with the sprite.</summary>
internal static class ArtText
{
    /// <summary>The bold face the board art letters with: Inter, which ships with the game, never a system font.</summary>
    public static SKTypeface? Face => ArtTypefaces.IsLoaded ? ArtTypefaces.Bold : null;

    /// <summary>The outline of the text, centred on (cx, cy) by its ink bounds and squeezed to at most maxWidth.</summary>
    public static SKPath Shape(string text, float cx, float cy, float size, float maxWidth)
    {
        SKPath path;
        if (Face is { } face)
        {
            using var font = new SKFont(face, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
            path = font.GetTextPath(text, SKPoint.Empty);
        }
        else
        {
            path = new SKPath();
        }
        if (path.IsEmpty)
        {
            // Fonts not loaded (the art sheet tool) or a glyph missing: drawn figures about as tall as capitals.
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
