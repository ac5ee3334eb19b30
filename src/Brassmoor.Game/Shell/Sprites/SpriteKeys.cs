using System.Globalization;

namespace Brassmoor.Game.Shell.Sprites;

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

    /// <summary>What the loading screen shows: the host makes these first, so the screen can come up while the rest is made.</summary>
    public static IReadOnlyList<string> LoadingScreen { get; } =
        [LoadingBackground, LoadingLogo, LoadingSpinner, LoadingBarFrame, LoadingBarFill];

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
