namespace Brassmoor.Desktop.Art.Board;

/// <summary>The silhouette family of a car; each tier of levels uses one or two of these.</summary>
internal enum CarBody
{
    Hatch,
    Buggy,
    Pickup,
    Van,
    Sports,
    Armoured,
    Tank,
    Hover,
    Legend,
}
