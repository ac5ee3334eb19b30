using System.Text.Json.Serialization;
using Brassmoor.Game.Defence.Enemies;

namespace Brassmoor.Game.Data.Records;

/// <summary>The design record an enemy template carries: kind, gold and hit points.</summary>
public sealed class EnemyData
{
    [JsonRequired] public EnemyEnums.EnemyId EnemyId;
    [JsonRequired] public float GoldDrop;
    [JsonRequired] public int GoldDropUnit;
    [JsonRequired] public float Hp;
    [JsonRequired] public int HpUnit;
    /// <summary>Not used by the path movement, which has a fixed step.</summary>
    [JsonRequired] public float SpeedMoving;
    [JsonRequired] public float HpCoefficient;
    [JsonRequired] public float GoldCoefficient;
}
