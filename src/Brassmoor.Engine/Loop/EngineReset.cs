namespace Brassmoor.Engine;

/// <summary>
/// Puts the engine back to its starting state so tests do not see each other: no objects, time at zero,
/// no routines, tweens, input or camera, system clock, fresh random generator. Static game state
/// (managers, player state) registers its own reset here. Whether hook errors are rethrown is the
/// host's setting and stays as it is.
/// </summary>
public static class EngineReset
{
    private static readonly List<Action> _resets = new();

    /// <summary>Adds a reset to run after the engine's own; registering the same delegate twice keeps one.</summary>
    public static void Register(Action reset)
    {
        ArgumentNullException.ThrowIfNull(reset);
        if (!_resets.Contains(reset)) _resets.Add(reset);
    }

    public static void ResetAll()
    {
        SceneManager.Reset();
        SceneGraph.Reset();
        Lifecycle.Reset();
        RoutineScheduler.Reset();
        Time.Reset();
        Clock.Reset();
        GameRandom.Reset();
        Input.Reset();
        Camera.Reset();
        Tweens.Reset();
        Physics2D.Reset();
        UiPointer.Reset();
        Overlay.Reset();
        AudioSource.Reset();
        Rendering.DrawListBuilder.Reset();
        TextMeasure.Reset();
        Application.Reset();
        AnalyticsService.Reset();
        Localization.LocalizationManager.Shared.Reset();
        EngineLoop.Reset();
        for (int i = 0; i < _resets.Count; i++) _resets[i]();
    }
}
