using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Player;
using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Sound;

public sealed partial class SoundManager
{
    // Fade ends made once, so switching allocates no delegates.
    private readonly Action _startPendingMusic;
    private readonly Action _stopMusic;
    private readonly Action _muteSound;
    private readonly Action _muteMusic;

    public SoundManager()
    {
        _startPendingMusic = StartPendingMusicWithFade;
        _stopMusic = () => _MusicAudioSource?.Stop();
        _muteSound = () => { if (_SoundAudioSource != null) _SoundAudioSource.Mute = true; };
        _muteMusic = () => { if (_MusicAudioSource != null) _MusicAudioSource.Mute = true; };
    }

    /// <summary>The settings switch for sounds: fades the sound player in or out.</summary>
    public void SetStateSound(bool isEnable)
    {
        if (isEnable) EnableSound(true);
        else DisableSound(true);
    }

    /// <summary>The settings switch for music: fades the music player in or out.</summary>
    public void SetStateMusic(bool isEnable)
    {
        if (isEnable) EnableMusic(true);
        else DisableMusic(true);
    }

    public void EnableSound(bool IsUseAnimation) => Enable(_SoundAudioSource, VariablesEnums.VolumeSoundPlayer, IsUseAnimation);

    public void DisableSound(bool IsUseAnimation) => Disable(_SoundAudioSource, _muteSound, IsUseAnimation);

    public void EnableMusic(bool IsUseAnimation)
    {
        StartPendingMusic();
        Enable(_MusicAudioSource, VariablesEnums.VolumeMusicPlayer, IsUseAnimation);
    }

    public void DisableMusic(bool IsUseAnimation)
    {
        StartPendingMusic();
        Disable(_MusicAudioSource, _muteMusic, IsUseAnimation);
    }

    /// <summary>Leaving the app fades both channels out; coming back sets each from its saved switch.</summary>
    public void PauseStateSound(bool pauseStatus)
    {
        if (pauseStatus)
        {
            DisableMusic(true);
            DisableSound(true);
            return;
        }
        SetStateMusic(Contains.IsMusicOn);
        SetStateSound(Contains.IsSoundOn);
    }

    // Each switch first stops the player's running fade, so the last call wins.
    private static void Enable(AudioSource? player, float volume, bool animate)
    {
        if (player == null) return;
        Tweens.Kill(player);
        player.Mute = false;
        if (animate) Fade(player, volume);
        else player.Volume = volume;
    }

    private static void Disable(AudioSource? player, Action mute, bool animate)
    {
        if (player == null) return;
        Tweens.Kill(player);
        if (animate)
        {
            Fade(player, 0f).OnComplete(mute);
            return;
        }
        player.Mute = true;
        player.Volume = 0f;
    }
}
