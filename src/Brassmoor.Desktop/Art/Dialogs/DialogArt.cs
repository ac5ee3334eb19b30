using Brassmoor.Game.Shell.Catalogue;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Dialogs;

/// <summary>The dialogs' painters: frames, buttons, switches and icons, each drawn at its catalogued canvas size.</summary>
internal static class DialogArt
{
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
        [SpriteKeys.IconSound] = CanvasArt.Icon(DialogIconPainter.Sound),
        [SpriteKeys.IconMusic] = CanvasArt.Icon(DialogIconPainter.Music),
        [SpriteKeys.IconBattery] = CanvasArt.Icon(DialogIconPainter.Battery),
        [SpriteKeys.IconNotification] = CanvasArt.Icon(DialogIconPainter.Notification),
        [SpriteKeys.IconRestore] = CanvasArt.Icon(DialogIconPainter.Restore),
        [SpriteKeys.IconRate] = CanvasArt.Icon(DialogIconPainter.Rate),
        [SpriteKeys.IconCheck] = CanvasArt.Icon(DialogIconPainter.Check),
        [SpriteKeys.IconNews] = CanvasArt.Icon(DialogIconPainter.News),
        [SpriteKeys.IconClub] = CanvasArt.Icon(DialogIconPainter.Club),
        [SpriteKeys.IconNotice] = CanvasArt.Icon(DialogIconPainter.Notice),
    };

    /// <summary>Every painter by key, painting in a design box of the key's catalogued canvas size.</summary>
    public static IEnumerable<(string Key, SpritePainter Painter)> Painters() => CanvasArt.Painters(Drawings);
}
