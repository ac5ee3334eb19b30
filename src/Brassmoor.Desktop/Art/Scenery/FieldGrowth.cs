/*
 * Draws single plants, stones and mushrooms, each standing at (x, y) with its parts sized as
 * fractions of the given size, y growing downward. The methods share one fill paint, one stroke
 * paint and one path, so an instance can serve only one thread at a time, and each method sets the
 * colour or shader it needs before drawing. A shader overrides the fill's colour, so the method
 * that sets one clears it again. Variety comes from the caller's Random, so the same seed and
 * order of calls repeat the same shapes.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>
/// What grows and lies on the field, each drawn standing on a base point at a size in pixels: grass
/// tufts, tall seeding grass, leafy clumps, flowers, stones, bushes and mushrooms. The paints are made
/// once and reused, since a field holds hundreds of these.
/// </summary>
internal sealed class FieldGrowth : IDisposable
{
    private static readonly SKColor BladeDark = new(0x2C, 0x4A, 0x22);
    private static readonly SKColor BladeLit = new(0xB6, 0xD8, 0x6A);
    private static readonly SKColor Leaf = new(0x3E, 0x7A, 0x34);
    private static readonly SKColor StoneGrey = new(0x9A, 0x96, 0x8E);
    private static readonly SKColor Shade = new(0x10, 0x1C, 0x0C);
    private static readonly SKColor[] Blossoms =
    [
        new(0xFF, 0xFF, 0xF4), new(0xFF, 0xE0, 0x4A), new(0xFF, 0x8C, 0xC0), new(0xC8, 0x8C, 0xFF), new(0x8C, 0xC8, 0xFF), new(0xFF, 0x9A, 0x4A),
    ];

    private readonly SKPaint _fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint _stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    /// <summary>
    /// Scratch outline for Tuft and TallGrass, which reset it first; nothing may change it between
    /// building and drawing.
    /// </summary>
    private readonly SKPath _path = new();

    /// <summary>How many flower colours there are to pick from.</summary>
    public static int BlossomCount => Blossoms.Length;

    /// <summary>A tuft of tapering curved blades, dark at the root and catching the light at the tips.</summary>
    /// <param name="lean">The way the blades bend, -1 to 1: the wind, or a tuft's own habit.</param>
    /// <param name="tone">0 for a deep green tuft, 1 for a sun-bleached one.</param>
    public void Tuft(SKCanvas c, float x, float y, float size, int blades, float lean, float tone, Random random)
    {
        _path.Reset();
        float root = size * 0.07f;
        for (int b = 0; b < blades; b++)
        {
            // Runs from -0.5 at the left blade to 0.5 at the right; three blades give -0.5, 0 and
            // 0.5. A lone blade takes 0, which avoids dividing by zero.
            float t = blades == 1 ? 0f : b / (float)(blades - 1) - 0.5f;
            float spread = t * size * 1.1f + lean * size * 0.3f + ((float)random.NextDouble() - 0.5f) * size * 0.2f;
            // Outer blades are cut to 0.7 of their height, which domes the tuft: at size 100 a
            // middle blade stands 70 to 110 and the outermost 49 to 77.
            float height = size * (0.7f + 0.4f * (float)random.NextDouble()) * (1f - MathF.Abs(t) * 0.6f);
            float bx = x + t * size * 0.3f;
            float tipX = x + spread;
            float tipY = y - height;
            _path.MoveTo(bx - root, y);
            _path.QuadTo(bx - root * 0.5f + (tipX - bx) * 0.15f, y - height * 0.55f, tipX, tipY);
            _path.QuadTo(bx + root * 0.5f + (tipX - bx) * 0.3f, y - height * 0.5f, bx + root, y);
            _path.Close();
        }
        // Ground sets and then clears the shader of _fill, so it must run before the tuft's own
        // shader is assigned.
        Ground(c, x, y, size * 0.5f, 0.22f);
        var dark = ArtKit.Mix(BladeDark, new SKColor(0x5A, 0x5A, 0x28), tone);
        var lit = ArtKit.Mix(BladeLit, new SKColor(0xE8, 0xDC, 0x8A), tone);
        using var shader = ArtKit.Vertical(new SKRect(x, y - size, x, y), lit, ArtKit.Mix(lit, dark, 0.55f), dark);
        _fill.Shader = shader;
        c.DrawPath(_path, _fill);
        // Cleared before the shader is disposed at the method's end; otherwise the next plain fill
        // would still use it instead of its colour.
        _fill.Shader = null;
    }

    /// <summary>A few long blades with seed heads, taller than a tuft.</summary>
    public void TallGrass(SKCanvas c, float x, float y, float size, Random random)
    {
        _path.Reset();
        _fill.Color = new SKColor(0xD8, 0xC8, 0x80);
        for (int b = 0; b < 4; b++)
        {
            float t = b / 3f - 0.5f;
            float tipX = x + t * size * 0.7f + ((float)random.NextDouble() - 0.5f) * size * 0.2f;
            float tipY = y - size * (0.9f + 0.3f * (float)random.NextDouble());
            _path.MoveTo(x + t * size * 0.15f, y);
            _path.QuadTo(x + t * size * 0.2f, y - size * 0.5f, tipX, tipY);
            // Blades 0 and 2 carry seed heads. These are filled at once while the stems are only
            // collected, so the stems are later stroked over them.
            if (b % 2 == 0)
            {
                c.DrawOval(tipX, tipY - size * 0.06f, size * 0.05f, size * 0.13f, _fill);
            }
        }
        Ground(c, x, y, size * 0.35f, 0.22f);
        // The floor keeps small grass visible: below a size of about 17 the stems stay 1 wide.
        _stroke.StrokeWidth = Math.Max(1f, size * 0.06f);
        _stroke.Color = new SKColor(0x5C, 0x7A, 0x30);
        c.DrawPath(_path, _stroke);
    }

    /// <summary>A low clump of broad rounded leaves.</summary>
    public void Leafy(SKCanvas c, float x, float y, float size, Random random)
    {
        Ground(c, x, y, size * 0.6f, 0.3f);
        // Gives 4 to 6 leaves, so the division by leaves - 1 below has a divisor of at least 3.
        int leaves = 4 + random.Next(3);
        for (int i = 0; i < leaves; i++)
        {
            // Between 1.1 and 1.9 pi the sine is negative, so the leaves fan out from left to
            // right above the base point. Five leaves stand 0.2 pi apart.
            float a = MathF.PI * (1.1f + 0.8f * i / (leaves - 1));
            float lx = x + MathF.Cos(a) * size * 0.38f;
            float ly = y + MathF.Sin(a) * size * 0.32f;
            var colour = ArtKit.Mix(Leaf, BladeLit, 0.15f + 0.3f * (float)random.NextDouble());
            // This darker, slightly larger oval sits lower than the leaf, so its edge shows as
            // shading underneath.
            _fill.Color = ArtKit.Darken(colour, 0.3f);
            c.DrawOval(lx, ly + size * 0.04f, size * 0.22f, size * 0.14f, _fill);
            _fill.Color = colour;
            c.DrawOval(lx, ly, size * 0.21f, size * 0.12f, _fill);
            _stroke.Color = ArtKit.Alpha(BladeLit, 0.6f);
            _stroke.StrokeWidth = Math.Max(0.8f, size * 0.03f);
            c.DrawLine(lx - size * 0.12f, ly, lx + size * 0.12f, ly - size * 0.02f, _stroke);
        }
    }

    /// <summary>A little bunch of flowers of one colour on thin stems.</summary>
    public void Flowers(SKCanvas c, float x, float y, float size, int colour, Random random)
    {
        // Large numbers wrap round: with six colours, 7 picks index 1. The number must not be
        // negative, because the remainder keeps its sign and would fall outside the array.
        var petal = Blossoms[colour % Blossoms.Length];
        int heads = 3 + random.Next(4);
        _stroke.Color = new SKColor(0x3A, 0x66, 0x2A);
        _stroke.StrokeWidth = Math.Max(0.8f, size * 0.05f);
        Ground(c, x, y, size * 0.4f, 0.22f);
        for (int i = 0; i < heads; i++)
        {
            float hx = x + ((float)random.NextDouble() - 0.5f) * size * 0.9f;
            float hy = y - size * (0.35f + 0.45f * (float)random.NextDouble());
            // Stems start at 0.3 of their head's sideways offset, so they gather towards the foot.
            // Blossom changes only _fill, so the stroke set before the loop still holds.
            c.DrawLine(x + (hx - x) * 0.3f, y, hx, hy, _stroke);
            Blossom(c, hx, hy, size * (0.1f + 0.05f * (float)random.NextDouble()), petal);
        }
    }

    /// <summary>A five-petalled blossom with a golden heart.</summary>
    public void Blossom(SKCanvas c, float x, float y, float r, SKColor petal)
    {
        _fill.Color = petal;
        for (int p = 0; p < 5; p++)
        {
            // The quarter turn back puts the first petal straight up; the others follow at 72
            // degrees.
            float a = p * MathF.Tau / 5f - MathF.PI / 2f;
            c.DrawCircle(x + MathF.Cos(a) * r * 0.8f, y + MathF.Sin(a) * r * 0.7f, r * 0.55f, _fill);
        }
        _fill.Color = new SKColor(0xFF, 0xC8, 0x2A);
        c.DrawCircle(x, y, r * 0.38f, _fill);
    }

    /// <summary>One to three pebbles lying together.</summary>
    public void Stones(SKCanvas c, float x, float y, float size, Random random)
    {
        int count = 1 + random.Next(3);
        for (int i = 0; i < count; i++)
        {
            // The first stone is the big one on the base point; the others are 0.22 to 0.34 of the
            // size and scatter around it.
            float r = size * (i == 0 ? 0.45f : 0.22f + 0.12f * (float)random.NextDouble());
            float sx = x + (i == 0 ? 0f : ((float)random.NextDouble() - 0.5f) * size * 1.2f);
            float sy = y + (i == 0 ? 0f : ((float)random.NextDouble() - 0.3f) * size * 0.4f);
            var grey = ArtKit.Mix(StoneGrey, new SKColor(0xB8, 0xA8, 0x90), (float)random.NextDouble());
            Ground(c, sx + r * 0.2f, sy + r * 0.15f, r * 1.25f, 0.35f);
            using var shader = ArtKit.Radial(sx - r * 0.35f, sy - r * 0.45f, r * 1.5f, [ArtKit.Lighten(grey, 0.35f), grey, ArtKit.Darken(grey, 0.45f)], [0f, 0.45f, 1f]);
            _fill.Shader = shader;
            c.DrawOval(sx, sy - r * 0.35f, r, r * 0.62f, _fill);
            _fill.Shader = null;
        }
    }

    /// <summary>A round bush: three lobes, lighter on top, with a shadow under it.</summary>
    public void Bush(SKCanvas c, float x, float y, float size, Random random)
    {
        Ground(c, x + size * 0.1f, y, size * 0.75f, 0.4f);
        var green = ArtKit.Mix(new SKColor(0x2E, 0x66, 0x2C), new SKColor(0x4E, 0x86, 0x34), (float)random.NextDouble());
        // The middle lobe comes last so that it covers the inner sides of the outer two. Its 0
        // also marks it as the higher, larger lobe in the tests below.
        Span<float> lobes = [-0.35f, 0.35f, 0f];
        foreach (float dx in lobes)
        {
            float cx = x + dx * size * 0.7f;
            float cy = y - size * (dx == 0f ? 0.62f : 0.38f);
            float r = size * (dx == 0f ? 0.42f : 0.36f);
            using var shader = ArtKit.Radial(cx - r * 0.3f, cy - r * 0.4f, r * 1.4f, [ArtKit.Lighten(green, 0.35f), green, ArtKit.Darken(green, 0.35f)], [0f, 0.5f, 1f]);
            _fill.Shader = shader;
            c.DrawCircle(cx, cy, r, _fill);
            _fill.Shader = null;
        }
        if (random.Next(3) == 0)
        {
            var berry = new SKColor(0xE8, 0x3A, 0x4A);
            for (int i = 0; i < 4; i++)
            {
                // Berries are tiny red blossoms, golden heart included, and about one bush in
                // three gets them.
                Blossom(c, x + ((float)random.NextDouble() - 0.5f) * size, y - size * (0.3f + 0.5f * (float)random.NextDouble()), size * 0.07f, berry);
            }
        }
    }

    /// <summary>A cluster of little red-capped mushrooms.</summary>
    public void Mushrooms(SKCanvas c, float x, float y, float size, Random random)
    {
        int count = 2 + random.Next(2);
        for (int i = 0; i < count; i++)
        {
            float s = size * (i == 0 ? 0.5f : 0.32f);
            // Centres the row on x: three stand at -0.4, 0 and 0.4 of the size, two at -0.2 and
            // 0.2.
            float mx = x + (i - (count - 1) * 0.5f) * size * 0.4f;
            float my = y + (i % 2) * size * 0.08f;
            Ground(c, mx, my, s * 0.8f, 0.3f);
            _fill.Color = new SKColor(0xF2, 0xEA, 0xD8);
            c.DrawRect(mx - s * 0.15f, my - s * 0.6f, s * 0.3f, s * 0.6f, _fill);
            _fill.Color = new SKColor(0xD8, 0x2E, 0x2A);
            using (var cap = new SKPath())
            {
                // Starting at the left and sweeping clockwise gives the upper half of the oval;
                // Close then draws the flat underside.
                cap.AddArc(new SKRect(mx - s * 0.5f, my - s * 1.05f, mx + s * 0.5f, my - s * 0.25f), 180f, 180f);
                cap.Close();
                c.DrawPath(cap, _fill);
            }
            _fill.Color = SKColors.White;
            c.DrawCircle(mx - s * 0.15f, my - s * 0.8f, s * 0.07f, _fill);
            c.DrawCircle(mx + s * 0.18f, my - s * 0.72f, s * 0.06f, _fill);
        }
    }

    /// <summary>A soft dark patch where something stands on the ground.</summary>
    private void Ground(SKCanvas c, float x, float y, float r, float alpha)
    {
        using var shader = ArtKit.Radial(x, y, r, [ArtKit.Alpha(Shade, alpha), ArtKit.Alpha(Shade, 0f)]);
        _fill.Shader = shader;
        c.Save();
        // Scaling about (x, y) keeps the patch centred on the foot and flattens the gradient with
        // it: r = 50 gives a patch 100 wide and 40 high.
        c.Scale(1f, 0.4f, x, y);
        c.DrawCircle(x, y, r, _fill);
        c.Restore();
        _fill.Shader = null;
    }

    /// <summary>
    /// Gradient shaders need no release here, since the methods that make them dispose them.
    /// </summary>
    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _path.Dispose();
    }
}
