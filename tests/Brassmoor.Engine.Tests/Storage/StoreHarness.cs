/*
 * Gives storage tests one key-value store, in memory for the kind "memory" and SQLite in a temp
 * folder for any other kind. Read Store again after Restart, which replaces the instance behind
 * it.
 */
using Brassmoor.Engine.Storage;

namespace Brassmoor.Engine.Tests.Storage;

/// <summary>Runs the same checks on both stores: <see cref="Restart"/> commits and shows what a restarted game would read.</summary>
internal sealed class StoreHarness : IDisposable
{
    private readonly TempFolder? _folder;
    private MemoryKeyValueStore? _memory;
    private SqliteKeyValueStore? _sqlite;

    public StoreHarness(string kind)
    {
        if (kind == "memory")
        {
            _memory = new MemoryKeyValueStore();
        }
        else
        {
            _folder = new TempFolder();
            _sqlite = SqliteKeyValueStore.Open(_folder.Path);
        }
    }

    public IKeyValueStore Store => (IKeyValueStore?)_memory ?? _sqlite!;

    public void Restart()
    {
        Store.Commit();
        if (_memory != null)
        {
            _memory = _memory.Reopen();
            return;
        }
        // The old store must be closed before the same folder is opened again.
        _sqlite!.Dispose();
        _sqlite = SqliteKeyValueStore.Open(_folder!.Path);
        Assert.Empty(_folder.BrokenSaves());
    }

    public void Dispose()
    {
        // Closes the database before its folder goes, since an open file can block the delete.
        _sqlite?.Dispose();
        _folder?.Dispose();
    }
}
