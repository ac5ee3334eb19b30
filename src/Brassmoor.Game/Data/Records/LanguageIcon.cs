using System.Text.Json.Serialization;
using Brassmoor.Game.Shell.Language;

namespace Brassmoor.Game.Data.Records;

/// <summary>The flag of each language.</summary>
public sealed class LanguageIcon
{
    public struct LanguageProperty
    {
        [JsonRequired] public LanguageEnums.LanguageId Id;
        [JsonRequired] public string Icon;
    }

    [JsonRequired] public LanguageProperty[] _LanguageProperties = Array.Empty<LanguageProperty>();

    /// <summary>The sprite key of the first record with that id; null when none matches.</summary>
    public string? GetIcon(LanguageEnums.LanguageId id)
    {
        for (int i = 0; i < _LanguageProperties.Length; i++)
        {
            if (_LanguageProperties[i].Id == id) return _LanguageProperties[i].Icon;
        }
        return null;
    }
}
