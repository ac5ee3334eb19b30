using System.Runtime.CompilerServices;
using Brassmoor.Desktop.Audio.Synth;

namespace Brassmoor.Desktop.Audio.Sounds;

/// <summary>
/// The background music: sixteen bars in F major at an easy walking pace, in four phrases (a theme,
/// its answer, a higher middle, the theme's return) over a warm pad, a round bass and a harp. The
/// arrangement thins and thickens from phrase to phrase, so an hour of it breathes instead of
/// droning, and the last bar leans back into the first, so the loop has no seam.
/// </summary>
internal static class BackgroundMusic
{
    private const float Tempo = 84f;
    internal const int Bars = 16;
    private const float MusicPeak = 0.55f;

    // How much of each bus goes into the room, and how loud the lead's echo is.
    private const float LeadRoomSend = 0.55f;
    private const float BedRoomSend = 0.2f;
    private const float RoomLevel = 0.6f;
    private const float EchoLevel = 0.22f;
    private const float EchoBeats = 0.75f;
    private const float EchoFeedback = 0.3f;

    private const float LeadVelocity = 0.85f;
    private const float HarpVelocity = 0.4f;
    private const float BellVelocity = 0.3f;
    private const float PadVelocity = 0.28f;
    private const float BassVelocity = 0.6f;
    private const float ShakerVelocity = 0.1f;
    private const float KickVelocity = 0.35f;

    // Each bar's chord, as the pad voices it, the bass's line under it and the harp's figure.
    internal static readonly string[] Chords =
    [
        "F3+A3+C4", "E3+A3+C4", "F3+Bb3+D4", "E3+G3+C4",
        "F3+A3+C4", "D3+F3+A3", "F3+Bb3+D4", "E3+G3+C4",
        "D3+F3+A3", "F3+Bb3+D4", "F3+A3+C4", "E3+G3+C4",
        "F3+Bb3+D4", "E3+G3+C4", "E3+A3+C4", "D3+G3+Bb3",
    ];

    internal static readonly string[] BassLine =
    [
        "F2/4. C3/8 F2/4 A2/4", "A2/4. E3/8 A2/4 C3/4", "Bb1/4. F2/8 Bb1/4 D2/4", "C2/4. G2/8 C2/4 E2/4",
        "F2/4. C3/8 F2/4 A2/4", "D2/4. A2/8 D2/4 F2/4", "Bb1/4. F2/8 Bb1/4 D2/4", "C2/4. G2/8 C2/4 G2/4",
        "D2/4. A2/8 D2/4 F2/4", "Bb1/4. F2/8 Bb1/4 D2/4", "F2/4. C3/8 F2/4 A2/4", "C2/4. G2/8 C2/4 E2/4",
        "Bb1/4. F2/8 Bb1/4 D2/4", "C2/4. G2/8 C2/4 E2/4", "A2/4. E3/8 A2/4 C3/4", "G2/4. D3/8 C2/4. G2/8",
    ];

    internal static readonly string[] HarpFigures =
    [
        "F4 A4 C5 A4 F5 C5 A4 C5", "E4 A4 C5 A4 E5 C5 A4 C5", "F4 Bb4 D5 Bb4 F5 D5 Bb4 D5", "E4 G4 C5 G4 E5 C5 G4 C5",
        "F4 A4 C5 F5 A5 F5 C5 A4", "D4 F4 A4 D5 F5 D5 A4 F4", "F4 Bb4 D5 F5 Bb5 F5 D5 Bb4", "E4 G4 C5 E5 G5 E5 C5 G4",
        "A4 D5 F5 A5 D6 A5 F5 D5", "Bb4 D5 F5 Bb5 D6 Bb5 F5 D5", "A4 C5 F5 A5 C6 A5 F5 C5", "G4 C5 E5 G5 C6 G5 E5 C5",
        "F4 Bb4 D5 Bb4 F5 D5 Bb4 D5", "E4 G4 C5 G4 E5 C5 G4 C5", "E4 A4 C5 A4 E5 C5 A4 C5", "D4 G4 Bb4 G4 E4 G4 C5 G4",
    ];

    internal static readonly string[] Melody =
    [
        "A5/4. G5/8 F5/4 C5/4", "E5/4. F5/8 G5/2", "F5/4. D5/8 Bb4/4 D5/4", "C5/2. r/4",
        "A5/4. G5/8 F5/4 A5/4", "D6/4. C6/8 A5/2", "Bb5/8 A5/8 G5/8 F5/8 D5/4 F5/4", "E5/2 G5/4 r/4",
        "F5/2 A5/4 D6/4", "D6/2. C6/8 Bb5/8", "A5/2 C6/4 A5/4", "G5/1",
        "F5/4. G5/8 A5/4 Bb5/4", "C6/4. Bb5/8 A5/4 G5/4", "A5/4. G5/8 E5/4 C5/4", "D5/4 G5/4 E5/2",
    ];

    // Bells answering the lead in the middle phrase: (bar, phrase).
    private static readonly (int Bar, string Phrase)[] BellAnswers =
    [
        (9, "r/2. F6/8 D6/8"),
        (11, "r/2 C6/8 E6/8 G6/8 C7/8"),
    ];

    // The phrases, four bars each: the first is bare (quarter-note harp, no rhythm), the others fill in.
    private const int PhraseBars = 4;
    private const int MiddlePhrase = 2;

    private static readonly Tone Lead = new()
    {
        Wave = Waveform.Triangle,
        Amp = new Adsr(0.07f, 0.25f, 0.75f, 0.35f),
        Vibrato = new Vibrato(0.12f, 4.8f, 0.3f),
        Cutoff = Sweep.Fixed(2600f),
    };

    private static readonly Pluck Harp = new() { Decay = 1.3f, Brightness = 0.3f };

