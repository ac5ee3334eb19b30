namespace Brassmoor.Game.Services.Purchases;

/// <summary>The in-app products and their kinds.</summary>
public static class IapEnums
{
    public enum IapId
    {
        SmallDiamondsPack = 0,
        MediumDiamondsPack = 1,
        BigDiamondsPack = 2,
        RemoveAdsPack = 3,
        FreePack = 4,
    }

    public enum TypeIap
    {
        Consumable = 0,
        NonConsumable = 1,
        /// <summary>A pack obtained by watching a rewarded video.</summary>
        FreeAds = 2,
    }

    public static readonly string[] IapName =
    {
        "small_diamonds_packs",
        "medium_diamonds_packs",
        "big_diamonds_pack",
        "remove_ads_pack",
        "free_pack",
    };

    public static string GetName(IapId id) => IapName[(int)id];
}
