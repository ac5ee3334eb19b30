using Brassmoor.Engine;

namespace Brassmoor.Game.Foundation.Pools;

/// <summary>The way every caller reaches the pools; without a pool manager in the scene nothing happens.</summary>
public static class PoolExtension
{
    /// <summary>Gives a copy back to its pool; null when there is no pool manager.</summary>
    public static PoolManager? SetPool(PoolEnums.PoolId poolID, Node poolComponent)
        => PoolManager.InstanceAwake()?.SetPools(poolID, poolComponent);

    /// <summary>Takes a copy, active or not as asked; null when the pool has nothing to give (or there is no pool manager).</summary>
    public static Node? GetPool(PoolEnums.PoolId poolID, bool IsEnable)
        => PoolManager.InstanceAwake()?.GetPools(poolID, IsEnable);

    public static void RegisterPoolExtension(PoolRegister register)
        => PoolManager.InstanceAwake()?.RegisterPoolExtension(register);

    public static void RemoverPoolExtension(PoolRegister register)
        => PoolManager.InstanceAwake()?.RemovePoolExtension(register);

    public static void RemovePoolKeyExtension(PoolEnums.PoolId poolID, bool IsDestroy)
        => PoolManager.InstanceAwake()?.RemovePoolKeys(poolID, IsDestroy);
}
