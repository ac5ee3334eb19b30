using System.Text.Json.Serialization;

namespace Brassmoor.Game.Data.Records;

/// <summary>The icon of each reward kind.</summary>
public sealed class RewardIcon
{
    public struct RewardIconProperty
    {
        [JsonRequired] public RewardEnums.RewardId Id;
        [JsonRequired] public string Icon;
    }

    [JsonRequired] public RewardIconProperty[] _RewardIconProperties = Array.Empty<RewardIconProperty>();

    /// <summary>The sprite key of the first record with that id; null when none matches.</summary>
    public string? GetIcon(RewardEnums.RewardId id)
    {
        for (int i = 0; i < _RewardIconProperties.Length; i++)
        {
            if (_RewardIconProperties[i].Id == id) return _RewardIconProperties[i].Icon;
        }
        return null;
    }
}
