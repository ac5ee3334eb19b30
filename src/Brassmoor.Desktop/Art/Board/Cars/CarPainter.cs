using Brassmoor.Desktop.Art.Board.Guns;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>
/// Paints a car of any level in a 100 x 100 design box, seen from in front and above, its gun pointing
/// up the road. The body and the gun are separate layers: the body says where the gun's pivot goes,
/// and the pair is then grown to fill the box.
/// </summary>
internal static class CarPainter
{
    /// <summary>The most a car is grown by; small cars stop here so they stay smaller than big ones.</summary>
    private const float MaxZoom = 1.3f;

    /// <summary>Room kept free along the box's edges: a little at the sides and top, more below for the shadow.</summary>
    private const float SideMargin = 3f;
    private const float TopMargin = 2.5f;
    private const float BottomMargin = 4f;

    /// <summary>How far the muzzle and the bumper stand past the gun's reach and the nose's ground point.</summary>
    private const float MuzzleRoom = 2f;
    private const float BumperRoom = 2.5f;

    /// <summary>The whole car, its gun standing on its mount.</summary>
    public static void Paint(SKCanvas c, CarStyle s)
    {
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(new SKRect(-50f, -50f, 150f, 150f));
        var frame = PaintBody(recording, s);
        using var body = recorder.EndRecording();
        var gun = s.Weapon;

        c.Save();
        c.Concat(Fit(frame, gun));
        c.DrawPicture(body);
        GunPainter.Paint(c, gun, frame.Pivot.X, frame.Pivot.Y);
        c.Restore();
    }

    /// <summary>Grows and moves a car so it stands on the box's bottom margin with its muzzle inside the top.</summary>
    private static SKMatrix Fit(CarFrame frame, GunStyle gun)
    {
        float top = frame.Pivot.Y - gun.Reach - MuzzleRoom;
        float bottom = frame.Ground + BumperRoom;
        float zoom = MathF.Min(MaxZoom, (100f - TopMargin - BottomMargin) / (bottom - top));
        zoom = MathF.Min(zoom, (50f - SideMargin) / frame.HalfWidth);
        float dy = 100f - BottomMargin - bottom * zoom;
        var m = SKMatrix.CreateScale(zoom, zoom);
        return m.PostConcat(SKMatrix.CreateTranslation(50f - 50f * zoom, dy));
    }

    /// <summary>The car without its gun; says where the gun's pivot stands.</summary>
    public static CarFrame PaintBody(SKCanvas c, CarStyle s) => s.Body switch
    {
        CarBody.Hatch => SaloonPainter.Paint(c, s, SaloonShape.Hatch),
        CarBody.Muscle => SaloonPainter.Paint(c, s, SaloonShape.Muscle),
        CarBody.Coupe => SaloonPainter.Paint(c, s, SaloonShape.Coupe),
        CarBody.Supercar => SaloonPainter.Paint(c, s, SaloonShape.Supercar),
        CarBody.Limousine => SaloonPainter.Paint(c, s, SaloonShape.Limousine),
        CarBody.Rally => SaloonPainter.Paint(c, s, SaloonShape.Rally),
        CarBody.Pickup => UtilityPainter.Pickup(c, s),
        CarBody.OffRoader => UtilityPainter.OffRoader(c, s),
        CarBody.Monster => UtilityPainter.Monster(c, s),
        CarBody.Van => UtilityPainter.Van(c, s),
        CarBody.BoxTruck or CarBody.RaidTruck => UtilityPainter.BoxTruck(c, s),
        CarBody.RocketRig => UtilityPainter.RocketRig(c, s),
        CarBody.Jeep => OpenTopPainter.Jeep(c, s),
        CarBody.Buggy => OpenTopPainter.Buggy(c, s),
        CarBody.Formula => OpenTopPainter.Formula(c, s),
        CarBody.HotRod => OpenTopPainter.HotRod(c, s),
        CarBody.ArmouredCar => ArmourPainter.ArmouredCar(c, s),
        CarBody.Carrier => ArmourPainter.Carrier(c, s),
        CarBody.HalfTrack => ArmourPainter.HalfTrack(c, s),
        CarBody.LightTank => TankPainter.LightTank(c, s),
        CarBody.HeavyTank => TankPainter.HeavyTank(c, s),
        CarBody.QuadTank => TankPainter.QuadTank(c, s),
        CarBody.Hover => FuturePainter.Hover(c, s),
        CarBody.HoverTank => FuturePainter.HoverTank(c, s),
        CarBody.Rover => FuturePainter.Rover(c, s),
        CarBody.JetCar => FuturePainter.JetCar(c, s),
        CarBody.Fortress or CarBody.Cruiser => FuturePainter.Fortress(c, s),
        _ => throw new ArgumentOutOfRangeException(nameof(s), s.Body, "No painter for this body."),
    };
}
