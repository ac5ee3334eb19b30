namespace Brassmoor.Engine.Rendering;

/// <summary>
/// Fills the frame's draw list: world sprites, texts and effects sorted by sorting order (ties keep
/// hierarchy order), then each canvas, lower sorting order first, in hierarchy order. Inactive objects
/// and disabled components are left out. Reuses its buffers, so a steady scene allocates nothing.
/// </summary>
internal static class DrawListBuilder
{
    private static DrawCommand[] _world = new DrawCommand[256];
    private static long[] _keys = new long[256];
    private static int _count;
    private static readonly List<Canvas> _canvases = new();

    public static void Build(DrawList list)
    {
        list.Clear();
        _count = 0;
        _canvases.Clear();
        var roots = SceneGraph.Roots;
        for (int i = 0; i < roots.Count; i++) WalkWorld(roots[i].GameObject, draw: true);

        Array.Sort(_keys, _world, 0, _count);
        for (int i = 0; i < _count; i++) list.AddWorld(_world[i]);
        Array.Clear(_world, 0, _count);

        SortCanvases();
        for (int i = 0; i < _canvases.Count; i++) CanvasLayout.Draw(_canvases[i], list);
        _canvases.Clear();
    }

    /// <summary>Enabled canvases on active objects, in drawing order (the last is on top).</summary>
    public static void CollectCanvases(List<Canvas> into)
    {
        _canvases.Clear();
        var roots = SceneGraph.Roots;
        for (int i = 0; i < roots.Count; i++) WalkWorld(roots[i].GameObject, draw: false);
        SortCanvases();
        into.AddRange(_canvases);
        _canvases.Clear();
    }

    private static void SortCanvases()
    {
        // Insertion sort: stable, and there are only a few canvases.
        for (int i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            int j = i - 1;
            while (j >= 0 && _canvases[j].SortingOrder > c.SortingOrder)
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = c;
        }
    }

    private static void WalkWorld(GameObject go, bool draw)
    {
        if (!go.ActiveInHierarchyFlag) return;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas canvas)
            {
                if (canvas.IsActiveAndEnabled) _canvases.Add(canvas);
                return;
            }
        }
        if (draw)
        {
            for (int i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (!c.IsActiveAndEnabled) continue;
                switch (c)
                {
                    case SpriteRenderer sprite: AddSprite(sprite); break;
                    case TextRenderer text: AddText(text); break;
                    case ParticleEffect effect: AddParticles(effect); break;
                }
            }
        }
        var children = go.Node.Children;
        for (int i = 0; i < children.Count; i++) WalkWorld(children[i].GameObject, draw);
    }

    private static void AddSprite(SpriteRenderer sprite)
    {
        if (sprite.Tint.a <= 0f) return;
        var world = sprite.Node.World;
        // A half turn about y (how things face the other way) shows as a mirror, not as upside down.
        world.Decompose2D(out float sx, out float sy, out float degrees, out bool mirrored);
        Add(sprite.SortingOrder, new DrawCommand
        {
            Kind = sprite.SpriteKey == null ? DrawKind.Rect : DrawKind.Sprite,
            SpriteKey = sprite.SpriteKey,
            X = world.T.x,
            Y = world.T.y,
            Width = sprite.Size.x * sx,
            Height = sprite.Size.y * sy,
            Rotation = degrees,
            Tint = sprite.Tint,
            FillAmount = 1f,
            FlipX = sprite.FlipX ^ mirrored,
        });
    }

    private static void AddText(TextRenderer text)
    {
        if (text.Colour.a <= 0f || string.IsNullOrEmpty(text.Content)) return;
        var world = text.Node.World;
        // Text is never drawn mirrored; a facing flip leaves it readable.
        world.Decompose2D(out float sx, out float sy, out float degrees, out _);
        var pos = world.T;
        var box = text.BoxSize;
        string shown = text.Layout(box.x, box.y, out float size);
        var cmd = new DrawCommand
        {
            Text = shown,
            X = pos.x,
            Y = pos.y,
            Width = box.x * sx,
            Height = box.y > 0f ? box.y * sy : size * sy,
            Rotation = degrees,
            FontSize = size * sy,
        };
        text.Decorate(ref cmd, 1f);
        Add(text.SortingOrder, cmd);
    }

    private static void AddParticles(ParticleEffect effect)
    {
        var node = effect.Node;
        var origin = node.Position;
        var scale = node.LossyScale;
        float k = MathF.Max(MathF.Abs(scale.x), MathF.Abs(scale.y));
        float size = effect.Size * k;
        for (int i = 0; i < effect.Live; i++)
        {
            ref readonly var p = ref effect.Particles[i];
            float alpha = effect.AlphaOf(p);
            if (alpha <= 0f) continue;
            Add(effect.SortingOrder, new DrawCommand
            {
                Kind = effect.SpriteKey == null ? DrawKind.Rect : DrawKind.Sprite,
                SpriteKey = effect.SpriteKey,
                X = origin.x + p.Offset.x * k,
                Y = origin.y + p.Offset.y * k,
                Width = size,
                Height = size,
                Rotation = p.Spin * (p.Age / p.Life),
                Tint = effect.Colour.WithAlpha(alpha),
                FillAmount = 1f,
            });
        }
    }

    private static void Add(int sortingOrder, in DrawCommand command)
    {
        if (_count == _world.Length)
        {
            Array.Resize(ref _world, _count * 2);
            Array.Resize(ref _keys, _count * 2);
        }
        // Order in the high half, arrival in the low half: a plain sort is then stable.
        _keys[_count] = ((long)sortingOrder << 32) | (uint)_count;
        _world[_count++] = command;
    }

    internal static void Reset()
    {
        Array.Clear(_world);
        _count = 0;
        _canvases.Clear();
    }
}
