/*
 * Checks which presses reach the board and which reach only the tutorial. Both tests boot the
 * game, put an item in cell (1, 2), add a TutorialManager and set its _TimeRecall to 5, so that a
 * fall to 0 proves the press arrived there. They then read the board to show that the item stayed
 * where it was.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Features.Tutorial;

namespace Brassmoor.Game.Tests.Board;

public sealed class TouchGateTests : BoardTest
{
    private TutorialManager AddTutorial()
    {
        var tutorial = new GameObject("TutorialManager").AddComponent<TutorialManager>();
        Host.Step();
        return tutorial;
    }

    [Fact]
    public void A_press_the_interface_takes_restarts_the_tutorial_timer_but_picks_up_nothing()
    {
        Boot();
        var item = Place(3, 1, 2);
        var tutorial = AddTutorial();
        Vec3 at = Centre(1, 2);
        Vec2 pixels = Camera.Main!.WorldToScreen(at);
        var canvas = new GameObject("Dialog");
        canvas.AddComponent<Canvas>().SortingOrder = 10;
        var panel = new GameObject("Panel", canvas.Node);
        // The panel starts 200 pixels back from the item's screen point on both axes, which
        // centres its 400 by 400 area there: around (500, 300) it covers 300 to 700 and 100 to
        // 500.
        panel.AddComponent<UIRect>().Place(Vec2.Zero, new Vec2(400f, 400f), new Vec2(pixels.x - 200f, pixels.y - 200f), pivot: Vec2.Zero);
        panel.AddComponent<Image>();
        Host.Step();
        tutorial._TimeRecall = 5f;

        Host.PointerDownWorld(at);
        Host.Step();

        Assert.True(Input.PointerOverUI);
        Assert.Equal(0f, tutorial._TimeRecall);
        Assert.True(tutorial.IsTapAnyWhere);
        Assert.False(Board._IsBeginDrag);
        // The drag is still played to its end, so an item picked up by mistake would leave (1, 2)
        // and fail the last check.
        Host.PointerMoveWorld(Centre(3, 2));
        Host.Step();
        Host.PointerUpWorld(Centre(3, 2));
        Host.Step(SettleFrames);
        Assert.Same(item, Board.GetNodeInGrid(1, 2));
    }

    [Fact]
    public void While_touches_are_off_presses_only_reach_the_tutorial()
    {
        Boot();
        var item = Place(3, 1, 2);
        var tutorial = AddTutorial();
        Board.DisableTouch();
        tutorial._TimeRecall = 5f;
        double coins = PlayerData.Coins;

        Tap(Centre(1, 2));

        Assert.Equal(0f, tutorial._TimeRecall);
        Assert.Equal(coins, PlayerData.Coins);
        Assert.Same(item, Board.GetNodeInGrid(1, 2));
    }
}
