namespace Brassmoor.Engine;

/// <summary>
/// Contacts and queries over every enabled collider, by brute force (the scenes hold a few hundred at
/// most). Contacts are worked out once a frame, after the after-frame calls; a pair that starts
/// touching gets enter events on both sides, a pair that stops (or loses a collider) exit events.
/// </summary>
public static class Physics2D
{
    private readonly record struct Pair(long Key, Collider2D A, Collider2D B);

    // A cached delegate: sorting with an IComparer would wrap it in a new delegate every call.
    private static readonly Comparison<Pair> KeyOrder = static (x, y) => x.Key.CompareTo(y.Key);

    private struct Shape
    {
        public Vec2 Centre, Half;
        public float Radius;
        public bool Circle;
    }

    private static Shape[] _shapes = new Shape[64];
    private static readonly List<Collider2D> _colliders = new();
    private static List<Pair> _previous = new();
    private static List<Pair> _current = new();
    private static readonly List<Pair> _entered = new();
    private static readonly List<Pair> _exited = new();
    private static readonly List<float> _distances = new();

    public static int ColliderCount => _colliders.Count;

    internal static void Add(Collider2D c)
    {
        if (!_colliders.Contains(c)) _colliders.Add(c);
    }

    internal static void Remove(Collider2D c) => _colliders.Remove(c);

