using SkiaSharp;

namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>The drifting clouds: soft puffs lit warm from the low sun on their tops, greyer beneath.</summary>
internal static class SkyPainter
{
    private static readonly SKColor Lit = new(0xFF, 0xFC, 0xF4);
    private static readonly SKColor Mid = new(0xF4, 0xE4, 0xE0);
    private static readonly SKColor Under = new(0xB8, 0xB8, 0xD4);

    /// <summary>A cloud of <paramref name="puffs"/> overlapping rounds on a flat base, filling the canvas.</summary>
    public static void Cloud(SKCanvas c, int width, int height, int puffs, int seed)
    {
        var random = new Random(seed);
        float w = width;
        float h = height;
        float baseY = h * 0.86f;
        using var shape = new SKPath();
        shape.AddRoundRect(new SKRect(w * 0.06f, h * 0.55f, w * 0.94f, baseY), h * 0.3f, h * 0.3f);
        for (int i = 0; i < puffs; i++)
        {
            float t = (i + 0.5f) / puffs;
            float r = h * (0.24f + 0.2f * MathF.Sin(t * MathF.PI) + 0.06f * (float)random.NextDouble());
            float cx = w * (0.12f + 0.76f * t);
            float cy = baseY - r * 0.9f;
            shape.AddCircle(cx, cy, r);
        }
        using var body = shape.Simplify() ?? new SKPath(shape);
        using (var shader = ArtKit.Vertical(body.Bounds, Lit, Mid, Under))
        using (var fill = ArtKit.Fill(shader))
        {
            fill.Color = fill.Color.WithAlpha(0xE0);
            c.DrawPath(body, fill);
        }
        // The soft lit rim along the top, where the sun catches the cloud.
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using (var rim = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.55f), h * 0.08f))
        {
            c.Translate(0f, h * 0.05f);
            c.DrawPath(body, rim);
        }
        c.Restore();
    }
}
