using System.Globalization;

namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>Note names ("A4", "C#5", "Bb3") and semitone steps as frequencies, in equal temperament tuned to A4 = 440 Hz.</summary>
public static class Pitch
{
    public const float A4 = 440f;
    private const int A4Midi = 69;
    private const int SemitonesPerOctave = 12;

    // Semitones of each natural note above C.
    private static readonly int[] Naturals = [9, 11, 0, 2, 4, 5, 7];

    /// <summary>The frequency of a note name: a letter A-G, any number of # or b, then the octave (C4 is middle C).</summary>
    public static float Of(string name) => FromMidi(Midi(name));

    /// <summary>The MIDI number of a note name (C4 = 60, A4 = 69).</summary>
    public static int Midi(string name)
    {
        if (string.IsNullOrWhiteSpace(name)) throw new FormatException("A note name is empty.");
        char letter = char.ToUpperInvariant(name[0]);
        if (letter is < 'A' or > 'G') throw new FormatException($"\"{name}\" does not start with a note letter.");
        int semitone = Naturals[letter - 'A'];
        int i = 1;
        for (; i < name.Length && name[i] is '#' or 'b'; i++) semitone += name[i] == '#' ? 1 : -1;
        if (!int.TryParse(name.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave))
            throw new FormatException($"\"{name}\" has no octave number.");
        return (octave + 1) * SemitonesPerOctave + semitone;
    }

    public static float FromMidi(float midi) => A4 * MathF.Pow(2f, (midi - A4Midi) / SemitonesPerOctave);

    /// <summary>The frequency <paramref name="semitones"/> above (or below, when negative) <paramref name="frequency"/>.</summary>
    public static float Shift(float frequency, float semitones) => frequency * MathF.Pow(2f, semitones / SemitonesPerOctave);
}
