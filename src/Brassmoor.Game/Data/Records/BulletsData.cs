using System.Text.Json.Serialization;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Data.Records;

/// <summary>One bullet kind, by item level: its template, damage and critical hits.</summary>
public sealed class BulletsData
{
    [JsonRequired] public PoolEnums.PoolId BulletId;
    [JsonRequired] public int Level;
    [JsonRequired] public float Damage;
    [JsonRequired] public int DamageUnit;
    /// <summary>A bullet moves 0.02 × this scene units per update tick.</summary>
    [JsonRequired] public float SpeedMoving;
    /// <summary>Chance of a critical hit, 0..1.</summary>
    [JsonRequired] public float CritChange;
    /// <summary>Damage multiplier of a critical hit.</summary>
    [JsonRequired] public float CritAmount;
    /// <summary>Up to this fraction of the damage is randomly lost per hit.</summary>
    [JsonRequired] public float DamageMissRange;
    /// <summary>Damage factor per weapon level (shop upgrades of the item level).</summary>
    [JsonRequired] public float DamageCoefficient;
}
