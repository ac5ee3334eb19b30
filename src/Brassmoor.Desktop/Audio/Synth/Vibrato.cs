namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>A slow wobble of pitch: <see cref="Depth"/> semitones either way at <see cref="Rate"/> Hz, eased in after <see cref="Delay"/> seconds.</summary>
public readonly record struct Vibrato(float Depth, float Rate, float Delay)
{
    private const float EaseIn = 0.3f;

    public static readonly Vibrato None = new(0f, 0f, 0f);

    /// <summary>The pitch offset in semitones <paramref name="t"/> seconds into a note.</summary>
    public float At(float t)
    {
        if (Depth <= 0f || t <= Delay) return 0f;
        float grow = MathF.Min(1f, (t - Delay) / EaseIn);
        return Depth * grow * MathF.Sin(2f * MathF.PI * Rate * t);
    }
}
