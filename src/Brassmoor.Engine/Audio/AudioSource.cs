namespace Brassmoor.Engine;

/// <summary>
/// A sound the host plays: a clip key, a volume and whether it loops. The engine only keeps the
/// state; the host watches <see cref="Playing"/> and <see cref="PlayVersion"/> and drains the one-shots.
/// </summary>
public sealed class AudioSource : Component
{
    private const int MaxOneShotsPerFrame = 64;
    private static readonly List<AudioSource> _playing = new();
    private static readonly List<OneShot> _oneShots = new();
    private float _volume = 1f;

    /// <summary>A short sound asked for this frame.</summary>
    public readonly record struct OneShot(string Clip, float Volume);

    /// <summary>Enabled sources that have been asked to play and not stopped.</summary>
    public static IReadOnlyList<AudioSource> Playing => _playing;

    /// <summary>One-shots asked for during the current frame; cleared when the next frame begins.</summary>
    public static IReadOnlyList<OneShot> OneShots => _oneShots;

    public string? Clip { get; set; }

    /// <summary>0..1; values outside are clamped.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Goes up with every <see cref="Play"/>, so the host can tell a restart from a source still playing.</summary>
    public int PlayVersion { get; private set; }

    /// <summary>Starts the clip from its beginning (restarting it if it is playing).</summary>
    public void Play()
    {
        PlayVersion++;
        if (!IsPlaying)
        {
            IsPlaying = true;
            if (IsActiveAndEnabled) _playing.Add(this);
        }
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        _playing.Remove(this);
    }

    /// <summary>Plays a clip once on top of whatever this source plays, scaled by this source's volume.</summary>
    public void PlayOneShot(string clip, float volumeScale = 1f)
    {
        if (Mute || !IsActiveAndEnabled || _oneShots.Count >= MaxOneShotsPerFrame) return;
        _oneShots.Add(new OneShot(clip, Math.Clamp(volumeScale, 0f, 1f) * _volume));
    }

    /// <summary>The host tells a non-looping source that its clip has ended.</summary>
    public void MarkFinished() => Stop();

    protected internal override void OnEnable()
    {
        if (IsPlaying && !_playing.Contains(this)) _playing.Add(this);
    }

    protected internal override void OnDisable()
    {
        // Disabling stops the sound, as turning off a speaker would.
        IsPlaying = false;
        _playing.Remove(this);
    }

    internal static void BeginFrame() => _oneShots.Clear();

    internal static void Reset()
    {
        _playing.Clear();
        _oneShots.Clear();
    }
}
