/*
 * Checks the two ConvertToTime overloads, which format differently depending on the argument's
 * type, and the default stored date.
 */
using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Game.Tests.Foundation.Currency;

public class HelperTimeTests
{
    /// <summary>
    /// Minutes do not roll over into hours: 6,005 seconds is 100 x 60 + 5, so "100:05".
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(61, "01:01")]
    [InlineData(599, "09:59")]
    [InlineData(600, "10:00")]
    [InlineData(3_600, "60:00")]
    [InlineData(6_005, "100:05")]
    public void ConvertToTime_of_whole_seconds_gives_minutes_and_seconds(int seconds, string expected)
    {
        Assert.Equal(expected, Helper.ConvertToTime(seconds));
    }

    /// <summary>
    /// Hours do not roll over into days, so 360,000 seconds gives "100:00:00".
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(3_725, "01:02:05")]
    [InlineData(36_000, "10:00:00")]
    [InlineData(86_399, "23:59:59")]
    [InlineData(360_000, "100:00:00")]
    public void ConvertToTime_of_a_double_gives_hours_minutes_and_seconds(double seconds, string expected)
    {
        Assert.Equal(expected, Helper.ConvertToTime(seconds));
    }

    [Fact]
    public void A_time_text_stays_the_same_after_the_next_one_is_made()
    {
        string first = Helper.ConvertToTime(59);
        // The double literal picks the other overload, whose result must not overwrite the text
        // already returned.
        Helper.ConvertToTime(600.0);

        Assert.Equal("00:59", first);
    }

    [Fact]
    public void The_default_stored_time_is_the_start_of_2000()
    {
        Assert.Equal("2000-01-01", Helper.GetDefaultUTCTimeString());
    }
}
