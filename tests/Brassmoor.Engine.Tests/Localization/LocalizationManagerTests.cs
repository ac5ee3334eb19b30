/*
 * Checks how LocalizationManager loads a folder of languages, switches between them, and answers
 * when a text, table or manifest is missing or broken. Each test starts from the English and
 * Russian tables in _folder, may overwrite files, then loads the folder into the shared manager.
 * No language is current after loading, so texts appear only after SetLanguage. The Load helper
 * also counts LanguageChanged in _changes, which shows whether a switch really took place.
 */
using Brassmoor.Engine.Localization;
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.Localization;

public sealed class LocalizationManagerTests : EngineTest
{
    private readonly LanguageFixture _folder = LanguageFixture.EnglishAndRussian()
        .Table("en", ("hello", "Hello"), ("bye", "Goodbye"))
        .Table("ru", ("hello", "Привет"), ("bye", "Пока"));

    /// <summary>
    /// Rises by one for each LanguageChanged raised after the Load helper has subscribed.
    /// </summary>
    private int _changes;

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Adds a listener on each call to the one shared manager, so a second call in a test could
    /// count a switch twice.
    /// </summary>
    private LocalizationManager Load()
    {
        LocalizationManager service = _folder.Load();
        service.LanguageChanged += () => _changes++;
        return service;
    }

    [Fact]
    public void Languages_are_offered_in_the_listed_order_and_no_text_shows_before_the_first_switch()
    {
        LocalizationManager service = Load();

        Assert.Equal(new[] { "en", "ru" }, service.SupportedLanguages.Select(l => l.Code));
        Assert.Equal("Русский", service.SupportedLanguages[1].Name);
        Assert.Equal("", service.CurrentLanguage);
        Assert.Equal("", service.GetText("hello"));
        Assert.False(service.TryGetText("hello", out _));
        Assert.True(service.IsSupported("ru"));
        // Codes are compared with case, so "RU" is not "ru".
        Assert.False(service.IsSupported("RU"));
    }

    [Fact]
    public void Every_switch_raises_the_event_and_the_texts_follow_it()
    {
        LocalizationManager service = Load();

        Assert.True(service.SetLanguage("ru"));
        Assert.Equal(("ru", "Привет", 1), (service.CurrentLanguage, service.GetText("hello"), _changes));
        Assert.True(service.TryGetText("bye", out string bye));
        Assert.Equal("Пока", bye);
        Assert.True(service.SetLanguage("en"));
        // Switching to the language already shown succeeds and raises the event again, which makes
        // the count 3 and not 2.
        Assert.True(service.SetLanguage("en"));
        Assert.Equal(("en", "Goodbye", 3), (service.CurrentLanguage, service.GetText("bye"), _changes));
    }

    /// <summary>
    /// An empty file name leaves the folder as it is: those codes are refused because the manifest
    /// does not list them, "EN" for its case alone. The other rows ask for a listed language whose
    /// table is cut short, not an object, has a duplicate or empty key, a value that is not text, a
    /// comment, or no file at all.
    /// </summary>
    public static TheoryData<string, string, string?, string> RefusedSwitches => new()
    {
        // code asked for, file written over the Russian table (null: the file is removed), log words
        { "de", "", "", "\"de\" is not offered" },
        { "EN", "", "", "\"EN\" is not offered" },
        { "ru", "ru.json", "{ \"hello\": \"Привет\", ", "ru language table could not be read" },
        { "ru", "ru.json", "[\"Привет\"]", "one JSON object" },
        { "ru", "ru.json", "{ \"hello\": \"Привет\", \"hello\": \"Здравствуйте\" }", "\"hello\" is given twice" },
        { "ru", "ru.json", "{ \"hello\": 5 }", "\"hello\" is a Number" },
        { "ru", "ru.json", "{ \"\": \"Привет\" }", "empty key" },
        { "ru", "ru.json", "// Russian\n{ \"hello\": \"Привет\" }", "broken at line 1" },
        { "ru", "ru.json", null, "ru language table could not be read" },
    };

