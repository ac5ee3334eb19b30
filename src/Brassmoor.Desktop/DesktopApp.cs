using Brassmoor.Desktop.Cli;
using Brassmoor.Desktop.Diagnostics;
using Brassmoor.Desktop.Fonts;
using Brassmoor.Desktop.Platform;
using Brassmoor.Engine;
using Brassmoor.Engine.Logging;
using Brassmoor.Engine.Storage;

namespace Brassmoor.Desktop;

/// <summary>
/// Start-up and shut-down around the window: the display check, the data folder and its log, the
/// save, then the window's loop; afterwards everything is closed in reverse order.
/// Exit codes: 0 after a normal quit, 1 when the game could not start or failed, 2 without a display.
/// </summary>
public static class DesktopApp
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitNoDisplay = 2;

    /// <param name="report">Also handed the run's <see cref="RunReport"/> when the window closes (benchmarks read it).</param>
    public static int Run(DesktopOptions options, GameEntry game, Action<RunReport>? report = null)
    {
        game.Prepare();
        // Checked before raylib is touched: opening a window with no display kills the process.
        if (DisplayCheck.Problem() is string noDisplay)
        {
            Console.Error.WriteLine(noDisplay);
            return ExitNoDisplay;
        }

        string? folder = DataFolder.Prepare(options.DataDir, out string? problem);
        if (folder is null)
        {
            Console.Error.WriteLine(problem);
            return ExitFailed;
        }
        Log.OpenFile(Path.Combine(folder, "brassmoor.log"));
        try
        {
            return RunInFolder(options, folder, game, report);
        }
        finally
        {
            Log.CloseFile();
        }
    }

    private static int RunInFolder(DesktopOptions options, string folder, GameEntry game, Action<RunReport>? report)
    {
        Log.Info($"Brassmoor starting; data folder {folder}.");
        Application.DataPath = folder;
        if (options.Seed is int seed) GameRandom.Seed(seed);

        InterFont inter;
        try
        {
            inter = InterFont.Load();
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            return Fail(e.Message);
        }

        SqliteKeyValueStore store;
        try
        {
            store = SqliteKeyValueStore.Open(folder);
        }
        catch (StoreInUseException e)
        {
            return Fail(e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail($"Could not open the save: {e.Message}");
        }

        Prefs.Store = store;
        try
        {
            using var host = new DesktopHost(options, inter, report);
            try
            {
                return host.Run(game);
            }
            catch (Exception e)
            {
                Log.Error($"The game stopped on an error: {e}");
                return ExitFailed;
            }
            finally
            {
                // Whatever ended the loop, the game hears its quit and the save is committed.
                Application.Quit();
            }
        }
        finally
        {
            Prefs.Store = null;
            store.Dispose();
        }
    }

    private static int Fail(string message)
    {
        Log.Error(message);
        if (!Log.ToConsole) Console.Error.WriteLine(message);
        return ExitFailed;
    }
}
