/*
 * Draws the parts of a car that depend on its body type, using the proportions in CarShape and the
 * colours in CarStyle. CarPainter.Paint calls Running before the body, one of RollCage, Turret,
 * Canopy or ArmouredWindow while building the cabin, and Face once the panels are finished; these
 * points in the sequence matter because later paint hides earlier paint. The private methods draw
 * single pieces, mostly as a fill, then clipped detail, then an outline. Paired pieces use a side
 * factor of -1 or 1 to mirror their position about CarShape.CentreX. The class keeps no state
 * besides its fixed colours.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board;

/// <summary>The mechanical parts of a car: what it runs on, the cabins that are not plain glass, and the front face.</summary>
internal static class CarParts
{
    private static readonly SKColor Tyre = new(0x2C, 0x2E, 0x36);
    private static readonly SKColor GrilleDark = new(0x1E, 0x21, 0x2A);
    private static readonly SKColor Steel = new(0x9A, 0xA4, 0xB0);
    /// <summary>
    /// Middle colour of the lens gradients, between white and the style's own Glow.
    /// </summary>
    private static readonly SKColor Lamp = new(0xFF, 0xFB, 0xE8);

    /// <summary>Wheels, tracks or hover pads, drawn before the body so the body sits over them.</summary>
    public static void Running(SKCanvas c, CarStyle style, CarShape s)
    {
        switch (style.Body)
        {
            case CarBody.Tank:
                Track(c, CarShape.CentreX - s.WheelSpread, s);
                Track(c, CarShape.CentreX + s.WheelSpread, s);
                return;
            case CarBody.Hover:
                HoverPads(c, style, s);
                return;
            // Unlike the two cases above, this one breaks instead of returning, so the wheels are
            // still drawn and cover the axle's ends.
            case CarBody.Buggy:
                Axle(c, CarShape.CentreX - s.WheelSpread, CarShape.CentreX + s.WheelSpread, s.FaceBottom - 3f);
                break;
        }
        Wheel(c, style, CarShape.CentreX - s.WheelSpread, s);
        Wheel(c, style, CarShape.CentreX + s.WheelSpread, s);
    }

    /// <summary>
    /// Two strokes on the same line: the wider dark one shows as a 1-unit border on both sides of
    /// the steel one.
    /// </summary>
    private static void Axle(SKCanvas c, float x0, float x1, float y)
    {
        ArtKit.Line(c, x0, y, x1, y, ArtKit.Ink(Steel), 4.4f);
        ArtKit.Line(c, x0, y, x1, y, Steel, 2.4f);
    }

    /// <summary>
    /// The wheel is centred on cx and grows upwards from CarShape.Ground, so a taller wheel never
    /// sinks below the ground line. A hatch's left wheel spans x 22 to 34 and y 80.5 to 95.5.
    /// </summary>
    private static void Wheel(SKCanvas c, CarStyle style, float cx, CarShape s)
    {
        float w = s.WheelWidth;
        float h = s.WheelHeight;
        var r = new SKRect(cx - w * 0.5f, CarShape.Ground - h, cx + w * 0.5f, CarShape.Ground);
        using var tyre = ArtKit.RoundRect(r.Left, r.Top, r.Right, r.Bottom, w * 0.38f);
        using (var shader = ArtKit.Cylinder(r, Tyre))
        {
            ArtKit.FillPath(c, tyre, shader);
        }
        // Grooves run the full width of the rectangle, so the clip trims them at the rounded
        // corners; it is restored before the outline is stroked.
        c.Save();
        c.ClipPath(tyre, SKClipOperation.Intersect, true);
        float pitch = style.Has(CarExtras.BigWheels) ? 4.2f : 3.2f;
        // Starting half a pitch down keeps the first groove off the top edge. A hatch wheel gets
        // five, at 82.1, 85.3, 88.5, 91.7 and 94.9; a big wheel, 23 high with the wider pitch,
        // also gets five.
        for (float y = r.Top + pitch * 0.5f; y < r.Bottom; y += pitch)
        {
            ArtKit.Line(c, r.Left, y, r.Right, y, ArtKit.Alpha(SKColors.Black, 0.35f), pitch * 0.38f);
        }
        c.Restore();
        if (style.Tier == 6)
        {
            ArtKit.Line(c, cx, r.Top + 2.5f, cx, r.Bottom - 2.5f, style.Glow, 1.4f);
        }
        ArtKit.StrokePath(c, tyre, new SKColor(0x12, 0x12, 0x18), ArtKit.Outline);
    }

    /// <summary>
    /// WheelWidth and WheelHeight give the size of the track here. At 35 high it rises to y 60.5,
    /// above the tank's FaceTop of 64, and the body painted later overlaps its inner edge.
    /// </summary>
    private static void Track(SKCanvas c, float cx, CarShape s)
    {
        float w = s.WheelWidth;
        var r = new SKRect(cx - w * 0.5f, CarShape.Ground - s.WheelHeight, cx + w * 0.5f, CarShape.Ground);
        using var band = ArtKit.RoundRect(r.Left, r.Top, r.Right, r.Bottom, 5f);
        using (var shader = ArtKit.Cylinder(r, new SKColor(0x3A, 0x3D, 0x45)))
        {
            ArtKit.FillPath(c, band, shader);
        }
        c.Save();
        c.ClipPath(band, SKClipOperation.Intersect, true);
        // Pads are 2.6 high with gaps of 1.6. On a tank the loop draws eight, from y 62.5 to a
        // last one at 91.9 that ends at 94.5, inside the track.
        for (float y = r.Top + 2f; y < r.Bottom; y += 4.2f)
        {
            using var pad = ArtKit.RoundRect(r.Left + 1.5f, y, r.Right - 1.5f, y + 2.6f, 1f);
            ArtKit.FillPath(c, pad, ArtKit.Alpha(new SKColor(0x9A, 0xA0, 0xAA), 0.55f));
        }
        c.Restore();
        ArtKit.StrokePath(c, band, new SKColor(0x12, 0x12, 0x18), ArtKit.Outline);
    }

    /// <summary>
    /// The wheel fields are reused as pad sizes. Glows go down first so the pads stay sharp over
    /// them, and the core sits 1 unit lower than its pad because the body, painted later, covers
    /// the pad's upper part.
    /// </summary>
    private static void HoverPads(SKCanvas c, CarStyle style, CarShape s)
    {
        ArtKit.GlowOval(c, CarShape.CentreX, s.FaceBottom + 9f, s.BodyWidth * 0.48f, 8f, style.Glow, 0.55f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float cx = CarShape.CentreX + side * s.WheelSpread;
            float cy = s.FaceBottom + 1.5f;
            ArtKit.GlowOval(c, cx, cy + 4f, s.WheelWidth * 0.7f, 6f, style.Glow, 0.9f);
            using var pad = ArtKit.Oval(cx, cy, s.WheelWidth * 0.5f, s.WheelHeight * 0.5f + 1f);
            ArtKit.Solid(c, pad, new SKColor(0x4A, 0x50, 0x5E));
            using var core = ArtKit.Oval(cx, cy + 1f, s.WheelWidth * 0.34f, s.WheelHeight * 0.28f);
            ArtKit.FillPath(c, core, ArtKit.Lighten(style.Glow, 0.5f));
        }
    }

    /// <summary>
    /// Draws an open frame in place of cabin and roof. The seat comes first so the tubes pass in
    /// front of it, and the uprights start 3 units below HoodTop, where the hood hides their feet.
    /// </summary>
    public static void RollCage(SKCanvas c, CarStyle style, CarShape s)
    {
        float cx = CarShape.CentreX;
        using (var seat = ArtKit.RoundRect(cx - 13f, s.RoofBottom + 6f, cx + 13f, s.HoodTop + 3f, 5f))
        {
            ArtKit.Solid(c, seat, new SKColor(0x3A, 0x34, 0x40), 0.25f, 0.3f);
        }
        var tube = style.Accent;
        // Left ends of the lower and upper tube lines; the loop turns them into half widths and
        // mirrors them. For a buggy the uprights run from x 27 to 31 and from 73 to 69.
        float lx0 = cx - s.CabinBottomWidth * 0.5f;
        float lx1 = cx - s.CabinTopWidth * 0.5f;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x0 = cx + side * (cx - lx0);
            float x1 = cx + side * (cx - lx1);
            ArtKit.Line(c, x0, s.HoodTop + 3f, x1, s.RoofBottom, ArtKit.Ink(tube), 5f);
            ArtKit.Line(c, x0, s.HoodTop + 3f, x1, s.RoofBottom, ArtKit.Lighten(tube, 0.25f), 2.8f);
        }
        ArtKit.Line(c, lx1, s.RoofBottom, cx + (cx - lx1), s.RoofBottom, ArtKit.Ink(tube), 5f);
        ArtKit.Line(c, lx1, s.RoofBottom, cx + (cx - lx1), s.RoofBottom, ArtKit.Lighten(tube, 0.25f), 2.8f);
        using var plate = ArtKit.RoundRect(cx - 9f, s.RoofTop, cx + 9f, s.RoofBottom + 2f, 2f);
        ArtKit.Solid(c, plate, style.Paint);
    }

    public static void Turret(SKCanvas c, CarStyle style, CarShape s)
    {
        float cx = CarShape.CentreX;
        using var turret = ArtKit.Trapezoid(cx, s.RoofTop, s.HoodTop + 4f, s.CabinTopWidth, s.CabinBottomWidth, 6f);
        ArtKit.Solid(c, turret, ArtKit.Lighten(style.Paint, 0.08f));
        // The camouflage goes over the finished turret and its outline, so the outline is stroked
        // again; the gloss then lies over both.
        if (style.Has(CarExtras.Camo))
        {
            CarTrim.Camo(c, style, turret);
            ArtKit.StrokePath(c, turret, ArtKit.Ink(style.Paint), ArtKit.Outline);
        }
        ArtKit.Gloss(c, turret, 0.35f);
        float slitY = s.HoodTop - 2.5f;
        using (var slit = ArtKit.RoundRect(cx - s.CabinBottomWidth * 0.3f, slitY - 1.6f, cx + s.CabinBottomWidth * 0.3f, slitY + 1.6f, 1.6f))
        {
            ArtKit.FillPath(c, slit, GrilleDark);
            using var shine = ArtKit.RoundRect(cx - s.CabinBottomWidth * 0.26f, slitY - 0.7f, cx - s.CabinBottomWidth * 0.05f, slitY + 0.2f, 0.4f);
            ArtKit.FillPath(c, shine, ArtKit.Alpha(style.Glow, 0.8f));
        }
        ArtKit.Rivets(c, cx - s.CabinBottomWidth * 0.4f, s.HoodTop + 1f, cx + s.CabinBottomWidth * 0.4f, s.HoodTop + 1f, 6, 0.9f, style.Paint);
    }

    /// <summary>
    /// Two curves meet at the top centre. The control points next to that joint share its height,
    /// which makes the crown smooth, and those above the base share its x, so the sides start out
    /// vertical. On a hover car the dome spans x 25 to 75 and y 38 to 54.
    /// </summary>
    public static void Canopy(SKCanvas c, CarStyle style, CarShape s)
    {
        float cx = CarShape.CentreX;
        float half = s.CabinBottomWidth * 0.5f;
        float baseY = s.HoodTop + 2f;
        using var dome = new SKPath();
        dome.MoveTo(cx - half, baseY);
        dome.CubicTo(cx - half, s.RoofTop + 2f, cx - half * 0.45f, s.RoofTop, cx, s.RoofTop);
        dome.CubicTo(cx + half * 0.45f, s.RoofTop, cx + half, s.RoofTop + 2f, cx + half, baseY);
        dome.Close();
        CarPainter.Glass(c, dome, style);
        CarPainter.Edge(c, dome, style);
        using var spine = ArtKit.RoundRect(cx - s.CabinTopWidth * 0.5f, s.RoofTop - 2f, cx + s.CabinTopWidth * 0.5f, s.RoofTop + 3.5f, 2.5f);
        ArtKit.Solid(c, spine, style.Paint);
    }

    public static void ArmouredWindow(SKCanvas c, CarStyle style, CarShape s, SKPath glass)
    {
        var plate = ArtKit.Darken(style.Paint, 0.12f);
        ArtKit.Solid(c, glass, plate, 0.2f, 0.25f, 1.1f);
        var b = glass.Bounds;
        // Takes 30% of the plate's height but at most 5, so a tall plate keeps narrow slits. The
        // slits stop 2.5 units short of the centre on either side, leaving a 5-unit pillar.
        float slitH = Math.Min(5f, b.Height * 0.3f);
        float y = b.MidY - slitH * 0.5f;
        using (var left = ArtKit.RoundRect(b.Left + 4f, y, CarShape.CentreX - 2.5f, y + slitH, 1.5f))
        using (var right = ArtKit.RoundRect(CarShape.CentreX + 2.5f, y, b.Right - 4f, y + slitH, 1.5f))
        {
            CarPainter.Glass(c, left, style);
            CarPainter.Glass(c, right, style);
        }
        ArtKit.Rivets(c, b.Left + 4f, b.Top + 2.5f, b.Right - 4f, b.Top + 2.5f, 5, 0.9f, plate);
        ArtKit.Rivets(c, b.Left + 5f, b.Bottom - 2.5f, b.Right - 5f, b.Bottom - 2.5f, 5, 0.9f, plate);
    }

    public static void Mirrors(SKCanvas c, CarStyle style, CarShape s)
    {
        float y = s.HoodTop - 2f;
        float x = s.CabinBottomWidth * 0.5f + 2f;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Only the centre is mirrored; the offsets of -3 and 3 are not multiplied by side, so
            // left stays less than right for both mirrors.
            using var mirror = ArtKit.RoundRect(CarShape.CentreX + side * x - 3f, y - 2.5f, CarShape.CentreX + side * x + 3f, y + 2f, 1.6f);
            ArtKit.Solid(c, mirror, style.Paint, 0.35f, 0.3f, 1.3f);
        }
    }

    /// <summary>Grille, lamps, bumper and panel detail on the front face.</summary>
    public static void Face(SKCanvas c, CarStyle style, CarShape s)
    {
        // The bumper, grille and lamps go down before the vents, rivets and seams, which are
        // surface detail and have to end up on top.
        Bumper(c, style, s);
        Grille(c, style, s);
        Headlights(c, style, s);
        if (style.Has(CarExtras.Vents))
        {
            Vents(c, style, s);
        }
        if (style.Has(CarExtras.Plates))
        {
            ArtKit.Rivets(c, s.Left + 3f, s.FaceTop + 2.5f, s.Right - 3f, s.FaceTop + 2.5f, 9, 0.85f, style.Paint);
            ArtKit.Line(c, CarShape.CentreX - s.BodyWidth * 0.3f, s.FaceTop + 4f, CarShape.CentreX - s.BodyWidth * 0.3f, s.FaceBottom - 6f, ArtKit.Alpha(ArtKit.Ink(style.Paint), 0.5f), 0.8f);
            ArtKit.Line(c, CarShape.CentreX + s.BodyWidth * 0.3f, s.FaceTop + 4f, CarShape.CentreX + s.BodyWidth * 0.3f, s.FaceBottom - 6f, ArtKit.Alpha(ArtKit.Ink(style.Paint), 0.5f), 0.8f);
        }
    }

    private static void Bumper(SKCanvas c, CarStyle style, CarShape s)
    {
        // The minimum matters for the buggy, whose face is 15 high: 24% would give 3.6, so 4 is
        // used. A hatch gets 21 * 0.24 = 5.04.
        float h = Math.Max(4f, s.FaceHeight * 0.24f);
        var r = new SKRect(s.Left + 1.5f, s.FaceBottom - h, s.Right - 1.5f, s.FaceBottom + 1.2f);
        using var bumper = ArtKit.RoundRect(r.Left, r.Top, r.Right, r.Bottom, Math.Min(h * 0.5f, s.Radius));
        // A hatch has a metal bumper even without Chrome, in a duller grey; Chrome picks the
        // brighter metal on any body.
        if (style.Has(CarExtras.Chrome) || style.Body == CarBody.Hatch)
        {
            var metal = style.Has(CarExtras.Chrome) ? new SKColor(0xE2, 0xE8, 0xF0) : new SKColor(0xB4, 0xBA, 0xC4);
            using var shader = ArtKit.Vertical(r, ArtKit.Lighten(metal, 0.6f), metal, ArtKit.Darken(metal, 0.4f), ArtKit.Lighten(metal, 0.2f));
            ArtKit.FillPath(c, bumper, shader);
        }
        else
        {
            var dark = style.Tier >= 5 ? ArtKit.Darken(style.Paint, 0.35f) : new SKColor(0x3E, 0x42, 0x4C);
            using var shader = ArtKit.Vertical(r, ArtKit.Lighten(dark, 0.25f), dark, ArtKit.Darken(dark, 0.3f));
            ArtKit.FillPath(c, bumper, shader);
        }
        // Hazard marking has to follow the fill and precede the outline and light strip, which
        // would otherwise be painted over.
        if (style.Has(CarExtras.Hazard))
        {
            CarTrim.Hazard(c, bumper, style.Accent);
        }
        ArtKit.StrokePath(c, bumper, ArtKit.Ink(style.Paint), 1.2f);
        if (style.Tier >= 5)
        {
            ArtKit.Line(c, r.Left + 5f, r.MidY, r.Right - 5f, r.MidY, style.Glow, 1.1f);
        }
    }

    private static void Grille(SKCanvas c, CarStyle style, CarShape s)
    {
        if (style.Body == CarBody.Hover)
        {
            return;
        }
        float w = style.Body switch
        {
            CarBody.Sports or CarBody.Legend => s.BodyWidth * 0.42f,
            CarBody.Armoured or CarBody.Tank or CarBody.Van => s.BodyWidth * 0.4f,
            _ => s.BodyWidth * 0.34f,
        };
        // The opening takes 42% of the face height, from 28% below its top to 30% above its
        // bottom, so it ends above the bumper: 4.5 against 4 units up on a buggy.
        float top = s.FaceTop + s.FaceHeight * 0.28f;
        float bottom = s.FaceBottom - s.FaceHeight * 0.3f;
        var r = new SKRect(CarShape.CentreX - w * 0.5f, top, CarShape.CentreX + w * 0.5f, bottom);
        using var grille = style.Body is CarBody.Sports or CarBody.Legend
            ? ArtKit.Trapezoid(CarShape.CentreX, top, bottom, w, w * 0.8f, 2.5f)
            : ArtKit.RoundRect(r.Left, r.Top, r.Right, r.Bottom, 2.5f);
        using (var shader = ArtKit.Vertical(r, ArtKit.Lighten(GrilleDark, 0.1f), GrilleDark))
        {
            ArtKit.FillPath(c, grille, shader);
        }
        c.Save();
        c.ClipPath(grille, SKClipOperation.Intersect, true);
        // Zero doubles as the signal for vertical bars: the slat loop then does nothing and the
        // block after it runs instead.
        int slats = style.Body is CarBody.Armoured or CarBody.Tank ? 0 : 3;
        var slat = style.Has(CarExtras.Chrome) ? new SKColor(0xD8, 0xDE, 0xE8) : ArtKit.Mix(GrilleDark, style.Paint, 0.45f);
        for (int i = 1; i <= slats; i++)
        {
            // Three slats divide the height into four equal gaps. Multiplying by the float height
            // first matters, because i / (slats + 1) alone would be integer division and give 0.
            float y = r.Top + r.Height * i / (slats + 1);
            ArtKit.Line(c, r.Left, y, r.Right, y, slat, 0.9f);
        }
        if (slats == 0)
        {
            // Bars stand 3.5 apart, so their number follows the width: nine on an armoured truck's
            // 32-unit grille, seven on a tank's 24.8.
            for (float x = r.Left + 2.5f; x < r.Right; x += 3.5f)
            {
                ArtKit.Line(c, x, r.Top, x, r.Bottom, ArtKit.Mix(GrilleDark, style.Paint, 0.5f), 1.2f);
            }
        }
        c.Restore();
        var rim = style.Has(CarExtras.Chrome) ? new SKColor(0xE8, 0xEE, 0xF6) : ArtKit.Ink(style.Paint);
        ArtKit.StrokePath(c, grille, rim, 1.1f);
    }

    private static void Headlights(SKCanvas c, CarStyle style, CarShape s)
    {
        float y = s.FaceTop + s.FaceHeight * 0.36f;
        float x = s.BodyWidth * 0.36f;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float cx = CarShape.CentreX + side * x;
            switch (style.Body)
            {
                case CarBody.Hatch:
                case CarBody.Buggy:
                    RoundLamp(c, style, cx, y, s.BodyWidth * 0.085f);
                    break;
                case CarBody.Sports:
                case CarBody.Legend:
                    SlantLamp(c, style, cx, y - 1f, side, s.BodyWidth * 0.13f, 4.2f);
                    break;
                case CarBody.Hover:
                    // The strip's centre is moved 5 units towards the middle of the car. With a
                    // hover body of 80 the right one centres on 50 + 28.8 - 5 = 73.8 and spans
                    // 63.4 to 84.2.
                    StripLamp(c, style, cx - side * 5f, y, side, s.BodyWidth * 0.13f);
                    break;
                default:
                    RectLamp(c, style, cx, y, s.BodyWidth * 0.09f, s.FaceHeight * 0.15f);
                    break;
            }
        }
    }

    /// <summary>
    /// Reaches 2.2 times the given lamp size and is stronger from tier 3 up. Callers draw it first
    /// so the lamp itself stays crisp on top.
    /// </summary>
    private static void LampGlow(SKCanvas c, CarStyle style, float cx, float cy, float r) =>
        ArtKit.Glow(c, cx, cy, r * 2.2f, style.Glow, style.Tier >= 3 ? 0.55f : 0.35f);

    private static void RoundLamp(SKCanvas c, CarStyle style, float cx, float cy, float r)
    {
        LampGlow(c, style, cx, cy, r);
        using var ring = ArtKit.Circle(cx, cy, r + 1.2f);
        ArtKit.Solid(c, ring, new SKColor(0xC8, 0xCE, 0xD8), 0.5f, 0.35f, 1.2f);
        using var lens = ArtKit.Circle(cx, cy, r);
        // The gradient centre is shifted up and left to match the light. Its radius of 1.4 r
        // almost reaches the far rim, about 1.42 r away, so the lens darkens to Glow only at the
        // lower right.
        using (var shader = ArtKit.Radial(cx - r * 0.3f, cy - r * 0.3f, r * 1.4f, [SKColors.White, Lamp, style.Glow]))
        {
            ArtKit.FillPath(c, lens, shader);
        }
        using var spark = ArtKit.Fill(SKColors.White);
        c.DrawCircle(cx - r * 0.35f, cy - r * 0.35f, r * 0.3f, spark);
    }

    private static void RectLamp(SKCanvas c, CarStyle style, float cx, float cy, float halfW, float halfH)
    {
        LampGlow(c, style, cx, cy, halfW);
        using var lamp = ArtKit.RoundRect(cx - halfW, cy - halfH, cx + halfW, cy + halfH, 1.8f);
        using (var shader = ArtKit.Vertical(lamp.Bounds, SKColors.White, Lamp, style.Glow))
        {
            ArtKit.FillPath(c, lamp, shader);
        }
        ArtKit.StrokePath(c, lamp, ArtKit.Ink(style.Paint), 1.1f);
        ArtKit.Line(c, cx - halfW * 0.5f, cy - halfH * 0.4f, cx + halfW * 0.1f, cy - halfH * 0.4f, SKColors.White, 0.9f);
    }

    private static void SlantLamp(SKCanvas c, CarStyle style, float cx, float cy, float side, float halfW, float h)
    {
        LampGlow(c, style, cx, cy, halfW * 0.7f);
        // Inner is the end nearer the car's centre, whichever side is drawn, so one list of points
        // serves both lamps. The outer end sits higher: with h at 4.2 its top is 2.94 above cy,
        // against 0.42 at the inner end.
        float inner = cx - side * halfW;
        float outer = cx + side * halfW;
        using var lamp = ArtKit.RoundPoly(
            1.4f,
            new SKPoint(inner, cy + h * 0.5f),
            new SKPoint(inner, cy - h * 0.1f),
            new SKPoint(outer, cy - h * 0.7f),
            new SKPoint(outer, cy + h * 0.2f));
        using (var shader = ArtKit.Vertical(lamp.Bounds, SKColors.White, Lamp, style.Glow))
        {
            ArtKit.FillPath(c, lamp, shader);
        }
        ArtKit.StrokePath(c, lamp, ArtKit.Ink(style.Paint), 1.1f);
    }

    private static void StripLamp(SKCanvas c, CarStyle style, float cx, float cy, float side, float halfW)
    {
        float inner = cx - side * halfW;
        float outer = cx + side * halfW;
        using var glow = ArtKit.Stroke(ArtKit.Alpha(style.Glow, 0.8f), 4.5f);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.8f);
        glow.MaskFilter = blur;
        // The blurred wide line is the halo, and the thin one drawn over it is the tube. Both rise
        // 3 units towards the outside.
        c.DrawLine(inner, cy + 1.5f, outer, cy - 1.5f, glow);
        ArtKit.Line(c, inner, cy + 1.5f, outer, cy - 1.5f, ArtKit.Lighten(style.Glow, 0.7f), 1.8f);
    }

    private static void Vents(SKCanvas c, CarStyle style, CarShape s)
    {
        float y = s.FaceBottom - s.FaceHeight * 0.42f;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            for (int i = 0; i < 3; i++)
            {
                // Slits start a quarter of the body width from the centre, outside the grille, and
                // step outwards. On a sports car they begin 21.5, 24.1 and 26.7 units out, while
                // the grille ends at 18.06.
                float x = CarShape.CentreX + side * (s.BodyWidth * 0.25f + i * 2.6f);
                ArtKit.Line(c, x, y - 1.8f, x + side * 1.2f, y + 1.8f, GrilleDark, 1.4f);
            }
        }
    }
}
