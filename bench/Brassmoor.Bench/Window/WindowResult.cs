using System.Globalization;

namespace Brassmoor.Bench.Window;

/// <summary>One child run's figures, read back from its result line.</summary>
public sealed record WindowResult(double FirstMs, double PlayableMs, int Frames, double FrameMs, double WorkMs, double CpuMs, double Bytes, double PeakMb, int Commands)
{
    /// <summary>Reads "RESULT key=value ..." as <see cref="WindowChild"/> and <see cref="RawLoop"/> print it; null for any other line.</summary>
    public static WindowResult? Parse(string line)
    {
        if (!line.StartsWith(WindowChild.ResultPrefix, StringComparison.Ordinal)) return null;
        var values = new Dictionary<string, double>(StringComparer.Ordinal);
        foreach (string pair in line[WindowChild.ResultPrefix.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = pair.Split('=', 2);
            if (parts.Length == 2 && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double value)) values[parts[0]] = value;
        }
        double Get(string key) => values.TryGetValue(key, out double v) ? v : double.NaN;
        return new WindowResult(Get("first"), Get("playable"), (int)Get("frames"), Get("frame"), Get("work"), Get("cpu"), Get("bytes"), Get("peak"), (int)Get("commands"));
    }
}
