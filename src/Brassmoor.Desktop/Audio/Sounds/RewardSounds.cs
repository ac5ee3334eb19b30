/*
 * Composes the clips for coins, gems, rewards and the ends of rounds. Short effects place notes on
 * a Score in seconds; the fanfare and jingles use a Sequencer, whose parts are written as note
 * lengths at a tempo. Extra layers can go straight onto the Sequencer's Score, with beats turned
 * into seconds by SecondsPerBeat. Either way the score ends in Clips.Render with one of the peak
 * constants.
 */
using Brassmoor.Desktop.Audio.Synth;

namespace Brassmoor.Desktop.Audio.Sounds;

/// <summary>Coins, gems, stars, rewards and fanfares: bright bells and brass, always in F major so they sit on the music.</summary>
internal static class RewardSounds
{
    private const float CoinPeak = 0.4f;
    private const float GemPeak = 0.45f;
    private const float StarPeak = 0.4f;
    /// <summary>
    /// RoundLost uses this level too, which keeps it below the 0.7 of RoundWon.
    /// </summary>
    private const float RewardPeak = 0.58f;
    private const float FanfarePeak = 0.7f;
    private const float FanfareTempo = 170f;
    private const float JingleTempo = 150f;
    private const float SadTempo = 116f;

    // The classic ka-ching, a fourth up, moved by these semitones for each coin variant.
    private static readonly string[] CoinPairs = ["B5 E6", "C#6 F#6", "A5 D6"];
    private static readonly string[] StarRuns = ["C6 F6 A6 C7", "D6 G6 A6 D7"];
    // Where the coins of the offline payout fall, in the pentatonic scale so any order sounds sweet.
    private const string CoinShower = "C6 A5 F6 D6 G6 C7 A6 F6";
    private const float CoinShowerGap = 0.065f;

    private static readonly Tone SadHorn = new()
    {
        Wave = Waveform.Triangle,
        Amp = new Adsr(0.05f, 0.3f, 0.75f, 0.3f),
        Vibrato = new Vibrato(0.3f, 5f, 0.25f),
        Cutoff = Sweep.Fixed(1800f),
    };

    /// <summary>
    /// The remainder wraps the variant over the three pairs, so 3 plays the same notes as 0. A
    /// negative variant gives a negative index and throws.
    /// </summary>
    public static SampleBuffer Coins(int variant)
    {
        var score = new Score();
        score.Run(Palette.Coin, 0f, 0.05f, CoinPairs[variant % CoinPairs.Length], 0.7f, 0.3f);
        return Clips.Render(score, CoinPeak);
    }

    public static SampleBuffer Diamonds()
    {
        var score = new Score();
        // Bell limits its index by pitch: at E7, about 2637 Hz, Glass falls from 2.2 to about
        // 0.06, so the upper note is far purer than the lower.
        score.Run(Palette.Glass, 0f, 0.03f, "A6 E7", 0.9f, -0.3f);
        score.Strike(Palette.Shimmer, 0f, 0.3f);
        return Clips.Render(score, GemPeak);
    }

    public static SampleBuffer Stars(int variant)
    {
        var score = new Score();
        score.Run(Palette.Glass, 0f, 0.03f, StarRuns[variant % StarRuns.Length], 0.5f, 0.15f);
        score.Strike(Palette.Shimmer, 0.02f, 0.25f);
        return Clips.Render(score, StarPeak);
    }

    public static SampleBuffer ExploseGold()
    {
        var score = new Score();
        score.Strike(Palette.Thud, 0f, "C3", 0.6f);
        score.Run(Palette.Coin, 0.02f, 0.04f, "E6 G#6 B6 E7", 0.9f, -0.1f);
        score.Strike(Palette.Shimmer, 0.02f, 0.4f);
        return Clips.Render(score, RewardPeak);
    }

    public static SampleBuffer LuckyRewardAppear()
    {
        var score = new Score();
        score.Run(Palette.Celesta, 0f, 0.06f, "F5 A5 C6 E6 F6", 0.6f, 0.1f);
        score.Add(Palette.Pad, 0f, Note.Named("F3", 0.7f, 0.35f));
        score.Add(Palette.Pad, 0f, Note.Named("C4", 0.7f, 0.3f));
        // The fifth note of the run starts at 4 × 0.06 = 0.24 s, and the shimmer joins it there.
        score.Strike(Palette.Shimmer, 0.24f, 0.35f);
        return Clips.Render(score, RewardPeak);
    }

