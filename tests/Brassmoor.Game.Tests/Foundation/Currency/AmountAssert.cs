namespace Brassmoor.Game.Tests.Foundation.Currency;

/// <summary>Checks an amount's exact form (value and unit), allowing for the rounding of the value.</summary>
internal static class AmountAssert
{
    public static void Form(double expectedValue, int expectedUnit, double value, int unit)
    {
        Assert.Equal(expectedUnit, unit);
        double tolerance = Math.Max(Math.Abs(expectedValue) * 1e-12, 1e-12);
        Assert.True(Math.Abs(expectedValue - value) <= tolerance, $"expected value {expectedValue:R}, got {value:R}");
    }
}
