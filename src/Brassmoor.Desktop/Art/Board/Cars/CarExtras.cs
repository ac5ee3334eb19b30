namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>Optional trim that sets a level apart from its neighbours.</summary>
[Flags]
internal enum CarExtras
{
    None = 0,
    Spoiler = 1 << 0,
    RoofRack = 1 << 1,
    LightBar = 1 << 2,
    SpareWheel = 1 << 3,
    Exhausts = 1 << 4,
    Chrome = 1 << 5,
    Plates = 1 << 6,
    Skirts = 1 << 7,
    Fins = 1 << 8,
    Gems = 1 << 9,
    Crown = 1 << 10,
    Aura = 1 << 11,
}
