using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.Labels;

/// <summary>Labels laid out through the real draw pass with the fixed-width measure: every character is half the font size wide.</summary>
public sealed class TextLayoutTests : EngineTest
{
    private Text Label(string content, float w, float h, float size, bool wrap, bool shrink)
    {
        var canvas = Ui.Canvas();
        var label = Ui.Box(canvas, "label", 0, 0, w, h, image: false).AddComponent<Text>();
        label.Content = content;
        label.FontSize = size;
        label.Wrap = wrap;
        label.ShrinkToFit = shrink;
        return label;
    }

    /// <summary>
    /// At size 20 a character is 10 wide, so a box of 80 holds "two cars" (8) but not "merge two"
    /// (9). A word longer than the box is cut: 50 gives "Brass", "moori", "an". The clef is two
    /// chars but measures as one character: at size 10 two take 10 of the 12, and a cut must not
    /// split the pair. Wrapping drops spaces at a break and at the end, but keeps leading and inner
    /// ones. Without wrapping, the widest line and the line count set the size: two lines in a
    /// height of 48 give 48 / 2 / 1.2 = 20.
    /// </summary>
    public static TheoryData<string, float, float, float, bool, bool, string, float> Cases => new()
    {
        // content, box width, box height, font size, wrap, shrink -> shown text, shown size
        { "merge two cars", 80, 500, 20, true, false, "merge\ntwo cars", 20 },
        { "Brassmoorian", 50, 500, 20, true, false, "Brass\nmoori\nan", 20 },
        { "a\nb c", 500, 500, 20, true, false, "a\nb c", 20 },
        { "one two\nthree four five", 100, 500, 20, true, false, "one two\nthree four\nfive", 20 },
        { "\U0001D11E\U0001D11E\U0001D11E\U0001D11E", 12, 500, 10, true, false, "\U0001D11E\U0001D11E\n\U0001D11E\U0001D11E", 10 },
        { "12345678\n12", 80, 500, 40, false, true, "12345678\n12", 20 },
        { "one", 500, 48, 40, false, true, "one", 40 },
        { "  tap   here  ", 500, 500, 20, true, false, "  tap   here", 20 },
        { "12345678", 160, 100, 40, false, true, "12345678", 40 },
        { "12345678", 80, 100, 40, false, true, "12345678", 20 },
        { "top\nbottom", 1000, 48, 40, false, true, "top\nbottom", 20 },
        // Even the smallest size overflows: it stays there, one character a line.
        { "box it", 10, 10, 40, true, true, "b\no\nx\ni\nt", 20 },
        { "no room but left alone", 10, 10, 40, false, false, "no room but left alone", 40 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Labels_wrap_at_spaces_cut_long_words_and_shrink_to_their_box(string content, float w, float h, float size, bool wrap, bool shrink, string shown, float shownSize)
    {
        Label(content, w, h, size, wrap, shrink);
        Host.Step();
        // The label is the only thing on its canvas, so its command has index 0.
        var cmd = Host.LastDrawList.Canvas[0];
        Assert.Equal(shown, cmd.Text);
        Assert.Equal(shownSize, cmd.FontSize, 2);
    }

    [Fact]
    public void Shrinking_stops_at_a_minimum_that_was_set()
    {
        var label = Label("much too wide", 50, 50, 40, wrap: false, shrink: true);
        // Thirteen characters in a width of 50 would need a size below 8, so the result is the
        // minimum itself; 30 replaces the 20 at which the cases above stop.
        label.MinFontSize = 30f;
        Host.Step();
        Assert.Equal(30f, label.DisplayedFontSize);
    }

    [Fact]
    public void Shrinking_finds_the_largest_size_at_which_the_wrapped_lines_fit_the_height()
    {
        // One line at 30.77 (13 characters across 200) beats two lines, which 60 px of height hold only at 25.
        var label = Label("one two three", 200, 60, 40, wrap: true, shrink: true);
        Host.Step();
        Assert.Equal("one two three", label.DisplayedText);
        // The upper bound is the exact answer, 200 / 13 / 0.5 = 30.77, plus a little for rounding.
        // The lower bound lets the search stop slightly short, yet rules out the two-line answer
        // of 25.
        Assert.InRange(label.DisplayedFontSize, 30.5f, 200f / 13f / FixedWidthTextMeasure.Advance + 0.01f);
    }

    [Fact]
    public void A_steady_label_keeps_its_layout_and_lays_out_again_when_its_text_box_or_measure_changes()
    {
        var label = Label("merge two cars", 80, 500, 20, wrap: true, shrink: false);
        Host.Step();
        string first = Host.LastDrawList.Canvas[0].Text!;
        // A new string object with equal characters: Assert.Same then proves that the earlier
        // laid-out string was kept, not just that an equal one was made.
        label.Content = new string("merge two cars".ToCharArray());
        Host.Step();
        Assert.Same(first, Host.LastDrawList.Canvas[0].Text);

        // At 10 a character the 14 characters take 140, so a width of 200 holds them on one line.
        label.GetComponent<UIRect>()!.Size = new Vec2(200, 500);
        Host.Step();
        Assert.Equal("merge two cars", Host.LastDrawList.Canvas[0].Text);

        // A character is now 40 wide and the box holds five, so "two cars" no longer fits on a
        // line. Neither the text nor the box changed.
        TextMeasure.Current = new WideMeasure();
        Host.Step();
        Assert.Equal("merge\ntwo\ncars", Host.LastDrawList.Canvas[0].Text);
    }

    /// <summary>
    /// Four times as wide as the usual measure, enough to move the line breaks in the same box.
    /// </summary>
    private sealed class WideMeasure : ITextMeasure
    {
        public float LineWidth(ReadOnlySpan<char> line, float fontSize) => line.Length * fontSize * 2f;
    }

    [Fact]
    public void A_node_scale_shrinks_the_drawn_text_without_laying_it_out_again()
    {
        // The layout is made in the label's own units, 80 wide at size 20, and the scale applies
        // afterwards: the breaks stay and the drawn size is 20 * 0.5 = 10.
        var label = Label("merge two cars", 80, 500, 20, wrap: true, shrink: false);
        label.Node.LocalScale = new Vec3(0.5f, 0.5f, 1f);
        Host.Step();
        var cmd = Host.LastDrawList.Canvas[0];
        Assert.Equal("merge\ntwo cars", cmd.Text);
        Assert.Equal(10f, cmd.FontSize, 3);
    }

    [Fact]
    public void Outline_and_shadow_reach_the_draw_command_faded_with_their_group()
    {
        var label = Label("12 K", 200, 60, 40, wrap: false, shrink: false);
        label.SetOutline(new Colour(0.2f, 0.1f, 0f), 0.08f);
        label.SetShadow(Colour.Black.WithAlpha(0.5f), new Vec2(0.05f, 0.1f));
        label.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        Host.Step();
        var cmd = Host.LastDrawList.Canvas[0];
        Assert.Equal(0.08f, cmd.OutlineWidth);
        Assert.Equal(new Colour(0.2f, 0.1f, 0f, 0.5f), cmd.OutlineColour);
        Assert.Equal(new Vec2(0.05f, 0.1f), cmd.ShadowOffset);
        // Group alpha multiplies each colour's own: 0.5 * 0.5 for the shadow, 1 * 0.5 for the
        // outline and the text. Widths and offsets pass through unchanged.
        Assert.Equal(0.25f, cmd.ShadowColour.a, 4);
        Assert.Equal(0.5f, cmd.Tint.a, 4);

        label.OutlineWidth = 0f;
        label.ShadowOffset = Vec2.Zero;
        Host.Step();
        cmd = Host.LastDrawList.Canvas[0];
        Assert.Equal(0f, cmd.OutlineWidth);
        // The label still has its shadow colour; a zero offset alone makes the shadow in the
        // command fully transparent.
        Assert.Equal(0f, cmd.ShadowColour.a);
    }

    [Fact]
    public void World_text_wraps_and_shrinks_inside_its_box_and_sits_on_its_node_without_one()
    {
        // No BoxSize is set, so Wrap has no width to work with and the text stays on one line.
        var free = new GameObject("free").AddComponent<TextRenderer>();
        free.Content = "+12 K";
        free.Wrap = true;
        var boxed = new GameObject("boxed").AddComponent<TextRenderer>();
        boxed.Content = "critical hit";
        boxed.BoxSize = new Vec2(2f, 5f);
        boxed.Wrap = true;
        boxed.SortingOrder = 1;
        boxed.Node.LocalScale = new Vec3(2f, 2f, 1f);
        var tall = new GameObject("tall").AddComponent<TextRenderer>();
        tall.Content = "no height limit here";
        // A height of 0 means no limit: wrapping deals with the width, so ShrinkToFit finds
        // nothing to shrink for and the default size stays.
        tall.BoxSize = new Vec2(2.5f, 0f);
        tall.Wrap = true;
        tall.ShrinkToFit = true;
        tall.SortingOrder = 2;
        Host.Step();

        // The rising sorting orders fix the order of the list, so the indexes 0, 1 and 2 are free,
        // boxed and tall.
        var world = Host.LastDrawList.World;
        Assert.Equal("+12 K", world[0].Text);
        Assert.Equal(0f, world[0].Width);
        Assert.Equal("critical\nhit", world[1].Text);
        // The node's scale of 2 doubles the drawn box and font size, while the line break is still
        // the one for a width of 2.
        Assert.Equal(4f, world[1].Width, 4);
        Assert.Equal(2f * TextRenderer.DefaultFontSize, world[1].FontSize, 4);
        Assert.Equal("no height\nlimit here", world[2].Text);
        Assert.Equal(TextRenderer.DefaultFontSize, world[2].FontSize, 4);
    }
}
