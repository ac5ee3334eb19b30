using System.Diagnostics;
using Brassmoor.Engine;
using Brassmoor.Engine.Logging;
using Raylib_cs;

namespace Brassmoor.Desktop.Audio;

/// <summary>
/// The engine's audio sources played through raylib. One-shots are raylib sounds, a few voices per
/// clip so repeats overlap; a source's own clip (the music) is streamed from its samples, looping
/// without a seam. The clips arrive from a background task: until it is done one-shots are dropped
/// and a started clip waits. Without a working device every call does nothing.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    /// <summary>How many copies of one clip can ring at once; a further play takes over the oldest.</summary>
    public const int VoicesPerClip = 4;

    private readonly Task<SoundBank> _making;
    private readonly bool _deviceReady;
    private readonly Dictionary<string, SoundVoices> _sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<AudioSource, ClipStream> _streams = new();
    private readonly List<Ringing> _ringing = new();
    private SoundBank? _bank;
    private bool _failed;

    private readonly record struct Ringing(Sound Voice, AudioSource Source, float Scale);

    public RaylibAudioOutput(Task<SoundBank> making, bool deviceReady)
    {
        _making = making;
        _deviceReady = deviceReady;
    }

    /// <summary>True once the clips are made and loaded into the device.</summary>
    public bool IsLoaded => _bank != null;

    private bool Live => _deviceReady && !_failed;

    /// <summary>Once a frame: loads the clips when they are ready, keeps the streams fed and forgets one-shots that have ended.</summary>
    public void Update()
    {
        if (!Live) return;
        if (_bank == null && !TryLoad()) return;
        foreach (var stream in _streams.Values) stream.Feed();
        for (int i = _ringing.Count - 1; i >= 0; i--)
            if (!Raylib.IsSoundPlaying(_ringing[i].Voice)) _ringing.RemoveAt(i);
    }

    public void Start(AudioSource source, float volume)
    {
        if (!Live || source.Clip == null) return;
        if (!_streams.TryGetValue(source, out var stream))
        {
            stream = new ClipStream(source);
            _streams[source] = stream;
        }
        stream.Begin(source.Clip.Name, volume, _bank);
    }

    public void Stop(AudioSource source)
    {
        if (Live && _streams.TryGetValue(source, out var stream)) stream.End();
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (!Live) return;
        if (_streams.TryGetValue(source, out var stream)) stream.SetVolume(volume);
        foreach (var ringing in _ringing)
            if (ReferenceEquals(ringing.Source, source)) Raylib.SetSoundVolume(ringing.Voice, volume * ringing.Scale);
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        if (!Live || _bank == null || !_sounds.TryGetValue(clip.Name, out var voices)) return;
        var voice = voices.Next();
        for (int i = 0; i < _ringing.Count; i++)
        {
            if (!SameSound(_ringing[i].Voice, voice)) continue;
            _ringing.RemoveAt(i);
            break;
        }
        Raylib.SetSoundVolume(voice, source.Loudness * volumeScale);
        Raylib.PlaySound(voice);
        _ringing.Add(new Ringing(voice, source, volumeScale));
    }

    public bool IsSounding(AudioSource source) => _streams.TryGetValue(source, out var stream) && stream.IsSounding;

    public void Dispose()
    {
        foreach (var stream in _streams.Values) stream.Dispose();
        _streams.Clear();
        foreach (var voices in _sounds.Values) voices.Dispose();
        _sounds.Clear();
        _ringing.Clear();
    }

    private bool TryLoad()
    {
        if (!_making.IsCompleted) return false;
        if (!_making.IsCompletedSuccessfully)
        {
            _failed = true;
            Log.Error($"The game's sounds could not be made; it runs silently. {_making.Exception?.GetBaseException()}");
            return false;
        }
        long start = Stopwatch.GetTimestamp();
        var bank = _making.Result;
        foreach (var (name, samples) in bank.Clips) _sounds[name] = new SoundVoices(samples, bank.SampleRate, VoicesPerClip);
        _bank = bank;
        foreach (var stream in _streams.Values) stream.Attach(bank);
        Log.Info($"{bank.Clips.Count} sounds made in {bank.SynthesisTime.TotalMilliseconds:F0} ms ({bank.Bytes / 1024} KiB of samples), "
            + $"loaded in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0} ms.");
        return true;
    }

    private static bool SameSound(Sound a, Sound b) => a.Stream.Buffer == b.Stream.Buffer;
}
