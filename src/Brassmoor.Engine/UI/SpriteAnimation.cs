/*
 * Turns elapsed time into an index into the keys: Play resets the clock and shows the first key,
 * then Update advances the clock and writes a key only when the index changes.
 */
namespace Brassmoor.Engine;

/// <summary>Frame-by-frame animation: cycles the sprite key of the SpriteRenderer or Image on the same object.</summary>
public sealed class SpriteAnimation : Component
{
    private float _time;

    public string[] Keys { get; set; } = [];
    public float FramesPerSecond { get; set; } = 12f;
    public bool Loop { get; set; } = true;
    public bool PlayOnEnable { get; set; } = true;
    public bool IgnoreTimeScale { get; set; }

    public int Frame { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Starts again from the first key.</summary>
    public void Play()
    {
        _time = 0f;
        Frame = 0;
        IsPlaying = Keys.Length > 0;
        Apply();
    }

    /// <summary>
    /// The current key stays on show; only Play resumes, from the first key.
    /// </summary>
    public void Stop() => IsPlaying = false;

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void Update()
    {
        if (!IsPlaying || Keys.Length == 0 || FramesPerSecond <= 0f) return;
        _time += IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        float cycle = Keys.Length / FramesPerSecond;
        // With 4 keys at 8 frames per second a cycle is 0.5 s, so a time of 0.6 wraps to 0.1,
        // frame 0.
        if (Loop && _time >= cycle) _time %= cycle;
        int frame = (int)(_time * FramesPerSecond);
        if (frame >= Keys.Length)
        {
            // Rounding in the product can still reach Keys.Length after the wrap above.
            if (Loop) frame %= Keys.Length;
            else
            {
                frame = Keys.Length - 1;
                IsPlaying = false;
            }
        }
        if (frame == Frame) return;
        Frame = frame;
        Apply();
    }

    private void Apply()
    {
        if (Keys.Length == 0) return;
        // The clamp covers Keys being swapped for a shorter array while Frame holds an old index.
        string key = Keys[Math.Clamp(Frame, 0, Keys.Length - 1)];
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.SpriteKey = key;
        var image = GetComponent<Image>();
        if (image != null) image.SpriteKey = key;
    }
}
