namespace Brassmoor.Game.Shell.Dialogs;

/// <summary>The settings dialog: a dialog that pauses the defence, filled by its view as it opens.</summary>
public sealed class SettingManager : Dialog<SettingManager>
{
    public UISettingManager? _UiSettingManager;

    protected override void OnEnableHud() => _UiSettingManager?.Refresh();
}
