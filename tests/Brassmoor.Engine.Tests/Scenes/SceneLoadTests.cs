/*
 * Checks how SceneManager swaps scenes, at once or in the background, and in which order the
 * object hooks run around the swap. The constructor registers two builders, "first" and "second",
 * whose objects carry a Recorder that writes hook calls to a shared journal. Recorder.Take returns
 * the entries and empties the journal, so each call sees only what happened since the one before.
 * The background tests step the host to move an operation from 0 to 0.9 and then to done.
 */
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.Scenes;

public sealed class SceneLoadTests : EngineTest
{
    public SceneLoadTests()
    {
        Recorder.Journal.Clear();
        // Registering only stores the builder; the objects come into being when the scene is
        // activated.
        SceneManager.Register("first", () => Recorder.On(new GameObject("old"), "old"));
        SceneManager.Register("second", () =>
        {
            var go = new GameObject("new");
            Recorder.On(go, "new");
            new GameObject("child", go.Node).SetActive(false);
        });
    }

    [Fact]
    public void Immediate_load_destroys_unkept_objects_with_hooks_then_wakes_the_new_scene_which_starts_next_frame()
    {
        SceneManager.LoadScene("first");
        var kept = new GameObject("kept");
        Recorder.On(kept, "kept");
        // Without this, "kept" would go the way of "old", since both exist when the next scene
        // loads.
        GameObject.DontDestroyOnLoad(kept);
        Host.Step();
        // The step before let the pending Start calls of both objects run, and this discards them
        // so they cannot mix with the load's own entries.
        Recorder.Take();

        SceneManager.LoadScene("second");
        Assert.Equal(new[] { "old.OnDisable", "old.OnDestroy", "new.Awake", "new.OnEnable" }, Recorder.Take());
        Assert.Equal("second", SceneManager.ActiveSceneName);
        Assert.False(kept.IsDestroyed);

        Host.Step();
        // Start comes before the frame's updates, and the surviving object is updated ahead of the
        // newly built one.
        Assert.Equal(new[] { "new.Start", "kept.Update", "new.Update", "kept.LateUpdate", "new.LateUpdate" }, Recorder.Take());
    }

    [Fact]
    public void Background_load_is_built_held_at_0_9_and_activates_the_first_frame_after_it_is_allowed()
    {
        SceneManager.LoadScene("first");
        Recorder.Take();
        var op = SceneManager.LoadSceneAsync("second")!;
        // Must be set before the first step, or the load would go on to activate by itself.
        op.AllowSceneActivation = false;
        Assert.Equal(0f, op.Progress);

        Host.Step();
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        // While held at 0.9 the new scene's objects are not yet among the scene objects, and their
        // hooks stay silent.
        Assert.DoesNotContain(SceneGraph.Objects, o => o.Name == "new");
        Host.Step(3);
        Assert.DoesNotContain(Recorder.Take(), l => l.StartsWith("new.", StringComparison.Ordinal));
        Assert.Equal("first", SceneManager.ActiveSceneName);

        op.AllowSceneActivation = true;
        // Allowing activation does nothing by itself; the swap happens inside the next step.
        Assert.Equal(0.9f, op.Progress);
        Host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("second", SceneManager.ActiveSceneName);
        Assert.Contains(SceneGraph.Objects, o => o.Name == "new");
        var journal = Recorder.Take();
        // Only the first four entries are compared, which leaves open what else the activating
        // frame writes.
        Assert.Equal(new[] { "old.OnDisable", "old.OnDestroy", "new.Awake", "new.OnEnable" }, journal[..4]);
        Host.Step();
        Assert.Contains("new.Start", Recorder.Take());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Background_load_waits_below_0_9_while_the_host_is_not_ready_then_activates_a_frame_after(bool allowedFromTheStart)
    {
        bool hostReady = false;
        SceneManager.HostReady = () => hostReady;
        SceneManager.LoadScene("first");
        var op = SceneManager.LoadSceneAsync("second")!;
        op.AllowSceneActivation = allowedFromTheStart;

        Host.Step(5);
        Assert.Equal(0f, op.Progress);
        Assert.Equal("first", SceneManager.ActiveSceneName);
        // From here both cases are alike, so they differ only in the five frames already stepped.
        // Permission alone must not finish the load while the host is not ready.
        op.AllowSceneActivation = true;
        Host.Step(2);
        Assert.False(op.IsDone);

        hostReady = true;
        Host.Step();
        // Even with activation allowed, the first ready frame only reaches 0.9, and the swap waits
        // for the one after it.
        Assert.Equal(0.9f, op.Progress);
        Assert.Equal("first", SceneManager.ActiveSceneName);
        Host.Step();
        Assert.True(op.IsDone);
        Assert.Equal("second", SceneManager.ActiveSceneName);
    }

    [Fact]
    public void Unknown_scene_is_logged_and_changes_nothing()
    {
        SceneManager.LoadScene("first");
        SceneManager.LoadScene("nowhere");
        Assert.Null(SceneManager.LoadSceneAsync("nowhere"));
        Assert.Equal("first", SceneManager.ActiveSceneName);
        Assert.Contains(LogLines, l => l.Contains("nowhere"));
        // The recorder built by "first" is still found, so a failed load has not torn down the
        // running scene.
        Assert.NotNull(GameObject.FindObjectOfType<Recorder>());
    }
}
