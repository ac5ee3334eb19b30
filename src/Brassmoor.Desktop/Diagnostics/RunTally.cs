using System.Diagnostics;

namespace Brassmoor.Desktop.Diagnostics;

/// <summary>
/// Adds up the frames of a run from the moment the board is playable, for the <see cref="RunReport"/>.
/// Reads the process's clock and memory only at the start and the end, so frames allocate nothing.
/// </summary>
public sealed class RunTally
{
    private readonly long _started = Stopwatch.GetTimestamp();
    private double? _firstFrameMs;
    private double? _playableMs;
    private int _frames;
    private double _workMs;
    private long _countStart;
    private TimeSpan _cpuStart;
    private long _bytesStart;

    public bool Counting => _playableMs is not null;

    /// <summary>Call when the first frame has been shown.</summary>
    public void FirstFrame() => _firstFrameMs ??= SinceProcessStart();

    /// <summary>Call at the end of the first frame in which the board takes the pointer; frames are counted from here.</summary>
    public void Playable()
    {
        if (Counting) return;
        _playableMs = SinceProcessStart();
        _countStart = Stopwatch.GetTimestamp();
        _cpuStart = ProcessorTime();
        _bytesStart = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Call at the end of each frame with the main thread's work on it.</summary>
    public void Frame(double workMs)
    {
        if (!Counting) return;
        _frames++;
        _workMs += workMs;
    }

    /// <param name="drawCommands">Draw commands in the last frame.</param>
    public RunReport Report(int drawCommands)
    {
        double frames = Math.Max(_frames, 1);
        double wallMs = Counting ? Stopwatch.GetElapsedTime(_countStart).TotalMilliseconds : 0;
        double cpuMs = Counting ? (ProcessorTime() - _cpuStart).TotalMilliseconds : 0;
        long bytes = Counting ? GC.GetAllocatedBytesForCurrentThread() - _bytesStart : 0;
        using var process = Process.GetCurrentProcess();
        return new RunReport(
            _firstFrameMs ?? SinceProcessStart(),
            _playableMs,
            _frames,
            wallMs / frames,
            _workMs / frames,
            cpuMs / frames,
            bytes / frames,
            process.PeakWorkingSet64 / (1024.0 * 1024.0),
            drawCommands);
    }

    /// <summary>Milliseconds since the process started, or since this tally was made where the start time cannot be read.</summary>
    private double SinceProcessStart()
    {
        try
        {
            using var process = Process.GetCurrentProcess();
            return (DateTime.Now - process.StartTime).TotalMilliseconds;
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception)
        {
            return Stopwatch.GetElapsedTime(_started).TotalMilliseconds;
        }
    }

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }
}
