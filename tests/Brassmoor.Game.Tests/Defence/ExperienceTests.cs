/*
 * Plays through how experience, merges and level-ups reach the player, in the booted game scene.
 * Each test boots through DefenceTest, acts through the managers or a drag on the board, then
 * steps frames until the effect has landed. Results are checked in the live player data and often
 * in the store too, so a change that is shown but not saved fails.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Defence.Rounds;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Effects;

namespace Brassmoor.Game.Tests.Defence;

public sealed class ExperienceTests : DefenceTest
{
    private LevelPlayerManager Dialog => LevelPlayerManager.Instance!;

    /// <summary>
    /// One gain raises one level at most: 250 against a need of 100 leaves 150, still above the
    /// need, and no second level follows. A gain equal to the need does count and leaves 0.
    /// </summary>
    [Theory]
    // experience gained, the need, levels gained, experience left
    [InlineData(250, 100, 1, 150)]
    [InlineData(99, 100, 0, 99)]
    [InlineData(100, 100, 1, 0)]
    public void Experience_raises_at_most_one_level_per_gain_and_keeps_the_rest(int gain, int need, int levels, int left)
    {
        BootDefence();
        Contains.ExpNeedReach = need;
        int level = PlayerData.Level;

        GameActionManager.Instance!.SetExp(gain);

        Assert.Equal(level + levels, PlayerData.Level);
        Assert.Equal(left, PlayerData.Exp);
        Assert.Equal(left, Store.GetInt(PlayerData.KeyExp));
        // The old level is the default, so the row without a level-up passes even if no level was
        // ever saved.
        Assert.Equal(level + levels, Store.GetInt(PlayerData.KeyLevel, level));
    }

    /// <summary>
    /// The amount comes from the record of level 4, the level of the two merged items, not of their
    /// result. It is still 0 just after the drag and is credited only once the star has had time to
    /// land.
    /// </summary>
    [Fact]
    public void A_merge_star_brings_the_merged_level_s_experience_when_it_arrives()
    {
        BootDefence();
        Place(4, 0, 2);
        Place(4, 2, 2);
        int exp = Board._ItemNodeGroupData.GetDataItemWithLevel(4)!.Exp;

        Drag(Centre(0, 2), Centre(2, 2), settle: 20);
        Assert.Equal(0, PlayerData.Exp);
        Host.StepSeconds(1f);

        Assert.Equal(exp, PlayerData.Exp);
    }

    [Fact]
    public void The_first_merge_of_a_new_player_completes_the_first_lesson_and_starts_the_defence()
    {
        BootDefence(lessonDone: false);
        Place(2, 0, 2);
        Place(2, 1, 2);
        // Three seconds without an enemy show that the defence really waits for the merge and
        // isn't merely slow to start.
        Assert.False(Enemies.IsReady);
        Host.StepSeconds(3f);
        Assert.Equal(0, Enemies.size);

        Drag(Centre(0, 2), Centre(1, 2));

        Assert.True(Enemies.IsReady);
        Assert.Equal(1, Store.GetInt(string.Format(PlayerData.KeyTutorialId, (int)TutorialEnums.TutorialId.HowToPlayGame)));
        StepUntil(() => Enemies.size > 0, 3f, "the first enemy should come");
    }

    [Fact]
    public void A_level_up_opens_the_dialog_when_no_other_is_open_and_a_second_waits_its_turn()
    {
        BootDefence();
        // Holding the dialog freeze by hand plays the part of another open dialog, so both
        // level-ups have to queue.
        ApplicationManager.HoldFreeze(FreezeCause.Dialog);
        var effects = GameActionManager.Instance!;
        effects.LevelUp();
        effects.LevelUp();
        Host.Step(30);
        Assert.False(Dialog.IsOpen, "it waits while another dialog is open");

        ApplicationManager.ReleaseFreeze(FreezeCause.Dialog);
        StepUntil(() => Dialog.IsOpen, 1f, "the dialog should open");
        Assert.Equal(1, Dialog.WaitingCount);
        Assert.True(ApplicationManager.IsDialogEnable, "it holds the defence");
        // The level text is read only after the animation ends. The levels are 2 and then 3, so
        // queued level-ups are shown in order, each with its own number.
        StepUntil(() => !Dialog.is_animation_level, 4f, "the animation should end");
        Assert.Equal("2", Dialog.text_level!.Content);

        Dialog.InteractClose();
        StepUntil(() => Dialog.IsOpen && !Dialog.is_animation_level, 5f, "the waiting level-up should open next");
        Assert.Equal("3", Dialog.text_level!.Content);
        Assert.Equal(0, Dialog.WaitingCount);
        Dialog.InteractClose();
        Assert.False(ApplicationManager.IsDialogEnable);
    }

    [Fact]
    public void The_level_up_reward_is_credited_in_full_when_it_is_granted()
    {
        BootDefence();
        GameActionManager.Instance!.LevelUp();
        StepUntil(() => Dialog.IsOpen && !Dialog.is_animation_level, 5f, "the dialog should be ready");
        var reward = Dialog.RewardLevelUpProperty;
        // Balances are taken with the dialog open but before it is closed, so the difference is
        // what closing grants.
        double coins = PlayerData.Coins;
        int diamonds = PlayerData.Diamonds;

        Dialog.InteractDoubleReward();
        Assert.True(Dialog.IsOpen, "no video: the doubled reward is refused and the dialog stays");
        Assert.Equal(1, Dialog.NoVideoRefusals);
        // Closing after the refusal pays the plain reward once.
        Dialog.InteractClose();

        Assert.False(Dialog.IsOpen);
        Assert.Equal(diamonds + reward.diamond_reward, PlayerData.Diamonds);
        Assert.Equal(diamonds + reward.diamond_reward, Store.GetInt(PlayerData.KeyDiamonds));
        // Coins are held as a value and a power of a thousand, so both are expanded before
        // comparing. The earlier balance is used as it stands, which requires it to be at unit 0.
        Assert.Equal(coins + reward.coins_reward * Math.Pow(1000, reward.coins_unit_reward), PlayerData.Coins * Math.Pow(1000, PlayerData.CoinUnit), 3);
    }
}
