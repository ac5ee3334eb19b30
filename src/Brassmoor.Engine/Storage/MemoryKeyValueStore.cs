namespace Brassmoor.Engine.Storage;

/// <summary>
/// A store with no file, for tests. Writes are pending until <see cref="Commit"/> exactly as in the
/// SQLite store, and <see cref="Reopen"/> shows what a restart would find: only committed values.
/// </summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly PrefsTable _table = new();
    private readonly Dictionary<string, StoreValue> _committed = new(StringComparer.Ordinal);

    /// <summary>Whether there are changes that the next commit would write.</summary>
    public bool HasPendingChanges => _table.HasPending;

    public int GetInt(string key, int defaultValue = 0) => _table.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => _table.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => _table.GetString(key, defaultValue);
    public void SetInt(string key, int value) => _table.SetInt(key, value);
    public void SetFloat(string key, float value) => _table.SetFloat(key, value);
    public void SetString(string key, string value) => _table.SetString(key, value);
    public bool HasKey(string key) => _table.Contains(key);
    public void DeleteKey(string key) => _table.Delete(key);
    public void DeleteAll() => _table.DeleteAll();

    public void Commit()
    {
        if (!_table.HasPending) return;
        if (_table.DeleteAllPending) _committed.Clear();
        foreach (KeyValuePair<string, StoreValue> change in _table.Pending)
        {
            if (change.Value.Kind == StoreValueKind.Deleted) _committed.Remove(change.Key);
            else _committed[change.Key] = change.Value;
        }
        _table.ClearPending();
    }

    /// <summary>A new store holding only what has been committed, as a restarted game would see it.</summary>
    public MemoryKeyValueStore Reopen()
    {
        var reopened = new MemoryKeyValueStore();
        foreach (KeyValuePair<string, StoreValue> row in _committed)
        {
            reopened._committed[row.Key] = row.Value;
            reopened._table.Load(row.Key, row.Value);
        }
        return reopened;
    }
}
