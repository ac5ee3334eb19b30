using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// A sprite effect drawn from its age alone: the age starts again each time the copy is enabled and
/// grows with the scaled frame time.
/// </summary>
public abstract class SpriteEffect : Component
{
    public SpriteRenderer? sprite_renderer;

    /// <summary>Seconds since the copy was last enabled.</summary>
    protected float Age { get; private set; }

    protected override void Awake() => sprite_renderer ??= GetComponent<SpriteRenderer>();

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
