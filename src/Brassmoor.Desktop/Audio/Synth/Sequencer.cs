using System.Globalization;

namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>
/// Writes music into a <see cref="Score"/> in bars and note values. A phrase is a line of tokens,
/// each a pitch (or several joined by +, or r for a rest), a slash and a note value: 1 whole, 2 half,
/// 4 quarter, 8 eighth, 16 sixteenth; a trailing dot makes it half as long again.
/// "C5/8 E5/8 G5/4. r/8 F4+A4+C5/2" is two eighths, a dotted quarter, an eighth rest and a chord.
/// </summary>
public sealed class Sequencer
{
    private const float WholeNoteBeats = 4f;
    private const float DottedLength = 1.5f;
    private const string Rest = "r";

    public Sequencer(float beatsPerMinute, int beatsPerBar = 4)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(beatsPerMinute);
        SecondsPerBeat = 60f / beatsPerMinute;
        BeatsPerBar = beatsPerBar;
    }

    public Score Score { get; } = new();

    public float SecondsPerBeat { get; }

    public int BeatsPerBar { get; }

    public float BarSeconds => SecondsPerBeat * BeatsPerBar;

    /// <summary>
    /// Plays the phrase from <paramref name="bar"/> (0 is the start; fractions are parts of a bar).
    /// Each note is held for <paramref name="gate"/> of its written length, so notes breathe.
    /// Returns the bar where the phrase ends.
    /// </summary>
    public float Play(Instrument instrument, float bar, string phrase, float velocity = 1f, float gate = 0.9f)
    {
        float beat = bar * BeatsPerBar;
        foreach (var token in phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (pitches, beats) = ParseToken(token);
            float held = beats * SecondsPerBeat * gate;
            foreach (var pitch in pitches)
                if (pitch != Rest) Score.Add(instrument, beat * SecondsPerBeat, Note.Named(pitch, held, velocity));
            beat += beats;
        }
        return beat / BeatsPerBar;
    }

    /// <summary>Places one note at a beat of a bar, held for <paramref name="beats"/> beats.</summary>
    public void Hit(Instrument instrument, float bar, float beat, string pitch, float beats, float velocity = 1f) =>
        Score.Add(instrument, (bar * BeatsPerBar + beat) * SecondsPerBeat, Note.Named(pitch, beats * SecondsPerBeat, velocity));

    private static (string[] Pitches, float Beats) ParseToken(string token)
    {
        int slash = token.IndexOf('/');
        if (slash <= 0) throw new FormatException($"\"{token}\" needs a pitch, a slash and a note value.");
        var value = token.AsSpan(slash + 1);
        bool dotted = value.EndsWith(".");
        if (dotted) value = value[..^1];
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int division) || division <= 0)
            throw new FormatException($"\"{token}\" has no note value after its slash.");
        float beats = WholeNoteBeats / division * (dotted ? DottedLength : 1f);
        return (token[..slash].Split('+'), beats);
    }
}
