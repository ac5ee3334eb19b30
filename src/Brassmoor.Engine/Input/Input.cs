namespace Brassmoor.Engine;

/// <summary>
/// The primary pointer as the game sees it this frame, in canvas pixels of the 1080 x 1920 reference
/// canvas (origin top left, y down). The host reports edges as they happen; a press and a release
/// inside one frame show as both <see cref="PointerDown"/> and <see cref="PointerUp"/>.
/// </summary>
public static class Input
{
    private static bool _pendingDown;
    private static bool _pendingUp;
    private static bool _hostHeld;
    private static Vec2 _hostPosition;
    private static bool _pendingBack;
    private static float _pendingWheel;

    /// <summary>The pointer went down this frame.</summary>
    public static bool PointerDown { get; private set; }

    /// <summary>The pointer is down at this frame (false in the frame of a tap that went down and up within it).</summary>
    public static bool PointerHeld { get; private set; }

    /// <summary>The pointer came up this frame.</summary>
    public static bool PointerUp { get; private set; }

    public static Vec2 PointerPosition { get; private set; }

    /// <summary>The back key (Escape on the desktop, the phone's back button) went down this frame; false again once an overlay took it.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>Mouse wheel notches turned since the last frame: positive away from the user (scrolls a list back up), negative towards.</summary>
    public static float WheelDelta { get; private set; }

    /// <summary>The user interface took the current press (set from its down frame through its up frame); the board must not pick anything up.</summary>
    public static bool PointerOverUI { get; internal set; }

    /// <summary>Whether more than the first touch is reported; the desktop has only one pointer either way.</summary>
    public static bool MultiTouchEnabled { get; set; }

    public static void FeedPointerDown(Vec2 canvasPixels)
    {
        _hostPosition = canvasPixels;
        if (_hostHeld) return;
        _hostHeld = true;
        _pendingDown = true;
    }

    public static void FeedPointerMove(Vec2 canvasPixels) => _hostPosition = canvasPixels;

    public static void FeedPointerUp(Vec2 canvasPixels)
    {
        _hostPosition = canvasPixels;
        if (!_hostHeld) return;
        _hostHeld = false;
        _pendingUp = true;
    }

    /// <summary>The host saw the back key go down; the game sees it in the next frame's input phase.</summary>
    public static void FeedBack() => _pendingBack = true;

    /// <summary>The host saw the wheel turn by this many notches; turns before the next frame add up.</summary>
    public static void FeedWheel(float notches)
    {
        if (float.IsFinite(notches)) _pendingWheel += notches;
    }

    /// <summary>An overlay acted on the back key: nothing else in this frame sees it.</summary>
    internal static void TakeBack() => BackPressed = false;

    /// <summary>Input phase: takes what the host reported since the last frame.</summary>
    internal static void BeginFrame()
    {
        // A press that ended last frame no longer belongs to the interface.
        if (PointerUp) PointerOverUI = false;
        PointerDown = _pendingDown;
        PointerUp = _pendingUp;
        PointerHeld = _hostHeld;
        PointerPosition = _hostPosition;
        BackPressed = _pendingBack;
        WheelDelta = _pendingWheel;
        _pendingWheel = 0f;
        _pendingDown = false;
        _pendingUp = false;
        _pendingBack = false;
    }

    internal static void Reset()
    {
        _pendingDown = _pendingUp = _hostHeld = _pendingBack = false;
        BackPressed = false;
        _pendingWheel = WheelDelta = 0f;
        _hostPosition = default;
        PointerDown = PointerHeld = PointerUp = PointerOverUI = false;
        PointerPosition = default;
        MultiTouchEnabled = false;
    }
}
