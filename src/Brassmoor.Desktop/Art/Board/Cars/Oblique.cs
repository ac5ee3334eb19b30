using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>
/// The view every car is drawn in: from in front and above, nose toward the player and tail up the
/// screen, toward the road the enemies come down. Plan coordinates run across (x, 0 to 100, centre
/// 50) and back from the nose (y); heights (z) lift a point up the screen, so front faces and raised
/// parts show. Parts further back are further up the screen and are painted first.
/// </summary>
internal readonly struct Oblique(float tailY, float length)
{
    /// <summary>Screen units per plan unit of length: the top surfaces are foreshortened.</summary>
    public const float Depth = 0.58f;

    /// <summary>Screen units per unit of height.</summary>
    public const float Rise = 0.78f;

    public const float CentreX = 50f;

    public SKPoint P(float x, float y, float z) => new(x, tailY + (length - y) * Depth - z * Rise);

    /// <summary>A view that centres a car of the given length and typical height in the 100-unit box.</summary>
    public static Oblique Centred(float length, float height) =>
        new(50f - (length * Depth - height * Rise) * 0.5f, length);
}
