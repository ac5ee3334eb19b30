/*
 * Builds the heads-up display and, on a separate root canvas with its own sorting order, the
 * effects layer with its pools. Build adds a UIGameManager to the display's root, gives it game
 * data made from the design tables, and passes it to one helper for each region of the screen. The
 * helpers create the pictures and texts, bind the buttons to the manager's methods and store in
 * its fields the parts it has to reach. Picture and Label make the nodes, and MenuButton, Aura and
 * Notice build on them. Positions come from HudLayout, whose names arrive through the static
 * using, while the similarly named HudSprites members are sprite keys or sizes.
 */
using Brassmoor.Engine;
using Brassmoor.Engine.Localization;
using Brassmoor.Engine.Rendering;
using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Scenes.Dialogs;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Hud;
using Brassmoor.Game.Shell.Language;
using static Brassmoor.Game.Scenes.Hud.HudLayout;

namespace Brassmoor.Game.Scenes.Hud;

/// <summary>
/// Lays out the heads-up display on its canvas (<see cref="HudLayout"/> says where) and the effects
/// layer over it, whose pools hold the flying coins and diamonds and the bursts of buttons.
/// </summary>
public static class HudScene
{
    public const float CoinsFontSize = 50f;
    public const float ProfitFontSize = 28f;
    public const float CounterFontSize = 44f;
    public const float LevelFontSize = 62f;
    public const float ExpFontSize = 24f;
    public const float WaveFontSize = 34f;
    public const float MenuLabelFontSize = 25f;
    public const float PriceFontSize = 36f;

    public const float CoinIconSide = 88f;
    public const float CounterIconSide = 74f;
    public const float SettingsSide = 92f;
    public const float PlusSide = 48f;

    // The plates across the top bar, wide enough for their largest amounts with the last suffix.
    public const float CoinsWidth = 380f;
    public const float DiamondsWidth = 250f;
    public const float CocaWidth = 270f;
    /// <summary>
    /// Gap between the plates. From the margin at 16 the coins plate runs to 396, diamonds from 406
    /// to 656 and coca from 666 to 936, which leaves 36 before the settings button at 972. Widening
    /// a plate pushes those after it to the right, but not the settings button.
    /// </summary>
    public const float PlateGap = 10f;
    public static readonly Vec2 BuyIconSize = new(150f, 120f);

    public const float NewWaveFontSize = 110f;
    public const float GameOverFontSize = 96f;
    public const float DescriptionFontSize = 44f;
    public const float TipFontSize = 40f;

    /// <summary>
    /// Cream is the usual text colour. Mint is used for the profit line, Ember for the game-over
    /// tip and Shade for the game-over description.
    /// </summary>
    private static readonly Colour Cream = Colour.FromRgb(0xFFF4D6);
    private static readonly Colour Mint = Colour.FromRgb(0xA8F0A0);
    private static readonly Colour Ember = Colour.FromRgb(0xFFD27A);
    private static readonly Colour Shade = Colour.FromRgb(0xE8E0D0);

    /// <summary>The wheel button's wobble while a free spin waits.</summary>
    public static readonly AnimationClip WheelWobble = new AnimationClip("icon_lucky_wheel", 1.6f, loop: true)
        .Rotate((0f, 0f), (0.12f, -14f), (0.26f, 12f), (0.4f, -8f), (0.54f, 4f), (0.66f, 0f), (1.6f, 0f));

    /// <summary>
    /// Returns the manager with its fields filled by the helpers. The banners are built last, so
    /// they come after the other parts among the root's children and draw over them.
    /// </summary>
    public static UIGameManager Build(SceneBuilder scene, DesignData design)
    {
        BuildEffectsLayer(scene);
        var root = scene.Root(nameof(UIGameManager));
        root.AddComponent<Canvas>().SortingOrder = CanvasOrder.Hud;
        var hud = root.AddComponent<UIGameManager>();
        // The design tables go into the game data before the manager receives it, so it is never
        // handed data without tables.
        var gameData = new GameData();
        gameData.SetTables(design);
        hud._GameData = gameData;
        BuildTopBar(hud, root.Node);
        BuildLeftColumn(hud, root.Node);
        BuildRightColumn(hud, root.Node);
        BuildBoardSide(hud, root.Node);
        BuildBanners(hud, root.Node);
        return hud;
    }

