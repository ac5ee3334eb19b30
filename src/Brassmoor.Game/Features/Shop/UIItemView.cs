using Brassmoor.Engine;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Shell.Language;

namespace Brassmoor.Game.Features.Shop;

/// <summary>
/// The shop's item card: one item level at a time, browsed from 1 to 30, with what it earns and hits,
/// its rating bars, and its buy and upgrade prices. Prices follow the saved purchase and upgrade counts
/// of the level (<see cref="ItemPrices"/>). What it shows is in the partial file beside this one; the
/// buying, upgrading and browsing in another.
/// </summary>
public sealed partial class UIItemView : Component
{
    public const int TotalItems = GameConfig.TotalItem;

    /// <summary>The design tables; set in the scene data.</summary>
    public GameData? _GameData;

    public CurrencyEnums.CurrencyId currency_id = CurrencyEnums.CurrencyId.Cash;
    public int level = 1;

    public double price;
    public int price_unit;
    public double price_upgrade;
    public int price_upgrade_unit;
    public double price_earning;
    public int price_earning_unit;
    public double price_data;
    public int price_unit_data;
    public double price_upgrade_data;
    public int price_unit_upgrade_data;
    public float profit_per_sec;
    public int profit_per_sec_unit;
    public float profit_per_upgrade_coefficient;
    public float price_buy_coefficient;
    public float price_upgrade_coefficient;
    public double discount_prices;
    public double discount_upgrade_prices;
    public float earning_value_percents;
    public float speed_value_percents;
    public float damage_value_percents;
    public double damage_bullets;
    public int damage_bullets_unit;
    public double damage_bullet_per_hit;
    public int damage_bullet_per_hit_unit;
    public float damage_bullet_coefficient;
    public string item_name = "";
    public bool is_unlock;
    public bool is_can_buy;
    public bool is_use_diamond;

    /// <summary>The diamond price of the level; -1 for a level the table gives none, which cannot be bought for diamonds.</summary>
    public int price_diamonds;

    public int number_buy_times;
    public int number_upgrade_times;
    public int total_items = TotalItems;

    /// <summary>The card is on screen and follows coin changes.</summary>
    public bool is_enabled;

    /// <summary>Loads the design values of a level for a currency, then its prices (<see cref="RefreshData"/>).</summary>
    public void InitParameters(CurrencyEnums.CurrencyId currency, int itemLevel)
    {
        currency_id = currency;
        level = Math.Clamp(itemLevel, 1, TotalItems);
        total_items = TotalItems;
        if (currency_icon != null) currency_icon.SpriteKey = _GameData?.CurrencyIcon.GetIconCurrency(currency);
        var data = _GameData?.ItemDataGroup.GetDataItemWithLevel(level);
        if (data != null)
        {
            price_data = data.Prices;
            price_unit_data = data.PricesUnit;
            price_upgrade_data = data.PricesUpgrade;
            price_unit_upgrade_data = data.PricesUnitUpgrade;
            price_buy_coefficient = data.PricesCoefficient;
            price_upgrade_coefficient = data.PriceUpgradeCoefficient;
            profit_per_sec = data.ProfitPerSec;
            profit_per_sec_unit = data.ProfitPerSecUnit;
            profit_per_upgrade_coefficient = data.ProfitPerUpgradeCoefficient;
        }
        if (_GameData != null)
        {
            var bars = _GameData.ItemShopDetail.GetItem(level);
            speed_value_percents = bars.Speed;
            earning_value_percents = bars.Earning;
            damage_value_percents = bars.Damage;
            var bullets = _GameData.BulletsData.GetBullets(level);
            damage_bullet_per_hit = bullets.Damage;
            damage_bullet_per_hit_unit = bullets.DamageUnit;
            damage_bullet_coefficient = bullets.DamageCoefficient;
            price_diamonds = _GameData.ItemDiamondPrices.GetPrice(level);
        }
        item_name = ApplicationLanguage.GetItemName(level);
        RefreshData();
    }

    /// <summary>
    /// The level's prices now: both saved counts, both discounts, the buy and upgrade prices, and the
    /// earning and damage its upgrades give. Run again before every payment, so a price is never one the
    /// quick-buy box (or an upgrade of the discounts) has left behind.
    /// </summary>
    public void RefreshData()
    {
        number_buy_times = PlayerData.GetNumberBuyItemProfitCoefficient(level);
        number_upgrade_times = PlayerData.GetNumberUpgradeItemProfitCoefficient(level);
        discount_prices = ItemPrices.GetDiscount(_GameData, EquipmentEnums.AbilityId.DiscountBuy);
        discount_upgrade_prices = ItemPrices.GetDiscount(_GameData, EquipmentEnums.AbilityId.DiscountUpgradeItems);
        ItemPrices.GetPrice(price_data, price_unit_data, discount_prices, price_buy_coefficient, number_buy_times, out price, out price_unit);
        ItemPrices.GetPrice(price_upgrade_data, price_unit_upgrade_data, discount_upgrade_prices, price_upgrade_coefficient, number_upgrade_times,
            out price_upgrade, out price_upgrade_unit);
        ItemPrices.GetGrowth(profit_per_sec, profit_per_sec_unit, profit_per_upgrade_coefficient, number_upgrade_times, out price_earning, out price_earning_unit);
        ItemPrices.GetGrowth(damage_bullet_per_hit, damage_bullet_per_hit_unit, damage_bullet_coefficient, number_upgrade_times,
            out damage_bullets, out damage_bullets_unit);
    }

    /// <summary>
    /// Locks and payment of the shown level: levels above the highest reached are locked; the two highest
    /// reached are sold for diamonds, every lower one for coins.
    /// </summary>
    public void RefreshState()
    {
        is_unlock = level <= PlayerData.LastLevelUnlocked;
        is_can_buy = is_unlock;
        is_use_diamond = level > PlayerData.LastLevelUnlocked - 2;
    }

    public void SetState(bool state) => is_enabled = state;

    /// <summary>On screen again: it follows the coins, and shows the level's prices as they are now.</summary>
    public void RefreshEnabled()
    {
        is_enabled = true;
        RefreshData();
        RefreshState();
        RefreshUI(is_unlock, is_can_buy, is_use_diamond);
    }
}
