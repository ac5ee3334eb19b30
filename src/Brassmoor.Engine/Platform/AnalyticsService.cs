using System.Text;
using System.Text.Json;
using Brassmoor.Engine.Logging;

namespace Brassmoor.Engine;

/// <summary>
/// The analytics service, kept on this machine: each event is one JSON line (time, event name,
/// parameters) appended to <see cref="FileName"/> in the data folder and written to the log at debug
/// level. Nothing is sent anywhere.
/// </summary>
public static class AnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private static readonly object Gate = new();
    private static readonly IReadOnlyDictionary<string, string> NoParameters = new Dictionary<string, string>();
    private static bool _writeFailureLogged;

    public static string FilePath => Path.Combine(Application.DataPath, FileName);

    /// <summary>The one-time dependency check, on a background task: whether the events file can be opened for appending.</summary>
    public static Task<AnalyticsStatus> CheckDependenciesAsync() => Task.Run(CheckDependencies);

    /// <summary>Records one event now; a file that cannot be written is logged once and the event still goes to the log.</summary>
    public static void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        string line = Line(Clock.Provider.GetUtcNow(), name, parameters ?? NoParameters);
        Log.Debug($"Analytics event {line}");
        lock (Gate)
        {
            try
            {
                Directory.CreateDirectory(Application.DataPath);
                File.AppendAllText(FilePath, line + "\n", Encoding.UTF8);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (_writeFailureLogged) return;
                _writeFailureLogged = true;
                Log.Warn($"Analytics events cannot be written to {FilePath}: {e.Message}");
            }
        }
    }

    /// <summary>One event as a single line of JSON.</summary>
    public static string Line(DateTimeOffset time, string name, IReadOnlyDictionary<string, string> parameters)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", time.UtcDateTime.ToString("O"));
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters) json.WriteString(key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static AnalyticsStatus CheckDependencies()
    {
        try
        {
            lock (Gate)
            {
                Directory.CreateDirectory(Application.DataPath);
                using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            }
            return AnalyticsStatus.Available;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return AnalyticsStatus.Unavailable;
        }
    }

    internal static void Reset()
    {
        lock (Gate) _writeFailureLogged = false;
    }
}
