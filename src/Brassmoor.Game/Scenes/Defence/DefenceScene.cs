using Brassmoor.Engine;
using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Defence.Rounds;
using Brassmoor.Game.Defence.Weapons;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Effects;

namespace Brassmoor.Game.Scenes.Defence;

/// <summary>
/// The defence's part of the game scene, built after the board: the wave manager, the bullets, the
/// round endings with the death line, the pools of enemies, bullets and their effects, and the
/// level-up dialog. Geometry is in <see cref="RoadLayout"/> and <see cref="WeaponLayout"/>.
/// </summary>
/// <remarks>
/// The death line lies along the top of the stone wall that closes the road, right across the view;
/// an enemy's body touches it as its centre comes within about half a unit of the wall. Bullets pass
/// through it in a tick, so it never shields an enemy from them for long.
/// </remarks>
public static class DefenceScene
{
    public const float DeathLineHeight = 0.3f;

    public static void Build(SceneBuilder scene, DesignData design)
    {
        scene.Manager<EnemyManager>()._WaveEnemyDataGroup = design.WaveEnemyDataGroup;
        scene.Manager<BulletsManager>();

        // Without the board's effects manager the scene's manager check says so.
        if (scene.Find<GameActionManager>() is { } effects)
        {
            effects._BulletsData = design.BulletsData;
            effects._MultiRewardData = design.MultiRewardData;
        }

        scene.Manager<RoundManager>().trigger_collider_box_death = BuildDeathLine(scene);

        var paths = scene.Root("EnemyPaths");
        var data = new List<PoolRegister.PoolData>();
        data.AddRange(EnemyTemplates.CreatePoolData(design.EnemyTemplates, design.FallbackEnemyData, paths.Node));
        data.AddRange(BulletTemplates.CreatePoolData(design.BulletsData));
        data.AddRange(DefenceEffectTemplates.CreatePoolData());
        // At the origin, so a copy's local position is its world position.
        scene.Root("DefencePools").AddComponent<PoolRegister>().poolData = data.ToArray();

        scene.Adopt(LevelUpDialogScene.Build(design.RewardLevelup).GameObject);
    }

    private static TriggerCollider BuildDeathLine(SceneBuilder scene)
    {
        var go = scene.Root("DeathLine");
        go.Node.Position = new Vec3(PlayfieldView.CameraPosition.x, RoadLayout.WallTop, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vec2(2f * PlayfieldView.HalfWidth + 2f, DeathLineHeight);
        box.IsTrigger = true;
        return go.AddComponent<TriggerCollider>();
    }
}
