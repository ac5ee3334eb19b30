using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>The backdrops: the game scene's playfield with its clouds and tufts, and the loading screen's pieces, each filling whatever size it is painted at.</summary>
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
        [SpriteKeys.CloudSmall] = (c, w, h) => SkyPainter.Cloud(c, w, h, 3, 5),
        [SpriteKeys.CloudWide] = (c, w, h) => SkyPainter.Cloud(c, w, h, 5, 7),
        [SpriteKeys.CloudPuff] = (c, w, h) => SkyPainter.Cloud(c, w, h, 4, 11),
        [SpriteKeys.TuftGrass] = TuftPainter.Grass,
        [SpriteKeys.TuftTall] = TuftPainter.Tall,
        [SpriteKeys.TuftFlowers] = TuftPainter.Flowers,
    };
}
