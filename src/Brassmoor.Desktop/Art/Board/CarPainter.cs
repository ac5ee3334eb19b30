/*
 * Draws a front-view car onto a Skia canvas by layering shapes from back to front, so the order of
 * calls in Paint decides what covers what. Paint works out one CarShape from the style and hands
 * both to its own helpers, to CarParts for running gear, special cabins and the front face, and to
 * CarTrim for optional trim. Panels are filled first, then take livery, then gloss and outlines,
 * which keeps the lines on top of the paint. CarParts calls back into Glass and Edge, so domes and
 * window slits share the look of ordinary glass and outlines.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board;

/// <summary>Paints a car of any level in a 100 x 100 design box: body surfaces from the level's shape,
/// then trim, lamps and the roof gun, all lit from the top-left.</summary>
internal static class CarPainter
{
    private static readonly SKColor GlassTop = new(0xB8, 0xEA, 0xFF);
    private static readonly SKColor GlassBottom = new(0x24, 0x42, 0x78);

    public static void Paint(SKCanvas c, CarStyle style)
    {
        // One shape serves the whole drawing, so parts drawn by different classes line up. With
        // BigWheels it is already lifted: a pickup's FaceTop goes from 63 to 58 while its wheels
        // still stand on CarShape.Ground.
        var s = CarShape.For(style);
        if (style.Has(CarExtras.Aura))
        {
            CarTrim.Aura(c, style);
        }
        GroundShadow(c, style, s);
        CarParts.Running(c, style, s);
        if (style.Has(CarExtras.Spoiler))
        {
            CarTrim.Spoiler(c, style, s);
        }
        if (style.Has(CarExtras.Fins))
        {
            CarTrim.Fins(c, style, s);
        }

        // The cabin must precede the hood: cabins reach 2 to 4 units below HoodTop, and the hood
        // painted next hides that lower edge.
        Cabin(c, style, s);

        using var roof = RoofPath(style, s);
        // The lower edge runs 0.6 of the corner radius below FaceTop, so no gap shows behind the
        // rounded top corners of the face. For a hatch that is 66 + 9 * 0.6 = 71.4.
        using var hood = ArtKit.Trapezoid(CarShape.CentreX, s.HoodTop, s.FaceTop + s.Radius * 0.6f, s.HoodTopWidth, s.BodyWidth - 2f, 5f);
        using var face = ArtKit.RoundRect(s.Left, s.FaceTop, s.Right, s.FaceBottom, s.Radius);

        if (roof is not null)
        {
            FillBody(c, roof, ArtKit.Lighten(style.Paint, 0.22f), style);
        }
        FillBody(c, hood, ArtKit.Lighten(style.Paint, 0.14f), style);
        FillFace(c, face, style);

        // Livery gets the panels joined in one path, so a pattern can run across hood, face and
        // roof. It comes after the fills, which would cover it, and before the gloss and edges,
        // which belong on top of it.
        using (var painted = new SKPath())
        {
            painted.AddPath(hood);
            painted.AddPath(face);
            if (roof is not null)
            {
                painted.AddPath(roof);
            }
            CarTrim.Livery(c, style, s, painted, hood);
        }

        if (roof is not null)
        {
            ArtKit.Gloss(c, roof, 0.5f);
            Edge(c, roof, style);
        }
        ArtKit.Gloss(c, hood, 0.4f);
        Edge(c, hood, style);
        ArtKit.TopRim(c, face.Bounds, 1.4f, 0.35f);
        Edge(c, face, style);

        CarParts.Face(c, style, s);
        CarTrim.Roof(c, style, s);

        if (style.Has(CarExtras.Gems))
        {
            CarTrim.Gem(c, style, s);
        }
        if (style.Has(CarExtras.Crown))
        {
            CarTrim.Crown(c, style, s);
        }
        if (style.Has(CarExtras.Aura))
        {
            CarTrim.Sparkles(c, style);
        }
    }

    /// <summary>Whether the body is dark paint traced with neon lines instead of a plain outline.</summary>
    public static bool IsNeon(CarStyle style) =>
        (style.Body == CarBody.Legend && !style.Has(CarExtras.Chrome)) || (style.Body == CarBody.Hover && Brightness(style.Paint) < 0.3f);

    /// <summary>
    /// Weighted sum of the channels, from 0 for black to 1 for white, ignoring alpha. Level 22's
    /// paint (36, 44, 90) gives 46.7 / 255 = 0.18, below the 0.3 limit in IsNeon, so that hover car
    /// gets glowing edges.
    /// </summary>
    public static float Brightness(SKColor c) => (c.Red * 0.3f + c.Green * 0.59f + c.Blue * 0.11f) / 255f;

    /// <summary>The outline of a body part: the usual dark ink, or a glowing line on neon bodies.</summary>
    public static void Edge(SKCanvas c, SKPath path, CarStyle style)
    {
        if (IsNeon(style))
        {
            // Three strokes from wide to narrow: a blurred halo, a dark line that separates it
            // from the paint, and a thin bright core. Another order would bury the core.
            using var glow = ArtKit.Stroke(ArtKit.Alpha(style.Glow, 0.7f), 3.2f);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.6f);
            glow.MaskFilter = blur;
            c.DrawPath(path, glow);
            ArtKit.StrokePath(c, path, ArtKit.Darken(style.Paint, 0.5f), ArtKit.Outline);
            ArtKit.StrokePath(c, path, ArtKit.Lighten(style.Glow, 0.35f), 0.9f);
            return;
        }
        ArtKit.StrokePath(c, path, ArtKit.Ink(style.Paint), ArtKit.Outline);
    }

    /// <summary>The glass of a window: sky reflected at the top, deep blue below, one bright streak.</summary>
    public static void Glass(SKCanvas c, SKPath glass, CarStyle style)
    {
        var b = glass.Bounds;
        var tint = style.Tier >= 5 ? ArtKit.Mix(GlassBottom, style.Glow, 0.35f) : GlassBottom;
        using (var shader = ArtKit.Vertical(b, GlassTop, ArtKit.Mix(GlassTop, tint, 0.55f), tint))
        {
            ArtKit.FillPath(c, glass, shader);
        }
        // The streaks span the full bounding box, so they are clipped to the real outline of a
        // trapezoid or dome. The clip is lifted before the final stroke, which would otherwise
        // lose its outer half.
        c.Save();
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        using (var streak = new SKPath())
        {
            // With w at 16% of the width, the first streak covers 18% to 34% at the bottom and 50%
            // to 66% at the top. The second is the same path moved right by 1.6 w, leaving a gap
            // of 0.6 w.
            float w = b.Width * 0.16f;
            streak.MoveTo(b.Left + b.Width * 0.18f, b.Bottom);
            streak.LineTo(b.Left + b.Width * 0.18f + w, b.Bottom);
            streak.LineTo(b.Left + b.Width * 0.5f + w, b.Top);
            streak.LineTo(b.Left + b.Width * 0.5f, b.Top);
            streak.Close();
            ArtKit.FillPath(c, streak, ArtKit.Alpha(SKColors.White, 0.45f));
            streak.Offset(w * 1.6f, 0f);
            ArtKit.FillPath(c, streak, ArtKit.Alpha(SKColors.White, 0.2f));
        }
        c.Restore();
        ArtKit.StrokePath(c, glass, ArtKit.Darken(GlassBottom, 0.5f), 1.1f);
    }

    /// <summary>Fills a painted body panel; gold and chrome bodies get banded metal instead of flat paint.</summary>
    private static void FillBody(SKCanvas c, SKPath path, SKColor colour, CarStyle style)
    {
        var b = path.Bounds;
        if (style.Body == CarBody.Legend && style.Has(CarExtras.Chrome))
        {
            // The five colours pair by index with the five positions below, so both lists must
            // keep the same length. The end point lies 35% across, which tilts the bands.
            using var metal = SKShader.CreateLinearGradient(
                new SKPoint(b.Left, b.Top),
                new SKPoint(b.Left + b.Width * 0.35f, b.Bottom),
                [ArtKit.Lighten(colour, 0.6f), colour, ArtKit.Darken(colour, 0.2f), ArtKit.Lighten(colour, 0.35f), ArtKit.Darken(colour, 0.3f)],
                [0f, 0.3f, 0.55f, 0.75f, 1f],
                SKShaderTileMode.Clamp);
            ArtKit.FillPath(c, path, metal);
            return;
        }
        using var shader = ArtKit.Lit(b, colour, 0.3f, 0.22f);
        ArtKit.FillPath(c, path, shader);
    }

    private static void FillFace(SKCanvas c, SKPath face, CarStyle style)
    {
        var b = face.Bounds;
        if (style.Body == CarBody.Legend && style.Has(CarExtras.Chrome))
        {
            using var metal = ArtKit.Vertical(b, ArtKit.Lighten(style.Paint, 0.45f), style.Paint, ArtKit.Darken(style.Paint, 0.15f), ArtKit.Lighten(style.Paint, 0.3f), ArtKit.Darken(style.Paint, 0.4f));
            ArtKit.FillPath(c, face, metal);
            return;
        }
        using var shader = ArtKit.Vertical(b, ArtKit.Lighten(style.Paint, 0.08f), style.Paint, ArtKit.Darken(style.Paint, 0.32f));
        ArtKit.FillPath(c, face, shader);
    }

    private static void GroundShadow(SKCanvas c, CarStyle style, CarShape s)
    {
        if (style.Body == CarBody.Hover)
        {
            ArtKit.Shadow(c, CarShape.CentreX, 93f, s.BodyWidth * 0.42f, 3.5f, 0.32f);
            return;
        }
        // Uses the wider of body and wheels plus a margin of 3, capped at 46 to stay inside the
        // design box. A tank has 31 against 36 + 8.5 = 44.5, so 47.5 is cut to 46.
        float halfWidth = Math.Min(Math.Max(s.BodyWidth * 0.5f, s.WheelSpread + s.WheelWidth * 0.5f) + 3f, 46f);
        ArtKit.Shadow(c, CarShape.CentreX, CarShape.Ground - 1f, halfWidth, 4.5f, 0.5f);
        // The ground under the body, seen between the wheels, lies in the car's own shade.
        float under = s.WheelSpread - s.WheelWidth * 0.3f;
        using var shade = ArtKit.Fill(new SKColor(10, 8, 20, 110));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.6f);
        shade.MaskFilter = blur;
        c.DrawRoundRect(new SKRect(CarShape.CentreX - under, s.FaceBottom - 3f, CarShape.CentreX + under, CarShape.Ground - 1.5f), 3f, 3f, shade);
    }

    /// <summary>
    /// Null means the body has no separate roof panel, since Cabin draws a complete top for these
    /// three; Paint checks for null before each use.
    /// </summary>
    private static SKPath? RoofPath(CarStyle style, CarShape s) => style.Body switch
    {
        CarBody.Buggy or CarBody.Tank or CarBody.Hover => null,
        _ => ArtKit.RoundRect(
            CarShape.CentreX - s.CabinTopWidth * 0.5f - 1.5f, s.RoofTop,
            CarShape.CentreX + s.CabinTopWidth * 0.5f + 1.5f, s.RoofBottom + 1.5f, 3f),
    };

    private static void Cabin(SKCanvas c, CarStyle style, CarShape s)
    {
        switch (style.Body)
        {
            case CarBody.Buggy:
                CarParts.RollCage(c, style, s);
                return;
            case CarBody.Tank:
                CarParts.Turret(c, style, s);
                return;
            case CarBody.Hover:
                CarParts.Canopy(c, style, s);
                return;
        }

        using var frame = ArtKit.Trapezoid(CarShape.CentreX, s.RoofBottom, s.HoodTop + 2f, s.CabinTopWidth, s.CabinBottomWidth, 4f);
        FillBody(c, frame, style.Paint, style);
        Edge(c, frame, style);
        using var glass = ArtKit.Trapezoid(CarShape.CentreX, s.RoofBottom + 2.2f, s.HoodTop + 1f, s.CabinTopWidth - 6f, s.CabinBottomWidth - 9f, 2.5f);
        // Here the glass outline becomes a steel plate with two slits, and the return also skips
        // the mirrors.
        if (style.Body == CarBody.Armoured)
        {
            CarParts.ArmouredWindow(c, style, s, glass);
            return;
        }
        Glass(c, glass, style);
        CarParts.Mirrors(c, style, s);
    }
}
