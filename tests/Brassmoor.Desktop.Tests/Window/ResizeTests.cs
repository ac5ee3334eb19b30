using Brassmoor.Desktop.Drawing;
using Brassmoor.Engine;
using Brassmoor.Engine.Rendering;

namespace Brassmoor.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
[Trait("Category", WindowCollection.Trait)]
public sealed class ResizeTests
{
    private const int LargeWidth = 540;
    private const int LargeHeight = 960;
    /// <summary>Under half the large size: the size that once left the picture frozen after growing again.</summary>
    private const int SmallWidth = 270;
    private const int SmallHeight = 480;
    private static readonly Colour Black = new(0f, 0f, 0f, 1f);

    /// <summary>
    /// Small, then large, then small again: each size shows what a window that never changed size shows
    /// for the same picture, and the small picture is the large one shrunk.
    /// </summary>
    [WindowFact]
    public void Each_size_shows_the_current_picture_after_growing_and_shrinking()
    {
        using var window = new TestWindow(LargeWidth, LargeHeight);
        using var scene = new TestScene();
        DrawList first = scene.With(-1.5f, 2f, "Brassmoor");
        DrawList second = scene.With(2f, -3f, "Merge");

        Pixels largeFirst = Paint(window, scene, first);
        Pixels largeSecond = Paint(window, scene, second);
        Assert.True(largeFirst.MeanDifference(largeSecond) > 1.0, "the two pictures should differ");

        window.Resize(SmallWidth, SmallHeight);
        Pixels smallFirst = Paint(window, scene, first);
        Pixels smallSecond = Paint(window, scene, second);
        Assert.True(smallFirst.MeanDifference(largeFirst.Shrunk(2)) < 4.0, "the small picture is not the large one shrunk");
        Assert.True(smallSecond.MeanDifference(largeSecond.Shrunk(2)) < 4.0, "the small picture is not the large one shrunk");

        window.Resize(LargeWidth, LargeHeight);
        Assert.True(Paint(window, scene, second).MaxDifference(largeSecond) <= 1, "after growing, the window does not show the current picture");
        Assert.True(Paint(window, scene, first).MaxDifference(largeFirst) <= 1, "after growing, the window does not show the current picture");

        window.Resize(SmallWidth, SmallHeight);
        Assert.True(Paint(window, scene, second).MaxDifference(smallSecond) <= 1, "after shrinking again, the window does not show the current picture");
        Assert.True(Paint(window, scene, first).MaxDifference(smallFirst) <= 1, "after shrinking again, the window does not show the current picture");
    }

    /// <summary>A wide window: the bars are plain, even where a sprite reaches past the picture's edge.</summary>
    [WindowFact]
    public void Bars_beside_a_wide_window_cover_whatever_reaches_past_the_picture()
    {
        using var window = new TestWindow(800, 600);
        using var scene = new TestScene();
        // The view is 9 units wide: a disc on its left edge is half outside it.
        DrawList list = scene.With(-4.5f, 0f, "");

        Pixels shown = Paint(window, scene, list);

        Letterbox box = FramePainter.BoxFor(800, 600);
        var bar = shown.At(2, 300);
        for (int x = 0; x < (int)box.X; x++)
        {
            for (int y = 0; y < 600; y += 7) Assert.Equal(bar, shown.At(x, y));
        }
        Assert.NotEqual(bar, shown.At((int)box.X + 2, 300));
    }

    private static Pixels Paint(TestWindow window, TestScene scene, DrawList list) =>
        window.Frame(() => scene.Frame.Paint(window.Width, window.Height, list, scene.View, Black, withOverlay: false));
}
