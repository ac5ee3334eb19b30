using System.Collections;
using Brassmoor.Engine.Storage;
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.Objects;

public sealed class FrameOrderTests : EngineTest
{
    /// <summary>A store that only notes its commits in the journal.</summary>
    private sealed class CommitNoter : IKeyValueStore
    {
        /// <summary>
        /// Reads give back the caller's default and writes are dropped, so code that uses
        /// preferences runs on without storing anything.
        /// </summary>
        public int GetInt(string key, int defaultValue = 0) => defaultValue;
        public float GetFloat(string key, float defaultValue = 0f) => defaultValue;
        public string GetString(string key, string defaultValue = "") => defaultValue;
        public void SetInt(string key, int value) { }
        public void SetFloat(string key, float value) { }
        public void SetString(string key, string value) { }
        public bool HasKey(string key) => false;
        public void DeleteKey(string key) { }
        public void DeleteAll() { }
        public void Commit() => Recorder.Journal.Add("store.Commit");
    }

    private sealed class TriggerNoter : Component, ITriggerListener
    {
        public void OnTriggerEnter2D(Collider2D other) => Recorder.Journal.Add("trigger.Enter");
        public void OnTriggerExit2D(Collider2D other) { }
    }

    /// <summary>
    /// Derived field initialisers run before the base constructor, so this is read ahead of any
    /// set-up in EngineTest, while the constructor body below replaces the store after it.
    /// </summary>
    private readonly IKeyValueStore? _previousStore = Prefs.Store;

    public FrameOrderTests()
    {
        Recorder.Journal.Clear();
        Prefs.Store = new CommitNoter();
    }

    public override void Dispose()
    {
        Prefs.Store = _previousStore;
        base.Dispose();
    }

    [Fact]
    public void One_frame_runs_its_phases_in_the_documented_order()
    {
        var go = new GameObject("r");
        var rec = Recorder.On(go, "r");
        var doomed = Recorder.On(new GameObject("doomed"), "doomed");
        // Disabled beforehand, so this object adds no Start or Update of its own and no OnDisable
        // when destroyed, just the OnDestroy entry.
        doomed.Enabled = false;
        var zone = new GameObject("zone");
        zone.AddComponent<BoxCollider2D>().IsTrigger = true;
        zone.AddComponent<TriggerNoter>();
        // This box and the zone's trigger both stay at the origin and so overlap. Only the zone
        // has a listener, which gives a single trigger.Enter.
        go.AddComponent<BoxCollider2D>();
        var canvas = Ui.Canvas();
        Ui.Button(canvas, "b", 0, 0, 100, 100, () => Recorder.Journal.Add("button.Click"));

        rec.OnStart = self =>
        {
            // The tween is short enough to finish within the same step that starts it, so its
            // completion falls in this frame's journal.
            Tweens.LocalMoveX(self.Node, 1f, 0.01f).OnComplete(() => Recorder.Journal.Add("tween.Complete"));
            GameObject.Destroy(doomed.GameObject);
        };
        // The press and release are queued here: button.Click still shows up after the Take below,
        // so it is delivered during the step.
        Host.PointerDown(new Vec2(50, 50));
        Host.PointerUp(new Vec2(50, 50));
        rec.StartRoutine(Phases());
        // Discards the creation hooks and "routine.Started", which is already noted because
        // StartRoutine runs the body up to its first yield at once.
        Recorder.Take();
        Host.Step();

        Assert.Equal(new[]
        {
            "button.Click", "r.Start", "r.Update", "routine.NextFrame", "tween.Complete",
            "r.LateUpdate", "trigger.Enter", "routine.EndOfFrame", "doomed.OnDestroy", "store.Commit",
        }, Recorder.Take());
        Assert.Equal(1, Host.LastDrawList.CanvasCount);

        static IEnumerator Phases()
        {
            Recorder.Journal.Add("routine.Started");
            yield return null;
            Recorder.Journal.Add("routine.NextFrame");
            yield return WaitForEndOfFrame.Instance;
            Recorder.Journal.Add("routine.EndOfFrame");
        }
    }

    [Fact]
    public void Quit_delivers_a_pause_then_the_quit_hook_then_commits()
    {
        Recorder.On(new GameObject("app"), "app");
        Recorder.Take();
        Host.Quit();
        // Two commits are expected, one after the pause and one after the quit hook, so values
        // that a component changes in either hook are still committed.
        Assert.Equal(new[] { "app.Pause", "store.Commit", "app.Quit", "store.Commit" }, Recorder.Take());
    }
}
