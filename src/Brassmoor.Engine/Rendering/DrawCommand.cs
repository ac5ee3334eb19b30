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
/// the rectangle's top-left corner at (X, Y). Commands are drawn in list order. Text is laid out in
/// its rectangle, aligned by <see cref="Align"/> and centred vertically; world text has a zero-width
/// rectangle centred on its anchor point, so it simply sits on that point.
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
    /// <summary>Text only: width of the outline round its letters, in the command's units (0: none), and its colour.</summary>
    public float OutlineWidth;
    public Colour Outline;
    /// <summary>Mirror the sprite left to right.</summary>
    public bool FlipX;
    /// <summary>Canvas commands inside a scrolling list: draw only the part inside the clip rectangle (canvas pixels).</summary>
    public bool Clipped;
    public float ClipX, ClipY, ClipWidth, ClipHeight;
}
