using SkiaSharp;

namespace Brassmoor.Desktop.Art.Hud;

/// <summary>The heads-up display's colours beyond the dialogs' brass and steel: those of its gems, bars and coins.</summary>
internal static class HudPalette
{
    public static readonly SKColor Sky = new(0x4C, 0xB8, 0xF0);
    public static readonly SKColor Gold = new(0xFF, 0xC4, 0x1E);
    public static readonly SKColor Gem = new(0x3E, 0xC8, 0xF4);
    public static readonly SKColor Ember = new(0xF0, 0x6A, 0x2A);
}
