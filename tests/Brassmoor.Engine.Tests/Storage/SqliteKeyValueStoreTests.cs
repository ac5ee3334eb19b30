/*
 * Checks what SqliteKeyValueStore does with its folder: the layout of save.db, when writes reach
 * it, and how it copes with damaged files, failed commits and a second user. Tests build or
 * inspect the file through RawDb, whose separate connection sees only committed data. LogCapture
 * filters on the temporary folder's path, which ties warnings to one test. Unreadable files come
 * from MakeUnreadable, and the store must move them aside and start afresh, while a single bad row
 * costs only that row. Disposing a store commits what is pending and frees the folder, so it has
 * to happen before the next Open.
 */
using Brassmoor.Engine.Logging;
using Brassmoor.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Brassmoor.Engine.Tests.Storage;

/// <summary>The file behind the store: its schema, unreadable files, failed commits and the folder lock.</summary>
public sealed class SqliteKeyValueStoreTests
{
    [Fact]
    public void The_file_has_the_prefs_table_with_values_in_their_own_storage_class()
    {
        using var folder = new TempFolder();
        using (SqliteKeyValueStore store = SqliteKeyValueStore.Open(folder.Path))
        {
            store.SetInt("PlayerLevel", 4);
            store.SetFloat("Volume", 0.75f);
            store.SetString("PlayerCoins", "1250");
            store.Commit();
        }

        string path = folder.File("save.db");
        // The typeof column shows how SQLite really stored each value: the text "1250" has not
        // become a number. 0.75 is exact in binary, so widening it to a double leaves the printed
        // digits unchanged.
        Assert.Equal(
            ["PlayerCoins|string|text|1250", "PlayerLevel|int|integer|4", "Volume|float|real|0.75"],
            RawDb.Rows(path, "SELECT key, type, typeof(value), value FROM prefs ORDER BY key"));
        // The fields are name, declared type, not-null flag and key position. The value column has
        // no declared type, so SQLite applies no conversion that would change an entry's storage
        // class.
        Assert.Equal(
            ["key|TEXT|1|1", "type|TEXT|1|0", "value||1|0"],
            RawDb.Rows(path, "SELECT name, type, \"notnull\", pk FROM pragma_table_info('prefs')"));
        // WAL mode is recorded in the file itself, so this fresh connection reports what the store
        // chose.
        Assert.Equal(["wal"], RawDb.Rows(path, "PRAGMA journal_mode"));
    }

    [Fact]
    public void Writes_reach_the_file_only_when_committed()
    {
        using var folder = new TempFolder();
        using SqliteKeyValueStore store = SqliteKeyValueStore.Open(folder.Path);
        string path = folder.File("save.db");

        store.SetInt("a", 1);
        store.SetInt("b", 2);
        // The second connection finds no rows while the store itself already answers 2 for b on
        // the next line.
        Assert.Empty(RawDb.Rows(path, "SELECT key FROM prefs"));
        Assert.Equal(2, store.GetInt("b"));

        store.Commit();
        Assert.Equal(["a|1", "b|2"], RawDb.Rows(path, "SELECT key, value FROM prefs ORDER BY key"));
        Assert.False(store.HasPendingChanges);

        store.DeleteAll();
        store.SetInt("c", 3);
        // The wipe is pending like any other change, so the two old rows stay until the commit,
        // which removes them and adds c together.
        Assert.Equal(2, RawDb.Rows(path, "SELECT key FROM prefs").Count);
        store.Commit();
        Assert.Equal(["c|3"], RawDb.Rows(path, "SELECT key, value FROM prefs"));
    }

