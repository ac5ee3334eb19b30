using System.Text.Json.Serialization;

namespace Brassmoor.Game.Data.Records;

/// <summary>Which share of the normal profit is paid for an offline span, by hours away.</summary>
public sealed class OfflineData
{
    private const double SecondsPerHour = 3600.0;
    private const float PercentToFraction = 100f;

    public struct OfflineProperty
    {
        [JsonRequired] public int Min_Time;
        [JsonRequired] public int Max_time;
        [JsonRequired] public int PercentProfit;
    }

    [JsonRequired] public OfflineProperty[] _OfflineProperties = Array.Empty<OfflineProperty>();

    /// <summary>
    /// Walks the rows in order: each row starting at or before <paramref name="hours"/> becomes the candidate,
    /// and the walk stops after the first row ending at or after it. The candidate's share (row 0's when
    /// none started early enough) as a fraction.
    /// </summary>
    public float GetPercentProfit(int hours)
    {
        int candidate = 0;
        for (int i = 0; i < _OfflineProperties.Length; i++)
        {
            if (_OfflineProperties[i].Min_Time <= hours) candidate = i;
            if (_OfflineProperties[i].Max_time >= hours) break;
        }
        return _OfflineProperties[candidate].PercentProfit / PercentToFraction;
    }

    /// <summary>The smaller of <paramref name="seconds"/> and the table's longest span (at least 0) in seconds.</summary>
    public double GetMaxSeconds(double seconds)
    {
        int maxHours = 0;
        for (int i = 0; i < _OfflineProperties.Length; i++)
        {
            if (_OfflineProperties[i].Max_time > maxHours) maxHours = _OfflineProperties[i].Max_time;
        }
        return Math.Min(seconds, maxHours * SecondsPerHour);
    }
}
