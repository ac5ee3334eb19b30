/*
 * Holds an immutable colour as four floats; nothing here clamps them, so callers keep channels in
 * range.
 */
namespace Brassmoor.Engine;

/// <summary>RGBA, each channel 0..1.</summary>
public readonly record struct Colour(float r, float g, float b, float a = 1f)
{
    public static readonly Colour White = new(1f, 1f, 1f, 1f);
    public static readonly Colour Black = new(0f, 0f, 0f, 1f);
    /// <summary>
    /// Equals default(Colour), since every channel is zero; Black differs only in its alpha.
    /// </summary>
    public static readonly Colour Clear = new(0f, 0f, 0f, 0f);

    public Colour WithAlpha(float alpha) => new(r, g, b, alpha);

    /// <summary>From a 0xRRGGBB number, opaque.</summary>
    public static Colour FromRgb(uint rgb) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1f);
}
