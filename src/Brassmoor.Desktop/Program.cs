using Brassmoor.Desktop.Cli;
using Brassmoor.Game;
using Brassmoor.Game.Scenes;

namespace Brassmoor.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var command = DesktopCommand.Build(options => DesktopApp.Run(options, Boot, PlayfieldView.OrthographicSize));
        return command.Parse(args).Invoke();
    }

    private static void Boot()
    {
        GameBoot.Register();
        GameBoot.Start();
    }
}
