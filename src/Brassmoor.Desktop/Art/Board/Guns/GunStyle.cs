using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Guns;

/// <summary>One level's gun.</summary>
/// <param name="Kind">How it is built and finished.</param>
/// <param name="Barrels">One to three barrels side by side; three make a rotary cluster.</param>
/// <param name="Size">0 for the smallest gun, 1 for the largest: length, bore and mount grow with it.</param>
/// <param name="Trim">Colour of its stripes and jewel.</param>
/// <param name="Glow">Colour of energy coils and muzzle light.</param>
internal sealed record GunStyle(GunKind Kind, int Barrels, float Size, SKColor Trim, SKColor Glow)
{
    public const int MaxBarrels = 3;

    /// <summary>Radius of the turret ring in design units.</summary>
    public float MountRadius => 8.5f + Size * 4f;

    /// <summary>How far the muzzles reach ahead of the pivot.</summary>
    public float Reach => 25f + Size * 12f;

    /// <summary>How far anything of the gun reaches ahead of the pivot: the muzzles, and the light of an energy gun's tips.</summary>
    public float Extent => Reach + (Kind == GunKind.Energy ? BarrelWidth * (Barrels >= MaxBarrels ? 2.4f : 1.5f) : 0.6f);

    public float BarrelWidth => (Kind == GunKind.Heavy ? 6f : 5f) + Size * 1.6f;
}
