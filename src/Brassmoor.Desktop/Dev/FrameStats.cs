using System.Diagnostics;
using System.Text;

namespace Brassmoor.Desktop.Dev;

/// <summary>
/// How long frames take and how much they allocate on the main thread, measured from the end of one
/// frame to the end of the next. Feeds the developer overlay.
/// </summary>
public sealed class FrameStats
{
    private const float Smoothing = 0.1f;

    private long _lastTimestamp;
    private long _lastAllocated;
    private long _workStart;

    public FrameStats()
    {
        Contribute = Append;
    }

    /// <summary>Milliseconds between frame ends, smoothed.</summary>
    public float FrameMilliseconds { get; private set; }

    /// <summary>Milliseconds of work per frame (not counting the wait for the next frame), smoothed.</summary>
    public float WorkMilliseconds { get; private set; }

    /// <summary>Milliseconds of work of the last frame, unsmoothed.</summary>
    public float LastWorkMilliseconds { get; private set; }

    /// <summary>Bytes the main thread allocated during the last frame.</summary>
    public long BytesAllocated { get; private set; }

    /// <summary>The overlay contributor, made once so adding it allocates nothing per frame.</summary>
    public Action<StringBuilder> Contribute { get; }

    public void BeginWork() => _workStart = Stopwatch.GetTimestamp();

    public void EndWork()
    {
        float work = (float)Stopwatch.GetElapsedTime(_workStart).TotalMilliseconds;
        LastWorkMilliseconds = work;
        WorkMilliseconds = WorkMilliseconds == 0f ? work : WorkMilliseconds + (work - WorkMilliseconds) * Smoothing;
    }

    /// <summary>Call once per frame, at the same point each time.</summary>
    public void EndFrame()
    {
        long now = Stopwatch.GetTimestamp();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        if (_lastTimestamp != 0)
        {
            float frame = (float)Stopwatch.GetElapsedTime(_lastTimestamp, now).TotalMilliseconds;
            FrameMilliseconds = FrameMilliseconds == 0f ? frame : FrameMilliseconds + (frame - FrameMilliseconds) * Smoothing;
            BytesAllocated = allocated - _lastAllocated;
        }
        _lastTimestamp = now;
        _lastAllocated = allocated;
    }

    private void Append(StringBuilder text)
    {
        text.Append($"frame {FrameMilliseconds:F2} ms  work {WorkMilliseconds:F2} ms\n");
        text.Append($"allocated {BytesAllocated} B/frame  gen0 {GC.CollectionCount(0)}");
    }
}
