using System.Text.Json.Serialization;
using Brassmoor.Game.Features.Missions;

namespace Brassmoor.Game.Data.Records;

/// <summary>One mission kind and its ladder of levels, from level 0.</summary>
public sealed class MissionData
{
    public struct MissionReward
    {
        [JsonRequired] public RewardEnums.RewardId RewardId;
        [JsonRequired] public int Value;
        /// <summary>Unit index when the reward is a currency amount.</summary>
        [JsonRequired] public int Unit;
    }

    public struct MissionProperty
    {
        [JsonRequired] public int Level;
        /// <summary>Not read by missions.</summary>
        [JsonRequired] public int PlayerLevelUnlock;
        [JsonRequired] public int QuantityTarget;
        /// <summary>Not read by missions.</summary>
        [JsonRequired] public int LevelTarget;
        /// <summary>Null only on the no-match answer of <see cref="GetMissionProperty"/>.</summary>
        [JsonRequired] public MissionReward[]? _MissionReward;
    }

    [JsonRequired] public MissionEnums.MissionId _MissionId;
    [JsonRequired] public MissionProperty[] _MissionProperties = Array.Empty<MissionProperty>();

    public MissionEnums.MissionId GetId() => _MissionId;

    /// <summary>The first entry of that level; when none matches, an entry of level -1 with zero targets and no rewards.</summary>
    public MissionProperty GetMissionProperty(int level)
    {
        for (int i = 0; i < _MissionProperties.Length; i++)
        {
            if (_MissionProperties[i].Level == level) return _MissionProperties[i];
        }
        return new MissionProperty { Level = -1, PlayerLevelUnlock = 0, QuantityTarget = 0, LevelTarget = 0, _MissionReward = null };
    }

    /// <summary>True once <paramref name="level"/> is past the last entry's level (every level done).</summary>
    public bool IsMaxLevel(int level) => _MissionProperties[_MissionProperties.Length - 1].Level < level;
}
