using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// A decorative sprite that steps through its frames, whole cycles per second: after each frame the
/// time adds up, and once a frame's share of the cycle has passed the next frame shows (from the last
/// back to the first). It draws a world sprite or an interface image, whichever its object has.
/// </summary>
public sealed class AnimationFrame : Component
{
    public SpriteRenderer? sprite_renderer;
    public Image? image;

    public string[] sprite_frames = [];

    /// <summary>Whole cycles per second; 0 or less runs as 1.</summary>
    public int fps_speed = 1;

    /// <summary>Seconds each frame shows.</summary>
    public float fps_time;

    /// <summary>Time gathered towards the next frame.</summary>
    public float current_fps;

    public int index_frame;
    public int count;

    protected override void Awake()
    {
        sprite_renderer ??= GetComponent<SpriteRenderer>();
        image ??= GetComponent<Image>();
    }

    protected override void Start()
    {
        if (fps_speed <= 0) fps_speed = 1;
        current_fps = 0f;
        count = sprite_frames.Length;
        fps_time = count > 0 ? 1f / (fps_speed * count) : float.PositiveInfinity;
    }

    protected override void LateUpdate()
    {
        if (count == 0) return;
        current_fps += Time.DeltaTime;
        if (current_fps < fps_time) return;
        index_frame = index_frame >= count - 1 ? 0 : index_frame + 1;
        Show(sprite_frames[index_frame]);
        current_fps = 0f;
    }

    private void Show(string key)
    {
        if (sprite_renderer != null) sprite_renderer.SpriteKey = key;
        if (image != null) image.SpriteKey = key;
    }
}
