namespace Brassmoor.Engine.Storage;

/// <summary>
/// The values as the game sees them (committed state with pending changes applied) and the changes
/// not yet committed. Both stores share it so they keep exactly the same semantics.
/// </summary>
internal sealed class PrefsTable
{
    private readonly Dictionary<string, StoreValue> _values = new(StringComparer.Ordinal);

    /// <summary>The last change per key since the last successful commit; a deletion is <see cref="StoreValue.Deleted"/>.</summary>
    public Dictionary<string, StoreValue> Pending { get; } = new(StringComparer.Ordinal);

    /// <summary>Whether every row is to be deleted before <see cref="Pending"/> is applied.</summary>
    public bool DeleteAllPending { get; private set; }

    public bool HasPending => DeleteAllPending || Pending.Count > 0;

    public int Count => _values.Count;

    /// <summary>Puts a committed row into memory without making it pending (used while loading).</summary>
    public void Load(string key, StoreValue value) => _values[key] = value;

    public bool TryGet(string key, out StoreValue value) => _values.TryGetValue(key, out value);

    public bool Contains(string key) => _values.ContainsKey(key);

    public void Set(string key, StoreValue value)
    {
        _values[key] = value;
        Pending[key] = value;
    }

    public void Delete(string key)
    {
        // A key missing from memory is missing from the file too (or unreadable there, which loads as
        // absent again), or already has a pending deletion.
        if (_values.Remove(key)) Pending[key] = StoreValue.Deleted;
    }

    public void DeleteAll()
    {
        // Earlier pending changes are wiped out by the deletion, so only later ones need to be kept.
        _values.Clear();
        Pending.Clear();
        DeleteAllPending = true;
    }

    public void ClearPending()
    {
        Pending.Clear();
        DeleteAllPending = false;
    }

    public Dictionary<string, StoreValue>.Enumerator GetEnumerator() => _values.GetEnumerator();

    public int GetInt(string key, int defaultValue) =>
        _values.TryGetValue(key, out StoreValue v) && v.Kind == StoreValueKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        _values.TryGetValue(key, out StoreValue v) && v.Kind == StoreValueKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue) =>
        _values.TryGetValue(key, out StoreValue v) && v.Kind == StoreValueKind.String ? v.String! : defaultValue;

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Set(key, StoreValue.OfInt(value));
    }

    /// <summary>
    /// NaN is refused with a log line: SQLite stores NaN as NULL, which the table rejects, and one such
    /// value would make every later commit fail. The key keeps its previous value.
    /// </summary>
    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (float.IsNaN(value))
        {
            Logging.Log.Warn($"Ignored an attempt to save a value that is not a number under the key \"{key}\"; the key keeps its previous value.");
            return;
        }
        Set(key, StoreValue.OfFloat(value));
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        Set(key, StoreValue.OfString(value));
    }
}
