namespace Brassmoor.Desktop.Art.Board;

/// <summary>The proportions of a car seen from the front and a little above, in a 100 x 100 design box
/// whose bottom edge is the ground. The body is the front face, the hood band above it, the cabin and the roof.</summary>
internal readonly record struct CarShape(
    float BodyWidth,
    float FaceTop,
    float FaceBottom,
    float HoodTop,
    float HoodTopWidth,
    float CabinBottomWidth,
    float CabinTopWidth,
    float RoofBottom,
    float RoofTop,
    float Radius,
    float WheelWidth,
    float WheelHeight,
    float WheelSpread)
{
    /// <summary>Where wheels and tracks touch the ground.</summary>
    public const float Ground = 95.5f;

    public const float CentreX = 50f;

    public float FaceHeight => FaceBottom - FaceTop;

    public float Left => CentreX - BodyWidth * 0.5f;

    public float Right => CentreX + BodyWidth * 0.5f;

    public static CarShape For(CarStyle style)
    {
        var shape = style.Body switch
        {
            CarBody.Hatch => new CarShape(64, 66, 87, 57, 54, 52, 40, 40, 34, 9, 12, 15, 22),
            CarBody.Buggy => new CarShape(54, 70, 85, 62, 46, 46, 38, 45, 41, 7, 15, 19, 31),
            CarBody.Pickup => new CarShape(74, 63, 88, 55, 64, 60, 50, 35, 30, 7, 14, 16, 27),
            CarBody.Van => new CarShape(70, 60, 88, 55, 66, 66, 60, 31, 25, 8, 13, 14, 25),
            CarBody.Sports => new CarShape(86, 71, 88, 61, 70, 58, 40, 46, 41, 10, 15, 12, 31),
            CarBody.Armoured => new CarShape(80, 60, 89, 53, 70, 64, 54, 38, 32, 4, 16, 17, 29),
            CarBody.Tank => new CarShape(62, 64, 86, 56, 58, 56, 40, 43, 39, 5, 17, 35, 36),
            CarBody.Hover => new CarShape(80, 62, 80, 52, 66, 50, 24, 42, 38, 12, 18, 6, 24),
            _ => new CarShape(86, 63, 87, 54, 72, 60, 42, 43, 38, 10, 15, 14, 31),
        };
        return style.Has(CarExtras.BigWheels) ? shape.Lifted(5f) with { WheelWidth = 18, WheelHeight = 23, WheelSpread = 30 } : shape;
    }

    private CarShape Lifted(float by) => this with
    {
        FaceTop = FaceTop - by,
        FaceBottom = FaceBottom - by,
        HoodTop = HoodTop - by,
        RoofBottom = RoofBottom - by,
        RoofTop = RoofTop - by,
    };
}
