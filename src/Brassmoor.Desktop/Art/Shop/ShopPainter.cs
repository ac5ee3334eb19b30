using Brassmoor.Desktop.Art.Hud;
using Brassmoor.Desktop.Art.Scenery;
using SkiaSharp;
using Brassmoor.Desktop.Art.Dialogs;
using static Brassmoor.Desktop.Art.Dialogs.DialogColours;
using static Brassmoor.Desktop.Art.Hud.HudPalette;

namespace Brassmoor.Desktop.Art.Shop;

/// <summary>The shop card's frames, each painted in canvas pixels at its catalogued size.</summary>
internal static class ShopPainter
{
    /// <summary>The car's showcase: a steel bay in a riveted brass frame, lit from above by a spotlight.</summary>
    public static void PictureFrame(SKCanvas c, float w, float h)
    {
        float r = 26f;
        using var frame = ArtKit.RoundRect(3f, 3f, w - 3f, h - 3f, r);
        ArtKit.FillPath(c, frame, ArtKit.Vertical(frame.Bounds, BrassLight, Brass, BrassDark, Brass));
        ArtKit.StrokePath(c, frame, BrassInk, 3f);
        float inset = 16f;
        using var bay = ArtKit.RoundRect(inset, inset, w - inset, h - inset, r - inset * 0.6f);
        ArtKit.FillPath(c, bay, ArtKit.Vertical(bay.Bounds, new SKColor(0x3A, 0x4E, 0x58), Steel, SteelDark));
        c.Save();
        c.ClipPath(bay, SKClipOperation.Intersect, true);
        ArtKit.GlowOval(c, w * 0.5f, h * 0.18f, w * 0.55f, h * 0.5f, new SKColor(0xFF, 0xF0, 0xC8), 0.45f);
        // The floor the car stands on, with its light pool.
        using (var floor = ArtKit.Fill(ArtKit.Vertical(new SKRect(0f, h * 0.72f, w, h), new SKColor(0x24, 0x30, 0x36), SteelInk)))
        {
            c.DrawRect(new SKRect(0f, h * 0.72f, w, h), floor);
        }
        ArtKit.GlowOval(c, w * 0.5f, h * 0.76f, w * 0.34f, h * 0.08f, new SKColor(0xFF, 0xF0, 0xC8), 0.35f);
        using (var lip = ArtKit.Stroke(ArtKit.Alpha(SKColors.Black, 0.5f), 12f))
        {
            c.DrawPath(bay, lip);
        }
        c.Restore();
        ArtKit.StrokePath(c, bay, BrassInk, 2.5f);
        foreach (var (x, y) in new[] { (inset * 0.5f + 3f, inset * 0.5f + 3f), (w - inset * 0.5f - 3f, inset * 0.5f + 3f), (inset * 0.5f + 3f, h - inset * 0.5f - 3f), (w - inset * 0.5f - 3f, h - inset * 0.5f - 3f) })
            Paints.Rivet(c, x + (x < w * 0.5f ? 6f : -6f), y + (y < h * 0.5f ? 6f : -6f), 4.5f);
    }

    /// <summary>A rating bar's track.</summary>
    public static void BarFrame(SKCanvas c, float w, float h) => HudFramePainter.ExpFrame(c, w, h);

    /// <summary>The red ribbon a discount is written on, its ends cut in swallowtails.</summary>
    public static void Discount(SKCanvas c, float w, float h)
    {
        float notch = h * 0.32f;
        using var ribbon = ArtKit.RoundPoly(3f,
            new SKPoint(4f, 6f), new SKPoint(w - 4f, 6f), new SKPoint(w - 4f - notch, h * 0.5f),
            new SKPoint(w - 4f, h - 6f), new SKPoint(4f, h - 6f), new SKPoint(4f + notch, h * 0.5f));
        ArtKit.Solid(c, ribbon, Alarm, 0.4f, 0.35f, 3f);
        ArtKit.Line(c, notch + 8f, 13f, w - notch - 8f, 13f, ArtKit.Alpha(SKColors.White, 0.35f), 3f);
        ArtKit.Line(c, notch + 8f, h - 13f, w - notch - 8f, h - 13f, ArtKit.Alpha(Cream, 0.6f), 2f);
    }

    /// <summary>A round brass button with a cream arrow, pointing left or right.</summary>
    public static void Arrow(SKCanvas c, float side, bool right)
    {
        float cx = side * 0.5f, cy = side * 0.5f, r = side * 0.46f;
        FramePainter.Dome(c, cx, cy, r, Brass);
        float d = right ? 1f : -1f;
        using var arrow = ArtKit.RoundPoly(3f,
            new SKPoint(cx + d * r * 0.42f, cy),
            new SKPoint(cx - d * r * 0.2f, cy - r * 0.42f),
            new SKPoint(cx - d * r * 0.2f, cy + r * 0.42f));
        ArtKit.FillPath(c, arrow, Cream);
        ArtKit.StrokePath(c, arrow, BrassInk, 3f);
    }

    /// <summary>A view's tab: lit brass when on show, dark steel otherwise, rounded on top.</summary>
    public static void Tab(SKCanvas c, float w, float h, bool active)
    {
        var face = active ? Brass : SteelLight;
        float r = h * 0.32f;
        using var tab = new SKPath();
        tab.AddRoundRect(new SKRoundRect(new SKRect(4f, 4f, w - 4f, h + r), r, r));
        c.Save();
        c.ClipRect(new SKRect(0f, 0f, w, h - 2f));
        ArtKit.FillPath(c, tab, ArtKit.Vertical(new SKRect(0f, 4f, w, h), ArtKit.Lighten(face, active ? 0.35f : 0.15f), face, ArtKit.Darken(face, 0.25f)));
        ArtKit.StrokePath(c, tab, active ? BrassInk : SteelInk, 3f);
        c.Restore();
        if (active) ArtKit.Gloss(c, tab, 0.3f);
    }

    /// <summary>The plate the level sits on in the card's corner.</summary>
    public static void LevelPlate(SKCanvas c, float w, float h)
    {
        using var plate = ArtKit.RoundRect(3f, 3f, w - 3f, h - 3f, (h - 6f) * 0.5f);
        ArtKit.FillPath(c, plate, ArtKit.Vertical(plate.Bounds, new SKColor(0x3A, 0x6C, 0xC8), new SKColor(0x1C, 0x36, 0x7A)));
        ArtKit.StrokePath(c, plate, Brass, 4f);
        ArtKit.StrokePath(c, plate, BrassInk, 1.5f);
        ArtKit.Gloss(c, plate, 0.3f);
    }
}
