namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>How much of a cabin is glass.</summary>
internal enum CabinGlass
{
    /// <summary>Windows all round, as on cars.</summary>
    All,
    /// <summary>Only the windscreen, as on vans and cabs; the rest is panelled.</summary>
    Windscreen,
    /// <summary>No glass at all: an armoured upper hull.</summary>
    None,
}
