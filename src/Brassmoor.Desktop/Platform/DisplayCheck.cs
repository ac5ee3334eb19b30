namespace Brassmoor.Desktop.Platform;

/// <summary>
/// Opening a window without a display kills the process inside the native library, so the host asks
/// first and explains how to run instead.
/// </summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage =
        "Brassmoor needs a display: run it under a desktop session, or without one through xvfb-run (for example: xvfb-run -a dotnet run --project src/Brassmoor.Desktop).";

    /// <summary>Whether a window can be opened; only X11 and Wayland sessions need an environment variable to say so.</summary>
    public static bool HasDisplay()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return true;
        return !string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }
}
