namespace Brassmoor.Game.Shell.Sound;

public sealed partial class SoundManager
{
    /// <summary>The last sound asked for, and how many have been asked for; the clips come with the sound service.</summary>
    public AudioEnums.SoundId LastSound { get; private set; }

    public int SoundsPlayed { get; private set; }

    public void PlaySound(AudioEnums.SoundId soundId)
    {
        LastSound = soundId;
        SoundsPlayed++;
    }
}
