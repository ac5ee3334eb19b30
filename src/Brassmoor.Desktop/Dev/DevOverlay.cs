using System.Text;

namespace Brassmoor.Desktop.Dev;

/// <summary>
/// The developer overlay's lines. Anything can contribute: a contributor appends its lines to the
/// builder each frame the overlay shows (append numbers, not formatted strings, to stay allocation free).
/// </summary>
public static class DevOverlay
{
    private static readonly List<Action<StringBuilder>> Contributors = new();

    /// <summary>Whether the overlay is drawn (F3 with --dev).</summary>
    public static bool Visible { get; set; }

    public static void Add(Action<StringBuilder> contributor)
    {
        if (!Contributors.Contains(contributor)) Contributors.Add(contributor);
    }

    public static void Remove(Action<StringBuilder> contributor) => Contributors.Remove(contributor);

    /// <summary>Clears the builder and fills it with every contributor's lines, in the order they were added.</summary>
    public static void Compose(StringBuilder text)
    {
        text.Clear();
        for (int i = 0; i < Contributors.Count; i++)
        {
            Contributors[i](text);
            if (text.Length > 0 && text[^1] != '\n') text.Append('\n');
        }
        if (text.Length > 0) text.Length--;
    }
}
