/*
 * Holds a fixed list of car designs and looks one up by level. For clamps the level, subtracts one
 * and returns the row at that index, so the order of the rows is part of the contract. A row's
 * Body selects the proportions and the drawing branches, its Extras switch trim on, and its Level
 * feeds the Tier and Step that the painting code reads. The rows are built once and handed out as
 * shared instances, which works because CarStyle has no settable state after construction.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board;

/// <summary>The thirty car levels: small plain runabouts first, then striped work trucks, sports cars,
/// armour, hover cars and finally gold and neon legends.</summary>
internal static class CarStyles
{
    /// <summary>
    /// Has to match the number of rows in Table. For clamps to this value, so 45 becomes 30 and
    /// reads index 29; raising it without adding a row would make the top level index past the end
    /// and throw.
    /// </summary>
    public const int MaxLevel = 30;

    /// <summary>
    /// Row n must carry Level n and sit at index n - 1, with no gaps. For goes by position while
    /// Tier and Step go by the Level field, so a misplaced row would show the wrong car with the
    /// wrong tier effects. Level 14 sits at index 13 and gives Tier 13 / 5 + 1 = 3 and Step 3.
    /// Colours can change more than the hue: level 24 has a brightness of about 0.31, and a
    /// slightly darker paint would drop it below the 0.3 limit and turn its outlines neon.
    /// </summary>
    private static readonly CarStyle[] Table =
    [
        // Tier 1: small runabouts in plain colours.
        new(1, CarBody.Hatch, C(0x4F, 0xB4, 0xF0), C(0xFF, 0xFF, 0xFF), C(0xFF, 0xF4, 0xC8), 0, CarExtras.None, GunKind.Steel, 1),
        new(2, CarBody.Hatch, C(0xFF, 0xC9, 0x2E), C(0xFF, 0xFF, 0xFF), C(0xFF, 0xF4, 0xC8), 0, CarExtras.RoofRack, GunKind.Steel, 1),
        new(3, CarBody.Buggy, C(0x7C, 0xD3, 0x3C), C(0x3A, 0x3A, 0x44), C(0xFF, 0xF4, 0xC8), 0, CarExtras.None, GunKind.Steel, 1),
        new(4, CarBody.Hatch, C(0xFF, 0x8A, 0x2B), C(0xFF, 0xFF, 0xFF), C(0xFF, 0xF4, 0xC8), 1, CarExtras.SpotLights, GunKind.Steel, 1),
        new(5, CarBody.Buggy, C(0xF0, 0x44, 0x44), C(0xFF, 0xD8, 0x3A), C(0xFF, 0xF4, 0xC8), 0, CarExtras.SpotLights, GunKind.Steel, 1),

        // Tier 2: pickups and vans with stripes.
        new(6, CarBody.Pickup, C(0x1F, 0xB5, 0xA8), C(0xFF, 0xFF, 0xFF), C(0xFF, 0xF4, 0xC8), 2, CarExtras.None, GunKind.Steel, 1),
        new(7, CarBody.Van, C(0xF2, 0xF4, 0xF8), C(0x2F, 0x7B, 0xF0), C(0xFF, 0xF4, 0xC8), 1, CarExtras.None, GunKind.Steel, 1),
        new(8, CarBody.Pickup, C(0x3E, 0x8E, 0x41), C(0xFF, 0xD2, 0x2E), C(0xFF, 0xE0, 0x6A), 2, CarExtras.LightBar, GunKind.Steel, 1),
        new(9, CarBody.Van, C(0x8E, 0x5B, 0xE0), C(0xFF, 0x9B, 0x2E), C(0xFF, 0xF4, 0xC8), 2, CarExtras.RoofRack, GunKind.Steel, 1),
        new(10, CarBody.Pickup, C(0x23, 0x4C, 0xB8), C(0xFF, 0x6A, 0x1E), C(0xFF, 0xE0, 0x6A), 0, CarExtras.BigWheels | CarExtras.Flames | CarExtras.LightBar, GunKind.Chrome, 1),

        // Tier 3: sports cars with spoilers and chrome.
        new(11, CarBody.Sports, C(0xE3, 0x1B, 0x2F), C(0xFF, 0xFF, 0xFF), C(0xFF, 0xF4, 0xC8), 0, CarExtras.Chrome, GunKind.Chrome, 1),
        new(12, CarBody.Sports, C(0xFF, 0xD4, 0x00), C(0x22, 0x22, 0x28), C(0xFF, 0xF4, 0xC8), 2, CarExtras.Spoiler | CarExtras.Chrome, GunKind.Chrome, 2),
        new(13, CarBody.Sports, C(0x1E, 0x88, 0xFF), C(0xFF, 0xFF, 0xFF), C(0xC8, 0xF0, 0xFF), 2, CarExtras.Spoiler | CarExtras.Chrome | CarExtras.Vents, GunKind.Chrome, 2),
        new(14, CarBody.Sports, C(0x2A, 0x2C, 0x34), C(0xFF, 0x7A, 0x00), C(0xFF, 0xA0, 0x30), 1, CarExtras.Spoiler | CarExtras.Chrome | CarExtras.Vents, GunKind.Chrome, 2),
        new(15, CarBody.Sports, C(0xE0, 0x2E, 0xB0), C(0xFF, 0xD0, 0x4A), C(0xFF, 0xE8, 0x9A), 2, CarExtras.Spoiler | CarExtras.Chrome | CarExtras.Vents | CarExtras.Fins, GunKind.Chrome, 2),

        // Tier 4: armoured trucks and tanks with plating.
        new(16, CarBody.Armoured, C(0x6E, 0x7D, 0x3A), C(0x4A, 0x54, 0x28), C(0xFF, 0xE0, 0x6A), 0, CarExtras.Plates, GunKind.Heavy, 1),
        new(17, CarBody.Armoured, C(0xC9, 0xA8, 0x6A), C(0x8A, 0x6E, 0x3C), C(0xFF, 0xE0, 0x6A), 0, CarExtras.Plates | CarExtras.Camo, GunKind.Heavy, 2),
        new(18, CarBody.Armoured, C(0x7A, 0x86, 0x94), C(0xFF, 0xC4, 0x00), C(0xFF, 0xE0, 0x6A), 0, CarExtras.Plates | CarExtras.Hazard | CarExtras.SpotLights, GunKind.Heavy, 2),
        new(19, CarBody.Tank, C(0x4C, 0x6B, 0x3A), C(0x33, 0x48, 0x27), C(0xFF, 0xE0, 0x6A), 0, CarExtras.Plates | CarExtras.Camo, GunKind.Heavy, 1),
        new(20, CarBody.Tank, C(0x4A, 0x52, 0x60), C(0xE0, 0x32, 0x32), C(0xFF, 0x70, 0x50), 1, CarExtras.Plates | CarExtras.Hazard, GunKind.Heavy, 2),

        // Tier 5: hover cars with glowing parts.
        new(21, CarBody.Hover, C(0xEE, 0xF3, 0xFA), C(0x3A, 0xB8, 0xFF), C(0x3A, 0xE8, 0xFF), 1, CarExtras.None, GunKind.Energy, 1),
        new(22, CarBody.Hover, C(0x24, 0x2C, 0x5A), C(0xFF, 0x3A, 0xD2), C(0xFF, 0x4A, 0xE0), 2, CarExtras.Fins, GunKind.Energy, 2),
        new(23, CarBody.Hover, C(0xB8, 0xC4, 0xD0), C(0x7B, 0xFF, 0x3A), C(0x8B, 0xFF, 0x4A), 2, CarExtras.Vents, GunKind.Energy, 2),
        new(24, CarBody.Hover, C(0x6A, 0x2C, 0xC8), C(0xFF, 0x9A, 0x1E), C(0xFF, 0xB0, 0x3A), 1, CarExtras.Fins | CarExtras.Vents, GunKind.Energy, 2),
        new(25, CarBody.Hover, C(0x18, 0x1A, 0x24), C(0x3A, 0xF0, 0xFF), C(0x3A, 0xF0, 0xFF), 2, CarExtras.Fins | CarExtras.Vents | CarExtras.Spoiler, GunKind.Energy, 3),

        // Tier 6: legendary gold and neon machines.
        new(26, CarBody.Legend, C(0xF5, 0xB8, 0x22), C(0xFF, 0xF0, 0xA0), C(0xFF, 0xD0, 0x40), 1, CarExtras.Aura | CarExtras.Chrome | CarExtras.Fins, GunKind.Royal, 2),
        new(27, CarBody.Legend, C(0x1C, 0x10, 0x2C), C(0xFF, 0x2E, 0xC8), C(0xFF, 0x3A, 0xD8), 2, CarExtras.Aura | CarExtras.Fins | CarExtras.Vents, GunKind.Energy, 3),
        new(28, CarBody.Legend, C(0xD8, 0xEC, 0xFF), C(0x5A, 0xC8, 0xFF), C(0x8A, 0xE0, 0xFF), 2, CarExtras.Aura | CarExtras.Chrome | CarExtras.Fins | CarExtras.Gems, GunKind.Chrome, 3),
        new(29, CarBody.Legend, C(0x0E, 0x3A, 0x2A), C(0x3A, 0xFF, 0x9A), C(0x3A, 0xFF, 0x9A), 2, CarExtras.Aura | CarExtras.Fins | CarExtras.Gems | CarExtras.Spoiler, GunKind.Energy, 3),
        new(30, CarBody.Legend, C(0xFF, 0xC8, 0x2A), C(0xE8, 0x2E, 0x5A), C(0xFF, 0xE0, 0x60), 2, CarExtras.Aura | CarExtras.Chrome | CarExtras.Fins | CarExtras.Gems | CarExtras.Crown | CarExtras.Spoiler, GunKind.Royal, 3),
    ];

    /// <summary>The style of a level; levels outside 1 to 30 are clamped so a bad level still gets a car.</summary>
    public static CarStyle For(int level) => Table[Math.Clamp(level, 1, MaxLevel) - 1];

    /// <summary>
    /// Shortens the rows above. The three-channel SKColor constructor sets alpha to 255, so the
    /// table's colours are opaque, and drawing code that needs transparency applies it through
    /// ArtKit.Alpha.
    /// </summary>
    private static SKColor C(byte r, byte g, byte b) => new(r, g, b);
}
