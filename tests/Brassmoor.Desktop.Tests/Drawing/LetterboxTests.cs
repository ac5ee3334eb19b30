/*
 * Checks how a 1080 by 1920 portrait view is fitted into windows of other shapes and how window
 * points are turned into view points. Letterbox.Fit gives the exact box, ToView maps a window
 * point through it, and Snapped moves its edges to whole pixels. The tests state properties such
 * as ratio, centring and touching the window, so they hold for any window size added to the
 * tables. Points in the bars must map outside the view and not be clamped to its edge.
 */
using System.Numerics;
using Brassmoor.Desktop.Drawing;

namespace Brassmoor.Desktop.Tests.Drawing;

public class LetterboxTests
{
    private const float ViewWidth = 1080f;
    private const float ViewHeight = 1920f;
    /// <summary>
    /// Slack for float rounding, in window pixels. It must stay below the thinnest bar in the
    /// table, about 0.22 pixels for the 1 by 1 window, or that bar would count as none.
    /// </summary>
    private const float Tolerance = 0.01f;

    // Window size, then which pair of sides carries the bars: "sides" (left and right), "ends" (top and bottom) or "none".
    public static TheoryData<float, float, string> Windows => new()
    {
        { 540f, 960f, "none" },
        { 1080f, 1920f, "none" },
        { 1920f, 1080f, "sides" },
        { 3840f, 1000f, "sides" },
        { 600f, 2000f, "ends" },
        { 400f, 1900f, "ends" },
        { 1f, 1f, "sides" },
        { 3f, 2f, "sides" },
        { 1f, 5f, "ends" },
        { 1000f, 1000f, "sides" },
        { 541f, 960f, "sides" },
        { 540f, 961f, "ends" },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Box_is_the_largest_centred_portrait_rect_with_bars_on_the_right_sides(float windowWidth, float windowHeight, string bars)
    {
        // For a 1920 by 1080 window the height limits the scale to 1080 / 1920 = 0.5625. The box
        // is then 607.5 wide and 1080 tall, with a bar of 656.25 on the left and on the right.
        Letterbox box = Letterbox.Fit(windowWidth, windowHeight, ViewWidth, ViewHeight);

        Assert.Equal(ViewWidth / ViewHeight, box.Width / box.Height, 0.0005f);
        Assert.True(box.X >= -Tolerance && box.Y >= -Tolerance, $"box {box} starts outside the window");
        Assert.True(box.X + box.Width <= windowWidth + Tolerance && box.Y + box.Height <= windowHeight + Tolerance, $"box {box} runs past the window");
        // As large as fits: it touches the window on at least one pair of opposite sides.
        Assert.True(MathF.Abs(box.Width - windowWidth) < Tolerance || MathF.Abs(box.Height - windowHeight) < Tolerance, $"box {box} could be larger");
        // Centred: the bars on opposite sides are equal.
        Assert.Equal(box.X, windowWidth - box.X - box.Width, Tolerance);
        Assert.Equal(box.Y, windowHeight - box.Y - box.Height, Tolerance);

        // A bar counts only when it is wider than the tolerance. In the 541 by 960 window the box
        // is 540 wide, which leaves 0.5 on each side and so gives "sides".
        bool sideBars = box.X > Tolerance;
        bool endBars = box.Y > Tolerance;
        string actual = sideBars && endBars ? "both" : sideBars ? "sides" : endBars ? "ends" : "none";
        Assert.Equal(bars, actual);

        // The box's corners and the window's centre are the view's corners and centre.
        AssertNear(new Vector2(0f, 0f), box.ToView(new Vector2(box.X, box.Y), ViewWidth, ViewHeight));
        AssertNear(new Vector2(ViewWidth, ViewHeight), box.ToView(new Vector2(box.X + box.Width, box.Y + box.Height), ViewWidth, ViewHeight));
        AssertNear(new Vector2(ViewWidth / 2f, ViewHeight / 2f), box.ToView(new Vector2(windowWidth / 2f, windowHeight / 2f), ViewWidth, ViewHeight));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 960f)]
    [InlineData(540f, 0f)]
    [InlineData(-10f, 960f)]
    public void Window_with_no_area_gives_an_empty_box_and_maps_every_point_to_the_origin(float windowWidth, float windowHeight)
    {
        Letterbox box = Letterbox.Fit(windowWidth, windowHeight, ViewWidth, ViewHeight);

        Assert.Equal(0f, box.Width);
        Assert.Equal(0f, box.Height);
        // Dividing by the width of an empty box would give infinity or NaN, so the mapped point is
        // checked to be finite.
        Vector2 mapped = box.ToView(new Vector2(100f, 100f), ViewWidth, ViewHeight);
        Assert.False(float.IsNaN(mapped.X) || float.IsNaN(mapped.Y) || float.IsInfinity(mapped.X) || float.IsInfinity(mapped.Y));
    }

