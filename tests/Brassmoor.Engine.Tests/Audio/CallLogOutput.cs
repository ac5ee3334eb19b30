namespace Brassmoor.Engine.Tests.Audio;

/// <summary>An audio output that writes down every call, and says a clip has played out when told to.</summary>
internal sealed class CallLogOutput : IAudioOutput
{
    public readonly List<string> Calls = new();
    public readonly HashSet<AudioSource> PlayedOut = new();

    public void Start(AudioSource source, float volume) => Calls.Add($"start {source.Clip} {volume:0.##}");
    public void Stop(AudioSource source) => Calls.Add($"stop {source.Clip}");
    public void SetVolume(AudioSource source, float volume) => Calls.Add($"volume {volume:0.##}");
    public void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale) => Calls.Add($"once {clip} {volumeScale:0.##}");
    public bool IsSounding(AudioSource source) => !PlayedOut.Contains(source);
}
