using System.Text;
using Brassmoor.Engine.Localization;
using Brassmoor.Engine.Logging;
using Brassmoor.Game;

namespace Brassmoor.Desktop.Fonts;

/// <summary>
/// The characters baked into every font atlas: ASCII, Latin-1, Cyrillic and the symbols the number
/// formats use, plus every character of every language table, so a translation can never show a
/// missing glyph.
/// </summary>
public static class GlyphSet
{
    // Punctuation, currency and symbols beyond Latin-1 that the texts and the HUD use.
    private const string Extras = "₽…•–—‘’‚“”„€№←↑→↓∞✓★☆";

    public static int[] CodePoints { get; } = Build(LanguageTexts(GameBoot.LanguageFolder));

    /// <summary>The fixed ranges and symbols, then each further character of the texts (line breaks and other controls left out), once each.</summary>
    public static int[] Build(IEnumerable<string> texts)
    {
        var points = new List<int>();
        var seen = new HashSet<int>();
        void Add(int c)
        {
            if (seen.Add(c)) points.Add(c);
        }
        for (int c = 0x20; c <= 0x7E; c++) Add(c);
        for (int c = 0xA0; c <= 0xFF; c++) Add(c);
        for (int c = 0x400; c <= 0x45F; c++) Add(c);
        foreach (char c in Extras) Add(c);
        foreach (string text in texts)
        {
            foreach (Rune rune in text.EnumerateRunes())
            {
                if (!Rune.IsControl(rune)) Add(rune.Value);
            }
        }
        return points.ToArray();
    }

    /// <summary>
    /// Every text of every language in the folder, and each language's own name. A folder or table that
    /// cannot be read is logged and adds nothing; the fixed ranges still cover English and Russian.
    /// </summary>
    public static IEnumerable<string> LanguageTexts(string folder)
    {
        var texts = new List<string>();
        try
        {
            foreach (LanguageInfo language in LanguageFolder.ReadManifest(folder))
            {
                texts.Add(language.Name);
                texts.AddRange(LanguageFolder.ReadTable(folder, language).Texts.Values);
            }
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The language tables in {folder} could not be read for the font: {e.Message}");
        }
        return texts;
    }
}
