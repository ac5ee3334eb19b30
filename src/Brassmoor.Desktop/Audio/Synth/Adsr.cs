using System.Runtime.CompilerServices;

namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>
/// An amplitude shape in seconds: rise to full in <see cref="Attack"/>, ease down to
/// <see cref="Sustain"/> in <see cref="Decay"/>, hold while the note is held, then fade out in
/// <see cref="Release"/>. With a sustain of 0 it is a struck sound that dies away on its own.
/// </summary>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck or plucked shape: a quick rise and a fall to nothing in <paramref name="decay"/> seconds.</summary>
    public static Adsr Struck(float decay, float attack = 0.002f) => new(attack, decay, 0f, decay * 0.25f);

    /// <summary>The level <paramref name="t"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Level(float t, float held)
    {
        if (t < 0f) return 0f;
        if (t < held) return Holding(t);
        float fade = t - held;
        if (Release <= 0f || fade >= Release) return 0f;
        float left = 1f - fade / Release;
        return Holding(held) * left * left;
    }

    /// <summary>How long a note held for <paramref name="held"/> seconds sounds, release included.</summary>
    public float Length(float held) => Sustain > 0f ? held + Release : MathF.Min(held, Attack + Decay) + Release;

    private float Holding(float t)
    {
        if (t < Attack) return t / Attack;
        float d = t - Attack;
        if (d >= Decay) return Sustain;
        float left = 1f - d / Decay;
        return Sustain + (1f - Sustain) * left * left;
    }
}
