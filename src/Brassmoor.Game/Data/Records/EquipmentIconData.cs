using System.Text.Json.Serialization;
using Brassmoor.Game.Features.Equipment;

namespace Brassmoor.Game.Data.Records;

/// <summary>An icon per equipment ability, in table order.</summary>
public sealed class EquipmentIconData
{
    public struct EquipmentIconProperty
    {
        [JsonRequired] public EquipmentEnums.AbilityId Id;
        [JsonRequired] public string Icon;
    }

    [JsonRequired] public EquipmentIconProperty[] _EquipmentIconProperties = Array.Empty<EquipmentIconProperty>();

    /// <summary>The sprite key of the first record with that id; null when none matches.</summary>
    public string? GetIcon(EquipmentEnums.AbilityId id)
    {
        for (int i = 0; i < _EquipmentIconProperties.Length; i++)
        {
            if (_EquipmentIconProperties[i].Id == id) return _EquipmentIconProperties[i].Icon;
        }
        return null;
    }

    /// <summary>The id at that index; <see cref="EquipmentEnums.AbilityId.None"/> past the end.</summary>
    public EquipmentEnums.AbilityId GetId(int index) =>
        index >= 0 && index < _EquipmentIconProperties.Length ? _EquipmentIconProperties[index].Id : EquipmentEnums.AbilityId.None;

    public int GetSize() => _EquipmentIconProperties.Length;
}
