using System.Globalization;
using Brassmoor.Engine;
using Brassmoor.Engine.Logging;
using Brassmoor.Engine.Storage;
using Brassmoor.Game;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Loading;

namespace Brassmoor.Bench;

/// <summary>
/// How far a weapon row of one car level holds the rounds, played headless in the real game scene:
/// four cars of level T in the weapon row and nothing else, starting at round 3 T, for a stretch of
/// play; the best round reached and the round it settles at are what docs/balance.md predicts as
/// about 4 T. Run: <c>dotnet run -c Release --project bench/Brassmoor.Bench -- rounds [minutes]</c>.
/// </summary>
public static class RoundHoldRun
{
    public const int DefaultMinutes = 30;
    public const int Seed = 777;

    /// <summary>Play starts at this many rounds per car level.</summary>
    public const int StartShare = 3;

    private static readonly int[] Levels = [1, 2, 3, 5, 8, 10, 15, 20, 25, 30];

    public static int Run(string[] args)
    {
        int minutes = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : DefaultMinutes;
        Log.ToConsole = false;
        Console.WriteLine($"A weapon row of four cars of level T, alone on the board, from round 3 T, for {minutes} minutes of play:");
        Console.WriteLine("  T   best round   round at the end   4 T");
        foreach (int level in Levels)
        {
            (int best, int end) = Play(level, minutes);
            Console.WriteLine($"{level,3} {best,12} {end,18} {4 * level,5}");
        }
        return 0;
    }

    private static (int Best, int End) Play(int level, int minutes)
    {
        // Three quarters of the way to the round the model names, so the stretch of play is spent near the gate.
        var save = HeadlessRunSetup.DefenceSave(Math.Max(1, StartShare * level));
        for (int x = 0; x < 4; x++) save.SetInt(string.Format(CultureInfo.InvariantCulture, PlayerData.KeyItemStatic, x, 0), level);
        var host = HeadlessRunSetup.Start(save, Seed + level, draw: false);
        HeadlessRunSetup.BootBoard(host);
        host.Step(minutes * 3600);
        var result = (PlayerData.HighLevelRound, PlayerData.LevelRound);
        Prefs.Store = null;
        EngineReset.ResetAll();
        return result;
    }
}
