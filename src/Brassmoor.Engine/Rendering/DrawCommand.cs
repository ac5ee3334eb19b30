namespace Brassmoor.Engine.Rendering;

public enum DrawKind
{
    /// <summary>A sprite painted by the host from its key, stretched to the rectangle.</summary>
    Sprite,
    /// <summary>A solid rectangle in <see cref="DrawCommand.Tint"/>.</summary>
    Rect,
    /// <summary>A line of text; the rectangle's origin is its anchor point.</summary>
    Text,
}

public enum TextAlign { Left, Center, Right }

/// <summary>Horizontal fill cuts the sprite from the right; vertical from the top; radial sweeps clockwise from the top.</summary>
public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>
/// One thing the host draws. World commands are in world units with y up and the rectangle centred
/// on (X, Y); canvas commands are in reference pixels with the origin at the top left and y down,
/// the rectangle's top-left corner at (X, Y). Commands are drawn in list order.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public string? SpriteKey;
    public string? Text;
    public float X, Y, Width, Height;
    /// <summary>Degrees, counter-clockwise, about the rectangle's centre.</summary>
    public float Rotation;
    public Colour Tint;
    public float FillAmount;
    public FillMethod Fill;
    public float FontSize;
    public TextAlign Align;
}
