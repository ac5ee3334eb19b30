using Brassmoor.Engine;

namespace Brassmoor.Game;

/// <summary>How components use the mission bus; like <see cref="ActionManagerExtension"/>, a missing bus makes each a no-op returning null.</summary>
public static class MissionManagerExtension
{
    public static MissionEventDispatcher? RegisterMissionEvent(this Component component, string missionKey, Action<object?> callback)
        => MissionEventDispatcher.InstanceAwake()?.RegisterEvent(missionKey, callback);

    public static MissionEventDispatcher? RemoveMissionEvent(this Component component, string missionKey, Action<object?> callback)
        => MissionEventDispatcher.InstanceAwake()?.RemoveEvent(missionKey, callback);

    public static MissionEventDispatcher? PostMissionEvent(this Component component, string missionKey, object? param = null)
        => MissionEventDispatcher.InstanceAwake()?.PostEvent(missionKey, param);
}
