/*
 * Checks the two countdowns that bring gift boxes: the free one, which drops a box on the board,
 * and the longer one, which announces a mega box. Tests run the host through simulated time and
 * read the countdown fields and the number of boxes.
 */
using Brassmoor.Game.Board;
using Brassmoor.Game.Shell.Hud;

namespace Brassmoor.Game.Tests.Shell.Hud;

public sealed class GiftBoxTests : HudTest
{
    [Fact]
    public void A_new_player_gets_a_free_gift_box_every_thirty_seconds()
    {
        BootWithLinks();

        // Stops half a second short, then passes the mark by half a second. The next full period
        // therefore ends clear of its own mark too.
        Host.StepSeconds(UIGameManager.MaxTimeGetReward - 0.5f);
        Assert.Equal(0, Boxes());
        Host.StepSeconds(1f);
        Assert.Equal(1, Boxes());
        Host.StepSeconds(UIGameManager.MaxTimeGetReward);
        Assert.Equal(2, Boxes());
    }

    [Fact]
    public void On_a_full_board_the_countdowns_stand_at_zero_and_the_box_lands_as_soon_as_a_cell_is_free()
    {
        BootWithLinks();
        FillBoard(1);
        Host.StepSeconds(UIGameManager.MaxTimeGetReward + 5f);
        Assert.True(Hud.is_max_time_touch);
        Assert.Equal(0f, Hud._CurrentProcessTimeGetReward);
        // The second countdown is frozen at whatever it had left, so its value is noted here and
        // must be the same twenty seconds later.
        float mega = Hud._CurrentProcessTimeGetMegaReward;

        Host.StepSeconds(20f);
        Assert.Equal(0f, Hud._CurrentProcessTimeGetReward);
        Assert.Equal(mega, Hud._CurrentProcessTimeGetMegaReward);

        // On a full board this frees the one cell where the waiting box can land.
        var node = Board.GetNodeInGrid(1, 1)!;
        node.DestroyNode();
        Host.Step(2);

        Assert.False(Hud.is_max_time_touch);
        Assert.IsType<BoxBehaviour>(Board.GetNodeInGrid(1, 1));
        Assert.InRange(Hud._CurrentProcessTimeGetReward, UIGameManager.MaxTimeGetReward - 0.1f, UIGameManager.MaxTimeGetReward);
    }

    [Fact]
    public void The_watch_to_open_countdown_drops_nothing_while_no_mega_box_dialog_answers_it_and_starts_again()
    {
        BootWithLinks();
        int due = 0;
        Hud.OnMegaBoxDue += () => due++;
        // Keeps the free box far away, so a box on the board could have come from the mega
        // countdown alone.
        Hud._CurrentProcessTimeGetReward = 1000f;
        Hud._CurrentProcessTimeGetMegaReward = 1f;
        Host.StepSeconds(0.5f);
        Assert.InRange(Hud._CurrentProcessTimeGetMegaReward, 0.45f, 0.55f);

        Host.StepSeconds(0.5f);

        Assert.Equal(1, due);
        Assert.Equal(0, Boxes());
        // The new countdown starts between the minimum and the maximum; the 0.1 allows for steps
        // already run since it restarted.
        Assert.InRange(Hud._CurrentProcessTimeGetMegaReward, UIGameManager.MinTimeGetMegaReward - 0.1f, UIGameManager.MaxTimeGetMegaReward);
    }
}
