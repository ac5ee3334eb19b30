namespace Brassmoor.Engine;

/// <summary>Moves components through creation, enabling, first run, per-frame calls and disabling.</summary>
internal static class Lifecycle
{
    public static readonly ComponentList Behaviours = new();
    private static readonly List<Component> _startQueue = new();
    // Holes are closed only when no walk over the list is under way (a hook may start another walk).
    private static int _walkDepth;

    /// <summary>Creation hook if it has not run, then the enabled hook if the component is enabled.</summary>
    public static void Activate(Component c)
    {
        var go = c.GameObject;
        if (!c.Awoken)
        {
            c.Awoken = true;
            Hooks.Run(c, Hook.Awake);
        }
        if (!c.Enabled || c.EnabledCalled || !go.ActiveInHierarchyFlag || go.Finalized) return;
        c.EnabledCalled = true;
        c.EnabledFrame = Time.FrameCount;
        Behaviours.Add(c);
        if (!c.Started && !c.InStartQueue)
        {
            c.InStartQueue = true;
            _startQueue.Add(c);
        }
        Hooks.Run(c, Hook.OnEnable);
    }

    public static void Disable(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        Behaviours.Remove(c);
        Hooks.Run(c, Hook.OnDisable);
    }

    public static void ActivateObject(GameObject go)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (!go.ActiveInHierarchyFlag) return;
            Activate(components[i]);
        }
    }

    public static void DeactivateObject(GameObject go)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            Disable(c);
            if (c.RoutineCount > 0) RoutineScheduler.StopOwnedBy(c);
        }
    }

    /// <summary>
    /// Recomputes "active in hierarchy" below <paramref name="go"/> after its own state or parent changed,
    /// then runs the hooks of every object whose state flipped, parents first. Flags are all updated
    /// before any hook runs, so a hook sees the final state of the tree.
    /// </summary>
    public static void RefreshHierarchy(GameObject go)
    {
        var parent = go.Node.Parent;
        bool parentActive = parent == null || parent.GameObject.ActiveInHierarchyFlag;
        var changed = SceneGraph.RentScratch();
        Collect(go, parentActive, changed);
        for (int i = 0; i < changed.Count; i++)
        {
            var obj = changed[i];
            if (obj.ActiveInHierarchyFlag) ActivateObject(obj);
            else DeactivateObject(obj);
        }
        SceneGraph.ReturnScratch(changed);
    }

    private static void Collect(GameObject go, bool parentActive, List<GameObject> changed)
    {
        bool now = go.ActiveSelf && parentActive && !go.Finalized;
        if (now != go.ActiveInHierarchyFlag)
        {
            go.ActiveInHierarchyFlag = now;
            if (!go.PendingAwake) changed.Add(go);
        }
        var children = go.Node.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i].GameObject, now, changed);
    }

    /// <summary>First-run hooks of components enabled before this frame began; the rest wait.</summary>
    public static void RunStarts()
    {
        int frame = Time.FrameCount;
        int n = _startQueue.Count;
        int write = 0;
        for (int i = 0; i < n; i++)
        {
            var c = _startQueue[i];
            var go = c.GameObject;
            if (c.Started || go.Finalized)
            {
                c.InStartQueue = false;
                continue;
            }
            if (!c.EnabledCalled || c.EnabledFrame >= frame || go.IsDestroyed)
            {
                _startQueue[write++] = c;
                continue;
            }
            c.Started = true;
            c.InStartQueue = false;
            Hooks.Run(c, Hook.Start);
        }
        // Components enabled by those hooks were appended after n; keep them for the next frame.
        for (int i = n; i < _startQueue.Count; i++) _startQueue[write++] = _startQueue[i];
        _startQueue.RemoveRange(write, _startQueue.Count - write);
    }

    public static void RunUpdates() => Walk(Hook.Update, startedOnly: true);

    public static void RunLateUpdates() => Walk(Hook.LateUpdate, startedOnly: true);

    /// <summary>Pause, resume and quit go to every enabled component on an active object.</summary>
    public static void Broadcast(Hook hook) => Walk(hook, startedOnly: false);

    private static void Walk(Hook hook, bool startedOnly)
    {
        _walkDepth++;
        try
        {
            int n = Behaviours.Count;
            for (int i = 0; i < n; i++)
            {
                var c = Behaviours[i];
                if (c == null || (startedOnly && !c.Started) || c.GameObject.IsDestroyed) continue;
                Hooks.Run(c, hook);
            }
        }
        finally
        {
            if (--_walkDepth == 0) Behaviours.Compact();
        }
    }

    public static void Reset()
    {
        Behaviours.Clear();
        _startQueue.Clear();
        _walkDepth = 0;
    }
}
