using Brassmoor.Desktop.Art.Board.Guns;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>
/// Paints a car of any level in a 100 x 100 design box, seen from in front and above, its gun pointing
/// up the road. The body and the gun are separate layers, each can be painted on its own: the body is
/// grown to fill the box and says where the gun's pivot goes and how large the gun is.
/// </summary>
internal static class CarPainter
{
    /// <summary>The most the first and the last level are grown by: cars grow with their level, so a
    /// small runabout stays small beside a hover fortress.</summary>
    private const float FirstZoom = 1.12f;
    private const float LastZoom = 1.3f;

    /// <summary>Room kept free along the box's edges: a little at the sides and top, more below for the shadow.</summary>
    private const float SideMargin = 3f;
    private const float TopMargin = 2.5f;
    private const float BottomMargin = 4f;

    /// <summary>How far the bumper stands below the nose's ground point, and the shadow past the sides.</summary>
    private const float BumperRoom = 2.5f;
    private const float ShadowRoom = 4f;

    /// <summary>The whole car: its body, then its gun standing on its mount.</summary>
    public static void Paint(SKCanvas c, CarStyle s)
    {
        var mount = PaintBody(c, s);
        PaintGun(c, s, mount);
    }

    /// <summary>
    /// The car without its gun, grown to fill the box; says where the gun's pivot stands in the box and
    /// how much the gun is grown with it, so the gun can also be a sprite of its own on that spot.
    /// </summary>
    public static GunMount PaintBody(SKCanvas c, CarStyle s)
    {
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(new SKRect(-50f, -50f, 150f, 150f));
        var frame = PaintFrame(recording, s);
        using var body = recorder.EndRecording();
        var fit = Fit(frame, s.Weapon, MaxZoom(s.Level));

        if (s.Has(CarExtras.Aura)) AuraPainter.Behind(c, s.Glow);
        c.Save();
        c.Concat(fit);
        c.DrawPicture(body);
        c.Restore();
        if (s.Has(CarExtras.Aura)) AuraPainter.Twinkles(c, s.Glow);
        return new GunMount(fit.MapPoint(frame.Pivot), fit.ScaleX);
    }

    /// <summary>The car's gun alone, on the mount its body gave.</summary>
    public static void PaintGun(SKCanvas c, CarStyle s, GunMount mount)
    {
        c.Save();
        c.Translate(mount.Pivot.X, mount.Pivot.Y);
        c.Scale(mount.Zoom);
        GunPainter.Paint(c, s.Weapon, 0f, 0f);
        c.Restore();
    }

    /// <summary>Grows and moves a car so it stands on the box's bottom margin with its muzzle inside the top.</summary>
    private static SKMatrix Fit(CarFrame frame, GunStyle gun, float maxZoom)
    {
        float top = frame.Pivot.Y - gun.Extent;
        float bottom = frame.Ground + BumperRoom;
        float zoom = MathF.Min(maxZoom, (100f - TopMargin - BottomMargin) / (bottom - top));
        zoom = MathF.Min(zoom, (50f - SideMargin) / (frame.HalfWidth + ShadowRoom));
        float dy = 100f - BottomMargin - bottom * zoom;
        var m = SKMatrix.CreateScale(zoom, zoom);
        return m.PostConcat(SKMatrix.CreateTranslation(50f - 50f * zoom, dy));
    }

    private static float MaxZoom(int level) =>
        FirstZoom + (LastZoom - FirstZoom) * (Math.Clamp(level, 1, CarStyles.MaxLevel) - 1) / (CarStyles.MaxLevel - 1);

    /// <summary>The body at its own size in the view; says where the gun's pivot stands.</summary>
    private static CarFrame PaintFrame(SKCanvas c, CarStyle s) => s.Body switch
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
