using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// Says when the sprite on its object comes into the main camera's view and when it leaves it: after
/// each frame its rectangle is tested against the view, and a change raises <see cref="OnVisible"/> or
/// <see cref="OnInVisible"/>. An inactive object or a disabled sprite is out of view.
/// </summary>
public sealed class ViewEvent : Component
{
    public SpriteRenderer? sprite_renderer;

    public event Action? OnVisible;
    public event Action? OnInVisible;

    public bool IsVisible { get; private set; }

    protected override void Awake() => sprite_renderer ??= GetComponent<SpriteRenderer>();

    protected override void LateUpdate()
    {
        bool visible = IsInView();
        if (visible == IsVisible) return;
        IsVisible = visible;
        if (visible) OnVisible?.Invoke();
        else OnInVisible?.Invoke();
    }

    protected override void OnDisable()
    {
        if (!IsVisible) return;
        IsVisible = false;
        OnInVisible?.Invoke();
    }

    private bool IsInView()
    {
        var camera = Camera.Main;
        if (camera == null || sprite_renderer == null || !sprite_renderer.IsActiveAndEnabled) return false;
        Vec3 at = Node.Position;
        Vec3 scale = Node.LossyScale;
        float halfW = MathF.Abs(sprite_renderer.Size.x * scale.x) * 0.5f;
        float halfH = MathF.Abs(sprite_renderer.Size.y * scale.y) * 0.5f;
        Vec3 c = camera.Node.Position;
        return at.x + halfW >= c.x - camera.HalfWidth && at.x - halfW <= c.x + camera.HalfWidth
            && at.y + halfH >= c.y - camera.OrthographicSize && at.y - halfH <= c.y + camera.OrthographicSize;
    }
}