    [Theory]
    [MemberData(nameof(RefusedSwitches))]
    public void A_switch_that_cannot_be_made_changes_nothing_and_says_why(string code, string file, string? content, string logged)
    {
        if (file.Length > 0)
        {
            if (content == null) File.Delete(Path.Combine(_folder.Folder, file));
            else _folder.WriteFile(file, content);
        }
        // Loading and the switch to English must succeed although the Russian table is already
        // broken; only the switch to Russian may fail.
        LocalizationManager service = Load();
        service.SetLanguage("en");

        Assert.False(service.SetLanguage(code));

        // The single change is the switch to English, so the refused one raised no event and left
        // both language and texts in place.
        Assert.Equal(("en", "Hello", 1), (service.CurrentLanguage, service.GetText("hello"), _changes));
        Assert.Contains(LogLines, l => l.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void A_text_the_language_lacks_falls_back_to_the_first_language_with_one_log_line()
    {
        // Overwrites the Russian table without "bye". English stands in because it comes first in
        // the manifest.
        _folder.Table("ru", ("hello", "Привет"));
        LocalizationManager service = Load();
        service.SetLanguage("ru");

        Assert.Equal("Goodbye", service.GetText("bye"));
        Assert.Equal("Goodbye", service.GetText("bye"));
        // A key found in no table comes back as the text itself.
        Assert.Equal("nowhere", service.GetText("nowhere"));

        Assert.Single(LogLines, l => l.Contains("ru language table has no text \"bye\"; the en text stands in", StringComparison.Ordinal));
        Assert.Single(LogLines, l => l.Contains("No language table has the text \"nowhere\"", StringComparison.Ordinal));
        // TryGetText looks in the current language alone and does not fall back, unlike GetText.
        Assert.False(service.TryGetText("bye", out _));
    }

    [Fact]
    public void Under_the_strict_policy_a_missing_text_throws_naming_the_language_and_the_key()
    {
        _folder.Table("ru", ("hello", "Привет"));
        LocalizationManager service = Load();
        service.MissingText = MissingTextPolicy.Throw;
        service.SetLanguage("ru");

        var e = Assert.Throws<KeyNotFoundException>(() => service.GetText("bye"));

        Assert.Contains("ru language table has no text \"bye\"", e.Message);
        // The strict policy concerns missing texts only; one that exists is still returned.
        Assert.Equal("Привет", service.GetText("hello"));
    }

    /// <summary>
    /// A null manifest means the file is deleted. Codes with a path in them, a leading digit or a
    /// ten-letter part are refused; a code becomes the name of its table file. Entries are counted
    /// from 0 in the message, so "Language 1" is the second one, which lacks a name.
    /// </summary>
    public static TheoryData<string?, string> RefusedLists => new()
    {
        { null, "could not be read" },
        { "{ \"languages\": [ { \"code\": \"en\", \"name\": \"English\" }, ", "could not be read" },
        { "{ \"languages\": [] }", "lists no language" },
        { "{ \"langs\": [] }", "\"languages\" array" },
        { "{ \"languages\": [ { \"code\": \"../en\", \"name\": \"English\" } ] }", "has the code \"../en\"" },
        { "{ \"languages\": [ { \"code\": \"en/x\", \"name\": \"English\" } ] }", "has the code \"en/x\"" },
        { "{ \"languages\": [ { \"code\": \"en\", \"name\": \"English\" }, { \"code\": \"en\", \"name\": \"Again\" } ] }", "lists \"en\" twice" },
        { "{ \"languages\": [ { \"code\": \"1en\", \"name\": \"English\" } ] }", "has the code \"1en\"" },
        { "{ \"languages\": [ { \"code\": \"en-abcdefghij\", \"name\": \"English\" } ] }", "has the code \"en-abcdefghij\"" },
        { "{ \"languages\": [ { \"code\": \"en\", \"name\": \"English\" }, { \"code\": \"ru\" } ] }", "Language 1 of languages.json has no \"name\" text" },
    };

    [Theory]
    [MemberData(nameof(RefusedLists))]
    public void A_broken_list_of_languages_offers_none_and_says_why(string? manifest, string logged)
    {
        string path = Path.Combine(_folder.Folder, LanguageFolder.ManifestFile);
        if (manifest == null) File.Delete(path);
        else _folder.WriteFile(LanguageFolder.ManifestFile, manifest);

        // Called on the manager directly, because the fixture's Load asserts success.
        Assert.False(LocalizationManager.Shared.Load(_folder.Folder));

        Assert.Empty(LocalizationManager.Shared.SupportedLanguages);
        // The folder still holds an English table, but a language the manifest did not offer
        // cannot be chosen.
        Assert.False(LocalizationManager.Shared.SetLanguage("en"));
        Assert.Contains(LogLines, l => l.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void Loading_a_folder_again_forgets_the_tables_and_the_language_shown()
    {
        LocalizationManager service = Load();
        service.SetLanguage("ru");
        _folder.Table("ru", ("hello", "Здравствуйте"), ("bye", "До свидания"));

        // Rewriting the file does not touch the table in use. Loading again drops it along with
        // the current language, so the text is empty until the next SetLanguage.
        Assert.Equal("Привет", service.GetText("hello"));
        Assert.True(service.Load(_folder.Folder));
        Assert.Equal(2, service.SupportedLanguages.Count);
        Assert.Equal("", service.GetText("hello"));
        service.SetLanguage("ru");
        Assert.Equal("Здравствуйте", service.GetText("hello"));
    }

    [Fact]
    public void An_engine_reset_forgets_the_languages_the_policy_and_the_listeners()
    {
        LocalizationManager service = Load();
        service.MissingText = MissingTextPolicy.Throw;
        service.SetLanguage("ru");

        EngineReset.ResetAll();

        Assert.Equal((0, "", MissingTextPolicy.FallBack), (service.SupportedLanguages.Count, service.CurrentLanguage, service.MissingText));
        // Goes round the Load helper, which would subscribe again. The count of 1 is from the
        // Russian switch before the reset, so the old listener did not hear this one.
        _folder.Load().SetLanguage("en");
        Assert.Equal(1, _changes);
    }
}
