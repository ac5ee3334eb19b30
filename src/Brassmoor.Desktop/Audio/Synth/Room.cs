using System.Runtime.CompilerServices;

namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>
/// A small reverb (parallel damped combs into allpass diffusers, the classic Schroeder layout) that
/// puts sounds in a soft, warm room.
/// </summary>
public sealed class Room
{
    /// <summary>Seconds of input a looping buffer is run through first, so the room already rings at the loop's start.</summary>
    public const float WarmUp = 3f;

    // Mutually prime lengths in samples at 44.1 kHz, so the echoes never line up into a buzz.
    private const int Comb1 = 1116, Comb2 = 1277, Comb3 = 1422, Comb4 = 1557;
    private const int Allpass1 = 556, Allpass2 = 441, Allpass3 = 341;
    private const float AllpassGain = 0.5f;
    private const float CombShare = 0.25f;

    private Comb _comb1, _comb2, _comb3, _comb4;
    private Allpass _allpass1, _allpass2, _allpass3;

    /// <summary><paramref name="size"/> 0..1 sets how long the room rings; <paramref name="damping"/> 0..1 how fast its highs die.</summary>
    public Room(float size = 0.8f, float damping = 0.35f)
    {
        float feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);
        damping = Math.Clamp(damping, 0f, 1f);
        _comb1 = new Comb(Comb1, feedback, damping);
        _comb2 = new Comb(Comb2, feedback, damping);
        _comb3 = new Comb(Comb3, feedback, damping);
        _comb4 = new Comb(Comb4, feedback, damping);
        _allpass1 = new Allpass(Allpass1);
        _allpass2 = new Allpass(Allpass2);
        _allpass3 = new Allpass(Allpass3);
    }

    /// <summary>Takes one input sample and returns the room's sound (the reverb alone, no dry signal).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Step(float input)
    {
        float s = (_comb1.Step(input) + _comb2.Step(input) + _comb3.Step(input) + _comb4.Step(input)) * CombShare;
        s = _allpass1.Step(s);
        s = _allpass2.Step(s);
        return _allpass3.Step(s);
    }

    /// <summary>A delay whose output, softened, is fed back into it: one train of echoes.</summary>
    private struct Comb(int length, float feedback, float damping)
    {
        private readonly float[] _line = new float[length];
        private int _at;
        private float _low;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Step(float input)
        {
            float delayed = _line[_at];
            _low = delayed + (_low - delayed) * damping;
            _line[_at] = input + _low * feedback;
            if (++_at == _line.Length) _at = 0;
            return delayed;
        }
    }

    /// <summary>Passes every pitch at the same level but smears it in time, so the echoes blur into a wash.</summary>
    private struct Allpass(int length)
    {
        private readonly float[] _line = new float[length];
        private int _at;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Step(float input)
        {
            float delayed = _line[_at];
            _line[_at] = input + delayed * AllpassGain;
            if (++_at == _line.Length) _at = 0;
            return delayed - input * AllpassGain;
        }
    }
}
