using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Features.Missions;
using Brassmoor.Game.Features.Shop;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Shell.Hud;

// The buy button: one tap buys one car of the buy level and drops it, in a gift box, into a free cell.
public sealed partial class UIGameManager
{
    /// <summary>The design tables: the item records and their idle icons; set in the scene data.</summary>
    public GameData? _GameData;

    /// <summary>The buy button's box, shaken when tapped.</summary>
    public Node? transform_box;

    /// <summary>The price of the next purchase; the tap effect plays where it stands.</summary>
    public Text? item_price_buy;

    /// <summary>The picture of the car the button buys.</summary>
    public Image? item_icon;

    /// <summary>Where the tap effect plays, in the world: the price label, read at each tap.</summary>
    public Vec3 position_box;

    /// <summary>The item level the button buys; 0 until the first initialisation, so that one always loads.</summary>
    public int level_buying;

    public double price;
    public int price_unit;
    public double price_data;
    public int price_unit_data;
    public float price_buy_coefficient;
    public double discount_prices;
    public int number_buy_times;

    /// <summary>The price label's colours: what the coins can pay, and what they cannot yet.</summary>
    public Colour PriceAffordable = Colour.White;
    public Colour PriceUnaffordable = Colour.FromRgb(0xFF8A7A);

    private double _PriceShown = double.NaN;
    private int _PriceUnitShown;

    /// <summary>Whether the coins pay the next purchase now.</summary>
    public bool IsBuyAffordable { get; private set; }

    /// <summary>
    /// Makes the button sell <paramref name="level"/> (0 is taken as 1; a level outside the item table as
    /// its nearest end). A new level loads its base price, growth and icon; the price is then worked out
    /// again from the saved purchase count and shown.
    /// </summary>
    public void InitDataBuy(int level)
    {
        level = Math.Clamp(level, 1, GameConfig.TotalItem);
        if (level != level_buying)
        {
            var data = _GameData?.ItemDataGroup.GetDataItemWithLevel(level);
            if (data != null)
            {
                price_data = data.Prices;
                price_unit_data = data.PricesUnit;
                price_buy_coefficient = data.PricesCoefficient;
            }
            if (item_icon != null) item_icon.SpriteKey = _GameData?.ItemNodeIdleImage.GetIcon(level);
            level_buying = level;
        }
        RefreshPriceBuy();
        UpdatePriceBuy();
    }

    /// <summary>The price from the base, the buy discount and the purchase count saved for the level.</summary>
    public void RefreshPriceBuy()
    {
        if (level_buying < 1) return;
        discount_prices = ItemPrices.GetDiscount(_GameData, EquipmentEnums.AbilityId.DiscountBuy);
        number_buy_times = PlayerData.GetNumberBuyItemProfitCoefficient(level_buying);
        ItemPrices.GetPrice(price_data, price_unit_data, discount_prices, price_buy_coefficient, number_buy_times, out price, out price_unit);
    }

    /// <summary>Shows the price (made again only when it changed) in the colour of whether the coins pay it.</summary>
    public void UpdatePriceBuy()
    {
        IsBuyAffordable = Helper.IsEqualOrSmaller(PlayerData.Coins, PlayerData.CoinUnit, price, price_unit);
        if (item_price_buy == null) return;
        item_price_buy.Colour = IsBuyAffordable ? PriceAffordable : PriceUnaffordable;
        if (price == _PriceShown && price_unit == _PriceUnitShown) return;
        var app = ApplicationManager.Instance;
        if (app == null) return;
        item_price_buy.SetContent(app.AppendCashTo(_Buffer.Clear(), price, price_unit).AsSpan());
        _PriceShown = price;
        _PriceUnitShown = price_unit;
    }

    /// <summary>
    /// The buy button. It answers also while the menu buttons are locked. A full board or too few coins
    /// stop it with their message, having charged nothing.
    /// </summary>
    public void InteractBuyItems()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnCraft);
        position_box = WorldOf(item_price_buy?.Node);
        GameActionManager.Instance?.InstanceFxTapButton(position_box);
        FxShakeBox();
        var app = ApplicationManager.Instance;
        var board = GameManager.Instance;
        if (board == null || !board.IsFreeIndexGrid())
        {
            app?.AlertNoMorePark();
            return;
        }
        // The shop's card counts purchases of the same level: price from the saved count, not a copy of it.
        RefreshPriceBuy();
        if (app == null || !app.IsMinusCurrency(price, price_unit, CurrencyEnums.CurrencyId.Cash))
        {
            app?.AlertNotEnoughCurrency(CurrencyEnums.CurrencyId.Cash);
            UpdatePriceBuy();
            return;
        }
        OnBuyCompleted();
        this.PostActionEvent(ActionEnums.ActionID.RefreshUICoins);
    }

    private void OnBuyCompleted()
    {
        number_buy_times = ItemPrices.CountPurchase(level_buying);
        RefreshPriceBuy();
        UpdatePriceBuy();
        GameManager.Instance?.SetBoxReward(level_buying);
        this.PostCompletedTutorial(TutorialEnums.TutorialId.HowToPlayGame);
        this.PostMissionEvent(MissionEnums.MissionId.TapOnBox);
    }

    public void FxShakeBox() => Shake(transform_box);

    /// <summary>After every coin change: the price again (the card may have bought this level) and its affordability.</summary>
    private void RefreshBuyState()
    {
        RefreshPriceBuy();
        UpdatePriceBuy();
    }
}
