using Brassmoor.Engine;

namespace Brassmoor.Desktop.Fonts;

/// <summary>The engine's text measure, answered with the font the canvas is drawn in.</summary>
public sealed class FontTextMeasure : ITextMeasure
{
    private readonly FontSet _font;
    private readonly float _pixelsPerUnit;

    /// <param name="pixelsPerUnit">Render pixels per canvas pixel, so the size is measured at the atlas it is drawn from.</param>
    public FontTextMeasure(FontSet font, float pixelsPerUnit)
    {
        _font = font;
        _pixelsPerUnit = pixelsPerUnit;
    }

    public float LineWidth(ReadOnlySpan<char> line, float fontSize) =>
        _font.Measure(line, fontSize * _pixelsPerUnit) / _pixelsPerUnit;
}
