using System.Runtime.InteropServices;

namespace Brassmoor.Desktop.Platform;

/// <summary>
/// Opening a window without a reachable display kills the process inside the native library, so the
/// host asks first and explains how to run instead.
/// </summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage =
        "Brassmoor needs a display: run it under a desktop session, or without one through xvfb-run (for example: xvfb-run -a dotnet run --project src/Brassmoor.Desktop).";

    /// <summary>Null when a window can be opened; otherwise the one line to print.</summary>
    public static string? Problem()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        string? x11 = Environment.GetEnvironmentVariable("DISPLAY");
        string? wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        bool hasX11 = !string.IsNullOrWhiteSpace(x11);
        bool hasWayland = !string.IsNullOrWhiteSpace(wayland);
        if (!hasX11 && !hasWayland) return NoDisplayMessage;
        if (hasX11 && X11Reachable() == false && !WaylandSocketExists(wayland))
        {
            return $"Brassmoor cannot open the display {x11}: run it under a desktop session, or without one through xvfb-run (for example: xvfb-run -a dotnet run --project src/Brassmoor.Desktop).";
        }
        return null;
    }

    /// <summary>Whether the X server answers; null when the X library is not there to ask.</summary>
    private static bool? X11Reachable()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out IntPtr library)) return null;
        try
        {
            if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out IntPtr open)
                || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out IntPtr close))
            {
                return null;
            }
            unsafe
            {
                var openDisplay = (delegate* unmanaged<IntPtr, IntPtr>)open;
                var closeDisplay = (delegate* unmanaged<IntPtr, int>)close;
                IntPtr display = openDisplay(IntPtr.Zero);
                if (display == IntPtr.Zero) return false;
                closeDisplay(display);
                return true;
            }
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    private static bool WaylandSocketExists(string? wayland)
    {
        if (string.IsNullOrWhiteSpace(wayland)) return false;
        if (Path.IsPathRooted(wayland)) return File.Exists(wayland);
        string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrWhiteSpace(runtime) && File.Exists(Path.Combine(runtime, wayland));
    }
}
