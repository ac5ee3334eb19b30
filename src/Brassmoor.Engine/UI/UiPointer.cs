namespace Brassmoor.Engine;

/// <summary>
/// Gives the pointer to the user interface before the game sees it. A press that lands on a raycast
/// target (topmost first) belongs to the interface for its whole length (<see cref="Input.PointerOverUI"/>);
/// the button under it is pressed, and clicked if the release lands on the same button. A press on a
/// scrolling list that moves far enough becomes a drag of the list instead; the wheel scrolls the list under the pointer.
/// </summary>
internal static class UiPointer
{
    /// <summary>Pixels the pointer may move before a press on a list becomes a drag.</summary>
    public const float DragThreshold = 24f;

    private static readonly List<HitTarget> _hits = new();
    private static readonly List<Canvas> _canvases = new();
    private static Button? _pressed;
    private static ScrollList? _scroll;
    private static bool _dragging;
    private static Vec2 _pressAt;
    private static float _offsetAtPress;

    /// <summary>Input phase, after the pointer state of this frame is known.</summary>
    public static void Route()
    {
        if (Input.WheelDelta != 0f) OnWheel();
        if (Input.PointerDown) OnDown();
        else if (Input.PointerHeld && Input.PointerOverUI) OnHeld();
        if (Input.PointerUp && Input.PointerOverUI) OnUp();
    }

    /// <summary>The topmost target under the point, or null.</summary>
    public static Component? Raycast(Vec2 point, out bool interactable)
    {
        _hits.Clear();
        _canvases.Clear();
        Rendering.DrawListBuilder.CollectCanvases(_canvases);
        for (int i = 0; i < _canvases.Count; i++) CanvasLayout.CollectHitTargets(_canvases[i], _hits);
        for (int i = _hits.Count - 1; i >= 0; i--)
        {
            if (!_hits[i].Contains(point)) continue;
            interactable = _hits[i].Interactable;
            var target = _hits[i].Target;
            _hits.Clear();
            return target;
        }
        _hits.Clear();
        interactable = false;
        return null;
    }

    private static void OnDown()
    {
        Release();
        var hit = Raycast(Input.PointerPosition, out bool interactable);
        Input.PointerOverUI = hit != null;
        if (hit == null) return;
        var button = FindUp<Button>(hit);
        _pressed = interactable && button is { Interactable: true } ? button : null;
        _pressed?.SetPressed(true);
        _scroll = FindUp<ScrollList>(hit);
        _pressAt = Input.PointerPosition;
        _offsetAtPress = _scroll?.ScrollOffset ?? 0f;
        _dragging = false;
        if (Input.PointerHeld) OnHeld();
    }

    /// <summary>The wheel scrolls the list under the pointer, whatever part of it the pointer is over.</summary>
    private static void OnWheel()
    {
        var hit = Raycast(Input.PointerPosition, out _);
        if (hit == null) return;
        var list = FindUp<ScrollList>(hit);
        if (list == null) return;
        list.ScrollOffset -= Input.WheelDelta * ScrollList.WheelStep;
        // A drag of the same list carries on from where the wheel left it.
        if (ReferenceEquals(list, _scroll)) _offsetAtPress -= Input.WheelDelta * ScrollList.WheelStep;
    }

    private static void OnHeld()
    {
        if (_scroll == null || _scroll.GameObject.IsDestroyed) return;
        float moved = Input.PointerPosition.y - _pressAt.y;
        if (!_dragging && MathF.Abs(moved) >= DragThreshold)
        {
            _dragging = true;
            _pressed?.SetPressed(false);
            _pressed = null;
        }
        if (_dragging) _scroll.ScrollOffset = _offsetAtPress - moved;
    }

    private static void OnUp()
    {
        var button = _pressed;
        Release();
        if (button == null || !button.IsActiveAndEnabled || !button.Interactable) return;
        var hit = Raycast(Input.PointerPosition, out bool interactable);
        if (hit != null && interactable && FindUp<Button>(hit) == button) button.Click();
    }

    private static void Release()
    {
        _pressed?.SetPressed(false);
        _pressed = null;
        _scroll = null;
        _dragging = false;
    }

    /// <summary>The nearest enabled T at or above the target: the handler the press goes to.</summary>
    private static T? FindUp<T>(Component from) where T : Component
    {
        for (var n = from.Node; n != null; n = n.Parent)
        {
            var found = n.GameObject.GetComponent<T>();
            if (found != null && found.IsActiveAndEnabled) return found;
        }
        return null;
    }

    internal static void Reset()
    {
        _pressed = null;
        _scroll = null;
        _dragging = false;
        _hits.Clear();
        _canvases.Clear();
    }
}
