using Brassmoor.Engine;
using Brassmoor.Game.Scenes.Board;

namespace Brassmoor.Game.Scenes.Defence;

/// <summary>
/// The road the enemies walk, in world units: the backdrop paints it from these points and every
/// enemy path is laid along them, so the two cannot drift apart.
/// </summary>
/// <remarks>
/// It comes in from past the left edge near the top, where the enemies enter at (-5, 14), swings
/// right across the top, back left, and runs down to the stone wall that closes it just above the
/// board. Only its last stretch is within reach (7 units) of the weapon row: about two seconds of
/// walking past each gun, the time docs/balance.md sizes the damage for. The wall is the death line.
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

    /// <summary>Where the road begins, past the left edge of the view.</summary>
    public static readonly Vec2 Start = new(-6.08f, 13.85f);

    /// <summary>The bends from <see cref="Start"/> to the wall, in order.</summary>
    public static readonly RoadBend[] Bends =
    [
        new(new Vec2(-2.02f, 13.82f), new Vec2(3.04f, 13.68f), new Vec2(2.43f, 12.24f)),
        new(new Vec2(1.82f, 10.88f), new Vec2(-2.63f, 11.18f), new Vec2(-2.43f, 9.67f)),
        new(new Vec2(-2.23f, 8.15f), new Vec2(0.41f, 7.85f), new Vec2(0.2f, 5.95f)),
    ];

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
