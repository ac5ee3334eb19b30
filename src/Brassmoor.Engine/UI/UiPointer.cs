namespace Brassmoor.Engine;

/// <summary>
/// Gives the pointer to the user interface before the game sees it. A press that lands on a raycast
/// target (topmost first) belongs to the interface for its whole length (<see cref="Input.PointerOverUI"/>);
/// the button under it is pressed, and clicked if the release lands on the same button. A press on a
/// scrolling list that moves far enough becomes a drag of the list instead; the wheel scrolls the list
/// under the pointer. Each frame the button under the pointer is marked as hovered, so buttons can show
/// where the pointer rests and whether a held press would click.
/// </summary>
internal static class UiPointer
{
    /// <summary>Pixels the pointer may move before a press on a list becomes a drag.</summary>
    public const float DragThreshold = 24f;

    private static readonly List<HitTarget> _hits = new();
    private static readonly List<Canvas> _canvases = new();
    private static Button? _pressed;
    private static Button? _hovered;
    private static Component? _hit;
    private static bool _hitInteractable;
    private static ScrollList? _scroll;
    private static bool _dragging;
    private static Vec2 _pressAt;
    private static float _offsetAtPress;

    /// <summary>Input phase, after the pointer state of this frame is known.</summary>
    public static void Route()
    {
        Hover();
        if (Input.WheelDelta != 0f) OnWheel();
        if (Input.PointerDown) OnDown();
        else if (Input.PointerHeld && Input.PointerOverUI) OnHeld();
        if (Input.PointerUp && Input.PointerOverUI) OnUp();
    }

    /// <summary>Whether a press that began on a button is still held.</summary>
    internal static bool IsPressing => _pressed != null;

    /// <summary>Finds what is under the pointer this frame and moves the hover mark to its button.</summary>
    private static void Hover()
    {
        _hit = Raycast(Input.PointerPosition, out _hitInteractable);
        var button = _hit != null && _hitInteractable ? FindUp<Button>(_hit) : null;
        if (ReferenceEquals(button, _hovered)) return;
        _hovered?.SetHovered(false);
        _hovered = button;
        _hovered?.SetHovered(true);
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
        var hit = _hit;
        bool interactable = _hitInteractable;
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
        if (_hit == null) return;
        var list = FindUp<ScrollList>(_hit);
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
        if (ReferenceEquals(_hovered, button)) button.Click();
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
        _hovered = null;
        _hit = null;
        _scroll = null;
        _dragging = false;
        _hits.Clear();
        _canvases.Clear();
    }
}
