/*
 * Sets a pooled virus's hit points from the level round at each Init; a hit plays the flinch on
 * the same player as the walk, and the Finished event subscribed in Awake starts the walk again.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Defence.Enemies;

/// <summary>A virus: fodder whose hit points grow with the level round, a flinch on every hit.</summary>
public sealed class VirusEnemy : EnemyBehaviour
{
    public EnemyEnums.VirusEnemyId _VirusEnemyId;

    /// <summary>The walk (the default clip) and the hit flinch.</summary>
    public AnimationPlayer? animation_controller;
    public AnimationClip? clip_animation_hit;

    /// <summary>
    /// Holds the delegate subscribed in Awake, so that OnDestroy removes that same one.
    /// </summary>
    private Action<AnimationClip>? _OnClipEnd;

    public override PoolEnums.PoolId GetPoolId() => EnemyEnums.GetPoolEnemy(_VirusEnemyId);

    protected override void Awake()
    {
        _OnClipEnd = OnClipEnd;
        if (animation_controller != null) animation_controller.Finished += _OnClipEnd;
    }

    protected override void OnDestroy()
    {
        if (animation_controller != null && _OnClipEnd != null) animation_controller.Finished -= _OnClipEnd;
    }

    public override void Init(Vec3 position_start)
    {
        base.Init(position_start);
        int lr = LevelRound;
        // Integer division: level round 5 passes 2 and 5, round 1 passes 0 and 1. SetHp multiplies
        // by the factor, so the draw comes first.
        level_round_enemy = DrawLevelFactor(lr / 2, lr);
        SetHp((float)enemy_data.Hp * enemy_data.HpCoefficient * level_round_enemy * 2f, enemy_data.HpUnit * 2);
    }

    public override void OnHit(double damage, int damageUnit)
    {
        if (animation_controller != null && clip_animation_hit != null)
        {
            if (animation_controller.IsPlaying) animation_controller.Stop();
            animation_controller.Play(clip_animation_hit);
        }
        base.OnHit(damage, damageUnit);
    }

    public override void OnBreak()
    {
        base.OnBreak();
        GameActionManager.Instance?.InstanceFxExplodeVirus(position);
        this.PlayAudioSound(AudioEnums.SoundId.FxVirusEnemyExplode);
    }

    // After the flinch the walk goes on.
    private void OnClipEnd(AnimationClip clip)
    {
        // Other clips ending are ignored, and when IsUpdate is false the player is left as it is
        // after the flinch.
        if (clip == clip_animation_hit && IsUpdate) animation_controller?.Play();
    }
}
