using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Sound;

/// <summary>One clip registered under a sound id.</summary>
public sealed class SoundProperties
{
    public AudioEnums.SoundId SoundId;
    public AudioClip? AudioClip;
}
