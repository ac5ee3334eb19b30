using System.Runtime.CompilerServices;

namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>Something that turns a note into samples: a small synthesizer voice with its own settings.</summary>
public abstract class Instrument
{
    /// <summary>How often pitch and filter sweeps are recomputed: every this many samples, far below hearing.</summary>
    protected const int ControlStep = 16;

    /// <summary>Seconds a note held for <paramref name="held"/> seconds goes on sounding, its fade included.</summary>
    public abstract float Length(float held);

    /// <summary>Writes the note into <paramref name="output"/>, which is <see cref="Length"/> long in samples.</summary>
    public abstract void Render(Span<float> output, Note note);

    private const float SecondsPerSample = 1f / SampleBuffer.Rate;

    /// <summary>Seconds from the start of a note at sample <paramref name="i"/>.</summary>
    protected static float TimeAt(int i) => i * SecondsPerSample;

    /// <summary>
    /// Shapes the raw wave in <paramref name="output"/> by the envelope and the velocity. The
    /// envelope is worked out every <see cref="ControlStep"/> samples and ramped in between, which
    /// is as smooth to the ear and much cheaper than every sample.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected static void ApplyEnvelope(Span<float> output, Adsr amp, float held, float velocity)
    {
        float level = amp.Level(0f, held) * velocity;
        for (int block = 0; block < output.Length; block += ControlStep)
        {
            int end = Math.Min(block + ControlStep, output.Length);
            float next = amp.Level(TimeAt(end), held) * velocity;
            float step = (next - level) / (end - block);
            for (int i = block; i < end; i++)
            {
                output[i] *= level;
                level += step;
            }
            level = next;
        }
    }
}
