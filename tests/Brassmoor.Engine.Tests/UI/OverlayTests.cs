/*
 * Checks how overlays animate, block presses, answer the back key and keep their panel on the
 * canvas. The constructor puts a full-canvas button on a lower canvas, so its click count reveals
 * whether a press got past an overlay. Dialog builds each overlay, and a test then shows or hides
 * it and steps the host, since animation and input take effect over frames.
 */
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.UI;

public sealed class OverlayTests : EngineTest
{
    private readonly GameObject _canvas;
    private int _boardClicks;

    public OverlayTests()
    {
        // This canvas keeps the default order 0, below the dialogs at 10, and its button covers
        // the full 1080 by 1920 area, so a tap anywhere counts unless something above takes it.
        Ui.Button(Ui.Canvas("hud"), "hud", 0, 0, 1080, 1920, () => _boardClicks++);
        _canvas = Ui.Canvas("dialogs", order: 10);
    }

    private Overlay Dialog(string name, Vec2? size = null, GameObject? canvas = null)
    {
        var overlay = Overlay.Build((canvas ?? _canvas).Node, name, size ?? new Vec2(600, 400));
        // The sprite key sets the panel's own image apart from the dim, which is looked up by its
        // null key.
        overlay.Panel!.GameObject.AddComponent<Image>().SpriteKey = name;
        return overlay;
    }

    [Fact]
    public void Shown_it_pops_in_over_a_dim_that_takes_every_press_and_hidden_it_pops_out_and_lets_presses_through()
    {
        var overlay = Dialog("settings");
        Host.Step();
        Assert.False(overlay.GameObject.ActiveSelf);

        overlay.Show();
        Host.Step();
        // One frame in, the scale must lie strictly between 0 and 1, which shows that the pop is
        // animated and not a jump.
        Assert.InRange(overlay.Panel!.Node.LocalScale.x, 0.01f, 0.99f);
        Host.StepSeconds(Overlay.PopInSeconds);
        Assert.Equal(1f, overlay.Panel.Node.LocalScale.x, 3);
        Assert.Equal(1f, overlay.Blocker!.Alpha, 3);
        Assert.Contains(Host.LastDrawList.Canvas.ToArray(), c => c.SpriteKey == null && c.Tint.a > 0.5f && c.Width >= 1080f);

        // The centred 600 by 400 panel starts at (240, 760), so this point is outside it and only
        // the dim can stop the tap.
        Host.Tap(new Vec2(20, 20));
        Assert.Equal(0, _boardClicks);

        overlay.Hide();
        // The state changes at once, but the object stays active until the pop-out ends. Code that
        // needs to know whether the overlay is gone must not mix up the two.
        Assert.Equal(OverlayState.Hidden, overlay.State);
        Assert.True(overlay.GameObject.ActiveSelf, "it pops out before it goes");
        Host.StepSeconds(Overlay.PopOutSeconds + 0.05f);
        Assert.False(overlay.GameObject.ActiveSelf);
        Host.Tap(new Vec2(20, 20));
        Assert.Equal(1, _boardClicks);
    }

    [Fact]
    public void A_time_scale_of_zero_does_not_hold_the_pop()
    {
        var overlay = Dialog("settings");
        Time.TimeScale = 0f;
        overlay.Show();
        Host.StepSeconds(Overlay.PopInSeconds + 0.05f);
        Assert.Equal(1f, overlay.Panel!.Node.LocalScale.x, 3);
    }

    [Fact]
    public void Shown_again_while_popping_out_it_comes_back_and_stays()
    {
        var overlay = Dialog("settings");
        overlay.Show();
        Host.StepSeconds(0.3f);
        overlay.Hide();
        Host.Step(2);
        overlay.Show();
        // Waiting on shows that the interrupted pop-out does not switch the object off later or
        // leave the panel shrunken.
        Host.StepSeconds(0.5f);
        Assert.True(overlay.GameObject.ActiveSelf);
        Assert.Equal(1f, overlay.Panel!.Node.LocalScale.x, 3);
    }

    [Fact]
    public void The_back_key_goes_to_the_top_overlay_only_and_stops_there()
    {
        var lower = Dialog("lower");
        var upper = Dialog("upper");
        var messages = Ui.Canvas("messages", order: 20);
        var forced = Dialog("forced", canvas: messages);
        forced.HideOnBack = false;
        int backs = 0;
        upper.BackAction = () => { backs++; upper.Hide(); };
        var sawBack = new GameObject("listener").AddComponent<BackProbe>();

        // The forced message's canvas is higher: it stays on top though shown first.
        forced.Show();
        // On one canvas the overlay shown last is on top, whatever the build order: lower is shown
        // after upper, so it must be the first of the two to go.
        upper.Show();
        lower.Show();
        Host.Back();
        Host.Step();
        // The forced overlay takes the press without hiding, and neither the overlays below nor
        // the listener may see it.
        Assert.True(forced.IsVisible && lower.IsVisible && upper.IsVisible);
        Assert.Equal(0, sawBack.Seen);

        forced.Hide();
        Host.Back();
        Host.Step();
        Assert.False(lower.IsVisible);
        Assert.True(upper.IsVisible);

        // Upper closes through its BackAction, which has to call Hide itself; the counter shows
        // that it ran once.
        Host.Back();
        Host.Step();
        Assert.Equal(1, backs);
        Assert.False(upper.IsVisible);
        Assert.Null(Overlay.Top);

        // With no overlay left on top, the press reaches ordinary components.
        Host.Back();
        Host.Step();
        Assert.Equal(1, sawBack.Seen);
    }

