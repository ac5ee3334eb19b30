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
public sealed class SqliteKeyValueStore : TableKeyValueStore, IDisposable
{
    public const string FileName = "save.db";

    /// <summary>Held exclusively while a store is open, so a second copy of the game cannot share the save.</summary>
    public const string LockFileName = "brassmoor.lock";

    /// <summary>Made and removed at once when the store opens, to learn whether the folder takes new files.</summary>
    private const string ProbeFileName = "brassmoor.probe";

    /// <summary>The errno of a read-only file system (Linux and macOS alike).</summary>
    private const int ReadOnlyFileSystem = 30;

    /// <summary>
    /// How long a commit waits for a write lock held by another program (sqlite3, a backup tool)
    /// before giving up until the next commit: long enough for a short write by that program, short
    /// enough that a frame is not held up for long.
    /// </summary>
    internal const int DefaultBusyTimeoutMilliseconds = 100;

    private const string TypeInt = "int";
    private const string TypeFloat = "float";
    private const string TypeString = "string";

    private const string CreateTableSql =
        "CREATE TABLE prefs(key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value NOT NULL)";

    private readonly FileStream _lock;
    private readonly SqliteConnection _connection;
    private readonly sqlite3 _db;

    // The commit runs on SQLite's own prepared statements rather than SqliteCommand, which allocates a
    // reader and boxes every value on each execution: a commit with writes allocates nothing this way.
    private readonly sqlite3_stmt _begin;
    private readonly sqlite3_stmt _commit;
    private readonly sqlite3_stmt _rollback;
    private readonly sqlite3_stmt _upsert;
    private readonly sqlite3_stmt _delete;
    private readonly sqlite3_stmt _deleteAll;
    private byte[] _utf8 = new byte[256];
    private bool _failing;
    private bool _disposed;

    private SqliteKeyValueStore(string dataFolder, FileStream lockFile, SqliteConnection connection, PrefsTable table, int busyTimeoutMilliseconds)
        : base(table)
    {
        DataFolder = dataFolder;
        FilePath = Path.Combine(dataFolder, FileName);
        _lock = lockFile;
        _connection = connection;
        _db = connection.Handle!;

        // SQLite waits this long by itself for a write lock held by another program, then reports busy.
        raw.sqlite3_busy_timeout(_db, busyTimeoutMilliseconds);
        _begin = Prepare("BEGIN IMMEDIATE");
        _commit = Prepare("COMMIT");
        _rollback = Prepare("ROLLBACK");
        _upsert = Prepare(
            "INSERT INTO prefs(key, type, value) VALUES(?1, ?2, ?3) " +
            "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value");
        _delete = Prepare("DELETE FROM prefs WHERE key = ?1");
        _deleteAll = Prepare("DELETE FROM prefs");
    }

    public string DataFolder { get; }

    /// <summary>The full path of save.db.</summary>
    public string FilePath { get; }

    /// <summary>
    /// Opens (or creates) the save in the given folder. Throws <see cref="StoreInUseException"/> when
    /// another copy of the game holds the folder and <see cref="SaveNotWritableException"/> when the
    /// folder or the save is read-only. A file that is not a save of this game is renamed
    /// aside with its -wal and -shm files and a fresh save is started, with a warning in the log.
    /// </summary>
    public static SqliteKeyValueStore Open(string dataFolder) => Open(dataFolder, DefaultBusyTimeoutMilliseconds);

