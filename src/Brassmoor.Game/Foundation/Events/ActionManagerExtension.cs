using Brassmoor.Engine;

namespace Brassmoor.Game.Foundation.Events;

/// <summary>
/// How components use the general bus. Each finds the bus first and does nothing (returning null)
/// when there is none; the component argument only makes the call read as the component's own.
/// </summary>
public static class ActionManagerExtension
{
    public static ActionEventDispatcher? RegisterActionEvent(this Component component, ActionEnums.ActionID actionID, Action<object?> callback)
        => ActionEventDispatcher.InstanceAwake()?.RegisterEvent(actionID, callback);

    public static ActionEventDispatcher? RemoveActionEvent(this Component component, ActionEnums.ActionID actionID, Action<object?> callback)
        => ActionEventDispatcher.InstanceAwake()?.RemoveEvent(actionID, callback);

    public static ActionEventDispatcher? PostActionEvent(this Component component, ActionEnums.ActionID actionID, object? param = null)
        => ActionEventDispatcher.InstanceAwake()?.PostEvent(actionID, param);
}
