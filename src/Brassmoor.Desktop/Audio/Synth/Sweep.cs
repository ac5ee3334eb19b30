namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>
/// A value that glides from <see cref="From"/> to <see cref="To"/> over <see cref="Time"/> seconds,
/// fast at first and settling gently (a quadratic ease), then stays at <see cref="To"/>.
/// </summary>
public readonly record struct Sweep(float From, float To, float Time)
{
    public static Sweep Fixed(float value) => new(value, value, 0f);

    public float At(float t)
    {
        if (Time <= 0f || t >= Time) return To;
        float left = 1f - t / Time;
        return To + (From - To) * left * left;
    }
}
