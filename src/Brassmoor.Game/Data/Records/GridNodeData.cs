using System.Text.Json.Serialization;
using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Game.Data.Records;

/// <summary>What unlocking a board cell costs, by level.</summary>
public sealed class GridNodeData
{
    public struct GridNodeProperty
    {
        [JsonRequired] public CurrencyEnums.CurrencyId CurrencyId;
        [JsonRequired] public int Level;
        [JsonRequired] public float Price;
        [JsonRequired] public int PriceUnit;
    }

    [JsonRequired] public GridNodeProperty[] grid_node_properties = Array.Empty<GridNodeProperty>();

    /// <summary>The first record with that level; a locked, free record of level 0 when none matches.</summary>
    public GridNodeProperty GetData(int level)
    {
        for (int i = 0; i < grid_node_properties.Length; i++)
        {
            if (grid_node_properties[i].Level == level) return grid_node_properties[i];
        }
        return new GridNodeProperty { CurrencyId = CurrencyEnums.CurrencyId.Lock, Level = 0, Price = 0f, PriceUnit = 0 };
    }
}
