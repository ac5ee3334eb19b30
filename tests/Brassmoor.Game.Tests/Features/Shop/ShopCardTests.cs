/*
 * Drives the shop's item card through a booted HUD and checks what a player would see, pay and
 * keep. Tests boot with BootWithLinks, set the highest level reached and the balances in
 * PlayerData, then open the card and press its buttons or call its handlers. Results are read back
 * from the card's fields and labels, the HUD, the board and the saved purchase and upgrade
 * counters. The card and the HUD's quick-buy box share that saved state, so several tests act on
 * one and check the other. Setup order matters: anything the card reads while showing a level must
 * be set before it opens.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Features.Shop;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Language;
using Brassmoor.Game.Tests.Shell.Hud;

namespace Brassmoor.Game.Tests.Features.Shop;

public sealed class ShopCardTests : HudTest
{
    /// <summary>
    /// Opens the shop and jumps straight to a level instead of browsing to it. The frames stepped
    /// afterwards let the opening finish before a test presses buttons or reads positions.
    /// </summary>
    private void OpenCard(int level)
    {
        Shop.EnableItemShop();
        Card.ShowLevel(level);
        Host.Step(PopFrames);
    }

    /// <summary>
    /// The rows walk across both borders. With level 5 reached, levels 4 and 5 cost diamonds, 3 and
    /// below cost coins, and 6 upwards are locked. With only level 1 reached, that level already
    /// falls among the top two, so it costs diamonds.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "coins")]
    [InlineData(5, 3, "coins")]
    [InlineData(5, 4, "diamonds")]
    [InlineData(5, 5, "diamonds")]
    [InlineData(5, 6, "locked")]
    [InlineData(5, 30, "locked")]
    [InlineData(1, 1, "diamonds")]
    public void The_two_highest_levels_reached_sell_for_diamonds_lower_ones_for_coins_and_higher_ones_are_locked(int reached, int shown, string sold)
    {
        BootWithLinks();
        PlayerData.LastLevelUnlocked = reached;
        // Both balances are far above the prices, so a disabled button in this test can only mean
        // a locked level, not a lack of money.
        SetCoins(1e9);
        PlayerData.Diamonds = 1000;

        OpenCard(shown);

        Assert.Equal(sold != "locked", Card.is_unlock);
        // The diamond flag is combined with is_unlock, so the value it holds on a locked card is
        // left open.
        Assert.Equal(sold == "diamonds", Card.is_unlock && Card.is_use_diamond);
        Assert.Equal(sold != "locked", Card.interact_buy_items!.Interactable);
        Assert.Equal(sold != "locked", Card.interact_upgrade_items!.Interactable);
        switch (sold)
        {
            case "locked":
                foreach (var label in new[] { Card.label_item_name, Card.label_earning_items, Card.label_upgrade_level, Card.label_price_buy, Card.label_price_upgrade, Card.label_damage_items })
                    Assert.Equal(UIItemView.Unknown, label!.Content);
                Assert.Equal(0f, Card.speed_process!.FillAmount);
                Assert.Equal(Card.LockedTint, Card.sprite_renderer!.Colour);
                break;
            case "diamonds":
                Assert.Equal(Card.price_diamonds.ToString(), Card.label_price_buy!.Content);
                Assert.Equal(ApplicationLanguage.GetItemName(shown), Card.label_item_name!.Content);
                break;
            default:
                Assert.Equal(ApplicationManager.Instance!.AppendFromCashUnit(Card.price, Card.price_unit), Card.label_price_buy!.Content);
                break;
        }
        // The position counter is checked outside the switch because even a locked card shows it,
        // for example "6/30".
        Assert.Equal($"{shown}/30", Card.label_total_items!.Content);
    }

    /// <summary>
    /// Level 4 reached makes 3 and 4 the diamond levels, so level 2 sells for coins. The price
    /// before the purchase is compared with ExpectedPrice for a count of 0, and the price after it
    /// with a count of 1, which shows that the card reprices itself without being reopened.
    /// </summary>
    [Fact]
    public void A_level_with_no_purchases_and_no_discount_costs_its_base_and_the_next_costs_one_coefficient_more()
    {
        BootWithLinks();
        PlayerData.LastLevelUnlocked = 4;
        SetCoins(1e6);
        OpenCard(2);
        ExpectedPrice(2, 0, out double first, out int unit);
        Assert.Equal(first, Card.price, 9);
        Assert.Equal(unit, Card.price_unit);

        Press(Card.interact_buy_items!);

        ExpectedPrice(2, 1, out double second, out _);
        // The amount charged is the price shown before the press, not the raised one that replaces
        // it.
        Assert.Equal(1e6 - first, PlayerData.Coins, 6);
        Assert.Equal(second, Card.price, 9);
        Assert.Equal(1, SavedBuys(2));
        Assert.Equal(1, Boxes());
    }

    [Fact]
    public void Browsing_stops_at_the_first_and_the_last_level()
    {
        BootWithLinks();
        OpenCard(1);
        Press(Card.interact_previous_items!);
        Assert.Equal(1, Card.level);

        Card.ShowLevel(29);
        // The first press moves from 29 to 30 and the second must leave it there, so the upper
        // limit is reached by browsing and then tested.
        Press(Card.interact_next_items!);
        Press(Card.interact_next_items!);
        Assert.Equal(30, Card.level);
    }

    [Fact]
    public void The_mouse_wheel_over_the_card_browses_its_levels()
    {
        BootWithLinks();
        OpenCard(4);
        var card = Shop.item_transform!.GetComponent<UIRect>()!.ScreenRect.Center;
        // The wheel acts only while the pointer is over the card, so the pointer is first moved to
        // the centre of the card's screen rectangle.
        Host.PointerMove(card);

        // A negative delta goes up and a positive one goes down, one level per unit: -2 takes 4 to
        // 6, then +1 takes 6 to 5.
        Input.FeedWheel(-2f);
        Host.Step();
        Assert.Equal(6, Card.level);
        Input.FeedWheel(1f);
        Host.Step();
        Assert.Equal(5, Card.level);

        // This point lies outside the card, so the same wheel movement now leaves the level at 5.
        Host.PointerMove(new Vec2(5f, 5f));
        Input.FeedWheel(-1f);
        Host.Step();
        Assert.Equal(5, Card.level);
    }

    [Theory]
    [InlineData(0, false, "")]
    [InlineData(2, true, "-5.00%")]
    public void A_discount_shows_its_banner_with_its_percentage_and_none_hides_it(int equipmentLevel, bool shown, string text)
    {
        BootWithLinks();
        PlayerData.LastLevelUnlocked = 5;
        // The value per equipment level is fixed at 2.5, so equipment level 2 gives 2 x 2.5 = 5,
        // shown as "-5.00%". Equipment level 0 gives no discount and hides the banner.
        Card._GameData!.EquipmentData.GetData(EquipmentEnums.AbilityId.DiscountBuy)!.UpgradeValue = 2.5f;
        PlayerData.SaveEquipmentUpgrade(EquipmentEnums.AbilityId.DiscountBuy, equipmentLevel);

        OpenCard(2);

        Assert.Equal(shown, Card.banner_discount_buy!.ActiveSelf);
        if (shown) Assert.Equal(text, Card.label_buy_discount!.Content);
        Assert.False(Card.banner_discount_upgrade!.ActiveSelf);
        ExpectedPrice(2, 0, out double full, out _);
        // discount_prices is a fraction taken off the full price, so one formula covers both rows.
        // The upgrade banner stays hidden even when the buy discount applies.
        Assert.Equal(full * (1 - Card.discount_prices), Card.price, 6);
    }

    [Fact]
    public void An_upgrade_raises_earning_damage_and_its_own_price_by_their_coefficients_and_leaves_the_buy_price()
    {
        BootWithLinks();
        PlayerData.LastLevelUnlocked = 5;
        SetCoins(1e12);
        OpenCard(2);
        // These values are copied before the press because the upgrade changes the same card
        // fields in place.
        double earning = Card.price_earning, damage = Card.damage_bullets, upgrade = Card.price_upgrade, buy = Card.price;

        Press(Card.interact_upgrade_items!);

        var data = Board._ItemNodeGroupData.GetDataItemWithLevel(2)!;
        Assert.Equal(1, PlayerData.GetNumberUpgradeItemProfitCoefficient(2));
        Assert.Equal(earning * data.ProfitPerUpgradeCoefficient, Card.price_earning, 6);
        Assert.Equal(damage * Card.damage_bullet_coefficient, Card.damage_bullets, 6);
        Assert.Equal(upgrade * data.PriceUpgradeCoefficient, Card.price_upgrade, 6);
        // Buying and upgrading are priced separately: an upgrade multiplies earning, damage and
        // the upgrade price, but must not move the buy price.
        Assert.Equal(buy, Card.price, 9);
        Assert.Equal(ApplicationLanguage.Text_description_lv.Replace("{0}", "1"), Card.label_upgrade_level!.Content);
    }

    [Fact]
    public void An_upgrade_the_coins_cannot_pay_is_refused_and_changes_nothing()
    {
        BootWithLinks();
        PlayerData.LastLevelUnlocked = 5;
        OpenCard(2);
        // Half the price is given in the price's own unit, so the shortfall holds whatever unit
        // the card uses.
        SetCoins(Card.price_upgrade * 0.5, Card.price_upgrade_unit);
        double coins = PlayerData.Coins;

        // The handler is called directly, so its own check on the coins is tested whatever state
        // the button is in.
        Card.InteractUpgradeItems();
        Host.Step();

        Assert.Equal(ApplicationLanguage.Text_description_not_enough_cash, Message);
        Assert.Equal(coins, PlayerData.Coins, 9);
        Assert.Equal(0, PlayerData.GetNumberUpgradeItemProfitCoefficient(2));
    }

    [Fact]
    public void A_card_purchase_with_a_full_board_is_refused_with_its_message_and_charges_nothing()
    {
        BootWithLinks();
        PlayerData.LastLevelUnlocked = 5;
        FillBoard(1);
        // The coins are ample and level 2 is a coin level, which leaves the full board as the only
        // ground for refusal.
        SetCoins(1e6);
        OpenCard(2);

        Card.InteractBuyItems();
        Host.Step();

        Assert.Equal(ApplicationLanguage.Text_description_no_more_park, Message);
        Assert.Equal(1e6, PlayerData.Coins, 9);
        Assert.Equal(0, SavedBuys(2));
    }

    [Fact]
    public void The_card_and_the_quick_buy_box_price_from_one_saved_counter_whichever_of_them_bought_last()
    {
        // The quick-buy level is stored before the boot so that the HUD starts on level 2, the
        // level the card shows. Both then price from the same counter.
        Store.SetInt(PlayerData.KeyCarLevel, 2);
        BootWithLinks();
        PlayerData.LastLevelUnlocked = 5;
        SetCoins(1e6);
        OpenCard(2);

        Card.InteractBuyItems();
        ExpectedPrice(2, 1, out double afterOne, out _);
        Assert.Equal(afterOne, Hud.price, 9);

        // The quick-buy box makes the second purchase with the shop closed. Reopening the card
        // must pick up the count of 2, and the third purchase must charge that price and save 3.
        Shop.DisableHud();
        Hud.InteractBuyItems();
        ExpectedPrice(2, 2, out double afterTwo, out _);
        Assert.Equal(2, SavedBuys(2));

        OpenCard(2);
        Assert.Equal(afterTwo, Card.price, 9);
        double coins = PlayerData.Coins;
        Card.InteractBuyItems();
        Assert.Equal(coins - afterTwo, PlayerData.Coins, 6);
        Assert.Equal(3, SavedBuys(2));
    }

    [Fact]
    public void A_level_bought_for_coins_becomes_the_quick_buy_level_once_the_shop_closes_but_one_bought_for_diamonds_does_not()
    {
        BootWithLinks();
        PlayerData.LastLevelUnlocked = 5;
        SetCoins(1e9);
        PlayerData.Diamonds = 100;

        // With level 5 reached, level 5 is paid in diamonds and level 3 in coins, which gives one
        // purchase of each kind.
        OpenCard(5);
        Card.InteractBuyItems();
        Shop.InteractClose();
        Host.Step(PopFrames);
        Assert.Equal(1, Hud.level_buying);

        OpenCard(3);
        Card.InteractBuyItems();
        // The quick-buy level is still 1 straight after the coin purchase. It becomes 3 only when
        // the shop closes, here through the back action.
        Assert.Equal(1, Hud.level_buying);
        PressBack();
        Assert.False(Shop.IsOpen);
        Assert.Equal(3, PlayerData.CarLevel);
        Assert.Equal(3, Hud.level_buying);
    }

    [Fact]
    public void The_two_highest_levels_are_paid_in_diamonds_and_buyable_only_with_enough_of_them()
    {
        BootWithLinks();
        PlayerData.LastLevelUnlocked = 5;
        SetCoins(1e12);
        PlayerData.Diamonds = 3;
        OpenCard(5);
        int price = Card.price_diamonds;
        // Guards the setup: the disabled button below proves something only if 3 diamonds really
        // are too few.
        Assert.True(price > 3);
        Assert.False(Card.interact_buy_items!.Interactable);

        PlayerData.Diamonds = price + 2;
        // The balance was written straight to PlayerData, so the card is told to work out its
        // buttons again before they are checked.
        Card.RefreshInteract();
        Assert.True(Card.interact_buy_items.Interactable);
        double coins = PlayerData.Coins;
        Press(Card.interact_buy_items);

        // The purchase must reach the live balance, the stored one and the HUD text alike, and
        // leave the coins alone. Starting from price + 2, each shows 2.
        Assert.Equal(2, PlayerData.Diamonds);
        Assert.Equal(2, Store.GetInt(PlayerData.KeyDiamonds, 0));
        Assert.Equal(coins, PlayerData.Coins, 6);
        Assert.Equal(1, SavedBuys(5));
        Assert.Equal(1, Boxes());
        Assert.Equal("2", Hud._TextDiamonds!.Content);
    }

    [Fact]
    public void Browsing_shows_each_levels_own_car_name_and_values()
    {
        BootWithLinks();
        // Level 9 reached keeps both 3 and 4 unlocked, so the card shows real names and values,
        // not the unknown text of a locked level.
        PlayerData.LastLevelUnlocked = 9;
        OpenCard(3);

        Press(Card.interact_next_items!);

        Assert.Equal(4, Card.level);
        Assert.Equal(Card._GameData!.ItemNodeIdleImage.GetIcon(4), Card.sprite_renderer!.SpriteKey);
        Assert.Equal(ApplicationLanguage.GetItemName(4), Card.label_item_name!.Content);
        Assert.Equal(Card._GameData.ItemShopDetail.GetItem(4).Speed, Card.speed_process!.FillAmount, 4);
        Assert.Equal(ApplicationLanguage.Text_description_lv.Replace("{0}", "4"), Card.item_level!.Content);
    }

    [Fact]
    public void The_card_opened_again_shows_the_price_the_quick_buy_box_left_and_follows_coins_arriving_while_it_is_open()
    {
        Store.SetInt(PlayerData.KeyCarLevel, 2);
        BootWithLinks();
        PlayerData.LastLevelUnlocked = 5;
        SetCoins(1e5);
        Hud.InteractBuyItems();
        Hud.InteractBuyItems();
        // One coin is too little for the third purchase, so the button must start disabled when
        // the card opens.
        SetCoins(1);

        // No level is asked for here, so the card has to open on level 2 by itself.
        Shop.EnableItemShop();
        Host.Step(PopFrames);

        ExpectedPrice(2, 2, out double price, out _);
        Assert.Equal(2, Card.level);
        Assert.Equal(price, Card.price, 9);
        Assert.False(Card.interact_buy_items!.Interactable);
        // Exactly the price is enough, and the button must react to the coin change itself, with
        // no refresh call or frame step between.
        SetCoins(price);
        Assert.True(Card.interact_buy_items.Interactable);
    }

    [Fact]
    public void The_equipment_tab_shows_its_view_with_the_cards_to_come_and_the_cars_tab_the_card()
    {
        BootWithLinks();
        Shop.EnableItemShop();
        Host.Step(PopFrames);
        Assert.True(ShopManager.IsEnabledItemShop);
        Assert.Equal(HudSprites.ShopTabActive, Shop.tab_items!.SpriteKey);

        Press(Shop.tab_equipments!);

        // Changing tabs swaps the view inside an open shop: the item view and its card are
        // switched off, but the shop itself stays open.
        Assert.True(Shop.IsOpen);
        Assert.True(ShopManager.IsEnableEquipmentShop);
        Assert.False(Shop.item_transform!.ActiveSelf);
        Assert.True(Shop.upgrade_transform!.ActiveSelf);
        Assert.False(Card.is_enabled);
        Assert.Equal(HudSprites.ShopTabActive, Shop.tab_equipments!.SpriteKey);
        Assert.Contains(ApplicationLanguage.Text_description_more_come_soon, VisibleTexts());

        Shop.InteractClose();
        Host.Step(PopFrames);
        Assert.False(Shop.IsOpen);
        // Closing from the equipment tab must clear both static flags, not just the one for the
        // visible tab.
        Assert.False(ShopManager.IsEnabledItemShop || ShopManager.IsEnableEquipmentShop);
    }
}
