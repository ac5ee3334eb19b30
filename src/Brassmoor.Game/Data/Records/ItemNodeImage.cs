using System.Text.Json.Serialization;

namespace Brassmoor.Game.Data.Records;

/// <summary>A sprite per item level.</summary>
public sealed class ItemNodeImage
{
    public struct ItemProperty
    {
        [JsonRequired] public int Level;
        [JsonRequired] public string Icon;
    }

    [JsonRequired] public ItemProperty[] _Item = Array.Empty<ItemProperty>();

    /// <summary>The sprite key of the first record with that id; null when none matches.</summary>
    public string? GetIcon(int level)
    {
        for (int i = 0; i < _Item.Length; i++)
        {
            if (_Item[i].Level == level) return _Item[i].Icon;
        }
        return null;
    }
}
