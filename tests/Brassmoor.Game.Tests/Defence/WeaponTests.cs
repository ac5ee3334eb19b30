/*
 * Covers which enemy a gun picks, how many bullets a volley has, and how a hit's damage is worked
 * out and shared out. Aiming tests place enemies at offsets from the gun and let the host step.
 * Damage tests skip the gun: they give a pooled bullet a record of known values, set the equipment
 * shares and call ComputeDamage or OnHit directly. Spawning is switched off wherever a stray enemy
 * could become the target.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Defence.Weapons;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Scenes.Defence;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Defence;

public sealed class WeaponTests : DefenceTest
{
    /// <summary>
    /// The reach of this gun is 7 and the limit itself belongs to it. The rock stands straight
    /// above, so its height over the gun is the whole distance, and a gun with nothing in reach
    /// shows IsPauseShooter.
    /// </summary>
    [Theory]
    [InlineData(7.0f, false)]
    [InlineData(7.01f, true)]
    public void An_enemy_exactly_at_reach_is_a_target_and_one_a_hair_further_is_not(float distance, bool paused)
    {
        BootDefence();
        Place(3, 1, 0);
        Enemies.IsReady = false;
        Vec3 gun = Gun(1, 0).Node.Position;
        Stand(PoolEnums.PoolId.Rock_Enemy_1, new Vec3(gun.x, gun.y + distance, 0f));

        Host.Step();

        Assert.Equal(paused, Gun(1, 0).IsPauseShooter);
    }

    [Fact]
    public void The_gun_turns_toward_the_lowest_enemy_in_reach_and_on_a_tie_the_one_listed_first()
    {
        BootDefence(round: 40);
        Place(3, 1, 0);
        Enemies.IsReady = false;
        Vec3 gun = Gun(1, 0).Node.Position;
        // This rock is in reach, about 5.8 away, but higher than the other two, so it must lose to
        // them although it is listed first.
        Stand(PoolEnums.PoolId.Rock_Enemy_1, new Vec3(gun.x + 3f, gun.y + 5f, 0f));
        // Level with the next rock and equally far away, so only the order of placing decides.
        // Picking the other one would give −45 instead of +45.
        Stand(PoolEnums.PoolId.Rock_Enemy_2, new Vec3(gun.x - 3f, gun.y + 3f, 0f));
        Stand(PoolEnums.PoolId.Rock_Enemy_3, new Vec3(gun.x + 3f, gun.y + 3f, 0f));

        // Round 40 rocks take many shots from a level 3 gun, so all three stay while it turns.
        Host.Step(40);

        // Aimed at (-3, +3): 45 degrees to the left of straight up, a turn of +45.
        Assert.InRange(Gun(1, 0).Heading, 44.5f, 45.5f);
    }

    /// <summary>
    /// The muzzle points of the placed weapon decide the volley: the record asks for 1 bullet, yet
    /// 3 are added to the flight.
    /// </summary>
    [Fact]
    public void A_volley_fires_one_bullet_from_each_muzzle_point_whatever_the_bullet_count_says()
    {
        BootDefence();
        Place(25, 1, 0);
        var gun = Gun(1, 0);
        gun.WeaponProperty.NumberBullets = 1;
        // The gun may have fired before this point, so only the difference made by the direct call
        // is counted.
        int before = Bullets.size_bullets;

        gun.Fire();

        Assert.Equal(WeaponLayout.MuzzleCount(25), gun.transform_holder.Length);
        Assert.Equal(3, Bullets.size_bullets - before);
    }

    /// <summary>
    /// The share multiplies the base chance and is not added to it. Added, it would give 60 % and
    /// turn the draw of 0.151 into a critical hit.
    /// </summary>
    [Theory]
    // crit chance, equipment share of the crit rate, the draw: a hit at 0.1 + 0.1 × 0.5 = 15 %
    [InlineData(0.1f, 0.5f, 0.149, true)]
    [InlineData(0.1f, 0.5f, 0.151, false)]
    [InlineData(0.1f, 0f, 0.099, true)]
    [InlineData(0.1f, 0f, 0.101, false)]
    public void A_critical_hit_comes_with_the_chance_raised_by_the_equipment_share(float chance, float equipment, double draw, bool critical)
    {
        BootDefence();
        var bullet = Bullet(new BulletsData { Damage = 10f, CritChange = chance, CritAmount = 2f, DamageCoefficient = 1f });
        Contains.EquipmentPercentIncreaseCritRate = equipment;
        // The first draw decides the crit and the second the miss share, which is set to 0 so that
        // the damage is exactly 10, or 20 when doubled.
        GameRandom.Source = new ScriptedRandom((int)(draw * GameRandom.FloatSteps), 0);

        bullet.ComputeDamage();

        Assert.Equal(critical, bullet.IsCritDamage);
        Assert.Equal(critical ? 20.0 : 10.0, bullet.damage, 6);
    }

    /// <summary>
    /// A unit stands for a power of a thousand and is multiplied out, so 5 in unit 2 is applied as
    /// 5,000,000 in unit 0. The coefficient is applied once per upgrade: 100 × 1.5 × 1.12 × 1.12 =
    /// 188.16.
    /// </summary>
    [Theory]
    // damage, its unit, the damage equipment share, upgrades of the level: what is applied
    [InlineData(2_500_000f, 0, 0f, 0, 2_500_000d, 0)]
    [InlineData(5f, 2, 0f, 0, 5_000_000d, 0)]
    [InlineData(100f, 0, 0.5f, 2, 100d * 1.5 * 1.12 * 1.12, 0)]
    public void Damage_is_raised_by_upgrades_and_equipment_and_applied_in_expanded_form(float damage, int unit, float equipment, int upgrades, double expected, int expectedUnit)
    {
        BootDefence();
        var bullet = Bullet(new BulletsData { Damage = damage, DamageUnit = unit, CritChange = 0f, CritAmount = 1f, DamageCoefficient = 1.12f });
        bullet.level_weapon = upgrades;
        Contains.EquipmentPercentIncreaseDamage = equipment;

        bullet.ComputeDamage();

        Assert.Equal(expectedUnit, bullet.damage_unit);
        // The tolerance grows with the value, because the inputs are floats and a fixed one would
        // be too strict in the millions.
        Assert.Equal(expected, bullet.damage, expected * 1e-5);
    }

    /// <summary>
    /// The damage is rolled once per blast and not per enemy, so the losses must match one another.
    /// The three inside are at most about 0.76 from the centre, the one outside is 3 away.
    /// </summary>
    [Fact]
    public void A_rocket_hurts_every_enemy_in_its_blast_by_the_same_amount_and_none_outside()
    {
        BootDefence(round: 40);
        Enemies.IsReady = false;
        var centre = new Vec3(0f, 10f, 0f);
        var inside = new[]
        {
            Stand(PoolEnums.PoolId.Boss_1, centre),
            Stand(PoolEnums.PoolId.Boss_2, new Vec3(0.6f, 10.3f, 0f)),
            Stand(PoolEnums.PoolId.Boss_1, new Vec3(-0.7f, 9.7f, 0f)),
        };
        var outside = Stand(PoolEnums.PoolId.Boss_2, new Vec3(3f, 10f, 0f));
        // Taken before the blast, since the hit changes the hit points on the same enemy objects.
        var before = Array.ConvertAll(inside, e => e.hp);
        double outsideBefore = outside.hp;
        var rocket = (RockBullet)PoolExtension.GetPool(PoolEnums.PoolId.Bullet_16, false)!.GameObject.GetComponent<BulletsBehaviour>()!;
        rocket.BulletsProperty = new BulletsData { Damage = 3f, CritChange = 0f, CritAmount = 1f, DamageCoefficient = 1f };

        rocket.OnHit(centre);

        double taken = before[0] - inside[0].hp;
        // Three of damage less a miss share of at most a fifth, the same for each.
        Assert.InRange(taken, 3.0 * 0.8, 3.0);
        for (int i = 0; i < inside.Length; i++) Assert.Equal(taken, before[i] - inside[i].hp, 4);
        Assert.Equal(outsideBefore, outside.hp);
    }

    [Fact]
    public void A_bullet_that_meets_an_enemy_hurts_it_and_goes_back_to_its_pool()
    {
        BootDefence(round: 30);
        Place(5, 1, 0);
        Enemies.IsReady = false;
        Vec3 gun = Gun(1, 0).Node.Position;
        var target = Stand(PoolEnums.PoolId.Boss_1, new Vec3(gun.x, gun.y + 4f, 0f));
        double full = target.hp;

        // Here the gun turns, fires and hits without direct calls, so the drop in hit points is
        // what tells that a bullet has arrived.
        StepUntil(() => target.hp < full, 3f, "the boss should be hit");

        Assert.True(Bullets.size_bullets < 3, "the bullet that hit is out of the flight");
    }

    /// <summary>
    /// The record replaces what the pooled bullet carried, and level 0 keeps the upgrade
    /// coefficient out of the damage unless a test sets it afterwards.
    /// </summary>
    private BulletsBehaviour Bullet(BulletsData record)
    {
        var bullet = PoolExtension.GetPool(PoolEnums.PoolId.Bullet_1, false)!.GameObject.GetComponent<BulletsBehaviour>()!;
        bullet.BulletsProperty = record;
        bullet.level_weapon = 0;
        return bullet;
    }
}
