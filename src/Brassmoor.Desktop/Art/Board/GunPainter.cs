/*
 * Draws a car's gun on a Skia canvas, upright from a base point that the caller gives. Sizes come
 * first, from the style's tier, step and level, with the barrel length cut to fit the sprite.
 * Painting then runs mount, barrels, side fittings, head and head ornament, so the head hides the
 * barrels' lower ends. The gun kind picks the metal, the muzzle and the ornament. Y grows
 * downwards, so a smaller value is higher up.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board;

/// <summary>The roof gun: a mount, a head and one to three barrels pointing straight up, longer and heavier with level.</summary>
internal static class GunPainter
{
    /// <summary>The barrels never reach higher than this, so the muzzle stays inside the sprite.</summary>
    private const float TopLimit = 3.5f;

    /// <summary>
    /// Here cx is the middle of the gun and baseY the level it stands on. The head sits 5.5 above
    /// baseY, so baseY must be more than 9 for a non-energy barrel to have any length, and more for
    /// an energy one.
    /// </summary>
    public static void Paint(SKCanvas c, CarStyle style, float cx, float baseY)
    {
        var metal = Metal(style.Gun);
        int tier = style.Tier;
        float headR = 5.4f + tier * 0.55f;
        float headY = baseY - 5.5f;
        float barrelW = style.Gun == GunKind.Heavy ? 6f + style.Step * 0.35f : 4.2f + tier * 0.33f;
        float gap = barrelW * 0.25f;
        // An energy muzzle glows, and the glow must fit inside the sprite too.
        float topLimit = style.Gun == GunKind.Energy ? TopLimit + TipGlow(barrelW) - 2f : TopLimit;
        // Level adds 0.72 each until the space runs out. Level 10 asks for 17.2, but with the head
        // at 14.5 and a limit of 3.5 the barrel stops at 11.
        float length = Math.Min(10f + style.Level * 0.72f, headY - topLimit);
        float top = headY - length;

        using (var mount = ArtKit.Trapezoid(cx, baseY - 5f, baseY + 1.5f, headR * 2.3f, headR * 3.1f, 2.2f))
        {
            ArtKit.Solid(c, mount, ArtKit.Darken(metal, 0.35f), 0.35f, 0.3f);
        }

        int n = style.Barrels;
        for (int i = 0; i < n; i++)
        {
            // Spreads the barrels evenly about cx. Three stand at -1, 0 and +1 steps and two at
            // half a step either side, a step being 1.25 barrel widths.
            float x = cx + (i - (n - 1) * 0.5f) * (barrelW + gap);
            // Outer barrels are a little shorter so a triple gun reads as a fan, not a wall.
            float barrelTop = n == 3 && i != 1 ? top + 2.5f : top;
            Barrel(c, style, metal, x, barrelTop, headY, barrelW);
        }

        // The head widens when the barrels need more room than its own radius gives. At tier 3 a
        // non-heavy triple gun takes about 22.5, against 14.1 from the radius.
        float headW = Math.Max(headR * 2f, n * (barrelW + gap) + 3f);
        if (style.Gun == GunKind.Heavy)
        {
            Shield(c, metal, cx, headY, headW);
        }
        else if (style.Gun is GunKind.Steel or GunKind.Chrome && style.Level >= 4 && style.Tier <= 3)
        {
            AmmoBox(c, cx + headW * 0.5f, headY, headR);
        }
        // Covers the barrels' lower ends, which stop at headY, the head's own middle line.
        using var head = ArtKit.RoundRect(cx - headW * 0.5f, headY - headR * 0.8f, cx + headW * 0.5f, headY + headR * 0.8f, headR * 0.7f);
        ArtKit.Solid(c, head, metal, 0.45f, 0.35f);
        ArtKit.Gloss(c, head, 0.5f);
        switch (style.Gun)
        {
            case GunKind.Energy:
                ArtKit.Glow(c, cx, headY, headR * 1.3f, style.Glow, 0.8f);
                using (var core = ArtKit.Circle(cx, headY, headR * 0.4f))
                {
                    ArtKit.FillPath(c, core, ArtKit.Lighten(style.Glow, 0.7f));
                }
                break;
            case GunKind.Royal:
                using (var jewel = ArtKit.Circle(cx, headY, headR * 0.42f))
                {
                    ArtKit.Solid(c, jewel, style.Accent, 0.6f, 0.3f, 1f);
                }
                break;
            default:
                ArtKit.Rivets(c, cx - headW * 0.3f, headY + headR * 0.25f, cx + headW * 0.3f, headY + headR * 0.25f, 3, 0.7f, metal);
                break;
        }
    }

    /// <summary>
    /// Used both for the length limit in Paint and for the glow in Barrel, so the space kept free
    /// matches what is drawn.
    /// </summary>
    private static float TipGlow(float barrelWidth) => barrelWidth * 1.4f;

    /// <summary>
    /// Steel has no entry of its own and takes the last colour, as would any kind added without
    /// one.
    /// </summary>
    private static SKColor Metal(GunKind kind) => kind switch
    {
        GunKind.Chrome => new SKColor(0xCC, 0xD6, 0xE2),
        GunKind.Heavy => new SKColor(0x62, 0x6A, 0x58),
        GunKind.Energy => new SKColor(0xE6, 0xEC, 0xF6),
        GunKind.Royal => new SKColor(0xF2, 0xBE, 0x30),
        _ => new SKColor(0x88, 0x94, 0xA2),
    };

    private static void Barrel(SKCanvas c, CarStyle style, SKColor metal, float x, float top, float bottom, float w)
    {
        var r = new SKRect(x - w * 0.5f, top, x + w * 0.5f, bottom);
        using var barrel = ArtKit.RoundRect(r.Left, r.Top, r.Right, r.Bottom, w * 0.3f);
        using (var shader = ArtKit.Cylinder(r, metal))
        {
            ArtKit.FillPath(c, barrel, shader);
        }
        ArtKit.StrokePath(c, barrel, ArtKit.Ink(metal), 1.3f);

        // Cooling rings appear from the middle of each tier on.
        int rings = style.Step >= 2 ? 1 + style.Step / 2 : 0;
        for (int i = 0; i < rings; i++)
        {
            // Places rings at 35%, 55% and 75% of the way down from the muzzle. A fourth would lie
            // at 95%, where the head covers it.
            float y = top + (bottom - top) * (0.35f + i * 0.2f);
            Band(c, metal, x, y, w * 1.25f, 2f);
            if (style.Gun == GunKind.Energy)
            {
                ArtKit.Line(c, x - w * 0.55f, y, x + w * 0.55f, y, style.Glow, 0.9f);
            }
        }

        if (style.Gun == GunKind.Energy)
        {
            ArtKit.Line(c, x, top + 3f, x, bottom - 2f, ArtKit.Alpha(style.Glow, 0.9f), Math.Max(0.9f, w * 0.28f));
            ArtKit.Glow(c, x, top, TipGlow(w), style.Glow, 0.9f);
        }

        float muzzleW = style.Gun == GunKind.Heavy ? w * 1.55f : w * 1.3f;
        float muzzleH = style.Gun == GunKind.Heavy ? 5f : 3.2f;
        // The 0.5 taken off lifts the collar's upper edge half a unit above the barrel's top, so
        // it caps the tube. A heavy gun's collar is wider and deeper, with room for the dark slot
        // drawn next.
        Band(c, metal, x, top + muzzleH * 0.5f - 0.5f, muzzleW, muzzleH);
        if (style.Gun == GunKind.Heavy)
        {
            ArtKit.Line(c, x - muzzleW * 0.35f, top + muzzleH * 0.45f, x + muzzleW * 0.35f, top + muzzleH * 0.45f, new SKColor(0x1A, 0x1C, 0x20), 1.1f);
        }
        using var bore = ArtKit.Oval(x, top - 0.4f, w * 0.32f, 0.8f);
        ArtKit.FillPath(c, bore, style.Gun == GunKind.Energy ? ArtKit.Lighten(style.Glow, 0.6f) : new SKColor(0x14, 0x14, 0x18));
    }

    /// <summary>The armour plate of a heavy gun, wider than its head, that the barrels poke through.</summary>
    private static void Shield(SKCanvas c, SKColor metal, float cx, float headY, float headW)
    {
        // Reaches 7 past the head on each side, so the plate still shows once the head is painted
        // over its middle.
        float half = headW * 0.5f + 7f;
        using var plate = ArtKit.RoundPoly(
            1.5f,
            new SKPoint(cx - half, headY - 2f),
            new SKPoint(cx - half + 4f, headY - 7f),
            new SKPoint(cx + half - 4f, headY - 7f),
            new SKPoint(cx + half, headY - 2f),
            new SKPoint(cx + half - 2.5f, headY + 6f),
            new SKPoint(cx - half + 2.5f, headY + 6f));
        ArtKit.Solid(c, plate, ArtKit.Lighten(metal, 0.1f), 0.4f, 0.3f);
        // Two rivets run up each end of the plate, 3.5 in from its widest point.
        ArtKit.Rivets(c, cx - half + 3.5f, headY + 3f, cx - half + 3.5f, headY - 3f, 2, 0.9f, metal);
        ArtKit.Rivets(c, cx + half - 3.5f, headY + 3f, cx + half - 3.5f, headY - 3f, 2, 0.9f, metal);
    }

    /// <summary>A drum of rounds hung on the side of the gun head.</summary>
    private static void AmmoBox(SKCanvas c, float left, float headY, float headR)
    {
        var olive = new SKColor(0x6E, 0x78, 0x40);
        // Begins 1.5 inside the head's edge, and the head is drawn afterwards, so the box looks
        // fixed to it with no gap.
        using var box = ArtKit.RoundRect(left - 1.5f, headY - headR * 0.55f, left + headR * 0.95f, headY + headR * 0.75f, 1.2f);
        ArtKit.Solid(c, box, olive, 0.35f, 0.3f, 1.2f);
        var b = box.Bounds;
        ArtKit.Line(c, b.Left + 1f, b.MidY, b.Right - 1f, b.MidY, new SKColor(0xFF, 0xC8, 0x2A), 1.2f);
    }

    /// <summary>
    /// Serves for both cooling rings and muzzle collars. The corner radius is capped at 1.2: a ring
    /// 2 high gets 0.8, while collars of 3.2 and 5 both reach the cap.
    /// </summary>
    private static void Band(SKCanvas c, SKColor metal, float x, float cy, float w, float h)
    {
        var r = new SKRect(x - w * 0.5f, cy - h * 0.5f, x + w * 0.5f, cy + h * 0.5f);
        using var band = ArtKit.RoundRect(r.Left, r.Top, r.Right, r.Bottom, Math.Min(1.2f, h * 0.4f));
        using (var shader = ArtKit.Cylinder(r, ArtKit.Lighten(metal, 0.05f)))
        {
            ArtKit.FillPath(c, band, shader);
        }
        ArtKit.StrokePath(c, band, ArtKit.Ink(metal), 1.1f);
    }
}
