using System.Globalization;
using Brassmoor.Desktop.Art.Effects;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board;

/// <summary>The merge board's sprites, painted in code: the thirty cars and their level badges, gift boxes,
/// cells and their markers, the delete bin and the board's small effects.</summary>
public static class BoardArt
{
    /// <summary>How many car levels there are art for.</summary>
    public const int Levels = CarStyles.MaxLevel;

    private static readonly List<string> OrderedKeys = [];
    private static readonly Dictionary<string, SpritePainter> PainterTable = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, (float Width, float Height)> AspectTable = new(StringComparer.Ordinal);

    static BoardArt()
    {
        for (int level = 1; level <= Levels; level++)
        {
            var style = CarStyles.For(level);
            Add(ItemKey(level), 1f, 1f, c => CarPainter.Paint(c, style));
        }
        for (int level = 1; level <= Levels; level++)
        {
            int shown = level;
            Add(BadgeKey(level), 1f, 1f, c => BadgePainter.Paint(c, shown));
        }
        Add("box_random", 1f, 1f, c => BoxPainter.Paint(c, BoxLook.Random));
        Add("box_reward", 1f, 1f, c => BoxPainter.Paint(c, BoxLook.Reward));
        Add("box_shop", 1f, 1f, c => BoxPainter.Paint(c, BoxLook.Shop));
        Add("box_ad", 1f, 1f, c => BoxPainter.Paint(c, BoxLook.Advert));
        Add("cell", 1f, 1f, CellPainter.Plain);
        Add("cell_weapon", 1f, 1f, CellPainter.Weapon);
        Add("cell_outline", 1f, 1f, CellPainter.Outline);
        Add("cell_back", 1f, 1f, CellPainter.Back);
        Add("bin", 1f, 1.2f, c => BinPainter.Paint(c, open: false));
        Add("bin_open", 1f, 1.2f, c => BinPainter.Paint(c, open: true));
        Add("star_exp", 1f, 1f, EffectPainter.Star);
        Add("fx_sunshine", 1f, 1f, EffectPainter.Sunshine);
        Add("fx_tap_flower", 1f, 1f, EffectPainter.TapFlower);
        Add("coin", 1f, 1f, EffectPainter.Coin);
        Add("fx_merge_ring", 1f, 1f, EffectPainter.MergeRing);
    }

    /// <summary>Painter of every key; each fills a transparent canvas of whatever pixel size it is given.</summary>
    public static IReadOnlyDictionary<string, SpritePainter> Painters => PainterTable;

    /// <summary>Intended width to height of each key, so the sprite catalogue can give it a matching world size.</summary>
    public static IReadOnlyDictionary<string, (float Width, float Height)> AspectHints => AspectTable;

    /// <summary>Every key in a fixed reading order: cars, badges, boxes, cells, bin, effects.</summary>
    public static IReadOnlyList<string> Keys => OrderedKeys;

    public static string ItemKey(int level) => "item_" + level.ToString(CultureInfo.InvariantCulture);

    public static string BadgeKey(int level) => "badge_" + level.ToString(CultureInfo.InvariantCulture);

    private static void Add(string key, float aspectWidth, float aspectHeight, Action<SKCanvas> draw)
    {
        // The design box is 100 units wide and as tall as the aspect asks, so painters can use fixed coordinates.
        float designHeight = ArtKit.Unit * aspectHeight / aspectWidth;
        OrderedKeys.Add(key);
        AspectTable[key] = (aspectWidth, aspectHeight);
        PainterTable[key] = (canvas, width, height) => ArtKit.InDesignBox(canvas, width, height, ArtKit.Unit, designHeight, draw);
    }
}
