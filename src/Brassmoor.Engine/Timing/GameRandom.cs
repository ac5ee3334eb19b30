namespace Brassmoor.Engine;

/// <summary>The game's uniform random draws, from one generator that can be seeded or replaced.</summary>
public static class GameRandom
{
    // 2^24 - 1 steps: every float in the result grid is exact, and both 0 and 1 can come out.
    /// <summary>How finely a float draw divides its range; a draw of step s of these gives a + (b - a) × s / FloatSteps.</summary>
    public const int FloatSteps = (1 << 24) - 1;

    private static Random _source = new();

    /// <summary>Replaces the generator (tests inject one with known draws).</summary>
    public static Random Source
    {
        get => _source;
        set => _source = value ?? new Random();
    }

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>An int in [a, b); a when a = b. With a &gt; b the draw is in (b, a].</summary>
    public static int Range(int a, int b)
    {
        if (a == b) return a;
        if (a < b) return _source.Next(a, b);
        return (int)(b + 1L + _source.NextInt64(0, (long)a - b));
    }

    /// <summary>A float in [a, b] with both ends possible; the order of a and b does not matter.</summary>
    public static float Range(float a, float b)
    {
        int step = _source.Next(0, FloatSteps + 1);
        if (step == 0) return a;
        if (step == FloatSteps) return b;
        return a + (b - a) * (step / (float)FloatSteps);
    }

    /// <summary>A float in [0, 1], both ends possible.</summary>
    public static float Value => Range(0f, 1f);

    internal static void Reset() => _source = new Random();
}
