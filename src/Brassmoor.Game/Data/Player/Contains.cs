using Brassmoor.Engine;
using Brassmoor.Engine.Storage;

namespace Brassmoor.Game.Data.Player;

/// <summary>
/// The settings switches (read from and written to the store on every access) and the run-time
/// multipliers that boosts and equipment set and that earnings and guns read (never saved).
/// </summary>
public static class Contains
{
    public const string KeySoundOn = "IsSoundOn";
    public const string KeyMusicOn = "IsMusicOn";
    public const string KeyNotificationOn = "IsNotificationOn";
    public const string KeyBatteryOn = "IsBatteryOn";
    public const string KeyVersionUpdate = "VersionUpdate";

    /// <summary>The application's version text, the last-offered version before any update was offered.</summary>
    public const string BundleVersion = Config.Version.bundleVersion;

    /// <summary>Scale of the shake effect.</summary>
    public const float ShakeScale = 0.2f;

    private const int On = 1;
    private const int Off = 0;

    /// <summary>Experience needed to leave the current player level.</summary>
    public static int ExpNeedReach;
    /// <summary>Earning multiplier of the more-cash boost.</summary>
    public static float MultiRewardFromCoins;
    /// <summary>Earning multiplier of the multi-reward-coins period.</summary>
    public static float MultiRewardFromLuckyWheel;
    /// <summary>Speed share of the speed-up boost (0 when it is off).</summary>
    public static float SpeedUpTimes;
    public static float EquipmentPercentIncreaseDamage;
    public static float EquipmentPercentIncreaseCritRate;
    public static float EquipmentPercentIncreaseCritAmount;

    static Contains() => EngineReset.Register(ResetRuntimeValues);

    public static bool IsSoundOn
    {
        get => ReadSwitch(KeySoundOn, On);
        set => WriteSwitch(KeySoundOn, value);
    }

    public static bool IsMusicOn
    {
        get => ReadSwitch(KeyMusicOn, On);
        set => WriteSwitch(KeyMusicOn, value);
    }

    public static bool IsNotificationOn
    {
        get => ReadSwitch(KeyNotificationOn, On);
        set => WriteSwitch(KeyNotificationOn, value);
    }

    /// <summary>The battery saver: a lower frame rate target at start-up.</summary>
    public static bool IsBatteryOn
    {
        get => ReadSwitch(KeyBatteryOn, Off);
        set => WriteSwitch(KeyBatteryOn, value);
    }

    /// <summary>The last version the player was offered as an update.</summary>
    public static string LastVersionUpdate
    {
        get => Store.GetString(KeyVersionUpdate, BundleVersion);
        set => Store.SetString(KeyVersionUpdate, value);
    }

    /// <summary>Puts the run-time values back to their start values (the switches live in the store).</summary>
    public static void ResetRuntimeValues()
    {
        ExpNeedReach = 0;
        MultiRewardFromCoins = 0f;
        MultiRewardFromLuckyWheel = 0f;
        SpeedUpTimes = 0f;
        EquipmentPercentIncreaseDamage = 0f;
        EquipmentPercentIncreaseCritRate = 0f;
        EquipmentPercentIncreaseCritAmount = 0f;
    }

    private static IKeyValueStore Store =>
        Prefs.Store ?? throw new InvalidOperationException("The key-value store must be set before the settings are used.");

    // Only a stored 1 counts as on, so a stray value reads as off.
    private static bool ReadSwitch(string key, int defaultValue) => Store.GetInt(key, defaultValue) == On;

    private static void WriteSwitch(string key, bool value) => Store.SetInt(key, value ? On : Off);
}
