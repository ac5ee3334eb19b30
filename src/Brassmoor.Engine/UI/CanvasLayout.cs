/*
 * Lays out one canvas tree and sends the result to either a draw list or a hit list. Draw and
 * CollectHitTargets each set one of the two static destinations, start WalkRoot and clear the
 * destination afterwards; Visit checks which is set to choose its output. Visit recurses from
 * parent to child, handing down a transform, a size and a State of inherited alpha, flags and
 * clip. Along the way it stores screen rectangles on UIRect components and arranges scroll lists,
 * so both passes also update the elements.
 */
using Brassmoor.Engine.Rendering;

namespace Brassmoor.Engine;

/// <summary>
/// Walks one canvas in hierarchy order, laying each element out in canvas pixels, and either adds its
/// graphics to the draw list or collects the elements that catch the pointer. Both passes share the
/// layout, so what is hit is exactly what is drawn.
/// </summary>
internal static class CanvasLayout
{
    /// <summary>
    /// Exactly one of the two destinations is set during a walk. They are shared statics, so one
    /// walk must end before another begins.
    /// </summary>
    private static DrawList? _drawTo;
    private static List<HitTarget>? _hitsTo;

    public static void Draw(Canvas canvas, DrawList list)
    {
        _drawTo = list;
        _hitsTo = null;
        WalkRoot(canvas);
        _drawTo = null;
    }

    public static void CollectHitTargets(Canvas canvas, List<HitTarget> hits)
    {
        _drawTo = null;
        _hitsTo = hits;
        WalkRoot(canvas);
        _hitsTo = null;
    }

    private static void WalkRoot(Canvas canvas)
    {
        var node = canvas.Node;
        // Inheritance starts at full alpha, interactable, catching the pointer and unclipped; the
        // default clip means nothing until Clipped is true.
        var state = new State(1f, true, true, false, default);
        Visit(node.GameObject, CanvasXform.Identity, Canvas.ReferenceWidth, Canvas.ReferenceHeight, state, isRoot: true);
    }

    /// <summary>
    /// Passed by value, so what an element changes reaches its own later components and its
    /// children, but not its siblings.
    /// </summary>
    private readonly record struct State(float Alpha, bool Interactable, bool Blocks, bool Clipped, CanvasRect Clip);

