using System.Numerics;
using Brassmoor.Desktop.Drawing;
using Brassmoor.Engine;
using Raylib_cs;

namespace Brassmoor.Desktop.Platform;

/// <summary>
/// The mouse as the engine's pointer, in reference canvas pixels, and its wheel. Works from the left button's state
/// as the window's events were polled (once a frame): up to down is a press, down to up a release.
/// raylib's own press and release are that same comparison, so nothing else is to be had from it. A
/// click whose press and release both arrive between two polls (xdotool's click, some touchpads' taps,
/// the second click of a very fast double click) leaves the state as it was and is not seen at all.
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

    /// <summary>Sends the presses and releases somewhere other than the engine, so the rule can be checked without a window.</summary>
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
        Apply(position, Raylib.IsMouseButtonDown(MouseButton.Left));
        Input.FeedPointerMove(position);
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) Input.FeedWheel(wheel);
    }

    /// <summary>Turns the button's state at this poll into a press or a release where it changed since the last.</summary>
    internal void Apply(Vec2 position, bool down)
    {
        if (down == _held) return;
        _held = down;
        if (down) _down(position);
        else _up(position);
    }
}
