using Brassmoor.Desktop.Audio;

namespace Brassmoor.Desktop.Tests.Audio;

/// <summary>Makes the game's sounds once for every test that listens to them.</summary>
public sealed class SoundBankFixture
{
    public SoundBank Bank { get; } = SoundBank.Make();
}
