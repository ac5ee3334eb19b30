namespace Brassmoor.Engine;

/// <summary>A text label laid out in its element's rectangle: aligned left, centre or right, centred vertically.</summary>
public sealed class Text : TextComponent
{
    public const float DefaultFontSize = 40f;

    /// <summary>Font size in canvas pixels.</summary>
    public Text()
        : base(DefaultFontSize)
    {
    }

    /// <summary>Labels let the pointer through unless set.</summary>
    public bool RaycastTarget { get; set; }
}
