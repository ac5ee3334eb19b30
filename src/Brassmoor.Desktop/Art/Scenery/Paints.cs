using SkiaSharp;

namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>Helpers only the scenery painters use: full-width gradients, a soft grain, the vignette and brass rivets.</summary>
internal static class Paints
{
    public static SKShader Vertical(float top, float bottom, SKColor[] colours, float[]? stops = null) =>
        SKShader.CreateLinearGradient(new SKPoint(0f, top), new SKPoint(0f, bottom), colours, stops, SKShaderTileMode.Clamp);

    /// <summary>
    /// A cog's outline: teeth on the outer radius alternating with gaps on the inner one. Each flat is
    /// trimmed by <paramref name="trim"/> radians at both ends; a negative trim widens it instead.
    /// </summary>
    public static SKPath Cog(float cx, float cy, float outer, float inner, int teeth, float trim)
    {
        var path = new SKPath();
        for (int i = 0; i < teeth * 2; i++)
        {
            float a0 = MathF.Tau * i / (teeth * 2) + trim;
            float a1 = MathF.Tau * (i + 1) / (teeth * 2) - trim;
            float r = i % 2 == 0 ? outer : inner;
            var p0 = new SKPoint(cx + MathF.Cos(a0) * r, cy + MathF.Sin(a0) * r);
            var p1 = new SKPoint(cx + MathF.Cos(a1) * r, cy + MathF.Sin(a1) * r);
            if (i == 0) path.MoveTo(p0); else path.LineTo(p0);
            path.LineTo(p1);
        }
        path.Close();
        return path;
    }

    private const int GrainTile = 256;
    private static readonly Dictionary<(float Frequency, float Strength, int Seed), SKShader> GrainTiles = new();

    /// <summary>
    /// Fine fractal grain laid over an area so flat colours read as a surface. The noise is made once
    /// per frequency, strength and seed as a seamless grey tile and repeated, which paints far faster
    /// than noise over the whole area.
    /// </summary>
    public static void Grain(SKCanvas canvas, SKRect area, float frequency, float strength, int seed)
    {
        using var paint = new SKPaint { Shader = GrainShader(frequency, strength, seed), BlendMode = SKBlendMode.Overlay };
        canvas.DrawRect(area, paint);
    }

    private static SKShader GrainShader(float frequency, float strength, int seed)
    {
        lock (GrainTiles)
        {
            if (GrainTiles.TryGetValue((frequency, strength, seed), out SKShader? cached)) return cached;
            var info = new SKImageInfo(GrainTile, GrainTile, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info);
            // The tile holds the grey and its strength already, so laying it down needs no colour filter.
            using (var noise = SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, 3, seed, new SKSizeI(GrainTile, GrainTile)))
            using (var grey = SKColorFilter.CreateColorMatrix(
                   [
                       0.33f, 0.33f, 0.33f, 0f, 0f,
                       0.33f, 0.33f, 0.33f, 0f, 0f,
                       0.33f, 0.33f, 0.33f, 0f, 0f,
                       0f, 0f, 0f, strength, 0f,
                   ]))
            using (var fill = new SKPaint { Shader = noise, ColorFilter = grey })
            {
                surface.Canvas.Clear(SKColors.Transparent);
                surface.Canvas.DrawRect(0, 0, GrainTile, GrainTile, fill);
            }
            using SKImage tile = surface.Snapshot();
            SKShader shader = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
            GrainTiles[(frequency, strength, seed)] = shader;
            return shader;
        }
    }

    /// <summary>Darkens the corners and edges towards the given strength.</summary>
    public static void Vignette(SKCanvas canvas, int width, int height, float strength)
    {
        const float Clear = 0.55f;
        float radius = MathF.Sqrt(width * width + height * height) * 0.5f;
        using var shader = ArtKit.Radial(width * 0.5f, height * 0.5f, radius,
            [SKColors.Transparent, SKColors.Transparent, ArtKit.Alpha(SKColors.Black, strength)], [0f, Clear, 1f]);
        using var paint = ArtKit.Fill(shader);
        // The middle is left untouched, so it is not painted at all.
        using var middle = new SKPath();
        middle.AddCircle(width * 0.5f, height * 0.5f, radius * Clear - 1f);
        canvas.Save();
        canvas.ClipPath(middle, SKClipOperation.Difference, true);
        canvas.DrawRect(0, 0, width, height, paint);
        canvas.Restore();
    }

    /// <summary>A brass rivet: a small domed circle with a highlight.</summary>
    public static void Rivet(SKCanvas canvas, float x, float y, float radius)
    {
        using var shadow = ArtKit.Fill(ArtKit.Alpha(SKColors.Black, 0.35f));
        canvas.DrawCircle(x, y + radius * 0.35f, radius, shadow);
        using var dome = ArtKit.Fill(ArtKit.Radial(x - radius * 0.35f, y - radius * 0.4f, radius * 1.6f,
            [new SKColor(0xFF, 0xF1, 0xB8), new SKColor(0xD9, 0xA4, 0x3A), new SKColor(0x6E, 0x47, 0x14)], [0f, 0.45f, 1f]));
        canvas.DrawCircle(x, y, radius, dome);
    }
}
