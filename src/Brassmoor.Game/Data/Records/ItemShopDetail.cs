using System.Text.Json.Serialization;

namespace Brassmoor.Game.Data.Records;

/// <summary>The three rating bars (0..1) shown for an item level in the shop and unlock views.</summary>
public sealed class ItemShopDetail
{
    public struct ItemShopProperty
    {
        [JsonRequired] public int Level;
        [JsonRequired] public float Speed;
        [JsonRequired] public float Earning;
        [JsonRequired] public float Damage;
    }

    [JsonRequired] public ItemShopProperty[] _ItemShopProperties = Array.Empty<ItemShopProperty>();

    /// <summary>The first record of that level; past the last record's level the last one, otherwise the first.</summary>
    public ItemShopProperty GetItem(int item_level)
    {
        for (int i = 0; i < _ItemShopProperties.Length; i++)
        {
            if (_ItemShopProperties[i].Level == item_level) return _ItemShopProperties[i];
        }
        ItemShopProperty last = _ItemShopProperties[_ItemShopProperties.Length - 1];
        return last.Level < item_level ? last : _ItemShopProperties[0];
    }

    /// <summary>The speed bar of the first record of that level; 0 when none matches.</summary>
    public float GetSpeed(int item_level)
    {
        for (int i = 0; i < _ItemShopProperties.Length; i++)
        {
            if (_ItemShopProperties[i].Level == item_level) return _ItemShopProperties[i].Speed;
        }
        return 0f;
    }

    /// <summary>The earning bar of the first record of that level; 0 when none matches.</summary>
    public float GetEarning(int item_level)
    {
        for (int i = 0; i < _ItemShopProperties.Length; i++)
        {
            if (_ItemShopProperties[i].Level == item_level) return _ItemShopProperties[i].Earning;
        }
        return 0f;
    }

    /// <summary>The damage bar of the first record of that level; 0 when none matches.</summary>
    public float GetDamage(int item_level)
    {
        for (int i = 0; i < _ItemShopProperties.Length; i++)
        {
            if (_ItemShopProperties[i].Level == item_level) return _ItemShopProperties[i].Damage;
        }
        return 0f;
    }
}
