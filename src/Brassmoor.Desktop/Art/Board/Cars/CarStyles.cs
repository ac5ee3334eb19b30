/*
 * Holds the look of each car level as a fixed table and hands out the entry for a requested level.
 * A lookup clamps the level and then goes by position, so the order of the rows decides which car
 * a level gets. The private helpers build colours and complete each gun with trim and glow chosen
 * by its kind, so a row states only kind, barrels and size. Entries are immutable records built
 * once when the class initialises and shared by all callers.
 */
using Brassmoor.Desktop.Art.Board.Guns;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>
/// The thirty car levels. Neighbours never share a silhouette: runabouts and work trucks first, then
/// racers, armour, hover machines and finally gold and neon legends. The gun grows with every level,
/// from one light barrel to a three-barrelled rotary gun.
/// </summary>
internal static class CarStyles
{
    /// <summary>
    /// Must equal the number of rows in Table: a larger value would let For index past the end, a
    /// smaller one would hide the last rows. CarPainter also takes it as the level at which a car
    /// reaches its largest zoom.
    /// </summary>
    public const int MaxLevel = 30;

    /// <summary>
    /// These colours must stay above Table. Static fields initialise in the order they are written,
    /// so a colour declared below it would still be the empty default when the rows are built.
    /// </summary>
    private static readonly SKColor White = C(0xFF, 0xFF, 0xFF);
    private static readonly SKColor Charcoal = C(0x34, 0x36, 0x40);
    /// <summary>
    /// Headlamp glow of the ordinary road cars; Amber below does the same for the work and army
    /// vehicles.
    /// </summary>
    private static readonly SKColor Lamp = C(0xFF, 0xF4, 0xC8);
    private static readonly SKColor Amber = C(0xFF, 0xE0, 0x6A);

