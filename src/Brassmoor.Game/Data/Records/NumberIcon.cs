using System.Text.Json.Serialization;

namespace Brassmoor.Game.Data.Records;

/// <summary>Level number sprites shown on the board cells.</summary>
public sealed class NumberIcon
{
    public struct NumberProperty
    {
        [JsonRequired] public int id;
        [JsonRequired] public string icon;
    }

    [JsonRequired] public NumberProperty[] number_properties = Array.Empty<NumberProperty>();

    /// <summary>The sprite key of the first record with that id; null when none matches.</summary>
    public string? GetIcon(int number)
    {
        for (int i = 0; i < number_properties.Length; i++)
        {
            if (number_properties[i].id == number) return number_properties[i].icon;
        }
        return null;
    }
}
