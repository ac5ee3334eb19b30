/*
 * Lays a car's livery on one top face at a time. Paint picks the helper for the style's livery,
 * and its nose and roof flags keep flames and race numbers to the faces meant for them. The
 * helpers work in screen units from the face's bounds and keep no state of their own. Stripes,
 * flames and camouflage clip the shared canvas to the face, so each pairs its Save with a Restore;
 * without that, parts painted later would be cut to this face.
 */
using System.Globalization;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>Paints a car's pattern over one of its top faces, clipped to the face.</summary>
internal static class LiveryPainter
{
    /// <summary>The pattern on a face; <paramref name="width"/> is the car's width, so stripes match from face to face.</summary>
    /// <param name="isNose">Whether this is the foremost face, where flames start.</param>
    /// <param name="isRoof">Whether this is the roof, where a race number goes.</param>
    public static void Paint(SKCanvas c, CarStyle s, SKPath face, float width, bool isNose, bool isRoof)
    {
        // A livery that matches no case paints nothing, so flames on a face that is not the nose,
        // or a number on one that is not the roof, leave the plain paint showing.
        switch (s.Livery)
        {
            case CarLivery.Stripe:
                Stripes(c, s, face, [width * 0.17f], 0f);
                break;
            case CarLivery.TwinStripes:
                Stripes(c, s, face, [width * 0.07f, width * 0.07f], width * 0.05f);
                break;
            case CarLivery.Flames when isNose:
                Flames(c, face);
                break;
            case CarLivery.Camo:
                Camo(c, s, face);
                break;
            case CarLivery.Number when isRoof:
                Roundel(c, s, face);
                break;
            case CarLivery.Neon:
                CarDetails.Neon(c, face, s.Glow);
                break;
        }
    }

    private static void Stripes(SKCanvas c, CarStyle s, SKPath face, float[] widths, float gap)
    {
        var b = face.Bounds;
        c.Save();
        c.ClipPath(face, SKClipOperation.Intersect, true);
        using var paint = ArtKit.Fill(ArtKit.Alpha(s.Accent, 0.92f));
        float total = gap * (widths.Length - 1);
        foreach (float w in widths) total += w;
        // Stripes centre on the car's axis, not on the face, so they line up from face to face.
        // Twin stripes for a width of 40 are 2.8 each with a gap of 2, 7.6 in all, so they start
        // at 46.2 and 51.
        float x = Oblique.CentreX - total * 0.5f;
        foreach (float w in widths)
        {
            // The extra unit at each end lets the clip, not the rectangle, shape the ends of the
            // stripe.
            c.DrawRect(x, b.Top - 1f, w, b.Height + 2f, paint);
            x += w + gap;
        }
        c.Restore();
    }

    /// <summary>Tongues of flame licking back from the nose.</summary>
    private static void Flames(SKCanvas c, SKPath face)
    {
        var b = face.Bounds;
        c.Save();
        c.ClipPath(face, SKClipOperation.Intersect, true);
        using var flame = new SKPath();
        const int Tongues = 6;
        float step = b.Width / Tongues;
        float reach = b.Height * 0.75f;
        flame.MoveTo(b.Left, b.Top - 1f);
        for (int i = 0; i < Tongues; i++)
        {
            float x = b.Left + i * step;
            // Odd tongues are shorter and the outer two lose a further quarter, so the six run
            // 0.75, 0.7, 1, 0.7, 1 and 0.525 of the reach.
            float length = reach * (i % 2 == 0 ? 1f : 0.7f) * (i == 0 || i == Tongues - 1 ? 0.75f : 1f);
            flame.QuadTo(x + step * 0.1f, b.Top + length * 0.55f, x + step * 0.5f, b.Top + length);
            flame.QuadTo(x + step * 0.62f, b.Top + length * 0.4f, x + step, b.Top - 1f);
        }
        flame.Close();
        using (var shader = ArtKit.Vertical(new SKRect(b.Left, b.Top, b.Right, b.Top + reach), new SKColor(0xFF, 0xF0, 0x60), new SKColor(0xFF, 0x8A, 0x1E), new SKColor(0xE8, 0x2A, 0x1A)))
        {
            ArtKit.FillPath(c, flame, shader);
        }
        ArtKit.StrokePath(c, flame, ArtKit.Alpha(new SKColor(0x8A, 0x18, 0x08), 0.6f), 0.8f);
        c.Restore();
    }

    /// <summary>Blotches in two shades, placed the same way every time.</summary>
    private static void Camo(SKCanvas c, CarStyle s, SKPath face)
    {
        // The seed comes from the level and the face's top edge, so a redraw repeats the same
        // blotches while faces at different heights differ. The pattern also hangs on the order of
        // the four draws in the loop.
        var random = new Random(s.Level * 7919 + (int)face.Bounds.Top);
        var b = face.Bounds;
        c.Save();
        c.ClipPath(face, SKClipOperation.Intersect, true);
        // Blotches grow with area: a face 40 by 27 gets 6 + 6 = 12.
        int count = 6 + (int)(b.Width * b.Height / 180f);
        for (int i = 0; i < count; i++)
        {
            float x = b.Left + (float)random.NextDouble() * b.Width;
            float y = b.Top + (float)random.NextDouble() * b.Height;
            float rx = 2.5f + (float)random.NextDouble() * 4.5f;
            float ry = 1.8f + (float)random.NextDouble() * 2.6f;
            var colour = i % 2 == 0 ? s.Accent : ArtKit.Lighten(s.Paint, 0.22f);
            using var blot = ArtKit.RoundPoly(
                1.2f,
                new SKPoint(x - rx, y),
                new SKPoint(x - rx * 0.3f, y - ry),
                new SKPoint(x + rx * 0.6f, y - ry * 0.7f),
                new SKPoint(x + rx, y + ry * 0.2f),
                new SKPoint(x + rx * 0.1f, y + ry));
            ArtKit.FillPath(c, blot, ArtKit.Alpha(colour, 0.85f));
        }
        c.Restore();
    }

    /// <summary>A white roundel with the car's level as its race number.</summary>
    private static void Roundel(SKCanvas c, CarStyle s, SKPath face)
    {
        var b = face.Bounds;
        // No clip is set here; the size keeps the disc within the bounds. At most it reaches 0.08
        // + 0.36 x 0.85 = 0.386 of the face's height below the middle.
        float r = Math.Min(b.Width, b.Height) * 0.36f;
        float cx = b.MidX;
        float cy = b.MidY + b.Height * 0.08f;
        using (var disc = ArtKit.Oval(cx, cy, r, r * 0.85f))
        {
            ArtKit.FillPath(c, disc, SKColors.White);
            ArtKit.StrokePath(c, disc, s.Accent, 1.4f);
        }
        string number = s.Level.ToString(CultureInfo.InvariantCulture);
        using var ink = ArtKit.Vertical(new SKRect(cx - r, cy - r, cx + r, cy + r), ArtKit.Darken(s.Accent, 0.2f), ArtKit.Darken(s.Accent, 0.45f));
        using var path = ArtText.Shape(number, cx, cy, r * 1.25f, r * 1.5f);
        ArtKit.FillPath(c, path, ink);
    }
}
