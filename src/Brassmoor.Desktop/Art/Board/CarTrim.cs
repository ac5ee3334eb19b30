/*
 * Paints the extras that sit on or around a car: livery, wing, fins, roof gear, hood jewel, crown
 * and aura. The methods keep no state; they take positions from CarShape, apart from Aura and
 * Sparkles, which use fixed canvas coordinates, and take colours from CarStyle. Livery and Roof
 * test the style's flags themselves, while Spoiler, Fins, Gem, Crown, Aura and Sparkles draw
 * whenever called, so that choice rests with the caller. Skia paints in call order, so Aura has to
 * come before the car's body and the other pieces after the panels they decorate. Each method that
 * sets a clip restores the canvas before it returns.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board;

/// <summary>Decoration that grows with the level: liveries, wings, roof gear, jewels and the legendary aura.</summary>
internal static class CarTrim
{
    /// <summary>
    /// Shared by the hazard bands and the plain tier 3 wing, so changing it alters both.
    /// </summary>
    private static readonly SKColor Black = new(0x1A, 0x1A, 0x22);

    /// <summary>Stripes, flames and camouflage over the painted panels, clipped to them.</summary>
    public static void Livery(SKCanvas c, CarStyle style, CarShape s, SKPath painted, SKPath hood)
    {
        // Zero or less draws no stripes, 1 gives a single broad stripe, and any higher number
        // gives the same twin pair; a value of 3 still draws two.
        if (style.Stripes > 0)
        {
            c.Save();
            c.ClipPath(painted, SKClipOperation.Intersect, true);
            // The rectangles overshoot the roof top and the face bottom by 2 units, which leaves
            // the shape of the stripe ends to the clip.
            float top = s.RoofTop - 2f;
            float bottom = s.FaceBottom + 2f;
            using var paint = ArtKit.Fill(ArtKit.Alpha(style.Accent, 0.92f));
            if (style.Stripes == 1)
            {
                // With a body 60 wide the stripe is 9 wide, 4.5 to each side of the centre line.
                float w = s.BodyWidth * 0.15f;
                c.DrawRect(CarShape.CentreX - w * 0.5f, top, w, bottom - top, paint);
            }
            else
            {
                // With a body 60 wide each stripe is 3.9 wide and the gap is 3, so the pair covers
                // 1.5 to 5.4 units on either side of the centre.
                float w = s.BodyWidth * 0.065f;
                float gap = s.BodyWidth * 0.05f;
                c.DrawRect(CarShape.CentreX - gap * 0.5f - w, top, w, bottom - top, paint);
                c.DrawRect(CarShape.CentreX + gap * 0.5f, top, w, bottom - top, paint);
            }
            // The clip to the painted panels must end here, because the flames set their own clip
            // to the hood and clips only ever narrow until a restore.
            c.Restore();
        }
        if (style.Has(CarExtras.Flames))
        {
            Flames(c, s, hood);
        }
        // Camouflage goes last, so its nearly opaque blots cover stripes and flames where they
        // meet.
        if (style.Has(CarExtras.Camo))
        {
            Camo(c, style, painted);
        }
    }

    /// <summary>Blotches in two darker shades, placed the same way every time.</summary>
    public static void Camo(SKCanvas c, CarStyle style, SKPath clip)
    {
        // The seed depends only on the level, so a redraw repeats the pattern and two levels get
        // different ones. Every pass draws four numbers in the order x, y, rx, ry; adding or
        // reordering a draw moves the blots on all levels.
        var random = new Random(style.Level * 7919);
        var b = clip.Bounds;
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        for (int i = 0; i < 16; i++)
        {
            // Centres are spread over the bounding rectangle rather than the path itself, so some
            // blots may fall partly or wholly outside the panels, where the clip hides them.
            float x = b.Left + (float)random.NextDouble() * b.Width;
            float y = b.Top + (float)random.NextDouble() * b.Height;
            float rx = 3f + (float)random.NextDouble() * 5f;
            float ry = 2f + (float)random.NextDouble() * 3f;
            // Even passes use the accent and odd passes a lightened body paint, which makes eight
            // blots of each.
            var colour = i % 2 == 0 ? style.Accent : ArtKit.Lighten(style.Paint, 0.25f);
            using var blot = ArtKit.Oval(x, y, rx, ry);
            ArtKit.FillPath(c, blot, ArtKit.Alpha(colour, 0.85f));
        }
        c.Restore();
    }

    /// <summary>
    /// Builds all the tongues as one closed outline along the foot of the hood, so a single
    /// gradient fill covers them without seams; the hood clip trims whatever spills over.
    /// </summary>
    private static void Flames(SKCanvas c, CarShape s, SKPath hood)
    {
        c.Save();
        c.ClipPath(hood, SKClipOperation.Intersect, true);
        float baseY = s.FaceTop + 1f;
        using var flame = new SKPath();
        flame.MoveTo(s.Left, baseY);
        int tongues = 7;
        float step = s.BodyWidth / tongues;
        for (int i = 0; i < tongues; i++)
        {
            float x = s.Left + i * step;
            // Tall and short tongues alternate, and the odd count puts a tall one at both ends.
            // With HoodTop 40 and FaceTop 60 the base is at 61 and the heights are 19 and 12, so
            // the tips reach 42 and 49.
            float height = (i % 2 == 0 ? 0.95f : 0.6f) * (s.FaceTop - s.HoodTop);
            // The first curve climbs to a tip 55% of the way along the step, and the second drops
            // back to the base exactly where the next tongue starts, which keeps the outline
            // unbroken.
            flame.QuadTo(x + step * 0.15f, baseY - height * 0.6f, x + step * 0.55f, baseY - height);
            flame.QuadTo(x + step * 0.5f, baseY - height * 0.35f, x + step, baseY);
        }
        flame.Close();
        // The gradient runs over the whole hood depth, not each tongue's own height, so colour
        // follows position: red at the base, yellow near the hood top, and short tongues end
        // before the full yellow.
        using var shader = ArtKit.Vertical(new SKRect(s.Left, s.HoodTop, s.Right, baseY), new SKColor(0xFF, 0xF0, 0x60), new SKColor(0xFF, 0x8A, 0x1E), new SKColor(0xE8, 0x2A, 0x1A));
        ArtKit.FillPath(c, flame, shader);
        c.Restore();
    }

    /// <summary>Yellow and black diagonal warning bands across a part.</summary>
    public static void Hazard(SKCanvas c, SKPath clip, SKColor yellow)
    {
        var b = clip.Bounds;
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        ArtKit.FillPath(c, clip, yellow);
        // The floor of 2.5 keeps bands readable on thin parts and the loop step above zero even
        // when the clip has no height. A height of 10 gives 7, while a height of 2 gives 2.5
        // instead of 1.4.
        float band = Math.Max(2.5f, b.Height * 0.7f);
        // Each band leans right by the part's height, a 45 degree slant, so the loop starts one
        // height to the left to cover the top-left corner. Stepping by two bands leaves yellow
        // gaps as wide as the black.
        for (float x = b.Left - b.Height; x < b.Right + b.Height; x += band * 2f)
        {
            using var stripe = new SKPath();
            stripe.MoveTo(x, b.Bottom);
            stripe.LineTo(x + band, b.Bottom);
            stripe.LineTo(x + band + b.Height, b.Top);
            stripe.LineTo(x + b.Height, b.Top);
            stripe.Close();
            ArtKit.FillPath(c, stripe, Black);
        }
        c.Restore();
    }

    /// <summary>The rear wing, seen over the roof: a bar wider than the cabin on two struts.</summary>
    public static void Spoiler(SKCanvas c, CarStyle style, CarShape s)
    {
        float cx = CarShape.CentreX;
        float y = s.RoofTop - 3.5f;
        // The half width is the smaller of 48% of the body and 16 units past the cabin's edge. For
        // a body of 60, a cabin top of 30 gives 28.8 (not 31), and a cabin top of 20 gives 26.
        float half = Math.Min(s.BodyWidth * 0.48f, s.CabinTopWidth * 0.5f + 16f);
        // Only a tier 3 car without stripes gets the black wing; all others use the accent.
        var wingColour = style.Tier == 3 && style.Stripes == 0 ? Black : style.Accent;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The struts are drawn before the wing so that the wing hides their upper ends, which
            // start inside its depth.
            using var strut = ArtKit.RoundRect(cx + side * half * 0.6f - 1.5f, y, cx + side * half * 0.6f + 1.5f, s.RoofBottom, 1f);
            ArtKit.Solid(c, strut, ArtKit.Darken(style.Paint, 0.3f), 0.2f, 0.2f, 1.1f);
        }
        using var wing = ArtKit.RoundPoly(
            1.8f,
            new SKPoint(cx - half, y - 3.5f),
            new SKPoint(cx + half, y - 3.5f),
            new SKPoint(cx + half - 2f, y + 1.5f),
            new SKPoint(cx - half + 2f, y + 1.5f));
        ArtKit.Solid(c, wing, wingColour, 0.4f, 0.3f);
        ArtKit.TopRim(c, wing.Bounds, 0.9f, 0.55f);
    }

    /// <summary>Swept fins rising from the flanks.</summary>
    public static void Fins(SKCanvas c, CarStyle style, CarShape s)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The root sits 4 units inside the body edge. Multiplying the x offsets by side
            // mirrors one set of points, and the outer tip ends 3 units beyond the body edge.
            float rootX = CarShape.CentreX + side * (s.BodyWidth * 0.5f - 4f);
            using var fin = ArtKit.RoundPoly(
                1.5f,
                new SKPoint(rootX - side * 6f, s.FaceTop + 2f),
                new SKPoint(rootX + side * 7f, s.HoodTop - 8f),
                new SKPoint(rootX + side * 6.5f, s.FaceTop + 8f),
                new SKPoint(rootX - side * 2f, s.FaceTop + 10f));
            ArtKit.Solid(c, fin, style.Accent, 0.45f, 0.3f);
            // From tier 5 up a thin glowing line follows the fin, stopping 3 units below its tip.
            if (style.Tier >= 5)
            {
                ArtKit.Line(c, rootX, s.FaceTop + 3f, rootX + side * 5.5f, s.HoodTop - 5f, ArtKit.Lighten(style.Glow, 0.4f), 1f);
            }
        }
    }

    /// <summary>Roof rack, light bar or spotlights, kept to the roof's ends so the gun has the middle.</summary>
    public static void Roof(SKCanvas c, CarStyle style, CarShape s)
    {
        float cx = CarShape.CentreX;
        float half = s.CabinTopWidth * 0.5f;
        // The three roof flags are independent: a car may carry several, and a later one paints
        // over an earlier one.
        if (style.Has(CarExtras.RoofRack))
        {
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                float x = cx + side * (half - 2.5f);
                using var rail = ArtKit.RoundRect(x - 2f, s.RoofTop - 3.5f, x + 2f, s.RoofBottom, 1.4f);
                ArtKit.Solid(c, rail, new SKColor(0x50, 0x56, 0x62), 0.35f, 0.3f, 1.1f);
            }
            using var bar = ArtKit.RoundRect(cx - half + 0.5f, s.RoofTop - 3.5f, cx + half - 0.5f, s.RoofTop - 1f, 1f);
            ArtKit.Solid(c, bar, new SKColor(0x6A, 0x70, 0x7C), 0.35f, 0.3f, 1.1f);
        }
        if (style.Has(CarExtras.LightBar))
        {
            using var bar = ArtKit.RoundRect(cx - half - 1f, s.RoofBottom - 1.5f, cx + half + 1f, s.RoofBottom + 2.5f, 2f);
            ArtKit.Solid(c, bar, new SKColor(0x30, 0x33, 0x3C), 0.3f, 0.2f, 1.1f);
            for (int i = 0; i < 4; i++)
            {
                // Four places are spread evenly, and those under 6 units from the centre are
                // skipped. A cabin top of 28 puts them at -10, -3.3, 3.3 and 10, so only the outer
                // two are lit. The inner pair appears from a width of 44, and below 20 no lamp is
                // drawn.
                float x = cx - half + 4f + i * (half * 2f - 8f) / 3f;
                if (Math.Abs(x - cx) < 6f)
                {
                    continue;
                }
                ArtKit.Glow(c, x, s.RoofBottom + 0.5f, 4.5f, style.Glow, 0.6f);
                using var lamp = ArtKit.RoundRect(x - 2.4f, s.RoofBottom - 0.6f, x + 2.4f, s.RoofBottom + 1.6f, 1f);
                ArtKit.FillPath(c, lamp, new SKColor(0xFF, 0xFA, 0xD8));
            }
        }
        if (style.Has(CarExtras.SpotLights))
        {
            // A buggy carries its spotlights at the roof's lower edge and full half width; other
            // bodies have them near the top edge, 2 units further in.
            float y = style.Body == CarBody.Buggy ? s.RoofBottom : s.RoofTop + 1.5f;
            float x = style.Body == CarBody.Buggy ? s.CabinTopWidth * 0.5f : half - 2f;
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                float lx = cx + side * x;
                ArtKit.Glow(c, lx, y, 6f, style.Glow, 0.65f);
                using var housing = ArtKit.Circle(lx, y, 3.2f);
                ArtKit.Solid(c, housing, new SKColor(0x3A, 0x3E, 0x48), 0.3f, 0.3f, 1.1f);
                using var lens = ArtKit.Circle(lx, y, 2f);
                ArtKit.FillPath(c, lens, new SKColor(0xFF, 0xFA, 0xD8));
            }
        }
    }

    /// <summary>A cut jewel set in the hood.</summary>
    public static void Gem(SKCanvas c, CarStyle style, CarShape s)
    {
        float cx = CarShape.CentreX;
        // Halfway down the hood, then 1 unit lower. The gem's bottom point also reaches further
        // than its top one, 4.32 against 3.6.
        float cy = (s.HoodTop + s.FaceTop) * 0.5f + 1f;
        float r = 3.6f;
        ArtKit.Glow(c, cx, cy, r * 2.6f, style.Glow, 0.7f);
        using var gem = ArtKit.RoundPoly(0.6f, new SKPoint(cx, cy - r), new SKPoint(cx + r, cy), new SKPoint(cx, cy + r * 1.2f), new SKPoint(cx - r, cy));
        ArtKit.Solid(c, gem, style.Accent, 0.6f, 0.35f, 1.1f);
        using var facet = ArtKit.RoundPoly(0.3f, new SKPoint(cx, cy - r * 0.7f), new SKPoint(cx + r * 0.4f, cy - r * 0.1f), new SKPoint(cx - r * 0.4f, cy - r * 0.1f));
        ArtKit.FillPath(c, facet, ArtKit.Alpha(SKColors.White, 0.8f));
    }

    /// <summary>A small gold crown on the grille, the top level's mark.</summary>
    public static void Crown(SKCanvas c, CarStyle style, CarShape s)
    {
        float cx = CarShape.CentreX;
        float bottom = s.FaceTop + s.FaceHeight * 0.62f;
        float w = 13f;
        float h = 8f;
        using var crown = ArtKit.RoundPoly(
            0.7f,
            new SKPoint(cx - w * 0.5f, bottom),
            new SKPoint(cx - w * 0.5f, bottom - h * 0.55f),
            new SKPoint(cx - w * 0.5f, bottom - h),
            new SKPoint(cx - w * 0.22f, bottom - h * 0.5f),
            new SKPoint(cx, bottom - h * 1.05f),
            new SKPoint(cx + w * 0.22f, bottom - h * 0.5f),
            new SKPoint(cx + w * 0.5f, bottom - h),
            new SKPoint(cx + w * 0.5f, bottom));
        ArtKit.Glow(c, cx, bottom - h * 0.5f, w, new SKColor(0xFF, 0xE0, 0x60), 0.6f);
        ArtKit.Solid(c, crown, new SKColor(0xFF, 0xCC, 0x22), 0.55f, 0.35f, 1.2f);
        using var jewel = ArtKit.Circle(cx, bottom - h * 0.3f, 1.4f);
        ArtKit.FillPath(c, jewel, style.Accent);
    }

    /// <summary>The soft coloured halo and light rays behind a legendary car.</summary>
    public static void Aura(SKCanvas c, CarStyle style)
    {
        // The centre is fixed in canvas units and no CarShape is consulted, so the halo does not
        // follow a car of another size or position.
        const float cx = 50f;
        const float cy = 58f;
        ArtKit.Glow(c, cx, cy, 50f, style.Glow, 0.55f);
        using var clip = ArtKit.Circle(cx, cy, 48f);
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        int rays = 12;
        using var shader = ArtKit.Radial(cx, cy, 48f, [ArtKit.Alpha(ArtKit.Lighten(style.Glow, 0.5f), 0.45f), ArtKit.Alpha(style.Glow, 0f)]);
        using var paint = ArtKit.Fill(shader);
        for (int i = 0; i < rays; i++)
        {
            // Rays stand 30 degrees apart and are 8 degrees wide; ray 1, for example, runs from 26
            // to 34 degrees.
            float a0 = (i * 360f / rays - 4f) * MathF.PI / 180f;
            float a1 = (i * 360f / rays + 4f) * MathF.PI / 180f;
            using var ray = new SKPath();
            ray.MoveTo(cx, cy);
            // The ray ends lie 60 units out, past the 48 unit clip, so their straight ends never
            // show, and the shader has already faded to nothing at the rim.
            ray.LineTo(cx + MathF.Cos(a0) * 60f, cy + MathF.Sin(a0) * 60f);
            ray.LineTo(cx + MathF.Cos(a1) * 60f, cy + MathF.Sin(a1) * 60f);
            ray.Close();
            c.DrawPath(ray, paint);
        }
        c.Restore();
    }

    /// <summary>
    /// Four sparkles of different sizes at fixed points towards the left and right edges of the
    /// same space Aura uses; the style supplies only the colour. They need painting after the car
    /// to stay on top of it.
    /// </summary>
    public static void Sparkles(SKCanvas c, CarStyle style)
    {
        var colour = ArtKit.Lighten(style.Glow, 0.3f);
        ArtKit.Sparkle(c, 12f, 34f, 4.5f, colour);
        ArtKit.Sparkle(c, 88f, 26f, 5.5f, colour);
        ArtKit.Sparkle(c, 90f, 62f, 3.5f, colour);
        ArtKit.Sparkle(c, 9f, 66f, 3f, colour);
    }
}
