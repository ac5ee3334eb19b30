/*
 * Hands the command line to DesktopCommand with a callback that runs DesktopApp on Game, which
 * bundles the start-up steps as delegates.
 */
using Brassmoor.Desktop.Cli;
using Brassmoor.Game;
using Brassmoor.Game.Scenes;
using Brassmoor.Game.Data.Design;

namespace Brassmoor.Desktop;

public static class Program
{
    /// <summary>The game as this executable runs it (benchmarks run it the same way).</summary>
    public static GameEntry Game { get; } =
        new(GameBoot.BeginReading, CheckGame, Boot, PlayfieldView.OrthographicSize, static () => GameBoot.IsBoardPlayable);

    public static int Main(string[] args) =>
        DesktopCommand.Run(args, options => DesktopApp.Run(options, Game), Console.Error);

    private static Exception? CheckGame()
    {
        try
        {
            GameBoot.LoadDesignData();
            return null;
        }
        catch (DesignDataException e)
        {
            // Bad design data becomes a returned fault for the host to show; other exception types
            // still propagate.
            return e;
        }
    }

    private static void Boot()
    {
        // Scenes are registered first because Start loads one.
        GameBoot.Register();
        GameBoot.Start();
    }
}
