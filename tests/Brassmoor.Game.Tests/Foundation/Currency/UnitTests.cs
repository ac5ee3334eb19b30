/*
 * Checks how a Unit turns an index into a suffix. The index is a position in the table; one past
 * the end gives the last suffix, while a negative index or an empty table gives an empty text.
 */
using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Game.Tests.Foundation.Currency;

public class UnitTests
{
    [Theory]
    [InlineData(0, "K")]
    [InlineData(2, "B")]
    [InlineData(3, "B")]
    [InlineData(1_000, "B")]
    [InlineData(-1, "")]
    public void GetExtensionWithIndex_goes_by_position_and_reuses_the_last_suffix(int id, string expected)
    {
        Assert.Equal(expected, AmountTextFixture.Suffixes("K", "M", "B").GetExtensionWithIndex(id));
    }

    [Fact]
    public void Ids_in_the_table_are_not_used_for_the_lookup()
    {
        // Index 1 picks the second entry, M, although its Id is 3.
        var unit = new Unit([new UnitProperty { Id = 7, Extension = "K" }, new UnitProperty { Id = 3, Extension = "M" }]);

        Assert.Equal("M", unit.GetExtensionWithIndex(1));
    }

    [Fact]
    public void An_empty_table_gives_no_suffix()
    {
        Assert.Equal("", new Unit().GetExtensionWithIndex(0));
    }
}
