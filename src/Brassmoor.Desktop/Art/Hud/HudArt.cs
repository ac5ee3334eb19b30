using Brassmoor.Desktop.Art.Shop;
using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Shell.Catalogue;
using SkiaSharp;
using static Brassmoor.Desktop.Art.Dialogs.DialogColours;
using static Brassmoor.Desktop.Art.Hud.HudPalette;

namespace Brassmoor.Desktop.Art.Hud;

/// <summary>The painters of the heads-up display, its currency icons and the shop card, each drawn at its catalogued canvas size.</summary>
internal static class HudArt
{
    /// <summary>Side of the design box the icons are drawn in.</summary>
    private const float IconBox = 100f;

    private static readonly Dictionary<string, Action<SKCanvas, float, float>> Drawings = new(StringComparer.Ordinal)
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
        [HudSprites.IconShop] = Icon(HudIconPainter.Shop),
        [HudSprites.IconEquipment] = Icon(HudIconPainter.Equipment),
        [HudSprites.IconSpeedUp] = Icon(HudIconPainter.SpeedUp),
        [HudSprites.IconMoreCash] = Icon(HudIconPainter.MoreCash),
        [HudSprites.IconWheel] = Icon(HudIconPainter.LuckyWheel),
        [HudSprites.IconMissions] = Icon(HudIconPainter.Missions),
        [HudSprites.IconBoosts] = Icon(HudIconPainter.Boosts),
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
        [HudSprites.ShopLock] = Icon(CurrencyIconPainter.Lock),
        [HudSprites.ShopLevelPlate] = ShopPainter.LevelPlate,
        [SpriteKeys.CurrencyIcon(CurrencyEnums.CurrencyId.Cash)] = Icon(CurrencyIconPainter.Cash),
        [SpriteKeys.CurrencyIcon(CurrencyEnums.CurrencyId.Diamonds)] = Icon(CurrencyIconPainter.Diamonds),
        [SpriteKeys.CurrencyIcon(CurrencyEnums.CurrencyId.Coca)] = Icon(CurrencyIconPainter.Coca),
        [SpriteKeys.CurrencyIcon(CurrencyEnums.CurrencyId.Ads)] = Icon(CurrencyIconPainter.Ads),
        [SpriteKeys.CurrencyIcon(CurrencyEnums.CurrencyId.Lock)] = Icon(CurrencyIconPainter.Lock),
    };

    /// <summary>Every painter by key, painting in a design box of the key's catalogued canvas size.</summary>
    public static IEnumerable<(string Key, SpritePainter Painter)> Painters()
    {
        foreach ((string key, var paint) in Drawings)
        {
            // A key missing from the catalogue paints in a unit box and is reported by the catalogue check.
            Vec2 size = AssetCatalogue.TryFind(key, out AssetEntry? entry) ? entry.Size : Vec2.One;
            yield return (key, (canvas, width, height) => ArtKit.InDesignBox(canvas, width, height, size.x, size.y, c => paint(c, size.x, size.y)));
        }
    }

    private static Action<SKCanvas, float, float> Icon(Action<SKCanvas> draw) =>
        (c, w, h) => ArtKit.InDesignBox(c, (int)w, (int)h, IconBox, IconBox, draw);
}
