using Brassmoor.Engine;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Weapons;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Scenes.Defence;

/// <summary>
/// The thirty bullet templates, one per car level, each carrying its level's bullet record: shells,
/// or rockets for the levels <see cref="WeaponLayout.IsRocket"/> names, with their blast radius. A
/// bullet sweeps a box the size it is drawn at.
/// </summary>
public static class BulletTemplates
{
    /// <summary>Copies made up front per level; a full board of one level firing three barrels stays under it.</summary>
    public const int CopiesPerLevel = 8;

    public static List<PoolRegister.PoolData> CreatePoolData(BulletDataGroup bullets)
    {
        var data = new List<PoolRegister.PoolData>();
        for (int i = 0; i < bullets.BulletsProperties.Length; i++)
        {
            BulletsData record = bullets.BulletsProperties[i];
            int level = record.Level;
            data.Add(new PoolRegister.PoolData
            {
                poolID = record.BulletId,
                poolPrefab = new Template(record.BulletId.ToString(), parent => Build(parent, record, level)),
                quantity = CopiesPerLevel,
                IsExpand = true,
            });
        }
        return data;
    }

    private static GameObject Build(Node? parent, BulletsData record, int level)
    {
        var go = new GameObject(record.BulletId.ToString(), parent);
        var sprite = AssetCatalogue.AddSprite(go, DefenceSprites.BulletKey(level), SpriteOrder.Bullet);
        BulletsBehaviour bullet;
        if (WeaponLayout.IsRocket(level))
        {
            var rocket = go.AddComponent<RockBullet>();
            rocket.size_explode = WeaponLayout.BlastRadius(level);
            bullet = rocket;
        }
        else
        {
            bullet = go.AddComponent<NormalBullet>();
        }
        bullet.sprite_renderer = sprite;
        bullet.BulletsProperty = record;
        bullet.box_cast_size_renderer = WeaponLayout.BulletSize(level);
        return go;
    }
}
