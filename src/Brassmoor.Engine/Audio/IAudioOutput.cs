namespace Brassmoor.Engine;

/// <summary>
/// Where audio sources send their sound: the host's speakers. All calls come on the main thread; an
/// output without a working device takes them and stays silent.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Starts the source's clip from its beginning, at <paramref name="volume"/>; the output reads <see cref="AudioSource.Loop"/> as it plays.</summary>
    void Start(AudioSource source, float volume);

    void Stop(AudioSource source);

    /// <summary>The source's loudness changed (0 while muted): applies to its clip and to its one-shots still ringing.</summary>
    void SetVolume(AudioSource source, float volume);

    /// <summary>Plays a clip once over whatever the source plays, at the source's loudness times <paramref name="volumeScale"/>.</summary>
    void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale);

    /// <summary>Whether the clip last started on the source still sounds; false once a clip that does not loop has played out.</summary>
    bool IsSounding(AudioSource source);
}
