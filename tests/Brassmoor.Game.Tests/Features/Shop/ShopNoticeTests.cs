/*
 * Tests the badge that draws the player back to the shop. Closing the shop arms it with a price,
 * and a later coin change decides whether it appears.
 */
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Tests.Shell.Hud;

namespace Brassmoor.Game.Tests.Features.Shop;

public sealed class ShopNoticeTests : HudTest
{
    [Fact]
    public void A_badge_armed_short_of_the_upgrade_price_shows_once_the_coins_reach_it_and_only_then()
    {
        BootWithLinks();
        Shop.EnableItemShop();
        Shop.DisableHud();
        Assert.True(Card.is_enabled_notice);

        SetCoins(Card.last_price_notice * 0.9, Card.last_price_unit_notice);
        Assert.False(Hud.transform_notice_shop!.ActiveSelf);

        // Reaching the price exactly is enough. Showing the badge also disarms it.
        SetCoins(Card.last_price_notice, Card.last_price_unit_notice);
        Assert.True(Hud.transform_notice_shop.ActiveSelf);
        Assert.False(Card.is_enabled_notice);
    }

    [Fact]
    public void A_badge_armed_with_the_coins_already_there_shows_at_the_next_coin_change_in_about_half_the_closings_and_never_without_one()
    {
        BootWithLinks();
        PlayerData.Coins = 1e12;
        int shown = 0;
        const int Closings = 300;
        for (int i = 0; i < Closings; i++)
        {
            // Hides the badge left by the previous round, so each closing is counted on its own.
            Hud.SetStateNoticeShop(false);
            Shop.EnableItemShop();
            Shop.DisableHud();
            Host.Step();
            Assert.False(Hud.transform_notice_shop!.ActiveSelf);
            // Posts the coin event by hand, since the balance itself does not change.
            ActionEventDispatcher.Instance!.PostEvent(ActionEnums.ActionID.RefreshUICoins, null);
            if (Hud.transform_notice_shop.ActiveSelf) shown++;
        }

        // With 300 closings, the accepted count runs from 120 to 180, which leaves room for
        // chance.
        Assert.InRange(shown, Closings * 0.4, Closings * 0.6);
    }
}
