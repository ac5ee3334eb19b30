using SkiaSharp;

namespace Brassmoor.Desktop.Art.Dialogs;

/// <summary>The dialog palette, taken from the board: its brass frame and steel plates.</summary>
internal static class DialogColours
{
    public static readonly SKColor BrassLight = new(0xF4, 0xD2, 0x7A);
    public static readonly SKColor Brass = new(0xC4, 0x8E, 0x34);
    public static readonly SKColor BrassDark = new(0x8A, 0x5C, 0x1E);
    public static readonly SKColor BrassInk = new(0x4A, 0x30, 0x10);

    public static readonly SKColor SteelLight = new(0x3E, 0x52, 0x5A);
    public static readonly SKColor Steel = new(0x2E, 0x3E, 0x44);
    public static readonly SKColor SteelDark = new(0x1A, 0x24, 0x2A);
    public static readonly SKColor SteelInk = new(0x0E, 0x14, 0x18);

    public static readonly SKColor Signal = new(0x6C, 0xC2, 0x4A);
    public static readonly SKColor Alarm = new(0xD2, 0x3C, 0x30);

    /// <summary>The cream of the icons and glyphs painted on plates and buttons.</summary>
    public static readonly SKColor Cream = new(0xFF, 0xF4, 0xDC);
}
