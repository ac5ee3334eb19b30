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
        using SKBitmap bitmap = Filled(width, height, new SKColor(10, 20, 30, 255));

        using MipChain chain = MipChain.From(bitmap);

        var sizes = new List<string>();
        nuint bytes = 0;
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
        var bitmap = new SKBitmap(new SKImageInfo(2, 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        byte[] texels = [255, 0, 0, 255, 0, 128, 0, 128, 0, 0, 0, 0, 0, 0, 255, 255];
        fixed (byte* source = texels) Buffer.MemoryCopy(source, (void*)bitmap.GetPixels(), texels.Length, texels.Length);

        using (bitmap)
        using (MipChain chain = MipChain.From(bitmap))
        {
            var all = new ReadOnlySpan<byte>(chain.Data, (int)chain.Length);
            Assert.Equal(texels, all[..16].ToArray());
            // (255 + 0 + 0 + 0) / 4 and so on, rounded to nearest.
            Assert.Equal(new byte[] { 64, 32, 64, 160 }, all[16..20].ToArray());
        }
    }

    [Fact]
    public void First_level_is_the_bitmap_row_by_row()
    {
        using SKBitmap bitmap = Filled(3, 2, SKColors.Transparent);
        bitmap.SetPixel(2, 1, new SKColor(1, 2, 3, 4));

        using MipChain chain = MipChain.From(bitmap);

        var first = new ReadOnlySpan<byte>(chain.Data, 3 * 2 * 4);
        Assert.Equal(bitmap.GetPixelSpan().ToArray(), first.ToArray());
    }

    internal static SKBitmap Filled(int width, int height, SKColor colour)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(colour);
        return bitmap;
    }
}
