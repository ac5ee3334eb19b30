/*
 * Starts DesktopApp with a GameEntry made of small callbacks and checks what is left when the
 * start is refused. Start passes in the table check a test wants and a boot callback that only
 * sets _booted, so a false flag shows that the game was not reached. Standard error is redirected
 * into _errors, while the log and the save are read back from a temporary folder. PlayOnce fills
 * that folder first where a test needs an earlier run.
 */
using System.Text.Json.Nodes;
using Brassmoor.Desktop.Cli;
using Brassmoor.Desktop.Tests.Platform;
using Brassmoor.Engine.Logging;
using Brassmoor.Engine.Storage;
using Brassmoor.Game;
using Brassmoor.Game.Data.Design;

namespace Brassmoor.Desktop.Tests.Cli;

/// <summary>
/// What stops the start before the window opens: each refusal is one line on standard error and exit
/// code 2, with the details in the log, and the player's save is left as it was.
/// </summary>
[Collection(EnvironmentCollection.Name)]
public sealed class StartRefusalTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"brassmoor-start-{Guid.NewGuid():N}");
    private readonly TextWriter _error = Console.Error;
    private readonly StringWriter _errors = new();
    private readonly bool _toConsole = Log.ToConsole;
    private bool _booted;

    public StartRefusalTests()
    {
        Directory.CreateDirectory(_folder);
        // Console.Error is process-wide, so Dispose must put the old writer back or later tests
        // would write into this one.
        Console.SetError(_errors);
        Log.ToConsole = false;
    }

    public void Dispose()
    {
        Console.SetError(_error);
        Log.ToConsole = _toConsole;
        Directory.Delete(_folder, recursive: true);
    }

    private string LogPath => Path.Combine(_folder, DesktopApp.LogFileName);

    private int Start(Func<Exception?> checkGame) =>
        DesktopApp.Run(new DesktopOptions(_folder, 1, null, null, false), new GameEntry(static () => { }, checkGame, () => _booted = true, 5f, static () => true));

    private static Exception? TablesAreFine() => null;

    public enum ReadOnlyKind { SaveFile, Folder, EmptyFolder }

    [ReadOnlyTheory]
    [InlineData(ReadOnlyKind.SaveFile)]
    [InlineData(ReadOnlyKind.Folder)]
    [InlineData(ReadOnlyKind.EmptyFolder)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_read_only_save_or_data_folder_is_refused_with_the_same_line_and_the_save_is_kept(ReadOnlyKind kind)
    {
        // EmptyFolder skips the earlier run, so there is neither a save nor a log when the folder
        // becomes read-only.
        if (kind != ReadOnlyKind.EmptyFolder) PlayOnce();
        string save = Path.Combine(_folder, SqliteKeyValueStore.FileName);
        byte[]? before = File.Exists(save) ? File.ReadAllBytes(save) : null;
        // Taken from the exception itself, so the test follows its wording and checks that both
        // ways of opening the save give the same line.
        string expected = new SaveNotWritableException(_folder).Message;

        int code;
        // The path is read-only only inside this block. The checks below reopen the save, which
        // would throw if it still were.
        using (new ReadOnlyPath(kind == ReadOnlyKind.SaveFile ? save : _folder))
        {
            Assert.Equal(expected, Assert.Throws<SaveNotWritableException>(() => SqliteKeyValueStore.Open(_folder)).Message);
            code = Start(TablesAreFine);
        }

        Assert.Equal(DesktopApp.ExitRefused, code);
        Assert.False(_booted);
        // A folder that never held a log cannot take one either, which is said first.
        Assert.EndsWith(expected + Environment.NewLine, _errors.ToString());
        // With an earlier run the log can be written, so the refusal is the only line on standard
        // error, and the save must match byte for byte.
        if (kind != ReadOnlyKind.EmptyFolder)
        {
            Assert.Equal(expected + Environment.NewLine, _errors.ToString());
            Assert.Contains(expected, File.ReadAllText(LogPath));
            Assert.Equal(before, File.ReadAllBytes(save));
            using SqliteKeyValueStore store = SqliteKeyValueStore.Open(_folder);
            Assert.Equal(7, store.GetInt("PlayerLevel"));
        }
        // A save that cannot be written must not be set aside as a broken one.
        Assert.Empty(Directory.GetFiles(_folder, "*.broken-*"));
    }

    [Fact]
    public void A_broken_design_table_is_one_line_on_standard_error_and_its_stack_trace_goes_to_the_log_only()
    {
        string assets = CopyAssetsWithBrokenItemTable();
        Exception? CheckBrokenTables()
        {
            // The exception is really thrown and caught here because one that was only constructed
            // has no stack trace, and the log is searched for the Load frame below.
            try
            {
                DesignDataLoader.Load(assets);
                return null;
            }
            catch (DesignDataException e)
            {
                return e;
            }
        }

        int code = Start(CheckBrokenTables);

        Assert.Equal(DesktopApp.ExitRefused, code);
        Assert.False(_booted);
        // The whole text is compared, so a stack trace on standard error would fail the test.
        Assert.Equal("Design data items.json: record 2 (Level 3): PerCircleTime must be above 0, is -1." + Environment.NewLine, _errors.ToString());
        string log = File.ReadAllText(LogPath);
        Assert.Contains(" error: Design data items.json: record 2 (Level 3)", log);
        Assert.Contains("at Brassmoor.Game.Data.Design.DesignDataLoader.Load", log);
        // The tables are checked before the save is touched.
        Assert.False(File.Exists(Path.Combine(_folder, SqliteKeyValueStore.FileName)));
    }

    [Fact]
    public void A_second_copy_is_refused_with_one_line_and_adds_to_the_running_copy_s_log()
    {
        PlayOnce();
        // Replaces the log PlayOnce wrote with one known line. The store opened next stays open
        // until the test ends, which is what makes the folder count as in use during Start.
        File.WriteAllText(LogPath, "running copy's line" + Environment.NewLine);
        using SqliteKeyValueStore running = SqliteKeyValueStore.Open(_folder);

        int code = Start(TablesAreFine);

        Assert.Equal(DesktopApp.ExitRefused, code);
        Assert.Equal(new StoreInUseException(_folder).Message + Environment.NewLine, _errors.ToString());
        string[] log = File.ReadAllLines(LogPath);
        // The first line survives only if the refused copy appends to the log instead of starting
        // it afresh.
        Assert.Equal("running copy's line", log[0]);
        Assert.Contains(new StoreInUseException(_folder).Message, log[^1]);
    }

    [LinuxFact]
    public void A_log_on_a_full_disk_never_stops_the_game_from_saying_why_it_stops()
    {
        // Writing to /dev/full fails with a "no space left" error, so the log cannot take the
        // message and standard error has to carry it alone.
        File.CreateSymbolicLink(LogPath, "/dev/full");

        int code = Start(() => new DesignDataException("items.json", "record 0 is null."));

        Assert.Equal(DesktopApp.ExitRefused, code);
        Assert.Equal("Design data items.json: record 0 is null." + Environment.NewLine, _errors.ToString());
    }

    /// <summary>
    /// Leaves a save with PlayerLevel 7 and a closed log file, as an earlier run would. The store
    /// is released on return, so the next start can open the folder.
    /// </summary>
    private void PlayOnce()
    {
        using SqliteKeyValueStore store = SqliteKeyValueStore.Open(_folder);
        store.SetInt("PlayerLevel", 7);
        Log.OpenFile(LogPath);
        Log.Info("an earlier run");
        Log.CloseFile();
    }

    private string CopyAssetsWithBrokenItemTable()
    {
        string assets = Path.Combine(_folder, "assets");
        string data = Path.Combine(assets, DesignDataFiles.Folder);
        Directory.CreateDirectory(data);
        foreach (string file in Directory.GetFiles(Path.Combine(GameBoot.AssetsFolder, DesignDataFiles.Folder)))
        {
            File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        }
        string items = Path.Combine(data, DesignDataFiles.Items);
        JsonNode root = JsonNode.Parse(File.ReadAllText(items))!;
        // Index 2 counts from zero and is the "record 2" of the expected message. Only the copy in
        // the temporary folder is changed, so other tests still load the good tables.
        root["_ItemNodeDatas"]![2]!["PerCircleTime"] = -1;
        File.WriteAllText(items, root.ToJsonString());
        return assets;
    }
}
