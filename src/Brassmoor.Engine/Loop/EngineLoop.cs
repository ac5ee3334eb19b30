using Brassmoor.Engine.Rendering;
using Brassmoor.Engine.Storage;

namespace Brassmoor.Engine;

/// <summary>Runs one frame of the game. Hosts call <see cref="RunFrame"/> once per displayed frame.</summary>
public static class EngineLoop
{
    /// <summary>Whether a frame is being run (hooks and routines can tell a frame from set-up code).</summary>
    public static bool InFrame { get; private set; }

    /// <summary>What the last frame showed; the host paints it.</summary>
    public static DrawList DrawList { get; } = new();

    /// <summary>Whether frames build the draw list (a benchmark of game logic alone can switch it off).</summary>
    public static bool DrawEnabled { get; set; } = true;

    /// <summary>
    /// One frame, always in this order:
    /// 0. background scene loads: build waiting ones, activate those allowed before this frame;
    /// 1. input: this frame's pointer and wheel, offered to the user interface first, and the back key to the
    ///    top overlay; audio sources whose clip has played out stop;
    /// 2. first-run hooks of components enabled before this frame;
    /// 3. per-frame calls, in the order components became enabled;
    /// 4. timed routines due (next frame, elapsed waits, conditions, ended routines);
    /// 5. tweens;
    /// 6. after-frame calls, same order as 3, then trigger contacts;
    /// 7. drawing: the scene is walked into <see cref="DrawList"/> for the host to paint;
    /// 8. end-of-frame routines, deferred destructions, then the store commits this frame's writes.
    /// </summary>
    /// <param name="frameSeconds">Measured time since the last frame; clamped to <see cref="Time.MaxDeltaTime"/>.</param>
    public static void RunFrame(float frameSeconds)
    {
        if (InFrame) throw new InvalidOperationException("A frame is already running.");
        InFrame = true;
        try
        {
            Time.BeginFrame(frameSeconds);
            SceneManager.AdvanceLoads();
            Input.BeginFrame();
            AudioSource.BeginFrame();
            UiPointer.Route();
            Overlay.RouteBack();
            Lifecycle.RunStarts();
            Lifecycle.RunUpdates();
            RoutineScheduler.ResumeDue();
            Tweens.Advance();
            Lifecycle.RunLateUpdates();
            Physics2D.Step();
            if (DrawEnabled) DrawListBuilder.Build(DrawList);
            RoutineScheduler.ResumeEndOfFrame();
            SceneGraph.FlushDestroyed();
            Prefs.Commit();
        }
        finally
        {
            InFrame = false;
        }
    }

    internal static void Reset()
    {
        InFrame = false;
        DrawEnabled = true;
        DrawList.Reset();
    }
}
