/*
 * Paints the separate pieces of the loading screen, each scaled to the width and height it is
 * given. The public methods don't depend on one another and can be called in any order; they share
 * only the brass and ink colours. Within each one the order of drawing makes the effect, as later
 * layers cover earlier ones. Gear serves the backdrop alone, while gradients, cogs, grain and
 * rivets come from Paints.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>
/// The loading screen's pieces: a dark brass-lit backdrop with gears, the "Brassmoor" wordmark, a
/// spinner the screen turns, and a progress trough with its fill.
/// </summary>
internal static class LoadingScreenPainter
{
    private static readonly SKColor BrassLight = new(0xFF, 0xE7, 0xA6);
    private static readonly SKColor Brass = new(0xE0, 0xA8, 0x3C);
    private static readonly SKColor BrassDark = new(0x8A, 0x56, 0x16);
    private static readonly SKColor Ink = new(0x1C, 0x10, 0x06);

    public static void Background(SKCanvas canvas, int width, int height)
    {
        float w = width;
        float h = height;
        using (var paint = ArtKit.Fill(Paints.Vertical(0f, h,
                   [new SKColor(0x0E, 0x14, 0x24), new SKColor(0x1E, 0x1C, 0x30), new SKColor(0x3A, 0x24, 0x1A)], [0f, 0.55f, 1f])))
        {
            canvas.DrawRect(0, 0, w, h, paint);
        }
        using (var glow = ArtKit.Fill(ArtKit.Radial(w * 0.5f, h * 0.42f, w * 0.8f,
                   [new SKColor(0xFF, 0xB8, 0x5A, 0x50), new SKColor(0xFF, 0x90, 0x40, 0x18), SKColors.Transparent], [0f, 0.45f, 1f])))
        {
            canvas.DrawRect(0, 0, w, h, glow);
        }
        // The two largest gears are centred close to the side edges and run off the picture.
        // Alphas of 16 to 24 out of 255 keep them all faint.
        Gear(canvas, w * 0.06f, h * 0.14f, w * 0.30f, 14, new SKColor(0xE0, 0xA8, 0x3C, 0x18));
        Gear(canvas, w * 0.96f, h * 0.80f, w * 0.40f, 18, new SKColor(0xE0, 0xA8, 0x3C, 0x14));
        Gear(canvas, w * 0.80f, h * 0.06f, w * 0.16f, 10, new SKColor(0xE0, 0xA8, 0x3C, 0x10));
        Gear(canvas, w * 0.12f, h * 0.92f, w * 0.20f, 12, new SKColor(0xE0, 0xA8, 0x3C, 0x10));
        // Grain and vignette come last so that they lie over the gears as well. The grain's
        // settings are constant, so its cached tile is made once and reused.
        Paints.Grain(canvas, new SKRect(0, 0, w, h), 0.04f, 0.35f, 23);
        Paints.Vignette(canvas, width, height, 0.7f);
    }

    public static void Wordmark(SKCanvas canvas, int width, int height)
    {
        const string Name = "Brassmoor";
        float w = width;
        float h = height;
        using var font = new SKFont(ArtTypefaces.Bold, h * 0.56f) { Edging = SKFontEdging.Antialias, Subpixel = true };
        float textWidth = font.MeasureText(Name);
        // Text width grows in step with font size, so one scaling is enough. With w = 1000 and a
        // text 1175 wide, the factor is 940 / 1175 = 0.8. It must happen before the path is made,
        // and names that already fit are left alone.
        if (textWidth > w * 0.94f) font.Size *= w * 0.94f / textWidth;
        using SKPath path = font.GetTextPath(Name, SKPoint.Empty);
        SKRect bounds = path.TightBounds;
        path.Offset(w * 0.5f - bounds.MidX, h * 0.44f - bounds.MidY);
        // Offset moved the path, so the bounds are read again; the face, the shine and the rule
        // below are all placed by them.
        bounds = path.TightBounds;
        float outline = font.Size * 0.09f;

        using (var shadow = ArtKit.Fill(new SKColor(0, 0, 0, 0xA0)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, outline * 0.9f);
            canvas.Save();
            canvas.Translate(0f, outline * 0.8f);
            canvas.DrawPath(path, shadow);
            canvas.Restore();
        }
        // A stroke lies half inside and half outside the letter's edge. At font size 100 outline
        // is 9, so ink reaches 9 pixels out and the brass rim about 4, leaving a dark border. The
        // face, filled afterwards, hides the inner halves.
        using (var edge = ArtKit.Stroke(Ink, outline * 2f))
        {
            canvas.DrawPath(path, edge);
        }
        using (var rim = ArtKit.Stroke(BrassDark, outline * 0.9f))
        {
            canvas.DrawPath(path, rim);
        }
        // The colour drops quickly between 0.45 and 0.55, which gives the letters the hard
        // reflection line of polished metal.
        using (var face = ArtKit.Fill(Paints.Vertical(bounds.Top, bounds.Bottom,
                   [BrassLight, new SKColor(0xF6, 0xC8, 0x5C), Brass, new SKColor(0xB8, 0x72, 0x22)], [0f, 0.45f, 0.55f, 1f])))
        {
            canvas.DrawPath(path, face);
        }
        canvas.Save();
        // Limits the shine to the letters; without the clip it would be a pale bar across the
        // name. Restore lifts the clip before the rule is drawn.
        canvas.ClipPath(path, antialias: true);
        using (var shine = ArtKit.Fill(new SKColor(0xFF, 0xFF, 0xFF, 0x40)))
        {
            canvas.DrawRect(bounds.Left, bounds.Top, bounds.Width, bounds.Height * 0.32f, shine);
        }
        canvas.Restore();

        // A thin rule with a rivet at each end, under the name.
        float ruleY = bounds.Bottom + h * 0.14f;
        float ruleHalf = bounds.Width * 0.36f;
        using (var rule = ArtKit.Fill(Paints.Vertical(ruleY - 4f, ruleY + 4f, [BrassLight, BrassDark])))
        {
            canvas.DrawRoundRect(w * 0.5f - ruleHalf, ruleY - h * 0.018f, ruleHalf * 2f, h * 0.036f, h * 0.018f, h * 0.018f, rule);
        }
        // The end rivets have a radius of 0.035 of the height against the rule's half thickness of
        // 0.018, so drawn last they hide its ends.
        Paints.Rivet(canvas, w * 0.5f - ruleHalf, ruleY, h * 0.035f);
        Paints.Rivet(canvas, w * 0.5f + ruleHalf, ruleY, h * 0.035f);
        Paints.Rivet(canvas, w * 0.5f, ruleY, h * 0.045f);
    }

    /// <summary>A ring of beads fading round the circle; turning it reads as work in progress.</summary>
    public static void Spinner(SKCanvas canvas, int width, int height)
    {
        float cx = width * 0.5f;
        float cy = height * 0.5f;
        // The shorter side sets the ring, so it stays round. Radius plus the widest glow is 0.38 +
        // 0.075 * 1.5 = 0.4925 of that side, just inside the picture.
        float radius = Math.Min(width, height) * 0.38f;
        float bead = Math.Min(width, height) * 0.075f;
        const int Beads = 12;
        for (int i = 0; i < Beads; i++)
        {
            float angle = MathF.Tau * i / Beads;
            // Beads run clockwise from the top, from 0.15 up to exactly 1 at the last one. The
            // brightest therefore sits right beside the faintest, like a head with its tail behind
            // it when turned clockwise.
            float strength = 0.15f + 0.85f * i / (Beads - 1);
            float x = cx + MathF.Sin(angle) * radius;
            float y = cy - MathF.Cos(angle) * radius;
            using var glow = ArtKit.Fill(ArtKit.Alpha(new SKColor(0xFF, 0xC8, 0x60), strength * 0.35f));
            canvas.DrawCircle(x, y, bead * 1.5f, glow);
            using var core = ArtKit.Fill(ArtKit.Radial(x - bead * 0.3f, y - bead * 0.3f, bead * 1.4f,
                [ArtKit.Alpha(BrassLight, strength), ArtKit.Alpha(Brass, strength), ArtKit.Alpha(BrassDark, strength)], [0f, 0.5f, 1f]));
            canvas.DrawCircle(x, y, bead * (0.6f + 0.4f * strength), core);
        }
    }

    public static void BarFrame(SKCanvas canvas, int width, int height)
    {
        var outer = new SKRect(0, 0, width, height);
        float radius = height * 0.5f;
        using (var brass = ArtKit.Fill(Paints.Vertical(0, height, [BrassLight, Brass, BrassDark])))
        {
            canvas.DrawRoundRect(outer, radius, radius, brass);
        }
        SKRect inner = outer;
        float rim = height * 0.14f;
        // SKRect is a struct, so inner is a copy and outer stays as it was. Negative amounts
        // shrink it by the rim on each side.
        inner.Inflate(-rim, -rim);
        using var trough = ArtKit.Fill(Paints.Vertical(inner.Top, inner.Bottom, [new SKColor(0x0A, 0x08, 0x0C), new SKColor(0x2A, 0x20, 0x1C)]));
        // Taking the rim off the radius as well keeps the brass edge equally wide round the ends:
        // at height 100 the radii are 50 and 36.
        canvas.DrawRoundRect(inner, radius - rim, radius - rim, trough);
    }

    /// <summary>The fill of the progress bar, drawn over the frame's trough and cut by the screen's fill amount.</summary>
    public static void BarFill(SKCanvas canvas, int width, int height)
    {
        var rect = new SKRect(0, 0, width, height);
        float radius = height * 0.5f;
        using (var fill = ArtKit.Fill(Paints.Vertical(0, height,
                   [new SKColor(0xFF, 0xF0, 0xB0), new SKColor(0xFF, 0xC8, 0x48), new SKColor(0xD8, 0x86, 0x1E)], [0f, 0.45f, 1f])))
        {
            canvas.DrawRoundRect(rect, radius, radius, fill);
        }
        // The highlight is a pill of its own: at height 100 it runs from 14 to 36, and its radius
        // of 11 is half that, so its ends are fully round.
        using var shine = ArtKit.Fill(new SKColor(0xFF, 0xFF, 0xFF, 0x60));
        canvas.DrawRoundRect(new SKRect(radius * 0.6f, height * 0.14f, width - radius * 0.6f, height * 0.36f), height * 0.11f, height * 0.11f, shine);
    }

    private static void Gear(SKCanvas canvas, float cx, float cy, float radius, int teeth, SKColor colour)
    {
        using var path = Paints.Cog(cx, cy, radius, radius * 0.84f, teeth, 0.04f);
        path.AddCircle(cx, cy, radius * 0.42f, SKPathDirection.CounterClockwise);
        // With even-odd filling the inner circle becomes a hole in the cog instead of more filled
        // area.
        path.FillType = SKPathFillType.EvenOdd;
        using var paint = ArtKit.Fill(colour);
        canvas.DrawPath(path, paint);
        // The spokes run from 0.15 to 0.8 of the radius, across the hole and onto the ring,
        // stopping short of the tooth gaps at 0.84. The colour is translucent, so they show
        // slightly stronger where they cross the ring.
        using var spokes = ArtKit.Stroke(colour, radius * 0.08f);
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.Tau * i / 5f;
            canvas.DrawLine(cx + MathF.Cos(a) * radius * 0.15f, cy + MathF.Sin(a) * radius * 0.15f,
                cx + MathF.Cos(a) * radius * 0.8f, cy + MathF.Sin(a) * radius * 0.8f, spokes);
        }
    }
}
