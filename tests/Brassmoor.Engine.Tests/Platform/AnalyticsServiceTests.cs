/*
 * Tests that AnalyticsService appends events as lines of JSON to a file under
 * Application.DataPath, echoes them to the debug log, and keeps going when the file cannot be
 * written. The constructor points DataPath at a folder with a unique name, and Dispose restores
 * the old path and deletes the folder if something created it. DataPath is static, so it must be
 * set before the first event and put back after the test.
 */
using System.Text.Json;
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.Platform;

public sealed class AnalyticsServiceTests : EngineTest
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"brassmoor-analytics-{Guid.NewGuid():N}");
    private readonly string? _dataPath = Application.DataPath;

    public AnalyticsServiceTests() => Application.DataPath = _folder;

    public override void Dispose()
    {
        Application.DataPath = _dataPath!;
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Each_event_is_one_line_of_json_with_its_time_name_and_parameters_and_a_debug_log_line()
    {
        // Moves the engine's clock away from real time, so the time in the file can match only if
        // it was taken from Clock.
        Host.AdvanceClock(TimeSpan.FromMinutes(5));
        AnalyticsService.LogEvent("GetMoreCash");
        // The line break in the name must be escaped, or the file would hold three lines instead
        // of two. The quotes and Cyrillic text check that names and values survive the round trip.
        AnalyticsService.LogEvent("Spin \"lucky\"\nwheel", new Dictionary<string, string> { ["price"] = "2", ["валюта"] = "алмазы" });

        string[] lines = File.ReadAllLines(AnalyticsService.FilePath);
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal(Clock.UtcNow, first.RootElement.GetProperty("time").GetDateTime().ToUniversalTime());
        Assert.Equal("GetMoreCash", first.RootElement.GetProperty("event").GetString());
        Assert.Equal(JsonValueKind.Object, first.RootElement.GetProperty("parameters").ValueKind);
        // An event logged without parameters still gets an empty object, so a reader of the file
        // need not handle null.
        Assert.Empty(first.RootElement.GetProperty("parameters").EnumerateObject());

        using var second = JsonDocument.Parse(lines[1]);
        Assert.Equal("Spin \"lucky\"\nwheel", second.RootElement.GetProperty("event").GetString());
        Assert.Equal("алмазы", second.RootElement.GetProperty("parameters").GetProperty("валюта").GetString());
        Assert.Equal(2, LogLines.Count(l => l.Contains("debug: Analytics event {")));
        // An empty name is refused before anything is written: the file still has two lines
        // afterwards.
        Assert.Throws<ArgumentException>(() => AnalyticsService.LogEvent(""));
        Assert.Equal(2, File.ReadAllLines(AnalyticsService.FilePath).Length);
    }

    [Fact]
    public async Task The_dependency_check_reports_whether_events_can_be_written()
    {
        Assert.Equal(AnalyticsStatus.Available, await AnalyticsService.CheckDependenciesAsync());

        // A file where the folder should be: nothing can be written under it.
        File.WriteAllText(_folder + ".blocker", "");
        Application.DataPath = Path.Combine(_folder + ".blocker", "data");
        try
        {
            Assert.Equal(AnalyticsStatus.Unavailable, await AnalyticsService.CheckDependenciesAsync());
            AnalyticsService.LogEvent("GetSpeedUp");
            AnalyticsService.LogEvent("GetSpeedUp");
            // Two events fail but the warning comes once, while the JSON of both still reaches the
            // log, so the events can be read there.
            Assert.Single(LogLines, l => l.Contains("warn: Analytics events cannot be written"));
            Assert.Equal(2, LogLines.Count(l => l.Contains("\"event\":\"GetSpeedUp\"")));
        }
        finally
        {
            // The blocker lies beside _folder, not inside it, so Dispose would leave it behind.
            File.Delete(_folder + ".blocker");
        }
    }
}
