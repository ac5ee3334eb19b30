using System.Text.Json.Serialization;

namespace Brassmoor.Game.Data.Records;

/// <summary>The reward for reaching (and sharing) a new item level.</summary>
public sealed class ShareData
{
    public struct ShareDataProperty
    {
        [JsonRequired] public int ItemLevel;
        [JsonRequired] public double ValueReward;
        [JsonRequired] public int UnitReward;
    }

    [JsonRequired] public ShareDataProperty[] _ShareDataProperties = Array.Empty<ShareDataProperty>();

    /// <summary>The reward mantissa of the first record of that item level; 0 when none matches.</summary>
    public double GetRewardValue(int level)
    {
        for (int i = 0; i < _ShareDataProperties.Length; i++)
        {
            if (_ShareDataProperties[i].ItemLevel == level) return _ShareDataProperties[i].ValueReward;
        }
        return 0.0;
    }

    /// <summary>The reward unit of the first record of that item level; 0 when none matches.</summary>
    public int GetRewardUnit(int level)
    {
        for (int i = 0; i < _ShareDataProperties.Length; i++)
        {
            if (_ShareDataProperties[i].ItemLevel == level) return _ShareDataProperties[i].UnitReward;
        }
        return 0;
    }
}
