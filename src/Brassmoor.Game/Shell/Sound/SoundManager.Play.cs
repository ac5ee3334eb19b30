using Brassmoor.Game.Data.Config;
using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Sound;

public sealed partial class SoundManager
{
    // The track a music change is waiting to start once the old one has faded out.
    private AudioClip? _PendingMusic;
    private bool _PendingLoop;

    /// <summary>Plays one of the id's clips once over whatever the sound player plays. Silent while sound is off; nothing for an id without clips.</summary>
    public void PlaySound(AudioEnums.SoundId soundId)
    {
        if (_SoundAudioSource == null) return;
        if (Pick(_SoundDictionary, (int)soundId) is { } clip) _SoundAudioSource.PlayOneShot(clip);
    }

    /// <summary>
    /// Changes the music to one of the id's clips: the old track fades out, the new one starts and
    /// fades in. The same track with <paramref name="IsReset"/> false goes on untouched. With music
    /// off the track still changes, on a muted player.
    /// </summary>
    public void PlayMusic(AudioEnums.MusicId musicId, bool IsLoop, bool IsReset)
    {
        var player = _MusicAudioSource;
        if (player == null) return;
        Tweens.Complete(player);
        if (Pick(_MusicDictionary, (int)musicId) is not { } clip) return;
        if (player.Clip != null && !IsReset && player.Clip.Name == clip.Name) return;
        _PendingMusic = clip;
        _PendingLoop = IsLoop;
        Fade(player, 0f).OnComplete(_startPendingMusic);
    }

    /// <summary>Fades the music out, then stops it.</summary>
    public void StopMusic()
    {
        if (_MusicAudioSource == null) return;
        Tweens.Kill(_MusicAudioSource);
        _PendingMusic = null;
        Fade(_MusicAudioSource, 0f).OnComplete(_stopMusic);
    }

    private void StartPendingMusicWithFade()
    {
        if (!StartPendingMusic()) return;
        Fade(_MusicAudioSource!, VariablesEnums.VolumeMusicPlayer);
    }

    /// <summary>
    /// Puts a waiting track on the player at once. Every fade that stops the music's running fade
    /// calls it first, so a switch made during a track change never leaves the player without its track.
    /// </summary>
    private bool StartPendingMusic()
    {
        if (_PendingMusic is not { } clip || _MusicAudioSource is not { } player) return false;
        _PendingMusic = null;
        player.Clip = clip;
        player.Loop = _PendingLoop;
        player.Play();
        return true;
    }

    /// <summary>A volume fade of the fixed length, in real time so a paused or sped-up game does not change it.</summary>
    private static Tween Fade(AudioSource player, float to) =>
        Tweens.Volume(player, to, VariablesEnums.AnimationDurationFade).SetIgnoreTimeScale();
}
