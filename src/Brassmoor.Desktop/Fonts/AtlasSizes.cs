namespace Brassmoor.Desktop.Fonts;

/// <summary>
/// Which atlas sizes are worth baking on this machine: text is drawn at most at the game's largest text
/// size times the window's scale, and the window can be no taller than the tallest screen. Atlases
/// above the first one that covers that are never picked, and would only hold memory.
/// </summary>
public static class AtlasSizes
{
    /// <param name="sizes">The sizes the game's text may use, in window pixels at full scale.</param>
    /// <param name="largestText">The largest text size, in reference canvas pixels.</param>
    /// <param name="canvasHeight">The reference canvas's height.</param>
    /// <param name="tallestScreen">The tallest screen's height in pixels; 0 or less when unknown, which keeps every size.</param>
    public static int[] Needed(int[] sizes, float largestText, float canvasHeight, int tallestScreen)
    {
        int[] ordered = [.. sizes.Order()];
        if (tallestScreen <= 0) return ordered;
        float biggest = largestText * MathF.Min(1f, tallestScreen / canvasHeight);
        int keep = Array.FindIndex(ordered, size => size >= biggest);
        return keep < 0 ? ordered : ordered[..(keep + 1)];
    }
}
