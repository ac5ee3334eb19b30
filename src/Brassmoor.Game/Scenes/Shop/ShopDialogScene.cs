/*
 * Builds the shop dialog's objects and wires them into two components on one game object:
 * ShopManager, which receives the frame, tabs and two views, and UIItemView, which receives the
 * widgets of the item card. Build creates both components first, because the buttons made
 * afterwards take their methods as click handlers. BuildCard then fills the card's fields, using
 * Bar, CardButton and Ribbon for the parts that repeat. The code only lays out and connects;
 * showing an item is left to those components.
 */
using Brassmoor.Engine;
using Brassmoor.Engine.Rendering;
using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Features.Shop;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Language;
using static Brassmoor.Game.Scenes.Dialogs.DialogWidgets;

namespace Brassmoor.Game.Scenes.Shop;

/// <summary>
/// Lays out the shop dialog: its two tabs, the item card (level and count, the car in its showcase
/// between the browse arrows, its name, the three rating bars, what it earns and hits, the upgrade and
/// buy buttons with their prices and discount ribbons) and the equipment view. Positions are from the
/// panel's top centre, y down.
/// </summary>
public static class ShopDialogScene
{
    /// <summary>
    /// Both views take this size too and sit centred in the panel, so an offset from a view's top
    /// centre equals the same offset from the panel's.
    /// </summary>
    public static readonly Vec2 PanelSize = new(960f, 1520f);

    /// <summary>
    /// X values are distances from the panel's centre line; most are used with both signs to place
    /// a mirrored pair, so changing one moves both sides.
    /// </summary>
    private const float TabsY = 120f;
    private const float TabSpread = 170f;
    private const float CornerY = 236f;
    private const float CornerX = 312f;
    private const float PictureY = 480f;
    private const float ArrowX = 392f;
    private static readonly Vec2 CarSize = new(340f, 340f);
    private const float NameY = 716f;
    private const float FirstBarY = 806f;
    /// <summary>
    /// Three rows land at 806, 868 and 930. A fourth would fall at 992, only 18 above the earning
    /// line at 1010, so adding a bar means moving what follows.
    /// </summary>
    private const float BarStep = 62f;
    private const float BarCaptionX = -250f;
    private const float BarX = 140f;
    private const float EarningY = 1010f;
    private const float DamageY = 1066f;
    private const float UpgradeLevelY = 1168f;
    private const float ButtonsY = 1306f;
    /// <summary>
    /// The two buttons stand 436 apart and are 390 wide, which leaves a gap of 46 between them.
    /// </summary>
    private const float ButtonX = 218f;
    private static readonly Vec2 ButtonSize = new(390f, 160f);
    private const float CurrencyIconSide = 60f;

    public const float NameFontSize = 60f;
    public const float CaptionFontSize = 38f;
    public const float InfoFontSize = 40f;
    public const float PriceFontSize = 46f;
    public const float CornerFontSize = 42f;

    private static readonly Colour Gold = Colour.FromRgb(0xFFD86A);

    /// <summary>
    /// Needs the canvas to hang the dialog on and the design tables for the card; returns the
    /// manager with its fields here assigned.
    /// </summary>
    public static ShopManager Build(SceneBuilder scene, Node canvas, DesignData design)
    {
        // Goes through the scene builder so that the manager sits on a registered root and
        // CheckManagers can count it. A second Build on the same builder would make that count
        // two.
        var manager = scene.Manager<ShopManager>();
        var card = manager.GameObject.AddComponent<UIItemView>();
        // This GameData belongs to the card alone and gets its tables before the card receives it.
        var gameData = new GameData();
        gameData.SetTables(design);
        card._GameData = gameData;
        manager.cat_shop_view = card;

        var overlay = Frame(canvas, "ShopHud", PanelSize, manager.InteractClose, out var title, out _);
        manager._Overlay = overlay;
        var panel = overlay.Panel!.Node;
        Localized(title, nameof(ApplicationLanguage.Text_label_shop));

        // Both tabs are built with the plain picture. The manager is given the two keys, and Build
        // itself marks neither tab as active.
        manager.TabKey = HudSprites.ShopTab;
        manager.TabActiveKey = HudSprites.ShopTabActive;
        manager.tab_items = Tab(panel, "ItemsTab", -TabSpread, nameof(ApplicationLanguage.Text_label_item), manager.EnableItemShop);
        manager.tab_equipments = Tab(panel, "EquipmentsTab", TabSpread, nameof(ApplicationLanguage.Text_label_equipments), manager.EnableEquipmentShop);

        // The two views cover the same area, and Build hides neither; it only hands both to the
        // manager.
        var items = Element(panel, "Items", Centre, PanelSize, Vec2.Zero);
        manager.item_transform = items;
        BuildCard(card, items.Node);

        var equipment = Element(panel, "Equipments", Centre, PanelSize, Vec2.Zero);
        manager.upgrade_transform = equipment;
        // The grid, 840 wide, gets no children here.
        manager.grid_upgrade = Element(equipment.Node, "Grid", Top, new Vec2(PanelSize.x - 120f, 900f), new Vec2(0f, 300f)).Node;
        Localized(Label(equipment.Node, "Soon", Top, new Vec2(PanelSize.x - 160f, 200f), new Vec2(0f, 700f), NameFontSize), nameof(ApplicationLanguage.Text_description_more_come_soon));
        return manager;
    }

