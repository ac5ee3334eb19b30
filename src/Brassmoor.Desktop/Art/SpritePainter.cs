using SkiaSharp;

namespace Brassmoor.Desktop.Art;

/// <summary>Paints one sprite so that it fills a transparent canvas of the given pixel size.</summary>
public delegate void SpritePainter(SKCanvas canvas, int width, int height);
