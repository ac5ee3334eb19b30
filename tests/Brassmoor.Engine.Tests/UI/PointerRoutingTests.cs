/*
 * Feeds pointer, tap and back-key input to a headless host and checks which target receives it: a
 * button, a scrolling list or the game board behind the interface. Input calls such as PointerDown
 * and PointerMove take effect on the next Host.Step, so each test queues input, steps, then reads
 * Input flags, button states or the draw list. Host.Tap needs no step after it before the click
 * can be asserted. The tests build their elements on one shared canvas, and most button callbacks
 * report through the click counter.
 */
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.UI;

public sealed class PointerRoutingTests : EngineTest
{
    private readonly GameObject _canvas;
    /// <summary>
    /// Raised by the button callbacks. xUnit builds a new instance for each test, so the count
    /// starts at 0 and the canvas starts without buttons.
    /// </summary>
    private int _clicks;

    public PointerRoutingTests() => _canvas = Ui.Canvas();

    /// <summary>
    /// Stands in for board code that polls input. It counts each frame with a touch-down, and
    /// separately those where the interface did not claim the pointer, so a press on a button
    /// raises Downs but not Pickups.
    /// </summary>
    private sealed class BoardProbe : Component
    {
        public int Downs, Pickups;
        protected internal override void Update()
        {
            if (!Input.PointerDown) return;
            Downs++;
            if (!Input.PointerOverUI) Pickups++;
        }
    }

