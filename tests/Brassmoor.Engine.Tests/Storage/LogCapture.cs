using Brassmoor.Engine.Logging;

namespace Brassmoor.Engine.Tests.Storage;

/// <summary>Collects the log lines that mention a given text (tests run in parallel and share the log).</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly string _filter;
    private readonly List<string> _lines = [];

    public LogCapture(string filter)
    {
        _filter = filter;
        Log.LineWritten += OnLine;
    }

    public IReadOnlyList<string> Lines
    {
        get { lock (_lines) return _lines.ToArray(); }
    }

    public int Count(string level) => Lines.Count(l => l.Contains($" {level}: ", StringComparison.Ordinal));

    public void Dispose() => Log.LineWritten -= OnLine;

    private void OnLine(string line)
    {
        if (!line.Contains(_filter, StringComparison.Ordinal)) return;
        lock (_lines) _lines.Add(line);
    }
}
