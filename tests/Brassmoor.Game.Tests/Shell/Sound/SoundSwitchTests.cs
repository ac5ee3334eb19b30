/*
 * Checks the sound and music switches of a SoundManager: fades, muting, saved settings, and
 * pausing and resuming the app. Time is stepped in frames of 0.0625 s, so eight frames make
 * exactly one fade and a test can look one frame before its end. MakeManager has already run out
 * the start-up fades when it returns, so each test begins from settled volumes. Settings that the
 * manager reads at its start must therefore be written before that call.
 */
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Player;
using Brassmoor.Engine;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Tests.Shell.Sound;

public sealed class SoundSwitchTests : SoundTest
{
    /// <summary>
    /// At scale 0 the game clock stands still, so a fade that ran on scaled time would never end;
    /// at 4 it would end too early.
    /// </summary>
    public static TheoryData<float> TimeScales => new() { 1f, 0f, 0.25f, 4f };

    [Theory]
    [MemberData(nameof(TimeScales))]
    public void A_fade_reaches_its_volume_in_half_a_second_of_real_time_at_any_time_scale(float timeScale)
    {
        MakeManager();
        Time.TimeScale = timeScale;

        Manager.SetStateSound(false);
        Manager.SetStateMusic(false);
        // Seven frames are 0.4375 s, so both volumes must still be on their way; the eighth frame
        // reaches 0.5 s and the end.
        Host.Step(FadeFrames - 1, Frame);
        Assert.InRange(SoundPlayer.Volume, 0.01f, 0.69f);
        Assert.InRange(MusicPlayer.Volume, 0.01f, 0.99f);
        // Muting comes only with the end of the fade, or the tail would be cut off.
        Assert.False(SoundPlayer.Mute);
        Host.Step(1, Frame);
        Assert.Equal((0f, true), (SoundPlayer.Volume, SoundPlayer.Mute));
        Assert.Equal((0f, true), (MusicPlayer.Volume, MusicPlayer.Mute));

        Manager.SetStateSound(true);
        Manager.SetStateMusic(true);
        // Unmuting comes at once, before any frame has run, so that the fade-in is heard from its
        // start.
        Assert.False(SoundPlayer.Mute);
        Host.Step(FadeFrames - 1, Frame);
        Assert.InRange(SoundPlayer.Volume, 0.01f, 0.69f);
        Assert.InRange(MusicPlayer.Volume, 0.01f, 0.99f);
        Host.Step(1, Frame);
        Assert.Equal(VariablesEnums.VolumeSoundPlayer, SoundPlayer.Volume);
        Assert.Equal(VariablesEnums.VolumeMusicPlayer, MusicPlayer.Volume);
    }

    [Fact]
    public void With_sound_off_no_sound_is_heard_and_on_again_it_plays_at_its_volume()
    {
        MakeManager();
        Manager.RegisterSound(Sound(AudioEnums.SoundId.TapOnButton, Beep));
        SoundManagerExtension.SetStateSound(false);
        Fade();
        Manager.PlaySound(AudioEnums.SoundId.TapOnButton);
        Assert.Empty(Speaker.OneShots);

        SoundManagerExtension.SetStateSound(true);
        // Played before the fade-in has run: the switch alone lets the sound through, and the
        // volume follows.
        Manager.PlaySound(AudioEnums.SoundId.TapOnButton);
        Fade();

        Assert.Equal(["beep"], Speaker.OneShots);
        Assert.Equal(VariablesEnums.VolumeSoundPlayer, SoundPlayer.Loudness);
    }

