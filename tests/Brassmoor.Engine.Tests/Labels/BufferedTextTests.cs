/*
 * Checks labels whose text is set from a span of characters with SetContent instead of from a
 * string. The tests set a label, run a frame through Drawn and look at the resulting draw command,
 * where such a text shows in TextSpan while Text is null. Setting Content goes back to an ordinary
 * string.
 */
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.Labels;

/// <summary>Texts set from characters: drawn from the buffer the text keeps, with the fixed-width measure (half the font size a character).</summary>
public sealed class BufferedTextTests : EngineTest
{
    /// <summary>
    /// Builds a new canvas for the label, so its command is the first and only one expected in the
    /// canvas list.
    /// </summary>
    private Text Label(float w, float h, float size, bool shrink)
    {
        var label = Ui.Box(Ui.Canvas(), "counter", 0, 0, w, h, image: false).AddComponent<Text>();
        label.FontSize = size;
        label.ShrinkToFit = shrink;
        return label;
    }

    /// <summary>
    /// Runs a whole frame on every call, so two calls give the commands of two frames, which can be
    /// compared for equality.
    /// </summary>
    private Brassmoor.Engine.Rendering.DrawCommand Drawn()
    {
        Host.Step();
        return Host.LastDrawList.Canvas[0];
    }

    [Fact]
    public void Characters_are_drawn_from_the_buffer_and_a_change_of_them_is_a_new_draw_but_the_same_again_is_not()
    {
        var label = Label(400, 100, 40, shrink: false);
        label.SetContent("$120".AsSpan());
        var first = Drawn();
        Assert.Null(first.Text);
        Assert.Equal("$120", first.TextSpan.ToString());

        // Equal characters must give an equal command even though they were set anew; one changed
        // digit must give an unequal one.
        label.SetContent("$120".AsSpan());
        var same = Drawn();
        Assert.True(same.Equals(first));

        label.SetContent("$121".AsSpan());
        var changed = Drawn();
        Assert.False(changed.Equals(first));
        Assert.Equal("$121", changed.TextSpan.ToString());
        Assert.Equal("$121", label.Content);
    }

    /// <summary>
    /// Eight characters at size 40 are 160 wide and just fit the first box; a box of 80 halves the
    /// size. A line is 1.2 times its font size high, so 24 of height allows 20. The last text would
    /// be 200 wide even at 20, the minimum here, and overflows.
    /// </summary>
    [Theory]
    [InlineData("12345678", 160, 100, 40)]
    [InlineData("12345678", 80, 100, 20)]
    [InlineData("1234", 200, 24, 20)]
    [InlineData("much too wide for it", 40, 100, 20)]
    public void A_buffered_text_shrinks_on_its_one_line_to_fit_its_box_no_smaller_than_its_minimum(string content, float w, float h, float expected)
    {
        var label = Label(w, h, 40, shrink: true);
        label.SetContent(content.AsSpan());
        Assert.Equal(expected, Drawn().FontSize, 2);
    }

    [Fact]
    public void Setting_a_string_again_ends_the_buffered_text_and_a_longer_text_grows_the_buffer()
    {
        var label = Label(2000, 100, 40, shrink: false);
        label.SetContent("1".AsSpan());
        label.SetContent("a much longer line of characters".AsSpan());
        Assert.Equal("a much longer line of characters", Drawn().TextSpan.ToString());

        // The string must travel in Text and the characters must be gone, or the command would
        // carry two texts.
        label.Content = "plain";
        var plain = Drawn();
        Assert.Equal("plain", plain.Text);
        Assert.True(plain.TextChars.IsEmpty);
    }

    [Fact]
    public void A_world_text_can_be_set_from_characters_too()
    {
        var text = new GameObject("rising").AddComponent<TextRenderer>();
        text.SetContent("+12".AsSpan());
        Host.Step();
        Assert.Equal("+12", Host.LastDrawList.World[0].TextSpan.ToString());
    }
}
