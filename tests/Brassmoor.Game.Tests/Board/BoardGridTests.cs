/*
 * Checks the grid's arithmetic without booting a scene: how many rows an active-cell count needs,
 * where cells stand, which cell a coordinate falls in, and how free cells are handed out. Tests
 * get their grid from one helper, which sizes the active area before anything is read. With 1-unit
 * cells and a 0.2 gap, neighbouring cells stand 1.2 apart, and the expected numbers follow from
 * that.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Board;

namespace Brassmoor.Game.Tests.Board;

/// <summary>The grid on its own, without a scene: sizing, positions, touch areas and free cells.</summary>
public sealed class BoardGridTests
{
    // One-unit cells with a 0.2 gap on a board centred on the origin.
    private static BoardGrid Grid(int columns, int rows, int active)
    {
        var grid = new BoardGrid(columns, rows, 1f, 1f, 0.2f, Vec3.Zero);
        grid.SizeActiveArea(active);
        return grid;
    }

    /// <summary>
    /// The rows are the active count divided by the columns, rounded up, then held between 2 and
    /// the full row count: 9 / 4 gives 3, 99 gives 5. The count itself may exceed the grid, as 99
    /// does, but 2 is raised to 4.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 99, 5, 99)]
    [InlineData(4, 5, 16, 4, 16)]
    [InlineData(4, 5, 9, 3, 9)]
    [InlineData(4, 5, 8, 2, 8)]
    [InlineData(4, 5, 6, 2, 6)]
    [InlineData(4, 5, 2, 2, 4)]
    [InlineData(4, 2, 12, 2, 12)]
    public void The_active_area_has_enough_rows_for_its_cells_and_at_least_two(int columns, int rows, int active, int expectedRows, int expectedActive)
    {
        var grid = Grid(columns, rows, active);

        Assert.Equal(columns, grid.Column);
        Assert.Equal(expectedRows, grid.Row);
        Assert.Equal(expectedActive, grid.MaxActive);
    }

    [Fact]
    public void Only_the_first_active_cells_counted_row_by_row_are_active()
    {
        var grid = Grid(4, 5, 9);

        // A cell's number is y * 4 + x, and numbers 0 to 8 are active: (3, 1) is 7, (0, 2) is 8
        // and (1, 2) is 9. Being inactive is not being outside: nine cells need three rows, so (3,
        // 2) is still in the grid while row 3 is not.
        Assert.True(grid.IsActiveCell(3, 1));
        Assert.True(grid.IsActiveCell(0, 2));
        Assert.False(grid.IsActiveCell(1, 2));
        Assert.True(grid.IsOutOfMaxBase(1, 2));
        Assert.False(grid.IsOutOfMaxBase(0, 2));
        Assert.False(grid.IsActiveCell(-1, 0));
        Assert.False(grid.IsActiveCell(4, 0));
        Assert.True(grid.IsOutOfGrid(0, 3));
        Assert.False(grid.IsOutOfGrid(3, 2));
    }

    [Fact]
    public void Cells_stand_centred_on_the_board_with_row_0_on_top()
    {
        var grid = Grid(4, 5, 99);

        // Four columns put the first at -1.5 * 1.2 = -1.8, and five rows put the top one at 2 *
        // 1.2 = 2.4. A position is the bottom middle of the tile, so its centre is 0.5 higher.
        Near(new Vec3(-1.8f, 2.4f, 0f), grid.Position(0, 0));
        Near(new Vec3(1.8f, -2.4f, 0f), grid.Position(3, 4));
        Near(new Vec3(-1.8f, 2.9f, 0f), grid.TileCentre(0, 0));
    }

    /// <summary>
    /// Compares to five decimals, because sums of 0.2 and 1.2 are not exact in floating point.
    /// </summary>
    private static void Near(Vec3 expected, Vec3 actual)
    {
        Assert.Equal(expected.x, actual.x, 5);
        Assert.Equal(expected.y, actual.y, 5);
        Assert.Equal(expected.z, actual.z, 5);
    }

    /// <summary>
    /// Column 0 is centred on -1.8 and takes -2.3 to -1.1, the last 0.2 being the gap. Points past
    /// the edges are not clamped: they give -1 on the left and 4 on the right.
    /// </summary>
    [Theory]
    [InlineData(-2.2f, 0)]
    [InlineData(-2.5f, -1)]
    [InlineData(-1.8f, 0)]
    [InlineData(-1.2f, 0)]
    [InlineData(-1.0f, 1)]
    [InlineData(2.4f, 3)]
    [InlineData(2.6f, 4)]
    public void A_column_takes_the_touches_from_half_a_cell_left_of_it_to_the_gap_right_of_it(float x, int column)
    {
        Assert.Equal(column, Grid(4, 5, 99).ColumnAt(x));
    }

    /// <summary>
    /// Row 0 has its foot at 2.4 and takes 3.4 down to 2.2, so 2.3 in the gap is still row 0 and
    /// 2.1 is row 1.
    /// </summary>
    [Theory]
    [InlineData(3.3f, 0)]
    [InlineData(3.5f, -1)]
    [InlineData(2.1f, 1)]
    [InlineData(2.3f, 0)]
    [InlineData(-2.5f, 4)]
    public void A_row_takes_the_touches_from_a_cell_above_it_to_the_gap_below_it(float y, int row)
    {
        Assert.Equal(row, Grid(4, 5, 99).RowAt(y));
    }

    [Fact]
    public void Free_cells_are_taken_at_random_until_none_is_left()
    {
        var grid = Grid(4, 2, 8);
        grid.RebuildFreeCells();
        Assert.Equal(8, grid.FreeX.Count);
        // FreeX and FreeY are parallel lists: the same index in both names one cell, with columns
        // as the outer order.
        Assert.Equal(new[] { 0, 0, 1, 1, 2, 2, 3, 3 }, grid.FreeX);
        Assert.Equal(new[] { 0, 1, 0, 1, 0, 1, 0, 1 }, grid.FreeY);

        grid.MarkTaken(2, 1);
        // Marking a taken cell again must not remove another cell's entry, so 7 remain.
        grid.MarkTaken(2, 1);
        Assert.Equal(7, grid.FreeX.Count);
        GameRandom.Seed(7);
        var taken = new HashSet<Vec2Int>();
        while (grid.HasFreeCell)
        {
            Vec2Int cell = grid.TakeFreeCell();
            Assert.Equal(cell, grid.LastFreeCell);
            Assert.True(taken.Add(cell), $"{cell} was handed out twice");
        }
        Assert.Equal(7, taken.Count);
        Assert.DoesNotContain(new Vec2Int(2, 1), taken);
        // With nothing left the result is (-1, -1), and LastFreeCell follows it instead of keeping
        // the last real cell.
        Assert.Equal(new Vec2Int(-1, -1), grid.TakeFreeCell());
        Assert.Equal(new Vec2Int(-1, -1), grid.LastFreeCell);
    }

    [Fact]
    public void Rebuilding_the_free_cells_forgets_what_the_lists_held_before()
    {
        var grid = Grid(4, 2, 8);
        // Puts entries in the lists before the rebuild, which must still end with one entry for
        // each of the 8 cells.
        grid.MarkFree(1, 1);
        grid.MarkFree(1, 1);

        grid.RebuildFreeCells();

        Assert.Equal(8, grid.FreeX.Count);
        Assert.Equal(8, grid.FreeY.Count);
    }
}
