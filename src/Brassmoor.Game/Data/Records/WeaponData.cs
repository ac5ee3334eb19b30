using System.Text.Json.Serialization;

namespace Brassmoor.Game.Data.Records;

/// <summary>Fire rhythm per item level.</summary>
public sealed class WeaponData
{
    public struct WeaponProperty
    {
        [JsonRequired] public int Level;
        /// <summary>Seconds between two volleys.</summary>
        [JsonRequired] public float FireRate;
        /// <summary>Not read: a volley fires one bullet per muzzle point.</summary>
        [JsonRequired] public int NumberBullets;
    }

    [JsonRequired] public WeaponProperty[] WeaponProperties = Array.Empty<WeaponProperty>();

    /// <summary>The first record with that level; past the last record's level the last one, otherwise the first.</summary>
    public WeaponProperty GetWeapon(int level)
    {
        for (int i = 0; i < WeaponProperties.Length; i++)
        {
            if (WeaponProperties[i].Level == level) return WeaponProperties[i];
        }
        WeaponProperty last = WeaponProperties[WeaponProperties.Length - 1];
        return last.Level < level ? last : WeaponProperties[0];
    }
}
