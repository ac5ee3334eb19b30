using System.Collections;

namespace Brassmoor.Engine;

/// <summary>A running timed routine. Stop it with this handle, or yield it from another routine to wait until it ends.</summary>
public sealed class RoutineHandle
{
    internal readonly IEnumerator Body;
    internal WaitKind Wait;
    internal int EarliestFrame;
    internal double WaitUntilTime;
    internal Func<bool>? Condition;
    internal RoutineHandle? Awaited;
    internal bool Executing;
    internal int Waiters;

    internal RoutineHandle(Component owner, IEnumerator body, string? tag)
    {
        Owner = owner;
        Body = body;
        Tag = tag;
    }

    public Component Owner { get; }
    public string? Tag { get; }

    /// <summary>False once the routine has ended, failed or been stopped; it never resumes after that.</summary>
    public bool IsRunning { get; private set; } = true;

    public void Stop() => End();

    internal void End()
    {
        if (!IsRunning) return;
        IsRunning = false;
        Condition = null;
        if (Awaited != null) Awaited.Waiters--;
        Awaited = null;
        Owner.RoutineCount--;
    }
}
