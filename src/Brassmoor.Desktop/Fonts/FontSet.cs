using System.Numerics;
using Brassmoor.Engine.Rendering;
using Raylib_cs;

namespace Brassmoor.Desktop.Fonts;

/// <summary>
/// One typeface baked at a few pixel sizes (see <see cref="FontBake"/>). Text is drawn from the smallest
/// atlas at least as large as the wanted size, so it is only ever scaled down a little and stays crisp.
/// Atlases hold premultiplied alpha to match the host's blending. Drawing walks the characters itself
/// so it allocates nothing.
/// </summary>
public sealed unsafe class FontSet : IDisposable
{
    private readonly Font[] _fonts;
    private readonly int[] _sizes;
    private readonly Dictionary<int, int>[] _glyphIndex;
    private readonly float _capMiddle;

    private FontSet(Font[] fonts, int[] sizes, Dictionary<int, int>[] glyphIndex, float capMiddle)
    {
        _fonts = fonts;
        _sizes = sizes;
        _glyphIndex = glyphIndex;
        _capMiddle = capMiddle;
    }

    /// <summary>Makes textures of a bake and takes over its memory; needs the window's graphics context.</summary>
    public static FontSet Upload(FontBake bake)
    {
        List<FontBake.Size> sizes = bake.Take();
        var fonts = new Font[sizes.Count];
        var ordered = new int[sizes.Count];
        var indices = new Dictionary<int, int>[sizes.Count];
        for (int i = 0; i < sizes.Count; i++)
        {
            FontBake.Size size = sizes[i];
            Texture2D texture = Raylib.LoadTextureFromImage(size.Atlas);
            Raylib.UnloadImage(size.Atlas);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            fonts[i] = new Font
            {
                BaseSize = size.BaseSize,
                GlyphCount = size.GlyphCount,
                GlyphPadding = FontBake.GlyphPadding,
                Texture = texture,
                Recs = size.Recs,
                Glyphs = size.Glyphs,
            };
            ordered[i] = size.BaseSize;
            indices[i] = IndexGlyphs(fonts[i]);
        }
        var set = new FontSet(fonts, ordered, indices, CapMiddle(fonts[^1], indices[^1], ordered[^1]));
        // A texture that could not be made is only known after the others were taken over; free them all.
        if (Array.Exists(fonts, f => f.Texture.Id == 0))
        {
            set.Dispose();
            throw new InvalidDataException("A font atlas could not be made into a texture.");
        }
        return set;
    }

    /// <summary>How far below the top of a line the middle of its capital letters sits, for a font size.</summary>
    public float CapMiddle(float size) => _capMiddle * size;

    public float LineHeight(float size) => Brassmoor.Engine.TextMeasure.LineHeight(size);

    /// <summary>The width of the widest line of the text at the size.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        int atlas = Pick(size);
        float scale = size / _sizes[atlas];
        float widest = 0f;
        int start = 0;
        while (start <= text.Length)
        {
            int end = text[start..].IndexOf('\n');
            ReadOnlySpan<char> line = end < 0 ? text[start..] : text.Slice(start, end);
            widest = MathF.Max(widest, LineWidth(line, atlas, scale));
            if (end < 0) break;
            start += end + 1;
        }
        return widest;
    }

    /// <summary>Number of lines the text has.</summary>
    public static int LineCount(ReadOnlySpan<char> text) => text.Count('\n') + 1;

    /// <summary>
    /// Draws the text with its first line's top at <paramref name="top"/>; each line starts at x (left),
    /// is centred on x, or ends at x (right).
    /// </summary>
    public void Draw(ReadOnlySpan<char> text, float x, float top, float size, TextAlign align, Color premultipliedTint)
    {
        int atlas = Pick(size);
        float scale = size / _sizes[atlas];
        float y = top;
        int start = 0;
        while (start <= text.Length)
        {
            int end = text[start..].IndexOf('\n');
            ReadOnlySpan<char> line = end < 0 ? text[start..] : text.Slice(start, end);
            float width = align == TextAlign.Left ? 0f : LineWidth(line, atlas, scale);
            float left = align switch
            {
                TextAlign.Center => x - width * 0.5f,
                TextAlign.Right => x - width,
                _ => x,
            };
            DrawLine(line, atlas, scale, left, y, premultipliedTint);
            if (end < 0) break;
            start += end + 1;
            y += LineHeight(size);
        }
    }

    public void Dispose()
    {
        foreach (Font font in _fonts) Raylib.UnloadFont(font);
    }

    private int Pick(float size)
    {
        for (int i = 0; i < _sizes.Length; i++)
        {
            if (_sizes[i] >= size) return i;
        }
        return _sizes.Length - 1;
    }

    private float LineWidth(ReadOnlySpan<char> line, int atlas, float scale)
    {
        Font font = _fonts[atlas];
        float width = 0f;
        for (int i = 0; i < line.Length; i++)
        {
            int glyph = GlyphAt(line, ref i, atlas);
            width += Advance(font, glyph) * scale;
        }
        return width;
    }

    private void DrawLine(ReadOnlySpan<char> line, int atlas, float scale, float left, float top, Color tint)
    {
        Font font = _fonts[atlas];
        float pad = font.GlyphPadding;
        float pen = left;
        for (int i = 0; i < line.Length; i++)
        {
            int codePoint = line[i];
            int glyph = GlyphAt(line, ref i, atlas);
            if (codePoint is not (' ' or '\t' or '\r'))
            {
                Rectangle rec = font.Recs[glyph];
                GlyphInfo info = font.Glyphs[glyph];
                var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
                var dest = new Rectangle(
                    pen + (info.OffsetX - pad) * scale,
                    top + (info.OffsetY - pad) * scale,
                    source.Width * scale,
                    source.Height * scale);
                Raylib.DrawTexturePro(font.Texture, source, dest, Vector2.Zero, 0f, tint);
            }
            pen += Advance(font, glyph) * scale;
        }
    }

    /// <summary>The glyph for the character at i (a surrogate pair moves i past both halves); tabs and carriage returns take a space's glyph.</summary>
    private int GlyphAt(ReadOnlySpan<char> line, ref int i, int atlas)
    {
        int codePoint = line[i];
        if (char.IsHighSurrogate(line[i]) && i + 1 < line.Length && char.IsLowSurrogate(line[i + 1]))
        {
            codePoint = char.ConvertToUtf32(line[i], line[i + 1]);
            i++;
        }
        if (codePoint is '\t' or '\r') codePoint = ' ';
        Dictionary<int, int> index = _glyphIndex[atlas];
        if (index.TryGetValue(codePoint, out int glyph)) return glyph;
        return index.TryGetValue('?', out glyph) ? glyph : 0;
    }

    private static float Advance(Font font, int glyph)
    {
        GlyphInfo info = font.Glyphs[glyph];
        return info.AdvanceX != 0 ? info.AdvanceX : font.Recs[glyph].Width;
    }

    private static Dictionary<int, int> IndexGlyphs(Font font)
    {
        var index = new Dictionary<int, int>(font.GlyphCount);
        for (int i = 0; i < font.GlyphCount; i++) index.TryAdd(font.Glyphs[i].Value, i);
        return index;
    }

    private static float CapMiddle(Font font, Dictionary<int, int> index, int size)
    {
        if (!index.TryGetValue('H', out int glyph)) return 0.5f;
        GlyphInfo info = font.Glyphs[glyph];
        return (info.OffsetY + font.Recs[glyph].Height * 0.5f) / size;
    }
}
