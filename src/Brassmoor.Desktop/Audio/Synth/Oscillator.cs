using System.Runtime.CompilerServices;

namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>
/// One periodic wave, stepped a sample at a time at whatever frequency it is given. Square and saw
/// are smoothed at their jumps (polyBLEP), so high notes do not fold back as harsh aliases.
/// </summary>
public struct Oscillator
{
    private const float TwoPi = MathF.PI * 2f;
    private readonly Waveform _wave;
    private float _phase;

    public Oscillator(Waveform wave, float phase = 0f)
    {
        _wave = wave;
        _phase = phase - MathF.Floor(phase);
    }

    /// <summary>The next sample, in -1..1, at <paramref name="frequency"/> Hz.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float frequency)
    {
        float step = frequency / SampleBuffer.Rate;
        float p = _phase;
        _phase += step;
        if (_phase >= 1f) _phase -= MathF.Floor(_phase);
        return _wave switch
        {
            Waveform.Sine => MathF.Sin(TwoPi * p),
            Waveform.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
            Waveform.Square => (p < 0.5f ? 1f : -1f) + Blep(p, step) - Blep(Wrap(p + 0.5f), step),
            _ => 2f * p - 1f - Blep(p, step),
        };
    }

    private static float Wrap(float p) => p >= 1f ? p - 1f : p;

    // The correction that rounds off a jump of the wave at phase 0.
    private static float Blep(float p, float step)
    {
        if (p < step)
        {
            float t = p / step;
            return t + t - t * t - 1f;
        }
        if (p > 1f - step)
        {
            float t = (p - 1f) / step;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
