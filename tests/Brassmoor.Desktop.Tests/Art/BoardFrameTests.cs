/*
 * Checks the outline of the board's frame against the board layout. Layout positions are in world
 * units, so Pixel converts them to the picture size the outline is built for, and the path is then
 * asked whether it contains each point. Cells and bin must lie inside, while the ground beside the
 * board and above the bin must stay outside.
 */
using Brassmoor.Game.Scenes.Board;
using Brassmoor.Desktop.Art.Scenery;
using Brassmoor.Game;
using Brassmoor.Game.Shell.Catalogue;
using SkiaSharp;

namespace Brassmoor.Desktop.Tests.Art;

public class BoardFrameTests
{
    private const float Width = 1080f;
    private const float Height = 1920f;

    /// <summary>
    /// The layout gives fractions of the picture, scaled here by the same Width and Height that
    /// Outline receives; with other sizes the points and the path would not line up.
    /// </summary>
    private static SKPoint Pixel(float worldX, float worldY) =>
        new(PlayfieldLayout.FractionX(worldX) * Width, PlayfieldLayout.FractionY(worldY) * Height);

    /// <summary>
    /// Makes one test case per cell, so a failure names the column and row.
    /// </summary>
    public static TheoryData<int, int> Cells()
    {
        var cells = new TheoryData<int, int>();
        for (int column = 0; column < BoardLayout.Columns; column++)
        {
            for (int row = 0; row < BoardLayout.Rows; row++) cells.Add(column, row);
        }
        return cells;
    }

    [Theory]
    [MemberData(nameof(Cells))]
    public void Every_cell_lies_inside_the_frame(int column, int row)
    {
        using var frame = BoardFramePainter.Outline(Width, Height);
        // Cells are one width plus one gap apart, so column 2 starts two widths and two gaps right
        // of Left.
        float left = BoardLayout.Left + column * (BoardLayout.CellWidth + BoardLayout.Gap);
        float bottom = BoardLayout.Bottom + row * (BoardLayout.CellHeight + BoardLayout.Gap);
        foreach (var corner in new[] { Pixel(left, bottom), Pixel(left + BoardLayout.CellWidth, bottom), Pixel(left, bottom + BoardLayout.CellHeight), Pixel(left + BoardLayout.CellWidth, bottom + BoardLayout.CellHeight) })
        {
            Assert.True(frame.Contains(corner.X, corner.Y), $"cell ({column}, {row}) sticks out of the frame at {corner}");
        }
    }

    [Fact]
    public void The_bin_lies_inside_the_frame_and_the_frame_leaves_out_the_ground_above_it()
    {
        using var frame = BoardFramePainter.Outline(Width, Height);
        // The bin is centred on DeletePosition.x and stands on the same bottom line as the cells.
        float half = AssetCatalogue.BinWidth * 0.5f;
        float x = BoardLayout.DeletePosition.x;
        foreach (var corner in new[] { Pixel(x - half, BoardLayout.Bottom), Pixel(x + half, BoardLayout.Bottom), Pixel(x - half, BoardLayout.Bottom + AssetCatalogue.BinHeight), Pixel(x + half, BoardLayout.Bottom + AssetCatalogue.BinHeight) })
        {
            Assert.True(frame.Contains(corner.X, corner.Y), $"the bin sticks out of the frame at {corner}");
        }

        // Beside the board, above the bin, no cell stands: the frame must not reach over there, beyond
        // the bend where its rim turns from the board to the bin.
        const float Bend = 0.5f;
        // Starts 0.05 units beyond the frame's margin, so that points on the rim itself are not
        // sampled.
        float clearLeft = PlayfieldLayout.CellsRight + PlayfieldLayout.FrameMargin + 0.05f;
        float clearBottom = BoardLayout.Bottom + AssetCatalogue.BinHeight + PlayfieldLayout.FrameMargin + Bend;
        // Samples a grid, 0.25 units apart upwards and 0.1 across, up to the board's top and the
        // bin's right edge.
        for (float wy = clearBottom; wy < BoardLayout.Top; wy += 0.25f)
        {
            for (float wx = clearLeft; wx < x + half; wx += 0.1f)
            {
                var p = Pixel(wx, wy);
                Assert.False(frame.Contains(p.X, p.Y), $"the frame covers ({wx:F2}, {wy:F2}), where there is neither a cell nor the bin");
            }
        }
    }
}
