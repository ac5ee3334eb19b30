/*
 * Plays whole drags on a started board and checks where the items end up. A test boots the board,
 * places items by level, column and row, sends pointer events in world units, then steps frames
 * until the glide or merge has run out. A drop can end as a merge, a swap, a move, a return or a
 * deletion. After it, the grid, the free cells, the saved cells and the item positions must tell
 * the same story, and _IsReady shows whether the board is still locked by an animation.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Features.Missions;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Foundation.Events;

namespace Brassmoor.Game.Tests.Board;

public sealed class DragAndMergeTests : BoardTest
{
    [Fact]
    public void Two_level_4_items_merge_into_one_level_5_item_in_the_target_cell()
    {
        Boot();
        var dragged = Place(4, 0, 1);
        var target = Place(4, 2, 2);
        int merges = 0;
        Action<object?> count = _ => merges++;
        // Counts merges through the mission event, so a merge reported twice would show up as 2.
        MissionEventDispatcher.Instance!.RegisterEvent(MissionEnums.MissionId.Merge, count);

        // A frame is stepped after each pointer event, and the pointer passes over (1, 2) on its
        // way. The checks after the release therefore see the merge just begun.
        Host.PointerDownWorld(Centre(0, 1));
        Host.Step();
        Host.PointerMoveWorld(Centre(1, 2));
        Host.Step();
        Host.PointerMoveWorld(Centre(2, 2));
        Host.Step();
        Host.PointerUpWorld(Centre(2, 2));
        Host.Step();

        // The pair swings for 0.4 s, then the new item grows in for 0.1 s; the board is locked meanwhile.
        Assert.False(Board._IsReady);
        // The old target keeps the cell while the pair swings; the new item takes it over later.
        Assert.Same(target, Board.GetNodeInGrid(2, 2));
        Host.StepSeconds(0.3f);
        Assert.False(Board._IsReady);
        // This brings the total to 0.6 s, past the 0.5 s that swing and growth take together.
        Host.StepSeconds(0.3f);

        Assert.True(Board._IsReady);
        var merged = Board.GetNodeInGrid(2, 2);
        Assert.NotNull(merged);
        Assert.Equal(5, merged!.GetLevel());
        Assert.True(merged.GameObject.ActiveSelf);
        Assert.Null(Board.GetNodeInGrid(0, 1));
        Assert.True(IsFree(0, 1));
        Assert.False(IsFree(2, 2));
        // A saved cell holds the level of its item, or -1 when it is empty.
        Assert.Equal(-1, SavedCell(0, 1));
        Assert.Equal(5, SavedCell(2, 2));
        // The merged item is a third object, so both of the old ones have to be switched off.
        Assert.False(dragged.GameObject.ActiveSelf);
        Assert.False(target.GameObject.ActiveSelf);
        Assert.Equal(1, merges);
        Assert.Equal(Board.GetPositionWithIndex(2, 2), merged.GetPosition());
        Assert.Equal(Vec3.One, merged.Node.LocalScale);
    }

    [Fact]
    public void While_an_item_is_dragged_only_its_merge_partners_are_outlined()
    {
        Boot();
        Place(4, 0, 1);
        Place(4, 2, 2);
        Place(5, 3, 2);
        Place(4, 1, 3);
        // The item at (1, 3) has the right level, but its cell is switched off here, so it must
        // not be outlined. The one at (3, 2) fails on its level, which leaves (2, 2).
        Board.SetStateInGrid(1, 3, false);
        Vec3 from = Centre(0, 1);

        Host.PointerDownWorld(from);
        Host.Step();
        Host.PointerMoveWorld(Centre(0, 2));
        Host.Step();

        Assert.Equal(new[] { (2, 2) }, OutlinedCells());
        // The release is over an empty cell, so the drag ends in a plain move and the outline has
        // to go out without a merge.
        Host.PointerUpWorld(Centre(0, 2));
        Host.Step(SettleFrames);
        Assert.Empty(OutlinedCells());
    }

    [Theory]
    [InlineData(0.6f)]   // let go a little low over the target: the middle of the car is still over it
    [InlineData(-0.6f)]  // and a little high
    public void A_car_let_go_slightly_off_the_middle_of_an_equal_car_still_merges_with_it(float dy)
    {
        Boot();
        Place(3, 0, 2);
        Place(3, 0, 1);
        Vec3 target = Centre(0, 1);

        // The offset is subtracted from the target's y, so 0.6 lets go below the middle and -0.6
        // above it.
        Drag(Centre(0, 2), new Vec3(target.x, target.y - dy, 0f));

        Assert.Equal(4, Board.GetNodeInGrid(0, 1)!.GetLevel());
        Assert.True(IsFree(0, 2));
    }

    [Fact]
    public void A_merge_to_a_level_never_reached_records_it_once()
    {
        PlayerData.LastLevelUnlocked = 7;
        Boot();
        // Set again after the start, so the test begins at 7 whatever Boot leaves there.
        PlayerData.LastLevelUnlocked = 7;
        Place(7, 0, 1);
        Place(7, 1, 1);
        Place(7, 0, 2);
        Place(7, 1, 2);

        Drag(Centre(0, 1), Centre(1, 1));
        Assert.Equal(8, PlayerData.LastLevelUnlocked);
        Assert.Equal(8, Store.GetInt(PlayerData.KeyLevelUnlocked, 0));

        // The stored value is overwritten with 0 as a marker. The second merge also makes a level
        // 8, which is no longer new, so the 0 must survive while the value in memory stays 8.
        Store.SetInt(PlayerData.KeyLevelUnlocked, 0);
        Drag(Centre(0, 2), Centre(1, 2));
        Assert.Equal(8, Board.GetNodeInGrid(1, 2)!.GetLevel());
        Assert.Equal(8, PlayerData.LastLevelUnlocked);
        Assert.Equal(0, Store.GetInt(PlayerData.KeyLevelUnlocked, 0));
    }

    [Fact]
    public void The_highest_items_that_still_merge_make_the_last_level()
    {
        Boot();
        Place(29, 0, 1);
        Place(29, 1, 1);

        Drag(Centre(0, 1), Centre(1, 1));

        Assert.Equal(30, Board.GetNodeInGrid(1, 1)!.GetLevel());
        Assert.Null(Board.GetNodeInGrid(0, 1));
    }

    /// <summary>
    /// The first pair differs in level. The second is equal but already at the last level, so it
    /// has nothing to merge into.
    /// </summary>
    [Theory]
    [InlineData(4, 6)]
    [InlineData(30, 30)]
    public void Items_that_cannot_merge_swap_cells(int draggedLevel, int targetLevel)
    {
        Boot();
        var dragged = Place(draggedLevel, 1, 1);
        var target = Place(targetLevel, 3, 2);

        Drag(Centre(1, 1), Centre(3, 2), settle: 0);
        // The cells change hands at the drop; the cars then glide into them.
        Assert.Same(dragged, Board.GetNodeInGrid(3, 2));
        Assert.Same(target, Board.GetNodeInGrid(1, 1));
        Assert.False(Board._IsReady);
        Host.Step(SettleFrames);

        Assert.True(Board._IsReady);
        Assert.Same(dragged, Board.GetNodeInGrid(3, 2));
        Assert.Same(target, Board.GetNodeInGrid(1, 1));
        Assert.Equal(Board.GetPositionWithIndex(3, 2), dragged.GetPosition());
        Assert.Equal(Board.GetPositionWithIndex(1, 1), target.GetPosition());
        // The item's own index, its position, the grid entry, the saved level and the free cells
        // are separate records of one swap. Each is checked for both cells, since a single stale
        // one would mislead the next drag or the next load.
        Assert.Equal((3, 2), (dragged.GetIndexX(), dragged.GetIndexY()));
        Assert.Equal((1, 1), (target.GetIndexX(), target.GetIndexY()));
        Assert.Equal(draggedLevel, SavedCell(3, 2));
        Assert.Equal(targetLevel, SavedCell(1, 1));
        Assert.False(IsFree(1, 1));
        Assert.False(IsFree(3, 2));
    }

    [Fact]
    public void A_drop_on_an_empty_cell_moves_the_item_there_at_once()
    {
        Boot();
        var item = Place(2, 0, 0);

        Drag(Centre(0, 0), Centre(3, 2), settle: 0);

        // Unlike a swap, a move into an empty cell leaves the board ready with no settling frames.
        Assert.True(Board._IsReady);
        Assert.Same(item, Board.GetNodeInGrid(3, 2));
        Assert.Null(Board.GetNodeInGrid(0, 0));
        Assert.True(IsFree(0, 0));
        Assert.False(IsFree(3, 2));
        Assert.Equal(2, SavedCell(3, 2));
        Assert.Equal(-1, SavedCell(0, 0));
    }

    /// <summary>
    /// Offsets from the pressed point. The last is about 0.58 long, well past the 0.1 at which a
    /// press stops being a tap, so it is a real drag that ends where it began.
    /// </summary>
    public static TheoryData<float, float> Outside => new()
    {
        { -12f, 0f },   // far left of the board
        { 0f, 12f },    // above it, among the enemies
        { 0.3f, 0.5f }, // onto its own cell, a little off where it was pressed
    };

    [Theory]
    [MemberData(nameof(Outside))]
    public void A_drop_that_no_cell_takes_glides_the_item_back(float dx, float dy)
    {
        Boot();
        var item = Place(5, 1, 2);
        Vec3 from = Centre(1, 2);

        Drag(from, new Vec3(from.x + dx, from.y + dy, 0f), settle: 0);
        Assert.False(Board._IsReady);
        Host.Step(SettleFrames);

        Assert.True(Board._IsReady);
        Assert.Same(item, Board.GetNodeInGrid(1, 2));
        Assert.Equal(Board.GetPositionWithIndex(1, 2), item.GetPosition());
        Assert.False(IsFree(1, 2));
        // The home cell's own sprite must be off again once the item is back.
        Assert.False(Board._INodeGrids[1][2] is NodeGridComponent { sprite_renderer.Enabled: true });
    }

    [Fact]
    public void An_item_dropped_on_a_box_returns_and_the_box_stays_closed()
    {
        Boot();
        var item = Place(2, 0, 0);
        // Marks the item's cell as taken, so the box cannot be dropped onto it.
        Board.SetUnFreeIndexGrid(0, 0);
        Board.SetBoxReward(2);
        var box = FindBox();
        Host.Step(SettleFrames);

        Drag(Centre(0, 0), Centre(box.GetIndexX(), box.GetIndexY()));

        Assert.Same(item, Board.GetNodeInGrid(0, 0));
        Assert.Same(box, Board.GetNodeInGrid(box.GetIndexX(), box.GetIndexY()));
        Assert.True(box.IsBusy());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bin_takes_an_item_only_after_the_first_tutorial(bool tutorialDone)
    {
        Boot();
        // Both cases make the same drag; the saved tutorial alone decides whether the bin accepts
        // the item.
        if (tutorialDone) PlayerData.SaveTutorial(TutorialEnums.TutorialId.HowToPlayGame, true);
        var item = Place(3, 3, 2);
        Vec3 from = Centre(3, 2);
        // The item's own position is what the bin tests: drop it so that point lands on the bin's.
        Vec3 grip = from - item.GetPosition();
        Vec3 bin = Board.transform_delete!.Position;

        Drag(from, bin + grip);

        if (tutorialDone)
        {
            Assert.Null(Board.GetNodeInGrid(3, 2));
            Assert.True(IsFree(3, 2));
            Assert.Equal(-1, SavedCell(3, 2));
            Assert.False(item.GameObject.ActiveSelf);
            // The deleted item was the sole earner, so the rate must fall back to exactly zero.
            Assert.Equal(0d, EarningManager.Instance!.ProfitPerSec);
        }
        else
        {
            Assert.Same(item, Board.GetNodeInGrid(3, 2));
            Assert.Equal(Board.GetPositionWithIndex(3, 2), item.GetPosition());
            Assert.Equal(3, SavedCell(3, 2));
        }
        // Taken or refused, the item's drop ends the drag and the bin is switched off with it.
        Assert.False(Board.is_enable_delete_house);
    }

    [Fact]
    public void A_swap_into_a_cell_under_the_bin_deletes_the_dragged_item_from_its_new_cell_only()
    {
        Boot();
        PlayerData.SaveTutorial(TutorialEnums.TutorialId.HowToPlayGame, true);
        var dragged = Place(4, 1, 1);
        var target = Place(6, 3, 2);
        // A layout where the bin covers a cell: the swap puts the dragged item there, and the bin takes it.
        Board.transform_delete!.Position = Board.GetPositionWithIndex(3, 2);

        Drag(Centre(1, 1), Centre(3, 2));

        Assert.False(dragged.GameObject.ActiveSelf);
        Assert.Null(Board.GetNodeInGrid(3, 2));
        Assert.True(IsFree(3, 2));
        Assert.Equal(-1, SavedCell(3, 2));
        Assert.Same(target, Board.GetNodeInGrid(1, 1));
        Assert.False(IsFree(1, 1));
        Assert.Equal(6, SavedCell(1, 1));
        // Just (1, 1) is still occupied. The count would be wrong if the deletion also freed the
        // cell the drag came from, or freed (3, 2) twice.
        Assert.Equal(Board._Column * Board._Row - 1, Board._FreeIndexXColumn.Count);
        Assert.True(Board._IsReady);
    }

    [Fact]
    public void With_merging_switched_off_a_drop_on_an_equal_item_returns_but_a_move_still_works()
    {
        Boot();
        var a = Place(4, 0, 1);
        var b = Place(4, 1, 1);
        // From here on equal items no longer merge. The first drag must put both back where they
        // were; the second goes to an empty cell and has to work as usual.
        ActionEventDispatcher.Instance!.PostEvent(ActionEnums.ActionID.SetStateInteractGame, false);

        Drag(Centre(0, 1), Centre(1, 1));
        Assert.Same(a, Board.GetNodeInGrid(0, 1));
        Assert.Same(b, Board.GetNodeInGrid(1, 1));

        Drag(Centre(0, 1), Centre(0, 2));
        Assert.Same(a, Board.GetNodeInGrid(0, 2));
    }

    /// <summary>
    /// The board picks the cell for a box, so the test has to look for it. Empty cells fail the
    /// type test and are passed over; with no box at all it throws, so a broken setup is not
    /// mistaken for a failed drop.
    /// </summary>
    private BoxBehaviour FindBox()
    {
        for (int x = 0; x < Board._Column; x++)
            for (int y = 0; y < Board._Row; y++)
                if (Board.GetNodeInGrid(x, y) is BoxBehaviour box) return box;
        throw new InvalidOperationException("no box on the board");
    }
}
