using Brassmoor.Desktop.Cli;
using Brassmoor.Desktop.Diagnostics;
using Brassmoor.Desktop.Fonts;
using Brassmoor.Desktop.Platform;
using Brassmoor.Engine;
using Brassmoor.Engine.Logging;
using Brassmoor.Engine.Storage;

namespace Brassmoor.Desktop;

/// <summary>
/// Start-up and shut-down around the window: the data folder and its log, the game's own check of its
/// data, the save and the display check, then the window's loop; afterwards everything is closed in
/// reverse order. Everything that can refuse the start is checked before the window opens.
/// Exit codes: 0 after a normal quit, 1 when the game failed, 2 when it refused to start (a bad
/// command line, an unusable data folder or save, a broken design table, no display). A refusal or
/// failure is one line on standard error; its details go to the log.
/// </summary>
public static class DesktopApp
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitRefused = 2;

    public const string LogFileName = "brassmoor.log";

    /// <param name="report">Also handed the run's <see cref="RunReport"/> when the window closes (benchmarks read it).</param>
    public static int Run(DesktopOptions options, GameEntry game, Action<RunReport>? report = null)
    {
        // The game's data is read on other threads while the folder, the log and the save are opened.
        game.Prepare();
        string? folder = DataFolder.Prepare(options.DataDir, out string? problem);
        if (folder is null)
        {
            Log.Fatal(problem!);
            return ExitRefused;
        }
        Log.OpenFile(Path.Combine(folder, LogFileName));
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
        if (AssetCheck.Problem() is string assets) return Stop(ExitFailed, assets, null);
        Application.DataPath = folder;
        if (options.Seed is int seed) GameRandom.Seed(seed);

        if (game.Check() is Exception broken) return Stop(ExitRefused, broken.Message, broken);

        SqliteKeyValueStore store;
        try
        {
            store = SqliteKeyValueStore.Open(folder);
        }
        catch (Exception e) when (e is StoreInUseException or SaveNotWritableException)
        {
            return Stop(ExitRefused, e.Message, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Stop(ExitFailed, e.Message, e);
        }

        Prefs.Store = store;
        try
        {
            if (options.Headless) return RunHeadless(options, folder, game.Boot);

            // Checked before raylib is touched: opening a window with no display kills the process.
            if (DisplayCheck.Problem() is string noDisplay) return Stop(ExitRefused, noDisplay, null);

            InterFont inter;
            try
            {
                inter = InterFont.Load();
            }
            catch (Exception e) when (e is IOException or InvalidDataException)
            {
                return Stop(ExitFailed, e.Message, e);
            }

            using var host = new DesktopHost(options, inter, report);
            try
            {
                return host.Run(game);
            }
            catch (Exception e)
            {
                return Stop(ExitFailed, $"The game stopped on an error: {e.Message} (details in {Path.Combine(folder, LogFileName)}).", e);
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

    private static int RunHeadless(DesktopOptions options, string folder, Action boot)
    {
        try
        {
            return HeadlessRunner.Run(options, boot);
        }
        catch (Exception e)
        {
            return Stop(ExitFailed, $"The game stopped on an error: {e.Message} (details in {Path.Combine(folder, LogFileName)}).", e);
        }
        finally
        {
            Application.Quit();
        }
    }

    private static int Stop(int exitCode, string message, Exception? cause)
    {
        Log.Fatal(message, cause);
        return exitCode;
    }
}
