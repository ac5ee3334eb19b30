/*
 * Checks the language tables themselves, without starting the game: which languages are offered,
 * whether each table holds exactly the keys the game reads, and whether its texts are well formed.
 * Most tests run once per code in LanguageEnums.LanguageKey and read that table from the assets
 * folder. The expected keys come from ApplicationLanguage.ReadKeys, so a text added to the game
 * has to be added to every table as well.
 */
using Brassmoor.Game.Tests.Support;
using System.Text.RegularExpressions;
using Brassmoor.Engine.Localization;
using Brassmoor.Game.Shell.Language;
using Brassmoor.Game.Tests.Data;

namespace Brassmoor.Game.Tests.Shell.Language;

/// <summary>The committed language tables against what the game reads from them.</summary>
public sealed partial class LanguageTableTests
{
    private static readonly string Folder = Path.Combine(RepositoryPaths.GameAssets, GameBoot.LanguageFolderName);

    public static TheoryData<string> Codes => new(LanguageEnums.LanguageKey);

    private static LanguageTable Table(string code) => LanguageFolder.ReadTable(Folder, new LanguageInfo(code, code));

    /// <summary>The keys a reload reads with the game scene's list sizes.</summary>
    private static HashSet<string> KeysTheGameReads()
    {
        // Created directly, without a scene object, because only ReadKeys is wanted. The sizes
        // must match the game scene's, since they decide how many numbered keys each list
        // contributes.
        var language = new ApplicationLanguage
        {
            size_title_notification = LanguageScene.TitleNotificationCount,
            size_description_notification = LanguageScene.DescriptionNotificationCount,
            size_tips_game = LanguageScene.TipsGameCount,
        };
        return new HashSet<string>(language.ReadKeys(), StringComparer.Ordinal);
    }

    [Fact]
    public void The_tables_offer_the_game_s_languages_in_the_order_of_their_ids()
    {
        IReadOnlyList<LanguageInfo> offered = LanguageFolder.ReadManifest(Folder);

        // Order matters as well as content, because the position of a code in LanguageKey
        // corresponds to its language id.
        Assert.Equal(LanguageEnums.LanguageKey, offered.Select(l => l.Code));
        Assert.All(offered, l => Assert.False(string.IsNullOrWhiteSpace(l.Name)));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Each_table_holds_every_key_the_game_reads_and_no_other(string code)
    {
        HashSet<string> expected = KeysTheGameReads();
        LanguageTable table = Table(code);

        // The sets are compared both ways: a key in expected but not in the table is a text the
        // player would miss, and the reverse is a text nothing shows.
        string[] missing = expected.Where(k => !table.Texts.ContainsKey(k)).ToArray();
        string[] unread = table.Texts.Keys.Where(k => !expected.Contains(k)).ToArray();

        Assert.True(missing.Length == 0, $"The {code} table lacks {string.Join(", ", missing)}");
        Assert.True(unread.Length == 0, $"The {code} table holds keys nothing reads: {string.Join(", ", unread)}");
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_text_has_words_and_no_stray_spaces(string code)
    {
        foreach ((string key, string text) in Table(code).Texts)
        {
            Assert.False(string.IsNullOrWhiteSpace(text), $"{code} {key} is blank");
            // Catches spaces at either end and two in a row inside; single spaces and line breaks
            // within the text pass.
            Assert.True(text == text.Trim() && !text.Contains("  "), $"{code} {key} has stray spaces: \"{text}\"");
        }
    }

    [Fact]
    public void Placeholders_are_the_same_in_every_language_and_fill_without_error()
    {
        // The first language serves as the reference for the others. Its own pass through the loop
        // compares it with itself, but still checks that its texts can be filled.
        LanguageTable first = Table(LanguageEnums.LanguageKey[0]);
        foreach (string code in LanguageEnums.LanguageKey)
        {
            foreach ((string key, string text) in Table(code).Texts)
            {
                // Compared as sets, so a translation may reorder or repeat placeholders: "{1} of
                // {0}" matches "{0}: {1}", but a text with only {0} doesn't.
                Assert.True(Placeholders(text).SetEquals(Placeholders(first.Texts[key])),
                    $"{code} {key} \"{text}\" does not take the placeholders of \"{first.Texts[key]}\"");
                // Two arguments are supplied, so a text using {2} or holding an unpaired brace
                // throws a FormatException and fails the test.
                string filled = string.Format(text, "A", "B");
                Assert.DoesNotContain("{", filled);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Car_names_tips_and_notifications_are_never_repeated(string code)
    {
        IReadOnlyDictionary<string, string> texts = Table(code).Texts;
        foreach (string list in new[] { ApplicationLanguage.ItemNameKey, ApplicationLanguage.TitleNotificationKey, ApplicationLanguage.DescriptionNotificationKey, ApplicationLanguage.TipsGameKey })
        {
            // The part of the key pattern before its number, which picks out all entries of that
            // list whatever their count.
            string prefix = list[..list.IndexOf('{')];
            string[] entries = texts.Where(t => t.Key.StartsWith(prefix, StringComparison.Ordinal)).Select(t => t.Value).ToArray();
            // Case is ignored, so two entries that differ only in capitals count as a repeat.
            Assert.Equal(entries.Length, entries.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        }
    }

    private static HashSet<string> Placeholders(string text) =>
        PlaceholderPattern().Matches(text).Select(m => m.Value).ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// Matches digits alone between braces, such as {0} or {12}.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex PlaceholderPattern();
}
