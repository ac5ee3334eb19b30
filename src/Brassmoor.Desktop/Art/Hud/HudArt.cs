/*
 * Maps sprite keys to the delegates that paint them, given a canvas, a width and a height. The
 * table is built once, when the class is initialised: Fixed supplies the hand-written entries,
 * BuildDrawings adds one per frame of the spinning coin, and Painters hands the result to
 * CanvasArt. Building it paints nothing; drawing happens only when a delegate is called.
 */
using Brassmoor.Desktop.Art.Shop;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Shell.Catalogue;
using SkiaSharp;
using static Brassmoor.Desktop.Art.Dialogs.DialogColours;
using static Brassmoor.Desktop.Art.Hud.HudPalette;

namespace Brassmoor.Desktop.Art.Hud;

/// <summary>The painters of the heads-up display, its currency icons and the shop card, each drawn at its catalogued canvas size.</summary>
internal static class HudArt
{
    /// <summary>
    /// Filled by the static initialiser and only read afterwards. An exception while building, such
    /// as a null key, would surface as a TypeInitializationException at the first use of the class.
    /// </summary>
    private static readonly Dictionary<string, Action<SKCanvas, float, float>> Drawings = BuildDrawings();

    private static Dictionary<string, Action<SKCanvas, float, float>> BuildDrawings()
    {
        var drawings = Fixed();
        // Runs from 0 to one below the frame count, since a frame equal to the count would be a
        // whole turn and repeat frame 0.
        for (int i = 0; i < HudSprites.CoinSpinFrames; i++)
        {
            // The delegate runs after the loop has ended and captures variables, not values.
            // Capturing the loop counter itself would leave every entry with its final value, a
            // full turn, and every frame would show the coin face-on.
            int frame = i;
            // The key is computed now, the painting later. Assigning through the indexer replaces
            // any entry that already has the key, so each frame needs a key of its own.
            drawings[HudSprites.CoinSpin(frame)] = CanvasArt.Icon(c => CurrencyIconPainter.TurningCoin(c, frame, HudSprites.CoinSpinFrames));
        }
        return drawings;
    }

    /// <summary>
    /// Returns a new dictionary that BuildDrawings goes on to extend. Entries that discard the
    /// height lay everything out from the width, so they expect a square canvas. Some painters
    /// serve several keys: both counter plates share one, the padlock appears as shop lock and as
    /// currency icon, and the bar fills differ only in colour, so a change to such a painter shows
    /// in each. A key listed twice does not throw; the later entry wins.
    /// </summary>
    private static Dictionary<string, Action<SKCanvas, float, float>> Fixed() => new(StringComparer.Ordinal)
    {
        [HudSprites.TopBar] = HudFramePainter.TopBar,
        [HudSprites.CoinsPlate] = HudFramePainter.CounterPlate,
        [HudSprites.CurrencyPlate] = HudFramePainter.CounterPlate,
        [HudSprites.PlusButton] = (c, w, _) => HudFramePainter.Plus(c, w),
        [HudSprites.Socket] = (c, w, _) => HudFramePainter.Socket(c, w),
        [HudSprites.LevelBadge] = (c, w, _) => HudFramePainter.LevelBadge(c, w),
        [HudSprites.ExpFrame] = HudFramePainter.ExpFrame,
        [HudSprites.ExpFill] = (c, w, h) => HudFramePainter.Fill(c, w, h, new SKColor(0x5E, 0xD0, 0x8A)),
        [HudSprites.MenuButton] = (c, w, _) => HudFramePainter.MenuButton(c, w),
        [HudSprites.MenuLabelPlate] = HudFramePainter.LabelPlate,
        [HudSprites.NoticeBadge] = (c, w, _) => HudFramePainter.Notice(c, w),
        [HudSprites.Aura] = (c, w, _) => HudFramePainter.Aura(c, w),
        [HudSprites.BuyButton] = HudFramePainter.BuyButton,
        [HudSprites.IconShop] = CanvasArt.Icon(HudIconPainter.Shop),
        [HudSprites.IconEquipment] = CanvasArt.Icon(HudIconPainter.Equipment),
        [HudSprites.IconSpeedUp] = CanvasArt.Icon(HudIconPainter.SpeedUp),
        [HudSprites.IconMoreCash] = CanvasArt.Icon(HudIconPainter.MoreCash),
        [HudSprites.IconWheel] = CanvasArt.Icon(HudIconPainter.LuckyWheel),
        [HudSprites.IconMissions] = CanvasArt.Icon(HudIconPainter.Missions),
        [HudSprites.IconBoosts] = CanvasArt.Icon(HudIconPainter.Boosts),
        [HudSprites.ShopPictureFrame] = ShopPainter.PictureFrame,
        [HudSprites.ShopBarFrame] = ShopPainter.BarFrame,
        [HudSprites.ShopBarSpeed] = (c, w, h) => HudFramePainter.Fill(c, w, h, Sky),
        [HudSprites.ShopBarEarning] = (c, w, h) => HudFramePainter.Fill(c, w, h, Gold),
        [HudSprites.ShopBarDamage] = (c, w, h) => HudFramePainter.Fill(c, w, h, Ember),
        [HudSprites.ShopDiscount] = ShopPainter.Discount,
        [HudSprites.ShopArrowLeft] = (c, w, _) => ShopPainter.Arrow(c, w, right: false),
        [HudSprites.ShopArrowRight] = (c, w, _) => ShopPainter.Arrow(c, w, right: true),
        [HudSprites.ShopTab] = (c, w, h) => ShopPainter.Tab(c, w, h, active: false),
        [HudSprites.ShopTabActive] = (c, w, h) => ShopPainter.Tab(c, w, h, active: true),
        [HudSprites.ShopLock] = CanvasArt.Icon(CurrencyIconPainter.Lock),
        [HudSprites.ShopLevelPlate] = ShopPainter.LevelPlate,
        [SpriteKeys.CurrencyIcon(CurrencyEnums.CurrencyId.Cash)] = CanvasArt.Icon(CurrencyIconPainter.Cash),
        [SpriteKeys.CurrencyIcon(CurrencyEnums.CurrencyId.Diamonds)] = CanvasArt.Icon(CurrencyIconPainter.Diamonds),
        [SpriteKeys.CurrencyIcon(CurrencyEnums.CurrencyId.Coca)] = CanvasArt.Icon(CurrencyIconPainter.Coca),
        [SpriteKeys.CurrencyIcon(CurrencyEnums.CurrencyId.Ads)] = CanvasArt.Icon(CurrencyIconPainter.Ads),
        [SpriteKeys.CurrencyIcon(CurrencyEnums.CurrencyId.Lock)] = CanvasArt.Icon(CurrencyIconPainter.Lock),
    };

    /// <summary>Every painter by key, painting in a design box of the key's catalogued canvas size.</summary>
    public static IEnumerable<(string Key, SpritePainter Painter)> Painters() => CanvasArt.Painters(Drawings);
}