    private static void BuildEffectsLayer(SceneBuilder scene)
    {
        var layer = scene.Root("HudEffects");
        layer.AddComponent<Canvas>().SortingOrder = CanvasOrder.Effects;
        // The layer is inactive while the register is added and given its pools, so the register
        // does not wake before its pool data is set. Adding it to an active layer would lose that
        // order.
        layer.SetActive(false);
        layer.AddComponent<PoolRegister>().poolData = HudEffectTemplates.CreatePoolData();
        layer.SetActive(true);
    }

    private static void BuildTopBar(UIGameManager hud, Node root)
    {
        Picture(root, "TopBar", HudSprites.TopBar, new Vec2(Canvas.ReferenceWidth * 0.5f, TopBarHeight * 0.5f), HudSprites.TopBarSize);

        // Running left edge of the bar's plates. Picture places by the centre, so half a plate's
        // width is added each time.
        float coinsLeft = Margin;
        var coinsSize = new Vec2(CoinsWidth, HudSprites.CoinsPlateSize.y);
        var coins = Picture(root, "Coins", HudSprites.CoinsPlate, new Vec2(coinsLeft + coinsSize.x * 0.5f, BarMiddle), coinsSize);
        // Half the plate's height serves as both x and y, which puts the round socket flush with
        // the plate's left end. The icon comes after the socket so that it draws on top.
        float socket = coinsSize.y * 0.5f;
        Picture(coins.Node, "Socket", HudSprites.Socket, new Vec2(socket, socket), Square(coinsSize.y));
        var coinIcon = Picture(coins.Node, "Icon", SpriteKeys.CurrencyIcon(CurrencyEnums.CurrencyId.Cash), new Vec2(socket, socket), Square(CoinIconSide));
        hud.FxX5Coins = Aura(coinIcon.Node, HudSprites.AuraSide * 0.7f);
        // The two texts share a column that starts 6 past the socket and ends 18 before the
        // plate's right edge. The amount covers 12 to 64 down the plate and the profit 65 to 95,
        // so they do not overlap.
        float textLeft = socket * 2f + 6f;
        float textWidth = coinsSize.x - textLeft - 18f;
        hud._TextCoins = Label(coins.Node, "Coins", new Vec2(textLeft + textWidth * 0.5f, 38f), new Vec2(textWidth, 52f), CoinsFontSize, Cream, TextAlign.Left);
        hud._TextProfitPerSec = Label(coins.Node, "Profit", new Vec2(textLeft + textWidth * 0.5f, 80f), new Vec2(textWidth, 30f), ProfitFontSize, Mint, TextAlign.Left);

        float left = coinsLeft + coinsSize.x + PlateGap;
        var diamonds = CounterPlate(root, "Diamonds", left, DiamondsWidth, CurrencyEnums.CurrencyId.Diamonds, hud.OpenDiamondsShop, out hud._TextDiamonds);
        // Both fields hold the same node, so moving or hiding the plate through one shows in the
        // other.
        hud.transform_diamonds = diamonds;
        hud._TransformHubDiamonds = diamonds;
        left += DiamondsWidth + PlateGap;
        hud._TransformHubCoca = CounterPlate(root, "Coca", left, CocaWidth, CurrencyEnums.CurrencyId.Coca, hud.OpenTradeCoca, out hud._TextCoca);

        var settings = Picture(root, "Settings", SpriteKeys.ButtonSettings, new Vec2(Canvas.ReferenceWidth - Margin - SettingsSide * 0.5f, BarMiddle), Square(SettingsSide));
        // Picture turns the pointer off, so anything to be tapped must turn it on again before its
        // button can be pressed.
        settings.RaycastTarget = true;
        settings.GameObject.AddComponent<Button>().OnClick += hud.OpenSettings;
    }

