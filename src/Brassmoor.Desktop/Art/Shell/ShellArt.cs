using Brassmoor.Engine;
using Brassmoor.Game.Shell.Sprites;

namespace Brassmoor.Desktop.Art.Shell;

/// <summary>Registers the art of the dialogs (the language flags) at the canvas sizes the sprite catalogue gives.</summary>
internal static class ShellArt
{
    public static readonly IReadOnlyDictionary<string, SpritePainter> Painters = new Dictionary<string, SpritePainter>(StringComparer.Ordinal)
    {
        [SpriteKeys.FlagEnglish] = FlagPainter.English,
        [SpriteKeys.FlagRussian] = FlagPainter.Russian,
    };

    /// <param name="canvasScale">Render pixels per reference canvas pixel.</param>
    public static void Register(ArtLibrary art, float canvasScale)
    {
        foreach ((string key, SpritePainter painter) in Painters)
        {
            if (!SpriteCatalogue.TryGetCanvasSize(key, out Vec2 size))
                throw new InvalidOperationException($"The sprite catalogue has no canvas size for \"{key}\".");
            art.Register(key, (int)MathF.Ceiling(size.x * canvasScale), (int)MathF.Ceiling(size.y * canvasScale), painter);
        }
    }
}
