namespace Brassmoor.Desktop.Art.Board;

/// <summary>How the roof gun is finished; it follows the car's tier.</summary>
internal enum GunKind
{
    Steel,
    Chrome,
    Heavy,
    Energy,
    Royal,
}
