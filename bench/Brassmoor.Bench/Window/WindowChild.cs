/*
 * Runs the desktop game with a frame-counting clock added to its boot, then turns the report it
 * hands back into one line for the parent process. The clock ends the run by quitting the game,
 * after which DesktopApp.Run returns and the report can be printed.
 */
using System.Globalization;
using Brassmoor.Desktop;
using Brassmoor.Desktop.Cli;
using Brassmoor.Desktop.Diagnostics;
using Brassmoor.Engine.Logging;

namespace Brassmoor.Bench.Window;

/// <summary>One measured run of the real window in this process, started by <see cref="WindowRun"/>; prints one result line.</summary>
public static class WindowChild
{
    public const string Command = "window-child";
    public const string ResultPrefix = "RESULT ";

    /// <param name="args">data folder, frames to measure once playable, "capped" or "uncapped".</param>
    public static int Run(string[] args)
    {
        string folder = args[0];
        int frames = int.Parse(args[1], CultureInfo.InvariantCulture);
        bool uncapped = args[2] == "uncapped";
        Log.ToConsole = false;
        RunReport? report = null;
        // A changed copy, so the Boot called inside is still the game's own; the clock is added
        // once that has returned.
        GameEntry game = Desktop.Program.Game with
        {
            Boot = () =>
            {
                Desktop.Program.Game.Boot();
                BenchClock.Start(frames, uncapped);
            },
        };
        int exit = DesktopApp.Run(new DesktopOptions(folder, null, null, null, false), game, r => report = r);
        // A run that ends well but delivers no report still fails, with code 1.
        if (exit != DesktopApp.ExitOk || report is null) return exit == DesktopApp.ExitOk ? 1 : exit;
        Console.WriteLine(ResultPrefix + Format(report));
        return 0;
    }

    /// <summary>
    /// Keys must match those WindowResult.Parse looks up; a board that never became playable is
    /// written as playable=-1.
    /// </summary>
    private static string Format(RunReport r) => string.Create(CultureInfo.InvariantCulture,
        $"first={r.FirstFrameMs:F0} playable={r.PlayableMs ?? -1:F0} frames={r.Frames} frame={r.FrameMs:F3} work={r.WorkMs:F3} cpu={r.CpuMsPerFrame:F3} bytes={r.BytesPerFrame:F1} peak={r.PeakMemoryMb:F0} commands={r.DrawCommands}");
}
