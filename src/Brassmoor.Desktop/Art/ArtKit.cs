using SkiaSharp;

namespace Brassmoor.Desktop.Art;

/// <summary>Shared brushes and shapes of the painted art: colour mixing, gradients, rounded shapes, outlines and glows.</summary>
/// <remarks>The board painters give sizes in design units and scale the canvas so that their design box fills the sprite.</remarks>
internal static class ArtKit
{
    /// <summary>Width of the dark cartoon outline round every solid part.</summary>
    public const float Outline = 1.7f;

    /// <summary>Side of the square design box; non-square sprites keep this width and stretch their height.</summary>
    public const float Unit = 100f;

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    public static SKColor Lighten(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    public static SKColor Darken(SKColor c, float t) => Mix(c, new SKColor(0, 0, 0, c.Alpha), t);

    public static SKColor Alpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255f, 0f, 255f));

    /// <summary>The outline colour for a part of the given colour: a deep shade of the same hue.</summary>
    public static SKColor Ink(SKColor c) => Mix(Darken(c, 0.62f), new SKColor(20, 16, 32), 0.35f);

    /// <summary>Scales the canvas so that a design box of the given size fills the pixel canvas, runs the drawing, restores.</summary>
    public static void InDesignBox(SKCanvas canvas, int width, int height, float designWidth, float designHeight, Action<SKCanvas> draw)
    {
        canvas.Save();
        canvas.Scale(width / designWidth, height / designHeight);
        draw(canvas);
        canvas.Restore();
    }

    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint Fill(SKShader shader) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Shader = shader };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = color,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    public static SKShader Vertical(SKRect r, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom), colors, null, SKShaderTileMode.Clamp);

    public static SKShader Horizontal(SKRect r, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateLinearGradient(new SKPoint(r.Left, r.MidY), new SKPoint(r.Right, r.MidY), colors, stops, SKShaderTileMode.Clamp);

    /// <summary>Light from the top-left: a gradient running from the top-left corner of the box to its bottom-right.</summary>
    public static SKShader Lit(SKRect r, SKColor baseColor, float light = 0.35f, float dark = 0.3f) =>
        SKShader.CreateLinearGradient(
            new SKPoint(r.Left + r.Width * 0.2f, r.Top),
            new SKPoint(r.Right - r.Width * 0.2f, r.Bottom),
            [Lighten(baseColor, light), baseColor, Darken(baseColor, dark)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);

    public static SKShader Radial(float cx, float cy, float r, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateRadialGradient(new SKPoint(cx, cy), Math.Max(r, 0.01f), colors, stops, SKShaderTileMode.Clamp);

    /// <summary>Metal cylinder shading across a vertical part: dark rims, a bright streak left of centre.</summary>
    public static SKShader Cylinder(SKRect r, SKColor baseColor) => Horizontal(
        r,
        [Darken(baseColor, 0.45f), Lighten(baseColor, 0.55f), baseColor, Darken(baseColor, 0.35f), Darken(baseColor, 0.55f)],
        [0f, 0.28f, 0.55f, 0.85f, 1f]);

    public static SKPath RoundRect(float left, float top, float right, float bottom, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius);
        return path;
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var path = new SKPath();
        path.AddCircle(cx, cy, r);
        return path;
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path;
    }

    /// <summary>
    /// A closed polygon whose corners are rounded with the given radius (tangent arcs). A corner whose
    /// edges are too short for the radius gets the largest arc that fits, so short edges never loop.
    /// </summary>
    public static SKPath RoundPoly(float radius, params SKPoint[] points)
    {
        var path = new SKPath();
        int n = points.Length;
        var last = points[n - 1];
        var first = points[0];
        path.MoveTo((last.X + first.X) * 0.5f, (last.Y + first.Y) * 0.5f);
        for (int i = 0; i < n; i++)
        {
            var corner = points[i];
            var next = points[(i + 1) % n];
            var previous = points[(i + n - 1) % n];
            path.ArcTo(corner, next, FittingRadius(previous, corner, next, radius));
        }
        path.Close();
        return path;
    }

    /// <summary>The largest radius up to <paramref name="radius"/> whose arc touches both edges within their halves.</summary>
    private static float FittingRadius(SKPoint previous, SKPoint corner, SKPoint next, float radius)
    {
        float ax = previous.X - corner.X, ay = previous.Y - corner.Y;
        float bx = next.X - corner.X, by = next.Y - corner.Y;
        float la = MathF.Sqrt(ax * ax + ay * ay);
        float lb = MathF.Sqrt(bx * bx + by * by);
        if (la < 1e-4f || lb < 1e-4f) return 0f;
        float cos = Math.Clamp((ax * bx + ay * by) / (la * lb), -1f, 1f);
        float half = MathF.Acos(cos) * 0.5f;
        float tan = MathF.Tan(half);
        if (tan < 1e-4f) return 0f;
        // The arc meets each edge radius / tan(half) from the corner.
        float room = MathF.Min(la, lb) * 0.5f;
        return MathF.Min(radius, room * tan);
    }

    /// <summary>A symmetric trapezoid centred on cx, rounded at the corners.</summary>
    public static SKPath Trapezoid(float cx, float top, float bottom, float topWidth, float bottomWidth, float radius) => RoundPoly(
        radius,
        new SKPoint(cx - topWidth * 0.5f, top),
        new SKPoint(cx + topWidth * 0.5f, top),
        new SKPoint(cx + bottomWidth * 0.5f, bottom),
        new SKPoint(cx - bottomWidth * 0.5f, bottom));

    public static SKPath Star(float cx, float cy, float outer, float inner, int points, float rotationDegrees = -90f)
    {
        var path = new SKPath();
        path.AddPoly(StarCorners(cx, cy, outer, inner, points, rotationDegrees), close: true);
        return path;
    }

    /// <summary>A star's corners, alternating between the outer and inner radius, the first at the given angle.</summary>
    public static SKPoint[] StarCorners(float cx, float cy, float outer, float inner, int points, float rotationDegrees = -90f)
    {
        var corners = new SKPoint[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = (rotationDegrees + i * 180f / points) * MathF.PI / 180f;
            corners[i] = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        return corners;
    }

    /// <summary>Fills a solid part lit from the top-left and rings it with the cartoon outline.</summary>
    public static void Solid(SKCanvas c, SKPath path, SKColor baseColor, float light = 0.35f, float dark = 0.3f, float outline = Outline)
    {
        using (var shader = Lit(path.Bounds, baseColor, light, dark))
        using (var fill = Fill(shader))
        {
            c.DrawPath(path, fill);
        }
        if (outline > 0f)
        {
            using var stroke = Stroke(Ink(baseColor), outline);
            c.DrawPath(path, stroke);
        }
    }

    public static void FillPath(SKCanvas c, SKPath path, SKShader shader)
    {
        using var fill = Fill(shader);
        c.DrawPath(path, fill);
    }

    public static void FillPath(SKCanvas c, SKPath path, SKColor color)
    {
        using var fill = Fill(color);
        c.DrawPath(path, fill);
    }

    public static void StrokePath(SKCanvas c, SKPath path, SKColor color, float width)
    {
        using var stroke = Stroke(color, width);
        c.DrawPath(path, stroke);
    }

    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var stroke = Stroke(color, width);
        c.DrawLine(x0, y0, x1, y1, stroke);
    }

    /// <summary>A soft blurred contact shadow on the ground.</summary>
    public static void Shadow(SKCanvas c, float cx, float cy, float rx, float ry, float alpha = 0.45f)
    {
        using var paint = Fill(new SKColor(10, 8, 20, (byte)(alpha * 255f)));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ry * 0.45f);
        paint.MaskFilter = blur;
        c.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), paint);
    }

    /// <summary>A round light that fades from the given colour in the middle to nothing at its rim.</summary>
    public static void Glow(SKCanvas c, float cx, float cy, float r, SKColor color, float coreAlpha = 0.8f)
    {
        using var shader = Radial(cx, cy, r, [Alpha(color, coreAlpha), Alpha(color, coreAlpha * 0.35f), Alpha(color, 0f)], [0f, 0.45f, 1f]);
        using var paint = Fill(shader);
        c.DrawCircle(cx, cy, r, paint);
    }

    /// <summary>An oval glow, for light spilling on the ground or under a hover pad.</summary>
    public static void GlowOval(SKCanvas c, float cx, float cy, float rx, float ry, SKColor color, float coreAlpha = 0.8f)
    {
        c.Save();
        c.Translate(cx, cy);
        c.Scale(1f, ry / rx);
        Glow(c, 0f, 0f, rx, color, coreAlpha);
        c.Restore();
    }

    /// <summary>The glossy highlight on the lit upper-left part of a shape, clipped to the shape.</summary>
    public static void Gloss(SKCanvas c, SKPath clip, float alpha = 0.45f)
    {
        var b = clip.Bounds;
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(b.Left, b.Top),
            new SKPoint(b.Left, b.Top + b.Height * 0.6f),
            [Alpha(SKColors.White, alpha), Alpha(SKColors.White, 0f)],
            null,
            SKShaderTileMode.Clamp);
        using var paint = Fill(shader);
        c.DrawOval(new SKRect(b.Left - b.Width * 0.1f, b.Top - b.Height * 0.35f, b.Left + b.Width * 0.75f, b.Top + b.Height * 0.55f), paint);
        c.Restore();
    }

    /// <summary>A thin bright line along the top edge of a part, the bevel catching the light.</summary>
    public static void TopRim(SKCanvas c, SKRect r, float inset, float alpha = 0.6f)
    {
        Line(c, r.Left + inset * 1.6f, r.Top + inset, r.Right - inset * 1.6f, r.Top + inset, Alpha(SKColors.White, alpha), inset * 0.9f);
    }

    /// <summary>Yellow and black diagonal warning bands across a part, clipped to it.</summary>
    public static void Hazard(SKCanvas c, SKPath clip, SKColor yellow)
    {
        var b = clip.Bounds;
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        FillPath(c, clip, yellow);
        float band = Math.Max(2.5f, b.Height * 0.7f);
        using var black = Fill(new SKColor(0x1A, 0x1A, 0x22));
        for (float x = b.Left - b.Height; x < b.Right + b.Height; x += band * 2f)
        {
            using var stripe = new SKPath();
            stripe.MoveTo(x, b.Bottom);
            stripe.LineTo(x + band, b.Bottom);
            stripe.LineTo(x + band + b.Height, b.Top);
            stripe.LineTo(x + b.Height, b.Top);
            stripe.Close();
            c.DrawPath(stripe, black);
        }
        c.Restore();
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        Glow(c, cx, cy, r * 0.9f, color, 0.6f);
        using var path = Star(cx, cy, r, r * 0.22f, 4);
        FillPath(c, path, Lighten(color, 0.7f));
    }

    /// <summary>A row of small round rivets between two points.</summary>
    public static void Rivets(SKCanvas c, float x0, float y0, float x1, float y1, int count, float r, SKColor plate)
    {
        for (int i = 0; i < count; i++)
        {
            float t = count == 1 ? 0.5f : i / (float)(count - 1);
            float x = x0 + (x1 - x0) * t;
            float y = y0 + (y1 - y0) * t;
            using var shader = Radial(x - r * 0.35f, y - r * 0.35f, r * 1.3f, [Lighten(plate, 0.7f), Darken(plate, 0.35f)]);
            using var paint = Fill(shader);
            c.DrawCircle(x, y, r, paint);
        }
    }
}
