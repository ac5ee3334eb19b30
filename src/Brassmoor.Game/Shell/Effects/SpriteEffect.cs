using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// A sprite effect drawn from its age alone: the age starts again each time the copy is enabled and
/// grows with the scaled frame time. It draws a world sprite, or an interface image when it plays over
/// the heads-up display.
/// </summary>
public abstract class SpriteEffect : Component
{
    public SpriteRenderer? sprite_renderer;

    public Image? image;

    /// <summary>Seconds since the copy was last enabled.</summary>
    protected float Age { get; private set; }

    /// <summary>Whether there is a picture to draw.</summary>
    protected bool HasPicture => sprite_renderer != null || image != null;

    protected override void Awake()
    {
        sprite_renderer ??= GetComponent<SpriteRenderer>();
        image ??= GetComponent<Image>();
    }

    /// <summary>Tints the sprite or the image, whichever the effect has.</summary>
    protected void SetTint(Colour tint)
    {
        if (sprite_renderer != null) sprite_renderer.Tint = tint;
        if (image != null) image.Colour = tint;
    }

    protected override void OnEnable()
    {
        Age = 0f;
        Apply();
    }

    protected override void Update()
    {
        Age += Time.DeltaTime;
        Apply();
    }

    /// <summary>Sets the look for the current <see cref="Age"/>.</summary>
    protected abstract void Apply();
}
