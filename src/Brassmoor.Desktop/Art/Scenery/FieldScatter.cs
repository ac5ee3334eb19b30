using SkiaSharp;

namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>
/// Places the field's growth the way a meadow grows: dense where the ground is rich and bare where it
/// is poor (a smooth seeded fertility map), flowers in patches of one colour, stones scattered and
/// bushes toward the edges, never two things on top of each other and nothing on the road. The same
/// seed always gives the same field.
/// </summary>
internal sealed class FieldScatter
{
    private readonly Random _random;
    private readonly SKRect _area;
    private readonly Func<float, float, float, bool> _isFree;
    private readonly float[] _waves;
    private readonly List<FieldItem> _items = [];

    /// <param name="seed">Fixes the field.</param>
    /// <param name="area">Where things may stand, in pixels.</param>
    /// <param name="isFree">Whether a thing of the given size may stand at the point (off the road, off the frame).</param>
    public FieldScatter(int seed, SKRect area, Func<float, float, float, bool> isFree)
    {
        _random = new Random(seed);
        _area = area;
        _isFree = isFree;
        _waves = new float[12];
        for (int i = 0; i < _waves.Length; i++) _waves[i] = (float)_random.NextDouble() * MathF.Tau;
    }

    /// <summary>Richness of the ground from 0 to 1: a few long waves crossing at odd angles.</summary>
    private float Fertility(float x, float y)
    {
        float u = (x - _area.Left) / _area.Width;
        float v = (y - _area.Top) / _area.Height;
        float f = MathF.Sin(u * 5.1f + v * 1.7f + _waves[0]) * 0.35f
            + MathF.Sin(u * -2.3f + v * 6.2f + _waves[1]) * 0.3f
            + MathF.Sin(u * 9.7f - v * 4.1f + _waves[2]) * 0.2f
            + MathF.Sin(u * 1.3f + v * 11.3f + _waves[3]) * 0.15f;
        return Math.Clamp(0.5f + f * 0.6f, 0f, 1f);
    }

    /// <summary>How big things are at a height: the near field (lower down) is seen larger.</summary>
    private float Scale(float y) => 0.55f + 0.75f * Math.Clamp((y - _area.Top) / _area.Height, 0f, 1f);

    /// <summary>Scatters grass: up to <paramref name="tries"/> throws, kept where the ground is rich enough and there is room.</summary>
    public void Grass(int tries, float size)
    {
        for (int i = 0; i < tries; i++)
        {
            float x = _area.Left + (float)_random.NextDouble() * _area.Width;
            float y = _area.Top + (float)_random.NextDouble() * _area.Height;
            float rich = Fertility(x, y);
            if (_random.NextDouble() > 0.25 + rich * 0.75) continue;
            float s = size * Scale(y) * (0.7f + 0.6f * (float)_random.NextDouble());
            var kind = rich > 0.72f && _random.Next(3) == 0 ? FieldKind.TallGrass
                : rich < 0.3f && _random.Next(4) == 0 ? FieldKind.Leafy
                : FieldKind.Tuft;
            TryAdd(kind, x, y, s, _random.Next(5, 11), s * 0.5f);
        }
    }

    /// <summary>Patches of flowers, one colour to a patch, round a few centres.</summary>
    public void FlowerPatches(int patches, int perPatch, float size, float spread)
    {
        for (int p = 0; p < patches; p++)
        {
            float cx = _area.Left + (float)_random.NextDouble() * _area.Width;
            float cy = _area.Top + (float)_random.NextDouble() * _area.Height;
            int colour = _random.Next(FieldGrowth.BlossomCount);
            float reach = spread * Scale(cy);
            for (int i = 0; i < perPatch; i++)
            {
                float a = (float)_random.NextDouble() * MathF.Tau;
                float r = reach * MathF.Sqrt((float)_random.NextDouble());
                float x = cx + MathF.Cos(a) * r;
                float y = cy + MathF.Sin(a) * r * 0.6f;
                float s = size * Scale(y) * (0.8f + 0.4f * (float)_random.NextDouble());
                TryAdd(FieldKind.Flowers, x, y, s, colour, s * 0.45f);
            }
        }
    }

    /// <summary>Things dropped here and there: stones and mushrooms.</summary>
    public void Sprinkle(FieldKind kind, int count, float size)
    {
        for (int i = 0; i < count * 3 && count > 0; i++)
        {
            float x = _area.Left + (float)_random.NextDouble() * _area.Width;
            float y = _area.Top + (float)_random.NextDouble() * _area.Height;
            float s = size * Scale(y) * (0.7f + 0.6f * (float)_random.NextDouble());
            if (TryAdd(kind, x, y, s, _random.Next(100), s * 0.7f)) count--;
        }
    }

    /// <summary>Bushes along the left and right edges, where they frame the field.</summary>
    public void EdgeBushes(int count, float size, float band)
    {
        for (int i = 0; i < count * 4 && count > 0; i++)
        {
            bool left = _random.Next(2) == 0;
            float x = left ? _area.Left + (float)_random.NextDouble() * band : _area.Right - (float)_random.NextDouble() * band;
            float y = _area.Top + (0.15f + 0.85f * (float)_random.NextDouble()) * _area.Height;
            float s = size * Scale(y) * (0.8f + 0.4f * (float)_random.NextDouble());
            if (TryAdd(FieldKind.Bush, x, y, s, _random.Next(100), s * 0.9f)) count--;
        }
    }

    /// <summary>Everything placed, back to front so nearer things overlap further ones.</summary>
    public List<FieldItem> InDrawingOrder()
    {
        var ordered = new List<FieldItem>(_items);
        ordered.Sort(static (a, b) => a.Y.CompareTo(b.Y));
        return ordered;
    }

    private bool TryAdd(FieldKind kind, float x, float y, float size, int variant, float room)
    {
        if (!_area.Contains(x, y) || !_isFree(x, y, size)) return false;
        foreach (var other in _items)
        {
            float dx = other.X - x;
            float dy = (other.Y - y) * 1.6f;
            float needed = room + other.Size * 0.4f;
            if (dx * dx + dy * dy < needed * needed) return false;
        }
        _items.Add(new FieldItem(kind, x, y, size, variant));
        return true;
    }
}
