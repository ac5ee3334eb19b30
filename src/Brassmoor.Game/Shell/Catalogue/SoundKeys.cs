using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Shell.Catalogue;

/// <summary>
/// The clip name of every sound and music id the game plays. Ids that no play reaches (the spare
/// members of <see cref="AudioEnums"/>) have no clip.
/// </summary>
public static class SoundKeys
{
    /// <summary>Every sound id something in the game plays, in id order.</summary>
    public static readonly IReadOnlyList<AudioEnums.SoundId> Played =
    [
        AudioEnums.SoundId.MergeCompleted,
        AudioEnums.SoundId.TapOnCraft,
        AudioEnums.SoundId.BoxOpen,
        AudioEnums.SoundId.BoxAppear,
        AudioEnums.SoundId.TapOnButton,
        AudioEnums.SoundId.Backward,
        AudioEnums.SoundId.Diamonds,
        AudioEnums.SoundId.Coins,
        AudioEnums.SoundId.Stars,
        AudioEnums.SoundId.LuckyRewardAppear,
        AudioEnums.SoundId.TapOnItem,
        AudioEnums.SoundId.ItemTouchTalk,
        AudioEnums.SoundId.WelcomeBackDialog,
        AudioEnums.SoundId.UpgradeLevelUp,
        AudioEnums.SoundId.PlayerLevelUp,
        AudioEnums.SoundId.ClickSpin,
        AudioEnums.SoundId.OfflineGetCoins,
        AudioEnums.SoundId.NoticeMissionCompleted,
        AudioEnums.SoundId.ClaimReward,
        AudioEnums.SoundId.NewItems,
        AudioEnums.SoundId.FxHitEnemy,
        AudioEnums.SoundId.FxVirusEnemyExplode,
        AudioEnums.SoundId.Shoot,
        AudioEnums.SoundId.FxRockEnemyExplode,
        AudioEnums.SoundId.FxTrapEnemyExplode,
        AudioEnums.SoundId.FxBossEnemyExplode,
        AudioEnums.SoundId.FxRocketExplode,
    ];

    /// <summary>Every music id something in the game plays.</summary>
    public static readonly IReadOnlyList<AudioEnums.MusicId> PlayedMusic = [AudioEnums.MusicId.Background];

    public static string Of(AudioEnums.SoundId id) => "sound_" + SpriteKeys.Snake(id.ToString());

    public static string Of(AudioEnums.MusicId id) => "music_" + SpriteKeys.Snake(id.ToString());
}