    [Fact]
    public void The_last_switch_wins_over_a_fade_still_running()
    {
        MakeManager();
        Manager.DisableSound(true);
        // Two of the eight frames have run. The Fade after the next switch lasts longer than the
        // six left over, so an old fade still running would have pulled the volume to 0 by then.
        Host.Step(2, Frame);
        Manager.EnableSound(false);
        Fade();
        Assert.Equal((VariablesEnums.VolumeSoundPlayer, false), (SoundPlayer.Volume, SoundPlayer.Mute));

        // The same the other way round for music, which must end silent and muted.
        Manager.EnableMusic(true);
        Host.Step(1, Frame);
        Manager.DisableMusic(false);
        Fade();
        Assert.Equal((0f, true), (MusicPlayer.Volume, MusicPlayer.Mute));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void The_service_starts_with_the_saved_switches(bool soundOn, bool musicOn)
    {
        // The switches are saved before the manager is made, because it takes its starting volumes
        // and mutes from them.
        Contains.IsSoundOn = soundOn;
        Contains.IsMusicOn = musicOn;
        MakeManager();

        Assert.Equal(soundOn ? VariablesEnums.VolumeSoundPlayer : 0f, SoundPlayer.Loudness);
        Assert.Equal(musicOn ? VariablesEnums.VolumeMusicPlayer : 0f, MusicPlayer.Loudness);
        Assert.Equal(!soundOn, SoundPlayer.Mute);
        Assert.Equal(!musicOn, MusicPlayer.Mute);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Leaving_the_app_fades_both_out_and_coming_back_restores_only_what_is_switched_on(bool soundOn, bool musicOn)
    {
        Contains.IsSoundOn = soundOn;
        Contains.IsMusicOn = musicOn;
        MakeManager();

        Host.Pause();
        Host.Step(1, Frame);
        // One frame after the pause, a channel that was on must still be audible, while one that
        // was off is muted already.
        Assert.True(soundOn ? SoundPlayer.Volume > 0f && !SoundPlayer.Mute : SoundPlayer.Mute, "sound fades rather than cuts");
        Assert.True(musicOn ? MusicPlayer.Volume > 0f && !MusicPlayer.Mute : MusicPlayer.Mute, "music fades rather than cuts");
        Fade();
        Assert.Equal((0f, true), (SoundPlayer.Volume, SoundPlayer.Mute));
        Assert.Equal((0f, true), (MusicPlayer.Volume, MusicPlayer.Mute));

        Host.Resume();
        Fade();
        // Resuming goes by the saved switch and not by the volume before the pause, so a channel
        // that was off stays at 0 and muted.
        Assert.Equal(soundOn ? (VariablesEnums.VolumeSoundPlayer, false) : (0f, true), (SoundPlayer.Volume, SoundPlayer.Mute));
        Assert.Equal(musicOn ? (VariablesEnums.VolumeMusicPlayer, false) : (0f, true), (MusicPlayer.Volume, MusicPlayer.Mute));
    }

    [Fact]
    public void Without_a_sound_service_or_an_output_every_call_is_silent_and_harmless()
    {
        // No manager exists yet, so these calls must cope with an empty SoundManager.Instance.
        SoundManagerExtension.SetStateSound(false);
        SoundManagerExtension.SetStateMusic(true);
        var caller = Make<AudioSource>();
        caller.PlayAudioSound(AudioEnums.SoundId.Coins);
        caller.PlayAudioMusic(AudioEnums.MusicId.Background, true, true);

        // The second case: a manager is present but there is no output, in place of the Speaker
        // set by the base class.
        AudioSource.Output = null;
        MakeManager();
        Manager.RegisterSound(Sound(AudioEnums.SoundId.Coins, Beep));
        Manager.RegisterMusic(Music(AudioEnums.MusicId.Background, Tune));
        caller.PlayAudioSound(AudioEnums.SoundId.Coins);
        caller.PlayAudioMusic(AudioEnums.MusicId.Background, true, true);
        Manager.StopMusic();
        Manager.PauseStateSound(true);
        Host.Step(20, Frame);

        Assert.Empty(Speaker.OneShots);
        Assert.Empty(Speaker.Starts);
        // A failure that was caught and only logged would leave the lists empty, so the log is
        // searched too.
        Assert.DoesNotContain(LogLines, line => line.Contains("error", StringComparison.OrdinalIgnoreCase));
    }
}
