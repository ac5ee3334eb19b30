using System.Globalization;

namespace Brassmoor.Desktop.Diagnostics;

/// <summary>
/// What one run of the window cost: how soon it showed and became playable, and what the frames after
/// that took. Logged at quit; the window benchmark reads it.
/// </summary>
/// <param name="FirstFrameMs">From the process's start to the first frame shown.</param>
/// <param name="PlayableMs">From the process's start to the first frame the board took the pointer; null if it never did.</param>
/// <param name="Frames">Frames measured: those after the board became playable.</param>
/// <param name="FrameMs">Mean time between frame ends.</param>
/// <param name="WorkMs">Mean time the main thread spent on a frame before handing it to the screen.</param>
/// <param name="CpuMsPerFrame">Processor time of the whole process (every thread, the renderer's too) per frame.</param>
/// <param name="BytesPerFrame">Bytes the main thread allocated per frame.</param>
/// <param name="PeakMemoryMb">The most resident memory the process held, in megabytes.</param>
/// <param name="DrawCommands">Draw commands (world and canvas) in the last frame: how much the picture holds.</param>
public sealed record RunReport(
    double FirstFrameMs,
    double? PlayableMs,
    int Frames,
    double FrameMs,
    double WorkMs,
    double CpuMsPerFrame,
    double BytesPerFrame,
    double PeakMemoryMb,
    int DrawCommands)
{
    public override string ToString()
    {
        var c = CultureInfo.InvariantCulture;
        string playable = PlayableMs is double ms ? string.Format(c, "{0:F0} ms", ms) : "never";
        return string.Format(c,
            "first frame {0:F0} ms, playable {1}; {2} frames after that: frame {3:F2} ms, work {4:F2} ms, CPU {5:F2} ms per frame, {6:F1} bytes per frame, {8} draw commands; peak memory {7:F0} MB",
            FirstFrameMs, playable, Frames, FrameMs, WorkMs, CpuMsPerFrame, BytesPerFrame, PeakMemoryMb, DrawCommands);
    }
}
