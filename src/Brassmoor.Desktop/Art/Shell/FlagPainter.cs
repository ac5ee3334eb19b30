using SkiaSharp;

namespace Brassmoor.Desktop.Art.Shell;

/// <summary>
/// The language flags as little brass-rimmed plaques: the flag itself, painted in its own proportions
/// and stretched to the plaque, under a gloss and inside the game's dark outline.
/// </summary>
internal static class FlagPainter
{
    // The plaque's design box (3 : 2) and its rim.
    private const float Width = 150f;
    private const float Height = 100f;
    private const float Rim = 7f;
    private const float Corner = 16f;

    // The Union Flag is laid out on a 60 x 30 grid: its crosses and saltires are whole grid units wide.
    private const float UnionWidth = 60f;
    private const float UnionHeight = 30f;
    private const float SaltireWhite = 6f;
    private const float SaltireRed = 2f;
    private const float CrossWhite = 10f;
    private const float CrossRed = 6f;

    private static readonly SKColor UnionBlue = new(0x01, 0x21, 0x69);
    private static readonly SKColor UnionRed = new(0xC8, 0x10, 0x2E);
    private static readonly SKColor RussianWhite = new(0xFF, 0xFF, 0xFF);
    private static readonly SKColor RussianBlue = new(0x00, 0x39, 0xA6);
    private static readonly SKColor RussianRed = new(0xD5, 0x2B, 0x1E);
    private static readonly SKColor Brass = new(0xE0, 0xA8, 0x3C);

    public static void English(SKCanvas canvas, int width, int height) => Plaque(canvas, width, height, UnionFlag);

    public static void Russian(SKCanvas canvas, int width, int height) => Plaque(canvas, width, height, Tricolour);

    private static void Plaque(SKCanvas canvas, int width, int height, Action<SKCanvas, SKRect> flag)
    {
        ArtKit.InDesignBox(canvas, width, height, Width, Height, c =>
        {
            float inset = ArtKit.Outline;
            using SKPath outer = ArtKit.RoundRect(inset, inset, Width - inset, Height - inset, Corner);
            ArtKit.Solid(c, outer, Brass, light: 0.45f, dark: 0.4f);

            var field = new SKRect(Rim, Rim, Width - Rim, Height - Rim);
            using SKPath inner = ArtKit.RoundRect(field.Left, field.Top, field.Right, field.Bottom, Corner - Rim * 0.6f);
            c.Save();
            c.ClipPath(inner, SKClipOperation.Intersect, true);
            flag(c, field);
            c.Restore();
            ArtKit.Gloss(c, inner, 0.35f);
            ArtKit.StrokePath(c, inner, ArtKit.Ink(Brass), ArtKit.Outline * 0.6f);
        });
    }

    private static void Tricolour(SKCanvas c, SKRect field)
    {
        float band = field.Height / 3f;
        SKColor[] colours = [RussianWhite, RussianBlue, RussianRed];
        for (int i = 0; i < colours.Length; i++)
        {
            using var paint = ArtKit.Fill(colours[i]);
            // Each band reaches a little under the next so no seam shows between them.
            c.DrawRect(new SKRect(field.Left, field.Top + band * i, field.Right, field.Top + band * (i + 1) + 0.5f), paint);
        }
    }

    private static void UnionFlag(SKCanvas c, SKRect field)
    {
        c.Save();
        c.Translate(field.Left, field.Top);
        c.Scale(field.Width / UnionWidth, field.Height / UnionHeight);
        var whole = new SKRect(0f, 0f, UnionWidth, UnionHeight);
        using (var blue = ArtKit.Fill(UnionBlue)) c.DrawRect(whole, blue);

        float cx = UnionWidth / 2f;
        float cy = UnionHeight / 2f;
        using (var white = ArtKit.Stroke(SKColors.White, SaltireWhite))
        {
            white.StrokeCap = SKStrokeCap.Butt;
            c.DrawLine(0f, 0f, UnionWidth, UnionHeight, white);
            c.DrawLine(0f, UnionHeight, UnionWidth, 0f, white);
        }
        SaltireArms(c, cx, cy);

        using (var white = ArtKit.Fill(SKColors.White))
        {
            c.DrawRect(new SKRect(cx - CrossWhite / 2f, 0f, cx + CrossWhite / 2f, UnionHeight), white);
            c.DrawRect(new SKRect(0f, cy - CrossWhite / 2f, UnionWidth, cy + CrossWhite / 2f), white);
        }
        using (var red = ArtKit.Fill(UnionRed))
        {
            c.DrawRect(new SKRect(cx - CrossRed / 2f, 0f, cx + CrossRed / 2f, UnionHeight), red);
            c.DrawRect(new SKRect(0f, cy - CrossRed / 2f, UnionWidth, cy + CrossRed / 2f), red);
        }
        c.Restore();
    }

    /// <summary>
    /// The red saltire is counterchanged: in each quarter its stripe runs beside the middle of the white
    /// one, shifted to the same hand going round the centre, like a pinwheel (below the middle in the
    /// upper quarter by the pole).
    /// </summary>
    private static void SaltireArms(SKCanvas c, float cx, float cy)
    {
        SKPoint[] corners = [new(0f, 0f), new(UnionWidth, 0f), new(UnionWidth, UnionHeight), new(0f, UnionHeight)];
        using var red = ArtKit.Stroke(UnionRed, SaltireRed);
        red.StrokeCap = SKStrokeCap.Butt;
        foreach (SKPoint corner in corners)
        {
            float dx = corner.X - cx;
            float dy = corner.Y - cy;
            float length = MathF.Sqrt(dx * dx + dy * dy);
            // Half a stripe to the arm's left, looking out from the centre.
            float nx = dy / length * SaltireRed / 2f;
            float ny = -dx / length * SaltireRed / 2f;
            c.Save();
            c.ClipRect(new SKRect(MathF.Min(cx, corner.X), MathF.Min(cy, corner.Y), MathF.Max(cx, corner.X), MathF.Max(cy, corner.Y)));
            c.DrawLine(cx + nx - dx, cy + ny - dy, corner.X + nx + dx, corner.Y + ny + dy, red);
            c.Restore();
        }
    }
}
