using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Defence.Enemies;

/// <summary>The boss at the end of a round: worth about four traps, never recycled off the bottom.</summary>
public sealed class BossEnemy : EnemyBehaviour
{
    public const float RoundGrowth = 1.05f;

    /// <summary>Hit points and their unit index are divided by this.</summary>
    public const int Divisor = 5;

    public EnemyEnums.BossEnemyId _BossEnemyId;

    public override PoolEnums.PoolId GetPoolId() => EnemyEnums.GetPoolEnemy(_BossEnemyId);

    public override void Init(Vec3 position_start)
    {
        base.Init(position_start);
        int lr = LevelRound;
        level_round_enemy = Math.Max(1, lr);
        SetHp((float)enemy_data.Hp * enemy_data.HpCoefficient * level_round_enemy * MathF.Pow(RoundGrowth, lr) / Divisor, enemy_data.HpUnit / Divisor);
    }

    /// <summary>A boss is never tested against the bottom of the view; its hit points are still written after the frame.</summary>
    public override void IRenderer()
    {
        IsRenderer = false;
        base.IRenderer();
    }

    public override void OnBreak()
    {
        base.OnBreak();
        CameraManager.Instance?.FxShakeCamera();
        GameActionManager.Instance?.InstanceFxExplodeTrap(position);
        this.PlayAudioSound(AudioEnums.SoundId.FxBossEnemyExplode);
    }
}
