using Brassmoor.Desktop.Art.Scenery;
using SkiaSharp;
using Brassmoor.Desktop.Art.Dialogs;
using static Brassmoor.Desktop.Art.Dialogs.DialogColours;
using static Brassmoor.Desktop.Art.Hud.HudPalette;

namespace Brassmoor.Desktop.Art.Hud;

/// <summary>
/// The frames of the heads-up display, each painted in canvas pixels at its catalogued size: the top
/// bar, the counter plates, the level badge and experience bar, the menu buttons' frame and label,
/// the notice badge, the boost glow and the buy button.
/// </summary>
internal static class HudFramePainter
{
    /// <summary>A steel strip across the top of the screen with a riveted brass lip along its foot.</summary>
    public static void TopBar(SKCanvas c, float w, float h)
    {
        float lip = h * 0.14f;
        using var plate = new SKPath();
        plate.AddRect(new SKRect(0f, 0f, w, h - lip));
        ArtKit.FillPath(c, plate, ArtKit.Vertical(plate.Bounds, ArtKit.Alpha(SteelDark, 0.97f), ArtKit.Alpha(Steel, 0.97f)));
        Paints.Grain(c, plate.Bounds, 0.9f, 0.05f, 11);
        using var brass = new SKPath();
        brass.AddRect(new SKRect(0f, h - lip, w, h));
        ArtKit.FillPath(c, brass, ArtKit.Vertical(brass.Bounds, BrassLight, Brass, BrassDark));
        ArtKit.Line(c, 0f, h - lip, w, h - lip, BrassInk, 2f);
        ArtKit.Line(c, 0f, h - 1f, w, h - 1f, BrassInk, 2f);
        for (float x = 24f; x < w; x += 96f) Paints.Rivet(c, x, h - lip * 0.5f, lip * 0.26f);
        // A faint lit edge under the lip keeps the bar from looking pasted on.
        ArtKit.Line(c, 0f, lip * 0.2f + 1f, w, lip * 0.2f + 1f, ArtKit.Alpha(SteelLight, 0.6f), 2f);
    }

    /// <summary>A counter's plate: a dark recessed pill in a brass rim, sliced so it takes any width.</summary>
    public static void CounterPlate(SKCanvas c, float w, float h)
    {
        float r = h * 0.5f - 3f;
        using var rim = ArtKit.RoundRect(3f, 3f, w - 3f, h - 3f, r);
        ArtKit.FillPath(c, rim, ArtKit.Vertical(rim.Bounds, BrassLight, Brass, BrassDark));
        ArtKit.StrokePath(c, rim, BrassInk, 3f);
        float inset = h * 0.1f;
        using var well = ArtKit.RoundRect(3f + inset, 3f + inset, w - 3f - inset, h - 3f - inset, r - inset);
        ArtKit.FillPath(c, well, ArtKit.Vertical(well.Bounds, SteelInk, SteelDark, Steel));
        c.Save();
        c.ClipPath(well, SKClipOperation.Intersect, true);
        using (var lip = ArtKit.Stroke(ArtKit.Alpha(SKColors.Black, 0.55f), inset * 0.9f))
        {
            c.DrawPath(well, lip);
        }
        c.Restore();
        ArtKit.StrokePath(c, well, BrassInk, 2f);
    }

    /// <summary>The brass socket at a counter plate's left end, under the currency's icon.</summary>
    public static void Socket(SKCanvas c, float side)
    {
        float r = side * 0.5f - 3f;
        using var socket = ArtKit.Circle(side * 0.5f, side * 0.5f, r);
        ArtKit.FillPath(c, socket, ArtKit.Radial(side * 0.38f, side * 0.38f, side * 0.6f, [BrassLight, Brass, BrassDark], [0f, 0.55f, 1f]));
        ArtKit.StrokePath(c, socket, BrassInk, 3f);
        using var ring = ArtKit.Circle(side * 0.5f, side * 0.5f, r * 0.84f);
        ArtKit.StrokePath(c, ring, ArtKit.Alpha(BrassInk, 0.5f), 2f);
    }

    /// <summary>The small green button with a cream cross that opens a currency's shop.</summary>
    public static void Plus(SKCanvas c, float side)
    {
        float cx = side * 0.5f, cy = side * 0.5f, r = side * 0.46f;
        FramePainter.Dome(c, cx, cy, r, Signal);
        float arm = r * 0.42f;
        using var ink = ArtKit.Stroke(ArtKit.Ink(Signal), r * 0.34f);
        using var cream = ArtKit.Stroke(Cream, r * 0.2f);
        c.DrawLine(cx - arm, cy, cx + arm, cy, ink);
        c.DrawLine(cx, cy - arm, cx, cy + arm, ink);
        c.DrawLine(cx - arm, cy, cx + arm, cy, cream);
        c.DrawLine(cx, cy - arm, cx, cy + arm, cream);
    }

