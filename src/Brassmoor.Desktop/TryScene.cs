/*
 * Builds a small scene in code and asks for it by name. Boot registers the builder with
 * SceneManager, then loads the scene under the same name. The builder sets up a camera with two
 * world sprites, and a canvas whose spinner is turned by TrySpin.
 */
using Brassmoor.Desktop.Art.Scenery;
using Brassmoor.Engine;
using Brassmoor.Engine.Rendering;

namespace Brassmoor.Desktop;

// Temporary: a scene of the host's own to try the window until the game's boot exists.
internal static class TryScene
{
    /// <summary>
    /// Half the view's height in world units; the camera and the background both use it, so they
    /// stay matched.
    /// </summary>
    public const float HalfHeight = 16f;

    public static void Boot()
    {
        SceneManager.Register("Try", () =>
        {
            var cam = new GameObject("Camera").AddComponent<Camera>();
            cam.OrthographicSize = HalfHeight;
            var bg = new GameObject("Background").AddComponent<SpriteRenderer>();
            bg.SpriteKey = SceneryArt.Playfield;
            // 9:16 portrait: 32 units tall and 32 * 9 / 16 = 18 wide.
            bg.Size = new Vec2(HalfHeight * 2f * 9f / 16f, HalfHeight * 2f);
            bg.SortingOrder = -100;
            var missing = new GameObject("Missing").AddComponent<SpriteRenderer>();
            missing.SpriteKey = "car_1";
            missing.Size = new Vec2(2, 2);
            missing.Node.LocalPosition = new Vec3(-3, -8, 0);

            var canvasGo = new GameObject("Canvas");
            canvasGo.AddComponent<Canvas>();
            canvasGo.AddComponent<UIRect>().Stretch();
            var spinnerGo = new GameObject("Spinner", canvasGo.Node);
            spinnerGo.AddComponent<UIRect>().Place(new Vec2(0.5f, 0.2f), new Vec2(160, 160), Vec2.Zero);
            spinnerGo.AddComponent<Image>().SpriteKey = SceneryArt.LoadingSpinner;
            spinnerGo.AddComponent<TrySpin>();
            var fillGo = new GameObject("Fill", canvasGo.Node);
            fillGo.AddComponent<UIRect>().Place(new Vec2(0.5f, 0.3f), new Vec2(700, 38), Vec2.Zero);
            var fill = fillGo.AddComponent<Image>();
            fill.SpriteKey = SceneryArt.LoadingBarFill;
            fill.Fill = FillMethod.Horizontal;
            // With a 700-wide rect, 0.6 shows 420 of it.
            fill.FillAmount = 0.6f;
            var textGo = new GameObject("Text", canvasGo.Node);
            textGo.AddComponent<UIRect>().Place(new Vec2(0.5f, 0.05f), new Vec2(1000, 80), Vec2.Zero);
            // Mixes Cyrillic, Latin, digits, the ruble sign, a dash and an ellipsis, so one line
            // exercises all these glyphs.
            textGo.AddComponent<Text>().Content = "Монеты 1.5K ₽ — Coins…";
        });
        // The name must match the one registered above.
        SceneManager.LoadScene("Try");
    }
}

internal sealed class TrySpin : Component
{
    /// <summary>
    /// Set from the frame count, not added up, so no error builds up; a full turn takes 90 frames,
    /// whatever their length.
    /// </summary>
    protected override void Update() => Node.LocalEulerAngles = new Vec3(0, 0, Time.FrameCount * -4f);
}
