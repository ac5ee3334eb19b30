namespace Brassmoor.Game.Data.Config;

/// <summary>The game's version texts: the one players read, and the build number an update offer is compared with.</summary>
public static class Version
{
    /// <summary>Shown in the settings dialog.</summary>
    public const string version = "1.0.5";

    /// <summary>The build number, a whole number in decimal.</summary>
    public const string bundleVersion = "8";
}
