using Brassmoor.Engine;

namespace Brassmoor.Game.Tests.Support;

/// <summary>An audio output that keeps what a listener would hear: the one-shots played and each source's clip and loudness.</summary>
public sealed class SpeakerLog : IAudioOutput
{
    public readonly List<string> OneShots = new();
    public readonly List<string> Starts = new();
    private readonly Dictionary<AudioSource, float> _loudness = new();

    public void Start(AudioSource source, float volume)
    {
        Starts.Add(source.Clip!.Name);
        _loudness[source] = volume;
    }

    public void Stop(AudioSource source) => _loudness.Remove(source);

    public void SetVolume(AudioSource source, float volume)
    {
        if (_loudness.ContainsKey(source)) _loudness[source] = volume;
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale) => OneShots.Add(clip.Name);

    public bool IsSounding(AudioSource source) => _loudness.ContainsKey(source);

    /// <summary>How loud the source's clip is now; 0 when it plays nothing.</summary>
    public float Loudness(AudioSource source) => _loudness.GetValueOrDefault(source);
}
