using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Foundation.Timing;

/// <summary>The frame clock: calls its callbacks once a frame, in the order they were added. Callbacks read the frame time themselves.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public readonly List<Action> HandleOnUpdateTime = new();

    // The list as it stood when the frame's calls began, so a callback may add or remove callbacks.
    private readonly List<Action> _calling = new();

    public TimeManager RegisterTimeUpdate(Action action)
    {
        HandleOnUpdateTime.Add(action);
        return this;
    }

    /// <summary>Takes out the first registration of the callback; one that is not there changes nothing.</summary>
    public TimeManager UnregisterTimeUpdate(Action action)
    {
        HandleOnUpdateTime.Remove(action);
        return this;
    }

    protected override void Update()
    {
        _calling.AddRange(HandleOnUpdateTime);
        try
        {
            for (int i = 0; i < _calling.Count; i++) _calling[i]();
        }
        finally
        {
            _calling.Clear();
        }
    }
}
