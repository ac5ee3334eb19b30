using System.Diagnostics;
using System.Globalization;
using Brassmoor.Desktop.Platform;

namespace Brassmoor.Bench.Window;

/// <summary>
/// The window run: the real game in a real window with a full board at rest, each run in a fresh
/// process. A first start (art painted), a second start (art from the cache), both at 60 frames a
/// second for the CPU each frame costs, then an uncapped run for what a frame takes; and a plain raylib
/// loop with a like fill as the yardstick. Run under Xvfb:
/// <c>xvfb-run -a -s "-screen 0 1024x1024x24" dotnet run -c Release --project bench/Brassmoor.Bench -- window [frames]</c>.
/// </summary>
public static class WindowRun
{
    public const string Command = "window";
    public const int DefaultFrames = 600;

    public static int Run(string[] args)
    {
        if (DisplayCheck.Problem() is string problem)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }
        int frames = DefaultFrames;
        if (args.Length > 0 && (!int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out frames) || frames < 1))
        {
            Console.Error.WriteLine("window [frames >= 1]");
            return 2;
        }

        string folder = Path.Combine(Path.GetTempPath(), $"brassmoor-window-bench-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        try
        {
            FullBoardSave.Write(folder);
            string count = frames.ToString(CultureInfo.InvariantCulture);
            WindowResult? first = Child([WindowChild.Command, folder, count, "capped"]);
            WindowResult? second = Child([WindowChild.Command, folder, count, "capped"]);
            WindowResult? uncapped = Child([WindowChild.Command, folder, count, "uncapped"]);
            if (first is null || second is null || uncapped is null) return 1;
            string commands = second.Commands.ToString(CultureInfo.InvariantCulture);
            WindowResult? raw = Child([RawLoop.Command, commands, count, "capped"]);
            WindowResult? rawUncapped = Child([RawLoop.Command, commands, count, "uncapped"]);
            if (raw is null || rawUncapped is null) return 1;
            Print(frames, first, second, uncapped, raw, rawUncapped);
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Print(int frames, WindowResult first, WindowResult second, WindowResult uncapped, WindowResult raw, WindowResult rawUncapped)
    {
        var c = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Format(c, "Window run: a full board at rest ({0} draw commands a frame) in a 540 x 960 window, {1} frames measured once the board is playable.", second.Commands, frames));
        Console.WriteLine(string.Format(c, "Start-up, first start (art painted):  first frame {0:F0} ms, board playable {1:F0} ms after the process started; peak memory {2:F0} MB.", first.FirstMs, first.PlayableMs, first.PeakMb));
        Console.WriteLine(string.Format(c, "Start-up, second start (art cached):  first frame {0:F0} ms, board playable {1:F0} ms; peak memory {2:F0} MB.", second.FirstMs, second.PlayableMs, second.PeakMb));
        Console.WriteLine(string.Format(c, "At 60 frames a second: CPU {0:F2} ms a frame (every thread, the renderer's too; {1:F2} cores), main thread's work {2:F2} ms, {3:F1} bytes allocated a frame.", second.CpuMs, second.CpuMs * 60 / 1000, second.WorkMs, second.Bytes));
        Console.WriteLine(string.Format(c, "Uncapped: frame time {0:F2} ms ({1:F0} frames a second), CPU {2:F2} ms a frame.", uncapped.FrameMs, 1000 / uncapped.FrameMs, uncapped.CpuMs));
        Console.WriteLine(string.Format(c, "Plain raylib loop with a like fill: at 60 frames a second CPU {0:F2} ms a frame ({1:F2} cores); uncapped frame time {2:F2} ms; first frame {3:F0} ms; peak memory {4:F0} MB.", raw.CpuMs, raw.CpuMs * 60 / 1000, rawUncapped.FrameMs, raw.FirstMs, raw.PeakMb));
    }

    /// <summary>Runs this program again with the arguments and returns the result line it printed.</summary>
    private static WindowResult? Child(string[] arguments)
    {
        string host = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        // Under `dotnet Brassmoor.Bench.dll` the host is dotnet itself and needs the assembly first.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") start.ArgumentList.Add(typeof(WindowRun).Assembly.Location);
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        using Process child = Process.Start(start) ?? throw new InvalidOperationException("The bench could not start itself again.");
        WindowResult? result = null;
        while (child.StandardOutput.ReadLine() is string line) result ??= WindowResult.Parse(line);
        child.WaitForExit();
        if (child.ExitCode != 0 || result is null)
        {
            Console.Error.WriteLine($"The run \"{string.Join(' ', arguments)}\" failed with exit code {child.ExitCode}.");
            return null;
        }
        return result;
    }
}
