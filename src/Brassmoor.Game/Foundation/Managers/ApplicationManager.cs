using System.Collections;
using Brassmoor.Engine;
using Brassmoor.Engine.Logging;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Game.Foundation.Managers;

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

    /// <summary>False from the application manager's creation until the board has finished its first frame.</summary>
    public static bool IsGameReady;

    /// <summary>Keeps the clean-up routine going; cleared on destruction.</summary>
    public bool _IsUpdate;

    /// <summary>The level table, set in the scene data: the highest level and the experience each level needs.</summary>
    public LevelData? _LevelData;

    private readonly WaitForSeconds _CleanUpWait = new(CleanUpSeconds);

    static ApplicationManager() => EngineReset.Register(ResetStatics);

    private static void ResetStatics()
    {
        IsGameReady = false;
        ResetDialogs();
    }

    /// <summary>The frame rate for the battery-saver setting: 30 when it is on, 60 otherwise.</summary>
    public static int FrameRateFor(bool isBatteryOn) => isBatteryOn ? BatterySaverFrameRate : NormalFrameRate;

    protected override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(Instance, this)) return;
        InitConfig();
        LoadLevelParameter();
        StartRoutine(CleanUpMemory());
    }

    /// <summary>The battery saver: 30 frames a second and unchanged frames left unpainted when on, 60 when off.</summary>
    public static void ApplyBatterySaver(bool isBatteryOn)
    {
        Time.TargetFrameRate = FrameRateFor(isBatteryOn);
        Application.LowPowerMode = isBatteryOn;
    }

    private void InitConfig()
    {
        if (_LevelData != null) GameConfig.InitRuntimeValues(_LevelData.GetMaxLevel());
        else Log.Error("The application manager has no level table; the level limits are not set.");
        ApplyBatterySaver(Contains.IsBatteryOn);
        // Only the primary pointer reaches the game, so there is no multi-touch to turn off.
        Application.KeepScreenOn = true;
        _IsUpdate = true;
        IsGameReady = false;
    }

    /// <summary>The experience the player needs to leave the current level.</summary>
    public void LoadLevelParameter()
    {
        if (_LevelData != null) Contains.ExpNeedReach = _LevelData.GetExpWithLevel(PlayerData.Level);
    }

    private IEnumerator CleanUpMemory()
    {
        while (_IsUpdate)
        {
            yield return _CleanUpWait;
            Application.CleanUpMemory();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            // The offline earnings are counted from this moment when the player comes back.
            PlayerData._LastTimeOnline = Helper.GetUtcTimeString();
            PlayerData.SaveLastTimeOnline();
            // Payouts between throttled saves would be lost if the app never came back.
            PlayerData.SaveAllCurrenciesNow();
            Time.TimeScale = 0f;
        }
        else
        {
            Time.TimeScale = 1f;
        }
    }

    protected override void OnApplicationQuit() => PlayerData.SaveAllCurrenciesNow();

    protected override void OnDestroy()
    {
        _IsUpdate = false;
        base.OnDestroy();
    }
}
