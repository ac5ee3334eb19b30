using System.Runtime.CompilerServices;

namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>
/// A small reverb (parallel damped combs into allpass diffusers, the classic Schroeder layout) that
/// puts sounds in a soft, warm room.
/// </summary>
public sealed class Room
{
    // Mutually prime lengths in samples at 44.1 kHz, so the echoes never line up into a buzz.
    private static readonly int[] CombLengths = [1116, 1277, 1422, 1557];
    private static readonly int[] AllpassLengths = [556, 441, 341];
    private const float AllpassGain = 0.5f;

    private readonly float[][] _combs;
    private readonly float[] _combLow;
    private readonly int[] _combAt;
    private readonly float[][] _allpasses;
    private readonly int[] _allpassAt;
    private readonly float _feedback;
    private readonly float _damping;

    /// <summary><paramref name="size"/> 0..1 sets how long the room rings; <paramref name="damping"/> 0..1 how fast its highs die.</summary>
    public Room(float size = 0.8f, float damping = 0.35f)
    {
        _feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);
        _damping = Math.Clamp(damping, 0f, 1f);
        _combs = Array.ConvertAll(CombLengths, n => new float[n]);
        _combLow = new float[CombLengths.Length];
        _combAt = new int[CombLengths.Length];
        _allpasses = Array.ConvertAll(AllpassLengths, n => new float[n]);
        _allpassAt = new int[AllpassLengths.Length];
    }

    /// <summary>Seconds of input a looping buffer is run through first, so the room already rings at the loop's start.</summary>
    public const float WarmUp = 3f;

    /// <summary>Takes one input sample and returns the room's sound (the reverb alone, no dry signal).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Step(float input)
    {
        float sum = 0f;
        for (int c = 0; c < _combs.Length; c++)
        {
            var line = _combs[c];
            int at = _combAt[c];
            float out_ = line[at];
            _combLow[c] = out_ + (_combLow[c] - out_) * _damping;
            line[at] = input + _combLow[c] * _feedback;
            _combAt[c] = at + 1 == line.Length ? 0 : at + 1;
            sum += out_;
        }
        float s = sum / _combs.Length;
        for (int a = 0; a < _allpasses.Length; a++)
        {
            var line = _allpasses[a];
            int at = _allpassAt[a];
            float delayed = line[at];
            line[at] = s + delayed * AllpassGain;
            s = delayed - s * AllpassGain;
            _allpassAt[a] = at + 1 == line.Length ? 0 : at + 1;
        }
        return s;
    }
}
