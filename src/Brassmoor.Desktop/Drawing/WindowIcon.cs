using Brassmoor.Desktop.Art.Scenery;
using Raylib_cs;
using SkiaSharp;

namespace Brassmoor.Desktop.Drawing;

/// <summary>Paints the icon and gives it to the window.</summary>
public static class WindowIcon
{
    private const int Size = 64;

    public static unsafe void Apply(SKTypeface face)
    {
        // Window systems take icons with straight (not premultiplied) alpha.
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            IconPainter.Paint(canvas, Size, face);
        }
        var image = new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Size,
            Height = Size,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetWindowIcon(image);
    }
}
