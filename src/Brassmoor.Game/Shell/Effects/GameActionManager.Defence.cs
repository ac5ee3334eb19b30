using Brassmoor.Engine;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Weapons;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Shell.Effects;

// Bullets, the muzzle flash and the hit and explosion effects of the defence.
public partial class GameActionManager
{
    /// <summary>The bullet records by item level; set in the scene data.</summary>
    public BulletDataGroup? _BulletsData;

    /// <summary>Fires one bullet of the item level's kind from the position along the angle; nothing when its pool is empty.</summary>
    public void InstanceBullets(int level, int level_weapon, Vec3 position_start, string tag_enemy, Vec3 angle)
    {
        if (_BulletsData == null) return;
        BulletsData d = _BulletsData.GetBullets(level);
        var copy = PoolExtension.GetPool(d.BulletId, false);
        var bullet = copy?.GameObject.GetComponent<BulletsBehaviour>();
        if (bullet == null) return;
        bullet.Init(position_start, angle, tag_enemy, level_weapon);
        bullet.Register();
        copy!.GameObject.SetActive(true);
    }

    /// <summary>The flash at a muzzle, turned with its gun.</summary>
    public void InstanceMuzzle(Vec3 position, Vec3 localEulerAngles)
    {
        var node = PoolExtension.GetPool(PoolEnums.PoolId.Muzzle, false);
        if (node == null) return;
        node.Position = position;
        node.LocalEulerAngles = localEulerAngles;
        node.GameObject.SetActive(true);
    }

    /// <summary>Sparks where a shell hits.</summary>
    public void InstanceFxHitDamage(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxExplodeNormalBullet, position);

    /// <summary>The goo burst of a broken virus.</summary>
    public void InstanceFxExplodeVirus(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxVirusExplode, position);

    /// <summary>The fireball of a broken rock, trap or boss, and of an enemy on the death line.</summary>
    public void InstanceFxExplodeTrap(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxTrapExplode, position);

    /// <summary>A rocket's burst where it hit.</summary>
    public void InstanceFxExplodeRocket(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxRocketExplode, position);

    /// <summary>The number of a critical hit, growing and rising from the position.</summary>
    public void InstanceFxCritTextDamage(Vec3 position, string value)
    {
        var node = PoolExtension.GetPool(PoolEnums.PoolId.FxTextCritDamage, false);
        if (node == null) return;
        var text = node.GameObject.GetComponent<FxTextDamage>();
        if (text == null)
        {
            PoolExtension.SetPool(PoolEnums.PoolId.FxTextCritDamage, node);
            return;
        }
        text.Init(position, value);
        node.GameObject.SetActive(true);
    }

    /// <summary>Ordinary hits show no number: a full board would bury the road in them.</summary>
    public void InstanceFxTextDamage(Vec3 position, string value)
    {
    }
}
