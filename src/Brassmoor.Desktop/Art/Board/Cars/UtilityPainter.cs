/*
 * Draws wheeled work vehicles on a Skia canvas, each from the ground up: shadow, running gear,
 * body slab with livery, face, load and cab, then extras. The load goes on before the cab so the
 * cab can overlap it, and wheels go on before the body so the body hides their inner parts.
 * Pickups share one routine driven by sizes, while the van and trucks have their own. Each returns
 * a frame that says where the gun stands and how wide the vehicle is, so those numbers must follow
 * the shapes drawn. No state is kept between calls.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>Working vehicles: a cab up front and a load behind it (an open bed, a tall box, a van's
/// body, a flatbed of rockets), on two or three axles.</summary>
internal static class UtilityPainter
{
    private static readonly SKColor Dark = new(0x2A, 0x2C, 0x34);

    public static CarFrame Pickup(SKCanvas c, CarStyle s) => PickupLike(c, s, length: 68f, width: 46f, clearance: 4f, wheel: 16f, wheelWidth: 10f, wheelOut: 1.5f);

    /// <summary>A lifted pickup on fat tyres with a bull bar and a light bar.</summary>
    public static CarFrame OffRoader(SKCanvas c, CarStyle s) => PickupLike(c, s, length: 70f, width: 48f, clearance: 8f, wheel: 21f, wheelWidth: 12f, wheelOut: 4f);

    /// <summary>A small pickup high on huge wheels.</summary>
    public static CarFrame Monster(SKCanvas c, CarStyle s) => PickupLike(c, s, length: 58f, width: 42f, clearance: 15f, wheel: 30f, wheelWidth: 16f, wheelOut: 9f);

    /// <summary>
    /// Cab and axle positions are fractions of the length, and the body is a fixed 10 units deep
    /// above the clearance, so a new pickup needs only its sizes. Pickup's 68 puts the cab from
    /// 13.6 to about 32 and the axles at about 12.2 and 53.
    /// </summary>
    private static CarFrame PickupLike(SKCanvas c, CarStyle s, float length, float width, float clearance, float wheel, float wheelWidth, float wheelOut)
    {
        float height = clearance + 10f;
        float cabFront = length * 0.2f;
        float cabRear = length * 0.47f;
        var v = Oblique.Centred(length, height + 6f);
        var body = Plan.Tapered(0f, length, width * 0.8f, width, width * 0.96f, length * 0.14f, 3f);
        // Negative amounts grow the outline instead of shrinking it, so the shadow reaches 2 units
        // past the tyres' outer edges.
        Blocks.Shadow(c, v, Plan.Shrunk(body, -wheelOut - 2f, -2f), 4f);
        float axleFront = length * 0.18f;
        float axleRear = length * 0.78f;
        // Only a body raised this far shows its suspension: Monster's clearance of 15 passes,
        // while 4 and 8 do not. It is drawn before the wheels and body, which then cover its ends.
        if (clearance > 10f)
        {
            Suspension(c, v, width, axleFront, clearance, wheel);
            Suspension(c, v, width, axleRear, clearance, wheel);
        }
        Axles(c, v, s, width, wheelOut, wheelWidth, wheel, axleFront, axleRear);
        using (var top = Blocks.Slab(c, v, body, clearance, height, s.Paint, 5f))
        {
            LiveryPainter.Paint(c, s, top, width, isNose: true, isRoof: false);
        }
        CarDetails.Face(c, v, s, width * 0.4f, clearance, height, LampShape.Square);
        // The test is on the body kind, not on an extra, because all three pickups come through
        // here.
        if (s.Body == CarBody.OffRoader)
        {
            BullBar(c, v, width * 0.8f, clearance, height);
        }
        var bed = Plan.Centred(width - 2f, cabRear + 1.5f, length - 1f);
        Blocks.Bed(c, v, bed, height - 1f, height + 4f, height - 2f, 2.2f, s.Paint);
        float roofZ = height + 11f;
        // The roof outline is narrower than the base and starts 6 units further back, which slopes
        // the windscreen. The rear edge moves in by just 1, leaving that side nearly upright.
        using (var roof = Blocks.Cabin(c, v, Plan.Centred(width - 4f, cabFront, cabRear), Plan.Centred(width - 10f, cabFront + 6f, cabRear - 1f), height, roofZ, s.Paint, s.Glow, 3f))
        {
            LiveryPainter.Paint(c, s, roof, width, isNose: false, isRoof: true);
        }
        if (s.Has(CarExtras.LightBar))
        {
            CarDetails.LightBar(c, v, s, width - 12f, cabFront + 7f, roofZ);
        }
        // The gun stands on a pedestal in the middle of the bed: a technical.
        float gunY = (cabRear + length) * 0.5f + 1f;
        // Starts at height - 2, the same level given to the bed above, and ends one unit above the
        // bed's height + 4.
        Pedestal(c, v, gunY, height - 2f, height + 5f);
        // Uses the pedestal's own y and top, so the gun meets the post. The half width runs to the
        // tyres' outer edge, as worked out in Axles.
        return CarFrame.At(v, gunY, height + 5f, width * 0.5f + wheelOut);
    }

    /// <summary>
    /// One tall cabin covers nearly the whole body, from y = 9 to 65.5, so there is no separate
    /// load, and the gun stands on the roof.
    /// </summary>
    public static CarFrame Van(SKCanvas c, CarStyle s)
    {
        const float Length = 66f;
        const float Width = 46f;
        const float Clearance = 4f;
        const float Height = 12f;
        var v = Oblique.Centred(Length, Height + 12f);
        var body = Plan.Tapered(0f, Length, Width * 0.82f, Width, Width, 10f, 2f);
        Blocks.Shadow(c, v, Plan.Shrunk(body, -3f, -2f), 4f);
        Axles(c, v, s, Width, 1f, 9f, 15f, 12f, 53f);
        using (var top = Blocks.Slab(c, v, body, Clearance, Height, s.Paint, 5f))
        {
            LiveryPainter.Paint(c, s, top, Width, isNose: true, isRoof: false);
        }
        CarDetails.Face(c, v, s, Width * 0.41f, Clearance, Height, LampShape.Square);
        float roofZ = Height + 17f;
        // The roof begins 10 units behind the cabin's base, which makes the long sloping front,
        // and ends 1 unit short of it at the back. Glass is asked for at the windscreen only,
        // leaving plain panels along the sides.
        using (var roof = Blocks.Cabin(c, v, Plan.Centred(Width - 2f, 9f, Length - 0.5f), Plan.Centred(Width - 5f, 19f, Length - 1.5f), Height, roofZ, s.Paint, s.Glow, 3.5f, CabinGlass.Windscreen))
        {
            LiveryPainter.Paint(c, s, roof, Width, isNose: false, isRoof: true);
        }
        if (s.Has(CarExtras.RoofRack))
        {
            CarDetails.RoofRack(c, v, Width - 12f, 24f, Length - 6f, roofZ);
        }
        // The gun stands at y = 40 on the roof, height 12 + 17 = 29. The extra 1 in the half width
        // equals the wheelOut given to Axles.
        return CarFrame.At(v, 40f, roofZ, Width * 0.5f + 1f);
    }

    /// <summary>A cab up front and a tall box behind; the raid truck runs on three axles with a spare wheel.</summary>
    public static CarFrame BoxTruck(SKCanvas c, CarStyle s)
    {
        // One routine draws two trucks, and this flag picks the sizes, axle count, lamps and load
        // shade. Spare wheel and light bar depend on the style's extras instead.
        bool raid = s.Body == CarBody.RaidTruck;
        float length = raid ? 82f : 76f;
        float width = raid ? 52f : 48f;
        float clearance = raid ? 7f : 4f;
        float height = clearance + 9f;
        // The raid truck stands higher but has a lower box: its body top is 16 and its box top 30,
        // against 13 and 32 for the plain truck.
        float boxTop = raid ? height + 14f : height + 19f;
        var v = Oblique.Centred(length, height + 12f);
        var body = Plan.Tapered(0f, length, width * 0.84f, width, width, 8f, 2f);
        Blocks.Shadow(c, v, Plan.Shrunk(body, -3f, -2f), 4f);
        float wheel = raid ? 19f : 16f;
        float wheelWidth = raid ? 12f : 10f;
        if (raid)
        {
            Axles(c, v, s, width, 3f, wheelWidth, wheel, 13f, length - 30f);
            // Passing the same y twice draws a single axle, because Axles stops when front equals
            // rear. The raid truck's axles end up at 13, 52 and 70.
            Axles(c, v, s, width, 3f, wheelWidth, wheel, length - 12f, length - 12f);
        }
        else
        {
            Axles(c, v, s, width, 1f, wheelWidth, wheel, 12f, length - 14f);
        }
        using (var top = Blocks.Slab(c, v, body, clearance, height, s.Paint, 5f))
        {
            LiveryPainter.Paint(c, s, top, width, isNose: true, isRoof: false);
        }
        CarDetails.Face(c, v, s, width * 0.42f, clearance, height, raid ? LampShape.Round : LampShape.Square);
        float cabRear = 27f;
        var box = Plan.Centred(width + 1f, cabRear + 2f, length);
        var load = raid ? ArtKit.Darken(s.Paint, 0.05f) : s.Paint;
        // The box begins 1 unit below the body's top so no gap shows between them. It is drawn
        // before the cab, whose rear edge is 2 units ahead of it.
        using (var roof = Blocks.Slab(c, v, box, height - 1f, boxTop, load, 3f, 0.3f))
        {
            LiveryPainter.Paint(c, s, roof, width, isNose: false, isRoof: true);
        }
        if (s.Has(CarExtras.SpareWheel))
        {
            // The wheel's y is the box's front edge, cabRear + 2, so it must move if the box does.
            CarDetails.SpareWheel(c, v, s, cabRear + 2f, boxTop - 7f, 12f);
        }
        float roofZ = height + 12f;
        // The cab's roof carries no livery, so the returned shape is released at once.
        Blocks.Cabin(c, v, Plan.Centred(width - 4f, 6f, cabRear), Plan.Centred(width - 8f, 13f, cabRear - 1f), height, roofZ, s.Paint, s.Glow, 3f, CabinGlass.Windscreen).Dispose();
        if (s.Has(CarExtras.LightBar))
        {
            CarDetails.LightBar(c, v, s, width - 14f, 14f, roofZ);
        }
        // The gun stands on the box, 2 units behind the midpoint between cab and tail: 53.5 on the
        // plain truck and 56.5 on the raid truck.
        return CarFrame.At(v, (cabRear + length) * 0.5f + 2f, boxTop, width * 0.5f + 3f);
    }

    /// <summary>A cab-over truck with a flatbed of rocket pods either side of the gun.</summary>
    public static CarFrame RocketRig(SKCanvas c, CarStyle s)
    {
        const float Length = 86f;
        const float Width = 56f;
        const float Clearance = 6f;
        const float Height = 15f;
        var v = Oblique.Centred(Length, Height + 8f);
        var body = Plan.Tapered(0f, Length, Width * 0.86f, Width, Width, 6f, 2f);
        Blocks.Shadow(c, v, Plan.Shrunk(body, -3f, -2f), 4f);
        Axles(c, v, s, Width, 2f, 11f, 17f, 12f, Length - 30f);
        // The repeated y gives one more axle, so the rig has three, at 12, 56 and 74.
        Axles(c, v, s, Width, 2f, 11f, 17f, Length - 12f, Length - 12f);
        using (var top = Blocks.Slab(c, v, body, Clearance, Height, s.Paint, 5f))
        {
            LiveryPainter.Paint(c, s, top, Width, isNose: true, isRoof: false);
        }
        CarDetails.Face(c, v, s, Width * 0.43f, Clearance, Height, LampShape.Strip);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Each pod's centre is 28 - 8 = 20 from the middle line and its half width is 7, so it
            // covers 13 to 27. That stays within the bed's 28 and leaves the middle free for the
            // gun's pedestal.
            RocketPod(c, v, s, Oblique.CentreX + side * (Width * 0.5f - 8f), 30f, Length - 6f, Height);
        }
        float roofZ = Height + 13f;
        using (var roof = Blocks.Cabin(c, v, Plan.Centred(Width - 2f, 3f, 24f), Plan.Centred(Width - 6f, 8f, 23f), Height, roofZ, s.Paint, s.Glow, 3f, CabinGlass.Windscreen))
        {
            LiveryPainter.Paint(c, s, roof, Width, isNose: false, isRoof: true);
        }
        if (s.Has(CarExtras.Gems))
        {
            var gem = v.P(Oblique.CentreX, 14f, roofZ);
            Jewel(c, s, gem.X, gem.Y, 3.2f);
        }
        Pedestal(c, v, 52f, Height, Height + 4f);
        // Repeats the pedestal's y of 52 and its top of Height + 4, so the gun lands on the post;
        // change them together.
        return CarFrame.At(v, 52f, Height + 4f, Width * 0.5f + 2f);
    }

    /// <summary>A launcher box of rockets lying along the bed, their noses showing at the back, aimed up the road.</summary>
    private static void RocketPod(SKCanvas c, Oblique v, CarStyle s, float x, float front, float rear, float z)
    {
        var plan = Plan.Rect(x - 7f, front, x + 7f, rear);
        Blocks.Slab(c, v, plan, z, z + 8f, ArtKit.Darken(s.Paint, 0.15f), 2.5f, 0.2f).Dispose();
        for (int i = 0; i < 2; i++)
        {
            // Two columns, 3.2 either side of the pod's centre. Each cone is 5 wide, so a gap of
            // 1.4 remains between them before outlines.
            float rx = x - 3.2f + i * 6.4f;
            for (int row = 0; row < 2; row++)
            {
                // The cones are projected at z + 8, the pod's top. Row 0 is nearest the rear and
                // takes the accent colour; row 1 lies 6 units further forward in near white.
                var tip = v.P(rx, rear - 2f - row * 6f, z + 8f);
                using var cone = ArtKit.RoundPoly(0.8f, new SKPoint(tip.X, tip.Y - 3.5f), new SKPoint(tip.X + 2.5f, tip.Y + 1.6f), new SKPoint(tip.X - 2.5f, tip.Y + 1.6f));
                ArtKit.Solid(c, cone, row == 0 ? s.Accent : new SKColor(0xF4, 0xF6, 0xFA), 0.5f, 0.3f, 1f);
            }
        }
    }

    /// <summary>
    /// A diamond with its lower point drawn out to 1.2 times the radius. The glow is painted first
    /// so that it shows round the gem and not over it.
    /// </summary>
    private static void Jewel(SKCanvas c, CarStyle s, float cx, float cy, float r)
    {
        ArtKit.Glow(c, cx, cy, r * 2.6f, s.Glow, 0.7f);
        using var gem = ArtKit.RoundPoly(0.6f, new SKPoint(cx, cy - r), new SKPoint(cx + r, cy), new SKPoint(cx, cy + r * 1.2f), new SKPoint(cx - r, cy));
        ArtKit.Solid(c, gem, s.Accent, 0.6f, 0.35f, 1.1f);
    }

    /// <summary>A pair of wheels on each axle listed.</summary>
    public static void Axles(SKCanvas c, Oblique v, CarStyle s, float width, float wheelOut, float wheelWidth, float wheel, float front, float rear)
    {
        // Finds the wheel's centre from its outer edge, which is to stand wheelOut past the body's
        // side. For Pickup that is 23 + 1.5 - 5 = 19.5, putting the outer edge at 24.5.
        float x = width * 0.5f + wheelOut - wheelWidth * 0.5f;
        foreach (float axle in (ReadOnlySpan<float>)[front, rear])
        {
            Blocks.Wheel(c, v, Oblique.CentreX - x, axle, wheelWidth, wheel, -1f, s.Trim);
            Blocks.Wheel(c, v, Oblique.CentreX + x, axle, wheelWidth, wheel, 1f, s.Trim);
            // Lets a caller draw one axle by giving the same y twice. The float comparison is
            // exact, so both arguments should come from the same expression.
            if (front == rear) break;
        }
    }

    /// <summary>A raised truck's springs and dampers from the body down to the axle.</summary>
    private static void Suspension(SKCanvas c, Oblique v, float width, float axle, float clearance, float wheel)
    {
        var steel = new SKColor(0xC0, 0xC6, 0xD0);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Each strut runs from the hub's height at the body's side to just inside the
            // underside, leaning inwards. On Monster it goes from 21 out at height 15 to 12.6 out
            // at height 16.
            var low = v.P(Oblique.CentreX + side * width * 0.5f, axle, wheel * 0.5f);
            var high = v.P(Oblique.CentreX + side * width * 0.3f, axle, clearance + 1f);
            ArtKit.Line(c, low.X, low.Y, high.X, high.Y, ArtKit.Ink(steel), 3.6f);
            ArtKit.Line(c, low.X, low.Y, high.X, high.Y, steel, 1.8f);
        }
        // The axle beam ends under the tyres, which are drawn later. Monster's reaches 18.9 from
        // the middle line and its tyres begin at 14, so the ends stay hidden.
        var left = v.P(Oblique.CentreX - width * 0.45f, axle, wheel * 0.5f);
        var right = v.P(Oblique.CentreX + width * 0.45f, axle, wheel * 0.5f);
        ArtKit.Line(c, left.X, left.Y, right.X, right.Y, ArtKit.Ink(Dark), 4f);
        ArtKit.Line(c, left.X, left.Y, right.X, right.Y, ArtKit.Lighten(Dark, 0.3f), 2f);
    }

    /// <summary>
    /// The width passed in is already 80% of the body's, and the posts stand at 45% of that, so
    /// they are 17.28 from the middle line on the 48-wide off-roader. The bar sits at y = -2, ahead
    /// of the nose.
    /// </summary>
    private static void BullBar(SKCanvas c, Oblique v, float width, float clearance, float height)
    {
        var steel = new SKColor(0x9A, 0xA2, 0xAE);
        var a = v.P(Oblique.CentreX - width * 0.45f, -2f, height - 1f);
        var b = v.P(Oblique.CentreX + width * 0.45f, -2f, height - 1f);
        var a0 = v.P(Oblique.CentreX - width * 0.45f, -2f, clearance);
        var b0 = v.P(Oblique.CentreX + width * 0.45f, -2f, clearance);
        // One open path, up one post, across and down the other, keeps the corners joined. The 1.8
        // steel stroke over the 3.6 ink stroke leaves 0.9 of outline on each side.
        using var bar = new SKPath();
        bar.MoveTo(a0);
        bar.LineTo(a);
        bar.LineTo(b);
        bar.LineTo(b0);
        ArtKit.StrokePath(c, bar, ArtKit.Ink(steel), 3.6f);
        ArtKit.StrokePath(c, bar, steel, 1.8f);
    }

    /// <summary>The post a bed-mounted gun turns on.</summary>
    public static void Pedestal(SKCanvas c, Oblique v, float y, float z0, float z1)
    {
        var steel = new SKColor(0x5A, 0x60, 0x6C);
        // A post 6 units square centred on y. Callers pass the same y and top height to
        // CarFrame.At, which keeps the gun standing on it.
        var plan = Plan.Centred(6f, y - 3f, y + 3f);
        Blocks.Slab(c, v, plan, z0, z1, steel, 2f, 0.2f).Dispose();
    }
}
