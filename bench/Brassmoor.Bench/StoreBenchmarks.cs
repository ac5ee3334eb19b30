using BenchmarkDotNet.Attributes;
using Brassmoor.Engine.Logging;
using Brassmoor.Engine.Storage;

namespace Brassmoor.Bench;

/// <summary>The cost of the end-of-frame commit of the SQLite store, on a save in the temp folder.</summary>
[MemoryDiagnoser]
public class StoreBenchmarks
{
    private readonly string[] _keys = new string[100];
    private string _folder = "";
    private SqliteKeyValueStore _store = null!;
    private int _round;

    [GlobalSetup]
    public void Setup()
    {
        Log.ToConsole = false;
        _folder = Path.Combine(Path.GetTempPath(), "brassmoor-bench-" + Guid.NewGuid().ToString("N"));
        _store = SqliteKeyValueStore.Open(_folder);
        for (int i = 0; i < _keys.Length; i++) _keys[i] = "ItemStatic-" + (i % 10) + "-" + (i / 10);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>A busy frame: 100 keys changed, then the one transaction that writes them.</summary>
    [Benchmark]
    public void Commit100Writes()
    {
        int round = ++_round;
        for (int i = 0; i < _keys.Length; i++) _store.SetInt(_keys[i], round + i);
        _store.Commit();
    }

    /// <summary>A typical frame of play: the coins text and its unit.</summary>
    [Benchmark]
    public void Commit2Writes()
    {
        int round = ++_round;
        _store.SetString("PlayerCoins", "1250");
        _store.SetInt("PlayerCoinsUnit", round);
        _store.Commit();
    }

    /// <summary>Most frames: nothing changed, so the commit must cost nothing.</summary>
    [Benchmark]
    public void CommitNothing() => _store.Commit();
}
