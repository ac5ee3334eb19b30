/*
 * Times the amount arithmetic in Helper, where an amount is a value paired with a unit number, and
 * reports the bytes each call allocates. The fields are only read: a benchmark whose call takes
 * its amount by ref copies it into locals first, so each invocation starts from the same input.
 * Each one returns a result, which keeps the JIT from dropping the call as dead code.
 */
using BenchmarkDotNet.Attributes;
using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Bench;

/// <summary>The amount arithmetic every earning tick, hit and price check runs; none of it should allocate.</summary>
[MemoryDiagnoser]
public class CurrencyBenchmarks
{
    // Inputs live in fields so the compiler cannot fold the calls away.
    private double _big = 2_500_000_000_000;
    private double _balance = 900_000;
    private double _compactPrice = 1_200;
    private double _expandedCoins = 4_000_000;
    private double _total = 50;
    private int _unit = 2;

    [Benchmark]
    public int FixUnit()
    {
        double value = _big;
        int unit = 0;
        return Helper.FixUnit(ref value, ref unit);
    }

    /// <summary>
    /// Both amounts are in unit 0, so the plain sum is 900,000 + 200,000 = 1,100,000.
    /// </summary>
    [Benchmark]
    public double AddValue()
    {
        double value = _balance;
        int unit = 0;
        Helper.AddValue(ref value, ref unit, 200_000, 0);
        return value;
    }

    [Benchmark]
    public double AddValueAcrossUnits()
    {
        double value = _balance;
        int unit = 0;
        Helper.AddValue(ref value, ref unit, 3.5, _unit, 1.5);
        return value;
    }

    [Benchmark]
    public double MinusValueSameUnit()
    {
        Helper.MinusValue(_total, _unit, 2, _unit, out double value, out _);
        return value;
    }

    /// <summary>
    /// The two sides come in different units, 4,000,000 at unit 0 against 1,200 at unit 1, unlike
    /// the same-unit case above.
    /// </summary>
    [Benchmark]
    public double MinusValueExpandedMinuend()
    {
        Helper.MinusValue(_expandedCoins, 0, _compactPrice, 1, out double value, out _);
        return value;
    }

    [Benchmark]
    public bool IsSmallerSameUnit() => Helper.IsSmaller(_total, _unit, 6, _unit);

    [Benchmark]
    public bool IsSmallerAcrossForms() => Helper.IsSmaller(_expandedCoins, 0, _compactPrice, 1);
}
