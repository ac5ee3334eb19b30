/*
 * Checks the settings dialog and the language dialog opened from it: the four switches, the
 * labels, the links and the version text. Tests open the dialog with EnableHud, step until it has
 * popped in, act on it by taps, and compare three things that must agree: the live setting, what
 * is drawn and what is saved in Store. Changes of language are checked by reading the static
 * fields of ApplicationLanguage again, as their values follow the current language.
 */
using Brassmoor.Engine;
using Brassmoor.Engine.Storage;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Dialogs;
using Brassmoor.Game.Shell.Language;

namespace Brassmoor.Game.Tests.Shell.Dialogs;

public sealed class SettingsDialogTests : DialogTest
{
    /// <summary>
    /// These names select the arms in Setting, Parts and the store key lookup. Notification is the
    /// default arm in each, so a new name without its own arms would quietly be tested as
    /// Notification.
    /// </summary>
    public static TheoryData<string> Switches => new() { "Sound", "Music", "BatterySaver", "Notification" };

    private static bool Setting(string name) => name switch
    {
        "Sound" => Contains.IsSoundOn,
        "Music" => Contains.IsMusicOn,
        "BatterySaver" => Contains.IsBatteryOn,
        _ => Contains.IsNotificationOn,
    };

    /// <summary>
    /// Gives the sliding knob, the panel that takes the tap and the image whose sprite shows the
    /// state, in that order.
    /// </summary>
    private (UIRect Knob, UIRect Panel, Image Image) Parts(string name) => name switch
    {
        "Sound" => (SettingsView._TransformSound!, SettingsView._TransformPanelSound!, SettingsView.image_sound_button!),
        "Music" => (SettingsView._TransformMusic!, SettingsView._TransformPanelMusic!, SettingsView.image_music_button!),
        "BatterySaver" => (SettingsView._TransformBatterySaver!, SettingsView._TransformPanelBatterySaver!, SettingsView.image_battery_button!),
        _ => (SettingsView._TransformNotification!, SettingsView._TransformPanelNotification!, SettingsView.image_notification_button!),
    };

    // The knob is as wide as the track is tall, half the track's width: it sits a quarter of the track right or left of the middle.
    private static readonly float KnobOffset = AssetCatalogue.ToggleWidth / 2f - AssetCatalogue.ToggleHeight / 2f;

    /// <summary>
    /// On means the knob is right of the middle with the on sprite, off means the mirrored position
    /// with the off sprite. Positions are compared to two decimals.
    /// </summary>
    private void AssertDrawn(string name, bool on)
    {
        var (knob, _, image) = Parts(name);
        Assert.Equal(on ? KnobOffset : -KnobOffset, knob.AnchoredPosition.x, 2);
        Assert.Equal(on ? SpriteKeys.ToggleOn : SpriteKeys.ToggleOff, image.SpriteKey);
    }

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_switch_flips_its_setting_slides_its_knob_to_the_other_end_and_is_saved(string name)
    {
        BootWithLinks();
        Settings.EnableHud();
        Host.Step(PopFrames);
        bool before = Setting(name);
        AssertDrawn(name, before);

        var (knob, panel, _) = Parts(name);
        // Tapped directly, since Press would step on for twenty frames and the slide would be over
        // before it could be seen. The setting itself has to flip at once, ahead of the knob.
        Host.Tap(panel.ScreenRect.Center);
        Assert.Equal(!before, Setting(name));
        // Tapped, the knob slides (a tenth of a second) rather than jumping.
        Assert.InRange(knob.AnchoredPosition.x, -KnobOffset + 1f, KnobOffset - 1f);
        Host.StepSeconds(ToggleSwitch.SlideSeconds);
        AssertDrawn(name, !before);
        Assert.Equal(1, Heard(Game.Shell.Sound.AudioEnums.SoundId.TapOnButton));
        // Settings are stored as 1 or 0. The fallback of -1 lets a key that was never written fail
        // the check instead of passing as off.
        Assert.Equal(!before ? 1 : 0, Store.GetInt(name switch
        {
            "Sound" => Contains.KeySoundOn,
            "Music" => Contains.KeyMusicOn,
            "BatterySaver" => Contains.KeyBatteryOn,
            _ => Contains.KeyNotificationOn,
        }, -1));

        // Opened again, the switch is drawn from the saved setting at once.
        Settings.Close();
        Host.Step(PopFrames);
        // No step follows before the check, so opening the dialog must itself put the knob at its
        // end without a slide.
        Settings.EnableHud();
        AssertDrawn(name, !before);
    }

