using System.Text.Json.Serialization;
using Brassmoor.Engine;
using Brassmoor.Game.Features.Bonus;

namespace Brassmoor.Game.Data.Records;

/// <summary>The bonus pickups with their quantities and draw weights.</summary>
public sealed class BonusData
{
    public struct BonusProperty
    {
        [JsonRequired] public BonusEnums.BonusId BonusId;
        [JsonRequired] public int quantity;
        [JsonRequired] public string Icon;
        /// <summary>Weight of the bonus in the draw.</summary>
        [JsonRequired] public int Percents;
    }

    [JsonRequired] public BonusProperty[] _BonusProperties = Array.Empty<BonusProperty>();

    /// <summary>
    /// r is uniform in [0, total weight) and the first record whose running sum reaches r wins (the first
    /// record also at r equal to its weight). A uniformly random record when no running sum reaches r.
    /// </summary>
    public BonusEnums.BonusId GetRandomBonus()
    {
        int total = 0;
        for (int i = 0; i < _BonusProperties.Length; i++) total += _BonusProperties[i].Percents;
        int r = GameRandom.Range(0, total);
        int sum = 0;
        for (int i = 0; i < _BonusProperties.Length; i++)
        {
            sum += _BonusProperties[i].Percents;
            if (sum >= r) return _BonusProperties[i].BonusId;
        }
        return _BonusProperties[GameRandom.Range(0, _BonusProperties.Length)].BonusId;
    }

    /// <summary>The quantity of the first record with that id; of a uniformly random record when none has it.</summary>
    public int GetQuantity(BonusEnums.BonusId id)
    {
        for (int i = 0; i < _BonusProperties.Length; i++)
        {
            if (_BonusProperties[i].BonusId == id) return _BonusProperties[i].quantity;
        }
        return _BonusProperties[GameRandom.Range(0, _BonusProperties.Length)].quantity;
    }

    /// <summary>The icon of the first record with that id; null when none has it.</summary>
    public string? GetIcon(BonusEnums.BonusId id)
    {
        for (int i = 0; i < _BonusProperties.Length; i++)
        {
            if (_BonusProperties[i].BonusId == id) return _BonusProperties[i].Icon;
        }
        return null;
    }
}
