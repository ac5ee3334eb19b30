/*
 * Holds the desktop's painters and sounds to the asset catalogue. One test expects AssetCheck to
 * find no difference; the other paints the sprites marked as made now into small bitmaps and looks
 * for ink. The typefaces are loaded before painting and unloaded in a finally block, so a failed
 * assertion does not leave them loaded.
 */
using Brassmoor.Desktop.Art;
using Brassmoor.Desktop.Fonts;
using Brassmoor.Game.Shell.Catalogue;
using SkiaSharp;

namespace Brassmoor.Desktop.Tests.Art;

public sealed class ArtRegistryTests
{
    [Fact]
    public void The_painters_and_sounds_match_the_catalogue_key_for_key()
    {
        Assert.Empty(AssetCheck.Mismatches());
        Assert.Null(AssetCheck.Problem());
    }

    [Fact]
    public void Every_sprite_made_now_paints_something_at_its_catalogued_size()
    {
        ArtTypefaces.Load(InterFont.Load());
        try
        {
            foreach (AssetEntry entry in AssetCatalogue.Entries)
            {
                if (!entry.IsSprite || !entry.IsMadeNow) continue;
                // A quarter of the game's density is enough to see that the painter draws.
                int width = Math.Max(8, (int)MathF.Ceiling(entry.Size.x * (entry.Kind == AssetKind.WorldSprite ? 25f : 0.25f)));
                // A world sprite 2 units high becomes 50 pixels; another kind 20 high would become
                // 5 and is raised to 8.
                int height = Math.Max(8, (int)MathF.Ceiling(entry.Size.y * (entry.Kind == AssetKind.WorldSprite ? 25f : 0.25f)));
                using SKBitmap bitmap = ArtLibrary.PaintToBitmap(width, height, ArtRegistry.Painters[entry.Key]);
                Assert.True(HasInk(bitmap), $"{entry.Key} paints nothing");
            }
        }
        finally
        {
            ArtTypefaces.Unload();
        }
    }

    private static bool HasInk(SKBitmap bitmap)
    {
        // Stops at the first pixel that is not fully transparent; its colour does not matter.
        for (int y = 0; y < bitmap.Height; y++)
            for (int x = 0; x < bitmap.Width; x++)
                if (bitmap.GetPixel(x, y).Alpha > 0) return true;
        return false;
    }
}
