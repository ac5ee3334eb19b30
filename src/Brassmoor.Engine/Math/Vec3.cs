/*
 * Supplies immutable three-float arithmetic in which each operation returns a new value and leaves
 * its operands unchanged.
 */
namespace Brassmoor.Engine;

/// <summary>Three floats: world positions, Euler angles in degrees, scales.</summary>
public readonly record struct Vec3(float x, float y, float z)
{
    public static readonly Vec3 Zero = new(0f, 0f, 0f);
    public static readonly Vec3 One = new(1f, 1f, 1f);

    /// <summary>
    /// Puts a flat point at z 0, so XY gives the same pair back.
    /// </summary>
    public Vec3(float x, float y) : this(x, y, 0f) { }

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vec3 operator *(Vec3 a, float s) => new(a.x * s, a.y * s, a.z * s);
    /// <summary>
    /// t is not clamped: from 2 to 6, 0.5 gives 4 and 1.5 gives 8.
    /// </summary>
    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t);
    public float Magnitude => MathF.Sqrt(x * x + y * y + z * z);
    public static float Distance(Vec3 a, Vec3 b) => (a - b).Magnitude;
    public Vec2 XY => new(x, y);
}
