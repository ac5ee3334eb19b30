/*
 * Builds the clips for shots, hits and explosions. Each public method layers pitched and noise
 * instruments on a new score and passes it to Clips.Render with a peak level; the rock, trap, boss
 * and rocket blasts also pass a drive, which adds soft saturation. Debris scatters small random
 * cracks over three of those blasts, seeded so that a clip comes out the same each time it is
 * made. Variant numbers choose notes and noise seeds by remainder, so they may exceed the table
 * lengths but must not be negative.
 */
using Brassmoor.Desktop.Audio.Synth;

namespace Brassmoor.Desktop.Audio.Sounds;

/// <summary>
/// Shots, hits and explosions. Shots and hits come many times a second, so they are soft and short;
/// explosions grow with the enemy: a pop for a virus, a crumble for a rock, a roar for a boss.
/// </summary>
internal static class FightSounds
{
    private const float ShotPeak = 0.2f;
    private const float HitPeak = 0.3f;
    private const float PopPeak = 0.55f;
    private const float BlastPeak = 0.72f;
    private const float BigBlastPeak = 0.88f;
    /// <summary>
    /// Above zero, the drive makes Clips.Render bring the mix to full scale before saturating it,
    /// so the amount of saturation does not hang on how loud the layers add up to be. The peak is
    /// applied afterwards.
    /// </summary>
    private const float BlastDrive = 1.6f;
    private const float BigBlastDrive = 2.2f;

    private static readonly string[] ShotNotes = ["A5", "C6", "G5"];
    private static readonly string[] HitNotes = ["F3", "G3", "D3"];
    /// <summary>
    /// The same crack with three noise seeds. The table is as long as HitNotes, so a variant always
    /// pairs the same crack and note: 0 gives seed 23 with F3, 4 gives seed 24 with G3.
    /// </summary>
    private static readonly NoiseHit[] HitCracks = [Crack(23), Crack(24), Crack(25)];

    // The scattered cracks of debris: band-passed somewhere in this range, this long, this loud.
    private const float DebrisLowestCutoff = 1500f;
    private const float DebrisCutoffRange = 2500f;
    private const float DebrisShortest = 0.03f;
    private const float DebrisLengthRange = 0.04f;
    private const float DebrisSoftest = 0.3f;
    /// <summary>
    /// Added to DebrisSoftest this reaches 0.8. Keep the sum within 1, since Strike passes the
    /// velocity on without the clamp that Run applies.
    /// </summary>
    private const float DebrisLoudnessRange = 0.5f;

    /// <summary>
    /// Envelope, bend and filter sweep all last 0.085 s, so change them together or the sweeps will
    /// be cut short or finish early.
    /// </summary>
    private static readonly Tone Pew = new()
    {
        Wave = Waveform.Triangle,
        Amp = Adsr.Struck(0.085f, attack: 0.001f),
        Bend = new Sweep(7f, -10f, 0.085f),
        Cutoff = new Sweep(3500f, 900f, 0.085f),
    };

    private static readonly Tone HitBody = new()
    {
        Amp = Adsr.Struck(0.07f, attack: 0.001f),
        Bend = new Sweep(7f, 0f, 0.03f),
    };

    private static readonly Tone Squelch = new()
    {
        Wave = Waveform.Saw,
        Amp = Adsr.Struck(0.3f),
        Bend = new Sweep(5f, -12f, 0.22f),
        Cutoff = new Sweep(3000f, 300f, 0.25f),
        Resonance = 4f,
    };

    private static readonly Tone Bubble = new()
    {
        Amp = Adsr.Struck(0.06f),
        Bend = new Sweep(-5f, 10f, 0.05f),
    };

    private static readonly NoiseHit Crumble = new()
    {
        Cutoff = new Sweep(2500f, 300f, 0.4f),
        Amp = Adsr.Struck(0.45f),
        Resonance = 1.1f,
        Seed = 71,
    };

    // A boss goes up with a longer, deeper fall and a rumble that takes its time to settle.
    private static readonly Tone BossBoom = new() { Amp = Adsr.Struck(1.4f), Bend = new Sweep(24f, -6f, 0.6f) };

    private static readonly NoiseHit BossRumble = new()
    {
        Cutoff = new Sweep(4000f, 100f, 1.5f),
        Resonance = 0.8f,
        Amp = Adsr.Struck(1.6f),
        Seed = 13,
    };

    private static readonly Tone RocketBoom = new() { Amp = Adsr.Struck(0.6f), Bend = new Sweep(19f, -3f, 0.3f) };

    public static SampleBuffer Shoot(int variant)
    {
        var score = new Score();
        score.Strike(Pew, 0f, ShotNotes[variant % ShotNotes.Length]);
        score.Strike(Palette.Tick, 0f, 0.25f);
        return Clips.Render(score, ShotPeak);
    }

