using Brassmoor.Desktop.Art.Board;
using Brassmoor.Desktop.Art.Defence;
using Brassmoor.Desktop.Art.Dialogs;
using Brassmoor.Desktop.Art.Hud;
using Brassmoor.Desktop.Art.Scenery;
using Brassmoor.Desktop.Art.Shell;
using Brassmoor.Game.Shell.Catalogue;
using SkiaSharp;

namespace Brassmoor.Desktop.Art;

/// <summary>
/// Every painter the desktop has, handed to the art library by walking the game's catalogue, so each
/// sprite is painted at its catalogued size and a key is spelt in one place.
/// </summary>
public static class ArtRegistry
{
    private static readonly Dictionary<string, SpritePainter> PainterTable = BuildPainters();

    /// <summary>Every painter by key: the board's drawings fitted to their catalogued aspect, the backdrops and the dialogs.</summary>
    public static IReadOnlyDictionary<string, SpritePainter> Painters => PainterTable;

    /// <summary>What disagrees between the painters and the catalogue's sprites, one line per key; empty when they agree.</summary>
    public static List<string> Mismatches() =>
        AssetCatalogue.Mismatches(PainterTable.Keys, AssetKind.WorldSprite, AssetKind.CanvasSprite);

    /// <summary>Registers every sprite the catalogue says is painted now, at its catalogued size.</summary>
    /// <param name="canvasScale">Render pixels per reference canvas pixel.</param>
    public static void Register(ArtLibrary art, float canvasScale)
    {
        foreach (AssetEntry entry in AssetCatalogue.Entries)
        {
            if (!entry.IsSprite || !entry.IsMadeNow) continue;
            if (!PainterTable.TryGetValue(entry.Key, out SpritePainter? painter))
                throw new InvalidOperationException($"The sprite \"{entry.Key}\" has no painter.");
            if (entry.Kind == AssetKind.WorldSprite) art.RegisterWorld(entry.Key, entry.Size.x, entry.Size.y, painter);
            else art.Register(entry.Key, Px(entry.Size.x, canvasScale), Px(entry.Size.y, canvasScale), painter);
        }
    }

    private static Dictionary<string, SpritePainter> BuildPainters()
    {
        var table = new Dictionary<string, SpritePainter>(StringComparer.Ordinal);
        foreach ((string key, Action<SKCanvas> draw) in BoardArt.Drawings) table[key] = InDesignBox(key, draw);
        foreach ((string key, Action<SKCanvas> draw) in DefenceArt.Drawings) table.Add(key, InDesignBox(key, draw));
        foreach ((string key, SpritePainter painter) in SceneryArt.Painters) table.Add(key, painter);
        foreach ((string key, SpritePainter painter) in DialogArt.Painters()) table.Add(key, painter);
        foreach ((string key, SpritePainter painter) in ShellArt.Painters) table.Add(key, painter);
        foreach ((string key, SpritePainter painter) in HudArt.Painters()) table.Add(key, painter);
        return table;
    }

    // The drawing's box is 100 units wide and as tall as the catalogue's aspect for the key; a key the
    // catalogue lacks gets a square box and is reported by the check.
    private static SpritePainter InDesignBox(string key, Action<SKCanvas> draw)
    {
        float aspect = AssetCatalogue.TryFind(key, out AssetEntry? entry) && entry.Size.x > 0f ? entry.Size.y / entry.Size.x : 1f;
        float designHeight = ArtKit.Unit * aspect;
        return (canvas, width, height) => ArtKit.InDesignBox(canvas, width, height, ArtKit.Unit, designHeight, draw);
    }

    private static int Px(float reference, float scale) => (int)MathF.Ceiling(reference * scale);
}
