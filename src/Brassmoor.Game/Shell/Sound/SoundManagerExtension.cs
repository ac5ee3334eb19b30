using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Sound;

/// <summary>How every feature plays sounds and music; with no sound service in the scene nothing happens.</summary>
public static class SoundManagerExtension
{
    /// <summary>Plays one short sound of the id.</summary>
    public static void PlayAudioSound(this Component component, AudioEnums.SoundId soundId) =>
        SoundManager.Instance?.PlaySound(soundId);

    /// <summary>Starts the id's music (see <see cref="SoundManager.PlayMusic"/>).</summary>
    public static void PlayAudioMusic(this Component component, AudioEnums.MusicId musicId, bool IsLoop, bool IsReset) =>
        SoundManager.Instance?.PlayMusic(musicId, IsLoop, IsReset);

    /// <summary>Turns the sound channel on or off with a fade (the settings switch).</summary>
    public static void SetStateSound(bool isEnable) => SoundManager.Instance?.SetStateSound(isEnable);

    /// <summary>Turns the music channel on or off with a fade (the settings switch).</summary>
    public static void SetStateMusic(bool isEnable) => SoundManager.Instance?.SetStateMusic(isEnable);
}
