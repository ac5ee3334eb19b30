using Brassmoor.Game.Shell.Dialogs;

namespace Brassmoor.Game.Foundation.Managers;

// The one-dialog protocol and the freeze of the defence.
public partial class ApplicationManager
{
    /// <summary>The dialog currently open, or null.</summary>
    public static IDialog? _IDialog;

    private static FreezeCause _FreezeCauses;

    /// <summary>
    /// Something holds the game still: an open dialog, a round's ending sequence or a tutorial step. Enemies,
    /// guns and bullets stand still and other code waits while it is set. Closing a dialog releases only
    /// the dialog's own cause, so the others keep the game frozen.
    /// </summary>
    public static bool IsDialogEnable => _FreezeCauses != FreezeCause.None;

    /// <summary>Every cause holding the freeze now.</summary>
    public static FreezeCause FreezeCauses => _FreezeCauses;

    /// <summary>Holds the freeze for a cause until <see cref="ReleaseFreeze"/> with the same cause.</summary>
    public static void HoldFreeze(FreezeCause cause) => _FreezeCauses |= cause;

    public static void ReleaseFreeze(FreezeCause cause) => _FreezeCauses &= ~cause;

    /// <summary>Makes <paramref name="dialog"/> the open one: the one open before closes itself first.</summary>
    public static void SetDialog(IDialog dialog)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        if (_IDialog != null && !ReferenceEquals(_IDialog, dialog)) _IDialog.DisableHud();
        _IDialog = dialog;
        HoldFreeze(FreezeCause.Dialog);
    }

    /// <summary>The dialog has closed: it stops being the open one, and the dialog's cause of the freeze goes once no dialog is open.</summary>
    public static void UnSetDialog(IDialog dialog)
    {
        if (ReferenceEquals(_IDialog, dialog)) _IDialog = null;
        if (_IDialog == null) ReleaseFreeze(FreezeCause.Dialog);
    }

    private static void ResetDialogs()
    {
        _IDialog = null;
        _FreezeCauses = FreezeCause.None;
    }
}
