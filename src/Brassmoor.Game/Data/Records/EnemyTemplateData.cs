using System.Text.Json.Serialization;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Data.Records;

/// <summary>The design record each enemy template carries, by the template's pool.</summary>
public sealed class EnemyTemplateData
{
    public struct EnemyTemplateProperty
    {
        [JsonRequired] public PoolEnums.PoolId Template;
        [JsonRequired] public EnemyData Data;
    }

    [JsonRequired] public EnemyTemplateProperty[] _EnemyTemplates = Array.Empty<EnemyTemplateProperty>();

    /// <summary>The record of the first entry for that template, or null.</summary>
    public EnemyData? GetData(PoolEnums.PoolId template)
    {
        for (int i = 0; i < _EnemyTemplates.Length; i++)
        {
            if (_EnemyTemplates[i].Template == template) return _EnemyTemplates[i].Data;
        }
        return null;
    }
}
