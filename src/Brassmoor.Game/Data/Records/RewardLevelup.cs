using System.Text.Json.Serialization;

namespace Brassmoor.Game.Data.Records;

/// <summary>The coins and diamonds offered when the player reaches a level.</summary>
public sealed class RewardLevelup
{
    public struct RewardLevelUpProperty
    {
        [JsonRequired] public int Level;
        [JsonRequired] public int diamond_reward;
        [JsonRequired] public float coins_reward;
        [JsonRequired] public int coins_unit_reward;
    }

    [JsonRequired] public RewardLevelUpProperty[] RewardLevelUpProperties = Array.Empty<RewardLevelUpProperty>();

    /// <summary>The first record of that level; the last record when none matches, even below the table.</summary>
    public RewardLevelUpProperty GetReward(int level)
    {
        for (int i = 0; i < RewardLevelUpProperties.Length; i++)
        {
            if (RewardLevelUpProperties[i].Level == level) return RewardLevelUpProperties[i];
        }
        return RewardLevelUpProperties[RewardLevelUpProperties.Length - 1];
    }
}
