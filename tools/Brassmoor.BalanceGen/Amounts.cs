namespace Brassmoor.BalanceGen;

/// <summary>Turns plain numbers into the tables' mantissa-and-unit pairs, rounded to what a designer would type.</summary>
public static class Amounts
{
    private const int SignificantDigits = 3;
    private const double UnitStep = 1000.0;

    /// <summary>x = mantissa × 1000^unit with the mantissa below 1000 (or x itself below 1000), three significant digits.</summary>
    public static (float Mantissa, int Unit) Split(double x)
    {
        int unit = 0;
        while (x >= UnitStep)
        {
            x /= UnitStep;
            unit++;
        }
        double rounded = Round(x);
        if (rounded >= UnitStep)
        {
            rounded /= UnitStep;
            unit++;
        }
        return ((float)rounded, unit);
    }

    /// <summary>Rounds to three significant digits.</summary>
    public static double Round(double x)
    {
        if (x == 0) return 0;
        double scale = Math.Pow(10, SignificantDigits - 1 - (int)Math.Floor(Math.Log10(Math.Abs(x))));
        return Math.Round(x * scale) / scale;
    }

    public static float RoundFloat(double x) => (float)Round(x);
}
