namespace Brassmoor.Game.Shell.Catalogue;

/// <summary>
/// Where a catalogued key's art or sound comes from: <see cref="Now"/> when the desktop already makes
/// it, otherwise the part of the game whose work brings it. A key marked for later must have no painter
/// yet, and a key marked now must have one, so the catalogue always says what the game really has.
/// </summary>
public enum ComesWith
{
    Now,
    Sound,
    Hud,
    Equipment,
    Boosts,
    Rewards,
    Missions,
    Bonus,
}
