/*
 * Paints the HUD buttons' vector icons straight onto the canvas it is given. Each public method
 * draws one icon at fixed coordinates from back to front, so the order of its calls decides what
 * covers what. None of them scales or centres the drawing, so the caller must first set a
 * transform that maps the box onto the button. Paths are built afresh, painted mostly through
 * ArtKit and disposed before the method returns, and a method that rotates or clips the canvas
 * restores it.
 */
using Brassmoor.Desktop.Art.Scenery;
using SkiaSharp;
using static Brassmoor.Desktop.Art.Dialogs.DialogColours;
using static Brassmoor.Desktop.Art.Hud.HudPalette;

namespace Brassmoor.Desktop.Art.Hud;

/// <summary>The menu buttons' icons, each drawn in a 100-unit box and laid over the button's steel dome.</summary>
internal static class HudIconPainter
{
    /// <summary>
    /// Border width in box units, so it scales with the icon; some smaller parts use 0.8 of it,
    /// about 2.56.
    /// </summary>
    private const float Outline = 3.2f;

    /// <summary>A shopping cart with a car-red basket.</summary>
    public static void Shop(SKCanvas c)
    {
        ArtKit.Line(c, 14f, 26f, 24f, 26f, SteelInk, 9f);
        // The same segment, narrower: the 9-wide dark stroke still shows 2 units on either side of
        // this one, which outlines the handle.
        ArtKit.Line(c, 14f, 26f, 24f, 26f, new SKColor(0xC8, 0xD0, 0xD4), 5f);
        using var basket = ArtKit.RoundPoly(4f, new SKPoint(24f, 30f), new SKPoint(86f, 30f), new SKPoint(78f, 62f), new SKPoint(32f, 62f));
        ArtKit.Solid(c, basket, new SKColor(0xE0, 0x4A, 0x3A), 0.4f, 0.3f, Outline);
        for (int i = 1; i < 4; i++)
        {
            float x = 24f + i * 15.5f;
            ArtKit.Line(c, x, 34f, x - 2f + i * 0.5f, 58f, ArtKit.Alpha(SKColors.White, 0.35f), 2.5f);
        }
        ArtKit.Line(c, 30f, 46f, 82f, 46f, ArtKit.Alpha(SKColors.White, 0.35f), 2.5f);
        ArtKit.Line(c, 32f, 62f, 36f, 72f, SteelInk, 5f);
        ArtKit.Line(c, 36f, 72f, 80f, 72f, SteelInk, 5f);
        Wheel(c, 40f, 80f, 7f);
        Wheel(c, 74f, 80f, 7f);
    }

    /// <summary>A wrench across a brass cog.</summary>
    public static void Equipment(SKCanvas c)
    {
        using var cog = Paints.Cog(58f, 56f, 28f, 21f, 9, 0.06f);
        ArtKit.Solid(c, cog, Brass, 0.45f, 0.3f, Outline);
        using var hub = ArtKit.Circle(58f, 56f, 9f);
        ArtKit.Solid(c, hub, SteelDark, 0.3f, 0.2f, 2f);
        c.Save();
        // The wrench is laid out upright around x = 46 and turned as a whole, which tips its head
        // to the upper left.
        c.RotateDegrees(-45f, 46f, 52f);
        using var handle = ArtKit.RoundRect(40f, 24f, 52f, 86f, 5f);
        ArtKit.Solid(c, handle, new SKColor(0xC8, 0xD0, 0xD8), 0.5f, 0.3f, Outline);
        using var jaw = new SKPath();
        jaw.AddCircle(46f, 20f, 15f);
        // The notch starts above the jaw's top (y = 5) and ends at its centre, so the cut is open
        // upward. It stops at y = 20, short of the handle's end at 24, so no handle shows in the
        // opening.
        using var notch = ArtKit.RoundRect(40f, 2f, 52f, 20f, 3f);
        using var head = jaw.Op(notch, SKPathOp.Difference);
        ArtKit.Solid(c, head, new SKColor(0xC8, 0xD0, 0xD8), 0.5f, 0.3f, Outline);
        c.Restore();
    }

