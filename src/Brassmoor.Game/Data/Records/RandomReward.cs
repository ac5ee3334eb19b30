using System.Text.Json.Serialization;
using Brassmoor.Engine;

namespace Brassmoor.Game.Data.Records;

/// <summary>Which item level a gift box holds, by the highest item level the player has reached.</summary>
public sealed class RandomReward
{
    private const int FallbackItemLevel = 1;

    public struct RandomRewardDetails
    {
        [JsonRequired] public int ItemLevel;
        /// <summary>Weight of this item level in the draw.</summary>
        [JsonRequired] public int Percent;
    }

    public struct RandomRewardProperty
    {
        [JsonRequired] public int Level;
        [JsonRequired] public RandomRewardDetails[] Details;
    }

    [JsonRequired] public RandomRewardProperty[] _RewardProperties = Array.Empty<RandomRewardProperty>();

    /// <summary>
    /// Draws from each record of that level in turn until one yields a result; past the last record's level
    /// draws from the last record; otherwise (below the table, in a gap, or no record yields) item level 1.
    /// </summary>
    public int GetRandomItemLevel(int level)
    {
        for (int i = 0; i < _RewardProperties.Length; i++)
        {
            if (_RewardProperties[i].Level != level) continue;
            int drawn = Draw(_RewardProperties[i].Details);
            if (drawn >= 0) return drawn;
        }
        RandomRewardProperty last = _RewardProperties[_RewardProperties.Length - 1];
        if (last.Level < level)
        {
            int drawn = Draw(last.Details);
            if (drawn >= 0) return drawn;
        }
        return FallbackItemLevel;
    }

    /// <summary>r uniform in [0, total); the first detail whose running sum is strictly above r. -1 when none is.</summary>
    private static int Draw(RandomRewardDetails[]? details)
    {
        if (details == null || details.Length == 0) return -1;
        int total = 0;
        for (int i = 0; i < details.Length; i++) total += details[i].Percent;
        int r = GameRandom.Range(0, total);
        int sum = 0;
        for (int i = 0; i < details.Length; i++)
        {
            sum += details[i].Percent;
            if (sum > r) return details[i].ItemLevel;
        }
        return -1;
    }
}
