using Brassmoor.Engine.Logging;

namespace Brassmoor.Engine.Tests.Support;

/// <summary>Each test gets a fresh engine on a headless host, with quiet logs it can read.</summary>
public abstract class EngineTest : IDisposable
{
    protected readonly HeadlessHost Host;
    protected readonly List<string> LogLines = new();

    protected EngineTest()
    {
        Log.ToConsole = false;
        Log.LineWritten += OnLine;
        Host = new HeadlessHost();
    }

    private void OnLine(string line) => LogLines.Add(line);

    public virtual void Dispose()
    {
        Log.LineWritten -= OnLine;
        EngineReset.ResetAll();
        GC.SuppressFinalize(this);
    }
}
