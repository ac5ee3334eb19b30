using System.Diagnostics;
using System.Globalization;
using Brassmoor.Engine;
using Brassmoor.Engine.Logging;
using Brassmoor.Engine.Storage;
using Brassmoor.Game;
using Brassmoor.Game.Board;
using Brassmoor.Game.Foundation.Loading;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Bench;

/// <summary>
/// The headless stress run of the real game scene: a full board of items earning, cars bought on the
/// heads-up display, drags and merges every few frames through the pointer, coins and diamonds flying
/// to their counters. Prints frame time and the bytes the main
/// thread allocates per frame after a warm-up. Run: <c>dotnet run -c Release --project bench/Brassmoor.Bench -- stress [frames] [warm-up frames]</c>.
/// </summary>
public static class StressRun
{
    public const int DefaultFrames = 3600;
    public const int DefaultWarmUpFrames = 1200;
    public const int Seed = 12345;

    /// <summary>Highest level the board is first filled with, so merges have room to climb.</summary>
    public const int FillMaxLevel = 6;

    private const int QuietFrames = 600;

    public static int Run(string[] args)
    {
        if (!HeadlessRunSetup.TryReadFrames(args, "stress", DefaultFrames, DefaultWarmUpFrames, out int frames, out int warmUp)) return 2;

        var host = HeadlessRunSetup.Start(new MemoryKeyValueStore(), Seed);

        var board = HeadlessRunSetup.BootBoard(host);
        if (board == null)
        {
            Console.Error.WriteLine("The board did not come up within " + HeadlessRunSetup.BootFrameLimit + " frames.");
            return 1;
        }
        int filled = Fill(board);
        var driver = new BoardStressDriver(host);

        for (int i = 0; i < warmUp; i++)
        {
            driver.BeforeFrame();
            host.Step();
        }

        var stats = new StressStats(frames);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        int copiesBefore = PoolCopies();
        int gen0 = GC.CollectionCount(0);
        long processBytes = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < frames; i++)
        {
            driver.BeforeFrame();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            host.Step();
            long end = Stopwatch.GetTimestamp();
            stats.Record(i, Stopwatch.GetElapsedTime(start, end).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, driver.LastAction);
        }
        int collections = GC.CollectionCount(0) - gen0;
        long processAllocated = GC.GetTotalAllocatedBytes(precise: true) - processBytes;
        int copiesMade = PoolCopies() - copiesBefore;

        Console.WriteLine($"Board stress: {board._Column} x {board._Row} cells ({filled} items placed at start), warm-up {warmUp} frames, measured {frames} frames at 60 per second.");
        Console.WriteLine($"Driver: {driver.Merges} merge drags, {driver.Swaps} swap drags, {driver.BoxesDropped} boxes dropped, {driver.BoxesOpened} box taps, {driver.ItemTaps} item taps, {driver.Purchases} cars bought on the display, {driver.DiamondPayouts} diamond payouts.");
        stats.Print(Console.Out);
        Console.WriteLine($"Gen-0 collections while measuring: {collections}; the whole process allocated {processAllocated} bytes (other threads included).");
        Console.WriteLine($"Pool copies made on demand while measuring: {copiesMade}.");
        PrintQuiet(host);
        StressProbes.Print(Console.Out, host, board);
        return 0;
    }

    /// <summary>Frames with no hand on the board: only the idle loop paying and its texts rising.</summary>
    private static void PrintQuiet(HeadlessHost host)
    {
        host.Step(QuietFrames);
        long bytes = 0;
        int allocating = 0;
        for (int i = 0; i < QuietFrames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long frame = GC.GetAllocatedBytesForCurrentThread() - before;
            bytes += frame;
            if (frame > 0) allocating++;
        }
        Console.WriteLine($"Idle board only ({QuietFrames} frames, no gestures): {bytes / (double)QuietFrames:F1} bytes per frame, {allocating} frames allocating.");
    }

    /// <summary>Every pooled copy the registers have made so far (they are the registers' children).</summary>
    private static int PoolCopies()
    {
        var pools = PoolManager.Instance;
        if (pools == null) return 0;
        int n = 0;
        for (int i = 0; i < pools.poolRegister.Count; i++) n += pools.poolRegister[i].Node.ChildCount;
        return n;
    }


    /// <summary>Puts an item of a random low level on every free cell.</summary>
    private static int Fill(GameManager board)
    {
        int placed = 0;
        while (board.IsFreeIndexGrid())
        {
            var cell = board.GetFreeIndexGrid();
            var data = board._ItemNodeGroupData.GetDataItemWithLevel(GameRandom.Range(1, FillMaxLevel + 1));
            if (data == null) break;
            board.SetBaseItemGrid(data, cell.x, cell.y, null);
            placed++;
        }
        return placed;
    }
}
