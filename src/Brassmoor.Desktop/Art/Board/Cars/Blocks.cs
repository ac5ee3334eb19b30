using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>
/// The solid pieces every car is built from, drawn in the oblique view: lifted slabs with their rear
/// and side faces, glass cabins, wheels, tracks and the shadow on the ground. Each returns nothing
/// the caller must free; paths it hands back are the caller's to dispose.
/// </summary>
internal static class Blocks
{
    private static readonly SKColor GlassSky = new(0x6A, 0xA8, 0xD8);
    private static readonly SKColor GlassDeep = new(0x14, 0x1E, 0x3C);
    private static readonly SKColor TyreRubber = new(0x2A, 0x2C, 0x34);
    private static readonly SKColor InkBlack = new(0x12, 0x12, 0x1A);

    /// <summary>The outline's corners lifted to a height and put on the screen.</summary>
    public static SKPoint[] Lift(Oblique view, SKPoint[] plan, float z)
    {
        var lifted = new SKPoint[plan.Length];
        for (int i = 0; i < plan.Length; i++) lifted[i] = view.P(plan[i].X, plan[i].Y, z);
        return lifted;
    }

    /// <summary>
    /// A solid piece from height <paramref name="z0"/> up to <paramref name="z1"/>: the faces that turn
    /// to the viewer in a deep shade, then the top lit from the top-left. Returns the top face.
    /// </summary>
    public static SKPath Slab(SKCanvas c, Oblique view, SKPoint[] plan, float z0, float z1, SKColor paint, float radius, float gloss = 0.35f)
    {
        var top = Lift(view, plan, z1);
        Wall(c, view, plan, z0, z1, paint, radius);
        var face = ArtKit.RoundPoly(radius, top);
        ArtKit.Solid(c, face, paint, 0.3f, 0.18f, 1.2f);
        if (gloss > 0f) ArtKit.Gloss(c, face, gloss);
        return face;
    }

    /// <summary>Only the rear and side faces of a slab, for pieces whose top is drawn by hand.</summary>
    public static void Wall(SKCanvas c, Oblique view, SKPoint[] plan, float z0, float z1, SKColor paint, float radius)
    {
        var bottom = Lift(view, plan, z0);
        var top = Lift(view, plan, z1);
        var both = new SKPoint[bottom.Length + top.Length];
        bottom.CopyTo(both, 0);
        top.CopyTo(both, bottom.Length);
        using var wall = ArtKit.RoundPoly(radius, Plan.Hull(both));
        var b = wall.Bounds;
        using (var shader = ArtKit.Vertical(b, ArtKit.Darken(paint, 0.12f), ArtKit.Darken(paint, 0.32f), ArtKit.Darken(paint, 0.5f)))
        {
            ArtKit.FillPath(c, wall, shader);
        }
        ArtKit.StrokePath(c, wall, ArtKit.Ink(paint), ArtKit.Outline);
    }

    /// <summary>
    /// A cabin: glass from the base outline at <paramref name="z0"/> up to a smaller roof at
    /// <paramref name="z1"/>, corner pillars in the body colour, then the roof. Returns the roof.
    /// </summary>
    /// <remarks>For a windscreen alone the outlines must be four corners, front pair first.</remarks>
    public static SKPath Cabin(SKCanvas c, Oblique view, SKPoint[] basePlan, SKPoint[] roofPlan, float z0, float z1, SKColor paint, SKColor tint, float radius, CabinGlass glazing = CabinGlass.All)
    {
        var low = Lift(view, basePlan, z0);
        var high = Lift(view, roofPlan, z1);
        var both = new SKPoint[low.Length + high.Length];
        low.CopyTo(both, 0);
        high.CopyTo(both, low.Length);
        using var glass = ArtKit.RoundPoly(radius, Plan.Hull(both));
        if (glazing == CabinGlass.All)
        {
            Glass(c, glass, tint);
        }
        else
        {
            using (var shader = ArtKit.Vertical(glass.Bounds, paint, ArtKit.Darken(paint, 0.22f), ArtKit.Darken(paint, 0.42f)))
            {
                ArtKit.FillPath(c, glass, shader);
            }
        }
        if (glazing == CabinGlass.Windscreen)
        {
            using var screen = ArtKit.RoundPoly(radius * 0.5f, low[0], low[1], high[1], high[0]);
            Glass(c, screen, tint);
            ArtKit.StrokePath(c, screen, ArtKit.Ink(paint), 1f);
        }
        ArtKit.StrokePath(c, glass, ArtKit.Ink(paint), ArtKit.Outline);
        if (glazing == CabinGlass.All && low.Length == high.Length)
        {
            for (int i = 0; i < low.Length; i++)
            {
                ArtKit.Line(c, low[i].X, low[i].Y, high[i].X, high[i].Y, ArtKit.Darken(paint, 0.25f), 1.8f);
            }
        }
        var roof = ArtKit.RoundPoly(radius * 0.8f, high);
        ArtKit.Solid(c, roof, ArtKit.Lighten(paint, 0.08f), 0.35f, 0.15f, 1.3f);
        ArtKit.Gloss(c, roof, 0.45f);
        return roof;
    }