    /// <summary>
    /// Row n serves level n, and the number written in the row has to agree, because the lookup
    /// uses position while Tier and the body's zoom read Level. An extra shows only if something
    /// painting that body asks for it: FuturePainter's rover, for one, never looks for Fins. The
    /// gun's size figure does not fall from one row to the next except at level 21, where energy
    /// guns begin and it steps from 0.72 back to 0.6; barrel counts go up and down.
    /// </summary>
    private static readonly CarStyle[] Table =
    [
        new(1, CarBody.Hatch, C(0x4F, 0xB4, 0xF0), White, Lamp, CarLivery.Plain, CarExtras.None, Gun(GunKind.Steel, 1, 0f)),
        new(2, CarBody.Pickup, C(0xFF, 0xC2, 0x2E), Charcoal, Lamp, CarLivery.Plain, CarExtras.None, Gun(GunKind.Steel, 1, 0.05f)),
        new(3, CarBody.Jeep, C(0x7C, 0xC8, 0x3C), Charcoal, Lamp, CarLivery.Plain, CarExtras.SpareWheel, Gun(GunKind.Steel, 1, 0.1f)),
        new(4, CarBody.Van, C(0xFF, 0x8A, 0x2B), White, Lamp, CarLivery.Stripe, CarExtras.RoofRack, Gun(GunKind.Steel, 1, 0.15f)),
        new(5, CarBody.Buggy, C(0xF0, 0x44, 0x44), C(0xFF, 0xD8, 0x3A), Lamp, CarLivery.Plain, CarExtras.Exhausts, Gun(GunKind.Steel, 2, 0.15f)),

        new(6, CarBody.Muscle, C(0x1F, 0xB5, 0xA8), White, Lamp, CarLivery.TwinStripes, CarExtras.Exhausts, Gun(GunKind.Steel, 2, 0.2f)),
        new(7, CarBody.BoxTruck, C(0xF2, 0xF4, 0xF8), C(0x2F, 0x7B, 0xF0), Lamp, CarLivery.Stripe, CarExtras.None, Gun(GunKind.Steel, 2, 0.25f)),
        new(8, CarBody.OffRoader, C(0x3E, 0x8E, 0x41), C(0xFF, 0xD2, 0x2E), Amber, CarLivery.Plain, CarExtras.LightBar, Gun(GunKind.Chrome, 1, 0.3f)),
        new(9, CarBody.Rally, C(0x8E, 0x5B, 0xE0), C(0xFF, 0x9B, 0x2E), Lamp, CarLivery.Number, CarExtras.Spoiler, Gun(GunKind.Chrome, 1, 0.32f)),
        new(10, CarBody.Monster, C(0x23, 0x4C, 0xB8), C(0xFF, 0x6A, 0x1E), Amber, CarLivery.Flames, CarExtras.LightBar, Gun(GunKind.Chrome, 2, 0.35f)),

        new(11, CarBody.Coupe, C(0xE3, 0x1B, 0x2F), White, Lamp, CarLivery.Plain, CarExtras.Spoiler | CarExtras.Chrome, Gun(GunKind.Chrome, 2, 0.4f)),
        new(12, CarBody.Formula, C(0xFF, 0xD4, 0x00), C(0x22, 0x22, 0x28), Lamp, CarLivery.Number, CarExtras.None, Gun(GunKind.Chrome, 2, 0.42f)),
        new(13, CarBody.Supercar, C(0x1E, 0x88, 0xFF), White, C(0xC8, 0xF0, 0xFF), CarLivery.TwinStripes, CarExtras.Spoiler, Gun(GunKind.Chrome, 2, 0.45f)),
        new(14, CarBody.RaidTruck, C(0x2A, 0x2C, 0x34), C(0xFF, 0x7A, 0x00), C(0xFF, 0xA0, 0x30), CarLivery.Stripe, CarExtras.LightBar | CarExtras.SpareWheel, Gun(GunKind.Heavy, 1, 0.45f)),
        new(15, CarBody.HotRod, C(0xE0, 0x2E, 0xB0), C(0xFF, 0xD0, 0x4A), C(0xFF, 0xE8, 0x9A), CarLivery.Flames, CarExtras.Exhausts | CarExtras.Chrome, Gun(GunKind.Chrome, 3, 0.5f)),

        new(16, CarBody.ArmouredCar, C(0x6E, 0x7D, 0x3A), C(0x4A, 0x54, 0x28), Amber, CarLivery.Plain, CarExtras.Plates, Gun(GunKind.Heavy, 1, 0.5f)),
        new(17, CarBody.Carrier, C(0xC9, 0xA8, 0x6A), C(0x8A, 0x6E, 0x3C), Amber, CarLivery.Camo, CarExtras.Plates, Gun(GunKind.Heavy, 2, 0.55f)),
        new(18, CarBody.HalfTrack, C(0x7A, 0x86, 0x94), C(0xFF, 0xC4, 0x00), Amber, CarLivery.Hazard, CarExtras.None, Gun(GunKind.Heavy, 2, 0.6f)),
        new(19, CarBody.LightTank, C(0x4C, 0x6B, 0x3A), C(0x33, 0x48, 0x27), Amber, CarLivery.Camo, CarExtras.None, Gun(GunKind.Heavy, 1, 0.68f)),
        new(20, CarBody.HeavyTank, C(0x4A, 0x52, 0x60), C(0xE0, 0x32, 0x32), C(0xFF, 0x70, 0x50), CarLivery.Hazard, CarExtras.Skirts, Gun(GunKind.Heavy, 2, 0.72f)),

        new(21, CarBody.Hover, C(0xEE, 0xF3, 0xFA), C(0x3A, 0xB8, 0xFF), C(0x3A, 0xE8, 0xFF), CarLivery.Stripe, CarExtras.None, Gun(GunKind.Energy, 1, 0.6f)),
        new(22, CarBody.Rover, C(0x24, 0x2C, 0x5A), C(0xFF, 0x3A, 0xD2), C(0xFF, 0x4A, 0xE0), CarLivery.TwinStripes, CarExtras.None, Gun(GunKind.Energy, 2, 0.65f)),
        new(23, CarBody.HoverTank, C(0xB8, 0xC4, 0xD0), C(0x7B, 0xFF, 0x3A), C(0x8B, 0xFF, 0x4A), CarLivery.Stripe, CarExtras.Plates, Gun(GunKind.Energy, 2, 0.7f)),
        new(24, CarBody.JetCar, C(0x6A, 0x2C, 0xC8), C(0xFF, 0x9A, 0x1E), C(0xFF, 0xB0, 0x3A), CarLivery.TwinStripes, CarExtras.Fins, Gun(GunKind.Energy, 2, 0.75f)),
        new(25, CarBody.Fortress, C(0x18, 0x1A, 0x24), C(0x3A, 0xF0, 0xFF), C(0x3A, 0xF0, 0xFF), CarLivery.Neon, CarExtras.Fins, Gun(GunKind.Energy, 3, 0.8f)),

        new(26, CarBody.Limousine, C(0xF5, 0xB8, 0x22), C(0xFF, 0xF0, 0xA0), C(0xFF, 0xD0, 0x40), CarLivery.Plain, CarExtras.Chrome | CarExtras.Aura, Gun(GunKind.Royal, 2, 0.8f)),
        new(27, CarBody.Supercar, C(0x1C, 0x10, 0x2C), C(0xFF, 0x2E, 0xC8), C(0xFF, 0x3A, 0xD8), CarLivery.Neon, CarExtras.Spoiler | CarExtras.Aura, Gun(GunKind.Energy, 3, 0.85f)),
        new(28, CarBody.RocketRig, C(0xD8, 0xEC, 0xFF), C(0x5A, 0xC8, 0xFF), C(0x8A, 0xE0, 0xFF), CarLivery.Stripe, CarExtras.Chrome | CarExtras.Gems | CarExtras.Aura, Gun(GunKind.Chrome, 3, 0.9f)),
        new(29, CarBody.QuadTank, C(0x0E, 0x3A, 0x2A), C(0x3A, 0xFF, 0x9A), C(0x3A, 0xFF, 0x9A), CarLivery.Neon, CarExtras.Gems | CarExtras.Aura, Gun(GunKind.Energy, 3, 0.95f)),
        new(30, CarBody.Cruiser, C(0xFF, 0xC8, 0x2A), C(0xE8, 0x2E, 0x5A), C(0xFF, 0xE0, 0x60), CarLivery.Stripe, CarExtras.Chrome | CarExtras.Gems | CarExtras.Crown | CarExtras.Aura, Gun(GunKind.Royal, 3, 1f)),
    ];

