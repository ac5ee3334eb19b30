/*
 * Draws the dialogs' icons by building paths and passing them to Shape, which gives them a common
 * dark edge and cream face. Speaker, Wave and Figure hold the parts that Sound and Club put
 * together. Later shapes cover earlier ones, including their edges, so the order of the Shape
 * calls is part of the drawing. The methods keep no state, and each disposes the paths it creates.
 */
using SkiaSharp;
using static Brassmoor.Desktop.Art.Dialogs.DialogColours;

namespace Brassmoor.Desktop.Art.Dialogs;

/// <summary>
/// The small icons of the settings and messages, cream shapes with a dark edge so they read on steel
/// and on brass. Drawn in a 100-unit box.
/// </summary>
internal static class DialogIconPainter
{
    /// <summary>
    /// Total extra width of the dark stroke. A stroke is centred on its path, so 3.5 units show on
    /// each side.
    /// </summary>
    private const float Edge = 7f;
    private static readonly SKColor Ink = SteelInk;

    public static void Sound(SKCanvas c)
    {
        Speaker(c);
        Wave(c, 18f);
        Wave(c, 30f);
    }

    public static void Music(SKCanvas c)
    {
        using var stems = new SKPath();
        // The path is left open at the bottom and stroked as one line: up, across and down. The
        // note heads come last and cover both of its feet.
        stems.MoveTo(38f, 70f);
        stems.LineTo(38f, 22f);
        stems.LineTo(78f, 14f);
        stems.LineTo(78f, 62f);
        Shape(c, stems, stroke: 8f);
        using var beam = ArtKit.RoundPoly(2f, new SKPoint(38f, 22f), new SKPoint(78f, 14f), new SKPoint(78f, 26f), new SKPoint(38f, 34f));
        Shape(c, beam);
        using var left = ArtKit.Oval(29f, 72f, 12f, 9f);
        using var right = ArtKit.Oval(69f, 64f, 12f, 9f);
        Shape(c, left);
        Shape(c, right);
    }

    public static void Battery(SKCanvas c)
    {
        using var body = ArtKit.RoundRect(14f, 30f, 80f, 72f, 8f);
        // Stroked rather than filled, so the case stays hollow and the bolt stands against the
        // background.
        Shape(c, body, stroke: 7f);
        using var cap = ArtKit.RoundRect(80f, 42f, 90f, 60f, 3f);
        Shape(c, cap);
        using var bolt = ArtKit.RoundPoly(1.5f, new SKPoint(52f, 34f), new SKPoint(34f, 54f), new SKPoint(46f, 54f),
            new SKPoint(40f, 68f), new SKPoint(60f, 47f), new SKPoint(48f, 47f));
        Shape(c, bolt, colour: Signal);
    }

    public static void Notification(SKCanvas c)
    {
        using var bell = new SKPath();
        bell.MoveTo(50f, 14f);
        bell.CubicTo(72f, 14f, 74f, 34f, 74f, 50f);
        bell.LineTo(84f, 68f);
        bell.LineTo(16f, 68f);
        bell.LineTo(26f, 50f);
        bell.CubicTo(26f, 34f, 28f, 14f, 50f, 14f);
        bell.Close();
        Shape(c, bell);
        using var clapper = ArtKit.Circle(50f, 78f, 8f);
        Shape(c, clapper);
    }

    public static void Restore(SKCanvas c)
    {
        using var arc = new SKPath();
        // Angles run clockwise from the right. Starting at -60 and sweeping 290 leaves a 70 degree
        // gap at the top, and the arrowhead sits over the arc's start near (65, 24).
        arc.AddArc(new SKRect(20f, 20f, 80f, 80f), -60f, 290f);
        Shape(c, arc, stroke: 9f);
        using var head = ArtKit.RoundPoly(2f, new SKPoint(62f, 10f), new SKPoint(78f, 30f), new SKPoint(54f, 34f));
        Shape(c, head);
    }

    public static void Rate(SKCanvas c)
    {
        using var star = ArtKit.Star(50f, 53f, 40f, 17f, 5);
        Shape(c, star, colour: BrassLight);
    }

    public static void Check(SKCanvas c)
    {
        using var tick = new SKPath();
        tick.MoveTo(20f, 52f);
        tick.LineTo(42f, 72f);
        tick.LineTo(80f, 28f);
        // The tick is an open line, so it needs a stroke width; without one Shape would fill the
        // triangle between its ends.
        Shape(c, tick, stroke: 12f);
    }

