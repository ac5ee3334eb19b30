using System.Collections;

namespace Brassmoor.Engine;

/// <summary>
/// Resumes timed routines: those waiting for a frame, a time, a condition or another routine in the
/// routine phase, end-of-frame waits after drawing. A wait begun in frame N is looked at from frame
/// N + 1 on. One list in start order; ended routines are swept out after each phase.
/// </summary>
internal static class RoutineScheduler
{
    // Float frame times summed in double land a hair either side of round numbers.
    private const double TimeTolerance = 1e-6;

    private static readonly List<RoutineHandle> _routines = new();
    private static bool _inEndOfFrame;
    private static int _walkDepth;

    public static int Count => _routines.Count;

    public static RoutineHandle Start(Component owner, IEnumerator body, string? tag)
    {
        var handle = new RoutineHandle(owner, body, tag);
        owner.RoutineCount++;
        _routines.Add(handle);
        Advance(handle);
        return handle;
    }

    public static void StopTagged(string tag)
    {
        for (int i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.IsRunning && string.Equals(r.Tag, tag, StringComparison.Ordinal)) r.End();
        }
    }

    public static void StopOwnedBy(Component owner)
    {
        if (owner.RoutineCount <= 0) return;
        for (int i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.IsRunning && r.Owner == owner) r.End();
        }
    }

    /// <summary>The routine phase of the frame.</summary>
    public static void ResumeDue()
    {
        int frame = Time.FrameCount;
        _walkDepth++;
        try
        {
            int n = _routines.Count;
            for (int i = 0; i < n; i++)
            {
                var r = _routines[i];
                if (!r.IsRunning || r.Executing || r.Wait == WaitKind.EndOfFrame || r.EarliestFrame > frame) continue;
                if (IsDue(r)) Advance(r);
            }
        }
        finally
        {
            EndWalk();
        }
    }

    /// <summary>The end-of-frame phase, after drawing.</summary>
    public static void ResumeEndOfFrame()
    {
        int frame = Time.FrameCount;
        _inEndOfFrame = true;
        _walkDepth++;
        try
        {
            int n = _routines.Count;
            for (int i = 0; i < n; i++)
            {
                var r = _routines[i];
                if (r.IsRunning && !r.Executing && r.Wait == WaitKind.EndOfFrame && r.EarliestFrame <= frame) Advance(r);
            }
        }
        finally
        {
            _inEndOfFrame = false;
            EndWalk();
        }
    }

    private static bool IsDue(RoutineHandle r)
    {
        switch (r.Wait)
        {
            case WaitKind.ScaledSeconds: return Time.ScaledTime + TimeTolerance >= r.WaitUntilTime;
            case WaitKind.RealSeconds: return Time.UnscaledTime + TimeTolerance >= r.WaitUntilTime;
            case WaitKind.Routine: return r.Awaited == null || !r.Awaited.IsRunning;
            case WaitKind.Condition:
                try
                {
                    return r.Condition == null || r.Condition();
                }
                catch (Exception e)
                {
                    Hooks.Report(e, $"Wait condition of a routine on {r.Owner}");
                    r.End();
                    if (Hooks.Rethrow) throw;
                    return false;
                }
            default: return true;
        }
    }

    private static void Advance(RoutineHandle r)
    {
        bool more;
        r.Executing = true;
        try
        {
            more = r.Body.MoveNext();
        }
        catch (Exception e)
        {
            r.Executing = false;
            Hooks.Report(e, $"Routine {r.Body.GetType().Name} on {r.Owner}");
            r.End();
            if (Hooks.Rethrow) throw;
            return;
        }
        r.Executing = false;
        if (!r.IsRunning) return;
        if (!more)
        {
            r.End();
            if (r.Waiters > 0 && _walkDepth > 0 && !_inEndOfFrame) ResumeWaitersOf(r);
            return;
        }
        SetWait(r, r.Body.Current);
    }

    // A routine waiting for this one goes on in the same frame, wherever it stands in the list.
    private static void ResumeWaitersOf(RoutineHandle ended)
    {
        int frame = Time.FrameCount;
        for (int i = 0; i < _routines.Count; i++)
        {
            var w = _routines[i];
            if (w.IsRunning && !w.Executing && w.Wait == WaitKind.Routine && w.Awaited == ended && w.EarliestFrame <= frame)
                Advance(w);
        }
    }

    private static void SetWait(RoutineHandle r, object? yielded)
    {
        int frame = Time.FrameCount;
        r.EarliestFrame = frame + 1;
        r.Condition = null;
        if (r.Awaited != null) r.Awaited.Waiters--;
        r.Awaited = null;
        switch (yielded)
        {
            case null:
                r.Wait = WaitKind.NextFrame;
                break;
            case WaitForSeconds w:
                r.Wait = WaitKind.ScaledSeconds;
                r.WaitUntilTime = Time.ScaledTime + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                r.Wait = WaitKind.RealSeconds;
                r.WaitUntilTime = Time.UnscaledTime + w.Seconds;
                break;
            case WaitForEndOfFrame:
                r.Wait = WaitKind.EndOfFrame;
                // Inside a frame this frame's end is still to come; between frames or at the end itself, the next one's.
                r.EarliestFrame = EngineLoop.InFrame && !_inEndOfFrame ? frame : frame + 1;
                break;
            case WaitUntil w:
                r.Wait = WaitKind.Condition;
                r.Condition = w.Condition;
                break;
            case RoutineHandle other:
                r.Wait = WaitKind.Routine;
                r.Awaited = other;
                other.Waiters++;
                break;
            case IEnumerator nested:
                // A nested routine runs as its own routine of the same component; this one waits for it.
                r.Wait = WaitKind.Routine;
                r.Awaited = r.Owner.GameObject.ActiveInHierarchyFlag ? Start(r.Owner, nested, r.Tag) : null;
                if (r.Awaited != null) r.Awaited.Waiters++;
                break;
            default:
                r.Wait = WaitKind.NextFrame;
                break;
        }
    }

    private static void EndWalk()
    {
        if (--_walkDepth > 0) return;
        int write = 0;
        for (int i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.IsRunning) _routines[write++] = r;
        }
        _routines.RemoveRange(write, _routines.Count - write);
    }

    public static void Reset()
    {
        _routines.Clear();
        _inEndOfFrame = false;
        _walkDepth = 0;
    }
}
