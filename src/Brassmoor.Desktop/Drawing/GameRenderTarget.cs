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
    private readonly RenderTexture2D _texture;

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
        Raylib.ClearBackground(Bars);
        // Render textures are stored bottom-up, hence the negative source height.
        Raylib.DrawTexturePro(_texture.Texture, new Rectangle(0, 0, Width, -Height),
            new Rectangle(box.X, box.Y, box.Width, box.Height), Vector2.Zero, 0f, Color.White);
        return box;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_texture);
}
