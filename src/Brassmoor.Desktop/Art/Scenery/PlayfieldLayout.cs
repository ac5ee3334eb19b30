using Brassmoor.Game.Scenes;
using Brassmoor.Game.Scenes.Board;
using Brassmoor.Game;
using Brassmoor.Game.Shell.Catalogue;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>
/// Where the backdrop's parts lie, as fractions of the view (0 at the left and top, 1 at the right
/// and bottom), worked out from the board's own geometry so the frame fits the cells and the bin.
/// </summary>
internal static class PlayfieldLayout
{
    /// <summary>Where the sky meets the moor: a strip just tall enough for a row of clouds above the road's entry.</summary>
    public const float Horizon = 0.05f;

    /// <summary>World units of brass frame round the cells and round the bin.</summary>
    public const float FrameMargin = 0.32f;

    /// <summary>Right edge of the last column of cells.</summary>
    public static float CellsRight => BoardLayout.Left + BoardLayout.Columns * BoardLayout.CellWidth + (BoardLayout.Columns - 1) * BoardLayout.Gap;

    /// <summary>The frame round the cells.</summary>
    public static SKRect Cells => new(
        FractionX(BoardLayout.Left - FrameMargin),
        FractionY(BoardLayout.Top + FrameMargin),
        FractionX(CellsRight + FrameMargin),
        FractionY(BoardLayout.Bottom - FrameMargin));

    /// <summary>The frame round the bin, which stands beside the lowest row.</summary>
    public static SKRect Bin => new(
        FractionX(BoardLayout.DeletePosition.x - AssetCatalogue.BinWidth * 0.5f - FrameMargin),
        FractionY(BoardLayout.Bottom + AssetCatalogue.BinHeight + FrameMargin),
        FractionX(BoardLayout.Right + FrameMargin),
        FractionY(BoardLayout.Bottom - FrameMargin));

    /// <summary>Bottom of the wall that closes the road, just above the frame.</summary>
    public static float WallBottom => Cells.Top - 0.004f;

    public static float WallTop => WallBottom - 0.035f;

    /// <summary>The road's bends are laid out for a wall at this height and stretched to wherever the wall stands.</summary>
    private const float RoadDesignEnd = 0.585f;

    /// <summary>Where the road comes in at the left edge: where the enemies appear.</summary>
    private const float RoadEntry = 0.064f;

    /// <summary>Road width as a share of the view's width.</summary>
    public const float RoadWidth = 0.135f;

    public static float FractionY(float worldY) =>
        (PlayfieldView.CameraPosition.y + PlayfieldView.OrthographicSize - worldY) / (2f * PlayfieldView.OrthographicSize);

    public static float FractionX(float worldX) =>
        (worldX - (PlayfieldView.CameraPosition.x - PlayfieldView.HalfWidth)) / (2f * PlayfieldView.HalfWidth);

    /// <summary>
    /// The road's centre line in pixels of a w x h backdrop: in from the left edge near the top, where
    /// the enemies appear, then in wide bends down to the wall.
    /// </summary>
    public static SKPath RoadLine(float w, float h)
    {
        var path = new SKPath();
        path.MoveTo(-w * 0.1f, h * RoadEntry);
        path.CubicTo(w * 0.30f, h * RoadY(0.066f), w * 0.80f, h * RoadY(0.075f), w * 0.74f, h * RoadY(0.17f));
        path.CubicTo(w * 0.68f, h * RoadY(0.26f), w * 0.24f, h * RoadY(0.24f), w * 0.26f, h * RoadY(0.34f));
        path.CubicTo(w * 0.28f, h * RoadY(0.44f), w * 0.54f, h * RoadY(0.46f), w * 0.52f, h * (WallTop + 0.01f));
        return path;
    }

    /// <summary>Points along the road's centre line, a few pixels apart, for keeping things off the road.</summary>
    public static SKPoint[] RoadPoints(float w, float h, float step)
    {
        using var line = RoadLine(w, h);
        using var measure = new SKPathMeasure(line, false);
        int count = (int)(measure.Length / step) + 1;
        var points = new SKPoint[count];
        for (int i = 0; i < count; i++)
        {
            measure.GetPosition(Math.Min(i * step, measure.Length), out points[i]);
        }
        return points;
    }

    /// <summary>Distance from a point to the nearest of the road's points.</summary>
    public static float DistanceToRoad(SKPoint[] road, float x, float y)
    {
        float best = float.MaxValue;
        foreach (var p in road)
        {
            float dx = p.X - x;
            float dy = p.Y - y;
            best = MathF.Min(best, dx * dx + dy * dy);
        }
        return MathF.Sqrt(best);
    }

    private static float RoadY(float designY) =>
        RoadEntry + (designY - RoadEntry) * (WallTop + 0.01f - RoadEntry) / (RoadDesignEnd - RoadEntry);
}
