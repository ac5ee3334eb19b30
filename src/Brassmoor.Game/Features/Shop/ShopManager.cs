using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Shell.Dialogs;
using Brassmoor.Game.Shell.Hud;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Features.Shop;

/// <summary>
/// The shop dialog, with its two views: the item card, where cars are bought and upgraded, and the
/// equipment view. Opening it pauses the game under it (the dialog base); every way of closing it hands
/// the quick-buy box the level last bought here for coins.
/// </summary>
public sealed class ShopManager : Dialog<ShopManager>
{
    /// <summary>The item view was opened through its own button (the tutorial asks).</summary>
    public static bool IsEnabledItemShop;

    /// <summary>The equipment view was opened through its own button.</summary>
    public static bool IsEnableEquipmentShop;

    public GameObject? item_transform;
    public GameObject? upgrade_transform;

    /// <summary>The parent of the equipment cards.</summary>
    public Node? grid_upgrade;

    public UIItemView? cat_shop_view;

    /// <summary>The two tabs over the views; the one of the view on show is lit.</summary>
    public Image? tab_items;
    public Image? tab_equipments;
    public string TabKey = "";
    public string TabActiveKey = "";

    /// <summary>Wheel notches turned over the card and not yet spent on a level.</summary>
    private float _Wheel;

    static ShopManager() => EngineReset.Register(static () =>
    {
        IsEnabledItemShop = false;
        IsEnableEquipmentShop = false;
    });

    /// <summary>When first run (the scene sets the widgets after the manager is made): both views, then the card's badge armed.</summary>
    protected override void Start()
    {
        InitShop();
        cat_shop_view?.ArmNotice();
    }

    /// <summary>Both views as they start: the card on the quick-buy level, the equipment view on show.</summary>
    private void InitShop()
    {
        item_transform?.SetActive(false);
        upgrade_transform?.SetActive(true);
        cat_shop_view?.ShowLevel(PlayerData.CarLevel);
    }

    /// <summary>Opens the shop on the item card.</summary>
    public void EnableItemShop()
    {
        EnableHud();
        EnableItemsView();
        upgrade_transform?.SetActive(false);
        SetTabs(items: true);
        IsEnabledItemShop = true;
    }

    /// <summary>Opens the shop on the equipment view.</summary>
    public void EnableEquipmentShop()
    {
        IsEnableEquipmentShop = true;
        EnableHud();
        item_transform?.SetActive(false);
        cat_shop_view?.SetState(false);
        upgrade_transform?.SetActive(true);
        SetTabs(items: false);
    }

    private void EnableItemsView()
    {
        item_transform?.SetActive(true);
        cat_shop_view?.RefreshEnabled();
    }

    /// <summary>The equipment view's close button.</summary>
    public void InteractCloseUpgradeShop()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        DisableHud();
    }

    /// <summary>The frame's close button: the card's own close on the item view, the equipment view's otherwise.</summary>
    public void InteractClose()
    {
        if (item_transform is { ActiveSelf: true } && cat_shop_view != null) cat_shop_view.InteractClose();
        else InteractCloseUpgradeShop();
    }

    protected override void OnDisableHud()
    {
        if (cat_shop_view != null)
        {
            cat_shop_view.SetState(false);
            cat_shop_view.ArmNotice();
        }
        IsEnabledItemShop = false;
        IsEnableEquipmentShop = false;
        UIGameManager.Instance?.InitDataBuy(PlayerData.CarLevel);
    }

    /// <summary>The world positions the tutorial's hand points at: the card's upgrade price, next button and buy button.</summary>
    public Vec3 GetPositionUpgradeItems() => WorldOf(cat_shop_view?.label_price_upgrade);

    public Vec3 GetPositionNextItems() => WorldOf(cat_shop_view?.interact_next_items);

    public Vec3 GetPositionBuyItems() => WorldOf(cat_shop_view?.interact_buy_items);

    /// <summary>The mouse wheel over the card browses its levels: away from the player goes back, towards goes on.</summary>
    protected override void Update()
    {
        if (!IsOpen || cat_shop_view == null || item_transform is not { ActiveSelf: true })
        {
            _Wheel = 0f;
            return;
        }
        if (Input.WheelDelta == 0f || !IsOverCard()) return;
        _Wheel += Input.WheelDelta;
        while (_Wheel >= 1f)
        {
            _Wheel -= 1f;
            cat_shop_view.InteractPreviousItems();
        }
        while (_Wheel <= -1f)
        {
            _Wheel += 1f;
            cat_shop_view.InteractNextItems();
        }
    }

    private bool IsOverCard()
    {
        var rect = item_transform?.GetComponent<UIRect>();
        return rect != null && rect.ScreenRect.Contains(Input.PointerPosition);
    }

    private void SetTabs(bool items)
    {
        if (tab_items != null) tab_items.SpriteKey = items ? TabActiveKey : TabKey;
        if (tab_equipments != null) tab_equipments.SpriteKey = items ? TabKey : TabActiveKey;
    }

    private Vec3 WorldOf(Component? element) => CanvasWorld.WorldOf(element?.Node ?? Node);
}