    /// <summary>The player level's badge: a brass cog around a deep blue enamel disc with a star behind the number.</summary>
    public static void LevelBadge(SKCanvas c, float side)
    {
        float cx = side * 0.5f, cy = side * 0.5f, r = side * 0.48f;
        using var cog = Paints.Cog(cx, cy, r, r * 0.86f, 12, 0.05f);
        ArtKit.Solid(c, cog, Brass, 0.45f, 0.3f, 3f);
        using var disc = ArtKit.Circle(cx, cy, r * 0.74f);
        ArtKit.FillPath(c, disc, ArtKit.Radial(cx - r * 0.2f, cy - r * 0.25f, r * 0.9f,
            [new SKColor(0x3A, 0x6C, 0xC8), new SKColor(0x1C, 0x36, 0x7A), new SKColor(0x10, 0x1C, 0x44)], [0f, 0.6f, 1f]));
        ArtKit.StrokePath(c, disc, BrassInk, 3f);
        using var star = ArtKit.Star(cx, cy, r * 0.62f, r * 0.3f, 5);
        ArtKit.FillPath(c, star, ArtKit.Alpha(new SKColor(0x6E, 0xA4, 0xF4), 0.35f));
        using var ring = ArtKit.Circle(cx, cy, r * 0.66f);
        ArtKit.StrokePath(c, ring, ArtKit.Alpha(BrassLight, 0.7f), 2f);
        ArtKit.Gloss(c, disc, 0.3f);
    }

    /// <summary>The experience bar's track: a dark groove in a brass rim.</summary>
    public static void ExpFrame(SKCanvas c, float w, float h)
    {
        using var rim = ArtKit.RoundRect(2f, 2f, w - 2f, h - 2f, (h - 4f) * 0.5f);
        ArtKit.FillPath(c, rim, ArtKit.Vertical(rim.Bounds, BrassLight, Brass, BrassDark));
        ArtKit.StrokePath(c, rim, BrassInk, 2.5f);
        using var groove = ArtKit.RoundRect(6f, 6f, w - 6f, h - 6f, (h - 12f) * 0.5f);
        ArtKit.FillPath(c, groove, ArtKit.Vertical(groove.Bounds, SteelInk, SteelDark));
    }

