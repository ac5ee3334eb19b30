namespace Brassmoor.Desktop.Cli;

/// <summary>What the command line asked for.</summary>
/// <param name="DataDir">Folder for the save, the log and the game's files; null means the usual per-user folder.</param>
/// <param name="Frames">Quit after this many frames (smoke runs); null runs until the window is closed.</param>
/// <param name="Screenshot">PNG written from the window just before quitting.</param>
/// <param name="Seed">Seed for the game's random draws; null leaves them unseeded.</param>
/// <param name="Dev">Whether the developer keys (F3 overlay, F5 pause, F6 resume) work.</param>
/// <param name="Headless">Run the game with no window: the clock moves 1/60 s a frame and frames run as fast as they can.</param>
public sealed record DesktopOptions(string? DataDir, int? Frames, string? Screenshot, int? Seed, bool Dev, bool Headless = false);