    public static readonly TheoryData<string> UnreadableFiles = new()
    {
        "garbage bytes", "another program's table", "wrong columns", "wrong columns in a live -wal", "typed column", "truncated",
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_is_kept_aside_with_its_journal_files_and_the_game_starts_fresh(string kind)
    {
        using var folder = new TempFolder();
        string path = folder.File("save.db");
        MakeUnreadable(kind, path);
        // Taken before the store opens the file, to prove later that it was moved aside and not
        // altered.
        byte[] original = File.ReadAllBytes(path);
        bool hadWal = File.Exists(path + "-wal");
        byte[]? wal = hadWal ? File.ReadAllBytes(path + "-wal") : null;
        using var log = new LogCapture(folder.Path);

        using (SqliteKeyValueStore store = SqliteKeyValueStore.Open(folder.Path))
        {
            // Most of the damaged files hold a row "k", and the truncated one starts at "k0".
            // Neither may leak into the fresh save.
            Assert.False(store.HasKey("k"));
            Assert.False(store.HasKey("k0"));
            // Not committed explicitly; the value found on reopening shows that Dispose saves
            // pending changes.
            store.SetInt("fresh", 1);
        }

        // BrokenSaves also returns the journal files, so they are filtered out to leave the main
        // file.
        string kept = Assert.Single(folder.BrokenSaves(), f => !f.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal));
        Assert.Equal(original, File.ReadAllBytes(kept));
        if (hadWal)
        {
            Assert.Equal(wal, File.ReadAllBytes(kept + "-wal"));
            // Only its presence is checked, since SQLite may rewrite the -shm index when it opens
            // a database.
            Assert.True(File.Exists(kept + "-shm"));
        }
        string warning = Assert.Single(log.Lines, l => l.Contains(" warn: ", StringComparison.Ordinal));
        Assert.Contains(kept, warning);

        // The fresh save is a healthy one: it reopens without being moved aside again.
        using SqliteKeyValueStore reopened = SqliteKeyValueStore.Open(folder.Path);
        Assert.Equal(1, reopened.GetInt("fresh"));
        // Three files with a journal pair, otherwise one. The count has not grown, so the second
        // Open moved nothing.
        Assert.Equal(hadWal ? 3 : 1, folder.BrokenSaves().Length);
    }

    [Theory]
    // the bad row, words the warning must hold
    [InlineData("('k', 'int', 'seven')", "\"k\" has type \"int\" but holds a text value")]
    [InlineData("('k', 'float', 'x')", "\"k\" has type \"float\" but holds a text value")]
    [InlineData("('k', 'string', 7)", "\"k\" has type \"string\" but holds a integer value")]
    [InlineData("('k', 'bool', 1)", "\"k\" has type \"bool\"")]
    [InlineData("('k', 'int', 5000000000)", "the int under \"k\" is out of range")]
    [InlineData("(x'6b', 'int', 1)", "a key stored as blob")]
    public void A_row_the_game_cannot_read_is_treated_as_absent_and_the_rest_of_the_save_is_kept(string badRow, string problem)
    {
        using var folder = new TempFolder();
        string path = folder.File("save.db");
        // The value column has no type here either, so 'seven' stays text and 7 stays an integer,
        // giving each bad row its mismatch. 5000000000 is a valid SQLite integer but exceeds
        // int.MaxValue, 2147483647. A blob key is not equal to the text 'k', so writing "k" later
        // adds a row beside it instead of replacing it.
        RawDb.Execute(path,
            "CREATE TABLE prefs(key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value NOT NULL);" +
            "INSERT INTO prefs VALUES('PlayerLevel', 'int', 12), ('PlayerCoins', 'string', '1250'), ('Volume', 'float', 0.5);" +
            "INSERT INTO prefs VALUES" + badRow + ";");
        using var log = new LogCapture(folder.Path);

        using (SqliteKeyValueStore store = SqliteKeyValueStore.Open(folder.Path))
        {
            Assert.Empty(folder.BrokenSaves());
            Assert.Equal(12, store.GetInt("PlayerLevel"));
            Assert.Equal("1250", store.GetString("PlayerCoins"));
            Assert.Equal(0.5f, store.GetFloat("Volume"));
            Assert.False(store.HasKey("k"));
            Assert.Equal(3, store.GetInt("k", 3));
            // One line in all: the lookups of "k" just above add no warnings of their own.
            string warning = Assert.Single(log.Lines);
            Assert.Contains(" warn: ", warning);
            Assert.Contains(problem, warning);

            // Writing the key replaces the row the game could not read.
            store.SetInt("k", 4);
        }

        using SqliteKeyValueStore reopened = SqliteKeyValueStore.Open(folder.Path);
        Assert.Equal(4, reopened.GetInt("k"));
        Assert.Equal(12, reopened.GetInt("PlayerLevel"));
        // A key that is not text is no key the game writes, so only that row is still there to warn about.
        Assert.Equal(badRow.StartsWith("(x", StringComparison.Ordinal) ? 2 : 1, log.Lines.Count);
    }