    public static SampleBuffer FxHitEnemy(int variant)
    {
        var score = new Score();
        score.Strike(HitCracks[variant % HitCracks.Length], 0f, 0.8f);
        score.Strike(HitBody, 0f, HitNotes[variant % HitNotes.Length]);
        return Clips.Render(score, HitPeak);
    }

    public static SampleBuffer FxVirusEnemyExplode()
    {
        var score = new Score();
        score.Strike(Palette.Crack, 0f);
        score.Strike(Squelch, 0f, "C4", 0.8f);
        // The bubbles follow the burst at 0.05, 0.10 and 0.15 s, fading through velocities 0.6,
        // 0.5 and 0.4.
        score.Run(Bubble, 0.05f, 0.05f, "G5 D6 A5", 0.6f, -0.1f);
        return Clips.Render(score, PopPeak);
    }

    public static SampleBuffer FxRockEnemyExplode()
    {
        var score = new Score();
        score.Strike(Palette.Boom, 0f, "A1", 0.8f);
        score.Strike(Crumble, 0f);
        Debris(score, start: 0.03f, pieces: 6, spread: 0.3f, seed: 3);
        return Clips.Render(score, BlastPeak, BlastDrive);
    }

    /// <summary>An enemy breaks on the line (or a trap gives way): a metal clang over a low boom.</summary>
    public static SampleBuffer FxTrapEnemyExplode()
    {
        var score = new Score();
        score.Strike(Palette.Clang, 0f, "C4", 0.6f);
        score.Strike(Palette.Boom, 0f, "G1");
        score.Strike(Palette.Rumble, 0f, 0.6f);
        return Clips.Render(score, BlastPeak, BlastDrive);
    }

    public static SampleBuffer FxBossEnemyExplode()
    {
        var score = new Score();
        score.Strike(BossBoom, 0f, "B1");
        score.Strike(BossRumble, 0f);
        // A second boom comes a quarter of a second in, while the first is still falling through
        // its 0.6 s bend.
        score.Strike(Palette.Boom, 0.25f, "E1", 0.8f);
        // Pieces land between 0.1 and 0.9 s, inside the rumble's 1.6 s envelope.
        Debris(score, start: 0.1f, pieces: 12, spread: 0.8f, seed: 9);
        return Clips.Render(score, BigBlastPeak, BigBlastDrive);
    }

    public static SampleBuffer FxRocketExplode()
    {
        var score = new Score();
        score.Strike(RocketBoom, 0f, "A1");
        score.Strike(Palette.Rumble, 0f, 0.8f);
        Debris(score, start: 0.04f, pieces: 5, spread: 0.35f, seed: 5);
        return Clips.Render(score, BlastPeak, BlastDrive);
    }

    /// <summary>
    /// Takes filter and envelope from Palette.Crack, so retuning that changes the hits as well as
    /// the virus pop, which strikes it directly. It runs while this class's static fields are being
    /// set up, so it should not rely on one declared after HitCracks.
    /// </summary>
    private static NoiseHit Crack(uint seed) => new()
    {
        Mode = FilterMode.BandPass,
        Cutoff = Palette.Crack.Cutoff,
        Resonance = Palette.Crack.Resonance,
        Amp = Palette.Crack.Amp,
        Seed = seed,
    };

    /// <summary>Small cracks scattered after a blast: the pieces landing.</summary>
    private static void Debris(Score score, float start, int pieces, float spread, int seed)
    {
        // A fixed seed repeats the same draws. Each piece uses five, in order: cutoff, length,
        // noise seed, time and loudness. Adding or reordering a draw reshuffles the debris of
        // every blast, while raising the piece count leaves the earlier pieces as they were.
        var scatter = new Random(seed);
        for (int i = 0; i < pieces; i++)
        {
            // A draw of 0.5 gives a cutoff of 1500 + 2500 × 0.5 = 2750, and the same draw for
            // length gives 0.03 + 0.04 × 0.5 = 0.05 s.
            var crack = new NoiseHit
            {
                Mode = FilterMode.BandPass,
                Cutoff = Sweep.Fixed(DebrisLowestCutoff + DebrisCutoffRange * (float)scatter.NextDouble()),
                Resonance = 1.5f,
                Amp = Adsr.Struck(DebrisShortest + DebrisLengthRange * (float)scatter.NextDouble(), attack: 0.0005f),
                Seed = (uint)scatter.Next(1, int.MaxValue),
            };
            // Start times are drawn independently, so pieces can overlap and are not added in time
            // order. With start 0.03 and spread 0.3, a draw of 0.5 lands at 0.18 s.
            score.Strike(crack, start + spread * (float)scatter.NextDouble(), DebrisSoftest + DebrisLoudnessRange * (float)scatter.NextDouble());
        }
    }
}
