using Brassmoor.Desktop.Fonts;
using SkiaSharp;

namespace Brassmoor.Desktop.Art;

/// <summary>
/// Inter as Skia typefaces, for painters that letter their sprites: the same face the game's text
/// uses, on every machine, with no system font needed. The host loads them before anything is painted.
/// </summary>
public static class ArtTypefaces
{
    private static SKTypeface? _bold;
    private static SKTypeface? _semiBold;

    public static SKTypeface Bold => _bold ?? throw new InvalidOperationException("The art typefaces are not loaded yet.");
    public static SKTypeface SemiBold => _semiBold ?? throw new InvalidOperationException("The art typefaces are not loaded yet.");

    public static bool IsLoaded => _bold != null;

    public static void Load(InterFont inter)
    {
        Unload();
        _bold = SKTypeface.FromData(SKData.CreateCopy(inter.Bold)) ?? throw new InvalidDataException("Skia could not read Inter Bold.");
        _semiBold = SKTypeface.FromData(SKData.CreateCopy(inter.SemiBold)) ?? throw new InvalidDataException("Skia could not read Inter SemiBold.");
    }

    public static void Unload()
    {
        _bold?.Dispose();
        _semiBold?.Dispose();
        _bold = null;
        _semiBold = null;
    }
}
