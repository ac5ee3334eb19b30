/*
 * Draws board cells and drag markers on a Skia canvas, with coordinates that assume a square of
 * 100 by 100 units. Both cell looks go through one tile routine that layers rim, floor, inner
 * shadow, markings and highlight, while the two markers are drawn alone with no tile beneath.
 * Shapes share the same inset and corner radius, so a marker lines up with the cell it is laid
 * over. Layer order gives the depth, and paints, filters and paths are released after use.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board;

/// <summary>Board cells and their markers: the parking-slot tile, the weapon row's hazard tile, the glowing
/// merge-target outline and the ghost frame left where a dragged car came from.</summary>
internal static class CellPainter
{
    /// <summary>
    /// Gap between the sprite's edge and the rim. The other insets build on it: the floor and the
    /// target ring lie at 9, the ghost frame at 8.
    /// </summary>
    private const float Inset = 3f;
    private const float Radius = 14f;

    private static readonly SKColor Slate = new(0x4C, 0x5A, 0x74);
    private static readonly SKColor Brick = new(0x8E, 0x3C, 0x40);
    private static readonly SKColor HazardYellow = new(0xFF, 0xC4, 0x1A);
    private static readonly SKColor TargetGlow = new(0xFF, 0xE0, 0x3A);

    public static void Plain(SKCanvas c) => Tile(c, Slate, hazard: false);

    public static void Weapon(SKCanvas c) => Tile(c, Brick, hazard: true);

    public static void Outline(SKCanvas c)
    {
        // Drawn just inside the tile's rim so the glow is not cut off by the sprite's edge.
        const float ringInset = Inset + 6f;
        using var ring = ArtKit.RoundRect(ringInset, ringInset, 100f - ringInset, 100f - ringInset, Radius - 4f);
        // Three strokes follow the same ring, from wide to narrow: a blurred 7, a solid 5 and a
        // pale 2.2. Each leaves the edges of the one before showing, which reads as a lit tube.
        using (var glow = ArtKit.Stroke(ArtKit.Alpha(TargetGlow, 0.85f), 7f))
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.4f))
        {
            glow.MaskFilter = blur;
            c.DrawPath(ring, glow);
        }
        ArtKit.StrokePath(c, ring, new SKColor(0xFF, 0xB8, 0x10), 5f);
        ArtKit.StrokePath(c, ring, new SKColor(0xFF, 0xFA, 0xC8), 2.2f);
        foreach (var (x, y, sx, sy) in Corners(ringInset))
        {
            using var tick = new SKPath();
            // The signs point from each corner towards the centre, so one set of steps serves all
            // four. At the top left the tick runs from (25, 9) to (13, 9), bends round to (9, 13)
            // and ends at (9, 25).
            tick.MoveTo(x + sx * 16f, y);
            tick.LineTo(x + sx * 4f, y);
            tick.QuadTo(x, y, x, y + sy * 4f);
            tick.LineTo(x, y + sy * 16f);
            ArtKit.StrokePath(c, tick, SKColors.White, 3.2f);
        }
    }

    public static void Back(SKCanvas c)
    {
        using var frame = ArtKit.RoundRect(Inset + 5f, Inset + 5f, 100f - Inset - 5f, 100f - Inset - 5f, Radius - 3f);
        ArtKit.FillPath(c, frame, ArtKit.Alpha(SKColors.White, 0.1f));
        using (var dashed = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.6f), 3f))
        using (var dash = SKPathEffect.CreateDash([8f, 6f], 0f))
        {
            dashed.PathEffect = dash;
            c.DrawPath(frame, dashed);
        }
        // A U-turn arrow: the car goes back here if the drag is let go.
        using var arc = new SKPath();
        arc.MoveTo(64f, 66f);
        arc.LineTo(64f, 46f);
        // A half circle of radius 14 round (50, 46). Angle 0 is its right end, and the negative
        // sweep goes anticlockwise over the top to (36, 46). Passing false joins it to the line
        // before instead of starting a new contour.
        arc.ArcTo(new SKRect(36f, 32f, 64f, 60f), 0f, -180f, false);
        arc.LineTo(36f, 56f);
        using (var stroke = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.7f), 6f))
        {
            c.DrawPath(arc, stroke);
        }
        // Points down at (36, 68). Its base is at 54 and the shaft ends at 56, so the two meet
        // without a gap.
        using var head = ArtKit.RoundPoly(1.5f, new SKPoint(26f, 54f), new SKPoint(46f, 54f), new SKPoint(36f, 68f));
        ArtKit.FillPath(c, head, ArtKit.Alpha(SKColors.White, 0.7f));
    }

    /// <summary>
    /// Gives each corner with the directions that lead inwards from it, so callers can draw with
    /// one formula. For inset 9 the bottom right is (91, 91) with -1 and -1.
    /// </summary>
    private static (float X, float Y, float Sx, float Sy)[] Corners(float inset) =>
    [
        (inset, inset, 1f, 1f),
        (100f - inset, inset, -1f, 1f),
        (inset, 100f - inset, 1f, -1f),
        (100f - inset, 100f - inset, -1f, -1f),
    ];

    /// <summary>A raised rim round a sunken floor, light catching the top-left edges; parking corners on the floor.</summary>
    private static void Tile(SKCanvas c, SKColor colour, bool hazard)
    {
        using var rim = ArtKit.RoundRect(Inset, Inset, 100f - Inset, 100f - Inset, Radius);
        using (var shader = ArtKit.Lit(rim.Bounds, colour, 0.3f, 0.35f))
        {
            ArtKit.FillPath(c, rim, shader);
        }
        ArtKit.StrokePath(c, rim, ArtKit.Alpha(ArtKit.Ink(colour), 0.9f), 2f);

        const float floorInset = Inset + 6f;
        using var floor = ArtKit.RoundRect(floorInset, floorInset, 100f - floorInset, 100f - floorInset, Radius - 5f);
        using (var shader = ArtKit.Vertical(floor.Bounds, ArtKit.Darken(colour, 0.3f), ArtKit.Darken(colour, 0.15f), ArtKit.Darken(colour, 0.08f)))
        {
            ArtKit.FillPath(c, floor, shader);
        }
        c.Save();
        // The clip keeps the shadow, warning bands and crosshair inside the rounded floor. The
        // bands are square-cornered and rely on it to follow the floor's corners.
        c.ClipPath(floor, SKClipOperation.Intersect, true);
        // Sunken: a shadow falls from the upper rim onto the floor.
        using (var inner = ArtKit.Stroke(ArtKit.Alpha(SKColors.Black, 0.35f), 6f))
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f))
        {
            inner.MaskFilter = blur;
            using var offset = new SKPath(floor);
            // Moving the outline right and down brings the blurred stroke onto the floor along the
            // top and left, while at the bottom and right it slides mostly outside the clip.
            offset.Offset(1.5f, 2.5f);
            c.DrawPath(offset, inner);
        }
        if (hazard)
        {
            // Thin warning bands only at the edges, so the guns standing here stay easy to read.
            using var band = ArtKit.RoundRect(floorInset, floorInset, 100f - floorInset, floorInset + 6.5f, 0f);
            ArtKit.Hazard(c, band, HazardYellow);
            using var lower = ArtKit.RoundRect(floorInset, 100f - floorInset - 6.5f, 100f - floorInset, 100f - floorInset, 0f);
            ArtKit.Hazard(c, lower, HazardYellow);
            Crosshair(c);
        }
        // Must come before the floor's edge is stroked, or the clip would cut away the outer half
        // of that line.
        c.Restore();
        ArtKit.StrokePath(c, floor, ArtKit.Alpha(ArtKit.Lighten(colour, 0.5f), 0.35f), 1.2f);

        if (!hazard)
        {
            var mark = ArtKit.Alpha(SKColors.White, 0.3f);
            // Parking marks start 6 inside the floor, at 15, and run 11 units along each side, so
            // the top-left one reaches 26.
            foreach (var (x, y, sx, sy) in Corners(floorInset + 6f))
            {
                ArtKit.Line(c, x, y, x + sx * 11f, y, mark, 2.6f);
                ArtKit.Line(c, x, y, x, y + sy * 11f, mark, 2.6f);
            }
        }
        // The raised rim catches the light along its upper edge.
        using var bevel = ArtKit.RoundRect(Inset + 1.6f, Inset + 1.6f, 100f - Inset - 1.6f, 100f - Inset - 1.6f, Radius - 1.6f);
        // Only the first colour is visible and the other two are fully transparent, so the
        // highlight fades out on the way down and leaves the lower edge alone.
        using var bevelShader = ArtKit.Vertical(bevel.Bounds, ArtKit.Alpha(SKColors.White, 0.4f), ArtKit.Alpha(SKColors.White, 0f), ArtKit.Alpha(SKColors.White, 0f));
        using var bevelPaint = ArtKit.Stroke(SKColors.White, 1.4f);
        bevelPaint.Shader = bevelShader;
        c.DrawPath(bevel, bevelPaint);
    }

    /// <summary>
    /// Each arm is 10 long and crosses the ring, which has radius 15. The upper one runs from 29 to
    /// 39 across the ring's top at 35, leaving the centre open.
    /// </summary>
    private static void Crosshair(SKCanvas c)
    {
        var ink = ArtKit.Alpha(SKColors.White, 0.22f);
        using var circle = ArtKit.Circle(50f, 50f, 15f);
        ArtKit.StrokePath(c, circle, ink, 2.4f);
        ArtKit.Line(c, 50f, 29f, 50f, 39f, ink, 2.4f);
        ArtKit.Line(c, 50f, 61f, 50f, 71f, ink, 2.4f);
        ArtKit.Line(c, 29f, 50f, 39f, 50f, ink, 2.4f);
        ArtKit.Line(c, 61f, 50f, 71f, 50f, ink, 2.4f);
    }
}
