using Brassmoor.Desktop.Cli;
using Brassmoor.Desktop.Platform;
using Brassmoor.Engine;
using Brassmoor.Engine.Logging;

namespace Brassmoor.Desktop;

/// <summary>
/// The real game with no window: no display, no drawing, no sound. The clock starts at the real time
/// and moves on 1/60 s with every frame, and frames run as fast as the machine allows, so ten minutes
/// of play take seconds. It ends after --frames, or on Ctrl+C, with the same pause and quit as
/// closing the window.
/// </summary>
public static class HeadlessRunner
{
    public const float FrameSeconds = 1f / 60f;

    public static int Run(DesktopOptions options, Action boot)
    {
        var clock = new FakeClock(Clock.UtcNow);
        Clock.Provider = clock;
        EngineLoop.DrawEnabled = false;
        boot();

        using var signals = new QuitSignals();
        int frames = 0;
        var frame = TimeSpan.FromSeconds(FrameSeconds);
        while (!Application.IsQuitting)
        {
            if (signals.Requested)
            {
                Application.Quit();
                break;
            }
            clock.Advance(frame);
            EngineLoop.RunFrame(FrameSeconds);
            frames++;
            if (options.Frames is int limit && frames >= limit) Application.Quit();
        }
        Log.Info($"Quit after {frames} frames without a window ({frames * FrameSeconds:F1} s of play).");
        return DesktopApp.ExitOk;
    }
}
