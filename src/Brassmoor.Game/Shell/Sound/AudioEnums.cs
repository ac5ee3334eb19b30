namespace Brassmoor.Game.Shell.Sound;

/// <summary>The sound and music ids; the number of a sound is the key of its clip list.</summary>
public static class AudioEnums
{
    public enum SoundId
    {
        None = 0,
        ExploseGold = 1,
        MergeCompleted = 2,
        TapOnCraft = 3,
        BoxOpen = 4,
        BoxAppear = 5,
        TapOnButton = 6,
        Backward = 7,
        Diamonds = 8,
        Coins = 9,
        Stars = 10,
        LuckyRewardAppear = 11,
        PopUpAppear = 12,
        ChatBoxAppear = 13,
        TapOnItem = 14,
        PutItemsEarning = 15,
        PutItemsBack = 16,
        ItemTouchTalk = 17,
        DialogAppear = 18,
        WelcomeBackDialog = 19,
        BalloonClick = 20,
        UpgradeLevelUp = 21,
        PlayerLevelUp = 22,
        ClickSpin = 23,
        OfflineGetCoins = 24,
        NoticeMissionCompleted = 25,
        ClaimReward = 26,
        NewItems = 27,
        FxHitEnemy = 28,
        FxVirusEnemyExplode = 29,
        Shoot = 30,
        FxRockEnemyExplode = 31,
        FxTrapEnemyExplode = 32,
        FxBossEnemyExplode = 33,
        FxRocketExplode = 34,
        /// <summary>The jingle of a won round, for its new-wave banner.</summary>
        RoundWon = 35,
        /// <summary>The sigh of a lost round, for its game-over banner.</summary>
        RoundLost = 36,
    }

    public enum MusicId
    {
        None = 0,
        Background = 1,
        Background_SpeedUp = 2,
    }
}
