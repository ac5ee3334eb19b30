namespace Brassmoor.Game.Tests.Support;

internal static class RepositoryPaths
{
    public static string Root
    {
        get
        {
            string? dir = AppContext.BaseDirectory;
            while (dir != null && !File.Exists(Path.Combine(dir, "Brassmoor.slnx"))) dir = Path.GetDirectoryName(dir);
            return dir ?? throw new InvalidOperationException("The tests must run inside the repository.");
        }
    }

    /// <summary>The committed assets folder of the game (the loader looks for its Data folder inside).</summary>
    public static string GameAssets => Path.Combine(Root, "src", "Brassmoor.Game", "Assets");

    public static string DesignDataFolder => Path.Combine(GameAssets, "Data");
}
