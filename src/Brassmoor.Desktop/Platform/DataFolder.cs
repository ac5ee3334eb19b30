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
            string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "brassmoor");
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return Path.Combine(home, ".local", "share", "brassmoor");
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Brassmoor");
    }

    /// <summary>Resolves the folder (the override when given) to a full path and creates it; null with a reason when it cannot be made.</summary>
    public static string? Prepare(string? overridePath, out string? problem)
    {
        problem = null;
        string folder;
        try
        {
            folder = Path.GetFullPath(string.IsNullOrWhiteSpace(overridePath) ? Default() : overridePath);
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"Could not use the data folder {overridePath ?? Default()}: {e.Message}";
            return null;
        }
        return folder;
    }
}
