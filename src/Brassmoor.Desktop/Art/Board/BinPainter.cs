/*
 * Paints the bin from fixed coordinates, back to front, in an open or a closed state. The lid is
 * always drawn in its closed position; for the open state Paint moves the canvas around that same
 * drawing, so there is one lid shape to maintain. Body, mouth and lid all take their place from
 * the BodyTop and width constants, which keeps them joined when the sizes change. Each canvas
 * change sits between Save and Restore so that it doesn't leak into later drawing.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board;

/// <summary>The delete bin beside the board, in a 100 x 120 design box: a ribbed metal bin with a red band and a
/// lid that lifts and tilts open, showing a hungry red glow, while a car is dragged over it.</summary>
internal static class BinPainter
{
    private static readonly SKColor Metal = new(0x7E, 0x8C, 0x9C);
    private static readonly SKColor Band = new(0xE2, 0x3A, 0x3A);
    private static readonly SKColor Danger = new(0xFF, 0x4A, 0x2A);

    /// <summary>
    /// Y grows downwards. The sides taper evenly about x 50, from 14 to 86 at the top to 21 to 79
    /// at the bottom.
    /// </summary>
    private const float BodyTop = 44f;
    private const float BodyBottom = 112f;
    private const float TopWidth = 72f;
    private const float BottomWidth = 58f;

    public static void Paint(SKCanvas c, bool open)
    {
        ArtKit.Shadow(c, 50f, 113f, 36f, 5f, 0.5f);
        if (open)
        {
            // Drawn before the body, which then hides the lower part of the glow and leaves it
            // rising from the opening.
            ArtKit.Glow(c, 50f, BodyTop, 44f, Danger, 0.6f);
        }
        Body(c);
        if (open)
        {
            using var mouth = ArtKit.Oval(50f, BodyTop + 1f, TopWidth * 0.5f - 1f, 7f);
            using (var shader = ArtKit.Radial(50f, BodyTop + 3f, TopWidth * 0.5f, [Danger, ArtKit.Darken(Danger, 0.55f), new SKColor(0x20, 0x0C, 0x10)], [0f, 0.4f, 1f]))
            {
                ArtKit.FillPath(c, mouth, shader);
            }
            ArtKit.StrokePath(c, mouth, ArtKit.Ink(Metal), ArtKit.Outline + 0.6f);
            c.Save();
            c.Translate(-6f, -4f);
            // The lid turns about its left end on the rim, (14, 44), and the negative angle lifts
            // the right side. Skia applies the latest transform first, so the lid is rotated and
            // then shifted.
            c.RotateDegrees(-24f, 50f - TopWidth * 0.5f, BodyTop);
            Lid(c);
            c.Restore();
        }
        else
        {
            Lid(c);
        }
    }

    private static void Body(SKCanvas c)
    {
        using var body = ArtKit.Trapezoid(50f, BodyTop, BodyBottom, TopWidth, BottomWidth, 5f);
        using (var shader = ArtKit.Cylinder(body.Bounds, Metal))
        {
            ArtKit.FillPath(c, body, shader);
        }
        c.Save();
        // The clip lets the red band below be a plain rectangle across the whole box, cut to the
        // slanted sides.
        c.ClipPath(body, SKClipOperation.Intersect, true);
        for (int i = -2; i <= 2; i++)
        {
            // Ribs follow the taper: for i = 2 the line runs from x 73.0 at the top to 68.6 at the
            // bottom. A light line beside a dark one makes each look raised.
            float xTop = 50f + i * TopWidth * 0.16f;
            float xBottom = 50f + i * BottomWidth * 0.16f;
            ArtKit.Line(c, xTop + 1.2f, BodyTop + 8f, xBottom + 1.2f, BodyBottom - 8f, ArtKit.Alpha(SKColors.White, 0.35f), 1.6f);
            ArtKit.Line(c, xTop - 0.8f, BodyTop + 8f, xBottom - 0.8f, BodyBottom - 8f, ArtKit.Alpha(SKColors.Black, 0.35f), 1.8f);
        }
        float bandTop = BodyTop + 26f;
        using var band = new SKPath();
        band.AddRect(new SKRect(0f, bandTop, 100f, bandTop + 14f));
        using (var shader = ArtKit.Vertical(band.Bounds, ArtKit.Lighten(Band, 0.25f), Band, ArtKit.Darken(Band, 0.3f)))
        {
            ArtKit.FillPath(c, band, shader);
        }
        c.Restore();
        // The middle of the band, which runs from 26 to 40 below BodyTop; move it together with
        // bandTop.
        float bandMid = BodyTop + 33f;
        DeleteMark(c, 50f, bandMid);
        // Stroked after the clip is lifted, because a stroke straddles its path and the clip would
        // cut off its outer half.
        ArtKit.StrokePath(c, body, ArtKit.Ink(Metal), ArtKit.Outline + 0.6f);
        using var foot = ArtKit.RoundRect(50f - BottomWidth * 0.5f - 1f, BodyBottom - 5f, 50f + BottomWidth * 0.5f + 1f, BodyBottom + 1f, 2.5f);
        ArtKit.Solid(c, foot, ArtKit.Darken(Metal, 0.25f), 0.3f, 0.3f, ArtKit.Outline + 0.4f);
    }

    /// <summary>A white cross in a dark disc on the red band.</summary>
    private static void DeleteMark(SKCanvas c, float cx, float cy)
    {
        // The disc is near white and the cross takes the band's red, so the mark stands out from
        // the band behind it.
        using var disc = ArtKit.Circle(cx, cy, 10.5f);
        ArtKit.Solid(c, disc, new SKColor(0xF4, 0xF4, 0xF8), 0.2f, 0.2f, 1.4f);
        ArtKit.Line(c, cx - 4.5f, cy - 4.5f, cx + 4.5f, cy + 4.5f, Band, 3.4f);
        ArtKit.Line(c, cx + 4.5f, cy - 4.5f, cx - 4.5f, cy + 4.5f, Band, 3.4f);
    }

    private static void Lid(SKCanvas c)
    {
        using var handle = new SKPath();
        handle.MoveTo(40f, BodyTop - 8f);
        handle.CubicTo(40f, BodyTop - 18f, 60f, BodyTop - 18f, 60f, BodyTop - 8f);
        // A wide dark stroke under a narrower light one leaves a 1.7 unit outline on each side.
        // The dome is painted next and covers the handle's feet.
        ArtKit.StrokePath(c, handle, ArtKit.Ink(Metal), 7f);
        ArtKit.StrokePath(c, handle, ArtKit.Lighten(Metal, 0.25f), 3.6f);
        using var dome = new SKPath();
        // The lid overhangs the body by 4 units a side, spanning x 10 to 90, and the lip adds one
        // more.
        float half = TopWidth * 0.5f + 4f;
        dome.MoveTo(50f - half, BodyTop + 1f);
        dome.CubicTo(50f - half, BodyTop - 11f, 50f + half, BodyTop - 11f, 50f + half, BodyTop + 1f);
        dome.Close();
        ArtKit.Solid(c, dome, ArtKit.Lighten(Metal, 0.1f), 0.4f, 0.3f, ArtKit.Outline + 0.6f);
        ArtKit.Gloss(c, dome, 0.5f);
        using var lip = ArtKit.RoundRect(50f - half - 1f, BodyTop - 1.5f, 50f + half + 1f, BodyTop + 3f, 2f);
        ArtKit.Solid(c, lip, ArtKit.Darken(Metal, 0.1f), 0.3f, 0.3f, ArtKit.Outline + 0.4f);
    }
}
