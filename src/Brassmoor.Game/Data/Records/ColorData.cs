using System.Text.Json.Serialization;
using Brassmoor.Engine;

namespace Brassmoor.Game.Data.Records;

/// <summary>A tint per item level.</summary>
public sealed class ColorData
{
    public struct ColorProperty
    {
        [JsonRequired] public int Level;
        [JsonRequired] public Colour Color;
    }

    [JsonRequired] public ColorProperty[] _ColorProperties = Array.Empty<ColorProperty>();

    /// <summary>The colour of the first record with that level; opaque white when none matches.</summary>
    public Colour GetColor(int level)
    {
        for (int i = 0; i < _ColorProperties.Length; i++)
        {
            if (_ColorProperties[i].Level == level) return _ColorProperties[i].Color;
        }
        return Colour.White;
    }
}
