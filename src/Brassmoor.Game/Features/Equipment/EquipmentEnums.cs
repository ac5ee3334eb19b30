namespace Brassmoor.Game.Features.Equipment;

/// <summary>The equipment abilities and their keys (the keys also name a saved list slot each).</summary>
public static class EquipmentEnums
{
    public enum AbilityId
    {
        None = 0,
        IncreaseEarnCoins = 1,
        DiscountBuy = 2,
        MultiRewardCoins = 3,
        DiscountUpgradeItems = 4,
        DiscountUpgradeFood = 5,
        IncreaseEarnFood = 6,
        IncreaseCritAmount = 7,
        IncreaseCritRate = 8,
        IncreaseDamage = 9,
    }

    public static readonly string[] EquipmentKey =
    {
        "none",
        "increase_earn_coins",
        "discount_buy",
        "multi_reward_coins",
        "discount_upgrade_items",
        "discount_upgrade_food",
        "increase_earn_food",
        "increase_crit_amount",
        "increase_crit_rate",
        "increase_damage",
    };

    /// <summary>The key of an ability; an id outside the table is an index error.</summary>
    public static string GetKey(AbilityId id) => EquipmentKey[(int)id];

    public static int GetLength() => EquipmentKey.Length;

    /// <summary>The first ability whose key is ordinally equal, or <see cref="AbilityId.None"/>.</summary>
    public static AbilityId GetId(string key)
    {
        for (int i = 0; i < EquipmentKey.Length; i++)
        {
            if (string.Equals(EquipmentKey[i], key, StringComparison.Ordinal)) return (AbilityId)i;
        }
        return AbilityId.None;
    }
}
