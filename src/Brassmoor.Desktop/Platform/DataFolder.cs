namespace Brassmoor.Desktop.Platform;

/// <summary>Where the save, the log and the game's other files live.</summary>
public static class DataFolder
{
    /// <summary>
    /// The per-user folder: $XDG_DATA_HOME/brassmoor on Linux (~/.local/share/brassmoor when the variable
    /// is unset or not an absolute path, as the XDG rules say), the application data folder elsewhere.
    /// </summary>
    public static string Default()
    {
        if (OperatingSystem.IsLinux())
        {
            return LinuxDefault(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Brassmoor");
    }

    /// <summary>The Linux folder for a value of XDG_DATA_HOME (null when unset) and the home folder.</summary>
    internal static string LinuxDefault(string? xdgDataHome, string home)
    {
        if (!string.IsNullOrWhiteSpace(xdgDataHome) && Path.IsPathRooted(xdgDataHome)) return Path.Combine(xdgDataHome, "brassmoor");
        return Path.Combine(home, ".local", "share", "brassmoor");
    }

    /// <summary>Resolves the folder (the override when given) to a full path and creates it; null with a reason when it cannot be made.</summary>
    public static string? Prepare(string? overridePath, out string? problem)
    {
        problem = null;
        string chosen = string.IsNullOrWhiteSpace(overridePath) ? Default() : overridePath;
        string folder;
        try
        {
            folder = Path.GetFullPath(chosen);
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"Could not use the data folder {chosen}: {e.Message}";
            return null;
        }
        return folder;
    }
}
