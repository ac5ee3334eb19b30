using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brassmoor.Desktop.Art;

/// <summary>
/// A sprite's premultiplied RGBA pixels with every smaller level down to one texel, each half the one
/// before (rounded down, at least 1), laid out one after another as raylib uploads them. Painted (or
/// read from the cache) straight into its first level and finished on a worker thread, so the window's
/// thread only copies it into a texture: making mipmaps there costs a software renderer several
/// milliseconds a sprite. Each level averages two by two texels of the last, which is exact for
/// premultiplied alpha.
/// </summary>
public sealed unsafe class MipChain : IDisposable
{
    private const int BytesPerTexel = 4;

    private byte* _data;

    /// <summary>Room for every level of a sprite of the given size; fill <see cref="FirstLevel"/>, then call <see cref="MakeSmallerLevels"/>.</summary>
    public MipChain(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        Levels = LevelsFor(width, height);
        for (int level = 0, w = width, h = height; level < Levels; level++, w = Half(w), h = Half(h))
            Length += (nuint)(w * h * BytesPerTexel);
        _data = (byte*)NativeMemory.Alloc(Length);
    }

    public int Width { get; }
    public int Height { get; }
    public int Levels { get; }

    /// <summary>Bytes of all levels together.</summary>
    public nuint Length { get; }

    /// <summary>The first level's first byte; the others follow it.</summary>
    public void* Data => _data != null ? _data : throw new ObjectDisposedException(nameof(MipChain));

    /// <summary>The number of levels of a full chain for a size: down to 1 x 1.</summary>
    public static int LevelsFor(int width, int height) => 1 + (int)Math.Log2(Math.Max(Math.Max(width, height), 1));

    /// <summary>The full-size level: premultiplied RGBA rows from the top, no padding.</summary>
    public Span<byte> FirstLevel => new(Data, Width * Height * BytesPerTexel);

    /// <summary>A bitmap over the full-size level, to paint or read into; disposing it leaves the pixels.</summary>
    public SKBitmap WrapFirstLevel()
    {
        var bitmap = new SKBitmap();
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (!bitmap.InstallPixels(info, (IntPtr)Data, Width * BytesPerTexel))
        {
            bitmap.Dispose();
            throw new InvalidOperationException("The drawing library would not paint into the sprite's pixels.");
        }
        return bitmap;
    }

    /// <summary>Makes every smaller level from the full-size one.</summary>
    public void MakeSmallerLevels()
    {
        byte* previous = (byte*)Data;
        int pw = Width;
        int ph = Height;
        for (int level = 1; level < Levels; level++)
        {
            byte* next = previous + pw * ph * BytesPerTexel;
            Shrink(previous, pw, ph, next, Half(pw), Half(ph));
            previous = next;
            pw = Half(pw);
            ph = Half(ph);
        }
    }

    public void Dispose()
    {
        if (_data == null) return;
        NativeMemory.Free(_data);
        _data = null;
    }

    private static int Half(int size) => Math.Max(size / 2, 1);

    /// <summary>Each texel of the smaller level is the mean of up to two by two texels of the larger (fewer at an edge of one texel).</summary>
    private static void Shrink(byte* from, int fw, int fh, byte* to, int tw, int th)
    {
        for (int y = 0; y < th; y++)
        {
            int y0 = Math.Min(y * 2, fh - 1);
            int y1 = Math.Min(y * 2 + 1, fh - 1);
            byte* row0 = from + y0 * fw * BytesPerTexel;
            byte* row1 = from + y1 * fw * BytesPerTexel;
            byte* outRow = to + y * tw * BytesPerTexel;
            for (int x = 0; x < tw; x++)
            {
                int x0 = Math.Min(x * 2, fw - 1) * BytesPerTexel;
                int x1 = Math.Min(x * 2 + 1, fw - 1) * BytesPerTexel;
                byte* texel = outRow + x * BytesPerTexel;
                for (int c = 0; c < BytesPerTexel; c++)
                    texel[c] = (byte)((row0[x0 + c] + row0[x1 + c] + row1[x0 + c] + row1[x1 + c] + 2) >> 2);
            }
        }
    }
}
