using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Foundation.Events;

namespace Brassmoor.Game.Tests.Board;

public sealed class EarningTests : BoardTest
{
    private ItemNodeData Data(int level) => Board._ItemNodeGroupData.GetDataItemWithLevel(level)!;

    [Fact]
    public void An_item_in_the_weapon_row_earns_nothing_idle_but_pays_on_a_tap()
    {
        Boot();
        Place(5, 1, 0);
        double coins = PlayerData.Coins;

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
        Assert.InRange(earned, cycle * 2.99, cycle * 4.01);
        Assert.Equal(Math.Truncate(PlayerData.Coins), Math.Truncate(double.Parse(Store.GetString(PlayerData.KeyCoins, "0"), System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void The_profit_per_second_is_the_sum_of_the_items_and_follows_them_off_the_board()
    {
        Boot();
        Place(1, 0, 1);
        Place(1, 1, 1);
        Place(3, 2, 0);
        var earnings = EarningManager.Instance!;
        double sum = 2 * Data(1).ProfitPerSec + Data(3).ProfitPerSec;
        Assert.Equal(sum, earnings.ProfitPerSec, 5);

        Drag(Centre(0, 1), Centre(1, 1));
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
        ActionEventDispatcher.Instance!.PostEvent(ActionEnums.ActionID.RefreshUpgradeItems, 2);

        double upgraded = two.ProfitPerSec * MathF.Pow(two.ProfitPerUpgradeCoefficient, 3);
        Assert.Equal(2 * upgraded + Data(4).ProfitPerSec, earnings.ProfitPerSec, 4);
        Assert.Equal(3, Board.GetNodeInGrid(0, 1)!.level_upgrade);

        PlayerData.SaveTutorial(TutorialEnums.TutorialId.HowToPlayGame, true);
        Drag(Centre(0, 1), Board.transform_delete!.Position + (Centre(0, 1) - Board.GetPositionWithIndex(0, 1)));
        Drag(Centre(1, 1), Board.transform_delete!.Position + (Centre(1, 1) - Board.GetPositionWithIndex(1, 1)));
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
        ActionEventDispatcher.Instance!.PostEvent(ActionEnums.ActionID.UpdateEarningCoins, null);

        Assert.Equal(2 * raw, earnings.ProfitPerSec, 5);
        Assert.Equal("$" + (2 * raw).ToString(System.Globalization.CultureInfo.InvariantCulture), earnings.GetProfitPerSec());
    }

    [Fact]
    public void Registering_an_item_twice_starts_one_idle_routine()
    {
        Boot();
        var item = (BasePlaneComponent)Place(1, 0, 1);
        var idle = GameIdleAction.Instance!;
        idle.RegisterIdle(item, 1f);
        Assert.Single(idle.idle_object);
        Assert.Single(idle.handle_idle_enumerator);
    }
}
