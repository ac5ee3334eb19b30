namespace Brassmoor.Engine;

/// <summary>
/// An orthographic camera looking down -z at its node's position. It shows <see cref="OrthographicSize"/>
/// world units above and below its centre, at the fixed portrait aspect of the reference canvas.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> _enabled = new();

    /// <summary>The camera the game draws and converts the pointer through: the earliest enabled one.</summary>
    public static Camera? Main => _enabled.Count > 0 ? _enabled[0] : null;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Width over height, fixed: the window letterboxes around it.</summary>
    public float Aspect => Canvas.ReferenceWidth / Canvas.ReferenceHeight;

    /// <summary>Background colour the host clears to.</summary>
    public Colour Background { get; set; } = Colour.Black;

    public float HalfWidth => OrthographicSize * Aspect;

    /// <summary>Canvas pixels (origin top left, y down) to a world point (y up) at z = 0.</summary>
    public Vec3 ScreenToWorld(Vec2 canvasPixels)
    {
        var centre = Node.Position;
        float x = centre.x + (canvasPixels.x / Canvas.ReferenceWidth - 0.5f) * 2f * HalfWidth;
        float y = centre.y + (0.5f - canvasPixels.y / Canvas.ReferenceHeight) * 2f * OrthographicSize;
        return new Vec3(x, y, 0f);
    }

    /// <summary>A world point to canvas pixels.</summary>
    public Vec2 WorldToScreen(Vec3 world)
    {
        var centre = Node.Position;
        float px = ((world.x - centre.x) / (2f * HalfWidth) + 0.5f) * Canvas.ReferenceWidth;
        float py = (0.5f - (world.y - centre.y) / (2f * OrthographicSize)) * Canvas.ReferenceHeight;
        return new Vec2(px, py);
    }

    /// <summary>World units per canvas pixel.</summary>
    public float WorldPerPixel => 2f * OrthographicSize / Canvas.ReferenceHeight;

    protected internal override void OnEnable() => _enabled.Add(this);

    protected internal override void OnDisable() => _enabled.Remove(this);

    internal static void Reset() => _enabled.Clear();
}
