/*
 * Paints the icons from hard-coded points, back to front, on a canvas the caller has already
 * scaled to the box. The still and the turning coin both go through CoinPainter, and the gem is
 * pieced together from triangles by Facet. No state is kept between calls, and the one method that
 * moves the canvas restores it.
 */
using SkiaSharp;
using static Brassmoor.Desktop.Art.Dialogs.DialogColours;
using static Brassmoor.Desktop.Art.Hud.HudPalette;

namespace Brassmoor.Desktop.Art.Hud;

/// <summary>The currency icons, each drawn in a 100-unit box: coins, diamonds, coca, an advert and a lock.</summary>
internal static class CurrencyIconPainter
{
    /// <summary>
    /// Shared by the gem, cap, screen and padlock body, so a change here alters the weight of all
    /// four.
    /// </summary>
    private const float Outline = 3.5f;

    /// <summary>
    /// The centre and radius match those in TurningCoin, whose frame 0 has no edge and no squeeze
    /// and so gives this same picture. Change them together.
    /// </summary>
    public static void Cash(SKCanvas c) => CoinPainter.Paint(c, 50f, 47f, 40f);

    /// <summary>
    /// The coin turned part of the way about its upright axis, frame <paramref name="frame"/> of
    /// <paramref name="frames"/>: its face narrows to its rim and widens again, the gold edge showing
    /// as it turns.
    /// </summary>
    public static void TurningCoin(SKCanvas c, int frame, int frames)
    {
        // The frame count must be above zero. Frame 3 of 12 is a quarter turn; a frame equal to
        // the count is a full turn and looks like frame 0, so a loop stops one short of it.
        float angle = MathF.Tau * frame / frames;
        // The floor keeps a sliver 4.8 units to each side when the coin is edge-on, where the
        // cosine would flatten it to nothing. Taking the absolute value shows the same unmirrored
        // face on the back half of the turn.
        float squeeze = MathF.Max(MathF.Abs(MathF.Cos(angle)), 0.12f);
        // Grows from 0 face-on to 6.16 edge-on; at 60 degrees the squeeze is 0.5 and the edge 3.5.
        // Up to 0.5, within about 22 degrees of face-on, no rim is drawn.
        float edge = (1f - squeeze) * 7f;
        if (edge > 0.5f)
        {
            using var rim = ArtKit.RoundRect(50f - edge - 40f * squeeze, 7f, 50f + edge + 40f * squeeze, 87f, 40f * squeeze + edge);
            ArtKit.FillPath(c, rim, ArtKit.Horizontal(rim.Bounds, [new SKColor(0x8A, 0x52, 0x08), new SKColor(0xE8, 0xA0, 0x18), new SKColor(0x8A, 0x52, 0x08)]));
        }
        c.Save();
        // Shifts the face half an edge off the rim's middle, right in the first half turn and left
        // in the second, so more gold shows on the other side. At 60 degrees the rim spans 26.5 to
        // 73.5 and the face 31.75 to 71.75. The move comes before the scale so that it is not
        // squeezed too, and the coin is painted at x 0 to narrow about its own axis.
        c.Translate(50f + (MathF.Sin(angle) > 0f ? edge : -edge) * 0.5f, 0f);
        c.Scale(squeeze, 1f);
        CoinPainter.Paint(c, 0f, 47f, 40f);
        c.Restore();
    }

    /// <summary>A cut gem in sky blue, lit from the top left.</summary>
    public static void Diamonds(SKCanvas c)
    {
        var top = new SKPoint(50f, 12f);
        SKPoint[] crown = [new(16f, 36f), new(30f, 14f), new(70f, 14f), new(84f, 36f)];
        var tip = new SKPoint(50f, 90f);
        using var outline = ArtKit.RoundPoly(3f, crown[0], crown[1], crown[2], crown[3], tip);
        ArtKit.FillPath(c, outline, ArtKit.Vertical(outline.Bounds, ArtKit.Lighten(Gem, 0.35f), Gem, ArtKit.Darken(Gem, 0.35f)));
        // The facets share corners, with inner ones at (38, 36) and (62, 36). Move a point in
        // every facet that uses it, or a gap opens onto the gradient beneath.
        Facet(c, crown[0], new SKPoint(38f, 36f), tip, ArtKit.Darken(Gem, 0.15f));
        Facet(c, new SKPoint(62f, 36f), crown[3], tip, ArtKit.Darken(Gem, 0.3f));
        Facet(c, new SKPoint(38f, 36f), new SKPoint(62f, 36f), tip, ArtKit.Lighten(Gem, 0.1f));
        Facet(c, crown[1], new SKPoint(38f, 36f), crown[0], ArtKit.Lighten(Gem, 0.45f));
        Facet(c, crown[1], top, new SKPoint(38f, 36f), ArtKit.Lighten(Gem, 0.25f));
        Facet(c, top, new SKPoint(62f, 36f), new SKPoint(38f, 36f), ArtKit.Lighten(Gem, 0.55f));
        Facet(c, top, crown[2], new SKPoint(62f, 36f), ArtKit.Lighten(Gem, 0.3f));
        Facet(c, crown[2], crown[3], new SKPoint(62f, 36f), ArtKit.Lighten(Gem, 0.05f));
        // Stroked after the facets, whose sharp corners and thin seams run into the rounded
        // outline.
        ArtKit.StrokePath(c, outline, ArtKit.Ink(Gem), Outline);
        ArtKit.Sparkle(c, 32f, 26f, 9f, SKColors.White);
    }

