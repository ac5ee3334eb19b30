/*
 * Bakes the bold Inter font into atlases at two sizes and inspects the pixels and glyph records in
 * memory. The data is read through raw pointers, hence the unsafe class, and only while the bake
 * has not been disposed. A second test feeds in bytes that are no font and expects an error that
 * names the size.
 */
using Brassmoor.Desktop.Fonts;
using Raylib_cs;

namespace Brassmoor.Desktop.Tests.Fonts;

/// <summary>Baking runs without a window (on a worker thread at start-up), so it is checked here without one.</summary>
public unsafe class FontBakeTests
{
    [Fact]
    public void Atlases_come_smallest_first_as_premultiplied_white_two_bytes_a_texel_without_glyph_copies()
    {
        int[] codePoints = [.. "AHgy?".Select(c => (int)c)];

        using FontBake bake = FontBake.Bake(InterFont.Load().Bold, [36, 24], codePoints);

        // The sizes were asked for as 36, 24 and must come back ascending.
        Assert.Equal([24, 36], bake.Sizes.Select(s => s.BaseSize));
        foreach (FontBake.Size size in bake.Sizes)
        {
            Assert.Equal(PixelFormat.UncompressedGrayAlpha, size.Atlas.Format);
            var texels = new ReadOnlySpan<byte>(size.Atlas.Data, size.Atlas.Width * size.Atlas.Height * 2);
            int covered = 0;
            for (int i = 0; i < texels.Length; i += 2)
            {
                // The first byte is grey and the second alpha. Premultiplied white has grey equal
                // to alpha, so a half covered texel is 128, 128 and not 255, 128.
                Assert.Equal(texels[i + 1], texels[i]);
                if (texels[i + 1] > 0) covered++;
            }
            Assert.True(covered > 0, $"the {size.BaseSize} px atlas is empty");
            for (int g = 0; g < size.GlyphCount; g++)
            {
                Assert.True(size.Glyphs[g].Image.Data == null, "a glyph kept its own copy of its pixels");
                // Glyphs must keep the order of the requested code points, as they are matched by
                // index.
                Assert.Equal(codePoints[g], size.Glyphs[g].Value);
            }
        }
    }

    [Fact]
    public void A_file_that_is_no_font_is_refused_with_a_reason()
    {
        var error = Assert.Throws<InvalidDataException>(() => FontBake.Bake(new byte[512], [24], [65]));
        Assert.Contains("24 px", error.Message);
    }
}
