namespace Brassmoor.Engine;

/// <summary>
/// Every character as wide as half the font size: the measure when no host has given one (headless
/// runs and tests), so layout is exact and easy to reason about. A surrogate pair counts as one character.
/// </summary>
public sealed class FixedWidthTextMeasure : ITextMeasure
{
    /// <summary>Width of one character as a share of the font size.</summary>
    public const float Advance = 0.5f;

    public static readonly FixedWidthTextMeasure Instance = new();

    public float LineWidth(ReadOnlySpan<char> line, float fontSize)
    {
        int characters = 0;
        for (int i = 0; i < line.Length; i++)
        {
            if (char.IsLowSurrogate(line[i]) && i > 0 && char.IsHighSurrogate(line[i - 1])) continue;
            characters++;
        }
        return characters * Advance * fontSize;
    }
}
