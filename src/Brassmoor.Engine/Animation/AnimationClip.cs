namespace Brassmoor.Engine;

/// <summary>
/// A named, timed animation of a node: position and rotation offsets, a scale factor and a tint, each a
/// track of keys linearly interpolated. Offsets and factors are added on top of whatever else moves the
/// node, so a clip can shake a camera or bounce an enemy that is walking at the same time.
/// </summary>
public sealed class AnimationClip
{
    internal readonly record struct Key(float Time, Vec3 Value, Colour Colour);

    internal Key[] PositionKeys = [];
    internal Key[] RotationKeys = [];
    internal Key[] ScaleKeys = [];
    internal Key[] TintKeys = [];

    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = float.IsFinite(length) && length > 0f ? length : 0f;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds; a clip of length 0 shows its last keys at once.</summary>
    public float Length { get; }

    public bool Loop { get; }

    /// <summary>Keys of the position offset (local units) from the node's own position.</summary>
    public AnimationClip Offset(params (float time, Vec3 offset)[] keys)
    {
        PositionKeys = Sorted(keys, k => new Key(k.time, k.offset, default));
        return this;
    }

    /// <summary>Keys of the turn in degrees about z, added to the node's own rotation.</summary>
    public AnimationClip Rotate(params (float time, float degrees)[] keys)
    {
        RotationKeys = Sorted(keys, k => new Key(k.time, new Vec3(0f, 0f, k.degrees), default));
        return this;
    }

    /// <summary>Keys of a factor on the node's own scale, per axis.</summary>
    public AnimationClip ScaleBy(params (float time, Vec3 factor)[] keys)
    {
        ScaleKeys = Sorted(keys, k => new Key(k.time, k.factor, default));
        return this;
    }

    /// <summary>Keys of the colour of the SpriteRenderer or Image on the object; the colour it had comes back when the clip stops.</summary>
    public AnimationClip Tint(params (float time, Colour colour)[] keys)
    {
        TintKeys = Sorted(keys, k => new Key(k.time, default, k.colour));
        return this;
    }

    private static Key[] Sorted<T>(T[] keys, Func<T, Key> make)
    {
        var result = new Key[keys.Length];
        for (int i = 0; i < keys.Length; i++) result[i] = make(keys[i]);
        Array.Sort(result, (a, b) => a.Time.CompareTo(b.Time));
        return result;
    }

    internal static Vec3 SampleVector(Key[] keys, float t, Vec3 none)
    {
        if (keys.Length == 0) return none;
        if (t <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].Time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            float span = b.Time - a.Time;
            return span <= 0f ? b.Value : Vec3.Lerp(a.Value, b.Value, (t - a.Time) / span);
        }
        return keys[^1].Value;
    }

    internal static Colour SampleColour(Key[] keys, float t)
    {
        if (t <= keys[0].Time) return keys[0].Colour;
        for (int i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].Time) continue;
            var a = keys[i - 1].Colour;
            var b = keys[i].Colour;
            float span = keys[i].Time - keys[i - 1].Time;
            float k = span <= 0f ? 1f : (t - keys[i - 1].Time) / span;
            return new Colour(a.r + (b.r - a.r) * k, a.g + (b.g - a.g) * k, a.b + (b.b - a.b) * k, a.a + (b.a - a.a) * k);
        }
        return keys[^1].Colour;
    }
}
