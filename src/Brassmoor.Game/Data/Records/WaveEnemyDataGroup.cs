using System.Text.Json.Serialization;

namespace Brassmoor.Game.Data.Records;

/// <summary>The wave levels of one round, in order.</summary>
public sealed class WaveEnemyDataGroup
{
    [JsonRequired] public WaveEnemyData[] WaveEnemyData = Array.Empty<WaveEnemyData>();

    /// <summary>The first wave level with that number; past the last record's number the last one, otherwise the first.</summary>
    public WaveEnemyData GetData(int index_level)
    {
        for (int i = 0; i < WaveEnemyData.Length; i++)
        {
            if (WaveEnemyData[i].WaveLevel == index_level) return WaveEnemyData[i];
        }
        WaveEnemyData last = WaveEnemyData[WaveEnemyData.Length - 1];
        return last.WaveLevel < index_level ? last : WaveEnemyData[0];
    }

    /// <summary>True once <paramref name="index_level"/> is past the last wave level.</summary>
    public bool IsLastedLevel(int index_level) => WaveEnemyData[WaveEnemyData.Length - 1].WaveLevel < index_level;
}
