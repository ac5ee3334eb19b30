using Brassmoor.Desktop.Fonts;
using Brassmoor.Engine.Rendering;

namespace Brassmoor.Desktop.Drawing;

/// <summary>
/// Draws a text command with its shadow and outline: the shadow first, then the outline as copies of
/// the text stepped around a circle, then the text itself on top.
/// </summary>
public static class TextEffects
{
    /// <summary>Copies around the circle for a thin outline; a thick one takes twice as many so its edge stays round.</summary>
    private const int OutlineSteps = 8;
    private const float ThickOutlinePixels = 3f;

    private static readonly (float X, float Y)[] Thin = Circle(OutlineSteps);
    private static readonly (float X, float Y)[] Thick = Circle(OutlineSteps * 2);

    /// <param name="size">Font size in render pixels; the outline and shadow scale with it.</param>
    public static void Draw(FontSet font, in DrawCommand command, ReadOnlySpan<char> text, float x, float top, float size)
    {
        if (command.ShadowColour.a > 0f && (command.ShadowOffset.x != 0f || command.ShadowOffset.y != 0f))
        {
            float dx = command.ShadowOffset.x * size;
            float dy = command.ShadowOffset.y * size;
            font.Draw(text, x + dx, top + dy, size, command.Align, Premultiplied.From(command.ShadowColour));
        }
        float outline = command.OutlineWidth * size;
        if (command.OutlineColour.a > 0f && outline > 0f)
        {
            var tint = Premultiplied.From(command.OutlineColour);
            var steps = outline > ThickOutlinePixels ? Thick : Thin;
            foreach (var (cx, cy) in steps)
                font.Draw(text, x + cx * outline, top + cy * outline, size, command.Align, tint);
        }
        font.Draw(text, x, top, size, command.Align, Premultiplied.From(command.Tint));
    }

    private static (float X, float Y)[] Circle(int steps)
    {
        var points = new (float X, float Y)[steps];
        for (int i = 0; i < steps; i++)
        {
            float angle = i * MathF.Tau / steps;
            points[i] = (MathF.Cos(angle), MathF.Sin(angle));
        }
        return points;
    }
}
