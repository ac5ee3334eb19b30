using System.Globalization;
using Brassmoor.Engine;

namespace Brassmoor.Game.Foundation.Currency;

/// <summary>
/// Arithmetic on currency amounts (a value and a unit, meaning value × 1000^unit, passed side by side)
/// and the clock texts the saves store. Operations that raise the unit leave amounts in compact form
/// (value at most 1,000,000); those that lower it leave them in expanded form (value at least
/// 1,000,000, or unit 0).
/// </summary>
public static class Helper
{
    private const double UnitStep = 1000;
    private const double FormLimit = 1_000_000;

    // A subtrahend this many units or more below the minuend is too small to matter and is ignored.
    private const int MinusIgnoredUnits = 5;

    private const string DefaultUtcTimeString = "2000-01-01";

    // 1000^0 .. 1000^7 are exact doubles, so scaling by them adds no rounding of its own.
    private static readonly double[] ExactPowersOf1000 = [1, 1e3, 1e6, 1e9, 1e12, 1e15, 1e18, 1e21];

    private static readonly StringFast _StringFast = new(32);

    /// <summary>Brings the amount to compact form; returns the new unit.</summary>
    public static int FixUnit(ref double value, ref int unit)
    {
        Compact(ref value, ref unit);
        return unit;
    }

    /// <summary>Brings the amount to expanded form; returns the new value.</summary>
    public static double FixNumber(ref double value, ref int unit)
    {
        Expand(ref value, ref unit);
        return value;
    }

    /// <summary>Adds (valueAdd, unitAdd); the result is in compact form at the higher of the two units or above.</summary>
    public static void AddValue(ref double value, ref int unit, double valueAdd, int unitAdd) =>
        AddValue(ref value, ref unit, valueAdd, unitAdd, 1);

    /// <summary>Adds valueAdd × times at unitAdd; the result is in compact form.</summary>
    public static void AddValue(ref double value, ref int unit, double valueAdd, int unitAdd, double times)
    {
        if (unit > unitAdd)
        {
            value += valueAdd * Math.Pow(0.001, unit - unitAdd) * times;
        }
        else
        {
            value = value * Math.Pow(0.001, unitAdd - unit) + valueAdd * times;
            unit = unitAdd;
        }
        Compact(ref value, ref unit);
    }

    /// <summary>Raises the amount by percents (itself an amount at percent_unit) per cent; compact form.</summary>
    public static void AddPercents(ref double value, ref int unit, double percents, int percent_unit)
    {
        double increment = value * percents / 100;
        int incrementUnit = unit + percent_unit;
        AddValue(ref value, ref unit, increment, incrementUnit);
    }

    /// <summary>
    /// (value, unit) − (valueMinus, unitMinus) in expanded form, or (0, 0) when the subtrahend is as
    /// large as the minuend or larger. The true sizes are compared, whatever form each amount is in; a
    /// subtrahend more than five units below the minuend is ignored.
    /// </summary>
    public static void MinusValue(double value, int unit, double valueMinus, int unitMinus, out double valueOut, out int unitOut)
    {
        double result;
        if ((long)unit - unitMinus > MinusIgnoredUnits)
        {
            result = value;
        }
        else if (!IsSmaller(valueMinus, unitMinus, value, unit))
        {
            result = 0;
        }
        else if (unit >= unitMinus)
        {
            result = value - valueMinus / PowerOf1000((long)unit - unitMinus);
        }
        else
        {
            // The minuend is written at the lower unit (expanded form). Subtract there, where the
            // scaled subtrahend stays below the minuend and whole numbers stay exact, then take the
            // unit that subtracting at the subtrahend's unit and expanding would have given.
            result = value - valueMinus * PowerOf1000((long)unitMinus - unit);
            while (unit < unitMinus && result / UnitStep >= FormLimit)
            {
                result /= UnitStep;
                unit++;
            }
        }

        if (!(result > 0))
        {
            valueOut = 0;
            unitOut = 0;
            return;
        }
        Expand(ref result, ref unit);
        valueOut = result;
        unitOut = unit;
    }

    /// <summary>Overwrites coins with exchange × _CoinExchange at unitExchange + coinExchangeUnit; compact form.</summary>
    public static void GetRealExchangeCoins(ref double coins, ref int unit, double exchange, int unitExchange, double _CoinExchange, int coinExchangeUnit)
    {
        coins = exchange * _CoinExchange;
        unit = unitExchange + coinExchangeUnit;
        Compact(ref coins, ref unit);
    }

