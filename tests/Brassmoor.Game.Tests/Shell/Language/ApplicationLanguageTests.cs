/*
 * Checks how the game picks its language at start, switches it while running, and copes with
 * broken or incomplete tables. Tests either run the short start (player state, table list,
 * manager) or boot the whole game, then compare the static texts of ApplicationLanguage with the
 * tables read directly from disk. The saved choice lives in the test's store, and the current
 * language in the shared LocalizationManager. Device language and saved choice must be set before
 * the start, because that is when they are read.
 */
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Loading;
using Brassmoor.Game.Scenes;
using Brassmoor.Engine;
using Brassmoor.Engine.Localization;
using Brassmoor.Engine.Storage;
using Brassmoor.Game.Shell.Language;
using Brassmoor.Game.Tests.Data;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Shell.Language;

public sealed class ApplicationLanguageTests : GameTest
{
    private const string English = "en";
    private const string Russian = "ru";

    /// <summary>
    /// Reads the table file itself rather than asking the running manager, so the expected text
    /// doesn't depend on the state under test. A key the table lacks throws here.
    /// </summary>
    private static string TableText(string code, string key) =>
        LanguageFolder.ReadTable(GameBoot.LanguageFolder, new LanguageInfo(code, code)).Texts[key];

    /// <summary>What the start does for the language: the player state, the list of tables, then the manager.</summary>
    private static ApplicationLanguage StartLanguage(string folder)
    {
        PlayerData.Load();
        LocalizationManager.Shared.Load(folder);
        return LanguageScene.Build();
    }

    private static ApplicationLanguage StartLanguage() => StartLanguage(GameBoot.LanguageFolder);

    /// <summary>The whole start: the first scene, then frames until the game scene's language manager is up.</summary>
    private void BootGame()
    {
        GameBoot.Register();
        GameBoot.Start();
        string gameScene = SceneEnums.GetSceneString(InitScene.GameSceneId);
        // The limit of 600 frames keeps a start that never reaches the game scene from looping
        // forever; the assertion below then reports it.
        for (int frame = 0; frame < 600 && SceneManager.ActiveSceneName != gameScene; frame++) Host.Step();
        Host.Step();
        Assert.NotNull(ApplicationLanguage.Instance);
    }

    /// <summary>
    /// Makes a label in the running scene. Its text has to be filled as soon as Key is set, because
    /// callers read Content without stepping a frame.
    /// </summary>
    private static Text LiveLabel(string key)
    {
        var go = new GameObject("label");
        go.AddComponent<Canvas>();
        var text = go.AddComponent<Text>();
        go.AddComponent<LocalizedText>().Key = key;
        return text;
    }

    [Theory]
    [InlineData("ru", Russian)]
    [InlineData("en", English)]
    [InlineData("de", English)]
    public void A_new_player_starts_in_the_device_language_and_nothing_is_saved(string device, string expected)
    {
        // Only "ru" and "en" are offered, so a "de" device must end up in English.
        Application.SystemLanguage = device;

        StartLanguage();

        Assert.Equal(expected, LocalizationManager.Shared.CurrentLanguage);
        Assert.Equal(TableText(expected, nameof(ApplicationLanguage.Text_label_settings)), ApplicationLanguage.Text_label_settings);
        Assert.Equal(TableText(expected, "Text_label_item_name_30"), ApplicationLanguage.GetItemName(30));
        // The language chosen from the device is held in the player state only. With no key in the
        // store, a later start is free to follow the device again.
        Assert.Equal(expected, PlayerData.DefaultLanguage);
        Assert.False(Store.HasKey(PlayerData.KeyLanguage));
    }

    [Theory]
    [InlineData("ru", "en", English)]
    [InlineData("en", "ru", Russian)]
    public void A_saved_choice_wins_over_the_device_language(string device, string saved, string expected)
    {
        Application.SystemLanguage = device;
        // Written before StartLanguage, whose first step loads the player state from this store.
        Store.SetString(PlayerData.KeyLanguage, saved);

        StartLanguage();

        Assert.Equal(expected, LocalizationManager.Shared.CurrentLanguage);
        Assert.Equal(TableText(expected, nameof(ApplicationLanguage.Text_label_language)), ApplicationLanguage.Text_label_language);
    }

