using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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

    public static int ToSamples(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A buffer long enough for <paramref name="seconds"/>.</summary>
    public static SampleBuffer OfSeconds(float seconds, bool loops = false) => new(Math.Max(1, ToSamples(seconds)), loops);

    /// <summary>
    /// Adds <paramref name="source"/> starting at sample <paramref name="start"/>: wrapped in a loop,
    /// cut at the end otherwise. Only what lands in samples <paramref name="from"/> up to
    /// <paramref name="to"/> is added, so separate stretches can be mixed on separate threads.
    /// </summary>
    public void Mix(int start, ReadOnlySpan<float> source, float gain = 1f, int from = 0, int to = int.MaxValue)
    {
        from = Math.Max(from, 0);
        to = Math.Min(to, Length);
        if (Loops)
        {
            start %= Length;
            if (start < 0) start += Length;
            while (!source.IsEmpty)
            {
                int n = Math.Min(source.Length, Length - start);
                AddClipped(start, source[..n], gain, from, to);
                source = source[n..];
                start = 0;
            }
            return;
        }
        AddClipped(start, source, gain, from, to);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Peak()
    {
        float peak = 0f;
        foreach (float s in Samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>The average sample: a DC offset when far from 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Scale(float gain)
    {
        var span = Samples.AsSpan();
        for (int i = 0; i < span.Length; i++) span[i] *= gain;
    }

    /// <summary>16-bit signed samples, rounded and held inside the range.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public short[] ToPcm16()
    {
        var pcm = new short[Length];
        for (int i = 0; i < pcm.Length; i++)
            pcm[i] = (short)Math.Clamp(MathF.Round(Samples[i] * short.MaxValue), short.MinValue, short.MaxValue);
        return pcm;
    }

    private void AddClipped(int start, ReadOnlySpan<float> source, float gain, int from, int to)
    {
        int first = Math.Max(start, from);
        int end = Math.Min(start + source.Length, to);
        if (end <= first) return;
        AddScaled(Samples.AsSpan(first, end - first), source.Slice(first - start, end - first), gain);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddScaled(Span<float> into, ReadOnlySpan<float> source, float gain)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var into_ = MemoryMarshal.Cast<float, Vector<float>>(into);
            var from = MemoryMarshal.Cast<float, Vector<float>>(source);
            for (int v = 0; v < into_.Length; v++) into_[v] += from[v] * gain;
            i = into_.Length * Vector<float>.Count;
        }
        for (; i < into.Length; i++) into[i] += source[i] * gain;
    }
}
