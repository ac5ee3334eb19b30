using System.Text.Json.Serialization;
using Brassmoor.Game.Features.Equipment;

namespace Brassmoor.Game.Data.Records;

/// <summary>The picture of each equipment card.</summary>
public sealed class EquipmentImage
{
    public struct EquipmentProperty
    {
        [JsonRequired] public EquipmentEnums.AbilityId id;
        [JsonRequired] public string Texture;
    }

    [JsonRequired] public EquipmentProperty[] _Equipment = Array.Empty<EquipmentProperty>();

    /// <summary>The sprite key of the first record with that id; null when none matches.</summary>
    public string? GetIcon(EquipmentEnums.AbilityId abilityId)
    {
        for (int i = 0; i < _Equipment.Length; i++)
        {
            if (_Equipment[i].id == abilityId) return _Equipment[i].Texture;
        }
        return null;
    }
}
