using System.Runtime.CompilerServices;

namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>A repeating echo whose repeats grow softer and darker, as off a far wall.</summary>
public sealed class Echo
{
    private readonly float[] _line;
    private readonly float _feedback;
    private readonly float _damping;
    private float _low;
    private int _at;

    public Echo(float seconds, float feedback, float damping = 0.4f)
    {
        _line = new float[Math.Max(1, SampleBuffer.ToSamples(seconds))];
        _feedback = Math.Clamp(feedback, 0f, 0.95f);
        _damping = Math.Clamp(damping, 0f, 1f);
    }

    /// <summary>Takes one input sample and returns the echoes alone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Step(float input)
    {
        float delayed = _line[_at];
        _low = delayed + (_low - delayed) * _damping;
        _line[_at] = input + _low * _feedback;
        _at = _at + 1 == _line.Length ? 0 : _at + 1;
        return delayed;
    }
}
