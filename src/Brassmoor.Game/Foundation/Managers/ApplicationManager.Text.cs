using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Game.Foundation.Managers;

// Amount texts for every screen, and the cache that keeps the HUD counters from being rebuilt
// each refresh when nothing a player could see has changed. The manager's other half, with its
// base class, lives with the other managers in the game's root namespace.
public partial class ApplicationManager
{
    private readonly StringFast _StringFast = new(32);

    /// <summary>The unit suffix table; without one, amounts print with no suffix.</summary>
    public Unit _Unit = new();

    private double _CoinsUpdate;
    private int _CoinsUnit;
    private string _CoinsText = "0";

    private double _CocaUpdate;
    private int _CocaUnit;
    private string _CocaText = "0";

    /// <summary>The digits of value, then the suffix of unit.</summary>
    public string AppendFromUnit(int value, int unit)
    {
        _StringFast.Clear().Append(value);
        return FinishWithSuffix(unit);
    }

    /// <summary>Value rounded to a whole number (halves to even), then the suffix of unit.</summary>
    public string AppendFromUnit(float value, int unit)
    {
        _StringFast.Clear().Append(value);
        return FinishWithSuffix(unit);
    }

    /// <summary>Value rounded to a whole number (halves to even), then the suffix of unit.</summary>
    public string AppendFromUnit(double value, int unit)
    {
        _StringFast.Clear().Append(value);
        return FinishWithSuffix(unit);
    }

    /// <summary>Value with up to decimal_number decimals, trailing zeros dropped, then the suffix of unit.</summary>
    public string AppendFromUnit(double value, int unit, int decimal_number)
    {
        _StringFast.Clear().Append(value, decimal_number);
        return FinishWithSuffix(unit);
    }

    /// <summary>"$", then the value rounded to a whole number and the suffix of unit.</summary>
    public string AppendFromCashUnit(double value, int unit)
    {
        _StringFast.Clear().Append("$").Append(value);
        return FinishWithSuffix(unit);
    }

    /// <summary>"$", then the value with up to decimal_number decimals and the suffix of unit.</summary>
    public string AppendFromCashUnit(double value, int unit, int decimal_number)
    {
        _StringFast.Clear().Append("$").Append(value, decimal_number);
        return FinishWithSuffix(unit);
    }

    /// <summary>As <see cref="AppendFromCashUnit(double, int)"/>, written onto the end of a caller's buffer instead of made into a string.</summary>
    public StringFast AppendCashTo(StringFast into, double value, int unit) => AppendSuffix(into.Append("$").Append(value), unit);

    /// <summary>As <see cref="AppendFromCashUnit(double, int, int)"/>, onto the end of a caller's buffer.</summary>
    public StringFast AppendCashTo(StringFast into, double value, int unit, int decimal_number) =>
        AppendSuffix(into.Append("$").Append(value, decimal_number), unit);

    /// <summary>As <see cref="AppendFromUnit(double, int)"/>, onto the end of a caller's buffer.</summary>
    public StringFast AppendUnitTo(StringFast into, double value, int unit) => AppendSuffix(into.Append(value), unit);

    /// <summary>The coins counter text, rebuilt only when the unit or the whole part of the value changes.</summary>
    public string GetPlayerCoinsText(double value, int unit)
    {
        if (_CoinsUnit == unit && (int)_CoinsUpdate == (int)value) return _CoinsText;
        _CoinsText = AppendFromCashUnit(value, unit);
        _CoinsUpdate = value;
        _CoinsUnit = unit;
        return _CoinsText;
    }

    /// <summary>The coca counter text, rebuilt only when the unit or the whole part of the value changes.</summary>
    public string GetPlayerCocaText(double value, int unit)
    {
        if (_CocaUnit == unit && (int)_CocaUpdate == (int)value) return _CocaText;
        _CocaText = AppendFromUnit(value, unit);
        _CocaUpdate = value;
        _CocaUnit = unit;
        return _CocaText;
    }

    private string FinishWithSuffix(int unit) => AppendSuffix(_StringFast, unit).ToString();

    private StringFast AppendSuffix(StringFast into, int unit)
    {
        if (unit >= 1) into.Append(_Unit?.GetExtensionWithIndex(unit - 1));
        return into;
    }
}
