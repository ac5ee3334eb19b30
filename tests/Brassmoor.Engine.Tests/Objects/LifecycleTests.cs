/*
 * Checks when component hooks run as objects are created, activated, disabled, reparented, paused
 * and destroyed. Recorder components write "label.Hook" entries to a static journal; a test
 * arranges objects, calls Recorder.Take to drop the entries it does not care about, acts or steps
 * the Host, and compares the next Take with the exact expected order. Creation, enable and disable
 * hooks are expected at once, Start and Update wait for a step, and destruction hooks wait for the
 * end of the frame.
 */
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.Objects;

public sealed class LifecycleTests : EngineTest
{
    /// <summary>
    /// The journal is static and outlives a test, so entries left by an earlier one are dropped
    /// first.
    /// </summary>
    public LifecycleTests() => Recorder.Journal.Clear();

    /// <summary>
    /// Builds a root with two recorders and a child with one. shapeChild runs after the child's
    /// recorder is added but still inside the builder, so it can change the child before anything
    /// in the tree has woken.
    /// </summary>
    private static Template TwoLevel(Action<GameObject>? shapeChild = null) => new("pair", parent =>
    {
        var root = new GameObject("root", parent);
        Recorder.On(root, "a1");
        Recorder.On(root, "a2");
        var child = new GameObject("child", root.Node);
        Recorder.On(child, "b");
        shapeChild?.Invoke(child);
        return root;
    });

    [Fact]
    public void Template_wakes_whole_tree_in_add_order_parents_first_then_starts_before_first_update()
    {
        TwoLevel().Instantiate(null);
        // Awake and OnEnable come as a pair for one component before the next is touched, unlike
        // Start and Update below, where a whole phase finishes for the tree before the next
        // begins.
        Assert.Equal(new[] { "a1.Awake", "a1.OnEnable", "a2.Awake", "a2.OnEnable", "b.Awake", "b.OnEnable" }, Recorder.Take());

        Host.Step();
        Assert.Equal(new[]
        {
            "a1.Start", "a2.Start", "b.Start",
            "a1.Update", "a2.Update", "b.Update",
            "a1.LateUpdate", "a2.LateUpdate", "b.LateUpdate",
        }, Recorder.Take());

        Host.Step();
        Assert.DoesNotContain("a1.Start", Recorder.Take());
    }

    [Fact]
    public void Builder_can_set_fields_after_adding_and_the_creation_hook_sees_them()
    {
        string? seen = null;
        var t = new Template("x", parent =>
        {
            var go = new GameObject("x", parent);
            var r = Recorder.On(go, "x");
            // The label is set after the component and its hook are in place. Reading "set-later"
            // therefore shows that Awake is held back until the builder has returned.
            r.OnAwake = self => seen = self.Label;
            r.Label = "set-later";
            return go;
        });
        t.Instantiate(null);
        Assert.Equal("set-later", seen);
    }

    [Fact]
    public void Inactive_object_gets_no_hooks_until_first_activated_and_repeat_activation_does_nothing()
    {
        // The child is switched off inside the builder, so "b" has never woken and owes its Awake
        // until the first activation.
        var t = TwoLevel(child => child.SetActive(false));
        var root = t.Instantiate(null);
        Assert.Equal(new[] { "a1.Awake", "a1.OnEnable", "a2.Awake", "a2.OnEnable" }, Recorder.Take());

        var child = root.Node.GetChild(0).GameObject;
        // An object that has never woken can still be found when inactive ones are included.
        Assert.NotNull(GameObject.FindObjectOfType<Recorder>(includeInactive: true));
        child.SetActive(true);
        Assert.Equal(new[] { "b.Awake", "b.OnEnable" }, Recorder.Take());
        child.SetActive(true);
        Assert.Empty(Recorder.Take());
    }

