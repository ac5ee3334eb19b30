namespace Brassmoor.Engine;

/// <summary>
/// Runs the engine with no window, for tests and benchmarks. Creating one resets the engine, installs a
/// <see cref="FakeClock"/> that moves with every frame, and makes failing hooks throw.
/// </summary>
public sealed class HeadlessHost
{
    public const float DefaultFrameSeconds = 1f / 60f;

    public HeadlessHost(DateTimeOffset? start = null, bool rethrowHookErrors = true)
    {
        EngineReset.ResetAll();
        FakeClock = new FakeClock(start);
        Clock.Provider = FakeClock;
        Hooks.Rethrow = rethrowHookErrors;
    }

    public FakeClock FakeClock { get; }

    public Rendering.DrawList LastDrawList => EngineLoop.DrawList;

    /// <summary>Runs frames of <paramref name="dt"/> seconds each; the fake clock moves on by the same amount per frame.</summary>
    public void Step(int frames = 1, float dt = DefaultFrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            FakeClock.Advance(TimeSpan.FromSeconds(dt));
            EngineLoop.RunFrame(dt);
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of frame time have passed.</summary>
    public void StepSeconds(float seconds, float dt = DefaultFrameSeconds)
    {
        int frames = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        Step(Math.Max(frames, 0), dt);
    }

    /// <summary>Moves the wall clock without running frames (time away from the game, or a clock change).</summary>
    public void AdvanceClock(TimeSpan by) => FakeClock.Advance(by);

    public void PointerDown(Vec2 canvasPixels) => Input.FeedPointerDown(canvasPixels);
    public void PointerMove(Vec2 canvasPixels) => Input.FeedPointerMove(canvasPixels);
    public void PointerUp(Vec2 canvasPixels) => Input.FeedPointerUp(canvasPixels);
    public void Back() => Input.FeedBack();
    public void Wheel(float notches) => Input.FeedWheel(notches);

    public void PointerDownWorld(Vec3 world) => PointerDown(ToCanvas(world));
    public void PointerMoveWorld(Vec3 world) => PointerMove(ToCanvas(world));
    public void PointerUpWorld(Vec3 world) => PointerUp(ToCanvas(world));

    /// <summary>Press, a frame, release, a frame: a tap the game sees over two frames.</summary>
    public void Tap(Vec2 canvasPixels)
    {
        PointerDown(canvasPixels);
        Step();
        PointerUp(canvasPixels);
        Step();
    }

    public void TapWorld(Vec3 world) => Tap(ToCanvas(world));

    public void Pause() => Application.Pause();
    public void Resume() => Application.Resume();
    public void Quit() => Application.Quit();

    private static Vec2 ToCanvas(Vec3 world)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("No enabled camera to place a world pointer through.");
        return camera.WorldToScreen(world);
    }
}
