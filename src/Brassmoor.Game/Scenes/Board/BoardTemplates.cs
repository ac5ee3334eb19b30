using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Weapons;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Scenes.Defence;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Scenes.Board;

/// <summary>
/// The board's templates: a cell, an item of each level and the gift box. Each stands on its node's
/// position and reaches up by one cell height (pictures sit on a child half a cell up), so what the
/// player sees over a cell is what the touch formulas pick for that cell.
/// </summary>
public static class BoardTemplates
{
    private static readonly Vec3 PictureOffset = new(0f, BoardLayout.CellHeight * 0.5f, 0f);

    /// <summary>A lifted car's shadow falls a little below and to the right of it: its own outline, dark and faint.</summary>
    private static readonly Vec3 ShadowOffset = new(0.1f, -0.14f, 0f);
    private static readonly Colour ShadowTint = new(0f, 0f, 0f, 0.32f);

    /// <summary>A cell for the given design tables (faint pictures and badges).</summary>
    public static Template Cell(ItemNodeImage boardImages, NumberIcon numbers) => new("Cell", parent =>
    {
        var go = new GameObject("Cell", parent);
        var cell = go.AddComponent<NodeGridComponent>();
        cell._ItemNodeImage = boardImages;
        cell._NumberIcon = numbers;
        cell.cell_renderer = Sprite(go.Node, "Tile", SpriteKeys.Cell, SpriteOrder.Cell, PictureOffset);
        var back = Sprite(go.Node, "Back", SpriteKeys.CellBack, SpriteOrder.CellBack, PictureOffset);
        back.GameObject.SetActive(false);
        cell._TransformIconBack = back.Node;
        var icon = Sprite(go.Node, "Icon", SpriteKeys.ItemKey(1), SpriteOrder.CellIcon, PictureOffset);
        icon.Enabled = false;
        cell.sprite_renderer = icon;
        var outline = Sprite(go.Node, "Outline", SpriteKeys.CellOutline, SpriteOrder.CellOutline, PictureOffset);
        outline.GameObject.SetActive(false);
        cell._TransformOutlineSelect = outline.Node;
        float badge = AssetCatalogue.Size(SpriteKeys.BadgeKey(1)).x;
        var corner = new Vec3(
            -BoardLayout.CellWidth * 0.5f + badge * 0.5f + BoardLayout.BadgeInset,
            BoardLayout.CellHeight - badge * 0.5f - BoardLayout.BadgeInset, 0f);
        var level = Sprite(go.Node, "Badge", SpriteKeys.BadgeKey(1), SpriteOrder.Badge, corner);
        level.Enabled = false;
        cell.transform_level_group = level;
        return go;
    });

    /// <summary>An item of one level, with its gun on the roof: one muzzle point at the tip of each barrel.</summary>
    public static Template Item(int level, WeaponData weapons) => new($"Item_{level}", parent =>
    {
        var go = new GameObject($"Item_{level}", parent);
        var item = go.AddComponent<BasePlaneComponent>();
        var shadow = Sprite(go.Node, "Shadow", SpriteKeys.ItemKey(level), SpriteOrder.ItemShadow, PictureOffset + ShadowOffset);
        shadow.Tint = ShadowTint;
        shadow.Enabled = false;
        item.shadow_renderer = shadow;
        var picture = Sprite(go.Node, "Picture", SpriteKeys.ItemKey(level), SpriteOrder.Item, PictureOffset);
        item.sprite_renderer = picture;
        item.transform_renderer = picture.Node;
        item.transform = go.Node;
        item._WeaponData = weapons;
        var gun = Sprite(picture.Node, "Gun", DefenceSprites.GunKey(level), SpriteOrder.Gun, WeaponLayout.GunOffset(level));
        var weapon = gun.GameObject.AddComponent<WeaponBehaviour>();
        var muzzles = new Node[WeaponLayout.MuzzleCount(level)];
        for (int i = 0; i < muzzles.Length; i++)
        {
            muzzles[i] = new GameObject($"Muzzle_{i + 1}", gun.Node).Node;
            muzzles[i].LocalPosition = WeaponLayout.MuzzlePoint(level, i);
        }
        weapon.transform_holder = muzzles;
        item.weapon_behaviour = weapon;
        return go;
    });

    /// <summary>The gift box, for the given box pictures.</summary>
    public static Template Box(BoxData boxes) => new("BaseItemBox", parent =>
    {
        var go = new GameObject("BaseItemBox", parent);
        var box = go.AddComponent<BoxBehaviour>();
        box._PoolId = PoolEnums.PoolId.BaseItemBox;
        box._BoxData = boxes;
        box._SpriteBox = Sprite(go.Node, "Picture", SpriteKeys.BoxRandom, SpriteOrder.Item, PictureOffset);
        return go;
    });

    private static SpriteRenderer Sprite(Node parent, string name, string key, int order, Vec3 localPosition)
    {
        var go = new GameObject(name, parent);
        go.Node.LocalPosition = localPosition;
        return AssetCatalogue.AddSprite(go, key, order);
    }
}
