/*
 * Checks the scenery that FieldPainter.MoorGrowth scatters over a 1080 by 1920 field. The moor is
 * grown once into a static list in drawing order, and the tests only read it, so they can run in
 * any order. They ask that growth is repeatable, that it keeps off the road, and that its grass is
 * uneven from place to place.
 */
using Brassmoor.Desktop.Art.Scenery;

namespace Brassmoor.Desktop.Tests.Art;

public class FieldGrowthTests
{
    private const float Width = 1080f;
    private const float Height = 1920f;

    /// <summary>The moor is cut into this many squares across (and as many as fit down) to compare how much grows in each.</summary>
    private const int Squares = 6;

    private static readonly IReadOnlyList<FieldItem> Moor = FieldPainter.MoorGrowth(Width, Height).InDrawingOrder();

    [Fact]
    public void The_same_seed_grows_the_same_moor()
    {
        // Grows a second moor and compares it item by item, so a change in the order of the items
        // fails as well as a change in the items.
        Assert.Equal(Moor, FieldPainter.MoorGrowth(Width, Height).InDrawingOrder());
    }

    [Fact]
    public void Nothing_grows_on_the_road()
    {
        var road = PlayfieldLayout.RoadPoints(Width, Height, 4f);
        float half = Width * PlayfieldLayout.RoadWidth * 0.5f;
        foreach (var item in Moor)
        {
            // Only the item's own point is measured, against half the road's width, so the
            // distance is taken from the middle of the road.
            Assert.True(PlayfieldLayout.DistanceToRoad(road, item.X, item.Y) > half, $"a {item.Kind} stands on the road at ({item.X:F0}, {item.Y:F0})");
        }
    }

    [Fact]
    public void The_moor_grows_many_kinds_in_clumps_and_clearings_rather_than_evenly()
    {
        var kinds = new HashSet<FieldKind>();
        foreach (var item in Moor) kinds.Add(item.Kind);
        Assert.Equal(Enum.GetValues<FieldKind>().Length, kinds.Count);

        // Grass counted per square of open ground (squares the road crosses would count as bare).
        var road = PlayfieldLayout.RoadPoints(Width, Height, 4f);
        float side = Width / Squares;
        float top = Height * PlayfieldLayout.Horizon;
        // The cast drops a last row that would reach below WallBottom, so each counted square is
        // whole.
        int rows = (int)((Height * PlayfieldLayout.WallBottom - top) / side);
        var counts = new List<int>();
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < Squares; column++)
            {
                float x0 = column * side;
                float y0 = top + row * side;
                // Squares are 1080 / 6 = 180 wide, so one whose middle lies less than 180 from the
                // road is skipped.
                if (PlayfieldLayout.DistanceToRoad(road, x0 + side * 0.5f, y0 + side * 0.5f) < side) continue;
                int n = 0;
                foreach (var item in Moor)
                {
                    if (item.Kind is FieldKind.Tuft or FieldKind.TallGrass && item.X >= x0 && item.X < x0 + side && item.Y >= y0 && item.Y < y0 + side) n++;
                }
                counts.Add(n);
            }
        }
        counts.Sort();
        Assert.True(counts.Count >= 6, "too few open squares to compare");
        // Takes values a sixth in from either end, so one odd square can't decide the result: with
        // 12 counts these are indices 2 and 10.
        int sparse = counts[counts.Count / 6];
        int dense = counts[counts.Count * 5 / 6];
        Assert.True(dense >= sparse * 2f, $"grass grows about as thick everywhere: {sparse} to {dense} tufts a square");
    }
}
