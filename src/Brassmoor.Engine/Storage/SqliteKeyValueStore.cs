using Brassmoor.Engine.Logging;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brassmoor.Engine.Storage;

/// <summary>
/// The game's save: one SQLite file, "save.db" in the data folder, with a single table
/// <c>prefs(key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value NOT NULL)</c>. Every row is
/// held in memory, so reads never touch the disk; writes wait in memory until <see cref="Commit"/>,
/// which writes them all in one transaction. Main thread only.
/// </summary>
public sealed class SqliteKeyValueStore : IKeyValueStore, IDisposable
{
    public const string FileName = "save.db";

    /// <summary>Held exclusively while a store is open, so a second copy of the game cannot share the save.</summary>
    public const string LockFileName = "brassmoor.lock";

    /// <summary>
    /// How long a commit waits for a write lock held by another program (sqlite3, a backup tool)
    /// before giving up until the next commit. Whole seconds: the least the SQLite library retries for.
    /// </summary>
    internal const int DefaultBusyTimeoutSeconds = 1;

    private const string TypeInt = "int";
    private const string TypeFloat = "float";
    private const string TypeString = "string";

    private const string CreateTableSql =
        "CREATE TABLE prefs(key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value NOT NULL)";

    private readonly PrefsTable _table;
    private readonly FileStream _lock;
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _begin;
    private readonly SqliteCommand _commit;
    private readonly SqliteCommand _rollback;
    private readonly SqliteCommand _upsert;
    private readonly SqliteParameter _upsertKey;
    private readonly SqliteParameter _upsertType;
    private readonly SqliteParameter _upsertValue;
    private readonly SqliteCommand _delete;
    private readonly SqliteParameter _deleteKey;
    private readonly SqliteCommand _deleteAll;
    private bool _failing;
    private bool _disposed;

    private SqliteKeyValueStore(string dataFolder, FileStream lockFile, SqliteConnection connection, PrefsTable table)
    {
        DataFolder = dataFolder;
        FilePath = Path.Combine(dataFolder, FileName);
        _lock = lockFile;
        _connection = connection;
        _table = table;

        _begin = Prepare("BEGIN IMMEDIATE");
        _commit = Prepare("COMMIT");
        _rollback = Prepare("ROLLBACK");
        _upsert = Prepare(
            "INSERT INTO prefs(key, type, value) VALUES($key, $type, $value) " +
            "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value");
        _upsertKey = _upsert.Parameters.Add("$key", SqliteType.Text);
        _upsertType = _upsert.Parameters.Add("$type", SqliteType.Text);
        // No declared type on the value: it is bound by its CLR type, giving INTEGER, REAL or TEXT.
        _upsertValue = _upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        _delete = Prepare("DELETE FROM prefs WHERE key = $key");
        _deleteKey = _delete.Parameters.Add("$key", SqliteType.Text);
        _deleteAll = Prepare("DELETE FROM prefs");
    }

    public string DataFolder { get; }

    /// <summary>The full path of save.db.</summary>
    public string FilePath { get; }

    /// <summary>Whether there are changes that the next commit will write (also after a failed commit).</summary>
    public bool HasPendingChanges => _table.HasPending;

    /// <summary>
    /// Opens (or creates) the save in the given folder. Throws <see cref="StoreInUseException"/> when
    /// another copy of the game holds the folder. A file that is not a save of this game is renamed
    /// aside with its -wal and -shm files and a fresh save is started, with a warning in the log.
    /// </summary>
    public static SqliteKeyValueStore Open(string dataFolder) => Open(dataFolder, DefaultBusyTimeoutSeconds);

    internal static SqliteKeyValueStore Open(string dataFolder, int busyTimeoutSeconds)
    {
        string folder = Path.GetFullPath(dataFolder);
        Directory.CreateDirectory(folder);
        FileStream lockFile = AcquireLock(folder);
        try
        {
            string path = Path.Combine(folder, FileName);
            if (BrokenSave.HasOrphans(path))
            {
                string kept = BrokenSave.MoveAside(path, DateTime.UtcNow);
                Log.Warn($"Found journal files of the save {path} without the save itself; kept them as {kept}-wal and {kept}-shm.");
            }

            var table = new PrefsTable();
            SqliteConnection connection;
            try
            {
                connection = OpenAndLoad(path, busyTimeoutSeconds, table);
            }
            catch (Exception e) when (IsUnreadable(e))
            {
                string kept = BrokenSave.MoveAside(path, DateTime.UtcNow);
                Log.Warn($"The save {path} could not be read ({Reason(e)}). It was kept as {kept} and the game starts with a fresh save.");
                table = new PrefsTable();
                connection = OpenAndLoad(path, busyTimeoutSeconds, table);
            }
            return new SqliteKeyValueStore(folder, lockFile, connection, table);
        }
        catch (SqliteException e)
        {
            lockFile.Dispose();
            throw new IOException($"Could not open the save {Path.Combine(folder, FileName)}: {e.Message}", e);
        }
        catch
        {
            lockFile.Dispose();
            throw;
        }
    }

