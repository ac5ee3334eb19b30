/*
 * Checks the StringFast text builder: number formatting, buffer growth, the reuse of its finished
 * string, and placeholder filling. Appends chain on one instance and ToString reads the text so
 * far. Many cases start with a capacity smaller than their text, so growth is tested along with
 * the content.
 */
using System.Globalization;
using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Game.Tests.Foundation.Currency;

public class StringFastTests
{
    /// <summary>
    /// int.MinValue is included because its positive counterpart does not fit in an int, so simply
    /// negating it would overflow.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(-42, "-42")]
    [InlineData(1_000_000, "1000000")]
    [InlineData(int.MaxValue, "2147483647")]
    [InlineData(int.MinValue, "-2147483648")]
    public void Append_int_writes_plain_decimal_digits(int value, string expected)
    {
        Assert.Equal(expected, new StringFast(32).Append(value).ToString());
    }

    /// <summary>
    /// A half goes to the even neighbour: 2.5 gives 2, but 3.5 gives 4. The sign is kept even when
    /// the digits round to zero, so -0.4 gives "-0".
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(2.5, "2")]
    [InlineData(3.5, "4")]
    [InlineData(2.4999, "2")]
    [InlineData(2.6, "3")]
    [InlineData(-2.5, "-2")]
    [InlineData(-0.4, "-0")]
    [InlineData(1_234_567.5, "1234568")]
    [InlineData(1e18, "1000000000000000000")]
    public void Append_double_rounds_to_a_whole_number_halves_to_even(double value, string expected)
    {
        Assert.Equal(expected, new StringFast(32).Append(value).ToString());
    }

    [Theory]
    [InlineData(0f, "0")]
    [InlineData(0.5f, "0")]
    [InlineData(1.5f, "2")]
    [InlineData(12.6f, "13")]
    [InlineData(-3.5f, "-4")]
    public void Append_float_rounds_the_same_way(float value, string expected)
    {
        Assert.Equal(expected, new StringFast(32).Append(value).ToString());
    }

    /// <summary>
    /// The exact digits are left open here. What matters is that nothing throws and that only
    /// digits and minus signs come out, so no "NaN", infinity sign or exponent.
    /// </summary>
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    [InlineData(1e300)]
    public void Append_double_of_a_value_beyond_64_bits_writes_digits_without_failing(double value)
    {
        string text = new StringFast(4).Append(value).Append(value, 2).ToString();

        Assert.NotEmpty(text);
        Assert.All(text, c => Assert.True(char.IsAsciiDigit(c) || c == '-'));
    }

    /// <summary>
    /// Rounding comes first and trailing zeros go afterwards: 9.999 becomes 10.00, then "10".
    /// Halves go to even here as well, so 0.25 to one decimal is "0.2". At 1,234,567.8 the fraction
    /// is dropped despite the two decimals asked for, while 999,999.5 keeps its own.
    /// </summary>
    [Theory]
    [InlineData(1.5, 2, "1.5")]
    [InlineData(2.0, 2, "2")]
    [InlineData(0.05, 2, "0.05")]
    [InlineData(0.5, 2, "0.5")]
    [InlineData(0, 2, "0")]
    [InlineData(1_234_567.8, 2, "1234568")]
    [InlineData(1_000_000, 2, "1000000")]
    [InlineData(999_999.5, 2, "999999.5")]
    [InlineData(9.999, 2, "10")]
    [InlineData(0.001, 2, "0")]
    [InlineData(0.25, 1, "0.2")]
    [InlineData(0.75, 1, "0.8")]
    [InlineData(3.14159, 3, "3.142")]
    [InlineData(-1.25, 2, "-1.25")]
    [InlineData(12.6, 0, "13")]
    [InlineData(120, 2, "120")]
    [InlineData(100.01, 2, "100.01")]
    public void Append_with_decimals_drops_trailing_zeros_of_the_fraction(double value, int decimals, string expected)
    {
        Assert.Equal(expected, new StringFast(32).Append(value, decimals).ToString());
    }

    [Fact]
    public void Append_with_very_many_decimals_of_a_tiny_value_grows_the_buffer()
    {
        // About 300 zeros come before the first significant digit, so the text far outgrows the
        // starting capacity of 8.
        string text = new StringFast(8).Append(1e-300, 400).ToString();

        Assert.StartsWith("0.000", text);
        double parsed = double.Parse(text, CultureInfo.InvariantCulture);
        Assert.Equal(1e-300, parsed, 1e-305);
    }

    [Fact]
    public void Appends_past_the_capacity_keep_everything_written_before()
    {
        // Starts with no room at all, so the buffer must grow again and again while keeping its
        // contents. For i = 1 the round adds "ab", "1", "2" from 1.5, "1" and "0.25", giving
        // "ab1210.25".
        var builder = new StringFast(0);
        string expected = "";
        for (int i = 0; i < 40; i++)
        {
            builder.Append("ab").Append(i).Append(i + 0.5).Append((float)i).Append(i / 4.0, 2);
            expected += "ab" + i + Math.Round(i + 0.5).ToString(CultureInfo.InvariantCulture) + i
                + Math.Round(i / 4.0, 2).ToString(CultureInfo.InvariantCulture);
        }

        Assert.Equal(expected, builder.ToString());
    }

    [Fact]
    public void ToString_returns_the_same_string_until_the_text_changes()
    {
        var builder = new StringFast(32).Append("$").Append(12);

        string first = builder.ToString();
        string second = builder.ToString();
        builder.Append("K");
        string third = builder.ToString();

        // Same checks the reference, not just the text: an unchanged builder hands back the string
        // it already made, and an append makes it build a new one.
        Assert.Same(first, second);
        Assert.Equal("$12", first);
        Assert.Equal("$12K", third);
    }

    [Fact]
    public void Clear_empties_the_text_and_a_taken_string_does_not_change()
    {
        var builder = new StringFast(32).Append("12345");
        string taken = builder.ToString();

        // The new text reuses the builder, so a string taken earlier must not share its buffer.
        builder.Clear().Append("9");

        Assert.Equal("12345", taken);
        Assert.Equal("9", builder.ToString());
        Assert.Equal("", builder.Clear().ToString());
    }

    [Fact]
    public void Appending_null_or_an_empty_string_adds_nothing()
    {
        // The cast selects the string overload for null.
        Assert.Equal("ab", new StringFast(2).Append("a").Append((string?)null).Append("").Append("b").ToString());
    }

    /// <summary>
    /// Only "{0}" is a placeholder, and it is filled wherever it occurs. "{1}" is copied as
    /// ordinary text.
    /// </summary>
    [Theory]
    [InlineData("{0}/sec", "$12.5", "$12.5/sec")]
    [InlineData("Lv. {0}", "7", "Lv. 7")]
    [InlineData("{0} and {0}", "x", "x and x")]
    [InlineData("no placeholder", "x", "no placeholder")]
    [InlineData("{1} stays, {0} goes", "x", "{1} stays, x goes")]
    [InlineData("", "x", "")]
    public void AppendFormat_fills_every_first_placeholder_and_copies_the_rest(string format, string arg, string expected)
    {
        // The leading bracket shows that the formatted text is added after what is already there.
        var text = new StringFast(2).Append("[");
        Assert.Equal("[" + expected, text.AppendFormat(format, arg).ToString());
    }
}