    /// <summary>
    /// Places one element, folds in its groups, emits its components and then visits its children.
    /// The root takes the reference size and identity transform as given, ignoring its own node's
    /// position, scale and rotation.
    /// </summary>
    private static void Visit(GameObject go, in CanvasXform parent, float parentW, float parentH, State state, bool isRoot = false)
    {
        if (!go.ActiveInHierarchyFlag) return;
        var node = go.Node;
        var rect = go.GetComponent<UIRect>();
        float w, h;
        CanvasXform x;
        if (isRoot)
        {
            w = parentW;
            h = parentH;
            x = parent;
        }
        else
        {
            var lp = node.LocalPosition;
            Vec2 pivotAt;
            float px, py;
            if (rect != null)
            {
                var size = rect.ResolvedSize(new Vec2(parentW, parentH));
                w = size.x;
                h = size.y;
                // The pivot's place between the anchors, in parent units: anchors 0 and 1 with
                // pivot 0.5 in a parent 1080 wide give 540. The local position is then an offset
                // from there.
                float ax = (rect.AnchorMin.x + (rect.AnchorMax.x - rect.AnchorMin.x) * rect.Pivot.x) * parentW;
                float ay = (rect.AnchorMin.y + (rect.AnchorMax.y - rect.AnchorMin.y) * rect.Pivot.y) * parentH;
                pivotAt = new Vec2(ax + lp.x, ay + lp.y);
                px = rect.Pivot.x * w;
                py = rect.Pivot.y * h;
            }
            else
            {
                // Without a UIRect the element takes its parent's size and turns about its centre,
                // so a plain grouping node with no offset covers the same area as its parent.
                w = parentW;
                h = parentH;
                pivotAt = new Vec2(parentW * 0.5f + lp.x, parentH * 0.5f + lp.y);
                px = w * 0.5f;
                py = h * 0.5f;
            }
            var scale = node.LocalScale;
            var euler = node.LocalEulerAngles;
            // Seen flat on, a turn about y narrows (and at a half turn mirrors) the element; one about x shortens it.
            float sx = scale.x * MathF.Cos(euler.y * (MathF.PI / 180f));
            // For example, a 60 degree turn about x has a cosine of 0.5 and halves the height.
            float sy = scale.y * MathF.Cos(euler.x * (MathF.PI / 180f));
            x = parent.Child(pivotAt, euler.z, sx, sy, px, py);
            if (rect != null)
            {
                // Stored before the clip test below, so an element scrolled out of view still has
                // its rectangle updated.
                rect.ScreenRect = x.Bounds(w, h);
                rect.ScreenPivot = x.Apply(px, py);
            }
        }

        // Groups are read in a pass of their own, so one listed after an Image on the same object
        // still affects that Image. Two nested alphas of 0.5 give 0.25.
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { IsActiveAndEnabled: true } group)
                state = state with
                {
                    Alpha = state.Alpha * group.Alpha,
                    Interactable = state.Interactable && group.Interactable,
                    Blocks = state.Blocks && group.BlocksRaycasts,
                };
        }

        // The test below uses the box around the transformed element, and its return leaves out
        // the children as well.
        var bounds = x.Bounds(w, h);
        // Rows scrolled wholly out of view are neither drawn nor hit.
        if (state.Clipped && !state.Clip.Overlaps(bounds)) return;

        // Components go out in list order and children follow, so hits are collected in the same
        // order as graphics are added to the draw list.
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            switch (c)
            {
                case Image image:
                    if (_drawTo != null) DrawImage(image, x, w, h, state);
                    else if (image.RaycastTarget && state.Blocks) AddHit(image, x, w, h, state);
                    break;
                case Text text:
                    if (_drawTo != null) DrawText(text, x, w, h, state);
                    else if (text.RaycastTarget && state.Blocks) AddHit(text, x, w, h, state);
                    break;
                // Matches only while drawing, so particles never become hit targets.
                case ParticleEffect effect when _drawTo != null:
                    DrawParticles(effect, x, rect != null ? rect.Pivot.x * w : w * 0.5f, rect != null ? rect.Pivot.y * h : h * 0.5f, state);
                    break;
                case ScrollList list:
                    // Runs in both passes and ahead of the children, so drawing and hit collection
                    // work from the same arrangement.
                    list.Arrange(h);
                    // Added before the clip is narrowed, so the list's own target carries only the
                    // clip of the lists around it.
                    if (_hitsTo != null && state.Blocks) AddHit(list, x, w, h, state);
                    // A list inside another can only narrow the visible area. The new clip holds
                    // for later components on this object and for the children.
                    var clip = state.Clipped ? Intersect(state.Clip, bounds) : bounds;
                    state = state with { Clipped = true, Clip = clip };
                    break;
            }
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i].GameObject, x, w, h, state);
    }

    /// <summary>
    /// A locked group does not keep its elements out: the flag travels with the hit, so they still
    /// cover what lies beneath. Only BlocksRaycasts removes them.
    /// </summary>
    private static void AddHit(Component target, in CanvasXform x, float w, float h, State state) =>
        _hitsTo!.Add(new HitTarget
        {
            Target = target,
            Xform = x,
            Width = w,
            Height = h,
            Clipped = state.Clipped,
            Clip = state.Clip,
            Interactable = state.Interactable,
        });

    /// <summary>
    /// Fills in placement and clip, shared by images and text. The unrotated rectangle is built
    /// around the transformed centre, with rotation and mirroring passed separately: a width of 200
    /// at scale 0.5 centred on x 300 gives X 250 and Width 100.
    /// </summary>
    private static DrawCommand Base(in CanvasXform x, float w, float h, State state)
    {
        float dw = w * x.ScaleX, dh = h * x.ScaleY;
        var centre = x.Apply(w * 0.5f, h * 0.5f);
        var cmd = new DrawCommand
        {
            X = centre.x - dw * 0.5f,
            Y = centre.y - dh * 0.5f,
            Width = dw,
            Height = dh,
            Rotation = x.Degrees,
            FlipX = x.Mirrored,
            Clipped = state.Clipped,
        };
        if (state.Clipped)
        {
            cmd.ClipX = state.Clip.X;
            cmd.ClipY = state.Clip.Y;
            cmd.ClipWidth = state.Clip.Width;
            cmd.ClipHeight = state.Clip.Height;
        }
        return cmd;
    }

    private static void DrawImage(Image image, in CanvasXform x, float w, float h, State state)
    {
        float alpha = image.Colour.a * state.Alpha;
        if (alpha <= 0f) return;
        // A filled image at zero would show nothing, so no command is added.
        if (image.Fill != FillMethod.None && image.FillAmount <= 0f) return;
        var cmd = Base(x, w, h, state);
        cmd.Kind = image.SpriteKey == null ? DrawKind.Rect : DrawKind.Sprite;
        cmd.SpriteKey = image.SpriteKey;
        cmd.Tint = image.Colour.WithAlpha(alpha);
        if (image.SliceBorder > 0f && image.SpriteKey != null)
        {
            cmd.SliceBorder = image.SliceBorder;
            // The smaller scale is used for the border on both axes: a border of 20 at scales 0.5
            // and 0.8 is drawn as 10.
            cmd.SliceDrawn = image.SliceBorder * MathF.Min(x.ScaleX, x.ScaleY);
            // A sliced sprite is drawn whole; its fill method is not passed on.
            cmd.FillAmount = 1f;
        }
        else
        {
            cmd.Fill = image.Fill;
            cmd.FillAmount = image.Fill == FillMethod.None ? 1f : image.FillAmount;
        }
        _drawTo!.AddCanvas(cmd);
    }

    private static void DrawText(Text text, in CanvasXform x, float w, float h, State state)
    {
        // The product only decides whether to skip the text; Decorate is given the inherited alpha
        // alone.
        float alpha = text.Colour.a * state.Alpha;
        if (alpha <= 0f || string.IsNullOrEmpty(text.Content)) return;
        string shown = text.Layout(w, h, out float size);
        var cmd = Base(x, w, h, state);
        text.Decorate(ref cmd, state.Alpha);
        cmd.Text = shown;
        // Layout works in the element's own unscaled units, so its size is scaled here: 40 at a
        // vertical scale of 0.5 becomes 20.
        cmd.FontSize = size * x.ScaleY;
        _drawTo!.AddCanvas(cmd);
    }

    private static void DrawParticles(ParticleEffect effect, in CanvasXform x, float originX, float originY, State state)
    {
        // The vertical scale sets both sides, so particles stay square even when the element is
        // stretched.
        float size = effect.Size * x.ScaleY;
        for (int i = 0; i < effect.Live; i++)
        {
            ref readonly var p = ref effect.Particles[i];
            float alpha = effect.AlphaOf(p) * state.Alpha;
            if (alpha <= 0f) continue;
            var at = x.Apply(originX + p.Offset.x, originY + p.Offset.y);
            // Spin is the turn over the particle's whole life, not a rate: a Spin of 90 at age 1
            // of life 2 gives 45 degrees.
            var cmd = new DrawCommand
            {
                Kind = effect.SpriteKey == null ? DrawKind.Rect : DrawKind.Sprite,
                SpriteKey = effect.SpriteKey,
                X = at.x - size * 0.5f,
                Y = at.y - size * 0.5f,
                Width = size,
                Height = size,
                Rotation = p.Spin * (p.Age / p.Life),
                Tint = effect.Colour.WithAlpha(alpha),
                FillAmount = 1f,
                Clipped = state.Clipped,
                ClipX = state.Clip.X,
                ClipY = state.Clip.Y,
                ClipWidth = state.Clip.Width,
                ClipHeight = state.Clip.Height,
            };
            _drawTo!.AddCanvas(cmd);
        }
    }

    private static CanvasRect Intersect(CanvasRect a, CanvasRect b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.Right, b.Right), y1 = MathF.Min(a.Bottom, b.Bottom);
        // Areas that do not meet give a size of zero instead of a negative one: 0..100 and
        // 150..200 yield x0 = 150, x1 = 100 and width 0.
        return new CanvasRect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }
}
