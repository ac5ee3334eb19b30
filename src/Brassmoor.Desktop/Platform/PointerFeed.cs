using System.Numerics;
using Brassmoor.Desktop.Drawing;
using Brassmoor.Engine;
using Raylib_cs;

namespace Brassmoor.Desktop.Platform;

/// <summary>
/// The mouse as the engine's pointer, in reference canvas pixels, and its wheel. Works from the button's edges, not
/// its state: a touchpad tap can press and release between two polls, so a release with no press seen
/// counts as both, and a press while already held means a release was missed in between.
/// </summary>
public sealed class PointerFeed
{
    private readonly Action<Vec2> _down;
    private readonly Action<Vec2> _up;
    private bool _held;

    public PointerFeed()
        : this(Input.FeedPointerDown, Input.FeedPointerUp)
    {
    }

    /// <summary>Sends the edges somewhere other than the engine, so the edge rules can be checked without a window.</summary>
    internal PointerFeed(Action<Vec2> down, Action<Vec2> up)
    {
        _down = down;
        _up = up;
    }

    /// <summary>Reports this frame's mouse to the engine; call after the window's events were polled, before the engine frame.</summary>
    public void Feed(Letterbox box, float canvasWidth, float canvasHeight)
    {
        Vector2 view = box.ToView(Raylib.GetMousePosition(), canvasWidth, canvasHeight);
        var position = new Vec2(view.X, view.Y);
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        bool released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        Apply(position, pressed, released, down);
        Input.FeedPointerMove(position);
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) Input.FeedWheel(wheel);
    }

    /// <summary>Turns one frame's button edges and state into downs and ups, in the order they happened.</summary>
    internal void Apply(Vec2 position, bool pressed, bool released, bool down)
    {
        if (pressed)
        {
            if (_held) Up(position);
            Down(position);
        }
        if (released)
        {
            if (!_held) Down(position);
            Up(position);
        }
        // The state still disagrees with what the edges said: an edge was lost entirely.
        if (down && !_held) Down(position);
        else if (!down && _held) Up(position);
    }

    private void Down(Vec2 position)
    {
        _held = true;
        _down(position);
    }

    private void Up(Vec2 position)
    {
        _held = false;
        _up(position);
    }
}
