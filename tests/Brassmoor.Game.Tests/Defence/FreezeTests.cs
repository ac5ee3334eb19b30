/*
 * Checks that a dialog stops enemies, spawning and bullets in place, and that play resumes from
 * the same state without making up the lost time.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Defence.Weapons;
using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Tests.Defence;

public sealed class FreezeTests : DefenceTest
{
    [Fact]
    public void A_dialog_freezes_enemies_spawning_and_bullets_and_they_go_on_as_they_were()
    {
        BootDefence(round: 40);
        Place(1, 1, 0);
        // Both kinds of mover must be in play first, or there would be no positions to compare.
        StepUntil(() => Bullets.size_bullets > 0 && Enemies.size > 1, 15f, "enemies should come and the gun fire");
        var enemy = Enemies.GetEmenies()[0];
        var bullet = (BulletsBehaviour)Bullets.iBullets[0];
        Vec3 enemyAt = enemy.position, bulletAt = bullet.position;
        int spawned = Enemies.current_size_enemy_instanced_during_waves;

        // The freeze hold and the board's pause are separate calls, and both are undone below
        // before the next step.
        ApplicationManager.HoldFreeze(FreezeCause.Dialog);
        Board.GamePause();
        Host.StepSeconds(3f);

        Assert.Equal(enemyAt, enemy.position);
        Assert.Equal(bulletAt, bullet.position);
        Assert.Equal(spawned, Enemies.current_size_enemy_instanced_during_waves);

        ApplicationManager.ReleaseFreeze(FreezeCause.Dialog);
        Board.GameResume();
        // A single step is enough to tell: catching up on the 3 s would carry the enemy far more
        // than 0.05.
        Host.Step();

        // One step further along the same way, and the bullet flies on.
        Assert.Equal(0.05f, Vec3.Distance(enemyAt, enemy.position), 4);
        Assert.NotEqual(bulletAt, bullet.position);
    }
}
