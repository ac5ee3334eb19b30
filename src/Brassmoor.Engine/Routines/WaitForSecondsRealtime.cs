namespace Brassmoor.Engine;

/// <summary>Yielded from a routine: resume after this many seconds of unscaled time (a zero time scale does not hold it). Safe to keep and yield again.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; set; } = seconds;
}
