/*
 * Paints the four gift boxes on one shared shape: a front face and a slanted top face in a box 100
 * units wide. Paint lays the ground shadow and picks a look; Crate, Present and Shop then call
 * Faces with a colour and two callbacks that decorate each face between its fill and its outline.
 * Anything that must overlap both faces, such as the bow, or lie over the finished front, such as
 * the play button, is drawn after Faces returns. Later drawing covers earlier drawing, so the
 * order of calls decides what is visible.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board;

/// <summary>Gift boxes, seen from the front and a little above: a wooden crate with a question mark, a red
/// present with a gold bow, a blue shop box with a coin and a purple present with a play button.</summary>
internal static class BoxPainter
{
    /// <summary>
    /// The front spans x 16 to 84 and y 42 to 91. The top face narrows by BackInset at each end, so
    /// its back edge runs from x 24 to 76 at y 26, which gives the view from a little above.
    /// </summary>
    private const float Left = 16f;
    private const float Right = 84f;
    private const float FrontTop = 42f;
    private const float Bottom = 91f;
    private const float BackTop = 26f;
    private const float BackInset = 8f;

    private static readonly SKColor Wood = new(0xC0, 0x7E, 0x3E);
    private static readonly SKColor Gold = new(0xFF, 0xCE, 0x32);

    public static void Paint(SKCanvas c, BoxLook look)
    {
        ArtKit.Shadow(c, 50f, 92f, 40f, 5f, 0.5f);
        switch (look)
        {
            case BoxLook.Random:
                Crate(c);
                break;
            case BoxLook.Reward:
                Present(c, new SKColor(0xE8, 0x30, 0x3C), Gold);
                break;
            case BoxLook.Shop:
                Shop(c);
                break;
            // Takes Advert and any value without a case of its own, so a new look shows up as the
            // purple present until it gets one.
            default:
                Present(c, new SKColor(0x8C, 0x3E, 0xE0), new SKColor(0x3A, 0xE2, 0xF2));
                // Comes after the present so that it covers the ribbon. Its ring spans y 56 to 84,
                // inside the front face.
                PlayBadge(c, 50f, 70f, 14f);
                break;
        }
    }

    /// <summary>
    /// Builds a new path on each call, which the caller must dispose; Faces does so for both faces.
    /// </summary>
    private static SKPath FrontPath() => ArtKit.RoundRect(Left, FrontTop, Right, Bottom, 4f);

    /// <summary>
    /// The front corners reach one unit below FrontTop, so the two faces overlap and no background
    /// shows along the shared edge.
    /// </summary>
    private static SKPath TopPath() => ArtKit.RoundPoly(
        3f,
        new SKPoint(Left, FrontTop + 1f),
        new SKPoint(Left + BackInset, BackTop),
        new SKPoint(Right - BackInset, BackTop),
        new SKPoint(Right, FrontTop + 1f));

    /// <summary>Fills the two visible faces, lets the caller decorate each, then outlines them.</summary>
    private static void Faces(SKCanvas c, SKColor colour, Action<SKPath> front, Action<SKPath> top)
    {
        // The paths belong to this method and are disposed when it returns, so a callback may clip
        // to or measure its path but must not keep it. The top face is finished first, and the
        // front is then painted over the overlap.
        using var topFace = TopPath();
        using var frontFace = FrontPath();
        using (var shader = ArtKit.Lit(topFace.Bounds, ArtKit.Lighten(colour, 0.22f), 0.3f, 0.1f))
        {
            ArtKit.FillPath(c, topFace, shader);
        }
        top(topFace);
        ArtKit.StrokePath(c, topFace, ArtKit.Ink(colour), ArtKit.Outline + 0.4f);

        using (var shader = ArtKit.Vertical(frontFace.Bounds, colour, ArtKit.Darken(colour, 0.3f)))
        {
            ArtKit.FillPath(c, frontFace, shader);
        }
        // Runs unclipped, so a callback that must stay inside the face sets its own clip and
        // restores it. The rim light and outline that follow are drawn over whatever it painted.
        front(frontFace);
        ArtKit.TopRim(c, frontFace.Bounds, 1.4f, 0.45f);
        ArtKit.StrokePath(c, frontFace, ArtKit.Ink(colour), ArtKit.Outline + 0.4f);
    }

    private static void Crate(SKCanvas c)
    {
        var seam = ArtKit.Darken(Wood, 0.45f);
        Faces(
            c,
            Wood,
            front =>
            {
                c.Save();
                c.ClipPath(front, SKClipOperation.Intersect, true);
                for (int i = 1; i < 4; i++)
                {
                    // Three seams split the 49-unit front into four equal planks, at y 54.25, 66.5
                    // and 78.75.
                    float y = FrontTop + (Bottom - FrontTop) * i / 4f;
                    ArtKit.Line(c, Left, y, Right, y, ArtKit.Alpha(seam, 0.6f), 1f);
                }
                // The frame is stroked 7 wide on a path 3.5 inside the face, so the beam runs from
                // the edge to 7 units in. The thin darker line marks its middle.
                using var frame = ArtKit.RoundRect(Left + 3.5f, FrontTop + 3.5f, Right - 3.5f, Bottom - 3.5f, 2f);
                ArtKit.StrokePath(c, frame, ArtKit.Darken(Wood, 0.18f), 7f);
                ArtKit.StrokePath(c, frame, ArtKit.Alpha(seam, 0.5f), 0.8f);
                c.Restore();
                // The plates are 7-unit squares centred on the frame's corners, so they cover the
                // joints and end flush with the face, the first one at x 16 to 23 and y 42 to 49.
                foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(Left + 3.5f, FrontTop + 3.5f), (Right - 3.5f, FrontTop + 3.5f), (Left + 3.5f, Bottom - 3.5f), (Right - 3.5f, Bottom - 3.5f)])
                {
                    using var plate = ArtKit.RoundRect(x - 3.5f, y - 3.5f, x + 3.5f, y + 3.5f, 1.2f);
                    ArtKit.Solid(c, plate, new SKColor(0x9A, 0xA2, 0xAE), 0.5f, 0.3f, 1f);
                    ArtKit.Rivets(c, x, y, x, y, 1, 1f, new SKColor(0x9A, 0xA2, 0xAE));
                }
                using var face = ArtKit.Vertical(new SKRect(0, 50, 100, 88), new SKColor(0xFF, 0xF2, 0x80), Gold, new SKColor(0xF0, 0x9A, 0x10));
                // Centred on the front by the ink of the glyph and drawn last, so it lies over the
                // plank seams.
                ArtText.Outlined(c, "?", 50f, (FrontTop + Bottom) * 0.5f, 40f, 40f, face, new SKColor(0x4A, 0x28, 0x10), 6f);
            },
            top =>
            {
                c.Save();
                c.ClipPath(top, SKClipOperation.Intersect, true);
                for (int i = 1; i < 4; i++)
                {
                    float t = i / 4f;
                    // Each seam joins the same fraction of the front and back edges, so the lines
                    // converge with the face: the first runs from x 33 to x 37, and the middle one
                    // stays at 50.
                    float xFront = Left + (Right - Left) * t;
                    float xBack = Left + BackInset + (Right - Left - BackInset * 2f) * t;
                    ArtKit.Line(c, xFront, FrontTop, xBack, BackTop, ArtKit.Alpha(seam, 0.55f), 1f);
                }
                c.Restore();
            });
    }

    private static void Present(SKCanvas c, SKColor colour, SKColor ribbon)
    {
        // Half the ribbon's width, used on both faces so that the upright band meets its
        // continuation on the top at x 43.5 and 56.5.
        const float half = 6.5f;
        Faces(
            c,
            colour,
            front =>
            {
                using var band = ArtKit.RoundRect(50f - half, FrontTop, 50f + half, Bottom, 0.5f);
                Ribbon(c, band, ribbon);
                // The dots sit at fixed places clear of the ribbon, which spans x 43.5 to 56.5, so
                // drawing them after it doesn't mark it.
                PolkaDots(c, front, colour);
            },
            top =>
            {
                c.Save();
                c.ClipPath(top, SKClipOperation.Intersect, true);
                // Narrows to 80% at the back edge, in keeping with the slant of the top face.
                using var along = ArtKit.RoundPoly(0.5f, new SKPoint(50f - half, FrontTop + 1f), new SKPoint(50f - half * 0.8f, BackTop), new SKPoint(50f + half * 0.8f, BackTop), new SKPoint(50f + half, FrontTop + 1f));
                Ribbon(c, along, ribbon);
                float midY = (FrontTop + BackTop) * 0.5f;
                // The ends reach past the slanted sides: at y 37 the face starts near x 18.8 but
                // the band at 16. The clip trims the excess, so the band meets both edges exactly.
                using var across = ArtKit.RoundPoly(0.5f, new SKPoint(Left, midY + 3f), new SKPoint(Left + BackInset * 0.5f, midY - 2.5f), new SKPoint(Right - BackInset * 0.5f, midY - 2.5f), new SKPoint(Right, midY + 3f));
                Ribbon(c, across, ribbon);
                c.Restore();
            });
        c.Save();
        // Scales about the knot's own centre, (50, 34), so the bow grows in place. It is drawn
        // outside the callbacks because its tails hang down to about y 50, over the front face.
        c.Scale(1.3f, 1.3f, 50f, (FrontTop + BackTop) * 0.5f);
        Bow(c, 50f, (FrontTop + BackTop) * 0.5f, ribbon);
        c.Restore();
    }

    private static void PolkaDots(SKCanvas c, SKPath front, SKColor colour)
    {
        c.Save();
        c.ClipPath(front, SKClipOperation.Intersect, true);
        using var dot = ArtKit.Fill(ArtKit.Alpha(ArtKit.Lighten(colour, 0.45f), 0.5f));
        // Placed by hand rather than at random, so the box looks the same each time it is painted.
        // A dot moved toward the edge is cut by the clip.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(25f, 56f), (34f, 80f), (22f, 86f), (66f, 58f), (76f, 74f), (68f, 86f), (28f, 68f), (77f, 52f)])
        {
            c.DrawCircle(x, y, 2.3f, dot);
        }
        c.Restore();
    }

    private static void Ribbon(SKCanvas c, SKPath band, SKColor ribbon)
    {
        // The highlight runs left to right over the band's own bounds, so bands of different
        // widths get the same sheen stretched to fit.
        using (var shader = ArtKit.Horizontal(band.Bounds, [ArtKit.Darken(ribbon, 0.15f), ArtKit.Lighten(ribbon, 0.45f), ribbon, ArtKit.Darken(ribbon, 0.25f)], [0f, 0.3f, 0.6f, 1f]))
        {
            ArtKit.FillPath(c, band, shader);
        }
        ArtKit.StrokePath(c, band, ArtKit.Alpha(ArtKit.Ink(ribbon), 0.7f), 1f);
    }

    /// <summary>Two loops, two tails and a knot.</summary>
    private static void Bow(SKCanvas c, float cx, float cy, SKColor ribbon)
    {
        // Side mirrors every x offset about cx, so one set of points serves left and right. Tails
        // come first, then loops, then the knot, which hides where they all meet.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            using var tail = ArtKit.RoundPoly(1f, new SKPoint(cx, cy), new SKPoint(cx + side * 9f, cy + 12f), new SKPoint(cx + side * 4f, cy + 11f), new SKPoint(cx + side * 1f, cy + 4f));
            ArtKit.Solid(c, tail, ArtKit.Darken(ribbon, 0.1f), 0.3f, 0.3f, 1.3f);
        }
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            using var loop = new SKPath();
            loop.MoveTo(cx, cy);
            loop.CubicTo(cx + side * 6f, cy - 16f, cx + side * 22f, cy - 14f, cx + side * 17f, cy - 2f);
            // The second curve brings the loop back to the knot, closing a teardrop. The open
            // stroke drawn after it suggests the fold inside.
            loop.CubicTo(cx + side * 14f, cy + 4f, cx + side * 6f, cy + 2f, cx, cy);
            loop.Close();
            ArtKit.Solid(c, loop, ribbon, 0.45f, 0.3f, 1.5f);
            using var inside = new SKPath();
            inside.MoveTo(cx + side * 3f, cy - 1f);
            inside.CubicTo(cx + side * 8f, cy - 9f, cx + side * 15f, cy - 8f, cx + side * 13f, cy - 3f);
            ArtKit.StrokePath(c, inside, ArtKit.Alpha(ArtKit.Ink(ribbon), 0.55f), 1.2f);
        }
        using var knot = ArtKit.RoundRect(cx - 4.5f, cy - 5f, cx + 4.5f, cy + 3.5f, 3f);
        ArtKit.Solid(c, knot, ribbon, 0.5f, 0.3f, 1.4f);
    }

    private static void Shop(SKCanvas c)
    {
        var blue = new SKColor(0x2E, 0x7C, 0xE6);
        Faces(
            c,
            blue,
            front =>
            {
                c.Save();
                c.ClipPath(front, SKClipOperation.Intersect, true);
                using var stripe = ArtKit.Fill(ArtKit.Alpha(ArtKit.Lighten(blue, 0.35f), 0.35f));
                // Stripes are 5 wide, 12 apart and lean 45 units to the right. The first starts at
                // x -24 and reaches 21 to 26 at the top; one step earlier would end at x 14, left
                // of the face, so the corner is covered. The clip trims the rest.
                for (float x = Left - 40f; x < Right; x += 12f)
                {
                    using var band = new SKPath();
                    band.MoveTo(x, Bottom);
                    band.LineTo(x + 5f, Bottom);
                    band.LineTo(x + 5f + 45f, FrontTop);
                    band.LineTo(x + 45f, FrontTop);
                    band.Close();
                    c.DrawPath(band, stripe);
                }
                c.Restore();
                // Drawn after the clip is lifted, because the lid sticks out 2.5 units past the
                // front on each side. It covers the stripes down to y 52, and the coin goes below
                // it.
                using var lid = ArtKit.RoundRect(Left - 2.5f, FrontTop - 1f, Right + 2.5f, FrontTop + 10f, 3f);
                ArtKit.Solid(c, lid, ArtKit.Lighten(blue, 0.15f), 0.35f, 0.2f, ArtKit.Outline + 0.4f);
                ArtKit.TopRim(c, lid.Bounds, 1.3f, 0.5f);
                CoinPainter.Paint(c, 50f, 71f, 14.5f);
            },
            _ => { });
    }

    /// <summary>The "watch to open" mark: a red play button in a white ring.</summary>
    private static void PlayBadge(SKCanvas c, float cx, float cy, float r)
    {
        // Layers run from the glow outwards in to the triangle, all sized from r, so the mark
        // scales as a whole.
        ArtKit.Glow(c, cx, cy, r * 1.7f, SKColors.White, 0.5f);
        using var ring = ArtKit.Circle(cx, cy, r);
        ArtKit.Solid(c, ring, new SKColor(0xF4, 0xF6, 0xFA), 0.3f, 0.2f, 1.6f);
        using var button = ArtKit.Circle(cx, cy, r * 0.78f);
        ArtKit.Solid(c, button, new SKColor(0xFF, 0x3A, 0x4C), 0.4f, 0.3f, 1f);
        ArtKit.Gloss(c, button, 0.45f);
        // The tip lies further from the centre than the flat side, which puts the triangle's
        // centre of mass almost on the button's centre. With r 14 at x 50 it spans 46.4 to 56.2.
        using var play = ArtKit.RoundPoly(1.2f, new SKPoint(cx - r * 0.26f, cy - r * 0.4f), new SKPoint(cx + r * 0.44f, cy), new SKPoint(cx - r * 0.26f, cy + r * 0.4f));
        ArtKit.FillPath(c, play, SKColors.White);
    }
}
