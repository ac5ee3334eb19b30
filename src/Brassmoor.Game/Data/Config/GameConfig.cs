namespace Brassmoor.Game.Data.Config;

/// <summary>Tunables compiled into the game, and the few values set once at start-up.</summary>
public static class GameConfig
{
    /// <summary>Declared for level preloading; nothing reads it yet.</summary>
    public const int DistanceLoadLevel = 4;
    public const double MaxTimeSpeedUp = 480.0;
    public const int TimeSpeedUp = 150;
    public const int TimeMoreCash = 900;
    /// <summary>Declared for interstitials on shop openings; the advert rules do not use it.</summary>
    public const int AdsShopFullScreen = 4;
    /// <summary>Declared as a minimum time between interstitials; the advert rules do not use it.</summary>
    public const int AdsTimeReloadFullscreen = 120;
    public const int NextTimeWaitingForSpin = 600;
    public const int MaxNumberTurnForSpin = 3;
    public const int MaxTimeWaitingAdsForFreeDiamonds = 120;
    public const int MaxTimeEarnDiamondsFree = 3;
    public const int MaxTimeWaitingAppearBonus = 120;
    public const int MaxTimeWaitingAppearCurrency = 30;
    public const int MaxTimeMultiRewardCoins = 120;
    /// <summary>Declared with the multi-time earning; nothing reads it yet.</summary>
    public const double ValueEarnCoinsMultiTime = 0.0;
    public const int DiamondsForSpin = 2;
    public const int MaxTimeForNextDailyQuest = 86400;
    public const int DiamondUseForRevenueOffline = 5;
    public const int RevenueCanGetFromAds = 7;
    public const int RevenueCanGetFromDiamond = 3;
    public const int RevenueCanGetFromMoreCash = 3;
    /// <summary>The least coin payout: an idle payout or a tap below one coin at unit 0 pays this.</summary>
    public const int DefaultCoinEarn = 1;
    /// <summary>Share of one cycle's profit paid for a tap on an item.</summary>
    public const float PercentCoinEarnFromHitItem = 0.1f;
    public const int UnlockLuckyWheelLevel = 2;
    public const int UnlockBoosterLevel = 3;
    public const int UnlockMissionLevel = 3;
    public const int UnlockEquipmentLevel = 2;
    public const int UnlockShopLevel = 2;
    /// <summary>Cap of a wave that grows with the level round.</summary>
    public const int MaxEnemyIncreased = 100;
    /// <summary>Cap of enemies alive at once.</summary>
    public const int MaxEnemyOnScreen = 10;
    /// <summary>Number of item levels.</summary>
    public const int TotalItem = 30;
    /// <summary>While a speed-up runs the wait between volleys shrinks and bullets speed up by this share.</summary>
    public const float PercentDecreaseOfSpeedUp = 0.25f;

    /// <summary>Text format of the version label; {0} is the version text.</summary>
    public const string VersionLabel = "v{0} Brassmoor";

    // Assigned once by the application manager at start-up.
    public static int _DefaultNumberBaseActive;
    public static int _NumberBasePlusForEachLevel;
    public static int _MaxNumberBaseActiveForEarning;
    public static int _DiamondBuySpeedUp;
    public static int _MaxLevel;

    /// <summary>The start-up values; <paramref name="maxLevel"/> is the level table's highest level.</summary>
    public static void InitRuntimeValues(int maxLevel)
    {
        _DefaultNumberBaseActive = 1;
        _NumberBasePlusForEachLevel = 1;
        _MaxNumberBaseActiveForEarning = 15;
        _DiamondBuySpeedUp = 3;
        _MaxLevel = maxLevel;
    }
}
