namespace Brassmoor.Engine;

/// <summary>
/// Text in the world (damage numbers and the like), centred on its node; font size in world units at
/// scale 1. Without a box it stands on one line; with one it wraps and shrinks inside it like a label.
/// </summary>
public sealed class TextRenderer : TextComponent
{
    public const float DefaultFontSize = 0.5f;

    public TextRenderer()
        : base(DefaultFontSize)
    {
    }

    /// <summary>Width and height of the box the text fits, in world units at scale 1; zero leaves that side unbounded.</summary>
    public Vec2 BoxSize { get; set; }

    public int SortingOrder { get; set; }
}
