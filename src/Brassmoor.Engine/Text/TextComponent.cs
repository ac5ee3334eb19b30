using Brassmoor.Engine.Rendering;

namespace Brassmoor.Engine;

/// <summary>
/// What a canvas label and a world text have in common: the text, its size, colour and alignment, how
/// it fits its box (wrapping at spaces, shrinking to fit) and its outline and shadow. The layout is
/// measured through <see cref="TextMeasure.Current"/> and kept until something it depends on changes,
/// so a steady text costs nothing per frame. A text that changes all the time (a counter) can be set
/// from characters instead (<see cref="SetContent"/>), which fills a buffer the text keeps and makes no
/// string at all.
/// </summary>
public abstract class TextComponent : Component
{
    private string _content = "";
    private float _fontSize;

    // A text set from characters: the buffer it keeps, how much of it is the text, how often it changed,
    // and the string made of it when someone reads Content.
    private char[] _chars = [];
    private int _charCount;
    private bool _buffered;
    private int _bufferVersion;
    private string? _bufferString;
    private int _fittedVersion = -1;
    private float _fittedWidth, _fittedHeight, _fittedFontSize, _fittedMinSize, _fittedSize;
    private int _fittedMeasure = -1;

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

    /// <summary>The text. For one set from characters, reading it makes (and keeps) a string of them.</summary>
    public string Content
    {
        get => _buffered ? _bufferString ??= new string(_chars, 0, _charCount) : _content;
        set
        {
            _content = value ?? "";
            _buffered = false;
            _bufferString = null;
        }
    }

    /// <summary>
    /// Sets the text from characters, copied into a buffer the text keeps: the same characters again
    /// change nothing, and a change makes no string. Such a text stands on one line; it shrinks to fit
    /// its box but does not wrap.
    /// </summary>
    public void SetContent(ReadOnlySpan<char> text)
    {
        if (_buffered && text.SequenceEqual(_chars.AsSpan(0, _charCount))) return;
        if (_chars.Length < text.Length) _chars = new char[Math.Max(text.Length, _chars.Length * 2)];
        text.CopyTo(_chars);
        _charCount = text.Length;
        _buffered = true;
        _bufferString = null;
        _bufferVersion++;
    }

    /// <summary>Whether the text was set from characters and is drawn from its buffer.</summary>
    internal bool IsBuffered => _buffered;

    internal bool IsEmpty => _buffered ? _charCount == 0 : _content.Length == 0;

    internal ReadOnlyMemory<char> BufferedText => _chars.AsMemory(0, _charCount);

    /// <summary>Moves on with each change of a buffered text, so a draw list tells a changed text from the last frame's.</summary>
    internal int BufferVersion => _bufferVersion;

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
    public string DisplayedText => _buffered ? Content : _displayed;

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
        if (_buffered)
        {
            fontSize = _displayedSize = FitBuffered(boxWidth, boxHeight);
            return _displayed = Content;
        }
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
    /// The size a buffered text is drawn at: its font size, or with shrinking on the largest size, no
    /// smaller than the minimum, at which its line fits the box. Kept until the text or the box changes.
    /// </summary>
    internal float FitBuffered(float boxWidth, float boxHeight)
    {
        if (!ShrinkToFit) return _fontSize;
        if (_fittedVersion == _bufferVersion && _fittedWidth == boxWidth && _fittedHeight == boxHeight
            && _fittedFontSize == _fontSize && _fittedMinSize == MinFontSize && _fittedMeasure == TextMeasure.Version)
            return _fittedSize;
        float size = _fontSize;
        float width = TextMeasure.Current.LineWidth(_chars.AsSpan(0, _charCount), _fontSize);
        // A line's width and height both grow in proportion to the size.
        if (boxWidth > 0f && width > boxWidth) size = _fontSize * boxWidth / width;
        if (boxHeight > 0f && TextMeasure.LineHeight(size) > boxHeight) size = boxHeight / TextMeasure.LineSpacing;
        _fittedSize = MathF.Max(MathF.Min(size, _fontSize), MathF.Min(MinFontSize, _fontSize));
        _fittedVersion = _bufferVersion;
        _fittedWidth = boxWidth;
        _fittedHeight = boxHeight;
        _fittedFontSize = _fontSize;
        _fittedMinSize = MinFontSize;
        _fittedMeasure = TextMeasure.Version;
        return _fittedSize;
    }

    /// <summary>Puts the text into a draw command: the buffer of one set from characters, the laid-out string of any other.</summary>
    internal void Fill(ref DrawCommand command, float boxWidth, float boxHeight, out float fontSize)
    {
        if (_buffered)
        {
            command.TextChars = BufferedText;
            command.TextVersion = _bufferVersion;
            fontSize = _displayedSize = FitBuffered(boxWidth, boxHeight);
            return;
        }
        command.Text = Layout(boxWidth, boxHeight, out fontSize);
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
