using System.Text.Json.Serialization;

namespace Brassmoor.Game.Data.Records;

/// <summary>The time-jump boosts sold for diamonds.</summary>
public sealed class BoostData
{
    public enum TimeJumpId
    {
        OneDay = 0,
        SevenDay = 1,
        FourteenDay = 2,
        ThirtyDay = 3,
    }

    public struct BoostProperty
    {
        [JsonRequired] public TimeJumpId time_jump_id;
        [JsonRequired] public string icon;
        [JsonRequired] public int price_diamonds;
    }

    [JsonRequired] public BoostProperty[] boost_properties = Array.Empty<BoostProperty>();

    public int GetSize() => boost_properties.Length;

    /// <summary>The record at that index; an index outside the table is an error.</summary>
    public BoostProperty GetBoost(int index) => boost_properties[index];
}