    public int GetInt(string key, int defaultValue = 0) => _table.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => _table.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => _table.GetString(key, defaultValue);
    public void SetInt(string key, int value) => _table.SetInt(key, value);
    public void SetFloat(string key, float value) => _table.SetFloat(key, value);
    public void SetString(string key, string value) => _table.SetString(key, value);
    public bool HasKey(string key) => _table.Contains(key);
    public void DeleteKey(string key) => _table.Delete(key);
    public void DeleteAll() => _table.DeleteAll();

    /// <summary>
    /// Writes every pending change in one transaction. On failure (disk full, file locked by another
    /// program, read-only) the transaction is rolled back, the changes stay pending for the next commit
    /// and one warning is logged until a commit succeeds again. Does nothing when nothing is pending.
    /// </summary>
    public void Commit()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!_table.HasPending) return;
        try
        {
            _begin.ExecuteNonQuery();
            if (_table.DeleteAllPending) _deleteAll.ExecuteNonQuery();
            foreach (KeyValuePair<string, StoreValue> change in _table.Pending)
            {
                if (change.Value.Kind == StoreValueKind.Deleted)
                {
                    _deleteKey.Value = change.Key;
                    _delete.ExecuteNonQuery();
                    continue;
                }
                _upsertKey.Value = change.Key;
                switch (change.Value.Kind)
                {
                    case StoreValueKind.Int:
                        _upsertType.Value = TypeInt;
                        _upsertValue.Value = (long)change.Value.Int;
                        break;
                    case StoreValueKind.Float:
                        // A float widens to a double exactly, so it reads back as the same float.
                        _upsertType.Value = TypeFloat;
                        _upsertValue.Value = (double)change.Value.Float;
                        break;
                    default:
                        _upsertType.Value = TypeString;
                        _upsertValue.Value = change.Value.String;
                        break;
                }
                _upsert.ExecuteNonQuery();
            }
            _commit.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            RollBackIfOpen();
            if (!_failing)
            {
                _failing = true;
                Log.Warn($"Could not save the game to {FilePath} ({Reason(e)}). The changes are kept and saving is tried again at the next commit.");
            }
            return;
        }

        _table.ClearPending();
        if (_failing)
        {
            _failing = false;
            Log.Info($"Saving the game to {FilePath} works again.");
        }
    }

    /// <summary>Commits what is pending, closes the file and releases the data folder.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        Commit();
        if (_table.HasPending) Log.Warn($"Closing the save {FilePath} with changes that could not be written; they are lost.");
        _disposed = true;
        _begin.Dispose();
        _commit.Dispose();
        _rollback.Dispose();
        _upsert.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        // Closing the last connection checkpoints the -wal into save.db and removes it.
        _connection.Dispose();
        _lock.Dispose();
    }

    /// <summary>For tests: the open connection, to provoke failures such as a full disk.</summary>
    internal SqliteConnection Connection => _connection;

    private SqliteCommand Prepare(string sql)
    {
        SqliteCommand command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Prepare();
        return command;
    }

    private void RollBackIfOpen()
    {
        // SQLite rolls some failures back by itself (a full disk may); ROLLBACK then would only fail again.
        if (raw.sqlite3_get_autocommit(_connection.Handle) != 0) return;
        try { _rollback.ExecuteNonQuery(); }
        catch (SqliteException) { }
    }

    private static FileStream AcquireLock(string folder)
    {
        string path = Path.Combine(folder, LockFileName);
        try
        {
            // FileShare.None takes an exclusive lock (an advisory flock on Linux and macOS) that the
            // system drops when the process ends, so a killed game never leaves the folder locked.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e is not FileNotFoundException and not DirectoryNotFoundException)
        {
            throw new StoreInUseException(folder, e);
        }
    }

    private static SqliteConnection OpenAndLoad(string path, int busyTimeoutSeconds, PrefsTable table)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Without pooling, disposing really closes the file, so it can be renamed aside and the lock released.
            Pooling = false,
            DefaultTimeout = busyTimeoutSeconds,
        }.ToString());
        try
        {
            connection.Open();
            // WAL: a commit appends to save.db-wal and becomes part of the save in one step when its
            // commit frame is written, so a process killed at any point leaves the last commit or the
            // one before it, never a half-written file. synchronous=NORMAL writes each commit to the
            // operating system at once (a killed process loses nothing committed) but syncs to the disk
            // only at checkpoints: a power cut may lose the last few frames, still never the file.
            // FULL would add a disk sync to every frame that writes anything.
            Execute(connection, "PRAGMA journal_mode=WAL");
            Execute(connection, "PRAGMA synchronous=NORMAL");
            CheckIntegrity(connection);
            if (!HasPrefsTable(connection)) CreateTable(connection);
            else CheckColumns(connection);
            LoadRows(connection, table);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        using SqliteDataReader reader = command.ExecuteReader();
        if (!reader.Read()) throw new UnreadableSaveException("the integrity check returned nothing");
        string result = reader.GetString(0);
        if (result != "ok") throw new UnreadableSaveException("the integrity check failed: " + result);
    }

    private static bool HasPrefsTable(SqliteConnection connection)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT name FROM sqlite_master WHERE type IN ('table', 'view')";
        using SqliteDataReader reader = command.ExecuteReader();
        bool found = false;
        string? other = null;
        while (reader.Read())
        {
            string name = reader.GetString(0);
            if (name == "prefs") found = true;
            else if (!name.StartsWith("sqlite_", StringComparison.Ordinal)) other = name;
        }
        // Another program's database is not ours to add a table to.
        if (other != null) throw new UnreadableSaveException($"it holds a table \"{other}\" this game does not use");
        return found;
    }

    private static void CreateTable(SqliteConnection connection) => Execute(connection, CreateTableSql);

    private static void CheckColumns(SqliteConnection connection)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT name, type, \"notnull\", pk FROM pragma_table_info('prefs')";
        using SqliteDataReader reader = command.ExecuteReader();
        int count = 0;
        while (reader.Read())
        {
            string name = reader.GetString(0);
            string type = reader.GetString(1);
            bool notNull = reader.GetInt64(2) != 0;
            bool primaryKey = reader.GetInt64(3) != 0;
            bool expected = name switch
            {
                "key" => type.Equals("TEXT", StringComparison.OrdinalIgnoreCase) && notNull && primaryKey,
                "type" => type.Equals("TEXT", StringComparison.OrdinalIgnoreCase) && notNull && !primaryKey,
                // A declared type would convert values to its own class and lose the stored type.
                "value" => type.Length == 0 && notNull && !primaryKey,
                _ => false,
            };
            if (!expected) throw new UnreadableSaveException($"the prefs table has an unexpected column \"{name} {type}\"");
            count++;
        }
        if (count != 3) throw new UnreadableSaveException("the prefs table lacks some of its columns");
    }

    private static void LoadRows(SqliteConnection connection, PrefsTable table)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT key, typeof(key), type, typeof(value), value FROM prefs";
        using SqliteDataReader reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetString(1) != "text") throw new UnreadableSaveException("a key is not text");
            string key = reader.GetString(0);
            string type = reader.GetString(2);
            string storage = reader.GetString(3);
            StoreValue value;
            if (type == TypeInt && storage == "integer")
            {
                long stored = reader.GetInt64(4);
                if (stored is < int.MinValue or > int.MaxValue)
                    throw new UnreadableSaveException($"the int under \"{key}\" is out of range");
                value = StoreValue.OfInt((int)stored);
            }
            else if (type == TypeFloat && storage == "real")
            {
                value = StoreValue.OfFloat((float)reader.GetDouble(4));
            }
            else if (type == TypeString && storage == "text")
            {
                value = StoreValue.OfString(reader.GetString(4));
            }
            else
            {
                throw new UnreadableSaveException($"the row \"{key}\" has type \"{type}\" but holds a {storage} value");
            }
            table.Load(key, value);
        }
    }

    private static bool IsUnreadable(Exception e) =>
        e is UnreadableSaveException
        || e is SqliteException { SqliteErrorCode: raw.SQLITE_NOTADB or raw.SQLITE_CORRUPT };

    private static string Reason(Exception e) => e is SqliteException s ? s.Message.TrimEnd('.') : e.Message;
}
