using System.Globalization;
using System.Text;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Features.Bonus;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Features.Missions;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Shell.Language;

namespace Brassmoor.Game.Shell.Catalogue;

/// <summary>
/// The name of every sprite the game draws or a design table names. The desktop paints one picture per
/// name, the table generator writes these names into the tables, and the tables are checked against
/// <see cref="AssetCatalogue"/>, so each name is spelt here once.
/// </summary>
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

    /// <summary>Clouds that drift across the sky strip over the backdrop.</summary>
    public const string CloudSmall = "cloud_small";
    public const string CloudWide = "cloud_wide";
    public const string CloudPuff = "cloud_puff";

    /// <summary>Tufts that sway in the wind over the backdrop's grass.</summary>
    public const string TuftGrass = "tuft_grass";
    public const string TuftTall = "tuft_tall";
    public const string TuftFlowers = "tuft_flowers";
    public const string LoadingBackground = "loading_background";
    public const string LoadingLogo = "loading_logo";
    public const string LoadingSpinner = "loading_spinner";
    public const string LoadingBarFrame = "loading_bar_frame";
    public const string LoadingBarFill = "loading_bar_fill";

    /// <summary>What the loading screen shows: the host makes these first, so the screen can come up while the rest is made.</summary>
    public static IReadOnlyList<string> LoadingScreen { get; } =
        [LoadingBackground, LoadingLogo, LoadingSpinner, LoadingBarFrame, LoadingBarFill];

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
    public const string IconNews = "icon_news";
    public const string IconClub = "icon_club";
    public const string IconNotice = "icon_notice";

    /// <summary>The small icons of the dialogs and messages, all of one size.</summary>
    public static readonly IReadOnlyList<string> DialogIcons =
    [
        IconSound, IconMusic, IconBattery, IconNotification, IconRestore, IconRate, IconCheck, IconNews, IconClub, IconNotice,
    ];

    private const string ItemPrefix = "item_";
    private const string BadgePrefix = "badge_";

    // Built once so the board can name a level's picture every frame without making a string.
    private static readonly string[] ItemKeys = BuildKeys(ItemPrefix);
    private static readonly string[] BadgeKeys = BuildKeys(BadgePrefix);

    /// <summary>The car picture of an item level (1 to <see cref="MaxItemLevel"/>); any other level has no picture and throws.</summary>
    public static string ItemKey(int level) => ItemKeys[CheckLevel(level)];

    /// <summary>The level badge of an item level (1 to <see cref="MaxItemLevel"/>); any other level throws.</summary>
    public static string BadgeKey(int level) => BadgeKeys[CheckLevel(level)];

    public static string BoxIcon(BoxEnums.BoxId id) => id switch
    {
        BoxEnums.BoxId.RandomBox => BoxRandom,
        BoxEnums.BoxId.RewardBox => BoxReward,
        BoxEnums.BoxId.ShopBox => BoxShop,
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "not a kind of box"),
    };

    public static string CurrencyIcon(CurrencyEnums.CurrencyId id) => "currency_" + Snake(id.ToString());

    public static string EquipmentIcon(EquipmentEnums.AbilityId id) => "equipment_icon_" + EquipmentEnums.GetKey(id);

    /// <summary>The large picture of an equipment card.</summary>
    public static string EquipmentPicture(EquipmentEnums.AbilityId id) => "equipment_" + EquipmentEnums.GetKey(id);

    /// <summary>The icon of a reward, the same on the wheel, in missions and at a level-up.</summary>
    public static string RewardIcon(RewardEnums.RewardId id) => "reward_" + Snake(id.ToString());

    public static string BonusIcon(BonusEnums.BonusId id) => "bonus_" + Snake(id.ToString());

    public static string MissionIcon(MissionEnums.MissionId id) => "mission_" + MissionEnums.GetKey(id);

    public static string TimeJumpIcon(BoostData.TimeJumpId id) => "time_jump_" + Snake(id.ToString());

    public static string LanguageFlag(LanguageEnums.LanguageId id) => "flag_" + LanguageEnums.GetLanguageKey(id);

    /// <summary>"X5RewardCoins" becomes "x5_reward_coins".</summary>
    internal static string Snake(string name)
    {
        var text = new StringBuilder(name.Length + 4);
        for (int i = 0; i < name.Length; i++)
        {
            char c = name[i];
            if (char.IsUpper(c) && i > 0 && !char.IsUpper(name[i - 1])) text.Append('_');
            text.Append(char.ToLowerInvariant(c));
        }
        return text.ToString();
    }

    private static int CheckLevel(int level) =>
        level is >= 1 and <= MaxItemLevel
            ? level
            : throw new ArgumentOutOfRangeException(nameof(level), level, $"item levels run from 1 to {MaxItemLevel}");

    private static string[] BuildKeys(string prefix)
    {
        var keys = new string[MaxItemLevel + 1];
        for (int level = 1; level <= MaxItemLevel; level++)
            keys[level] = prefix + level.ToString(CultureInfo.InvariantCulture);
        keys[0] = "";
        return keys;
    }
}
