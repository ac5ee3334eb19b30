namespace Brassmoor.Engine;

/// <summary>Yielded from a routine: resume on the first frame (after this one) when the condition holds; checked once a frame.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition ?? throw new ArgumentNullException(nameof(condition));
}
