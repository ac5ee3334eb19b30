using System.Globalization;
using Brassmoor.Engine;
using Brassmoor.Engine.Storage;
using Brassmoor.Game;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Engine.Logging;

namespace Brassmoor.Bench;

/// <summary>What the headless runs share: reading their frame counts and bringing the board up.</summary>
public static class HeadlessRunSetup
{
    public const int BootFrameLimit = 1200;

    /// <summary>Reads "[frames] [warm-up frames]"; false (with the usage line on stderr) when they make no run.</summary>
    public static bool TryReadFrames(string[] args, string command, int defaultFrames, int defaultWarmUp, out int frames, out int warmUp)
    {
        frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : defaultFrames;
        warmUp = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : defaultWarmUp;
        if (frames > 0 && warmUp >= 0) return true;
        Console.Error.WriteLine($"{command} [frames > 0] [warm-up frames >= 0]");
        return false;
    }

    /// <summary>
    /// The real game on a headless host with its clock at a fixed start, on the given save, seeded:
    /// the scenes are registered and the first is loaded, ready to be stepped.
    /// </summary>
    public static HeadlessHost Start(MemoryKeyValueStore save, int seed, bool draw = true)
    {
        Log.ToConsole = false;
        var host = new HeadlessHost(new DateTimeOffset(2025, 1, 1, 12, 0, 0, TimeSpan.Zero));
        Prefs.Store = save;
        GameRandom.Seed(seed);
        EngineLoop.DrawEnabled = draw;
        GameBoot.Register();
        GameBoot.Start();
        return host;
    }

    /// <summary>A save whose first lesson is done, so the defence runs, at the given level round.</summary>
    public static MemoryKeyValueStore DefenceSave(int levelRound)
    {
        var save = new MemoryKeyValueStore();
        save.SetInt(string.Format(CultureInfo.InvariantCulture, PlayerData.KeyTutorialId, 1), 1);
        save.SetInt(PlayerData.KeyLevelRound, levelRound);
        save.SetInt(PlayerData.KeyHighLevelRound, levelRound);
        return save;
    }

    /// <summary>Steps until the board takes the pointer (built, no loading screen over it); null if it never does.</summary>
    public static GameManager? BootBoard(HeadlessHost host)
    {
        for (int i = 0; i < BootFrameLimit; i++)
        {
            host.Step();
            if (GameBoot.IsBoardPlayable) return GameManager.Instance;
        }
        return null;
    }
}
