using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>Outlines in plan (seen straight from above), as corner lists the blocks lift and round.</summary>
internal static class Plan
{
    public static SKPoint[] Rect(float left, float front, float right, float rear) =>
        [new(left, front), new(right, front), new(right, rear), new(left, rear)];

    /// <summary>A rectangle centred across the car.</summary>
    public static SKPoint[] Centred(float width, float front, float rear) =>
        Rect(Oblique.CentreX - width * 0.5f, front, Oblique.CentreX + width * 0.5f, rear);

    /// <summary>A body narrower at the nose and tail than across its middle, with cut corners.</summary>
    /// <param name="noseWidth">Width at the very front.</param>
    /// <param name="width">Full width, reached <paramref name="shoulder"/> back from the nose.</param>
    /// <param name="tailWidth">Width at the very back.</param>
    public static SKPoint[] Tapered(float front, float rear, float noseWidth, float width, float tailWidth, float shoulder, float haunch)
    {
        const float cx = Oblique.CentreX;
        return
        [
            new(cx - noseWidth * 0.5f, front),
            new(cx + noseWidth * 0.5f, front),
            new(cx + width * 0.5f, front + shoulder),
            new(cx + width * 0.5f, rear - haunch),
            new(cx + tailWidth * 0.5f, rear),
            new(cx - tailWidth * 0.5f, rear),
            new(cx - width * 0.5f, rear - haunch),
            new(cx - width * 0.5f, front + shoulder),
        ];
    }

    /// <summary>The same outline drawn in by <paramref name="inset"/> towards its middle.</summary>
    public static SKPoint[] Shrunk(SKPoint[] outline, float insetX, float insetY)
    {
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        foreach (var p in outline)
        {
            minX = Math.Min(minX, p.X);
            maxX = Math.Max(maxX, p.X);
            minY = Math.Min(minY, p.Y);
            maxY = Math.Max(maxY, p.Y);
        }
        float cx = (minX + maxX) * 0.5f;
        float cy = (minY + maxY) * 0.5f;
        float sx = (maxX - minX) <= insetX * 2f ? 0f : 1f - insetX * 2f / (maxX - minX);
        float sy = (maxY - minY) <= insetY * 2f ? 0f : 1f - insetY * 2f / (maxY - minY);
        var shrunk = new SKPoint[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            shrunk[i] = new SKPoint(cx + (outline[i].X - cx) * sx, cy + (outline[i].Y - cy) * sy);
        }
        return shrunk;
    }

    /// <summary>The convex hull of the points, anticlockwise on the screen, for the side faces of a lifted outline.</summary>
    public static SKPoint[] Hull(ReadOnlySpan<SKPoint> points)
    {
        var sorted = points.ToArray();
        Array.Sort(sorted, static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new SKPoint[sorted.Length * 2];
        int k = 0;
        for (int i = 0; i < sorted.Length; i++)
        {
            while (k >= 2 && Cross(hull[k - 2], hull[k - 1], sorted[i]) <= 0f) k--;
            hull[k++] = sorted[i];
        }
        for (int i = sorted.Length - 2, lower = k + 1; i >= 0; i--)
        {
            while (k >= lower && Cross(hull[k - 2], hull[k - 1], sorted[i]) <= 0f) k--;
            hull[k++] = sorted[i];
        }
        return hull[..(k - 1)];
    }

    private static float Cross(SKPoint o, SKPoint a, SKPoint b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
}
