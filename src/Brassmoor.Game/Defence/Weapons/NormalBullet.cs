using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Defence.Weapons;

/// <summary>A shell: it hurts the one enemy it hit, with sparks and, on a critical hit, the number.</summary>
public sealed class NormalBullet : BulletsBehaviour
{
    public override void OnHit(Vec3 position)
    {
        ComputeDamage();
        HitOf(transform_enemy)?.OnHit(damage, damage_unit);
        var fx = GameActionManager.Instance;
        if (fx != null)
        {
            // The number is only made for the hits that show one.
            if (IsCritDamage && ApplicationManager.Instance is { } app) fx.InstanceFxCritTextDamage(position, app.AppendFromUnit(damage, damage_unit));
            fx.InstanceFxHitDamage(position);
        }
        this.PlayAudioSound(AudioEnums.SoundId.FxHitEnemy);
    }
}