    private sealed class BackProbe : Component
    {
        public int Seen;
        protected internal override void Update()
        {
            // Counts frames in which the press is still visible to a component's Update, so zero
            // means an overlay used it up first.
            if (Input.BackPressed) Seen++;
        }
    }

    /// <summary>
    /// Size is added to the span between the anchors, so a negative size shrinks a stretched panel.
    /// In the last row the span is 1080 by 960, giving 880 by 860 centred at (540, 1440), hence the
    /// corner (100, 1010). In the third row, 2064 is halved to 1032, which leaves 24 on each side.
    /// </summary>
    public static TheoryData<Vec2, Vec2, Vec2, Vec2, Vec2, float> Placements => new()
    {
        // anchor min, anchor max, panel size, anchored position -> the top-left corner it settles at, and its scale
        { new Vec2(0.5f, 0.5f), new Vec2(0.5f, 0.5f), new Vec2(600, 400), new Vec2(0, 0), new Vec2(240, 760), 1f },
        { new Vec2(0.5f, 0.5f), new Vec2(0.5f, 0.5f), new Vec2(600, 400), new Vec2(700, -1200), new Vec2(1080 - Overlay.ScreenMargin - 600, Overlay.ScreenMargin), 1f },
        { new Vec2(0.5f, 0.5f), new Vec2(0.5f, 0.5f), new Vec2(2064, 400), new Vec2(0, 0), new Vec2(Overlay.ScreenMargin, 860), 0.5f },
        { new Vec2(0.5f, 0.5f), new Vec2(0.5f, 0.5f), new Vec2(500, 3744), new Vec2(-900, 0), new Vec2(Overlay.ScreenMargin, Overlay.ScreenMargin), 0.5f },
        // Stretched across the canvas less 100, and across its lower half; pushed off the bottom and to the left.
        { new Vec2(0f, 0.5f), new Vec2(1f, 0.5f), new Vec2(-100, 400), new Vec2(-200, 1200), new Vec2(Overlay.ScreenMargin, 1920 - Overlay.ScreenMargin - 400), 1f },
        { new Vec2(0f, 0.5f), new Vec2(1f, 1f), new Vec2(-200, -100), new Vec2(0, 0), new Vec2(100, 1010), 1f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_panel_too_large_or_placed_off_the_canvas_is_fitted_onto_it(Vec2 min, Vec2 max, Vec2 size, Vec2 position, Vec2 topLeft, float scale)
    {
        var overlay = Dialog("settings", size);
        overlay.Panel!.AnchorMin = min;
        overlay.Panel.AnchorMax = max;
        overlay.Panel!.AnchoredPosition = position;
        overlay.Show();
        // The pop must be over before measuring, because its scale also changes the screen
        // rectangle.
        Host.StepSeconds(0.5f);
        Assert.Equal(scale, overlay.FitScale, 3);
        var rect = overlay.Panel.ScreenRect;
        Assert.Equal(topLeft.x, rect.X, 1);
        Assert.Equal(topLeft.y, rect.Y, 1);
        Assert.True(rect.X >= 0 && rect.Y >= 0 && rect.Right <= Canvas.ReferenceWidth && rect.Bottom <= Canvas.ReferenceHeight);
    }

    [Fact]
    public void A_panel_that_grows_while_shown_is_kept_on_the_canvas()
    {
        var overlay = Dialog("settings");
        overlay.Show();
        Host.StepSeconds(0.5f);
        // Height alone forces the fit: 3744 * 0.5 = 1872, which leaves 48 of the 1920 for the two
        // margins. The panel's scale must then settle at 0.5, not at 1.
        overlay.Panel!.Size = new Vec2(600, 3744);
        Host.Step(2);
        Assert.Equal(0.5f, overlay.FitScale, 3);
        Assert.Equal(0.5f, overlay.Panel.Node.LocalScale.y, 3);
        Assert.True(overlay.Panel.ScreenRect.Bottom <= Canvas.ReferenceHeight);
    }

    [Fact]
    public void Without_animation_it_appears_and_goes_at_once()
    {
        var overlay = Dialog("forced");
        overlay.Animated = false;
        // No frame is stepped anywhere in this test, so each result must be in place when Show or
        // Hide returns.
        overlay.Show();
        Assert.Equal(1f, overlay.Panel!.Node.LocalScale.x);
        overlay.Hide();
        Assert.False(overlay.GameObject.ActiveSelf);
        // Showing again checks that the hide left no reduced scale or alpha behind.
        overlay.Show();
        Assert.Equal(1f, overlay.Panel.Node.LocalScale.x);
        Assert.Equal(1f, overlay.Blocker!.Alpha);
    }
}