    /// <summary>Colliders whose shapes overlap the box swept from <paramref name="origin"/> along <paramref name="direction"/> for <paramref name="distance"/>, nearest first. Circles are swept against by their bounding box. Returns the count.</summary>
    public static int BoxCast(Vec2 origin, Vec2 size, Vec2 direction, float distance, List<Collider2D> hits)
    {
        hits.Clear();
        _distances.Clear();
        var hb = new Vec2(MathF.Abs(size.x) * 0.5f, MathF.Abs(size.y) * 0.5f);
        float len = direction.Length;
        bool sweep = len > 1e-9f && distance > 0f && float.IsFinite(distance);
        var d = sweep ? direction * (1f / len) : Vec2.Zero;
        float reach = sweep ? distance : 0f;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var shape = ShapeOf(_colliders[i]);
            if (SweepHits(origin, d, reach, shape.Centre, new Vec2(shape.Half.x + hb.x, shape.Half.y + hb.y), out float at)
                && (!shape.Circle || reach > 0f || BoxCircle(origin, hb, shape.Centre, shape.Radius)))
                InsertByDistance(hits, _colliders[i], at);
        }
        return hits.Count;
    }

    /// <summary>Colliders overlapping the circle, in no particular order. Returns the count.</summary>
    public static int OverlapCircle(Vec2 centre, float radius, List<Collider2D> hits)
    {
        hits.Clear();
        var query = new Shape { Centre = centre, Half = new Vec2(radius, radius), Radius = radius, Circle = true };
        for (int i = 0; i < _colliders.Count; i++)
            if (Overlaps(ShapeOf(_colliders[i]), query)) hits.Add(_colliders[i]);
        return hits.Count;
    }

    /// <summary>Colliders containing the point. Returns the count.</summary>
    public static int OverlapPoint(Vec2 point, List<Collider2D> hits) => OverlapCircle(point, 0f, hits);

    /// <summary>Contact phase of the frame.</summary>
    internal static void Step()
    {
        _current.Clear();
        int count = _colliders.Count;
        if (_shapes.Length < count) _shapes = new Shape[Math.Max(count, _shapes.Length * 2)];
        for (int i = 0; i < count; i++) _shapes[i] = ShapeOf(_colliders[i]);
        for (int i = 0; i < count; i++)
        {
            var a = _colliders[i];
            ref readonly var sa = ref _shapes[i];
            for (int j = i + 1; j < count; j++)
            {
                var b = _colliders[j];
                if (!a.IsTrigger && !b.IsTrigger) continue;
                ref readonly var sb = ref _shapes[j];
                // Bounding boxes first: most pairs are far apart.
                if (MathF.Abs(sa.Centre.x - sb.Centre.x) > sa.Half.x + sb.Half.x || MathF.Abs(sa.Centre.y - sb.Centre.y) > sa.Half.y + sb.Half.y) continue;
                if (ReferenceEquals(a.GameObject, b.GameObject)) continue;
                if (!Overlaps(sa, sb)) continue;
                var (lo, hi) = a.Id < b.Id ? (a, b) : (b, a);
                _current.Add(new Pair(((long)lo.Id << 32) | (uint)hi.Id, lo, hi));
            }
        }
        _current.Sort(KeyOrder);

        _entered.Clear();
        _exited.Clear();
        int p = 0, q = 0;
        while (p < _previous.Count || q < _current.Count)
        {
            if (q >= _current.Count || (p < _previous.Count && _previous[p].Key < _current[q].Key)) _exited.Add(_previous[p++]);
            else if (p >= _previous.Count || _current[q].Key < _previous[p].Key) _entered.Add(_current[q++]);
            else
            {
                p++;
                q++;
            }
        }
        (_previous, _current) = (_current, _previous);

        // Events last: a listener may move, disable or destroy things, which counts from the next frame.
        for (int i = 0; i < _exited.Count; i++)
        {
            Notify(_exited[i].A, _exited[i].B, enter: false);
            Notify(_exited[i].B, _exited[i].A, enter: false);
        }
        for (int i = 0; i < _entered.Count; i++)
        {
            Notify(_entered[i].A, _entered[i].B, enter: true);
            Notify(_entered[i].B, _entered[i].A, enter: true);
        }
        _entered.Clear();
        _exited.Clear();
    }

    private static void Notify(Collider2D self, Collider2D other, bool enter)
    {
        var go = self.GameObject;
        if (go.Finalized) return;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not ITriggerListener listener || !c.IsActiveAndEnabled) continue;
            try
            {
                if (enter) listener.OnTriggerEnter2D(other);
                else listener.OnTriggerExit2D(other);
            }
            catch (Exception e)
            {
                Hooks.Report(e, $"Trigger {(enter ? "enter" : "exit")} of {c}");
                if (Hooks.Rethrow) throw;
            }
        }
    }

    private static bool Overlaps(in Shape a, in Shape b)
    {
        if (a.Circle && b.Circle) return Vec2.Distance(a.Centre, b.Centre) <= a.Radius + b.Radius;
        if (a.Circle) return BoxCircle(b.Centre, b.Half, a.Centre, a.Radius);
        if (b.Circle) return BoxCircle(a.Centre, a.Half, b.Centre, b.Radius);
        return true;
    }

    private static Shape ShapeOf(Collider2D c)
    {
        c.Bounds(out var centre, out var half);
        // A circle's bounds reach its radius each way, so half.x is the radius.
        return new Shape { Centre = centre, Half = half, Circle = c is CircleCollider2D, Radius = half.x };
    }

    private static bool BoxCircle(Vec2 boxCentre, Vec2 half, Vec2 centre, float radius)
    {
        float dx = MathF.Max(MathF.Abs(centre.x - boxCentre.x) - half.x, 0f);
        float dy = MathF.Max(MathF.Abs(centre.y - boxCentre.y) - half.y, 0f);
        return dx * dx + dy * dy <= radius * radius;
    }

    /// <summary>Segment from <paramref name="o"/> along unit <paramref name="d"/> for <paramref name="reach"/> against a box; the entry distance (0 when starting inside).</summary>
    private static bool SweepHits(Vec2 o, Vec2 d, float reach, Vec2 c, Vec2 h, out float at)
    {
        float tMin = 0f, tMax = reach;
        at = 0f;
        if (!Slab(o.x, d.x, c.x - h.x, c.x + h.x, ref tMin, ref tMax)) return false;
        if (!Slab(o.y, d.y, c.y - h.y, c.y + h.y, ref tMin, ref tMax)) return false;
        at = tMin;
        return true;
    }

    private static bool Slab(float o, float d, float min, float max, ref float tMin, ref float tMax)
    {
        if (MathF.Abs(d) < 1e-9f) return o >= min && o <= max;
        float t1 = (min - o) / d, t2 = (max - o) / d;
        if (t1 > t2) (t1, t2) = (t2, t1);
        tMin = MathF.Max(tMin, t1);
        tMax = MathF.Min(tMax, t2);
        return tMin <= tMax;
    }

    private static void InsertByDistance(List<Collider2D> hits, Collider2D c, float at)
    {
        int i = _distances.Count;
        while (i > 0 && _distances[i - 1] > at) i--;
        _distances.Insert(i, at);
        hits.Insert(i, c);
    }

    internal static void Reset()
    {
        _colliders.Clear();
        _previous.Clear();
        _current.Clear();
        _entered.Clear();
        _exited.Clear();
    }
}
