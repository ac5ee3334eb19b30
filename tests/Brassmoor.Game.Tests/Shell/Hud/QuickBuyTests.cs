/*
 * Exercises the HUD's quick-buy button: its price, what a purchase does to coins, purchase counter
 * and board, and when it is refused. Each test boots the game through the base class, sets coins,
 * saved purchases or the board, then presses the button or calls InitDataBuy and reads the HUD and
 * the store. Expected prices come from ExpectedPrice for a level and the number already bought.
 * Coins and saved counts must be set before the step that reads them.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Language;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Tests.Shell.Hud;

public sealed class QuickBuyTests : HudTest
{
    private Button BuyButton => Hud.transform_box!.GameObject.GetComponent<Button>()!;

    [Fact]
    public void The_first_car_costs_the_base_price_the_next_one_coefficient_more_and_each_is_counted_and_saved()
    {
        BootWithLinks();
        SetCoins(1000);
        // The second argument is how many were already bought, so 0 gives the price now and 1 the
        // price the button must show after one purchase.
        ExpectedPrice(1, 0, out double first, out _);
        ExpectedPrice(1, 1, out double second, out _);
        Assert.Equal("$" + first, Hud.item_price_buy!.Content);

        Press(BuyButton);

        Assert.Equal(1000 - first, PlayerData.Coins, 9);
        Assert.Equal(1, SavedBuys(1));
        // The stored key counts levels from zero, so the purchase of level 1 is found under 0.
        Assert.Equal(1, Store.GetInt(string.Format(PlayerData.KeyShopBuyTimeItem, 0), 0));
        Assert.Equal(1, Boxes());
        Assert.Equal(second, Hud.price, 9);
        Assert.Equal(ApplicationManager.Instance!.AppendFromCashUnit(second, 0), Hud.item_price_buy.Content);
        Assert.Equal(1, Heard(AudioEnums.SoundId.TapOnCraft));
    }

    [Fact]
    public void A_purchase_the_coins_cannot_pay_is_refused_with_its_message_and_leaves_coins_counter_and_board_as_they_were()
    {
        BootWithLinks();
        ExpectedPrice(1, 0, out double first, out _);
        // Half a coin short is enough to be refused, and the odd amount makes any charge visible
        // afterwards.
        SetCoins(first - 0.5);

        Press(BuyButton);

        Assert.Equal(ApplicationLanguage.Text_description_not_enough_cash, Message);
        Assert.Equal(first - 0.5, PlayerData.Coins, 9);
        Assert.Equal(0, SavedBuys(1));
        Assert.Equal(0, Boxes());
        Assert.False(Hud.IsBuyAffordable);
        Assert.Equal(Hud.PriceUnaffordable, Hud.item_price_buy!.Colour);
    }

    [Fact]
    public void A_purchase_with_a_full_board_is_refused_with_its_message_after_the_tap_and_charges_nothing()
    {
        BootWithLinks();
        FillBoard(1);
        // Coins are plentiful here, so the full board is the only reason left to refuse.
        SetCoins(1000);

        Press(BuyButton);

        Assert.Equal(ApplicationLanguage.Text_description_no_more_park, Message);
        Assert.Equal(1000, PlayerData.Coins, 9);
        Assert.Equal(0, SavedBuys(1));
        Assert.Equal(1, Heard(AudioEnums.SoundId.TapOnCraft));
    }

    [Theory]
    [InlineData(1, 200)]
    [InlineData(12, 0)]
    [InlineData(30, 40)]
    public void A_price_past_a_million_moves_up_a_unit_as_every_amount_does(int level, int bought)
    {
        BootWithLinks();
        // The count is saved before InitDataBuy, since the price follows from the purchases
        // already stored for that level.
        PlayerData.SaveItemProfitCoefficient(level, bought);

        Hud.InitDataBuy(level);

        ExpectedPrice(level, bought, out double value, out int unit);
        // The price stays within a million because the unit carries the rest, so value and unit
        // are only right together.
        Assert.InRange(Hud.price, 0, 1_000_000);
        Assert.Equal(value, Hud.price, 6);
        Assert.Equal(unit, Hud.price_unit);
        Assert.Equal(ApplicationManager.Instance!.AppendFromCashUnit(value, unit), Hud.item_price_buy!.Content);
    }

    [Fact]
    public void The_price_turns_from_unaffordable_to_affordable_as_the_coins_reach_it()
    {
        BootWithLinks();
        ExpectedPrice(1, 0, out double first, out _);
        SetCoins(first - 1);
        Assert.Equal(Hud.PriceUnaffordable, Hud.item_price_buy!.Colour);

        // Exactly the price is enough; the colour must follow the coin change with no press or new
        // InitDataBuy.
        SetCoins(first);

        Assert.True(Hud.IsBuyAffordable);
        Assert.Equal(Hud.PriceAffordable, Hud.item_price_buy.Colour);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(-4, 1)]
    [InlineData(99, 30)]
    public void The_button_sells_the_level_it_is_given_a_level_of_zero_or_out_of_range_taken_as_its_nearest(int given, int sold)
    {
        BootWithLinks();
        // Two purchases are stored under the level expected to be sold, so a price worked out for
        // another level or count would show. For example, -4 must use the count of level 1, and 99
        // that of level 30.
        PlayerData.SaveItemProfitCoefficient(sold, 2);

        Hud.InitDataBuy(given);

        ExpectedPrice(sold, 2, out double value, out int unit);
        Assert.Equal(sold, Hud.level_buying);
        Assert.Equal(value, Hud.price, 6);
        Assert.Equal(unit, Hud.price_unit);
        Assert.Equal(Board._GameData!.ItemNodeIdleImage.GetIcon(sold), Hud.item_icon!.SpriteKey);
    }

    [Fact]
    public void The_buy_button_still_buys_while_the_tutorial_locks_the_menu_buttons()
    {
        BootWithLinks();
        SetCoins(1000);
        ActionEventDispatcher.Instance!.PostEvent(ActionEnums.ActionID.SetStateInteractUI, false);

        // The shop button is pressed first to show that the lock is in force: no tap is heard and
        // the shop stays closed, while the buy button still sells one car.
        Press(Hud.transform_shop_button!.GameObject.GetComponent<Button>()!);
        Press(BuyButton);

        Assert.Equal(0, Heard(AudioEnums.SoundId.TapOnButton));
        Assert.False(Shop.IsOpen);
        Assert.Equal(1, SavedBuys(1));
    }
}
