/*
 * Drives scene changes through the loading screen by stepping frames and noting when the callbacks
 * and the switch happen. The constructor registers the scenes; loading "start" builds the loading
 * screen and with it LoadingManager.Instance, so tests that need the manager load that scene
 * first. The "plain" scene has no manager and shows the direct path. The remaining tests cover the
 * path without a splash screen and a scene name that is not registered.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Loading;
using Brassmoor.Game.Scenes;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Foundation.Loading;

public sealed class LoadingManagerTests : GameTest
{
    private readonly List<string> _events = new();

    public LoadingManagerTests()
    {
        SceneManager.Register("start", () => LoadingScreen.Build());
        SceneManager.Register("plain", () => new GameObject("plain thing"));
        SceneManager.Register("target", () => new GameObject("target thing"));
    }

    /// <summary>
    /// Usable just after "start" has been loaded, as both the instance and its canvas group must
    /// exist.
    /// </summary>
    private static GameObject Screen => LoadingManager.Instance!._CanvasGroup!.GameObject;

    private void RunUntil(Func<bool> done, int maxFrames = 600)
    {
        // The frame limit turns a load that hangs into a failed assertion instead of an endless
        // loop.
        for (int i = 0; i < maxFrames && !done(); i++) Host.Step();
        Assert.True(done(), "the loading did not finish");
    }

    [Fact]
    public void An_instant_load_still_keeps_the_screen_up_a_second_from_the_load_start()
    {
        SceneManager.LoadScene("start");
        var manager = LoadingManager.Instance!;
        // The value -1 means "not happened yet", which lets the wait below end as soon as the end
        // callback stores a real time.
        double loadStarted = -1, activated = -1, ended = -1;
        float alphaAtActivation = -1;
        bool screenUpAtActivation = false;
        // Alpha and visibility are sampled at the very moment of the switch, because the fade out
        // changes both before the wait is over.
        SceneManager.SceneLoaded += name =>
        {
            activated = Time.UnscaledTime;
            alphaAtActivation = manager._CanvasGroup!.Alpha;
            screenUpAtActivation = Screen.ActiveInHierarchy;
        };

        var returned = manager.ExecuteLoading("target", () => loadStarted = Time.UnscaledTime, () => ended = Time.UnscaledTime);

        Assert.Same(manager, returned);
        Assert.True(Screen.ActiveSelf);
        RunUntil(() => ended >= 0);

        // The fade in takes about a fifth of a second before the load begins.
        Assert.InRange(loadStarted, 0.15, 0.3);
        // The minimum counts from the start of the load, not from the start of the fade in. The
        // small tolerance absorbs rounding in the summed frame times.
        Assert.True(activated - loadStarted >= LoadingManager.MinimumSeconds - 1e-4, $"activated {activated - loadStarted:F3} s after the load began");
        Assert.True(screenUpAtActivation);
        Assert.Equal(1f, alphaAtActivation);
        Assert.InRange(ended - activated, 0.15, 0.3);
        Assert.Equal("target", SceneManager.ActiveSceneName);
        Assert.False(Screen.ActiveSelf);
        Assert.Equal(0f, manager._CanvasGroup!.Alpha);
        Assert.False(manager.GameObject.IsDestroyed);
    }

    [Fact]
    public void The_message_is_shown_on_the_screen()
    {
        SceneManager.LoadScene("start");
        var manager = LoadingManager.Instance!;

        manager.ExecuteLoading("target", "Warming up the boilers");

        // No frame is stepped before this check, so the message must be set within the
        // ExecuteLoading call.
        Assert.Equal("Warming up the boilers", manager.UILoadingInformation!.Content);
    }

    [Fact]
    public void Without_a_loading_manager_the_scene_loads_at_once_between_the_callbacks()
    {
        SceneManager.LoadScene("plain");
        var caller = GameObject.FindWithTag("Untagged")!.AddComponent<Probe>();

        // The helper falls back to a direct load and returns null. The active scene name recorded
        // by the callbacks proves the order: start, switch, end, all before the call returns.
        var returned = caller.ExecuteLoading("target",
            () => _events.Add("start in " + SceneManager.ActiveSceneName),
            () => _events.Add("end in " + SceneManager.ActiveSceneName));

        Assert.Null(returned);
        Assert.Equal(["start in plain", "end in target"], _events);
    }

    private sealed class Probe : Component;

    [Fact]
    public void Without_the_splash_screen_the_switch_happens_at_once()
    {
        SceneManager.LoadScene("start");
        var manager = LoadingManager.Instance!;
        // Execute takes no callbacks itself, so they are registered beforehand.
        manager.RegisterEvent(() => _events.Add("begin"), () => _events.Add("end in " + SceneManager.ActiveSceneName));

        manager.Execute("target", isFade: true, isUseSplashScreen: false, "");

        // Nothing was stepped, so the switch was immediate even though isFade is true.
        Assert.Equal(["begin", "end in target"], _events);
        Assert.False(Screen.ActiveSelf);
    }

    [Fact]
    public void A_scene_that_does_not_exist_takes_the_screen_away_and_leaves_the_scene_as_it_was()
    {
        SceneManager.LoadScene("start");
        var manager = LoadingManager.Instance!;

        manager.ExecuteLoading("nowhere", null, () => _events.Add("end"));
        // Two seconds leave room for the fade in and the failed load. The end callback must stay
        // silent, since no new scene was reached, and the log has to name the missing scene.
        Host.StepSeconds(2f);

        Assert.False(Screen.ActiveSelf);
        Assert.Equal("start", SceneManager.ActiveSceneName);
        Assert.Empty(_events);
        Assert.Contains(LogLines, l => l.Contains("nowhere"));
    }
}
