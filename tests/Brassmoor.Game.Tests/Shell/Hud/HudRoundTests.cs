/*
 * Plays one merge and one lost round on the booted scene, checking after each that the display's
 * texts and bar match the player data.
 */
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Hud;
using Brassmoor.Game.Tests.Defence;

namespace Brassmoor.Game.Tests.Shell.Hud;

public sealed class HudRoundTests : DefenceTest
{
    private UIGameManager Hud => UIGameManager.Instance!;

    [Fact]
    public void After_a_merge_the_experience_follows_and_after_a_lost_round_the_coins_and_the_wave_follow()
    {
        // Saved values must be in the store before BootDefence, which starts the game.
        Store.SetString(PlayerData.KeyCoins, "500");
        Store.SetInt(PlayerData.KeyCoinUnit, 1);
        BootDefence(round: 4, best: 4);
        Place(3, 1, 2);
        Place(3, 2, 2);
        Drag(Centre(1, 2), Centre(2, 2), settle: 120);

        Assert.True(PlayerData.Exp > 0);
        Assert.Equal($"{PlayerData.Exp}/{Contains.ExpNeedReach}", Hud._TextExp!.Content);
        Assert.Equal(PlayerData.Exp / (float)Contains.ExpNeedReach, Hud._LevelProcess!.FillAmount, 3);

        // The test puts nothing in row 0, the weapon row, so enemies can get through.
        StepUntil(() => Board.Is_game_over_loading, 30f, "an enemy should reach the wall");
        Host.Step(2);
        Assert.Equal(ApplicationManager.Instance!.GetPlayerCoinsText(PlayerData.Coins, PlayerData.CoinUnit), Hud._TextCoins!.Content);
        StepUntil(() => !ApplicationManager.IsDialogEnable, 10f, "the banner should end");
        Assert.Equal($"Wave {PlayerData.LevelRound}", Hud._TextWave!.Content);
        // Losing round 4 drops the player to 3; the text check alone would pass at any round.
        Assert.Equal(3, PlayerData.LevelRound);
    }
}
