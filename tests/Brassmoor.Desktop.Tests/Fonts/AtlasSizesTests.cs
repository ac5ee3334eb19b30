/*
 * Checks which font atlas sizes are kept for a screen height. The largest text is scaled by screen
 * height over canvas height, so 1080 gives 144 * 1080 / 1920 = 81 and 96 is the last size kept.
 */
using Brassmoor.Desktop.Fonts;

namespace Brassmoor.Desktop.Tests.Fonts;

public class AtlasSizesTests
{
    private static readonly int[] Sizes = [24, 36, 48, 72, 96, 144];

    /// <summary>Tallest screen, then the atlas sizes kept for text up to 144 canvas pixels on a 1920 tall canvas.</summary>
    [Theory]
    [InlineData(2160, "24 36 48 72 96 144")]
    [InlineData(1920, "24 36 48 72 96 144")]
    [InlineData(1440, "24 36 48 72 96 144")]
    [InlineData(1280, "24 36 48 72 96")]
    [InlineData(1080, "24 36 48 72 96")]
    [InlineData(960, "24 36 48 72")]
    [InlineData(768, "24 36 48 72")]
    [InlineData(200, "24")]
    [InlineData(0, "24 36 48 72 96 144")]
    [InlineData(-1, "24 36 48 72 96 144")]
    public void Sizes_above_the_first_that_covers_the_largest_text_on_the_tallest_screen_are_left_out(int tallestScreen, string expected)
    {
        // The sizes go in unsorted, yet the result must be ascending. A height of zero or less
        // keeps them all.
        int[] needed = AtlasSizes.Needed([144, 24, 96, 36, 72, 48], 144f, 1920f, tallestScreen);

        Assert.Equal(expected, string.Join(' ', needed));
        Assert.Subset(Sizes.ToHashSet(), needed.ToHashSet());
    }
}
