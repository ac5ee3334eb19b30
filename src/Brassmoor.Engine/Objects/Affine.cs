namespace Brassmoor.Engine;

/// <summary>A 3x3 linear part (rotation and scale) and a translation: a node's local-to-world mapping.</summary>
internal readonly struct Affine
{
    public readonly float M00, M01, M02, M10, M11, M12, M20, M21, M22;
    public readonly Vec3 T;

    public static readonly Affine Identity = new(1, 0, 0, 0, 1, 0, 0, 0, 1, Vec3.Zero);

    public Affine(float m00, float m01, float m02, float m10, float m11, float m12, float m20, float m21, float m22, Vec3 t)
    {
        M00 = m00; M01 = m01; M02 = m02;
        M10 = m10; M11 = m11; M12 = m12;
        M20 = m20; M21 = m21; M22 = m22;
        T = t;
    }

    /// <summary>Translation, then rotation by Euler angles in degrees (z first, then x, then y), then scale, as nodes compose.</summary>
    public static Affine FromTrs(Vec3 position, Vec3 eulerDegrees, Vec3 scale)
    {
        const float toRad = MathF.PI / 180f;
        float sx = MathF.Sin(eulerDegrees.x * toRad), cx = MathF.Cos(eulerDegrees.x * toRad);
        float sy = MathF.Sin(eulerDegrees.y * toRad), cy = MathF.Cos(eulerDegrees.y * toRad);
        float sz = MathF.Sin(eulerDegrees.z * toRad), cz = MathF.Cos(eulerDegrees.z * toRad);
        // R = Ry * Rx * Rz
        float r00 = cy * cz + sy * sx * sz, r01 = -cy * sz + sy * sx * cz, r02 = sy * cx;
        float r10 = cx * sz, r11 = cx * cz, r12 = -sx;
        float r20 = -sy * cz + cy * sx * sz, r21 = sy * sz + cy * sx * cz, r22 = cy * cx;
        return new Affine(
            r00 * scale.x, r01 * scale.y, r02 * scale.z,
            r10 * scale.x, r11 * scale.y, r12 * scale.z,
            r20 * scale.x, r21 * scale.y, r22 * scale.z,
            position);
    }

    public Vec3 TransformPoint(Vec3 p) => new(
        M00 * p.x + M01 * p.y + M02 * p.z + T.x,
        M10 * p.x + M11 * p.y + M12 * p.z + T.y,
        M20 * p.x + M21 * p.y + M22 * p.z + T.z);

    public Vec3 TransformVector(Vec3 v) => new(
        M00 * v.x + M01 * v.y + M02 * v.z,
        M10 * v.x + M11 * v.y + M12 * v.z,
        M20 * v.x + M21 * v.y + M22 * v.z);

    public static Affine operator *(in Affine a, in Affine b) => new(
        a.M00 * b.M00 + a.M01 * b.M10 + a.M02 * b.M20, a.M00 * b.M01 + a.M01 * b.M11 + a.M02 * b.M21, a.M00 * b.M02 + a.M01 * b.M12 + a.M02 * b.M22,
        a.M10 * b.M00 + a.M11 * b.M10 + a.M12 * b.M20, a.M10 * b.M01 + a.M11 * b.M11 + a.M12 * b.M21, a.M10 * b.M02 + a.M11 * b.M12 + a.M12 * b.M22,
        a.M20 * b.M00 + a.M21 * b.M10 + a.M22 * b.M20, a.M20 * b.M01 + a.M21 * b.M11 + a.M22 * b.M21, a.M20 * b.M02 + a.M21 * b.M12 + a.M22 * b.M22,
        a.TransformPoint(b.T));

    /// <summary>The point in this mapping's local space that maps to <paramref name="world"/>; a degenerate (zero-scale) mapping gives its origin offset only.</summary>
    public Vec3 InverseTransformPoint(Vec3 world)
    {
        float det = M00 * (M11 * M22 - M12 * M21) - M01 * (M10 * M22 - M12 * M20) + M02 * (M10 * M21 - M11 * M20);
        var d = world - T;
        if (MathF.Abs(det) < 1e-12f) return d;
        float inv = 1f / det;
        float i00 = (M11 * M22 - M12 * M21) * inv, i01 = (M02 * M21 - M01 * M22) * inv, i02 = (M01 * M12 - M02 * M11) * inv;
        float i10 = (M12 * M20 - M10 * M22) * inv, i11 = (M00 * M22 - M02 * M20) * inv, i12 = (M02 * M10 - M00 * M12) * inv;
        float i20 = (M10 * M21 - M11 * M20) * inv, i21 = (M01 * M20 - M00 * M21) * inv, i22 = (M00 * M11 - M01 * M10) * inv;
        return new Vec3(i00 * d.x + i01 * d.y + i02 * d.z, i10 * d.x + i11 * d.y + i12 * d.z, i20 * d.x + i21 * d.y + i22 * d.z);
    }

    /// <summary>
    /// How the mapping looks on screen: the lengths of the mapped x and y axes, whether it mirrors (a negative
    /// scale or a half turn about x or y), and the turn in degrees that is left once the mirror is taken out.
    /// </summary>
    public void Decompose2D(out float scaleX, out float scaleY, out float degrees, out bool mirrored)
    {
        scaleX = MathF.Sqrt(M00 * M00 + M10 * M10);
        scaleY = MathF.Sqrt(M01 * M01 + M11 * M11);
        mirrored = M00 * M11 - M01 * M10 < 0f;
        degrees = (mirrored ? MathF.Atan2(-M10, -M00) : MathF.Atan2(M10, M00)) * (180f / MathF.PI);
    }

    /// <summary>Counter-clockwise angle in degrees of the mapped x axis, seen from the front: the rotation drawn on screen.</summary>
    public float AngleZ => MathF.Atan2(M10, M00) * (180f / MathF.PI);
}
