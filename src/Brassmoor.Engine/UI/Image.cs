using Brassmoor.Engine.Rendering;

namespace Brassmoor.Engine;

/// <summary>A sprite stretched over its element's rectangle (a plain rectangle of <see cref="Colour"/> without a key), optionally cut by a fill amount.</summary>
public sealed class Image : Component
{
    private float _fillAmount = 1f;

    public string? SpriteKey { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>0..1 of the image shown when <see cref="Fill"/> is not None.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    public FillMethod Fill { get; set; } = FillMethod.None;

    /// <summary>Whether the image catches the pointer (buttons need one on or under them).</summary>
    public bool RaycastTarget { get; set; } = true;
}
