using System.Runtime.CompilerServices;

namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>
/// A plucked string (Karplus-Strong): a short burst of noise circulating in a tuned delay line that
/// softens on every pass. Warm and harp-like; rings for <see cref="Decay"/> seconds.
/// </summary>
public sealed class Pluck : Instrument
{
    // The two-tap average in the loop delays the wave by half a sample.
    private const float LoopDelay = 0.5f;
    private const float SilenceDb = -60f;
    // The last share of the note fades to nothing, so a string cut short never clicks.
    private const float EndFade = 0.05f;
    // Delay lines up to this long (notes down to about 11 Hz) live on the stack.
    private const int LongestStackLine = 4096;

    /// <summary>Seconds until the string has faded by 60 dB.</summary>
    public float Decay { get; init; } = 1.5f;

    /// <summary>0..1: how much of the pluck's noise gets through; low is soft and round.</summary>
    public float Brightness { get; init; } = 0.5f;

    public uint Seed { get; init; } = 1;

    public override float Length(float held) => Decay;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Render(Span<float> output, Note note)
    {
        float period = SampleBuffer.Rate / note.Frequency - LoopDelay;
        int size = (int)MathF.Ceiling(period) + 2;
        Span<float> line = size <= LongestStackLine ? stackalloc float[size] : new float[size];
        var noise = new Noise(Seed);
        float smooth = 0f;
        float tone = Math.Clamp(Brightness, 0.05f, 1f);
        for (int i = 0; i < size; i++)
        {
            smooth += (noise.Next() - smooth) * tone;
            line[i] = smooth;
        }
        float loopGain = MathF.Pow(10f, SilenceDb / 20f * period / (Decay * SampleBuffer.Rate));
        int fadeFrom = (int)(output.Length * (1f - EndFade));
        int write = 0;
        float previous = 0f;
        for (int i = 0; i < output.Length; i++)
        {
            // Read the sample one period back, between two stored samples.
            float back = write - period;
            if (back < 0f) back += size;
            int j = (int)back;
            float frac = back - j;
            int k = j + 1 == size ? 0 : j + 1;
            float delayed = line[j] + (line[k] - line[j]) * frac;
            float s = (delayed + previous) * 0.5f * loopGain;
            previous = delayed;
            line[write] = s;
            write = write + 1 == size ? 0 : write + 1;
            float fade = i < fadeFrom ? 1f : 1f - (i - fadeFrom) / (float)(output.Length - fadeFrom);
            output[i] = s * fade * note.Velocity;
        }
    }
}
