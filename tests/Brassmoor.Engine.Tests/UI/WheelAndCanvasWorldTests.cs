/*
 * Checks wheel scrolling and pointer ownership for a scroll list, and the conversion between
 * canvas and world points. The list tests share one builder, which places 100-high rows 20 apart
 * so that a pointer can rest in a gap. A step follows setup so that layout is done before offsets
 * are read or input is sent.
 */
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.UI;

public sealed class WheelAndCanvasWorldTests : EngineTest
{
    /// <summary>
    /// The viewport has no image, so in a gap only the list itself can take the pointer. It starts
    /// at y 100, which puts the first gap at 200 to 220 and makes y 210 a point between two rows.
    /// </summary>
    private static ScrollList List(GameObject canvas, int rows)
    {
        var viewport = Ui.Box(canvas, "viewport", 100, 100, 400, 500, image: false);
        var list = viewport.AddComponent<ScrollList>();
        list.Spacing = 20f;
        for (int i = 0; i < rows; i++) Ui.Box(viewport, $"row{i}", 0, 0, 400, 100);
        return list;
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_gaps_included_and_stops_at_its_ends()
    {
        var canvas = Ui.Canvas();
        var list = List(canvas, 8);
        Host.Step();
        // Eight rows of 100 with seven gaps of 20: 940 tall in a 500 viewport.
        Assert.Equal(440f, list.MaxScrollOffset);

        Host.PointerMove(new Vec2(300, 210));
        Host.Wheel(-1f);
        Host.Step();
        Assert.Equal(ScrollList.WheelStep, list.ScrollOffset);

        // Together with the first notch this is four steps, which must reach at least 440 for the
        // clamp to show. The next check needs two steps to be at most 440, so WheelStep has to
        // stay between 110 and 220.
        Host.Wheel(-3f);
        Host.Step(2);
        Assert.Equal(440f, list.ScrollOffset);

        Host.Wheel(2f);
        Host.Step();
        Assert.Equal(440f - 2f * ScrollList.WheelStep, list.ScrollOffset);

        // x 800 is right of the viewport, which ends at 500, so this wheel turn must leave the
        // offset alone.
        Host.PointerMove(new Vec2(800, 210));
        Host.Wheel(5f);
        Host.Step();
        Assert.Equal(440f - 2f * ScrollList.WheelStep, list.ScrollOffset);
        Host.Step();
        Assert.Equal(0f, Input.WheelDelta);
    }

    [Fact]
    public void A_press_on_a_gap_between_rows_belongs_to_the_list_not_the_board()
    {
        var canvas = Ui.Canvas();
        // Three rows and two gaps make 340, less than the 500 viewport: the list claims the press
        // even with nothing to scroll.
        List(canvas, 3);
        Host.Step();
        Host.PointerDown(new Vec2(300, 210));
        Host.Step();
        Assert.True(Input.PointerOverUI);
    }

    [Fact]
    public void Canvas_and_world_points_convert_both_ways_and_an_element_can_be_placed_over_a_world_point()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.OrthographicSize = 8f;
        camera.Node.Position = new Vec3(1f, 2f, -10f);
        var canvas = Ui.Canvas();
        var counter = Ui.Box(canvas, "coins", 100, 50, 200, 80);
        Host.Step();

        var rect = counter.GetComponent<UIRect>()!;
        var world = CanvasWorld.WorldOf(rect);
        Assert.Equal(rect.ScreenPivot.x, CanvasWorld.ToCanvas(world).x, 2);
        Assert.Equal(rect.ScreenPivot.y, CanvasWorld.ToCanvas(world).y, 2);
        Assert.Equal(camera.ScreenToWorld(new Vec2(100, 50)), world);

        // The world point is the one the camera is centred on, so the element's pivot must land in
        // the middle of the 1080 by 1920 canvas, at (540, 960).
        rect.AnchoredPosition = CanvasWorld.AnchoredPositionOver(rect, new Vec3(1f, 2f, 0f));
        Host.Step();
        Assert.Equal(540f, rect.ScreenPivot.x, 2);
        Assert.Equal(960f, rect.ScreenPivot.y, 2);
    }
}
