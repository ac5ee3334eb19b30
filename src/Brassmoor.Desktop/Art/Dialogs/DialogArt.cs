using Brassmoor.Engine;
using Brassmoor.Game.Shell.Catalogue;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Dialogs;

/// <summary>Hands the dialog art to the art library at the canvas sizes the catalogue gives each key.</summary>
internal static class DialogArt
{
    /// <summary>Side of the design box the icons are drawn in.</summary>
    private const float IconBox = 100f;

    private static readonly Dictionary<string, Action<SKCanvas, float, float>> Painters = new(StringComparer.Ordinal)
    {
        [SpriteKeys.DialogPanel] = (c, w, h) => FramePainter.Panel(c, w, h, SpriteCatalogue.PanelBorder),
        [SpriteKeys.DialogTitle] = FramePainter.TitlePlate,
        [SpriteKeys.DialogRow] = (c, w, h) => FramePainter.Row(c, w, h, SpriteCatalogue.RowBorder),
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
        [SpriteKeys.IconChirp] = Icon(DialogIconPainter.Chirp),
        [SpriteKeys.IconClub] = Icon(DialogIconPainter.Club),
        [SpriteKeys.IconNotice] = Icon(DialogIconPainter.Notice),
    };

    /// <summary>The keys this registry paints.</summary>
    public static IEnumerable<string> Keys => Painters.Keys;

    /// <param name="canvasScale">Render pixels per canvas pixel.</param>
    public static void Register(ArtLibrary art, float canvasScale)
    {
        foreach ((string key, var paint) in Painters)
        {
            if (!SpriteCatalogue.TryGetCanvasSize(key, out Vec2 size))
                throw new InvalidOperationException($"The dialog sprite {key} has no size in the catalogue.");
            art.Register(key, (int)MathF.Ceiling(size.x * canvasScale), (int)MathF.Ceiling(size.y * canvasScale),
                (canvas, width, height) => ArtKit.InDesignBox(canvas, width, height, size.x, size.y, c => paint(c, size.x, size.y)));
        }
    }

    private static Action<SKCanvas, float, float> Icon(Action<SKCanvas> draw) =>
        (c, w, h) => ArtKit.InDesignBox(c, (int)w, (int)h, IconBox, IconBox, draw);
}