    /// <summary>A bar's fill: a lit rounded strip of the colour with a bright upper half.</summary>
    public static void Fill(SKCanvas c, float w, float h, SKColor colour)
    {
        using var bar = ArtKit.RoundRect(1f, 1f, w - 1f, h - 1f, (h - 2f) * 0.5f);
        ArtKit.FillPath(c, bar, ArtKit.Vertical(bar.Bounds, ArtKit.Lighten(colour, 0.45f), colour, ArtKit.Darken(colour, 0.3f)));
        c.Save();
        c.ClipPath(bar, SKClipOperation.Intersect, true);
        using (var shine = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.28f)))
        {
            c.DrawRect(new SKRect(0f, 0f, w, h * 0.42f), shine);
        }
        c.Restore();
        ArtKit.StrokePath(c, bar, ArtKit.Alpha(ArtKit.Ink(colour), 0.8f), 1.5f);
    }

    /// <summary>A menu button's frame: a steel dome in a brass ring; its icon is drawn over it.</summary>
    public static void MenuButton(SKCanvas c, float side)
    {
        float cx = side * 0.5f, cy = side * 0.5f, r = side * 0.47f;
        FramePainter.Dome(c, cx, cy, r, SteelLight);
    }

    /// <summary>The brass ribbon a menu button's name sits on.</summary>
    public static void LabelPlate(SKCanvas c, float w, float h)
    {
        using var plate = ArtKit.RoundRect(3f, 3f, w - 3f, h - 3f, (h - 6f) * 0.5f);
        ArtKit.FillPath(c, plate, ArtKit.Vertical(plate.Bounds, ArtKit.Alpha(SteelLight, 0.96f), ArtKit.Alpha(SteelDark, 0.96f)));
        ArtKit.StrokePath(c, plate, Brass, 3f);
        ArtKit.StrokePath(c, plate, ArtKit.Alpha(BrassInk, 0.8f), 1.2f);
    }

    /// <summary>The red notice badge with a cream exclamation mark.</summary>
    public static void Notice(SKCanvas c, float side)
    {
        float cx = side * 0.5f, cy = side * 0.5f, r = side * 0.44f;
        using var disc = ArtKit.Circle(cx, cy, r);
        ArtKit.FillPath(c, disc, ArtKit.Radial(cx - r * 0.3f, cy - r * 0.35f, r * 1.4f, [ArtKit.Lighten(Alarm, 0.45f), Alarm, ArtKit.Darken(Alarm, 0.35f)], [0f, 0.5f, 1f]));
        ArtKit.StrokePath(c, disc, Cream, r * 0.14f);
        ArtKit.StrokePath(c, disc, ArtKit.Ink(Alarm), r * 0.05f);
        using var bar = ArtKit.RoundRect(cx - r * 0.13f, cy - r * 0.58f, cx + r * 0.13f, cy + r * 0.16f, r * 0.12f);
        ArtKit.FillPath(c, bar, Cream);
        using var dot = ArtKit.Circle(cx, cy + r * 0.42f, r * 0.14f);
        ArtKit.FillPath(c, dot, Cream);
        ArtKit.Gloss(c, disc, 0.35f);
    }

    /// <summary>The glow behind a button whose boost runs: soft golden light with twelve rays.</summary>
    public static void Aura(SKCanvas c, float side)
    {
        float cx = side * 0.5f, cy = side * 0.5f, r = side * 0.5f;
        ArtKit.Glow(c, cx, cy, r, new SKColor(0xFF, 0xD8, 0x60), 0.75f);
        using var rays = new SKPath();
        const int Count = 12;
        for (int i = 0; i < Count; i++)
        {
            float a = MathF.Tau * i / Count;
            float spread = MathF.Tau / Count * 0.22f;
            rays.MoveTo(cx + MathF.Cos(a - spread) * r * 0.35f, cy + MathF.Sin(a - spread) * r * 0.35f);
            rays.LineTo(cx + MathF.Cos(a) * r * 0.98f, cy + MathF.Sin(a) * r * 0.98f);
            rays.LineTo(cx + MathF.Cos(a + spread) * r * 0.35f, cy + MathF.Sin(a + spread) * r * 0.35f);
            rays.Close();
        }
        using var shader = ArtKit.Radial(cx, cy, r, [ArtKit.Alpha(SKColors.White, 0.75f), ArtKit.Alpha(new SKColor(0xFF, 0xE0, 0x80), 0.45f), ArtKit.Alpha(new SKColor(0xFF, 0xC0, 0x40), 0f)], [0.3f, 0.6f, 1f]);
        ArtKit.FillPath(c, rays, shader);
    }

    /// <summary>
    /// The buy button: a tall green plate in a riveted brass frame, a lit window at the top where the car
    /// it buys stands, and a dark price strip across its foot with a coin in its socket.
    /// </summary>
    public static void BuyButton(SKCanvas c, float w, float h)
    {
        float r = w * 0.16f;
        ArtKit.Shadow(c, w * 0.5f, h - 10f, w * 0.46f, 14f, 0.45f);
        using var frame = ArtKit.RoundRect(4f, 4f, w - 4f, h - 8f, r);
        ArtKit.FillPath(c, frame, ArtKit.Vertical(frame.Bounds, BrassLight, Brass, BrassDark, Brass));
        ArtKit.StrokePath(c, frame, BrassInk, 3.5f);
        float inset = 13f;
        using var face = ArtKit.RoundRect(inset, inset, w - inset, h - 8f - inset, r - inset * 0.6f);
        ArtKit.FillPath(c, face, ArtKit.Vertical(face.Bounds, ArtKit.Lighten(Signal, 0.3f), Signal, ArtKit.Darken(Signal, 0.35f)));
        ArtKit.StrokePath(c, face, ArtKit.Ink(Signal), 2.5f);
        float windowBottom = h * 0.62f;
        using var window = ArtKit.RoundRect(inset + 9f, inset + 9f, w - inset - 9f, windowBottom, r * 0.55f);
        ArtKit.FillPath(c, window, ArtKit.Radial(w * 0.5f, windowBottom * 0.55f, w * 0.6f,
            [new SKColor(0xFF, 0xF6, 0xD8), new SKColor(0xE8, 0xD8, 0xA8), new SKColor(0xB8, 0xA0, 0x70)], [0f, 0.6f, 1f]));
        c.Save();
        c.ClipPath(window, SKClipOperation.Intersect, true);
        using (var lip = ArtKit.Stroke(ArtKit.Alpha(SKColors.Black, 0.35f), 10f))
        {
            c.DrawPath(window, lip);
        }
        c.Restore();
        ArtKit.StrokePath(c, window, ArtKit.Ink(Signal), 2.5f);
        float stripTop = h * 0.7f, stripBottom = h - 8f - inset - 10f;
        using var strip = ArtKit.RoundRect(inset + 8f, stripTop, w - inset - 8f, stripBottom, (stripBottom - stripTop) * 0.5f);
        ArtKit.FillPath(c, strip, ArtKit.Vertical(strip.Bounds, SteelInk, SteelDark, Steel));
        ArtKit.StrokePath(c, strip, BrassInk, 2f);
        ArtKit.Gloss(c, face, 0.28f);
        foreach (var (x, y) in new[] { (inset * 0.55f + 2f, inset * 0.55f + 2f), (w - inset * 0.55f - 2f, inset * 0.55f + 2f), (inset * 0.55f + 2f, h - 8f - inset * 0.55f - 2f), (w - inset * 0.55f - 2f, h - 8f - inset * 0.55f - 2f) })
            Paints.Rivet(c, x + (x < w * 0.5f ? 4f : -4f), y + (y < h * 0.5f ? 4f : -4f), 3.6f);
    }
}
