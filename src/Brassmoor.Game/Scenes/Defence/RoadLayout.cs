using Brassmoor.Engine;
using Brassmoor.Game.Scenes.Board;
using Brassmoor.Game.Scenes.Hud;

namespace Brassmoor.Game.Scenes.Defence;

/// <summary>
/// The road the enemies walk, in world units: the backdrop paints it from these points and every
/// enemy path is laid along them, so the two cannot drift apart.
/// </summary>
/// <remarks>
/// It comes in from past the left edge near the top, below the heads-up display's top bar (the
/// enemies enter at (-5, 14) under the bar and walk down onto it), swings right across the top, back
/// left, and runs down to the stone wall that closes it just above the board. Only its last stretch is
/// within reach (7 units) of the weapon row: about two seconds of walking past each gun, the time
/// docs/balance.md sizes the damage for. The wall is the death line. The upper two bends are drawn
/// here as they were first shaped and pressed down under the bar (<see cref="UnderTopBar"/>); the last
/// stretch keeps its shape, so the time in reach of the guns is as it was.
/// </remarks>
public static class RoadLayout
{
    /// <summary>The stone wall across the view stands this far above the board's brass frame.</summary>
    public const float WallAbovePanel = 0.072f;

    public const float WallHeight = 0.63f;

    /// <summary>The brass frame's width round the board's cells.</summary>
    public const float BoardFrameMargin = 0.32f;

    /// <summary>Width of the road's surface.</summary>
    public const float Width = 1.37f;

    public static float WallBottom => BoardLayout.Top + BoardFrameMargin + WallAbovePanel;

    public static float WallTop => WallBottom + WallHeight;

    /// <summary>Room left between the road's edge and the top bar above it.</summary>
    public const float BarClearance = 0.08f;

    /// <summary>Below this height the road keeps its first shape: the stretch within the guns' reach.</summary>
    public const float PressedFrom = 9.67f;

    /// <summary>The road's centre line as first shaped, with its top at this height.</summary>
    private const float ShapedTop = 13.85f;

    /// <summary>The highest the road's centre line may run: half its width and a clearance below the top bar.</summary>
    public static float HighestCentre => HudLayout.TopBarBottomWorld - Width * 0.5f - BarClearance;

    /// <summary>Where the road begins, past the left edge of the view.</summary>
    public static readonly Vec2 Start = UnderTopBar(new Vec2(-6.08f, ShapedTop));

    /// <summary>The bends from <see cref="Start"/> to the wall, in order.</summary>
    public static readonly RoadBend[] Bends =
    [
        Bend(new Vec2(-2.02f, 13.82f), new Vec2(3.04f, 13.68f), new Vec2(2.43f, 12.24f)),
        Bend(new Vec2(1.82f, 10.88f), new Vec2(-2.63f, 11.18f), new Vec2(-2.43f, PressedFrom)),
        Bend(new Vec2(-2.23f, 8.15f), new Vec2(0.41f, 7.85f), new Vec2(0.2f, 5.95f)),
    ];

    /// <summary>
    /// A point of the road as first shaped, pressed down so the road's top runs under the top bar:
    /// heights above <see cref="PressedFrom"/> are scaled towards it, lower ones are left alone.
    /// </summary>
    public static Vec2 UnderTopBar(Vec2 shaped)
    {
        if (shaped.y <= PressedFrom) return shaped;
        float k = (HighestCentre - PressedFrom) / (ShapedTop - PressedFrom);
        return new Vec2(shaped.x, PressedFrom + (shaped.y - PressedFrom) * MathF.Min(1f, k));
    }

    private static RoadBend Bend(Vec2 control1, Vec2 control2, Vec2 end) => new(UnderTopBar(control1), UnderTopBar(control2), UnderTopBar(end));

    /// <summary>The point at <paramref name="t"/> (0 to 1) along bend <paramref name="bend"/>.</summary>
    public static Vec2 PointAt(int bend, float t)
    {
        Vec2 p0 = bend == 0 ? Start : Bends[bend - 1].End;
        RoadBend b = Bends[bend];
        float u = 1f - t;
        float a = u * u * u, c1 = 3f * u * u * t, c2 = 3f * u * t * t, d = t * t * t;
        return new Vec2(
            a * p0.x + c1 * b.Control1.x + c2 * b.Control2.x + d * b.End.x,
            a * p0.y + c1 * b.Control1.y + c2 * b.Control2.y + d * b.End.y);
    }

    /// <summary>
    /// Points along the road every <paramref name="spacing"/> units, <paramref name="lane"/> units to
    /// the right of its centre line (facing down the road), starting where the road is right of
    /// <paramref name="fromX"/>. Made when the scene is built.
    /// </summary>
    public static List<Vec3> Lane(float lane, float spacing, float fromX)
    {
        const int StepsPerBend = 200;
        var points = new List<Vec3>();
        float sinceLast = spacing;
        Vec2 previous = Start;
        bool started = false;
        for (int bend = 0; bend < Bends.Length; bend++)
        {
            for (int i = 1; i <= StepsPerBend; i++)
            {
                Vec2 p = PointAt(bend, i / (float)StepsPerBend);
                Vec2 along = p - previous;
                float length = along.Length;
                previous = p;
                if (!started)
                {
                    if (p.x < fromX) continue;
                    started = true;
                }
                sinceLast += length;
                bool last = bend == Bends.Length - 1 && i == StepsPerBend;
                if (sinceLast < spacing && !last) continue;
                sinceLast = 0f;
                // Right of the direction of travel: the direction turned a quarter clockwise.
                Vec2 right = length > 1e-6f ? new Vec2(along.y / length, -along.x / length) : Vec2.Zero;
                points.Add(new Vec3(p.x + right.x * lane, p.y + right.y * lane, 0f));
            }
        }
        return points;
    }
}
