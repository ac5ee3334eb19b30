/*
 * Covers presses that do not carry an item: taps that pay coins, and boxes that drop, wait and
 * open. Box tests read _FreeIndex after the drop to learn which cell the board chose, then step
 * SettleFrames so the box has landed before it is touched. Payment is judged by the change in the
 * player's coins around the tap. A box keeps its cell until it is opened, when a car takes its
 * place.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Scenes.Board;

namespace Brassmoor.Game.Tests.Board;

public sealed class TapAndBoxTests : BoardTest
{
    /// <summary>
    /// The limit itself is already a drag: 0.09 still pays, 0.1 does not.
    /// </summary>
    [Theory]
    [InlineData(0.09f, true)]
    [InlineData(0.1f, false)]
    public void A_press_that_moves_less_than_a_tenth_of_a_unit_is_a_tap(float distance, bool isTap)
    {
        Boot();
        var item = Place(6, 2, 2);
        Place(6, 3, 2);
        double coins = PlayerData.Coins;
        Vec3 press = Centre(2, 2);
        // Sideways towards the equal neighbour: a drag that far still drops on its own cell.
        var release = new Vec3(press.x + distance, press.y, 0f);

        Host.PointerDownWorld(press);
        Host.Step();
        Host.PointerMoveWorld(release);
        Host.Step();
        Host.PointerUpWorld(release);
        Host.Step();

        Assert.Equal(isTap, PlayerData.Coins > coins);
        // A tap leaves the board ready. The short drag falls back to its own cell and locks the
        // board while the item glides home.
        Assert.Equal(isTap, Board._IsReady);
        Host.Step(SettleFrames);
        Assert.Same(item, Board.GetNodeInGrid(2, 2));
    }

    [Fact]
    public void A_box_tapped_while_it_drops_stays_closed_and_opens_once_landed()
    {
        Boot();
        Board.SetBoxReward(3);
        var cell = Board._FreeIndex;
        var box = Board.GetNodeInGrid(cell.x, cell.y);
        Assert.IsType<BoxBehaviour>(box);
        // The level inside is saved while the box is still closed, so opening it must leave the
        // saved cell as it is.
        Assert.Equal(3, SavedCell(cell.x, cell.y));

        // No frames have passed since the drop, so this tap meets the box in the air.
        Host.TapWorld(Centre(cell.x, cell.y));
        Assert.Same(box, Board.GetNodeInGrid(cell.x, cell.y));

        Host.Step(SettleFrames);
        Tap(Centre(cell.x, cell.y));
        var item = Board.GetNodeInGrid(cell.x, cell.y);
        Assert.IsType<BasePlaneComponent>(item);
        Assert.Equal(3, item!.GetLevel());
        Assert.Equal(3, SavedCell(cell.x, cell.y));
        Assert.False(box!.GameObject.ActiveSelf);
        Assert.True(EarningManager.Instance!.ProfitPerSec > 0);
    }

    [Fact]
    public void Dragging_a_box_neither_moves_nor_opens_it()
    {
        Boot();
        Board.SetBoxReward(2);
        var cell = Board._FreeIndex;
        var box = Board.GetNodeInGrid(cell.x, cell.y)!;
        Host.Step(SettleFrames);
        Vec3 at = box.GetPosition();

        // Aims two columns and one row further on, wrapped round: from (3, 2) it goes to (1, 0).
        // The column differs in every case, so the drop is never on the box's own cell.
        Drag(Centre(cell.x, cell.y), Centre((cell.x + 2) % 4, (cell.y + 1) % 3));

        Assert.Same(box, Board.GetNodeInGrid(cell.x, cell.y));
        Assert.Equal(at, box.GetPosition());
        Assert.True(box.IsBusy());
    }

    [Fact]
    public void Boxes_stop_dropping_when_the_board_is_full()
    {
        Boot();
        // One box for each cell fills the board exactly.
        for (int i = 0; i < BoardLayout.Columns * BoardLayout.Rows; i++) Board.SetRandomTouchBoxReward();
        Assert.False(Board.IsFreeIndexGrid());

        Board.SetBoxReward(1);

        // With no cell left the index becomes (-1, -1), and nothing is placed.
        Assert.Equal(new Vec2Int(-1, -1), Board._FreeIndex);
        Host.Step(SettleFrames);
        Board.ForceUnlockAllBoxes();
        for (int x = 0; x < BoardLayout.Columns; x++)
            for (int y = 0; y < BoardLayout.Rows; y++)
                Assert.IsType<BasePlaneComponent>(Board.GetNodeInGrid(x, y));
    }

    [Fact]
    public void A_watch_to_open_box_is_not_saved_and_waits_for_the_advert()
    {
        Boot();
        Board.SetRandomReward(true);
        var cell = Board._FreeIndex;
        var box = Board.GetNodeInGrid(cell.x, cell.y);
        Host.Step(SettleFrames);

        Tap(Centre(cell.x, cell.y));

        Assert.Same(box, Board.GetNodeInGrid(cell.x, cell.y));
        // The box occupies its cell on the board, but the save still shows the cell as empty.
        Assert.Equal(-1, SavedCell(cell.x, cell.y));
    }

    [Fact]
    public void A_tap_pays_a_tenth_of_a_cycle_raised_by_the_upgrades_and_not_by_the_boosts()
    {
        // Saved before the start; key 9 belongs to level 10, as the key counts from 0.
        Store.SetInt(string.Format(PlayerData.KeyShopUpgradeTimeItem, 9), 3);
        Boot();
        // Would double the payout if taps took boosts into account.
        Contains.MultiRewardFromCoins = 1f;
        var data = Board._ItemNodeGroupData.GetDataItemWithLevel(10)!;
        Assert.Equal(1, data.ProfitPerSecUnit);
        // In the weapon row the item earns nothing idle, so the tap is the sole source of new
        // coins.
        Place(10, 2, 0);
        double coins = PlayerData.Coins;

        Tap(Centre(2, 0));

        // The profit is in thousands (unit 1); a tenth of one cycle, three upgrades, no boost.
        double expected = (double)(data.ProfitPerSec * data.PerCircleTime * 0.1f) * 1000 * MathF.Pow(data.ProfitPerUpgradeCoefficient, 3);
        Assert.Equal(expected, PlayerData.Coins - coins, 6);
    }

    [Fact]
    public void A_tap_tells_the_coin_counter_once()
    {
        Boot();
        Place(4, 1, 1);
        int refreshes = 0;
        Action<object?> count = _ => refreshes++;
        // Registered after the item is placed, so the count starts at the tap.
        ActionEventDispatcher.Instance!.RegisterEvent(ActionEnums.ActionID.RefreshUICoins, count);

        Tap(Centre(1, 1));

        Assert.Equal(1, refreshes);
    }

    [Fact]
    public void A_box_opened_under_a_held_press_leaves_the_release_doing_nothing()
    {
        Boot();
        Board.SetBoxReward(4);
        Vec2Int at = Board._FreeIndex;
        Host.Step(SettleFrames);
        Host.PointerDownWorld(Centre(at.x, at.y));
        Host.Step();
        // Swaps the box for a car under the held pointer. The release belongs to a press on the
        // box, so it must not be taken for a tap on the car.
        Board.ForceUnlockAllBoxes();
        double coins = PlayerData.Coins;

        Host.PointerUpWorld(Centre(at.x, at.y));
        Host.Step(SettleFrames);

        Assert.Equal(coins, PlayerData.Coins);
        Assert.IsType<BasePlaneComponent>(Board.GetNodeInGrid(at.x, at.y));
        Assert.True(Board._IsReady);
    }

    [Fact]
    public void A_tap_worth_less_than_a_coin_pays_exactly_one()
    {
        Boot();
        var data = Board._ItemNodeGroupData.GetDataItemWithLevel(1)!;
        // Guards the case itself: if the first item's tap were worth a coin or more, the test
        // would no longer reach the minimum.
        Assert.True(data.ProfitPerSec * data.PerCircleTime * BasePlaneComponent.TouchShare < 1f, "the first item's tap should be worth under a coin");
        Place(1, 0, 2);
        double coins = PlayerData.Coins;

        Tap(Centre(0, 2));

        // The payout is lifted to one whole coin, not added to it.
        Assert.Equal(coins + 1, PlayerData.Coins, 9);
    }
}
