namespace Brassmoor.Game.Scenes.Defence;

/// <summary>One level's gun on its car, in world units.</summary>
/// <param name="Barrels">One to three, side by side; one muzzle point at the tip of each.</param>
/// <param name="PivotHeight">Where the gun turns, above the middle of the car's picture.</param>
/// <param name="Reach">From the pivot to the barrels' tips.</param>
/// <param name="Pitch">Centre to centre between neighbouring barrels.</param>
public readonly record struct GunGeometry(int Barrels, float PivotHeight, float Reach, float Pitch);