    [Fact]
    public void A_saved_code_that_is_not_offered_gives_way_to_the_device_language_and_stays_in_the_save()
    {
        Application.SystemLanguage = "ru";
        // This code is in no list of offered languages, so the start must fall back to the
        // device's Russian, log the refusal and leave the stored string untouched.
        Store.SetString(PlayerData.KeyLanguage, "../xx");

        StartLanguage();

        Assert.Equal((Russian, Russian), (LocalizationManager.Shared.CurrentLanguage, PlayerData.DefaultLanguage));
        Assert.Equal("../xx", Store.GetString(PlayerData.KeyLanguage));
        Assert.Contains(LogLines, l => l.Contains("saved language \"../xx\" is not offered", StringComparison.Ordinal));
    }

    /// <summary>A copy of the game's language folder in which a test may break things.</summary>
    private sealed class CopiedLanguages : IDisposable
    {
        /// <summary>
        /// Every copy gets its own folder name, so changes made by one test reach neither the
        /// committed tables nor another test.
        /// </summary>
        public CopiedLanguages()
        {
            Folder = Path.Combine(Path.GetTempPath(), "brassmoor-lang-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(Folder);
            foreach (string file in Directory.GetFiles(GameBoot.LanguageFolder)) File.Copy(file, Path.Combine(Folder, Path.GetFileName(file)));
        }

        public string Folder { get; }

        /// <summary>
        /// Takes one text out of a copied table by parsing it, dropping the key and writing the
        /// rest back as valid JSON. The file therefore still loads, and only that key is missing.
        /// </summary>
        public void RemoveText(string code, string key)
        {
            string path = LanguageFolder.TablePath(Folder, code);
            var texts = new Dictionary<string, string>(LanguageTable.Parse(code, File.ReadAllText(path)).Texts);
            texts.Remove(key);
            File.WriteAllText(path, System.Text.Json.JsonSerializer.Serialize(texts));
        }

        /// <summary>
        /// Callers hold the copy with a using declaration, so the folder is removed even when an
        /// assertion fails.
        /// </summary>
        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }

    [Fact]
    public void A_start_language_whose_table_cannot_be_read_gives_way_to_the_first_language()
    {
        using var copy = new CopiedLanguages();
        // The JSON stops after a key with no value, so parsing fails for the whole table, unlike a
        // table that merely lacks one text.
        File.WriteAllText(LanguageFolder.TablePath(copy.Folder, Russian), "{ \"Text_label_settings\": ");
        Store.SetString(PlayerData.KeyLanguage, Russian);

        StartLanguage(copy.Folder);

        Assert.Equal(English, LocalizationManager.Shared.CurrentLanguage);
        Assert.Equal(TableText(English, nameof(ApplicationLanguage.Text_label_settings)), ApplicationLanguage.Text_label_settings);
        // The fallback to English applies to this run only; the player's saved choice of Russian
        // must survive it.
        Assert.Equal(Russian, Store.GetString(PlayerData.KeyLanguage));
    }

