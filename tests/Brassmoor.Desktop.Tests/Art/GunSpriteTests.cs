using Brassmoor.Desktop.Art.Board.Cars;
using Brassmoor.Desktop.Art.Defence;
using Brassmoor.Game.Scenes.Defence;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Desktop.Tests.Art;

/// <summary>The game's guns stand where the car art draws them, so bullets leave from the barrels' tips.</summary>
public sealed class GunSpriteTests
{
    public static TheoryData<int> Levels()
    {
        var levels = new TheoryData<int>();
        for (int level = 1; level <= WeaponLayout.MaxLevel; level++) levels.Add(level);
        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_game_s_gun_geometry_is_the_car_art_s(int level)
    {
        CarStyle style = CarStyles.For(level);
        var mount = GunSpritePainter.MountOf(style);
        float toWorld = mount.Zoom * AssetCatalogue.ItemSide / 100f;

        Assert.Equal(style.Weapon.Barrels, WeaponLayout.MuzzleCount(level));
        Assert.Equal((50f - mount.Pivot.Y) * AssetCatalogue.ItemSide / 100f, WeaponLayout.GunOffset(level).y, 0.005f);
        Assert.Equal(style.Weapon.Reach * toWorld, WeaponLayout.BarrelLength(level), 0.005f);
        // The whole gun, glow included, turns inside its sprite.
        Assert.True(style.Weapon.Extent * toWorld < WeaponLayout.GunSide * 0.5f, $"level {level}'s gun reaches past its sprite");
    }
}
