using Brassmoor.Desktop.Dev;
using Brassmoor.Engine;
using Brassmoor.Engine.Rendering;
using Raylib_cs;

namespace Brassmoor.Desktop.Drawing;

/// <summary>
/// Paints one frame straight into the window: the game's picture in the letterbox at the window's own
/// resolution, then the bars beside it (which also cover anything drawn past the picture's edge). The
/// background is only cleared when no opaque backdrop covers the picture.
/// </summary>
public sealed class FramePainter(DrawListPainter painter, DevOverlayPainter overlay)
{
    private static readonly Color Bars = new(10, 11, 16, 255);

    /// <summary>The letterbox of a window of the given size, on whole pixels; the pointer maps through the same box.</summary>
    public static Letterbox BoxFor(int windowWidth, int windowHeight) =>
        Letterbox.Fit(windowWidth, windowHeight, Canvas.ReferenceWidth, Canvas.ReferenceHeight).Snapped();

    /// <summary>Call between BeginDrawing and EndDrawing.</summary>
    public void Paint(int windowWidth, int windowHeight, DrawList list, WorldView view, Colour background, bool withOverlay)
    {
        Letterbox box = BoxFor(windowWidth, windowHeight);
        if (!painter.BackdropCovers(list, view, box)) Raylib.ClearBackground(Premultiplied.From(background));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        painter.Paint(list, view, box);
        if (withOverlay) overlay.Paint(box);
        Raylib.EndBlendMode();
        PaintBars(box, windowWidth, windowHeight);
    }

    private static void PaintBars(Letterbox box, int windowWidth, int windowHeight)
    {
        int left = (int)box.X;
        int top = (int)box.Y;
        int right = (int)(box.X + box.Width);
        int bottom = (int)(box.Y + box.Height);
        if (left > 0) Raylib.DrawRectangle(0, 0, left, windowHeight, Bars);
        if (right < windowWidth) Raylib.DrawRectangle(right, 0, windowWidth - right, windowHeight, Bars);
        if (top > 0) Raylib.DrawRectangle(left, 0, right - left, top, Bars);
        if (bottom < windowHeight) Raylib.DrawRectangle(left, bottom, right - left, windowHeight - bottom, Bars);
    }
}
