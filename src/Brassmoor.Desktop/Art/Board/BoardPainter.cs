using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board;

/// <summary>Paints one board sprite so that it fills a transparent canvas of the given pixel size.</summary>
public delegate void BoardPainter(SKCanvas canvas, int width, int height);
