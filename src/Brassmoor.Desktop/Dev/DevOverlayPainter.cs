/*
 * Each paint has DevOverlay refill one reused builder, copies the text into a reused array, then
 * measures and draws it as a single block sized to fit.
 */
using System.Text;
using Brassmoor.Desktop.Drawing;
using Brassmoor.Desktop.Fonts;
using Brassmoor.Engine.Rendering;
using Raylib_cs;

namespace Brassmoor.Desktop.Dev;

/// <summary>Draws the developer overlay's lines on a dark panel at the top left of the game view.</summary>
public sealed class DevOverlayPainter
{
    private const float FontSize = 30f;
    private const float Margin = 16f;
    private const float Padding = 14f;

    private readonly StringBuilder _text = new(256);
    private char[] _buffer = new char[256];

    /// <summary>The overlay's font; the overlay is left out until it is there.</summary>
    public FontSet? Font { get; set; }

    /// <summary>
    /// Call between BeginDrawing and EndDrawing; without a font or any text it draws nothing.
    /// </summary>
    public void Paint(Letterbox box)
    {
        if (Font is not FontSet font) return;
        DevOverlay.Compose(_text);
        if (_text.Length == 0) return;
        // Doubling leaves room to grow: 300 characters get an array of 600, kept for later frames.
        if (_buffer.Length < _text.Length) _buffer = new char[_text.Length * 2];
        _text.CopyTo(0, _buffer, _text.Length);
        // Cut to the current length, since the array can still hold the tail of a longer earlier
        // text.
        ReadOnlySpan<char> lines = _buffer.AsSpan(0, _text.Length);

        float canvasScale = DrawListPainter.CanvasScale(box);
        float size = FontSize * canvasScale;
        float pad = Padding * canvasScale;
        float x = box.X + Margin * canvasScale;
        float y = box.Y + Margin * canvasScale;
        float width = font.Measure(lines, size) + pad * 2f;
        // The last line counts only its size, not its full line height, so the bottom padding
        // matches the top.
        float height = FontSet.LineCount(lines) * font.LineHeight(size) + pad * 2f - (font.LineHeight(size) - size);
        Raylib.DrawRectangleRec(new Rectangle(x, y, width, height), Premultiplied.From(0, 0, 0, 170));
        font.Draw(lines, x + pad, y + pad, size, TextAlign.Left, Premultiplied.From(170, 255, 170));
    }
}
