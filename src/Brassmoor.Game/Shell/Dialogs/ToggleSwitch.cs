using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Dialogs;

/// <summary>
/// Draws an on/off switch: a knob that sits at the right end of its panel when on and the left end
/// when off, and the panel's button image that shows the on or the off sprite.
/// </summary>
public static class ToggleSwitch
{
    /// <summary>How long the knob takes to slide after a tap.</summary>
    public const float SlideSeconds = 0.1f;

    /// <summary>Places the knob for the state (sliding there when <paramref name="slide"/>, else at once) and sets the image.</summary>
    public static void Draw(UIRect? knob, UIRect? panel, Image? image, bool isOn, bool slide, string? spriteOn, string? spriteOff)
    {
        if (image != null) image.SpriteKey = isOn ? spriteOn : spriteOff;
        if (knob == null || panel == null) return;
        float x = KnobX(knob.Size.x, panel.Size.x, isOn);
        Tweens.Kill(knob.Node);
        if (slide) Tweens.LocalMoveX(knob.Node, x, SlideSeconds).SetIgnoreTimeScale();
        else knob.AnchoredPosition = new Vec2(x, knob.AnchoredPosition.y);
    }

    /// <summary>The knob's centre from the panel's centre: half the panel less half the knob, to the right when on.</summary>
    public static float KnobX(float knobWidth, float panelWidth, bool isOn) =>
        isOn ? panelWidth / 2f - knobWidth / 2f : knobWidth / 2f - panelWidth / 2f;
}
