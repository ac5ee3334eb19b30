using System.Text.Json.Serialization;
using Brassmoor.Game.Features.Missions;

namespace Brassmoor.Game.Data.Records;

/// <summary>The icon of each mission kind.</summary>
public sealed class MissionIcon
{
    public struct MissionIconProperty
    {
        [JsonRequired] public MissionEnums.MissionId MissionId;
        [JsonRequired] public string Icon;
    }

    [JsonRequired] public MissionIconProperty[] _MissionIconProperties = Array.Empty<MissionIconProperty>();

    /// <summary>The sprite key of the first record with that id; null when none matches.</summary>
    public string? GetIcon(MissionEnums.MissionId id)
    {
        for (int i = 0; i < _MissionIconProperties.Length; i++)
        {
            if (_MissionIconProperties[i].MissionId == id) return _MissionIconProperties[i].Icon;
        }
        return null;
    }
}
