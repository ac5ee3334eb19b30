namespace Brassmoor.Game.Foundation.Events;

/// <summary>The general bus: counters to refresh, boosts switched on, interaction locked, language changed.</summary>
public sealed class ActionEventDispatcher : EventDispatcher<ActionEventDispatcher>
{
    public ActionEventDispatcher RegisterEvent(ActionEnums.ActionID actionID, Action<object?> callback)
    {
        RegisterKey(ActionEnums.GetActionString(actionID), callback);
        return this;
    }

    public ActionEventDispatcher RemoveEvent(ActionEnums.ActionID actionID, Action<object?> callback)
    {
        RemoveKey(ActionEnums.GetActionString(actionID), callback);
        return this;
    }

    public ActionEventDispatcher PostEvent(ActionEnums.ActionID actionID, object? param)
    {
        PostKey(ActionEnums.GetActionString(actionID), param);
        return this;
    }
}
