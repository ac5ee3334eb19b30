using Brassmoor.Engine;
using Brassmoor.Game.Scenes;
using Brassmoor.Game.Scenes.Defence;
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

    /// <summary>World units of brass frame round the cells and round the bin; the wall above it stands where the game's road data says.</summary>
    public const float FrameMargin = RoadLayout.BoardFrameMargin;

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

    /// <summary>Bottom of the wall that closes the road (the death line), just above the frame.</summary>
    public static float WallBottom => FractionY(RoadLayout.WallBottom);

    public static float WallTop => FractionY(RoadLayout.WallTop);

    /// <summary>Road width as a share of the view's width.</summary>
    public static readonly float RoadWidth = RoadLayout.Width / (2f * PlayfieldView.HalfWidth);

    public static float FractionY(float worldY) =>
        (PlayfieldView.CameraPosition.y + PlayfieldView.OrthographicSize - worldY) / (2f * PlayfieldView.OrthographicSize);

    public static float FractionX(float worldX) =>
        (worldX - (PlayfieldView.CameraPosition.x - PlayfieldView.HalfWidth)) / (2f * PlayfieldView.HalfWidth);

    /// <summary>
    /// The road's centre line in pixels of a w x h backdrop, from the game's road data (the enemies walk
    /// lanes laid along the same points), on into the wall so its end hides under the stones.
    /// </summary>
    public static SKPath RoadLine(float w, float h)
    {
        var path = new SKPath();
        path.MoveTo(Pixel(RoadLayout.Start, w, h));
        Vec2 end = RoadLayout.Start;
        foreach (RoadBend bend in RoadLayout.Bends)
        {
            path.CubicTo(Pixel(bend.Control1, w, h), Pixel(bend.Control2, w, h), Pixel(bend.End, w, h));
            end = bend.End;
        }
        path.LineTo(Pixel(new Vec2(end.x, RoadLayout.WallBottom), w, h));
        return path;
    }

    private static SKPoint Pixel(Vec2 world, float w, float h) => new(FractionX(world.x) * w, FractionY(world.y) * h);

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
}
