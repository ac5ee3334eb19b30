using Brassmoor.Engine;
using Brassmoor.Game.Shell.Sprites;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>Registers the backdrops: the game scene's playfield with its clouds and tufts, and the loading screen's pieces.</summary>
public static class SceneryArt
{
    public const string Playfield = "bg_playfield";
    public const string LoadingBackground = "loading_background";
    public const string LoadingWordmark = "loading_logo";
    public const string LoadingSpinner = "loading_spinner";
    public const string LoadingBarFrame = "loading_bar_frame";
    public const string LoadingBarFill = "loading_bar_fill";

    /// <param name="viewWidth">Render pixels the playfield covers across (the whole view).</param>
    /// <param name="viewHeight">Render pixels the playfield covers down.</param>
    /// <param name="canvasScale">Render pixels per reference canvas pixel.</param>
    /// <param name="wordmarkFace">The typeface of the game's name.</param>
    public static void Register(ArtLibrary art, int viewWidth, int viewHeight, float canvasScale, SKTypeface wordmarkFace)
    {
        art.Register(Playfield, viewWidth, viewHeight, PlayfieldPainter.Paint);
        foreach ((string key, SpritePainter painter) in Moving)
        {
            Vec2 size = SpriteCatalogue.Size(key);
            art.RegisterWorld(key, size.x, size.y, painter);
        }
        var loading = new LoadingScreenPainter(wordmarkFace);
        art.Register(LoadingBackground, Px(1080, canvasScale), Px(1920, canvasScale), loading.Background);
        art.Register(LoadingWordmark, Px(900, canvasScale), Px(320, canvasScale), loading.Wordmark);
        art.Register(LoadingSpinner, Px(160, canvasScale), Px(160, canvasScale), loading.Spinner);
        art.Register(LoadingBarFrame, Px(720, canvasScale), Px(56, canvasScale), loading.BarFrame);
        art.Register(LoadingBarFill, Px(700, canvasScale), Px(38, canvasScale), loading.BarFill);
    }

    /// <summary>The backdrop's moving parts, sized in world units by the sprite catalogue.</summary>
    private static readonly (string Key, SpritePainter Painter)[] Moving =
    [
        (SpriteKeys.CloudSmall, (c, w, h) => SkyPainter.Cloud(c, w, h, 3, 5)),
        (SpriteKeys.CloudWide, (c, w, h) => SkyPainter.Cloud(c, w, h, 5, 7)),
        (SpriteKeys.CloudPuff, (c, w, h) => SkyPainter.Cloud(c, w, h, 4, 11)),
        (SpriteKeys.TuftGrass, TuftPainter.Grass),
        (SpriteKeys.TuftTall, TuftPainter.Tall),
        (SpriteKeys.TuftFlowers, TuftPainter.Flowers),
    ];

    private static int Px(float reference, float scale) => (int)MathF.Ceiling(reference * scale);
}
