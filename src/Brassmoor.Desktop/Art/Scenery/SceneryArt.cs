using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>The backdrops: the game scene's playfield and the loading screen's pieces, each filling whatever size it is painted at.</summary>
public static class SceneryArt
{
    public static readonly IReadOnlyDictionary<string, SpritePainter> Painters = new Dictionary<string, SpritePainter>(StringComparer.Ordinal)
    {
        [SpriteKeys.Playfield] = PlayfieldPainter.Paint,
        [SpriteKeys.LoadingBackground] = LoadingScreenPainter.Background,
        [SpriteKeys.LoadingLogo] = LoadingScreenPainter.Wordmark,
        [SpriteKeys.LoadingSpinner] = LoadingScreenPainter.Spinner,
        [SpriteKeys.LoadingBarFrame] = LoadingScreenPainter.BarFrame,
        [SpriteKeys.LoadingBarFill] = LoadingScreenPainter.BarFill,
    };
}
