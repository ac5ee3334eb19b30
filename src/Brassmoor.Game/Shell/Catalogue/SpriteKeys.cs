using System.Globalization;

namespace Brassmoor.Game.Shell.Catalogue;

/// <summary>The names of every sprite the game draws; the desktop paints one picture per name.</summary>
public static class SpriteKeys
{
    /// <summary>Highest item level there is a car picture and a badge for.</summary>
    public const int MaxItemLevel = 30;

    public const string BoxRandom = "box_random";
    public const string BoxReward = "box_reward";
    public const string BoxShop = "box_shop";
    public const string BoxAd = "box_ad";
    public const string Cell = "cell";
    public const string CellWeapon = "cell_weapon";
    public const string CellOutline = "cell_outline";
    public const string CellBack = "cell_back";
    public const string Bin = "bin";
    public const string BinOpen = "bin_open";
    public const string StarExp = "star_exp";
    public const string FxSunshine = "fx_sunshine";
    public const string FxTapFlower = "fx_tap_flower";
    public const string Coin = "coin";
    public const string FxMergeRing = "fx_merge_ring";

    public const string Playfield = "bg_playfield";
    public const string LoadingBackground = "loading_background";
    public const string LoadingLogo = "loading_logo";
    public const string LoadingSpinner = "loading_spinner";
    public const string LoadingBarFrame = "loading_bar_frame";
    public const string LoadingBarFill = "loading_bar_fill";

    // Dialogs and messages. The panels, plates and buttons are nine-sliced (see their borders in the catalogue).
    public const string DialogPanel = "dialog_panel";
    public const string DialogTitle = "dialog_title";
    public const string DialogRow = "dialog_row";
    public const string ButtonBrass = "button_brass";
    public const string ButtonSteel = "button_steel";
    public const string ButtonGreen = "button_green";
    public const string ButtonClose = "button_close";
    public const string ButtonSettings = "button_settings";
    public const string ToggleOn = "toggle_on";
    public const string ToggleOff = "toggle_off";
    public const string ToggleKnob = "toggle_knob";
    public const string MessagePlate = "message_plate";
    public const string IconSound = "icon_sound";
    public const string IconMusic = "icon_music";
    public const string IconBattery = "icon_battery";
    public const string IconNotification = "icon_notification";
    public const string IconRestore = "icon_restore";
    public const string IconRate = "icon_rate";
    public const string IconCheck = "icon_check";
    public const string IconChirp = "icon_chirp";
    public const string IconClub = "icon_club";
    public const string IconNotice = "icon_notice";

    private const string ItemPrefix = "item_";
    private const string BadgePrefix = "badge_";

    // Built once so the board can name a level's picture every frame without making a string.
    private static readonly string[] ItemKeys = BuildKeys(ItemPrefix);
    private static readonly string[] BadgeKeys = BuildKeys(BadgePrefix);

    /// <summary>The car picture of an item level. Levels past the last picture use the last one, so a
    /// level added to the design data before its art still shows a car instead of nothing.</summary>
    public static string ItemKey(int level) => ItemKeys[ClampLevel(level)];

    /// <summary>The level badge of an item level; levels past the last badge use the last one.</summary>
    public static string BadgeKey(int level) => BadgeKeys[ClampLevel(level)];

    private static int ClampLevel(int level) => Math.Clamp(level, 1, MaxItemLevel);

    private static string[] BuildKeys(string prefix)
    {
        var keys = new string[MaxItemLevel + 1];
        for (int level = 1; level <= MaxItemLevel; level++)
            keys[level] = prefix + level.ToString(CultureInfo.InvariantCulture);
        keys[0] = keys[1];
        return keys;
    }
}
