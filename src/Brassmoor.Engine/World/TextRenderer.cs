using Brassmoor.Engine.Rendering;

namespace Brassmoor.Engine;

/// <summary>A line of text in the world (damage numbers and the like), centred on its node.</summary>
public sealed class TextRenderer : Component
{
    public string Content { get; set; } = "";

    /// <summary>Height of a line in world units at scale 1.</summary>
    public float FontSize { get; set; } = 0.5f;

    public Colour Colour { get; set; } = Colour.White;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public int SortingOrder { get; set; }

    /// <summary>Width in world units (at scale 1) of an outline round every letter; 0 draws none.
    /// It fades with the text's own colour.</summary>
    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;
}
