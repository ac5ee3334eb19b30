using SkiaSharp;
using static Brassmoor.Desktop.Art.Dialogs.DialogColours;

namespace Brassmoor.Desktop.Art.Dialogs;

/// <summary>
/// The frames of the dialogs: panels, plates, buttons and switches. Each is painted in a design box of
/// its catalogued canvas size; the nine-sliced ones keep all detail in their corners and paint edges
/// and middles that stretch without showing it.
/// </summary>
internal static class FramePainter
{
    /// <summary>A steel plate in a riveted brass rim, the board's own frame.</summary>
    public static void Panel(SKCanvas c, float w, float h, float border)
    {
        float rim = border * 0.3f;
        float radius = border * 0.55f;
        using var outer = ArtKit.RoundRect(2f, 2f, w - 2f, h - 2f, radius);
        using (var drop = ArtKit.Fill(ArtKit.Alpha(SKColors.Black, 0.5f)))
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f))
        {
            drop.MaskFilter = blur;
            c.DrawPath(outer, drop);
        }
        ArtKit.FillPath(c, outer, ArtKit.Vertical(outer.Bounds, BrassLight, Brass, BrassDark, Brass));
        ArtKit.StrokePath(c, outer, BrassInk, 3f);

        using var inner = ArtKit.RoundRect(rim, rim, w - rim, h - rim, radius - rim * 0.6f);
        ArtKit.FillPath(c, inner, ArtKit.Vertical(inner.Bounds, SteelLight, Steel, SteelDark));
        // The lip where the plate sinks under the rim.
        c.Save();
        c.ClipPath(inner, SKClipOperation.Intersect, true);
        using (var lip = ArtKit.Stroke(ArtKit.Alpha(SKColors.Black, 0.45f), rim * 0.5f))
        {
            c.DrawPath(inner, lip);
        }
        c.Restore();
        ArtKit.StrokePath(c, inner, BrassInk, 2.5f);

        float at = rim * 0.5f + 1f;
        float r = rim * 0.22f;
        foreach (var (x, y) in new[] { (radius * 0.62f, at), (w - radius * 0.62f, at), (radius * 0.62f, h - at), (w - radius * 0.62f, h - at),
                     (at, radius * 0.62f), (w - at, radius * 0.62f), (at, h - radius * 0.62f), (w - at, h - radius * 0.62f) })
            Scenery.Paints.Rivet(c, x, y, r);
    }

    /// <summary>A brass name plate with rounded ends, for a dialog's title.</summary>
    public static void TitlePlate(SKCanvas c, float w, float h) => Pill(c, w, h, Brass, gloss: 0.35f);

    /// <summary>A steel strip sunk into the panel, one setting per row.</summary>
    public static void Row(SKCanvas c, float w, float h, float border)
    {
        using var path = ArtKit.RoundRect(3f, 3f, w - 3f, h - 3f, border * 0.7f);
        ArtKit.FillPath(c, path, ArtKit.Vertical(path.Bounds, SteelDark, ArtKit.Darken(Steel, 0.15f)));
        ArtKit.StrokePath(c, path, ArtKit.Alpha(SKColors.Black, 0.6f), 3f);
        using var light = ArtKit.RoundRect(4.5f, 5f, w - 4.5f, h - 2f, border * 0.7f);
        c.Save();
        c.ClipRect(new SKRect(0f, h * 0.5f, w, h));
        ArtKit.StrokePath(c, light, ArtKit.Alpha(SteelLight, 0.8f), 2f);
        c.Restore();
    }

    /// <summary>A raised button: a rounded bar with a darker base under a lit face and a gloss.</summary>
    public static void Button(SKCanvas c, float w, float h, SKColor face) => Pill(c, w, h, face, gloss: 0.45f);

    /// <summary>A dark plate for messages, see-through enough to feel light.</summary>
    public static void MessagePlate(SKCanvas c, float w, float h)
    {
        using var path = ArtKit.RoundRect(3f, 3f, w - 3f, h - 3f, h * 0.42f);
        ArtKit.FillPath(c, path, ArtKit.Vertical(path.Bounds, ArtKit.Alpha(SteelLight, 0.94f), ArtKit.Alpha(SteelDark, 0.94f)));
        ArtKit.StrokePath(c, path, Brass, 4f);
        ArtKit.StrokePath(c, path, ArtKit.Alpha(BrassInk, 0.8f), 1.5f);
    }

    /// <summary>The round close button: a red dome with a cream cross in a brass rim.</summary>
    public static void Close(SKCanvas c, float side)
    {
        float cx = side * 0.5f, cy = side * 0.5f, r = side * 0.46f;
        Dome(c, cx, cy, r, Alarm);
        float arm = r * 0.38f;
        using var cross = ArtKit.Stroke(Cream, r * 0.2f);
        using var ink = ArtKit.Stroke(ArtKit.Ink(Alarm), r * 0.32f);
        c.DrawLine(cx - arm, cy - arm, cx + arm, cy + arm, ink);
        c.DrawLine(cx + arm, cy - arm, cx - arm, cy + arm, ink);
        c.DrawLine(cx - arm, cy - arm, cx + arm, cy + arm, cross);
        c.DrawLine(cx + arm, cy - arm, cx - arm, cy + arm, cross);
    }

    /// <summary>The settings button: a steel cog on a brass dome.</summary>
    public static void SettingsButton(SKCanvas c, float side)
    {
        float cx = side * 0.5f, cy = side * 0.5f, r = side * 0.46f;
        Dome(c, cx, cy, r, Brass);
        using var cog = Scenery.Paints.Cog(cx, cy, r * 0.62f, r * 0.46f, 8, 0.06f);
        ArtKit.Solid(c, cog, SteelLight, 0.5f, 0.3f, 3f);
        using var hub = ArtKit.Circle(cx, cy, r * 0.2f);
        ArtKit.Solid(c, hub, Brass, 0.4f, 0.3f, 2.5f);
    }

    /// <summary>A switch's track: lit green when on, dark steel when off, sunk into its plate.</summary>
    public static void Track(SKCanvas c, float w, float h, bool on)
    {
        using var path = ArtKit.RoundRect(3f, 3f, w - 3f, h - 3f, (h - 6f) * 0.5f);
        var face = on ? Signal : SteelDark;
        ArtKit.FillPath(c, path, ArtKit.Vertical(path.Bounds, ArtKit.Darken(face, 0.35f), face, ArtKit.Lighten(face, on ? 0.15f : 0.05f)));
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var lip = ArtKit.Stroke(ArtKit.Alpha(SKColors.Black, 0.5f), h * 0.14f))
        {
            c.DrawPath(path, lip);
        }
        c.Restore();
        ArtKit.StrokePath(c, path, BrassInk, 3f);
    }

    /// <summary>A switch's knob: a brass dome.</summary>
    public static void Knob(SKCanvas c, float side) => Dome(c, side * 0.5f, side * 0.5f, side * 0.44f, BrassLight);

    private static void Pill(SKCanvas c, float w, float h, SKColor face, float gloss)
    {
        float radius = (h - 8f) * 0.5f;
        using var baseShape = ArtKit.RoundRect(3f, 6f, w - 3f, h - 2f, radius);
        ArtKit.FillPath(c, baseShape, ArtKit.Darken(face, 0.45f));
        using var top = ArtKit.RoundRect(3f, 3f, w - 3f, h - 10f, radius);
        ArtKit.FillPath(c, top, ArtKit.Vertical(top.Bounds, ArtKit.Lighten(face, 0.35f), face, ArtKit.Darken(face, 0.18f)));
        c.Save();
        c.ClipPath(top, SKClipOperation.Intersect, true);
        using (var shine = ArtKit.Fill(ArtKit.Vertical(new SKRect(0f, 3f, w, h * 0.5f), ArtKit.Alpha(SKColors.White, gloss), ArtKit.Alpha(SKColors.White, 0f))))
        {
            c.DrawRect(new SKRect(0f, 3f, w, h * 0.5f), shine);
        }
        c.Restore();
        ArtKit.StrokePath(c, baseShape, ArtKit.Ink(face), 3f);
        ArtKit.StrokePath(c, top, ArtKit.Alpha(ArtKit.Ink(face), 0.7f), 2f);
    }

    private static void Dome(SKCanvas c, float cx, float cy, float r, SKColor face)
    {
        using var rim = ArtKit.Circle(cx, cy + 2f, r);
        ArtKit.FillPath(c, rim, ArtKit.Vertical(rim.Bounds, BrassLight, BrassDark));
        ArtKit.StrokePath(c, rim, BrassInk, 3f);
        using var dome = ArtKit.Circle(cx, cy, r * 0.8f);
        ArtKit.FillPath(c, dome, ArtKit.Radial(cx - r * 0.3f, cy - r * 0.35f, r * 1.3f,
            [ArtKit.Lighten(face, 0.55f), face, ArtKit.Darken(face, 0.4f)], [0f, 0.5f, 1f]));
        ArtKit.StrokePath(c, dome, ArtKit.Ink(face), 2f);
        ArtKit.Gloss(c, dome, 0.4f);
    }
}
