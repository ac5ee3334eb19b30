using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Brassmoor.Engine.Storage;
using Xunit.Abstractions;

namespace Brassmoor.Engine.Tests.Storage;

/// <summary>
/// Kills a child process that commits frames as fast as it can, over and over, and checks that the
/// save always opens and holds exactly the state after some whole frame.
/// </summary>
public sealed class StoreKillTests(ITestOutputHelper output)
{
    private const int Rounds = 40;
    private const int Residues = 50;
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(20);

    [Fact]
    public void A_killed_writer_leaves_a_save_that_opens_with_a_consistent_prefix_of_its_frames()
    {
        string probe = ProbePath();
        using var folder = new TempFolder();
        int seed = Environment.TickCount;
        output.WriteLine($"Seed {seed}");
        var random = new Random(seed);
        int lastFrame = 0;
        int roundsThatWrote = 0;

        for (int round = 0; round < Rounds; round++)
        {
            int reported;
            var lines = new List<string>();
            using var firstLine = new ManualResetEventSlim();
            using (Process child = StartProbe(probe, folder.Path, lines, firstLine))
            {
                // Most rounds are killed while writing; every fifth is killed at a random point of its
                // start, which may fall in the middle of opening or creating the save.
                if (round % 5 != 4)
                {
                    if (!firstLine.Wait(StartTimeout))
                    {
                        child.Kill();
                        Assert.Fail($"The probe did not start in round {round}: {child.StandardError.ReadToEnd()}");
                    }
                    lock (lines) Assert.Equal("opened " + lastFrame.ToString(CultureInfo.InvariantCulture), lines[0]);
                    if (round == 0) Assert.Throws<StoreInUseException>(() => SqliteKeyValueStore.Open(folder.Path));
                    Thread.Sleep(random.Next(0, 150));
                }
                else
                {
                    Thread.Sleep(random.Next(0, 250));
                }
                child.Kill();
                // Also waits until the output pipe is drained, so every line the probe wrote is in.
                child.WaitForExit();
                reported = HighestReported(lines);
            }

            using SqliteKeyValueStore store = SqliteKeyValueStore.Open(folder.Path);
            Assert.Empty(folder.BrokenSaves());
            int frame = store.GetInt("frame");
            Assert.True(frame >= lastFrame, $"Round {round}: frame {frame} went back from {lastFrame}");
            Assert.True(frame >= reported, $"Round {round}: frame {reported} was committed but the save holds only {frame}");
            AssertConsistent(store, frame, round);
            if (frame > lastFrame) roundsThatWrote++;
            lastFrame = frame;
        }

        output.WriteLine($"{lastFrame} frames over {Rounds} rounds, {roundsThatWrote} of them wrote");
        Assert.True(roundsThatWrote >= Rounds / 2, $"Only {roundsThatWrote} rounds got to write before the kill");
    }

    private static void AssertConsistent(SqliteKeyValueStore store, int frame, int round)
    {
        string text = frame == 0 ? "" : "text-" + frame.ToString(CultureInfo.InvariantCulture);
        Assert.Equal(text, store.GetString("s"));
        for (int k = 0; k < Residues; k++)
        {
            // The latest frame at or before this one whose number leaves remainder k.
            int expected = frame - ((frame - k) % Residues + Residues) % Residues;
            string key = "a" + k.ToString(CultureInfo.InvariantCulture);
            if (expected <= 0) Assert.False(store.HasKey(key), $"Round {round}, frame {frame}: {key} should be absent");
            else Assert.True(expected == store.GetInt(key, -1), $"Round {round}, frame {frame}: {key} is {store.GetInt(key, -1)}, not {expected}");
        }
    }

    private static int HighestReported(List<string> lines)
    {
        int highest = 0;
        foreach (string line in lines)
        {
            // A kill can cut the last line short; only whole "committed N" lines count.
            if (line.StartsWith("committed ", StringComparison.Ordinal)
                && int.TryParse(line.AsSpan(10), NumberStyles.None, CultureInfo.InvariantCulture, out int n))
            {
                highest = Math.Max(highest, n);
            }
        }
        return highest;
    }

    private static Process StartProbe(string probe, string folder, List<string> lines, ManualResetEventSlim firstLine)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(probe);
        info.ArgumentList.Add(folder);
        var child = new Process { StartInfo = info };
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (lines) lines.Add(e.Data);
            firstLine.Set();
        };
        if (!child.Start()) throw new InvalidOperationException("Could not start " + probe);
        child.BeginOutputReadLine();
        return child;
    }

    private static string ProbePath()
    {
        string? path = typeof(StoreKillTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "StoreProbePath")?.Value;
        Assert.True(path != null && File.Exists(path), $"The store probe was not built (looked for {path ?? "nothing"})");
        return path!;
    }
}
