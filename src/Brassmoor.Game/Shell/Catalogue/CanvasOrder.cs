namespace Brassmoor.Game.Shell.Catalogue;

/// <summary>Canvas sorting orders, lowest drawn first (all canvases draw over the world), so every
/// screen stacks the same way whoever builds it.</summary>
public static class CanvasOrder
{
    /// <summary>The heads-up display, and the corner buttons that stand in for it.</summary>
    public const int Hud = 100;

    /// <summary>The one open dialog and its dimmed backdrop.</summary>
    public const int Dialogs = 200;

    /// <summary>Short messages and notices, shown over a dialog; the forced message and the rate prompt.</summary>
    public const int Messages = 300;

    /// <summary>The advert and purchase overlays, over everything the game shows.</summary>
    public const int Overlays = 400;

    /// <summary>The loading screen covers everything while a scene changes.</summary>
    public const int LoadingScreen = 1000;
}