    /// <summary>A lightning bolt over a gauge: the guns fire faster.</summary>
    public static void SpeedUp(SKCanvas c)
    {
        using var dial = ArtKit.Circle(50f, 54f, 34f);
        ArtKit.FillPath(c, dial, ArtKit.Radial(44f, 44f, 44f, [new SKColor(0x2A, 0x3A, 0x48), SteelInk]));
        ArtKit.StrokePath(c, dial, Brass, 5f);
        for (int i = 0; i <= 6; i++)
        {
            // With y pointing down, the angles run clockwise from 144 degrees at the lower left,
            // over the top, to 36 degrees at the lower right. Seven ticks make six steps of 42
            // degrees; i = 3 gives 1.5 pi, straight up.
            float a = MathF.PI * (0.8f + i * 1.4f / 6f);
            ArtKit.Line(c, 50f + MathF.Cos(a) * 25f, 54f + MathF.Sin(a) * 25f, 50f + MathF.Cos(a) * 30f, 54f + MathF.Sin(a) * 30f, Cream, 2.5f);
        }
        using var bolt = ArtKit.RoundPoly(2f,
            new SKPoint(58f, 8f), new SKPoint(30f, 56f), new SKPoint(48f, 56f),
            new SKPoint(40f, 94f), new SKPoint(72f, 42f), new SKPoint(54f, 42f));
        ArtKit.Solid(c, bolt, new SKColor(0xFF, 0xD0, 0x30), 0.5f, 0.25f, Outline);
        ArtKit.Gloss(c, bolt, 0.4f);
    }

    /// <summary>A stack of coins with a green arrow rising beside it.</summary>
    public static void MoreCash(SKCanvas c)
    {
        for (int i = 0; i < 4; i++)
        {
            // The slabs are 12 high but only 11 apart, from y = 80 up to 47, so each overlaps the
            // one below and no gap shows.
            float y = 80f - i * 11f;
            using var side = ArtKit.RoundRect(18f, y - 6f, 62f, y + 6f, 6f);
            ArtKit.Solid(c, side, new SKColor(0xE8, 0xA8, 0x18), 0.3f, 0.3f, Outline * 0.8f);
        }
        CoinPainter.Paint(c, 40f, 34f, 17f);
        using var arrow = ArtKit.RoundPoly(2f,
            new SKPoint(78f, 14f), new SKPoint(94f, 38f), new SKPoint(84f, 38f),
            new SKPoint(84f, 82f), new SKPoint(72f, 82f), new SKPoint(72f, 38f), new SKPoint(62f, 38f));
        ArtKit.Solid(c, arrow, Signal, 0.45f, 0.3f, Outline);
    }

