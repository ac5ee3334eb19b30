namespace Brassmoor.Game.Tests.Support;

/// <summary>A random source whose every draw lands the same fraction of the way through its range, to put random waits at a known time.</summary>
internal sealed class ConstantRandom(double fraction) : Random
{
    public override int Next(int minValue, int maxValue) => minValue + (int)((maxValue - 1L - minValue) * fraction);

    public override double NextDouble() => fraction;
}