    private static readonly Tone PadVoice = new()
    {
        Wave = Waveform.Saw,
        Detune = 14f,
        Amp = new Adsr(0.9f, 0.6f, 0.8f, 1.4f),
        Cutoff = Sweep.Fixed(850f),
        Resonance = 0.6f,
    };

    private static readonly Tone Bass = new()
    {
        Wave = Waveform.Triangle,
        Sub = 0.5f,
        Amp = new Adsr(0.012f, 0.35f, 0.5f, 0.15f),
        Cutoff = Sweep.Fixed(650f),
    };

    private static readonly NoiseHit Shaker = new()
    {
        Mode = FilterMode.BandPass,
        Cutoff = Sweep.Fixed(7500f),
        Resonance = 0.9f,
        Amp = new Adsr(0.01f, 0.05f, 0f, 0.03f),
        Seed = 97,
    };

    private static readonly Tone Kick = new()
    {
        Amp = Adsr.Struck(0.3f),
        Bend = new Sweep(14f, 0f, 0.07f),
    };

    /// <summary>Renders the loop on up to <paramref name="parallelism"/> threads.</summary>
    public static SampleBuffer Render(int parallelism)
    {
        var lead = new Sequencer(Tempo);
        var bed = new Sequencer(Tempo);
        Write(lead, bed);
        int length = SampleBuffer.ToSamples(Bars * lead.BarSeconds);
        var leadBus = new SampleBuffer(length, loops: true);
        var bedBus = new SampleBuffer(length, loops: true);
        lead.Score.Render(leadBus, parallelism);
        bed.Score.Render(bedBus, parallelism);
        var music = AddRoom(leadBus, bedBus, lead.SecondsPerBeat, parallelism);
        Mastering.Finish(music, MusicPeak);
        return music;
    }

    private static void Write(Sequencer lead, Sequencer bed)
    {
        for (int bar = 0; bar < Bars; bar++)
        {
            int phrase = bar / PhraseBars;
            lead.Play(Lead, bar, Melody[bar], LeadVelocity, gate: 0.95f);
            bed.Play(PadVoice, bar, Chords[bar] + "/1", PadVelocity, gate: 1f);
            bed.Play(Bass, bar, BassLine[bar], BassVelocity);
            PlayHarp(lead, bar, HarpFigures[bar], sparse: phrase == 0);
            if (phrase == 0) continue;
            for (int beat = 0; beat < lead.BeatsPerBar; beat++)
                bed.Hit(Shaker, bar, beat + 0.5f, "A4", 0.1f, ShakerVelocity);
            if (phrase != MiddlePhrase) continue;
            bed.Hit(Kick, bar, 0f, "F1", 0.5f, KickVelocity);
            bed.Hit(Kick, bar, 2f, "F1", 0.5f, KickVelocity);
        }
        foreach (var (bar, phrase) in BellAnswers) lead.Play(Palette.Celesta, bar, phrase, BellVelocity);
    }

    /// <summary>The harp's figure in eighths, or only its on-beat notes as quarters when sparse.</summary>
    private static void PlayHarp(Sequencer seq, int bar, string figure, bool sparse)
    {
        var notes = figure.Split(' ');
        var phrase = new System.Text.StringBuilder();
        for (int i = 0; i < notes.Length; i++)
        {
            if (sparse && i % 2 == 1) continue;
            phrase.Append(notes[i]).Append(sparse ? "/4 " : "/8 ");
        }
        seq.Play(Harp, bar, phrase.ToString(), HarpVelocity, gate: 1f);
    }

    /// <summary>
    /// Mixes the two buses with an echo on the lead and a shared room. The loop is cut into stretches
    /// processed side by side; each first runs its effects over the few seconds before it (round the
    /// end of the loop for the first), by which time anything older has died away, so every stretch,
    /// and the top of the loop, rings just as it would coming through in one pass.
    /// </summary>
    private static SampleBuffer AddRoom(SampleBuffer leadBus, SampleBuffer bedBus, float secondsPerBeat, int parts)
    {
        int length = leadBus.Length;
        int warmUp = Math.Min(length, SampleBuffer.ToSamples(Room.WarmUp));
        var lead = leadBus.Samples;
        var bed = bedBus.Samples;
        var music = new SampleBuffer(length, loops: true);
        var output = music.Samples;
        parts = Math.Clamp(parts, 1, Math.Max(1, length / warmUp));
        Parallel.For(0, parts, k => AddRoomTo(output, lead, bed, secondsPerBeat, warmUp, (int)((long)length * k / parts), (int)((long)length * (k + 1) / parts)));
        return music;
    }

    /// <summary>One stretch of the loop, from sample <paramref name="from"/> up to <paramref name="to"/>, its effects first warmed on what comes before it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddRoomTo(float[] output, float[] lead, float[] bed, float secondsPerBeat, int warmUp, int from, int to)
    {
        var room = new Room();
        var echo = new Echo(EchoBeats * secondsPerBeat, EchoFeedback);
        int length = output.Length;
        for (int n = from - warmUp; n < from; n++)
        {
            int i = n < 0 ? n + length : n;
            StepEffects(room, echo, lead[i], bed[i]);
        }
        for (int i = from; i < to; i++)
        {
            var (echoed, roomed) = StepEffects(room, echo, lead[i], bed[i]);
            output[i] = lead[i] + bed[i] + echoed * EchoLevel + roomed * RoomLevel;
        }
    }

    private static (float Echo, float Room) StepEffects(Room room, Echo echo, float lead, float bed)
    {
        float echoed = echo.Step(lead);
        float roomed = room.Step((lead + echoed * EchoLevel) * LeadRoomSend + bed * BedRoomSend);
        return (echoed, roomed);
    }
}
