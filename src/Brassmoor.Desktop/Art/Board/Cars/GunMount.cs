using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>Where a car's gun stands in its 100 x 100 box, and how much it is grown with the car.</summary>
internal readonly record struct GunMount(SKPoint Pivot, float Zoom);
