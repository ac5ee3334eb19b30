namespace Brassmoor.Game;

/// <summary>The bus for mission progress reports, keyed by the mission's key.</summary>
public sealed class MissionEventDispatcher : EventDispatcher<MissionEventDispatcher>
{
    public MissionEventDispatcher RegisterEvent(string missionKey, Action<object?> callback)
    {
        RegisterKey(missionKey, callback);
        return this;
    }

    public MissionEventDispatcher RemoveEvent(string missionKey, Action<object?> callback)
    {
        RemoveKey(missionKey, callback);
        return this;
    }

    public MissionEventDispatcher PostEvent(string missionKey, object? param)
    {
        PostKey(missionKey, param);
        return this;
    }
}
