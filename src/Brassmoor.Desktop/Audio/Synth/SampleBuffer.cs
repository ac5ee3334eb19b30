namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>
/// Mono samples at <see cref="Rate"/> that instruments mix into. A looping buffer wraps what runs past
/// its end back to its start, so a note ringing over the loop point is heard at the top again and the
/// loop has no seam.
/// </summary>
public sealed class SampleBuffer
{
    /// <summary>Samples per second of every clip the game makes.</summary>
    public const int Rate = 44100;

    public SampleBuffer(int length, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Samples = new float[length];
        Loops = loops;
    }

    public float[] Samples { get; }

    public int Length => Samples.Length;

    public bool Loops { get; }

    public float Seconds => Length / (float)Rate;

    public static int ToSamples(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A buffer long enough for <paramref name="seconds"/>.</summary>
    public static SampleBuffer OfSeconds(float seconds, bool loops = false) => new(Math.Max(1, ToSamples(seconds)), loops);

    /// <summary>Adds <paramref name="source"/> starting at sample <paramref name="start"/>: wrapped in a loop, cut at the end otherwise.</summary>
    public void Mix(int start, ReadOnlySpan<float> source, float gain = 1f)
    {
        if (source.IsEmpty) return;
        if (Loops)
        {
            start %= Length;
            if (start < 0) start += Length;
            while (!source.IsEmpty)
            {
                int n = Math.Min(source.Length, Length - start);
                AddScaled(Samples.AsSpan(start, n), source[..n], gain);
                source = source[n..];
                start = 0;
            }
            return;
        }
        if (start >= Length) return;
        if (start < 0)
        {
            if (-start >= source.Length) return;
            source = source[-start..];
            start = 0;
        }
        int count = Math.Min(source.Length, Length - start);
        AddScaled(Samples.AsSpan(start, count), source[..count], gain);
    }

    public void Mix(SampleBuffer other, float gain = 1f) => Mix(0, other.Samples, gain);

    public float Peak()
    {
        float peak = 0f;
        foreach (float s in Samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>The average sample: a DC offset when far from 0.</summary>
    public float Mean()
    {
        double sum = 0;
        foreach (float s in Samples) sum += s;
        return (float)(sum / Length);
    }

    public float Rms()
    {
        double sum = 0;
        foreach (float s in Samples) sum += s * s;
        return (float)Math.Sqrt(sum / Length);
    }

    /// <summary>Scales the samples so the loudest is <paramref name="peak"/>; silence stays silence.</summary>
    public void Normalize(float peak)
    {
        float current = Peak();
        if (current <= 0f) return;
        Scale(peak / current);
    }

    public void Scale(float gain)
    {
        var span = Samples.AsSpan();
        for (int i = 0; i < span.Length; i++) span[i] *= gain;
    }

    /// <summary>16-bit signed samples, rounded and held inside the range.</summary>
    public short[] ToPcm16()
    {
        var pcm = new short[Length];
        for (int i = 0; i < pcm.Length; i++)
            pcm[i] = (short)Math.Clamp(MathF.Round(Samples[i] * short.MaxValue), short.MinValue, short.MaxValue);
        return pcm;
    }

    private static void AddScaled(Span<float> into, ReadOnlySpan<float> source, float gain)
    {
        for (int i = 0; i < into.Length; i++) into[i] += source[i] * gain;
    }
}