    /// <summary>A diamonds or coca plate: icon, count and a plus; a tap on it opens that currency's shop.</summary>
    private static Node CounterPlate(Node root, string name, float left, float width, CurrencyEnums.CurrencyId id, Action open, out Text? text)
    {
        var size = new Vec2(width, HudSprites.CurrencyPlateSize.y);
        var plate = Picture(root, name, HudSprites.CurrencyPlate, new Vec2(left + size.x * 0.5f, BarMiddle), size);
        plate.RaycastTarget = true;
        plate.GameObject.AddComponent<Button>().OnClick += open;
        float socket = size.y * 0.5f;
        Picture(plate.Node, "Socket", HudSprites.Socket, new Vec2(socket, socket), Square(size.y));
        Picture(plate.Node, "Icon", SpriteKeys.CurrencyIcon(id), new Vec2(socket, socket), Square(CounterIconSide));
        Picture(plate.Node, "Plus", HudSprites.PlusButton, new Vec2(size.x - PlusSide * 0.5f - 8f, socket), Square(PlusSide));
        float textLeft = socket * 2f + 4f;
        // The count is centred between the socket and the plus rather than on the plate. On the
        // 250 wide diamonds plate the text ends at 190, and the plus covers 194 to 242.
        float textRight = size.x - PlusSide - 12f;
        text = Label(plate.Node, "Count", new Vec2((textLeft + textRight) * 0.5f, socket), new Vec2(textRight - textLeft, 50f), CounterFontSize, Cream, TextAlign.Center);
        return plate.Node;
    }

    /// <summary>
    /// Fills the column left of the road from the top down: level badge, experience bar, wave plate
    /// and missions button. All are centred on LeftColumnX.
    /// </summary>
    private static void BuildLeftColumn(UIGameManager hud, Node root)
    {
        var badge = Picture(root, "Level", HudSprites.LevelBadge, LevelBadge, Square(HudSprites.LevelBadgeSide));
        hud._TextLevel = Label(badge.Node, "Level", Vec2.Zero, new Vec2(110f, 80f), LevelFontSize, Cream, TextAlign.Center, centred: true);
        hud.transform_hub_exp = badge.Node;
        var frame = Picture(root, "Exp", HudSprites.ExpFrame, ExpBar, HudSprites.ExpFrameSize);
        var fill = Picture(frame.Node, "Fill", HudSprites.ExpFill, Vec2.Zero, HudSprites.ExpFillSize, centred: true);
        // The bar grows sideways through its fill amount and starts empty; the manager gets the
        // image so that it can set the amount.
        fill.Fill = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        hud._LevelProcess = fill;
        hud._TextExp = Label(frame.Node, "Text", Vec2.Zero, HudSprites.ExpFrameSize, ExpFontSize, Cream, TextAlign.Center, centred: true);
        var wave = Picture(root, "Wave", HudSprites.MenuLabelPlate, Wave, new Vec2(180f, 56f));
        hud._TextWave = Label(wave.Node, "Wave", Vec2.Zero, new Vec2(164f, 48f), WaveFontSize, Cream, TextAlign.Center, centred: true);
        MenuButton(root, "Missions", Missions, HudSprites.MenuButtonSide, HudSprites.IconMissions, nameof(ApplicationLanguage.Text_label_normal_quest), hud.OpenMission);
    }

    /// <summary>
    /// Fills the column right of the road. Only the speed-up and more-cash buttons get an aura,
    /// whose handle the manager keeps to control the glow.
    /// </summary>
    private static void BuildRightColumn(UIGameManager hud, Node root)
    {
        var speedUp = MenuButton(root, "SpeedUp", SpeedUp, HudSprites.MenuButtonSide, HudSprites.IconSpeedUp, nameof(ApplicationLanguage.Text_label_speed_up), hud.OpenSpeedUp);
        hud.transform_speed_up_button = speedUp.Node;
        hud.FxSpeedUp = Aura(speedUp.Node, HudSprites.AuraSide);
        var moreCash = MenuButton(root, "MoreCash", MoreCash, HudSprites.MenuButtonSide, HudSprites.IconMoreCash, nameof(ApplicationLanguage.Text_label_more_cash), hud.InteractMoreCash);
        hud.FxMultiCoins = Aura(moreCash.Node, HudSprites.AuraSide);
        MenuButton(root, "Boosts", Boosts, HudSprites.MenuButtonSide, HudSprites.IconBoosts, nameof(ApplicationLanguage.Text_label_booster), hud.InteractBoostShop);
        var wheel = MenuButton(root, "LuckyWheel", LuckyWheel, HudSprites.MenuButtonSide, HudSprites.IconWheel, nameof(ApplicationLanguage.Text_label_wheel_lucky), hud.OpenWheelLucky);
        // Child 0 is the icon, because MenuButton adds it before the name plate. Aura makes itself
        // the first child, so giving this button an aura before this line would make the aura
        // wobble instead.
        var icon = wheel.Node.GetChild(0);
        hud.transform_icon_lucky_wheel = icon;
        // The player sits on the icon, so the frame and the name plate stay still. The clip swings
        // for the first 0.66 of its 1.6 loop and then rests. Nothing starts it here; the manager
        // holds both the player and the clip.
        var animation = icon.GameObject.AddComponent<AnimationPlayer>();
        animation.AddClip(WheelWobble);
        hud.animation_control_icon_lucky_wheel = animation;
        hud.animation_clip_icon_lucky_wheel = WheelWobble;
    }

