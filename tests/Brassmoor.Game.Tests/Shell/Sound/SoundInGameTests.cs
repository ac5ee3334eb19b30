/*
 * Boots the whole game with a SpeakerLog as audio output and checks what a player would hear.
 * BootListening installs the log, boots and waits out the start-up fades, so it must come before
 * the asserts of a test. Restart resets the engine's static state and boots again, while the log
 * and the saved switches carry over.
 */
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Player;
using Brassmoor.Engine;
using Brassmoor.Game.Shell.Sound;
using Brassmoor.Game.Tests.Board;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Shell.Sound;

public sealed class SoundInGameTests : BoardTest
{
    private readonly SpeakerLog _speaker = new();

    private SoundManager Manager => SoundManager.Instance!;

    private void BootListening()
    {
        // The output is set before Boot, so the first start of the music is already logged.
        AudioSource.Output = _speaker;
        Boot();
        // The start-up fades and the music's fade-in.
        Host.StepSeconds(1.2f);
    }

    private void Restart()
    {
        EngineReset.ResetAll();
        BootListening();
    }

    [Fact]
    public void The_game_registers_every_sound_and_starts_the_background_music_looping()
    {
        BootListening();

        foreach (var id in Enum.GetValues<AudioEnums.SoundId>())
            Assert.Equal(id == AudioEnums.SoundId.None ? 0 : SoundCatalogue.Clips(id).Count, Manager.CountSoundClips(id));
        var music = Manager._MusicAudioSource!;
        // One entry in the list means the music was started once and not restarted during the
        // boot.
        Assert.Equal([SoundCatalogue.MusicBackground], _speaker.Starts);
        Assert.True(music.Loop);
        Assert.Equal(VariablesEnums.VolumeMusicPlayer, _speaker.Loudness(music));

        Board.PlayAudioSound(AudioEnums.SoundId.MergeCompleted);
        Assert.Equal(["sound_merge_completed"], _speaker.OneShots);
    }

    [Fact]
    public void The_switches_silence_sound_and_music_and_stay_off_after_a_restart()
    {
        BootListening();
        // As the settings dialog's two switches do.
        Contains.IsSoundOn = false;
        SoundManagerExtension.SetStateSound(false);
        Contains.IsMusicOn = false;
        SoundManagerExtension.SetStateMusic(false);
        Host.StepSeconds(0.5f);
        Board.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        Assert.Empty(_speaker.OneShots);
        Assert.Equal(0f, _speaker.Loudness(Manager._MusicAudioSource!));

        Restart();

        // The default of 1 would show if the key were missing, so 0 proves the switch was saved.
        Assert.Equal(0, Store.GetInt(Contains.KeySoundOn, 1));
        Assert.Equal(0, Store.GetInt(Contains.KeyMusicOn, 1));
        Board.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        // The log was not cleared by the restart, so this covers both runs.
        Assert.Empty(_speaker.OneShots);
        Assert.Equal(SoundCatalogue.MusicBackground, Manager._MusicAudioSource!.Clip?.Name);
        Assert.Equal(0f, _speaker.Loudness(Manager._MusicAudioSource));

        SoundManagerExtension.SetStateMusic(true);
        Host.StepSeconds(0.5f);
        Assert.Equal(VariablesEnums.VolumeMusicPlayer, _speaker.Loudness(Manager._MusicAudioSource));
    }
}
