using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Foundation.Pools;

/// <summary>
/// Serves every pool of the scene: idle copies wait per key in the order they were given back, and a
/// pool with nothing idle asks the registers for a new copy. Taking and giving back allocate nothing.
/// </summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    /// <summary>Idle copies by pool key, oldest first.</summary>
    public readonly Dictionary<string, List<Node>> poolSaver = new(StringComparer.Ordinal);

    /// <summary>The registers that make new copies, asked in registration order.</summary>
    public readonly List<PoolRegister> poolRegister = new();

    /// <summary>How many registers are registered.</summary>
    public int m_Length;

    /// <summary>Gives a copy back: it joins the end of its idle list (once, however often it is given) and is deactivated.</summary>
    public PoolManager SetPools(PoolEnums.PoolId poolID, Node node)
    {
        string key = PoolEnums.GetPoolKey(poolID);
        if (!poolSaver.TryGetValue(key, out var idle))
        {
            idle = new List<Node> { node };
            poolSaver.Add(key, idle);
        }
        else if (!idle.Contains(node))
        {
            idle.Add(node);
        }
        if (node.GameObject.ActiveSelf) node.GameObject.SetActive(false);
        return this;
    }

    /// <summary>
    /// Takes the oldest idle copy (a destroyed one is dropped) or, with none idle, a new copy from the
    /// first register that may make one; null when neither works. The copy keeps its place and parent
    /// and ends up active or not as <paramref name="IsEnable"/> says.
    /// </summary>
    public Node? GetPools(PoolEnums.PoolId poolID, bool IsEnable)
    {
        Node? node = null;
        if (poolSaver.TryGetValue(PoolEnums.GetPoolKey(poolID), out var idle) && idle.Count > 0)
        {
            node = idle[0];
            idle.RemoveAt(0);
            if (node.GameObject.IsDestroyed) node = null;
        }
        node ??= InstancePool(poolID);
        if (node == null) return null;
        if (node.GameObject.ActiveSelf != IsEnable) node.GameObject.SetActive(IsEnable);
        return node;
    }

    private Node? InstancePool(PoolEnums.PoolId poolID)
    {
        for (int i = 0; i < poolRegister.Count; i++)
        {
            var register = poolRegister[i];
            if (register.GameObject.IsDestroyed) continue;
            var node = register.InstancePool(poolID);
            if (node != null) return node;
        }
        return null;
    }

    public void RegisterPoolExtension(PoolRegister register)
    {
        if (!poolRegister.Contains(register)) poolRegister.Add(register);
        // Counted from the list, so registering one register twice cannot make it count twice.
        m_Length = poolRegister.Count;
    }

    public void RemovePoolExtension(PoolRegister register)
    {
        poolRegister.Remove(register);
        m_Length = poolRegister.Count;
    }

    /// <summary>Forgets the key's idle list, destroying its copies first when <paramref name="IsDestroy"/> is set.</summary>
    public void RemovePoolKeys(PoolEnums.PoolId poolID, bool IsDestroy)
    {
        string key = PoolEnums.GetPoolKey(poolID);
        if (!poolSaver.TryGetValue(key, out var idle)) return;
        if (IsDestroy)
        {
            for (int i = 0; i < idle.Count; i++) GameObject.Destroy(idle[i].GameObject);
        }
        poolSaver.Remove(key);
    }
}
