using Brassmoor.Desktop.Audio.Synth;

namespace Brassmoor.Desktop.Audio.Sounds;

/// <summary>
/// The instruments the game's sounds are played on. Sharing one set keeps every sound in the same
/// family: soft mallets and bells for the board and rewards, gentle chirps for buttons, filtered
/// noise and falling sines for the fights.
/// </summary>
internal static class Palette
{
    /// <summary>A tiny bright blip: the body of a button press.</summary>
    public static readonly Tone Blip = new()
    {
        Wave = Waveform.Triangle,
        Amp = Adsr.Struck(0.045f, attack: 0.001f),
        Bend = new Sweep(5f, 0f, 0.012f),
    };

    /// <summary>A short tick of high noise: the edge of a click.</summary>
    public static readonly NoiseHit Tick = new()
    {
        Mode = FilterMode.HighPass,
        Cutoff = Sweep.Fixed(3500f),
        Amp = Adsr.Struck(0.012f, attack: 0.0005f),
    };

    /// <summary>A wooden mallet: short, round, warm.</summary>
    public static readonly Bell Marimba = new()
    {
        Ratio = 4f,
        Index = new Sweep(1.3f, 0f, 0.05f),
        Amp = Adsr.Struck(0.28f),
    };

    /// <summary>A small bright coin ting.</summary>
    public static readonly Bell Coin = new()
    {
        Ratio = 2f,
        Index = new Sweep(1.6f, 0.3f, 0.12f),
        Amp = Adsr.Struck(0.32f),
    };

    /// <summary>A sweet glassy bell with a long shimmer.</summary>
    public static readonly Bell Glass = new()
    {
        Ratio = 3f,
        Index = new Sweep(2.2f, 0.25f, 0.35f),
        Amp = Adsr.Struck(0.75f),
    };

    /// <summary>A music-box celesta for sparkling runs.</summary>
    public static readonly Bell Celesta = new()
    {
        Ratio = 5f,
        Index = new Sweep(1.1f, 0.1f, 0.2f),
        Amp = Adsr.Struck(0.55f),
    };

    /// <summary>A struck metal plate, out of tune with itself: clangs.</summary>
    public static readonly Bell Clang = new()
    {
        Ratio = 1.41f,
        Index = new Sweep(5f, 0.6f, 0.45f),
        Amp = Adsr.Struck(0.8f),
    };

    /// <summary>A soft electric piano for warm chords.</summary>
    public static readonly Bell Keys = new()
    {
        Ratio = 1f,
        Index = new Sweep(1.4f, 0.35f, 0.5f),
        Amp = new Adsr(0.004f, 0.9f, 0.35f, 0.35f),
    };

    /// <summary>Warm brass for fanfares: two detuned saws whose filter opens as they swell.</summary>
    public static readonly Tone Brass = new()
    {
        Wave = Waveform.Saw,
        Detune = 9f,
        Amp = new Adsr(0.035f, 0.2f, 0.75f, 0.18f),
        Cutoff = new Sweep(450f, 2400f, 0.12f),
        Resonance = 0.9f,
    };

    /// <summary>A gentle pad under fanfares and chimes.</summary>
    public static readonly Tone Pad = new()
    {
        Wave = Waveform.Saw,
        Detune = 12f,
        Amp = new Adsr(0.15f, 0.3f, 0.7f, 0.5f),
        Cutoff = Sweep.Fixed(1100f),
        Resonance = 0.6f,
    };

    /// <summary>A flute-like lead with a slow vibrato.</summary>
    public static readonly Tone Flute = new()
    {
        Wave = Waveform.Triangle,
        Amp = new Adsr(0.04f, 0.2f, 0.8f, 0.2f),
        Vibrato = new Vibrato(0.18f, 5.2f, 0.15f),
        Cutoff = Sweep.Fixed(3200f),
    };

    /// <summary>A soft landing: a low sine that drops onto its note.</summary>
    public static readonly Tone Thud = new()
    {
        Amp = Adsr.Struck(0.2f),
        Bend = new Sweep(12f, 0f, 0.05f),
    };

    /// <summary>The heart of an explosion: a sine that falls a long way.</summary>
    public static readonly Tone Boom = new()
    {
        Amp = Adsr.Struck(0.7f),
        Bend = new Sweep(24f, -4f, 0.45f),
    };

    /// <summary>The rumble after a blast: noise whose highs close off.</summary>
    public static readonly NoiseHit Rumble = new()
    {
        Cutoff = new Sweep(4000f, 160f, 0.9f),
        Resonance = 0.8f,
        Amp = new Adsr(0.003f, 1f, 0f, 0.2f),
        Seed = 11,
    };

    /// <summary>A quick burst of band-passed noise: the crack of a hit or a pop.</summary>
    public static readonly NoiseHit Crack = new()
    {
        Mode = FilterMode.BandPass,
        Cutoff = new Sweep(3200f, 900f, 0.05f),
        Resonance = 1.2f,
        Amp = Adsr.Struck(0.06f, attack: 0.0008f),
        Seed = 23,
    };

    /// <summary>Air rushing upwards.</summary>
    public static readonly NoiseHit WhooshUp = new()
    {
        Mode = FilterMode.BandPass,
        Cutoff = new Sweep(350f, 3500f, 0.35f),
        Resonance = 1.6f,
        Amp = new Adsr(0.12f, 0.25f, 0f, 0.1f),
        Seed = 31,
    };

    /// <summary>A faint shimmer of air behind sparkles, kept to a band so it never hisses.</summary>
    public static readonly NoiseHit Shimmer = new()
    {
        Mode = FilterMode.BandPass,
        Cutoff = Sweep.Fixed(8500f),
        Resonance = 0.8f,
        Amp = new Adsr(0.03f, 0.35f, 0f, 0.1f),
        Seed = 41,
    };
}
