using Brassmoor.Engine;
using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Scenes.Shop;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Scenes.Dialogs;

/// <summary>
/// Builds the game scene's canvases for the dialogs and the messages, each at its sorting order: the
/// dialogs (settings, language, the shop) and the messages over them.
/// </summary>
public static class DialogsScene
{
    public static void Build(SceneBuilder scene, DesignData design)
    {
        var dialogs = Canvas(scene, "DialogCanvas", CanvasOrder.Dialogs);
        SettingsDialogScene.Build(scene, dialogs, design.LanguageIcon);
        LanguageDialogScene.Build(scene, dialogs, design.LanguageIcon);
        ShopDialogScene.Build(scene, dialogs, design);
        MessageScene.Build(scene, Canvas(scene, "MessageCanvas", CanvasOrder.Messages));
    }

    private static Node Canvas(SceneBuilder scene, string name, int order)
    {
        var go = scene.Root(name);
        go.AddComponent<Engine.Canvas>().SortingOrder = order;
        return go.Node;
    }
}
