/*
 * Builds the backdrop from back to front on one canvas, so the order of calls in Paint decides
 * what hides what. PlayfieldLayout supplies the road's line in pixels, and the horizon and wall
 * edges as fractions that are scaled here to the canvas. Nothing is kept between calls, and the
 * hills are drawn from fixed seeds, so their ridges come out the same on each paint.
 */
using Brassmoor.Game.Scenes;
using Brassmoor.Game.Scenes.Board;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>
/// The game scene's backdrop over the whole view: a late-afternoon sky over the moor, the road the
/// enemies walk winding down from the top, a stone wall at the foot of the road, the lawn below it and
/// the brass frame that holds the merge board and its bin. The clouds drift over it as sprites of
/// their own. All positions are fractions of the view (<see cref="PlayfieldLayout"/>), so it paints
/// at any size.
/// </summary>
internal static class PlayfieldPainter
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        float w = width;
        float h = height;
        PaintSky(canvas, w, h);
        FieldPainter.Moor(canvas, w, h);
        PaintRoad(canvas, w, h);
        // The far hills after the road, so the road comes out from behind them.
        float horizon = h * PlayfieldLayout.Horizon;
        // The far ridge goes first with the greater rise, so it can show above the nearer green
        // one painted over it. On a canvas 1000 high the horizon is at 50 and the rises are 27.5
        // and 15.
        PaintHills(canvas, w, horizon, horizon * 0.55f, new SKColor(0x8A, 0x8C, 0xB8), 3);
        PaintHills(canvas, w, horizon, horizon * 0.3f, new SKColor(0x6A, 0x8A, 0x5E), 11);
        FieldPainter.Haze(canvas, w, h);
        // Has to follow the road, whose line runs on down to the wall's bottom edge and is covered
        // here.
        PaintWall(canvas, w, h);
        using (var frame = BoardFramePainter.Outline(w, h))
        {
            FieldPainter.Lawn(canvas, w, h, frame);
        }
        BoardFramePainter.Paint(canvas, w, h);
        Paints.Vignette(canvas, width, height, 0.45f);
    }

    private static void PaintSky(SKCanvas canvas, float w, float h)
    {
        float horizon = h * PlayfieldLayout.Horizon;
        using (var sky = ArtKit.Fill(Paints.Vertical(0f, horizon,
                   [new SKColor(0x3A, 0x5C, 0xA8), new SKColor(0x86, 0xA8, 0xD8), new SKColor(0xF2, 0xC8, 0x8E)], [0f, 0.55f, 1f])))
        {
            // Reaches 2 pixels below the horizon, as the hills' base does, so that no gap opens
            // where sky and moor meet.
            canvas.DrawRect(0, 0, w, horizon + 2f, sky);
        }
        // The glow's radius follows the width, not the strip's height, so it is far larger than
        // the sky; the rectangle below cuts it off at the horizon.
        using (var sun = ArtKit.Fill(ArtKit.Radial(w * 0.74f, horizon * 0.92f, w * 0.42f,
                   [new SKColor(0xFF, 0xE2, 0xA0, 0xD0), new SKColor(0xFF, 0xB0, 0x60, 0x40), SKColors.Transparent], [0f, 0.25f, 1f])))
        {
            canvas.DrawRect(0, 0, w, horizon + 2f, sun);
        }
    }

    private static void PaintHills(SKCanvas canvas, float w, float baseY, float rise, SKColor colour, int seed)
    {
        // Steps are shares of the width, so a seed gives the same ridge at any size. Each is 0.12
        // to 0.26 of the width, which makes four to nine hills.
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
            // The control point lies above the higher end (smaller y), so each hill bulges upward.
            // With rise 20, y 90 and next 84 it is at 77, and the curve passes through 82 halfway.
            path.QuadTo(x + step * 0.5f, Math.Min(y, next) - rise * 0.35f, x + step, next);
            x += step;
            y = next;
        }
        // The last hill may end beyond the right edge; the line back to the corner then stays
        // outside the canvas.
        path.LineTo(w, baseY + 2f);
        path.Close();
        using var paint = ArtKit.Fill(colour);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Strokes one centre line again and again, widest first, so each narrower stroke leaves a rim
    /// of the last. For a road 100 wide the kerb shows 4 pixels a side and its shade 3.
    /// </summary>
    private static void PaintRoad(SKCanvas canvas, float w, float h)
    {
        using SKPath line = PlayfieldLayout.RoadLine(w, h);
        float width = w * PlayfieldLayout.RoadWidth;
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
            // The shader replaces the stroke's own colour, and shades by height on the canvas, not
            // by distance along the road.
            surface.Shader = Paints.Vertical(h * PlayfieldLayout.Horizon, h * PlayfieldLayout.WallTop,
                [new SKColor(0x7E, 0x74, 0x68), new SKColor(0x68, 0x5E, 0x56), new SKColor(0x5A, 0x52, 0x4C)]);
            canvas.DrawPath(line, surface);
        }

        // Cobbles: the grain, kept inside the road by clipping to its outline.
        using SKPath outline = new SKPath();
        // Only the stroke's geometry is used, so its colour does not matter; the width must match
        // the surface for the clip to fit.
        using (var stroker = ArtKit.Stroke(SKColors.White, width))
        {
            stroker.GetFillPath(line, outline);
        }
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        Paints.Grain(canvas, new SKRect(0, 0, w, h), 0.09f, 0.6f, 5);
        using (var ruts = ArtKit.Stroke(new SKColor(0x40, 0x38, 0x34, 0x40), width * 0.1f))
        {
            // The shifts add up: -0.22 then +0.44 puts the ruts 0.22 of the width either side of
            // the centre. The inner save undoes them while the clip stays.
            canvas.Save();
            canvas.Translate(-width * 0.22f, 0f);
            canvas.DrawPath(line, ruts);
            canvas.Translate(width * 0.44f, 0f);
            canvas.DrawPath(line, ruts);
            canvas.Restore();
        }
        canvas.Restore();

        using var dashes = ArtKit.Stroke(new SKColor(0xF2, 0xD8, 0x8A, 0xB0), width * 0.045f);
        // Other caps would lengthen each dash at both ends and eat into the gaps.
        dashes.StrokeCap = SKStrokeCap.Butt;
        dashes.PathEffect = SKPathEffect.CreateDash([width * 0.32f, width * 0.26f], 0f);
        canvas.DrawPath(line, dashes);
    }

    private static void PaintWall(SKCanvas canvas, float w, float h)
    {
        float top = h * PlayfieldLayout.WallTop;
        float bottom = h * PlayfieldLayout.WallBottom;
        float height = bottom - top;
        using (var shadow = ArtKit.Fill(new SKColor(0x10, 0x14, 0x10, 0x90)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, height * 0.25f);
            // Set 0.3 of the wall's height lower, so only its foot shows once the stone covers the
            // rest.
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
            // With blocks 100 wide, the upper row's joints fall at 0, 100, 200 and the lower row's
            // at 50, 150, 250.
            float offset = row % 2 == 0 ? 0f : block * 0.5f;
            for (float x = offset; x < w; x += block) canvas.DrawLine(x, y0, x, y1, joint);
        }
        Paints.Grain(canvas, new SKRect(0, top, w, bottom), 0.12f, 0.5f, 9);
        using var capping = ArtKit.Fill(Paints.Vertical(top - height * 0.18f, top + height * 0.05f,
            [new SKColor(0xE8, 0xC0, 0x60), new SKColor(0xB0, 0x80, 0x2C), new SKColor(0x6A, 0x46, 0x18)]));
        canvas.DrawRect(0, top - height * 0.16f, w, height * 0.2f, capping);
        // Rivets sit on the capping's middle: it spans 0.16 above the wall's top to 0.04 below, so
        // its centre is 0.06 above.
        for (float x = block * 0.5f; x < w; x += block) Paints.Rivet(canvas, x, top - height * 0.06f, height * 0.055f);
    }
}
