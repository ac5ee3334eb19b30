using Brassmoor.Engine;
using Brassmoor.Engine.Localization;
using Brassmoor.Engine.Logging;
using Brassmoor.Engine.Storage;

namespace Brassmoor.Game.Tests.Support;

/// <summary>
/// A fresh engine on a headless host for each test, with a store in memory, the log kept for reading
/// and missing texts failing; everything static is reset again afterwards.
/// </summary>
[Collection(GameCollection.Name)]
public abstract class GameTest : IDisposable
{
    protected static readonly DateTimeOffset StartTime = new(2024, 5, 6, 7, 8, 9, TimeSpan.Zero);

    protected readonly HeadlessHost Host;
    protected readonly TestStore Store = new();
    protected readonly List<string> LogLines = new();

    /// <summary>The data folder of this test (the analytics file and other service files go there), removed afterwards.</summary>
    protected readonly string DataFolder = Path.Combine(Path.GetTempPath(), $"brassmoor-test-{Guid.NewGuid():N}");

    protected GameTest()
    {
        Log.ToConsole = false;
        Log.LineWritten += OnLine;
        Host = new HeadlessHost(StartTime);
        Prefs.Store = Store;
        Application.DataPath = DataFolder;
        // A text that a language table lacks fails the test that shows it.
        LocalizationManager.Shared.MissingText = MissingTextPolicy.Throw;
    }

    /// <summary>A new object in the loaded scene with one component of type T.</summary>
    protected static T Make<T>(string name = "test", bool active = true) where T : Component, new()
    {
        var go = new GameObject(name);
        if (!active) go.SetActive(false);
        return go.AddComponent<T>();
    }

    private void OnLine(string line)
    {
        lock (LogLines) LogLines.Add(line);
    }

    public virtual void Dispose()
    {
        Log.LineWritten -= OnLine;
        Prefs.Store = null;
        EngineReset.ResetAll();
        if (Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
