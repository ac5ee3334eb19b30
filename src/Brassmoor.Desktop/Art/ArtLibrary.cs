using Brassmoor.Engine.Logging;
using Raylib_cs;
using SkiaSharp;

namespace Brassmoor.Desktop.Art;

/// <summary>
/// Every sprite the game can name, painted by code at start-up (see <see cref="ArtLoader"/>) and kept
/// as a texture. Painters are registered by key with the pixel size to paint at; world sprites are
/// sized in world units and painted at the density of the view the art is made for.
/// Textures hold premultiplied alpha, which keeps edges clean when they are filtered.
/// </summary>
public sealed class ArtLibrary : IDisposable
{
    /// <summary>Largest side painted; bigger requests are scaled down to it.</summary>
    public const int MaxSide = 4096;

    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly HashSet<string> _opaque = new(StringComparer.Ordinal);
    private readonly HashSet<string> _failed = new(StringComparer.Ordinal);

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

    /// <summary>Every registered sprite, in the order registered (the art loader paints them in that order).</summary>
    public IEnumerable<ArtEntry> Entries
    {
        get
        {
            foreach ((string key, Entry entry) in _entries) yield return new ArtEntry(key, entry.Width, entry.Height, entry.Painter);
        }
    }

    /// <summary>Whether the key is registered and its texture is still to come (being painted or waiting to upload).</summary>
    public bool IsPending(string key) => _entries.ContainsKey(key) && !_textures.ContainsKey(key) && !_failed.Contains(key);

    /// <summary>
    /// Makes the texture of a painted sprite with its mipmaps; needs the window's graphics context. A
    /// texture that cannot be made is logged and counts as missing.
    /// </summary>
    /// <param name="opaque">Whether the pixels have no transparent texel (<see cref="AllOpaque"/>).</param>
    public unsafe void Upload(string key, MipChain pixels, bool opaque)
    {
        var image = new Image
        {
            Data = pixels.Data,
            Width = pixels.Width,
            Height = pixels.Height,
            Mipmaps = pixels.Levels,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Texture2D texture = Raylib.LoadTextureFromImage(image);
        if (texture.Id == 0)
        {
            Fail(key, "the texture could not be created");
            return;
        }
        // Drawn smaller than painted in most windows: the mipmaps keep shrunk sprites smooth. Bilinear on a
        // mipmapped texture samples the nearest level, about as cheap as plain bilinear.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        if (_textures.Remove(key, out Texture2D old)) Raylib.UnloadTexture(old);
        _textures[key] = texture;
        if (opaque) _opaque.Add(key);
        else _opaque.Remove(key);
    }

    /// <summary>Records that a sprite could not be made: it draws as missing from now on.</summary>
    public void Fail(string key, string reason)
    {
        _failed.Add(key);
        Log.Error($"Painting the sprite {key} failed: {reason}");
    }

    public bool TryGet(string key, out Texture2D texture) => _textures.TryGetValue(key, out texture);

    /// <summary>Whether the key's texture has no transparent texel, so whatever lies under it never shows.</summary>
    public bool IsOpaque(string key) => _opaque.Contains(key);

    /// <summary>Paints one entry into premultiplied RGBA pixels; usable without a window (tests, previews).</summary>
    public static SKBitmap PaintToBitmap(int width, int height, SpritePainter painter)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        PaintInto(bitmap, painter);
        return bitmap;
    }

    /// <summary>Clears a premultiplied RGBA bitmap and paints a sprite over its whole size.</summary>
    public static void PaintInto(SKBitmap bitmap, SpritePainter painter)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        painter(canvas, bitmap.Width, bitmap.Height);
        canvas.Flush();
    }

    public void Dispose()
    {
        foreach (Texture2D texture in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }

    /// <summary>Whether every texel of premultiplied RGBA pixels has full alpha.</summary>
    public static bool AllOpaque(ReadOnlySpan<byte> rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != 255) return false;
        }
        return true;
    }

    private readonly record struct Entry(int Width, int Height, SpritePainter Painter);
}
