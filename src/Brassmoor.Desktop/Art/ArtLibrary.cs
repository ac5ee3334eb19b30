using Brassmoor.Engine.Logging;
using Raylib_cs;
using SkiaSharp;

namespace Brassmoor.Desktop.Art;

/// <summary>
/// Every sprite the game can name, painted by code once at start-up and kept as a texture. Painters
/// are registered by key with the pixel size to paint at; world sprites are sized in world units and
/// painted at the density the game is drawn at, so they appear one texel per pixel.
/// Textures hold premultiplied alpha, which keeps edges clean when they are filtered.
/// </summary>
public sealed class ArtLibrary : IDisposable
{
    /// <summary>Largest side painted; bigger requests are scaled down to it.</summary>
    public const int MaxSide = 4096;

    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly HashSet<string> _opaque = new(StringComparer.Ordinal);

    /// <param name="pixelsPerWorldUnit">Render pixels per world unit of the game's camera.</param>
    public ArtLibrary(float pixelsPerWorldUnit)
    {
        PixelsPerWorldUnit = pixelsPerWorldUnit;
    }

    public float PixelsPerWorldUnit { get; }

    public int Count => _entries.Count;

    /// <summary>Registers (or replaces) a painter for a key, painted at the given size in render pixels.</summary>
    public void Register(string key, int width, int height, SpritePainter painter)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        _entries[key] = new Entry(Math.Clamp(width, 1, MaxSide), Math.Clamp(height, 1, MaxSide), painter);
    }

    /// <summary>Registers a painter for a sprite whose size is given in world units.</summary>
    public void RegisterWorld(string key, float width, float height, SpritePainter painter) =>
        Register(key, (int)MathF.Ceiling(width * PixelsPerWorldUnit), (int)MathF.Ceiling(height * PixelsPerWorldUnit), painter);

    public bool Has(string key) => _entries.ContainsKey(key);

    /// <summary>
    /// Paints every registered sprite that has no texture yet and uploads it; needs the window's graphics
    /// context. A painter that throws is logged with its key and the sprite counts as missing.
    /// </summary>
    public void PaintAll()
    {
        foreach ((string key, Entry entry) in _entries)
        {
            if (_textures.ContainsKey(key)) continue;
            try
            {
                _textures[key] = Paint(entry, out bool opaque);
                if (opaque) _opaque.Add(key);
            }
            catch (Exception e)
            {
                Log.Error($"Painting the sprite {key} failed: {e.Message}");
            }
        }
    }

    public bool TryGet(string key, out Texture2D texture) => _textures.TryGetValue(key, out texture);

    /// <summary>Whether the key's texture has no transparent texel, so whatever lies under it never shows.</summary>
    public bool IsOpaque(string key) => _opaque.Contains(key);

    /// <summary>Paints one entry into premultiplied RGBA pixels; usable without a window (tests, previews).</summary>
    public static SKBitmap PaintToBitmap(int width, int height, SpritePainter painter)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        painter(canvas, width, height);
        canvas.Flush();
        return bitmap;
    }

    public void Dispose()
    {
        foreach (Texture2D texture in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }

    private static unsafe Texture2D Paint(Entry entry, out bool opaque)
    {
        using SKBitmap bitmap = PaintToBitmap(entry.Width, entry.Height, entry.Painter);
        opaque = IsOpaque(bitmap.GetPixelSpan());
        var image = new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = entry.Width,
            Height = entry.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Texture2D texture = Raylib.LoadTextureFromImage(image);
        if (texture.Id == 0) throw new InvalidOperationException("the texture could not be created");
        // Drawn smaller than painted in most windows: mipmaps, made once here, keep shrunk sprites smooth.
        // Bilinear on a mipmapped texture samples the nearest level, about as cheap as plain bilinear.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>Whether every texel of premultiplied RGBA pixels has full alpha.</summary>
    private static bool IsOpaque(ReadOnlySpan<byte> rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != 255) return false;
        }
        return true;
    }

    private readonly record struct Entry(int Width, int Height, SpritePainter Painter);
}
