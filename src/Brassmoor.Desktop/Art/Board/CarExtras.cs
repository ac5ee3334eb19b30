namespace Brassmoor.Desktop.Art.Board;

/// <summary>Optional trim that sets a level apart from its neighbours in the same tier.</summary>
[Flags]
internal enum CarExtras
{
    None = 0,
    RoofRack = 1 << 0,
    SpotLights = 1 << 1,
    LightBar = 1 << 2,
    BigWheels = 1 << 3,
    Flames = 1 << 4,
    Hazard = 1 << 5,
    Camo = 1 << 6,
    Crown = 1 << 7,
    Fins = 1 << 8,
    Gems = 1 << 9,
    Spoiler = 1 << 10,
    Chrome = 1 << 11,
    Aura = 1 << 12,
    Vents = 1 << 13,
    Plates = 1 << 14,
}
