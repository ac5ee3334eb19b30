/*
 * Pins down which object counts as the instance of a Singleton type: the first to wake holds the
 * place, a later one destroys its own object, and a destroyed or reset manager frees it. Instance
 * reports the current holder, while InstanceAwake can also find a manager that has not woken yet.
 * Managers are made inactive where a field must be set, or a lookup done, before Awake runs.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Foundation.Managers;

public sealed class SingletonTests : GameTest
{
    private sealed class Manager : Singleton<Manager>
    {
        public int Woken;

        protected override void Awake()
        {
            // The base call decides who is the instance, so it must come before the comparison. A
            // duplicate fails the comparison and keeps Woken at 0, which is how a subclass skips
            // its own set-up.
            base.Awake();
            if (ReferenceEquals(Instance, this)) Woken++;
        }
    }

    private static Manager MakeManager(string name, bool persistent = false)
    {
        // The persistent flag must be set before activation, since activation runs Awake.
        var manager = Make<Manager>(name, active: false);
        manager._IsPersistent = persistent;
        manager.GameObject.SetActive(true);
        return manager;
    }

    /// <summary>
    /// A duplicate gives way whether or not it is marked persistent.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_manager_removes_its_own_object_and_the_first_stays_the_instance(bool duplicatePersistent)
    {
        var first = MakeManager("first");
        var second = MakeManager("second", duplicatePersistent);

        Assert.True(second.GameObject.IsDestroyed);
        Assert.Same(first, Manager.Instance);
        Assert.Equal(0, second.Woken);

        Host.Step();

        // The duplicate's destruction hook has run by now and must not have cleared the live manager.
        Assert.Same(first, Manager.Instance);
        Assert.Same(first, Manager.InstanceAwake());
    }

    [Fact]
    public void A_persistent_manager_survives_a_scene_load_and_a_plain_one_leaves_no_instance()
    {
        SceneManager.Register("next", () => { });
        // A second type is needed because static state in a generic class is separate for each
        // type argument; two objects of type Manager would be duplicates of one another.
        var kept = Make<KeptManager>("kept", active: false);
        kept._IsPersistent = true;
        kept.GameObject.SetActive(true);
        var plain = MakeManager("plain");

        SceneManager.LoadScene("next");

        Assert.False(kept.GameObject.IsDestroyed);
        Assert.Same(kept, KeptManager.Instance);
        Assert.True(plain.GameObject.IsDestroyed);
        Assert.Null(Manager.Instance);
        Assert.Null(Manager.InstanceAwake());
    }

    private sealed class KeptManager : Singleton<KeptManager>;

    [Fact]
    public void InstanceAwake_finds_a_manager_on_an_inactive_object_before_it_wakes()
    {
        var sleeping = Make<Manager>("sleeping", active: false);

        // Checked before the search, while the sleeping manager has not registered itself.
        Assert.Null(Manager.Instance);
        Assert.Same(sleeping, Manager.InstanceAwake());

        // Waking later keeps it as the instance rather than treating it as a duplicate.
        sleeping.GameObject.SetActive(true);
        Assert.False(sleeping.GameObject.IsDestroyed);
        Assert.Equal(1, sleeping.Woken);
    }

    [Fact]
    public void A_destroyed_manager_is_not_found_and_a_new_one_takes_its_place()
    {
        var old = MakeManager("old");
        GameObject.Destroy(old.GameObject);
        // The step lets the destruction finish, so the replacement below is not taken for a
        // duplicate of the old manager.
        Host.Step();
        Assert.Null(Manager.Instance);

        var replacement = MakeManager("replacement");

        Assert.Same(replacement, Manager.Instance);
        Assert.False(replacement.GameObject.IsDestroyed);
    }

    [Fact]
    public void The_engine_reset_forgets_the_instance()
    {
        MakeManager("any");

        // The manager's object is not destroyed by the test, so it is the reset that must clear
        // the reference.
        EngineReset.ResetAll();

        Assert.Null(Manager.Instance);
        Assert.Null(Manager.InstanceAwake());
    }
}
