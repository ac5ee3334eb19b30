using Brassmoor.Engine.Logging;

namespace Brassmoor.Desktop.Tests.Support;

/// <summary>Collects the log lines that mention a given text while it lives (tests share the log).</summary>
internal sealed class LogLines : IDisposable
{
    private readonly string _filter;
    private readonly List<string> _lines = [];

    public LogLines(string filter)
    {
        _filter = filter;
        Log.LineWritten += OnLine;
    }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_lines) return _lines.ToArray();
        }
    }

    public void Dispose() => Log.LineWritten -= OnLine;

    private void OnLine(string line)
    {
        if (!line.Contains(_filter, StringComparison.Ordinal)) return;
        lock (_lines) _lines.Add(line);
    }
}
