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
    public static void Build(SceneBuilder scene, LanguageIcon flags)
    {
        SettingsCorner.Build(Canvas(scene, "HudCanvas", CanvasOrder.Hud));
        var dialogs = Canvas(scene, "DialogCanvas", CanvasOrder.Dialogs);
        SettingsDialogScene.Build(scene, dialogs, flags);
        LanguageDialogScene.Build(scene, dialogs, flags);
        MessageScene.Build(scene, Canvas(scene, "MessageCanvas", CanvasOrder.Messages));
    }

    private static Node Canvas(SceneBuilder scene, string name, int order)
    {
        var go = scene.Root(name);
        go.AddComponent<Engine.Canvas>().SortingOrder = order;
        return go.Node;
    }
}
