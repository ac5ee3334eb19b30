using Brassmoor.Engine;
using Brassmoor.Engine.Logging;

namespace Brassmoor.Game.Services.Analytics;

/// <summary>
/// Sends the analytics events of the advert-backed reward buttons. One per process, kept across scene
/// loads; a second one removes itself. Each event is sent before the press is checked for a video or
/// enough diamonds, so the events count presses, not rewards granted.
/// </summary>
public sealed class FirebaseProxy : Component
{
    public const string EventGetMoreCash = "GetMoreCash";
    public const string EventGetSpeedUp = "GetSpeedUp";
    public const string EventSpinLuckyWheel = "SpinLuckyWheel";
    public const string EventGetBonusCurrency = "GetBonusCurrency";
    public const string EventGetFreeDiamonds = "GetFreeDiamonds";
    public const string EventGetOffline7xBonus = "GetOffline7xBonus";
    public const string EventGetNewLevel2xBonus = "GetNewLevel2xBonus";
    public const string EventGetNewCar2xBonus = "GetNewCar2xBonus";
    public const string EventGetMegaReward = "GetMegaReward";

    /// <summary>The live proxy, or null before one is created.</summary>
    public static FirebaseProxy? instance;

    static FirebaseProxy() => EngineReset.Register(static () => instance = null);

    /// <summary>The live proxy; reading it before one exists is a programming error and throws.</summary>
    public static FirebaseProxy Instance =>
        instance ?? throw new ArgumentException("The analytics proxy is read before it exists.", nameof(Instance));

    /// <summary>The more-cash boost's watch-video button.</summary>
    public void GetMoreCash() => SendEvent(EventGetMoreCash);

    /// <summary>The free (video) speed-up button.</summary>
    public void GetSpeedUp() => SendEvent(EventGetSpeedUp);

    /// <summary>The lucky wheel's diamond spin button, while the wheel is not turning.</summary>
    public void SpinLuckyWheel() => SendEvent(EventSpinLuckyWheel);

    /// <summary>The bonus currency offer's watch-video button.</summary>
    public void GetBonusCurrency() => SendEvent(EventGetBonusCurrency);

    /// <summary>The diamond shop's free (video) pack, when it is not locked.</summary>
    public void GetFreeDiamonds() => SendEvent(EventGetFreeDiamonds);

    /// <summary>The offline earnings dialog's video button.</summary>
    public void GetOffline7xBonus() => SendEvent(EventGetOffline7xBonus);

    /// <summary>The level-up dialog's double-reward (video) button.</summary>
    public void GetNewLevel2xBonus() => SendEvent(EventGetNewLevel2xBonus);

    /// <summary>The new-item unlock dialog's double-reward (video) button.</summary>
    public void GetNewCar2xBonus() => SendEvent(EventGetNewCar2xBonus);

    /// <summary>The mega reward's video button.</summary>
    public void GetMegaReward() => SendEvent(EventGetMegaReward);

    protected override void Awake()
    {
        if (instance != null && !ReferenceEquals(instance, this))
        {
            GameObject.Destroy(GameObject);
            return;
        }
        instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
        // Events do not wait for the check: they are recorded either way; its outcome is only logged.
        AnalyticsService.CheckDependenciesAsync().ContinueWith(static check =>
        {
            if (check.IsCompletedSuccessfully && check.Result == AnalyticsStatus.Available) Log.Info("Analytics service is loaded.");
            else Log.Error($"Could not resolve all analytics dependencies: {(check.IsCompletedSuccessfully ? check.Result : "the check failed")}.");
        }, TaskScheduler.Default);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    private static void SendEvent(string name)
    {
        Log.Info($"Analytics: {name}");
        AnalyticsService.LogEvent(name);
    }
}
