using Brassmoor.Engine;
using Brassmoor.Engine.Rendering;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Hud;

namespace Brassmoor.Game.Scenes.Hud;

/// <summary>
/// The heads-up display as far as the rounds need it: the wave line on its plate at the top, and the
/// new-wave and game-over banners over the road, hidden until a round ends.
/// </summary>
public static class HudScene
{
    /// <summary>Above the world, below the dialogs.</summary>
    public const int SortingOrder = 100;

    private static readonly Colour Cream = Colour.FromRgb(0xFFF4D6);
    private static readonly Colour Ember = Colour.FromRgb(0xFFD27A);
    private static readonly Colour Shade = Colour.FromRgb(0xE8E0D0);

    public static UIGameManager Build()
    {
        var root = new GameObject("UIGameManager");
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        var hud = root.AddComponent<UIGameManager>();

        var plate = Element(root.Node, "WavePlate", new Vec2(0.5f, 0f), AssetCatalogue.CanvasSize(DefenceSprites.WavePlate), new Vec2(0f, 6f), new Vec2(0.5f, 0f));
        Picture(plate, DefenceSprites.WavePlate);
        hud._TextWave = Label(plate.Node, "Wave", Vec2.Zero, new Vec2(340f, 60f), 42f, Cream);

        var wave = Element(root.Node, "NewWave", new Vec2(0.5f, 0.3f), AssetCatalogue.CanvasSize(DefenceSprites.BannerNewWave), Vec2.Zero);
        Picture(wave, DefenceSprites.BannerNewWave);
        hud.transform_new_wave = wave;
        hud.text_new_wave = Label(wave.Node, "Title", new Vec2(0f, -8f), new Vec2(820f, 150f), 110f, Cream);
        wave.SetActive(false);

        var over = Element(root.Node, "GameOver", new Vec2(0.5f, 0.3f), AssetCatalogue.CanvasSize(DefenceSprites.BannerGameOver), Vec2.Zero);
        Picture(over, DefenceSprites.BannerGameOver);
        hud.transform_game_over = over;
        hud.text_game_over = Label(over.Node, "Title", new Vec2(0f, -175f), new Vec2(860f, 130f), 96f, Cream);
        hud.text_description_game_over = Label(over.Node, "Description", new Vec2(0f, 10f), new Vec2(860f, 160f), 44f, Shade);
        hud.text_description_tips_game = Label(over.Node, "Tip", new Vec2(0f, 180f), new Vec2(860f, 120f), 40f, Ember);
        over.SetActive(false);
        return hud;
    }

    private static GameObject Element(Node parent, string name, Vec2 anchor, Vec2 size, Vec2 position, Vec2? pivot = null)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<UIRect>().Place(anchor, size, position, pivot);
        return go;
    }

    private static void Picture(GameObject go, string key)
    {
        var image = go.AddComponent<Image>();
        image.SpriteKey = key;
        image.RaycastTarget = false;
    }

    private static Text Label(Node parent, string name, Vec2 position, Vec2 size, float fontSize, Colour colour)
    {
        var go = Element(parent, name, new Vec2(0.5f, 0.5f), size, position);
        var text = go.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Colour = colour;
        text.Align = TextAlign.Center;
        return text;
    }
}
