using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Shell.Sound;

/// <summary>The sound service of the running scene; features reach it through <see cref="SoundManagerExtension"/>.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
}