    [Fact]
    public void Warnings_are_written_to_brassmoor_log_in_the_data_folder_one_line_each()
    {
        using var folder = new TempFolder();
        // The folder does not exist yet, so opening the log file has to create it.
        string logPath = Path.Combine(folder.Path, "logs-not-yet-made", "brassmoor.log");
        File.WriteAllText(folder.File("save.db"), "this is not a database, just some text that is long enough");

        Log.OpenFile(logPath);
        try
        {
            SqliteKeyValueStore.Open(folder.Path).Dispose();
            Log.Warn("first line\nsecond line " + folder.Path);
        }
        finally
        {
            // The log is shared by the whole process, so the file must be let go even if the store
            // throws. It also has to be closed before its lines are read below.
            Log.CloseFile();
        }

        string[] lines = File.ReadAllLines(logPath);
        Assert.Contains(lines, l => l.Contains(" warn: The save ", StringComparison.Ordinal) && l.Contains("starts with a fresh save", StringComparison.Ordinal));
        // A message with a line break stays one record.
        Assert.Contains(lines, l => l.EndsWith(" warn: first line second line " + folder.Path, StringComparison.Ordinal));
    }

    public enum Failure
    {
        WriteLockHeldByAnotherProgram,
        DiskFull,
    }

    [Theory]
    [InlineData(Failure.WriteLockHeldByAnotherProgram)]
    [InlineData(Failure.DiskFull)]
    public void A_failed_commit_keeps_its_changes_for_the_next_commit_and_warns_once(Failure failure)
    {
        using var folder = new TempFolder();
        using var log = new LogCapture(folder.Path);
        SqliteKeyValueStore store = SqliteKeyValueStore.Open(folder.Path);
        store.SetInt("kept", 1);
        store.Commit();

        SqliteConnection? other = null;
        if (failure == Failure.WriteLockHeldByAnotherProgram)
        {
            // BEGIN IMMEDIATE takes the write lock and keeps it until the ROLLBACK further down,
            // so this connection must stay open. In WAL mode others can still read meanwhile.
            other = RawDb.Open(folder.File("save.db"));
            RawDb.Execute(other, "BEGIN IMMEDIATE");
        }
        else
        {
            // Caps the database at its present size, so anything that needs a new page fails as if
            // the disk were full. The limit belongs to a connection, so it has to be set on the
            // store's own.
            RawDb.Execute(store.Connection, "PRAGMA max_page_count = " + PageCount(store.Connection));
        }

        // Far larger than a page, so the commit cannot fit it into free space and is sure to hit
        // the page limit.
        store.SetString("big", new string('x', 50_000));
        store.SetInt("n", 1);
        store.Commit();
        // Changes made after the failure join those kept from it: n goes from 1 to 2 and the
        // delete is added, while "big" still waits.
        store.SetInt("n", 2);
        store.DeleteKey("kept");
        store.Commit();

        Assert.True(store.HasPendingChanges);
        Assert.Equal(2, store.GetInt("n"));
        // A failed commit leaves no part behind: the old row is still there, and neither n nor
        // "big" has arrived.
        Assert.Equal(["kept|1"], RawDb.Rows(folder.File("save.db"), "SELECT key, value FROM prefs"));
        // Two commits have failed by now, but only the first one warns.
        Assert.Equal(1, log.Count("warn"));

        if (other != null)
        {
            RawDb.Execute(other, "ROLLBACK");
            other.Dispose();
        }
        else
        {
            RawDb.Execute(store.Connection, "PRAGMA max_page_count = 1000000");
        }
        store.Commit();
        Assert.False(store.HasPendingChanges);
        // The first success after the failures is reported once, at info level.
        Assert.Equal(1, log.Count("info"));
        // Closed by hand, because reopening the same folder is refused while this store still
        // holds it.
        store.Dispose();

        using SqliteKeyValueStore reopened = SqliteKeyValueStore.Open(folder.Path);
        Assert.Equal(2, reopened.GetInt("n"));
        Assert.Equal(50_000, reopened.GetString("big").Length);
        Assert.False(reopened.HasKey("kept"));
        Assert.Equal(1, log.Count("warn"));
    }

    [Fact]
    public void A_second_store_on_the_same_folder_is_refused_until_the_first_is_closed()
    {
        using var folder = new TempFolder();
        SqliteKeyValueStore first = SqliteKeyValueStore.Open(folder.Path);
        first.SetInt("owner", 1);

        var refused = Assert.Throws<StoreInUseException>(() => SqliteKeyValueStore.Open(folder.Path));
        Assert.Equal(
            $"Another copy of Brassmoor is already using the data folder {folder.Path}. Close it first.",
            refused.Message);

        // Frees the folder and also saves "owner", which was never committed explicitly.
        first.Dispose();
        using SqliteKeyValueStore second = SqliteKeyValueStore.Open(folder.Path);
        Assert.Equal(1, second.GetInt("owner"));
    }

