/*
 * Builds text outlines from hand-placed lines and curves, without any font. Shape walks the text,
 * asks Strokes for each character's centre lines, widens them with a round pen and places the
 * result side by side in one path. Coordinates run downwards, with 0 at the top of a figure and 1
 * at its foot.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art;

/// <summary>Rounded stroke figures for the few characters the board art letters ("0"-"9", "$", "?"), used when the
/// machine has no usable font so badges still show their level.</summary>
internal static class ArtGlyphs
{
    // Figures are drawn in a box 0.62 wide and 1 tall, then thickened into outlines.
    private const float Width = 0.62f;
    private const float Spacing = 0.08f;
    /// <summary>
    /// Pen width in figure heights. Half of it, 0.1, falls on each side of a stroke, so the '1',
    /// drawn from 0.05 to 0.95, reaches from -0.05 to 1.05.
    /// </summary>
    private const float Weight = 0.2f;

    /// <summary>The filled outline of the text with its figures one unit tall, or an empty path if no character is known.</summary>
    public static SKPath Shape(string text)
    {
        // Handed to the caller, who disposes it; the paths made per character are disposed here.
        var result = new SKPath();
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Weight,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        float x = 0f;
        foreach (char ch in text)
        {
            using var strokes = Strokes(ch);
            if (strokes is not null)
            {
                using var outline = new SKPath();
                // Turns the stroke into an area to fill, which is why the pen must have the Stroke
                // style.
                pen.GetFillPath(strokes, outline);
                outline.Offset(x, 0f);
                result.AddPath(outline);
                // The dot is already an area, so it skips the pen. With radius 0.124 it begins at
                // 0.806, just under the hook's round end at 0.8.
                if (ch == '?')
                {
                    result.AddCircle(x + 0.31f, 0.93f, Weight * 0.62f);
                }
            }
            // Unknown characters advance too and leave a gap: in "A5" the 5 starts at 0.7.
            x += Width + Spacing;
        }
        return result;
    }

    /// <summary>
    /// Gives the centre lines of one character in its own box, as a new path the caller disposes,
    /// or null for a character without a figure.
    /// </summary>
    private static SKPath? Strokes(char ch)
    {
        var p = new SKPath();
        switch (ch)
        {
            case '0':
                p.AddOval(new SKRect(0.05f, 0.05f, 0.57f, 0.95f));
                break;
            case '1':
                p.MoveTo(0.14f, 0.24f);
                p.LineTo(0.38f, 0.05f);
                p.LineTo(0.38f, 0.95f);
                break;
            case '2':
                p.MoveTo(0.08f, 0.28f);
                // Control points may lie beyond the drawn line: these two are at y = 0, yet
                // halfway along the curve is only at about 0.07.
                p.CubicTo(0.08f, 0f, 0.56f, 0f, 0.56f, 0.3f);
                p.CubicTo(0.56f, 0.5f, 0.06f, 0.7f, 0.06f, 0.95f);
                p.LineTo(0.58f, 0.95f);
                break;
            case '3':
                p.MoveTo(0.08f, 0.16f);
                p.CubicTo(0.3f, -0.04f, 0.6f, 0.05f, 0.55f, 0.27f);
                p.CubicTo(0.52f, 0.45f, 0.32f, 0.47f, 0.26f, 0.47f);
                p.CubicTo(0.6f, 0.47f, 0.62f, 0.7f, 0.55f, 0.82f);
                p.CubicTo(0.45f, 1f, 0.15f, 1f, 0.06f, 0.85f);
                break;
            case '4':
                p.MoveTo(0.46f, 0.95f);
                p.LineTo(0.46f, 0.05f);
                p.LineTo(0.04f, 0.68f);
                p.LineTo(0.6f, 0.68f);
                break;
            case '5':
                p.MoveTo(0.54f, 0.05f);
                p.LineTo(0.13f, 0.05f);
                p.LineTo(0.09f, 0.45f);
                p.CubicTo(0.3f, 0.35f, 0.6f, 0.4f, 0.58f, 0.68f);
                p.CubicTo(0.56f, 1f, 0.15f, 1f, 0.06f, 0.85f);
                break;
            case '6':
                p.MoveTo(0.52f, 0.1f);
                p.CubicTo(0.3f, -0.02f, 0.06f, 0.1f, 0.06f, 0.66f);
                // The bowl is a closed contour of its own; the stem above ends at its left edge,
                // so the two widened strokes merge.
                p.AddOval(new SKRect(0.06f, 0.42f, 0.56f, 0.95f));
                break;
            case '7':
                p.MoveTo(0.04f, 0.05f);
                p.LineTo(0.58f, 0.05f);
                p.LineTo(0.22f, 0.95f);
                break;
            case '8':
                p.AddOval(new SKRect(0.1f, 0.05f, 0.52f, 0.48f));
                p.AddOval(new SKRect(0.06f, 0.48f, 0.56f, 0.95f));
                break;
            case '9':
                p.AddOval(new SKRect(0.06f, 0.05f, 0.56f, 0.58f));
                // Starts the tail afresh on the loop's right edge; without the move it would
                // continue from the oval's own starting point.
                p.MoveTo(0.56f, 0.34f);
                p.CubicTo(0.56f, 0.9f, 0.3f, 1f, 0.1f, 0.9f);
                break;
            case '?':
                p.MoveTo(0.08f, 0.25f);
                p.CubicTo(0.08f, 0f, 0.56f, 0f, 0.56f, 0.27f);
                p.CubicTo(0.56f, 0.45f, 0.31f, 0.45f, 0.31f, 0.7f);
                break;
            case '$':
                p.MoveTo(0.54f, 0.24f);
                p.CubicTo(0.45f, 0.1f, 0.08f, 0.1f, 0.08f, 0.32f);
                p.CubicTo(0.08f, 0.52f, 0.54f, 0.45f, 0.54f, 0.68f);
                p.CubicTo(0.54f, 0.9f, 0.15f, 0.9f, 0.06f, 0.78f);
                // Lifts the pen, so the upright bar is not joined to the end of the S curve.
                p.MoveTo(0.31f, 0f);
                p.LineTo(0.31f, 1f);
                break;
            default:
                p.Dispose();
                return null;
        }
        return p;
    }
}
