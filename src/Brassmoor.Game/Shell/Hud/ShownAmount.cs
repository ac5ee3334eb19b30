namespace Brassmoor.Game.Shell.Hud;

/// <summary>
/// What a counter shows of an amount: its whole part and unit. A counter is made again only when
/// these change, so the fractions that earnings add every frame cost nothing.
/// </summary>
public sealed class ShownAmount
{
    private long _Whole;
    private int _Unit;
    private bool _Shown;

    /// <summary>Whether the amount shows differently from the one last shown; if so it becomes the one shown.</summary>
    public bool Changes(double value, int unit)
    {
        long whole = (long)Math.Truncate(value);
        if (_Shown && whole == _Whole && unit == _Unit) return false;
        _Whole = whole;
        _Unit = unit;
        _Shown = true;
        return true;
    }
}