    /// <summary>A loud-hailer: the link to the game's page of news posts.</summary>
    public static void News(SKCanvas c)
    {
        using var cone = ArtKit.RoundPoly(3f, new SKPoint(16f, 40f), new SKPoint(30f, 40f), new SKPoint(64f, 18f),
            new SKPoint(64f, 78f), new SKPoint(30f, 58f), new SKPoint(16f, 58f));
        Shape(c, cone);
        using var handle = ArtKit.RoundRect(28f, 58f, 40f, 80f, 4f);
        Shape(c, handle);
        using var bell = ArtKit.RoundRect(62f, 16f, 72f, 80f, 4f);
        Shape(c, bell, colour: BrassLight);
        // The pairs are the start and end heights of three sound lines: the upper rises, the
        // middle stays level and the lower falls, fanning out from the bell.
        foreach (var (y0, y1) in new[] { (30f, 24f), (48f, 48f), (66f, 72f) })
        {
            using var line = new SKPath();
            line.MoveTo(80f, y0);
            line.LineTo(90f, y1);
            Shape(c, line, stroke: 5f);
        }
    }

    /// <summary>Two figures side by side: the link to the game's fan club page.</summary>
    public static void Club(SKCanvas c)
    {
        // The smaller figure goes first because the two bodies overlap between about x 45 and 60,
        // and the nearer one has to cover it.
        Figure(c, 64f, 0.85f);
        Figure(c, 38f, 1f);
    }

    /// <summary>A medal: the default icon of a notice.</summary>
    public static void Notice(SKCanvas c)
    {
        using var ribbon = ArtKit.RoundPoly(2f, new SKPoint(34f, 8f), new SKPoint(48f, 8f), new SKPoint(56f, 40f),
            new SKPoint(44f, 40f));
        using var ribbon2 = ArtKit.RoundPoly(2f, new SKPoint(52f, 8f), new SKPoint(66f, 8f), new SKPoint(56f, 40f), new SKPoint(44f, 40f));
        // Both ribbons are painted before the disc, which starts at y 36 and hides their lower
        // ends at 40.
        Shape(c, ribbon, colour: Alarm);
        Shape(c, ribbon2, colour: Alarm);
        using var disc = ArtKit.Circle(50f, 62f, 26f);
        Shape(c, disc, colour: BrassLight);
        using var star = ArtKit.Star(50f, 63f, 14f, 6f, 5);
        ArtKit.FillPath(c, star, Brass);
    }

    private static void Speaker(SKCanvas c)
    {
        using var speaker = ArtKit.RoundPoly(3f, new SKPoint(14f, 38f), new SKPoint(30f, 38f), new SKPoint(50f, 20f),
            new SKPoint(50f, 80f), new SKPoint(30f, 62f), new SKPoint(14f, 62f));
        Shape(c, speaker);
    }

    private static void Wave(SKCanvas c, float radius)
    {
        using var arc = new SKPath();
        // A quarter circle from -45 to 45 degrees opens to the right of the speaker. After the
        // shift of 6, radius 18 reaches x 74 and radius 30 reaches 86.
        arc.AddArc(new SKRect(50f - radius, 50f - radius, 50f + radius, 50f + radius), -45f, 90f);
        arc.Offset(6f, 0f);
        Shape(c, arc, stroke: 7f);
    }

    private static void Figure(SKCanvas c, float x, float scale)
    {
        // A smaller scale lowers the head and shoulders while the body's foot stays at 86, so both
        // figures share a ground line. At 0.85 the head's centre drops from 36 to 39 and the
        // body's top from 54 to 56.1.
        using var head = ArtKit.Circle(x, 36f + (1f - scale) * 20f, 13f * scale);
        using var body = ArtKit.RoundRect(x - 22f * scale, 54f + (1f - scale) * 14f, x + 22f * scale, 86f, 16f * scale);
        Shape(c, body);
        Shape(c, head);
    }

    /// <summary>Fills the shape in cream over a wider dark edge, or with a stroke width draws it as a cream line on a dark one.</summary>
    private static void Shape(SKCanvas c, SKPath path, float stroke = 0f, SKColor? colour = null)
    {
        var face = colour ?? Cream;
        if (stroke > 0f)
        {
            // The dark line must go first, as the face covers its middle. A stroke of 8 gives 15
            // units of ink under 8 of colour.
            ArtKit.StrokePath(c, path, Ink, stroke + Edge);
            ArtKit.StrokePath(c, path, face, stroke);
            return;
        }
        // The fill then hides the inner half of this edge, so the icon grows outwards by 3.5 and
        // its face keeps its full size.
        ArtKit.StrokePath(c, path, Ink, Edge);
        ArtKit.FillPath(c, path, face);
    }
}