    /// <summary>coins ÷ valueIn at unit − unitIn, expanded form. A zero divisor gives an infinite value.</summary>
    public static void GetTimesValue(double coins, int unit, double valueIn, int unitIn, out double valueOut, out int unitOut)
    {
        valueOut = coins / valueIn;
        unitOut = unit - unitIn;
        Expand(ref valueOut, ref unitOut);
    }

    /// <summary>Overwrites coins with coins_earn × time at unit_earn; compact form.</summary>
    public static void GetCashWithTime(ref double coins, ref int unit, double coins_earn, int unit_earn, double time)
    {
        coins = coins_earn * time;
        unit = unit_earn;
        Compact(ref coins, ref unit);
    }

    /// <summary>Whether the first amount is greater than or equal to the second (the second is "equal or smaller").</summary>
    public static bool IsEqualOrSmaller(double valueBigger, int unitBigger, double valueSmaller, int unitSmaller)
    {
        Align(valueBigger, unitBigger, valueSmaller, unitSmaller, out double bigger, out double smaller);
        return bigger >= smaller;
    }

    /// <summary>Whether the first amount is less than the second.</summary>
    public static bool IsSmaller(double valueBigger, int unitBigger, double valueSmaller, int unitSmaller)
    {
        Align(valueBigger, unitBigger, valueSmaller, unitSmaller, out double first, out double second);
        return first < second;
    }

    /// <summary>Minutes and seconds, "mm:ss"; minutes grow past two digits rather than roll into hours.</summary>
    public static string ConvertToTime(int time)
    {
        int minutes = time / 60;
        int seconds = time - minutes * 60;
        _StringFast.Clear();
        if (minutes < 10) _StringFast.Append("0");
        _StringFast.Append(minutes).Append(":");
        if (seconds < 10) _StringFast.Append("0");
        _StringFast.Append(seconds);
        return _StringFast.ToString();
    }

    /// <summary>Hours, minutes and seconds, "hh:mm:ss"; hours grow past two digits.</summary>
    public static string ConvertToTime(double time)
    {
        double seconds = time % 60;
        double rest = time - seconds;
        double minutes = rest / 60 % 60;
        double hours = (rest - minutes * 60) / 3600;
        _StringFast.Clear();
        if (hours < 10) _StringFast.Append("0");
        _StringFast.Append(hours).Append(":");
        if (minutes < 10) _StringFast.Append("0");
        _StringFast.Append(minutes).Append(":");
        if (seconds < 10) _StringFast.Append("0");
        _StringFast.Append(seconds);
        return _StringFast.ToString();
    }

    public static DateTime GetUtcTime() => Clock.UtcNow;

    /// <summary>The current UTC time in the round-trip form, e.g. 2021-03-04T05:06:07.1234567Z.</summary>
    public static string GetUtcTimeString() => Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture);

    /// <summary>The current UTC date as yyyy-MM-dd.</summary>
    public static string GetUtcTimeStringNonHours() => Clock.UtcNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>The stored time of something that has not happened yet.</summary>
    public static string GetDefaultUTCTimeString() => DefaultUtcTimeString;

    private static void Compact(ref double value, ref int unit)
    {
        // An infinite value would never shrink; leave it as it is rather than loop for ever.
        while (value > FormLimit && !double.IsPositiveInfinity(value))
        {
            value /= UnitStep;
            unit++;
        }
    }

    private static void Expand(ref double value, ref int unit)
    {
        while (value < FormLimit && unit > 0)
        {
            value *= UnitStep;
            unit--;
        }
    }

    // Brings both values to the higher of the two units by scaling the lower-unit one down, so that
    // amounts in different forms compare by their true size. Zero is zero at any unit, and values of
    // opposite signs already compare correctly as they are.
    private static void Align(double valueA, int unitA, double valueB, int unitB, out double a, out double b)
    {
        a = valueA;
        b = valueB;
        if (unitA == unitB || valueA == 0 || valueB == 0 || (valueA < 0) != (valueB < 0)) return;
        if (unitA > unitB) b = valueB / PowerOf1000((long)unitA - unitB);
        else a = valueA / PowerOf1000((long)unitB - unitA);
    }

    private static double PowerOf1000(long exponent) =>
        exponent < ExactPowersOf1000.Length ? ExactPowersOf1000[exponent] : Math.Pow(UnitStep, exponent);
}
