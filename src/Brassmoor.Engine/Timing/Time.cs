namespace Brassmoor.Engine;

/// <summary>
/// Frame time. The host measures the time since the last frame; it is clamped to
/// <see cref="MaxDeltaTime"/> so a stall does not make things jump, and scaled by <see cref="TimeScale"/>.
/// </summary>
public static class Time
{
    /// <summary>The longest frame the game is told about, in seconds.</summary>
    public const float MaxDeltaTime = 0.1f;

    /// <summary>How many frames the smoothed frame time averages.</summary>
    public const int SmoothingFrames = 8;

    public const int DefaultTargetFrameRate = 60;

    private static readonly float[] _recent = new float[SmoothingFrames];
    private static int _recentCount;
    private static int _recentNext;
    private static float _timeScale = 1f;

    /// <summary>Scaled frame time in seconds.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Frame time in seconds, clamped but not scaled.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>The scaled frame time averaged over the last few frames.</summary>
    public static float SmoothDeltaTime { get; private set; }

    /// <summary>1 is normal speed, 0 stops scaled time; negative values are taken as 0.</summary>
    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    /// <summary>Frames per second the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = DefaultTargetFrameRate;

    /// <summary>The number of the frame being run (or the last one run, between frames); the first frame is 1.</summary>
    public static int FrameCount { get; private set; }

    /// <summary>Sum of the scaled frame times so far.</summary>
    public static double ScaledTime { get; private set; }

    /// <summary>Sum of the clamped, unscaled frame times so far.</summary>
    public static double UnscaledTime { get; private set; }

    /// <summary>Host-measured seconds since start-up, unclamped.</summary>
    public static double RealtimeSinceStartup { get; private set; }

    internal static void BeginFrame(float measuredSeconds)
    {
        float raw = float.IsFinite(measuredSeconds) && measuredSeconds > 0f ? measuredSeconds : 0f;
        FrameCount++;
        RealtimeSinceStartup += raw;
        UnscaledDeltaTime = MathF.Min(raw, MaxDeltaTime);
        DeltaTime = UnscaledDeltaTime * _timeScale;
        UnscaledTime += UnscaledDeltaTime;
        ScaledTime += DeltaTime;

        _recent[_recentNext] = DeltaTime;
        _recentNext = (_recentNext + 1) % SmoothingFrames;
        if (_recentCount < SmoothingFrames) _recentCount++;
        float sum = 0f;
        for (int i = 0; i < _recentCount; i++) sum += _recent[i];
        SmoothDeltaTime = sum / _recentCount;
    }

    internal static void Reset()
    {
        Array.Clear(_recent);
        _recentCount = 0;
        _recentNext = 0;
        _timeScale = 1f;
        DeltaTime = UnscaledDeltaTime = SmoothDeltaTime = 0f;
        TargetFrameRate = DefaultTargetFrameRate;
        FrameCount = 0;
        ScaledTime = UnscaledTime = RealtimeSinceStartup = 0;
    }
}
