using System.Collections;
using System.Globalization;
using Brassmoor.Engine;
using Brassmoor.Engine.Storage;

namespace Brassmoor.Game;

/// <summary>
/// Application-wide settings made on start-up, the periodic memory clean-up, and what happens when
/// the player leaves the app and comes back. The text helpers live in the other part of this class.
/// </summary>
public partial class ApplicationManager : Singleton<ApplicationManager>
{
    public const int NormalFrameRate = 60;
    public const int BatterySaverFrameRate = 30;

    /// <summary>Seconds between memory clean-ups.</summary>
    public const float CleanUpSeconds = 15f;

    /// <summary>The store key of the last time the player was in the game.</summary>
    public const string KeyLastTimeOnline = "PlayerTimeOnline";

    /// <summary>False from the application manager's creation until the board has finished its first frame.</summary>
    public static bool IsGameReady;

    /// <summary>Keeps the clean-up routine going; cleared on destruction.</summary>
    public bool _IsUpdate;

    private readonly WaitForSeconds _CleanUpWait = new(CleanUpSeconds);

    static ApplicationManager() => EngineReset.Register(ResetStatics);

    private static void ResetStatics() => IsGameReady = false;

    /// <summary>The frame rate for the battery-saver setting: 30 when it is on, 60 otherwise.</summary>
    public static int FrameRateFor(bool isBatteryOn) => isBatteryOn ? BatterySaverFrameRate : NormalFrameRate;

    protected override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(Instance, this)) return;
        InitConfig();
        StartRoutine(CleanUpMemory());
    }

    private void InitConfig()
    {
        // The battery-saver switch is read here once the settings are stored; until then, the normal rate.
        Time.TargetFrameRate = NormalFrameRate;
        // Only the primary pointer reaches the game, so there is no multi-touch to turn off.
        Application.KeepScreenOn = true;
        _IsUpdate = true;
        IsGameReady = false;
    }

    private IEnumerator CleanUpMemory()
    {
        while (_IsUpdate)
        {
            yield return _CleanUpWait;
            GC.Collect();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveLastTimeOnline();
            Time.TimeScale = 0f;
        }
        else
        {
            Time.TimeScale = 1f;
        }
    }

    /// <summary>Stores now (UTC, round-trip text) as the last time online; the offline earnings count from it.</summary>
    private static void SaveLastTimeOnline()
    {
        string now = Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture);
        Prefs.Store?.SetString(KeyLastTimeOnline, now);
    }

    protected override void OnDestroy()
    {
        _IsUpdate = false;
        base.OnDestroy();
    }
}
