/*
 * Tests how Log and LogFile write when two writers share a file, when the console throws, and when
 * a fatal message carries an exception. The first test drives two LogFile objects directly; the
 * others go through the static Log, pointed at a file in a temporary folder, while the console's
 * writers are swapped. Log and Console are shared by the whole process, so the fields capture
 * their settings before a test body runs and Dispose puts them back.
 */
using Brassmoor.Engine.Logging;
using Brassmoor.Engine.Tests.Storage;

namespace Brassmoor.Engine.Tests.Logging;

/// <summary>The log file shared between copies of the game, and logging that cannot write anywhere.</summary>
public sealed class LogTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TextWriter _out = Console.Out;
    private readonly TextWriter _error = Console.Error;
    private readonly bool _toConsole = Log.ToConsole;

    public void Dispose()
    {
        // The log file is closed before its folder is disposed of, since an open file can stop
        // Windows from deleting it.
        Log.CloseFile();
        Console.SetOut(_out);
        Console.SetError(_error);
        Log.ToConsole = _toConsole;
        _folder.Dispose();
    }

    /// <summary>
    /// The theory runs with both values on Linux and with false alone elsewhere.
    /// </summary>
    public static TheoryData<bool> WaysToOpen => OperatingSystem.IsLinux() ? new() { true, false } : new() { false };

    [Theory]
    [MemberData(nameof(WaysToOpen))]
    public void Two_writers_on_one_log_file_add_their_lines_at_its_end_and_never_over_each_other(bool systemAppend)
    {
        string path = _folder.File("brassmoor.log");
        File.WriteAllText(path, "earlier run\n");
        // At 3,007 characters, or 6,013 bytes in UTF-8, this line is far longer than its
        // neighbours and must still land whole between them.
        string longLine = "Привет " + new string('ж', 3000);
        using LogFile running = LogFile.Open(path, systemAppend);
        running.WriteLine("running 1");
        // A second copy opens the file while the first is writing to it, as a refused start does.
        using LogFile refused = LogFile.Open(path, systemAppend);
        refused.WriteLine("refused 1");
        running.WriteLine(longLine);
        refused.WriteLine("refused 2");
        running.WriteLine("running 3");

        Assert.Equal(["earlier run", "running 1", "refused 1", longLine, "refused 2", "running 3"], File.ReadAllLines(path));
    }

    [Fact]
    public void A_console_that_fails_loses_only_its_own_copy_of_each_line()
    {
        string path = _folder.File("brassmoor.log");
        Log.OpenFile(path);
        Log.ToConsole = true;
        Console.SetOut(new FailingWriter());
        Console.SetError(new FailingWriter());
        var heard = new List<string>();
        // This delegate and the one in the finally block are equal, having the same target and
        // method, so the removal there finds it. Left in place, the static event would keep
        // calling this list in later tests.
        Log.LineWritten += heard.Add;
        try
        {
            Log.Info("info line");
            Log.Warn("warn line");
            Log.Error("error line");
            Log.Fatal("fatal line");
        }
        finally
        {
            Log.LineWritten -= heard.Add;
        }
        Log.CloseFile();

        string[] lines = File.ReadAllLines(path);
        Assert.Equal(4, lines.Length);
        Assert.EndsWith(" info: info line", lines[0]);
        // Fatal shares the level word "error" in the file, so lines[3] is told apart from the
        // Error line by its message alone.
        Assert.EndsWith(" error: fatal line", lines[3]);
        Assert.Equal(4, heard.Count);
    }

    [Fact]
    public void A_fatal_message_goes_alone_to_standard_error_and_its_cause_only_to_the_file()
    {
        string path = _folder.File("brassmoor.log");
        Log.OpenFile(path);
        Log.ToConsole = true;
        var output = new StringWriter();
        var errors = new StringWriter();
        Console.SetOut(output);
        Console.SetError(errors);
        Exception cause = Thrown();

        Log.Info("starting");
        Log.Fatal("Design data items.json: record 2 (Level 3): PerCircleTime must be above 0, is -1.", cause);
        Log.CloseFile();

        Assert.Equal("Design data items.json: record 2 (Level 3): PerCircleTime must be above 0, is -1." + Environment.NewLine, errors.ToString());
        Assert.EndsWith(" info: starting" + Environment.NewLine, output.ToString());
        // The message, the cause's text and its stack trace must all sit in this one last line, so
        // the exception may not be spread over several.
        string line = File.ReadAllLines(path)[^1];
        Assert.Contains(" error: Design data items.json: record 2", line);
        Assert.Contains(nameof(Thrown), line);
        Assert.Contains("the cause", line);
    }

    /// <summary>
    /// The exception is really thrown because a throw is what fills in its stack trace; after a
    /// bare new, this method's name would be missing from the logged text.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("the cause");
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }

    /// <summary>A console whose stream has gone: every write fails as a full disk or a closed pipe does.</summary>
    private sealed class FailingWriter : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;
        /// <summary>
        /// TextWriter's character and string overloads come down to this one by default, so
        /// printing text by another overload fails as well.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");
        public override void WriteLine(string? value) => throw new IOException("No space left on device");
    }
}
