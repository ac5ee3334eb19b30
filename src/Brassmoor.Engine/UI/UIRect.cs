namespace Brassmoor.Engine;

/// <summary>
/// Where a user-interface element sits in its parent, in canvas pixels (y down). Anchors are fractions
/// of the parent's rectangle ((0, 0) top left, (1, 1) bottom right); the element spans the anchor box
/// plus <see cref="Size"/>, and its pivot lands at the anchor point plus <see cref="AnchoredPosition"/>.
/// The node's scale and rotation apply about the pivot. An element without a UIRect fills its parent.
/// </summary>
public sealed class UIRect : Component
{
    public Vec2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vec2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vec2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size when both anchors coincide; otherwise what is added to the anchor box.</summary>
    public Vec2 Size { get; set; } = new(100f, 100f);

    /// <summary>The node's local x and y: moving the node (or tweening it) moves the element.</summary>
    public Vec2 AnchoredPosition
    {
        get => Node.LocalPosition.XY;
        set => Node.LocalPosition = new Vec3(value.x, value.y, Node.LocalPosition.z);
    }

    /// <summary>Where the element was laid out at the last drawing or pointer pass: its bounds on the canvas after scale and rotation.</summary>
    public CanvasRect ScreenRect { get; internal set; }

    /// <summary>The pivot's place on the canvas at the last layout pass.</summary>
    public Vec2 ScreenPivot { get; internal set; }

    /// <summary>
    /// The anchored position that would put the pivot on <paramref name="canvasPoint"/>, from the last layout
    /// pass (exact while the parents are neither scaled nor turned). Tween the node's local position to it to
    /// send an element to a place on the canvas.
    /// </summary>
    public Vec2 AnchoredPositionFor(Vec2 canvasPoint) => AnchoredPosition + (canvasPoint - ScreenPivot);

    /// <summary>Fixed size, anchored at a point of the parent given as fractions.</summary>
    public UIRect Place(Vec2 anchor, Vec2 size, Vec2 position, Vec2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Size = size;
        Pivot = pivot ?? new Vec2(0.5f, 0.5f);
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Fills the parent, inset by the given margin on every side.</summary>
    public UIRect Stretch(float inset = 0f)
    {
        AnchorMin = Vec2.Zero;
        AnchorMax = Vec2.One;
        Size = new Vec2(-2f * inset, -2f * inset);
        Pivot = new Vec2(0.5f, 0.5f);
        AnchoredPosition = Vec2.Zero;
        return this;
    }

    /// <summary>Width and height this element gets inside a parent of the given size.</summary>
    public Vec2 ResolvedSize(Vec2 parentSize) => new(
        (AnchorMax.x - AnchorMin.x) * parentSize.x + Size.x,
        (AnchorMax.y - AnchorMin.y) * parentSize.y + Size.y);
}
