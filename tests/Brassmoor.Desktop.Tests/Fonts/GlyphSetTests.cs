/*
 * Checks that the code points chosen for baking cover the texts the game shows and that the Inter
 * font can draw them. GlyphSet.CodePoints is compared with fixed ranges, with symbol lists and
 * with the characters of the real language tables. AssertInterDraws then looks up each code point
 * in both font weights. Build is also called with small texts to show what it adds to the fixed
 * ranges.
 */
using System.Text;
using Brassmoor.Desktop.Fonts;
using Brassmoor.Engine.Localization;
using Brassmoor.Game;
using SkiaSharp;

namespace Brassmoor.Desktop.Tests.Fonts;

public class GlyphSetTests
{
    [Theory]
    [InlineData(0x20, 0x7E)]
    [InlineData(0x400, 0x45F)]
    public void Whole_ranges_are_baked(int first, int last)
    {
        var baked = new HashSet<int>(GlyphSet.CodePoints);

        for (int c = first; c <= last; c++) Assert.True(baked.Contains(c), $"U+{c:X4} '{(char)c}' is not baked");
    }

    // The money, multiplier, percentage, quote and dash marks the English and Russian texts and the number formats use.
    [Theory]
    [InlineData("$%+-/:{}?!")]
    [InlineData("×÷·°")]
    [InlineData("…–—")]
    [InlineData("«»„“”‘’")]
    [InlineData("№₽€")]
    [InlineData("Ёё")]
    public void Symbols_the_texts_use_are_baked(string symbols)
    {
        var baked = new HashSet<int>(GlyphSet.CodePoints);

        foreach (char c in symbols) Assert.True(baked.Contains(c), $"U+{(int)c:X4} '{c}' is not baked");
    }

    [Fact]
    public void Each_code_point_is_printable_and_baked_once()
    {
        var seen = new HashSet<int>();
        foreach (int c in GlyphSet.CodePoints)
        {
            // The cast to char drops the high bits, so 0x10020 would pass as a space. The second
            // condition catches such values.
            Assert.False(char.IsControl((char)c) || c > 0xFFFF, $"U+{c:X4} is not a printable character");
            Assert.True(seen.Add(c), $"U+{c:X4} is baked twice");
        }
    }

    [Fact]
    public void Inter_has_a_glyph_for_every_baked_code_point()
    {
        AssertInterDraws(GlyphSet.CodePoints);
    }

    [Fact]
    public void Every_character_of_every_language_table_is_baked_and_drawn_by_Inter()
    {
        var baked = new HashSet<int>(GlyphSet.CodePoints);
        var used = new HashSet<int>();
        int tables = 0;
        foreach (LanguageInfo language in LanguageFolder.ReadManifest(GameBoot.LanguageFolder))
        {
            tables++;
            // The language's own name is added to its texts, so its characters must be baked too.
            foreach (string text in LanguageFolder.ReadTable(GameBoot.LanguageFolder, language).Texts.Values.Append(language.Name))
            {
                // Runes join surrogate pairs into one code point, where a loop over chars would
                // give two halves.
                foreach (Rune rune in text.EnumerateRunes()) used.Add(rune.Value);
            }
        }

        // With no tables found the checks below would pass on an empty set.
        Assert.True(tables >= 2, "the language tables were not found beside the tests");
        Assert.Empty(used.Where(c => !baked.Contains(c)).Select(c => $"U+{c:X4}"));
        AssertInterDraws(used);
    }

    [Fact]
    public void Characters_of_the_texts_beyond_the_fixed_ranges_are_added_once_and_line_breaks_are_not()
    {
        // Building from no texts gives the fixed ranges alone, which is the base the additions are
        // counted from.
        int[] plain = GlyphSet.Build([]);
        int[] points = GlyphSet.Build(["Ǆ ✈\nǄ", "\t"]);

        // Two are added: U+01C4 once although it occurs twice, and U+2708. The space is already in
        // the fixed ranges, and the line break and the tab are left out.
        Assert.Equal(plain.Length + 2, points.Length);
        Assert.Equal([0x1C4, 0x2708], points[plain.Length..]);
    }

    private static void AssertInterDraws(IEnumerable<int> codePoints)
    {
        InterFont inter = InterFont.Load();

        foreach ((string weight, byte[] ttf) in new[] { ("Bold", inter.Bold), ("SemiBold", inter.SemiBold) })
        {
            using SKTypeface face = SKTypeface.FromData(SKData.CreateCopy(ttf))!;
            // Collects the missing code points before asserting, so one failure lists them all for
            // that weight.
            var missing = new List<string>();
            foreach (int c in codePoints)
            {
                // Glyph 0 is the font's "missing" box.
                if (face.GetGlyph(c) == 0) missing.Add($"U+{c:X4}");
            }
            Assert.True(missing.Count == 0, $"Inter {weight} has no glyph for {string.Join(", ", missing)}");
        }
    }
}