    /// <summary>
    /// Expects a card already attached to its object, since the arrows and buttons bind to its
    /// methods. Labels get their place and size here but, apart from the localized captions, no
    /// text.
    /// </summary>
    private static void BuildCard(UIItemView card, Node root)
    {
        // Only the level has a plate; the count mirrors it on the right, using the plate's size
        // just for its label box.
        Sprite(root, "LevelPlate", HudSprites.ShopLevelPlate, Top, HudSprites.ShopLevelPlateSize, new Vec2(-CornerX, CornerY));
        card.item_level = Label(root, "Level", Top, HudSprites.ShopLevelPlateSize - new Vec2(30f, 16f), new Vec2(-CornerX, CornerY), CornerFontSize);
        card.label_total_items = Label(root, "Count", Top, HudSprites.ShopLevelPlateSize, new Vec2(CornerX, CornerY), CornerFontSize);

        var frame = Sprite(root, "Showcase", HudSprites.ShopPictureFrame, Top, HudSprites.ShopPictureFrameSize, new Vec2(0f, PictureY));
        // Item 1's picture is the starting sprite. Car and padlock are children of the frame, so
        // their offsets are measured from its centre and they move with it.
        card.sprite_renderer = Sprite(frame.Node, "Car", SpriteKeys.ItemKey(1), Centre, CarSize, new Vec2(0f, -10f));
        var padlock = Sprite(frame.Node, "Lock", HudSprites.ShopLock, Centre, new Vec2(HudSprites.ShopLockSide, HudSprites.ShopLockSide), new Vec2(0f, 10f));
        card.transform_lock = padlock.GameObject;
        var arrow = new Vec2(HudSprites.ShopArrowSide, HudSprites.ShopArrowSide);
        card.interact_previous_items = SpriteButton(root, "Previous", HudSprites.ShopArrowLeft, Top, arrow, new Vec2(-ArrowX, PictureY), card.InteractPreviousItems);
        card.interact_next_items = SpriteButton(root, "Next", HudSprites.ShopArrowRight, Top, arrow, new Vec2(ArrowX, PictureY), card.InteractNextItems);

        card.label_item_name = Label(root, "Name", Top, new Vec2(760f, 80f), new Vec2(0f, NameY), NameFontSize);
        card.label_item_name.Colour = Gold;

        card.speed_process = Bar(root, 0, nameof(ApplicationLanguage.Text_label_speed), HudSprites.ShopBarSpeed);
        card.earning_process = Bar(root, 1, nameof(ApplicationLanguage.Text_label_earning), HudSprites.ShopBarEarning);
        card.damage_process = Bar(root, 2, nameof(ApplicationLanguage.Text_label_damage), HudSprites.ShopBarDamage);

        card.label_earning_items = Label(root, "Earning", Top, new Vec2(760f, 56f), new Vec2(0f, EarningY), InfoFontSize);
        card.label_damage_items = Label(root, "Damage", Top, new Vec2(760f, 56f), new Vec2(0f, DamageY), InfoFontSize);
        // Shares the upgrade button's x and width, so it stays in that button's column if either
        // changes.
        card.label_upgrade_level = Label(root, "UpgradeLevel", Top, new Vec2(ButtonSize.x, 50f), new Vec2(-ButtonX, UpgradeLevelY), CaptionFontSize);

        // CardButton makes a currency icon for both buttons, but the card keeps a reference only
        // to the buy button's; the upgrade button's stays as built.
        card.interact_upgrade_items = CardButton(root, "Upgrade", SpriteKeys.ButtonBrass, -ButtonX, nameof(ApplicationLanguage.Text_label_upgrade), card.InteractUpgradeItems, out card.label_price_upgrade, out _);
        card.interact_buy_items = CardButton(root, "Buy", SpriteKeys.ButtonGreen, ButtonX, nameof(ApplicationLanguage.Text_label_buy), card.InteractBuyItems, out card.label_price_buy, out card.currency_icon);
        // Ribbons are children of their buttons, so the buttons must be made first.
        card.banner_discount_upgrade = Ribbon(card.interact_upgrade_items.Node, "UpgradeDiscount", out card.label_upgrade_discount);
        card.banner_discount_buy = Ribbon(card.interact_buy_items.Node, "BuyDiscount", out card.label_buy_discount);
    }