    [Fact]
    public void Press_on_a_button_belongs_to_the_interface_and_the_board_only_hears_the_touch_down()
    {
        Ui.Button(_canvas, "buy", 100, 100, 200, 100, () => _clicks++);
        var probe = new GameObject("board").AddComponent<BoardProbe>();
        Host.Step();

        Host.Tap(new Vec2(150, 150));
        Assert.Equal(1, _clicks);
        Assert.Equal(1, probe.Downs);
        Assert.Equal(0, probe.Pickups);
        // One more frame without new input clears the over-interface flag, although the pointer
        // was last reported on the button.
        Host.Step();
        Assert.False(Input.PointerOverUI);

        Host.Tap(new Vec2(600, 900));
        Assert.Equal(2, probe.Downs);
        Assert.Equal(1, probe.Pickups);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Press_and_release_inside_one_frame_clicks()
    {
        Ui.Button(_canvas, "b", 0, 0, 100, 100, () => _clicks++);
        // Both events are queued before a single step, so the down and up flags are true in the
        // same frame and the click must not depend on a frame between them.
        Host.PointerDown(new Vec2(50, 50));
        Host.PointerUp(new Vec2(50, 50));
        Host.Step();
        Assert.True(Input.PointerDown && Input.PointerUp && Input.PointerOverUI);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void The_back_key_shows_for_exactly_the_frame_after_it_was_fed()
    {
        Host.Back();
        Host.Step();
        Assert.True(Input.BackPressed);
        Host.Step();
        Assert.False(Input.BackPressed);
    }

    [Fact]
    public void A_press_that_slides_off_does_not_click_and_shows_pressed_only_while_over_its_button()
    {
        var b = Ui.Button(_canvas, "b", 0, 0, 100, 100, () => _clicks++);
        // Adds 10 rather than 1, so a stray click on this button could be told apart from one on
        // the first.
        var other = Ui.Button(_canvas, "other", 300, 0, 100, 100, () => _clicks += 10);
        Host.PointerMove(new Vec2(50, 50));
        Host.Step();
        Assert.Equal(ButtonState.Hovered, b.State);

        Host.PointerDown(new Vec2(50, 50));
        Host.Step();
        Assert.Equal(ButtonState.Pressed, b.State);
        // The pressed size is applied when drawing, not to the node: its own scale stays 1 while
        // the state is Pressed.
        Assert.Equal(1f, b.Node.LocalScale.x);

        Host.PointerMove(new Vec2(350, 50));
        Host.Step();
        Assert.Equal(ButtonState.Normal, b.State);
        // Another button under a held press is not offered: letting go there clicks nothing.
        Assert.Equal(ButtonState.Normal, other.State);

        // The held press still belongs to the first button, so coming back over it shows Pressed
        // again without a new touch-down.
        Host.PointerMove(new Vec2(60, 60));
        Host.Step();
        Assert.Equal(ButtonState.Pressed, b.State);

        Host.PointerMove(new Vec2(350, 50));
        Host.Step();
        // Released over the other button, which did not receive the press. Neither callback runs,
        // and the other button only becomes Hovered now that no press is held.
        Host.PointerUp(new Vec2(350, 50));
        Host.Step();
        Assert.Equal(0, _clicks);
        Assert.Equal(ButtonState.Hovered, other.State);
        Assert.Equal(ButtonState.Normal, b.State);
    }

    [Fact]
    public void Each_state_draws_the_button_at_its_own_size_and_tone()
    {
        var b = Ui.Button(_canvas, "b", 100, 100, 200, 100, () => _clicks++);
        // A child covering canvas x 150 to 250 and y 125 to 175. The pointer at (200, 150) is
        // therefore over the icon, and the icon must shrink and darken together with its button.
        Ui.Box(b.GameObject, "icon", 50, 25, 100, 50);

        var normal = Drawn("b");
        Host.PointerMove(new Vec2(200, 150));
        var hovered = Drawn("b");
        Host.PointerDown(new Vec2(200, 150));
        var pressed = Drawn("b");
        var pressedIcon = Drawn("icon");
        // Releasing inside the button completes a click, which is why the count is 1 at the end.
        // The button is disabled only afterwards.
        Host.PointerUp(new Vec2(200, 150));
        Host.Step();
        b.Interactable = false;
        var disabled = Drawn("b");

        Assert.Equal(200f, normal.Width, 3);
        Assert.Equal(200f * Button.HoverScale, hovered.Width, 3);
        Assert.Equal(200f * Button.PressedScale, pressed.Width, 3);
        Assert.Equal(100f * Button.PressedScale, pressedIcon.Width, 3);
        Assert.Equal(200f, disabled.Width, 3);
        // Scaled about its pivot, the top-left corner here, which stays where it was.
        Assert.Equal(normal.X, pressed.X, 3);
        Assert.Equal(normal.Y, pressed.Y, 3);
        Assert.Equal(1f, normal.Tint.r, 3);
        Assert.Equal(Button.PressedShade, pressed.Tint.r, 3);
        Assert.Equal(Button.PressedShade, pressedIcon.Tint.r, 3);
        Assert.Equal(Button.DisabledShade, disabled.Tint.r, 3);
        Assert.Equal(1, _clicks);
    }

    /// <summary>
    /// Runs one frame, so input queued just before the call shows in the result, then returns the
    /// first canvas command with this sprite key. A missing key throws, so an undrawn element fails
    /// the test with its name.
    /// </summary>
    private Brassmoor.Engine.Rendering.DrawCommand Drawn(string key)
    {
        Host.Step();
        foreach (var command in Host.LastDrawList.Canvas)
            if (command.SpriteKey == key) return command;
        throw new InvalidOperationException($"{key} was not drawn");
    }

    [Theory]
    [InlineData("none", 1)]
    [InlineData("button-off", 0)]
    [InlineData("group-locked", 0)]
    [InlineData("group-passes-through", 0)]
    [InlineData("inactive", 0)]
    public void Locks_and_inactive_objects_keep_clicks_away(string setup, int expectedClicks)
    {
        var b = Ui.Button(_canvas, "b", 0, 0, 100, 100, () => _clicks++);
        var group = _canvas.AddComponent<CanvasGroup>();
        // "none" matches no case and leaves everything enabled, as the control that does click.
        switch (setup)
        {
            case "button-off": b.Interactable = false; break;
            case "group-locked": group.Interactable = false; break;
            case "group-passes-through": group.BlocksRaycasts = false; break;
            case "inactive": b.GameObject.SetActive(false); break;
        }
        Host.Tap(new Vec2(50, 50));
        Assert.Equal(expectedClicks, _clicks);
        // A locked button or group still covers the board: the click is lost but the pointer
        // counts as over the interface. A group that does not block raycasts, or an inactive
        // button, lets the press through.
        Assert.Equal(setup is "none" or "button-off" or "group-locked", Input.PointerOverUI);
    }

    [Fact]
    public void The_topmost_target_wins_later_siblings_and_higher_canvases_first()
    {
        var hits = new List<string>();
        Ui.Button(_canvas, "under", 0, 0, 200, 200, () => hits.Add("under"));
        var over = Ui.Button(_canvas, "over", 50, 50, 100, 100, () => hits.Add("over"));
        // The point (100, 100) lies inside both buttons, and the later sibling takes it.
        Host.Tap(new Vec2(100, 100));

        var dialog = Ui.Canvas("dialog", order: 5);
        Ui.Button(dialog, "dialog", 0, 0, 1080, 1920, () => hits.Add("dialog"));
        Host.Tap(new Vec2(100, 100));

        dialog.SetActive(false);
        // With the dialog hidden, moving "over" to first place makes "under" the later sibling, so
        // the same point now reaches "under".
        over.Node.SetAsFirstSibling();
        Host.Tap(new Vec2(100, 100));
        Assert.Equal(new[] { "over", "dialog", "under" }, hits);
    }

    [Fact]
    public void A_click_on_a_child_image_goes_to_the_button_above_it()
    {
        var b = Ui.Button(_canvas, "b", 100, 100, 300, 300, () => _clicks++);
        Ui.Box(b.GameObject, "icon", 10, 10, 50, 50);
        // The icon spans 110 to 160 on both axes, so the tap lands on it. It has no button of its
        // own and the click passes up to its parent.
        Host.Tap(new Vec2(120, 120));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_and_cancels_the_press_on_its_row()
    {
        var view = Ui.Box(_canvas, "view", 0, 0, 500, 300);
        var list = view.AddComponent<ScrollList>();
        for (int i = 0; i < 6; i++)
        {
            var row = Ui.Box(view, $"row{i}", 0, 0, 0, 100);
            row.AddComponent<Button>().OnClick += () => _clicks++;
        }
        Host.Step();
        Assert.Equal(600f, list.ContentHeight);

        Host.PointerDown(new Vec2(250, 250));
        Host.Step();
        // Moving up from 250 to 100 scrolls by the same 150 units, and the release then clicks no
        // row.
        Host.PointerMove(new Vec2(250, 100));
        Host.Step();
        Host.PointerUp(new Vec2(250, 100));
        Host.Step();
        Assert.Equal(150f, list.ScrollOffset);
        Assert.Equal(0, _clicks);

        Host.PointerDown(new Vec2(250, 10));
        Host.Step();
        // Far more travel than the list has. Six rows of 100 in a view of 300 leave 300 to scroll,
        // so the offset stops there; row0 then ends above the view and row5 fills its last 100
        // units.
        Host.PointerMove(new Vec2(250, -2000));
        Host.Step();
        Assert.Equal(list.MaxScrollOffset, list.ScrollOffset);
        Host.PointerUp(new Vec2(250, -2000));
        Host.Step(2);
        // Rows scrolled out of view are not drawn.
        var drawn = new List<string?>();
        foreach (var cmd in Host.LastDrawList.Canvas) drawn.Add(cmd.SpriteKey);
        Assert.DoesNotContain("row0", drawn);
        Assert.Contains("row5", drawn);
    }
}
