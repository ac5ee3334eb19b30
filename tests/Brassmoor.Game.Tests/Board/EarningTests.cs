/*
 * Checks how much items earn and when, comparing the player's coins before and after a stretch of
 * game time. There are two sides to it: idle payouts, which arrive once per cycle after a random
 * start offset, and the profit per second that EarningManager adds up over the board. Where exact
 * timing matters, a constant random source fixes the offset before the item is placed. Expected
 * amounts are worked out from the item's own data, so most checks do not depend on particular
 * catalogue figures.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Board;

public sealed class EarningTests : BoardTest
{
    private ItemNodeData Data(int level) => Board._ItemNodeGroupData.GetDataItemWithLevel(level)!;

    [Fact]
    public void An_item_in_the_weapon_row_earns_nothing_idle_but_pays_on_a_tap()
    {
        Boot();
        // Row 0 is the weapon row.
        Place(5, 1, 0);
        double coins = PlayerData.Coins;

        // Three cycles and the longest start offset of one second: time enough for an item in
        // another row to have paid three times.
        Host.StepSeconds(Data(5).PerCircleTime * 3 + 1f);
        Assert.Equal(coins, PlayerData.Coins);

        Tap(Centre(1, 0));
        Assert.True(PlayerData.Coins > coins);
    }

    [Fact]
    public void An_item_outside_the_weapon_row_pays_each_cycle_and_the_coins_are_saved()
    {
        Boot();
        Place(5, 1, 2);
        var data = Data(5);
        double coins = PlayerData.Coins;

        Host.StepSeconds(data.PerCircleTime * 3 + 1f);

        double cycle = data.ProfitPerSec * data.PerCircleTime;
        double earned = PlayerData.Coins - coins;
        // The start offset is random, so the window leaves room for three or four payouts, with a
        // little slack for rounding.
        Assert.InRange(earned, cycle * 2.99, cycle * 4.01);
        // Whole coins are compared, so a fraction lost in the saved text does not matter.
        Assert.Equal(Math.Truncate(PlayerData.Coins), Math.Truncate(double.Parse(Store.GetString(PlayerData.KeyCoins, "0"), System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void An_idle_item_first_pays_after_its_random_offset_and_its_cycle_then_once_a_cycle()
    {
        Boot();
        var data = Data(5);
        // The times below are written for a cycle of 3 s; this fails first if the data changes.
        Assert.Equal(3f, data.PerCircleTime);
        // Every draw half-way: the start offset is half of its second.
        GameRandom.Source = new ConstantRandom(0.5);
        double coins = PlayerData.Coins;
        Board.SetUnFreeIndexGrid(1, 2);
        Board.SetBaseItemGrid(data, 1, 2, null);

        // The first payout is due at 0.5 + 3 = 3.5 s and the next at 6.5 s. The steps stop at 3.4,
        // 3.6, 6.4 and 6.6 s, just before and just after each.
        Host.StepSeconds(3.4f);
        Assert.Equal(coins, PlayerData.Coins);
        Host.StepSeconds(0.2f);
        double once = PlayerData.Coins;
        Assert.True(once > coins, "the first payout comes 0.5 + 3 s after the item arrived");
        Host.StepSeconds(2.8f);
        Assert.Equal(once, PlayerData.Coins);
        Host.StepSeconds(0.2f);
        Assert.Equal(once + (once - coins), PlayerData.Coins, 6);
    }

    [Fact]
    public void An_idle_payout_is_the_cycle_profit_raised_by_upgrades_equipment_and_both_coin_boosts()
    {
        // Two earnings equipment levels and two upgrades of level 5, saved before the start.
        Store.SetInt(string.Format(PlayerData.KeyEquipmentUpgrade, (int)EquipmentEnums.AbilityId.IncreaseEarnCoins), 2);
        // The key counts levels from 0, so 4 means the item of level 5.
        Store.SetInt(string.Format(PlayerData.KeyShopUpgradeTimeItem, 4), 2);
        Boot();
        var data = Data(5);
        float equipmentPercent = 2 * GameBoot.DesignData!.EquipmentData.GetData(EquipmentEnums.AbilityId.IncreaseEarnCoins)!.UpgradeValue;
        Contains.MultiRewardFromCoins = 0.5f;
        Contains.MultiRewardFromLuckyWheel = 0.25f;
        GameRandom.Source = new ConstantRandom(0.5);
        double coins = PlayerData.Coins;
        Board.SetUnFreeIndexGrid(1, 2);
        Board.SetBaseItemGrid(data, 1, 2, null);

        // Ends 0.1 s after the first payout, long before a second could blur the sum.
        Host.StepSeconds(0.5f + data.PerCircleTime + 0.1f);

        double cycle = (double)(data.ProfitPerSec * data.PerCircleTime) * MathF.Pow(data.ProfitPerUpgradeCoefficient, 2);
        // Upgrades compound, hence the power of 2, while the two boosts are added to each other
        // first: 1 + 0.5 + 0.25 = 1.75. Equipment is a percentage and multiplies separately.
        double expected = cycle * (1 + equipmentPercent / 100.0) * (1 + 0.5 + 0.25);
        Assert.Equal(expected, PlayerData.Coins - coins, 6);
    }

    [Fact]
    public void The_profit_per_second_is_the_sum_of_the_items_and_follows_them_off_the_board()
    {
        Boot();
        Place(1, 0, 1);
        Place(1, 1, 1);
        // This one stands in the weapon row, where it pays nothing idle, yet its profit still
        // counts towards the rate.
        Place(3, 2, 0);
        var earnings = EarningManager.Instance!;
        double sum = 2 * Data(1).ProfitPerSec + Data(3).ProfitPerSec;
        Assert.Equal(sum, earnings.ProfitPerSec, 5);

        Drag(Centre(0, 1), Centre(1, 1));
        // Two items of level 1 have left the sum and one of level 2 has joined it.
        Assert.Equal(Data(2).ProfitPerSec + Data(3).ProfitPerSec, earnings.ProfitPerSec, 5);
    }

    [Fact]
    public void An_upgrade_moves_the_items_of_its_level_to_their_new_profit_and_they_leave_with_it()
    {
        Boot();
        Place(2, 0, 1);
        Place(2, 1, 1);
        Place(4, 3, 2);
        var earnings = EarningManager.Instance!;
        var two = Data(2);

        PlayerData.SaveItemUpgradeProfitCoefficient(2, 3);
        // The upgrade is stored first; the event then names the item level, 2, whose items on the
        // board must take it up. The level 4 item keeps its rate.
        ActionEventDispatcher.Instance!.PostEvent(ActionEnums.ActionID.RefreshUpgradeItems, 2);

        double upgraded = two.ProfitPerSec * MathF.Pow(two.ProfitPerUpgradeCoefficient, 3);
        Assert.Equal(2 * upgraded + Data(4).ProfitPerSec, earnings.ProfitPerSec, 4);
        Assert.Equal(3, Board.GetNodeInGrid(0, 1)!.level_upgrade);

        PlayerData.SaveTutorial(TutorialEnums.TutorialId.HowToPlayGame, true);
        // The drop point is the bin plus the distance from item to pointer, which brings the
        // item's own position onto the bin.
        Drag(Centre(0, 1), Board.transform_delete!.Position + (Centre(0, 1) - Board.GetPositionWithIndex(0, 1)));
        Drag(Centre(1, 1), Board.transform_delete!.Position + (Centre(1, 1) - Board.GetPositionWithIndex(1, 1)));
        // Each item has to leave with the upgraded rate it was counted at. Taking off the plain
        // rate would leave a remainder in the sum.
        Assert.Equal(Data(4).ProfitPerSec, earnings.ProfitPerSec, 4);
    }

    [Fact]
    public void The_equipment_and_the_coin_boosts_raise_the_real_profit()
    {
        Boot();
        Place(1, 0, 1);
        Place(1, 1, 1);
        var earnings = EarningManager.Instance!;
        double raw = 2 * Data(1).ProfitPerSec;

        Contains.MultiRewardFromCoins = 1f;
        // The boost is a bare value, and this event makes the manager work it into the rate. A
        // boost of 1 adds the raw profit once more, hence twice raw.
        ActionEventDispatcher.Instance!.PostEvent(ActionEnums.ActionID.UpdateEarningCoins, null);

        Assert.Equal(2 * raw, earnings.ProfitPerSec, 5);
        Assert.Equal("$" + (2 * raw).ToString(System.Globalization.CultureInfo.InvariantCulture), earnings.GetProfitPerSec());
    }

    [Fact]
    public void An_item_thrown_away_stops_earning_and_leaves_the_idle_loop()
    {
        Boot();
        PlayerData.SaveTutorial(TutorialEnums.TutorialId.HowToPlayGame, true);
        var kept = Place(2, 0, 1);
        var thrown = Place(3, 3, 3);
        var idle = GameIdleAction.Instance!;
        var earnings = EarningManager.Instance!;
        Vec3 grip = Centre(3, 3) - thrown.GetPosition();

        Drag(Centre(3, 3), Board.transform_delete!.Position + grip);

        // The list of idle items, their running routines and the manager's data are kept
        // separately, so the thrown item must be gone from all three.
        Assert.Equal(new IIdle[] { (BasePlaneComponent)kept }, idle.idle_object);
        Assert.Single(idle.handle_idle_enumerator);
        Assert.Equal(new[] { Data(2) }, earnings._DataInMining);
        Assert.Equal(Data(2).ProfitPerSec, earnings.ProfitPerSec, 5);
        // Only the kept item pays from now on: one cycle of level 2 each time.
        Host.StepSeconds(Data(3).PerCircleTime * 4);
        double coins = PlayerData.Coins;
        // Exactly one cycle holds one payout wherever in the cycle it starts. A routine left over
        // from the thrown item would add to it.
        Host.StepSeconds(Data(2).PerCircleTime);
        Assert.Equal(coins + Data(2).ProfitPerSec * Data(2).PerCircleTime, PlayerData.Coins, 4);
    }

    [Fact]
    public void An_idle_payout_shows_its_amount_rising_above_the_car()
    {
        Boot();
        GameRandom.Source = new ConstantRandom(0.5);
        var data = Data(9);
        Board.SetUnFreeIndexGrid(2, 2);
        Board.SetBaseItemGrid(data, 2, 2, null);

        Host.StepSeconds(0.5f + data.PerCircleTime + 0.1f);

        string amount = ApplicationManager.Instance!.AppendFromUnit(data.ProfitPerSec * data.PerCircleTime, data.ProfitPerSecUnit);
        // The payout came about 0.1 s ago, so its text should still be among the last frame's
        // world drawings.
        Assert.Contains(Host.LastDrawList.World.ToArray(), c => c.TextSpan.ToString() == "+" + amount);
    }

    [Fact]
    public void Registering_an_item_twice_starts_one_idle_routine()
    {
        Boot();
        var item = (BasePlaneComponent)Place(1, 0, 1);
        var idle = GameIdleAction.Instance!;
        // Placing the item has already registered it. A second routine would pay every cycle
        // twice.
        idle.RegisterIdle(item, 1f);
        Assert.Single(idle.idle_object);
        Assert.Single(idle.handle_idle_enumerator);
    }
}
