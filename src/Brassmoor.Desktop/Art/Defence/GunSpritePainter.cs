using Brassmoor.Desktop.Art.Board.Cars;
using Brassmoor.Desktop.Art.Board.Guns;
using Brassmoor.Game.Scenes.Defence;
using Brassmoor.Game.Shell.Catalogue;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Defence;

/// <summary>
/// A car's gun as a sprite of its own, turning about the middle of its box: the same gun the car's art
/// would stand on its roof, at the same size, so the car sprite is painted without it and the gun turns
/// toward its target on top.
/// </summary>
internal static class GunSpritePainter
{
    private const float Centre = 50f;

    public static void Paint(SKCanvas c, int level)
    {
        var style = CarStyles.For(level);
        GunMount mount = MountOf(style);
        // Design units of the car's box to design units of this box.
        float scale = mount.Zoom * AssetCatalogue.ItemSide / WeaponLayout.GunSide;
        c.Save();
        c.Translate(Centre, Centre);
        c.Scale(scale);
        GunPainter.Paint(c, style.Weapon, 0f, 0f);
        c.Restore();
    }

    /// <summary>Where the car's body stands its gun and how much it grows it, without keeping the body's painting.</summary>
    public static GunMount MountOf(CarStyle style)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0f, 0f, 100f, 100f));
        GunMount mount = CarPainter.PaintBody(canvas, style);
        using var picture = recorder.EndRecording();
        return mount;
    }
}