    /// <summary>
    /// Pairs a label field of the view with the language field that should fill it. Both are looked
    /// up by name through reflection, and nameof makes a renamed field fail at compile time.
    /// </summary>
    public static TheoryData<string, string> Labels => new()
    {
        { nameof(UISettingManager._LabelSettings), nameof(ApplicationLanguage.Text_label_settings) },
        { nameof(UISettingManager._LabelSound), nameof(ApplicationLanguage.Text_label_sound) },
        { nameof(UISettingManager._LabelMusic), nameof(ApplicationLanguage.Text_label_music) },
        { nameof(UISettingManager.label_battery_saver), nameof(ApplicationLanguage.Text_label_battery_saver) },
        { nameof(UISettingManager.label_notification), nameof(ApplicationLanguage.Text_label_notification) },
        { nameof(UISettingManager._LabelLanguage), nameof(ApplicationLanguage.Text_label_language) },
        { nameof(UISettingManager._LabelRestorePurchase), nameof(ApplicationLanguage.Text_label_restore_purchase) },
        { nameof(UISettingManager.label_rate_us), nameof(ApplicationLanguage.Text_label_rate_me) },
        { nameof(UISettingManager.label_description_follow), nameof(ApplicationLanguage.Text_description_follow_and_talk_us) },
    };

    [Theory]
    [MemberData(nameof(Labels))]
    public void Each_label_shows_its_own_text_in_the_language_of_the_moment(string label, string field)
    {
        BootWithLinks();
        Settings.EnableHud();
        Host.Step(PopFrames);
        var text = ((Engine.Localization.LocalizedText)typeof(UISettingManager).GetField(label)!.GetValue(SettingsView)!).GetComponent<Text>()!;
        // A local function, not a stored string, so the second use below reads the text again
        // after the language has changed.
        string Expected() => (string)typeof(ApplicationLanguage).GetField(field)!.GetValue(null)!;
        Assert.NotEmpty(Expected());
        Assert.Equal(Expected(), text.Content);
        Assert.Contains(text.DisplayedText, VisibleTexts());

        // The dialog stays open and is not shown again, so the label has to follow the change by
        // itself within one step.
        ApplicationLanguage.Instance!.ChangeLanguage("ru");
        Host.Step();
        Assert.Equal(Expected(), text.Content);
        Assert.Contains(text.DisplayedText, VisibleTexts());
    }

    [Fact]
    public void The_battery_saver_drops_to_thirty_frames_and_stops_repainting_still_frames_and_the_next_start_keeps_it()
    {
        BootWithLinks();
        Assert.Equal(60, Time.TargetFrameRate);
        Assert.False(Application.LowPowerMode);
        Settings.EnableHud();
        Host.Step(PopFrames);
        // The twenty frames stepped by Press also let the knob finish sliding, which the check for
        // unchanged frames below depends on.
        Press(SettingsView._TransformPanelBatterySaver!.GetComponent<Button>()!);
        Assert.Equal(30, Time.TargetFrameRate);
        Assert.True(Application.LowPowerMode);
        // Once the knob has settled nothing moves, so there is nothing to paint again.
        for (int i = 0; i < 60; i++)
        {
            Host.Step();
            Assert.False(Host.LastDrawList.Changed, $"frame {i} after the switch shows something new");
        }

        // Imitates a restart. The same Store and data folder are put back before Boot, so the
        // second start can read what the first one saved; Boot then has to apply the saver without
        // any tap.
        EngineReset.ResetAll();
        Prefs.Store = Store;
        Application.DataPath = DataFolder;
        Boot();
        Assert.Equal(30, Time.TargetFrameRate);
        Assert.True(Application.LowPowerMode);
    }

    /// <summary>
    /// Each address is recorded before the opener reports failure, so Opened lists all three in the
    /// order pressed. The failure must leave IsOpenRate unset and the dialog open.
    /// </summary>
    [Fact]
    public void The_social_links_and_rate_us_open_their_https_addresses_and_a_failed_open_records_nothing()
    {
        BootWithLinks(linksOpen: false);
        Settings.EnableHud();
        Host.Step(PopFrames);
        var panel = Settings._Overlay!.Panel!.Node;
        Press(panel.Find("TwitterFanpage")!.GameObject.GetComponent<Button>()!);
        Press(panel.Find("FacebookFanpage")!.GameObject.GetComponent<Button>()!);
        Press(panel.Find("RateUs")!.GameObject.GetComponent<Button>()!);
        Assert.Equal(new[] { GameLinks.TwitterFanpage, GameLinks.FacebookFanpage, GameLinks.StorePage }, Opened);
        Assert.All(Opened, url => Assert.StartsWith("https://", url));
        Assert.False(PlayerData.IsOpenRate);
        Assert.True(Settings.IsOpen);
    }

