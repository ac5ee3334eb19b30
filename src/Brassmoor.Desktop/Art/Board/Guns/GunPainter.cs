/*
 * Builds one gun from a GunStyle by painting layers from the bottom up, so each step may cover the
 * one before it. Paint picks the metal colour once from the kind and hands it down, while lengths
 * come from the style's Reach, MountRadius and BarrelWidth. Screen y grows downward, so the
 * muzzles lie at py - Reach and adding to tip moves back toward the pivot. The kind steers both
 * the dressing of the barrels and the choice of housing. Nothing is kept between calls, and the
 * shapes and shaders are disposed by the method that draws them.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Guns;

/// <summary>
/// A gun seen from straight above, barrels pointing up the screen, turning about its pivot (the middle
/// of its turret ring). It paints on its own, so it can be a sprite of its own that turns toward its
/// target, or on a car's roof.
/// </summary>
internal static class GunPainter
{
    /// <summary>
    /// Near-black shared by the muzzle holes, the slots of the brake and, thinned to 0.75 alpha,
    /// the holes of the cooling jacket.
    /// </summary>
    private static readonly SKColor Bore = new(0x10, 0x10, 0x16);

    /// <summary>Paints the gun with its pivot at (px, py); it reaches <see cref="GunStyle.Reach"/> above that.</summary>
    public static void Paint(SKCanvas c, GunStyle g, float px, float py)
    {
        var metal = Metal(g.Kind);
        // The order of these four calls is the stacking order. The housing must come last because
        // the barrels start inside the ring, and it is what covers their roots.
        DropShadow(c, g, px, py);
        Ring(c, g, metal, px, py);
        Barrels(c, g, metal, px, py);
        Housing(c, g, metal, px, py);
    }

    /// <summary>The gun's shadow on whatever it stands on, so it reads as a piece above the car.</summary>
    private static void DropShadow(SKCanvas c, GunStyle g, float px, float py)
    {
        // Mount and barrels go into one path and are drawn once, so the translucent colour does
        // not darken where the two overlap.
        using var shape = new SKPath();
        shape.AddCircle(px, py, g.MountRadius * 1.05f);
        float span = BarrelSpan(g);
        shape.AddRoundRect(new SKRect(px - span * 0.5f, py - g.Reach, px + span * 0.5f, py), 2f, 2f);
        using var paint = ArtKit.Fill(new SKColor(8, 6, 16, 120));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.4f);
        paint.MaskFilter = blur;
        // The shift is in the canvas's current axes, so under a rotated canvas the shadow turns
        // with the gun. Restore keeps the shift from reaching the layers painted next.
        c.Save();
        c.Translate(2.2f, 2.8f);
        c.DrawPath(shape, paint);
        c.Restore();
    }

    /// <summary>
    /// Paints the turret ring: a disc shaded from a light point up and to the left of the pivot, an
    /// ink outline, then eight bolts on a circle at 0.82 of the radius.
    /// </summary>
    private static void Ring(SKCanvas c, GunStyle g, SKColor metal, float px, float py)
    {
        float r = g.MountRadius;
        using var ring = ArtKit.Circle(px, py, r);
        using (var shader = ArtKit.Radial(px - r * 0.3f, py - r * 0.35f, r * 1.5f, [ArtKit.Lighten(metal, 0.1f), ArtKit.Darken(metal, 0.45f)]))
        {
            ArtKit.FillPath(c, ring, shader);
        }
        ArtKit.StrokePath(c, ring, ArtKit.Ink(metal), 1.3f);
        for (int i = 0; i < 8; i++)
        {
            // The half step of 22.5 degrees keeps bolts off the gun's axis: the two front ones sit
            // 22.5 degrees either side of straight up, clear of a single barrel's centre line.
            float a = i * MathF.Tau / 8f + MathF.PI / 8f;
            float bx = px + MathF.Cos(a) * r * 0.82f;
            float by = py + MathF.Sin(a) * r * 0.82f;
            // Start and end are the same point and the count is 1, so the row helper places a
            // single bolt.
            ArtKit.Rivets(c, bx, by, bx, by, 1, 0.75f, metal);
        }
    }

    /// <summary>How wide the barrels stand together.</summary>
    private static float BarrelSpan(GunStyle g)
    {
        // Used for the shadow, the shield and the receiver, so they widen with the barrels. With a
        // width of 5 the spans are 7.5 for one barrel, 10 + 4.5 + 2.5 = 17 for two, and 18 for
        // three.
        float w = g.BarrelWidth;
        return g.Barrels switch
        {
            1 => w * 1.5f,
            2 => w * 2f + Gap(g) + w * 0.5f,
            _ => w * 3f + w * 0.6f,
        };
    }

    /// <summary>
    /// Clear space between twin barrels. Barrels and BarrelSpan both use it, so the shadow and
    /// housing stay matched to where the barrels stand.
    /// </summary>
    private static float Gap(GunStyle g) => g.BarrelWidth * 0.9f;

    /// <summary>
    /// Lays the barrels out evenly about the pivot's x, or hands over to Rotary once the count
    /// reaches MaxBarrels.
    /// </summary>
    private static void Barrels(SKCanvas c, GunStyle g, SKColor metal, float px, float py)
    {
        float w = g.BarrelWidth;
        // The barrels begin a fifth of the mount radius ahead of the pivot, under the housing.
        float root = py - g.MountRadius * 0.2f;
        float tip = py - g.Reach;
        if (g.Barrels >= GunStyle.MaxBarrels)
        {
            Rotary(c, g, metal, px, root, tip, w);
            return;
        }
        for (int i = 0; i < g.Barrels; i++)
        {
            // The offset is centred on zero: one barrel lands on px, and two of width 5 land at px
            // - 4.75 and px + 4.75, because the step is 5 + 4.5 = 9.5.
            float x = px + (i - (g.Barrels - 1) * 0.5f) * (w + Gap(g));
            Barrel(c, g, metal, x, root, tip, w);
        }
    }

    /// <summary>
    /// Paints one barrel from root up to tip, then its dressing. Energy barrels get coils and a lit
    /// tip and return early; the other kinds may get a jacket and a gold collar, and end in a
    /// muzzle brake.
    /// </summary>
    private static void Barrel(SKCanvas c, GunStyle g, SKColor metal, float x, float root, float tip, float w)
    {
        var r = new SKRect(x - w * 0.5f, tip, x + w * 0.5f, root);
        using var tube = ArtKit.RoundRect(r.Left, r.Top, r.Right, r.Bottom, w * 0.35f);
        using (var shader = ArtKit.Cylinder(r, metal))
        {
            ArtKit.FillPath(c, tube, shader);
        }
        // The stroke straddles the edge, so about 0.6 of it lies beyond the tip, which is the
        // margin GunStyle.Extent adds for guns without a glow.
        ArtKit.StrokePath(c, tube, ArtKit.Ink(metal), 1.2f);

        float length = root - tip;
        if (g.Kind == GunKind.Energy)
        {
            // Coils along the barrel, lit from inside.
            for (int i = 0; i < 3; i++)
            {
                // Coils sit at 0.32, 0.48 and 0.64 of the length back from the tip. A size 0
                // barrel is 25 - 1.7 = 23.3 long, which puts them about 7.5, 11.2 and 14.9 behind
                // it.
                float y = tip + length * (0.32f + i * 0.16f);
                Band(c, metal, x, y, w * 1.45f, 2.2f);
                ArtKit.Line(c, x - w * 0.6f, y, x + w * 0.6f, y, g.Glow, 0.9f);
            }
            ArtKit.Line(c, x, tip + 2.5f, x, root - 2f, ArtKit.Alpha(g.Glow, 0.85f), Math.Max(0.9f, w * 0.25f));
            // The glow radius of 1.5 barrel widths is the same factor GunStyle.Extent uses for one
            // or two energy barrels. Enlarge one without the other and the light can pass the
            // stated extent.
            ArtKit.Glow(c, x, tip + 0.5f, w * 1.5f, g.Glow, 0.9f);
            using var emitter = ArtKit.Circle(x, tip + 1f, w * 0.35f);
            ArtKit.FillPath(c, emitter, ArtKit.Lighten(g.Glow, 0.7f));
            return;
        }
        // Smaller guns go without the jacket; at size 0.3 and above it covers the stretch from
        // 0.38 to 0.72 of the barrel.
        if (g.Size >= 0.3f)
        {
            Jacket(c, metal, x, tip + length * 0.38f, tip + length * 0.72f, w * 1.35f);
        }
        if (g.Kind == GunKind.Royal)
        {
            // At 0.3 of the length the collar sits just ahead of the jacket, so neither covers the
            // other.
            Band(c, g.Trim, x, tip + length * 0.3f, w * 1.3f, 1.8f);
        }
        MuzzleBrake(c, g, metal, x, tip, w);
    }

    /// <summary>Three barrels bound together with clamps: a rotary gun for the top levels.</summary>
    private static void Rotary(SKCanvas c, GunStyle g, SKColor metal, float px, float root, float tip, float w)
    {
        // A pitch slightly above the barrel width leaves a gap of only 0.08 widths, so the three
        // read as one cluster.
        float pitch = w * 1.08f;
        for (int i = -1; i <= 1; i++)
        {
            float x = px + i * pitch;
            // The middle barrel alone reaches the full tip; the outer two stop 1.5 short, which
            // gives the cluster a stepped front.
            float top = i == 0 ? tip : tip + 1.5f;
            var r = new SKRect(x - w * 0.5f, top, x + w * 0.5f, root);
            using var tube = ArtKit.RoundRect(r.Left, r.Top, r.Right, r.Bottom, w * 0.35f);
            using (var shader = ArtKit.Cylinder(r, metal))
            {
                ArtKit.FillPath(c, tube, shader);
            }
            ArtKit.StrokePath(c, tube, ArtKit.Ink(metal), 1.1f);
            using var bore = ArtKit.Circle(x, top + 1.4f, w * 0.22f);
            ArtKit.FillPath(c, bore, g.Kind == GunKind.Energy ? ArtKit.Lighten(g.Glow, 0.6f) : Bore);
        }
        float length = root - tip;
        // The outer edges of the barrels are 2.16 + 1 = 3.16 widths apart and the clamp is 3.46
        // wide, so it overhangs by 0.15 widths on each side.
        float span = pitch * 2f + w * 1.3f;
        // Clamp positions as fractions of the length, measured back from the tip. They are painted
        // after the barrels so that they wrap over them.
        foreach (float at in (ReadOnlySpan<float>)[0.18f, 0.55f])
        {
            var clampColour = g.Kind == GunKind.Royal ? g.Trim : ArtKit.Darken(metal, 0.15f);
            Band(c, clampColour, px, tip + length * at, span, 3f);
            if (g.Kind == GunKind.Energy)
            {
                ArtKit.Line(c, px - span * 0.4f, tip + length * at, px + span * 0.4f, tip + length * at, g.Glow, 1f);
            }
        }
        if (g.Kind == GunKind.Energy)
        {
            // One glow serves the whole cluster. Its radius of 2.4 widths matches the factor in
            // GunStyle.Extent for three barrels, so the two must change together.
            ArtKit.Glow(c, px, tip, w * 2.4f, g.Glow, 0.8f);
        }
    }

    /// <summary>A perforated cooling sleeve round the middle of a barrel.</summary>
    private static void Jacket(SKCanvas c, SKColor metal, float x, float top, float bottom, float w)
    {
        var r = new SKRect(x - w * 0.5f, top, x + w * 0.5f, bottom);
        using var sleeve = ArtKit.RoundRect(r.Left, r.Top, r.Right, r.Bottom, w * 0.3f);
        using (var shader = ArtKit.Cylinder(r, ArtKit.Darken(metal, 0.1f)))
        {
            ArtKit.FillPath(c, sleeve, shader);
        }
        ArtKit.StrokePath(c, sleeve, ArtKit.Ink(metal), 1f);
        using var hole = ArtKit.Fill(ArtKit.Alpha(Bore, 0.75f));
        // Holes start 2 below the top edge and stop before the last unit of the sleeve. A sleeve
        // 9.8 long gets three, at 2, 4.6 and 7.2; the next, at 9.8, would fall past the limit of
        // 8.8.
        for (float y = top + 2f; y < bottom - 1f; y += 2.6f)
        {
            c.DrawCircle(x, y, w * 0.13f, hole);
        }
    }

    /// <summary>The wide tip with side slots that stops a barrel, and its dark bore.</summary>
    private static void MuzzleBrake(SKCanvas c, GunStyle g, SKColor metal, float x, float tip, float w)
    {
        float bw = w * (g.Kind == GunKind.Heavy ? 1.7f : 1.5f);
        float bh = 3.2f + g.Size * 1.6f;
        // Band takes a centre, so half the height is added to put the brake's front edge exactly
        // on the tip; a taller brake grows backward and leaves the reach unchanged.
        Band(c, g.Kind == GunKind.Royal ? g.Trim : metal, x, tip + bh * 0.5f, bw, bh);
        // Each slot runs from 0.6 inside the brake's edge to 0.35 widths from the centre line,
        // which leaves the middle free for the bore.
        ArtKit.Line(c, x - bw * 0.5f + 0.6f, tip + bh * 0.5f, x - w * 0.35f, tip + bh * 0.5f, Bore, 0.9f);
        ArtKit.Line(c, x + w * 0.35f, tip + bh * 0.5f, x + bw * 0.5f - 0.6f, tip + bh * 0.5f, Bore, 0.9f);
        using var bore = ArtKit.Oval(x, tip + 0.4f, w * 0.3f, 0.9f);
        ArtKit.FillPath(c, bore, Bore);
    }

    /// <summary>
    /// Picks the body for the kind and paints it over the ring and barrel roots. A kind without its
    /// own case gets the Royal head here but steel colour from Metal, so a new kind needs an entry
    /// in both.
    /// </summary>
    private static void Housing(SKCanvas c, GunStyle g, SKColor metal, float px, float py)
    {
        float r = g.MountRadius;
        switch (g.Kind)
        {
            case GunKind.Steel:
                Shielded(c, g, metal, px, py, r);
                break;
            case GunKind.Chrome:
                // The can goes first so the receiver overlaps its inner edge: the can starts 0.48
                // radii from the pivot and the receiver is at least 0.55 wide on that side.
                AmmoCan(c, g, px + r * 0.78f, py + r * 0.15f, r);
                Receiver(c, g, metal, px, py, r);
                break;
            case GunKind.Heavy:
                Armoured(c, g, metal, px, py, r);
                break;
            case GunKind.Energy:
                // The dome is smaller than the ring, so the ring's rim and bolts stay visible;
                // Core then paints its fins and heart on top of it.
                Domed(c, metal, px, py, r * 0.8f);
                Core(c, g, px, py, r);
                break;
            default:
                Royal(c, g, metal, px, py, r);
                break;
        }
    }

    /// <summary>A boxy body with a sloped shield plate in front that the barrels poke through.</summary>
    private static void Shielded(SKCanvas c, GunStyle g, SKColor metal, float px, float py, float r)
    {
        using (var body = ArtKit.RoundRect(px - r * 0.62f, py - r * 0.45f, px + r * 0.62f, py + r * 0.75f, 2.2f))
        {
            ArtKit.Solid(c, body, metal, 0.4f, 0.3f, 1.3f);
            ArtKit.Gloss(c, body, 0.4f);
        }
        // The plate is 3.2 wider than the barrels on each side. With a width of 5 the half width
        // is 6.95 for one barrel and 11.7 for two.
        float half = BarrelSpan(g) * 0.5f + 3.2f;
        using var shield = ArtKit.RoundPoly(
            1.4f,
            new SKPoint(px - half, py - r * 0.35f),
            new SKPoint(px - half + 2f, py - r * 0.85f),
            new SKPoint(px + half - 2f, py - r * 0.85f),
            new SKPoint(px + half, py - r * 0.35f));
        ArtKit.Solid(c, shield, ArtKit.Lighten(metal, 0.08f), 0.45f, 0.3f, 1.3f);
        ArtKit.TopRim(c, shield.Bounds, 0.8f, 0.5f);
        // The feed handles at the back.
        ArtKit.Line(c, px - r * 0.3f, py + r * 0.75f, px - r * 0.3f, py + r * 1.05f, ArtKit.Ink(metal), 2.2f);
        ArtKit.Line(c, px + r * 0.3f, py + r * 0.75f, px + r * 0.3f, py + r * 1.05f, ArtKit.Ink(metal), 2.2f);
    }

    /// <summary>A polished receiver longer than it is wide, with a sight on top and a cap at the back.</summary>
    private static void Receiver(SKCanvas c, GunStyle g, SKColor metal, float px, float py, float r)
    {
        // Takes the wider of two needs: a share of the mount, or the barrels plus 1.5 a side. For
        // one barrel, size 0 gives max(4.675, 5.25) = 5.25 and size 1 gives max(6.875, 6.45) =
        // 6.875.
        float half = Math.Max(r * 0.55f, BarrelSpan(g) * 0.5f + 1.5f);
        using (var body = ArtKit.RoundRect(px - half, py - r * 0.95f, px + half, py + r * 0.7f, half * 0.7f))
        {
            using var shader = ArtKit.Cylinder(body.Bounds, metal);
            ArtKit.FillPath(c, body, shader);
            ArtKit.StrokePath(c, body, ArtKit.Ink(metal), 1.3f);
            ArtKit.Gloss(c, body, 0.5f);
        }
        using (var cap = ArtKit.Circle(px, py + r * 0.45f, half * 0.55f))
        {
            ArtKit.Solid(c, cap, ArtKit.Darken(metal, 0.25f), 0.4f, 0.3f, 1f);
        }
        using var sight = ArtKit.RoundRect(px - 1.2f, py - r * 0.7f, px + 1.2f, py - r * 0.1f, 0.6f);
        ArtKit.FillPath(c, sight, ArtKit.Darken(metal, 0.55f));
        ArtKit.Line(c, px - half * 0.6f, py - r * 0.2f, px + half * 0.6f, py - r * 0.2f, g.Trim, 1f);
    }

    /// <summary>A round turret head, lit from the top-left.</summary>
    private static void Domed(SKCanvas c, SKColor metal, float px, float py, float r)
    {
        // Here r is the dome's own radius, which callers pass as a fraction of the mount radius.
        // The highlight and the shader's centre share one offset point, so move them together.
        using var dome = ArtKit.Circle(px, py, r);
        using (var shader = ArtKit.Radial(px - r * 0.35f, py - r * 0.4f, r * 1.5f, [ArtKit.Lighten(metal, 0.65f), metal, ArtKit.Darken(metal, 0.4f)], [0f, 0.45f, 1f]))
        {
            ArtKit.FillPath(c, dome, shader);
        }
        ArtKit.StrokePath(c, dome, ArtKit.Ink(metal), 1.3f);
        using var spot = ArtKit.Oval(px - r * 0.35f, py - r * 0.4f, r * 0.3f, r * 0.2f);
        ArtKit.FillPath(c, spot, ArtKit.Alpha(SKColors.White, 0.7f));
    }

    /// <summary>
    /// Paints an ammunition can centred on (x, y), with r as the mount radius it scales by. Its
    /// olive is fixed and does not follow the gun's metal; only the stripe takes the trim colour.
    /// </summary>
    private static void AmmoCan(SKCanvas c, GunStyle g, float x, float y, float r)
    {
        var olive = new SKColor(0x6E, 0x78, 0x40);
        using var can = ArtKit.RoundRect(x - r * 0.3f, y - r * 0.45f, x + r * 0.3f, y + r * 0.45f, 1.2f);
        ArtKit.Solid(c, can, olive, 0.35f, 0.3f, 1.1f);
        ArtKit.Line(c, x - r * 0.2f, y, x + r * 0.2f, y, g.Trim, 1.1f);
    }

    /// <summary>An angular armoured turret with ammunition boxes on both flanks.</summary>
    private static void Armoured(SKCanvas c, GunStyle g, SKColor metal, float px, float py, float r)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The boxes span 0.74 to 1.3 radii from the pivot, so they stand out past the ring,
            // and the plate painted afterwards overlaps their inner edges.
            float bx = px + side * r * 1.02f;
            using var box = ArtKit.RoundRect(bx - r * 0.28f, py - r * 0.35f, bx + r * 0.28f, py + r * 0.55f, 1.2f);
            ArtKit.Solid(c, box, ArtKit.Darken(metal, 0.1f), 0.35f, 0.3f, 1.1f);
            ArtKit.Line(c, bx - r * 0.18f, py + r * 0.1f, bx + r * 0.18f, py + r * 0.1f, g.Trim, 1f);
        }
        using var plate = ArtKit.RoundPoly(
            1.6f,
            new SKPoint(px - r * 0.55f, py - r * 0.9f),
            new SKPoint(px + r * 0.55f, py - r * 0.9f),
            new SKPoint(px + r * 0.92f, py - r * 0.25f),
            new SKPoint(px + r * 0.8f, py + r * 0.8f),
            new SKPoint(px - r * 0.8f, py + r * 0.8f),
            new SKPoint(px - r * 0.92f, py - r * 0.25f));
        ArtKit.Solid(c, plate, metal, 0.4f, 0.3f, 1.4f);
        ArtKit.Gloss(c, plate, 0.3f);
        using (var hatch = ArtKit.Circle(px + r * 0.2f, py + r * 0.25f, r * 0.32f))
        {
            ArtKit.Solid(c, hatch, ArtKit.Lighten(metal, 0.1f), 0.45f, 0.3f, 1.1f);
        }
        ArtKit.Rivets(c, px - r * 0.6f, py + r * 0.6f, px + r * 0.6f, py + r * 0.6f, 4, 0.7f, metal);
    }

    /// <summary>The glowing heart of an energy gun and the two fins that feed it.</summary>
    private static void Core(SKCanvas c, GunStyle g, float px, float py, float r)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Multiplying each x offset by side mirrors the fin. Its inner corners lie inside the
            // dome's 0.8 radii, so the fin looks rooted in the dome.
            using var fin = ArtKit.RoundPoly(
                1f,
                new SKPoint(px + side * r * 0.6f, py - r * 0.3f),
                new SKPoint(px + side * r * 1.25f, py + r * 0.1f),
                new SKPoint(px + side * r * 1.2f, py + r * 0.75f),
                new SKPoint(px + side * r * 0.55f, py + r * 0.5f));
            ArtKit.Solid(c, fin, ArtKit.Darken(g.Glow, 0.35f), 0.5f, 0.3f, 1f);
            ArtKit.Line(c, px + side * r * 0.75f, py - r * 0.05f, px + side * r * 1.1f, py + r * 0.5f, ArtKit.Lighten(g.Glow, 0.5f), 0.9f);
        }
        // The glow washes over the fins and dome, then the solid core goes on top so its edge
        // stays crisp.
        ArtKit.Glow(c, px, py, r * 1.1f, g.Glow, 0.75f);
        using var core = ArtKit.Circle(px, py, r * 0.36f);
        using var shader = ArtKit.Radial(px, py, r * 0.36f, [SKColors.White, ArtKit.Lighten(g.Glow, 0.4f), g.Glow]);
        ArtKit.FillPath(c, core, shader);
        ArtKit.StrokePath(c, core, ArtKit.Darken(g.Glow, 0.5f), 0.9f);
    }

    /// <summary>A scalloped gold head with a jewel.</summary>
    private static void Royal(SKCanvas c, GunStyle g, SKColor metal, float px, float py, float r)
    {
        using (var rim = ArtKit.Star(px, py, r * 0.98f, r * 0.84f, 10))
        {
            ArtKit.Solid(c, rim, ArtKit.Darken(metal, 0.1f), 0.5f, 0.35f, 1.2f);
        }
        // At 0.72 radii the dome leaves the scallops, which run between 0.84 and 0.98, showing all
        // round it.
        Domed(c, metal, px, py, r * 0.72f);
        using var jewel = ArtKit.RoundPoly(0.5f, new SKPoint(px, py - r * 0.38f), new SKPoint(px + r * 0.32f, py), new SKPoint(px, py + r * 0.42f), new SKPoint(px - r * 0.32f, py));
        // The halo is painted before the jewel so that it lights the gold and not the stone's own
        // face.
        ArtKit.Glow(c, px, py, r * 0.8f, g.Trim, 0.6f);
        ArtKit.Solid(c, jewel, g.Trim, 0.6f, 0.35f, 1f);
    }

    /// <summary>
    /// Paints a short cross-piece centred on (x, cy), shaded as a cylinder. It serves as coil,
    /// collar, clamp and muzzle brake, so the colour passed as metal may also be the trim.
    /// </summary>
    private static void Band(SKCanvas c, SKColor metal, float x, float cy, float w, float h)
    {
        var r = new SKRect(x - w * 0.5f, cy - h * 0.5f, x + w * 0.5f, cy + h * 0.5f);
        // The corner radius is held to 0.4 of the height, so thin bands keep a flat side: a height
        // of 1.8 gives 0.72, and from 3 upward it is 1.2.
        using var band = ArtKit.RoundRect(r.Left, r.Top, r.Right, r.Bottom, Math.Min(1.2f, h * 0.4f));
        using (var shader = ArtKit.Cylinder(r, ArtKit.Lighten(metal, 0.05f)))
        {
            ArtKit.FillPath(c, band, shader);
        }
        ArtKit.StrokePath(c, band, ArtKit.Ink(metal), 1f);
    }

    /// <summary>
    /// Base colour from which the ring, barrels and most housing parts derive their shades. Steel
    /// takes the fallback, as would a kind not listed here.
    /// </summary>
    private static SKColor Metal(GunKind kind) => kind switch
    {
        GunKind.Chrome => new SKColor(0xC8, 0xD2, 0xDE),
        GunKind.Heavy => new SKColor(0x6A, 0x72, 0x5E),
        GunKind.Energy => new SKColor(0xDC, 0xE4, 0xF0),
        GunKind.Royal => new SKColor(0xF2, 0xBE, 0x30),
        _ => new SKColor(0x8A, 0x94, 0xA0),
    };
}