    /// <summary>A lucky wheel of eight coloured slices with a brass pointer.</summary>
    public static void LuckyWheel(SKCanvas c)
    {
        float cx = 50f, cy = 54f, r = 36f;
        SKColor[] slices = [new(0xE0, 0x4A, 0x3A), new(0xFF, 0xD0, 0x30), new(0x4C, 0xB8, 0xF0), new(0x6C, 0xC2, 0x4A)];
        for (int i = 0; i < 8; i++)
        {
            using var slice = new SKPath();
            slice.MoveTo(cx, cy);
            // Without a forced move the arc is joined to the centre by a line, and Close adds the
            // other straight edge, making a wedge.
            slice.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), i * 45f, 45f, false);
            slice.Close();
            // Four colours go round twice, so neighbours differ and slices i and i + 4, which face
            // each other, match.
            ArtKit.FillPath(c, slice, slices[i % slices.Length]);
        }
        using var rim = ArtKit.Circle(cx, cy, r);
        ArtKit.StrokePath(c, rim, Brass, 6f);
        ArtKit.StrokePath(c, rim, BrassInk, 2f);
        ArtKit.Gloss(c, rim, 0.35f);
        using var hub = ArtKit.Circle(cx, cy, 7f);
        ArtKit.Solid(c, hub, Brass, 0.5f, 0.3f, 2f);
        // The tip at y = 24 reaches over the rim's top at y = 18, so the pointer is drawn last.
        using var pointer = ArtKit.RoundPoly(2f, new SKPoint(40f, 6f), new SKPoint(60f, 6f), new SKPoint(50f, 24f));
        ArtKit.Solid(c, pointer, Cream, 0.3f, 0.3f, Outline);
    }

    /// <summary>A clipboard with ticked lines.</summary>
    public static void Missions(SKCanvas c)
    {
        using var board = ArtKit.RoundRect(20f, 16f, 80f, 92f, 7f);
        ArtKit.Solid(c, board, new SKColor(0xA8, 0x70, 0x3A), 0.3f, 0.3f, Outline);
        using var paper = ArtKit.RoundRect(27f, 24f, 73f, 86f, 3f);
        ArtKit.FillPath(c, paper, Cream);
        using var clip = ArtKit.RoundRect(36f, 9f, 64f, 24f, 5f);
        ArtKit.Solid(c, clip, new SKColor(0xC8, 0xD0, 0xD8), 0.5f, 0.3f, Outline * 0.8f);
        for (int i = 0; i < 3; i++)
        {
            float y = 38f + i * 16f;
            Tick(c, 31f, y);
            ArtKit.Line(c, 47f, y, 68f, y, new SKColor(0x8A, 0x7A, 0x66), 3.5f);
        }
    }

    /// <summary>An hourglass in a brass frame, its sand half run: the time jumps.</summary>
    public static void Boosts(SKCanvas c)
    {
        using var glass = new SKPath();
        glass.MoveTo(30f, 22f);
        glass.CubicTo(30f, 46f, 48f, 46f, 48f, 54f);
        glass.CubicTo(48f, 62f, 30f, 62f, 30f, 86f);
        glass.LineTo(70f, 86f);
        glass.CubicTo(70f, 62f, 52f, 62f, 52f, 54f);
        glass.CubicTo(52f, 46f, 70f, 46f, 70f, 22f);
        glass.Close();
        ArtKit.FillPath(c, glass, ArtKit.Alpha(new SKColor(0xD8, 0xF0, 0xFF), 0.75f));
        c.Save();
        // The sand is two plain rectangles wider than the glass, and this clip gives them its
        // curves. It must be lifted before the outline is stroked, or the outer half of that
        // stroke would be cut off.
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        using (var sand = ArtKit.Fill(new SKColor(0xF0, 0xB8, 0x40)))
        {
            c.DrawRect(new SKRect(28f, 38f, 72f, 56f), sand);
            c.DrawRect(new SKRect(28f, 72f, 72f, 88f), sand);
        }
        c.Restore();
        ArtKit.StrokePath(c, glass, SteelInk, Outline);
        using var top = ArtKit.RoundRect(22f, 12f, 78f, 22f, 4f);
        using var bottom = ArtKit.RoundRect(22f, 86f, 78f, 96f, 4f);
        ArtKit.Solid(c, top, Brass, 0.45f, 0.3f, Outline);
        ArtKit.Solid(c, bottom, Brass, 0.45f, 0.3f, Outline);
        ArtKit.Sparkle(c, 80f, 40f, 10f, new SKColor(0x80, 0xD0, 0xFF));
    }

    private static void Wheel(SKCanvas c, float cx, float cy, float r)
    {
        using var tyre = ArtKit.Circle(cx, cy, r);
        ArtKit.Solid(c, tyre, new SKColor(0x2A, 0x2A, 0x30), 0.3f, 0.2f, 2f);
        using var hub = ArtKit.Circle(cx, cy, r * 0.4f);
        ArtKit.FillPath(c, hub, new SKColor(0xC8, 0xD0, 0xD8));
    }

    /// <summary>
    /// The point (x, y) is where the short stroke starts: the mark dips 4 below it and rises to 5
    /// above, so it straddles a text line drawn at the same y.
    /// </summary>
    private static void Tick(SKCanvas c, float x, float y)
    {
        using var path = new SKPath();
        path.MoveTo(x, y);
        path.LineTo(x + 4f, y + 4f);
        path.LineTo(x + 11f, y - 5f);
        ArtKit.StrokePath(c, path, new SKColor(0x2C, 0x8A, 0x2C), 4f);
    }
}