    /// <summary>
    /// Pressing the disabled button must have no effect on the open dialog. The version text is a
    /// literal here, so a new version number means changing both checks.
    /// </summary>
    [Fact]
    public void Restore_purchases_is_shown_disabled_and_the_version_names_the_game()
    {
        BootWithLinks();
        Settings.EnableHud();
        Host.Step(PopFrames);
        Assert.False(SettingsView._RestorePurchaseBtn!.Interactable);
        Press(SettingsView._RestorePurchaseBtn);
        Assert.True(Settings.IsOpen);
        Assert.Equal("v1.0.5 Brassmoor", SettingsView.label_version!.Content);
        Assert.Contains("v1.0.5 Brassmoor", VisibleTexts());
    }

    /// <summary>
    /// The two lists are compared by position, so the texts must be drawn in the same number and
    /// order in both languages. A label that reads the same in both would fail; only the version
    /// text is exempt.
    /// </summary>
    [Fact]
    public void A_language_switch_changes_every_text_of_the_open_settings_and_the_flag()
    {
        BootWithLinks();
        Settings.EnableHud();
        Host.Step(PopFrames);
        var english = VisibleTexts();
        Assert.Equal(AssetCatalogueFlag("en"), SettingsView._IconLanguage!.SpriteKey);

        ApplicationLanguage.Instance!.ChangeLanguage("ru");
        // Called while the dialog is already open, ahead of the check on the flag.
        Settings.EnableHud();
        Host.Step();
        var russian = VisibleTexts();
        Assert.Equal(english.Count, russian.Count);
        for (int i = 0; i < english.Count; i++)
        {
            if (english[i] == SettingsView.label_version!.Content) continue;
            Assert.NotEqual(english[i], russian[i]);
        }
        Assert.Equal(AssetCatalogueFlag("ru"), SettingsView._IconLanguage.SpriteKey);
    }

    private static string AssetCatalogueFlag(string code) => SpriteKeys.LanguageFlag(LanguageEnums.GetLanguageId(code));

    [Fact]
    public void Picking_a_language_in_its_dialog_switches_the_texts_marks_it_chosen_and_saves_it()
    {
        BootWithLinks();
        Settings.EnableHud();
        Host.Step(PopFrames);
        // The button sits on the parent of the flag icon, not on the icon itself.
        Press(SettingsView._IconLanguage!.Node.Parent!.GameObject.GetComponent<Button>()!);
        Assert.True(Languages.IsOpen);
        var buttons = Languages._ListLanguages;
        Assert.Equal(new[] { "en", "ru" }, buttons.Select(b => b.Code));
        // The language in use cannot be picked again: its button is disabled and its mark shown.
        // Choosing the other one must swap both states.
        Assert.False(buttons[0].Button!.Interactable);
        Assert.True(buttons[1].Button!.Interactable);
        Assert.Equal(new[] { "English", "Русский" }, buttons.Select(b => b.Name!.Content));
        Assert.Equal(new[] { AssetCatalogueFlag("en"), AssetCatalogueFlag("ru") }, buttons.Select(b => b.Flag!.SpriteKey));
        Assert.Equal(new[] { true, false }, buttons.Select(b => b.Mark!.ActiveSelf));
        // Kept before the switch, because Value changes with the language and the old title must
        // later be absent from the screen.
        string englishTitle = Languages._LabelLanguage!.Value;
        var before = VisibleTexts();
        Assert.Contains(englishTitle, before);

        Press(buttons[1].Button!);
        Assert.Equal("ru", PlayerData.DefaultLanguage);
        Assert.Equal("ru", Store.GetString(PlayerData.KeyLanguage));
        Assert.True(buttons[0].Button!.Interactable);
        Assert.False(buttons[1].Button!.Interactable);
        Assert.Equal(new[] { false, true }, buttons.Select(b => b.Mark!.ActiveSelf));
        Assert.NotEqual(englishTitle, Languages._LabelLanguage.Value);
        var after = VisibleTexts();
        Assert.Contains(Languages._LabelLanguage.Value, after);
        Assert.DoesNotContain(englishTitle, after);

        // One back press has to close the language dialog and leave the board ready for touches.
        PressBack();
        Assert.False(Languages.IsOpen);
        Assert.True(Board._IsTouchReady);
    }
}
