/*
 * Checks the two ends of playback: the cursor that feeds a clip to the device in chunks, and the
 * output's behaviour when there is no device. The second test installs its output in the static
 * AudioSource.Output, so it resets the engine before and after.
 */
using Brassmoor.Desktop.Audio;
using Brassmoor.Desktop.Tests.Platform;
using Brassmoor.Engine;

namespace Brassmoor.Desktop.Tests.Audio;

// Sets the engine's process-wide audio output, so it runs apart from other tests.
[Collection(EnvironmentCollection.Name)]
public sealed class PlaybackTests
{
    [Theory]
    [InlineData(true, 4, "1 2 3 4 5 1 2 3")]
    [InlineData(true, 7, "1 2 3 4 5 1 2 3 4 5 1 2 3 4")]
    [InlineData(false, 4, "1 2 3 4 5 0 0 0")]
    public void A_clip_is_read_on_chunk_after_chunk_looping_without_a_gap_or_ending_in_silence(bool loop, int chunk, string expected)
    {
        var cursor = new ClipCursor([1, 2, 3, 4, 5]);
        var heard = new List<short>();
        var buffer = new short[chunk];
        for (int read = 0; read < 2; read++)
        {
            // The cursor keeps its place between reads. Looping in chunks of 4 gives 1 2 3 4, then
            // 5 1 2 3; without looping the second chunk is 5 and three zeros, which also overwrite
            // what the first read left in the buffer.
            cursor.Read(buffer, loop);
            heard.AddRange(buffer);
        }

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(!loop, cursor.PastEnd);
    }

    [Fact]
    public void Without_a_working_device_the_output_takes_every_call_and_stays_silent()
    {
        EngineReset.ResetAll();
        // A bank that never arrives: with no device nothing may wait on it or read it.
        var neverMade = new TaskCompletionSource<SoundBank>().Task;
        using var output = new RaylibAudioOutput(neverMade, deviceReady: false);
        AudioSource.Output = output;
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        try
        {
            source.Clip = new AudioClip("music_background");
            source.Loop = true;
            source.Play();
            source.PlayOneShot(new AudioClip("sound_coins_1"));
            source.Volume = 0.5f;
            source.Mute = true;
            output.Update();
            EngineLoop.RunFrame(0.016f);

            Assert.False(output.IsLoaded);
            Assert.False(output.IsSounding(source));
            // The source still counts as playing though nothing sounds, so game code that asks it
            // behaves the same without a device.
            Assert.True(source.IsPlaying);
            source.Stop();
        }
        finally
        {
            // Runs even when an assertion fails, and before the output is disposed at the end of
            // the method.
            EngineReset.ResetAll();
        }
    }
}
