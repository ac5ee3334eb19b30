namespace Brassmoor.Desktop;

/// <summary>What the window needs from the game it runs.</summary>
/// <param name="Prepare">Work the game can start before the window opens, on other threads (reading its data); called first.</param>
/// <param name="Check">Waits for the game's data and checks it; returns the fault (its message is the line to show) or null. Called before the window opens.</param>
/// <param name="Boot">Registers the scenes and loads the first; called once the window is open.</param>
/// <param name="WorldHalfHeight">Half the height the game's camera shows, in world units, which sets the density sprites are painted at.</param>
/// <param name="IsPlayable">Whether the player can use the game yet (start-up is measured up to it).</param>
public sealed record GameEntry(Action Prepare, Func<Exception?> Check, Action Boot, float WorldHalfHeight, Func<bool> IsPlayable);
