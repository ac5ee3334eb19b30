/*
 * Runs the game headless against a real save in a temporary folder, then reopens that save and
 * reads the log to see what the run left behind. The constructor clears the display variables and
 * resets the engine, and Dispose puts the process-wide state back. Those variables and
 * Log.ToConsole are shared by the whole process, so the class joins a collection whose tests do
 * not run in parallel with one another.
 */
using System.Globalization;
using Brassmoor.Desktop.Cli;
using Brassmoor.Desktop.Tests.Platform;
using Brassmoor.Engine;
using Brassmoor.Engine.Logging;
using Brassmoor.Engine.Storage;

namespace Brassmoor.Desktop.Tests.Cli;

/// <summary>The real game with no window: on the save in the data folder, with its clock moved a frame's worth each frame, ending as a window close does.</summary>
[Collection(EnvironmentCollection.Name)]
public sealed class HeadlessRunTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"brassmoor-headless-{Guid.NewGuid():N}");
    /// <summary>
    /// Field initialisers run before the constructor body, so these hold the values from before the
    /// test changed them.
    /// </summary>
    private readonly string? _display = Environment.GetEnvironmentVariable("DISPLAY");
    private readonly string? _wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
    private readonly bool _toConsole = Log.ToConsole;

    public HeadlessRunTests()
    {
        Directory.CreateDirectory(_folder);
        Log.ToConsole = false;
        EngineReset.ResetAll();
        Environment.SetEnvironmentVariable("DISPLAY", null);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
    }

    public void Dispose()
    {
        EngineReset.ResetAll();
        Environment.SetEnvironmentVariable("DISPLAY", _display);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", _wayland);
        Log.ToConsole = _toConsole;
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Without_a_display_it_plays_the_save_for_its_frames_and_quits_saving_the_moved_clock()
    {
        // The store is closed at the end of this block because the game has to open the same
        // folder itself.
        using (var store = SqliteKeyValueStore.Open(_folder))
        {
            store.SetInt("PlayerLevel", 3);
            store.Commit();
        }
        DateTime before = DateTime.UtcNow;
        const int Frames = 1200;

        int code = DesktopApp.Run(new DesktopOptions(_folder, Frames, null, 7, false, Headless: true), Program.Game);

        Assert.Equal(DesktopApp.ExitOk, code);
        using var saved = SqliteKeyValueStore.Open(_folder);
        Assert.Equal(3, saved.GetInt("PlayerLevel"));
        // The quit's pause stamps the time the game's clock had reached: twenty seconds of frames on, whatever the wall clock did.
        var online = DateTime.Parse(saved.GetString("PlayerTimeOnline"), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        // 1200 frames at 60 a second are 20 seconds, so the stamp lies at least 20 seconds after
        // the start. The upper bound adds the real time the run took and one second of slack.
        Assert.InRange((online - before).TotalSeconds, Frames / 60.0, Frames / 60.0 + (DateTime.UtcNow - before).TotalSeconds + 1.0);
        Assert.Contains($"Quit after {Frames} frames without a window", File.ReadAllText(Path.Combine(_folder, DesktopApp.LogFileName)));
    }

    [Fact]
    public void A_screenshot_is_refused_without_a_window()
    {
        var errors = new StringWriter();
        // The callback would return ExitOk, so ExitRefused can only come from the option check.
        int code = DesktopCommand.Run(["--headless", "--screenshot", "x.png"], static _ => DesktopApp.ExitOk, errors);

        Assert.Equal(DesktopApp.ExitRefused, code);
        Assert.Equal("--screenshot needs a window, so it cannot go with --headless." + Environment.NewLine, errors.ToString());
    }
}
