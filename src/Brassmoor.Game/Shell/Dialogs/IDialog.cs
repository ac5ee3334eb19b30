namespace Brassmoor.Game.Shell.Dialogs;

/// <summary>A full-screen dialog in the one-dialog protocol: opening one closes the one that is open.</summary>
public interface IDialog
{
    /// <summary>Closes the dialog, undoing what opening it did.</summary>
    void DisableHud();

    /// <summary>Opens the dialog, closing any other first.</summary>
    void EnableHud();
}
