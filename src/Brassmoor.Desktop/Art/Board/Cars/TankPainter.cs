/*
 * Draws tracked vehicles on a Skia canvas and returns a frame holding where the gun sits and how
 * far the rig reaches sideways. The three entry points differ in the sizes they hand to one shared
 * routine, which builds from the ground up: shadow, tracks with any skirts, hull, face, sloped
 * upper plate, then grille, slits and gem. The order matters because later shapes cover earlier
 * ones. Nothing is kept between calls; the style supplies colours, livery and extras.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>Tracked rigs: a light tank, a heavy tank with side skirts, and a four-tracked monster. The
/// gun is their turret.</summary>
internal static class TankPainter
{
    private static readonly SKColor TrackMetal = new(0x9A, 0xA0, 0xAA);

    public static CarFrame LightTank(SKCanvas c, CarStyle s) => Tank(c, s, length: 66f, width: 38f, track: 11f, height: 14f, tracksPerSide: 1);

    public static CarFrame HeavyTank(SKCanvas c, CarStyle s) => Tank(c, s, length: 84f, width: 56f, track: 16f, height: 18f, tracksPerSide: 1);

    public static CarFrame QuadTank(SKCanvas c, CarStyle s) => Tank(c, s, length: 80f, width: 46f, track: 12f, height: 17f, tracksPerSide: 2);

    private static CarFrame Tank(SKCanvas c, CarStyle s, float length, float width, float track, float height, int tracksPerSide)
    {
        const float Clearance = 5f;
        var v = Oblique.Centred(length, height + 4f);
        // Half the overall width, tracks included. The four-tracked rig gets 23 + 2 × 12 = 47,
        // which sizes both the shadow and the returned frame.
        float reach = width * 0.5f + track * tracksPerSide;
        Blocks.Shadow(c, v, Plan.Centred(reach * 2f + 2f, -1f, length + 1f), 4f);
        // Counts down so the outer track is drawn first and the inner one can overlap it. With
        // width 46 and track 12 the centres lie 41 and then 29 from the middle line.
        for (int i = tracksPerSide; i >= 1; i--)
        {
            float x = width * 0.5f + track * (i - 0.5f);
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                Blocks.Track(c, v, Oblique.CentreX + side * x, 2f, length - 2f, track - 1f, height - 2f, TrackMetal);
                // Two tracks a side bring skirts even when the style does not ask for them.
                if (s.Has(CarExtras.Skirts) || tracksPerSide > 1)
                {
                    Skirt(c, v, s, Oblique.CentreX + side * x, length, track, height - 2f);
                }
            }
        }
        var hull = Plan.Tapered(0f, length, width * 0.8f, width, width * 0.94f, 12f, 4f);
        using (var top = Blocks.Slab(c, v, hull, Clearance, height, s.Paint, 3f, 0.25f))
        {
            LiveryPainter.Paint(c, s, top, width, isNose: true, isRoof: false);
            if (s.Livery == CarLivery.Neon) CarDetails.Neon(c, top, s.Glow);
        }
        CarDetails.Face(c, v, s, width * 0.4f, Clearance, height, s.Tier >= 5 ? LampShape.Strip : LampShape.Round, grille: false);
        // The glacis: a sloped plate rising from the nose to the turret deck.
        using (var glacis = Blocks.Cabin(c, v, Plan.Centred(width - 4f, 3f, length - 4f), Plan.Centred(width - 10f, 16f, length - 8f), height, height + 5f, s.Paint, s.Glow, 2.5f, CabinGlass.None))
        {
            LiveryPainter.Paint(c, s, glacis, width, isNose: false, isRoof: true);
            if (s.Livery == CarLivery.Neon) CarDetails.Neon(c, glacis, s.Glow);
        }
        EngineGrille(c, v, width, length, height + 5f);
        ArmourPainter.VisionSlits(c, v, s, width * 0.5f, 9f, height + 1.5f);
        if (s.Has(CarExtras.Gems))
        {
            var at = v.P(Oblique.CentreX, 12f, height + 3f);
            ArtKit.Glow(c, at.X, at.Y, 7f, s.Glow, 0.7f);
            using var gem = ArtKit.RoundPoly(0.5f, new SKPoint(at.X, at.Y - 3f), new SKPoint(at.X + 3f, at.Y), new SKPoint(at.X, at.Y + 3f), new SKPoint(at.X - 3f, at.Y));
            ArtKit.Solid(c, gem, s.Accent, 0.6f, 0.35f, 1f);
        }
        // The gun sits at mid-length on top of the glacis, which ends at height + 5, so the two
        // heights must change together.
        return CarFrame.At(v, length * 0.5f, height + 5f, reach + 1f);
    }

    /// <summary>An armour skirt hung over the top of a track.</summary>
    private static void Skirt(SKCanvas c, Oblique v, CarStyle s, float x, float length, float track, float height)
    {
        var plan = Plan.Rect(x - track * 0.5f, 4f, x + track * 0.5f, length - 6f);
        // Starting at 45% of the height passed in leaves the lower track showing. The heavy tank
        // passes 16, so its skirt hangs from 17 down to 7.2.
        using var top = Blocks.Slab(c, v, plan, height * 0.45f, height + 1f, ArtKit.Darken(s.Paint, 0.08f), 2f, 0.2f);
        if (s.Livery == CarLivery.Hazard)
        {
            // Both points lie on the skirt's front edge at y = 4, so their screen heights bound
            // the front face, and the stripes keep 0.6 inside it.
            var front = v.P(x, 4f, height * 0.45f);
            var upper = v.P(x, 4f, height + 1f);
            using var band = ArtKit.RoundRect(x - track * 0.5f + 0.8f, upper.Y + 0.6f, x + track * 0.5f - 0.8f, front.Y - 0.6f, 1f);
            ArtKit.Hazard(c, band, s.Accent);
        }
        if (s.Livery == CarLivery.Neon) CarDetails.Neon(c, top, s.Glow);
    }

    /// <summary>Louvres over the engine at the back of the deck.</summary>
    private static void EngineGrille(SKCanvas c, Oblique v, float width, float length, float z)
    {
        for (int i = 0; i < 4; i++)
        {
            float y = length - 12f + i * 2.2f;
            var a = v.P(Oblique.CentreX - width * 0.25f, y, z);
            var b = v.P(Oblique.CentreX + width * 0.25f, y, z);
            ArtKit.Line(c, a.X, a.Y, b.X, b.Y, ArtKit.Alpha(SKColors.Black, 0.45f), 1f);
        }
    }
}
