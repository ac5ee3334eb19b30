/*
 * Writes the table files first, then steps one simulation through rising time marks and reads its
 * per-level times after the last mark.
 */
using Brassmoor.BalanceGen;

// Writes every design table into the game's data folder (or the folder given), then prints the pacing
// the simulated player reaches, which docs/balance.md quotes.
string folder = args.Length > 0 ? args[0] : Path.Combine(FindRepositoryRoot(), "src", "Brassmoor.Game", "Assets", "Data");
Directory.CreateDirectory(folder);
foreach (KeyValuePair<string, string> file in BalanceTables.Build())
{
    // Overwrites a file of the same name; other files in the folder stay.
    File.WriteAllText(Path.Combine(folder, file.Key), file.Value);
}
Console.WriteLine($"Wrote the design tables to {folder}");

// Seconds, in ascending order because the same simulation carries on from mark to mark.
int[] marks = { 60, 600, 3600, 4 * 3600, 86400, 7 * 86400, 30 * 86400 };
var sim = new PacingSimulation();
foreach (int mark in marks)
{
    sim.RunUntil(mark);
    Console.WriteLine($"{mark,8} s: item level {sim.TopItemLevel,2}, player level {sim.PlayerLevel,2}, income {sim.IncomePerSec():E2}/s, buys {sim.Buys}, merges {sim.Merges}");
}
for (int level = 2; level <= Brassmoor.BalanceGen.PacingModel.ItemLevels; level++)
{
    Console.Write($"L{level}:{sim.SecondsAtItemLevel[level] / 60.0:F0}m ");
}
Console.WriteLine();

static string FindRepositoryRoot()
{
    // Climbs from the program's own folder, not the working directory; past the root
    // GetDirectoryName returns null, which ends the loop and causes the throw.
    string? dir = AppContext.BaseDirectory;
    while (dir != null && !File.Exists(Path.Combine(dir, "Brassmoor.slnx"))) dir = Path.GetDirectoryName(dir);
    return dir ?? throw new InvalidOperationException("Run from inside the repository or pass the output folder.");
}
