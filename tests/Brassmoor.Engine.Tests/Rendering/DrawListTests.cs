/*
 * Tests the draw list that a Host step builds from sprites, texts, particles and interface
 * elements. A test sets up nodes and components, steps once or more, then reads commands from
 * Host.LastDrawList, where World and Canvas are separate lists with their own sorting. The
 * expected numbers are node transforms already folded into position, size, rotation, mirror flag
 * and tint. The list also compares itself with the previous frame through Changed, and the camera
 * test checks the mapping between canvas pixels and world units without a step.
 */
using Brassmoor.Engine.Rendering;
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.Rendering;

public sealed class DrawListTests : EngineTest
{
    private static SpriteRenderer Sprite(string key, int order, Node? parent = null)
    {
        var r = new GameObject(key, parent).AddComponent<SpriteRenderer>();
        r.SpriteKey = key;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// Names the commands in drawing order: the sprite key, or the text where there is none.
    /// </summary>
    private string[] WorldKeys()
    {
        var keys = new List<string>();
        foreach (var c in Host.LastDrawList.World) keys.Add(c.SpriteKey ?? c.Text ?? "?");
        return keys.ToArray();
    }

    [Fact]
    public void World_is_sorted_by_order_keeping_hierarchy_order_on_ties_and_skips_hidden_things()
    {
        var board = Sprite("board", 0);
        Sprite("item", 2, board.Node);
        Sprite("shadow", 1, board.Node);
        Sprite("cell", 0, board.Node);
        Sprite("hidden", 5).GameObject.SetActive(false);
        Sprite("off", 5).Enabled = false;
        Sprite("enemy", -1);
        Host.Step();
        // "board" and "cell" tie at order 0 and stay in tree order, parent first. "enemy" leads in
        // spite of being made last, and the two sprites at order 5 are missing because one's
        // object is inactive and the other's component is disabled.
        Assert.Equal(new[] { "enemy", "board", "cell", "shadow", "item" }, WorldKeys());
    }

    [Fact]
    public void World_sprites_take_the_node_position_rotation_scale_and_flip()
    {
        var parent = new GameObject("p");
        parent.Node.Position = new Vec3(1f, 2f);
        parent.Node.LocalScale = new Vec3(-2f, 3f, 1f);
        parent.Node.LocalEulerAngles = new Vec3(0f, 0f, 30f);
        var s = Sprite("car", 0, parent.Node);
        s.Size = new Vec2(1f, 0.5f);
        s.Node.LocalPosition = new Vec3(0.5f, 0f);
        Host.Step();

        var cmd = Host.LastDrawList.World[0];
        // Width is 1 times 2 and height 0.5 times 3: the size stays positive, and the minus sign
        // of the x scale goes into FlipX instead.
        Assert.Equal(2f, cmd.Width, 4);
        Assert.Equal(1.5f, cmd.Height, 4);
        Assert.True(cmd.FlipX);
        // x of -1 after the mirror, turned by 30 degrees.
        Assert.Equal(1f - MathF.Cos(MathF.PI / 6f), cmd.X, 4);
        Assert.Equal(2f - MathF.Sin(MathF.PI / 6f), cmd.Y, 4);
    }

    [Fact]
    public void World_text_grows_its_letters_and_their_outline_with_the_node_scale()
    {
        var holder = new GameObject("holder");
        holder.Node.LocalScale = new Vec3(2f, 1.5f, 1f);
        var text = new GameObject("amount", holder.Node).AddComponent<TextRenderer>();
        text.Content = "+12";
        text.FontSize = 0.6f;
        // A twelfth of the letters' size: it grows with them.
        text.SetOutline(Colour.FromRgb(0x5A2E00), 1f / 12f);
        text.Colour = Colour.White.WithAlpha(0.5f);
        Host.Step();

        var cmd = Host.LastDrawList.World[0];
        Assert.Equal(DrawKind.Text, cmd.Kind);
        // Letters follow the vertical scale: 0.6 times 1.5 is 0.9, where the x scale would have
        // given 1.2.
        Assert.Equal(0.9f, cmd.FontSize, 4);
        // OutlineWidth is a fraction of the font size, so it has to be multiplied out: a twelfth
        // of 0.9 is 0.075.
        Assert.Equal(0.075f, cmd.OutlineWidth * cmd.FontSize, 4);
        // The outline fades with the text.
        Assert.Equal(Colour.FromRgb(0x5A2E00).WithAlpha(0.5f), cmd.OutlineColour);
    }

    /// <summary>
    /// A half turn about y and a negative x scale each mirror the sprite, and together they cancel.
    /// In none of the cases may the mirror show up as a rotation or a negative width.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, false, 0f)]
    [InlineData(180f, 1f, true, 0f)]
    [InlineData(0f, -1f, true, 0f)]
    [InlineData(180f, -1f, false, 0f)]
    public void Facing_flips_show_as_mirrors_not_half_turns(float aboutY, float scaleX, bool flipped, float rotation)
    {
        var s = Sprite("bonus", 0);
        s.Node.LocalEulerAngles = new Vec3(0f, aboutY, 0f);
        s.Node.LocalScale = new Vec3(scaleX, 1f, 1f);
        Host.Step();
        var cmd = Host.LastDrawList.World[0];
        Assert.Equal(flipped, cmd.FlipX);
        Assert.Equal(rotation, cmd.Rotation, 3);
        Assert.Equal(1f, cmd.Width, 4);
    }

    [Fact]
    public void Interface_elements_mirror_and_turn_about_their_pivot()
    {
        var canvas = Ui.Canvas();
        var arrow = Ui.Box(canvas, "arrow", 200, 150, 200, 100);
        // Moving the pivot to the middle makes (200, 150) the centre of the box, so its corner
        // falls at (200 - 100, 150 - 50), the (100, 100) expected below.
        arrow.GetComponent<UIRect>()!.Pivot = new Vec2(0.5f, 0.5f);
        arrow.Node.LocalEulerAngles = new Vec3(0f, 180f, 0f);
        var wheel = Ui.Box(canvas, "wheel", 550, 550, 100, 100);
        wheel.GetComponent<UIRect>()!.Pivot = new Vec2(0.5f, 0.5f);
        wheel.Node.LocalEulerAngles = new Vec3(0f, 0f, 90f);
        Host.Step();
        var cmds = Host.LastDrawList.Canvas;
        Assert.True(cmds[0].FlipX);
        Assert.Equal(0f, cmds[0].Rotation, 3);
        Assert.Equal(new CanvasRect(100, 100, 200, 100), new CanvasRect(cmds[0].X, cmds[0].Y, cmds[0].Width, MathF.Round(cmds[0].Height)));
        Assert.False(cmds[1].FlipX);
        Assert.Equal(90f, cmds[1].Rotation, 3);
        // A command keeps the unturned rectangle and gives the angle separately: the corner stays
        // at 550 - 50 = 500 under a turn of 90 degrees.
        Assert.Equal(500f, cmds[1].X, 3);
    }

    [Fact]
    public void Canvases_follow_the_world_in_sorting_order_with_alpha_multiplied_down_groups()
    {
        Sprite("world", 100);
        // Made before "hud" but with the higher order, so its popup must come last.
        var top = Ui.Canvas("top", order: 3);
        Ui.Box(top, "popup", 0, 0, 10, 10);
        var hud = Ui.Canvas("hud", order: 0);
        hud.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var panel = Ui.Box(hud, "panel", 0, 0, 100, 100);
        panel.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var label = Ui.Box(panel, "label", 0, 0, 50, 20, image: false).AddComponent<Text>();
        label.Content = "12 K";
        // Fully transparent, so no command is expected for it.
        Ui.Box(hud, "gone", 0, 0, 10, 10).GetComponent<Image>()!.Colour = Colour.White.WithAlpha(0f);
        Host.Step();

        var canvas = Host.LastDrawList.Canvas.ToArray();
        Assert.Single(Host.LastDrawList.World.ToArray());
        Assert.Equal(new[] { "panel", "12 K", "popup" }, canvas.Select(c => c.SpriteKey ?? c.Text).ToArray());
        // The groups on the hud and the panel multiply, 0.5 times 0.5. The label has no group of
        // its own but sits under both, so it gets 0.25 too, while the popup on the other canvas
        // stays at 1.
        Assert.Equal(0.25f, canvas[0].Tint.a, 4);
        Assert.Equal(0.25f, canvas[1].Tint.a, 4);
        Assert.Equal(DrawKind.Text, canvas[1].Kind);
        Assert.Equal(1f, canvas[2].Tint.a);
    }

    /// <summary>
    /// The size is added to the span between the anchors, and the pivot is the point of the
    /// rectangle placed at the anchor. In the fourth row the span is 400 x 200, so a size of -20
    /// leaves 380 x 180. In the third the anchor is (500, 300); less (10, 5) and the full size of
    /// 40 x 20 this gives (450, 275).
    /// </summary>
    public static TheoryData<Vec2, Vec2, Vec2, Vec2, Vec2, CanvasRect> Layouts => new()
    {
        // anchor min, anchor max, pivot, size, anchored position → rectangle inside a 400 x 200 parent at (100, 100)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(40, 20), new(0, 0), new CanvasRect(280, 190, 40, 20) },
        { new(0f, 0f), new(0f, 0f), new(0f, 0f), new(40, 20), new(10, 5), new CanvasRect(110, 105, 40, 20) },
        { new(1f, 1f), new(1f, 1f), new(1f, 1f), new(40, 20), new(-10, -5), new CanvasRect(450, 275, 40, 20) },
        { new(0f, 0f), new(1f, 1f), new(0.5f, 0.5f), new(-20, -20), new(0, 0), new CanvasRect(110, 110, 380, 180) },
        { new(0f, 1f), new(1f, 1f), new(0.5f, 1f), new(0, 50), new(0, 0), new CanvasRect(100, 250, 400, 50) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Anchored_layout_resolves_nested_rectangles(Vec2 min, Vec2 max, Vec2 pivot, Vec2 size, Vec2 position, CanvasRect expected)
    {
        var canvas = Ui.Canvas();
        var parent = Ui.Box(canvas, "parent", 100, 100, 400, 200, image: false);
        var child = new GameObject("child", parent.Node);
        var rect = child.AddComponent<UIRect>();
        rect.AnchorMin = min;
        rect.AnchorMax = max;
        rect.Pivot = pivot;
        rect.Size = size;
        rect.AnchoredPosition = position;
        child.AddComponent<Image>();
        Host.Step();

        // The layout's rectangle and the drawn command are checked apart, so the two cannot drift
        // from each other unnoticed.
        Assert.Equal(expected, rect.ScreenRect);
        var cmd = Host.LastDrawList.Canvas[0];
        Assert.Equal(expected, new CanvasRect(cmd.X, cmd.Y, cmd.Width, cmd.Height));
    }

    [Fact]
    public void Scale_applies_about_the_pivot_and_fill_is_passed_on()
    {
        var canvas = Ui.Canvas();
        var bar = Ui.Box(canvas, "bar", 100, 100, 200, 50);
        bar.Node.LocalScale = new Vec3(0.5f, 2f, 1f);
        var image = bar.GetComponent<Image>()!;
        image.Fill = FillMethod.Horizontal;
        image.FillAmount = 0.3f;
        Host.Step();
        var cmd = Host.LastDrawList.Canvas[0];
        // The size goes from 200 x 50 to 100 x 100 while the corner at (100, 100) stays put, since
        // that corner is the pivot here.
        Assert.Equal(new CanvasRect(100, 100, 100, 100), new CanvasRect(cmd.X, cmd.Y, cmd.Width, cmd.Height));
        Assert.Equal(0.3f, cmd.FillAmount);
        Assert.Equal(FillMethod.Horizontal, cmd.Fill);
    }

    /// <summary>
    /// The orthographic size is half the view's height: 960 pixels for 8 units make 120 pixels to a
    /// unit, so 540 pixels across are 4.5 units. The y axis turns over, with pixel row 0 at world y
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 0f, 0f)]
    [InlineData(0f, 0f, -4.5f, 8f)]
    [InlineData(1080f, 1920f, 4.5f, -8f)]
    public void Camera_maps_canvas_pixels_to_world_and_back(float px, float py, float wx, float wy)
    {
        var cam = new GameObject("camera").AddComponent<Camera>();
        cam.OrthographicSize = 8f;
        Assert.Same(cam, Camera.Main);
        var world = cam.ScreenToWorld(new Vec2(px, py));
        Assert.Equal(wx, world.x, 4);
        Assert.Equal(wy, world.y, 4);
        var back = cam.WorldToScreen(world);
        Assert.Equal(px, back.x, 2);
        Assert.Equal(py, back.y, 2);
    }

    [Fact]
    public void Particle_burst_draws_sprites_that_fall_and_die_out()
    {
        var fx = new GameObject("fx").AddComponent<ParticleEffect>();
        fx.SpriteKey = "coin";
        fx.Count = 5;
        fx.Lifetime = 0.5f;
        fx.Play();
        Host.Step();
        Assert.Equal(5, Host.LastDrawList.World.Length);
        // Enough frames to outlast the half-second lifetime, after which the effect must also
        // report that it has stopped.
        Host.Step(40);
        Assert.Equal(0, Host.LastDrawList.World.Length);
        Assert.False(fx.IsPlaying);
    }

    [Fact]
    public void Sprite_animation_cycles_keys_at_its_rate()
    {
        var go = new GameObject("coin");
        var sprite = go.AddComponent<SpriteRenderer>();
        var anim = go.AddComponent<SpriteAnimation>();
        anim.Keys = ["a", "b", "c"];
        anim.FramesPerSecond = 10f;
        anim.Play();
        var seen = new List<string?>();
        for (int i = 0; i < 7; i++)
        {
            // A step of 0.1 seconds at 10 keys a second moves on by one key. "a" is the starting
            // key, so the first one seen after a step is "b", and seven steps pass the wrap-around
            // twice.
            Host.Step(1, 0.1f);
            seen.Add(sprite.SpriteKey);
        }
        Assert.Equal(new[] { "b", "c", "a", "b", "c", "a", "b" }, seen);
    }

    [Fact]
    public void The_list_knows_whether_a_frame_shows_anything_new()
    {
        var canvas = Ui.Canvas();
        var label = Ui.Box(canvas, "label", 0, 0, 200, 50, image: false).AddComponent<Text>();
        label.Content = "12 K";
        var car = Sprite("car", 0);
        Host.Step();
        // The first frame counts as new; the second, with nothing touched, does not.
        Assert.True(Host.LastDrawList.Changed);
        Host.Step();
        Assert.False(Host.LastDrawList.Changed);

        label.Content = "13 K";
        Host.Step();
        Assert.True(Host.LastDrawList.Changed);
        // Lets the new text settle, so that the next change can come only from the car's move of
        // 0.01 units.
        Host.Step();
        car.Node.Position = new Vec3(0.01f, 0f);
        Host.Step();
        Assert.True(Host.LastDrawList.Changed);
        car.GameObject.SetActive(false);
        Host.Step();
        // A sprite that disappears counts as a change too, although no command in the new list
        // differs from before.
        Assert.True(Host.LastDrawList.Changed);
        Host.Step();
        Assert.False(Host.LastDrawList.Changed);
    }
}
