using Brassmoor.Engine.Rendering;

namespace Brassmoor.Engine;

/// <summary>A sprite stretched over its element's rectangle (a plain rectangle of <see cref="Colour"/> without a key), optionally cut by a fill amount.</summary>
public sealed class Image : Component
{
    private float _fillAmount = 1f;
    private float _sliceBorder;

    public string? SpriteKey { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>0..1 of the image shown when <see cref="Fill"/> is not None.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    public FillMethod Fill { get; set; } = FillMethod.None;

    /// <summary>
    /// Nine-slice border in canvas pixels of the sprite as painted: the corners keep their size and the
    /// edges and middle stretch, so one frame serves panels and buttons of any size. 0 stretches the
    /// whole sprite. A sliced image ignores <see cref="Fill"/>.
    /// </summary>
    public float SliceBorder
    {
        get => _sliceBorder;
        set => _sliceBorder = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    /// <summary>Whether the image catches the pointer (buttons need one on or under them).</summary>
    public bool RaycastTarget { get; set; } = true;
}
