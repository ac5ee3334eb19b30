/*
 * Multiplies red, green and blue by alpha, from float or byte channels, into raylib colours.
 */
using Brassmoor.Engine;
using Raylib_cs;

namespace Brassmoor.Desktop.Drawing;

/// <summary>Engine colours as the host's premultiplied-alpha blending wants them.</summary>
public static class Premultiplied
{
    public static Color From(Colour colour)
    {
        // Clamped before use, so an alpha above 1 cannot brighten the channels.
        float a = Math.Clamp(colour.a, 0f, 1f);
        return new Color(
            Byte(colour.r * a),
            Byte(colour.g * a),
            Byte(colour.b * a),
            Byte(a));
    }

    /// <summary>
    /// Integer division truncates: 100 at alpha 127 gives 49, not 50.
    /// </summary>
    public static Color From(byte r, byte g, byte b, byte a = 255) =>
        new((byte)(r * a / 255), (byte)(g * a / 255), (byte)(b * a / 255), a);

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
