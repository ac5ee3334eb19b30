/*
 * Checks how amounts become text: a rounded number followed by the suffix of its unit, with a
 * dollar in front for cash. Unit 0 has no suffix and unit 1 takes the first entry of the table, so
 * a unit is one more than the position it looks up. The later tests cover the two player counters,
 * which keep their last text and build a new one when the whole part or the unit changes.
 */
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Tests.Foundation.Currency;

namespace Brassmoor.Game.Tests.Foundation.Managers;

public class ApplicationManagerTextTests
{
    /// <summary>
    /// The fixture's table runs K, M, B, T. Unit 9 is past its end and gets T, while -1 gets no
    /// suffix, as unit 0 does.
    /// </summary>
    [Theory]
    [InlineData(1_234, 0, "1234")]
    [InlineData(5, 1, "5K")]
    [InlineData(-7, 2, "-7M")]
    [InlineData(3, 9, "3T")]
    [InlineData(3, -1, "3")]
    public void AppendFromUnit_of_an_int_writes_the_digits_and_the_suffix(int value, int unit, string expected)
    {
        Assert.Equal(expected, AmountTextFixture.Manager().AppendFromUnit(value, unit));
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. Rounding does not move an
    /// amount to the next unit: 999999.9 at unit 1 prints as 1000000K, not as 1M with a higher
    /// suffix.
    /// </summary>
    [Theory]
    [InlineData(2.5, 0, "2")]
    [InlineData(3.5, 0, "4")]
    [InlineData(12.6, 2, "13M")]
    [InlineData(0, 0, "0")]
    [InlineData(999_999.9, 1, "1000000K")]
    public void AppendFromUnit_of_a_double_rounds_halves_to_even(double value, int unit, string expected)
    {
        var manager = AmountTextFixture.Manager();

        Assert.Equal(expected, manager.AppendFromUnit(value, unit));
        // The float overload must agree. As a float, 999999.9 becomes 999999.875, which still
        // rounds to 1000000.
        Assert.Equal(expected, manager.AppendFromUnit((float)value, unit));
    }

    /// <summary>
    /// The count is an upper limit: 2.0 prints as 2 without trailing zeros, and 1234567.8 loses its
    /// decimals altogether although two are allowed.
    /// </summary>
    [Theory]
    [InlineData(1.5, 1, 2, "1.5K")]
    [InlineData(2.0, 3, 2, "2B")]
    [InlineData(0.05, 0, 2, "0.05")]
    [InlineData(1_234_567.8, 2, 2, "1234568M")]
    public void AppendFromUnit_with_decimals_writes_up_to_that_many(double value, int unit, int decimals, string expected)
    {
        Assert.Equal(expected, AmountTextFixture.Manager().AppendFromUnit(value, unit, decimals));
    }

    [Theory]
    [InlineData(0, 0, "$0")]
    [InlineData(12.4, 1, "$12K")]
    [InlineData(2.5, 4, "$2T")]
    public void AppendFromCashUnit_puts_a_dollar_first(double value, int unit, string expected)
    {
        Assert.Equal(expected, AmountTextFixture.Manager().AppendFromCashUnit(value, unit));
    }

    /// <summary>
    /// 2.25 and 7.125 are exact in binary, so they are true halves and go to the even digit, 2.2
    /// and 7.12.
    /// </summary>
    [Theory]
    [InlineData(2.25, 3, 1, "$2.2B")]
    [InlineData(7.125, 1, 2, "$7.12K")]
    [InlineData(7, 0, 2, "$7")]
    public void AppendFromCashUnit_with_decimals_puts_a_dollar_first(double value, int unit, int decimals, string expected)
    {
        Assert.Equal(expected, AmountTextFixture.Manager().AppendFromCashUnit(value, unit, decimals));
    }

    [Fact]
    public void A_unit_past_the_suffix_table_uses_the_last_suffix()
    {
        var manager = AmountTextFixture.Manager("K", "M");

        Assert.Equal("4M", manager.AppendFromUnit(4, 7));
    }

    [Fact]
    public void An_empty_suffix_table_prints_plain_numbers()
    {
        var manager = AmountTextFixture.Manager();
        manager._Unit = new Unit();

        Assert.Equal("$5", manager.AppendFromCashUnit(5, 3));
    }

    [Fact]
    public void Texts_taken_earlier_survive_the_next_text()
    {
        var manager = AmountTextFixture.Manager();

        string first = manager.AppendFromUnit(5, 1);
        string second = manager.AppendFromCashUnit(6, 2);

        // Both texts are compared after the second call, so a first result that shared a reused
        // buffer with the second would show up here.
        Assert.Equal("5K", first);
        Assert.Equal("$6M", second);
    }

    [Fact]
    public void The_coins_counter_starts_as_0_and_is_rebuilt_only_when_its_whole_part_or_unit_changes()
    {
        var manager = AmountTextFixture.Manager();

        // A whole part of 0 at unit 0 matches the starting state, so the initial text comes back
        // without a dollar, even for 0.7.
        Assert.Equal("0", manager.GetPlayerCoinsText(0, 0));
        Assert.Equal("0", manager.GetPlayerCoinsText(0.7, 0));

        string twelve = manager.GetPlayerCoinsText(12.4, 0);
        Assert.Equal("$12", twelve);
        // The cache compares whole parts, so 12.9 still counts as 12 and returns the same string,
        // where rounding it afresh would give $13.
        Assert.Same(twelve, manager.GetPlayerCoinsText(12.9, 0));

        Assert.Equal("$13", manager.GetPlayerCoinsText(13.2, 0));
        Assert.Equal("$13K", manager.GetPlayerCoinsText(13.2, 1));
        // Coming back to zero is a change from 13 at unit 1, so the text is built anew and now
        // carries the dollar the starting text lacked.
        Assert.Equal("$0", manager.GetPlayerCoinsText(0, 0));
    }

    [Fact]
    public void The_coca_counter_caches_the_same_way_without_a_dollar()
    {
        var manager = AmountTextFixture.Manager();

        Assert.Equal("0", manager.GetPlayerCocaText(0.2, 0));
        Assert.Equal("4M", manager.GetPlayerCocaText(4.4, 2));
        // 4.6 keeps the text built for 4.4, as both have the whole part 4.
        Assert.Equal("4M", manager.GetPlayerCocaText(4.6, 2));
        Assert.Equal("5M", manager.GetPlayerCocaText(5, 2));
    }

    [Fact]
    public void The_two_counters_keep_separate_caches()
    {
        var manager = AmountTextFixture.Manager();

        // Value and unit are the same for both counters, so a shared cache would hand the coins
        // text to the coca counter.
        manager.GetPlayerCoinsText(9, 1);
        string coca = manager.GetPlayerCocaText(9, 1);
        string coins = manager.GetPlayerCoinsText(9, 1);

        Assert.Equal("9K", coca);
        Assert.Equal("$9K", coins);
    }
}
