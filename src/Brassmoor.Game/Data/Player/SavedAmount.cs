using Brassmoor.Engine.Logging;
using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Game.Data.Player;

/// <summary>
/// The checks on a currency amount crossing the save: a unit read back must be one the unit table
/// names, and a mantissa written must be a finite number, since the next start could not read it.
/// </summary>
internal static class SavedAmount
{
    private const int DefaultUnit = 0;

    // Keys refused since their last good write: an infinite balance would otherwise log every frame.
    private static readonly HashSet<string> _Refused = new(StringComparer.Ordinal);

    /// <summary>
    /// The saved unit when it lies in 0 .. the table's length (unit u ≥ 1 is named by entry u − 1);
    /// otherwise 0 with a warning. Without a table only negative units are refused.
    /// </summary>
    public static int UnitOnLoad(string key, int unit, Unit? table)
    {
        int highest = table is null ? int.MaxValue : table._UnitProperties.Length;
        if (unit >= DefaultUnit && unit <= highest) return unit;
        Log.Warn($"The saved unit of {key} ({unit}) is outside the unit table (0 to {highest}); it loads as {DefaultUnit}.");
        return DefaultUnit;
    }

    /// <summary>Forgets which keys were refused (a reset of the player state).</summary>
    public static void Forget() => _Refused.Clear();

    /// <summary>Whether the mantissa may be written under the key; a value that is not finite is refused with one warning.</summary>
    public static bool CanWrite(string key, double value)
    {
        if (double.IsFinite(value))
        {
            if (_Refused.Count > 0) _Refused.Remove(key);
            return true;
        }
        if (_Refused.Add(key)) Log.Warn($"Did not save {key} as {value}: it is not a finite number. The saved amount stays as it was.");
        return false;
    }
}
