/*
 * Looks at drags while they are still going on: outlines, the bin's lid, draw order, scale and the
 * glide home. PickUp leaves the pointer pressed, so a test can inspect the held drag and then
 * release it, call it off or simply end. Checks made a few frames after a drop catch the animation
 * half-way, and those after SettleFrames show that everything is back at rest. Taps cut short by
 * the back key or a pause, and the opening of a box, are covered as well.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Tests.Board;

/// <summary>How a drag looks and what it promises: what glows, what lifts, how cars move, what calls a drag off.</summary>
public sealed class DragFeelTests : BoardTest
{
    /// <summary>Presses the cell and moves away from it so the press becomes a drag, and holds there.</summary>
    private void PickUp(int x, int y, Vec3 to)
    {
        // The press gets a frame of its own before the move. Nothing is released here, so a caller
        // that wants a drop has to send it.
        Host.PointerDownWorld(Centre(x, y));
        Host.Step();
        Host.PointerMoveWorld(to);
        Host.Step();
        Host.Step();
    }

    private BoxBehaviour DropBoxHolding(int level)
    {
        // The board chooses both cell and contents, and _FreeIndex tells which cell it took. The
        // box is then given the wanted level, stored in the grid again and left to land.
        Board.SetRandomTouchBoxReward();
        var box = (BoxBehaviour)Board.GetNodeInGrid(Board._FreeIndex.x, Board._FreeIndex.y)!;
        box.Init(Board._ItemNodeGroupData.GetDataItemWithLevel(level)!);
        Board.SetNodeInGrid(box.GetIndexX(), box.GetIndexY(), box);
        Host.Step(SettleFrames);
        return box;
    }

    [Fact]
    public void A_box_holding_the_dragged_level_is_no_target_and_keeps_its_contents_hidden()
    {
        Boot();
        Place(4, 0, 1);
        Place(4, 2, 2);
        var box = DropBoxHolding(4);
        // Makes sure the box really matches the dragged car. Otherwise its missing outline would
        // prove nothing, as a different level is not outlined either.
        Assert.Equal(4, box.GetLevel());

        PickUp(0, 1, Centre(0, 2));

        Assert.Equal(new[] { (2, 2) }, OutlinedCells());
    }

    /// <summary>
    /// Each row breaks one condition for a merge: level 30 with merging on, then a level that could
    /// merge with merging off.
    /// </summary>
    public static TheoryData<int, bool> NoMergeDrags => new()
    {
        { 30, true },   // the last level only swaps
        { 4, false },   // the tutorial has switched merging off
    };

    [Theory]
    [MemberData(nameof(NoMergeDrags))]
    public void Nothing_glows_when_the_drop_would_not_merge(int level, bool interact)
    {
        Boot();
        Place(level, 0, 1);
        Place(level, 2, 2);
        ActionEventDispatcher.Instance!.PostEvent(ActionEnums.ActionID.SetStateInteractGame, interact);

        PickUp(0, 1, Centre(0, 2));

        Assert.Empty(OutlinedCells());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bins_lid_opens_for_a_drag_only_when_the_bin_would_take_the_item(bool tutorialDone)
    {
        Boot();
        if (tutorialDone) PlayerData.SaveTutorial(TutorialEnums.TutorialId.HowToPlayGame, true);
        Place(3, 1, 1);

        // The pointer stops over a cell and not over the bin, so the lid answers to the drag
        // itself and not to hovering.
        PickUp(1, 1, Centre(1, 2));

        Assert.Equal(tutorialDone, Board.animation_delete_house!.IsPlaying);
        Assert.Equal(tutorialDone ? SpriteKeys.BinOpen : SpriteKeys.Bin, Board.transform_delete_house!.SpriteKey);
    }

    [Fact]
    public void The_dragged_car_lifts_above_every_badge_until_it_has_glided_home()
    {
        Boot();
        var item = (BasePlaneComponent)Place(5, 1, 1);
        Place(2, 2, 1);

        PickUp(1, 1, Centre(2, 1));
        // Gives the lift time to grow to its full scale.
        Host.Step(10);

        Assert.Equal(BasePlaneComponent.LiftScale, item.Node.LocalScale.x, 4);
        Assert.True(item.shadow_renderer!.Enabled);
        // The pointer is held over (2, 1), whose level badge would cover the car if the draw order
        // were not raised. The shadow has to clear the badge too.
        Assert.True(item.sprite_renderer!.SortingOrder > Cell(2, 1).transform_level_group!.SortingOrder);
        Assert.True(item.shadow_renderer.SortingOrder > Cell(2, 1).transform_level_group!.SortingOrder);

        // Let go outside the board: on its way home it still draws above the badges.
        Host.PointerMoveWorld(new Vec3(-12f, 0f, 0f));
        Host.Step();
        Host.PointerUpWorld(new Vec3(-12f, 0f, 0f));
        Host.Step();
        Assert.Equal(SpriteOrder.ItemDragged, item.sprite_renderer.SortingOrder);

        Host.Step(SettleFrames);
        // Order, shadow, scale and position all return to rest; a raised order left behind would
        // keep this car drawn over its neighbours' badges.
        Assert.Equal(SpriteOrder.Item, item.sprite_renderer.SortingOrder);
        Assert.False(item.shadow_renderer.Enabled);
        Assert.Equal(Vec3.One, item.Node.LocalScale);
        Assert.Equal(Board.GetPositionWithIndex(1, 1), item.GetPosition());
    }

    [Fact]
    public void A_swap_slides_both_cars_into_their_new_cells()
    {
        Boot();
        var dragged = Place(4, 1, 1);
        var target = Place(6, 3, 2);
        // Lets go off the middle on purpose, so the dragged car still has a stretch to glide.
        // Dropped dead centre, it would have nothing to show.
        Vec3 drop = Centre(3, 2) + new Vec3(0.4f, 0.3f, 0f);

        Drag(Centre(1, 1), drop, settle: 0);
        Host.Step(2);

        // A few frames in, neither car has reached its new cell: both are on their way.
        Assert.NotEqual(Board.GetPositionWithIndex(3, 2), dragged.GetPosition());
        Assert.NotEqual(Board.GetPositionWithIndex(1, 1), target.GetPosition());
        // The drop was 0.5 from the middle, the root of 0.4² + 0.3², so anything less shows that
        // the car is already closing in.
        Assert.True(Vec3.Distance(dragged.GetPosition(), Board.GetPositionWithIndex(3, 2)) < 0.5f);
        // The car that was pushed out is raised as well while it crosses the board.
        Assert.Equal(SpriteOrder.ItemDragged, ((BasePlaneComponent)target).sprite_renderer!.SortingOrder);

        Host.Step(SettleFrames);
        Assert.Equal(Board.GetPositionWithIndex(3, 2), dragged.GetPosition());
        Assert.Equal(Board.GetPositionWithIndex(1, 1), target.GetPosition());
        Assert.Equal(SpriteOrder.Item, ((BasePlaneComponent)target).sprite_renderer!.SortingOrder);
    }

    [Fact]
    public void The_back_key_calls_a_drag_off_and_the_car_glides_home_as_from_outside_the_board()
    {
        Boot();
        var item = Place(4, 1, 1);
        Place(4, 2, 2);

        // Held over an equal car, where an ordinary release would merge the two.
        PickUp(1, 1, Centre(2, 2));
        Host.Back();
        Host.Step();

        Assert.False(Board._IsBeginDrag);
        // The drag is over at once, but the board stays locked until the car is home.
        Assert.False(Board._IsReady);
        Assert.Empty(OutlinedCells());
        Assert.False(Board.is_enable_delete_house);
        Assert.False(Cell(1, 1).sprite_renderer!.Enabled);

        // The release that follows drops nothing: the two level-4 cars do not merge.
        Host.PointerUpWorld(Centre(2, 2));
        Host.Step(SettleFrames);
        Assert.True(Board._IsReady);
        Assert.Same(item, Board.GetNodeInGrid(1, 1));
        Assert.Equal(4, Board.GetNodeInGrid(2, 2)!.GetLevel());
        Assert.Equal(Board.GetPositionWithIndex(1, 1), item.GetPosition());
    }

    [Fact]
    public void The_back_key_during_a_press_that_is_not_a_drag_leaves_no_tap()
    {
        Boot();
        Place(4, 1, 1);
        double coins = PlayerData.Coins;

        Host.PointerDownWorld(Centre(1, 1));
        Host.Step();
        // The press has not moved, so without the back key the release below would count as a tap
        // and pay.
        Host.Back();
        Host.Step();
        Host.PointerUpWorld(Centre(1, 1));
        Host.Step(SettleFrames);

        Assert.Equal(coins, PlayerData.Coins);
        Assert.True(Board._IsReady);
    }

    [Fact]
    public void While_the_game_is_paused_a_tap_pays_nothing()
    {
        Boot();
        Place(4, 1, 1);
        double coins = PlayerData.Coins;

        Host.Pause();
        // This tap lies wholly inside the pause; the press further down starts before one and is
        // released during it.
        Tap(Centre(1, 1));
        Assert.Equal(coins, PlayerData.Coins);

        // A press held into a pause is dropped too.
        Host.Resume();
        Host.PointerDownWorld(Centre(1, 1));
        Host.Step();
        Host.Pause();
        Host.Step();
        Host.PointerUpWorld(Centre(1, 1));
        Host.Step();
        Host.Resume();
        Host.Step(SettleFrames);
        Assert.Equal(coins, PlayerData.Coins);

        // The same tap pays once the game runs, which shows that the pause, and not the cell or
        // the car, withheld the coins.
        Tap(Centre(1, 1));
        Assert.True(PlayerData.Coins > coins);
    }

    [Fact]
    public void An_opened_box_pops_while_its_car_grows_in()
    {
        Boot();
        Board.SetBoxReward(3);
        Vec2Int at = Board._FreeIndex;
        var box = (BoxBehaviour)Board.GetNodeInGrid(at.x, at.y)!;
        Host.Step(SettleFrames);

        Host.TapWorld(Centre(at.x, at.y));
        // Four frames in, the cell already belongs to the new car while the old box is still on
        // show above it.
        Host.Step(4);

        var item = Board.GetNodeInGrid(at.x, at.y)!;
        Assert.IsType<BasePlaneComponent>(item);
        Assert.True(box.GameObject.ActiveSelf);
        Assert.True(box.Node.LocalScale.x > 1.05f, "the box bursts larger");
        Assert.True(item.Node.LocalScale.x < 1f, "the car is still growing in");
        Assert.True(box._SpriteBox!.SortingOrder > SpriteOrder.Item);

        Host.Step(SettleFrames);
        Assert.False(box.GameObject.ActiveSelf);
        // Hiding the box is not enough. If its scale and order were not restored, a box shown
        // again would start out swollen and drawn over the cars.
        Assert.Equal(Vec3.One, box.Node.LocalScale);
        Assert.Equal(SpriteOrder.Item, box._SpriteBox.SortingOrder);
        Assert.Equal(Vec3.One, item.Node.LocalScale);
    }
}
