using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Shell.Dialogs;

/// <summary>
/// The base of every full-screen dialog, carrying out the one-dialog protocol once: opening registers it
/// as the open dialog (closing the one before), shows its overlay (dimmed blocker, pop-in), locks the
/// board's touches and, unless the dialog says otherwise, pauses the defence; closing undoes each step.
/// The back key does what the close button does. A dialog adds only its content, filled in
/// <see cref="OnEnableHud"/>.
/// </summary>
public abstract class Dialog<T> : Singleton<T>, IDialog where T : Dialog<T>
{
    /// <summary>The dialog's hub: its overlay on the dialogs canvas, built by the scene.</summary>
    public Overlay? _Overlay;

    private Action? _OnBack;

    /// <summary>Whether the dialog is open (from its opening until its closing starts).</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Whether the defence stands still (guns and spawning) while this dialog is open.</summary>
    protected virtual bool PausesDefence => true;

    public void EnableHud()
    {
        ApplicationManager.SetDialog(this);
        bool wasOpen = IsOpen;
        IsOpen = true;
        if (_Overlay != null)
        {
            _Overlay.BackAction = _OnBack ??= Close;
            _Overlay.Show();
        }
        var board = GameManager.Instance;
        if (board != null && !wasOpen)
        {
            board.DisableTouch();
            if (PausesDefence) board.GamePause();
        }
        OnEnableHud();
    }

    /// <summary>Closes the dialog; nothing when it is not open, so a stray close cannot release what another dialog holds.</summary>
    public void DisableHud()
    {
        if (!IsOpen) return;
        IsOpen = false;
        _Overlay?.Hide();
        var board = GameManager.Instance;
        board?.EnableTouch();
        ApplicationManager.UnSetDialog(this);
        if (PausesDefence) board?.GameResume();
    }

    /// <summary>The close button, and the back key while the dialog is on top: the button sound, then closing.</summary>
    public void Close()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        DisableHud();
    }

    /// <summary>Fills the content when the dialog opens (also when it is opened again while open).</summary>
    protected virtual void OnEnableHud()
    {
    }

    protected override void OnDestroy()
    {
        if (IsOpen) ApplicationManager.UnSetDialog(this);
        base.OnDestroy();
    }
}
