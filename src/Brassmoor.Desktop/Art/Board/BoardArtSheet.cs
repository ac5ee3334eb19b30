/*
 * Lays out all board sprites on one bitmap and saves it as a PNG. Write works out every size
 * first, since the bitmap can't grow, then stacks two labelled panels and two small-size strips,
 * one of each per background colour. A running y carries the top of the next block, so the heights
 * added up for the bitmap must match those the drawing methods use. Each sprite is painted to its
 * own short-lived bitmap by the painter registered for its key, then copied onto the sheet.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board;

/// <summary>A labelled contact sheet of every board sprite, for reviewing the art outside the game.</summary>
public static class BoardArtSheet
{
    private const int Columns = 10;
    private const int Tile = 180;
    private const int LabelHeight = 26;
    private const int Pad = 12;
    private const int StripGap = 6;
    private const int SmallCar = 100;
    private const int SmallBadge = 40;

    private static readonly SKColor MidGrey = new(0x80, 0x84, 0x8C);
    private static readonly SKColor Dark = new(0x1C, 0x1E, 0x26);

    /// <summary>Paints every key on a mid-grey and on a dark panel, then the cars at 100 px and the badges at
    /// 40 px, their size on a phone board, and writes the sheet as a PNG.</summary>
    public static void Write(string pngPath)
    {
        var keys = BoardArt.Keys;
        // Rounds up so that a part-filled last row still gets space: 41 keys give (41 + 9) / 10 =
        // 5 rows.
        int rows = (keys.Count + Columns - 1) / Columns;
        int cellW = Tile + Pad;
        int cellH = Tile + LabelHeight + Pad;
        int panelW = Columns * cellW + Pad;
        int panelH = rows * cellH + Pad;
        // Two rows of cars, one row of badges and the gaps around them: 2 * 106 + 40 + 12 = 264.
        // DrawActualSize places its rows by the same sums.
        int smallStripH = 2 * (SmallCar + StripGap) + SmallBadge + StripGap * 2;
        // Half the levels, rounded up, so the cars always fit in two rows; DrawActualSize repeats
        // this sum and must agree.
        int carsPerRow = (BoardArt.Levels + 1) / 2;
        // The widest block wins. With 30 levels the panels need 1932, against 1614 for the cars
        // and 1404 for the badges.
        int width = Math.Max(panelW, Math.Max(carsPerRow * (SmallCar + StripGap), BoardArt.Levels * (SmallBadge + StripGap)) + Pad * 2);
        int height = panelH * 2 + smallStripH * 2 + Pad;

        using var sheet = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Dark);
        int y = 0;
        foreach (var background in (ReadOnlySpan<SKColor>)[MidGrey, Dark])
        {
            DrawPanel(canvas, keys, background, y, width, panelH, cellW, cellH);
            y += panelH;
        }
        foreach (var background in (ReadOnlySpan<SKColor>)[MidGrey, Dark])
        {
            DrawActualSize(canvas, background, y, width, smallStripH);
            y += smallStripH;
        }
        canvas.Flush();

        // The path is made absolute first, so a bare file name resolves to the current folder.
        // CreateDirectory does nothing when the folder exists.
        var folder = Path.GetDirectoryName(Path.GetFullPath(pngPath));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        using var image = SKImage.FromBitmap(sheet);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // Replaces any file already at this path.
        using var file = File.Create(pngPath);
        data.SaveTo(file);
    }

    private static void DrawPanel(SKCanvas canvas, IReadOnlyList<string> keys, SKColor background, int top, int width, int height, int cellW, int cellH)
    {
        using (var bg = ArtKit.Fill(background))
        {
            canvas.DrawRect(0, top, width, height, bg);
        }
        // Label and frame colour follow the background's brightness, so they stay readable on both
        // panels.
        var ink = CarPainter.Brightness(background) > 0.4f ? new SKColor(0x14, 0x14, 0x18) : new SKColor(0xE8, 0xEA, 0xF0);
        using var labelFont = new SKFont(ArtText.Face ?? SKTypeface.Default, 14f);
        using var labelPaint = ArtKit.Fill(ink);
        using var framePaint = ArtKit.Stroke(ArtKit.Alpha(ink, 0.18f), 1f);
        for (int i = 0; i < keys.Count; i++)
        {
            int col = i % Columns;
            int row = i / Columns;
            float x = Pad + col * cellW;
            float y = top + Pad + row * cellH;
            var (aw, ah) = BoardArt.AspectHints[keys[i]];
            // Fits the longer side to the tile and keeps the proportions: a 100 x 120 sprite gets
            // scale 1.5 and becomes 150 x 180, centred below with 15 free on each side.
            float scale = Tile / Math.Max(aw, ah);
            int w = (int)MathF.Round(aw * scale);
            int h = (int)MathF.Round(ah * scale);
            canvas.DrawRect(x, y, Tile, Tile, framePaint);
            using (var sprite = ArtLibrary.PaintToBitmap(w, h, BoardArt.Painters[keys[i]]))
            {
                canvas.DrawBitmap(sprite, x + (Tile - w) * 0.5f, y + (Tile - h) * 0.5f);
            }
            canvas.DrawText(keys[i], x + Tile * 0.5f, y + Tile + LabelHeight - 8f, SKTextAlign.Center, labelFont, labelPaint);
        }
    }

    private static void DrawActualSize(SKCanvas canvas, SKColor background, int top, int width, int height)
    {
        using (var bg = ArtKit.Fill(background))
        {
            canvas.DrawRect(0, top, width, height, bg);
        }
        int perRow = (BoardArt.Levels + 1) / 2;
        for (int level = 1; level <= BoardArt.Levels; level++)
        {
            int i = level - 1;
            float x = Pad + (i % perRow) * (SmallCar + StripGap);
            // Level 16 of 30 has i = 15, which starts the second row at x 12 and y top + 112.
            float y = top + StripGap + (i / perRow) * (SmallCar + StripGap);
            using var car = ArtLibrary.PaintToBitmap(SmallCar, SmallCar, BoardArt.Painters[BoardArt.ItemKey(level)]);
            canvas.DrawBitmap(car, x, y);

            using var badge = ArtLibrary.PaintToBitmap(SmallBadge, SmallBadge, BoardArt.Painters[BoardArt.BadgeKey(level)]);
            // Badges share one row below both car rows, at top + 218, and are indexed by i alone
            // without wrapping.
            canvas.DrawBitmap(badge, Pad + i * (SmallBadge + StripGap), top + StripGap + 2 * (SmallCar + StripGap));
        }
    }
}
