namespace Brassmoor.Engine;

/// <summary>
/// A screen that opens over what lies beneath it: a dimmed full-screen blocker that takes every press
/// meant for what is under it, and a panel that pops in when shown and out when hidden. The top visible
/// overlay hears the back key. The panel always fits on the canvas, which the host shows whole at any
/// window size. Build one with <see cref="Build"/>; its object is active exactly while it is shown or
/// popping out.
/// </summary>
public class Overlay : Component
{
    public const float PopInSeconds = 0.2f;
    public const float PopOutSeconds = 0.15f;

    /// <summary>How dark the blocker makes what is beneath (its alpha when fully shown).</summary>
    public const float DefaultDim = 0.6f;

    /// <summary>The least room, in canvas pixels, between the panel and the canvas edge.</summary>
    public const float ScreenMargin = 24f;

    private float _margin = ScreenMargin;

    private static readonly List<Overlay> _shown = new();
    private static int _showCount;

    private Action? _afterPopOut;
    private int _shownAt;
    private float _fitScale = 1f;

    /// <summary>The element that pops in and out and is kept on screen.</summary>
    public UIRect? Panel { get; set; }

    /// <summary>The full-screen dim; its group fades with the pop.</summary>
    public CanvasGroup? Blocker { get; set; }

    /// <summary>Whether presses on the blocker stop there (true) or reach what is beneath.</summary>
    public bool BlockPassThroughInput
    {
        get => Blocker?.BlocksRaycasts ?? false;
        set
        {
            if (Blocker != null) Blocker.BlocksRaycasts = value;
        }
    }

    /// <summary>Whether the back key acts on this overlay while it is on top. When it is on top and does not, the back key does nothing.</summary>
    public bool HideOnBack { get; set; } = true;

    /// <summary>What the back key does; <see cref="Hide"/> when not set. A dialog sets its close button's action.</summary>
    public Action? BackAction { get; set; }

    /// <summary>Room kept between the panel and the canvas edge; more than <see cref="ScreenMargin"/> for a panel whose parts stick out past its edge.</summary>
    public float Margin
    {
        get => _margin;
        set => _margin = float.IsFinite(value) ? MathF.Max(0f, value) : ScreenMargin;
    }

    /// <summary>Pop in and out; when false the overlay appears and goes at once.</summary>
    public bool Animated { get; set; } = true;

    public OverlayState State { get; private set; }

    public bool IsVisible => State == OverlayState.Visible;

    /// <summary>The scale the panel settles at: 1, or less when the panel is larger than the canvas.</summary>
    public float FitScale => _fitScale;

    /// <summary>The visible overlay the back key goes to: on the highest canvas, the last shown among equals.</summary>
    public static Overlay? Top
    {
        get
        {
            Overlay? top = null;
            int topOrder = int.MinValue;
            for (int i = 0; i < _shown.Count; i++)
            {
                var o = _shown[i];
                if (!o.GameObject.ActiveInHierarchy) continue;
                int order = CanvasOrderOf(o.Node);
                if (top == null || order > topOrder || order == topOrder && o._shownAt > top._shownAt)
                {
                    top = o;
                    topOrder = order;
                }
            }
            return top;
        }
    }

    /// <summary>
    /// An overlay under <paramref name="parent"/> (a canvas or an element covering it): the blocker over the
    /// whole canvas and a centred panel of the given size to hold the content. It starts hidden.
    /// </summary>
    public static Overlay Build(Node parent, string name, Vec2 panelSize, float dim = DefaultDim)
    {
        var root = new GameObject(name, parent);
        root.AddComponent<UIRect>().Stretch();

        var blocker = new GameObject("Blocker", root.Node);
        blocker.AddComponent<UIRect>().Stretch();
        blocker.AddComponent<Image>().Colour = Colour.Black.WithAlpha(dim);
        var group = blocker.AddComponent<CanvasGroup>();

        var panel = new GameObject("Panel", root.Node);
        var rect = panel.AddComponent<UIRect>().Place(new Vec2(0.5f, 0.5f), panelSize, Vec2.Zero);

        var overlay = root.AddComponent<Overlay>();
        overlay.Blocker = group;
        overlay.Panel = rect;
        root.SetActive(false);
        return overlay;
    }

    /// <summary>Shows the overlay (again, if it was popping out); nothing when it is already shown.</summary>
    public void Show()
    {
        if (State == OverlayState.Visible) return;
        State = OverlayState.Visible;
        _shownAt = ++_showCount;
        if (!_shown.Contains(this)) _shown.Add(this);
        GameObject.SetActive(true);
        FitOnScreen();
        StopPop();
        if (Animated) PopIn();
        else Settle(visible: true);
    }

    /// <summary>Hides the overlay, popping out first when animated; nothing when it is already hidden.</summary>
    public void Hide()
    {
        if (State == OverlayState.Hidden) return;
        State = OverlayState.Hidden;
        _shown.Remove(this);
        StopPop();
        if (Animated && GameObject.ActiveInHierarchy) PopOut(_afterPopOut ??= Deactivate);
        else Deactivate();
    }

