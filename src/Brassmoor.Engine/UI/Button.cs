namespace Brassmoor.Engine;

/// <summary>
/// Clicked when a press that began on it (on an image at or below it) is released over it. It shows
/// its state as it is drawn, never by changing its node: a little larger and lighter under a resting
/// pointer, smaller and darker while held with the pointer over it (slid off, it looks as it would
/// without the press, since letting go there does not click), dimmed when it cannot be pressed.
/// </summary>
public sealed class Button : Component
{
    public const float PressedScale = 0.92f;
    public const float HoverScale = 1.04f;

    /// <summary>Share of the way to white the colours move under a resting pointer.</summary>
    public const float HoverLift = 0.14f;

    /// <summary>Factor on the colours while held.</summary>
    public const float PressedShade = 0.8f;

    /// <summary>Factor on the colours of a button that cannot be pressed.</summary>
    public const float DisabledShade = 0.55f;

    public bool Interactable { get; set; } = true;

    /// <summary>Raised on each click.</summary>
    public event Action? OnClick;

    /// <summary>A press began on it and has not ended, wherever the pointer is now.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>The pointer is over it, with nothing above it in the way.</summary>
    public bool IsHovered { get; private set; }

    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : IsPressed ? (IsHovered ? ButtonState.Pressed : ButtonState.Normal)
        : IsHovered && !UiPointer.IsPressing ? ButtonState.Hovered
        : ButtonState.Normal;

    /// <summary>The scale the state draws the button at, about its pivot.</summary>
    public float VisualScale => State switch
    {
        ButtonState.Pressed => PressedScale,
        ButtonState.Hovered => HoverScale,
        _ => 1f,
    };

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

    internal void SetPressed(bool pressed) => IsPressed = pressed;

    internal void SetHovered(bool hovered) => IsHovered = hovered;

    protected internal override void OnDisable()
    {
        IsPressed = false;
        IsHovered = false;
    }
}