    /// <summary>
    /// Places the shop, equipment and buy buttons right of the board. The first two are menu
    /// buttons with a hidden notice badge, while the buy button is put together here because it
    /// carries an item picture and a price.
    /// </summary>
    private static void BuildBoardSide(UIGameManager hud, Node root)
    {
        var shop = MenuButton(root, "Shop", ShopButton, HudSprites.MenuButtonSide, HudSprites.IconShop, nameof(ApplicationLanguage.Text_label_shop), hud.OpenKittyShop);
        hud.transform_shop_button = shop.Node;
        hud.transform_notice_shop = Notice(shop.Node);
        var equipment = MenuButton(root, "Equipment", EquipmentButton, HudSprites.MenuButtonSide, HudSprites.IconEquipment, nameof(ApplicationLanguage.Text_label_equipments), hud.OpenUpgradeShop);
        hud.transform_equipments_button = equipment.Node;
        hud.transform_notice_equipments = Notice(equipment.Node);

        var buy = Picture(root, "Buy", HudSprites.BuyButton, BuyButton, HudSprites.BuyButtonSize);
        buy.RaycastTarget = true;
        buy.GameObject.AddComponent<Button>().OnClick += hud.InteractBuyItems;
        hud.transform_box = buy.Node;
        var size = HudSprites.BuyButtonSize;
        // The button is built showing item 1. The picture and the price are placed as fractions of
        // the button's size, at 34% and 79% of its height, so they follow if that size changes.
        hud.item_icon = Picture(buy.Node, "Car", SpriteKeys.ItemKey(1), new Vec2(size.x * 0.5f, size.y * 0.34f), BuyIconSize);
        hud.item_price_buy = Label(buy.Node, "Price", new Vec2(size.x * 0.5f, size.y * 0.79f), new Vec2(size.x - 44f, 40f), PriceFontSize, Cream, TextAlign.Center);
    }

    /// <summary>The new-wave and game-over banners over the road, hidden until a round ends.</summary>
    private static void BuildBanners(UIGameManager hud, Node root)
    {
        // Both banners stand at the same point, (540, 576) on the 1080 by 1920 canvas, so they
        // would cover each other if shown together.
        var wave = Picture(root, "NewWave", DefenceSprites.BannerNewWave, Banners, AssetCatalogue.CanvasSize(DefenceSprites.BannerNewWave));
        hud.transform_new_wave = wave.GameObject;
        hud.text_new_wave = Label(wave.Node, "Title", new Vec2(0f, -8f), new Vec2(820f, 150f), NewWaveFontSize, Cream, TextAlign.Center, centred: true);
        wave.GameObject.SetActive(false);

        var over = Picture(root, "GameOver", DefenceSprites.BannerGameOver, Banners, AssetCatalogue.CanvasSize(DefenceSprites.BannerGameOver));
        hud.transform_game_over = over.GameObject;
        // Offsets are from the banner's centre. The title covers -240 to -110, the description -70
        // to 90 and the tip 120 to 240, so the three blocks stay apart.
        hud.text_game_over = Label(over.Node, "Title", new Vec2(0f, -175f), new Vec2(860f, 130f), GameOverFontSize, Cream, TextAlign.Center, centred: true);
        hud.text_description_game_over = Label(over.Node, "Description", new Vec2(0f, 10f), new Vec2(860f, 160f), DescriptionFontSize, Shade, TextAlign.Center, centred: true);
        hud.text_description_tips_game = Label(over.Node, "Tip", new Vec2(0f, 180f), new Vec2(860f, 120f), TipFontSize, Ember, TextAlign.Center, centred: true);
        over.GameObject.SetActive(false);
    }