    /// <summary>The panel grows from nothing with an overshoot and the dim fades in; in real time, so a stopped game clock does not hold it.</summary>
    protected virtual void PopIn()
    {
        if (Panel != null)
        {
            Panel.Node.LocalScale = new Vec3(0f, 0f, 1f);
            Tweens.Scale(Panel.Node, new Vec3(_fitScale, _fitScale, 1f), PopInSeconds).SetEase(Ease.OutBack).SetIgnoreTimeScale();
        }
        if (Blocker != null)
        {
            Blocker.Alpha = 0f;
            Tweens.Alpha(Blocker, 1f, PopInSeconds).SetIgnoreTimeScale();
        }
    }

    /// <summary>The panel shrinks away and the dim fades out; <paramref name="done"/> must run at the end.</summary>
    protected virtual void PopOut(Action done)
    {
        if (Blocker != null) Tweens.Alpha(Blocker, 0f, PopOutSeconds).SetIgnoreTimeScale();
        if (Panel != null)
        {
            Tweens.Scale(Panel.Node, new Vec3(0f, 0f, 1f), PopOutSeconds).SetEase(Ease.InBack).SetIgnoreTimeScale().OnComplete(done);
        }
        else
        {
            done();
        }
    }

    /// <summary>Scales the panel down when it is larger than the canvas and moves it wholly onto it.</summary>
    public void FitOnScreen()
    {
        if (Panel == null) return;
        var canvas = new Vec2(Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        var size = Panel.ResolvedSize(canvas);
        float roomX = canvas.x - 2f * _margin, roomY = canvas.y - 2f * _margin;
        float scale = 1f;
        if (size.x > roomX) scale = MathF.Min(scale, roomX / size.x);
        if (size.y > roomY) scale = MathF.Min(scale, roomY / size.y);
        bool rescaled = scale != _fitScale;
        _fitScale = scale;

        var anchor = new Vec2(
            Panel.AnchorMin.x + (Panel.AnchorMax.x - Panel.AnchorMin.x) * Panel.Pivot.x,
            Panel.AnchorMin.y + (Panel.AnchorMax.y - Panel.AnchorMin.y) * Panel.Pivot.y);
        var position = Panel.AnchoredPosition;
        float pivotX = anchor.x * canvas.x + position.x, pivotY = anchor.y * canvas.y + position.y;
        float w = size.x * scale, h = size.y * scale;
        float left = pivotX - Panel.Pivot.x * w, top = pivotY - Panel.Pivot.y * h;
        float dx = Shift(left, w, canvas.x, _margin), dy = Shift(top, h, canvas.y, _margin);
        if (dx != 0f || dy != 0f) Panel.AnchoredPosition = new Vec2(position.x + dx, position.y + dy);
        if (rescaled && State == OverlayState.Visible && !Tweens.IsTweening(Panel.Node)) Panel.Node.LocalScale = new Vec3(scale, scale, 1f);
    }

    /// <summary>How far a span starting at <paramref name="start"/> must move to lie inside the margins of <paramref name="room"/>.</summary>
    private static float Shift(float start, float length, float room, float margin)
    {
        if (start < margin) return margin - start;
        float over = start + length - (room - margin);
        return over > 0f ? -MathF.Min(over, start - margin) : 0f;
    }

    /// <summary>The content may have grown or moved since it was shown.</summary>
    protected internal override void LateUpdate()
    {
        if (State == OverlayState.Visible) FitOnScreen();
    }

    /// <summary>Input phase: the back key goes to the top overlay and stops there.</summary>
    internal static void RouteBack()
    {
        if (!Input.BackPressed) return;
        var top = Top;
        if (top == null) return;
        Input.TakeBack();
        if (!top.HideOnBack) return;
        if (top.BackAction != null) top.BackAction();
        else top.Hide();
    }

    private void StopPop()
    {
        if (Panel != null) Tweens.Kill(Panel.Node);
        if (Blocker != null) Tweens.Kill(Blocker);
    }

    private void Settle(bool visible)
    {
        if (Panel != null) Panel.Node.LocalScale = visible ? new Vec3(_fitScale, _fitScale, 1f) : new Vec3(0f, 0f, 1f);
        if (Blocker != null) Blocker.Alpha = visible ? 1f : 0f;
    }

    private void Deactivate()
    {
        if (State == OverlayState.Visible) return;
        Settle(visible: false);
        GameObject.SetActive(false);
    }

    private static int CanvasOrderOf(Node node)
    {
        for (var n = node; n != null; n = n.Parent)
        {
            var canvas = n.GameObject.GetComponent<Canvas>();
            if (canvas != null) return canvas.SortingOrder;
        }
        return 0;
    }

    protected internal override void OnDestroy() => _shown.Remove(this);

    internal static void Reset()
    {
        _shown.Clear();
        _showCount = 0;
    }
}
