namespace Brassmoor.Engine;

/// <summary>
/// Clicked when a press that began on it (on an image at or below it) is released over it. While
/// pressed its node shrinks a little.
/// </summary>
public sealed class Button : Component
{
    /// <summary>Scale of the node while held down, relative to its scale before the press.</summary>
    public const float PressedScale = 0.92f;

    private Vec3 _scaleBeforePress;
    private bool _pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>Raised on each click.</summary>
    public event Action? OnClick;

    public bool IsPressed => _pressed;

    /// <summary>Clicks it from code, as a release over it would; nothing happens when it is not interactable or not active.</summary>
    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        try
        {
            OnClick?.Invoke();
        }
        catch (Exception e)
        {
            Hooks.Report(e, $"Click handler of {this}");
            if (Hooks.Rethrow) throw;
        }
    }

    public void RemoveAllListeners() => OnClick = null;

    internal void SetPressed(bool pressed)
    {
        if (pressed == _pressed) return;
        _pressed = pressed;
        if (pressed)
        {
            _scaleBeforePress = Node.LocalScale;
            Node.LocalScale = _scaleBeforePress * PressedScale;
        }
        else
        {
            Node.LocalScale = _scaleBeforePress;
        }
    }

    protected internal override void OnDisable() => SetPressed(false);
}
