namespace Brassmoor.Engine;

/// <summary>How a button looks this frame.</summary>
public enum ButtonState
{
    Normal,

    /// <summary>The pointer rests over it and nothing is pressed.</summary>
    Hovered,

    /// <summary>Held down with the pointer still over it: letting go here clicks it.</summary>
    Pressed,

    /// <summary>It cannot be pressed.</summary>
    Disabled,
}
