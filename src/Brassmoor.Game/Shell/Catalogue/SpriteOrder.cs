namespace Brassmoor.Game.Shell.Catalogue;

/// <summary>World sorting orders, lowest drawn first, so the board, its occupants and the effects
/// stack the same way whoever builds them.</summary>
public static class SpriteOrder
{
    /// <summary>The backdrop, beneath everything else in the world.</summary>
    public const int Playfield = -1000;

    /// <summary>The backdrop's moving parts: drifting clouds and swaying tufts, just over it.</summary>
    public const int Scenery = -990;
    public const int Cell = 0;
    public const int CellBack = 1;

    /// <summary>The faint picture of an item being dragged away.</summary>
    public const int CellIcon = 2;

    public const int CellOutline = 3;
    public const int Bin = 4;

    /// <summary>Light rays behind a freshly merged item.</summary>
    public const int Sunshine = 5;

    public const int Item = 10;

    /// <summary>A car's gun, on its roof.</summary>
    public const int Gun = 11;

    public const int Badge = 12;

    /// <summary>Enemies walk on the road above the board: shadow, body, then their hit points.</summary>
    public const int EnemyShadow = 13;
    public const int Enemy = 14;
    public const int EnemyHpPlate = 15;
    public const int EnemyHp = 16;

    /// <summary>Bullets fly over the cars and the enemies; the flash sits on the muzzle.</summary>
    public const int Bullet = 17;
    public const int MuzzleFlash = 18;

    /// <summary>The shadow of the item in the hand, above the board's badges.</summary>
    public const int ItemShadow = 19;

    /// <summary>The item in the hand, above every other occupant.</summary>
    public const int ItemDragged = 20;
    public const int GunDragged = 21;

    public const int Effect = 30;
    public const int RisingText = 40;
}