    [Fact]
    public void Deactivating_a_parent_disables_active_children_and_reactivating_enables_without_a_second_creation()
    {
        var root = TwoLevel().Instantiate(null);
        Host.Step();
        Recorder.Take();

        root.SetActive(false);
        Assert.Equal(new[] { "a1.OnDisable", "a2.OnDisable", "b.OnDisable" }, Recorder.Take());
        // Switching off the root leaves the child's own flag on. That flag is what lets the child
        // come back with the root further down.
        Assert.False(root.Node.GetChild(0).GameObject.ActiveInHierarchy);
        Assert.True(root.Node.GetChild(0).GameObject.ActiveSelf);

        Host.Step();
        Assert.Empty(Recorder.Take());

        root.SetActive(true);
        Assert.Equal(new[] { "a1.OnEnable", "a2.OnEnable", "b.OnEnable" }, Recorder.Take());
        Host.Step();
        // No Start appears: it ran in the first step and is not repeated after a second OnEnable.
        Assert.Equal(new[] { "a1.Update", "a2.Update", "b.Update", "a1.LateUpdate", "a2.LateUpdate", "b.LateUpdate" }, Recorder.Take());
    }

    [Fact]
    public void Object_made_during_a_frame_first_runs_next_frame()
    {
        int startedAt = -1;
        var maker = Recorder.On(new GameObject("maker"), "maker");
        maker.OnUpdate = self =>
        {
            // With Step(4), the object is made during frame 2, and its Start must read 3. A start
            // within the same frame would give 2, and none at all would leave -1.
            if (Time.FrameCount != 2) return;
            var made = Recorder.On(new GameObject("made"), "made");
            made.OnStart = _ => startedAt = Time.FrameCount;
        };
        Host.Step(4);
        Assert.Equal(3, startedAt);
    }

    [Fact]
    public void Disabled_component_gets_no_per_frame_calls_and_reenabling_puts_it_last()
    {
        var go = new GameObject("go");
        var first = Recorder.On(go, "first");
        Recorder.On(go, "second");
        Host.Step();
        first.Enabled = false;
        // Drops the first step's entries and the OnDisable that switching the component off has
        // just added.
        Recorder.Take();
        Host.Step();
        Assert.Equal(new[] { "second.Update", "second.LateUpdate" }, Recorder.Take());
        first.Enabled = true;
        Host.Step();
        // OnEnable is noted at the assignment, before the step. The component then rejoins at the
        // end of the running order, so "second" goes ahead of it in both Update and LateUpdate.
        Assert.Equal(new[] { "first.OnEnable", "second.Update", "first.Update", "second.LateUpdate", "first.LateUpdate" }, Recorder.Take());
    }

    [Fact]
    public void Destroy_reports_at_once_and_runs_disabled_then_destruction_hooks_at_the_end_of_the_frame()
    {
        var root = TwoLevel().Instantiate(null);
        var child = root.Node.GetChild(0).GameObject;
        Host.Step();
        Recorder.Take();

        var killer = Recorder.On(new GameObject("killer"), "k");
        // The killer was made last, so the tree's updates have already run when it calls Destroy.
        // That is why all three appear in the journal, yet none of the matching LateUpdate calls
        // do.
        killer.OnUpdate = _ => GameObject.Destroy(root);
        Recorder.Take();
        Host.Step();

        Assert.True(root.IsDestroyed);
        Assert.True(child.IsDestroyed);
        var journal = Recorder.Take();
        // Destroyed objects get no after-frame call; their hooks come after the killer's.
        Assert.Equal(new[]
        {
            "k.Start", "a1.Update", "a2.Update", "b.Update", "k.Update", "k.LateUpdate",
            "a1.OnDisable", "a2.OnDisable", "b.OnDisable", "a1.OnDestroy", "a2.OnDestroy", "b.OnDestroy",
        }, journal);
        // With inactive objects included, the killer's recorder is still the one found, so the
        // destroyed tree is out of reach of a search.
        Assert.Equal("k", GameObject.FindObjectOfType<Recorder>(includeInactive: true)?.Label);
        Assert.DoesNotContain(SceneGraph.Objects, o => o == root || o == child);
    }

