/*
 * Covers the settings the application manager applies when it wakes, what it does on pause and
 * resume, and its repeating memory clean up. Waking reads the stored battery setting, the player
 * level and the level table, so a test puts those in place before the object becomes active. Many
 * results land in static state such as Time, GameConfig and PlayerData, and the assertions read
 * them there. Time passes only as the host steps frames or moves the clock.
 */
using System.Globalization;
using Brassmoor.Engine;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Foundation.Managers;

public sealed class ApplicationManagerTests : GameTest
{
    [Fact]
    public void Creation_sets_the_frame_rate_keeps_the_screen_on_and_marks_the_game_not_ready()
    {
        // Both values start out different from the expected ones, so the checks prove that waking
        // wrote them.
        ApplicationManager.IsGameReady = true;
        Time.TargetFrameRate = 25;

        var manager = Make<ApplicationManager>("app");

        Assert.Equal(60, Time.TargetFrameRate);
        Assert.True(Application.KeepScreenOn);
        Assert.False(ApplicationManager.IsGameReady);
        Assert.True(manager._IsUpdate);
    }

    [Fact]
    public void Creation_takes_the_level_limits_from_the_level_table_and_the_frame_rate_from_the_battery_saver()
    {
        Store.SetInt(Contains.KeyBatteryOn, 1);
        PlayerData.Level = 2;
        // Made inactive so that the level table can be assigned before the wake-up reads it.
        var manager = Make<ApplicationManager>("app", active: false);
        manager._LevelData = new LevelData
        {
            _LevelProperties =
            [
                new LevelData.LevelProperty { Level = 1, LevelUpExp = 10 },
                new LevelData.LevelProperty { Level = 2, LevelUpExp = 25 },
                new LevelData.LevelProperty { Level = 3, LevelUpExp = 60 },
            ],
        };

        manager.GameObject.SetActive(true);

        // The three table rows give a top level of 3. The player is at level 2, so the experience
        // needed is that row's 25, and the stored battery setting brings the frame rate to 30.
        Assert.Equal(3, GameConfig._MaxLevel);
        Assert.Equal(15, GameConfig._MaxNumberBaseActiveForEarning);
        Assert.Equal(25, Contains.ExpNeedReach);
        Assert.Equal(30, Time.TargetFrameRate);
    }

    [Fact]
    public void A_duplicate_changes_none_of_the_settings()
    {
        Make<ApplicationManager>("app");
        // Waking normally sets this to false, so a value that is still true shows the duplicate
        // skipped the set-up.
        ApplicationManager.IsGameReady = true;

        var duplicate = Make<ApplicationManager>("duplicate");

        Assert.True(duplicate.GameObject.IsDestroyed);
        Assert.True(ApplicationManager.IsGameReady);
    }

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 60)]
    public void The_battery_saver_halves_the_frame_rate(bool isBatteryOn, int expected)
        => Assert.Equal(expected, ApplicationManager.FrameRateFor(isBatteryOn));

    [Fact]
    public void Pausing_saves_the_last_online_time_and_stops_game_time_and_resuming_restarts_it()
    {
        Make<ApplicationManager>("app");
        Host.Step();
        // The clock moves on without a frame, so the saved time must be read at the pause itself
        // and not kept from the last step.
        Host.AdvanceClock(TimeSpan.FromMinutes(5));
        var expected = Clock.UtcNow;

        Host.Pause();

        var saved = DateTime.Parse(Store.GetString(PlayerData.KeyTimeOnline), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        Assert.Equal(expected, saved);
        // DateTime equality compares ticks and ignores the kind, so UTC needs its own check.
        Assert.Equal(DateTimeKind.Utc, saved.Kind);
        Assert.Equal(PlayerData._LastTimeOnline, Store.GetString(PlayerData.KeyTimeOnline));
        Assert.True(Store.Commits > 0);
        Assert.Equal(0f, Time.TimeScale);

        Host.Resume();
        Assert.Equal(1f, Time.TimeScale);

        // Each pause writes the time again, although nothing else changed in between.
        Host.AdvanceClock(TimeSpan.FromHours(2));
        Host.Pause();
        Assert.Equal(Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture), Store.GetString(PlayerData.KeyTimeOnline));
    }

    [Fact]
    public void The_clean_up_runs_every_fifteen_seconds_until_the_manager_goes()
    {
        int cleanUps = 0;
        // Replacing the cleaner with a counter makes the clean ups countable.
        Application.MemoryCleaner = () => cleanUps++;
        var manager = Make<ApplicationManager>("app");

        // Stops at 14.9 s, just short of the first clean up. The next step reaches 15.1 s and
        // passes it, and a further 15 s reaches 30.1 s and passes the second.
        Host.StepSeconds(ApplicationManager.CleanUpSeconds - 0.1f);
        Assert.Equal(0, cleanUps);
        Host.StepSeconds(0.2f);
        Assert.Equal(1, cleanUps);
        Host.StepSeconds(ApplicationManager.CleanUpSeconds);
        Assert.Equal(2, cleanUps);

        GameObject.Destroy(manager.GameObject);
        Host.Step();
        Assert.False(manager._IsUpdate);
        // Two full periods go by, so a timer left running after the destruction would raise the
        // count.
        Host.StepSeconds(ApplicationManager.CleanUpSeconds * 2f);
        Assert.Equal(2, cleanUps);
    }
}