    public static SampleBuffer UpgradeLevelUp()
    {
        var score = new Score();
        score.Run(Palette.Celesta, 0f, 0.05f, "F5 A5 C6 F6", 0.6f, 0.12f);
        // Four notes 0.05 s apart fill the time up to 0.2 s, so this pair comes in where a fifth
        // would.
        score.Run(Palette.Glass, 0.2f, 0.01f, "A6 C7", 0.6f);
        return Clips.Render(score, RewardPeak);
    }

    public static SampleBuffer OfflineGetCoins()
    {
        var score = new Score();
        score.Run(Palette.Coin, 0f, CoinShowerGap, CoinShower, 0.6f, 0.05f);
        // Eight coins × 0.065 s = 0.52 s, one gap after the last coin starts. The count comes from
        // splitting on single spaces, so a doubled space in the string would add an empty entry
        // and delay the closing chord.
        float landed = CoinShowerGap * CoinShower.Split(' ').Length;
        score.Run(Palette.Glass, landed, 0.02f, "F6 A6 C7", 0.7f);
        return Clips.Render(score, RewardPeak);
    }

    public static SampleBuffer NoticeMissionCompleted()
    {
        var score = new Score();
        score.Run(Palette.Glass, 0f, 0.12f, "C6 F6", 0.75f, 0.2f);
        score.Add(Palette.Pad, 0f, Note.Named("F4", 0.35f, 0.25f));
        return Clips.Render(score, RewardPeak);
    }

    public static SampleBuffer ClaimReward()
    {
        var score = new Score();
        // The same pair, spacing and strength as variant 0 of Coins, so the claim opens with the
        // familiar coin sound.
        score.Run(Palette.Coin, 0f, 0.05f, "B5 E6", 0.7f, 0.3f);
        score.Run(Palette.Glass, 0.12f, 0.02f, "F6 A6 C7", 0.8f);
        score.Strike(Palette.Shimmer, 0.12f, 0.3f);
        return Clips.Render(score, RewardPeak);
    }

    public static SampleBuffer NewItems()
    {
        var score = new Score();
        score.Strike(Palette.WhooshUp, 0f, 0.7f);
        score.Run(Palette.Celesta, 0.25f, 0.045f, "F5 A5 C6 E6 F6 A6", 0.5f, 0.1f);
        score.Strike(Palette.Shimmer, 0.3f, 0.4f);
        return Clips.Render(score, RewardPeak);
    }

    public static SampleBuffer PlayerLevelUp()
    {
        var seq = new Sequencer(FanfareTempo);
        seq.Play(Palette.Brass, 0f, "C5/8 F5/8 A5/8 C6/4. A5/8 C6/2", 0.8f);
        // With a quarter note as one beat, the rests last 2.5 beats; the second chord then falls
        // on beat 3, as the lead moves to its A5.
        seq.Play(Palette.Brass, 0f, "r/2 r/8 F4+A4/8 F4+C5/2", 0.45f);
        seq.Hit(Palette.Boom, 0f, 2.5f, "F2", 1f, 0.5f);
        // Score counts in seconds, so beat 3 is converted: about 1.06 s at 170 beats a minute. The
        // chimes thus stay on the second brass chord if the tempo changes.
        seq.Score.Run(Palette.Glass, seq.SecondsPerBeat * 3f, 0.03f, "F6 A6 C7", 0.6f);
        return Clips.Render(seq.Score, FanfarePeak);
    }

    public static SampleBuffer RoundWon()
    {
        var seq = new Sequencer(JingleTempo);
        seq.Play(Palette.Celesta, 0f, "F5/16 A5/16 C6/16 F6/8. C6/16 F6/4", 0.7f);
        seq.Play(Palette.Brass, 0f, "r/4 F4+A4+C5/4 r/16 A4+C5+F5/4", 0.5f);
        // One beat in, 0.4 s at 150 beats a minute, which is where the brass enters after its
        // quarter rest.
        seq.Score.Strike(Palette.Shimmer, seq.SecondsPerBeat, 0.4f);
        return Clips.Render(seq.Score, FanfarePeak);
    }

    /// <summary>A soft, sighing fall: the round is lost, but it is only a game.</summary>
    public static SampleBuffer RoundLost()
    {
        var seq = new Sequencer(SadTempo);
        seq.Play(SadHorn, 0f, "C5/8 B4/8 Bb4/8 A4/2", 0.8f, gate: 0.95f);
        // The dotted quarter rest equals the horn's three eighths, so the chord arrives together
        // with the long A4. Changing either rhythm alone pulls them apart.
        seq.Play(Palette.Pad, 0f, "r/4. D3+F3+A3/2", 0.4f);
        return Clips.Render(seq.Score, RewardPeak);
    }
}
