using Brassmoor.Engine;
using Brassmoor.Engine.Localization;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Language;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Shell.Dialogs;

/// <summary>
/// The settings dialog's view: four switches (sound, music, battery saver, notifications), the
/// language flag that opens the language dialog, restore purchases, rate us, two social links and the
/// version. Its labels follow the language by themselves; the buttons act through the settings.
/// </summary>
public sealed class UISettingManager : Component
{
    public Node? _TransformSettingHud;

    public UIRect? _TransformSound;
    public UIRect? _TransformPanelSound;
    public Image? image_sound_button;
    public UIRect? _TransformMusic;
    public UIRect? _TransformPanelMusic;
    public Image? image_music_button;
    public UIRect? _TransformNotification;
    public UIRect? _TransformPanelNotification;
    public Image? image_notification_button;
    public UIRect? _TransformBatterySaver;
    public UIRect? _TransformPanelBatterySaver;
    public Image? image_battery_button;

    public string? _SpriteActiveButton;
    public string? _SpriteDeActiveButton;

    public Button? _RestorePurchaseBtn;

    public Image? _IconLanguage;
    public LanguageIcon? _LanguageIcon;

    public LocalizedText? _LabelSettings;
    public LocalizedText? _LabelLanguage;
    public LocalizedText? _LabelRestorePurchase;
    public LocalizedText? _LabelMusic;
    public LocalizedText? _LabelSound;
    public LocalizedText? label_battery_saver;
    public LocalizedText? label_notification;
    public LocalizedText? label_description_follow;
    public LocalizedText? label_rate_us;
    public Text? label_version;

    /// <summary>The two social links; set in the scene data.</summary>
    public string _TwitterFanpage = "";
    public string _FacebookFanpage = "";

    /// <summary>Fills the dialog as it opens: switches placed at once, the chosen language's flag, the version. The labels follow the language by themselves.</summary>
    public void Refresh()
    {
        if (_RestorePurchaseBtn != null) _RestorePurchaseBtn.Interactable = false;
        DrawSound(false);
        DrawMusic(false);
        DrawBattery(false);
        DrawNotification(false);
        if (_IconLanguage != null) _IconLanguage.SpriteKey = _LanguageIcon?.GetIcon(LanguageEnums.GetLanguageId(PlayerData.DefaultLanguage));
        if (label_version != null) label_version.Content = string.Format(GameConfig.VersionLabel, Data.Config.Version.version);
    }

    public void SetSound()
    {
        Tap();
        Contains.IsSoundOn = !Contains.IsSoundOn;
        DrawSound(true);
        SoundManagerExtension.SetStateSound(Contains.IsSoundOn);
    }

    public void SetMusic()
    {
        Tap();
        Contains.IsMusicOn = !Contains.IsMusicOn;
        DrawMusic(true);
        SoundManagerExtension.SetStateMusic(Contains.IsMusicOn);
    }

    public void InteractSaveBattery()
    {
        Tap();
        Contains.IsBatteryOn = !Contains.IsBatteryOn;
        ApplicationManager.ApplyBatterySaver(Contains.IsBatteryOn);
        DrawBattery(true);
    }

    /// <summary>Flips the switch; the reminder scheduler does not consult it.</summary>
    public void InteractNotification()
    {
        Tap();
        Contains.IsNotificationOn = !Contains.IsNotificationOn;
        DrawNotification(true);
    }

    /// <summary>Opens the language dialog, which closes this one as it opens.</summary>
    public void OpenLanguage()
    {
        Tap();
        UILanguageManager.Instance?.EnableHud();
    }

    /// <summary>Stays disabled: the desktop has no store to restore purchases from.</summary>
    public void RestorePurchase() => Tap();

    public void InteractRateUs()
    {
        Tap();
        ApplicationManager.OpenUrlStore();
    }

    public void OpenTwitterFanpage()
    {
        Tap();
        Application.OpenUrl(_TwitterFanpage);
    }

    public void OpenFacebookFanpage()
    {
        Tap();
        Application.OpenUrl(_FacebookFanpage);
    }

    public void CloseHud() => SettingManager.Instance?.Close();

    private void DrawSound(bool slide) => ToggleSwitch.Draw(_TransformSound, _TransformPanelSound, image_sound_button, Contains.IsSoundOn, slide, _SpriteActiveButton, _SpriteDeActiveButton);

    private void DrawMusic(bool slide) => ToggleSwitch.Draw(_TransformMusic, _TransformPanelMusic, image_music_button, Contains.IsMusicOn, slide, _SpriteActiveButton, _SpriteDeActiveButton);

    private void DrawBattery(bool slide) => ToggleSwitch.Draw(_TransformBatterySaver, _TransformPanelBatterySaver, image_battery_button, Contains.IsBatteryOn, slide, _SpriteActiveButton, _SpriteDeActiveButton);

    private void DrawNotification(bool slide) => ToggleSwitch.Draw(_TransformNotification, _TransformPanelNotification, image_notification_button, Contains.IsNotificationOn, slide, _SpriteActiveButton, _SpriteDeActiveButton);

    private void Tap() => this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
}
