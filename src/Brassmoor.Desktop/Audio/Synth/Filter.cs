using System.Runtime.CompilerServices;

namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>
/// A two-pole state-variable filter (the trapezoidal form, which stays stable while its cutoff
/// moves). One step gives low-, band- and high-pass outputs together.
/// </summary>
public struct Filter
{
    private const float MaxCutoffShare = 0.45f;
    private float _a1, _a2, _a3, _k;
    private float _ic1, _ic2;

    /// <summary>Resonance as Q: 0.707 is flat, higher rings at the cutoff.</summary>
    public Filter(float cutoff, float q = 0.707f)
    {
        _ic1 = _ic2 = 0f;
        _a1 = _a2 = _a3 = 0f;
        _k = 1f / MathF.Max(q, 0.1f);
        SetCutoff(cutoff);
    }

    public float Low { get; private set; }
    public float Band { get; private set; }
    public float High { get; private set; }

    public void SetCutoff(float cutoff)
    {
        float fc = Math.Clamp(cutoff, 10f, SampleBuffer.Rate * MaxCutoffShare);
        float g = MathF.Tan(MathF.PI * fc / SampleBuffer.Rate);
        _a1 = 1f / (1f + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    /// <summary>Filters one sample and returns the low-pass output; <see cref="Band"/> and <see cref="High"/> hold the others.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Step(float input)
    {
        float v3 = input - _ic2;
        float v1 = _a1 * _ic1 + _a2 * v3;
        float v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2f * v1 - _ic1;
        _ic2 = 2f * v2 - _ic2;
        Low = v2;
        Band = v1;
        High = input - _k * v1 - v2;
        return v2;
    }
}
