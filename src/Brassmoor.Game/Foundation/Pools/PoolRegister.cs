using Brassmoor.Engine;
using Brassmoor.Engine.Logging;

namespace Brassmoor.Game.Foundation.Pools;

/// <summary>
/// Fills pools when its scene starts: for each record, a number of idle copies of a template, made
/// under this register's node. It also makes copies on demand for records that may expand.
/// </summary>
public sealed class PoolRegister : Component
{
    /// <summary>One pool this register fills, set in the scene data.</summary>
    public sealed class PoolData
    {
        public PoolEnums.PoolId poolID;

        /// <summary>What each copy is built from.</summary>
        public Template? poolPrefab;

        /// <summary>Copies made when the register starts: the pool's expected peak.</summary>
        public int quantity;

        /// <summary>Whether a copy may be made when none is idle.</summary>
        public bool IsExpand;
    }

    public PoolData[] poolData = [];

    protected override void Awake()
    {
        for (int i = 0; i < poolData.Length; i++)
        {
            var data = poolData[i];
            if (data.poolPrefab == null)
            {
                if (data.quantity > 0) Log.Error($"Pool register {GameObject.Name}: record {i} ({data.poolID}) has no template; no copies made.");
                continue;
            }
            for (int n = 0; n < data.quantity; n++)
            {
                var copy = data.poolPrefab.Instantiate(Node);
                PoolExtension.SetPool(data.poolID, copy.Node);
            }
        }
        PoolExtension.RegisterPoolExtension(this);
    }

    /// <summary>
    /// A new copy for the first record of the id, or null when that record may not expand (a later
    /// record of the same id is not asked). The copy belongs to no idle list until it is given back.
    /// </summary>
    public Node? InstancePool(PoolEnums.PoolId poolID)
    {
        for (int i = 0; i < poolData.Length; i++)
        {
            var data = poolData[i];
            if (data.poolID != poolID) continue;
            if (!data.IsExpand || data.poolPrefab == null) return null;
            return data.poolPrefab.Instantiate(Node).Node;
        }
        return null;
    }

    protected override void OnDestroy()
    {
        PoolExtension.RemoverPoolExtension(this);
        for (int i = 0; i < poolData.Length; i++) PoolExtension.RemovePoolKeyExtension(poolData[i].poolID, false);
    }
}
