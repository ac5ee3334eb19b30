using Brassmoor.Engine;
using Brassmoor.Game.Shell.Catalogue;
using SkiaSharp;

namespace Brassmoor.Desktop.Art;

/// <summary>
/// Turns drawings made in canvas pixels into painters: each paints in a design box of its key's
/// catalogued canvas size, and an icon drawn in a 100-unit box is scaled into its sprite.
/// </summary>
internal static class CanvasArt
{
    /// <summary>Side of the design box the icons are drawn in.</summary>
    public const float IconBox = 100f;

    /// <summary>A painter for every drawing, in a design box of the key's catalogued size.</summary>
    public static IEnumerable<(string Key, SpritePainter Painter)> Painters(IReadOnlyDictionary<string, Action<SKCanvas, float, float>> drawings)
    {
        foreach ((string key, var paint) in drawings)
        {
            // A key missing from the catalogue paints in a unit box and is reported by the catalogue check.
            Vec2 size = AssetCatalogue.TryFind(key, out AssetEntry? entry) ? entry.Size : Vec2.One;
            yield return (key, (canvas, width, height) => ArtKit.InDesignBox(canvas, width, height, size.x, size.y, c => paint(c, size.x, size.y)));
        }
    }

    /// <summary>A drawing of an icon in a 100-unit box, scaled to its sprite.</summary>
    public static Action<SKCanvas, float, float> Icon(Action<SKCanvas> draw) =>
        (c, w, h) => ArtKit.InDesignBox(c, (int)w, (int)h, IconBox, IconBox, draw);
}
