using System.Runtime.CompilerServices;

namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>
/// The everyday voice: one wave (or two, slightly detuned, for warmth), an optional sine an octave
/// below for body, a pitch bend and vibrato, a sweeping low-pass filter and an amplitude shape. Most
/// chirps, blips, booms and leads are this with different settings.
/// </summary>
public sealed class Tone : Instrument
{
    private const float CentsPerOctave = 1200f;
    private const float SemitonesPerOctave = 12f;
    // Where the second oscillator starts, so the pair does not begin in phase and thump.
    private const float SecondPhase = 0.37f;

    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Cents between two oscillators played together; 0 plays one.</summary>
    public float Detune { get; init; }

    /// <summary>How much of a sine an octave below is added.</summary>
    public float Sub { get; init; }

    public Adsr Amp { get; init; } = new(0.005f, 0.1f, 0.8f, 0.1f);

    /// <summary>Pitch offset in semitones over the note (a drop for booms, a rise for chirps).</summary>
    public Sweep Bend { get; init; } = Sweep.Fixed(0f);

    public Vibrato Vibrato { get; init; } = Vibrato.None;

    /// <summary>Low-pass cutoff in Hz over the note; left at 0, the wave is not filtered.</summary>
    public Sweep Cutoff { get; init; }

    public float Resonance { get; init; } = 0.707f;

    public override float Length(float held) => Amp.Length(held);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Render(Span<float> output, Note note)
    {
        var first = new Oscillator(Wave);
        var second = new Oscillator(Wave, SecondPhase);
        var octaveBelow = new Oscillator(Waveform.Sine);
        bool filtered = Cutoff.From > 0f || Cutoff.To > 0f;
        var filter = new Filter(Cutoff.At(0f), Resonance);
        float spread = MathF.Pow(2f, Detune / CentsPerOctave);
        bool pair = Detune != 0f;
        float sub = Sub;
        float frequency = note.Frequency;
        for (int i = 0; i < output.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                float t = TimeAt(i);
                float semitones = Bend.At(t) + Vibrato.At(t);
                frequency = semitones == 0f ? note.Frequency : note.Frequency * MathF.Pow(2f, semitones / SemitonesPerOctave);
                if (filtered) filter.SetCutoff(Cutoff.At(t));
            }
            float s = first.Next(frequency);
            if (pair) s = 0.5f * (s + second.Next(frequency * spread));
            if (sub > 0f) s += sub * octaveBelow.Next(frequency * 0.5f);
            if (filtered) s = filter.Step(s);
            output[i] = s;
        }
        ApplyEnvelope(output, Amp, note.Held, note.Velocity);
    }
}