    /// <summary>
    /// Returns the image on the button's own object, not the button, because that is what the
    /// manager's tab fields hold. The lookup relies on SpriteButton putting an Image on that same
    /// object.
    /// </summary>
    private static Image Tab(Node panel, string name, float x, string key, Action onClick)
    {
        var button = SpriteButton(panel, name, HudSprites.ShopTab, Top, HudSprites.ShopTabSize, new Vec2(x, TabsY), onClick);
        Localized(Label(button.Node, "Label", Centre, HudSprites.ShopTabSize - new Vec2(40f, 30f), new Vec2(0f, 4f), CaptionFontSize), key);
        return button.GetComponent<Image>()!;
    }

    /// <summary>A rating bar: its caption on the left, the track with its fill on the right.</summary>
    private static Image Bar(Node root, int row, string captionKey, string fillKey)
    {
        // Rows count from 0 downwards: row 2 gives 806 + 2 × 62 = 930.
        float y = FirstBarY + row * BarStep;
        var caption = Label(root, "Caption" + row, Top, new Vec2(260f, 50f), new Vec2(BarCaptionX, y), CaptionFontSize, TextAlign.Left);
        Localized(caption, captionKey);
        var track = Sprite(root, "Bar" + row, HudSprites.ShopBarFrame, Top, HudSprites.ShopBarFrameSize, new Vec2(BarX, y));
        var fill = Sprite(track.Node, "Fill", fillKey, Centre, HudSprites.ShopBarFillSize, Vec2.Zero);
        fill.Fill = FillMethod.Horizontal;
        return fill;
    }

    /// <summary>One of the two card buttons: its caption above its price, with a currency icon beside a buy price.</summary>
    private static Button CardButton(Node root, string name, string key, float x, string captionKey, Action onClick, out Text? price, out Image? icon)
    {
        var button = SpriteButton(root, name, key, Top, ButtonSize, new Vec2(x, ButtonsY), onClick);
        Localized(Label(button.Node, "Caption", Centre, new Vec2(ButtonSize.x - 60f, 50f), new Vec2(0f, -32f), CaptionFontSize), captionKey);
        // Narrowed to 250 and shifted right by 22 to clear the icon: with both placed by their
        // middles, the price starts at -103 and the icon, 60 wide around -137, ends at -107.
        price = Label(button.Node, "Price", Centre, new Vec2(ButtonSize.x - 140f, 60f), new Vec2(22f, 26f), PriceFontSize);
        icon = Sprite(button.Node, "Currency", SpriteKeys.CurrencyIcon(Foundation.Currency.CurrencyEnums.CurrencyId.Cash), Centre,
            new Vec2(CurrencyIconSide, CurrencyIconSide), new Vec2(-ButtonSize.x * 0.5f + 58f, 26f));
        return button;
    }

    /// <summary>The discount ribbon over a button's top-right corner, hidden until there is a discount.</summary>
    private static GameObject Ribbon(Node button, string name, out Text? label)
    {
        var ribbon = Sprite(button, name, HudSprites.ShopDiscount, TopRight, HudSprites.ShopDiscountSize, new Vec2(-40f, -10f));
        label = Label(ribbon.Node, "Label", Centre, HudSprites.ShopDiscountSize - new Vec2(70f, 20f), Vec2.Zero, CaptionFontSize);
        // Hidden only after the label is made; the caller holds both references, so the text can
        // be set while the ribbon is inactive.
        ribbon.GameObject.SetActive(false);
        return ribbon.GameObject;
    }
}
