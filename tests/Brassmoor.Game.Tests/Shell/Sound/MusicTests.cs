/*
 * Checks how the sound manager changes, restarts, mutes and stops music, with time moved by hand
 * in frames. A change of track has two phases of FadeFrames each: the old track fades out, then
 * the new clip starts at zero volume and fades in. Speaker records which clips started and how
 * loud the player really is, while MusicPlayer shows its own volume and mute. MakeManager must
 * come first, as it also runs out the fades of the manager's start.
 */
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Tests.Shell.Sound;

public sealed class MusicTests : SoundTest
{
    private void MakeManagerWithMusic()
    {
        MakeManager();
        Manager.RegisterMusic(Music(AudioEnums.MusicId.Background, Tune));
    }

    [Fact]
    public void A_new_track_starts_after_the_old_one_fades_out_and_then_fades_in()
    {
        MakeManagerWithMusic();
        Manager.PlayMusic(AudioEnums.MusicId.Background, true, true);
        // Seven of the eight frames make 0.4375 s of the 0.5 s fade. The clip may start only with
        // the eighth, even though nothing was playing before.
        Host.Step(FadeFrames - 1, Frame);
        Assert.Empty(Speaker.Starts);

        Host.Step(1, Frame);
        Assert.Equal(["tune"], Speaker.Starts);
        Assert.True(MusicPlayer.Loop);
        Assert.Equal(0f, MusicPlayer.Volume);
        Fade();
        Assert.Equal(VariablesEnums.VolumeMusicPlayer, Speaker.Loudness(MusicPlayer));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Asking_for_the_playing_track_restarts_it_only_with_a_reset(bool reset, int starts)
    {
        MakeManagerWithMusic();
        Manager.PlayMusic(AudioEnums.MusicId.Background, true, true);
        // Two fades are needed to reach full volume: one out, one in.
        Fade();
        Fade();

        Manager.PlayMusic(AudioEnums.MusicId.Background, true, reset);
        Host.Step(1, Frame);
        // One frame after the request, a restart has already begun to lower the volume, while a
        // request without reset leaves it at full.
        Assert.Equal(reset, MusicPlayer.Volume < VariablesEnums.VolumeMusicPlayer);
        Fade();
        Fade();

        Assert.Equal(starts, Speaker.Starts.Count);
        Assert.Equal(VariablesEnums.VolumeMusicPlayer, MusicPlayer.Volume);
    }

    [Fact]
    public void With_music_off_the_track_still_changes_on_a_muted_player()
    {
        // Switched off before the manager is made, so that it starts muted.
        Contains.IsMusicOn = false;
        MakeManagerWithMusic();
        Manager.PlayMusic(AudioEnums.MusicId.Background, false, true);
        Fade();
        Fade();

        Assert.Equal(["tune"], Speaker.Starts);
        Assert.False(MusicPlayer.Loop);
        // The fade still brings the volume to full; only Mute keeps the player silent, so the
        // volume alone doesn't tell whether music is heard.
        Assert.Equal(VariablesEnums.VolumeMusicPlayer, MusicPlayer.Volume);
        Assert.True(MusicPlayer.Mute);
        Assert.Equal(0f, Speaker.Loudness(MusicPlayer));
    }

    [Fact]
    public void A_music_id_without_clips_is_ignored_but_ends_the_running_fade()
    {
        MakeManagerWithMusic();
        Manager.DisableMusic(true);
        Manager.PlayMusic(AudioEnums.MusicId.Background_SpeedUp, true, true);

        // No frame has run since DisableMusic, so the request for an id without clips must itself
        // have brought the fade to its end state of zero volume and mute.
        Assert.Equal((0f, true), (MusicPlayer.Volume, MusicPlayer.Mute));
        Fade();
        Assert.Empty(Speaker.Starts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_switch_during_a_track_change_still_leaves_the_new_track_playing(bool musicOn)
    {
        MakeManagerWithMusic();
        Manager.PlayMusic(AudioEnums.MusicId.Background, true, true);
        // One frame into the fade-out, the new track is still waiting. The switch must not lose
        // it, whichever way it goes.
        Host.Step(1, Frame);
        Manager.SetStateMusic(musicOn);
        Fade();

        Assert.Equal(["tune"], Speaker.Starts);
        Assert.True(MusicPlayer.IsPlaying);
        Assert.Equal(musicOn ? VariablesEnums.VolumeMusicPlayer : 0f, Speaker.Loudness(MusicPlayer));
    }

    [Fact]
    public void Stopping_fades_the_music_out_and_drops_a_track_change_still_waiting()
    {
        MakeManager();
        Manager.RegisterMusic(Music(AudioEnums.MusicId.Background, OtherTune));
        Manager.PlayMusic(AudioEnums.MusicId.Background, true, true);
        Fade();
        Fade();
        Manager.RegisterMusic(Music(AudioEnums.MusicId.Background_SpeedUp, Tune));
        // Without a reset the track still changes, because this id isn't the one playing.
        Manager.PlayMusic(AudioEnums.MusicId.Background_SpeedUp, true, false);
        Host.Step(1, Frame);

        Manager.StopMusic();
        // The stop takes a full fade counted from its own call, so the music is still playing
        // after seven frames and ends on the eighth.
        Host.Step(FadeFrames - 1, Frame);
        Assert.True(MusicPlayer.IsPlaying);
        Host.Step(1, Frame);

        Assert.False(MusicPlayer.IsPlaying);
        // Tune was waiting for the fade-out when the stop came; its absence here shows that the
        // pending change was dropped.
        Assert.Equal(["other_tune"], Speaker.Starts);
    }
}