    /// <summary>
    /// An open load bed: walls from <paramref name="z0"/> to the rim at <paramref name="zRim"/>, and the
    /// floor inside at <paramref name="zFloor"/>, with the inside of the front wall showing.
    /// </summary>
    public static void Bed(SKCanvas c, Oblique view, SKPoint[] plan, float z0, float zRim, float zFloor, float wall, SKColor paint)
    {
        Slab(c, view, plan, z0, zRim, paint, 2.5f, 0.2f).Dispose();
        var inner = Plan.Shrunk(plan, wall, wall);
        using var opening = ArtKit.RoundPoly(1.5f, Lift(view, inner, zRim));
        ArtKit.FillPath(c, opening, ArtKit.Darken(paint, 0.5f));
        c.Save();
        c.ClipPath(opening, SKClipOperation.Intersect, true);
        using var floor = ArtKit.RoundPoly(1.5f, Lift(view, inner, zFloor));
        var b = floor.Bounds;
        using (var shader = ArtKit.Vertical(b, ArtKit.Darken(paint, 0.3f), ArtKit.Darken(paint, 0.4f)))
        {
            ArtKit.FillPath(c, floor, shader);
        }
        for (float x = b.Left + 3f; x < b.Right - 1f; x += 4f)
        {
            ArtKit.Line(c, x, b.Top + 1f, x, b.Bottom + 2f, ArtKit.Alpha(SKColors.Black, 0.25f), 1f);
        }
        c.Restore();
        ArtKit.StrokePath(c, opening, ArtKit.Ink(paint), 1.1f);
    }

    /// <summary>Window glass: the sky reflected at the top, deep blue below, two bright streaks.</summary>
    public static void Glass(SKCanvas c, SKPath glass, SKColor tint)
    {
        var b = glass.Bounds;
        var deep = ArtKit.Mix(GlassDeep, tint, 0.3f);
        using (var shader = ArtKit.Vertical(b, GlassSky, ArtKit.Mix(GlassSky, deep, 0.65f), deep))
        {
            ArtKit.FillPath(c, glass, shader);
        }
        c.Save();
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        using (var streak = new SKPath())
        {
            float w = Math.Max(2.5f, b.Width * 0.12f);
            streak.MoveTo(b.Left + b.Width * 0.2f, b.Bottom);
            streak.LineTo(b.Left + b.Width * 0.2f + w, b.Bottom);
            streak.LineTo(b.Left + b.Width * 0.55f + w, b.Top);
            streak.LineTo(b.Left + b.Width * 0.55f, b.Top);
            streak.Close();
            ArtKit.FillPath(c, streak, ArtKit.Alpha(SKColors.White, 0.4f));
            streak.Offset(w * 1.7f, 0f);
            ArtKit.FillPath(c, streak, ArtKit.Alpha(SKColors.White, 0.18f));
        }
        c.Restore();
    }

