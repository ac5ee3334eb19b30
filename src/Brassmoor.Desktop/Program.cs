using Brassmoor.Desktop.Cli;
using Brassmoor.Game;

namespace Brassmoor.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var game = new GameEntry(GameBoot.BeginReading, Boot, PlayfieldView.OrthographicSize, static () => GameBoot.IsBoardPlayable);
        var command = DesktopCommand.Build(options => DesktopApp.Run(options, game));
        return command.Parse(args).Invoke();
    }

    private static void Boot()
    {
        GameBoot.Register();
        GameBoot.Start();
    }
}
