/*
 * Checks subtraction of amounts given in any mix of units, first case by case and then over
 * repeated purchases. The result comes back expanded, with a value of a million or more or else
 * unit 0, and can be fed straight into the next subtraction.
 */
using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Game.Tests.Foundation.Currency;

public class HelperMinusValueTests
{
    /// <summary>
    /// A result that would be zero or negative becomes 0 at unit 0, even from a negative start.
    /// Otherwise the true difference is expanded: 3,000,000,000 at 0 less 1 at 2 is 2,999 at 2,
    /// returned as 2,999,000 at 1.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 6_000, 0, 0, 0)]
    [InlineData(1_000, 0, 1, 1, 0, 0)]
    [InlineData(10, 1, 10, 1, 0, 0)]
    [InlineData(1_200_000, 0, 1_200, 1, 0, 0)]
    [InlineData(-5, 0, 1, 0, 0, 0)]
    [InlineData(-5, 9, 1, 0, 0, 0)]
    [InlineData(7, 7, 3, 0, 7_000_000, 5)]
    [InlineData(5, 7, 1, 1, 5_000_000, 5)]
    [InlineData(5, 6, 1, 1, 4_999_999.999999999, 4)]
    [InlineData(3, 3, 0, 0, 3_000_000, 1)]
    [InlineData(5_000_000, 0, 1, 1, 4_999_000, 0)]
    [InlineData(4_000_000, 0, 1_200, 1, 2_800_000, 0)]
    [InlineData(50, 2, 2, 2, 48_000_000, 0)]
    [InlineData(48_000_000, 0, 2, 2, 46_000_000, 0)]
    [InlineData(3_000_000_000, 0, 1, 2, 2_999_000, 1)]
    [InlineData(2_000_000, 3, 500, 2, 1_999_999.5, 3)]
    public void MinusValue_subtracts_true_sizes_into_expanded_form(
        double value, int unit, double valueMinus, int unitMinus, double expectedValue, int expectedUnit)
    {
        Helper.MinusValue(value, unit, valueMinus, unitMinus, out double valueOut, out int unitOut);

        AmountAssert.Form(expectedValue, expectedUnit, valueOut, unitOut);
    }

    [Fact]
    public void Coins_left_in_expanded_form_after_a_purchase_still_pay_for_the_next_ones()
    {
        double coins = 4_000_000;
        int coinUnit = 0;
        int bought = 0;

        // Three purchases of 1,200,000 take 4,000,000 down to 400,000, too little for a fourth.
        while (Helper.IsEqualOrSmaller(coins, coinUnit, 1_200, 1))
        {
            Helper.MinusValue(coins, coinUnit, 1_200, 1, out coins, out coinUnit);
            bought++;
        }

        Assert.Equal(3, bought);
        AmountAssert.Form(400_000, 0, coins, coinUnit);
        Assert.True(Helper.IsSmaller(coins, coinUnit, 1_200, 1));
    }

    [Fact]
    public void Repeated_subtraction_from_a_total_takes_the_same_amount_each_time()
    {
        double total = 50;
        int unit = 2;

        for (int step = 1; step <= 25; step++)
        {
            Helper.MinusValue(total, unit, 2, 2, out total, out unit);

            // Converted to millions because the form changes after the first step, from 50 at unit
            // 2 to 48,000,000 at unit 0.
            double millionsLeft = total * Math.Pow(1000, unit) / 1_000_000;
            Assert.Equal(50 - 2 * step, millionsLeft, 9);
        }
        Assert.Equal(0, total);
        Assert.Equal(0, unit);
    }
}
