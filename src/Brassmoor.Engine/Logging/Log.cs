namespace Brassmoor.Engine.Logging;

/// <summary>
/// Plain English lines to the console and, once <see cref="OpenFile"/> has been called, to a log file.
/// Tests can listen through <see cref="LineWritten"/>.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? _file;

    /// <summary>Raised for every line, after it is written.</summary>
    public static event Action<string>? LineWritten;

    /// <summary>Whether lines also go to standard output (tests switch it off to keep their output short).</summary>
    public static bool ToConsole { get; set; } = true;

    /// <summary>Detail for whoever reads the log file after the fact (analytics events and the like).</summary>
    public static void Debug(string message) => Write("debug", message);
    public static void Info(string message) => Write("info", message);
    public static void Warn(string message) => Write("warn", message);
    public static void Error(string message) => Write("error", message);

    /// <summary>
    /// Appends to the given file from now on, creating it and its folder when missing; a file that
    /// cannot be opened leaves logging on the console only.
    /// </summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            CloseFile();
            try
            {
                string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
                if (folder != null) Directory.CreateDirectory(folder);
                var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
                _file = new StreamWriter(stream) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                Console.Error.WriteLine($"Could not open the log file {path}: {e.Message}");
            }
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private static void Write(string level, string message)
    {
        // One event per line, so a message with line breaks (an exception's text) cannot split a record.
        if (message.Contains('\n') || message.Contains('\r')) message = message.ReplaceLineEndings(" ");
        string line = $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}";
        lock (Gate)
        {
            if (ToConsole) Console.WriteLine(line);
            try { _file?.WriteLine(line); }
            catch (IOException) { }
        }
        LineWritten?.Invoke(line);
    }
}
