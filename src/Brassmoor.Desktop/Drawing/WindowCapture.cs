using Brassmoor.Engine.Logging;
using Raylib_cs;

namespace Brassmoor.Desktop.Drawing;

/// <summary>
/// Saves what the window shows as a PNG. Reads the screen into an image and exports it, because
/// raylib's own screenshot call keeps only the file name of the path it is given.
/// </summary>
public static class WindowCapture
{
    /// <summary>Call after the frame is drawn and before it is shown (EndDrawing). False, with a log line, when the file could not be written.</summary>
    public static bool SavePng(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
            string? folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Could not write the screenshot {path}: {e.Message}");
            return false;
        }
        if (Directory.Exists(full))
        {
            Log.Error($"Could not write the screenshot {full}: it is a folder.");
            return false;
        }
        if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            Log.Warn($"The screenshot {full} is written as PNG whatever its name says.");
        }

        // Draw calls are batched; flush them so the read sees the whole frame.
        Rlgl.DrawRenderBatchActive();
        Image image = Raylib.LoadImageFromScreen();
        // raylib picks the format from the extension, so export under a .png name and move it into place.
        string temporary = full + ".tmp.png";
        try
        {
            if (!Raylib.ExportImage(image, temporary))
            {
                Log.Error($"Could not write the screenshot {full}.");
                return false;
            }
            File.Move(temporary, full, overwrite: true);
            Log.Info($"Screenshot written to {full} ({image.Width} x {image.Height}).");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write the screenshot {full}: {e.Message}");
            DeleteQuietly(temporary);
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The failure that matters is already logged; a stray temporary file is harmless.
        }
    }
}
