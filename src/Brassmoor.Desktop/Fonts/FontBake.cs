using Raylib_cs;

namespace Brassmoor.Desktop.Fonts;

/// <summary>
/// A typeface rasterised at a few sizes, still in main memory: glyph metrics and one atlas image per
/// size, premultiplied and two bytes a texel (coverage as both grey and alpha, which samples as
/// premultiplied white). Made on any thread; <see cref="FontSet.Upload"/> turns it into textures on the
/// window's thread. Frees whatever was not handed over.
/// </summary>
public sealed unsafe class FontBake : IDisposable
{
    /// <summary>Padding around each glyph in the atlas, so filtering never bleeds a neighbour in.</summary>
    public const int GlyphPadding = 4;

    private readonly List<Size> _sizes = new();

    private FontBake()
    {
    }

    /// <summary>One size's glyphs and atlas; pointers owned by raylib's allocator.</summary>
    internal readonly struct Size(int baseSize, int glyphCount, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
    {
        public int BaseSize { get; } = baseSize;
        public int GlyphCount { get; } = glyphCount;
        public GlyphInfo* Glyphs { get; } = glyphs;
        public Rectangle* Recs { get; } = recs;
        public Image Atlas { get; } = atlas;
    }

    internal IReadOnlyList<Size> Sizes => _sizes;

    /// <summary>Rasterises the TTF at each size (smallest first) for the code points. Throws InvalidDataException for a font that does not bake.</summary>
    public static FontBake Bake(byte[] ttf, int[] sizes, int[] codePoints)
    {
        var ordered = (int[])sizes.Clone();
        Array.Sort(ordered);
        var bake = new FontBake();
        try
        {
            foreach (int size in ordered) bake._sizes.Add(BakeSize(ttf, size, codePoints));
        }
        catch
        {
            bake.Dispose();
            throw;
        }
        return bake;
    }

    /// <summary>Gives the sizes away to the caller, who frees them from now on.</summary>
    internal List<Size> Take()
    {
        var taken = new List<Size>(_sizes);
        _sizes.Clear();
        return taken;
    }

    public void Dispose()
    {
        foreach (Size size in _sizes)
        {
            Raylib.UnloadFontData(size.Glyphs, size.GlyphCount);
            Raylib.MemFree(size.Recs);
            Raylib.UnloadImage(size.Atlas);
        }
        _sizes.Clear();
    }

    private static Size BakeSize(byte[] ttf, int size, int[] codePoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = ttf)
        fixed (int* points = codePoints)
        {
            glyphs = Raylib.LoadFontData(data, ttf.Length, size, points, codePoints.Length, FontType.Default);
        }
        if (glyphs == null) throw new InvalidDataException($"The font could not be baked at {size} px.");

        Rectangle* recs = null;
        Image atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codePoints.Length, size, GlyphPadding, 0);
        // The atlas holds every glyph's pixels now; the glyphs' own copies are not needed for drawing.
        for (int i = 0; i < codePoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        if (atlas.Data == null || recs == null)
        {
            Raylib.UnloadFontData(glyphs, codePoints.Length);
            Raylib.MemFree(recs);
            throw new InvalidDataException($"The font's atlas could not be made at {size} px.");
        }
        Premultiply(ref atlas);
        return new Size(size, codePoints.Length, glyphs, recs, atlas);
    }

    private static void Premultiply(ref Image atlas)
    {
        if (atlas.Format == PixelFormat.UncompressedGrayAlpha)
        {
            // Grey is white under the coverage; premultiplied, it equals the coverage.
            var texels = new Span<byte>(atlas.Data, atlas.Width * atlas.Height * 2);
            for (int i = 0; i < texels.Length; i += 2) texels[i] = texels[i + 1];
            return;
        }
        Raylib.ImageFormat(ref atlas, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref atlas);
    }
}
