using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Sound;

/// <summary>
/// The sound service: short sounds and background music played by id from the clips registered under
/// each id, on two players whose switches (sound, music) are applied as half-second real-time fades.
/// Features reach it through <see cref="SoundManagerExtension"/>. Playing, music and switching live in
/// the partial files beside this one.
/// </summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    /// <summary>The music player; added on creation when the scene gives none.</summary>
    public AudioSource? _MusicAudioSource;

    /// <summary>The player every short sound is played over; added on creation when the scene gives none.</summary>
    public AudioSource? _SoundAudioSource;

    // An id has an entry only while its list is not empty; a clip may stand in a list twice.
    private readonly Dictionary<int, List<AudioClip>> _SoundDictionary = new();
    private readonly Dictionary<int, List<AudioClip>> _MusicDictionary = new();

    /// <summary>Picks among an id's clips; its own generator, so sounds never shift the game's seeded draws.</summary>
    internal Random Picker { get; set; } = new();

    protected override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(Instance, this)) return;
        _MusicAudioSource ??= GameObject.AddComponent<AudioSource>();
        _SoundAudioSource ??= GameObject.AddComponent<AudioSource>();
        SetStateSound(Contains.IsSoundOn);
        SetStateMusic(Contains.IsMusicOn);
    }

    protected override void OnApplicationPause(bool paused) => PauseStateSound(paused);

    public void RegisterSound(SoundProperties properties)
    {
        if (properties.AudioClip is { } clip) Add(_SoundDictionary, (int)properties.SoundId, clip);
    }

    public void RemoveSound(SoundProperties properties)
    {
        if (properties.AudioClip is { } clip) Remove(_SoundDictionary, (int)properties.SoundId, clip);
    }

    public void RegisterMusic(MusicProperties properties)
    {
        if (properties.AudioClip is { } clip) Add(_MusicDictionary, (int)properties.MusicId, clip);
    }

    public void RemoveMusic(MusicProperties properties)
    {
        if (properties.AudioClip is { } clip) Remove(_MusicDictionary, (int)properties.MusicId, clip);
    }

    /// <summary>How many clips stand under a sound id (a clip registered twice counts twice).</summary>
    public int CountSoundClips(AudioEnums.SoundId soundId) =>
        _SoundDictionary.TryGetValue((int)soundId, out var clips) ? clips.Count : 0;

    /// <summary>How many clips stand under a music id.</summary>
    public int CountMusicClips(AudioEnums.MusicId musicId) =>
        _MusicDictionary.TryGetValue((int)musicId, out var clips) ? clips.Count : 0;

    private static void Add(Dictionary<int, List<AudioClip>> lists, int id, AudioClip clip)
    {
        if (lists.TryGetValue(id, out var clips)) clips.Add(clip);
        else lists[id] = [clip];
    }

    private static void Remove(Dictionary<int, List<AudioClip>> lists, int id, AudioClip clip)
    {
        if (!lists.TryGetValue(id, out var clips)) return;
        clips.Remove(clip);
        if (clips.Count == 0) lists.Remove(id);
    }

    private AudioClip? Pick(Dictionary<int, List<AudioClip>> lists, int id)
    {
        if (!lists.TryGetValue(id, out var clips)) return null;
        return clips.Count == 1 ? clips[0] : clips[Picker.Next(clips.Count)];
    }
}
