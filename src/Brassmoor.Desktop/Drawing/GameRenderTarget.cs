using System.Numerics;
using Raylib_cs;

namespace Brassmoor.Desktop.Drawing;

/// <summary>
/// The game is drawn at one fixed portrait resolution into this texture, then scaled into the window's
/// letterbox, so nothing the game shows depends on the window's shape.
/// </summary>
public sealed class GameRenderTarget : IDisposable
{
    private static readonly Color Bars = new(10, 11, 16, 255);
    /// <summary>
    /// Below half size plain bilinear filtering skips texels and small text shimmers, so mipmaps are
    /// built each frame; at half size and above bilinear already averages every texel, and the mipmaps'
    /// cost (noticeable on software renderers) is saved.
    /// </summary>
    private const float MipmapBelowScale = 0.49f;

    private RenderTexture2D _texture;
    private bool _mipmapped;

    public GameRenderTarget(int width, int height)
    {
        Width = width;
        Height = height;
        _texture = Raylib.LoadRenderTexture(width, height);
        if (_texture.Id == 0) throw new InvalidOperationException($"Could not create a {width} x {height} render target.");
        Raylib.SetTextureFilter(_texture.Texture, TextureFilter.Bilinear);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Starts drawing the game: clears to the background, premultiplied-alpha blending on.</summary>
    public void Begin(Color background)
    {
        Raylib.BeginTextureMode(_texture);
        Raylib.ClearBackground(background);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public void End()
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Draws the last finished game picture into the window's letterbox; call between BeginDrawing and EndDrawing.</summary>
    public Letterbox Present(int windowWidth, int windowHeight)
    {
        Letterbox box = Letterbox.Fit(windowWidth, windowHeight, Width, Height);
        bool shrink = box.Width < Width * MipmapBelowScale;
        if (shrink) Raylib.GenTextureMipmaps(ref _texture.Texture);
        if (shrink != _mipmapped)
        {
            _mipmapped = shrink;
            Raylib.SetTextureFilter(_texture.Texture, shrink ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        }
        Raylib.ClearBackground(Bars);
        // Render textures are stored bottom-up, hence the negative source height.
        Raylib.DrawTexturePro(_texture.Texture, new Rectangle(0, 0, Width, -Height),
            new Rectangle(box.X, box.Y, box.Width, box.Height), Vector2.Zero, 0f, Color.White);
        return box;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_texture);
}
