/*
 * Builds the settings dialog and fills the UISettingManager that answers its buttons. The view is
 * added to the SettingManager's own object, while the overlay hangs under the dialogs canvas; the
 * manager holds both. Build makes the frame first, because the rows, buttons and links are
 * children of its panel. Each helper then adds one part of the panel and stores the nodes, images
 * and localised labels in the view. Rows share the Row helper, which places them by index, and the
 * parts below stand at fixed heights.
 */
using Brassmoor.Engine;
using Brassmoor.Engine.Localization;
using Brassmoor.Engine.Rendering;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Language;
using Brassmoor.Game.Shell.Dialogs;
using static Brassmoor.Game.Scenes.Dialogs.DialogWidgets;

namespace Brassmoor.Game.Scenes.Dialogs;

/// <summary>
/// Lays out the settings dialog: four switch rows, the language row with its flag, restore purchases and
/// rate us side by side, the two social links and the version at the foot.
/// </summary>
public static class SettingsDialogScene
{
    public static readonly Vec2 PanelSize = new(900f, 1400f);

    private const float RowWidth = 780f;
    /// <summary>
    /// Centre of row 0 from the panel's top. With a step of 134 the rows stand at 190, 324, 458,
    /// 592 and, for the language row at index 4, 726. Another row would land at 860, on top of the
    /// buttons at ButtonRowY, so the heights below would have to move too.
    /// </summary>
    private const float FirstRowY = 190f;
    private const float RowStep = 134f;
    private const float RowIconSide = 80f;
    private const float FlagHeight = 88f;
    private const float ButtonRowY = 880f;
    private const float ButtonGap = 30f;
    private const float FollowY = 1030f;
    private const float LinksY = 1165f;
    private const float LinkWidth = 200f;
    private const float LinkGap = 40f;
    /// <summary>
    /// Height of the version's centre above the panel's bottom edge, subtracted because y runs
    /// down.
    /// </summary>
    private const float VersionRise = 64f;
    private const float VersionFontSize = 36f;
    private const float FollowFontSize = 44f;

    private static readonly Colour VersionColour = new(0.78f, 0.74f, 0.66f);

    public static SettingManager Build(SceneBuilder scene, Node canvas, LanguageIcon flags)
    {
        var manager = scene.Manager<SettingManager>();
        var view = manager.GameObject.AddComponent<UISettingManager>();
        manager._UiSettingManager = view;

        // The frame's close action is the view's CloseHud, so the view must be created before this
        // call.
        var overlay = Frame(canvas, "SettingsHud", PanelSize, view.CloseHud, out var title, out _);
        manager._Overlay = overlay;
        var panel = overlay.Panel!.Node;
        view._TransformSettingHud = overlay.Node;
        view._LabelSettings = Localized(title, nameof(ApplicationLanguage.Text_label_settings));
        // The view gets both switch sprites, as SwitchRow builds each track with the off one
        // whatever the stored setting is.
        view._SpriteActiveButton = SpriteKeys.ToggleOn;
        view._SpriteDeActiveButton = SpriteKeys.ToggleOff;
        view._LanguageIcon = flags;
        view._TwitterFanpage = GameLinks.TwitterFanpage;
        view._FacebookFanpage = GameLinks.FacebookFanpage;

        (view._TransformSound, view._TransformPanelSound, view.image_sound_button, view._LabelSound) =
            SwitchRow(panel, "Sound", 0, SpriteKeys.IconSound, nameof(ApplicationLanguage.Text_label_sound), view.SetSound);
        (view._TransformMusic, view._TransformPanelMusic, view.image_music_button, view._LabelMusic) =
            SwitchRow(panel, "Music", 1, SpriteKeys.IconMusic, nameof(ApplicationLanguage.Text_label_music), view.SetMusic);
        (view._TransformBatterySaver, view._TransformPanelBatterySaver, view.image_battery_button, view.label_battery_saver) =
            SwitchRow(panel, "BatterySaver", 2, SpriteKeys.IconBattery, nameof(ApplicationLanguage.Text_label_battery_saver), view.InteractSaveBattery);
        (view._TransformNotification, view._TransformPanelNotification, view.image_notification_button, view.label_notification) =
            SwitchRow(panel, "Notification", 3, SpriteKeys.IconNotification, nameof(ApplicationLanguage.Text_label_notification), view.InteractNotification);
        LanguageRow(panel, view);
        Buttons(panel, view);
        Links(panel, view);

        view.label_version = Label(panel, "Version", Bottom, new Vec2(RowWidth, 50f), new Vec2(0f, -VersionRise), VersionFontSize);
        view.label_version.Colour = VersionColour;
        return manager;
    }

    /// <summary>
    /// Places a row by its index and returns its node with the localised label. The label keeps the
    /// same place when the icon is null, so a row without one has to move it afterwards, as
    /// LanguageRow does.
    /// </summary>
    private static (Node Row, LocalizedText Label) Row(Node panel, string name, int index, string? icon, string key)
    {
        var row = Sprite(panel, name, SpriteKeys.DialogRow, Top, new Vec2(RowWidth, AssetCatalogue.RowHeight), new Vec2(0f, FirstRowY + index * RowStep));
        // Offsets are from the row's centre, so the left edge is -390. The icon is centred at
        // -320, and the label, 430 wide, runs from -260 to 170.
        float left = -RowWidth * 0.5f;
        if (icon != null) Sprite(row.Node, "Icon", icon, Centre, new Vec2(RowIconSide, RowIconSide), new Vec2(left + 70f, 0f));
        var text = Label(row.Node, "Label", Centre, new Vec2(430f, 70f), new Vec2(left + 130f + 215f, 0f), LabelFontSize, TextAlign.Left);
        return (row.Node, Localized(text, key));
    }

