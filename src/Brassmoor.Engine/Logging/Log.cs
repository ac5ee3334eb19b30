namespace Brassmoor.Engine.Logging;

/// <summary>
/// Plain English lines to the console and, once <see cref="OpenFile"/> has been called, to a log file.
/// Logging never throws: a line that cannot be written (a full disk, a closed console) is dropped.
/// Tests can listen through <see cref="LineWritten"/>.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static LogFile? _file;

    /// <summary>Raised for every line, after it is written.</summary>
    public static event Action<string>? LineWritten;

    /// <summary>Whether lines also go to standard output (tests switch it off to keep their output short).</summary>
    public static bool ToConsole { get; set; } = true;

    /// <summary>Detail for whoever reads the log file after the fact (analytics events and the like).</summary>
    public static void Debug(string message) => Write("debug", message, ToConsole ? Console.Out : null);
    public static void Info(string message) => Write("info", message, ToConsole ? Console.Out : null);
    public static void Warn(string message) => Write("warn", message, ToConsole ? Console.Out : null);
    public static void Error(string message) => Write("error", message, ToConsole ? Console.Out : null);

    /// <summary>
    /// Why the game stops or will not start: the message alone goes to standard error (whatever
    /// <see cref="ToConsole"/> says) and, as an error, to the log file; the cause with its stack trace
    /// goes to the log file only.
    /// </summary>
    public static void Fatal(string message, Exception? cause = null)
    {
        string oneLine = OneLine(message);
        TryWrite(Console.Error, oneLine);
        Write("error", cause is null ? oneLine : $"{oneLine} Cause: {cause}", null);
    }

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
                _file = LogFile.Open(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                TryWrite(Console.Error, $"Could not open the log file {path}: {OneLine(e.Message)}");
            }
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            try { _file?.Dispose(); }
            catch (IOException) { }
            _file = null;
        }
    }

    private static void Write(string level, string message, TextWriter? console)
    {
        string line = $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {level}: {OneLine(message)}";
        lock (Gate)
        {
            if (console != null) TryWrite(console, line);
            try { _file?.WriteLine(line); }
            catch (IOException) { }
        }
        LineWritten?.Invoke(line);
    }

    // One event per line, so a message with line breaks (an exception's text) cannot split a record.
    private static string OneLine(string message) =>
        message.Contains('\n') || message.Contains('\r') ? message.ReplaceLineEndings(" ") : message;

    private static void TryWrite(TextWriter writer, string line)
    {
        try { writer.WriteLine(line); }
        catch (IOException) { }
    }
}
