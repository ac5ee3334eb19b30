/*
 * Exercises board paths where state could be left behind: returning boxes to their pool and
 * reusing them, a box landing during a press, touches switched off during a drag, and a pool that
 * yields no node. The tests boot the scene, drive it through GameManager and the pointer helpers,
 * then check the grid, the pools and the drag flags. Steps of SettleFrames let animations end
 * before the next action.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Scenes.Board;

namespace Brassmoor.Game.Tests.Board;

/// <summary>Faults the board once had: a box filed under an item pool, a tap turned into a drag, an item left floating.</summary>
public sealed class BoardMendTests : BoardTest
{
    [Fact]
    public void A_thrown_away_watch_to_open_box_goes_back_to_the_box_pool_and_merges_still_complete()
    {
        Boot();
        Board.SetRandomReward(true);
        var cell = Board._FreeIndex;
        var box = Board.GetNodeInGrid(cell.x, cell.y)!;
        // Read while the box is still on the board, because the merge below needs the same level.
        int level = box.GetLevel();
        Host.Step(SettleFrames);

        box.DestroyNode();

        var idle = PoolManager.Instance!.poolSaver;
        // A box carries the data of the item inside it, so it has two pool ids at hand. Its node
        // must be filed under the box pool and not under the item's.
        Assert.Contains(box.Node, idle[PoolEnums.GetPoolKey(PoolEnums.PoolId.BaseItemBox)]);
        Assert.DoesNotContain(box.Node, idle[PoolEnums.GetPoolKey(box._ItemNodeData!.ItemPoolId)]);
        Assert.Null(Board.GetNodeInGrid(cell.x, cell.y));

        // Merge the level the box held: the new item comes from the item pools and the board unlocks.
        int a = cell.x == 0 ? 1 : 0;
        Place(level, a, 1);
        Place(level, a, 2);
        Drag(Centre(a, 1), Centre(a, 2));
        Assert.True(Board._IsReady);
        Assert.IsType<BasePlaneComponent>(Board.GetNodeInGrid(a, 2));
        Assert.Equal(level + 1, Board.GetNodeInGrid(a, 2)!.GetLevel());
    }

    [Fact]
    public void A_box_reused_from_the_pool_forgets_that_it_needed_an_advert()
    {
        Boot();
        Board.SetRandomReward(true);
        var watch = Board.GetNodeInGrid(Board._FreeIndex.x, Board._FreeIndex.y)!;
        Host.Step(SettleFrames);
        // Empties its cell as well as pooling the box, so the loop below can fill the whole board
        // with one box per call.
        watch.DestroyNode();

        // Every box copy is handed out again; none may still wait for an advert.
        for (int i = 0; i < BoardLayout.Columns * BoardLayout.Rows; i++) Board.SetBoxReward(1);
        Host.Step(SettleFrames);
        for (int x = 0; x < BoardLayout.Columns; x++)
            for (int y = 0; y < BoardLayout.Rows; y++)
                Assert.False(Board.GetNodeInGrid(x, y)!.GetWatchVideo());
    }

    [Fact]
    public void A_box_dropping_during_a_held_press_leaves_it_a_tap()
    {
        Boot();
        var item = Place(4, 0, 2);
        // Taken before the press, since the proof that the release counted as a tap is that the
        // coins went up.
        double coins = PlayerData.Coins;
        Vec3 press = Centre(0, 2);

        Host.PointerDownWorld(press);
        Host.Step();
        Vec3 pressed = Board._SetPosition;
        // Lands between press and release, while the pointer stays where it was.
        Board.SetBoxReward(2);
        Host.Step();
        // Finding where the box lands is a lookup: it leaves the press point alone.
        Assert.Equal(pressed, Board._SetPosition);
        Host.PointerUpWorld(press);
        Host.Step();

        Assert.True(PlayerData.Coins > coins);
        Assert.True(Board._IsReady);
        Assert.Same(item, Board.GetNodeInGrid(0, 2));
    }

    [Fact]
    public void Switching_touches_off_mid_drag_puts_the_item_back_in_its_cell()
    {
        Boot();
        var item = Place(4, 1, 2);
        // Same level as the dragged item, so a drop here would merge if touches were on.
        var other = Place(4, 2, 2);
        Vec3 from = Centre(1, 2);

        Host.PointerDownWorld(from);
        Host.Step();
        Host.PointerMoveWorld(from + new Vec3(0.5f, 0.5f, 0f));
        Host.Step();
        Host.PointerMoveWorld(Centre(2, 2));
        Host.Step();
        // Proves the item has really left its cell; otherwise the check after DisableTouch would
        // pass without anything being put back.
        Assert.NotEqual(Board.GetPositionWithIndex(1, 2), item.GetPosition());

        Board.DisableTouch();
        Assert.Equal(Board.GetPositionWithIndex(1, 2), item.GetPosition());
        Assert.False(Board._IsBeginDrag);
        Assert.False(Board.is_enable_delete_house);
        // The outline on the target and the faint picture on the origin belong to the drag and
        // must go with it.
        Assert.False(((NodeGridComponent)Board._INodeGrids[2][2]!)._TransformOutlineSelect!.GameObject.ActiveSelf);
        Assert.False(((NodeGridComponent)Board._INodeGrids[1][2]!).sprite_renderer!.Enabled);

        // Releasing over the matching item while touches are off must not merge, so both items are
        // still in their own cells afterwards.
        Host.PointerUpWorld(Centre(2, 2));
        Host.Step(SettleFrames);
        Board.EnableTouch();
        Host.Step(SettleFrames);
        Assert.Same(item, Board.GetNodeInGrid(1, 2));
        Assert.Same(other, Board.GetNodeInGrid(2, 2));
        Assert.Equal(Board.GetPositionWithIndex(1, 2), item.GetPosition());

        // The same drag with touches on merges 4 and 4 into 5, which shows that the interrupted
        // drag left nothing blocked.
        Drag(Centre(1, 2), Centre(2, 2));
        Assert.Equal(5, Board.GetNodeInGrid(2, 2)!.GetLevel());
    }

    [Fact]
    public void Placing_an_item_whose_pool_gives_nothing_still_reports_completion_and_leaves_the_cell_empty()
    {
        Boot();
        var orphan = new ItemNodeData { ItemPoolId = PoolEnums.PoolId.None, Level = 3, PerCircleTime = 1f, ProfitPerSec = 1f, ProfitPerUpgradeCoefficient = 1f };
        bool completed = false;

        Board.SetBaseItemGrid(orphan, 1, 1, () => completed = true);

        // No frame is stepped in between, so the callback has to run within the call itself. A
        // caller waiting on it would otherwise never continue.
        Assert.True(completed);
        Assert.Null(Board.GetNodeInGrid(1, 1));
    }
}
