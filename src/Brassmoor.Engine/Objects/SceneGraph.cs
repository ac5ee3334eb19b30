namespace Brassmoor.Engine;

/// <summary>
/// Every live object, the roots of the loaded scene, builds in progress (whose objects wake together
/// when the outermost build ends) and destructions deferred to the end of the frame.
/// </summary>
internal static class SceneGraph
{
    private static readonly List<GameObject> _pending = new();
    private static readonly List<GameObject> _destroyQueue = new();
    private static readonly Stack<List<GameObject>> _spareLists = new();
    private static SceneContents? _holdTarget;
    private static int _buildDepth;
    private static bool _anyFinalized;

    public static SceneContents Live { get; private set; } = new();
    public static List<GameObject> Objects => Live.Objects;
    public static List<Node> Roots => Live.Roots;

    public static void Register(GameObject go, Node? parent)
    {
        var contents = parent != null ? ContentsOf(parent.GameObject) : _holdTarget ?? Live;
        go.Contents = contents;
        contents.Objects.Add(go);
        go.Node.Attach(parent);
        go.ActiveInHierarchyFlag = parent == null || parent.GameObject.ActiveInHierarchyFlag;
        // Anything made while a background scene is built waits for that scene's activation, even
        // when it hangs under an object that is already loaded.
        if (_holdTarget != null)
        {
            go.PendingAwake = true;
            _holdTarget.Pending.Add(go);
        }
        else if (_buildDepth > 0)
        {
            go.PendingAwake = true;
            _pending.Add(go);
        }
    }

    public static SceneContents ContentsOf(GameObject go) => go.Contents ?? Live;

    public static List<Node> RootsOf(GameObject go) => ContentsOf(go).Roots;

    public static void BeginBuild() => _buildDepth++;

    public static void EndBuild()
    {
        if (--_buildDepth > 0) return;
        // Hooks may build more objects; they collect in a fresh pending list of their own.
        var batch = RentList();
        batch.AddRange(_pending);
        _pending.Clear();
        AwakenPending(batch);
        ReturnList(batch);
    }

    /// <summary>Builds a scene's objects into <paramref name="target"/> without waking them.</summary>
    public static void BuildHeld(SceneContents target, Action build)
    {
        var previous = _holdTarget;
        _holdTarget = target;
        try { build(); }
        finally { _holdTarget = previous; }
    }

    /// <summary>Makes a held scene's objects part of the live scene and wakes them.</summary>
    public static void ActivateHeld(SceneContents held)
    {
        for (int i = 0; i < held.Objects.Count; i++)
        {
            var go = held.Objects[i];
            if (go.Finalized) continue;
            go.Contents = Live;
            Live.Objects.Add(go);
        }
        Live.Roots.AddRange(held.Roots);
        var batch = RentList();
        batch.AddRange(held.Pending);
        held.Objects.Clear();
        held.Roots.Clear();
        held.Pending.Clear();
        AwakenPending(batch);
        ReturnList(batch);
    }

    private static void AwakenPending(List<GameObject> batch)
    {
        for (int i = 0; i < batch.Count; i++)
        {
            var go = batch[i];
            if (!go.PendingAwake) continue;
            var top = go;
            while (top.Node.Parent is { } p && p.GameObject.PendingAwake) top = p.GameObject;
            AwakenTree(top);
        }
    }

    private static void AwakenTree(GameObject go)
    {
        if (go.PendingAwake)
        {
            go.PendingAwake = false;
            // An object destroyed before its build ended never wakes.
            if (go.ActiveInHierarchyFlag && !go.IsDestroyed) Lifecycle.ActivateObject(go);
        }
        var children = go.Node.Children;
        for (int i = 0; i < children.Count; i++) AwakenTree(children[i].GameObject);
    }

    public static void MarkDestroyed(GameObject go)
    {
        MarkTree(go);
        _destroyQueue.Add(go);
    }

