namespace Brassmoor.Engine.Rendering;

public enum DrawKind
{
    /// <summary>A sprite painted by the host from its key, stretched to the rectangle.</summary>
    Sprite,
    /// <summary>A solid rectangle in <see cref="DrawCommand.Tint"/>.</summary>
    Rect,
    /// <summary>Text, its lines already broken; laid out in the rectangle.</summary>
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
/// rectangle centred on its anchor point (unless it has a box), so it simply sits on that point.
/// Line breaks in the text are where lines end; each line is <see cref="TextMeasure.LineSpacing"/> times the font size.
/// </summary>
public struct DrawCommand : IEquatable<DrawCommand>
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
    /// <summary>Text outline: its colour and thickness as a share of the font size (0 for none).</summary>
    public Colour OutlineColour;
    public float OutlineWidth;
    /// <summary>Text shadow: its colour and offset as shares of the font size, x right and y down the screen (zero for none).</summary>
    public Colour ShadowColour;
    public Vec2 ShadowOffset;
    /// <summary>Nine-slice sprite: the border in canvas pixels of the sprite as painted, and as drawn (after the element's scale); 0 when not sliced.</summary>
    public float SliceBorder, SliceDrawn;
    /// <summary>Mirror the sprite left to right.</summary>
    public bool FlipX;
    /// <summary>Canvas commands inside a scrolling list: draw only the part inside the clip rectangle (canvas pixels).</summary>
    public bool Clipped;
    public float ClipX, ClipY, ClipWidth, ClipHeight;

    public readonly bool Equals(DrawCommand o) =>
        Kind == o.Kind && string.Equals(SpriteKey, o.SpriteKey) && string.Equals(Text, o.Text)
        && X == o.X && Y == o.Y && Width == o.Width && Height == o.Height && Rotation == o.Rotation
        && Tint == o.Tint && FillAmount == o.FillAmount && Fill == o.Fill && FontSize == o.FontSize && Align == o.Align
        && OutlineColour == o.OutlineColour && OutlineWidth == o.OutlineWidth && ShadowColour == o.ShadowColour
        && ShadowOffset == o.ShadowOffset && SliceBorder == o.SliceBorder && SliceDrawn == o.SliceDrawn && FlipX == o.FlipX && Clipped == o.Clipped
        && ClipX == o.ClipX && ClipY == o.ClipY && ClipWidth == o.ClipWidth && ClipHeight == o.ClipHeight;

    public override readonly bool Equals(object? obj) => obj is DrawCommand other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(Kind, SpriteKey, Text, X, Y, Width, Height);
}
