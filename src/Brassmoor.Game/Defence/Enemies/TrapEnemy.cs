using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Defence.Enemies;

/// <summary>A trap: the threat that scales, 5 % more hit points every level round; its burst shakes the camera.</summary>
public sealed class TrapEnemy : EnemyBehaviour
{
    public const float RoundGrowth = 1.05f;

    /// <summary>The upper end of the level factor's draw, as a share of the level round.</summary>
    public const float LevelFactorReach = 1.5f;

    public EnemyEnums.TrapEnemyId _TrapEnemyId;

    /// <summary>Its spin (the default clip), started again by every hit.</summary>
    public AnimationPlayer? animation_controller;

    public override PoolEnums.PoolId GetPoolId() => EnemyEnums.GetPoolEnemy(_TrapEnemyId);

    public override void Init(Vec3 position_start)
    {
        base.Init(position_start);
        int lr = LevelRound;
        level_round_enemy = DrawLevelFactor(lr, (int)(lr * LevelFactorReach));
        SetHp((float)enemy_data.Hp * enemy_data.HpCoefficient * level_round_enemy * MathF.Pow(RoundGrowth, lr), enemy_data.HpUnit * 2);
    }

    public override void OnHit(double damage, int damageUnit)
    {
        if (animation_controller != null)
        {
            animation_controller.Stop();
            animation_controller.Play();
        }
        base.OnHit(damage, damageUnit);
    }

    public override void OnBreak()
    {
        base.OnBreak();
        CameraManager.Instance?.FxShakeCamera();
        GameActionManager.Instance?.InstanceFxExplodeTrap(position);
        this.PlayAudioSound(AudioEnums.SoundId.FxTrapEnemyExplode);
    }
}
