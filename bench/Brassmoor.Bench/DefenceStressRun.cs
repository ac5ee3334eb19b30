using System.Diagnostics;
using System.Globalization;
using Brassmoor.Engine;
using Brassmoor.Engine.Logging;
using Brassmoor.Engine.Storage;
using Brassmoor.Game;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Defence.Weapons;
using Brassmoor.Game.Foundation.Loading;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Bench;

/// <summary>
/// The headless stress run of the defence in the real game scene: every cell of the board holds a
/// three-barrelled car firing faster than any level does, at ten bosses standing on the road in
/// reach, so about two hundred bullets are in flight. Prints the logic time and the bytes allocated
/// per frame once the pools are warm. Run:
/// <c>dotnet run -c Release --project bench/Brassmoor.Bench -- stress-defence [frames] [warm-up frames]</c>.
/// </summary>
public static class DefenceStressRun
{
    public const int DefaultFrames = 3600;
    public const int DefaultWarmUpFrames = 600;
    public const int Seed = 4242;

    /// <summary>Three barrels, energy bolts: the heaviest shell volley.</summary>
    public const int CarLevel = 25;

    /// <summary>Seconds between volleys, forced down so the flight fills up.</summary>
    public const float FireInterval = 0.01f;

    /// <summary>A level round whose bosses outlast the run.</summary>
    public const int LevelRound = 400;

    public const int Targets = 10;

    /// <summary>Where the targets stand: in reach of the two upper rows, far enough that a bullet flies a while.</summary>
    public const float TargetHeight = 8.9f;


    public static int Run(string[] args)
    {
        if (!HeadlessRunSetup.TryReadFrames(args, "stress-defence", DefaultFrames, DefaultWarmUpFrames, out int frames, out int warmUp)) return 2;

        var host = HeadlessRunSetup.Start(HeadlessRunSetup.DefenceSave(LevelRound), Seed, draw: false);

        var board = HeadlessRunSetup.BootBoard(host);
        if (board == null || EnemyManager.Instance is not { } enemies || BulletsManager.Instance is not { } bullets)
        {
            Console.Error.WriteLine("The game scene did not come up within " + HeadlessRunSetup.BootFrameLimit + " frames.");
            return 1;
        }
        // The wave manager stays out of it: the same ten targets all run long.
        enemies.RefreshSateGame(false);
        int guns = FillBoard(board, host);
        StandTargets(enemies);

        int mostBullets = 0;
        for (int i = 0; i < warmUp; i++) host.Step();

        var stats = new StressStats(frames);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        int gen0 = GC.CollectionCount(0);
        long bulletSum = 0;
        for (int i = 0; i < frames; i++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            host.Step();
            long end = Stopwatch.GetTimestamp();
            stats.Record(i, Stopwatch.GetElapsedTime(start, end).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, StressAction.None);
            bulletSum += bullets.size_bullets;
            mostBullets = Math.Max(mostBullets, bullets.size_bullets);
        }
        int collections = GC.CollectionCount(0) - gen0;

        Console.WriteLine($"Defence stress: {guns} guns of level {CarLevel} ({guns * 3} muzzles) firing every {FireInterval} s at {enemies.size} bosses of level round {LevelRound} standing in reach; warm-up {warmUp} frames, measured {frames} frames at 60 per second, drawing off.");
        Console.WriteLine($"Bullets in flight: {bulletSum / (double)frames:F0} on average, {mostBullets} at most.");
        stats.Print(Console.Out);
        Console.WriteLine($"Gen-0 collections while measuring: {collections}.");
        return 0;
    }


    private static int FillBoard(GameManager board, HeadlessHost host)
    {
        var data = board._ItemNodeGroupData.GetDataItemWithLevel(CarLevel)!;
        int guns = 0;
        while (board.IsFreeIndexGrid())
        {
            var cell = board.GetFreeIndexGrid();
            board.SetBaseItemGrid(data, cell.x, cell.y, null);
            guns++;
        }
        host.Step(30);
        for (int x = 0; x < board._Column; x++)
        {
            for (int y = 0; y < board._Row; y++)
            {
                if (board.GetNodeInGrid(x, y) is BasePlaneComponent { weapon_behaviour: { } gun }) gun.WeaponProperty.FireRate = FireInterval;
            }
        }
        return guns;
    }

    /// <summary>Ten bosses across the lower road, standing still within reach of the weapon row.</summary>
    private static void StandTargets(EnemyManager enemies)
    {
        for (int i = 0; i < Targets; i++)
        {
            var pool = i % 2 == 0 ? PoolEnums.PoolId.Boss_1 : PoolEnums.PoolId.Boss_2;
            var enemy = PoolExtension.GetPool(pool, false)!.GameObject.GetComponent<EnemyBehaviour>()!;
            enemy.Init(new Vec3(-4.2f + 0.95f * i, TargetHeight + (i % 2) * 0.5f, 0f));
            enemy.path = [];
            enemies.Register(enemy);
            enemies.AddEnemy(enemy);
            enemy.GameObject.SetActive(true);
        }
    }
}
