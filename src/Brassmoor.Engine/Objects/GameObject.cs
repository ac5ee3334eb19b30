namespace Brassmoor.Engine;

/// <summary>
/// A scene object: a node in the hierarchy with an ordered list of components. Objects built while a
/// template or scene is being built get their creation hooks when that build ends, so builders can set
/// fields after <see cref="AddComponent{T}"/>; elsewhere components wake as soon as they are added.
/// </summary>
public sealed class GameObject
{
    private static int _lastInstanceId;

    internal readonly List<Component> Components = new(4);
    internal bool ActiveInHierarchyFlag;
    internal bool PendingAwake;
    internal bool Finalized;
    internal bool KeptAcrossLoads;
    internal SceneContents? Contents;

    public GameObject(string name, Node? parent = null)
    {
        Name = name;
        InstanceId = Interlocked.Increment(ref _lastInstanceId);
        Node = new Node(this);
        SceneGraph.Register(this, parent);
    }

    public string Name { get; set; }

    /// <summary>Free-form label the game looks objects up by; "Untagged" until set.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Positive, unique in the process, never reused (not even after an engine reset).</summary>
    public int InstanceId { get; }

    public Node Node { get; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy => ActiveInHierarchyFlag;

    /// <summary>True from the moment <see cref="Destroy"/> is called, though the object goes at the end of the frame.</summary>
    public bool IsDestroyed { get; internal set; }

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    /// <summary>Activating calls the enabled hooks (and creation hooks the first time) down the tree; deactivating calls the disabled hooks and stops routines. Setting the current state again does nothing.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        Lifecycle.RefreshHierarchy(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to the destroyed object {Name}.");
        var component = new T();
        component.Attach(this);
        Components.Add(component);
        if (!PendingAwake && ActiveInHierarchyFlag) Lifecycle.Activate(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        var list = Components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T match) return match;
        return null;
    }

    /// <summary>Depth first from this object; inactive objects are skipped unless asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchyFlag) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            var found = Node.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Appends every match in this tree, depth first, to <paramref name="results"/> (which is not cleared).</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchyFlag) return;
        var list = Components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T match) results.Add(match);
        for (int i = 0; i < Node.ChildCount; i++)
            Node.GetChild(i).GameObject.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>Marks the object and its children destroyed now; their disabled and destruction hooks run at the end of the frame.</summary>
    public static void Destroy(GameObject? gameObject)
    {
        if (gameObject == null || gameObject.IsDestroyed) return;
        SceneGraph.MarkDestroyed(gameObject);
    }

    /// <summary>Keeps the object's whole tree (from its root) when a scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject gameObject)
    {
        var root = gameObject.Node;
        while (root.Parent != null) root = root.Parent;
        root.GameObject.KeptAcrossLoads = true;
    }

    /// <summary>The first live component of type T in creation order; inactive objects count when asked for. Destroyed objects never do.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        var objects = SceneGraph.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go.IsDestroyed || (!includeInactive && !go.ActiveInHierarchyFlag)) continue;
            var found = go.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The first live object with the tag that is active in the hierarchy, or null.</summary>
    public static GameObject? FindWithTag(string tag)
    {
        var objects = SceneGraph.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (!go.IsDestroyed && go.ActiveInHierarchyFlag && go.CompareTag(tag)) return go;
        }
        return null;
    }

    public override string ToString() => $"{Name} (#{InstanceId})";
}
