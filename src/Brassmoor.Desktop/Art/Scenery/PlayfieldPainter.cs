using Brassmoor.Engine;
using Brassmoor.Game.Scenes;
using Brassmoor.Game.Scenes.Defence;
using Brassmoor.Game.Scenes.Board;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>
/// The game scene's backdrop over the whole view: a dusk sky over the moor, the road the enemies walk
/// winding down from the top, a stone wall at the foot of the road, and the brass-rimmed panel that
/// holds the merge board. All positions are fractions of the view so it paints at any size.
/// </summary>
internal static class PlayfieldPainter
{
    /// <summary>Where the sky meets the moor: a thin strip, since the road enters just below it.</summary>
    public const float Horizon = 0.045f;
    /// <summary>The board panel's edges, as fractions of the view, around where the board stands.</summary>
    public static readonly float PanelTop = FractionY(BoardLayout.Top + RoadLayout.PanelMargin);
    public static readonly float PanelBottom = MathF.Min(0.995f, FractionY(BoardLayout.Bottom - RoadLayout.PanelMargin));
    public static readonly float PanelLeft = MathF.Max(0.005f, FractionX(BoardLayout.Left - RoadLayout.PanelMargin));
    public static readonly float PanelRight = MathF.Min(0.995f, FractionX(BoardLayout.Right + RoadLayout.PanelMargin));
    /// <summary>Top and bottom of the wall that closes the road, just above the panel.</summary>
    public static readonly float WallBottom = FractionY(RoadLayout.WallBottom);
    public static readonly float WallTop = FractionY(RoadLayout.WallTop);

    private static float FractionY(float worldY) =>
        (PlayfieldView.CameraPosition.y + PlayfieldView.OrthographicSize - worldY) / (2f * PlayfieldView.OrthographicSize);

