using System.Diagnostics;
using Brassmoor.Engine.Logging;

namespace Brassmoor.Desktop.Platform;

/// <summary>
/// Opens links from the game in the user's browser. Only absolute http and https links are opened, and
/// the link is passed as a single argument, never through a shell, so a link cannot run commands.
/// </summary>
public static class UrlLauncher
{
    /// <summary>True when the opener was started with the link; a refused link or a missing opener is logged and gives false.</summary>
    public static bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warn($"Not opening \"{url}\": only http and https links are opened.");
            return false;
        }
        var start = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            start.FileName = "explorer.exe";
        }
        else if (OperatingSystem.IsMacOS())
        {
            start.FileName = "open";
        }
        else
        {
            start.FileName = "xdg-open";
        }
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using Process? process = Process.Start(start);
            if (process is null)
            {
                Log.Warn($"Could not open {uri.AbsoluteUri}: {start.FileName} did not start.");
                return false;
            }
            Log.Info($"Opened {uri.AbsoluteUri}.");
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warn($"Could not open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }
}