    /// <summary>
    /// A wheel standing at plan point (x, y): the tread seen from behind and above, its rim showing on
    /// the outer side. <paramref name="side"/> is -1 on the left, +1 on the right.
    /// </summary>
    public static void Wheel(SKCanvas c, Oblique view, float x, float y, float width, float diameter, float side, SKColor rim)
    {
        var centre = view.P(x, y, diameter * 0.5f);
        float h = diameter * 0.98f;
        var r = new SKRect(centre.X - width * 0.5f, centre.Y - h * 0.5f, centre.X + width * 0.5f, centre.Y + h * 0.5f);
        using var tyre = ArtKit.RoundRect(r.Left, r.Top, r.Right, r.Bottom, Math.Min(width * 0.45f, h * 0.3f));
        using (var shader = ArtKit.Vertical(r, ArtKit.Lighten(TyreRubber, 0.22f), TyreRubber, ArtKit.Darken(TyreRubber, 0.4f)))
        {
            ArtKit.FillPath(c, tyre, shader);
        }
        c.Save();
        c.ClipPath(tyre, SKClipOperation.Intersect, true);
        float pitch = Math.Max(2.6f, diameter * 0.16f);
        for (float ty = r.Top + pitch * 0.6f; ty < r.Bottom; ty += pitch)
        {
            ArtKit.Line(c, r.Left, ty, r.Right, ty + pitch * 0.25f, ArtKit.Alpha(SKColors.Black, 0.45f), pitch * 0.3f);
        }
        // The rim, seen edge-on where the wheel stands out past the body.
        float rimX = side < 0f ? r.Left + width * 0.2f : r.Right - width * 0.2f;
        using (var hub = ArtKit.Oval(rimX, centre.Y, Math.Max(1.2f, width * 0.16f), h * 0.3f))
        {
            ArtKit.Solid(c, hub, rim, 0.5f, 0.3f, 0.9f);
        }
        c.Restore();
        ArtKit.StrokePath(c, tyre, InkBlack, ArtKit.Outline);
    }

    /// <summary>A caterpillar track from plan y0 to y1, with its pads across the top run.</summary>
    public static void Track(SKCanvas c, Oblique view, float x, float y0, float y1, float width, float height, SKColor metal)
    {
        var plan = Plan.Rect(x - width * 0.5f, y0, x + width * 0.5f, y1);
        Wall(c, view, plan, 0f, height, TyreRubber, width * 0.4f);
        var top = Lift(view, plan, height);
        using var run = ArtKit.RoundPoly(width * 0.4f, top);
        ArtKit.FillPath(c, run, ArtKit.Lighten(TyreRubber, 0.12f));
        var b = run.Bounds;
        c.Save();
        c.ClipPath(run, SKClipOperation.Intersect, true);
        for (float ty = b.Top + 1.6f; ty < b.Bottom; ty += 4f)
        {
            using var pad = ArtKit.RoundRect(b.Left + 0.8f, ty, b.Right - 0.8f, ty + 2.4f, 0.8f);
            ArtKit.FillPath(c, pad, ArtKit.Alpha(metal, 0.75f));
        }
        c.Restore();
        ArtKit.StrokePath(c, run, InkBlack, 1.2f);
        // The drive wheel at the back shows through the rear face.
        var hub = view.P(x, y1, height * 0.5f);
        using var sprocket = ArtKit.Circle(hub.X, hub.Y, Math.Min(width, height) * 0.32f);
        ArtKit.Solid(c, sprocket, metal, 0.5f, 0.3f, 1f);
    }

    /// <summary>The soft shadow a piece casts straight down, a little to the lower right.</summary>
    public static void Shadow(SKCanvas c, Oblique view, SKPoint[] plan, float spread, float alpha = 0.5f)
    {
        var ground = Lift(view, plan, 0f);
        for (int i = 0; i < ground.Length; i++) ground[i].Offset(spread * 0.5f, spread * 0.4f);
        using var path = ArtKit.RoundPoly(spread, ground);
        using var paint = ArtKit.Fill(new SKColor(10, 8, 20, (byte)(alpha * 255f)));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread * 0.6f);
        paint.MaskFilter = blur;
        c.DrawPath(path, paint);
    }

    /// <summary>A lamp with its glow: a rounded light at the screen point.</summary>
    public static void Lamp(SKCanvas c, SKPoint at, float rx, float ry, SKColor colour, float glow)
    {
        if (glow > 0f) ArtKit.GlowOval(c, at.X, at.Y, rx * 2.6f, ry * 2.6f, colour, glow);
        using var lens = ArtKit.RoundRect(at.X - rx, at.Y - ry, at.X + rx, at.Y + ry, Math.Min(rx, ry));
        using (var shader = ArtKit.Vertical(lens.Bounds, ArtKit.Lighten(colour, 0.75f), colour, ArtKit.Darken(colour, 0.25f)))
        {
            ArtKit.FillPath(c, lens, shader);
        }
        ArtKit.StrokePath(c, lens, ArtKit.Ink(colour), 0.9f);
    }
}
