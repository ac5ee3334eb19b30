using Brassmoor.Engine;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Scenes.Dialogs;

/// <summary>
/// Builds the game scene's canvases for the presentation shell, each at its sorting order: the corner
/// settings button, the dialogs (settings, language) and the messages.
/// </summary>
public static class DialogsScene
{
    public static void Build(LanguageIcon? flags)
    {
        var hud = Canvas("HudCanvas", CanvasOrder.Hud);
        SettingsCorner.Build(hud);
        var dialogs = Canvas("DialogCanvas", CanvasOrder.Dialogs);
        SettingsDialogScene.Build(dialogs, flags);
        LanguageDialogScene.Build(dialogs, flags);
        MessageScene.Build(Canvas("MessageCanvas", CanvasOrder.Messages));
    }

    private static Node Canvas(string name, int order)
    {
        var go = new GameObject(name);
        go.AddComponent<Engine.Canvas>().SortingOrder = order;
        return go.Node;
    }
}
