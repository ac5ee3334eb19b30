namespace Brassmoor.Engine.Tests.Support;

/// <summary>Writes "label.Hook" to a shared journal for every hook the engine calls.</summary>
public sealed class Recorder : Component
{
    public static readonly List<string> Journal = new();

    // Set just before AddComponent so the label is there when the creation hook runs at once.
    private static string _nextLabel = "?";

    public string Label { get; set; } = _nextLabel;

    /// <summary>Run inside the named hook, after it is journalled.</summary>
    public Action<Recorder>? OnAwake, OnStart, OnUpdate;

    private void Note(string hook) => Journal.Add($"{Label}.{hook}");

    protected internal override void Awake() { Note("Awake"); OnAwake?.Invoke(this); }
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() { Note("Start"); OnStart?.Invoke(this); }
    protected internal override void Update() { Note("Update"); OnUpdate?.Invoke(this); }
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
    protected internal override void OnApplicationPause(bool paused) => Note(paused ? "Pause" : "Resume");
    protected internal override void OnApplicationQuit() => Note("Quit");

    public static Recorder On(GameObject go, string label)
    {
        _nextLabel = label;
        try { return go.AddComponent<Recorder>(); }
        finally { _nextLabel = "?"; }
    }

    /// <summary>The journal lines since the last call, then clears it.</summary>
    public static string[] Take()
    {
        var lines = Journal.ToArray();
        Journal.Clear();
        return lines;
    }
}
