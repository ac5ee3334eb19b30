/*
 * Checks how DesktopCommand turns command line arguments into DesktopOptions or refuses them. The
 * Run helper passes the arguments along with a callback that stores the options in _ran instead of
 * starting a game, and with _errors as the error writer. A test then compares the exit code, the
 * stored options and the written text. xUnit builds a new instance for each case, so both fields
 * start empty.
 */
using Brassmoor.Desktop.Cli;

namespace Brassmoor.Desktop.Tests.Cli;

public sealed class DesktopCommandTests
{
    private DesktopOptions? _ran;
    private readonly StringWriter _errors = new();

    private int Run(params string[] args) => DesktopCommand.Run(args, options =>
    {
        _ran = options;
        return DesktopApp.ExitOk;
    }, _errors);

    [Fact]
    public void Good_options_reach_the_game()
    {
        // The folder has a space in it and the seed starts with a dash, so neither may be split or
        // taken for an option.
        int code = Run("--data-dir", "/tmp/save here", "--frames", "180", "--screenshot", "out.png", "--seed", "-5", "--dev");

        Assert.Equal(DesktopApp.ExitOk, code);
        Assert.Equal(new DesktopOptions("/tmp/save here", 180, "out.png", -5, true), _ran);
        Assert.Empty(_errors.ToString());
    }

    [Fact]
    public void Headless_reaches_the_game_with_its_frames()
    {
        int code = Run("--headless", "--frames", "600", "--data-dir", "/tmp/somewhere");

        Assert.Equal(DesktopApp.ExitOk, code);
        Assert.Equal(new DesktopOptions("/tmp/somewhere", 600, null, null, false, Headless: true), _ran);
    }

    /// <summary>
    /// The cases separate a bad value, a missing value and an option standing where a value
    /// belongs. 99999999999 is a whole number but too large for an int, so it gets the same line as
    /// "abc". When --frames and --seed are both bad, only the line about --frames is written.
    /// </summary>
    [Theory]
    // the command line, the line the player is shown
    [InlineData(new[] { "--frames", "abc" }, "--frames needs a whole number of at least 1, not \"abc\".")]
    [InlineData(new[] { "--frames", "1.5" }, "--frames needs a whole number of at least 1, not \"1.5\".")]
    [InlineData(new[] { "--frames", "0" }, "--frames needs a whole number of at least 1, not \"0\".")]
    [InlineData(new[] { "--frames", "99999999999" }, "--frames needs a whole number of at least 1, not \"99999999999\".")]
    [InlineData(new[] { "--frames", "--dev" }, "--frames needs a whole number of at least 1 after it, but is followed by the option --dev.")]
    [InlineData(new[] { "--frames" }, "Required argument missing for option: '--frames'.")]
    [InlineData(new[] { "--seed", "x" }, "--seed needs a whole number, not \"x\".")]
    [InlineData(new[] { "--seed", "--frames", "3" }, "--seed needs a whole number after it, but is followed by the option --frames.")]
    [InlineData(new[] { "--screenshot", "--dev" }, "--screenshot needs a file name after it, but is followed by the option --dev.")]
    [InlineData(new[] { "--screenshot", " " }, "--screenshot needs a file name, but was given an empty one.")]
    [InlineData(new[] { "--data-dir", "" }, "--data-dir needs a folder name, but was given an empty one.")]
    [InlineData(new[] { "--data-dir", "--frames", "3" }, "--data-dir needs a folder name after it, but is followed by the option --frames.")]
    [InlineData(new[] { "--speed", "2" }, "Unrecognized command or argument '--speed'.")]
    [InlineData(new[] { "--frames", "x", "--seed", "y" }, "--frames needs a whole number of at least 1, not \"x\".")]
    public void A_bad_command_line_runs_nothing_and_says_what_is_wrong_in_one_line(string[] args, string expected)
    {
        int code = Run(args);

        Assert.Equal(DesktopApp.ExitRefused, code);
        // Still null only if the callback was not called, so a refusal comes before any game
        // start.
        Assert.Null(_ran);
        Assert.Equal(expected + Environment.NewLine, _errors.ToString());
    }
}
