using System.Text.Json.Serialization;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Player;

namespace Brassmoor.Game.Data.Records;

/// <summary>The waves of one wave level.</summary>
public sealed class WaveEnemyData
{
    [JsonRequired] public int WaveLevel;
    [JsonRequired] public WaveProperty[] wave_properties = Array.Empty<WaveProperty>();
    /// <summary>Cap on enemies alive at once, before the level-round scaling.</summary>
    [JsonRequired] public int MaxEnemyOnScreen;

    /// <summary>The first wave with that index; past the last record's index the last one, otherwise the first.</summary>
    public WaveProperty GetWave(int index)
    {
        for (int i = 0; i < wave_properties.Length; i++)
        {
            if (wave_properties[i].WaveIndex == index) return wave_properties[i];
        }
        WaveProperty last = wave_properties[wave_properties.Length - 1];
        return last.WaveIndex < index ? last : wave_properties[0];
    }

    /// <summary>True once <paramref name="index"/> is past the last wave's index.</summary>
    public bool IsLastWave(int index) => wave_properties[wave_properties.Length - 1].WaveIndex < index;

    /// <summary>The enemies of the whole level at the current level round.</summary>
    public int GetTotalEnemy()
    {
        int total = 0;
        for (int i = 0; i < wave_properties.Length; i++)
        {
            total += GetWaveCount(wave_properties[i], PlayerData.LevelRound);
        }
        return total;
    }

    /// <summary>
    /// A fixed wave counts its amount; a growing one amount × level round, never below the amount and never
    /// above the growing-wave cap (so an amount above the cap counts the amount only at level round 0).
    /// </summary>
    public static int GetWaveCount(WaveProperty wave, int levelRound)
    {
        if (!wave.IsIncreaseEachLevelRound) return wave.EnemyAmount;
        long p = (long)wave.EnemyAmount * levelRound;
        if (p < wave.EnemyAmount) return wave.EnemyAmount;
        if (p > GameConfig.MaxEnemyIncreased) return GameConfig.MaxEnemyIncreased;
        return (int)p;
    }
}
