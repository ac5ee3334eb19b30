using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board;

/// <summary>Everything that sets one car level apart: its silhouette, paint, trim and gun.</summary>
/// <param name="Level">The item level, 1 to 30.</param>
/// <param name="Body">The silhouette family.</param>
/// <param name="Paint">The main body colour.</param>
/// <param name="Accent">Stripes, trim and second colour.</param>
/// <param name="Glow">Light colour of lamps, hover pads and auras.</param>
/// <param name="Stripes">Racing stripes down the middle: 0, 1 (wide) or 2 (twin).</param>
/// <param name="Extras">Optional trim.</param>
/// <param name="Gun">Finish of the roof gun.</param>
/// <param name="Barrels">Barrels side by side on the gun.</param>
internal sealed record CarStyle(
    int Level,
    CarBody Body,
    SKColor Paint,
    SKColor Accent,
    SKColor Glow,
    int Stripes,
    CarExtras Extras,
    GunKind Gun,
    int Barrels)
{
    /// <summary>Tier 1 to 6, five levels each.</summary>
    public int Tier => (Level - 1) / 5 + 1;

    /// <summary>Position inside the tier, 0 to 4; the gun and trim grow with it.</summary>
    public int Step => (Level - 1) % 5;

    public bool Has(CarExtras extra) => (Extras & extra) != 0;
}
