using System.Text.Json.Serialization;
using Brassmoor.Game.Features.Equipment;

namespace Brassmoor.Game.Data.Records;

/// <summary>The equipment abilities offered in the shop, in table order.</summary>
public sealed class EquipmentGroupData
{
    [JsonRequired] public EquipmentData[] _EquipmentData = Array.Empty<EquipmentData>();

    /// <summary>The first record of that ability, or null.</summary>
    public EquipmentData? GetData(EquipmentEnums.AbilityId id)
    {
        for (int i = 0; i < _EquipmentData.Length; i++)
        {
            if (_EquipmentData[i].AbilityId == id) return _EquipmentData[i];
        }
        return null;
    }

    /// <summary>The record at that index; null past the end.</summary>
    public EquipmentData? GetData(int index) =>
        index >= 0 && index < _EquipmentData.Length ? _EquipmentData[index] : null;

    public int GetSize() => _EquipmentData.Length;
}
