using System.Globalization;
using Brassmoor.Engine.Logging;
using Brassmoor.Engine.Storage;

namespace Brassmoor.Engine;

/// <summary>Application-wide events and facts: pause, resume and quit, links, language and the data folder.</summary>
public static class Application
{
    private static readonly Func<string, bool> LogOnly = NoOpener;
    private static Func<string, bool> _urlOpener = LogOnly;
    private static Action _memoryCleaner = CollectInBackground;
    private static string? _language;
    private static string? _dataPath;

    public static bool IsPaused { get; private set; }

    /// <summary>True once <see cref="Quit"/> has been called; the host closes the window when it sees it.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>Whether the screen should never dim; the host honours it where it can.</summary>
    public static bool KeepScreenOn { get; set; }

    /// <summary>The player asked to save power: the host skips painting frames that show nothing new.</summary>
    public static bool LowPowerMode { get; set; }

    /// <summary>How links are opened: true when the link was handed to something that shows it. Without a host's opener links are only logged, and count as not opened.</summary>
    public static Func<string, bool> UrlOpener
    {
        get => _urlOpener;
        set => _urlOpener = value ?? LogOnly;
    }

    /// <summary>What <see cref="CleanUpMemory"/> does; by default a collection the runtime may run in the background or skip.</summary>
    public static Action MemoryCleaner
    {
        get => _memoryCleaner;
        set => _memoryCleaner = value ?? CollectInBackground;
    }

    /// <summary>Two-letter language code of the user's interface culture ("en" when it has none), unless set.</summary>
    public static string SystemLanguage
    {
        get
        {
            if (_language != null) return _language;
            string code = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
            return code.Length == 2 && code != "iv" ? code : "en";
        }
        set => _language = string.IsNullOrWhiteSpace(value) ? null : value.Trim().ToLowerInvariant();
    }

    /// <summary>Folder for the save, the log and service files; the host sets it. Defaults to the user's local application data folder.</summary>
    public static string DataPath
    {
        get => _dataPath ??= Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Brassmoor");
        set => _dataPath = value;
    }

    /// <summary>The player left the app: every active component hears it, then the store commits.</summary>
    public static void Pause()
    {
        if (IsPaused) return;
        IsPaused = true;
        Lifecycle.Broadcast(Hook.PauseOn);
        Prefs.Commit();
    }

    public static void Resume()
    {
        if (!IsPaused) return;
        IsPaused = false;
        Lifecycle.Broadcast(Hook.PauseOff);
    }

    /// <summary>A pause first (as a phone delivers on closing), then the quit hook, then the store commits. Only the first call counts.</summary>
    public static void Quit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        Pause();
        Lifecycle.Broadcast(Hook.Quit);
        Prefs.Commit();
    }

    /// <summary>Opens a link; false (and a log line) when it could not be opened.</summary>
    public static bool OpenUrl(string url)
    {
        try
        {
            return _urlOpener(url);
        }
        catch (Exception e)
        {
            Log.Error($"Could not open {url}: {e.Message}");
            return false;
        }
    }

    private static bool NoOpener(string url)
    {
        Log.Info($"No link opener; not opened: {url}");
        return false;
    }

    /// <summary>
    /// Asks for unused memory to be given back. Never stalls a frame: the collection is left to the
    /// runtime's judgement and runs beside the game rather than stopping it.
    /// </summary>
    public static void CleanUpMemory() => _memoryCleaner();

    private static void CollectInBackground() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false, compacting: false);

    internal static void Reset()
    {
        IsPaused = false;
        IsQuitting = false;
        KeepScreenOn = false;
        LowPowerMode = false;
        _urlOpener = LogOnly;
        _memoryCleaner = CollectInBackground;
        _language = null;
    }
}
