/*
 * Turns a level into a picture: groups of five levels share a tier, which sets the colour, and
 * WeaponLayout decides whether the level gets a rocket or a shell. Shells also use the place
 * within the group to strengthen their glow. Vertical positions are nearly all fractions of the
 * height, so the drawings follow WeaponLayout.BulletAspect.
 */
using Brassmoor.Game.Scenes.Defence;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Defence;

/// <summary>
/// The thirty bullets, nose up in a box 100 wide and as long as the game sizes them: glowing tracer
/// shells whose colour warms and whose glow grows with the level, energy bolts for the hover cars,
/// and finned rockets with a flame for the armour and the legends.
/// </summary>
internal static class BulletPainter
{
    /// <summary>
    /// One colour per five levels, in tier order. The length also sets the highest tier, and the
    /// last entry is the one that gets the gold rocket body.
    /// </summary>
    private static readonly SKColor[] TierColours =
    [
        new(0xFF, 0xE0, 0x4A), new(0xFF, 0xA8, 0x2E), new(0xFF, 0x5A, 0x6A),
        new(0xFF, 0x8A, 0x2E), new(0x4A, 0xF0, 0xFF), new(0xFF, 0xD0, 0x40),
    ];

    public static void Paint(SKCanvas c, int level)
    {
        float height = 100f * WeaponLayout.BulletAspect;
        // Level 13 gives 12 / 5 = 2, the third colour, and level 30 gives 5. Levels above 30 are
        // clamped to the last tier.
        int tier = Math.Clamp((level - 1) / 5, 0, TierColours.Length - 1);
        var colour = TierColours[tier];
        if (WeaponLayout.IsRocket(level)) Rocket(c, height, colour, tier);
        else Shell(c, height, colour, (level - 1) % 5);
    }

    /// <summary>
    /// Paints the tail, the glow and then the head. The step runs from 0 to 4 within a tier and
    /// raises the glow from 0.8 to 0.96.
    /// </summary>
    private static void Shell(SKCanvas c, float height, SKColor colour, int step)
    {
        // The trail fades behind the round; the head is white-hot.
        var trail = new SKRect(30f, height * 0.28f, 70f, height);
        using (var shader = ArtKit.Vertical(trail, ArtKit.Alpha(ArtKit.Lighten(colour, 0.3f), 0.95f), ArtKit.Alpha(colour, 0.55f), ArtKit.Alpha(colour, 0f)))
        using (var tail = new SKPath())
        {
            // The tail starts at 0.3 of the height, and the head painted later reaches 0.37, so
            // the head overlaps the blunt end.
            tail.MoveTo(24f, height * 0.3f);
            tail.LineTo(76f, height * 0.3f);
            tail.LineTo(54f, height);
            tail.LineTo(46f, height);
            tail.Close();
            ArtKit.FillPath(c, tail, shader);
        }
        ArtKit.GlowOval(c, 50f, height * 0.25f, 50f, height * 0.25f, colour, 0.8f + step * 0.04f);
        using var head = ArtKit.Oval(50f, height * 0.2f, 30f, height * 0.17f);
        using (var core = ArtKit.Radial(50f, height * 0.16f, 30f, [SKColors.White, ArtKit.Lighten(colour, 0.5f), colour], [0f, 0.5f, 1f]))
        {
            ArtKit.FillPath(c, head, core);
        }
    }

    /// <summary>
    /// Paints from back to front: flame, fins, hull, nose, stripe. The trim colours the fins and
    /// the stripe.
    /// </summary>
    private static void Rocket(SKCanvas c, float height, SKColor trim, int tier)
    {
        var body = tier == TierColours.Length - 1 ? new SKColor(0xF2, 0xC4, 0x3A) : new SKColor(0xD8, 0xDC, 0xE0);
        // Flame first, under the tail.
        ArtKit.GlowOval(c, 50f, height * 0.86f, 34f, height * 0.14f, new SKColor(0xFF, 0x9A, 0x2E), 0.9f);
        using (var flame = new SKPath())
        {
            flame.MoveTo(34f, height * 0.72f);
            // The control point lies just past the box, but the curve only gets halfway to it,
            // ending at about 0.87 of the height.
            flame.QuadTo(50f, height * 1.02f, 66f, height * 0.72f);
            flame.Close();
            using var shader = ArtKit.Vertical(flame.Bounds, SKColors.White, new SKColor(0xFF, 0xD0, 0x4A), ArtKit.Alpha(new SKColor(0xFF, 0x5A, 0x1E), 0.2f));
            ArtKit.FillPath(c, flame, shader);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            // The fin roots are 16 from the axis and the hull is 20 wide on each side, so the hull
            // hides the joint.
            using var fin = ArtKit.RoundPoly(2f, new SKPoint(50f + side * 16f, height * 0.5f), new SKPoint(50f + side * 40f, height * 0.72f), new SKPoint(50f + side * 16f, height * 0.7f));
            ArtKit.Solid(c, fin, trim, 0.4f, 0.3f, 2f);
        }
        using var hull = ArtKit.RoundRect(30f, height * 0.2f, 70f, height * 0.72f, 14f);
        ArtKit.Solid(c, hull, body, 0.5f, 0.35f, 2.4f);
        // The nose's base overlaps the hull, which starts at 0.2 of the height, so no gap shows
        // between them.
        using var nose = ArtKit.RoundPoly(3f, new SKPoint(30f, height * 0.24f), new SKPoint(50f, 2f), new SKPoint(70f, height * 0.24f));
        ArtKit.Solid(c, nose, new SKColor(0xE8, 0x3A, 0x2E), 0.5f, 0.3f, 2.4f);
        ArtKit.Line(c, 31f, height * 0.42f, 69f, height * 0.42f, trim, 5f);
        ArtKit.Gloss(c, hull, 0.5f);
    }
}
