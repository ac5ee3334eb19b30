using System.Collections;
using Brassmoor.Engine.Logging;

namespace Brassmoor.Engine;

/// <summary>
/// Behaviour attached to a scene object. The engine calls the hooks below as the object is created,
/// enabled, run each frame, disabled and destroyed; all are empty unless overridden.
/// </summary>
public abstract class Component
{
    private GameObject? _gameObject;
    private bool _enabled = true;

    internal bool Awoken;
    internal bool EnabledCalled;
    internal bool Started;
    internal bool InStartQueue;
    internal int EnabledFrame;
    internal int ListIndex = -1;
    internal int RoutineCount;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("The component is not attached to an object.");
    public Node Node => GameObject.Node;

    /// <summary>A disabled component gets no per-frame calls; its timed routines keep running.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_gameObject == null || _gameObject.PendingAwake || !_gameObject.ActiveInHierarchyFlag) return;
            if (value) Lifecycle.Activate(this);
            else Lifecycle.Disable(this);
        }
    }

    /// <summary>Enabled, on an object active in the hierarchy, and through its enabled hook.</summary>
    public bool IsActiveAndEnabled => EnabledCalled;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>
    /// Runs the routine at once up to its first wait, then resumes it each frame as its waits end. It
    /// belongs to this component: deactivating or destroying the object stops it. Refused (null, and a
    /// log line) when the object is not active.
    /// </summary>
    public RoutineHandle? StartRoutine(IEnumerator routine, string? tag = null)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (_gameObject == null || _gameObject.IsDestroyed || !_gameObject.ActiveInHierarchyFlag)
        {
            Log.Warn($"Routine {routine.GetType().Name} not started: {(_gameObject?.Name ?? GetType().Name)} is not active.");
            return null;
        }
        return RoutineScheduler.Start(this, routine, tag);
    }

    /// <summary>Stops that routine; null or an ended routine is ignored.</summary>
    public void StopRoutine(RoutineHandle? handle) => handle?.Stop();

    /// <summary>Stops every running routine with the tag, whichever component started it.</summary>
    public void StopRoutines(string tag) => RoutineScheduler.StopTagged(tag);

    /// <summary>Stops every routine this component started.</summary>
    public void StopAllRoutines() => RoutineScheduler.StopOwnedBy(this);

    internal void Attach(GameObject gameObject) => _gameObject = gameObject;

    internal bool IsAttachedTo(GameObject go) => ReferenceEquals(_gameObject, go);

    public override string ToString() => $"{GetType().Name} on {_gameObject?.Name ?? "nothing"}";
}
