namespace Brassmoor.Engine;

/// <summary>A rectangle in canvas pixels: top-left corner, width and height (y down).</summary>
public readonly record struct CanvasRect(float X, float Y, float Width, float Height)
{
    public Vec2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);
    public float Right => X + Width;
    public float Bottom => Y + Height;

    public bool Contains(Vec2 p) => p.x >= X && p.x <= X + Width && p.y >= Y && p.y <= Y + Height;

    public bool Overlaps(CanvasRect o) => X <= o.Right && o.X <= Right && Y <= o.Bottom && o.Y <= Bottom;
}
