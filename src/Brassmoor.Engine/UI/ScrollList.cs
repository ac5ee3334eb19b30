namespace Brassmoor.Engine;

/// <summary>
/// A vertical list on a viewport element: the active children of <see cref="Content"/> are stacked top
/// to bottom (each row's UIRect height is its row height), dragged with the pointer or the wheel, and drawn only
/// inside the viewport. The whole viewport catches the pointer, gaps between rows included, so a drag
/// or a wheel turn anywhere over the list scrolls it.
/// </summary>
public sealed class ScrollList : Component
{
    /// <summary>Pixels one notch of the mouse wheel scrolls.</summary>
    public const float WheelStep = 120f;

    private float _offset;

    /// <summary>The node whose children are the rows; the list's own node when not set.</summary>
    public Node? Content { get; set; }

    public float Spacing { get; set; }
    public float PaddingTop { get; set; }
    public float PaddingBottom { get; set; }

    /// <summary>How far the rows are scrolled up, in pixels; kept between 0 and the overflow at each layout.</summary>
    public float ScrollOffset
    {
        get => _offset;
        set => _offset = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    /// <summary>Total height of the rows with spacing and padding, at the last layout.</summary>
    public float ContentHeight { get; private set; }

    public float ViewportHeight { get; private set; }

    public float MaxScrollOffset => MathF.Max(0f, ContentHeight - ViewportHeight);

    public void ScrollToTop() => _offset = 0f;

    /// <summary>Places the rows for a viewport of the given height; called by the layout pass.</summary>
    internal void Arrange(float viewportHeight)
    {
        var content = Content ?? Node;
        ViewportHeight = viewportHeight;
        float total = PaddingTop;
        int rows = 0;
        for (int i = 0; i < content.ChildCount; i++)
        {
            var row = content.GetChild(i).GameObject;
            if (!row.ActiveSelf) continue;
            var rect = row.GetComponent<UIRect>();
            if (rect == null) continue;
            if (rows++ > 0) total += Spacing;
            total += rect.Size.y;
        }
        ContentHeight = total + PaddingBottom;
        _offset = Math.Clamp(_offset, 0f, MaxScrollOffset);

        float y = PaddingTop - _offset;
        rows = 0;
        for (int i = 0; i < content.ChildCount; i++)
        {
            var row = content.GetChild(i).GameObject;
            if (!row.ActiveSelf) continue;
            var rect = row.GetComponent<UIRect>();
            if (rect == null) continue;
            if (rows++ > 0) y += Spacing;
            rect.AnchorMin = new Vec2(0f, 0f);
            rect.AnchorMax = new Vec2(1f, 0f);
            rect.Pivot = new Vec2(0.5f, 0f);
            rect.AnchoredPosition = new Vec2(0f, y);
            y += rect.Size.y;
        }
    }
}
