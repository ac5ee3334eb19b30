/*
 * Paints the defence's enemies from code, with the template index choosing colours, counts and
 * random seeds. Virus and Fallback share PaintVirus, and Eyes serves both viruses and bosses,
 * while Rock and Trap draw their own lights. Each figure is built from back to front, so the order
 * of the calls decides what covers what. The class keeps only read-only palettes, and random
 * details come from a generator seeded by the index, so repainting a template repeats its shape.
 * Palette lookups wrap by modulo, which expects an index of zero or more.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Defence;

/// <summary>
/// The enemies, seen from above in a 100 x 100 box with their front at the bottom (the way they walk
/// once turned): round spiky viruses in bright colours, lumpy stone rocks with glowing eyes, spinning
/// metal sawblade traps with a warning lamp, and armoured horned bosses twice their size. Each kind
/// keeps one silhouette so it reads at a glance; the templates of a kind differ by colour and detail.
/// </summary>
internal static class EnemyPainter
{
    private static readonly SKColor[] VirusColours =
    [
        new(0x7C, 0xE0, 0x4A), new(0xB0, 0x5C, 0xF0), new(0x2E, 0xD1, 0xC0), new(0xF0, 0x5C, 0xB8),
        new(0xD8, 0xE8, 0x3A), new(0xFF, 0x8C, 0x32), new(0x4A, 0x9C, 0xFF), new(0xFF, 0x52, 0x52),
    ];

    private static readonly SKColor[] RockColours = [new(0x8C, 0x84, 0x7A), new(0x9A, 0x74, 0x52), new(0x5E, 0x6C, 0x7C)];

    /// <summary>
    /// Seven metals combine with the two lamps, so a metal and lamp pair first repeats at index 14.
    /// </summary>
    private static readonly SKColor[] TrapMetals =
    [
        new(0xA8, 0xB0, 0xBC), new(0xC8, 0x9A, 0x5A), new(0x7E, 0x8A, 0x96), new(0xB8, 0x6E, 0x4A),
        new(0x9C, 0xA8, 0x8A), new(0xC0, 0xC4, 0xCC), new(0x8A, 0x7C, 0xA0),
    ];

    private static readonly SKColor[] Lamps = [new(0xFF, 0x3A, 0x2E), new(0xFF, 0xC8, 0x1E)];

    private static readonly SKColor[] BossShells = [new(0xC0, 0x24, 0x38), new(0x5A, 0x2E, 0x9A), new(0x3A, 0x8A, 0x2E)];

    /// <summary>
    /// Spikes run from 7 to 10 and start over every four templates, colours every eight. Index 8
    /// therefore has the colour and spike count of index 0 and differs only in its random spots.
    /// </summary>
    public static void Virus(SKCanvas c, int index) => PaintVirus(c, VirusColours[index % VirusColours.Length], 7 + index % 4, index);

    public static void Fallback(SKCanvas c) => PaintVirus(c, new SKColor(0x9A, 0x9C, 0xA8), 8, 0);

    /// <summary>
    /// The spikes go down first so that the body hides their roots; spots, gloss and eyes follow on
    /// top. The seed decides the spike stagger and the spots, but not the colour or the spike
    /// count.
    /// </summary>
    private static void PaintVirus(SKCanvas c, SKColor colour, int spikes, int seed)
    {
        const float cx = 50f, cy = 50f, r = 30f;
        var dark = ArtKit.Darken(colour, 0.35f);
        for (int i = 0; i < spikes; i++)
        {
            // Odd seeds turn the ring by half a step. Seed 1 from Virus has 8 spikes 45 degrees
            // apart, so its first one sits at 22.5 degrees.
            float a = (i + 0.5f * (seed % 2)) * MathF.Tau / spikes;
            // The root lies 24 units from the middle, inside the body's radius of 30, so no gap
            // shows where a spike meets the body.
            float x0 = cx + MathF.Cos(a) * r * 0.8f, y0 = cy + MathF.Sin(a) * r * 0.8f;
            float x1 = cx + MathF.Cos(a) * (r + 12f), y1 = cy + MathF.Sin(a) * (r + 12f);
            // The 6.5 ink line under the 4 wide one leaves a dark edge of 1.25 on both sides.
            ArtKit.Line(c, x0, y0, x1, y1, ArtKit.Ink(colour), 6.5f);
            ArtKit.Line(c, x0, y0, x1, y1, dark, 4f);
            using var knob = ArtKit.Circle(x1, y1, 5.2f);
            ArtKit.Solid(c, knob, ArtKit.Lighten(colour, 0.15f), 0.4f, 0.3f, 1.6f);
        }
        using var body = ArtKit.Circle(cx, cy, r);
        ArtKit.Solid(c, body, colour, 0.4f, 0.35f, 2.6f);
        // A fixed seed keeps the spots in the same places on each paint. The values are drawn as
        // angle, distance and then size, so adding or reordering calls moves all later spots.
        var random = new Random(seed * 7 + 3);
        for (int i = 0; i < 5; i++)
        {
            float a = (float)random.NextDouble() * MathF.Tau;
            // Distances run from 6 to just under 19.5. With the vertical squash, the lift of 6 and
            // a spot radius below 5.5, the spots stay inside the body without a clip.
            float d = r * (0.2f + 0.45f * (float)random.NextDouble());
            using var spot = ArtKit.Circle(cx + MathF.Cos(a) * d, cy - 6f + MathF.Sin(a) * d * 0.6f, 2.5f + 3f * (float)random.NextDouble());
            ArtKit.FillPath(c, spot, ArtKit.Alpha(dark, 0.55f));
        }
        ArtKit.Gloss(c, body, 0.5f);
        Eyes(c, cx, cy + 9f, 8.5f, 5.2f, SKColors.White, new SKColor(0x1A, 0x12, 0x24));
    }

    /// <summary>
    /// One generator feeds first the outline and then the facets, so changing the number of corners
    /// also shifts the facets. The corner count is not wrapped: index 0 has 9 corners, index 5 has
    /// 14.
    /// </summary>
    public static void Rock(SKCanvas c, int index)
    {
        var colour = RockColours[index % RockColours.Length];
        var random = new Random(31 + index * 13);
        int corners = 9 + index;
        var points = new SKPoint[corners];
        for (int i = 0; i < corners; i++)
        {
            float a = i * MathF.Tau / corners;
            // The radius varies from 36 to just under 44, which makes the outline lumpy yet leaves
            // at least 6 units to the box edge.
            float r = 36f + 8f * (float)random.NextDouble();
            points[i] = new SKPoint(50f + MathF.Cos(a) * r, 50f + MathF.Sin(a) * r);
        }
        using var stone = ArtKit.RoundPoly(7f, points);
        ArtKit.Solid(c, stone, colour, 0.4f, 0.4f, 3f);
        // The clip trims facets, moss and cracks to the stone's outline. It has to be undone by
        // Restore before the eyes, so that their glow is not cut by it.
        c.Save();
        c.ClipPath(stone, SKClipOperation.Intersect, true);
        for (int i = 0; i < 4; i++)
        {
            float x = 26f + 48f * (float)random.NextDouble(), y = 24f + 30f * (float)random.NextDouble();
            using var facet = ArtKit.Oval(x, y, 9f + 6f * (float)random.NextDouble(), 6f);
            ArtKit.FillPath(c, facet, ArtKit.Alpha(ArtKit.Lighten(colour, 0.4f), 0.35f));
        }
        using (var moss = ArtKit.Oval(34f, 28f, 16f, 9f))
        {
            ArtKit.FillPath(c, moss, ArtKit.Alpha(new SKColor(0x6E, 0x9A, 0x3A), 0.55f));
        }
        using (var crack = new SKPath())
        {
            crack.MoveTo(58f, 20f);
            crack.LineTo(52f, 34f);
            crack.LineTo(60f, 44f);
            crack.LineTo(54f, 56f);
            crack.MoveTo(30f, 52f);
            crack.LineTo(40f, 58f);
            ArtKit.StrokePath(c, crack, ArtKit.Ink(colour), 2.2f);
        }
        c.Restore();
        // Eye slits glowing out of the stone: a rock that walks is no rock.
        foreach (float x in new[] { 40f, 60f })
        {
            ArtKit.Glow(c, x, 68f, 9f, new SKColor(0xFF, 0x8A, 0x1A), 0.85f);
            using var slit = ArtKit.Oval(x, 68f, 5.5f, 2.6f);
            ArtKit.FillPath(c, slit, new SKColor(0xFF, 0xE0, 0x6A));
        }
    }

    public static void Trap(SKCanvas c, int index)
    {
        var metal = TrapMetals[index % TrapMetals.Length];
        // Integer division moves to the next lamp only after a full round of metals: indexes 0 to
        // 6 take the first lamp, 7 to 13 the second, and 14 the first again.
        var lamp = Lamps[(index / TrapMetals.Length) % Lamps.Length];
        // Gives 8 to 12 teeth, repeating every five templates.
        int teeth = 8 + index % 5;
        using (var blade = ArtKit.RoundPoly(1.5f, ArtKit.StarCorners(50f, 50f, 45f, 32f, teeth, index * 9f)))
        {
            ArtKit.Solid(c, blade, metal, 0.45f, 0.4f, 2.4f);
        }
        using (var plate = ArtKit.Circle(50f, 50f, 30f))
        {
            ArtKit.Solid(c, plate, ArtKit.Darken(metal, 0.35f), 0.3f, 0.3f, 2f);
            // The hazard ring: yellow and black segments round the hub.
            for (int i = 0; i < 12; i++)
            {
                using var arc = new SKPath();
                // Segments start every 30 degrees but sweep only 15, so the plate shows through
                // between them. The ring's radius of 24 and stroke of 5 keep it inside the plate's
                // radius of 30.
                arc.AddArc(new SKRect(26f, 26f, 74f, 74f), i * 30f, 15f);
                ArtKit.StrokePath(c, arc, i % 2 == 0 ? new SKColor(0xFF, 0xC8, 0x1E) : new SKColor(0x22, 0x20, 0x26), 5f);
            }
        }
        for (int i = 0; i < 4; i++)
        {
            // The extra eighth of a turn puts the four rivets on the diagonals, about 12 units
            // across and down from the middle.
            float a = i * MathF.Tau / 4f + MathF.PI / 4f;
            ArtKit.Rivets(c, 50f + MathF.Cos(a) * 17f, 50f + MathF.Sin(a) * 17f, 50f + MathF.Cos(a) * 17f, 50f + MathF.Sin(a) * 17f, 1, 2.6f, metal);
        }
        // The glow goes under the lamp disc, so only its outer part shows as a halo on the plate.
        ArtKit.Glow(c, 50f, 50f, 20f, lamp, 0.9f);
        using var eye = ArtKit.Circle(50f, 50f, 9f);
        using (var shader = ArtKit.Radial(47f, 47f, 11f, [ArtKit.Lighten(lamp, 0.8f), lamp, ArtKit.Darken(lamp, 0.4f)], [0f, 0.45f, 1f]))
        {
            ArtKit.FillPath(c, eye, shader);
        }
        ArtKit.StrokePath(c, eye, ArtKit.Ink(lamp), 1.6f);
    }

    public static void Boss(SKCanvas c, int index)
    {
        var shell = BossShells[index % BossShells.Length];
        var dark = ArtKit.Darken(shell, 0.45f);
        // Claws reaching forward, then the horned shell over them.
        foreach (float side in new[] { -1f, 1f })
        {
            // The side of -1 or 1 mirrors x about the middle line at 50: an offset of 22 becomes
            // 28 on the left and 72 on the right. The claw's tip ends at y 96, near the front of
            // the box.
            using var claw = new SKPath();
            claw.MoveTo(50f + side * 22f, 66f);
            claw.QuadTo(50f + side * 44f, 78f, 50f + side * 30f, 96f);
            claw.QuadTo(50f + side * 26f, 84f, 50f + side * 12f, 80f);
            claw.Close();
            ArtKit.Solid(c, claw, dark, 0.35f, 0.3f, 2f);
            for (int leg = 0; leg < 3; leg++)
            {
                // The legs start at y 34, 46 and 58 and end at 28, 44 and 60, so the rear one
                // slants back and the front one slightly forward.
                float y = 34f + leg * 12f;
                ArtKit.Line(c, 50f + side * 30f, y, 50f + side * 46f, y - 6f + leg * 4f, ArtKit.Ink(shell), 5f);
                ArtKit.Line(c, 50f + side * 30f, y, 50f + side * 46f, y - 6f + leg * 4f, dark, 3f);
            }
        }
        using (var body = ArtKit.Oval(50f, 48f, 32f, 36f))
        {
            ArtKit.Solid(c, body, shell, 0.45f, 0.45f, 3f);
            c.Save();
            // The seam and the plate arcs are drawn longer or wider than needed and rely on this
            // clip to end at the shell's edge. Restore comes before the gloss and the horns, and
            // the horns reach beyond the shell.
            c.ClipPath(body, SKClipOperation.Intersect, true);
            ArtKit.Line(c, 50f, 10f, 50f, 86f, ArtKit.Alpha(ArtKit.Ink(shell), 0.8f), 2.4f);
            for (int i = 0; i < 3; i++)
            {
                using var plate = new SKPath();
                // Sweeping 140 degrees from 200 draws the upper arch of each oval. Moving the box
                // down by 16 each time gives three overlapping plates.
                plate.AddArc(new SKRect(18f, 14f + i * 16f, 82f, 60f + i * 16f), 200f, 140f);
                ArtKit.StrokePath(c, plate, ArtKit.Alpha(ArtKit.Ink(shell), 0.6f), 2f);
            }
            for (int i = 0; i < 4; i++) ArtKit.Rivets(c, 30f + i * 13.3f, 28f, 30f + i * 13.3f, 28f, 1, 2.4f, ArtKit.Lighten(shell, 0.3f));
            c.Restore();
            ArtKit.Gloss(c, body, 0.45f);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            // The horn's base lies on the shell and its tip points forward at y 94. The eyes are
            // painted after the horns, so the horns cannot cover them.
            using var horn = ArtKit.RoundPoly(1.5f, new SKPoint(50f + side * 10f, 76f), new SKPoint(50f + side * 22f, 72f), new SKPoint(50f + side * 17f, 94f));
            ArtKit.Solid(c, horn, new SKColor(0xF2, 0xE6, 0xC8), 0.4f, 0.35f, 1.6f);
        }
        Eyes(c, 50f, 70f, 10f, 4.6f, new SKColor(0xFF, 0xE8, 0x5A), new SKColor(0xC0, 0x10, 0x10));
    }

    /// <summary>The soft round shadow every enemy walks over.</summary>
    public static void Shadow(SKCanvas c) => ArtKit.Shadow(c, 50f, 22.5f, 44f, 17f, 0.5f);

    /// <summary>The dark pill the hit points are written on.</summary>
    public static void HpPlate(SKCanvas c)
    {
        // The last byte of both colours is their alpha, so the ground shows faintly through the
        // pill and its rim.
        using var pill = ArtKit.RoundRect(3f, 3f, 97f, 29.7f, 13f);
        ArtKit.FillPath(c, pill, new SKColor(0x14, 0x10, 0x1C, 0xD8));
        ArtKit.StrokePath(c, pill, new SKColor(0xE8, 0xB8, 0x4A, 0xE0), 2.2f);
    }

    /// <summary>Two angry eyes facing forward (down the box).</summary>
    private static void Eyes(SKCanvas c, float cx, float cy, float apart, float r, SKColor white, SKColor pupil)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float x = cx + side * apart;
            using var eye = ArtKit.Circle(x, cy, r);
            ArtKit.FillPath(c, eye, white);
            ArtKit.StrokePath(c, eye, new SKColor(0x1A, 0x12, 0x24), 1.4f);
            // The pupil moves a tenth of the radius towards the middle and a quarter forward. At
            // half the eye's radius it still stays within the white.
            using var dot = ArtKit.Circle(x - side * r * 0.1f, cy + r * 0.25f, r * 0.5f);
            ArtKit.FillPath(c, dot, pupil);
            // The brow is higher at its outer end and falls towards the middle, which makes the
            // angry look. For a virus's right eye at x 58.5 with radius 5.2, it runs from about x
            // 64.7 down to 53.8.
            ArtKit.Line(c, x + side * r * 1.2f, cy - r * 1.5f, x - side * r * 0.9f, cy - r * 0.7f, new SKColor(0x1A, 0x12, 0x24), 2.4f);
        }
    }
}
