using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>Where a painted body put things, in its own design units: the gun's pivot, the lowest
/// point of the car and how far it reaches either side of the middle.</summary>
internal readonly record struct CarFrame(SKPoint Pivot, float Ground, float HalfWidth)
{
    /// <summary>The frame of a body drawn in the view, its gun at plan point (50, y) at height z.</summary>
    public static CarFrame At(Oblique v, float y, float z, float halfWidth) =>
        new(v.P(Oblique.CentreX, y, z), v.P(Oblique.CentreX, 0f, 0f).Y, halfWidth);
}
