/*
 * Draws three armoured vehicles out of the shared Blocks pieces and returns for each a CarFrame
 * built from the same oblique view. Every vehicle is painted from the ground up: shadow, running
 * gear, hull, livery, face, then the upper works. Nothing sorts by depth, so a later call simply
 * covers an earlier one and the order must hold. Plan positions run from 0 at the nose to the
 * vehicle's length, with height given separately, and the view turns them into screen points.
 * Hatch, VisionSlits and PlateRivets add detail to surfaces already drawn, so they have to be
 * given those surfaces' heights.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>Wheeled armour: a four-wheeled armoured car, an eight-wheeled carrier and a half-track.</summary>
internal static class ArmourPainter
{
    private static readonly SKColor Slot = new(0x14, 0x16, 0x1C);

    public static CarFrame ArmouredCar(SKCanvas c, CarStyle s)
    {
        const float Length = 70f;
        const float Width = 54f;
        const float Clearance = 8f;
        const float Height = 19f;
        // One view serves every piece and the returned frame; a piece drawn through another view
        // would not line up.
        var v = Oblique.Centred(Length, Height + 6f);
        var hull = Plan.Tapered(0f, Length, Width * 0.74f, Width, Width * 0.9f, 10f, 6f);
        // Negative amounts make Shrunk enlarge the outline, so the shadow shows beyond the hull.
        Blocks.Shadow(c, v, Plan.Shrunk(hull, -4f, -2f), 4f);
        UtilityPainter.Axles(c, v, s, Width, 2f, 13f, 21f, 14f, 52f);
        // Slab hands back the top face, which the livery needs as its surface and this method must
        // dispose. Rivets follow the livery so that paint does not cover them.
        using (var top = Blocks.Slab(c, v, hull, Clearance, Height, s.Paint, 3f, 0.25f))
        {
            LiveryPainter.Paint(c, s, top, Width, isNose: true, isRoof: false);
        }
        if (s.Has(CarExtras.Plates)) PlateRivets(c, v, s, hull, Height);
        CarDetails.Face(c, v, s, Width * 0.37f, Clearance, Height, LampShape.Square);
        float roofZ = Height + 9f;
        // With no glazing the cabin's sides are filled with shaded body paint and the glow tint
        // goes unused, which gives a sloped armour casing.
        using (var roof = Blocks.Cabin(c, v, Plan.Centred(Width - 8f, 12f, Length - 6f), Plan.Centred(Width - 20f, 22f, Length - 12f), Height, roofZ, s.Paint, s.Glow, 2.5f, CabinGlass.None))
        {
            LiveryPainter.Paint(c, s, roof, Width, isNose: false, isRoof: true);
        }
        // Height 23.5 is midway between the hull top at 19 and the roof at 28, placing the slits
        // on the casing's sloping front.
        VisionSlits(c, v, s, Width - 22f, 16f, Height + 4.5f);
        return CarFrame.At(v, 42f, roofZ, Width * 0.5f + 2f);
    }

    public static CarFrame Carrier(SKCanvas c, CarStyle s)
    {
        const float Length = 86f;
        const float Width = 56f;
        const float Clearance = 7f;
        const float Height = 18f;
        var v = Oblique.Centred(Length, Height + 6f);
        var hull = Plan.Tapered(0f, Length, Width * 0.86f, Width, Width, 14f, 2f);
        Blocks.Shadow(c, v, Plan.Shrunk(hull, -4f, -2f), 4f);
        // Eight wheels: the further axles show higher up the flanks.
        UtilityPainter.Axles(c, v, s, Width, 6f, 12f, 19f, 76f, 58f);
        UtilityPainter.Axles(c, v, s, Width, 6f, 12f, 19f, 33f, 14f);
        using (var top = Blocks.Slab(c, v, hull, Clearance, Height, s.Paint, 3f, 0.2f))
        {
            LiveryPainter.Paint(c, s, top, Width, isNose: true, isRoof: false);
        }
        if (s.Has(CarExtras.Plates)) PlateRivets(c, v, s, hull, Height);
        CarDetails.Face(c, v, s, Width * 0.43f, Clearance, Height - 2f, LampShape.Square);
        // The deck top, Height + 7, is written out again for both hatches and the frame; change
        // all of them together or the hatches will float or sink.
        using (var deck = Blocks.Slab(c, v, Plan.Centred(Width - 6f, 30f, Length - 2f), Height, Height + 7f, s.Paint, 3f, 0.25f))
        {
            LiveryPainter.Paint(c, s, deck, Width, isNose: false, isRoof: true);
        }
        Hatch(c, v, s, Oblique.CentreX - 13f, 72f, Height + 7f);
        Hatch(c, v, s, Oblique.CentreX + 13f, 72f, Height + 7f);
        // These slits lie half a unit above the hull top and ahead of the deck, which begins at
        // 30.
        VisionSlits(c, v, s, Width - 20f, 16f, Height + 0.5f);
        return CarFrame.At(v, 50f, Height + 7f, Width * 0.5f + 6f);
    }

    public static CarFrame HalfTrack(SKCanvas c, CarStyle s)
    {
        const float Length = 80f;
        const float Width = 52f;
        const float Clearance = 6f;
        const float Height = 16f;
        var v = Oblique.Centred(Length, Height + 6f);
        var hull = Plan.Tapered(0f, Length, Width * 0.7f, Width, Width, 16f, 2f);
        Blocks.Shadow(c, v, Plan.Shrunk(hull, -4f, -2f), 4f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Each track is centred 23 units from the middle and is 12 wide, so it spans 17 to 29
            // and stands 3 units out from the 26 unit half hull. The hull, painted later, covers
            // the inner part.
            Blocks.Track(c, v, Oblique.CentreX + side * (Width * 0.5f - 3f), 38f, Length - 2f, 12f, 16f, new SKColor(0x8A, 0x90, 0x9A));
        }
        // Both axle positions are 12, so the wheels stay at the front and the tracks, from 38
        // back, carry the rest.
        UtilityPainter.Axles(c, v, s, Width * 0.78f, 7f, 11f, 18f, 12f, 12f);
        using (var top = Blocks.Slab(c, v, hull, Clearance, Height, s.Paint, 3f, 0.25f))
        {
            LiveryPainter.Paint(c, s, top, Width, isNose: true, isRoof: false);
        }
        CarDetails.Face(c, v, s, Width * 0.35f, Clearance, Height, LampShape.Round);
        var bed = Plan.Centred(Width - 2f, 34f, Length);
        // The floor is level with the foot of the walls at 15 and the rim is at 24, making the bed
        // 9 deep.
        Blocks.Bed(c, v, bed, Height - 1f, Height + 8f, Height - 1f, 2.5f, s.Paint);
        float roofZ = Height + 10f;
        // This roof gets no livery, so the returned path is disposed at once. Windscreen glazing
        // relies on four-cornered outlines with the front pair first.
        Blocks.Cabin(c, v, Plan.Centred(Width * 0.72f, 18f, 33f), Plan.Centred(Width * 0.64f, 22f, 32f), Height, roofZ, s.Paint, s.Glow, 2.5f, CabinGlass.Windscreen).Dispose();
        // The pedestal rises from the bed floor to the rim, and the frame repeats its position and
        // top height, 58 and 24; keep the two in step.
        UtilityPainter.Pedestal(c, v, 58f, Height - 1f, Height + 8f);
        return CarFrame.At(v, 58f, Height + 8f, Width * 0.5f + 3f);
    }

    /// <summary>A round roof hatch.</summary>
    public static void Hatch(SKCanvas c, Oblique v, CarStyle s, float x, float y, float z)
    {
        // Only the centre goes through the view; the lid's radii are screen units and stay the
        // same at any height.
        var at = v.P(x, y, z);
        using var lid = ArtKit.Oval(at.X, at.Y, 5f, 3.2f);
        ArtKit.Solid(c, lid, ArtKit.Lighten(s.Paint, 0.08f), 0.4f, 0.3f, 1.1f);
        ArtKit.Line(c, at.X - 2.5f, at.Y, at.X + 2.5f, at.Y, ArtKit.Ink(s.Paint), 1.2f);
    }

    /// <summary>Narrow dark slits with a glint, cut in a sloped front plate.</summary>
    public static void VisionSlits(SKCanvas c, Oblique v, CarStyle s, float span, float y, float z)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // For a span of 32 the slit centres are 8 units either side of the middle and each
            // slit reaches 5.76 both ways, leaving a 4.48 gap. The glint is not mirrored: it sits
            // in the left half of both.
            var at = v.P(Oblique.CentreX + side * span * 0.25f, y, z);
            using var slit = ArtKit.RoundRect(at.X - span * 0.18f, at.Y - 1.2f, at.X + span * 0.18f, at.Y + 1.2f, 1f);
            ArtKit.FillPath(c, slit, Slot);
            ArtKit.Line(c, at.X - span * 0.13f, at.Y - 0.3f, at.X - span * 0.02f, at.Y - 0.3f, ArtKit.Alpha(s.Glow, 0.85f), 0.8f);
        }
    }

    /// <summary>Rivets along the flanks of a riveted hull's top.</summary>
    public static void PlateRivets(SKCanvas c, Oblique v, CarStyle s, SKPoint[] hull, float z)
    {
        // Finds the hull's extent from its corners. The hull needs at least one point, otherwise
        // these starting extremes go into the positions below.
        float minY = float.MaxValue, maxY = float.MinValue, maxX = float.MinValue;
        foreach (var p in hull)
        {
            minY = Math.Min(minY, p.Y);
            maxY = Math.Max(maxY, p.Y);
            maxX = Math.Max(maxX, p.X);
        }
        float x = maxX - 3f;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Only the right edge is measured and then mirrored about the centre line, so the hull
            // must be symmetrical.
            float px = Oblique.CentreX + side * (x - Oblique.CentreX);
            // The row starts 16 units behind the nose and stops 6 short of the tail: on a hull 70
            // long, from 16 to 64.
            var a = v.P(px, minY + 16f, z);
            var b = v.P(px, maxY - 6f, z);
            ArtKit.Rivets(c, a.X, a.Y, b.X, b.Y, 6, 0.85f, s.Paint);
        }
    }
}
