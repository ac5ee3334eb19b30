using Brassmoor.Engine;
using Brassmoor.Engine.Logging;
using Raylib_cs;

namespace Brassmoor.Desktop.Audio;

/// <summary>
/// A source's own clip streamed to raylib in chunks from its samples. A looping clip runs on from
/// its last sample straight into its first, so the loop has no gap.
/// </summary>
internal sealed unsafe class ClipStream : IDisposable
{
    /// <summary>Samples per chunk: about 0.19 s, so a slow frame never lets the music run dry.</summary>
    public const int ChunkFrames = 8192;

    private const int BitsPerSample = 16;
    // A clip that does not loop is over once this many chunks after its last have been asked for.
    private const int DrainChunks = 2;

    private readonly AudioSource _source;
    private readonly short[] _chunk = new short[ChunkFrames];
    private AudioStream _stream;
    private bool _streamLoaded;
    private string? _clipName;
    private ClipCursor? _cursor;
    private int _silentChunks;
    private float _volume;
    private bool _playing;
    private bool _ended;

    public ClipStream(AudioSource source) => _source = source;

    /// <summary>Started and not yet played out (a clip still being made counts as sounding).</summary>
    public bool IsSounding => _playing && !_ended;

    /// <summary>Starts the clip from its beginning; with no bank yet it starts once <see cref="Attach"/> brings one.</summary>
    public void Begin(string clipName, float volume, SoundBank? bank)
    {
        _clipName = clipName;
        _volume = volume;
        _cursor = null;
        _silentChunks = 0;
        _playing = true;
        _ended = false;
        if (bank != null) Attach(bank);
    }

    public void Attach(SoundBank bank)
    {
        if (!_playing || _cursor != null || _clipName == null) return;
        if (!bank.Clips.TryGetValue(_clipName, out var samples))
        {
            Log.Warn($"No sound is called \"{_clipName}\"; nothing plays.");
            _ended = true;
            return;
        }
        _cursor = new ClipCursor(samples);
        if (!_streamLoaded)
        {
            Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
            _stream = Raylib.LoadAudioStream((uint)bank.SampleRate, BitsPerSample, 1);
            _streamLoaded = true;
        }
        Raylib.StopAudioStream(_stream);
        Raylib.SetAudioStreamVolume(_stream, _volume);
        Feed();
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Tops up every chunk the device has finished with.</summary>
    public void Feed()
    {
        if (!_streamLoaded || _cursor == null || !_playing || _ended) return;
        while (Raylib.IsAudioStreamProcessed(_stream))
        {
            if (_silentChunks >= DrainChunks)
            {
                _ended = true;
                Raylib.StopAudioStream(_stream);
                return;
            }
            _cursor.Read(_chunk, _source.Loop);
            if (_cursor.PastEnd) _silentChunks++;
            fixed (short* data = _chunk) Raylib.UpdateAudioStream(_stream, data, ChunkFrames);
        }
    }

    public void SetVolume(float volume)
    {
        _volume = volume;
        if (_streamLoaded) Raylib.SetAudioStreamVolume(_stream, volume);
    }

    public void End()
    {
        _playing = false;
        if (_streamLoaded) Raylib.StopAudioStream(_stream);
    }

    public void Dispose()
    {
        if (_streamLoaded) Raylib.UnloadAudioStream(_stream);
        _streamLoaded = false;
    }
}
