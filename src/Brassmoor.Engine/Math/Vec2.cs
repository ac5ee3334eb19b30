namespace Brassmoor.Engine;

/// <summary>Two floats: a point or size in world units or canvas pixels.</summary>
public readonly record struct Vec2(float x, float y)
{
    public static readonly Vec2 Zero = new(0f, 0f);
    public static readonly Vec2 One = new(1f, 1f);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.x + b.x, a.y + b.y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.x - b.x, a.y - b.y);
    public static Vec2 operator *(Vec2 a, float s) => new(a.x * s, a.y * s);
    public float Length => MathF.Sqrt(x * x + y * y);
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
}
