/*
 * Maps sound ids to the functions that synthesize them, so a caller needs only an id and a variant
 * number. Has tells whether an id is covered; Make looks up the recipe and runs it on the spot,
 * keeping no result, so a repeated request does the whole synthesis again. The table is filled
 * once, when the class is initialized, and is only read afterwards.
 */
using Brassmoor.Desktop.Audio.Synth;
using SoundId = Brassmoor.Game.Shell.Sound.AudioEnums.SoundId;

namespace Brassmoor.Desktop.Audio.Sounds;

/// <summary>How each of the game's sounds is made: one recipe per sound id, given which of the id's variants to make.</summary>
internal static class SoundRecipes
{
    /// <summary>
    /// Entries written with a discard ignore the variant and make the same call whatever number is
    /// given; those naming a method directly pass it on, and Coins and Stars wrap it over their own
    /// note lists. Filling the table renders nothing, since the delegates run only from Make. The
    /// indexer form lets a repeated id silently replace the earlier entry, and the compiler does
    /// not report an id left out.
    /// </summary>
    private static readonly Dictionary<SoundId, Func<int, SampleBuffer>> Recipes = new()
    {
        [SoundId.ExploseGold] = _ => RewardSounds.ExploseGold(),
        [SoundId.MergeCompleted] = _ => BoardSounds.MergeCompleted(),
        [SoundId.TapOnCraft] = _ => BoardSounds.TapOnCraft(),
        [SoundId.BoxOpen] = _ => BoardSounds.BoxOpen(),
        [SoundId.BoxAppear] = _ => BoardSounds.BoxAppear(),
        [SoundId.TapOnButton] = _ => InterfaceSounds.TapOnButton(),
        [SoundId.Backward] = _ => BoardSounds.Backward(),
        [SoundId.Diamonds] = _ => RewardSounds.Diamonds(),
        [SoundId.Coins] = RewardSounds.Coins,
        [SoundId.Stars] = RewardSounds.Stars,
        [SoundId.LuckyRewardAppear] = _ => RewardSounds.LuckyRewardAppear(),
        [SoundId.PopUpAppear] = _ => InterfaceSounds.PopUpAppear(),
        [SoundId.ChatBoxAppear] = _ => InterfaceSounds.ChatBoxAppear(),
        [SoundId.TapOnItem] = BoardSounds.TapOnItem,
        [SoundId.PutItemsEarning] = _ => BoardSounds.PutItemsEarning(),
        [SoundId.PutItemsBack] = _ => BoardSounds.PutItemsBack(),
        [SoundId.ItemTouchTalk] = BoardSounds.ItemTouchTalk,
        [SoundId.DialogAppear] = _ => InterfaceSounds.DialogAppear(),
        [SoundId.WelcomeBackDialog] = _ => InterfaceSounds.WelcomeBackDialog(),
        [SoundId.BalloonClick] = _ => InterfaceSounds.BalloonClick(),
        [SoundId.UpgradeLevelUp] = _ => RewardSounds.UpgradeLevelUp(),
        [SoundId.PlayerLevelUp] = _ => RewardSounds.PlayerLevelUp(),
        [SoundId.ClickSpin] = _ => InterfaceSounds.ClickSpin(),
        [SoundId.OfflineGetCoins] = _ => RewardSounds.OfflineGetCoins(),
        [SoundId.NoticeMissionCompleted] = _ => RewardSounds.NoticeMissionCompleted(),
        [SoundId.ClaimReward] = _ => RewardSounds.ClaimReward(),
        [SoundId.NewItems] = _ => RewardSounds.NewItems(),
        [SoundId.FxHitEnemy] = FightSounds.FxHitEnemy,
        [SoundId.FxVirusEnemyExplode] = _ => FightSounds.FxVirusEnemyExplode(),
        [SoundId.Shoot] = FightSounds.Shoot,
        [SoundId.FxRockEnemyExplode] = _ => FightSounds.FxRockEnemyExplode(),
        [SoundId.FxTrapEnemyExplode] = _ => FightSounds.FxTrapEnemyExplode(),
        [SoundId.FxBossEnemyExplode] = _ => FightSounds.FxBossEnemyExplode(),
        [SoundId.FxRocketExplode] = _ => FightSounds.FxRocketExplode(),
        [SoundId.RoundWon] = _ => RewardSounds.RoundWon(),
        [SoundId.RoundLost] = _ => RewardSounds.RoundLost(),
    };

    /// <summary>
    /// Lets a caller test an id first, since Make throws KeyNotFoundException for one that is not
    /// in the table. It says nothing about how many variants the sound has.
    /// </summary>
    public static bool Has(SoundId id) => Recipes.ContainsKey(id);

    /// <summary>Makes variant <paramref name="variant"/> (0 first) of the sound; an id without a recipe is a programming error.</summary>
    public static SampleBuffer Make(SoundId id, int variant) =>
        Recipes.TryGetValue(id, out var recipe)
            ? recipe(variant)
            : throw new KeyNotFoundException($"No sound is made for {id}.");
}
