using BenchmarkDotNet.Attributes;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Bench;

/// <summary>
/// Amount and time texts: each call should allocate only the string it returns (a 5-character text
/// is 32 bytes on 64-bit), and a counter whose whole part has not changed nothing at all.
/// </summary>
[MemoryDiagnoser]
public class TextBenchmarks
{
    private readonly ApplicationManager _manager = new()
    {
        _Unit = new Unit([
            new UnitProperty { Id = 1, Extension = "K" },
            new UnitProperty { Id = 2, Extension = "M" },
            new UnitProperty { Id = 3, Extension = "B" },
        ]),
    };

    [Benchmark]
    public string AppendFromUnitInt() => _manager.AppendFromUnit(1234, 1);

    [Benchmark]
    public string AppendFromUnitDouble() => _manager.AppendFromUnit(987_654.4, 2);

    [Benchmark]
    public string AppendFromUnitDecimals() => _manager.AppendFromUnit(12.345, 1, 2);

    [Benchmark]
    public string AppendFromCashUnit() => _manager.AppendFromCashUnit(999_999.5, 3);

    [Benchmark]
    public string AppendFromCashUnitDecimals() => _manager.AppendFromCashUnit(0.05, 0, 2);

    [Benchmark]
    public string GetPlayerCoinsTextUnchanged() => _manager.GetPlayerCoinsText(12.4, 1);

    [Benchmark]
    public string ConvertToTimeInt() => Helper.ConvertToTime(599);

    [Benchmark]
    public string ConvertToTimeDouble() => Helper.ConvertToTime(3725.0);
}
