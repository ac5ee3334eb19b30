/*
 * Checks the synthesiser from the bottom up: note names, phrase timing, envelopes, mixing,
 * oscillators, the low-pass filter and mastering. A phrase goes through Sequencer.Play, which adds
 * its notes to a Score and returns the bar it ends on; Score.Render then mixes them into a
 * SampleBuffer. Most expected values are worked out by hand from simple input, and the Impulse
 * instrument at the end marks each note with a single sample so that its timing can be read back
 * exactly.
 */
using Brassmoor.Desktop.Audio.Synth;

namespace Brassmoor.Desktop.Tests.Audio;

public sealed class SynthTests
{
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("a4", 440f)]
    [InlineData("C4", 261.626f)]
    [InlineData("A5", 880f)]
    [InlineData("C#5", 554.365f)]
    [InlineData("Db5", 554.365f)]
    [InlineData("Bb3", 233.082f)]
    [InlineData("B#3", 261.626f)]
    [InlineData("E1", 41.203f)]
    public void Note_names_give_equal_tempered_pitches(string name, float hz)
    {
        // A sharp can carry a note over the octave's edge: B#3 is the same pitch as C4, 261.626
        // Hz. Case doesn't matter for the letter.
        Assert.Equal(hz, Pitch.Of(name), 0.01f);
    }

    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("4C")]
    public void A_malformed_note_name_is_refused(string name)
    {
        Assert.Throws<FormatException>(() => Pitch.Of(name));
    }

    [Theory]
    [InlineData("C5/4", "0:1")]
    [InlineData("C5/8 D5/8", "0:1 0.5:1")]
    [InlineData("C5/4. D5/8", "0:1 1.5:1")]
    [InlineData("r/2 C5/2", "2:1")]
    [InlineData("F3+A3+C4/1", "0:3")]
    [InlineData("C5/16 C5/16 r/16 C5/16", "0:1 0.25:1 0.75:1")]
    public void A_phrase_places_its_notes_on_their_beats(string phrase, string beatsAndNotes)
    {
        // Starting at bar 1 rather than 0 shows that the start bar is added in. With four beats to
        // a bar, a note at beat 0.5 of the phrase lands on beat 4.5.
        const float StartBar = 1f;
        var seq = new Sequencer(120f);
        // Play only writes the notes into the score; nothing sounds until Render.
        seq.Play(new Impulse(), StartBar, phrase);
        var heard = SampleBuffer.OfSeconds(10f);
        seq.Score.Render(heard);

        var expected = new List<string>();
        foreach (var entry in beatsAndNotes.Split(' '))
        {
            var parts = entry.Split(':');
            float beat = StartBar * seq.BeatsPerBar + float.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture);
            // Position and height together. The notes of a chord fall on one sample and add up, so
            // F3+A3+C4 reads as 3, while a rest leaves no mark but moves the next note on.
            expected.Add($"{SampleBuffer.ToSamples(beat * seq.SecondsPerBeat)}:{parts[1]}");
        }
        var found = new List<string>();
        for (int i = 0; i < heard.Length; i++)
            if (heard.Samples[i] != 0f) found.Add($"{i}:{heard.Samples[i]:0}");
        Assert.Equal(expected, found);
    }

    [Theory]
    [InlineData("C5/4 D5/4 E5/2", 2f)]
    [InlineData("C5/4. D5/8 r/2", 2f)]
    [InlineData("C5/16 C5/16", 1.125f)]
    public void A_phrase_returns_the_bar_it_ends_on(string phrase, float endBar)
    {
        // The number after the slash divides a whole note, and a dot adds half: C5/4. is 1.5
        // beats, D5/8 is 0.5 and r/2 is 2, one full bar. Two sixteenths are half a beat, an eighth
        // of a bar, so the phrase ends on 1.125.
        Assert.Equal(endBar, new Sequencer(90f).Play(new Impulse(), 1f, phrase), 0.0001f);
    }

    [Theory]
    [InlineData("C5")]
    [InlineData("C5/")]
    [InlineData("C5/0")]
    [InlineData("C5/x")]
    [InlineData("/4")]
    public void A_malformed_phrase_token_is_refused(string token)
    {
        Assert.Throws<FormatException>(() => new Sequencer(100f).Play(new Tone(), 0f, token));
    }

    [Fact]
    public void An_envelope_rises_holds_and_fades_to_nothing()
    {
        // Attack 0.1, decay 0.2, sustain level 0.5, release 0.4. Held for 1 second, it is halfway
        // up at 0.05, full at 0.1, at the sustain level by 0.8, and gone at 1 + 0.4 = 1.4.
        var adsr = new Adsr(0.1f, 0.2f, 0.5f, 0.4f);
        Assert.Equal(0f, adsr.Level(0f, 1f));
        Assert.Equal(0.5f, adsr.Level(0.05f, 1f), 0.001f);
        Assert.Equal(1f, adsr.Level(0.1f, 1f), 0.001f);
        Assert.Equal(0.5f, adsr.Level(0.8f, 1f), 0.001f);
        // Halfway through the release only a range is asked for, which leaves the shape of the
        // fade free.
        Assert.InRange(adsr.Level(1.2f, 1f), 0.01f, 0.49f);
        Assert.Equal(0f, adsr.Level(1.4f, 1f), 0.0001f);
        Assert.Equal(0f, adsr.Level(2f, 1f));
        Assert.Equal(1.4f, adsr.Length(1f), 0.001f);

        var struck = Adsr.Struck(0.3f);
        // A struck sound dies away by itself: it is silent after attack and decay, and its length
        // stays short, though the note is held for 10 seconds.
        Assert.Equal(0f, struck.Level(struck.Attack + struck.Decay, 10f), 0.0001f);
        Assert.True(struck.Length(10f) < 0.5f);
    }

    [Fact]
    public void Rendering_on_many_threads_gives_the_same_samples_as_on_one()
    {
        var seq = new Sequencer(150f);
        var bell = new Bell();
        var pluck = new Pluck();
        for (int bar = 0; bar < 8; bar++)
        {
            seq.Play(bell, bar, "C5/8 E5/8 G5/4 C6/2");
            seq.Play(pluck, bar, "C3/4 G3/4 C3/4 G3/4");
        }
        // The buffer is exactly eight bars long and loops, so notes still ringing at the end wrap
        // round and are part of the comparison.
        int length = SampleBuffer.ToSamples(8 * seq.BarSeconds);
        var one = new SampleBuffer(length, loops: true);
        var many = new SampleBuffer(length, loops: true);

        seq.Score.Render(one);
        seq.Score.Render(many, parallelism: 6);

        // Without this, two silent buffers would pass as equal.
        Assert.True(one.Rms() > 0.01f);
        // Compared exactly, with no tolerance. Float sums depend on the order of adding, so
        // threads must not change the order in which notes are mixed.
        Assert.Equal(one.Samples, many.Samples);
    }

    [Fact]
    public void A_loop_wraps_what_rings_past_its_end_to_its_start_and_a_clip_cuts_it()
    {
        var loop = new SampleBuffer(10, loops: true);
        var clip = new SampleBuffer(10);
        float[] note = [1f, 2f, 3f, 4f];

        // Samples 8 and 9 take 1 and 2; the loop puts 3 and 4 at 0 and 1, where the clip drops
        // them.
        loop.Mix(8, note);
        clip.Mix(8, note);
        // A negative start skips the first two values, so 3 and 4 at half gain give 1.5 and 2 at
        // the start.
        clip.Mix(-2, note, 0.5f);

        Assert.Equal([3f, 4f, 0f, 0f, 0f, 0f, 0f, 0f, 1f, 2f], loop.Samples);
        Assert.Equal([1.5f, 2f, 0f, 0f, 0f, 0f, 0f, 0f, 1f, 2f], clip.Samples);
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    public void Each_wave_repeats_at_its_frequency_and_stays_in_range(Waveform wave)
    {
        const float Hz = 441f;
        var osc = new Oscillator(wave, 0.25f);
        // One second of samples, so the number of upward zero crossings is the frequency, give or
        // take one at the ends.
        var samples = new float[SampleBuffer.Rate];
        for (int i = 0; i < samples.Length; i++) samples[i] = osc.Next(Hz);

        int upward = 0;
        for (int i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0f && samples[i] >= 0f) upward++;
        Assert.InRange(upward, Hz - 1, Hz + 1);
        Assert.All(samples, s => Assert.InRange(s, -1.2f, 1.2f));
    }

    [Fact]
    public void The_low_pass_keeps_low_notes_and_dims_high_ones()
    {
        float Through(float hz)
        {
            // A new filter and oscillator for each frequency, as both carry state from one sample
            // to the next.
            var filter = new Filter(1000f);
            var osc = new Oscillator(Waveform.Sine);
            float peak = 0f;
            for (int i = 0; i < SampleBuffer.Rate / 10; i++)
            {
                float y = filter.Step(osc.Next(hz));
                // Runs for a tenth of a second and measures only the second half, after the filter
                // has settled.
                if (i > SampleBuffer.Rate / 20) peak = MathF.Max(peak, MathF.Abs(y));
            }
            return peak;
        }

        Assert.InRange(Through(100f), 0.9f, 1.1f);
        // 8000 Hz is three octaves above the 1000 Hz cutoff and must drop to a twentieth or less.
        Assert.InRange(Through(8000f), 0f, 0.05f);
    }

    [Fact]
    public void Mastering_sets_the_peak_and_removes_an_offset()
    {
        var clip = SampleBuffer.OfSeconds(0.5f);
        var osc = new Oscillator(Waveform.Sine);
        // The raw wave swings from about -1.7 to 2.3, so Finish has to remove the offset and also
        // turn it down to peak at 0.6.
        for (int i = 0; i < clip.Length; i++) clip.Samples[i] = 0.3f + 2f * osc.Next(220f);

        Mastering.Finish(clip, 0.6f);

        Assert.Equal(0.6f, clip.Peak(), 0.0001f);
        Assert.InRange(clip.Mean(), -0.01f, 0.01f);
        // The raw clip starts near 0.3; the finished one must start at exactly zero, so that it
        // doesn't click.
        Assert.Equal(0f, clip.Samples[0]);
    }

    /// <summary>A single click at the start of each note, so a test can see where notes land.</summary>
    private sealed class Impulse : Instrument
    {
        /// <summary>
        /// One sample long whatever the note's length, so neighbouring notes never overlap and
        /// Render has a sample to write to.
        /// </summary>
        public override float Length(float held) => 1f / SampleBuffer.Rate;

        public override void Render(Span<float> output, Note note) => output[0] = 1f;
    }
}
