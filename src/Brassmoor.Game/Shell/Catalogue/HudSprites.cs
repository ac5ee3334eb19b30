/*
 * Holds the keys and canvas-pixel sizes of the heads-up display and shop card, and turns them into
 * catalogue entries on request. AssetCatalogue enumerates those entries while building itself,
 * passing the readiness mark that all of them receive, and rejects any key it already holds. It
 * also reads three of the plate sizes to work out nine-slice borders, so a size here can affect
 * how a plate stretches as well as how large it is.
 */
using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Catalogue;

/// <summary>
/// The sprite names and sizes of the heads-up display and of the shop's item card, in canvas pixels as
/// painted. Each is drawn at this size on screen (the menu icons inside their button frame).
/// </summary>
public static class HudSprites
{
    /// <summary>
    /// The names are compile-time constants, which AssetCatalogue.SliceBorder depends on: it uses
    /// three of the plate names as switch patterns, and a static readonly string would not compile
    /// there.
    /// </summary>
    public const string TopBar = "hud_top_bar";
    public const string CoinsPlate = "hud_coins_plate";
    public const string CurrencyPlate = "hud_currency_plate";
    public const string PlusButton = "hud_plus";

    /// <summary>The brass socket a counter's currency icon sits in, at its plate's left end.</summary>
    public const string Socket = "hud_socket";
    public const string LevelBadge = "hud_level_badge";
    public const string ExpFrame = "hud_exp_frame";
    public const string ExpFill = "hud_exp_fill";
    public const string MenuButton = "hud_menu_button";
    public const string MenuLabelPlate = "hud_menu_label";
    public const string NoticeBadge = "hud_notice";
    public const string Aura = "hud_aura";
    public const string BuyButton = "hud_buy_button";

    public const string IconShop = "hud_icon_shop";
    public const string IconEquipment = "hud_icon_equipment";
    public const string IconSpeedUp = "hud_icon_speed_up";
    public const string IconMoreCash = "hud_icon_more_cash";
    public const string IconWheel = "hud_icon_wheel";
    public const string IconMissions = "hud_icon_missions";
    public const string IconBoosts = "hud_icon_boosts";

    public const string ShopPictureFrame = "shop_picture_frame";
    public const string ShopBarFrame = "shop_bar_frame";
    public const string ShopBarSpeed = "shop_bar_speed";
    public const string ShopBarEarning = "shop_bar_earning";
    public const string ShopBarDamage = "shop_bar_damage";
    public const string ShopDiscount = "shop_discount";
    public const string ShopArrowLeft = "shop_arrow_left";
    public const string ShopArrowRight = "shop_arrow_right";
    public const string ShopTab = "shop_tab";
    public const string ShopTabActive = "shop_tab_active";
    public const string ShopLock = "shop_lock";
    public const string ShopLevelPlate = "shop_level_plate";

    /// <summary>
    /// As wide as the reference canvas, so the bar spans it from edge to edge.
    /// </summary>
    public static readonly Vec2 TopBarSize = new(Canvas.ReferenceWidth, 132f);
    /// <summary>
    /// The height also sets two other values: the nine-slice border is half of it, 104 / 2 = 52,
    /// and the socket is catalogued as a square with this side.
    /// </summary>
    public static readonly Vec2 CoinsPlateSize = new(420f, 104f);
    /// <summary>
    /// Half the height, 44, is the nine-slice border used for this plate.
    /// </summary>
    public static readonly Vec2 CurrencyPlateSize = new(250f, 88f);
    public const float PlusSide = 64f;
    public const float LevelBadgeSide = 150f;
    public static readonly Vec2 ExpFrameSize = new(176f, 40f);
    /// <summary>
    /// Smaller than its frame by 10 in both directions, which leaves a rim of 5 on each side when
    /// centred. Change the two sizes together to keep that rim.
    /// </summary>
    public static readonly Vec2 ExpFillSize = new(166f, 30f);
    public const float MenuButtonSide = 136f;
    /// <summary>
    /// Wider than the 136 button it labels. Its nine-slice border is half the height, 29.
    /// </summary>
    public static readonly Vec2 MenuLabelSize = new(176f, 58f);
    public const float NoticeSide = 56f;
    public const float AuraSide = 210f;
    public static readonly Vec2 BuyButtonSize = new(196f, 250f);
    /// <summary>
    /// Leaves 20 on each side when centred in the 136 button frame.
    /// </summary>
    public const float MenuIconSide = 96f;

    public static readonly Vec2 ShopPictureFrameSize = new(560f, 380f);
    public static readonly Vec2 ShopBarFrameSize = new(420f, 40f);
    /// <summary>
    /// One size serves the speed, earning and damage bars. Against the 420 x 40 frame it leaves a
    /// rim of 6 on each side when centred.
    /// </summary>
    public static readonly Vec2 ShopBarFillSize = new(408f, 28f);
    public static readonly Vec2 ShopDiscountSize = new(200f, 72f);
    public const float ShopArrowSide = 120f;
    public static readonly Vec2 ShopTabSize = new(320f, 96f);
    public const float ShopLockSide = 160f;
    public static readonly Vec2 ShopLevelPlateSize = new(220f, 80f);

