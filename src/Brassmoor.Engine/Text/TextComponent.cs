using Brassmoor.Engine.Rendering;

namespace Brassmoor.Engine;

/// <summary>
/// What a canvas label and a world text have in common: the text, its size, colour and alignment, how
/// it fits its box (wrapping at spaces, shrinking to fit) and its outline and shadow. The layout is
/// measured through <see cref="TextMeasure.Current"/> and kept until something it depends on changes,
/// so a steady text costs nothing per frame.
/// </summary>
public abstract class TextComponent : Component
{
    private string _content = "";
    private float _fontSize;

    // The last layout and what it was made from.
    private string? _laidFrom;
    private float _laidFontSize, _laidMinSize, _laidWidth, _laidHeight;
    private bool _laidWrap, _laidShrink;
    private int _laidMeasure = -1;
    private string _displayed = "";
    private float _displayedSize;

    private float _minFontSize;

    protected TextComponent(float fontSize) => _fontSize = fontSize;

    /// <summary>Shrinking stops at this share of the font size unless <see cref="MinFontSize"/> is set.</summary>
    public const float DefaultMinShare = 0.5f;

    public string Content
    {
        get => _content;
        set => _content = value ?? "";
    }

    /// <summary>The size the text is set in (its line height is <see cref="TextMeasure.LineSpacing"/> times this), in the units of where it stands.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => _fontSize = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    public Colour Colour { get; set; } = Colour.White;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Breaks lines at spaces to stay inside the box's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Sets the text smaller, down to <see cref="MinFontSize"/>, until it fits its box.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>The smallest size shrinking goes to; <see cref="DefaultMinShare"/> of the font size until set.</summary>
    public float MinFontSize
    {
        get => _minFontSize > 0f ? _minFontSize : _fontSize * DefaultMinShare;
        set => _minFontSize = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    /// <summary>Colour of the outline drawn around every glyph.</summary>
    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>Outline thickness as a share of the font size; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    public Colour ShadowColour { get; set; } = Colour.Black.WithAlpha(0.5f);

    /// <summary>Where the shadow falls, as shares of the font size (x to the right, y down the screen); zero draws none.</summary>
    public Vec2 ShadowOffset { get; set; }

    /// <summary>The text as last laid out, with the line breaks wrapping added.</summary>
    public string DisplayedText => _displayed;

    /// <summary>The font size of the last layout, after any shrinking.</summary>
    public float DisplayedFontSize => _displayedSize;

    public void SetOutline(Colour colour, float width)
    {
        OutlineColour = colour;
        OutlineWidth = width;
    }

    public void SetShadow(Colour colour, Vec2 offset)
    {
        ShadowColour = colour;
        ShadowOffset = offset;
    }

    /// <summary>Lays the text out in a box of the given size (zero or less is unbounded), reusing the last layout when nothing changed.</summary>
    public string Layout(float boxWidth, float boxHeight, out float fontSize)
    {
        bool wrap = Wrap, shrink = ShrinkToFit;
        if (!wrap && !shrink)
        {
            fontSize = _displayedSize = _fontSize;
            return _displayed = _content;
        }
        if (_laidMeasure != TextMeasure.Version || !string.Equals(_laidFrom, _content)
            || _laidFontSize != _fontSize || _laidMinSize != MinFontSize || _laidWidth != boxWidth || _laidHeight != boxHeight
            || _laidWrap != wrap || _laidShrink != shrink)
        {
            _displayed = TextLayout.Fit(_content, _fontSize, MinFontSize, wrap, shrink, boxWidth, boxHeight, TextMeasure.Current, out _displayedSize);
            _laidFrom = _content;
            _laidFontSize = _fontSize;
            _laidMinSize = MinFontSize;
            _laidWidth = boxWidth;
            _laidHeight = boxHeight;
            _laidWrap = wrap;
            _laidShrink = shrink;
            _laidMeasure = TextMeasure.Version;
        }
        fontSize = _displayedSize;
        return _displayed;
    }

    /// <summary>
    /// Copies the look into a draw command whose text and size the caller has set; <paramref name="alpha"/>
    /// multiplies every colour, and the outline and shadow fade with the text's own colour too.
    /// </summary>
    internal void Decorate(ref DrawCommand command, float alpha)
    {
        command.Kind = DrawKind.Text;
        command.Align = Align;
        command.Tint = Colour.WithAlpha(Colour.a * alpha);
        command.FillAmount = 1f;
        alpha *= Colour.a;
        if (OutlineWidth > 0f && OutlineColour.a > 0f)
        {
            command.OutlineColour = OutlineColour.WithAlpha(OutlineColour.a * alpha);
            command.OutlineWidth = OutlineWidth;
        }
        if (ShadowOffset != Vec2.Zero && ShadowColour.a > 0f)
        {
            command.ShadowColour = ShadowColour.WithAlpha(ShadowColour.a * alpha);
            command.ShadowOffset = ShadowOffset;
        }
    }
}
