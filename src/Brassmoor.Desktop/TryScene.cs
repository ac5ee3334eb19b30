using Brassmoor.Desktop.Art.Scenery;
using Brassmoor.Engine;
using Brassmoor.Engine.Rendering;

namespace Brassmoor.Desktop;

// Temporary: a scene of the host's own to try the window until the game's boot exists.
internal static class TryScene
{
    public const float HalfHeight = 16f;

    public static void Boot()
    {
        SceneManager.Register("Try", () =>
        {
            var cam = new GameObject("Camera").AddComponent<Camera>();
            cam.OrthographicSize = HalfHeight;
            new GameObject("Drawer").AddComponent<TryDrawer>();
        });
        SceneManager.LoadScene("Try");
    }
}

internal sealed class TryDrawer : Component
{
    protected override void LateUpdate()
    {
        var list = EngineLoop.DrawList;
        list.Clear();
        float t = Time.FrameCount;
        float hw = HalfHeightWidth;
        list.AddWorld(new DrawCommand { Kind = DrawKind.Sprite, SpriteKey = SceneryArt.Playfield, X = 0, Y = 0, Width = hw * 2, Height = 32, Tint = Colour.White });
        list.AddWorld(new DrawCommand { Kind = DrawKind.Sprite, SpriteKey = "car_1", X = -3, Y = -8, Width = 2, Height = 2, Tint = Colour.White });
        list.AddWorld(new DrawCommand { Kind = DrawKind.Rect, X = 3, Y = -8, Width = 2, Height = 1, Rotation = t, Tint = new Colour(1, 0, 0, 0.6f) });
        list.AddCanvas(new DrawCommand { Kind = DrawKind.Sprite, SpriteKey = SceneryArt.LoadingSpinner, X = 100, Y = 1500, Width = 160, Height = 160, Rotation = -t * 4, Tint = Colour.White });
        list.AddCanvas(new DrawCommand { Kind = DrawKind.Sprite, SpriteKey = SceneryArt.LoadingSpinner, X = 300, Y = 1500, Width = 160, Height = 160, Fill = FillMethod.Radial, FillAmount = (t % 120) / 120f, Tint = Colour.White });
        list.AddCanvas(new DrawCommand { Kind = DrawKind.Sprite, SpriteKey = SceneryArt.LoadingBarFrame, X = 180, Y = 1700, Width = 720, Height = 56, Tint = Colour.White });
        list.AddCanvas(new DrawCommand { Kind = DrawKind.Sprite, SpriteKey = SceneryArt.LoadingBarFill, X = 190, Y = 1709, Width = 700, Height = 38, Fill = FillMethod.Horizontal, FillAmount = 0.65f, Tint = Colour.White });
        list.AddCanvas(new DrawCommand { Kind = DrawKind.Text, Text = "Монеты 1.5K ₽ — Coins…", X = 0, Y = 60, Width = 1080, Height = 80, FontSize = 64, Align = TextAlign.Center, Tint = Colour.White });
        list.AddCanvas(new DrawCommand { Kind = DrawKind.Text, Text = "Left\nsecond line", X = 40, Y = 160, Width = 500, Height = 100, FontSize = 40, Align = TextAlign.Left, Tint = new Colour(1, 0.9f, 0.3f) });
        list.AddCanvas(new DrawCommand { Kind = DrawKind.Sprite, SpriteKey = SceneryArt.LoadingWordmark, X = 90, Y = 300, Width = 900, Height = 320, Tint = Colour.White });
    }

    private static float HalfHeightWidth => TryScene.HalfHeight * 9f / 16f;
}