    private static void MarkTree(GameObject go)
    {
        go.IsDestroyed = true;
        var children = go.Node.Children;
        for (int i = 0; i < children.Count; i++) MarkTree(children[i].GameObject);
    }

    /// <summary>Runs the deferred destructions, including any that their hooks ask for.</summary>
    public static void FlushDestroyed()
    {
        for (int i = 0; i < _destroyQueue.Count; i++) DestroyNow(_destroyQueue[i]);
        _destroyQueue.Clear();
        CompactObjects();
    }

    /// <summary>Destroys every loaded object not kept across loads, hooks included, at once.</summary>
    public static void DestroyForSceneLoad()
    {
        var roots = RentList();
        for (int i = 0; i < Live.Roots.Count; i++)
        {
            var go = Live.Roots[i].GameObject;
            if (!go.KeptAcrossLoads) roots.Add(go);
        }
        for (int i = 0; i < roots.Count; i++)
        {
            if (!roots[i].IsDestroyed) MarkTree(roots[i]);
        }
        for (int i = 0; i < roots.Count; i++) DestroyNow(roots[i]);
        ReturnList(roots);
        CompactObjects();
    }

    private static void DestroyNow(GameObject go)
    {
        if (go.Finalized) return;
        if (go.Node.Parent is { } parent && parent.GameObject.Finalized) return;
        DeactivateTree(go);
        DestroyHooks(go);
        FinalizeTree(go);
        go.Node.Detach();
        _anyFinalized = true;
    }

    private static void DeactivateTree(GameObject go)
    {
        if (go.ActiveInHierarchyFlag)
        {
            go.ActiveInHierarchyFlag = false;
            if (!go.PendingAwake) Lifecycle.DeactivateObject(go);
        }
        var children = go.Node.Children;
        for (int i = 0; i < children.Count; i++) DeactivateTree(children[i].GameObject);
    }

    private static void DestroyHooks(GameObject go)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i].Awoken) Hooks.Run(components[i], Hook.OnDestroy);
        var children = go.Node.Children;
        for (int i = 0; i < children.Count; i++) DestroyHooks(children[i].GameObject);
    }

    private static void FinalizeTree(GameObject go)
    {
        go.Finalized = true;
        go.IsDestroyed = true;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i].RoutineCount > 0) RoutineScheduler.StopOwnedBy(components[i]);
        var children = go.Node.Children;
        for (int i = 0; i < children.Count; i++) FinalizeTree(children[i].GameObject);
    }

    private static void CompactObjects()
    {
        if (!_anyFinalized) return;
        _anyFinalized = false;
        Compact(Live.Objects);
    }

    private static void Compact(List<GameObject> list)
    {
        int write = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var go = list[i];
            if (!go.Finalized) list[write++] = go;
        }
        list.RemoveRange(write, list.Count - write);
    }

    /// <summary>Marks a scene's objects gone without hooks (engine reset, abandoned held loads).</summary>
    public static void Forget(SceneContents contents)
    {
        for (int i = 0; i < contents.Objects.Count; i++)
        {
            var go = contents.Objects[i];
            go.IsDestroyed = true;
            go.Finalized = true;
            go.ActiveInHierarchyFlag = false;
        }
    }

    private static List<GameObject> RentList() => _spareLists.Count > 0 ? _spareLists.Pop() : new List<GameObject>();

    private static void ReturnList(List<GameObject> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    internal static List<GameObject> RentScratch() => RentList();
    internal static void ReturnScratch(List<GameObject> list) => ReturnList(list);

    /// <summary>Forgets every object without running hooks; references held elsewhere report destroyed.</summary>
    public static void Reset()
    {
        Forget(Live);
        Live = new SceneContents();
        _pending.Clear();
        _destroyQueue.Clear();
        _holdTarget = null;
        _buildDepth = 0;
        _anyFinalized = false;
    }
}
