namespace Brassmoor.Game.Foundation.Currency;

/// <summary>One row of the unit suffix table.</summary>
public sealed class UnitProperty
{
    /// <summary>Kept for the designers' reference; lookups go by position in the table.</summary>
    public int Id { get; set; }

    /// <summary>The suffix printed after an amount of this unit, e.g. "K".</summary>
    public string Extension { get; set; } = string.Empty;
}
