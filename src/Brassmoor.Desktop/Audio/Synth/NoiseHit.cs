using System.Runtime.CompilerServices;

namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>
/// Filtered noise with a shape: short and high for ticks and shakers, band-passed and sweeping for
/// whooshes and pops, low and long for the rumble of an explosion.
/// </summary>
public sealed class NoiseHit : Instrument
{
    public Adsr Amp { get; init; } = Adsr.Struck(0.2f);

    /// <summary>Filter cutoff in Hz over the note.</summary>
    public Sweep Cutoff { get; init; } = new(6000f, 800f, 0.2f);

    public float Resonance { get; init; } = 0.9f;

    public FilterMode Mode { get; init; } = FilterMode.LowPass;

    public uint Seed { get; init; } = 7;

    public override float Length(float held) => Amp.Length(held);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Render(Span<float> output, Note note)
    {
        var noise = new Noise(Seed);
        var filter = new Filter(Cutoff.At(0f), Resonance);
        for (int i = 0; i < output.Length; i++)
        {
            if (i % ControlStep == 0) filter.SetCutoff(Cutoff.At(TimeAt(i)));
            filter.Step(noise.Next());
            float s = Mode switch
            {
                FilterMode.LowPass => filter.Low,
                FilterMode.BandPass => filter.Band,
                _ => filter.High,
            };
            output[i] = s;
        }
        ApplyEnvelope(output, Amp, note.Held, note.Velocity);
    }
}
