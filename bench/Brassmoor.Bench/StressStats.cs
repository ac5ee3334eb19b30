/*
 * Keeps a stress run in three parallel arrays, where one index means the same frame in each. The
 * caller fills them through Record, and Print then derives the totals, the percentiles and a row
 * per action from them. Nothing is summed while recording, so Record only stores into that frame's
 * slots.
 */
namespace Brassmoor.Bench;

/// <summary>Per-frame times and allocations of a stress run, with what the driver did in each frame.</summary>
public sealed class StressStats
{
    private readonly double[] _milliseconds;
    private readonly long[] _bytes;
    private readonly StressAction[] _actions;

    public StressStats(int frames)
    {
        _milliseconds = new double[frames];
        _bytes = new long[frames];
        _actions = new StressAction[frames];
    }

    /// <summary>
    /// The frame must be below the count given to the constructor. Recording a frame again replaces
    /// its figures, and one left out still counts as 0 ms and 0 bytes.
    /// </summary>
    public void Record(int frame, double milliseconds, long bytes, StressAction action)
    {
        _milliseconds[frame] = milliseconds;
        _bytes[frame] = bytes;
        _actions[frame] = action;
    }

    public void Print(TextWriter output)
    {
        // At least one frame is needed, since the percentiles and the maximum read an element of
        // the sorted times.
        int n = _milliseconds.Length;
        var sorted = (double[])_milliseconds.Clone();
        Array.Sort(sorted);
        double mean = 0;
        for (int i = 0; i < n; i++) mean += _milliseconds[i];
        mean /= n;
        output.WriteLine($"Frame time: mean {mean:F4} ms, median {Percentile(sorted, 0.5):F4} ms, p99 {Percentile(sorted, 0.99):F4} ms, max {sorted[^1]:F4} ms.");

        long total = 0;
        int allocating = 0;
        for (int i = 0; i < n; i++)
        {
            total += _bytes[i];
            if (_bytes[i] > 0) allocating++;
        }
        output.WriteLine($"Allocated: {total / (double)n:F1} bytes per frame on average, {total} bytes in all; {allocating} of {n} frames allocated anything.");

        foreach (StressAction action in Enum.GetValues<StressAction>())
        {
            int frames = 0, withBytes = 0;
            long bytes = 0, most = 0;
            for (int i = 0; i < n; i++)
            {
                if (_actions[i] != action) continue;
                frames++;
                bytes += _bytes[i];
                if (_bytes[i] > 0) withBytes++;
                most = Math.Max(most, _bytes[i]);
            }
            // An action that never came up gets no row; its average would be 0 / 0.
            if (frames == 0) continue;
            output.WriteLine($"  {Label(action),-26} {frames,6} frames, {withBytes,6} allocating, {bytes / (double)frames,9:F1} bytes per frame, most {most} in one frame.");
        }
    }

    private static string Label(StressAction action) => action switch
    {
        StressAction.None => "no gesture (idle, tweens)",
        StressAction.DropBox => "box dropped",
        StressAction.TapBox => "box tap",
        StressAction.TapItem => "item tap",
        StressAction.Merge => "merge drag",
        StressAction.Swap => "swap drag",
        StressAction.BuyFromHud => "buy button tap",
        StressAction.DiamondPayout => "diamond payout",
        StressAction.CloseDialog => "dialog closed",
        _ => action.ToString(),
    };

    /// <summary>
    /// Nearest rank in ascending times, without interpolation: of 10 frames, p 0.5 gives index
    /// ceil(5) - 1 = 4, the fifth smallest, and p 0.99 gives ceil(9.9) - 1 = 9, the largest.
    /// </summary>
    private static double Percentile(double[] sorted, double p)
    {
        int index = (int)Math.Ceiling(p * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }
}
