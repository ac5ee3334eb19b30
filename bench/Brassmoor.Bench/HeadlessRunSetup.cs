using System.Globalization;
using Brassmoor.Engine;
using Brassmoor.Game;
using Brassmoor.Game.Board;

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
