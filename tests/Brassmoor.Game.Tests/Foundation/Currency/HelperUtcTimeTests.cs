/*
 * Checks the UTC time and its stored texts against a fixed moment. Each test gets a fresh
 * instance, whose constructor installs a fake engine clock and whose Dispose puts back the system
 * clock and the culture.
 */
using System.Globalization;
using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Game.Tests.Foundation.Currency;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class CurrencyClockCollection
{
    public const string Name = "Currency clock";
}

// The engine clock is shared by the whole process, so these run alone.
[Collection(CurrencyClockCollection.Name)]
public sealed class HelperUtcTimeTests : IDisposable
{
    /// <summary>
    /// The extra ticks are 100 ns each and add .1234567 seconds, so all seven fraction digits of
    /// the round-trip text are exercised.
    /// </summary>
    private static readonly DateTimeOffset Moment = new DateTimeOffset(2021, 3, 4, 5, 6, 7, TimeSpan.Zero).AddTicks(1_234_567);

    /// <summary>
    /// Read before the test body runs, so Dispose can undo a culture change.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public HelperUtcTimeTests() => Clock.Provider = new FakeClock(Moment);

    public void Dispose()
    {
        Clock.Provider = TimeProvider.System;
        CultureInfo.CurrentCulture = _culture;
    }

    [Fact]
    public void GetUtcTime_reads_the_engine_clock_in_utc()
    {
        DateTime now = Helper.GetUtcTime();

        Assert.Equal(Moment.UtcDateTime, now);
        Assert.Equal(DateTimeKind.Utc, now.Kind);
    }

    // Cultures with other calendars and digits must not leak into the stored texts.
    [Theory]
    [InlineData("en-US")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    [InlineData("th-TH")]
    public void Utc_texts_use_the_gregorian_calendar_and_ascii_digits_in_any_culture(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        Assert.Equal("2021-03-04T05:06:07.1234567Z", Helper.GetUtcTimeString());
        Assert.Equal("2021-03-04", Helper.GetUtcTimeStringNonHours());
    }

    [Fact]
    public void The_round_trip_text_parses_back_to_the_same_moment()
    {
        string text = Helper.GetUtcTimeString();

        // RoundtripKind keeps the trailing Z as UTC. Without it, parsing would convert to local
        // time and the comparison would depend on the machine's time zone.
        DateTime parsed = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

        Assert.Equal(Moment.UtcDateTime, parsed);
    }
}
