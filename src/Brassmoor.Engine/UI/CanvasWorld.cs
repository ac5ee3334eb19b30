namespace Brassmoor.Engine;

/// <summary>
/// Points between the canvas and the world, through the main camera, for effects that fly between the
/// board and the interface (a coin from a cell to the coin counter, and back).
/// </summary>
public static class CanvasWorld
{
    /// <summary>The world point (z = 0) under a canvas point.</summary>
    public static Vec3 ToWorld(Vec2 canvasPoint) => Main.ScreenToWorld(canvasPoint);

    /// <summary>The canvas point over a world point.</summary>
    public static Vec2 ToCanvas(Vec3 world) => Main.WorldToScreen(world);

    /// <summary>The world point under an element's pivot, as the last layout pass placed it.</summary>
    public static Vec3 WorldOf(UIRect element) => ToWorld(element.ScreenPivot);

    /// <summary>The anchored position that puts an element's pivot over a world point (exact while its parents are neither scaled nor turned).</summary>
    public static Vec2 AnchoredPositionOver(UIRect element, Vec3 world) => element.AnchoredPositionFor(ToCanvas(world));

    private static Camera Main => Camera.Main ?? throw new InvalidOperationException("No enabled camera to convert between the canvas and the world.");
}
