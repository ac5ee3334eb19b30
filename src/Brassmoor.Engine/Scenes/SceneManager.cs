using Brassmoor.Engine.Logging;

namespace Brassmoor.Engine;

/// <summary>
/// Scenes are named build actions. Loading one destroys every object not kept across loads (their
/// hooks run) and then builds the new scene's objects, which wake together once all are built.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> _scenes = new(StringComparer.Ordinal);
    private static readonly List<SceneLoadOperation> _loads = new();

    /// <summary>A background load's progress once built and held, and the host ready.</summary>
    private const float LoadedProgress = 0.9f;

    /// <summary>The scene loaded last, or empty before any load.</summary>
    public static string ActiveSceneName { get; private set; } = "";

    /// <summary>
    /// What background loads wait for besides their own building: the host's preparation of what scenes
    /// show (the desktop paints its art behind the loading screen). Until it says yes, a built load
    /// stays below 0.9 and is not activated. Null means nothing to wait for.
    /// </summary>
    public static Func<bool>? HostReady { get; set; }

    /// <summary>Raised after a scene has been built and woken, with its name.</summary>
    public static event Action<string>? SceneLoaded;

    /// <summary>Adds or replaces the build action of a scene.</summary>
    public static void Register(string name, Action build)
    {
        ArgumentNullException.ThrowIfNull(build);
        _scenes[name] = build;
    }

    public static bool IsRegistered(string name) => _scenes.ContainsKey(name);

    /// <summary>Replaces the loaded scene now. An unknown name is logged and changes nothing.</summary>
    public static void LoadScene(string name)
    {
        if (!_scenes.TryGetValue(name, out var build))
        {
            Log.Error($"Scene \"{name}\" is not registered; nothing loaded.");
            return;
        }
        SceneGraph.DestroyForSceneLoad();
        ActiveSceneName = name;
        SceneGraph.BeginBuild();
        try { build(); }
        finally { SceneGraph.EndBuild(); }
        SceneLoaded?.Invoke(name);
    }

    /// <summary>Starts a background load with activation allowed; set <see cref="SceneLoadOperation.AllowSceneActivation"/> false at once to hold it. An unknown name is logged and gives null.</summary>
    public static SceneLoadOperation? LoadSceneAsync(string name)
    {
        if (!_scenes.TryGetValue(name, out var build))
        {
            Log.Error($"Scene \"{name}\" is not registered; nothing loaded.");
            return null;
        }
        var op = new SceneLoadOperation(name, build) { AllowSceneActivation = true };
        _loads.Add(op);
        return op;
    }

    /// <summary>Start of a frame: builds waiting loads and activates those allowed before this frame.</summary>
    internal static void AdvanceLoads()
    {
        if (_loads.Count == 0) return;
        int frame = Time.FrameCount;
        for (int i = 0; i < _loads.Count; i++)
        {
            var op = _loads[i];
            if (!op.Built)
            {
                SceneGraph.BuildHeld(op.Held, op.Build);
                op.Built = true;
            }
            if (op.Progress < LoadedProgress)
            {
                // Loaded counts from the frame the host is ready too; activation comes at a later frame.
                if (HostReady is not { } ready || ready()) op.Progress = LoadedProgress;
            }
            else if (op.AllowSceneActivation && op.AllowedFrame < frame)
            {
                _loads.RemoveAt(i--);
                Activate(op);
            }
        }
    }

    private static void Activate(SceneLoadOperation op)
    {
        SceneGraph.DestroyForSceneLoad();
        ActiveSceneName = op.SceneName;
        SceneGraph.ActivateHeld(op.Held);
        op.Progress = 1f;
        op.IsDone = true;
        SceneLoaded?.Invoke(op.SceneName);
        op.RaiseCompleted();
    }

    internal static void Reset()
    {
        for (int i = 0; i < _loads.Count; i++) SceneGraph.Forget(_loads[i].Held);
        _loads.Clear();
        _scenes.Clear();
        ActiveSceneName = "";
        SceneLoaded = null;
        HostReady = null;
    }
}
