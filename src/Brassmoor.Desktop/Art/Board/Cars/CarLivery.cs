namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>The pattern painted over a car's top surfaces.</summary>
internal enum CarLivery
{
    Plain,
    /// <summary>One wide stripe nose to tail.</summary>
    Stripe,
    /// <summary>Two narrow racing stripes.</summary>
    TwinStripes,
    /// <summary>Flames licking back from the nose.</summary>
    Flames,
    /// <summary>Blotches in two shades.</summary>
    Camo,
    /// <summary>A race number in a roundel on the roof.</summary>
    Number,
    /// <summary>Yellow and black warning bands on the bumpers.</summary>
    Hazard,
    /// <summary>Dark paint traced with glowing lines.</summary>
    Neon,
}