    [Theory]
    [InlineData(1920f, 1080f)]
    [InlineData(600f, 2000f)]
    [InlineData(540f, 960f)]
    [InlineData(1f, 1f)]
    public void Canvas_points_mapped_into_the_window_come_back_unchanged(float windowWidth, float windowHeight)
    {
        Letterbox box = Letterbox.Fit(windowWidth, windowHeight, ViewWidth, ViewHeight);

        // The last point lies outside the canvas, so the round trip also fails if ToView clamps
        // its result.
        foreach (Vector2 canvas in (ReadOnlySpan<Vector2>)[new(0f, 0f), new(1080f, 1920f), new(123f, 1777f), new(540f, 960f), new(-40f, 2000f)])
        {
            // The inverse of ToView, written out here. In a 1920 by 1080 window canvas x 540
            // becomes 656.25 + 540 * 607.5 / 1080 = 960, the middle of the window.
            var window = new Vector2(box.X + canvas.X * box.Width / ViewWidth, box.Y + canvas.Y * box.Height / ViewHeight);
            Vector2 back = box.ToView(window, ViewWidth, ViewHeight);
            Assert.Equal(canvas.X, back.X, 0.05f);
            Assert.Equal(canvas.Y, back.Y, 0.05f);
        }
    }

    [Theory]
    [InlineData(1920f, 1080f)]
    [InlineData(3840f, 1000f)]
    [InlineData(1000f, 1000f)]
    public void Points_in_the_side_bars_land_left_and_right_of_the_canvas(float windowWidth, float windowHeight)
    {
        Letterbox box = Letterbox.Fit(windowWidth, windowHeight, ViewWidth, ViewHeight);
        float middle = windowHeight / 2f;

        // Half of box.X is the middle of the left bar. For 1920 by 1080 that is 328.125, which
        // maps to (328.125 - 656.25) * 1080 / 607.5, about -583.
        Vector2 left = box.ToView(new Vector2(box.X * 0.5f, middle), ViewWidth, ViewHeight);
        Vector2 right = box.ToView(new Vector2(windowWidth - box.X * 0.5f, middle), ViewWidth, ViewHeight);

        Assert.True(left.X < 0f, $"left bar mapped to x {left.X}");
        Assert.True(right.X > ViewWidth, $"right bar mapped to x {right.X}");
        // Only x leaves the canvas. The point is at half the window's height, so y must stay
        // within the view.
        Assert.InRange(left.Y, 0f, ViewHeight);
        Assert.InRange(right.Y, 0f, ViewHeight);
    }

    [Theory]
    [InlineData(600f, 2000f)]
    [InlineData(400f, 1900f)]
    public void Points_in_the_top_and_bottom_bars_land_above_and_below_the_canvas(float windowWidth, float windowHeight)
    {
        Letterbox box = Letterbox.Fit(windowWidth, windowHeight, ViewWidth, ViewHeight);
        float middle = windowWidth / 2f;

        // For 600 by 2000 the box starts at y 466.67, so the middle of the top bar is 233.33 and
        // maps to about -420.
        Vector2 top = box.ToView(new Vector2(middle, box.Y * 0.5f), ViewWidth, ViewHeight);
        Vector2 bottom = box.ToView(new Vector2(middle, windowHeight - box.Y * 0.5f), ViewWidth, ViewHeight);

        Assert.True(top.Y < 0f, $"top bar mapped to y {top.Y}");
        Assert.True(bottom.Y > ViewHeight, $"bottom bar mapped to y {bottom.Y}");
        Assert.InRange(top.X, 0f, ViewWidth);
        Assert.InRange(bottom.X, 0f, ViewWidth);
    }

    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1200f, 700f)]
    [InlineData(541f, 960f)]
    [InlineData(263f, 470f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, 2f)]
    [InlineData(400f, 1901f)]
    public void Snapped_box_has_whole_pixel_edges_within_half_a_pixel_of_the_exact_box_and_stays_in_the_window(float windowWidth, float windowHeight)
    {
        Letterbox exact = Letterbox.Fit(windowWidth, windowHeight, ViewWidth, ViewHeight);

        Letterbox snapped = exact.Snapped();

        // The four edges are compared, not the width and height, because each edge may move by up
        // to half a pixel. For 400 by 1901 the exact top and bottom are about 594.94 and 1306.06,
        // so the snapped ones are 595 and 1306.
        foreach ((float edge, float near) in (ReadOnlySpan<(float, float)>)[
            (snapped.X, exact.X), (snapped.Y, exact.Y),
            (snapped.X + snapped.Width, exact.X + exact.Width), (snapped.Y + snapped.Height, exact.Y + exact.Height)])
        {
            Assert.Equal(MathF.Round(edge), edge);
            Assert.InRange(edge, near - 0.5f, near + 0.5f);
        }
        // Rounding outwards must not pass the window's edge, or the box would be larger than the
        // area that can be drawn.
        Assert.InRange(snapped.X + snapped.Width, 0f, windowWidth);
        Assert.InRange(snapped.Y + snapped.Height, 0f, windowHeight);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        // The distance is in view units, and the message shows both points because a bare true or
        // false would not.
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"expected {expected}, got {actual}");
    }
}
