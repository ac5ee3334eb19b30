/*
 * Builds the board's short clips in code. Each public method starts an empty score, places
 * instruments on it at times in seconds, and hands it to Clips.Render, which sizes the buffer from
 * the score's end and masters the result to the given peak. Velocities therefore balance the
 * layers inside a clip, while the peak constants balance one clip against another. The instruments
 * are shared static fields that these methods only read.
 */
using Brassmoor.Desktop.Audio.Synth;

namespace Brassmoor.Desktop.Audio.Sounds;

/// <summary>The board: taps, merges, boxes and the cars' chatter. Wooden and round, in the music's key (F major).</summary>
internal static class BoardSounds
{
    /// <summary>
    /// Shared by TapOnItem and PutItemsEarning, so changing it moves both clips; BoxPeak and
    /// BackPeak also serve two clips each.
    /// </summary>
    private const float TapPeak = 0.36f;
    private const float BuyPeak = 0.5f;
    private const float MergePeak = 0.62f;
    private const float BoxPeak = 0.55f;
    private const float BackPeak = 0.36f;
    private const float TalkPeak = 0.34f;

    // The items' two tap notes, and the babble's syllable pitches for each of its three variants.
    private static readonly string[] TapNotes = ["F5", "A5"];
    /// <summary>
    /// Split on single spaces, so a doubled space would yield an empty note name.
    /// </summary>
    private static readonly string[] TalkLines = ["A4 C5 G4 D5", "D5 A4 C5", "C5 F5 D5 A4 G4"];
    /// <summary>
    /// Sets three things together: the time from one syllable's start to the next, the length each
    /// is held (80% of this) and how long its filter sweep lasts.
    /// </summary>
    private const float SyllableSeconds = 0.075f;

    private static readonly Tone MergeWhoop = new()
    {
        Amp = Adsr.Struck(0.2f),
        Bend = new Sweep(-7f, 5f, 0.12f),
        Sub = 0.3f,
    };

    private static readonly Tone PopRise = new()
    {
        Amp = Adsr.Struck(0.15f),
        Bend = new Sweep(-12f, 7f, 0.1f),
    };

    private static readonly Tone SlideDown = new()
    {
        Wave = Waveform.Triangle,
        Amp = Adsr.Struck(0.18f),
        Bend = new Sweep(0f, -7f, 0.15f),
        Cutoff = Sweep.Fixed(2500f),
    };

    private static readonly NoiseHit Puff = new()
    {
        Cutoff = new Sweep(1200f, 200f, 0.08f),
        Amp = Adsr.Struck(0.09f),
        Seed = 5,
    };

    // A little voice: a buzzy wave through a ringing filter, its pitch wobbling like speech.
    private static readonly Tone Syllable = new()
    {
        Wave = Waveform.Saw,
        Amp = new Adsr(0.008f, 0.03f, 0.7f, 0.035f),
        Vibrato = new Vibrato(0.5f, 11f, 0f),
        Cutoff = new Sweep(900f, 1900f, SyllableSeconds),
        Resonance = 3f,
    };

    public static SampleBuffer MergeCompleted()
    {
        var score = new Score();
        score.Strike(MergeWhoop, 0f, "A4", 0.9f);
        // The notes fall at 0.09, 0.125 and 0.16 s, so the first enters before the whoop's 0.12 s
        // bend is over.
        score.Run(Palette.Glass, 0.09f, 0.035f, "A5 C6 F6", 0.8f);
        score.Strike(Palette.Shimmer, 0.09f, 0.35f);
        return Clips.Render(score, MergePeak);
    }

    public static SampleBuffer TapOnCraft()
    {
        var score = new Score();
        score.Strike(Palette.Tick, 0f, 0.6f);
        score.Strike(Palette.Marimba, 0f, "C5");
        score.Strike(Palette.Coin, 0.05f, "G6", 0.7f);
        return Clips.Render(score, BuyPeak);
    }

    public static SampleBuffer BoxOpen()
    {
        var score = new Score();
        score.Strike(Palette.Crack, 0f, 0.9f);
        score.Strike(PopRise, 0f, "C5");
        // Velocity drops by 0.15 a note, giving 0.9, 0.75, 0.6 and 0.45 at 0.06, 0.10, 0.14 and
        // 0.18 s.
        score.Run(Palette.Glass, 0.06f, 0.04f, "C6 F6 A6 C7", 0.9f, -0.15f);
        return Clips.Render(score, BoxPeak);
    }

    public static SampleBuffer BoxAppear()
    {
        var score = new Score();
        score.Strike(Palette.Thud, 0f, "G2");
        score.Strike(Puff, 0f, 0.7f);
        score.Strike(Palette.Marimba, 0.01f, "G4", 0.3f);
        return Clips.Render(score, BoxPeak);
    }

    public static SampleBuffer Backward()
    {
        var score = new Score();
        score.Strike(SlideDown, 0f, "D5");
        score.Strike(Puff, 0.02f, 0.3f);
        return Clips.Render(score, BackPeak);
    }

    public static SampleBuffer TapOnItem(int variant)
    {
        var score = new Score();
        // Variants wrap round the notes: 0 gives F5, 1 gives A5, 2 gives F5 again. The variant
        // must not be negative, or the index would be too.
        score.Strike(Palette.Marimba, 0f, TapNotes[variant % TapNotes.Length]);
        score.Strike(Palette.Tick, 0f, 0.3f);
        return Clips.Render(score, TapPeak);
    }

    public static SampleBuffer PutItemsEarning()
    {
        var score = new Score();
        score.Strike(Palette.Coin, 0f, "C7", 0.7f);
        return Clips.Render(score, TapPeak);
    }

    public static SampleBuffer PutItemsBack()
    {
        var score = new Score();
        score.Strike(Palette.Thud, 0f, "C3", 0.7f);
        score.Strike(Palette.Marimba, 0f, "C4", 0.6f);
        return Clips.Render(score, BackPeak);
    }

    /// <summary>A car mumbles a few syllables, rising or falling like a question or a shrug.</summary>
    public static SampleBuffer ItemTouchTalk(int variant)
    {
        var score = new Score();
        float time = 0f;
        foreach (var pitch in TalkLines[variant % TalkLines.Length].Split(' '))
        {
            // Added directly because Strike would hold the note for RingOut, four seconds, and
            // this envelope sustains at 0.7 instead of dying away. Held for 0.06 s, each syllable
            // is let go before the next begins at 0.075 s.
            score.Add(Syllable, time, Note.Named(pitch, SyllableSeconds * 0.8f, 0.9f));
            time += SyllableSeconds;
        }
        return Clips.Render(score, TalkPeak);
    }
}
