/*
 * Paints the hovering and far-future bodies, one public method per silhouette, each returning the
 * CarFrame that tells CarPainter where the gun pivots and how far to zoom. A method sets up an
 * Oblique view, lays the shadow, then the lift gear or wheels, then the body slab with its livery,
 * and last the face, cabin and ornaments. That order matters because there is no depth test: later
 * parts simply cover earlier ones. Slabs and cabins return their top outline as a path, which the
 * livery is painted on and which is then disposed.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>Machines from the far end of the road: hover cars and tanks, a six-wheeled rover, a jet car,
/// a hover fortress and the royal cruiser.</summary>
internal static class FuturePainter
{
    /// <summary>
    /// Shared by lift pads, thruster pods and jet engines, so the machinery matches across bodies.
    /// </summary>
    private static readonly SKColor PodMetal = new(0x4A, 0x50, 0x5E);

    /// <summary>
    /// The deck lies at z 16 and the roof at 25. The gun stands at y 36, the middle of a roof that
    /// runs from 28 to 44.
    /// </summary>
    public static CarFrame Hover(SKCanvas c, CarStyle s)
    {
        const float Length = 66f;
        const float Width = 52f;
        const float Float = 8f;
        // A height above the road, not a thickness: the body floats at 8 and is 8 thick, so its
        // top is at 16.
        const float Height = Float + 8f;
        var v = Oblique.Centred(Length, Height + 6f);
        var body = Plan.Tapered(0f, Length, 30f, Width, 40f, 18f, 10f);
        Blocks.Shadow(c, v, Plan.Shrunk(body, 4f, 4f), 6f, 0.35f);
        // Pads sit 26 - 6 = 20 from the middle and are painted before the slab, so the body hides
        // whatever lies beneath it.
        Pads(c, v, s, Width * 0.5f - 6f, 14f, Length - 12f, Float, 6f);
        if (s.Has(CarExtras.Fins)) Fins(c, v, s, Width, Length, Height);
        using (var top = Blocks.Slab(c, v, body, Float, Height, s.Paint, 7f, 0.45f))
        {
            LiveryPainter.Paint(c, s, top, Width, isNose: true, isRoof: false);
        }
        CarDetails.Face(c, v, s, 15f, Float, Height, LampShape.Strip, grille: false);
        float roofZ = Height + 9f;
        using (var roof = Blocks.Cabin(c, v, Plan.Centred(34f, 18f, 48f), Plan.Centred(22f, 28f, 44f), Height, roofZ, s.Paint, s.Glow, 5f))
        {
            // The livery is given the body's Width, not the narrower roof's, so deck and roof work
            // from the same measure.
            LiveryPainter.Paint(c, s, roof, Width, isNose: false, isRoof: true);
        }
        return CarFrame.At(v, 36f, roofZ, Width * 0.5f + 2f);
    }

    /// <summary>
    /// Floats at 9 with its hull top at 19 and its windowless upper hull at 26, where the gun
    /// stands.
    /// </summary>
    public static CarFrame HoverTank(SKCanvas c, CarStyle s)
    {
        const float Length = 74f;
        const float Width = 58f;
        const float Float = 9f;
        const float Height = Float + 10f;
        var v = Oblique.Centred(Length, Height + 5f);
        var hull = Plan.Tapered(0f, Length, Width * 0.7f, Width, Width * 0.9f, 12f, 6f);
        Blocks.Shadow(c, v, Plan.Shrunk(hull, 4f, 4f), 6f, 0.35f);
        Pods(c, v, s, Width * 0.5f + 2f, 12f, Length - 12f, Float, 8f);
        using (var top = Blocks.Slab(c, v, hull, Float, Height, s.Paint, 3f, 0.3f))
        {
            LiveryPainter.Paint(c, s, top, Width, isNose: true, isRoof: false);
        }
        // Rivets follow the livery, which would otherwise paint over them.
        if (s.Has(CarExtras.Plates)) ArmourPainter.PlateRivets(c, v, s, hull, Height);
        CarDetails.Face(c, v, s, Width * 0.35f, Float, Height, LampShape.Strip, grille: false);
        float roofZ = Height + 7f;
        using (var roof = Blocks.Cabin(c, v, Plan.Centred(Width - 8f, 10f, Length - 6f), Plan.Centred(Width - 20f, 20f, Length - 12f), Height, roofZ, s.Paint, s.Glow, 2.5f, CabinGlass.None))
        {
            LiveryPainter.Paint(c, s, roof, Width, isNose: false, isRoof: true);
        }
        // The upper hull's front slopes from y 10 at z 19 to y 20 at z 26, so at z 22 it is at
        // about y 14.3; the slits at y 14 therefore lie on that slope. Move them together with the
        // cabin's plans.
        ArmourPainter.VisionSlits(c, v, s, Width - 24f, 14f, Height + 3f);
        // The half width has to allow for pods standing out past the hull, because CarPainter
        // limits the zoom by it. Here it is 29 + 8 = 37.
        return CarFrame.At(v, 40f, roofZ, Width * 0.5f + 8f);
    }

    /// <summary>
    /// The gun stands on the rear deck rather than on the glass dome: at y 56, midway along a deck
    /// from 42 to 70, and at z 24.
    /// </summary>
    public static CarFrame Rover(SKCanvas c, CarStyle s)
    {
        const float Length = 74f;
        const float Width = 46f;
        const float Clearance = 12f;
        const float Height = Clearance + 8f;
        var v = Oblique.Centred(Length, Height + 10f);
        var body = Plan.Tapered(0f, Length, 34f, Width, Width - 6f, 10f, 8f);
        Blocks.Shadow(c, v, Plan.Shrunk(body, -10f, -2f), 4f);
        // Axles go from the rear to the front so nearer wheels overlap farther ones, and each pair
        // of struts is laid before its wheels. The body comes after them all and covers the
        // struts' upper ends.
        foreach (float axle in (ReadOnlySpan<float>)[62f, 38f, 14f])
        {
            Struts(c, v, Width, axle, Clearance);
            UtilityPainter.Axles(c, v, s, Width, 10f, 11f, 18f, axle, axle);
        }
        using (var top = Blocks.Slab(c, v, body, Clearance, Height, s.Paint, 5f, 0.35f))
        {
            LiveryPainter.Paint(c, s, top, Width, isNose: true, isRoof: false);
        }
        CarDetails.Face(c, v, s, 17f, Clearance, Height, LampShape.Round, grille: false);
        // Painted after the body but before the rear deck, within whose plan it stands, so the
        // deck goes over its foot.
        Antenna(c, v, s, Oblique.CentreX + 15f, Length - 8f, Height, Height + 22f);
        float domeZ = Height + 13f;
        // The dome takes no livery, so its returned outline is disposed at once.
        Blocks.Cabin(c, v, Plan.Centred(34f, 8f, 40f), Plan.Centred(20f, 16f, 34f), Height, domeZ, s.Paint, s.Glow, 9f).Dispose();
        using (var deck = Blocks.Slab(c, v, Plan.Centred(Width - 12f, 42f, Length - 4f), Height, Height + 4f, ArtKit.Darken(s.Paint, 0.1f), 3f, 0.3f))
        {
            LiveryPainter.Paint(c, s, deck, Width, isNose: false, isRoof: true);
        }
        return CarFrame.At(v, 56f, Height + 4f, Width * 0.5f + 10f);
    }

    /// <summary>
    /// The gun sits behind the cabin, which ends at y 58, at y 66 and just 1 above the deck.
    /// </summary>
    public static CarFrame JetCar(SKCanvas c, CarStyle s)
    {
        const float Length = 88f;
        const float Width = 44f;
        const float Float = 7f;
        const float Height = Float + 8f;
        var v = Oblique.Centred(Length, Height + 6f);
        var body = Plan.Tapered(0f, Length, 12f, Width, Width, 36f, 4f);
        Blocks.Shadow(c, v, Plan.Shrunk(body, 3f, 3f), 6f, 0.35f);
        Pads(c, v, s, Width * 0.5f - 8f, 26f, Length - 14f, Float, 5f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Engine centres are 25 from the middle and their casings 5 to each side, so they
            // reach from 20 to 30. The body, 22 to a side, is painted later and covers the inner
            // 2.
            Engine(c, v, s, Oblique.CentreX + side * (Width * 0.5f + 3f), 44f, Length, Float + 4f);
        }
        if (s.Has(CarExtras.Fins)) Fins(c, v, s, Width + 8f, Length, Height + 4f);
        using (var top = Blocks.Slab(c, v, body, Float, Height, s.Paint, 4f, 0.45f))
        {
            LiveryPainter.Paint(c, s, top, Width, isNose: true, isRoof: false);
        }
        // One lamp in the middle replaces CarDetails.Face: on a nose 12 wide that method would set
        // its two lamps only 0.5 from the centre.
        var nose = v.P(Oblique.CentreX, 0.5f, Float + 4f);
        Blocks.Lamp(c, nose, 3.2f, 1.4f, s.Glow, 0.6f);
        float roofZ = Height + 7f;
        using (var roof = Blocks.Cabin(c, v, Plan.Centred(20f, 30f, 58f), Plan.Centred(12f, 38f, 54f), Height, roofZ, s.Paint, s.Glow, 5f))
        {
            LiveryPainter.Paint(c, s, roof, Width, isNose: false, isRoof: true);
        }
        return CarFrame.At(v, 66f, Height + 1f, Width * 0.5f + 10f);
    }

    /// <summary>The hover fortress and the royal cruiser: a broad floating platform with four pods, a raised keep for the gun.</summary>
    public static CarFrame Fortress(SKCanvas c, CarStyle s)
    {
        // The cruiser is longer and wider with a narrower nose and a grille; the fortress takes
        // the other branch of each choice. Both share the heights: deck at 18, keep at 26.
        bool royal = s.Body == CarBody.Cruiser;
        float length = royal ? 80f : 72f;
        float width = royal ? 64f : 62f;
        const float Float = 9f;
        float height = Float + 9f;
        var v = Oblique.Centred(length, height + 8f);
        var hull = royal
            ? Plan.Tapered(0f, length, 24f, width, width * 0.8f, 24f, 10f)
            : Plan.Tapered(0f, length, width * 0.6f, width, width * 0.7f, 12f, 12f);
        Blocks.Shadow(c, v, Plan.Shrunk(hull, 4f, 4f), 6f, 0.35f);
        Pods(c, v, s, width * 0.5f, 14f, length - 14f, Float, 8f);
        if (s.Has(CarExtras.Fins)) Fins(c, v, s, width, length, height + 3f);
        using (var top = Blocks.Slab(c, v, hull, Float, height, s.Paint, 5f, 0.35f))
        {
            LiveryPainter.Paint(c, s, top, width, isNose: true, isRoof: false);
        }
        CarDetails.Face(c, v, s, royal ? 13f : width * 0.3f, Float, height, LampShape.Strip, grille: royal);
        float keepZ = height + 8f;
        using (var keep = Blocks.Cabin(c, v, Plan.Centred(width * 0.6f, length * 0.3f, length - 8f), Plan.Centred(width * 0.44f, length * 0.38f, length - 12f), height, keepZ, s.Paint, s.Glow, 4f, CabinGlass.None))
        {
            LiveryPainter.Paint(c, s, keep, width, isNose: false, isRoof: true);
        }
        if (s.Has(CarExtras.Gems))
        {
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // At 0.22 of the length the gems lie ahead of the keep, whose front starts at 0.3,
                // so they rest on open deck.
                var at = v.P(Oblique.CentreX + side * width * 0.3f, length * 0.22f, height);
                Gem(c, s, at, 2.8f);
            }
        }
        if (s.Has(CarExtras.Crown))
        {
            Crown(c, v.P(Oblique.CentreX, 6f, height + 1f), 8f);
        }
        // The pivot is close to the middle of the keep's roof: for a length of 80 it is at 49.6 on
        // a roof from 30.4 to 68. The extra 9 takes in the pods, whose outer edge is 8 past the
        // body.
        return CarFrame.At(v, length * 0.62f, keepZ, width * 0.5f + 9f);
    }

    /// <summary>Glowing lift pads under the corners of a hovering body.</summary>
    private static void Pads(SKCanvas c, Oblique v, CarStyle s, float x, float front, float rear, float z, float r)
    {
        // The rear pair goes first so the front pair can overlap it. Each pad hangs at 0.6 of the
        // float height, 4.8 for a float of 8, while its glow lies on the road at z 0.
        foreach (float y in (ReadOnlySpan<float>)[rear, front])
        {
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var ground = v.P(Oblique.CentreX + side * x, y, 0f);
                ArtKit.GlowOval(c, ground.X, ground.Y, r * 1.6f, r * 0.7f, s.Glow, 0.55f);
                var pad = v.P(Oblique.CentreX + side * x, y, z * 0.6f);
                using var ring = ArtKit.Oval(pad.X, pad.Y, r, r * 0.55f);
                ArtKit.Solid(c, ring, PodMetal, 0.3f, 0.3f, 1f);
                using var core = ArtKit.Oval(pad.X, pad.Y + 0.5f, r * 0.6f, r * 0.32f);
                ArtKit.FillPath(c, core, ArtKit.Lighten(s.Glow, 0.45f));
            }
        }
    }

    /// <summary>Round thruster pods standing out at the corners, glowing underneath.</summary>
    private static void Pods(SKCanvas c, Oblique v, CarStyle s, float x, float front, float rear, float z, float r)
    {
        foreach (float y in (ReadOnlySpan<float>)[rear, front])
        {
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                float px = Oblique.CentreX + side * x;
                var ground = v.P(px, y, 0f);
                ArtKit.GlowOval(c, ground.X, ground.Y, r * 1.7f, r * 0.8f, s.Glow, 0.6f);
                // A square of side 2r whose corners are rounded by r, which makes the pod round.
                // Its wall runs from 4 below z to 4 above, and the cap closes the top.
                var plan = Plan.Rect(px - r, y - r, px + r, y + r);
                Blocks.Wall(c, v, plan, z - 4f, z + 4f, PodMetal, r);
                using var cap = ArtKit.RoundPoly(r, Blocks.Lift(v, plan, z + 4f));
                ArtKit.Solid(c, cap, ArtKit.Lighten(PodMetal, 0.15f), 0.4f, 0.3f, 1.1f);
                // The light line runs along the pod's front at 2 below its middle, so it must
                // follow the wall that would cover it.
                var glow = v.P(px, y - r, z - 2f);
                ArtKit.Line(c, glow.X - r * 0.6f, glow.Y, glow.X + r * 0.6f, glow.Y, ArtKit.Lighten(s.Glow, 0.4f), 1.6f);
            }
        }
    }

    /// <summary>A jet engine along the flank, its exhaust glowing at the back.</summary>
    private static void Engine(SKCanvas c, Oblique v, CarStyle s, float x, float front, float rear, float z)
    {
        // The exhaust glow is laid before the casing, which then hides the part of it that falls
        // on the engine. z is the engine's axis, with the casing 5 above and below.
        var exhaust = v.P(x, rear, z);
        ArtKit.Glow(c, exhaust.X, exhaust.Y - 2f, 8f, s.Glow, 0.7f);
        var plan = Plan.Rect(x - 5f, front, x + 5f, rear);
        Blocks.Slab(c, v, plan, z - 5f, z + 5f, PodMetal, 4.5f, 0.4f).Dispose();
        var intake = v.P(x, front, z);
        using var mouth = ArtKit.Oval(intake.X, intake.Y, 3.8f, 2.6f);
        ArtKit.FillPath(c, mouth, new SKColor(0x14, 0x14, 0x1A));
        ArtKit.StrokePath(c, mouth, s.Trim, 1f);
    }

    /// <summary>Swept fins rising from the rear flanks.</summary>
    private static void Fins(SKCanvas c, Oblique v, CarStyle s, float width, float length, float z)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The fin's feet are 3 in from the given width and 3 below z, and its tip leans out
            // and back. Fortress passes its deck height plus 3, which puts the feet level with the
            // deck at 18.
            float x = Oblique.CentreX + side * (width * 0.5f - 3f);
            using var fin = ArtKit.RoundPoly(
                1.2f,
                v.P(x, length - 22f, z - 3f),
                v.P(x + side * 3f, length - 4f, z + 10f),
                v.P(x + side * 4f, length - 1f, z + 8f),
                v.P(x, length - 2f, z - 3f));
            ArtKit.Solid(c, fin, s.Accent, 0.45f, 0.3f, 1.1f);
            var a = v.P(x, length - 18f, z - 1f);
            var b = v.P(x + side * 3f, length - 4f, z + 8f);
            ArtKit.Line(c, a.X, a.Y, b.X, b.Y, ArtKit.Lighten(s.Glow, 0.4f), 0.9f);
        }
    }

    private static void Struts(SKCanvas c, Oblique v, float width, float axle, float clearance)
    {
        var steel = new SKColor(0xC4, 0xCA, 0xD4);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Each strut runs from the wheel side up and inwards: for a width of 46 and a
            // clearance of 12, from 27 out at z 9 to 16.1 out at z 14, which is inside the body.
            var low = v.P(Oblique.CentreX + side * (width * 0.5f + 4f), axle, 9f);
            var high = v.P(Oblique.CentreX + side * width * 0.35f, axle, clearance + 2f);
            ArtKit.Line(c, low.X, low.Y, high.X, high.Y, ArtKit.Ink(steel), 3.6f);
            ArtKit.Line(c, low.X, low.Y, high.X, high.Y, steel, 1.8f);
        }
    }

    private static void Antenna(SKCanvas c, Oblique v, CarStyle s, float x, float y, float z0, float z1)
    {
        var low = v.P(x, y, z0);
        var high = v.P(x, y, z1);
        ArtKit.Line(c, low.X, low.Y, high.X, high.Y, ArtKit.Ink(s.Trim), 2.2f);
        ArtKit.Line(c, low.X, low.Y, high.X, high.Y, s.Trim, 1f);
        ArtKit.Glow(c, high.X, high.Y, 4f, s.Glow, 0.8f);
        using var tip = ArtKit.Circle(high.X, high.Y, 1.5f);
        ArtKit.FillPath(c, tip, ArtKit.Lighten(s.Glow, 0.5f));
    }

    public static void Gem(SKCanvas c, CarStyle s, SKPoint at, float r)
    {
        ArtKit.Glow(c, at.X, at.Y, r * 2.6f, s.Glow, 0.7f);
        // A kite that reaches r above its centre and 1.2r below. The white facet further down
        // stays in the upper half, as a highlight.
        using var gem = ArtKit.RoundPoly(0.5f, new SKPoint(at.X, at.Y - r), new SKPoint(at.X + r, at.Y), new SKPoint(at.X, at.Y + r * 1.2f), new SKPoint(at.X - r, at.Y));
        ArtKit.Solid(c, gem, s.Accent, 0.6f, 0.35f, 1f);
        using var facet = ArtKit.RoundPoly(0.3f, new SKPoint(at.X, at.Y - r * 0.7f), new SKPoint(at.X + r * 0.4f, at.Y - r * 0.1f), new SKPoint(at.X - r * 0.4f, at.Y - r * 0.1f));
        ArtKit.FillPath(c, facet, ArtKit.Alpha(SKColors.White, 0.8f));
    }

    /// <summary>A small gold crown standing on the nose, the top level's mark.</summary>
    public static void Crown(SKCanvas c, SKPoint bottomCentre, float w)
    {
        float cx = bottomCentre.X;
        float bottom = bottomCentre.Y;
        // For a width of 8 the height is 4.96: the outer points reach that, the middle one 5.2 and
        // the dips between them 2.48.
        float h = w * 0.62f;
        using var crown = ArtKit.RoundPoly(
            0.6f,
            new SKPoint(cx - w * 0.5f, bottom),
            new SKPoint(cx - w * 0.5f, bottom - h),
            new SKPoint(cx - w * 0.22f, bottom - h * 0.5f),
            new SKPoint(cx, bottom - h * 1.05f),
            new SKPoint(cx + w * 0.22f, bottom - h * 0.5f),
            new SKPoint(cx + w * 0.5f, bottom - h),
            new SKPoint(cx + w * 0.5f, bottom));
        // The glow comes before the fill so it shows only around the crown. Gold and jewel colours
        // are fixed here, so the crown looks the same whatever the car's paint.
        ArtKit.Glow(c, cx, bottom - h * 0.5f, w * 1.1f, new SKColor(0xFF, 0xE0, 0x60), 0.6f);
        ArtKit.Solid(c, crown, new SKColor(0xFF, 0xCC, 0x22), 0.55f, 0.35f, 1.1f);
        using var jewel = ArtKit.Circle(cx, bottom - h * 0.3f, w * 0.1f);
        ArtKit.FillPath(c, jewel, new SKColor(0xE8, 0x2E, 0x5A));
    }
}
