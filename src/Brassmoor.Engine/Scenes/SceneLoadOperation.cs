namespace Brassmoor.Engine;

/// <summary>
/// A scene loading in the background. Its objects are built at the start of the next frame without
/// waking; <see cref="Progress"/> is then 0.9, or once <see cref="SceneManager.HostReady"/> allows.
/// Once <see cref="AllowSceneActivation"/> is set, the next frame after that replaces the loaded scene
/// with it and <see cref="Progress"/> becomes 1.
/// </summary>
public sealed class SceneLoadOperation
{
    internal readonly SceneContents Held = new();
    private bool _allow;

    internal SceneLoadOperation(string sceneName, Action build)
    {
        SceneName = sceneName;
        Build = build;
    }

    public string SceneName { get; }
    internal Action Build { get; }
    internal bool Built { get; set; }
    internal int AllowedFrame { get; private set; }

    /// <summary>0 while waiting to be built (or for the host), 0.9 when built and held, 1 once active.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>Activation waits for this; it happens at the first frame after it was set.</summary>
    public bool AllowSceneActivation
    {
        get => _allow;
        set
        {
            if (value && !_allow) AllowedFrame = Time.FrameCount;
            _allow = value;
        }
    }

    /// <summary>Called (once) when the scene has been activated.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
