/*
 * Paints closed cars from one routine, with SaloonShape giving the proportions and CarStyle the
 * colours, body type and extras. Paint makes the view, then lays down shadow, wheels, body, face,
 * tail gear and cabin in that order, each part covering what was painted before it. Body-specific
 * helpers slot in where their part belongs in that order. The helpers draw straight to the canvas
 * and return nothing, so they depend on being given the same view and shape.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>Closed road cars: hatchback, muscle car, coupé, supercar, limousine and rally car, all one
/// body under a glass cabin, told apart by their proportions and gear.</summary>
internal static class SaloonPainter
{
    /// <summary>
    /// Lengths run back from the nose at 0, and heights start at the ground. The frame returned is
    /// set at the middle of the roof, at roof height, with a half width that reaches the outer edge
    /// of the wheels.
    /// </summary>
    public static CarFrame Paint(SKCanvas c, CarStyle s, SaloonShape k)
    {
        var v = Oblique.Centred(k.Length, k.Height + k.CabinHeight * 0.6f);
        var body = Plan.Tapered(0f, k.Length, k.Nose, k.Width, k.Tail, k.Length * 0.2f, k.Length * 0.1f);
        Blocks.Shadow(c, v, Plan.Shrunk(body, -3f, -2f), 4f);
        Wheels(c, v, s, k);
        using (var top = Blocks.Slab(c, v, body, k.Clearance, k.Height, s.Paint, 6f))
        {
            LiveryPainter.Paint(c, s, top, k.Width, isNose: true, isRoof: false);
            // The intakes follow the livery so that no pattern runs over them.
            if (s.Body == CarBody.Supercar)
            {
                Intakes(c, v, k);
            }
        }
        if (s.Body == CarBody.Rally)
        {
            Arches(c, v, s, k);
        }
        var lamps = s.Body switch
        {
            CarBody.Coupe or CarBody.Supercar => LampShape.Slant,
            CarBody.Limousine => LampShape.Square,
            _ => LampShape.Round,
        };
        CarDetails.Face(c, v, s, k.Nose * 0.5f, k.Clearance, k.Height, lamps);
        if (s.Has(CarExtras.Exhausts))
        {
            CarDetails.Exhausts(c, v, s, k.Tail * 0.3f, k.Length - 3f, k.Height, k.Height + 6f);
        }
        if (s.Has(CarExtras.Spoiler))
        {
            // The rally wing clears the roof by 1, while others stop at three quarters of the
            // cabin's height: over a body 13 high with a cabin of 10, that is 24 against 20.5. The
            // cabin comes later and overlaps the wing behind it.
            float wingZ = s.Body == CarBody.Rally ? k.Height + k.CabinHeight + 1f : k.Height + k.CabinHeight * 0.75f;
            CarDetails.Spoiler(c, v, s, k.Tail * 0.94f, k.Length - 5f, k.Height, wingZ);
        }
        var basePlan = Plan.Centred(k.CabinWidth, k.CabinFront, k.CabinRear);
        var roofPlan = Plan.Centred(k.RoofWidth, k.RoofFront, k.RoofRear);
        float roofZ = k.Height + k.CabinHeight;
        using (var roof = Blocks.Cabin(c, v, basePlan, roofPlan, k.Height, roofZ, s.Paint, s.Glow, 3f))
        {
            LiveryPainter.Paint(c, s, roof, k.Width, isNose: false, isRoof: true);
        }
        if (s.Body == CarBody.Muscle)
        {
            // The scoop lies ahead of the cabin, so it is painted after it.
            Scoop(c, v, s, k);
        }
        return CarFrame.At(v, (k.RoofFront + k.RoofRear) * 0.5f, roofZ, k.Width * 0.5f + k.WheelOut);
    }

    private static void Wheels(SKCanvas c, Oblique v, CarStyle s, SaloonShape k)
    {
        // This is the wheel's centre line, placed so its outer edge stands WheelOut beyond the
        // body. With a width of 40, WheelOut of 2 and wheels 8 wide, the centre is 18 from the
        // axis and the edge 22.
        float x = k.Width * 0.5f + k.WheelOut - k.WheelWidth * 0.5f;
        foreach (float axle in (ReadOnlySpan<float>)[k.FrontAxle, k.RearAxle])
        {
            Blocks.Wheel(c, v, Oblique.CentreX - x, axle, k.WheelWidth, k.Wheel, -1f, s.Trim);
            Blocks.Wheel(c, v, Oblique.CentreX + x, axle, k.WheelWidth, k.Wheel, 1f, s.Trim);
        }
    }

    /// <summary>The rally car's flared arches over its wide-set front wheels, and its mud flaps.</summary>
    private static void Arches(SKCanvas c, Oblique v, CarStyle s, SaloonShape k)
    {
        float half = k.Width * 0.5f + k.WheelOut;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float inner = Oblique.CentreX + side * (half - k.WheelWidth);
            float outer = Oblique.CentreX + side * (half + 0.5f);
            // On the left side the inner edge has the larger x, so Min and Max put the corners in
            // the left-to-right order Rect expects. Lengthwise the arch spans 0.9 of the wheel,
            // centred on the axle.
            var plan = Plan.Rect(Math.Min(inner, outer), k.FrontAxle - k.Wheel * 0.45f, Math.Max(inner, outer), k.FrontAxle + k.Wheel * 0.45f);
            Blocks.Slab(c, v, plan, k.Height - 2f, k.Height + 0.5f, ArtKit.Darken(s.Paint, 0.08f), 3f, 0.2f).Dispose();
            var flap = v.P(Oblique.CentreX + side * (half - k.WheelWidth * 0.5f), k.FrontAxle - k.Wheel * 0.5f, k.Clearance);
            using var mud = ArtKit.RoundRect(flap.X - k.WheelWidth * 0.45f, flap.Y - 1f, flap.X + k.WheelWidth * 0.45f, flap.Y + 3.5f, 0.8f);
            ArtKit.Solid(c, mud, s.Accent, 0.3f, 0.3f, 1f);
        }
    }

    /// <summary>The supercar's dark side intakes ahead of the rear wheels.</summary>
    private static void Intakes(SKCanvas c, Oblique v, SaloonShape k)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = Oblique.CentreX + side * (k.Width * 0.5f - 5f);
            var a = v.P(x, k.RearAxle - 16f, k.Height);
            // Multiplying by side mirrors the slant: each intake goes from 5 inside the body's
            // edge to 2.5 inside it as it runs back.
            var b = v.P(x + side * 2.5f, k.RearAxle - 6f, k.Height);
            using var intake = ArtKit.RoundPoly(1f, new SKPoint(a.X - 2f, a.Y), new SKPoint(a.X + 2f, a.Y), new SKPoint(b.X + 2f, b.Y), new SKPoint(b.X - 2f, b.Y));
            ArtKit.FillPath(c, intake, new SKColor(0x1A, 0x1C, 0x24));
        }
    }

    /// <summary>The muscle car's raised scoop on its long hood.</summary>
    private static void Scoop(SKCanvas c, Oblique v, CarStyle s, SaloonShape k)
    {
        // The scoop scales with the hood: for a cabin starting at 30 it runs from 9 to 24.
        var plan = Plan.Tapered(k.CabinFront * 0.3f, k.CabinFront * 0.8f, 8f, 11f, 11f, 3f, 0f);
        using var scoop = Blocks.Slab(c, v, plan, k.Height, k.Height + 2.2f, ArtKit.Darken(s.Paint, 0.06f), 1.5f, 0.3f);
        // The opening sits on the scoop's front edge at 1.1, half of its 2.2 height.
        var mouth = v.P(Oblique.CentreX, k.CabinFront * 0.3f, k.Height + 1.1f);
        using var opening = ArtKit.RoundRect(mouth.X - 3.4f, mouth.Y - 0.8f, mouth.X + 3.4f, mouth.Y + 0.8f, 0.6f);
        ArtKit.FillPath(c, opening, new SKColor(0x14, 0x14, 0x1A));
    }
}
