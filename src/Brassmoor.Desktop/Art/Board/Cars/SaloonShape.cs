namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>The proportions of a closed road car, in plan units (see <see cref="Oblique"/>).</summary>
/// <param name="Length">Nose to tail.</param>
/// <param name="Width">Widest across the body.</param>
/// <param name="Nose">Width at the very front.</param>
/// <param name="Tail">Width at the very back.</param>
/// <param name="Height">Height of the body's top (hood and boot).</param>
/// <param name="Clearance">Height of the body's underside.</param>
/// <param name="CabinFront">Where the windscreen starts, back from the nose.</param>
/// <param name="CabinRear">Where the rear window ends.</param>
/// <param name="CabinWidth">Width of the cabin where it meets the body.</param>
/// <param name="RoofFront">Front edge of the roof.</param>
/// <param name="RoofRear">Rear edge of the roof.</param>
/// <param name="RoofWidth">Width of the roof.</param>
/// <param name="CabinHeight">How far the roof stands above the body.</param>
/// <param name="Wheel">Wheel diameter.</param>
/// <param name="WheelWidth">Tyre width.</param>
/// <param name="FrontAxle">Front axle, back from the nose.</param>
/// <param name="RearAxle">Rear axle, back from the nose.</param>
/// <param name="WheelOut">How far the tyres' outer edges stand past the body's side.</param>
internal readonly record struct SaloonShape(
    float Length,
    float Width,
    float Nose,
    float Tail,
    float Height,
    float Clearance,
    float CabinFront,
    float CabinRear,
    float CabinWidth,
    float RoofFront,
    float RoofRear,
    float RoofWidth,
    float CabinHeight,
    float Wheel,
    float WheelWidth,
    float FrontAxle,
    float RearAxle,
    float WheelOut)
{
    public static readonly SaloonShape Hatch = new(52, 42, 32, 36, 15, 5, 16, 49, 36, 24, 45, 28, 13, 16, 9, 12, 41, 3);
    public static readonly SaloonShape Muscle = new(80, 50, 44, 46, 15, 5, 36, 64, 42, 42, 59, 34, 10, 18, 11, 16, 64, 3);
    public static readonly SaloonShape Coupe = new(74, 56, 34, 50, 13, 4, 28, 56, 42, 35, 51, 30, 9, 16, 11, 15, 58, 3);
    public static readonly SaloonShape Supercar = new(78, 60, 28, 54, 12, 4, 22, 50, 40, 29, 44, 26, 9, 16, 12, 16, 62, 3);
    public static readonly SaloonShape Limousine = new(96, 50, 42, 46, 15, 5, 30, 82, 42, 36, 78, 34, 11, 16, 10, 15, 82, 3);
    public static readonly SaloonShape Rally = new(64, 52, 40, 48, 16, 6, 19, 56, 40, 28, 52, 34, 12, 18, 12, 14, 50, 5);
}
