/*
 * Paints the two grounds of the playfield: the moor between the horizon and the wall's bottom, and
 * the lawn from there down. Moor and Lawn each work from back to front: a gradient, then markings
 * on the ground, then growth. Each has a FieldScatter choose the places, with a test that refuses
 * blocked spots, and Draw then paints the items through one FieldGrowth. Nothing is kept between
 * calls; the fixed seeds make a repeated call with the same size give the same layout. Haze is a
 * separate pass over the horizon, which Moor does not call.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>
/// The ground of the playfield: the moor the road crosses, with its rich and bare patches, footpaths
/// and seeded growth, and the lawn round the board's frame with a lamp post and a stack of tyres.
/// </summary>
internal static class FieldPainter
{
    /// <summary>
    /// Seeds three separate random sequences: the patches, the placing of the growth and the look
    /// of each plant. A new value changes all three at once.
    /// </summary>
    private const int MoorSeed = 21;
    private const int LawnSeed = 57;

    private static readonly SKColor Dirt = new(0xB4, 0x96, 0x66);

    public static void Moor(SKCanvas c, float w, float h)
    {
        float top = h * PlayfieldLayout.Horizon;
        float bottom = h * PlayfieldLayout.WallBottom;
        var area = new SKRect(0f, top, w, bottom);
        using (var ground = ArtKit.Fill(Paints.Vertical(top, bottom,
                   [new SKColor(0x8C, 0xA8, 0x5C), new SKColor(0x62, 0x94, 0x42), new SKColor(0x4A, 0x7E, 0x36)], [0f, 0.35f, 1f])))
        {
            c.DrawRect(area, ground);
        }
        // Patches and footpaths lie flat on the ground, so they must come before the growth, or
        // they would tint and cover the plants.
        Patches(c, area, w);
        Footpaths(c, w, h);
        Draw(c, MoorGrowth(w, h), MoorSeed);
    }

    /// <summary>What grows on the moor of a w x h backdrop: bushes along its edges, patches of flowers,
    /// stones, a few mushrooms and grass wherever the ground is rich, all clear of the road.</summary>
    public static FieldScatter MoorGrowth(float w, float h)
    {
        float top = h * PlayfieldLayout.Horizon;
        float bottom = h * PlayfieldLayout.WallBottom;
        var road = PlayfieldLayout.RoadPoints(w, h, w * 0.012f);
        // The clearance is measured from the road's line to a thing's base and grows with the
        // thing: a bush of size 70 must stand 31.5 pixels further out than roadHalf.
        float roadHalf = w * PlayfieldLayout.RoadWidth * 0.58f;
        var scatter = new FieldScatter(MoorSeed, new SKRect(0f, top + h * 0.004f, w, bottom - h * 0.003f),
            (x, y, size) => PlayfieldLayout.DistanceToRoad(road, x, y) > roadHalf + size * 0.45f);
        // The order of these calls matters. Earlier things hold their room against later ones, so
        // the large bushes go first and grass fills what is left. The calls also share one random
        // sequence, so changing a count or swapping two lines moves everything placed afterwards.
        scatter.EdgeBushes(12, w * 0.07f, w * 0.06f);
        scatter.FlowerPatches(8, 9, w * 0.03f, w * 0.07f);
        scatter.Sprinkle(FieldKind.Stones, 26, w * 0.02f);
        scatter.Sprinkle(FieldKind.Mushrooms, 5, w * 0.022f);
        // 1600 is the number of throws, not of plants: poor ground, the road and lack of room all
        // turn some away.
        scatter.Grass(1600, w * 0.032f);
        return scatter;
    }

    /// <summary>Haze where the moor meets the sky, so the horizon fades instead of ending on a line.</summary>
    public static void Haze(SKCanvas c, float w, float h)
    {
        float top = h * PlayfieldLayout.Horizon;
        // The gradient and the rectangle below must span the same band. With h = 1000 it starts 8
        // pixels above the horizon and is 48 high, so the colour reaches full transparency just
        // where the rectangle ends and leaves no edge.
        using var haze = ArtKit.Fill(Paints.Vertical(top - h * 0.008f, top + h * 0.04f,
            [new SKColor(0xF0, 0xC8, 0x90, 0x70), new SKColor(0xE8, 0xC0, 0x90, 0x28), SKColors.Transparent], [0f, 0.4f, 1f]));
        c.DrawRect(0, top - h * 0.008f, w, h * 0.048f, haze);
    }

    /// <summary>The lawn below the wall; <paramref name="frame"/> is the board's frame, where nothing grows.</summary>
    public static void Lawn(SKCanvas c, float w, float h, SKPath frame)
    {
        float top = h * PlayfieldLayout.WallBottom;
        var area = new SKRect(0f, top, w, h);
        using (var ground = ArtKit.Fill(Paints.Vertical(top, h,
                   [new SKColor(0x4E, 0x80, 0x38), new SKColor(0x42, 0x70, 0x30), new SKColor(0x34, 0x5C, 0x28)])))
        {
            c.DrawRect(area, ground);
        }
        MowingStripes(c, area, w);

        var cells = PlayfieldLayout.Cells;
        var bin = PlayfieldLayout.Bin;
        // The free strip to the right of the cells, from the wall's bottom down to the bin's top.
        // The lamp post and tyres are placed by it, so they follow when the layout changes.
        var strip = new SKRect(cells.Right * w, top, w, bin.Top * h);
        var lamp = new SKPoint(strip.MidX + w * 0.01f, strip.Top + strip.Height * 0.34f);
        var tyres = new SKPoint(strip.MidX - w * 0.005f, strip.Bottom - h * 0.012f);
        float lampHeight = w * 0.3f;
        float tyresWidth = w * 0.1f;
        // Nothing grows right against the frame, the lamp post's foot or the tyres.
        var props = new[]
        {
            new SKRect(lamp.X - w * 0.05f, lamp.Y - w * 0.02f, lamp.X + w * 0.05f, lamp.Y + w * 0.03f),
            new SKRect(tyres.X - tyresWidth * 0.7f, tyres.Y - tyresWidth * 0.8f, tyres.X + tyresWidth * 0.7f, tyres.Y + tyresWidth * 0.3f),
        };
        float room = w * 0.012f;
        // The point given is the base of a thing, which spreads sideways and grows upward. With w
        // = 1000 and size 50, reach is 37: both props and frame are tested 37 pixels to either
        // side, and the frame also 12 below the base and 50 above it. The first part of the return
        // keeps the base at least 0.3 of the size below the wall.
        var scatter = new FieldScatter(LawnSeed, area, (x, y, size) =>
        {
            float reach = size * 0.5f + room;
            foreach (var prop in props)
            {
                if (prop.Contains(x, y) || prop.Contains(x - reach, y) || prop.Contains(x + reach, y)) return false;
            }
            return y > top + size * 0.3f
                && !frame.Contains(x, y + room) && !frame.Contains(x - reach, y) && !frame.Contains(x + reach, y) && !frame.Contains(x, y - size);
        });
        scatter.FlowerPatches(4, 7, w * 0.03f, w * 0.05f);
        scatter.Sprinkle(FieldKind.Stones, 5, w * 0.02f);
        // One bush gets at most three throws, so the lawn may end up without any.
        scatter.Sprinkle(FieldKind.Bush, 1, w * 0.07f);
        scatter.Grass(300, w * 0.034f);
        Draw(c, scatter, LawnSeed);
        // The props come after the growth, so no plant can be painted over them, whatever its
        // place in the drawing order.
        LampPost(c, lamp.X, lamp.Y, lampHeight);
        Tyres(c, tyres.X, tyres.Y, tyresWidth);
    }

    /// <summary>
    /// Paints the items from the highest Y to the lowest on screen, so nearer ones overlap. The
    /// random sequence here is separate from the scatter's but is used up item by item: one item
    /// more or less changes the look of those drawn after it. Only tufts and flowers use the
    /// variant picked by the scatter.
    /// </summary>
    private static void Draw(SKCanvas c, FieldScatter scatter, int seed)
    {
        var random = new Random(seed);
        using var growth = new FieldGrowth();
        foreach (var item in scatter.InDrawingOrder())
        {
            switch (item.Kind)
            {
                case FieldKind.Tuft:
                    // Arguments are evaluated left to right, so the two values, -0.4 to 0.4 and 0
                    // to 0.45, are drawn before Tuft takes its own from the same sequence.
                    growth.Tuft(c, item.X, item.Y, item.Size, item.Variant, ((float)random.NextDouble() - 0.5f) * 0.8f, (float)random.NextDouble() * 0.45f, random);
                    break;
                case FieldKind.TallGrass:
                    // Drawn 1.3 times the size the scatter reserved room for, so tall grass may
                    // reach into its neighbours.
                    growth.TallGrass(c, item.X, item.Y, item.Size * 1.3f, random);
                    break;
                case FieldKind.Leafy:
                    growth.Leafy(c, item.X, item.Y, item.Size, random);
                    break;
                case FieldKind.Flowers:
                    growth.Flowers(c, item.X, item.Y, item.Size, item.Variant, random);
                    break;
                case FieldKind.Stones:
                    growth.Stones(c, item.X, item.Y, item.Size, random);
                    break;
                case FieldKind.Bush:
                    growth.Bush(c, item.X, item.Y, item.Size, random);
                    break;
                // Mushrooms come through here, and so would any kind added to the enum without a
                // case of its own.
                default:
                    growth.Mushrooms(c, item.X, item.Y, item.Size, random);
                    break;
            }
        }
    }

    /// <summary>Soft sunlit, shaded, heather and dry patches that break up the field; nearer ones are larger.</summary>
    private static void Patches(SKCanvas c, SKRect area, float w)
    {
        var random = new Random(MoorSeed);
        SKColor[] tones =
        [
            new(0xB4, 0xD0, 0x6A, 0x50), new(0x2A, 0x50, 0x22, 0x50), new(0x9A, 0x6E, 0x98, 0x40), new(0xC8, 0xBC, 0x74, 0x48),
        ];
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 30; i++)
        {
            float depth = (float)random.NextDouble();
            float cy = area.Top + area.Height * (0.04f + 0.92f * depth);
            float cx = (float)random.NextDouble() * w;
            // Depth runs from 0 near the horizon to 1 near the wall. With w = 1000 the radius is
            // 50 to 140 pixels by depth, then varied by 0.7 to 1.3, so 35 to 182 overall.
            float r = w * (0.05f + 0.09f * depth) * (0.7f + 0.6f * (float)random.NextDouble());
            var tone = tones[random.Next(tones.Length)];
            // Dividing the alpha byte by 510 gives half the tone's opacity as a fraction: 80
            // becomes about 0.157, the same as 40 of 255.
            using var shader = ArtKit.Radial(cx, cy, r, [tone, ArtKit.Alpha(tone, tone.Alpha / 510f), SKColors.Transparent], [0f, 0.55f, 1f]);
            paint.Shader = shader;
            c.Save();
            // Squashes circle and gradient together about the patch's own centre, so a radius of
            // 100 covers 100 by 40 and lies flat. Restore keeps the squash from building up over
            // the loop.
            c.Scale(1f, 0.4f, cx, cy);
            c.DrawCircle(cx, cy, r, paint);
            c.Restore();
        }
    }

    /// <summary>Worn footpaths leaving the road's bends for the field's edges.</summary>
    private static void Footpaths(SKCanvas c, float w, float h)
    {
        // Both paths end 5% of the width outside the picture, so their ends are not seen. Their
        // points are fixed fractions, not taken from the road's points, and must be moved by hand
        // if the road moves.
        using var right = new SKPath();
        right.MoveTo(w * 0.8f, h * 0.145f);
        right.CubicTo(w * 0.88f, h * 0.16f, w * 0.9f, h * 0.22f, w * 1.05f, h * 0.24f);
        using var left = new SKPath();
        left.MoveTo(w * 0.2f, h * 0.3f);
        left.CubicTo(w * 0.12f, h * 0.32f, w * 0.1f, h * 0.4f, w * -0.05f, h * 0.43f);
        foreach (var path in (ReadOnlySpan<SKPath>)[right, left])
        {
            // Three strokes on the same line, widest first: a faint worn edge, the nearly solid
            // bare earth, then a thin dashed rut. Reversed, the wide ones would cover the rut.
            using var worn = ArtKit.Stroke(ArtKit.Alpha(Dirt, 0.35f), w * 0.05f);
            c.DrawPath(path, worn);
            using var bare = ArtKit.Stroke(ArtKit.Alpha(Dirt, 0.85f), w * 0.026f);
            c.DrawPath(path, bare);
            using var rut = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Darken(Dirt, 0.25f), 0.5f), w * 0.004f);
            rut.PathEffect = SKPathEffect.CreateDash([w * 0.02f, w * 0.014f], 0f);
            c.DrawPath(path, rut);
        }
    }

    /// <summary>Broad diagonal bands of lighter and darker lawn, the way a mower leaves it.</summary>
    private static void MowingStripes(SKCanvas c, SKRect area, float w)
    {
        // Only the light bands are painted; the bare ground between them makes the dark ones,
        // hence the step of two bands.
        using var light = ArtKit.Fill(new SKColor(0xC8, 0xE8, 0x80, 0x1C));
        float band = w * 0.09f;
        c.Save();
        c.ClipRect(area);
        // Each band leans right by 0.35 of the area's height towards the top, so the first must
        // start well left of the edge to fill the upper left corner. The clip cuts off what sticks
        // out.
        for (float x = -area.Height; x < w + area.Height; x += band * 2f)
        {
            using var stripe = new SKPath();
            stripe.MoveTo(x, area.Bottom);
            stripe.LineTo(x + band, area.Bottom);
            stripe.LineTo(x + band + area.Height * 0.35f, area.Top);
            stripe.LineTo(x + area.Height * 0.35f, area.Top);
            stripe.Close();
            c.DrawPath(stripe, light);
        }
        c.Restore();
    }

    /// <summary>A brass lamp post with a warm lamp, its light pooling on the lawn.</summary>
    private static void LampPost(SKCanvas c, float x, float y, float height)
    {
        float lampY = y - height;
        ArtKit.GlowOval(c, x, y, height * 0.42f, height * 0.12f, new SKColor(0xFF, 0xD8, 0x8A), 0.35f);
        ArtKit.Shadow(c, x + height * 0.05f, y, height * 0.09f, height * 0.025f, 0.5f);
        float pole = height * 0.035f;
        // The pole starts 0.12 of the height below lampY while the cage reaches down to 0.13, so
        // they overlap and no gap shows.
        using (var post = ArtKit.RoundRect(x - pole, lampY + height * 0.12f, x + pole, y, pole))
        {
            using var shader = ArtKit.Cylinder(post.Bounds, new SKColor(0xC4, 0x8E, 0x34));
            ArtKit.FillPath(c, post, shader);
            ArtKit.StrokePath(c, post, new SKColor(0x4A, 0x30, 0x10), height * 0.008f);
        }
        using (var foot = ArtKit.Trapezoid(x, y - height * 0.07f, y, pole * 3f, pole * 4.4f, pole * 0.6f))
        {
            ArtKit.Solid(c, foot, new SKColor(0xB0, 0x7C, 0x2C), 0.4f, 0.3f, height * 0.008f);
        }
        // Painted over the pole but under the cage and cap, so the lamp itself stays crisp against
        // its glow.
        ArtKit.Glow(c, x, lampY + height * 0.06f, height * 0.3f, new SKColor(0xFF, 0xD0, 0x7A), 0.7f);
        using (var cage = ArtKit.Trapezoid(x, lampY, lampY + height * 0.13f, height * 0.1f, height * 0.07f, height * 0.015f))
        {
            using var glass = ArtKit.Vertical(cage.Bounds, new SKColor(0xFF, 0xF6, 0xD0), new SKColor(0xFF, 0xC8, 0x5A));
            ArtKit.FillPath(c, cage, glass);
            ArtKit.StrokePath(c, cage, new SKColor(0x4A, 0x30, 0x10), height * 0.012f);
        }
        using var cap = ArtKit.Trapezoid(x, lampY - height * 0.045f, lampY + height * 0.005f, height * 0.03f, height * 0.14f, height * 0.01f);
        ArtKit.Solid(c, cap, new SKColor(0xC4, 0x8E, 0x34), 0.45f, 0.3f, height * 0.01f);
    }

    /// <summary>Three old tyres stacked on the lawn.</summary>
    private static void Tyres(SKCanvas c, float x, float y, float width)
    {
        ArtKit.Shadow(c, x + width * 0.05f, y, width * 0.6f, width * 0.16f, 0.5f);
        var rubber = new SKColor(0x2C, 0x2E, 0x36);
        // Goes from the bottom tyre up, so each covers part of the one beneath. With width 100 the
        // centres lie 14, 38 and 62 above y.
        for (int i = 0; i < 3; i++)
        {
            float cy = y - width * (0.14f + i * 0.24f);
            float rx = width * 0.5f;
            float ry = width * 0.2f;
            using var side = ArtKit.RoundRect(x - rx, cy - ry * 0.2f, x + rx, cy + ry * 1.2f, ry * 0.9f);
            ArtKit.Solid(c, side, rubber, 0.2f, 0.3f, width * 0.02f);
            using var top = ArtKit.Oval(x, cy - ry * 0.2f, rx, ry);
            ArtKit.Solid(c, top, ArtKit.Lighten(rubber, 0.12f), 0.25f, 0.25f, width * 0.02f);
            using var hole = ArtKit.Oval(x, cy - ry * 0.2f, rx * 0.5f, ry * 0.48f);
            ArtKit.FillPath(c, hole, new SKColor(0x12, 0x12, 0x18));
        }
    }
}
