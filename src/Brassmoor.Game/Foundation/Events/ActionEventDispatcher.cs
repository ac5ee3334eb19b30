namespace Brassmoor.Game.Foundation.Events;

/// <summary>The general bus: counters to refresh, boosts switched on, interaction locked, language changed.</summary>
public sealed class ActionEventDispatcher : EventDispatcher<ActionEventDispatcher, ActionEnums.ActionID>
{
    protected override string KeyOf(ActionEnums.ActionID id) => ActionEnums.GetActionString(id);
}
