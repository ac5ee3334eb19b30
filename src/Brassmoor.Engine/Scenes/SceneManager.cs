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

    /// <summary>The scene loaded last, or empty before any load.</summary>
    public static string ActiveSceneName { get; private set; } = "";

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
                op.Progress = 0.9f;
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
    }
}
