using Brassmoor.Desktop.Cli;

namespace Brassmoor.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var command = DesktopCommand.Build(options => DesktopApp.Run(options, TryScene.Boot, () => TryScene.HalfHeight));
        return command.Parse(args).Invoke();
    }
}
