using System.Text.Json.Serialization;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Game.Data.Records;

/// <summary>One equipment ability: its effect per level and what a level costs.</summary>
public sealed class EquipmentData
{
    [JsonRequired] public EquipmentEnums.AbilityId AbilityId;
    [JsonRequired] public CurrencyEnums.CurrencyId CurrencyId;
    /// <summary>Effect per upgrade level (a percentage for the percent abilities).</summary>
    [JsonRequired] public float UpgradeValue;
    [JsonRequired] public float Price;
    [JsonRequired] public int PriceUnit;
    [JsonRequired] public float PriceCoefficient;
    /// <summary>Player level from which the ability can be upgraded.</summary>
    [JsonRequired] public int UpgradeFromLevel;
    /// <summary>Highest upgrade level; 0 or less means no cap.</summary>
    [JsonRequired] public int MaxLevel;
}
