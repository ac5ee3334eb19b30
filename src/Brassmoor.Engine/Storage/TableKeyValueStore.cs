namespace Brassmoor.Engine.Storage;

/// <summary>
/// What both stores share: every read and write goes to the values in memory and the pending changes
/// (<see cref="PrefsTable"/>), so the two cannot drift apart; only how a commit is written differs.
/// </summary>
public abstract class TableKeyValueStore : IKeyValueStore
{
    private protected TableKeyValueStore(PrefsTable table) => Table = table;

    private protected PrefsTable Table { get; }

    /// <summary>Whether there are changes that the next commit would write.</summary>
    public bool HasPendingChanges => Table.HasPending;

    public int GetInt(string key, int defaultValue = 0) => Table.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => Table.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => Table.GetString(key, defaultValue);
    public void SetInt(string key, int value) => Table.SetInt(key, value);
    public void SetFloat(string key, float value) => Table.SetFloat(key, value);
    public void SetString(string key, string value) => Table.SetString(key, value);
    public bool HasKey(string key) => Table.Contains(key);
    public void DeleteKey(string key) => Table.Delete(key);
    public void DeleteAll() => Table.DeleteAll();

    public abstract void Commit();
}
