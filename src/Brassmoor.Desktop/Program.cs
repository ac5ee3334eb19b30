using Brassmoor.Desktop.Cli;
using Brassmoor.Game;
using Brassmoor.Game.Scenes;
using Brassmoor.Game.Data.Design;

namespace Brassmoor.Desktop;

public static class Program
{
    public static int Main(string[] args) =>
        DesktopCommand.Run(args, options => DesktopApp.Run(options, CheckGame, Boot, PlayfieldView.OrthographicSize), Console.Error);

    private static Exception? CheckGame()
    {
        try
        {
            GameBoot.LoadDesignData();
            return null;
        }
        catch (DesignDataException e)
        {
            return e;
        }
    }

    private static void Boot()
    {
        GameBoot.Register();
        GameBoot.Start();
    }
}
