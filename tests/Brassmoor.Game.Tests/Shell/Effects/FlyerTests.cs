/*
 * Checks the diamonds and coins that fly from a payout to their counters on the display. The
 * balance is credited and saved when the payout is asked for, while the counter holds back what is
 * still in the air and catches up as flyers land. Tests therefore compare three things:
 * PlayerData, the Store and the text shown. Diamonds sent with a callback are display only: they
 * leave the balance alone and report the end of the flight. BootWithLinks has to come first, since
 * the tests then use the display and the manager instances.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Tests.Shell.Hud;

namespace Brassmoor.Game.Tests.Shell.Effects;

public sealed class FlyerTests : HudTest
{
    private static readonly Vec3 From = new(-2f, 2f, 0f);

    private GameActionManager Fx => GameActionManager.Instance!;

    /// <summary>The flyers of a pool now out on the effects layer.</summary>
    private List<FxFlyer> Flying(PoolEnums.PoolId id)
    {
        // Inactive children are skipped, so a flyer drops out of this list once it has landed.
        // Flyers still waiting at zero scale are active and are counted.
        var all = new List<FxFlyer>();
        foreach (var r in PoolManager.Instance!.poolRegister)
        {
            var found = new List<FxFlyer>();
            r.GameObject.GetComponentsInChildren(found, includeInactive: false);
            foreach (var f in found)
                if (f._PoolId == id) all.Add(f);
        }
        return all;
    }

    /// <summary>
    /// At most ten flyers share the diamonds in whole numbers, and the remainder shows on the
    /// counter at once. For 25 that is ten flyers of 2 with 5 shown immediately; for 3 it is three
    /// flyers of 1 with nothing left over.
    /// </summary>
    [Theory]
    [InlineData(25, 10, 2, 5)]
    [InlineData(20, 10, 2, 0)]
    [InlineData(10, 10, 1, 0)]
    [InlineData(3, 3, 1, 0)]
    public void Diamonds_are_credited_and_saved_at_once_and_the_counter_counts_up_as_each_flyer_lands(int diamonds, int flyers, int share, int atOnce)
    {
        BootWithLinks();

        Fx.InstanceFxDiamonds(From, Hud.GetPositionHubDiamonds(), diamonds);
        Host.Step();

        Assert.Equal(diamonds, PlayerData.Diamonds);
        Assert.Equal(diamonds, Store.GetInt(PlayerData.KeyDiamonds, 0));
        Assert.Equal(flyers, Flying(PoolEnums.PoolId.FxItem_Diamond).Count);
        Assert.Equal(atOnce.ToString(), Hud._TextDiamonds!.Content);

        // Records the distinct values shown over two seconds of steps. For 25 diamonds they run 5,
        // 7, 9 and on to 25. Two flyers landing in one step would leave a gap of 4 and fail the
        // share check below.
        var seen = new List<int>();
        for (int i = 0; i < 120; i++)
        {
            Host.Step();
            int shown = int.Parse(Hud._TextDiamonds.Content);
            if (seen.Count == 0 || seen[^1] != shown) seen.Add(shown);
        }
        Assert.Equal(diamonds, seen[^1]);
        Assert.Equal(flyers, HeardAny(Brassmoor.Game.Shell.Sound.AudioEnums.SoundId.Diamonds));
        for (int i = 1; i < seen.Count; i++) Assert.Equal(share, seen[i] - seen[i - 1]);
        Assert.Empty(Flying(PoolEnums.PoolId.FxItem_Diamond));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void No_diamonds_or_fewer_fly_nothing_and_credit_nothing(int diamonds)
    {
        BootWithLinks();
        Fx.InstanceFxDiamonds(From, Hud.GetPositionHubDiamonds(), diamonds);
        Host.Step();
        Assert.Equal(0, PlayerData.Diamonds);
        Assert.Empty(Flying(PoolEnums.PoolId.FxItem_Diamond));
    }

    /// <summary>
    /// The number of flyers is the whole part of the amount, up to six, and they split the full
    /// amount: 7.5 gives six of 1.25. An amount of 0.5 sends none but is still credited. Each unit
    /// is a thousand of the one below, so 3 of unit 2 is 3,000,000, or six shares of 500,000 in
    /// unit 0.
    /// </summary>
    [Theory]
    [InlineData(4.0, 0, 4, 1.0, 0)]
    [InlineData(7.5, 0, 6, 1.25, 0)]
    [InlineData(0.5, 0, 0, 0.0, 0)]
    [InlineData(3.0, 2, 6, 500000.0, 0)]
    public void Coins_are_credited_and_saved_at_once_and_fly_in_at_most_six_shares(double coins, int unit, int flyers, double share, int shareUnit)
    {
        BootWithLinks();
        SetCoins(10);

        Fx.InstanceFxCoins(From, Hud.GetPositionHubCoins(), coins, unit);
        Host.Step();

        double expected = 10;
        int expectedUnit = 0;
        Helper.AddValue(ref expected, ref expectedUnit, coins, unit);
        Assert.Equal(expected, PlayerData.Coins, 9);
        Assert.Equal(expectedUnit, PlayerData.CoinUnit);
        Assert.Equal(expectedUnit, Store.GetInt(PlayerData.KeyCoinUnit, 0));
        // Coins are saved as text with a decimal point whatever the machine's culture. Just the
        // whole parts are compared, so this doesn't pin down how many decimals are stored.
        Assert.Equal(Math.Truncate(expected), Math.Truncate(double.Parse(Store.GetString(PlayerData.KeyCoins, "0"), System.Globalization.CultureInfo.InvariantCulture)));
        var out_ = Flying(PoolEnums.PoolId.FxItem_Coins);
        Assert.Equal(flyers, out_.Count);
        if (flyers > 0)
        {
            Assert.Equal(share, out_[0].Flight!.ShareValue, 9);
            Assert.Equal(shareUnit, out_[0].Flight!.ShareUnit);
        }
        Host.StepSeconds(1.5f);
        Assert.Equal(ApplicationManagerText(PlayerData.Coins, PlayerData.CoinUnit), Hud._TextCoins!.Content);
        Assert.Equal(flyers, HeardAny(Brassmoor.Game.Shell.Sound.AudioEnums.SoundId.Coins));
    }

    [Fact]
    public void The_flyers_of_one_payout_appear_a_fifteenth_of_a_second_apart_and_land_in_that_order()
    {
        BootWithLinks();
        Fx.InstanceFxDiamonds(From, Hud.GetPositionHubDiamonds(), 4);
        Host.Step();
        // The list is taken once, while the flyers are all out, and its references stay usable
        // after they land. Comparing neighbours relies on the list being in launch order.
        var flyers = Flying(PoolEnums.PoolId.FxItem_Diamond);
        var appeared = new float[flyers.Count];
        var landed = new float[flyers.Count];
        float t = 0f;
        for (int i = 0; i < 150; i++)
        {
            Host.Step();
            t += 1f / 60f;
            for (int k = 0; k < flyers.Count; k++)
            {
                // Zero means "not seen yet", which works because t is raised before the first
                // check. A flyer counts as appeared when its scale leaves zero, and as landed when
                // it goes inactive.
                if (appeared[k] == 0f && flyers[k].Node.LocalScale.x != 0f) appeared[k] = t;
                if (landed[k] == 0f && !flyers[k].GameObject.ActiveSelf) landed[k] = t;
            }
        }
        for (int k = 1; k < flyers.Count; k++)
        {
            // Times are read once a step, so a gap can be off by about a sixtieth of a second; the
            // 0.02 allowance covers that.
            Assert.InRange(appeared[k] - appeared[k - 1], GameActionManager.FlyerStagger - 0.02f, GameActionManager.FlyerStagger + 0.02f);
            Assert.True(landed[k] > landed[k - 1]);
        }
    }

    [Fact]
    public void Diamonds_that_only_show_a_purchase_credit_nothing_and_call_back_once_when_the_tenth_lands()
    {
        BootWithLinks();
        int calls = 0;

        // The callback is what makes this payout display only. Fifteen diamonds still send ten
        // flyers, and the callback waits for the last of them.
        Fx.InstanceFxDiamonds(From, Hud.GetPositionHubDiamonds(), 15, () => calls++);
        Host.Step();
        Assert.Equal(10, Flying(PoolEnums.PoolId.FxItem_Diamond).Count);
        Assert.Equal(0, calls);

        Host.StepSeconds(2.5f);
        Assert.Equal(1, calls);
        Assert.Equal(0, PlayerData.Diamonds);
    }

    [Fact]
    public void With_no_flyer_to_be_had_the_whole_payout_is_still_credited_and_a_callback_comes_at_once()
    {
        BootWithLinks();
        // The loop runs over a copy of the list because registers are being removed from the
        // manager meanwhile. With the idle copies destroyed as well, neither pool can supply a
        // flyer.
        foreach (var register in PoolManager.Instance!.poolRegister.ToArray()) PoolManager.Instance.RemovePoolExtension(register);
        PoolManager.Instance.RemovePoolKeys(PoolEnums.PoolId.FxItem_Diamond, IsDestroy: true);
        PoolManager.Instance.RemovePoolKeys(PoolEnums.PoolId.FxItem_Coins, IsDestroy: true);
        SetCoins(0);
        int calls = 0;

        Fx.InstanceFxDiamonds(From, Hud.GetPositionHubDiamonds(), 25);
        Fx.InstanceFxCoins(From, Hud.GetPositionHubCoins(), 7.5, 0);
        // This call carries a callback, so its 3 diamonds aren't credited and the balance stays at
        // 25.
        Fx.InstanceFxDiamonds(From, Hud.GetPositionHubDiamonds(), 3, () => calls++);
        Host.Step();

        Assert.Equal(25, PlayerData.Diamonds);
        Assert.Equal(7.5, PlayerData.Coins, 9);
        Assert.Equal(1, calls);
        Assert.Equal("25", Hud._TextDiamonds!.Content);
        Assert.Equal(0, Fx.DiamondsInFlight);
    }

    [Fact]
    public void While_coins_fly_the_counter_counts_up_in_the_balances_own_unit()
    {
        BootWithLinks();
        SetCoins(12.4, 1);

        // 3000 in unit 0 is 3 in unit 1, so 12.4 becomes 15.4. The counter drops the decimals and
        // must stay in thousands during the flight, although the coins were paid in the smaller
        // unit.
        Fx.InstanceFxCoins(From, Hud.GetPositionHubCoins(), 3000, 0);
        Host.Step();
        Assert.Equal("$12K", Hud._TextCoins!.Content);
        Host.StepSeconds(1.5f);

        Assert.Equal(15.4, PlayerData.Coins, 9);
        Assert.Equal("$15K", Hud._TextCoins.Content);
    }

    private static string ApplicationManagerText(double value, int unit) =>
        Brassmoor.Game.Foundation.Managers.ApplicationManager.Instance!.GetPlayerCoinsText(value, unit);
}
