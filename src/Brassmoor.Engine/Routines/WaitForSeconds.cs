namespace Brassmoor.Engine;

/// <summary>Yielded from a routine: resume after this many seconds of scaled time. Safe to keep and yield again.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; set; } = seconds;
}
