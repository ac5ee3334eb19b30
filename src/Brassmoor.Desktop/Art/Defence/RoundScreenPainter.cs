/*
 * Draws the round's screen furniture as plain shapes, with no text, so wording and numbers have to
 * be added by whoever shows the sprites. GameOverBanner and LevelUpPanel both start from Plaque,
 * which lays the shadow, brass frame, face and rivets, and then add their own bands on top. The
 * green and gold buttons differ only in the colour they hand to Button. Nothing is kept between
 * calls except the shared brass and navy colours, so the painters can run in any order; within one
 * painter, later shapes cover earlier ones.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Defence;

/// <summary>
/// The round's canvas art in design boxes 100 wide: the wave plate, the two banners, the level-up
/// panel with its badge and rays, the dialog's two buttons and the reward icons. Brass and rivets,
/// like the board's panel.
/// </summary>
internal static class RoundScreenPainter
{
    private static readonly SKColor Brass = new(0xE8, 0xB8, 0x4A);
    private static readonly SKColor BrassDark = new(0x8A, 0x5C, 0x1E);
    private static readonly SKColor Navy = new(0x1E, 0x2A, 0x48);

    /// <summary>The new-wave ribbon (100 x 27.1): a banner with folded tails.</summary>
    public static void NewWaveBanner(SKCanvas c)
    {
        var red = new SKColor(0xC8, 0x32, 0x2E);
        foreach (float side in new[] { -1f, 1f })
        {
            // The tails centre on x 6 and 94 and are mirrored by side. On the right the corners at
            // x 99 with a notch at 95 cut the swallowtail, while the inner end at 86 lies under
            // the band, which reaches 91.
            float x = 50f + side * 44f;
            using var tail = ArtKit.RoundPoly(1f, new SKPoint(x - side * 8f, 8f), new SKPoint(x + side * 5f, 8f), new SKPoint(x + side * 1f, 15f), new SKPoint(x + side * 5f, 23f), new SKPoint(x - side * 8f, 23f));
            ArtKit.Solid(c, tail, ArtKit.Darken(red, 0.25f), 0.3f, 0.3f, 0.8f);
        }
        var band = new SKRect(9f, 3f, 91f, 22f);
        using var ribbon = ArtKit.RoundRect(band.Left, band.Top, band.Right, band.Bottom, 2.5f);
        ArtKit.Solid(c, ribbon, red, 0.35f, 0.35f, 0.9f);
        ArtKit.Line(c, band.Left + 1.5f, band.Top + 1.8f, band.Right - 1.5f, band.Top + 1.8f, Brass, 0.9f);
        ArtKit.Line(c, band.Left + 1.5f, band.Bottom - 1.8f, band.Right - 1.5f, band.Bottom - 1.8f, Brass, 0.9f);
        ArtKit.Gloss(c, ribbon, 0.35f);
        // Start and end are the same point with a count of 1, which places a single rivet. Its y
        // of 12.5 is the middle of the band from 3 to 22.
        ArtKit.Rivets(c, band.Left + 3f, 12.5f, band.Left + 3f, 12.5f, 1, 0.9f, Brass);
        ArtKit.Rivets(c, band.Right - 3f, 12.5f, band.Right - 3f, 12.5f, 1, 0.9f, Brass);
    }

    /// <summary>The game-over panel (100 x 63.3): soot-dark, a cracked red band for the title.</summary>
    public static void GameOverBanner(SKCanvas c)
    {
        var outer = new SKRect(1.5f, 1.5f, 98.5f, 61.8f);
        Plaque(c, outer, 5f, new SKColor(0x24, 0x16, 0x1C), 1.8f);
        using var band = ArtKit.RoundRect(6f, 6f, 94f, 21f, 2.5f);
        ArtKit.Solid(c, band, new SKColor(0xA8, 0x22, 0x26), 0.35f, 0.35f, 0.7f);
        // The crack starts on the band's top edge at 6 and ends on its bottom edge at 21, so it
        // splits the whole height.
        using var crack = new SKPath();
        crack.MoveTo(70f, 6f);
        crack.LineTo(66f, 12f);
        crack.LineTo(71f, 15f);
        crack.LineTo(67f, 21f);
        ArtKit.StrokePath(c, crack, new SKColor(0x3A, 0x0A, 0x0E), 0.6f);
        ArtKit.Line(c, 12f, 41.5f, 88f, 41.5f, ArtKit.Alpha(Brass, 0.5f), 0.4f);
    }

    /// <summary>The level-up panel (100 x 113): navy plate in a brass frame.</summary>
    public static void LevelUpPanel(SKCanvas c)
    {
        var outer = new SKRect(1.5f, 1.5f, 98.5f, 111.5f);
        Plaque(c, outer, 6f, Navy, 2f);
        // The title plate starts at y 3.5, just where the frame's 2-unit rim ends, so it sits
        // against the brass. It must follow Plaque, whose face would otherwise cover it.
        using var title = ArtKit.RoundRect(10f, 3.5f, 90f, 16f, 3f);
        ArtKit.Solid(c, title, new SKColor(0x3A, 0x8A, 0x3E), 0.4f, 0.35f, 0.7f);
        ArtKit.Gloss(c, title, 0.4f);
        using var well = ArtKit.RoundRect(8f, 77f, 92f, 91f, 3f);
        ArtKit.FillPath(c, well, ArtKit.Alpha(SKColors.Black, 0.3f));
    }

    /// <summary>The level badge (100 x 100): a golden star with a bright disc for the number.</summary>
    public static void LevelUpBadge(SKCanvas c)
    {
        // The glow comes first so that it shows only round the star and between its points. Star
        // and disc share the centre at y 52, and moving one means moving the other.
        ArtKit.Glow(c, 50f, 52f, 50f, new SKColor(0xFF, 0xE2, 0x5A), 0.5f);
        using var star = ArtKit.RoundPoly(5f, ArtKit.StarCorners(50f, 52f, 46f, 30f, 8));
        using (var shader = ArtKit.Radial(38f, 34f, 64f, [new SKColor(0xFF, 0xF6, 0xB0), new SKColor(0xFF, 0xC8, 0x22), new SKColor(0xC8, 0x72, 0x10)], [0f, 0.5f, 1f]))
        {
            ArtKit.FillPath(c, star, shader);
        }
        ArtKit.StrokePath(c, star, new SKColor(0x7A, 0x42, 0x06), 2.4f);
        using var disc = ArtKit.Circle(50f, 52f, 26f);
        using (var shader = ArtKit.Radial(46f, 46f, 30f, [SKColors.White, new SKColor(0xFF, 0xF0, 0xC0)]))
        {
            ArtKit.FillPath(c, disc, shader);
        }
        ArtKit.StrokePath(c, disc, new SKColor(0xC8, 0x82, 0x1A), 2f);
        // The gloss follows the star's outline but is painted last, so it lies over the disc as
        // well.
        ArtKit.Gloss(c, star, 0.4f);
    }

    /// <summary>Soft rays behind the badge (100 x 100).</summary>
    public static void LevelUpRays(SKCanvas c)
    {
        const int rays = 18;
        // The colour fades to full transparency at radius 50, where the rays end, so their
        // straight outer edges do not show. The shader is declared before the paint that uses it
        // and is therefore disposed after it.
        using var shader = ArtKit.Radial(50f, 50f, 50f, [ArtKit.Alpha(new SKColor(0xFF, 0xF0, 0xA0), 0.8f), ArtKit.Alpha(new SKColor(0xFF, 0xD0, 0x4A), 0.35f), ArtKit.Alpha(new SKColor(0xFF, 0xD0, 0x4A), 0f)], [0f, 0.45f, 1f]);
        using var paint = ArtKit.Fill(shader);
        for (int i = 0; i < rays; i++)
        {
            // Rays are 20 degrees apart, and w is half a ray's width in radians. At 0.09 a ray
            // spans about 10.3 degrees and leaves a gap of about 9.7.
            float a = i * MathF.Tau / rays, w = 0.09f;
            using var ray = new SKPath();
            ray.MoveTo(50f, 50f);
            ray.LineTo(50f + MathF.Cos(a - w) * 50f, 50f + MathF.Sin(a - w) * 50f);
            ray.LineTo(50f + MathF.Cos(a + w) * 50f, 50f + MathF.Sin(a + w) * 50f);
            ray.Close();
            c.DrawPath(ray, paint);
        }
    }

    public static void ButtonGreen(SKCanvas c) => Button(c, new SKColor(0x3E, 0xB8, 0x4A));

    public static void ButtonGold(SKCanvas c) => Button(c, new SKColor(0xF2, 0xB8, 0x2E));

    public static void IconCoin(SKCanvas c) => CoinPainter.Paint(c, 50f, 46f, 40f);

    public static void IconDiamond(SKCanvas c)
    {
        var blue = new SKColor(0x5A, 0xD0, 0xFF);
        using var gem = ArtKit.RoundPoly(2f, new SKPoint(18f, 36f), new SKPoint(34f, 16f), new SKPoint(66f, 16f), new SKPoint(82f, 36f), new SKPoint(50f, 88f));
        ArtKit.Solid(c, gem, blue, 0.5f, 0.35f, 3f);
        // This line joins the gem's two widest corners at y 36, dividing the crown from the point
        // below; it has to move with those corners.
        ArtKit.Line(c, 18f, 36f, 82f, 36f, ArtKit.Lighten(blue, 0.6f), 2f);
        ArtKit.Line(c, 40f, 36f, 50f, 86f, ArtKit.Alpha(SKColors.White, 0.5f), 2f);
        ArtKit.Gloss(c, gem, 0.6f);
        ArtKit.Sparkle(c, 70f, 22f, 8f, SKColors.White);
    }

    /// <summary>A film camera with a play mark: the video that doubles a reward.</summary>
    public static void IconVideo(SKCanvas c)
    {
        using var body = ArtKit.RoundRect(8f, 26f, 70f, 76f, 8f);
        ArtKit.Solid(c, body, SKColors.White, 0.2f, 0.25f, 3f);
        // The lens's narrow side meets the body's right edge at x 70 and widens outwards.
        using var lens = ArtKit.RoundPoly(2f, new SKPoint(70f, 42f), new SKPoint(92f, 30f), new SKPoint(92f, 72f), new SKPoint(70f, 60f));
        ArtKit.Solid(c, lens, SKColors.White, 0.2f, 0.25f, 3f);
        using var play = ArtKit.RoundPoly(2f, new SKPoint(30f, 38f), new SKPoint(52f, 51f), new SKPoint(30f, 64f));
        ArtKit.FillPath(c, play, new SKColor(0x3E, 0xB8, 0x4A));
    }

    /// <summary>
    /// The darker shape reaches y 34.5 and the face stops at 31, so a lip of 3.5 units shows below
    /// and makes the button look raised. The shadow must be painted first.
    /// </summary>
    private static void Button(SKCanvas c, SKColor colour)
    {
        using var shadow = ArtKit.RoundRect(3f, 6f, 97f, 34.5f, 10f);
        ArtKit.FillPath(c, shadow, ArtKit.Darken(colour, 0.55f));
        using var face = ArtKit.RoundRect(3f, 2f, 97f, 31f, 10f);
        ArtKit.Solid(c, face, colour, 0.45f, 0.3f, 1.4f);
        ArtKit.Gloss(c, face, 0.55f);
    }

    /// <summary>
    /// Rim is the frame's width and scales the shadow, outlines and rivets with it, so a caller
    /// sets the whole frame's weight with one number. The plate colour is lightened at the top and
    /// darkened at the bottom.
    /// </summary>
    private static void Plaque(SKCanvas c, SKRect outer, float radius, SKColor plate, float rim)
    {
        // The shadow's top is pushed down by 0.6 of the rim and its bottom by 0.4, so it shows
        // only below the frame: 0.8 units for a rim of 2.
        using (var drop = ArtKit.RoundRect(outer.Left, outer.Top + rim * 0.6f, outer.Right, outer.Bottom + rim * 0.4f, radius))
        {
            ArtKit.FillPath(c, drop, ArtKit.Alpha(SKColors.Black, 0.5f));
        }
        using var frame = ArtKit.RoundRect(outer.Left, outer.Top, outer.Right, outer.Bottom, radius);
        using (var shader = ArtKit.Vertical(outer, new SKColor(0xF6, 0xD8, 0x84), Brass, BrassDark))
        {
            ArtKit.FillPath(c, frame, shader);
        }
        ArtKit.StrokePath(c, frame, new SKColor(0x4A, 0x30, 0x10), rim * 0.25f);
        // SKRect is a struct, so this is a copy and Inflate leaves outer unchanged for the rivets.
        // Negative amounts shrink it: with a rim of 2, the edges at 1.5 and 98.5 become 3.5 and
        // 96.5.
        var inner = outer;
        inner.Inflate(-rim, -rim);
        // The inner corner is tighter than the outer one so that the rim keeps an even look:
        // radius 6 and rim 2 give 4.8. The floor of 1 prevents a zero or negative radius on thick
        // rims.
        using var face = ArtKit.RoundRect(inner.Left, inner.Top, inner.Right, inner.Bottom, Math.Max(1f, radius - rim * 0.6f));
        using (var shader = ArtKit.Vertical(inner, ArtKit.Lighten(plate, 0.12f), plate, ArtKit.Darken(plate, 0.3f)))
        {
            ArtKit.FillPath(c, face, shader);
        }
        ArtKit.StrokePath(c, face, ArtKit.Darken(BrassDark, 0.3f), rim * 0.2f);
        // Half the rim puts the rivets on the middle line of the brass, along the top and bottom
        // edges.
        float inset = rim * 0.5f;
        ArtKit.Rivets(c, outer.Left + radius * 0.6f, outer.Top + inset, outer.Right - radius * 0.6f, outer.Top + inset, 2, rim * 0.22f, Brass);
        ArtKit.Rivets(c, outer.Left + radius * 0.6f, outer.Bottom - inset, outer.Right - radius * 0.6f, outer.Bottom - inset, 2, rim * 0.22f, Brass);
    }
}
