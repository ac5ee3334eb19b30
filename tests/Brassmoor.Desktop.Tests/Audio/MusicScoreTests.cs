/*
 * Checks the written score of the background music as text, without rendering any sound. The
 * sequencer measures how long each bar lasts, and the note names are turned into pitch numbers to
 * judge the tune's range.
 */
using Brassmoor.Desktop.Audio.Sounds;
using Brassmoor.Desktop.Audio.Synth;

namespace Brassmoor.Desktop.Tests.Audio;

public sealed class MusicScoreTests
{
    private const int HarpEighths = 8;

    [Fact]
    public void Every_part_has_one_bar_for_each_bar_of_the_loop_and_each_fills_it_exactly()
    {
        var seq = new Sequencer(100f);
        var voice = new Tone();
        foreach (var part in new[] { BackgroundMusic.Melody, BackgroundMusic.BassLine })
        {
            Assert.Equal(BackgroundMusic.Bars, part.Length);
            // Play returns the position where the phrase ends, so a bar begun at 3 must end at 4;
            // the tolerance takes up float rounding.
            for (int bar = 0; bar < part.Length; bar++)
                Assert.True(Math.Abs(seq.Play(voice, bar, part[bar]) - (bar + 1)) < 1e-4f, $"bar {bar} \"{part[bar]}\" does not fill one bar");
        }
        Assert.Equal(BackgroundMusic.Bars, BackgroundMusic.Chords.Length);
        Assert.All(BackgroundMusic.HarpFigures, figure => Assert.Equal(HarpEighths, figure.Split(' ').Length));
        Assert.All(BackgroundMusic.Chords, chord => Assert.Equal(3, chord.Split('+').Length));
    }

    [Fact]
    public void The_melody_wanders_over_an_octave_and_more_with_many_different_notes()
    {
        var pitches = new HashSet<int>();
        foreach (var bar in BackgroundMusic.Melody)
            foreach (var token in bar.Split(' '))
            {
                string name = token[..token.IndexOf('/')];
                // A token is a name, a slash and a length; "r" is a rest and has no pitch.
                if (name != "r") pitches.Add(Pitch.Midi(name));
            }
        Assert.True(pitches.Count >= 10, $"only {pitches.Count} different notes");
        // Pitch numbers count semitones, so 12 is an octave.
        Assert.True(pitches.Max() - pitches.Min() >= 12);
    }
}