    [Theory]
    [InlineData(Russian)]
    [InlineData(English)]
    public void A_text_missing_from_either_table_fails_a_test_and_a_player_sees_a_stand_in(string code)
    {
        using var copy = new CopiedLanguages();
        copy.RemoveText(code, nameof(ApplicationLanguage.Text_label_music));
        Store.SetString(PlayerData.KeyLanguage, code);

        // The base class sets the policy to Throw, so building the manager fails at the missing
        // key, and the message must name both language and key.
        var missing = Assert.Throws<KeyNotFoundException>(() => StartLanguage(copy.Folder));
        Assert.Contains($"{code} language table has no text \"Text_label_music\"", missing.Message);

        // The same start as a player's, where a missing text is not an error.
        GameObject.Destroy(ApplicationLanguage.Instance!.GameObject);
        // Instance was already set when the start threw, which is why the failed manager can be
        // destroyed. A frame runs before the next one is built, so that the old one doesn't count
        // as live.
        Host.Step();
        LocalizationManager.Shared.MissingText = MissingTextPolicy.FallBack;
        LanguageScene.Build();
        // A text missing from the Russian table is replaced by the English one. English has
        // nothing further to fall back on, so the key itself, "Text_label_music", is shown.
        string standIn = code == English ? nameof(ApplicationLanguage.Text_label_music) : TableText(English, nameof(ApplicationLanguage.Text_label_music));
        Assert.Equal(standIn, ApplicationLanguage.Text_label_music);
        Assert.Equal(TableText(code, nameof(ApplicationLanguage.Text_label_sound)), ApplicationLanguage.Text_label_sound);
        Assert.Contains(LogLines, l => l.Contains("warn:", StringComparison.Ordinal) && l.Contains("\"Text_label_music\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_switch_changes_every_text_and_live_label_at_once_and_the_next_start_keeps_it()
    {
        Application.SystemLanguage = "en";
        BootGame();
        Text label = LiveLabel(nameof(ApplicationLanguage.Text_label_settings));
        int refreshes = 0;
        // Registered after the boot, so refreshes announced while starting aren't counted and the
        // switch alone must bring the count to 1.
        ActionEventDispatcher.Instance!.RegisterEvent(ActionEnums.ActionID.RefreshLanguage, _ => refreshes++);
        Assert.Equal(TableText(English, nameof(ApplicationLanguage.Text_label_settings)), label.Content);

        // No frame is stepped between the switch and the checks below, so static texts, numbered
        // lists and the label must all change within this call.
        ApplicationLanguage.Instance!.ChangeLanguage(Russian);

        string settings = TableText(Russian, nameof(ApplicationLanguage.Text_label_settings));
        Assert.Equal((settings, settings), (label.Content, ApplicationLanguage.Text_label_settings));
        Assert.Equal(TableText(Russian, nameof(ApplicationLanguage.Text_description_wave_lost)), ApplicationLanguage.Text_description_wave_lost);
        Assert.Equal(TableText(Russian, "Text_label_item_name_1"), ApplicationLanguage.GetItemName(1));
        Assert.Equal(TableText(Russian, "Text_tips_game_1"), ApplicationLanguage.Text_tips_game[0]);
        Assert.Equal(settings, nameof(ApplicationLanguage.Text_label_settings).Localize());
        Assert.Equal(1, refreshes);
        Assert.Equal((Russian, Russian), (PlayerData.DefaultLanguage, Store.GetString(PlayerData.KeyLanguage)));

        // The next start: everything static goes, the save stays, and the device is still English.
        new HeadlessHost(StartTime);
        // The new host has dropped the settings made by the base class, so store, missing-text
        // policy and device language are set again. Reusing the same Store object is what carries
        // the saved choice into the second start.
        Prefs.Store = Store;
        LocalizationManager.Shared.MissingText = MissingTextPolicy.Throw;
        Application.SystemLanguage = "en";
        // An empty text proves the statics were cleared; otherwise the Russian texts found after
        // the boot could be left over from the first run.
        Assert.Equal("", ApplicationLanguage.Text_label_settings);
        BootGame();

        Assert.Equal(Russian, LocalizationManager.Shared.CurrentLanguage);
        Assert.Equal(settings, ApplicationLanguage.Text_label_settings);
        Assert.Equal(settings, LiveLabel(nameof(ApplicationLanguage.Text_label_settings)).Content);
    }

    [Fact]
    public void Only_the_live_manager_reloads_so_each_switch_is_announced_once()
    {
        // The short start doesn't boot the scene that brings a dispatcher, so the test makes one
        // before anything registers or is announced.
        new GameObject("ActionEventDispatcher").AddComponent<ActionEventDispatcher>();
        int refreshes = 0;
        ActionEventDispatcher.Instance!.RegisterEvent(ActionEnums.ActionID.RefreshLanguage, _ => refreshes++);
        ApplicationLanguage first = StartLanguage();
        // A second manager is built while the first is alive. If both stayed listening, the switch
        // below would be announced twice.
        LanguageScene.Build();
        Host.Step();
        Assert.Equal(new[] { English, Russian }, first.GetSupportLanguage().Select(l => l.Code));
        Assert.Equal(2, first.GetSizeLanguage());

        // Starting a manager may announce a refresh too, so the count is cleared just before the
        // switch.
        refreshes = 0;
        first.ChangeLanguage(Russian);
        Assert.Equal(1, refreshes);

        // The scene that held it goes and a new one brings its own manager.
        GameObject.Destroy(first.GameObject);
        Host.Step();
        // With the first manager gone, the new one has to take over. A count of 0 would mean it
        // took itself for a duplicate, and 2 that the old one still listened.
        ApplicationLanguage second = LanguageScene.Build();
        refreshes = 0;
        second.ChangeLanguage(English);
        Assert.Equal(1, refreshes);
    }

    /// <summary>
    /// Codes are compared exactly: "RU" is refused although "ru" is offered, just as an unknown or
    /// empty code is.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("")]
    [InlineData("RU")]
    public void A_language_that_is_not_offered_changes_nothing_and_saves_nothing(string code)
    {
        ApplicationLanguage language = StartLanguage();
        string settings = ApplicationLanguage.Text_label_settings;

        language.ChangeLanguage(code);

        Assert.Equal((English, settings), (LocalizationManager.Shared.CurrentLanguage, ApplicationLanguage.Text_label_settings));
        Assert.False(Store.HasKey(PlayerData.KeyLanguage));
        // A valid switch afterwards shows that the refusal left the manager working and that this
        // start does save a choice when it accepts one.
        language.ChangeLanguage(LanguageEnums.LanguageId.Russian);
        Assert.Equal(Russian, Store.GetString(PlayerData.KeyLanguage));
    }

    [Fact]
    public void The_lists_read_as_many_numbered_keys_as_the_scene_says_in_order()
    {
        PlayerData.Load();
        LocalizationManager.Shared.Load(GameBoot.LanguageFolder);
        var go = new GameObject("language");
        // The object is inactive while the component is added, so the manager doesn't read its
        // lists until size_tips_game is set. Activating it then starts the reading.
        go.SetActive(false);
        var language = go.AddComponent<ApplicationLanguage>();
        language.size_tips_game = 5;
        go.SetActive(true);

        Assert.Equal(Enumerable.Range(1, 5).Select(i => TableText(English, $"Text_tips_game_{i}")), ApplicationLanguage.Text_tips_game);
        // The other list sizes were left at 0, so those lists are empty, and a random pick from
        // them gives an empty string instead of failing.
        Assert.Empty(ApplicationLanguage.Text_title_notification);
        Assert.Equal("", ApplicationLanguage.GetRandomTitleNotification());
        Assert.Equal("", ApplicationLanguage.GetRandomDescriptionNotification());
        // The draw is an index from zero while keys are numbered from one, so a draw of 3 picks
        // Text_tips_game_4.
        GameRandom.Source = new ScriptedRandom(3);
        Assert.Equal(TableText(English, "Text_tips_game_4"), ApplicationLanguage.GetRandomTipsGame());
    }

    [Fact]
    public void The_scene_s_lists_and_item_names_come_from_the_table_by_number()
    {
        StartLanguage();

        Assert.Equal(LanguageScene.TitleNotificationCount, ApplicationLanguage.Text_title_notification.Length);
        Assert.Equal(LanguageScene.DescriptionNotificationCount, ApplicationLanguage.Text_description_notification.Length);
        Assert.Equal(TableText(English, $"Text_description_notification_{LanguageScene.DescriptionNotificationCount}"), ApplicationLanguage.Text_description_notification[^1]);
        // The highest index the draw may return. It has to give the entry numbered
        // TitleNotificationCount, which shows that the last title can be picked.
        GameRandom.Source = new ScriptedRandom(LanguageScene.TitleNotificationCount - 1);
        Assert.Equal(TableText(English, $"Text_title_notification_{LanguageScene.TitleNotificationCount}"), ApplicationLanguage.GetRandomTitleNotification());
        Assert.Equal(TableText(English, "Text_label_item_name_1"), ApplicationLanguage.GetItemName(1));
        // Item names run from 1 to 30, so the numbers just outside either end must throw.
        Assert.Throws<ArgumentOutOfRangeException>(() => ApplicationLanguage.GetItemName(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => ApplicationLanguage.GetItemName(31));
    }

    [Fact]
    public void Before_any_table_is_read_every_text_is_empty_and_item_names_are_safe_to_ask()
    {
        // Each single text is a static field named exactly like its key, so the keys can be used
        // to look the fields up by reflection.
        Assert.All(ApplicationLanguage.SingleTextKeys, key =>
            Assert.Equal("", (string)typeof(ApplicationLanguage).GetField(key)!.GetValue(null)!));
        // Number 30 is in range, so before a table is read it yields an empty name rather than an
        // exception.
        Assert.Equal("", ApplicationLanguage.GetItemName(30));
        Assert.Equal("", ApplicationLanguage.GetRandomTipsGame());
    }
}
