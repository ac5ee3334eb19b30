/*
 * Follows a round through its ending, lost or won, and checks the coins, the saved rounds, the
 * banners and the hold on the defence. Loss tests let an enemy come to the wall, while win tests
 * call EnableNextGame directly. The host is then stepped, because the banners run over time, and
 * IsDialogEnable turning false marks their end. Saved values have to be in the store before
 * BootDefence, which starts the game from them.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Defence.Rounds;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Scenes.Defence;
using Brassmoor.Game.Shell.Hud;

namespace Brassmoor.Game.Tests.Defence;

public sealed class RoundEndingTests : DefenceTest
{
    /// <summary>
    /// Looked up at each use, so it is asked for only after BootDefence has brought the game up.
    /// </summary>
    private UIGameManager Hud => UIGameManager.Instance!;

    /// <summary>
    /// The round after a loss is the best minus one, not the lost round minus one: losing 5 with a
    /// best of 6 leads to 5, as losing 6 does. It stops at 1, and the saved best is not lowered.
    /// </summary>
    [Theory]
    // level round, best reached, the level round after the loss
    [InlineData(6, 6, 5)]
    [InlineData(5, 6, 5)]
    [InlineData(1, 1, 1)]
    public void An_enemy_at_the_wall_loses_the_round_takes_two_percent_and_puts_the_round_one_below_the_best(int round, int best, int after)
    {
        // An amount of 500 in unit 2 is 500 × 1000², or 500,000,000. Two percent of it is
        // 10,000,000, which leaves 490,000,000, held afterwards in unit 0.
        Store.SetString(PlayerData.KeyCoins, "500");
        Store.SetInt(PlayerData.KeyCoinUnit, 2);
        BootDefence(round, best);
        // Lost in the middle of the round: the next one starts again from its first wave level.
        Enemies.current_wave_level = 4;
        Enemies.RefreshData();
        Enemies.RefreshLevelRound();

        StepUntil(() => Board.Is_game_over_loading, 20f, "the first enemy should reach the wall");

        // The one at the wall left play without counting, and the rest were taken off the road.
        Assert.Equal(0, Enemies.size);
        Assert.Equal(0, Enemies.current_number_enemy_destroyed);
        Host.Step(2);
        Assert.Equal(490_000_000d, PlayerData.Coins, 3);
        Assert.Equal(0, PlayerData.CoinUnit);
        Assert.True(Hud.transform_game_over!.ActiveSelf);
        Assert.Equal($"Wave {round} lost", Hud.text_game_over!.Content);
        // Formatted by the game's own method, so the expected text follows its number format.
        string penalty = ApplicationManager.Instance!.AppendFromCashUnit(10_000_000d, 0);
        // Broken into lines that fit the banner, between words.
        Assert.Equal($"The enemy broke through! You lost 2% of your coins: {penalty}", Hud.text_description_game_over!.Content.Replace('\n', ' '));
        Assert.All(Hud.text_description_game_over.Content.Split('\n'), line => Assert.InRange(line.Length, 1, 860 / (44 * UIGameManager.GlyphWidthShare)));
        Assert.False(Hud.text_description_game_over.GameObject.ActiveSelf, "the description waits a second");
        Host.StepSeconds(1.3f);
        Assert.True(Hud.text_description_tips_game!.GameObject.ActiveSelf);
        Assert.NotEqual("", Hud.text_description_tips_game.Content);

        // The ending holds the defence until both banners are done, and only then are the wave
        // level, the round and the ready flag compared with their restarted values.
        StepUntil(() => !ApplicationManager.IsDialogEnable, 10f, "both banners should end");
        Assert.False(Board.Is_game_over_loading, "the next ending can start");
        Assert.Equal(1, Enemies.current_wave_level);
        Assert.Equal(after, PlayerData.LevelRound);
        Assert.Equal(after, Store.GetInt(PlayerData.KeyLevelRound));
        Assert.Equal(Math.Max(best, round), Store.GetInt(PlayerData.KeyHighLevelRound));
        Assert.Equal($"Wave {after}", Hud._TextWave!.Content);
        Assert.True(Enemies.IsReady);
    }

    /// <summary>
    /// The win already under way takes precedence: the enemy still leaves play, but the loss banner
    /// stays hidden and the 1000 coins are not cut to 980.
    /// </summary>
    [Fact]
    public void An_enemy_at_the_wall_while_a_won_round_ends_starts_nothing_and_takes_nothing()
    {
        Store.SetString(PlayerData.KeyCoins, "1000");
        BootDefence(round: 3);
        Enemies.IsReady = false;
        Board.EnableNextGame();
        Host.Step(3);

        Stand(PoolEnums.PoolId.Rock_Enemy_1, new Vec3(0f, RoadLayout.WallTop, 0f));
        Host.Step(3);

        Assert.Equal(1000d, PlayerData.Coins);
        Assert.True(Hud.transform_new_wave!.ActiveSelf);
        Assert.False(Hud.transform_game_over!.ActiveSelf);
        Assert.Equal(0, Enemies.size);
    }

    /// <summary>
    /// The ending keeps a hold of its own, so releasing the dialog's freeze and resuming the board
    /// must not set the defence going. Spawning is not switched off in this test, which is why an
    /// unchanged spawn count shows that the hold works.
    /// </summary>
    [Fact]
    public void A_dialog_closed_during_a_banner_leaves_the_ending_holding_the_defence()
    {
        BootDefence(round: 3);
        Board.EnableNextGame();
        Host.Step(3);
        int spawned = Enemies.current_size_enemy_instanced_during_waves;

        ApplicationManager.HoldFreeze(FreezeCause.Dialog);
        Host.Step(10);
        ApplicationManager.ReleaseFreeze(FreezeCause.Dialog);
        Board.GameResume();
        Host.StepSeconds(1.5f);

        Assert.True(ApplicationManager.IsDialogEnable);
        Assert.Equal(spawned, Enemies.current_size_enemy_instanced_during_waves);
        StepUntil(() => !ApplicationManager.IsDialogEnable, 3f, "the banner should end");
        StepUntil(() => Enemies.size > 0, 3f, "spawning should start again after the banner");
    }

    /// <summary>
    /// Losses count toward the two endings but don't ask themselves. In won, lost, lost, won the
    /// third ending has the number but is a loss, so the request waits for the fourth.
    /// </summary>
    [Theory]
    // the endings in order (true = won), whether each asked for an interstitial
    [InlineData(new[] { false, true }, new[] { false, true })]
    [InlineData(new[] { true, true }, new[] { false, true })]
    [InlineData(new[] { true, false, false, true }, new[] { false, false, false, true })]
    public void An_interstitial_follows_the_first_won_round_after_two_or_more_endings(bool[] endings, bool[] asked)
    {
        BootDefence();
        var rounds = RoundManager.Instance!;
        for (int i = 0; i < endings.Length; i++)
        {
            // The counter is compared before and after each ending, so a request is tied to the
            // ending that caused it.
            int before = rounds.InterstitialsRequested;
            Board.ManageInterstitial(endings[i]);
            Assert.Equal(asked[i], rounds.InterstitialsRequested > before);
        }
    }
}
