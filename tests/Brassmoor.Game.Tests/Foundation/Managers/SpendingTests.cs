/*
 * Exercises IsMinusCurrency, which returns whether a price could be paid and, if so, takes it from
 * the balance in PlayerData. Amounts of cash and coca are a number plus a unit, where one unit
 * step is a factor of a thousand, so prices and balances may come in different units. The
 * constructor resets the static player data and then counts the diamond refresh events sent over
 * the bus, which shows when a payment announces itself.
 */
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Foundation.Managers;

/// <summary>Paying a price in each currency, and the refusals.</summary>
public sealed class SpendingTests : GameTest
{
    private readonly ApplicationManager _app;
    private readonly ActionEventDispatcher _bus;
    private int _diamondRefreshes;

    public SpendingTests()
    {
        // PlayerData is static, so balances left by an earlier test would otherwise carry over.
        PlayerData.ResetToDefaults();
        _app = Make<ApplicationManager>("app");
        _bus = Make<ActionEventDispatcher>("bus");
        _bus.RegisterEvent(ActionEnums.ActionID.RefreshUIDiamonds, _ => _diamondRefreshes++);
    }

    [Fact]
    public void PayingExactlyTheBalanceLeavesNothing()
    {
        PlayerData.Coins = 5;
        PlayerData.CoinUnit = 1;
        PlayerData.Coca = 700;
        PlayerData.Diamonds = 12;

        // The balance of 5 at unit 1 equals 5000 at unit 0. Paying it off brings the unit back to
        // 0 as well.
        Assert.True(_app.IsMinusCurrency(5000, 0, CurrencyEnums.CurrencyId.Cash));
        Assert.True(_app.IsMinusCurrency(700, 0, CurrencyEnums.CurrencyId.Coca));
        Assert.True(_app.IsMinusCurrency(12, 0, CurrencyEnums.CurrencyId.Diamonds));

        Assert.Equal((0.0, 0, 0.0, 0, 0), (PlayerData.Coins, PlayerData.CoinUnit, PlayerData.Coca, PlayerData.CocaUnit, PlayerData.Diamonds));
        // The default of -1 tells a stored zero from a missing key, so this proves the new balance
        // was saved.
        Assert.Equal(0, Store.GetInt(PlayerData.KeyDiamonds, -1));
        Assert.Equal(1, _diamondRefreshes);
    }

    [Fact]
    public void APriceAboveTheBalanceIsRefusedAndChangesNothing()
    {
        PlayerData.Coins = 999;
        PlayerData.Coca = 2;
        PlayerData.CocaUnit = 1;
        PlayerData.Diamonds = 3;

        // 1 at unit 1 is 1000, just above the 999 held. The diamond price of 3.5 is refused
        // against 3, so the comparison uses the full price and not its whole part.
        Assert.False(_app.IsMinusCurrency(1, 1, CurrencyEnums.CurrencyId.Cash));
        Assert.False(_app.IsMinusCurrency(2.5, 1, CurrencyEnums.CurrencyId.Coca));
        Assert.False(_app.IsMinusCurrency(3.5, 0, CurrencyEnums.CurrencyId.Diamonds));

        Assert.Equal((999.0, 2.0, 1, 3), (PlayerData.Coins, PlayerData.Coca, PlayerData.CocaUnit, PlayerData.Diamonds));
        Assert.False(Store.HasKey(PlayerData.KeyCoins));
        Assert.Equal(0, _diamondRefreshes);
    }

    [Fact]
    public void DiamondPricesAreTakenAsWholeDiamonds()
    {
        PlayerData.Diamonds = 10;
        // The fraction is cut off rather than rounded: 3.9 takes 3 and leaves 7.
        Assert.True(_app.IsMinusCurrency(3.9, 0, CurrencyEnums.CurrencyId.Diamonds));
        Assert.Equal(7, PlayerData.Diamonds);
    }

    [Fact]
    public void AdvertsAlwaysPayAndLockedPricesNever()
    {
        PlayerData.Coins = 50;
        PlayerData.Diamonds = 50;
        // An advert succeeds whatever the price and touches no balance, while a locked price is
        // refused even at zero.
        Assert.True(_app.IsMinusCurrency(1e9, 9, CurrencyEnums.CurrencyId.Ads));
        Assert.False(_app.IsMinusCurrency(0, 0, CurrencyEnums.CurrencyId.Lock));
        Assert.Equal((50.0, 50), (PlayerData.Coins, PlayerData.Diamonds));
        Assert.Equal(0, _diamondRefreshes);
    }

    [Fact]
    public void AnUnknownCurrencyIsAnArgumentError()
    {
        // 5 is no known currency; it must raise an error instead of returning false like an
        // unaffordable price.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => _app.IsMinusCurrency(1, 0, (CurrencyEnums.CurrencyId)5));
        Assert.Equal("id", e.ParamName);
    }
}
