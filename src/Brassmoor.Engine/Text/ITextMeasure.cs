namespace Brassmoor.Engine;

/// <summary>Measures text for layout. The host measures with the font it draws with, so what the engine wraps is what is shown.</summary>
public interface ITextMeasure
{
    /// <summary>Width of one line (no line breaks in it) at the font size, in the same units as the size.</summary>
    float LineWidth(ReadOnlySpan<char> line, float fontSize);
}
