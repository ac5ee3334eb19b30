namespace Brassmoor.Engine;

/// <summary>What the analytics dependency check found.</summary>
public enum AnalyticsStatus
{
    /// <summary>Events can be recorded.</summary>
    Available,

    /// <summary>The events file cannot be written; events are still logged.</summary>
    Unavailable,
}