    [Fact]
    public void A_missing_data_folder_is_created()
    {
        using var folder = new TempFolder();
        string nested = Path.Combine(folder.Path, "a", "b");
        using (SqliteKeyValueStore store = SqliteKeyValueStore.Open(nested)) store.SetInt("x", 1);
        Assert.True(File.Exists(Path.Combine(nested, "save.db")));
    }

    [Fact]
    public void Journal_files_left_without_their_save_are_kept_aside_rather_than_replayed_into_a_fresh_one()
    {
        using var folder = new TempFolder();
        string path = folder.File("save.db");
        using (SqliteKeyValueStore old = SqliteKeyValueStore.Open(folder.Path))
        {
            old.SetInt("old", 1);
            old.Commit();
            // Copy the files while they are open, as an interrupted move would leave them.
            File.Copy(path + "-wal", folder.File("wal.copy"));
            File.Copy(path + "-shm", folder.File("shm.copy"));
        }
        // Leaves a folder with journal files but no save.db. A new database of that name could
        // otherwise pick up the old log and bring "old" back.
        File.Delete(path);
        File.Move(folder.File("wal.copy"), path + "-wal");
        File.Move(folder.File("shm.copy"), path + "-shm");

        using SqliteKeyValueStore store = SqliteKeyValueStore.Open(folder.Path);
        Assert.False(store.HasKey("old"));
        // Two, for the -wal and the -shm, as there was no main file to keep.
        Assert.Equal(2, folder.BrokenSaves().Length);
    }

    /// <summary>
    /// SQLite integers arrive as long, so the cast must not be to int.
    /// </summary>
    private static long PageCount(SqliteConnection connection)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "PRAGMA page_count";
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>
    /// Builds one damaged save for each name in UnreadableFiles; a name added there needs a case
    /// here, or the test throws.
    /// </summary>
    private static void MakeUnreadable(string kind, string path)
    {
        const string prefs = "CREATE TABLE prefs(key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value NOT NULL);";
        switch (kind)
        {
            case "garbage bytes":
                // The fixed seed yields the same bytes in each run, so a failure can be repeated.
                var random = new Random(7);
                foreach (string file in new[] { path, path + "-wal", path + "-shm" })
                {
                    byte[] bytes = new byte[8192];
                    random.NextBytes(bytes);
                    File.WriteAllBytes(file, bytes);
                }
                break;
            case "another program's table":
                // A sound database that lacks the prefs table.
                RawDb.Execute(path, "CREATE TABLE scores(name TEXT, points INTEGER); INSERT INTO scores VALUES('k', 1);");
                break;
            case "wrong columns":
                RawDb.Execute(path, "CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT); INSERT INTO prefs VALUES('k', '1');");
                break;
            case "wrong columns in a live -wal":
                // Built under another name and copied while its connection is open, because
                // closing it would fold the -wal into the main file and remove it. The faulty
                // table is then found only by reading the copied -wal along with the main file.
                string source = Path.Combine(Path.GetDirectoryName(path)!, "source.db");
                using (SqliteConnection open = RawDb.Open(source))
                {
                    RawDb.Execute(open, "PRAGMA journal_mode=WAL; CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT); INSERT INTO prefs VALUES('k', '1');");
                    foreach (string suffix in new[] { "", "-wal", "-shm" }) File.Copy(source + suffix, path + suffix);
                }
                break;
            case "typed column":
                // The names are right, but a TEXT value column would turn a stored 4 into '4', so
                // the storage class would no longer match the type.
                RawDb.Execute(path, "CREATE TABLE prefs(key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value TEXT NOT NULL);");
                break;
            case "truncated":
                // Fills 3001 rows, k0 to k3000, with 100 characters each, so that the file spans
                // many pages. Halving it keeps the header and table definition at the start but
                // loses later pages, so the damage lies beyond the schema.
                RawDb.Execute(path, prefs + "WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < 3000) " +
                    "INSERT INTO prefs SELECT 'k' || i, 'string', printf('%.100c', 'v') FROM n;");
                using (var stream = new FileStream(path, FileMode.Open)) stream.SetLength(stream.Length / 2);
                break;
            default:
                throw new ArgumentException("Unknown kind " + kind);
        }
    }
}
