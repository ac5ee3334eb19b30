using Brassmoor.Desktop.Art.Board.Guns;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>Everything that sets one car level apart: its silhouette, paint, trim and gun.</summary>
/// <param name="Level">The item level, 1 to 30.</param>
/// <param name="Body">The silhouette.</param>
/// <param name="Paint">The main body colour.</param>
/// <param name="Accent">Stripes, trim and second colour.</param>
/// <param name="Glow">Light colour of lamps, hover pads and auras.</param>
/// <param name="Livery">The pattern over the top surfaces.</param>
/// <param name="Extras">Optional trim.</param>
/// <param name="Gun">The gun on its roof.</param>
internal sealed record CarStyle(
    int Level,
    CarBody Body,
    SKColor Paint,
    SKColor Accent,
    SKColor Glow,
    CarLivery Livery,
    CarExtras Extras,
    GunStyle Gun)
{
    /// <summary>Tier 1 to 6, five levels each.</summary>
    public int Tier => (Level - 1) / 5 + 1;

    public bool Has(CarExtras extra) => (Extras & extra) != 0;

    /// <summary>The gun as painted: an energy gun glows in the car's own light colour.</summary>
    public GunStyle Weapon => Gun.Kind == GunKind.Energy ? Gun with { Glow = Glow } : Gun;

    /// <summary>Colour of wheel rims and bright trim.</summary>
    public SKColor Trim => Has(CarExtras.Chrome) ? new SKColor(0xE4, 0xEA, 0xF2) : Tier >= 6 ? new SKColor(0xFF, 0xD2, 0x4A) : new SKColor(0xA8, 0xB0, 0xBC);
}
