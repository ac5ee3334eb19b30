/*
 * Checks MipChain, which keeps a picture and its smaller copies in one unmanaged block, four bytes
 * a texel and largest level first. The tests cover the block's layout, the averaging that fills
 * the smaller levels, and painting into the first level through a bitmap that shares its memory.
 * Data is a raw pointer, hence the unsafe class, and may be read only until the chain is disposed.
 */
using Brassmoor.Desktop.Art;
using SkiaSharp;

namespace Brassmoor.Desktop.Tests.Art;

public unsafe class MipChainTests
{
    /// <summary>Width, height, then the size of every level down to one texel.</summary>
    [Theory]
    [InlineData(1, 1, "1x1")]
    [InlineData(4, 4, "4x4 2x2 1x1")]
    [InlineData(5, 3, "5x3 2x1 1x1")]
    [InlineData(173, 173, "173x173 86x86 43x43 21x21 10x10 5x5 2x2 1x1")]
    [InlineData(1080, 1920, "1080x1920 540x960 270x480 135x240 67x120 33x60 16x30 8x15 4x7 2x3 1x1")]
    [InlineData(1, 6, "1x6 1x3 1x1")]
    public void Levels_halve_rounding_down_to_one_texel_and_lie_end_to_end(int width, int height, string expected)
    {
        using var chain = new MipChain(width, height);

        var sizes = new List<string>();
        nuint bytes = 0;
        // Works out the sizes independently of the chain. 5x3 goes to 2x1 and then 1x1, as a side
        // stops at 1 while the other goes on halving; that makes (15 + 2 + 1) * 4 = 72 bytes.
        for (int level = 0, w = width, h = height; level < chain.Levels; level++, w = Math.Max(w / 2, 1), h = Math.Max(h / 2, 1))
        {
            sizes.Add($"{w}x{h}");
            bytes += (nuint)(w * h * 4);
        }
        Assert.Equal(expected, string.Join(' ', sizes));
        Assert.Equal(bytes, chain.Length);
        Assert.Equal(MipChain.LevelsFor(width, height), chain.Levels);
    }

    [Fact]
    public void Each_level_averages_two_by_two_texels_of_the_one_before_and_keeps_colour_within_alpha()
    {
        // A 2 x 2 of premultiplied texels: opaque red, half-transparent green, clear, opaque blue.
        byte[] texels = [255, 0, 0, 255, 0, 128, 0, 128, 0, 0, 0, 0, 0, 0, 255, 255];
        using var chain = new MipChain(2, 2);
        texels.CopyTo(chain.FirstLevel);

        // The first level must be filled before this call, which reads it. Alpha gives (255 + 128
        // + 0 + 255) / 4 = 159.5, rounded up to 160.
        chain.MakeSmallerLevels();

        var all = new ReadOnlySpan<byte>(chain.Data, (int)chain.Length);
        Assert.Equal(texels, all[..16].ToArray());
        // (255 + 0 + 0 + 0) / 4 and so on, rounded to nearest.
        Assert.Equal(new byte[] { 64, 32, 64, 160 }, all[16..20].ToArray());
    }

    [Fact]
    public void Painting_through_the_wrapped_bitmap_fills_the_first_level_row_by_row_and_nothing_after_it()
    {
        using var chain = new MipChain(3, 2);
        // Filled with a marker first, so that unpainted texels must be cleared to zero and a write
        // past the first level shows.
        new Span<byte>(chain.Data, (int)chain.Length).Fill(0xEE);

        using (SKBitmap bitmap = chain.WrapFirstLevel())
        {
            ArtLibrary.PaintInto(bitmap, (canvas, w, h) =>
            {
                using var paint = new SKPaint { Color = new SKColor(10, 20, 30, 255) };
                canvas.DrawRect(2, 1, 1, 1, paint);
            });
        }

        // The one painted texel is the last of six, at byte 20 of 24.
        byte[] expected = new byte[3 * 2 * 4];
        ((byte[])[10, 20, 30, 255]).CopyTo(expected, expected.Length - 4);
        Assert.Equal(expected, chain.FirstLevel.ToArray());
        // Byte 24 is the first of the 1x1 level and must still hold the marker.
        Assert.Equal(0xEE, new ReadOnlySpan<byte>(chain.Data, (int)chain.Length)[expected.Length]);
    }
}
