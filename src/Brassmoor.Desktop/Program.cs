using Brassmoor.Desktop.Cli;
using Brassmoor.Game;

namespace Brassmoor.Desktop;

public static class Program
{
    /// <summary>The game as this executable runs it (benchmarks run it the same way).</summary>
    public static GameEntry Game { get; } =
        new(GameBoot.BeginReading, Boot, PlayfieldView.OrthographicSize, static () => GameBoot.IsBoardPlayable);

    public static int Main(string[] args)
    {
        var command = DesktopCommand.Build(options => DesktopApp.Run(options, Game));
        return command.Parse(args).Invoke();
    }

    private static void Boot()
    {
        GameBoot.Register();
        GameBoot.Start();
    }
}
