/*
 * Draws small car parts onto a Skia canvas as static helpers that body painters call once the
 * surface beneath a part is there. Positions are given in plan units, with y running from the nose
 * at 0 towards the tail and z upwards, and Oblique.P turns them into canvas points. Later strokes
 * cover earlier ones, so each part goes down from its dark edge or blurred halo to its bright top.
 * Colours come from the CarStyle, where the Chrome extra and the Hazard and Neon liveries change
 * how a part looks. Nothing is kept between calls.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>The small parts most bodies share: the front face with its lamps and grille, exhaust
/// stacks, a rear wing, roof gear and the spare wheel.</summary>
internal static class CarDetails
{
    /// <summary>
    /// Middle step of the lens gradients, between pure white and the car's own Glow.
    /// </summary>
    private static readonly SKColor LampWhite = new(0xFF, 0xFB, 0xE8);
    private static readonly SKColor PlateCream = new(0xF4, 0xF0, 0xDC);
    /// <summary>
    /// Serves as the bumper without chrome, the grille's backing, the light bar's body and the bore
    /// of an exhaust.
    /// </summary>
    private static readonly SKColor Dark = new(0x22, 0x24, 0x2C);

    /// <summary>
    /// The front face between heights z0 and z1 at the nose: headlamps, a grille between them, the
    /// bumper and the number plate.
    /// </summary>
    public static void Face(SKCanvas c, Oblique v, CarStyle s, float halfWidth, float z0, float z1, LampShape lamps, bool grille = true)
    {
        // Lamp and grille positions are fractions of this height, so the face scales with the
        // body. From z 8 to 16, h is 8, the lamps sit at 8 + 4.64 = 12.64 and the grille spans
        // 10.4 to 14.
        float h = z1 - z0;
        var left = v.P(Oblique.CentreX - halfWidth + 1.5f, 0f, z0 + 1f);
        var right = v.P(Oblique.CentreX + halfWidth - 1.5f, 0f, z0 + 1f);
        if (grille)
        {
            Grille(c, v, s, halfWidth * 0.42f, z0 + h * 0.3f, z0 + h * 0.75f);
        }
        float lampZ = z0 + h * 0.58f;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Lamps sit 5.5 in from each edge, so halfWidth must exceed 5.5 or the two change
            // sides. With 15 they stand 9.5 from the middle, clear of a grille that reaches 6.3.
            var at = v.P(Oblique.CentreX + side * (halfWidth - 5.5f), 0f, lampZ);
            // Size follows the face height until the 3.4 cap, reached at a height of about 12.1; a
            // height of 10 gives 2.8.
            Lamp(c, s, at, side, lamps, Math.Min(3.4f, h * 0.28f));
        }
        var bumper = s.Has(CarExtras.Chrome) ? s.Trim : Dark;
        // The ink line goes first and the narrower light one over it, leaving (3.4 - 1.9) / 2 =
        // 0.75 of dark edge on each side.
        ArtKit.Line(c, left.X, left.Y, right.X, right.Y, ArtKit.Ink(bumper), 3.4f);
        ArtKit.Line(c, left.X, left.Y, right.X, right.Y, ArtKit.Lighten(bumper, 0.15f), 1.9f);
        // A hazard car gets a striped band exactly as tall as the bumper's ink line, and the
        // return below means it carries no number plate.
        if (s.Livery == CarLivery.Hazard)
        {
            using var strip = ArtKit.RoundRect(left.X, left.Y - 1.7f, right.X, right.Y + 1.7f, 1.2f);
            ArtKit.Hazard(c, strip, s.Accent);
            ArtKit.StrokePath(c, strip, Dark, 0.9f);
            return;
        }
        var plate = v.P(Oblique.CentreX, 0f, z0 + 1.2f);
        using var sign = ArtKit.RoundRect(plate.X - 4f, plate.Y - 1.3f, plate.X + 4f, plate.Y + 1.3f, 0.6f);
        ArtKit.FillPath(c, sign, PlateCream);
        ArtKit.StrokePath(c, sign, Dark, 0.8f);
    }

    private static void Grille(SKCanvas c, Oblique v, CarStyle s, float halfWidth, float z0, float z1)
    {
        var top = v.P(Oblique.CentreX, 0f, z1);
        var bottom = v.P(Oblique.CentreX, 0f, z0);
        // Only Y comes from the projection; X is taken straight from plan units, which holds as
        // long as the view leaves x unchanged at the nose. The higher z gives the smaller canvas
        // Y, hence z1 for the top.
        var r = new SKRect(Oblique.CentreX - halfWidth, top.Y, Oblique.CentreX + halfWidth, bottom.Y);
        using var grille = ArtKit.RoundRect(r.Left, r.Top, r.Right, r.Bottom, Math.Min(2f, r.Height * 0.4f));
        using (var shader = ArtKit.Vertical(r, ArtKit.Lighten(Dark, 0.12f), ArtKit.Darken(Dark, 0.3f)))
        {
            ArtKit.FillPath(c, grille, shader);
        }
        // The clip keeps the slats inside the rounded corners. It must be undone before the
        // outline is stroked, or the outer half of that stroke would be cut away.
        c.Save();
        c.ClipPath(grille, SKClipOperation.Intersect, true);
        var slat = s.Has(CarExtras.Chrome) ? s.Trim : ArtKit.Mix(Dark, s.Paint, 0.45f);
        // The first slat lies 1.6 below the top and the rest follow every 1.9, so a grille 4.5
        // tall on the canvas gets two, at 1.6 and 3.5.
        for (float y = r.Top + 1.6f; y < r.Bottom; y += 1.9f)
        {
            ArtKit.Line(c, r.Left, y, r.Right, y, slat, 0.8f);
        }
        c.Restore();
        ArtKit.StrokePath(c, grille, s.Has(CarExtras.Chrome) ? s.Trim : ArtKit.Ink(s.Paint), 1f);
    }

    private static void Lamp(SKCanvas c, CarStyle s, SKPoint at, float side, LampShape shape, float size)
    {
        // Tier 3 begins at level 11, since (11 - 1) / 5 + 1 = 3, so lamps glow harder from there
        // on. The default case below ignores this value and uses its own halo.
        float glow = s.Tier >= 3 ? 0.55f : 0.4f;
        switch (shape)
        {
            case LampShape.Round:
                ArtKit.Glow(c, at.X, at.Y, size * 2.2f, s.Glow, glow);
                using (var ring = ArtKit.Circle(at.X, at.Y, size + 1f))
                {
                    ArtKit.Solid(c, ring, s.Trim, 0.5f, 0.35f, 1f);
                }
                using (var lens = ArtKit.Circle(at.X, at.Y, size))
                using (var shader = ArtKit.Radial(at.X - size * 0.3f, at.Y - size * 0.3f, size * 1.4f, [SKColors.White, LampWhite, s.Glow]))
                {
                    ArtKit.FillPath(c, lens, shader);
                }
                using (var spark = ArtKit.Fill(SKColors.White))
                {
                    c.DrawCircle(at.X - size * 0.35f, at.Y - size * 0.35f, size * 0.3f, spark);
                }
                break;
            case LampShape.Square:
                Blocks.Lamp(c, at, size * 1.1f, size * 0.8f, s.Glow, glow);
                break;
            case LampShape.Slant:
                ArtKit.Glow(c, at.X, at.Y, size * 2f, s.Glow, glow);
                // Multiplying x by side mirrors the shape, so the outer end is the raised one on
                // both sides. At size 2 the outer top corner is 1.6 above the centre and the inner
                // one only 0.2.
                using (var lamp = ArtKit.RoundPoly(
                           0.9f,
                           new SKPoint(at.X - side * size * 1.5f, at.Y + size * 0.5f),
                           new SKPoint(at.X - side * size * 1.5f, at.Y - size * 0.1f),
                           new SKPoint(at.X + side * size * 1.5f, at.Y - size * 0.8f),
                           new SKPoint(at.X + side * size * 1.5f, at.Y + size * 0.3f)))
                using (var shader = ArtKit.Vertical(lamp.Bounds, SKColors.White, LampWhite, s.Glow))
                {
                    ArtKit.FillPath(c, lamp, shader);
                    ArtKit.StrokePath(c, lamp, ArtKit.Ink(s.Paint), 0.9f);
                }
                break;
            // Shapes without a case of their own, Strip among them, become a slim bar whose outer
            // end is 1.6 higher than its inner end. The blurred halo is drawn first so the thin
            // bright line stays crisp on top.
            default:
                using (var halo = ArtKit.Stroke(ArtKit.Alpha(s.Glow, 0.8f), 3.6f))
                using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f))
                {
                    halo.MaskFilter = blur;
                    c.DrawLine(at.X - side * size * 1.6f, at.Y + 0.8f, at.X + side * size * 1.4f, at.Y - 0.8f, halo);
                }
                ArtKit.Line(c, at.X - side * size * 1.6f, at.Y + 0.8f, at.X + side * size * 1.4f, at.Y - 0.8f, ArtKit.Lighten(s.Glow, 0.7f), 1.5f);
                break;
        }
    }

    /// <summary>Two chrome stacks rising from the back of the car.</summary>
    public static void Exhausts(SKCanvas c, Oblique v, CarStyle s, float spread, float y, float z0, float z1)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // spread is the distance from the middle to one stack, so the pair stands twice that
            // apart.
            float x = Oblique.CentreX + side * spread;
            var low = v.P(x, y, z0);
            var high = v.P(x, y, z1);
            ArtKit.Line(c, low.X, low.Y, high.X, high.Y, ArtKit.Ink(s.Trim), 4.4f);
            ArtKit.Line(c, low.X, low.Y, high.X, high.Y, s.Trim, 2.6f);
            using var mouth = ArtKit.Oval(high.X, high.Y, 2.2f, 1.2f);
            ArtKit.Solid(c, mouth, s.Trim, 0.5f, 0.3f, 0.9f);
            using var bore = ArtKit.Oval(high.X, high.Y, 1.2f, 0.6f);
            ArtKit.FillPath(c, bore, Dark);
        }
    }

    /// <summary>A rear wing on two struts, standing above the tail.</summary>
    public static void Spoiler(SKCanvas c, Oblique v, CarStyle s, float width, float y, float zBase, float zWing)
    {
        // A neon car keeps the wing in its body paint, and the glowing edge traced at the end sets
        // it off instead of the accent.
        var colour = s.Livery == CarLivery.Neon ? s.Paint : s.Accent;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = Oblique.CentreX + side * width * 0.3f;
            var low = v.P(x, y, zBase);
            var high = v.P(x, y, zWing);
            ArtKit.Line(c, low.X, low.Y, high.X, high.Y, ArtKit.Ink(colour), 3.6f);
            ArtKit.Line(c, low.X, low.Y, high.X, high.Y, ArtKit.Darken(colour, 0.2f), 1.8f);
        }
        var plan = Plan.Centred(width, y - 3.5f, y + 3f);
        // Drawn after the struts so the wing covers their upper ends; the returned outline is kept
        // only for the neon trace.
        using var wing = Blocks.Slab(c, v, plan, zWing, zWing + 2.2f, colour, 1.4f);
        if (s.Livery == CarLivery.Neon) Neon(c, wing, s.Glow);
    }

    /// <summary>A bar of lamps across the roof's front edge.</summary>
    public static void LightBar(SKCanvas c, Oblique v, CarStyle s, float width, float y, float z)
    {
        var plan = Plan.Centred(width, y - 1.8f, y + 1.8f);
        Blocks.Slab(c, v, plan, z, z + 2.2f, Dark, 1.2f, 0f).Dispose();
        for (int i = 0; i < 4; i++)
        {
            // Centres each lamp in its quarter of the bar: for a width of 20 they fall at -7.5,
            // -2.5, 2.5 and 7.5 from the middle.
            float x = Oblique.CentreX - width * 0.5f + width * (i + 0.5f) / 4f;
            Blocks.Lamp(c, v.P(x, y - 1.8f, z + 2.2f), 2.4f, 1f, s.Glow, 0.55f);
        }
    }

    /// <summary>Two rails and a crossbar on the roof.</summary>
    public static void RoofRack(SKCanvas c, Oblique v, float width, float front, float rear, float z)
    {
        var metal = new SKColor(0x58, 0x5E, 0x6A);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = Oblique.CentreX + side * width * 0.5f;
            var a = v.P(x, front, z + 1.5f);
            var b = v.P(x, rear, z + 1.5f);
            ArtKit.Line(c, a.X, a.Y, b.X, b.Y, ArtKit.Ink(metal), 3.4f);
            ArtKit.Line(c, a.X, a.Y, b.X, b.Y, ArtKit.Lighten(metal, 0.3f), 1.6f);
        }
        // Two crossbars, each 2 in from an end of the rails, so the rack must be more than 4 long
        // for them to stay in order.
        foreach (float y in (ReadOnlySpan<float>)[front + 2f, rear - 2f])
        {
            var a = v.P(Oblique.CentreX - width * 0.5f, y, z + 1.5f);
            var b = v.P(Oblique.CentreX + width * 0.5f, y, z + 1.5f);
            ArtKit.Line(c, a.X, a.Y, b.X, b.Y, ArtKit.Ink(metal), 3f);
            ArtKit.Line(c, a.X, a.Y, b.X, b.Y, ArtKit.Lighten(metal, 0.2f), 1.4f);
        }
    }

    /// <summary>A spare wheel hung on the rear face.</summary>
    public static void SpareWheel(SKCanvas c, Oblique v, CarStyle s, float y, float z, float diameter)
    {
        // y is the rear face, and the wheel's centre hangs 1.5 beyond it.
        var at = v.P(Oblique.CentreX, y + 1.5f, z);
        using var tyre = ArtKit.Circle(at.X, at.Y, diameter * 0.5f);
        ArtKit.Solid(c, tyre, new SKColor(0x2A, 0x2C, 0x34), 0.25f, 0.3f, ArtKit.Outline);
        using var hub = ArtKit.Circle(at.X, at.Y, diameter * 0.26f);
        ArtKit.Solid(c, hub, s.Trim, 0.5f, 0.3f, 1f);
        ArtKit.Rivets(c, at.X - diameter * 0.1f, at.Y, at.X + diameter * 0.1f, at.Y, 2, 0.6f, s.Trim);
    }

    /// <summary>A glowing line traced round a part.</summary>
    public static void Neon(SKCanvas c, SKPath part, SKColor glow)
    {
        // The soft halo goes under a thin lightened line. The path stays the caller's to dispose.
        using var halo = ArtKit.Stroke(ArtKit.Alpha(glow, 0.7f), 3f);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        halo.MaskFilter = blur;
        c.DrawPath(part, halo);
        ArtKit.StrokePath(c, part, ArtKit.Lighten(glow, 0.45f), 0.9f);
    }
}
