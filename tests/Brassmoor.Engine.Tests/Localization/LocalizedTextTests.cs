/*
 * Checks that LocalizedText keeps the text component beside it showing its key in the current
 * language. The constructor loads two languages and picks English before a label exists; the tests
 * then switch the language, hide, show or destroy labels, or change key and arguments, and read
 * the Content that results. Arguments are kept, so a switch fills them into the new language's
 * text.
 */
using Brassmoor.Engine.Localization;
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.Localization;

public sealed class LocalizedTextTests : EngineTest
{
    /// <summary>
    /// The "broken" texts have a placeholder without its closing brace, which cannot be formatted
    /// in either language.
    /// </summary>
    private readonly LanguageFixture _folder = LanguageFixture.EnglishAndRussian()
        .Table("en", ("title", "Settings"), ("wave", "Wave {0}"), ("lost", "Lost {0}% ({1})"), ("broken", "Level {1"))
        .Table("ru", ("title", "Настройки"), ("wave", "Волна {0}"), ("lost", "Потеряно {0}% ({1})"), ("broken", "Уровень {1"));

    private readonly LocalizationManager _service;

    public LocalizedTextTests()
    {
        _service = _folder.Load();
        _service.SetLanguage("en");
    }

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Deactivates the object before adding the components, so a label made inactive has never been
    /// enabled when its key is set.
    /// </summary>
    private static Text Label(string key, bool active = true)
    {
        var go = new GameObject("label");
        if (!active) go.SetActive(false);
        var text = go.AddComponent<Text>();
        go.AddComponent<LocalizedText>().Key = key;
        return text;
    }

    [Fact]
    public void Live_labels_follow_every_language_change()
    {
        Text canvas = Label("title");
        var world = new GameObject("world");
        var worldText = world.AddComponent<TextRenderer>();
        world.AddComponent<LocalizedText>().Key = "title";

        Assert.Equal(("Settings", "Settings"), (canvas.Content, worldText.Content));
        _service.SetLanguage("ru");
        Assert.Equal(("Настройки", "Настройки"), (canvas.Content, worldText.Content));
        _service.SetLanguage("en");
        Assert.Equal("Settings", canvas.Content);
    }

    [Fact]
    public void A_hidden_label_catches_up_when_shown_and_a_destroyed_one_is_left_alone()
    {
        // Never shown before the switch, so it has to pick up the current language when it is
        // enabled, without having heard the change.
        Text hidden = Label("title", active: false);
        Text gone = Label("title");
        GameObject.Destroy(gone.GameObject);
        Host.Step();

        _service.SetLanguage("ru");
        Assert.Equal("Settings", gone.Content);
        hidden.GameObject.SetActive(true);
        Assert.Equal("Настройки", hidden.Content);

        hidden.GameObject.SetActive(false);
        _service.SetLanguage("en");
        // While hidden the label ignores the switch and keeps its Russian text until it is shown
        // again.
        Assert.Equal("Настройки", hidden.Content);
        hidden.GameObject.SetActive(true);
        Assert.Equal("Settings", hidden.Content);
        // Shows that the label listens again after being hidden and shown, and does not merely
        // refresh on enabling.
        _service.SetLanguage("ru");
        Assert.Equal("Настройки", hidden.Content);
    }

    [Fact]
    public void Arguments_fill_the_placeholders_in_every_language()
    {
        Text label = Label("");
        var localized = label.GetComponent<LocalizedText>()!;

        localized.Set("lost", 2, "1.5K");
        Assert.Equal("Lost 2% (1.5K)", label.Content);
        // Only the language changes here; the 2 and "1.5K" from the earlier Set are filled in
        // again.
        _service.SetLanguage("ru");
        Assert.Equal("Потеряно 2% (1.5K)", label.Content);
        localized.Set("wave", 3);
        // Replaces the arguments and keeps the key "wave", so 4 takes the place of 3 in the same
        // text.
        localized.SetArguments(4);
        Assert.Equal(("Волна 4", "Волна 4"), (label.Content, localized.Value));
        localized.Key = "";
        Assert.Equal("", label.Content);
    }

    [Fact]
    public void A_text_whose_placeholder_is_broken_shows_its_words_and_is_logged_once()
    {
        Text label = Label("");
        var localized = label.GetComponent<LocalizedText>()!;

        // Three attempts to fill the same broken text leave one log line, and the label shows the
        // unformatted text, brace included.
        localized.Set("broken", 7);
        localized.SetArguments(8);
        localized.SetArguments(9);

        Assert.Equal("Level {1", label.Content);
        Assert.Single(LogLines, l => l.Contains("\"broken\" could not be filled in", StringComparison.Ordinal));
    }
}
