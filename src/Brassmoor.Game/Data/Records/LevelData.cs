using System.Text.Json.Serialization;

namespace Brassmoor.Game.Data.Records;

/// <summary>Player levels and the experience needed to leave each.</summary>
public sealed class LevelData
{
    /// <summary>Every level allows this many active cells; the record's MaxItem is not consulted.</summary>
    private const int MaxItemForAnyLevel = 99;

    public struct LevelProperty
    {
        [JsonRequired] public int Level;
        [JsonRequired] public int LevelUpExp;
        /// <summary>Not consulted by any lookup.</summary>
        [JsonRequired] public int MaxItem;
    }

    [JsonRequired] public LevelProperty[] _LevelProperties = Array.Empty<LevelProperty>();

    /// <summary>The first record with that level; past the last record's level the last one, otherwise the first.</summary>
    public LevelProperty GetLevelData(int level)
    {
        for (int i = 0; i < _LevelProperties.Length; i++)
        {
            if (_LevelProperties[i].Level == level) return _LevelProperties[i];
        }
        LevelProperty last = _LevelProperties[_LevelProperties.Length - 1];
        return last.Level < level ? last : _LevelProperties[0];
    }

    /// <summary>The experience needed to leave that level; -1 when the table has no such level.</summary>
    public int GetExpWithLevel(int level)
    {
        for (int i = 0; i < _LevelProperties.Length; i++)
        {
            if (_LevelProperties[i].Level == level) return _LevelProperties[i].LevelUpExp;
        }
        return -1;
    }

    /// <summary>The largest level in the table, counting from 0.</summary>
    public int GetMaxLevel()
    {
        int max = 0;
        for (int i = 0; i < _LevelProperties.Length; i++)
        {
            if (_LevelProperties[i].Level > max) max = _LevelProperties[i].Level;
        }
        return max;
    }

    public int GetMaxItemWithLevel(int level) => MaxItemForAnyLevel;

    public int GetSize() => _LevelProperties.Length;
}
