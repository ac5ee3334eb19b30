using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Sound;

/// <summary>How every feature plays sounds; with no sound service in the scene nothing plays.</summary>
public static class SoundManagerExtension
{
    /// <summary>Plays one short sound when the sound service exists.</summary>
    public static void PlayAudioSound(this Component sender, AudioEnums.SoundId soundId)
    {
        var manager = SoundManager.Instance;
        if (manager == null) return;
        manager.PlaySound(soundId);
    }
}
