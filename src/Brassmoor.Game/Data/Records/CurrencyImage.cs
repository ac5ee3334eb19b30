using System.Text.Json.Serialization;
using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Game.Data.Records;

/// <summary>Currency icons shown beside prices and bonuses.</summary>
public sealed class CurrencyImage
{
    public struct CurrencyProperty
    {
        [JsonRequired] public CurrencyEnums.CurrencyId CurrencyId;
        [JsonRequired] public string IconCurrency;
    }

    [JsonRequired] public CurrencyProperty[] _CurrencyProperties = Array.Empty<CurrencyProperty>();

    /// <summary>The sprite key of the first record with that id; null when none matches.</summary>
    public string? GetIconCurrency(CurrencyEnums.CurrencyId id)
    {
        for (int i = 0; i < _CurrencyProperties.Length; i++)
        {
            if (_CurrencyProperties[i].CurrencyId == id) return _CurrencyProperties[i].IconCurrency;
        }
        return null;
    }
}