    [Fact]
    public void Never_woken_object_is_destroyed_without_hooks_and_find_skips_destroyed_objects()
    {
        var go = new GameObject("sleeping");
        // Deactivated before the recorder is added, so the component never wakes and owes no
        // OnDisable or OnDestroy later.
        go.SetActive(false);
        Recorder.On(go, "s");
        Assert.NotNull(GameObject.FindObjectOfType<Recorder>(includeInactive: true));
        Assert.Null(GameObject.FindObjectOfType<Recorder>());

        GameObject.Destroy(go);
        // The search misses the object straight after Destroy, before a step has finished the
        // removal.
        Assert.Null(GameObject.FindObjectOfType<Recorder>(includeInactive: true));
        Host.Step();
        Assert.Empty(Recorder.Take());
    }

    [Fact]
    public void Instance_ids_are_positive_and_unique_even_across_resets()
    {
        var a = new GameObject("a");
        // A reset destroys the existing objects but does not restart the id count, so an id kept
        // from before cannot match a newer object.
        EngineReset.ResetAll();
        var b = new GameObject("b");
        Assert.True(a.InstanceId > 0);
        Assert.True(b.InstanceId > a.InstanceId);
        Assert.True(a.IsDestroyed);
    }

    [Fact]
    public void Pause_resume_and_quit_reach_enabled_components_on_active_objects_only()
    {
        Recorder.On(new GameObject("on"), "on");
        var off = new GameObject("off");
        Recorder.On(off, "off");
        off.SetActive(false);
        Recorder.Take();

        Host.Pause();
        Host.Pause();
        Host.Resume();
        Host.Quit();
        Host.Quit();
        // The second Pause and second Quit add nothing. Because Resume ended the first pause, Quit
        // delivers a new Pause before its own hook.
        Assert.Equal(new[] { "on.Pause", "on.Resume", "on.Pause", "on.Quit" }, Recorder.Take());
        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void Reparenting_under_an_inactive_parent_deactivates_and_keeps_world_position()
    {
        var parent = new GameObject("parent");
        parent.Node.Position = new Vec3(10f, 0f);
        parent.SetActive(false);
        var go = new GameObject("go");
        Recorder.On(go, "g");
        go.Node.Position = new Vec3(3f, 4f);
        Recorder.Take();

        go.Node.SetParent(parent.Node);
        Assert.Equal(new[] { "g.OnDisable" }, Recorder.Take());
        // The local position is worked out again so that the world place holds: (3, 4) less the
        // parent's (10, 0) is (-7, 4).
        Assert.Equal(new Vec3(-7f, 4f), go.Node.LocalPosition);
        Assert.Equal(new Vec3(3f, 4f), go.Node.Position);
    }

    [Fact]
    public void A_duplicate_that_destroys_itself_on_creation_never_first_runs_and_find_returns_the_survivor()
    {
        var manager = new Template("manager", parent =>
        {
            var go = new GameObject("manager", parent);
            var r = Recorder.On(go, "m");
            r.OnAwake = self =>
            {
                // For the first copy the search returns the copy itself, so it stays. For the
                // second it returns the first, and the second destroys itself inside its own
                // Awake.
                var existing = GameObject.FindObjectOfType<Recorder>(includeInactive: true);
                if (existing != self) GameObject.Destroy(self.GameObject);
            };
            return go;
        });
        var first = manager.Instantiate(null);
        var second = manager.Instantiate(null);
        Host.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(first.GetComponent<Recorder>(), GameObject.FindObjectOfType<Recorder>());
        // Both copies carry the label "m", so the count shows that just one of them ever started.
        Assert.Equal(1, Recorder.Take().Count(l => l == "m.Start"));
    }
}
