using System.Text.Json.Serialization;
using Brassmoor.Game.Defence.Enemies;

namespace Brassmoor.Game.Data.Records;

/// <summary>One wave of a wave level: which kind comes, and how many.</summary>
public struct WaveProperty
{
    [JsonRequired] public int WaveIndex;
    [JsonRequired] public EnemyEnums.EnemyId EnemyId;
    [JsonRequired] public int EnemyAmount;
    /// <summary>The count grows with the level round, up to the growing-wave cap.</summary>
    [JsonRequired] public bool IsIncreaseEachLevelRound;
}
