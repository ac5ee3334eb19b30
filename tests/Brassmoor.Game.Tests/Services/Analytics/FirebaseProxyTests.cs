/*
 * Checks that each FirebaseProxy call appends one JSON line to the analytics file, and that a
 * single proxy lives from boot into the game scene. The event tests go by name: Send turns the
 * name into the matching call, and Recorded reads back what was written. The lifetime test boots
 * the game and also waits for the log to report the service as loaded.
 */
using System.Text.Json;
using Brassmoor.Engine;
using Brassmoor.Game.Scenes;
using Brassmoor.Game.Services.Analytics;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Services.Analytics;

public sealed class FirebaseProxyTests : GameTest
{
    /// <summary>
    /// A new event has to be added here and to the switch in Send; listed only here, it ends in the
    /// switch's exception.
    /// </summary>
    public static TheoryData<string> Events => new()
    {
        FirebaseProxy.EventGetMoreCash, FirebaseProxy.EventGetSpeedUp, FirebaseProxy.EventSpinLuckyWheel,
        FirebaseProxy.EventGetBonusCurrency, FirebaseProxy.EventGetFreeDiamonds, FirebaseProxy.EventGetOffline7xBonus,
        FirebaseProxy.EventGetNewLevel2xBonus, FirebaseProxy.EventGetNewCar2xBonus, FirebaseProxy.EventGetMegaReward,
    };

    private static void Send(FirebaseProxy proxy, string name)
    {
        switch (name)
        {
            case FirebaseProxy.EventGetMoreCash: proxy.GetMoreCash(); break;
            case FirebaseProxy.EventGetSpeedUp: proxy.GetSpeedUp(); break;
            case FirebaseProxy.EventSpinLuckyWheel: proxy.SpinLuckyWheel(); break;
            case FirebaseProxy.EventGetBonusCurrency: proxy.GetBonusCurrency(); break;
            case FirebaseProxy.EventGetFreeDiamonds: proxy.GetFreeDiamonds(); break;
            case FirebaseProxy.EventGetOffline7xBonus: proxy.GetOffline7xBonus(); break;
            case FirebaseProxy.EventGetNewLevel2xBonus: proxy.GetNewLevel2xBonus(); break;
            case FirebaseProxy.EventGetNewCar2xBonus: proxy.GetNewCar2xBonus(); break;
            case FirebaseProxy.EventGetMegaReward: proxy.GetMegaReward(); break;
            default: throw new ArgumentOutOfRangeException(nameof(name));
        }
    }

    /// <summary>
    /// Before the first event there may be no file, which counts as no lines rather than as an
    /// error.
    /// </summary>
    private string[] Recorded() =>
        File.Exists(Path.Combine(DataFolder, AnalyticsService.FileName)) ? File.ReadAllLines(Path.Combine(DataFolder, AnalyticsService.FileName)) : [];

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_writes_one_well_formed_line_under_its_own_name(string name)
    {
        var proxy = Make<FirebaseProxy>();
        Send(proxy, name);

        string line = Assert.Single(Recorded());
        using var json = JsonDocument.Parse(line);
        Assert.Equal(name, json.RootElement.GetProperty("event").GetString());
        // DateTime equality compares ticks and ignores the kind, so both sides are brought to UTC
        // first.
        Assert.Equal(StartTime.UtcDateTime, json.RootElement.GetProperty("time").GetDateTime().ToUniversalTime());
        Assert.Empty(json.RootElement.GetProperty("parameters").EnumerateObject());
        Assert.Contains(LogLines, l => l.Contains($"info: Analytics: {name}"));
    }

    [Fact]
    public void Reading_the_proxy_before_it_exists_throws_and_one_proxy_lives_through_the_game_scene()
    {
        // Has to come before the boot, which makes the proxy. Assert.Throws accepts exactly
        // ArgumentException, not a type derived from it.
        Assert.Throws<ArgumentException>(() => FirebaseProxy.Instance);
        GameBoot.Register();
        GameBoot.Start();
        var first = FirebaseProxy.Instance;
        // A latecomer must give way: after one frame it is destroyed, and Instance still returns
        // the first.
        var second = Make<FirebaseProxy>("second proxy");
        Host.Step();
        Assert.True(second.GameObject.IsDestroyed);
        Assert.Same(first, FirebaseProxy.Instance);

        for (int i = 0; i < 600 && SceneManager.ActiveSceneName != "Scene-Dev"; i++) Host.Step();
        Assert.Equal("Scene-Dev", SceneManager.ActiveSceneName);
        Assert.Same(first, FirebaseProxy.Instance);
        Assert.False(first.GameObject.IsDestroyed);

        // Waits in real time, up to 200 tries of 10 ms or about two seconds, without stepping
        // frames. The lock is held only for the search and not while sleeping, so lines can still
        // be added between tries.
        for (int i = 0; i < 200; i++)
        {
            lock (LogLines)
            {
                if (LogLines.Exists(l => l.Contains("Analytics service is loaded."))) return;
            }
            Thread.Sleep(10);
        }
        Assert.Fail("the dependency check should report the service loaded");
    }
}
