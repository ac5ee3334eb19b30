using System.Text.Json.Serialization;
using Brassmoor.Game.Board;

namespace Brassmoor.Game.Data.Records;

/// <summary>Gift box pictures by box kind.</summary>
public sealed class BoxData
{
    public struct BoxProperty
    {
        [JsonRequired] public BoxEnums.BoxId BoxId;
        [JsonRequired] public string Icon;
    }

    [JsonRequired] public BoxProperty[] _BoxProperties = Array.Empty<BoxProperty>();

    /// <summary>The sprite key of the first record with that id; null when none matches.</summary>
    public string? GetIcon(BoxEnums.BoxId id)
    {
        for (int i = 0; i < _BoxProperties.Length; i++)
        {
            if (_BoxProperties[i].BoxId == id) return _BoxProperties[i].Icon;
        }
        return null;
    }
}