    /// <summary>Coca: a red bottle cap with crimped edges and a cream leaf.</summary>
    public static void Coca(SKCanvas c)
    {
        var red = new SKColor(0xD8, 0x2E, 0x2A);
        var corners = new List<SKPoint>();
        const int Teeth = 21;
        for (int i = 0; i < Teeth * 2; i++)
        {
            // Even steps are crests and odd ones valleys: step 0 lands at (92, 50), step 1 at
            // about (86.6, 55.5). Doubling the tooth count keeps the total even, so the last
            // valley meets the first crest.
            float a = MathF.Tau * i / (Teeth * 2);
            float r = i % 2 == 0 ? 42f : 37f;
            corners.Add(new SKPoint(50f + MathF.Cos(a) * r, 50f + MathF.Sin(a) * r));
        }
        using var cap = ArtKit.RoundPoly(1.5f, corners.ToArray());
        ArtKit.Solid(c, cap, red, 0.45f, 0.35f, Outline);
        using var face = ArtKit.Circle(50f, 50f, 30f);
        ArtKit.FillPath(c, face, ArtKit.Radial(42f, 40f, 36f, [ArtKit.Lighten(red, 0.35f), red, ArtKit.Darken(red, 0.3f)]));
        ArtKit.StrokePath(c, face, ArtKit.Alpha(ArtKit.Ink(red), 0.6f), 2f);
        using var leaf = new SKPath();
        leaf.MoveTo(34f, 64f);
        leaf.CubicTo(34f, 40f, 52f, 30f, 68f, 32f);
        leaf.CubicTo(68f, 52f, 54f, 66f, 34f, 64f);
        leaf.Close();
        ArtKit.FillPath(c, leaf, Cream);
        ArtKit.StrokePath(c, leaf, ArtKit.Ink(red), 2f);
        ArtKit.Line(c, 36f, 62f, 60f, 40f, ArtKit.Darken(red, 0.1f), 2.5f);
        ArtKit.Gloss(c, cap, 0.35f);
    }

    /// <summary>An advert: a small screen with a play triangle.</summary>
    public static void Ads(SKCanvas c)
    {
        using var screen = ArtKit.RoundRect(12f, 20f, 88f, 76f, 9f);
        ArtKit.Solid(c, screen, SteelLight, 0.35f, 0.3f, Outline);
        using var glass = ArtKit.RoundRect(20f, 27f, 80f, 69f, 5f);
        ArtKit.FillPath(c, glass, ArtKit.Vertical(glass.Bounds, new SKColor(0x6C, 0xC8, 0xF0), new SKColor(0x22, 0x60, 0xA8)));
        using var play = ArtKit.RoundPoly(2f, new SKPoint(42f, 36f), new SKPoint(62f, 48f), new SKPoint(42f, 60f));
        ArtKit.FillPath(c, play, Cream);
        ArtKit.Line(c, 38f, 86f, 62f, 86f, SteelInk, 6f);
        ArtKit.Line(c, 50f, 76f, 50f, 86f, SteelInk, 6f);
    }

    /// <summary>A brass padlock.</summary>
    public static void Lock(SKCanvas c)
    {
        using var shackle = new SKPath();
        shackle.AddArc(new SKRect(30f, 14f, 70f, 58f), 180f, 180f);
        ArtKit.StrokePath(c, shackle, SteelInk, 14f);
        ArtKit.StrokePath(c, shackle, new SKColor(0xC8, 0xD0, 0xD8), 8f);
        // The legs carry on from the arc's ends at y 36 and run 4 units below the body's top edge,
        // so the body painted next hides where they stop.
        ArtKit.Line(c, 30f, 36f, 30f, 46f, new SKColor(0xC8, 0xD0, 0xD8), 8f);
        ArtKit.Line(c, 70f, 36f, 70f, 46f, new SKColor(0xC8, 0xD0, 0xD8), 8f);
        using var body = ArtKit.RoundRect(18f, 42f, 82f, 90f, 9f);
        ArtKit.Solid(c, body, Brass, 0.45f, 0.3f, Outline);
        using var hole = ArtKit.Circle(50f, 60f, 7f);
        ArtKit.FillPath(c, hole, BrassInk);
        // Starts inside the round hole, which reaches down to y 67, so the two fills merge into
        // one keyhole.
        using var slot = ArtKit.RoundRect(47f, 62f, 53f, 78f, 2f);
        ArtKit.FillPath(c, slot, BrassInk);
        ArtKit.Gloss(c, body, 0.4f);
    }

    /// <summary>
    /// Seams take their ink from the gem's base colour, not the facet's own, so they keep one tint
    /// however light or dark the neighbouring facets are.
    /// </summary>
    private static void Facet(SKCanvas c, SKPoint a, SKPoint b, SKPoint d, SKColor colour)
    {
        using var path = new SKPath();
        path.MoveTo(a);
        path.LineTo(b);
        path.LineTo(d);
        path.Close();
        ArtKit.FillPath(c, path, colour);
        ArtKit.StrokePath(c, path, ArtKit.Alpha(ArtKit.Ink(Gem), 0.35f), 1.2f);
    }
}
