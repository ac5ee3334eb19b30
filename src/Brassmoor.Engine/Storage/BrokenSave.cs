using System.Globalization;

namespace Brassmoor.Engine.Storage;

/// <summary>Moves an unreadable save out of the way, keeping every file that belongs to it.</summary>
internal static class BrokenSave
{
    private static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>
    /// Renames the file and its -wal and -shm files to "NAME.broken-STAMP" (with the same suffixes, so
    /// sqlite3 can open the copy as it was) and returns the new name of the main file.
    /// </summary>
    public static string MoveAside(string path, DateTime utcNow)
    {
        string stamp = utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string target = path + ".broken-" + stamp;
        for (int n = 2; AnyExists(target); n++) target = path + ".broken-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);

        try
        {
            MoveAll(path, target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Starting fresh would overwrite the player's file, so the game must not start on it.
            throw new IOException($"The save {path} could not be read and could not be moved aside to {target}: {e.Message}", e);
        }
        return target;
    }

    private static void MoveAll(string path, string target)
    {
        // The -wal and -shm first: a -wal left beside a new, empty file would be replayed into it.
        foreach (string suffix in Companions)
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix);
        }
        if (File.Exists(path)) File.Move(path, target);
    }

    /// <summary>Whether a -wal or -shm file lies beside a missing main file (left by an interrupted move).</summary>
    public static bool HasOrphans(string path)
    {
        if (File.Exists(path)) return false;
        foreach (string suffix in Companions)
        {
            if (File.Exists(path + suffix)) return true;
        }
        return false;
    }

    private static bool AnyExists(string target)
    {
        if (File.Exists(target)) return true;
        foreach (string suffix in Companions)
        {
            if (File.Exists(target + suffix)) return true;
        }
        return false;
    }
}
