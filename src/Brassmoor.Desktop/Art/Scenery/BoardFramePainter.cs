using SkiaSharp;

namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>
/// The brass-rimmed steel frame the board stands in: one outline round the cells and the bin beside
/// the lowest row, so it shows no empty strip where no cell is.
/// </summary>
internal static class BoardFramePainter
{
    private static readonly SKColor Edge = new(0x4A, 0x30, 0x10);

    /// <summary>The frame's outline in pixels of a w x h backdrop.</summary>
    public static SKPath Outline(float w, float h)
    {
        float radius = w * 0.045f;
        var cells = Scaled(PlayfieldLayout.Cells, w, h);
        var bin = Scaled(PlayfieldLayout.Bin, w, h);
        using var board = new SKPath();
        board.AddRoundRect(cells, radius, radius);
        using var pocket = new SKPath();
        // Reaching well under the board, so the two share one straight bottom edge.
        pocket.AddRoundRect(new SKRect(Math.Min(bin.Left, cells.Right - radius * 3f), bin.Top, bin.Right, bin.Bottom), radius, radius);
        // The inner corner where the pocket meets the board is bent round, like a brass strip.
        float r = radius * 0.8f;
        using var corner = new SKPath();
        corner.AddRect(new SKRect(cells.Right - 1f, bin.Top - r, cells.Right + r, bin.Top + 1f));
        using var bend = new SKPath();
        bend.AddCircle(cells.Right + r, bin.Top - r, r);
        using var fillet = corner.Op(bend, SKPathOp.Difference);
        using var joined = board.Op(pocket, SKPathOp.Union);
        using var trimmed = joined.Op(fillet, SKPathOp.Union);
        return new SKPath(trimmed);
    }

    public static void Paint(SKCanvas canvas, float w, float h)
    {
        using var outer = Outline(w, h);
        float rim = w * 0.016f;

        using (var drop = ArtKit.Fill(new SKColor(0, 0, 0, 0xA0)))
        {
            drop.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, rim * 0.9f);
            canvas.Save();
            canvas.Translate(0f, rim * 0.6f);
            canvas.DrawPath(outer, drop);
            canvas.Restore();
        }
        var bounds = outer.Bounds;
        using (var brass = ArtKit.Fill(Paints.Vertical(bounds.Top, bounds.Bottom,
                   [new SKColor(0xF4, 0xD2, 0x7A), new SKColor(0xC4, 0x8E, 0x34), new SKColor(0x8A, 0x5C, 0x1E), new SKColor(0xB8, 0x84, 0x30)],
                   [0f, 0.2f, 0.75f, 1f])))
        {
            canvas.DrawPath(outer, brass);
        }
        using (var edge = ArtKit.Stroke(Edge, Math.Max(1.5f, rim * 0.12f)))
        {
            canvas.DrawPath(outer, edge);
        }

        using var inner = Inset(outer, rim);
        using (var plate = ArtKit.Fill(Paints.Vertical(bounds.Top, bounds.Bottom,
                   [new SKColor(0x2E, 0x3E, 0x44), new SKColor(0x22, 0x30, 0x36), new SKColor(0x1A, 0x24, 0x2A)])))
        {
            canvas.DrawPath(inner, plate);
        }
        canvas.Save();
        canvas.ClipPath(inner, antialias: true);
        TreadPlate(canvas, inner.Bounds);
        Paints.Grain(canvas, inner.Bounds, 0.03f, 0.4f, 17);
        // Inner shadow along the top edges so the plate sits below the rim.
        using (var lip = ArtKit.Stroke(new SKColor(0, 0, 0, 0x90), rim * 1.4f))
        {
            lip.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, rim * 0.5f);
            canvas.Translate(0f, rim * 0.5f);
            canvas.DrawPath(inner, lip);
        }
        canvas.Restore();
        using (var innerEdge = ArtKit.Stroke(new SKColor(0x5A, 0x3C, 0x14), Math.Max(1f, rim * 0.15f)))
        {
            canvas.DrawPath(inner, innerEdge);
        }
        Rivets(canvas, outer, rim);
    }

    /// <summary>The outline drawn in by the rim's width: the steel plate inside the brass.</summary>
    private static SKPath Inset(SKPath outer, float rim)
    {
        using var stroker = ArtKit.Stroke(SKColors.White, rim * 2f);
        using var band = new SKPath();
        stroker.GetFillPath(outer, band);
        return outer.Op(band, SKPathOp.Difference);
    }

    /// <summary>Brass rivets round the rim, evenly spaced along the outline.</summary>
    private static void Rivets(SKCanvas canvas, SKPath outer, float rim)
    {
        using var measure = new SKPathMeasure(outer, true);
        float step = rim * 9f;
        int count = Math.Max(4, (int)(measure.Length / step));
        float gap = measure.Length / count;
        using var inward = new SKPathMeasure(outer, true);
        for (int i = 0; i < count; i++)
        {
            if (!measure.GetPositionAndTangent(i * gap, out var at, out var tangent)) continue;
            // The rim's middle lies half a rim inward: to the right of the direction of travel.
            var normal = new SKPoint(-tangent.Y, tangent.X);
            var centre = new SKPoint(at.X + normal.X * rim * 0.5f, at.Y + normal.Y * rim * 0.5f);
            if (!outer.Contains(centre.X, centre.Y)) centre = new SKPoint(at.X - normal.X * rim * 0.5f, at.Y - normal.Y * rim * 0.5f);
            Paints.Rivet(canvas, centre.X, centre.Y, rim * 0.24f);
        }
    }

    /// <summary>The raised diamond pattern of a steel tread plate, faint enough for the board to sit on.</summary>
    private static void TreadPlate(SKCanvas canvas, SKRect area)
    {
        float step = area.Width / 16f;
        using var raised = ArtKit.Stroke(new SKColor(0x7A, 0x90, 0x98, 0x22), step * 0.12f);
        using var shade = ArtKit.Stroke(new SKColor(0x00, 0x00, 0x00, 0x30), step * 0.12f);
        int row = 0;
        for (float y = area.Top; y < area.Bottom + step; y += step * 0.5f, row++)
        {
            float offset = row % 2 == 0 ? 0f : step * 0.5f;
            for (float x = area.Left + offset; x < area.Right + step; x += step)
            {
                bool leaning = ((int)((x - area.Left) / step) + row) % 2 == 0;
                float dx = step * 0.16f;
                float dy = leaning ? step * 0.12f : -step * 0.12f;
                canvas.DrawLine(x - dx, y - dy + 1.5f, x + dx, y + dy + 1.5f, shade);
                canvas.DrawLine(x - dx, y - dy, x + dx, y + dy, raised);
            }
        }
    }

    private static SKRect Scaled(SKRect fraction, float w, float h) =>
        new(fraction.Left * w, fraction.Top * h, fraction.Right * w, fraction.Bottom * h);
}
