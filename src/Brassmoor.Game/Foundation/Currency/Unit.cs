using System.Text.Json.Serialization;

namespace Brassmoor.Game.Foundation.Currency;

/// <summary>
/// The design-data table of unit suffixes: entry i is the suffix of unit i + 1, so entry 0 is the
/// suffix for thousands.
/// </summary>
public sealed class Unit
{
    [JsonInclude]
    public UnitProperty[] _UnitProperties = [];

    public Unit()
    {
    }

    public Unit(UnitProperty[] unitProperties) => _UnitProperties = unitProperties ?? [];

    /// <summary>
    /// The suffix at position id; units past the end of the table reuse the last suffix. An empty
    /// table or a negative id gives no suffix, so a broken table shows plain numbers instead of failing.
    /// </summary>
    public string GetExtensionWithIndex(int id)
    {
        var table = _UnitProperties;
        if (table is null || table.Length == 0 || id < 0) return string.Empty;
        var entry = table[id < table.Length ? id : table.Length - 1];
        return entry?.Extension ?? string.Empty;
    }
}
