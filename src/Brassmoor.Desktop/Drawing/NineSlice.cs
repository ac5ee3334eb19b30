using System.Numerics;
using Raylib_cs;

namespace Brassmoor.Desktop.Drawing;

/// <summary>
/// Draws a sprite as nine patches: corners at their border size, edges stretched one way, the middle
/// both ways. Every patch turns about the centre of the whole rectangle, so a sliced sprite rotates
/// as one piece.
/// </summary>
public static class NineSlice
{
    /// <param name="sourceBorder">Border in texture pixels.</param>
    /// <param name="drawnBorder">Border in render pixels; shrunk when the rectangle is too small for two of it.</param>
    public static void Draw(Texture2D texture, float cx, float cy, float w, float h, float sourceBorder, float drawnBorder, float rotation, Color tint)
    {
        float tw = texture.Width, th = texture.Height;
        float sb = MathF.Min(sourceBorder, MathF.Min(tw, th) * 0.5f);
        float db = MathF.Min(drawnBorder, MathF.Min(w, h) * 0.5f);
        if (w <= 0f || h <= 0f) return;
        Span<float> sx = [0f, sb, tw - sb, tw];
        Span<float> sy = [0f, sb, th - sb, th];
        Span<float> dx = [0f, db, w - db, w];
        Span<float> dy = [0f, db, h - db, h];
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                float pw = dx[col + 1] - dx[col], ph = dy[row + 1] - dy[row];
                if (pw <= 0f || ph <= 0f) continue;
                var source = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                var dest = new Rectangle(cx, cy, pw, ph);
                // The origin puts this patch at its place in the whole, measured from the common centre.
                var origin = new Vector2(w * 0.5f - dx[col], h * 0.5f - dy[row]);
                Raylib.DrawTexturePro(texture, source, dest, origin, -rotation, tint);
            }
        }
    }
}
