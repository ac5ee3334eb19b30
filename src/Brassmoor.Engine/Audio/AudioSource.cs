namespace Brassmoor.Engine;

/// <summary>
/// A player of sounds: one clip of its own (looping or not) and any number of one-shots over it, all
/// at its volume and silenced by <see cref="Mute"/>. What it plays goes to <see cref="Output"/>; with
/// no output (headless runs) it keeps its state and is silent.
/// </summary>
public sealed class AudioSource : Component
{
    private const int MaxOneShotsPerFrame = 64;
    private static readonly List<AudioSource> _playing = new();
    private static int _oneShotsThisFrame;
    private AudioClip? _clip;
    private float _volume = 1f;
    private bool _mute;

    /// <summary>Where every source's sound goes; null plays nothing. The host sets it.</summary>
    public static IAudioOutput? Output { get; set; }

    /// <summary>The clip <see cref="Play"/> starts; changing it stops the one playing.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            Stop();
            _clip = value;
        }
    }

    /// <summary>0..1; values outside are clamped. Applies at once to what is sounding.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            float v = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            if (v == _volume) return;
            _volume = v;
            Output?.SetVolume(this, Loudness);
        }
    }

    public bool Loop { get; set; }

    /// <summary>Silences the source (its clip and its one-shots) without changing <see cref="Volume"/>; one-shots asked for while muted are dropped.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            if (_mute == value) return;
            _mute = value;
            Output?.SetVolume(this, Loudness);
        }
    }

    /// <summary>Asked to play and not stopped; a clip that does not loop stops by itself when the output reports its end.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>What the output should hear: the volume, or nothing while muted.</summary>
    public float Loudness => _mute ? 0f : _volume;

    /// <summary>Starts the clip from its beginning (restarting it if it is playing). Nothing happens without a clip; on a disabled source it starts when the source is enabled.</summary>
    public void Play()
    {
        if (_clip == null) return;
        if (!IsPlaying)
        {
            IsPlaying = true;
            if (IsActiveAndEnabled) _playing.Add(this);
        }
        if (IsActiveAndEnabled) Output?.Start(this, Loudness);
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        _playing.Remove(this);
        Output?.Stop(this);
    }

    /// <summary>Plays a clip once on top of whatever this source plays; sounds overlap. Dropped while muted or disabled.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (_mute || !IsActiveAndEnabled || _oneShotsThisFrame >= MaxOneShotsPerFrame) return;
        _oneShotsThisFrame++;
        Output?.PlayOneShot(this, clip, float.IsFinite(volumeScale) ? Math.Clamp(volumeScale, 0f, 1f) : 0f);
    }

    protected internal override void OnEnable()
    {
        if (!IsPlaying || _playing.Contains(this)) return;
        _playing.Add(this);
        Output?.Start(this, Loudness);
    }

    protected internal override void OnDisable()
    {
        // Disabling stops the sound, as turning off a speaker would.
        if (!IsPlaying) return;
        IsPlaying = false;
        _playing.Remove(this);
        Output?.Stop(this);
    }

    /// <summary>Start of a frame: a new one-shot allowance, and clips that have played out stop.</summary>
    internal static void BeginFrame()
    {
        _oneShotsThisFrame = 0;
        if (Output is not { } output) return;
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var source = _playing[i];
            if (source.Loop || output.IsSounding(source)) continue;
            source.IsPlaying = false;
            _playing.RemoveAt(i);
        }
    }

    internal static void Reset()
    {
        _playing.Clear();
        _oneShotsThisFrame = 0;
        Output = null;
    }
}