    /// <summary>Frames of a coin turning once about its upright axis, for the flying coins.</summary>
    public const int CoinSpinFrames = 8;

    /// <summary>
    /// One side for all the frames, so the flying coin keeps its size while the key changes from
    /// frame to frame.
    /// </summary>
    public const float CoinSpinSide = 96f;

    /// <summary>
    /// Built once and shared by the frame lookup, the cycle list and the entries, so all three
    /// agree on names and order. The lookup does not clamp: valid frames are 0 to 7, and 8 throws
    /// IndexOutOfRangeException, so a running counter has to be wrapped first, for example 10 % 8 =
    /// 2.
    /// </summary>
    private static readonly string[] CoinSpinKeys = BuildCoinSpinKeys();

    /// <summary>The key of frame <paramref name="frame"/> of the turning coin (0 faces the viewer).</summary>
    public static string CoinSpin(int frame) => CoinSpinKeys[frame];

    /// <summary>Every frame of the turning coin, in order.</summary>
    public static IReadOnlyList<string> CoinSpinCycle => CoinSpinKeys;

    /// <summary>The menu buttons' icons, all of one size, drawn inside the button frame.</summary>
    public static readonly IReadOnlyList<string> MenuIcons =
    [
        IconShop, IconEquipment, IconSpeedUp, IconMoreCash, IconWheel, IconMissions, IconBoosts,
    ];

    /// <summary>Every key with its size; whether each is painted yet is <paramref name="comesWith"/>.</summary>
    public static IEnumerable<AssetEntry> Entries(ComesWith comesWith)
    {
        yield return Entry(TopBar, TopBarSize, comesWith);
        yield return Entry(CoinsPlate, CoinsPlateSize, comesWith);
        yield return Entry(CurrencyPlate, CurrencyPlateSize, comesWith);
        yield return Entry(PlusButton, Square(PlusSide), comesWith);
        // Takes its side from the coins plate's height, giving 104 x 104, so the socket follows
        // when that plate is resized.
        yield return Entry(Socket, Square(CoinsPlateSize.y), comesWith);
        yield return Entry(LevelBadge, Square(LevelBadgeSide), comesWith);
        yield return Entry(ExpFrame, ExpFrameSize, comesWith);
        yield return Entry(ExpFill, ExpFillSize, comesWith);
        yield return Entry(MenuButton, Square(MenuButtonSide), comesWith);
        yield return Entry(MenuLabelPlate, MenuLabelSize, comesWith);
        yield return Entry(NoticeBadge, Square(NoticeSide), comesWith);
        yield return Entry(Aura, Square(AuraSide), comesWith);
        yield return Entry(BuyButton, BuyButtonSize, comesWith);
        // Walks the icon list, so an icon added there is catalogued without another line here. One
        // left out of the list is not catalogued, and CanvasSize throws for it.
        foreach (string icon in MenuIcons) yield return Entry(icon, Square(MenuIconSide), comesWith);

        foreach (string frame in CoinSpinKeys) yield return Entry(frame, Square(CoinSpinSide), comesWith);

        yield return Entry(ShopPictureFrame, ShopPictureFrameSize, comesWith);
        yield return Entry(ShopBarFrame, ShopBarFrameSize, comesWith);
        // The three fills differ only in key; sharing a size lets each fit the same frame.
        yield return Entry(ShopBarSpeed, ShopBarFillSize, comesWith);
        yield return Entry(ShopBarEarning, ShopBarFillSize, comesWith);
        yield return Entry(ShopBarDamage, ShopBarFillSize, comesWith);
        yield return Entry(ShopDiscount, ShopDiscountSize, comesWith);
        yield return Entry(ShopArrowLeft, Square(ShopArrowSide), comesWith);
        yield return Entry(ShopArrowRight, Square(ShopArrowSide), comesWith);
        // Both tab states have the same size, so swapping the key when a tab is chosen does not
        // alter its outline.
        yield return Entry(ShopTab, ShopTabSize, comesWith);
        yield return Entry(ShopTabActive, ShopTabSize, comesWith);
        yield return Entry(ShopLock, Square(ShopLockSide), comesWith);
        yield return Entry(ShopLevelPlate, ShopLevelPlateSize, comesWith);
    }

    private static string[] BuildCoinSpinKeys()
    {
        var keys = new string[CoinSpinFrames];
        // Numbers start at 0, so frame and name agree: frame 3 is "hud_coin_spin_3". This differs
        // from the defence keys, which start at 1.
        for (int i = 0; i < keys.Length; i++) keys[i] = "hud_coin_spin_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return keys;
    }

    /// <summary>
    /// Fixes the kind as canvas sprite, so these keys are measured with CanvasSize and never with
    /// Size, which throws for them.
    /// </summary>
    private static AssetEntry Entry(string key, Vec2 size, ComesWith comesWith) => new(key, AssetKind.CanvasSprite, size, comesWith);

    private static Vec2 Square(float side) => new(side, side);
}
