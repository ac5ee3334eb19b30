/*
 * Checks the two forms an amount can take and the arithmetic that produces them. FixUnit compacts
 * by dividing by 1000 and raising the unit, while FixNumber expands by multiplying and lowering
 * it. Additions, percentages and products come out compact, whereas division comes out expanded.
 * Results are compared by exact form, because two forms of equal size still differ in value and
 * unit.
 */
using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Game.Tests.Foundation.Currency;

public class HelperFormTests
{
    /// <summary>
    /// Exactly a million stays as it is, while anything above it is divided: 1e12 at unit 0 becomes
    /// 1e9 at 1, then 1,000,000 at 2, and stops.
    /// </summary>
    [Theory]
    [InlineData(2_500_000, 0, 2_500, 1)]
    [InlineData(1_000_000, 0, 1_000_000, 0)]
    [InlineData(1_000_000.5, 0, 1_000.0005, 1)]
    [InlineData(5, 3, 5, 3)]
    [InlineData(1e12, 0, 1_000_000, 2)]
    [InlineData(0, 4, 0, 4)]
    public void FixUnit_brings_the_value_to_at_most_a_million_and_never_lowers_the_unit(
        double value, int unit, double expectedValue, int expectedUnit)
    {
        int returned = Helper.FixUnit(ref value, ref unit);

        AmountAssert.Form(expectedValue, expectedUnit, value, unit);
        Assert.Equal(unit, returned);
    }

    /// <summary>
    /// Infinity divided by 1000 is still infinity, so a plain "divide while above a million" loop
    /// would never end.
    /// </summary>
    [Fact]
    public void FixUnit_leaves_an_infinite_value_alone_instead_of_looping()
    {
        double value = double.PositiveInfinity;
        int unit = 2;

        Helper.FixUnit(ref value, ref unit);

        Assert.Equal(double.PositiveInfinity, value);
        Assert.Equal(2, unit);
    }

    /// <summary>
    /// 0.5 at unit 2 becomes 500 at 1, then 500,000 at 0, where it stops short of a million. Zero
    /// runs down to unit 0, and a negative unit is not touched.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 2_000_000, 1)]
    [InlineData(999, 0, 999, 0)]
    [InlineData(0.5, 2, 500_000, 0)]
    [InlineData(5_000_000, 2, 5_000_000, 2)]
    [InlineData(0, 4, 0, 0)]
    [InlineData(0, -3, 0, -3)]
    public void FixNumber_brings_the_value_to_a_million_or_more_or_the_unit_to_zero(
        double value, int unit, double expectedValue, int expectedUnit)
    {
        double returned = Helper.FixNumber(ref value, ref unit);

        AmountAssert.Form(expectedValue, expectedUnit, value, unit);
        Assert.Equal(value, returned);
    }

    /// <summary>
    /// 4,000,000 at unit 0 plus 1 at unit 1 is added at unit 1 as 4,000 + 1. The higher unit is
    /// kept even when the amount there is zero.
    /// </summary>
    [Theory]
    [InlineData(900_000, 0, 200_000, 0, 1_100, 1)]
    [InlineData(5, 2, 300, 0, 5.0003, 2)]
    [InlineData(1, 1, 1, 2, 1.001, 2)]
    [InlineData(4_000_000, 0, 1, 1, 4_001, 1)]
    [InlineData(0, 0, 0, 3, 0, 3)]
    [InlineData(999_999, 1, 2, 1, 1_000.001, 2)]
    public void AddValue_adds_at_the_higher_unit_and_compacts(
        double value, int unit, double valueAdd, int unitAdd, double expectedValue, int expectedUnit)
    {
        Helper.AddValue(ref value, ref unit, valueAdd, unitAdd);

        AmountAssert.Form(expectedValue, expectedUnit, value, unit);
    }

    [Theory]
    [InlineData(10, 1, 3, 1, 2, 16, 1)]
    [InlineData(0, 0, 500, 0, 4_000, 2_000, 1)]
    [InlineData(7, 3, 500, 1, 1, 7.0005, 3)]
    public void AddValue_with_times_adds_the_multiplied_amount(
        double value, int unit, double valueAdd, int unitAdd, double times, double expectedValue, int expectedUnit)
    {
        Helper.AddValue(ref value, ref unit, valueAdd, unitAdd, times);

        AmountAssert.Form(expectedValue, expectedUnit, value, unit);
    }

    /// <summary>
    /// The percentage has a unit too: 1 at unit 1 means 1000 percent, so 100 grows by 1,000 to
    /// 1,100, held as 1.1 at unit 1.
    /// </summary>
    [Theory]
    [InlineData(500, 1, 10, 0, 550, 1)]
    [InlineData(1_000_000, 0, 50, 0, 1_500, 1)]
    [InlineData(100, 0, 1, 1, 1.1, 1)]
    [InlineData(200, 2, 0, 0, 200, 2)]
    public void AddPercents_raises_the_amount_by_a_percentage_that_is_itself_an_amount(
        double value, int unit, double percents, int percentUnit, double expectedValue, int expectedUnit)
    {
        Helper.AddPercents(ref value, ref unit, percents, percentUnit);

        AmountAssert.Form(expectedValue, expectedUnit, value, unit);
    }

    /// <summary>
    /// Values multiply and units add: 3 x 500,000 at unit 1 + 1 is 1,500,000 at 2, compacted to
    /// 1,500 at 3. The starting 123 at unit 9 must leave no trace.
    /// </summary>
    [Fact]
    public void GetRealExchangeCoins_overwrites_the_coins_with_the_product_in_compact_form()
    {
        double coins = 123;
        int unit = 9;

        Helper.GetRealExchangeCoins(ref coins, ref unit, 3, 1, 500_000, 1);

        AmountAssert.Form(1_500, 3, coins, unit);
    }

    [Fact]
    public void GetCashWithTime_overwrites_the_coins_with_the_earning_times_the_time()
    {
        double coins = 77;
        int unit = 5;

        Helper.GetCashWithTime(ref coins, ref unit, 400_000, 2, 5);

        AmountAssert.Form(2_000, 3, coins, unit);
    }

    /// <summary>
    /// Values divide and units subtract: 6 at 3 over 2 at 1 is 3 at 2, which expands to 3,000,000
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(6, 3, 2, 1, 3_000_000, 0)]
    [InlineData(8_000_000, 2, 4, 0, 2_000_000, 2)]
    [InlineData(9, 5, 3, 2, 3_000_000, 1)]
    public void GetTimesValue_divides_and_expands(
        double coins, int unit, double valueIn, int unitIn, double expectedValue, int expectedUnit)
    {
        Helper.GetTimesValue(coins, unit, valueIn, unitIn, out double value, out int outUnit);

        AmountAssert.Form(expectedValue, expectedUnit, value, outUnit);
    }

    [Fact]
    public void GetTimesValue_by_zero_gives_an_infinite_value()
    {
        Helper.GetTimesValue(1, 2, 0, 0, out double value, out int unit);

        Assert.Equal(double.PositiveInfinity, value);
        Assert.Equal(2, unit);
    }
}
