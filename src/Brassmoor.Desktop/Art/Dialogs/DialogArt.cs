using Brassmoor.Engine;
using Brassmoor.Game.Shell.Catalogue;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Dialogs;

/// <summary>The dialogs' painters: frames, buttons, switches and icons, each drawn at its catalogued canvas size.</summary>
internal static class DialogArt
{
    /// <summary>Side of the design box the icons are drawn in.</summary>
    private const float IconBox = 100f;

    private static readonly Dictionary<string, Action<SKCanvas, float, float>> Drawings = new(StringComparer.Ordinal)
    {
        [SpriteKeys.DialogPanel] = (c, w, h) => FramePainter.Panel(c, w, h, AssetCatalogue.PanelBorder),
        [SpriteKeys.DialogTitle] = FramePainter.TitlePlate,
        [SpriteKeys.DialogRow] = (c, w, h) => FramePainter.Row(c, w, h, AssetCatalogue.RowBorder),
        [SpriteKeys.ButtonBrass] = (c, w, h) => FramePainter.Button(c, w, h, DialogColours.Brass),
        [SpriteKeys.ButtonSteel] = (c, w, h) => FramePainter.Button(c, w, h, DialogColours.SteelLight),
        [SpriteKeys.ButtonGreen] = (c, w, h) => FramePainter.Button(c, w, h, DialogColours.Signal),
        [SpriteKeys.ButtonClose] = (c, w, _) => FramePainter.Close(c, w),
        [SpriteKeys.ButtonSettings] = (c, w, _) => FramePainter.SettingsButton(c, w),
        [SpriteKeys.ToggleOn] = (c, w, h) => FramePainter.Track(c, w, h, on: true),
        [SpriteKeys.ToggleOff] = (c, w, h) => FramePainter.Track(c, w, h, on: false),
        [SpriteKeys.ToggleKnob] = (c, w, _) => FramePainter.Knob(c, w),
        [SpriteKeys.MessagePlate] = FramePainter.MessagePlate,
        [SpriteKeys.IconSound] = Icon(DialogIconPainter.Sound),
        [SpriteKeys.IconMusic] = Icon(DialogIconPainter.Music),
        [SpriteKeys.IconBattery] = Icon(DialogIconPainter.Battery),
        [SpriteKeys.IconNotification] = Icon(DialogIconPainter.Notification),
        [SpriteKeys.IconRestore] = Icon(DialogIconPainter.Restore),
        [SpriteKeys.IconRate] = Icon(DialogIconPainter.Rate),
        [SpriteKeys.IconCheck] = Icon(DialogIconPainter.Check),
        [SpriteKeys.IconNews] = Icon(DialogIconPainter.News),
        [SpriteKeys.IconClub] = Icon(DialogIconPainter.Club),
        [SpriteKeys.IconNotice] = Icon(DialogIconPainter.Notice),
    };

    /// <summary>Every dialog painter by key, painting in a design box of the key's catalogued canvas size.</summary>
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
