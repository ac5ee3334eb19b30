using Brassmoor.Engine;

namespace Brassmoor.Game.Foundation.Managers;

/// <summary>
/// Base of every manager: one live object of <typeparamref name="T"/> is reachable through
/// <see cref="Instance"/>, a second one removes itself, and a persistent one is kept across scene loads.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The live manager, or null. Most callers read it directly.</summary>
    public static T? Instance;

    /// <summary>Set in the scene data: keep this manager (and its object) when the next scene loads.</summary>
    public bool _IsPersistent;

    static Singleton() => EngineReset.Register(ClearInstance);

    private static void ClearInstance() => Instance = null;

    /// <summary>
    /// The live manager; when none is known yet, the first one in the loaded scene, on an inactive
    /// object too. Null when there is none.
    /// </summary>
    public static T? InstanceAwake()
    {
        Instance ??= GameObject.FindObjectOfType<T>(includeInactive: true);
        return Instance;
    }

    protected override void Awake()
    {
        if (Instance == null)
        {
            Instance = (T)this;
        }
        else if (!ReferenceEquals(Instance, this))
        {
            GameObject.Destroy(GameObject);
            return;
        }
        if (_IsPersistent) GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (_IsPersistent) return;
        // A duplicate that removed itself must not take the live manager's place with it.
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