    internal static SqliteKeyValueStore Open(string dataFolder, int busyTimeoutMilliseconds)
    {
        string folder = Path.GetFullPath(dataFolder);
        Directory.CreateDirectory(folder);
        FileStream lockFile = AcquireLock(folder);
        try
        {
            CheckFolderTakesFiles(folder);
            string path = Path.Combine(folder, FileName);
            if (BrokenSave.HasOrphans(path))
            {
                string kept = BrokenSave.MoveAside(path, DateTime.UtcNow);
                Log.Warn($"Found journal files of the save {path} without the save itself; kept them under the name {kept}.");
            }

            var table = new PrefsTable();
            SqliteConnection connection;
            try
            {
                connection = OpenAndLoad(path, table);
            }
            catch (Exception e) when (IsUnreadable(e))
            {
                string kept = BrokenSave.MoveAside(path, DateTime.UtcNow);
                Log.Warn($"The save {path} could not be read ({Reason(e)}). It was kept as {kept} and the game starts with a fresh save.");
                table = new PrefsTable();
                connection = OpenAndLoad(path, table);
            }
            try
            {
                return new SqliteKeyValueStore(folder, lockFile, connection, table, busyTimeoutMilliseconds);
            }
            catch
            {
                connection.Dispose();
                throw;
            }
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

    /// <summary>
    /// Writes every pending change in one transaction. On failure (disk full, file locked by another
    /// program, read-only) the transaction is rolled back, the changes stay pending for the next commit
    /// and one warning is logged until a commit succeeds again. Does nothing when nothing is pending.
    /// </summary>
    public override void Commit()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!Table.HasPending) return;
        try
        {
            Run(_begin);
            if (Table.DeleteAllPending) Run(_deleteAll);
            foreach (KeyValuePair<string, StoreValue> change in Table.Pending)
            {
                StoreValue value = change.Value;
                if (value.Kind == StoreValueKind.Deleted)
                {
                    BindText(_delete, 1, change.Key);
                    Run(_delete);
                    continue;
                }
                BindText(_upsert, 1, change.Key);
                switch (value.Kind)
                {
                    case StoreValueKind.Int:
                        Check(raw.sqlite3_bind_text(_upsert, 2, "int"u8));
                        Check(raw.sqlite3_bind_int64(_upsert, 3, value.Int));
                        break;
                    case StoreValueKind.Float:
                        // A float widens to a double exactly, so it reads back as the same float.
                        Check(raw.sqlite3_bind_text(_upsert, 2, "float"u8));
                        Check(raw.sqlite3_bind_double(_upsert, 3, value.Float));
                        break;
                    default:
                        Check(raw.sqlite3_bind_text(_upsert, 2, "string"u8));
                        BindText(_upsert, 3, value.String!);
                        break;
                }
                Run(_upsert);
            }
            Run(_commit);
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

        Table.ClearPending();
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
        if (Table.HasPending) Log.Warn($"Closing the save {FilePath} with changes that could not be written; they are lost.");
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

    private sqlite3_stmt Prepare(string sql)
    {
        Check(raw.sqlite3_prepare_v2(_db, sql, out sqlite3_stmt statement));
        return statement;
    }

    /// <summary>Steps a statement to its end and resets it for the next use; an error becomes a <see cref="SqliteException"/>.</summary>
    private void Run(sqlite3_stmt statement)
    {
        int rc = raw.sqlite3_step(statement);
        if (rc == raw.SQLITE_DONE)
        {
            raw.sqlite3_reset(statement);
            return;
        }
        try
        {
            SqliteException.ThrowExceptionForRC(rc, _db);
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    /// <summary>Binds text through a reused UTF-8 buffer; SQLite copies it at once, so the buffer is free again.</summary>
    private void BindText(sqlite3_stmt statement, int index, string text)
    {
        int length = System.Text.Encoding.UTF8.GetMaxByteCount(text.Length);
        if (length > _utf8.Length) _utf8 = new byte[Math.Max(length, _utf8.Length * 2)];
        int written = System.Text.Encoding.UTF8.GetBytes(text, _utf8);
        Check(raw.sqlite3_bind_text(statement, index, new ReadOnlySpan<byte>(_utf8, 0, written)));
    }

    private void Check(int rc)
    {
        if (rc != raw.SQLITE_OK) SqliteException.ThrowExceptionForRC(rc, _db);
    }

    private void RollBackIfOpen()
    {
        // SQLite rolls some failures back by itself (a full disk may); ROLLBACK then would only fail again.
        if (raw.sqlite3_get_autocommit(_db) != 0) return;
        try { Run(_rollback); }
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
        catch (IOException e) when (IsLockHeld(e))
        {
            throw new StoreInUseException(folder, e);
        }
        catch (Exception e) when (IsWriteRefused(e))
        {
            throw new SaveNotWritableException(folder, e);
        }
    }

    /// <summary>
    /// The lock file proves the folder writable only when it is first made, and the save's journal
    /// files are made anew at every start: a folder made read-only later is caught here.
    /// </summary>
    private static void CheckFolderTakesFiles(string folder)
    {
        try
        {
            using var probe = new FileStream(Path.Combine(folder, ProbeFileName), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (Exception e) when (IsWriteRefused(e))
        {
            throw new SaveNotWritableException(folder, e);
        }
    }

    private static bool IsWriteRefused(Exception e) => e is UnauthorizedAccessException || e is IOException { HResult: ReadOnlyFileSystem };

    /// <summary>
    /// A lock held elsewhere shows as EWOULDBLOCK on Linux (11) and macOS (35), and as a sharing or
    /// lock violation (32, 33) on Windows; other failures (a read-only disk) are not another copy.
    /// </summary>
    private static bool IsLockHeld(IOException e) => e.HResult is 11 or 35 || (e.HResult & 0xFFFF) is 32 or 33;

    private static SqliteConnection OpenAndLoad(string path, PrefsTable table)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Without pooling, disposing really closes the file, so it can be renamed aside and the lock released.
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            // SQLite quietly opens a file it may not write read-only; the game would then play on and save nothing.
            if (raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new SaveNotWritableException(Path.GetDirectoryName(path)!);
            // Until the file is known to be ours, nothing may change it: no checkpoint when the
            // connection closes (it would fold the -wal into the file and delete it) and no switch
            // of journal mode (it rewrites the header).
            SetCheckpointOnClose(connection, false);
            CheckIntegrity(connection);
            if (HasPrefsTable(connection))
            {
                CheckColumns(connection);
                LoadRows(connection, table, path);
            }
            else
            {
                CreateTable(connection);
            }
            // WAL: a commit appends to save.db-wal and becomes part of the save in one step when its
            // commit frame is written, so a process killed at any point leaves the last commit or the
            // one before it, never a half-written file. synchronous=NORMAL writes each commit to the
            // operating system at once (a killed process loses nothing committed) but syncs to the disk
            // only at checkpoints: a power cut may lose the last few frames, still never the file.
            // FULL would add a disk sync to every frame that writes anything.
            Execute(connection, "PRAGMA journal_mode=WAL");
            Execute(connection, "PRAGMA synchronous=NORMAL");
            SetCheckpointOnClose(connection, true);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void SetCheckpointOnClose(SqliteConnection connection, bool checkpoint)
    {
        int rc = raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, checkpoint ? 0 : 1, out _);
        SqliteException.ThrowExceptionForRC(rc, connection.Handle);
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

    /// <summary>
    /// Loads every row the game can read. A row it cannot (a key that is not text, a value that does
    /// not match its type, an int out of range) is left in the file but treated as absent, with a
    /// warning: the game reads its default, and writing the key replaces the row.
    /// </summary>
    private static void LoadRows(SqliteConnection connection, PrefsTable table, string path)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT key, typeof(key), type, typeof(value), value FROM prefs";
        using SqliteDataReader reader = command.ExecuteReader();
        while (reader.Read())
        {
            string key = reader.GetString(0);
            if (ReadRow(reader, key, out string problem) is not StoreValue value)
            {
                Log.Warn($"The save {path} holds a row the game cannot read: {problem}. It is treated as absent and reads as its default.");
                continue;
            }
            table.Load(key, value);
        }
    }

    private static StoreValue? ReadRow(SqliteDataReader reader, string key, out string problem)
    {
        problem = "";
        string keyStorage = reader.GetString(1);
        if (keyStorage != "text")
        {
            problem = $"a key stored as {keyStorage} (\"{key}\")";
            return null;
        }
        string type = reader.GetString(2);
        string storage = reader.GetString(3);
        if (type == TypeInt && storage == "integer")
        {
            long stored = reader.GetInt64(4);
            if (stored is >= int.MinValue and <= int.MaxValue) return StoreValue.OfInt((int)stored);
            problem = $"the int under \"{key}\" is out of range";
            return null;
        }
        if (type == TypeFloat && storage == "real") return StoreValue.OfFloat((float)reader.GetDouble(4));
        if (type == TypeString && storage == "text") return StoreValue.OfString(reader.GetString(4));
        problem = $"the row \"{key}\" has type \"{type}\" but holds a {storage} value";
        return null;
    }

    private static bool IsUnreadable(Exception e) =>
        e is UnreadableSaveException
        || e is SqliteException { SqliteErrorCode: raw.SQLITE_NOTADB or raw.SQLITE_CORRUPT };

    private static string Reason(Exception e) => e is SqliteException s ? s.Message.TrimEnd('.') : e.Message;
}
