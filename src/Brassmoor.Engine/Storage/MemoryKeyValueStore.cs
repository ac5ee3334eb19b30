namespace Brassmoor.Engine.Storage;

/// <summary>
/// A store with no file, for tests. Writes are pending until <see cref="Commit"/> exactly as in the
/// SQLite store, and <see cref="Reopen"/> shows what a restart would find: only committed values.
/// </summary>
public sealed class MemoryKeyValueStore : TableKeyValueStore
{
    private readonly Dictionary<string, StoreValue> _committed = new(StringComparer.Ordinal);

    public MemoryKeyValueStore()
        : base(new PrefsTable())
    {
    }

    public override void Commit()
    {
        if (!Table.HasPending) return;
        if (Table.DeleteAllPending) _committed.Clear();
        foreach (KeyValuePair<string, StoreValue> change in Table.Pending)
        {
            if (change.Value.Kind == StoreValueKind.Deleted) _committed.Remove(change.Key);
            else _committed[change.Key] = change.Value;
        }
        Table.ClearPending();
    }

    /// <summary>A new store holding only what has been committed, as a restarted game would see it.</summary>
    public MemoryKeyValueStore Reopen()
    {
        var reopened = new MemoryKeyValueStore();
        foreach (KeyValuePair<string, StoreValue> row in _committed)
        {
            reopened._committed[row.Key] = row.Value;
            reopened.Table.Load(row.Key, row.Value);
        }
        return reopened;
    }
}