    private static float FractionX(float worldX) =>
        (worldX - (PlayfieldView.CameraPosition.x - PlayfieldView.HalfWidth)) / (2f * PlayfieldView.HalfWidth);

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        float w = width;
        float h = height;
        PaintSky(canvas, w, h);
        PaintMoor(canvas, w, h);
        PaintRoad(canvas, w, h);
        PaintWall(canvas, w, h);
        PaintGroundBelow(canvas, w, h);
        PaintPanel(canvas, w, h);
        Paints.Vignette(canvas, width, height, 0.5f);
    }

    private static void PaintSky(SKCanvas canvas, float w, float h)
    {
        float horizon = h * Horizon;
        using (var sky = ArtKit.Fill(Paints.Vertical(0f, horizon,
                   [new SKColor(0x1A, 0x22, 0x44), new SKColor(0x4A, 0x4E, 0x7E), new SKColor(0xE9, 0x9A, 0x5C)], [0f, 0.55f, 1f])))
        {
            canvas.DrawRect(0, 0, w, horizon + 2f, sky);
        }
        using (var sun = ArtKit.Fill(ArtKit.Radial(w * 0.74f, horizon * 0.92f, w * 0.42f,
                   [new SKColor(0xFF, 0xE2, 0xA0, 0xD0), new SKColor(0xFF, 0xB0, 0x60, 0x40), SKColors.Transparent], [0f, 0.25f, 1f])))
        {
            canvas.DrawRect(0, 0, w, horizon + 2f, sun);
        }
        var random = new Random(7);
        using var cloud = ArtKit.Fill(new SKColor(0xFF, 0xD8, 0xC0, 0x30));
        for (int i = 0; i < 6; i++)
        {
            float cx = (float)random.NextDouble() * w;
            float cy = horizon * (0.2f + 0.5f * (float)random.NextDouble());
            float rx = w * (0.08f + 0.08f * (float)random.NextDouble());
            canvas.DrawOval(cx, cy, rx, rx * 0.18f, cloud);
            canvas.DrawOval(cx + rx * 0.4f, cy - rx * 0.08f, rx * 0.6f, rx * 0.16f, cloud);
        }
        PaintHills(canvas, w, horizon, horizon * 0.55f, new SKColor(0x5A, 0x4E, 0x72), 3);
        PaintHills(canvas, w, horizon, horizon * 0.3f, new SKColor(0x3E, 0x46, 0x4A), 11);
    }

    private static void PaintHills(SKCanvas canvas, float w, float baseY, float rise, SKColor colour, int seed)
    {
        var random = new Random(seed);
        using var path = new SKPath();
        path.MoveTo(0f, baseY + 2f);
        float x = 0f;
        float y = baseY - rise * (0.4f + 0.6f * (float)random.NextDouble());
        path.LineTo(0f, y);
        while (x < w)
        {
            float step = w * (0.12f + 0.14f * (float)random.NextDouble());
            float next = baseY - rise * (0.3f + 0.7f * (float)random.NextDouble());
            path.QuadTo(x + step * 0.5f, Math.Min(y, next) - rise * 0.35f, x + step, next);
            x += step;
            y = next;
        }
        path.LineTo(w, baseY + 2f);
        path.Close();
        using var paint = ArtKit.Fill(colour);
        canvas.DrawPath(path, paint);
    }

    private static void PaintMoor(SKCanvas canvas, float w, float h)
    {
        float top = h * Horizon;
        float bottom = h * WallBottom;
        var area = new SKRect(0f, top, w, bottom);
        using (var ground = ArtKit.Fill(Paints.Vertical(top, bottom,
                   [new SKColor(0x6E, 0x7A, 0x44), new SKColor(0x55, 0x6E, 0x38), new SKColor(0x3C, 0x57, 0x2E)], [0f, 0.35f, 1f])))
        {
            canvas.DrawRect(area, ground);
        }
        Paints.Grain(canvas, area, 0.02f, 0.55f, 3);
        // Haze where the moor meets the sky, so the horizon fades instead of ending on a line.
        using (var haze = ArtKit.Fill(Paints.Vertical(top - h * 0.01f, top + h * 0.05f,
                   [new SKColor(0xF0, 0xB8, 0x80, 0x90), new SKColor(0xE0, 0xB0, 0x80, 0x30), SKColors.Transparent], [0f, 0.4f, 1f])))
        {
            canvas.DrawRect(0, top - h * 0.01f, w, h * 0.06f, haze);
        }

        // Soft patches of heather and darker grass break up the field; nearer ones are larger.
        var random = new Random(21);
        using var heather = ArtKit.Fill(new SKColor(0x86, 0x5E, 0x80, 0x48));
        heather.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, w * 0.012f);
        using var shade = ArtKit.Fill(new SKColor(0x2A, 0x40, 0x1E, 0x50));
        shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, w * 0.015f);
        for (int i = 0; i < 22; i++)
        {
            float depth = (float)random.NextDouble();
            float cy = top + (bottom - top) * (0.05f + 0.9f * depth);
            float cx = (float)random.NextDouble() * w;
            float r = w * (0.025f + 0.06f * depth);
            canvas.DrawOval(cx, cy, r * 1.8f, r * 0.45f, i % 2 == 0 ? heather : shade);
        }

        // Tufts of grass: a few curved blades each, dark below and catching the low sun on top.
        using var blade = ArtKit.Stroke(new SKColor(0x2E, 0x46, 0x20, 0xD0), 1f);
        using var lit = ArtKit.Stroke(new SKColor(0xB8, 0xC8, 0x6A, 0x90), 1f);
        using var path = new SKPath();
        for (int i = 0; i < 240; i++)
        {
            float depth = (float)random.NextDouble();
            float cy = top + (bottom - top) * (0.03f + 0.97f * depth);
            float cx = (float)random.NextDouble() * w;
            float height = w * (0.008f + 0.022f * depth);
            blade.StrokeWidth = lit.StrokeWidth = Math.Max(1f, height * 0.14f);
            path.Reset();
            for (int b = -2; b <= 2; b++)
            {
                float lean = b * height * 0.28f + ((float)random.NextDouble() - 0.5f) * height * 0.2f;
                path.MoveTo(cx + b * height * 0.08f, cy);
                path.QuadTo(cx + b * height * 0.1f, cy - height * 0.6f, cx + lean, cy - height * (0.8f + 0.3f * (float)random.NextDouble()));
            }
            canvas.DrawPath(path, blade);
            canvas.Save();
            canvas.Translate(height * 0.04f, -height * 0.08f);
            canvas.DrawPath(path, lit);
            canvas.Restore();
        }
    }

    /// <summary>The road's centre line, from the game's road data.</summary>
    private static SKPath RoadLine(float w, float h)
    {
        var path = new SKPath();
        path.MoveTo(Pixel(RoadLayout.Start, w, h));
        Vec2 previous = RoadLayout.Start;
        foreach (RoadBend bend in RoadLayout.Bends)
        {
            path.CubicTo(Pixel(bend.Control1, w, h), Pixel(bend.Control2, w, h), Pixel(bend.End, w, h));
            previous = bend.End;
        }
        // On into the wall, so its end hides under the stones.
        path.LineTo(Pixel(new Vec2(previous.x, RoadLayout.WallBottom), w, h));
        return path;
    }

    private static SKPoint Pixel(Vec2 world, float w, float h) => new(FractionX(world.x) * w, FractionY(world.y) * h);

    private static void PaintRoad(SKCanvas canvas, float w, float h)
    {
        using SKPath line = RoadLine(w, h);
        float width = w * RoadLayout.Width / (2f * PlayfieldView.HalfWidth);
        using (var shadow = ArtKit.Stroke(new SKColor(0x1E, 0x2A, 0x16, 0x90), width * 1.28f))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 0.08f);
            canvas.DrawPath(line, shadow);
        }
        using (var kerb = ArtKit.Stroke(new SKColor(0x8E, 0x80, 0x6A), width * 1.14f))
        {
            canvas.DrawPath(line, kerb);
        }
        using (var kerbShade = ArtKit.Stroke(new SKColor(0x5E, 0x52, 0x44), width * 1.06f))
        {
            canvas.DrawPath(line, kerbShade);
        }
        using (var surface = ArtKit.Stroke(new SKColor(0x6C, 0x63, 0x5A), width))
        {
            surface.Shader = Paints.Vertical(h * Horizon, h * WallTop,
                [new SKColor(0x7E, 0x74, 0x68), new SKColor(0x68, 0x5E, 0x56), new SKColor(0x5A, 0x52, 0x4C)]);
            canvas.DrawPath(line, surface);
        }

        // Cobbles: the grain, kept inside the road by clipping to its outline.
        using SKPath outline = new SKPath();
        using (var stroker = ArtKit.Stroke(SKColors.White, width))
        {
            stroker.GetFillPath(line, outline);
        }
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        Paints.Grain(canvas, new SKRect(0, 0, w, h), 0.09f, 0.6f, 5);
        using (var ruts = ArtKit.Stroke(new SKColor(0x40, 0x38, 0x34, 0x40), width * 0.1f))
        {
            canvas.Save();
            canvas.Translate(-width * 0.22f, 0f);
            canvas.DrawPath(line, ruts);
            canvas.Translate(width * 0.44f, 0f);
            canvas.DrawPath(line, ruts);
            canvas.Restore();
        }
        canvas.Restore();

        using var dashes = ArtKit.Stroke(new SKColor(0xF2, 0xD8, 0x8A, 0xB0), width * 0.045f);
        dashes.StrokeCap = SKStrokeCap.Butt;
        dashes.PathEffect = SKPathEffect.CreateDash([width * 0.32f, width * 0.26f], 0f);
        canvas.DrawPath(line, dashes);
    }

    private static void PaintWall(SKCanvas canvas, float w, float h)
    {
        float top = h * WallTop;
        float bottom = h * WallBottom;
        float height = bottom - top;
        using (var shadow = ArtKit.Fill(new SKColor(0x10, 0x14, 0x10, 0x90)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, height * 0.25f);
            canvas.DrawRect(0, top + height * 0.3f, w, height, shadow);
        }
        using (var stone = ArtKit.Fill(Paints.Vertical(top, bottom,
                   [new SKColor(0xA8, 0x9E, 0x8E), new SKColor(0x7A, 0x70, 0x64), new SKColor(0x52, 0x4A, 0x42)])))
        {
            canvas.DrawRect(0, top, w, height, stone);
        }
        // Courses of blocks, offset every other row.
        using var joint = ArtKit.Stroke(new SKColor(0x3A, 0x34, 0x2E, 0xC0), Math.Max(1f, height * 0.05f));
        int rows = 2;
        float block = w / 9f;
        for (int row = 0; row < rows; row++)
        {
            float y0 = top + height * row / rows;
            float y1 = top + height * (row + 1) / rows;
            canvas.DrawLine(0, y1, w, y1, joint);
            float offset = row % 2 == 0 ? 0f : block * 0.5f;
            for (float x = offset; x < w; x += block) canvas.DrawLine(x, y0, x, y1, joint);
        }
        Paints.Grain(canvas, new SKRect(0, top, w, bottom), 0.12f, 0.5f, 9);
        using var capping = ArtKit.Fill(Paints.Vertical(top - height * 0.18f, top + height * 0.05f,
            [new SKColor(0xE8, 0xC0, 0x60), new SKColor(0xB0, 0x80, 0x2C), new SKColor(0x6A, 0x46, 0x18)]));
        canvas.DrawRect(0, top - height * 0.16f, w, height * 0.2f, capping);
        for (float x = block * 0.5f; x < w; x += block) Paints.Rivet(canvas, x, top - height * 0.06f, height * 0.055f);
    }

    private static void PaintGroundBelow(SKCanvas canvas, float w, float h)
    {
        float top = h * WallBottom;
        using var yard = ArtKit.Fill(Paints.Vertical(top, h,
            [new SKColor(0x3A, 0x34, 0x30), new SKColor(0x2A, 0x26, 0x24), new SKColor(0x1C, 0x1A, 0x1A)]));
        canvas.DrawRect(0, top, w, h - top, yard);
        Paints.Grain(canvas, new SKRect(0, top, w, h), 0.05f, 0.5f, 13);
    }

    private static void PaintPanel(SKCanvas canvas, float w, float h)
    {
        var outer = new SKRect(w * PanelLeft, h * PanelTop, w * PanelRight, h * PanelBottom);
        float radius = w * 0.045f;
        float rim = w * 0.016f;

        using (var drop = ArtKit.Fill(new SKColor(0, 0, 0, 0xA0)))
        {
            drop.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, rim * 0.9f);
            canvas.DrawRoundRect(new SKRect(outer.Left, outer.Top + rim * 0.6f, outer.Right, outer.Bottom + rim * 0.6f), radius, radius, drop);
        }
        using (var brass = ArtKit.Fill(Paints.Vertical(outer.Top, outer.Bottom,
                   [new SKColor(0xF4, 0xD2, 0x7A), new SKColor(0xC4, 0x8E, 0x34), new SKColor(0x8A, 0x5C, 0x1E), new SKColor(0xB8, 0x84, 0x30)],
                   [0f, 0.2f, 0.75f, 1f])))
        {
            canvas.DrawRoundRect(outer, radius, radius, brass);
        }
        using (var edge = ArtKit.Stroke(new SKColor(0x4A, 0x30, 0x10), Math.Max(1.5f, rim * 0.12f)))
        {
            canvas.DrawRoundRect(outer, radius, radius, edge);
        }

        SKRect inner = outer;
        inner.Inflate(-rim, -rim);
        float innerRadius = radius - rim * 0.6f;
        using (var plate = ArtKit.Fill(Paints.Vertical(inner.Top, inner.Bottom,
                   [new SKColor(0x2E, 0x3E, 0x44), new SKColor(0x22, 0x30, 0x36), new SKColor(0x1A, 0x24, 0x2A)])))
        {
            canvas.DrawRoundRect(inner, innerRadius, innerRadius, plate);
        }

        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(inner, innerRadius), antialias: true);
        PaintTreadPlate(canvas, inner);
        Paints.Grain(canvas, inner, 0.03f, 0.4f, 17);
        // Inner shadow along the top edge so the plate sits below the rim.
        using (var lip = ArtKit.Fill(Paints.Vertical(inner.Top, inner.Top + rim * 1.6f, [new SKColor(0, 0, 0, 0x90), SKColors.Transparent])))
        {
            canvas.DrawRect(inner.Left, inner.Top, inner.Width, rim * 1.6f, lip);
        }
        canvas.Restore();
        using (var innerEdge = ArtKit.Stroke(new SKColor(0x5A, 0x3C, 0x14), Math.Max(1f, rim * 0.15f)))
        {
            canvas.DrawRoundRect(inner, innerRadius, innerRadius, innerEdge);
        }

        float inset = rim * 0.5f;
        float rivet = rim * 0.24f;
        Paints.Rivet(canvas, outer.Left + radius * 0.55f, outer.Top + inset, rivet);
        Paints.Rivet(canvas, outer.Right - radius * 0.55f, outer.Top + inset, rivet);
        Paints.Rivet(canvas, outer.Left + radius * 0.55f, outer.Bottom - inset, rivet);
        Paints.Rivet(canvas, outer.Right - radius * 0.55f, outer.Bottom - inset, rivet);
        for (int i = 1; i < 6; i++)
        {
            float x = outer.Left + outer.Width * i / 6f;
            Paints.Rivet(canvas, x, outer.Top + inset, rivet);
            Paints.Rivet(canvas, x, outer.Bottom - inset, rivet);
        }
    }

    /// <summary>The raised diamond pattern of a steel tread plate, faint enough for the board to sit on.</summary>
    private static void PaintTreadPlate(SKCanvas canvas, SKRect area)
    {
        float step = area.Width / 16f;
        using var raised = ArtKit.Stroke(new SKColor(0x7A, 0x90, 0x98, 0x22), step * 0.12f);
        using var shade = ArtKit.Stroke(new SKColor(0x00, 0x00, 0x00, 0x30), step * 0.12f);
        int row = 0;
        for (float y = area.Top; y < area.Bottom + step; y += step * 0.5f, row++)
        {
            float offset = row % 2 == 0 ? 0f : step * 0.5f;
            for (float x = area.Left + offset; x < area.Right + step; x += step)
            {
                bool leaning = ((int)((x - area.Left) / step) + row) % 2 == 0;
                float dx = step * 0.16f;
                float dy = leaning ? step * 0.12f : -step * 0.12f;
                canvas.DrawLine(x - dx, y - dy + 1.5f, x + dx, y + dy + 1.5f, shade);
                canvas.DrawLine(x - dx, y - dy, x + dx, y + dy, raised);
            }
        }
    }
}
