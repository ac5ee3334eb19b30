namespace Brassmoor.Engine;

/// <summary>The measure every text layout uses, and the line spacing hosts draw with.</summary>
public static class TextMeasure
{
    /// <summary>Distance between the tops of two lines as a multiple of the font size.</summary>
    public const float LineSpacing = 1.2f;

    private static ITextMeasure _current = FixedWidthTextMeasure.Instance;

    /// <summary>The host's measure; the fixed-width one until a host sets its own. Texts lay out again after a change.</summary>
    public static ITextMeasure Current
    {
        get => _current;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (ReferenceEquals(value, _current)) return;
            _current = value;
            Version++;
        }
    }

    /// <summary>Moves on each time the measure changes, so cached layouts know they are stale.</summary>
    internal static int Version { get; private set; }

    public static float LineHeight(float fontSize) => fontSize * LineSpacing;

    internal static void Reset() => Current = FixedWidthTextMeasure.Instance;
}
