using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Desktop.Art;
using Brassmoor.Desktop.Art.Board;
using Brassmoor.Desktop.Art.Board.Cars;
using Brassmoor.Desktop.Art.Board.Guns;
using SkiaSharp;

namespace Brassmoor.Desktop.Tests.Art;

public class CarArtTests
{
    private const int Side = 96;

    /// <summary>How much two neighbouring cars' outlines may overlap (shared over joint area); the same
    /// body in two colours scores about 1.</summary>
    private const float MostOverlap = 0.88f;

    /// <summary>A pixel is part of an outline from this opacity on, which leaves out shadows on the ground.</summary>
    private const byte Solid = 160;

    /// <summary>A pixel shows from this opacity on, glows and shadows included.</summary>
    private const byte Visible = 48;

    public static TheoryData<int> Levels()
    {
        var levels = new TheoryData<int>();
        for (int level = 1; level <= CarStyles.MaxLevel; level++) levels.Add(level);
        return levels;
    }

    [Fact]
    public void Neighbouring_levels_have_different_outlines()
    {
        bool[] previous = Mask(ArtRegistry.Painters[SpriteKeys.ItemKey(1)], Solid);
        for (int level = 2; level <= CarStyles.MaxLevel; level++)
        {
            bool[] current = Mask(ArtRegistry.Painters[SpriteKeys.ItemKey(level)], Solid);
            float overlap = Overlap(previous, current);
            Assert.True(overlap < MostOverlap, $"levels {level - 1} and {level} share {overlap:P0} of their outline");
            previous = current;
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_car_and_its_gun_stay_inside_the_sprite(int level)
    {
        bool[] mask = Mask(ArtRegistry.Painters[SpriteKeys.ItemKey(level)], Visible);
        for (int i = 0; i < Side; i++)
        {
            Assert.False(mask[i], $"level {level} touches the top edge at x = {i}");
            Assert.False(mask[(Side - 1) * Side + i], $"level {level} touches the bottom edge at x = {i}");
            Assert.False(mask[i * Side], $"level {level} touches the left edge at y = {i}");
            Assert.False(mask[i * Side + Side - 1], $"level {level} touches the right edge at y = {i}");
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_gun_paints_alone_round_its_pivot_with_its_barrels_pointing_up(int level)
    {
        GunStyle gun = CarStyles.For(level).Weapon;
        const float PivotX = 50f;
        const float PivotY = 64f;
        bool[] mask = Mask((canvas, width, height) => ArtKit.InDesignBox(canvas, width, height, 100f, 100f,
            c => GunPainter.Paint(c, gun, PivotX, PivotY)), Visible);

        // The muzzles reach up to the gun's reach, and nothing reaches past its extent.
        int tip = Px(PivotY - gun.Reach);
        Assert.True(Painted(mask, Px(PivotX) - 2, Px(PivotX) + 2, tip, tip + 3), $"level {level}: no barrel at the gun's reach");
        Assert.False(Painted(mask, 0, Side - 1, 0, Px(PivotY - gun.Extent) - 2), $"level {level}: the gun reaches past its extent");
        // Behind the pivot only the turret ring and its shadow.
        int back = Px(PivotY + gun.MountRadius * 1.3f + 4f);
        Assert.False(Painted(mask, 0, Side - 1, back, Side - 1), $"level {level}: the gun spills behind its mount");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_body_paints_without_its_gun_and_says_where_the_gun_stands(int level)
    {
        CarStyle style = CarStyles.For(level);
        GunMount mount = default;
        bool[] body = Mask((canvas, width, height) =>
            ArtKit.InDesignBox(canvas, width, height, 100f, 100f, c => mount = CarPainter.PaintBody(c, style)), Solid);
        bool[] whole = Mask((canvas, width, height) => ArtKit.InDesignBox(canvas, width, height, 100f, 100f, c => CarPainter.Paint(c, style)), Solid);
        // The board's car sprite is the body alone: its gun is a sprite of its own that turns.
        bool[] sprite = Mask(ArtRegistry.Painters[SpriteKeys.ItemKey(level)], Solid);

        // Just below the muzzles, across the barrels: a barrel on the whole car, nothing on the body alone.
        int left = Px(mount.Pivot.X - style.Weapon.BarrelWidth * 1.4f * mount.Zoom);
        int right = Px(mount.Pivot.X + style.Weapon.BarrelWidth * 1.4f * mount.Zoom);
        int y = Px(mount.Pivot.Y - (style.Weapon.Reach - 4f) * mount.Zoom);
        Assert.True(Painted(whole, left, right, y - 1, y + 1), $"level {level}: no barrel where the mount says the gun stands");
        Assert.False(Painted(body, left, right, y - 1, y + 1), $"level {level}: the body alone shows something where the barrels go");
        Assert.False(Painted(sprite, left, right, y - 1, y + 1), $"level {level}: the car sprite carries a gun of its own");
    }

    private static int Px(float design) => (int)MathF.Round(design * Side / 100f);

    private static bool[] Mask(SpritePainter painter, byte opacity)
    {
        using SKBitmap bitmap = ArtLibrary.PaintToBitmap(Side, Side, painter);
        var mask = new bool[Side * Side];
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++) mask[y * Side + x] = bitmap.GetPixel(x, y).Alpha >= opacity;
        }
        return mask;
    }

    private static float Overlap(bool[] a, bool[] b)
    {
        int both = 0, either = 0;
        for (int i = 0; i < a.Length; i++)
        {
            if (a[i] && b[i]) both++;
            if (a[i] || b[i]) either++;
        }
        return either == 0 ? 1f : (float)both / either;
    }

    private static bool Painted(bool[] mask, int x0, int x1, int y0, int y1)
    {
        for (int y = Math.Max(0, y0); y <= Math.Min(Side - 1, y1); y++)
        {
            for (int x = Math.Max(0, x0); x <= Math.Min(Side - 1, x1); x++)
            {
                if (mask[y * Side + x]) return true;
            }
        }
        return false;
    }
}
