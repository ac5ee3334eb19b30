using Brassmoor.Desktop.Art.Effects;
using Brassmoor.Game.Shell.Catalogue;
using System.Globalization;
using Brassmoor.Desktop.Art.Board.Cars;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board;

/// <summary>The merge board's sprites, painted in code: the thirty cars and their level badges, gift boxes,
/// cells and their markers, the delete bin and the board's small effects.</summary>
public static class BoardArt
{
    /// <summary>How many car levels there are art for.</summary>
    public const int Levels = CarStyles.MaxLevel;

    private static readonly Dictionary<string, Action<SKCanvas>> DrawingTable = BuildDrawings();

    /// <summary>
    /// What each key draws, in a design box 100 units wide and as tall as the sprite's catalogued
    /// aspect, so the drawings can use fixed coordinates whatever size they are painted at.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<SKCanvas>> Drawings => DrawingTable;

    private static Dictionary<string, Action<SKCanvas>> BuildDrawings()
    {
        var table = new Dictionary<string, Action<SKCanvas>>(StringComparer.Ordinal);
        for (int level = 1; level <= Levels; level++)
        {
            var style = CarStyles.For(level);
            // The body only: the gun is a sprite of its own that turns toward its target.
            table[SpriteKeys.ItemKey(level)] = c => CarPainter.PaintBody(c, style);
        }
        for (int level = 1; level <= Levels; level++)
        {
            int shown = level;
            table[SpriteKeys.BadgeKey(level)] = c => BadgePainter.Paint(c, shown);
        }
        table[SpriteKeys.BoxRandom] = c => BoxPainter.Paint(c, BoxLook.Random);
        table[SpriteKeys.BoxReward] = c => BoxPainter.Paint(c, BoxLook.Reward);
        table[SpriteKeys.BoxShop] = c => BoxPainter.Paint(c, BoxLook.Shop);
        table[SpriteKeys.BoxAd] = c => BoxPainter.Paint(c, BoxLook.Advert);
        table[SpriteKeys.Cell] = CellPainter.Plain;
        table[SpriteKeys.CellWeapon] = CellPainter.Weapon;
        table[SpriteKeys.CellOutline] = CellPainter.Outline;
        table[SpriteKeys.CellBack] = CellPainter.Back;
        table[SpriteKeys.Bin] = c => BinPainter.Paint(c, open: false);
        table[SpriteKeys.BinOpen] = c => BinPainter.Paint(c, open: true);
        table[SpriteKeys.StarExp] = EffectPainter.Star;
        table[SpriteKeys.FxSunshine] = EffectPainter.Sunshine;
        table[SpriteKeys.FxTapFlower] = EffectPainter.TapFlower;
        table[SpriteKeys.Coin] = EffectPainter.Coin;
        table[SpriteKeys.FxMergeRing] = EffectPainter.MergeRing;
        return table;
    }
}
