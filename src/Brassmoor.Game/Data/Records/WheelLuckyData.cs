using System.Text.Json.Serialization;
using Brassmoor.Engine;

namespace Brassmoor.Game.Data.Records;

/// <summary>The lucky wheel's sectors in wheel order, each with its reward, quantity and weight.</summary>
public sealed class WheelLuckyData
{
    public struct WheelLuckyProperty
    {
        [JsonRequired] public RewardEnums.RewardId Id;
        [JsonRequired] public int Quantity;
        /// <summary>Weight of the sector in the draw.</summary>
        [JsonRequired] public int Percent;
        [JsonRequired] public string Icon;
    }

    [JsonRequired] public WheelLuckyProperty[] _WheelLuckyProperties = Array.Empty<WheelLuckyProperty>();

    /// <summary>
    /// r is uniform in [0, total weight) and the first sector whose running sum reaches r wins: the first
    /// sector also wins at r equal to its weight, the last loses one value. A uniformly random sector when
    /// no running sum reaches r.
    /// </summary>
    public RewardEnums.RewardId GetRandomReward()
    {
        int total = 0;
        for (int i = 0; i < _WheelLuckyProperties.Length; i++) total += _WheelLuckyProperties[i].Percent;
        int r = GameRandom.Range(0, total);
        int sum = 0;
        for (int i = 0; i < _WheelLuckyProperties.Length; i++)
        {
            sum += _WheelLuckyProperties[i].Percent;
            if (sum >= r) return _WheelLuckyProperties[i].Id;
        }
        return _WheelLuckyProperties[GameRandom.Range(0, _WheelLuckyProperties.Length)].Id;
    }

    /// <summary>The index of the first sector with that reward; 0 when none has it.</summary>
    public int GetIndexReward(RewardEnums.RewardId id)
    {
        for (int i = 0; i < _WheelLuckyProperties.Length; i++)
        {
            if (_WheelLuckyProperties[i].Id == id) return i;
        }
        return 0;
    }

    /// <summary>The quantity of the first sector with that reward; of a uniformly random sector when none has it.</summary>
    public int GetQuantity(RewardEnums.RewardId id)
    {
        for (int i = 0; i < _WheelLuckyProperties.Length; i++)
        {
            if (_WheelLuckyProperties[i].Id == id) return _WheelLuckyProperties[i].Quantity;
        }
        return _WheelLuckyProperties[GameRandom.Range(0, _WheelLuckyProperties.Length)].Quantity;
    }

    /// <summary>The quantity of the sector at that index; 0 past the end.</summary>
    public int GetQuantity(int index) =>
        index >= 0 && index < _WheelLuckyProperties.Length ? _WheelLuckyProperties[index].Quantity : 0;

    /// <summary>The icon of the first sector with that reward; null when none has it.</summary>
    public string? GetIcon(RewardEnums.RewardId id)
    {
        for (int i = 0; i < _WheelLuckyProperties.Length; i++)
        {
            if (_WheelLuckyProperties[i].Id == id) return _WheelLuckyProperties[i].Icon;
        }
        return null;
    }

    /// <summary>The icon of the sector at that index; null past the end.</summary>
    public string? GetIcon(int index) =>
        index >= 0 && index < _WheelLuckyProperties.Length ? _WheelLuckyProperties[index].Icon : null;

    public int GetSize() => _WheelLuckyProperties.Length;
}
