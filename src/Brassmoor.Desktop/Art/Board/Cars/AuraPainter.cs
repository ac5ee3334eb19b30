/*
 * Paints the glow effects around a car in two passes: Behind must run before the car is drawn and
 * Twinkles after it. Both take only the canvas and a colour and work in fixed canvas units, so the
 * car has to be drawn around the same centre.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>The soft halo, light rays and twinkles round a legendary car.</summary>
internal static class AuraPainter
{
    private const float CentreX = 50f;
    private const float CentreY = 56f;
    private const float Radius = 48f;
    /// <summary>
    /// Twelve rays put one every 30 degrees, each 8 degrees wide.
    /// </summary>
    private const int Rays = 12;

    /// <summary>The halo and rays, painted behind the car.</summary>
    public static void Behind(SKCanvas c, SKColor glow)
    {
        ArtKit.Glow(c, CentreX, CentreY, Radius + 2f, glow, 0.5f);
        using var clip = ArtKit.Circle(CentreX, CentreY, Radius);
        c.Save();
        // Rays are drawn 60 units long and cut here to the 48 unit circle, where the gradient also
        // reaches full transparency, so no edge shows.
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        using var shader = ArtKit.Radial(CentreX, CentreY, Radius, [ArtKit.Alpha(ArtKit.Lighten(glow, 0.5f), 0.45f), ArtKit.Alpha(glow, 0f)]);
        using var paint = ArtKit.Fill(shader);
        for (int i = 0; i < Rays; i++)
        {
            float a0 = (i * 360f / Rays - 4f) * MathF.PI / 180f;
            float a1 = (i * 360f / Rays + 4f) * MathF.PI / 180f;
            using var ray = new SKPath();
            ray.MoveTo(CentreX, CentreY);
            ray.LineTo(CentreX + MathF.Cos(a0) * 60f, CentreY + MathF.Sin(a0) * 60f);
            ray.LineTo(CentreX + MathF.Cos(a1) * 60f, CentreY + MathF.Sin(a1) * 60f);
            ray.Close();
            c.DrawPath(ray, paint);
        }
        c.Restore();
    }

    /// <summary>Twinkles in the corners, painted over the car.</summary>
    public static void Twinkles(SKCanvas c, SKColor glow)
    {
        var colour = ArtKit.Lighten(glow, 0.3f);
        ArtKit.Sparkle(c, 10f, 36f, 4.5f, colour);
        ArtKit.Sparkle(c, 90f, 28f, 5.5f, colour);
        ArtKit.Sparkle(c, 91f, 70f, 3.5f, colour);
        ArtKit.Sparkle(c, 8f, 74f, 3f, colour);
    }
}
