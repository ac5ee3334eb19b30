/*
 * Scales a pooled rock's hit points to the level round at each Init, and on breaking adds an
 * explosion effect and a sound to the base class's work.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Defence.Enemies;

/// <summary>A rock: sturdier fodder; one that rolls off the bottom of the view counts as destroyed, without gold.</summary>
public sealed class RockEnemy : EnemyBehaviour
{
    public EnemyEnums.RockEnemyId _RockEnemyId;

    public override PoolEnums.PoolId GetPoolId() => EnemyEnums.GetPoolEnemy(_RockEnemyId);

    public override void Init(Vec3 position_start)
    {
        base.Init(position_start);
        int lr = LevelRound;
        // The cast drops the fraction: level round 10 passes 7 and 10, round 1 passes 0 and 1.
        level_round_enemy = DrawLevelFactor((int)(lr / 1.3f), lr);
        SetHp((float)enemy_data.Hp * enemy_data.HpCoefficient * level_round_enemy * 2f, enemy_data.HpUnit * 2);
    }

    protected override void OnOutOfView() => AlterDestroy();

    public override void OnBreak()
    {
        base.OnBreak();
        GameActionManager.Instance?.InstanceFxExplodeTrap(position);
        this.PlayAudioSound(AudioEnums.SoundId.FxRockEnemyExplode);
    }
}
