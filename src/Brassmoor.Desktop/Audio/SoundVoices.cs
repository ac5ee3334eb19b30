using Raylib_cs;

namespace Brassmoor.Desktop.Audio;

/// <summary>One clip loaded as a raylib sound, with aliases that share its samples so several copies can ring at once.</summary>
internal sealed unsafe class SoundVoices : IDisposable
{
    private const int BitsPerSample = 16;
    private readonly Sound[] _voices;
    private int _next;

    public SoundVoices(short[] samples, int sampleRate, int voices)
    {
        _voices = new Sound[Math.Max(1, voices)];
        fixed (short* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = (uint)sampleRate,
                SampleSize = BitsPerSample,
                Channels = 1,
                Data = data,
            };
            // raylib copies the samples into its own format, so they need not stay pinned.
            _voices[0] = Raylib.LoadSoundFromWave(wave);
        }
        for (int i = 1; i < _voices.Length; i++) _voices[i] = Raylib.LoadSoundAlias(_voices[0]);
    }

    /// <summary>A voice that is silent if there is one, otherwise the one started longest ago.</summary>
    public Sound Next()
    {
        for (int tried = 0; tried < _voices.Length; tried++)
        {
            int i = (_next + tried) % _voices.Length;
            if (Raylib.IsSoundPlaying(_voices[i])) continue;
            _next = (i + 1) % _voices.Length;
            return _voices[i];
        }
        var oldest = _voices[_next];
        _next = (_next + 1) % _voices.Length;
        return oldest;
    }

    public void Dispose()
    {
        for (int i = 1; i < _voices.Length; i++) Raylib.UnloadSoundAlias(_voices[i]);
        Raylib.UnloadSound(_voices[0]);
    }
}
