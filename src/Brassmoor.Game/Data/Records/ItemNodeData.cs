using System.Text.Json.Serialization;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Data.Records;

/// <summary>One item level: its board template, earnings, prices and their growth.</summary>
public sealed class ItemNodeData
{
    [JsonRequired] public PoolEnums.PoolId ItemPoolId;
    [JsonRequired] public int Level;
    /// <summary>Seconds of one earning cycle.</summary>
    [JsonRequired] public float PerCircleTime;
    [JsonRequired] public float ProfitPerSec;
    [JsonRequired] public int ProfitPerSecUnit;
    /// <summary>Experience the player gains from a merge of two items of this level.</summary>
    [JsonRequired] public int Exp;
    [JsonRequired] public float Prices;
    [JsonRequired] public int PricesUnit;
    [JsonRequired] public float PricesUpgrade;
    [JsonRequired] public int PricesUnitUpgrade;
    /// <summary>Growth factor of the buy price per purchase.</summary>
    [JsonRequired] public float PricesCoefficient;
    /// <summary>Growth factor of the upgrade price per upgrade.</summary>
    [JsonRequired] public float PriceUpgradeCoefficient;
    /// <summary>Profit factor per upgrade level: profit × factor^upgrades.</summary>
    [JsonRequired] public float ProfitPerUpgradeCoefficient;
    /// <summary>Level from which the item is offered in the shop.</summary>
    [JsonRequired] public int BuyFromLevel;
}
