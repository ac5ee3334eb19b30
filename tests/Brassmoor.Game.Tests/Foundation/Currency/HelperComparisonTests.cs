/*
 * Checks how Helper orders amounts held as a value and a unit, where each unit step is a factor of
 * 1000. The first test covers the ordering and ties, and the second confirms that equal amounts in
 * different forms tie whichever comes first.
 */
using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Game.Tests.Foundation.Currency;

public class HelperComparisonTests
{
    // Amounts in different forms compare by their true size: 1,500,000 at unit 0 is more than
    // 1,200 thousands, and 1,200,000 at unit 0 is the same as 1,200 at unit 1.
    [Theory]
    [InlineData(1_500_000, 0, 1_200, 1, false)]
    [InlineData(4_000_000, 0, 1_200, 1, false)]
    [InlineData(1_200_000, 0, 1_200, 1, false)]
    [InlineData(1_000, 1, 1_000_000, 0, false)]
    [InlineData(999, 1, 1_000_000, 0, true)]
    [InlineData(1_199_999, 0, 1_200, 1, true)]
    [InlineData(5, 2, 6, 2, true)]
    [InlineData(6, 2, 5, 2, false)]
    [InlineData(5, 2, 5, 2, false)]
    [InlineData(0.001, 2, 999, 0, false)]
    [InlineData(0, 5, 0, 0, false)]
    [InlineData(0, 0, 1, 3, true)]
    [InlineData(1, 3, 0, 0, false)]
    [InlineData(7, 7, 3, 0, false)]
    [InlineData(1, 200, 500_000_000, 0, false)]
    [InlineData(500_000_000, 0, 1, 200, true)]
    [InlineData(48_000_000, 0, 2, 2, false)]
    public void IsSmaller_and_IsEqualOrSmaller_compare_true_sizes(
        double valueA, int unitA, double valueB, int unitB, bool aIsSmaller)
    {
        Assert.Equal(aIsSmaller, Helper.IsSmaller(valueA, unitA, valueB, unitB));
        // Mind the argument order: IsEqualOrSmaller is true when the second amount is equal to or
        // smaller than the first, the exact opposite of IsSmaller. With coins first and a price
        // second, it answers whether the coins suffice.
        Assert.Equal(!aIsSmaller, Helper.IsEqualOrSmaller(valueA, unitA, valueB, unitB));
    }

    /// <summary>
    /// Zero has no size at any unit, so 0 at unit 9 ties with 0 at unit 1.
    /// </summary>
    [Theory]
    [InlineData(1_200_000, 0, 1_200, 1)]
    [InlineData(3_000_000_000, 0, 3, 3)]
    [InlineData(0, 9, 0, 1)]
    public void Equal_amounts_in_different_forms_are_equal_both_ways(double valueA, int unitA, double valueB, int unitB)
    {
        Assert.True(Helper.IsEqualOrSmaller(valueA, unitA, valueB, unitB));
        Assert.True(Helper.IsEqualOrSmaller(valueB, unitB, valueA, unitA));
        Assert.False(Helper.IsSmaller(valueA, unitA, valueB, unitB));
        Assert.False(Helper.IsSmaller(valueB, unitB, valueA, unitA));
    }
}
