/*
 * Measures the finished 16-bit samples of the sound bank, which the class fixture makes once and
 * all tests share read-only. Level reduces a clip to peak, loudness and mean as fractions of full
 * scale, and the tests hold these within limits. Short sounds are checked one by one by name, the
 * music by itself because it must loop, and the bank as a whole against the catalogue.
 */
using Brassmoor.Desktop.Audio;
using Brassmoor.Desktop.Audio.Synth;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Desktop.Tests.Audio;

/// <summary>Listening by numbers: every clip is heard, none clips or sits off zero, short ones are short, and the music loops without a seam.</summary>
public sealed class SoundBankTests(SoundBankFixture fixture) : IClassFixture<SoundBankFixture>
{
    private const float FullScale = short.MaxValue;
    private const float LongestSound = 2.5f;
    private const float ShortestMusic = 30f;

    private readonly SoundBank _bank = fixture.Bank;

    /// <summary>
    /// Names come from the catalogue and not from the bank, so a clip that was never made fails
    /// under its own name.
    /// </summary>
    public static TheoryData<string> SoundClipNames()
    {
        var names = new TheoryData<string>();
        foreach (var id in SoundCatalogue.SoundIds)
            foreach (var clip in SoundCatalogue.Clips(id)) names.Add(clip.Name);
        return names;
    }

    [Theory]
    [MemberData(nameof(SoundClipNames))]
    public void Every_sound_is_audible_unclipped_centred_and_short(string name)
    {
        Assert.True(_bank.Clips.TryGetValue(name, out var pcm), $"{name} was not made");
        var level = Level.Of(pcm);

        Assert.InRange(level.Peak, 0.1f, 0.95f);
        Assert.True(level.Rms > 0.02f, $"{name} is nearly silent (RMS {level.Rms:F4})");
        // The mean of a centred wave is near zero; 0.005 of full scale is about 164 steps of
        // 32767.
        Assert.True(MathF.Abs(level.Mean) < 0.005f, $"{name} sits off zero ({level.Mean:F4})");
        Assert.InRange(pcm.Length / (float)_bank.SampleRate, 0.03f, LongestSound);
        // A clip that begins or ends away from zero makes the speaker jump. The limit is 1% of
        // full scale, about 327; the checks above have already ruled out an empty clip.
        Assert.True(MathF.Abs(pcm[0]) < 0.01f * FullScale && MathF.Abs(pcm[^1]) < 0.01f * FullScale, $"{name} starts or ends with a click");
    }

    [Fact]
    public void Variants_of_one_sound_differ_from_each_other()
    {
        foreach (var id in SoundCatalogue.SoundIds)
        {
            var clips = SoundCatalogue.Clips(id);
            for (int a = 0; a < clips.Count; a++)
                for (int b = a + 1; b < clips.Count; b++)
                    Assert.False(_bank.Clips[clips[a].Name].AsSpan().SequenceEqual(_bank.Clips[clips[b].Name]), $"{clips[a]} and {clips[b]} are the same");
        }
    }

    [Fact]
    public void The_music_is_a_long_loop_whose_end_runs_smoothly_into_its_start()
    {
        var pcm = _bank.Clips[SoundCatalogue.MusicBackground];
        var level = Level.Of(pcm);
        Assert.True(pcm.Length / (float)_bank.SampleRate >= ShortestMusic);
        Assert.InRange(level.Peak, 0.2f, 0.95f);
        Assert.True(MathF.Abs(level.Mean) < 0.001f);

        // Across the loop point the wave moves no more than it does between neighbouring samples anywhere else.
        var steps = new int[pcm.Length - 1];
        // The subtraction is done in int, so a step from -32768 to 32767 doesn't overflow.
        for (int i = 0; i < steps.Length; i++) steps[i] = Math.Abs(pcm[i + 1] - pcm[i]);
        Array.Sort(steps);
        int seam = Math.Abs(pcm[0] - pcm[^1]);
        // The seam may be as large as the 99th percentile of the sorted steps, not the largest
        // one, so a single sharp attack in the music can't excuse a jump.
        Assert.True(seam <= steps[(int)(steps.Length * 0.99)], $"the loop jumps by {seam} at its seam");

        // And it is as loud coming round as it was going out: no drop-out or swell at the top.
        int window = _bank.SampleRate / 4;
        float end = Level.Of(pcm.AsSpan(pcm.Length - window)).Rms;
        float start = Level.Of(pcm.AsSpan(0, window)).Rms;
        // Compares the first and last quarter second; either may be at most twice as loud as the
        // other.
        Assert.InRange(start / end, 0.5f, 2f);
    }

    [Fact]
    public void The_bank_holds_every_clip_of_the_catalogue_and_counts_their_memory()
    {
        // Starts at 1 for the background music, which is not among the sound ids. The sum matches
        // the bank only while no two sounds share a clip name, as the bank holds one entry a name.
        int expected = 1;
        long bytes = 0;
        foreach (var id in SoundCatalogue.SoundIds) expected += SoundCatalogue.Clips(id).Count;
        foreach (var pcm in _bank.Clips.Values) bytes += pcm.Length * sizeof(short);

        Assert.Equal(expected, _bank.Clips.Count);
        Assert.Equal(bytes, _bank.Bytes);
        Assert.Equal(SampleBuffer.Rate, _bank.SampleRate);
    }

    private readonly record struct Level(float Peak, float Rms, float Mean)
    {
        /// <summary>
        /// Needs at least one sample, as both averages divide by the length.
        /// </summary>
        public static Level Of(ReadOnlySpan<short> pcm)
        {
            double sum = 0, squares = 0;
            int peak = 0;
            foreach (short s in pcm)
            {
                sum += s;
                // Summed as double, since a few full-scale squares of about a billion each would
                // overflow an int.
                squares += (double)s * s;
                // Widened to int first, because Math.Abs on the short -32768 throws.
                peak = Math.Max(peak, Math.Abs((int)s));
            }
            return new Level(peak / FullScale, (float)Math.Sqrt(squares / pcm.Length) / FullScale, (float)(sum / pcm.Length) / FullScale);
        }
    }
}
