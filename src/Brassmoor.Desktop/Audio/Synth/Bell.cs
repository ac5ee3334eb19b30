using System.Runtime.CompilerServices;

namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>
/// Two-operator FM: a sine whose phase is pushed by a second sine at <see cref="Ratio"/> times the
/// pitch. A bright strike that mellows as <see cref="Index"/> falls gives bells, glass, coins, soft
/// electric pianos and (with a whole-number ratio and a short strike) wooden mallets.
/// </summary>
public sealed class Bell : Instrument
{
    private const float TwoPi = MathF.PI * 2f;

    // Sidebands are kept below this, so high notes stay sweet instead of folding back as harsh aliases.
    private const float HighestSideband = 11000f;

    /// <summary>Modulator pitch over carrier pitch; whole numbers sound tuned, others metallic.</summary>
    public float Ratio { get; init; } = 3.5f;

    /// <summary>How hard the modulator pushes, over the note: high is bright and clangy, 0 a pure sine.</summary>
    public Sweep Index { get; init; } = new(2.5f, 0.2f, 0.8f);

    public Adsr Amp { get; init; } = Adsr.Struck(1.2f);

    public override float Length(float held) => Amp.Length(held);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Render(Span<float> output, Note note)
    {
        float carrierStep = note.Frequency / SampleBuffer.Rate;
        float modulatorStep = carrierStep * Ratio;
        float carrier = 0f, modulator = 0f;
        // FM's energy reaches about (index + 1) modulator steps above the carrier.
        float indexLimit = MathF.Max(0f, (HighestSideband - note.Frequency) / (note.Frequency * Ratio) - 1f);
        float index = MathF.Min(Index.At(0f), indexLimit);
        for (int i = 0; i < output.Length; i++)
        {
            if (i % ControlStep == 0) index = MathF.Min(Index.At(TimeAt(i)), indexLimit);
            float s = MathF.Sin(TwoPi * carrier + index * MathF.Sin(TwoPi * modulator));
            carrier += carrierStep;
            modulator += modulatorStep;
            if (carrier >= 1f) carrier -= 1f;
            if (modulator >= 1f) modulator -= MathF.Floor(modulator);
            output[i] = s;
        }
        ApplyEnvelope(output, Amp, note.Held, note.Velocity);
    }
}
