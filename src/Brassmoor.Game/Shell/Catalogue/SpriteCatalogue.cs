using Brassmoor.Engine;
using Brassmoor.Game.Scenes;

namespace Brassmoor.Game.Shell.Catalogue;

/// <summary>
/// Every sprite key with the size it is drawn at. World sprites are measured in world units (the
/// game measures cells, items and the delete bin from here; the desktop paints each key to this size).
/// Canvas sprites (the loading screen) are measured in reference canvas pixels (1080 x 1920).
/// </summary>
/// <remarks>
/// The game view is 18 world units tall and about 10.1 wide (<see cref="PlayfieldView"/>), so a
/// 1.8-unit cell leaves room for five columns with small gaps, or four and the bin beside them.
/// </remarks>
public static class SpriteCatalogue
{
    public const float CellWidth = 1.8f;
    public const float CellHeight = 1.8f;

    /// <summary>A car fills most of its cell and leaves the tile's rim showing.</summary>
    public const float ItemSide = 1.62f;

    public const float BoxSide = 1.55f;
    public const float BadgeSide = 0.56f;
    public const float BinWidth = 1.5f;

    /// <summary>The bin's art is 1 : 1.2, taller than wide for its lid.</summary>
    public const float BinHeight = BinWidth * 1.2f;

    public const float StarSide = 0.65f;
    public const float SunshineSide = 2.9f;
    public const float TapFlowerSide = 1.3f;
    public const float CoinSide = 0.55f;
    public const float MergeRingSide = 2.4f;

    private static readonly Dictionary<string, Vec2> World = BuildWorld();
    private static readonly Dictionary<string, Vec2> CanvasSizes = BuildCanvas();
    private static readonly List<string> WorldKeyList = new(World.Keys);

    /// <summary>Every world sprite key.</summary>
    public static IReadOnlyList<string> WorldKeys => WorldKeyList;

    /// <summary>Every canvas sprite key.</summary>
    public static IEnumerable<string> CanvasKeys => CanvasSizes.Keys;

    /// <summary>Size in world units of a world sprite; false for a key that is not a world sprite.</summary>
    public static bool TryGetSize(string key, out Vec2 size) => World.TryGetValue(key, out size);

    /// <summary>Size in world units of a world sprite. An unknown key is a programming error and throws,
    /// so a misspelt key is found at the first run rather than drawn at size zero.</summary>
    public static Vec2 Size(string key) =>
        World.TryGetValue(key, out Vec2 size)
            ? size
            : throw new KeyNotFoundException($"No world sprite is called \"{key}\".");

    /// <summary>Adds a world sprite of that key to the object, drawn at its catalogued size.</summary>
    public static SpriteRenderer AddSprite(GameObject go, string key, int order)
    {
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.SpriteKey = key;
        sprite.Size = Size(key);
        sprite.SortingOrder = order;
        return sprite;
    }

    /// <summary>Size in reference canvas pixels of a canvas sprite; false for a key that is not one.</summary>
    public static bool TryGetCanvasSize(string key, out Vec2 size) => CanvasSizes.TryGetValue(key, out size);

    private static Dictionary<string, Vec2> BuildWorld()
    {
        var sizes = new Dictionary<string, Vec2>(StringComparer.Ordinal);
        for (int level = 1; level <= SpriteKeys.MaxItemLevel; level++)
        {
            sizes[SpriteKeys.ItemKey(level)] = Square(ItemSide);
            sizes[SpriteKeys.BadgeKey(level)] = Square(BadgeSide);
        }
        sizes[SpriteKeys.BoxRandom] = Square(BoxSide);
        sizes[SpriteKeys.BoxReward] = Square(BoxSide);
        sizes[SpriteKeys.BoxShop] = Square(BoxSide);
        sizes[SpriteKeys.BoxAd] = Square(BoxSide);
        sizes[SpriteKeys.Cell] = new Vec2(CellWidth, CellHeight);
        sizes[SpriteKeys.CellWeapon] = new Vec2(CellWidth, CellHeight);
        sizes[SpriteKeys.CellOutline] = new Vec2(CellWidth, CellHeight);
        sizes[SpriteKeys.CellBack] = new Vec2(CellWidth, CellHeight);
        sizes[SpriteKeys.Bin] = new Vec2(BinWidth, BinHeight);
        sizes[SpriteKeys.BinOpen] = new Vec2(BinWidth, BinHeight);
        sizes[SpriteKeys.StarExp] = Square(StarSide);
        sizes[SpriteKeys.FxSunshine] = Square(SunshineSide);
        sizes[SpriteKeys.FxTapFlower] = Square(TapFlowerSide);
        sizes[SpriteKeys.Coin] = Square(CoinSide);
        sizes[SpriteKeys.FxMergeRing] = Square(MergeRingSide);
        sizes[SpriteKeys.Playfield] = new Vec2(2f * PlayfieldView.HalfWidth, 2f * PlayfieldView.OrthographicSize);
        DefenceSprites.AddWorldSizes(sizes);
        return sizes;
    }

    private static Dictionary<string, Vec2> BuildCanvas()
    {
        var sizes = new Dictionary<string, Vec2>(StringComparer.Ordinal)
        {
            [SpriteKeys.LoadingBackground] = new Vec2(1080f, 1920f),
            [SpriteKeys.LoadingLogo] = new Vec2(900f, 320f),
            [SpriteKeys.LoadingSpinner] = new Vec2(160f, 160f),
            [SpriteKeys.LoadingBarFrame] = new Vec2(720f, 56f),
            [SpriteKeys.LoadingBarFill] = new Vec2(700f, 38f),
        };
        DefenceSprites.AddCanvasSizes(sizes);
        return sizes;
    }

    private static Vec2 Square(float side) => new(side, side);
}
