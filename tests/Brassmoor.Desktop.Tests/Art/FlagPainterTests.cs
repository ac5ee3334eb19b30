/*
 * Paints language flags from ShellArt into 300 by 200 bitmaps and samples single pixels to see
 * that the right colours lie in the right places. A separate test walks the game's language table
 * on disk and looks up each icon key in both the painters and the asset catalogue, so a language
 * added to the data without its art fails here. Sample points are fractions of the canvas, which
 * keeps them apart from the bitmap's size.
 */
using Brassmoor.Game.Data.Design;
using System.Text.Json;
using Brassmoor.Desktop.Art;
using Brassmoor.Desktop.Art.Shell;
using Brassmoor.Engine;
using Brassmoor.Game;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Language;
using SkiaSharp;

namespace Brassmoor.Desktop.Tests.Art;

public class FlagPainterTests
{
    private const int Width = 300;
    private const int Height = 200;

    private static SKBitmap Paint(string key) => ArtLibrary.PaintToBitmap(Width, Height, ShellArt.Painters[key]);

    /// <summary>
    /// Fractions must stay below 1, as 1 itself lands one pixel outside. For example (0.6, 0.3)
    /// reads pixel (180, 60).
    /// </summary>
    private static SKColor At(SKBitmap bitmap, float x, float y) => bitmap.GetPixel((int)(x * Width), (int)(y * Height));

    private static void AssertNear(SKColor expected, SKColor actual, string where)
    {
        // Adds up the differences of the three channels, so shading on the cloth may shift a
        // colour while another band still fails: the Russian blue and red are 213 + 14 + 136 = 363
        // apart, well over the 120 allowed.
        int distance = Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue);
        Assert.True(distance < 120 && actual.Alpha == 255, $"{where}: expected about {expected}, got {actual}");
    }

    [Fact]
    public void Every_flag_the_language_table_names_has_a_painter_and_a_canvas_size()
    {
        string json = File.ReadAllText(Path.Combine(GameBoot.AssetsFolder, "Data", DesignDataFiles.LanguageIcons));
        using JsonDocument table = JsonDocument.Parse(json);

        foreach (JsonElement row in table.RootElement.GetProperty("_LanguageProperties").EnumerateArray())
        {
            // The key comes from the data file, so it must match the painter's and the catalogue's
            // keys exactly.
            string key = row.GetProperty("Icon").GetString()!;
            Assert.True(ShellArt.Painters.ContainsKey(key), $"no painter for {key}");
            Assert.True(AssetCatalogue.TryFind(key, out AssetEntry entry) && entry.Kind == AssetKind.CanvasSprite && entry.Size.x > entry.Size.y, $"no landscape canvas size for {key}");
        }
    }

    [Fact]
    public void The_Russian_flag_reads_white_blue_red_from_the_top()
    {
        using SKBitmap flag = Paint(SpriteKeys.LanguageFlag(LanguageEnums.LanguageId.Russian));

        AssertNear(SKColors.White, At(flag, 0.6f, 0.3f), "top band");
        AssertNear(new SKColor(0x00, 0x39, 0xA6), At(flag, 0.6f, 0.5f), "middle band");
        AssertNear(new SKColor(0xD5, 0x2B, 0x1E), At(flag, 0.6f, 0.7f), "bottom band");
        // The canvas corner must stay fully transparent, so the flag may not fill its sprite to
        // the edge.
        Assert.Equal(0, At(flag, 0f, 0f).Alpha);
    }

    [Fact]
    public void The_Union_Flag_has_its_red_cross_on_blue_with_the_saltire_counterchanged()
    {
        using SKBitmap flag = Paint(SpriteKeys.LanguageFlag(LanguageEnums.LanguageId.English));
        var red = new SKColor(0xC8, 0x10, 0x2E);
        var blue = new SKColor(0x01, 0x21, 0x69);

        AssertNear(red, At(flag, 0.5f, 0.5f), "centre of the cross");
        AssertNear(red, At(flag, 0.5f, 0.85f), "upright of the cross");
        AssertNear(blue, At(flag, 0.3f, 0.83f), "lower hoist field");
        AssertNear(blue, At(flag, 0.7f, 0.83f), "lower fly field");

        // Down through the lower fly arm of the saltire, whose middle crosses x = 0.74 at y = 0.7275:
        // the red stripe lies above the middle, the broad white below it.
        AssertNear(red, At(flag, 0.74f, 0.695f), "red above the middle of the lower fly arm");
        // At 200 pixels high the two samples lie about 6.5 pixels above and 9.5 below the arm's
        // middle, so a saltire with its red centred or on the wrong side fails.
        AssertNear(SKColors.White, At(flag, 0.74f, 0.775f), "broad white below it");
    }
}
