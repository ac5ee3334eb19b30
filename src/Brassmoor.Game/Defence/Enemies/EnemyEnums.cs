using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Defence.Enemies;

/// <summary>Enemy kinds, the members of each kind, and the pool of each member's template.</summary>
public static class EnemyEnums
{
    public enum EnemyId
    {
        Rock = 0,
        Boss = 1,
        Virus = 2,
        Trap = 3,
        None = 4,
    }

    public enum VirusEnemyId
    {
        Enemy_1 = 0,
        Enemy_2 = 1,
        Enemy_3 = 2,
        Enemy_4 = 3,
        Enemy_5 = 4,
        Enemy_6 = 5,
        Enemy_7 = 6,
        Enemy_8 = 7,
    }

    public enum RockEnemyId
    {
        Rock_1 = 0,
        Rock_2 = 1,
        Rock_3 = 2,
    }

    public enum BossEnemyId
    {
        Boss_1 = 0,
        Boss_2 = 1,
        Boss_3 = 2,
    }

    public enum TrapEnemyId
    {
        Trap_1 = 0,
        Trap_2 = 1,
        Trap_3 = 2,
        Trap_4 = 3,
        Trap_5 = 4,
        Trap_6 = 5,
        Trap_7 = 6,
        Trap_8 = 7,
        Trap_9 = 8,
        Trap_10 = 9,
        Trap_11 = 10,
        Trap_12 = 11,
        Trap_13 = 12,
        Trap_14 = 13,
    }

    public const int VirusEnemySize = 8;
    public const int RockEnemySize = 3;
    public const int BossEnemySize = 3;
    public const int TrapEnemySize = 14;

    // Traps 11..14 come after the trap explosion effect in the pool numbering.
    private const int TrapsBeforeExplosionEffect = 10;

    /// <summary>Enemy_1 + id for the eight viruses; the fallback template for anything else.</summary>
    public static PoolEnums.PoolId GetPoolEnemy(VirusEnemyId id) =>
        id >= 0 && (int)id < VirusEnemySize ? PoolEnums.PoolId.Enemy_1 + (int)id : PoolEnums.PoolId.Enemy;

    /// <summary>Rock_Enemy_1 + id for the three rocks; the fallback template for anything else.</summary>
    public static PoolEnums.PoolId GetPoolEnemy(RockEnemyId id) =>
        id >= 0 && (int)id < RockEnemySize ? PoolEnums.PoolId.Rock_Enemy_1 + (int)id : PoolEnums.PoolId.Enemy;

    /// <summary>Boss_2 for the second boss, Boss_1 for every other id (the Boss_3 pool is never asked for).</summary>
    public static PoolEnums.PoolId GetPoolEnemy(BossEnemyId id) =>
        id == BossEnemyId.Boss_2 ? PoolEnums.PoolId.Boss_2 : PoolEnums.PoolId.Boss_1;

    /// <summary>The trap's own pool (skipping the trap explosion effect's id); TrapEnemy_1 for anything else.</summary>
    public static PoolEnums.PoolId GetPoolEnemy(TrapEnemyId id)
    {
        int n = (int)id;
        if (n >= 0 && n < TrapsBeforeExplosionEffect) return PoolEnums.PoolId.TrapEnemy_1 + n;
        if (n >= TrapsBeforeExplosionEffect && n < TrapEnemySize) return PoolEnums.PoolId.TrapEnemy_11 + (n - TrapsBeforeExplosionEffect);
        return PoolEnums.PoolId.TrapEnemy_1;
    }

    public static VirusEnemyId GetRandomVirusEnemy() => (VirusEnemyId)GameRandom.Range(0, VirusEnemySize);
    public static RockEnemyId GetRandomRockEnemy() => (RockEnemyId)GameRandom.Range(0, RockEnemySize);
    public static BossEnemyId GetRandomBossEnemy() => (BossEnemyId)GameRandom.Range(0, BossEnemySize);
    public static TrapEnemyId GetRandomTrapEnemy() => (TrapEnemyId)GameRandom.Range(0, TrapEnemySize);
}
