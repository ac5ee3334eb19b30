namespace Brassmoor.Engine;

/// <summary>A wall clock that moves only when told to, for tests and the headless host.</summary>
public sealed class FakeClock : TimeProvider
{
    private DateTimeOffset _now;
    private long _ticks;

    /// <summary>Starts at the given moment, or at 2025-01-01 00:00 UTC.</summary>
    public FakeClock(DateTimeOffset? start = null) => _now = start ?? new DateTimeOffset(2025, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => _now;

    public override long GetTimestamp() => _ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Moves the clock on; a negative span moves it back, as a player changing the phone's clock would.</summary>
    public void Advance(TimeSpan by)
    {
        _now += by;
        if (by > TimeSpan.Zero) _ticks += by.Ticks;
    }

    public void SetUtcNow(DateTimeOffset now) => _now = now;
}
