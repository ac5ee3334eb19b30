/*
 * Asks DrawListPainter.BackdropCovers about one first world command at a time. A wrong true would
 * skip a clear that is needed and leave old pixels showing, so most cases expect false. Each case
 * changes one property of a backdrop that fits the view, so a failure points at the rule that
 * broke.
 */
using Brassmoor.Desktop.Drawing;
using Brassmoor.Engine;
using Brassmoor.Engine.Rendering;

namespace Brassmoor.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
[Trait("Category", WindowCollection.Trait)]
public sealed class BackdropTests
{
    /// <summary>The first world command, and whether it hides everything under the picture so no clear is needed.</summary>
    [WindowFact]
    public void Only_an_opaque_unrotated_sprite_over_the_whole_picture_saves_the_clear()
    {
        using var window = new TestWindow(540, 960);
        using var scene = new TestScene();
        // The sprite meets the view's edges with no slack. The view is 9 units wide, so the 0.9
        // case is 8.1 wide and bares 0.45 at each side, and a shift of 0.5 bares a strip along one
        // edge.
        float width = DesktopHost.ArtWidth / scene.Art.PixelsPerWorldUnit;
        float height = 2f * TestScene.HalfHeight;
        DrawCommand backdrop = TestScene.Sprite(TestScene.Backdrop, 0f, 0f, width, height);

        var cases = new (string Name, DrawCommand? First, bool Covers)[]
        {
            ("opaque backdrop", backdrop, true),
            ("mirrored backdrop", backdrop with { Width = -width }, true),
            ("backdrop faded", backdrop with { Tint = new Colour(1f, 1f, 1f, 0.5f) }, false),
            ("backdrop turned", backdrop with { Rotation = 1f }, false),
            ("backdrop too narrow", backdrop with { Width = width * 0.9f }, false),
            ("backdrop off centre", backdrop with { Y = 0.5f }, false),
            ("backdrop half filled", backdrop with { Fill = FillMethod.Vertical, FillAmount = 0.5f }, false),
            ("see-through texture", TestScene.Sprite(TestScene.Glass, 0f, 0f, width, height), false),
            ("rectangle", backdrop with { Kind = DrawKind.Rect }, false),
            ("unknown key", backdrop with { SpriteKey = "nothing" }, false),
            ("nothing drawn", null, false),
        };
        // The first window has the picture's own 9:16 shape and the second is wide with bars
        // beside the picture; the answers must be the same in both.
        foreach (Letterbox box in (Letterbox[])[FramePainter.BoxFor(540, 960), FramePainter.BoxFor(1200, 700)])
        {
            foreach ((string name, DrawCommand? first, bool covers) in cases)
            {
                var list = new DrawList();
                // The null case leaves the list empty.
                if (first is DrawCommand command) list.AddWorld(command);
                Assert.True(covers == scene.Painter.BackdropCovers(list, scene.View, box), $"{name} in {box}");
            }
        }
    }
}
