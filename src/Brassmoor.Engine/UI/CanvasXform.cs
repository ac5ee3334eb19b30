namespace Brassmoor.Engine;

/// <summary>A 2D affine map on the canvas (y down): p' = (A x + B y + Tx, C x + D y + Ty).</summary>
internal readonly struct CanvasXform(float a, float b, float c, float d, float tx, float ty)
{
    public readonly float A = a, B = b, C = c, D = d, Tx = tx, Ty = ty;

    public static readonly CanvasXform Identity = new(1, 0, 0, 1, 0, 0);

    /// <summary>Move to <paramref name="pivot"/>, turn counter-clockwise on screen by degrees, scale, and step back by the pivot's offset inside the element.</summary>
    public CanvasXform Child(Vec2 pivot, float degrees, float sx, float sy, float pivotX, float pivotY)
    {
        float rad = degrees * (MathF.PI / 180f);
        float cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        // With y down, a counter-clockwise turn on screen is x' = x cos + y sin, y' = -x sin + y cos.
        float la = cos * sx, lb = sin * sy, lc = -sin * sx, ld = cos * sy;
        float ltx = pivot.x - (la * pivotX + lb * pivotY);
        float lty = pivot.y - (lc * pivotX + ld * pivotY);
        return new CanvasXform(
            A * la + B * lc, A * lb + B * ld,
            C * la + D * lc, C * lb + D * ld,
            A * ltx + B * lty + Tx, C * ltx + D * lty + Ty);
    }

    public Vec2 Apply(float x, float y) => new(A * x + B * y + Tx, C * x + D * y + Ty);

    public float ScaleX => MathF.Sqrt(A * A + C * C);
    public float ScaleY => MathF.Sqrt(B * B + D * D);

    /// <summary>Whether the map mirrors (a negative scale or a half turn about y).</summary>
    public bool Mirrored => A * D - B * C < 0f;

    /// <summary>Counter-clockwise turn on screen in degrees, once any mirror is taken out.</summary>
    public float Degrees => (Mirrored ? MathF.Atan2(C, -A) : MathF.Atan2(-C, A)) * (180f / MathF.PI);

    /// <summary>The point in local coordinates that maps to <paramref name="p"/>; false when the map is degenerate.</summary>
    public bool TryInverse(Vec2 p, out Vec2 local)
    {
        float det = A * D - B * C;
        if (MathF.Abs(det) < 1e-12f)
        {
            local = default;
            return false;
        }
        float x = p.x - Tx, y = p.y - Ty;
        local = new Vec2((D * x - B * y) / det, (-C * x + A * y) / det);
        return true;
    }

    /// <summary>Axis-aligned bounds of the local rectangle (0, 0, w, h) once mapped.</summary>
    public CanvasRect Bounds(float w, float h)
    {
        var p0 = Apply(0, 0);
        var p1 = Apply(w, 0);
        var p2 = Apply(0, h);
        var p3 = Apply(w, h);
        float minX = MathF.Min(MathF.Min(p0.x, p1.x), MathF.Min(p2.x, p3.x));
        float maxX = MathF.Max(MathF.Max(p0.x, p1.x), MathF.Max(p2.x, p3.x));
        float minY = MathF.Min(MathF.Min(p0.y, p1.y), MathF.Min(p2.y, p3.y));
        float maxY = MathF.Max(MathF.Max(p0.y, p1.y), MathF.Max(p2.y, p3.y));
        return new CanvasRect(minX, minY, maxX - minX, maxY - minY);
    }
}