    /// <summary>A round menu button with its icon, its name on a plate below and its tap; returns the button.</summary>
    private static Button MenuButton(Node root, string name, Vec2 at, float side, string icon, string labelKey, Action onClick)
    {
        // The frame is the button itself. The icon and the name plate are its children and let the
        // pointer through, so a tap on them does not stop at them.
        var frame = Picture(root, name, HudSprites.MenuButton, at, Square(side));
        frame.RaycastTarget = true;
        var button = frame.GameObject.AddComponent<Button>();
        button.OnClick += onClick;
        // The icon keeps its proportion to the frame when the side differs from the standard; at
        // MenuButtonSide it comes out at exactly MenuIconSide.
        Picture(frame.Node, "Icon", icon, Vec2.Zero, Square(side * HudSprites.MenuIconSide / HudSprites.MenuButtonSide), centred: true);
        var plate = Picture(frame.Node, "Name", HudSprites.MenuLabelPlate, new Vec2(0f, LabelDrop), HudSprites.MenuLabelSize, centred: true);
        var text = Label(plate.Node, "Text", Vec2.Zero, HudSprites.MenuLabelSize - new Vec2(16f, 6f), MenuLabelFontSize, Cream, TextAlign.Center, centred: true);
        // A long name (in Russian, say) takes two lines on the plate rather than shrinking out of sight.
        text.Wrap = true;
        // The text is set by key rather than directly, so the name follows the chosen language.
        text.GameObject.AddComponent<LocalizedText>().Key = labelKey;
        return button;
    }

    /// <summary>
    /// Adds a badge at the button's upper right and returns it hidden, for the manager to show. The
    /// vertical offset is negative because y runs down: a side of 100 would put it 36 right of and
    /// 36 above the centre.
    /// </summary>
    private static GameObject Notice(Node button)
    {
        float offset = HudSprites.MenuButtonSide * 0.36f;
        var badge = Picture(button, "Notice", HudSprites.NoticeBadge, new Vec2(offset, -offset), Square(HudSprites.NoticeSide), centred: true);
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }

    /// <summary>A boost's glow behind a button: first among its children, so it draws underneath.</summary>
    private static HudAura Aura(Node button, float side)
    {
        var image = Picture(button, "Aura", HudSprites.Aura, Vec2.Zero, Square(side), centred: true);
        image.Node.SetAsFirstSibling();
        var aura = image.GameObject.AddComponent<HudAura>();
        aura.image = image;
        return aura;
    }

    /// <summary>A picture that lets the pointer through, centred on a point from its parent's top-left corner, or when centred, from its parent's centre.</summary>
    private static Image Picture(Node parent, string name, string key, Vec2 at, Vec2 size, bool centred = false)
    {
        var go = new GameObject(name, parent);
        // The anchor decides what the position means. By default it counts from the parent's
        // top-left corner, so the coordinates in HudLayout can be used as they are on the root.
        var anchor = centred ? new Vec2(0.5f, 0.5f) : Vec2.Zero;
        go.AddComponent<UIRect>().Place(anchor, size, at);
        var image = DialogWidgets.AddSprite(go, key);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Not the same as the Label of DialogWidgets: here the position comes before the size, and the
    /// anchor is chosen by the centred flag. Swapping the two vectors would still compile.
    /// </summary>
    private static Text Label(Node parent, string name, Vec2 at, Vec2 size, float fontSize, Colour colour, TextAlign align, bool centred = false)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<UIRect>().Place(centred ? new Vec2(0.5f, 0.5f) : Vec2.Zero, size, at);
        var text = go.AddComponent<Text>();
        DialogWidgets.Style(text, fontSize, align);
        // Set after Style, so it holds whatever Style chose. Amounts stay on one line, and
        // MenuButton turns wrapping back on for its names.
        text.Wrap = false;
        text.Colour = colour;
        return text;
    }

    private static Vec2 Square(float side) => new(side, side);
}
