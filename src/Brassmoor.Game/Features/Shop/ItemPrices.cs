using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Game.Features.Shop;

/// <summary>
/// The price rules of items, shared by the shop's item card and the quick-buy box: a base amount from
/// the item's design data, less the equipment discount, times a growth coefficient raised to the
/// number of purchases (or upgrades) saved for that level. Both sellers read the saved counters here
/// and count through here, so neither can price from a copy the other has left behind.
/// </summary>
public static class ItemPrices
{
    /// <summary>
    /// The discount of an equipment ability as a fraction (0.05 is 5 %): its percentage over a hundred,
    /// in single precision; exactly 0 while the ability is at level 0 or there are no design tables.
    /// </summary>
    public static double GetDiscount(GameData? data, EquipmentEnums.AbilityId id) =>
        data == null ? 0 : (double)(data.GetEquipmentPercents(id) / 100f);

    /// <summary>(base − base × discount) × coefficient^times at the base's unit, in compact form.</summary>
    public static void GetPrice(double baseValue, int baseUnit, double discount, float coefficient, int times, out double value, out int unit)
    {
        value = (baseValue - baseValue * discount) * Math.Pow(coefficient, times);
        unit = baseUnit;
        Helper.FixUnit(ref value, ref unit);
    }

    /// <summary>A value grown by coefficient^times (the earning or damage an upgraded level shows), in compact form.</summary>
    public static void GetGrowth(double baseValue, int baseUnit, float coefficient, int times, out double value, out int unit) =>
        GetPrice(baseValue, baseUnit, 0, coefficient, times, out value, out unit);

    /// <summary>Counts one more purchase of an item level from the saved counter and saves it; returns the new count.</summary>
    public static int CountPurchase(int level)
    {
        int times = PlayerData.GetNumberBuyItemProfitCoefficient(level) + 1;
        PlayerData.SaveItemProfitCoefficient(level, times);
        return times;
    }

    /// <summary>Counts one more upgrade of an item level from the saved counter and saves it; returns the new count.</summary>
    public static int CountUpgrade(int level)
    {
        int times = PlayerData.GetNumberUpgradeItemProfitCoefficient(level) + 1;
        PlayerData.SaveItemUpgradeProfitCoefficient(level, times);
        return times;
    }
}