    /// <summary>The style of a level; levels outside 1 to 30 are clamped so a bad level still gets a car.</summary>
    public static CarStyle For(int level) => Table[Math.Clamp(level, 1, MaxLevel) - 1];

    /// <summary>
    /// Fills in the two colours a row leaves out, so Gun(GunKind.Royal, 2, 0.8f) comes back with
    /// crimson trim and a warm glow.
    /// </summary>
    private static GunStyle Gun(GunKind kind, int barrels, float size) => new(kind, barrels, size, TrimFor(kind), GlowFor(kind));

    /// <summary>
    /// Royal guns are gold already in name only here: their trim is crimson, and all other kinds
    /// share the gold one.
    /// </summary>
    private static SKColor TrimFor(GunKind kind) => kind == GunKind.Royal ? C(0xE8, 0x2E, 0x5A) : C(0xFF, 0xC8, 0x2A);

    /// <summary>
    /// CarStyle.Weapon replaces an energy gun's glow with the car's own, and CarPainter paints
    /// through Weapon, so changing the energy colour here does not alter those painted guns.
    /// </summary>
    private static SKColor GlowFor(GunKind kind) => kind == GunKind.Energy ? C(0x5A, 0xF0, 0xFF) : C(0xFF, 0xD0, 0x60);

    /// <summary>
    /// The three-byte SKColor constructor sets full alpha, so table colours are opaque.
    /// </summary>
    private static SKColor C(byte r, byte g, byte b) => new(r, g, b);
}
