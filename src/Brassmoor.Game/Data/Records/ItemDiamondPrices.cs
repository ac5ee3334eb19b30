using System.Text.Json.Serialization;

namespace Brassmoor.Game.Data.Records;

/// <summary>The diamond price of an item level (the two highest reached levels are sold for diamonds).</summary>
public sealed class ItemDiamondPrices
{
    private const int NoPrice = -1;

    public struct ItemDiamondPrice
    {
        [JsonRequired] public int Level;
        [JsonRequired] public int Price;
    }

    [JsonRequired] public ItemDiamondPrice[] _Prices = Array.Empty<ItemDiamondPrice>();

    /// <summary>The price of the first record of that level; -1 when none matches.</summary>
    public int GetPrice(int level)
    {
        for (int i = 0; i < _Prices.Length; i++)
        {
            if (_Prices[i].Level == level) return _Prices[i].Price;
        }
        return NoPrice;
    }
}
