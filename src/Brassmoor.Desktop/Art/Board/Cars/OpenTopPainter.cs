/*
 * Builds four open cars from slabs, lines and small shapes, one public method per car. Each method
 * fixes its sizes in plan units, makes an Oblique view from them, lays the shadow and then paints
 * part over part, so the order of calls decides what hides what. Slab and Cabin hand back the top
 * face as a path the caller must dispose; where it carries the livery, that is painted at once,
 * before later parts cover it. Each method ends by returning a CarFrame built from the same view.
 * The private helpers take plan positions and heights and share only the two colours.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>Cars with their seats in the open: the jeep, the dune buggy, the formula racer and the hot rod.</summary>
internal static class OpenTopPainter
{
    private static readonly SKColor Seat = new(0x3A, 0x34, 0x40);
    private static readonly SKColor Steel = new(0xC4, 0xCA, 0xD4);

    /// <summary>
    /// The view is centred for a height of 21, so on screen the jeep runs from 26.15 (tail, at that
    /// height) to 73.85 (nose, on the ground), with 50 midway.
    /// </summary>
    public static CarFrame Jeep(SKCanvas c, CarStyle s)
    {
        const float Length = 54f;
        const float Width = 40f;
        const float Clearance = 7f;
        const float Height = 16f;
        var v = Oblique.Centred(Length, Height + 5f);
        var body = Plan.Tapered(0f, Length, Width * 0.9f, Width, Width, 6f, 2f);
        // Negative insets grow the outline: the shadow is 48 wide against the body's 40 and
        // reaches 2 past each end.
        Blocks.Shadow(c, v, Plan.Shrunk(body, -4f, -2f), 4f);
        if (s.Has(CarExtras.SpareWheel))
        {
            // The spare hangs behind the tail, so it goes down before the body that partly hides
            // it.
            CarDetails.SpareWheel(c, v, s, Length + 1f, Height + 3f, 14f);
        }
        UtilityPainter.Axles(c, v, s, Width, 6f, 12f, 20f, 11f, 43f);
        using (var top = Blocks.Slab(c, v, body, Clearance, Height, s.Paint, 4f))
        {
            LiveryPainter.Paint(c, s, top, Width, isNose: true, isRoof: false);
        }
        // The face takes half the nose width: 0.45 of the width here matches the 0.9 given to the
        // body's outline.
        CarDetails.Face(c, v, s, Width * 0.45f, Clearance, Height, LampShape.Round);
        Tub(c, v, Plan.Centred(Width - 6f, 20f, Length - 5f), Height, s.Paint);
        RollBar(c, v, s.Accent, Width - 6f, 44f, Height, Height + 13f);
        Seats(c, v, 24f, Height - 5f, 12f);
        // The frame below repeats this pedestal's position, 37, and its top, Height + 7; change
        // them together.
        UtilityPainter.Pedestal(c, v, 37f, Height - 5f, Height + 7f);
        Windscreen(c, v, s, Width - 6f, 19f, Height, Height + 9f);
        return CarFrame.At(v, 37f, Height + 7f, Width * 0.5f + 6f);
    }

    /// <summary>
    /// The wheels stand well clear of the narrow body, so the shadow is grown by 12 a side, to 58
    /// across. Axles go down rear first and before the body, which then covers their middles.
    /// </summary>
    public static CarFrame Buggy(SKCanvas c, CarStyle s)
    {
        const float Length = 56f;
        const float Width = 34f;
        const float Clearance = 7f;
        const float Height = 13f;
        var v = Oblique.Centred(Length, Height + 6f);
        var body = Plan.Tapered(0f, Length, 22f, Width, 28f, 12f, 6f);
        Blocks.Shadow(c, v, Plan.Shrunk(body, -12f, -2f), 4f);
        TubeAxle(c, v, Width + 18f, 46f, 10f);
        UtilityPainter.Axles(c, v, s, Width, 10f, 12f, 19f, 46f, 46f);
        TubeAxle(c, v, Width + 16f, 12f, 10f);
        UtilityPainter.Axles(c, v, s, Width, 10f, 12f, 19f, 12f, 12f);
        using (var top = Blocks.Slab(c, v, body, Clearance, Height, s.Paint, 5f))
        {
            LiveryPainter.Paint(c, s, top, Width, isNose: true, isRoof: false);
        }
        CarDetails.Face(c, v, s, 11f, Clearance, Height, LampShape.Round, grille: false);
        Tub(c, v, Plan.Centred(Width - 8f, 18f, 40f), Height, s.Paint);
        Engine(c, v, s, 43f, Length - 2f, Height);
        if (s.Has(CarExtras.Exhausts))
        {
            CarDetails.Exhausts(c, v, s, 7f, Length - 3f, Height, Height + 8f);
        }
        RollBar(c, v, s.Accent, Width - 6f, 40f, Height, Height + 11f);
        Seats(c, v, 24f, Height - 4f, 9f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Each rail joins the top corners of the two hoops. A hoop's corners lie at 0.45 of
            // its width, and the front hoop is 0.9 as wide, which gives 0.9 x 0.45 = 0.405, or
            // 11.34 from the axis in front against 12.6 behind.
            var a = v.P(Oblique.CentreX + side * (Width - 6f) * 0.405f, 17f, Height + 9f);
            var b = v.P(Oblique.CentreX + side * (Width - 6f) * 0.45f, 40f, Height + 11f);
            ArtKit.Line(c, a.X, a.Y, b.X, b.Y, ArtKit.Ink(s.Accent), 4.6f);
            ArtKit.Line(c, a.X, a.Y, b.X, b.Y, ArtKit.Lighten(s.Accent, 0.25f), 2.4f);
        }
        // Painted after the rails so that the front hoop covers their ends.
        RollBar(c, v, s.Accent, (Width - 6f) * 0.9f, 17f, Height, Height + 9f);
        return CarFrame.At(v, 30f, Height + 11f, Width * 0.5f + 10f);
    }

    /// <summary>
    /// With no cabin, the engine cover stands in as the roof and takes the race number, while the
    /// separate nose piece takes the flames. The pods and cover share a stripe width based on 38;
    /// the nose uses its own 14, so its stripe is narrower.
    /// </summary>
    public static CarFrame Formula(SKCanvas c, CarStyle s)
    {
        const float Length = 84f;
        const float Front = 13f;
        const float Rear = 66f;
        var v = Oblique.Centred(Length, 12f);
        Blocks.Shadow(c, v, Plan.Centred(44f, 0f, Length), 4f);
        // The spoiler gets a copy of the style with a plain livery; the style itself is unchanged,
        // so the pieces below still show their pattern.
        CarDetails.Spoiler(c, v, s with { Livery = CarLivery.Plain }, 44f, Length - 4f, 9f, 17f);
        Wishbone(c, v, Rear);
        // Giving the same position twice keeps this call to the rear axle; the front wheels wait
        // until the nose is down.
        UtilityPainter.Axles(c, v, s, 50f, 0f, 14f, 19f, Rear, Rear);
        using (var pods = Blocks.Slab(c, v, Plan.Tapered(32f, 72f, 24f, 38f, 22f, 8f, 10f), 3f, 10f, s.Paint, 4f))
        {
            LiveryPainter.Paint(c, s, pods, 38f, isNose: false, isRoof: false);
        }
        using (var cover = Blocks.Slab(c, v, Plan.Tapered(47f, 74f, 10f, 14f, 8f, 6f, 6f), 10f, 15f, s.Paint, 3f))
        {
            LiveryPainter.Paint(c, s, cover, 38f, isNose: false, isRoof: true);
        }
        Tub(c, v, Plan.Centred(11f, 35f, 47f), 10f, s.Paint);
        var helmet = v.P(Oblique.CentreX, 42f, 13f);
        using (var head = ArtKit.Circle(helmet.X, helmet.Y, 4.2f))
        {
            ArtKit.Solid(c, head, s.Accent, 0.5f, 0.3f, 1.2f);
            ArtKit.Gloss(c, head, 0.6f);
        }
        using (var nose = Blocks.Slab(c, v, Plan.Tapered(1f, 34f, 8f, 14f, 16f, 10f, 1f), 3f, 9f, s.Paint, 3f))
        {
            LiveryPainter.Paint(c, s, nose, 14f, isNose: true, isRoof: false);
        }
        Wishbone(c, v, Front);
        UtilityPainter.Axles(c, v, s, 44f, 0f, 10f, 16f, Front, Front);
        // The front wing is the foremost part, so it goes on last, over the nose tip and wheels.
        Blocks.Slab(c, v, Plan.Centred(48f, 0f, 6f), 2f, 4f, s.Accent, 2f, 0.3f).Dispose();
        return CarFrame.At(v, 58f, 15f, 32f);
    }

    /// <summary>
    /// The car is two bodies, a rear one from 46 back and a narrow hood from 0 to 48; the overlap
    /// of 2 leaves no gap between them. The rear body gets no livery, only the roof and the hood
    /// do.
    /// </summary>
    public static CarFrame HotRod(SKCanvas c, CarStyle s)
    {
        const float Length = 80f;
        const float Width = 40f;
        const float Clearance = 5f;
        const float Height = 13f;
        var v = Oblique.Centred(Length, Height + 6f);
        Blocks.Shadow(c, v, Plan.Centred(Width + 14f, 0f, Length), 4f);
        UtilityPainter.Axles(c, v, s, Width, 9f, 16f, 23f, 62f, 62f);
        var body = Plan.Tapered(46f, Length, 30f, Width, Width - 4f, 6f, 4f);
        Blocks.Slab(c, v, body, Clearance, Height, s.Paint, 4f).Dispose();
        if (s.Has(CarExtras.Exhausts))
        {
            CarDetails.Exhausts(c, v, s, 12f, Length - 4f, Height, Height + 7f);
        }
        float roofZ = Height + 8f;
        using (var roof = Blocks.Cabin(c, v, Plan.Centred(Width - 6f, 48f, 72f), Plan.Centred(Width - 12f, 54f, 70f), Height, roofZ, s.Paint, s.Glow, 3f))
        {
            LiveryPainter.Paint(c, s, roof, Width, isNose: false, isRoof: true);
        }
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The side pipes run 16 to 18 from the axis, outside the hood's half width of 13, so
            // they stay in view when the hood is painted.
            var a = v.P(Oblique.CentreX + side * 16f, 26f, Clearance + 2f);
            var b = v.P(Oblique.CentreX + side * 18f, 60f, Clearance + 1f);
            ArtKit.Line(c, a.X, a.Y, b.X, b.Y, ArtKit.Ink(Steel), 4f);
            ArtKit.Line(c, a.X, a.Y, b.X, b.Y, s.Trim, 2.2f);
        }
        var hood = Plan.Tapered(0f, 48f, 22f, 26f, 28f, 8f, 1f);
        using (var top = Blocks.Slab(c, v, hood, Clearance, Height, s.Paint, 4f))
        {
            LiveryPainter.Paint(c, s, top, 26f, isNose: true, isRoof: false);
        }
        Blower(c, v, s, 24f, Height);
        // These wheels sit beside the hood near the nose, so they are painted after it.
        UtilityPainter.Axles(c, v, s, 30f, 5f, 7f, 14f, 10f, 10f);
        CarDetails.Face(c, v, s, 11f, Clearance, Height, LampShape.Round);
        return CarFrame.At(v, 62f, roofZ, Width * 0.5f + 9f);
    }

    private static void Wishbone(SKCanvas c, Oblique v, float axle)
    {
        var l = v.P(Oblique.CentreX - 20f, axle, 8f);
        var r = v.P(Oblique.CentreX + 20f, axle, 8f);
        ArtKit.Line(c, l.X, l.Y, r.X, r.Y, ArtKit.Ink(Steel), 2.6f);
        ArtKit.Line(c, l.X, l.Y, r.X, r.Y, Steel, 1.2f);
    }

    /// <summary>The open body: a dark well inside a rim, with its floor lower down.</summary>
    private static void Tub(SKCanvas c, Oblique v, SKPoint[] plan, float z, SKColor paint)
    {
        // The well is a flat dark shape at rim height; the sense of depth comes from callers that
        // set seats below the rim.
        using var opening = ArtKit.RoundPoly(2.5f, Blocks.Lift(v, plan, z));
        ArtKit.FillPath(c, opening, ArtKit.Darken(paint, 0.55f));
        ArtKit.StrokePath(c, opening, ArtKit.Ink(paint), 1.2f);
    }

    /// <summary>Two bucket seats side by side.</summary>
    private static void Seats(SKCanvas c, Oblique v, float y, float z, float spread)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // For the jeep's spread of 12 the seats centre 6.6 from the axis, and at 10 wide they
            // leave a gap of 3.2 between them.
            float x = Oblique.CentreX + side * spread * 0.55f;
            Blocks.Slab(c, v, Plan.Rect(x - 5f, y, x + 5f, y + 8f), z, z + 3f, Seat, 2f, 0.2f).Dispose();
            // The backrest starts at the cushion's top and overlaps its last unit, so no gap
            // shows.
            Blocks.Slab(c, v, Plan.Rect(x - 5f, y + 7f, x + 5f, y + 9.5f), z + 3f, z + 10f, Seat, 1.5f, 0.25f).Dispose();
        }
    }

    /// <summary>
    /// The top edge sits 2 plan units nearer the nose, which lowers it by 1.16 on screen; the
    /// jeep's 9 units of height therefore show as 7.02 - 1.16 = 5.86.
    /// </summary>
    private static void Windscreen(SKCanvas c, Oblique v, CarStyle s, float width, float y, float z0, float z1)
    {
        float x0 = Oblique.CentreX - width * 0.5f;
        float x1 = Oblique.CentreX + width * 0.5f;
        using var screen = ArtKit.RoundPoly(1.2f, v.P(x0, y, z0), v.P(x1, y, z0), v.P(x1, y - 2f, z1), v.P(x0, y - 2f, z1));
        Blocks.Glass(c, screen, s.Glow);
        ArtKit.StrokePath(c, screen, ArtKit.Ink(s.Paint), 3.6f);
        ArtKit.StrokePath(c, screen, ArtKit.Darken(s.Paint, 0.1f), 1.8f);
    }

    /// <summary>A hoop over the seats: two posts and a bar.</summary>
    private static void RollBar(SKCanvas c, Oblique v, SKColor colour, float width, float y, float z0, float z1)
    {
        using var bar = new SKPath();
        bar.MoveTo(v.P(Oblique.CentreX - width * 0.5f, y, z0));
        // The posts lean in from 0.5 to 0.45 of the width; the buggy's rails rely on this figure.
        bar.LineTo(v.P(Oblique.CentreX - width * 0.45f, y, z1));
        bar.LineTo(v.P(Oblique.CentreX + width * 0.45f, y, z1));
        bar.LineTo(v.P(Oblique.CentreX + width * 0.5f, y, z0));
        ArtKit.StrokePath(c, bar, ArtKit.Ink(colour), 4.6f);
        ArtKit.StrokePath(c, bar, ArtKit.Lighten(colour, 0.25f), 2.4f);
    }

    private static void TubeAxle(SKCanvas c, Oblique v, float width, float y, float z)
    {
        var l = v.P(Oblique.CentreX - width * 0.5f, y, z);
        var r = v.P(Oblique.CentreX + width * 0.5f, y, z);
        ArtKit.Line(c, l.X, l.Y, r.X, r.Y, ArtKit.Ink(Steel), 4f);
        ArtKit.Line(c, l.X, l.Y, r.X, r.Y, Steel, 2f);
    }

    /// <summary>A bare engine at the back: a block and its rocker covers.</summary>
    private static void Engine(SKCanvas c, Oblique v, CarStyle s, float front, float rear, float z)
    {
        // The block is sunk 4 below the deck and rises 3 above it, and the rocker covers start at
        // that same upper height.
        Blocks.Slab(c, v, Plan.Centred(20f, front, rear), z - 4f, z + 3f, new SKColor(0x4A, 0x4E, 0x58), 2.5f, 0.3f).Dispose();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = Oblique.CentreX + side * 5f;
            Blocks.Slab(c, v, Plan.Rect(x - 2.5f, front + 2f, x + 2.5f, rear - 2f), z + 3f, z + 5f, s.Trim, 1.2f, 0.5f).Dispose();
        }
    }

    /// <summary>A supercharger standing up through the hood, with its intake on top.</summary>
    private static void Blower(SKCanvas c, Oblique v, CarStyle s, float y, float z)
    {
        Blocks.Slab(c, v, Plan.Centred(14f, y - 7f, y + 7f), z, z + 6f, s.Trim, 2f, 0.5f).Dispose();
        Blocks.Slab(c, v, Plan.Centred(10f, y - 4f, y + 2f), z + 6f, z + 9f, new SKColor(0x3A, 0x3E, 0x48), 1.5f, 0.3f).Dispose();
        // The mouth begins at the front top edge of the cap and hangs downward, since screen y
        // grows toward the nose.
        var mouth = v.P(Oblique.CentreX, y - 4f, z + 9f);
        using var hole = ArtKit.RoundRect(mouth.X - 3.5f, mouth.Y, mouth.X + 3.5f, mouth.Y + 3f, 1f);
        ArtKit.FillPath(c, hole, new SKColor(0x10, 0x10, 0x16));
    }
}
