/*
 * Measures how a gun times its volleys and how a pooled bullet moves, leaves the field and works
 * out its damage. The two gun tests boot the defence, put a target in reach and let the host run
 * in simulated time while a callback counts volleys. The bullet tests take one bullet from its
 * pool and call a single stage on it by hand, so one tick or one damage roll is seen alone. Values
 * shared through Contains and GameRandom are set before the call that uses them.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Weapons;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Defence;

/// <summary>The fire rhythm of a gun and the flight of its bullets.</summary>
public sealed class FlightTests : DefenceTest
{
    /// <summary>
    /// The share is taken off the wait, not added to the rate: 1 s × (1 − 0.25) = 0.75 s, and 6.05
    /// / 0.75 gives 8 volleys, where 1 / 1.25 = 0.8 s would give only 7. Six volleys without a
    /// share also show that the first one comes after a full wait.
    /// </summary>
    [Theory]
    // speed-up share, volleys in 6 s of a gun that fires every second
    [InlineData(0f, 6)]
    [InlineData(0.25f, 8)]
    public void A_speed_up_shortens_the_wait_between_volleys(float speedUp, int volleys)
    {
        BootDefence();
        Enemies.IsReady = false;
        Place(1, 1, 0);
        var gun = Gun(1, 0);
        gun.WeaponProperty.FireRate = 1f;
        Contains.SpeedUpTimes = speedUp;
        int fired = 0;
        gun.OnShooter = () => fired++;
        // Switched off and on only after the rate, the share and the callback are set, so the
        // count begins with a fresh activation under these values.
        gun.DeActive();
        gun.Active();
        // Something always in reach, so no volley is skipped.
        Stand(PoolEnums.PoolId.Boss_1, gun.Node.Position + new Vec3(0f, 5f, 0f)).hp = 1e12;

        // The extra 0.05 s keeps the last volley, due at exactly 6 s, clear of rounding in the
        // summed steps.
        Host.StepSeconds(6.05f);

        Assert.Equal(volleys, fired);
    }

    [Fact]
    public void Volleys_stop_while_the_defence_is_frozen_and_the_gun_holds_its_aim()
    {
        BootDefence();
        Enemies.IsReady = false;
        Place(1, 1, 0);
        var gun = Gun(1, 0);
        // The target stands to the left of straight up, so a gun that still aimed during the
        // freeze would turn and change its heading.
        Stand(PoolEnums.PoolId.Boss_1, gun.Node.Position + new Vec3(-3f, 4f, 0f)).hp = 1e12;
        int fired = 0;
        gun.OnShooter = () => fired++;
        ApplicationManager.HoldFreeze(FreezeCause.Dialog);
        float heading = gun.Heading;

        Host.StepSeconds(3f);

        Assert.Equal(0, fired);
        Assert.Equal(heading, gun.Heading);
        ApplicationManager.ReleaseFreeze(FreezeCause.Dialog);
        Host.StepSeconds(1.2f);
        Assert.True(fired > 0);
    }

    /// <summary>
    /// Headings grow counterclockwise from straight up, so 90 points to −x and −90 to +x. With a
    /// share of 0.25 the step is 20 × 1.25 = 25 times TickSpeedShare.
    /// </summary>
    [Theory]
    // heading in degrees, the speed-up share: where one tick takes the bullet
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(90f, 0f, -1f, 0f)]
    [InlineData(-90f, 0.25f, 1f, 0f)]
    public void A_bullet_flies_along_its_heading_at_its_speed_each_tick(float heading, float speedUp, float dx, float dy)
    {
        BootDefence();
        Enemies.IsReady = false;
        Contains.SpeedUpTimes = speedUp;
        var bullet = Take(PoolEnums.PoolId.Bullet_1);
        bullet.BulletsProperty = new BulletsData { BulletId = PoolEnums.PoolId.Bullet_1, SpeedMoving = 20f };
        var start = new Vec3(-4f, -2f, 0f);
        bullet.Init(start, new Vec3(0f, 0f, heading), "Enemy", 0);
        float step = 20f * (1f + speedUp) * BulletsBehaviour.TickSpeedShare;
        Assert.Equal(step, bullet.speed_moving, 5);

        bullet.IUpdate();

        Assert.Equal(start.x + dx * step, bullet.position.x, 4);
        Assert.Equal(start.y + dy * step, bullet.position.y, 4);
    }

    /// <summary>
    /// The limits lie between 19.9 and 20.1 upward, and inside 15.1 to either side and 20.1
    /// downward. IRenderer makes the check, so no movement tick is needed.
    /// </summary>
    [Theory]
    [InlineData(0f, 19.9f, true)]
    [InlineData(0f, 20.1f, false)]
    [InlineData(-15.1f, 0f, false)]
    [InlineData(15.1f, 0f, false)]
    [InlineData(0f, -20.1f, false)]
    public void A_bullet_past_the_field_s_bounds_leaves_the_flight_and_goes_back_to_its_pool(float x, float y, bool flying)
    {
        BootDefence();
        var bullet = Take(PoolEnums.PoolId.Bullet_1);
        bullet.Init(new Vec3(x, y, 0f), Vec3.Zero, "Enemy", 0);
        bullet.Register();
        bullet.GameObject.SetActive(true);

        bullet.IRenderer();

        Assert.Equal(flying, bullet.IsRegister);
        Assert.Equal(flying, Bullets.iBullets.Contains(bullet));
        Assert.Equal(flying, bullet.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The crit amount is raised first and the miss share then cuts the product: 100 × 2 × (1 +
    /// 0.5) = 300, less 0.5 × 0.2 = 10 %, leaves 270.
    /// </summary>
    [Theory]
    // the miss share drawn, the crit amount's equipment share, the damage applied of 100 (a certain crit of 2)
    [InlineData(0.0, 0f, 200.0)]
    [InlineData(1.0, 0f, 160.0)]
    [InlineData(0.5, 0.5f, 270.0)]
    public void A_critical_hit_grows_with_its_equipment_share_and_the_miss_share_takes_its_part(double missDraw, float critEquipment, double expected)
    {
        BootDefence();
        var bullet = Take(PoolEnums.PoolId.Bullet_1);
        bullet.BulletsProperty = new BulletsData { Damage = 100f, CritChange = 1f, CritAmount = 2f, DamageMissRange = 0.2f, DamageCoefficient = 1f };
        bullet.level_weapon = 0;
        Contains.EquipmentPercentIncreaseCritAmount = critEquipment;
        // ComputeDamage draws twice, first for the crit and then for the miss share, so the
        // scripted values must keep this order.
        GameRandom.Source = new ScriptedRandom(0, (int)(missDraw * GameRandom.FloatSteps));

        bullet.ComputeDamage();

        Assert.True(bullet.IsCritDamage);
        Assert.Equal(expected, bullet.damage, 3);
    }

    private static BulletsBehaviour Take(PoolEnums.PoolId pool) =>
        PoolExtension.GetPool(pool, false)!.GameObject.GetComponent<BulletsBehaviour>()!;
}
