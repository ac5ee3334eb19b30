namespace Brassmoor.Desktop.Art.Board.Guns;

/// <summary>How a gun is built and finished; it follows the car's tier.</summary>
internal enum GunKind
{
    /// <summary>A plain steel machine gun behind a small shield.</summary>
    Steel,
    /// <summary>A polished cannon on a round mount.</summary>
    Chrome,
    /// <summary>An armoured turret with ammunition boxes.</summary>
    Heavy,
    /// <summary>A glowing energy projector.</summary>
    Energy,
    /// <summary>A gold cannon with a jewel.</summary>
    Royal,
}
