using System.Text.Json.Serialization;

namespace Brassmoor.Game.Data.Records;

/// <summary>The item records of every level.</summary>
public sealed class ItemNodeGroupData
{
    [JsonRequired] public ItemNodeData[] _ItemNodeDatas = Array.Empty<ItemNodeData>();

    /// <summary>The first item of that level; when none matches, the first item of the table (null if empty).</summary>
    public ItemNodeData? GetDataItemWithLevel(int level)
    {
        for (int i = 0; i < _ItemNodeDatas.Length; i++)
        {
            if (_ItemNodeDatas[i].Level == level) return _ItemNodeDatas[i];
        }
        return _ItemNodeDatas.Length > 0 ? _ItemNodeDatas[0] : null;
    }

    /// <summary>The item at that index; null past the end.</summary>
    public ItemNodeData? GetDataWithIndex(int index) =>
        index >= 0 && index < _ItemNodeDatas.Length ? _ItemNodeDatas[index] : null;

    /// <summary>The largest level in the table, counting from 0.</summary>
    public int GetMaxLevel()
    {
        int max = 0;
        for (int i = 0; i < _ItemNodeDatas.Length; i++)
        {
            if (_ItemNodeDatas[i].Level > max) max = _ItemNodeDatas[i].Level;
        }
        return max;
    }

    public int GetSize() => _ItemNodeDatas.Length;
}