    /// <summary>
    /// Builds on Row and adds the switch: the track is the button that calls onTap, and the knob is
    /// its child. The returned order matters, because Build unpacks it by position: the knob's
    /// rect, the track's rect, the track's image, then the label.
    /// </summary>
    private static (UIRect Knob, UIRect Panel, Image Image, LocalizedText Label) SwitchRow(Node panel, string name, int index, string icon, string key, Action onTap)
    {
        var (row, label) = Row(panel, name, index, icon, key);
        var size = new Vec2(AssetCatalogue.ToggleWidth, AssetCatalogue.ToggleHeight);
        // The track's right edge stays 40 inside the row, at 350, whatever the toggle's width.
        var track = SpriteButton(row, "Switch", SpriteKeys.ToggleOff, Centre, size, new Vec2(RowWidth * 0.5f - 40f - size.x * 0.5f, 0f), onTap);
        // The knob is a square as high as the track and is built at its middle, which is neither
        // end of the switch.
        var knob = Sprite(track.Node, "Knob", SpriteKeys.ToggleKnob, Centre, new Vec2(size.y, size.y), Vec2.Zero);
        return (knob.GetComponent<UIRect>()!, track.GetComponent<UIRect>()!, track.GetComponent<Image>()!, label);
    }

    private static void LanguageRow(Node panel, UISettingManager view)
    {
        (var row, view._LabelLanguage) = Row(panel, "Language", 4, null, nameof(ApplicationLanguage.Text_label_language));
        // The flag is 132 by 88, and the steel button around it adds 36 and 24, giving 168 by 112.
        // Its right edge is at 350, in line with the switches.
        var size = new Vec2(FlagHeight * 1.5f, FlagHeight);
        var flag = SpriteButton(row, "Flag", SpriteKeys.ButtonSteel, Centre, size + new Vec2(36f, 24f),
            new Vec2(RowWidth * 0.5f - 40f - (size.x + 36f) * 0.5f, 0f), view.OpenLanguage);
        view._IconLanguage = Sprite(flag.Node, "Icon", SpriteKeys.LanguageFlag(LanguageEnums.LanguageId.English), Centre, size, new Vec2(0f, -4f));
        // The label sits left of the flag, where the switches' rows have their icon.
        row.Find("Label")!.GameObject.GetComponent<UIRect>()!.AnchoredPosition = new Vec2(-RowWidth * 0.5f + 40f + 215f, 0f);
    }

    private static void Buttons(Node panel, UISettingManager view)
    {
        // Two buttons and the gap fill a row's width: (780 - 30) / 2 = 375 each, centred at -202.5
        // and 202.5.
        float width = (RowWidth - ButtonGap) * 0.5f;
        var size = new Vec2(width, AssetCatalogue.ButtonHeight);
        // The button is still bound to the view's RestorePurchase; the alpha set below changes
        // only its look, so the effect of a press is decided in that method.
        var restore = TextButton(panel, "RestorePurchase", SpriteKeys.ButtonSteel, Top, size, new Vec2(-(width + ButtonGap) * 0.5f, ButtonRowY),
            view.RestorePurchase, out var restoreLabel);
        view._RestorePurchaseBtn = restore;
        // Shown disabled: dimmed, and the press does nothing.
        restore.GameObject.AddComponent<CanvasGroup>().Alpha = 0.55f;
        view._LabelRestorePurchase = Localized(restoreLabel, nameof(ApplicationLanguage.Text_label_restore_purchase));
        TextButton(panel, "RateUs", SpriteKeys.ButtonBrass, Top, size, new Vec2((width + ButtonGap) * 0.5f, ButtonRowY), view.InteractRateUs, out var rateLabel);
        view.label_rate_us = Localized(rateLabel, nameof(ApplicationLanguage.Text_label_rate_me));
    }

    private static void Links(Node panel, UISettingManager view)
    {
        var follow = Label(panel, "Follow", Top, new Vec2(RowWidth, 90f), new Vec2(0f, FollowY), FollowFontSize);
        view.label_description_follow = Localized(follow, nameof(ApplicationLanguage.Text_description_follow_and_talk_us));
        // The two links stand 40 apart about the panel's middle, with centres at -120 and 120.
        var size = new Vec2(LinkWidth, AssetCatalogue.ButtonHeight);
        var icon = new Vec2(AssetCatalogue.IconSide, AssetCatalogue.IconSide);
        var news = SpriteButton(panel, "TwitterFanpage", SpriteKeys.ButtonSteel, Top, size, new Vec2(-(LinkWidth + LinkGap) * 0.5f, LinksY), view.OpenTwitterFanpage);
        Sprite(news.Node, "Icon", SpriteKeys.IconNews, Centre, icon, new Vec2(0f, -4f));
        var club = SpriteButton(panel, "FacebookFanpage", SpriteKeys.ButtonSteel, Top, size, new Vec2((LinkWidth + LinkGap) * 0.5f, LinksY), view.OpenFacebookFanpage);
        Sprite(club.Node, "Icon", SpriteKeys.IconClub, Centre, icon, new Vec2(0f, -4f));
    }
}
