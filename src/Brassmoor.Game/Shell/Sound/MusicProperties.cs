using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Sound;

/// <summary>One clip registered under a music id.</summary>
public sealed class MusicProperties
{
    public AudioEnums.MusicId MusicId;
    public AudioClip? AudioClip;
}
