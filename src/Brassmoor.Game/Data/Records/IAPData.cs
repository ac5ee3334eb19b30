using System.Text.Json.Serialization;
using Brassmoor.Game.Services.Purchases;

namespace Brassmoor.Game.Data.Records;

/// <summary>One store product.</summary>
public sealed class IAPData
{
    [JsonRequired] public IapEnums.IapId id;
    [JsonRequired] public IapEnums.TypeIap TypeIap;
    /// <summary>The store's product identifier.</summary>
    [JsonRequired] public string IapId = "";
    /// <summary>Diamonds granted.</summary>
    [JsonRequired] public int Value;
    /// <summary>Shown as the sale badge.</summary>
    [JsonRequired] public string DescriptionSalePercent = "";
    /// <summary>Shown as the price while the store has not answered.</summary>
    [JsonRequired] public string PriceOffline = "";
}
