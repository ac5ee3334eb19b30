/*
 * Checks when an AudioSource calls its output and with what loudness. The constructor puts a
 * CallLogOutput in the static AudioSource.Output, so the tests compare the exact order of calls as
 * text. Host.Step runs the frames in which a source notices that its clip has played out and in
 * which the allowance for one-shots starts afresh.
 */
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.Audio;

public sealed class AudioSourceTests : EngineTest
{
    private readonly CallLogOutput _output = new();
    private readonly AudioSource _source;
    private readonly AudioClip _tune = new("tune");

    public AudioSourceTests()
    {
        AudioSource.Output = _output;
        _source = new GameObject("speaker").AddComponent<AudioSource>();
    }

    [Fact]
    public void Playing_starts_the_clip_at_its_loudness_and_changes_reach_what_sounds()
    {
        _source.Clip = _tune;
        _source.Volume = 0.5f;
        _source.Play();
        _source.Mute = true;
        // A volume set while muted is still sent, but as 0; the 0.25 is heard of only when the
        // mute comes off. The first entry of the log shows that a volume set before Play is sent
        // too.
        _source.Volume = 0.25f;
        _source.Mute = false;
        _source.Stop();

        Assert.Equal(["volume 0.5", "start tune 0.5", "volume 0", "volume 0", "volume 0.25", "stop tune"], _output.Calls);
    }

    [Fact]
    public void A_muted_source_starts_its_clip_silently_and_drops_one_shots()
    {
        _source.Mute = true;
        _source.Clip = _tune;
        _source.Play();
        _source.PlayOneShot(new AudioClip("coin"));

        // The clip starts at loudness 0 and counts as playing, so unmuting can bring it in
        // part-way, while the coin leaves no entry.
        Assert.Equal(["volume 0", "start tune 0"], _output.Calls);
        Assert.True(_source.IsPlaying);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_clip_that_has_played_out_stops_unless_it_loops(bool loop, bool stillPlaying)
    {
        _source.Clip = _tune;
        _source.Loop = loop;
        _source.Play();
        Host.Step();
        Assert.True(_source.IsPlaying);

        // From here IsSounding answers false for the source. The step before it shows that a clip
        // still sounding is left alone.
        _output.PlayedOut.Add(_source);
        Host.Step();

        Assert.Equal(stillPlaying, _source.IsPlaying);
    }

    [Fact]
    public void Disabling_stops_the_clip_and_a_play_asked_for_while_disabled_waits_for_enabling()
    {
        _source.Clip = _tune;
        _source.Play();
        _source.GameObject.SetActive(false);
        Assert.False(_source.IsPlaying);

        _source.Play();
        _source.PlayOneShot(new AudioClip("coin"));
        _source.GameObject.SetActive(true);

        // The second start is the play asked for while disabled, carried out on enabling. The
        // one-shot is not kept for later, so no coin follows.
        Assert.Equal(["start tune 1", "stop tune", "start tune 1"], _output.Calls);
    }

    [Fact]
    public void Changing_the_clip_stops_the_old_one_and_playing_without_a_clip_does_nothing()
    {
        _source.Play();
        Assert.False(_source.IsPlaying);

        _source.Clip = _tune;
        _source.Play();
        _source.Clip = new AudioClip("other");

        Assert.False(_source.IsPlaying);
        // The log writes the source's clip at the moment of the call, so "stop tune" also proves
        // that the old clip is stopped before the new one replaces it.
        Assert.Equal(["start tune 1", "stop tune"], _output.Calls);
    }

    [Fact]
    public void One_shots_overlap_up_to_a_cap_per_frame()
    {
        var coin = new AudioClip("coin");
        for (int i = 0; i < 100; i++) _source.PlayOneShot(coin, 0.5f);
        int firstFrame = _output.Calls.Count;
        Host.Step();
        _source.PlayOneShot(coin);

        // The cap itself is left open: more than one must pass and fewer than all 100. The later
        // shot has scale 1 instead of 0.5, so the last entry can only be the one made after the
        // step.
        Assert.InRange(firstFrame, 2, 99);
        Assert.All(_output.Calls.Take(firstFrame), call => Assert.Equal("once coin 0.5", call));
        Assert.Equal("once coin 1", _output.Calls[^1]);
    }

    [Fact]
    public void Without_an_output_a_source_keeps_its_state_silently()
    {
        AudioSource.Output = null;
        _source.Clip = _tune;
        _source.Play();
        _source.PlayOneShot(_tune);
        _source.Volume = 0.3f;
        Host.Step(3);

        Assert.True(_source.IsPlaying);
        Assert.Equal(0.3f, _source.Loudness);
        Assert.Empty(_output.Calls);
    }
}
