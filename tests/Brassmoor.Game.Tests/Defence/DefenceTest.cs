using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Defence.Weapons;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Tests.Board;

namespace Brassmoor.Game.Tests.Defence;

/// <summary>Boots the real game scene with the defence running, and places enemies where a test needs them.</summary>
public abstract class DefenceTest : BoardTest
{
    protected EnemyManager Enemies => EnemyManager.Instance!;

    protected BulletsManager Bullets => BulletsManager.Instance!;

    /// <summary>A player past the first lesson, at <paramref name="round"/> with a best of <paramref name="best"/>.</summary>
    protected void BootDefence(int round = 1, int best = 0, bool lessonDone = true)
    {
        if (lessonDone) Store.SetInt(string.Format(PlayerData.KeyTutorialId, 1), 1);
        Store.SetInt(PlayerData.KeyLevelRound, round);
        Store.SetInt(PlayerData.KeyHighLevelRound, Math.Max(best, round));
        Boot();
    }

    /// <summary>The weapon row filled with cars of one level.</summary>
    protected void FillWeaponRow(int level)
    {
        for (int x = 0; x < Board._Column; x++) Place(level, x, 0);
    }

    /// <summary>An enemy of that template put in play where the test says, standing still (no path).</summary>
    protected EnemyBehaviour Stand(PoolEnums.PoolId template, Vec3 at)
    {
        var enemy = PoolExtension.GetPool(template, false)!.GameObject.GetComponent<EnemyBehaviour>()!;
        enemy.wave_generation = Enemies.wave_generation;
        enemy.Init(at);
        enemy.path = [];
        Enemies.Register(enemy);
        Enemies.AddEnemy(enemy);
        enemy.GameObject.SetActive(true);
        return enemy;
    }

    /// <summary>The gun of the car in a cell.</summary>
    protected WeaponBehaviour Gun(int x, int y) => ((BasePlaneComponent)Board.GetNodeInGrid(x, y)!).weapon_behaviour!;

    /// <summary>Runs frames until the condition holds, failing after the given seconds of play.</summary>
    protected void StepUntil(Func<bool> done, float seconds, string what)
    {
        int frames = (int)(seconds * 60f);
        for (int i = 0; i < frames && !done(); i++) Host.Step();
        Assert.True(done(), $"{what} within {seconds} s of play");
    }
}
