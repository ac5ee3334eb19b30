/*
 * Supplies the hit step that the base bullet's flight calls after its sweep meets a tagged enemy
 * and the bullet has gone back to its pool; the blast is then searched afresh around the impact
 * point.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Defence.Weapons;

/// <summary>A rocket: it bursts where it hits and hurts every enemy within its blast by the same amount.</summary>
public sealed class RockBullet : BulletsBehaviour
{
    /// <summary>Radius of the burst.</summary>
    public float size_explode = 1f;

    private static readonly List<Collider2D> BlastHits = new();

    public override void OnHit(Vec3 position)
    {
        Physics2D.OverlapCircle(new Vec2(position.x, position.y), size_explode, BlastHits);
        // Rolled once before the loop, so one critical and miss result serves the whole blast.
        ComputeDamage();
        var fx = GameActionManager.Instance;
        var app = ApplicationManager.Instance;
        for (int i = 0; i < BlastHits.Count; i++)
        {
            var node = BlastHits[i].Node;
            if (!node.GameObject.CompareTag(enemy_tag)) continue;
            // Read before the hit, so the critical number appears where the enemy stood even if
            // the hit moves it.
            Vec3 at = node.Position;
            HitOf(node)?.OnHit(damage, damage_unit);
            if (IsCritDamage && fx != null && app != null) fx.InstanceFxCritTextDamage(at, app.AppendFromUnit(damage, damage_unit));
        }
        fx?.InstanceFxExplodeRocket(position);
        this.PlayAudioSound(AudioEnums.SoundId.FxRocketExplode);
    }
}
