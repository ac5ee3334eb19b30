using System.Diagnostics;

namespace Brassmoor.Desktop.Tests.Platform;

/// <summary>
/// Makes a file or folder unwritable for this process until disposed. Root ignores permission bits,
/// so as root the immutable flag is set (chattr +i binds every user); otherwise the write bits go.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal sealed class ReadOnlyPath : IDisposable
{
    private static readonly Lazy<bool> _available = new(Probe);

    private readonly string _path;
    private readonly UnixFileMode _mode;

    public ReadOnlyPath(string path)
    {
        _path = path;
        _mode = File.GetUnixFileMode(path);
        if (Environment.IsPrivilegedProcess) Chattr("+i", path);
        else File.SetUnixFileMode(path, _mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
    }

    /// <summary>Whether this machine lets a test make a path read-only for itself (tried once on a scratch file).</summary>
    [System.Runtime.Versioning.SupportedOSPlatformGuard("linux")]
    public static bool Available => OperatingSystem.IsLinux() && _available.Value;

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess) Chattr("-i", _path);
        else File.SetUnixFileMode(_path, _mode);
    }

    private static bool Probe()
    {
        string scratch = Path.Combine(Path.GetTempPath(), $"brassmoor-readonly-{Guid.NewGuid():N}");
        File.WriteAllText(scratch, "probe");
        try
        {
            using (new ReadOnlyPath(scratch))
            {
                try
                {
                    File.AppendAllText(scratch, "written");
                    return false;
                }
                catch (UnauthorizedAccessException)
                {
                    return true;
                }
            }
        }
        catch (Exception e) when (e is IOException or System.ComponentModel.Win32Exception)
        {
            // No chattr, or a file system without the flag.
            return false;
        }
        finally
        {
            File.Delete(scratch);
        }
    }

    private static void Chattr(string flag, string path)
    {
        using Process process = Process.Start(new ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true })!;
        string error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new IOException($"chattr {flag} {path} failed: {error.Trim()}");
    }
}
