namespace Brassmoor.Engine;

/// <summary>The UTC wall clock the game reads; tests and the headless host put a <see cref="FakeClock"/> here.</summary>
public static class Clock
{
    private static TimeProvider _provider = TimeProvider.System;

    public static TimeProvider Provider
    {
        get => _provider;
        set => _provider = value ?? TimeProvider.System;
    }

    public static DateTime UtcNow => _provider.GetUtcNow().UtcDateTime;

    internal static void Reset() => _provider = TimeProvider.System;
}
