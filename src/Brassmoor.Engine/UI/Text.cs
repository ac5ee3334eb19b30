using Brassmoor.Engine.Rendering;

namespace Brassmoor.Engine;

/// <summary>A text label laid out in its element's rectangle: aligned left, centre or right, centred vertically.</summary>
public sealed class Text : Component
{
    public string Content { get; set; } = "";

    /// <summary>Line height in canvas pixels.</summary>
    public float FontSize { get; set; } = 40f;

    public Colour Colour { get; set; } = Colour.White;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Labels let the pointer through unless set.</summary>
    public bool RaycastTarget { get; set; }
}
