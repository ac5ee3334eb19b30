using System.Collections;
using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Shell.Dialogs;

/// <summary>
/// The player-facing messages: a short message (about a second), a notice with an icon (about two), a
/// forced message with buttons, and the rate prompt. The message and the notice each count down in
/// their own routine, once a second in real time, only while they are shown.
/// </summary>
public sealed partial class MessageManager : Singleton<MessageManager>
{
    /// <summary>Seconds a message is kept after it is shown or replaced (it goes one to two seconds later).</summary>
    public const float MessageSeconds = 1f;

    public const float NoticeSeconds = 2f;

    public UIMessageManager? _UiMessageManager;

    /// <summary>Seconds left on the message and on the notice.</summary>
    public float _TimeDisable;
    public float _TimeDisableNotice;

    public bool _IsEnableMessage;
    public bool _IsEnableNotice;

    /// <summary>The forced message's answers; each runs once.</summary>
    public Action? _OnCompletedForceMessage;
    public Action? OnCloseForceMessage;

    private readonly WaitForSecondsRealtime _OneSecond = new(1f);
    private RoutineHandle? _MessageRoutine;
    private RoutineHandle? _NoticeRoutine;

    /// <summary>Shows a short message; one already showing takes the new text and is kept a second more.</summary>
    public void ShowMessage(string text)
    {
        _UiMessageManager?.SetMessage(text);
        _TimeDisable = MessageSeconds;
        if (_IsEnableMessage) return;
        _IsEnableMessage = true;
        _UiMessageManager?.ShowMessageHud();
        _MessageRoutine = StartRoutine(CountDownMessage());
    }

    /// <summary>Shows a notice with an icon (a sprite key, or none); a new notice, not a replaced one, plays its sound.</summary>
    public void ShowNotice(string text, string? icon)
    {
        _UiMessageManager?.SetNotice(text, icon);
        _TimeDisableNotice = NoticeSeconds;
        if (_IsEnableNotice) return;
        _IsEnableNotice = true;
        _UiMessageManager?.ShowNoticeHud();
        this.PlayAudioSound(AudioEnums.SoundId.NoticeMissionCompleted);
        _NoticeRoutine = StartRoutine(CountDownNotice());
    }

    /// <summary>Shows a message that waits for an answer, at once; it can be closed (and the back key closes it) only when <paramref name="can_close"/>.</summary>
    public void ShowForceMessage(string text, bool can_close, Action? onCompleted, Action? onClose)
    {
        _OnCompletedForceMessage = onCompleted;
        OnCloseForceMessage = onClose;
        _UiMessageManager?.ShowForce(text, can_close);
    }

    public void DisableMessageHud()
    {
        _IsEnableMessage = false;
        StopRoutine(_MessageRoutine);
        _MessageRoutine = null;
        _UiMessageManager?.HideMessageHud();
    }

    public void DisableNoticeHud()
    {
        _IsEnableNotice = false;
        StopRoutine(_NoticeRoutine);
        _NoticeRoutine = null;
        _UiMessageManager?.HideNoticeHud();
    }

    public void DisableForceHud() => _UiMessageManager?.HideForce();

    /// <summary>Runs the forced message's accept answer once.</summary>
    public void DoCompletedForceMessage()
    {
        var done = _OnCompletedForceMessage;
        _OnCompletedForceMessage = null;
        done?.Invoke();
    }

    /// <summary>Runs the forced message's close answer once.</summary>
    public void DoCloseForceMessage()
    {
        var closed = OnCloseForceMessage;
        OnCloseForceMessage = null;
        closed?.Invoke();
    }

    private IEnumerator CountDownMessage()
    {
        while (_TimeDisable > 0f)
        {
            _TimeDisable -= 1f;
            yield return _OneSecond;
        }
        _MessageRoutine = null;
        DisableMessageHud();
    }

    private IEnumerator CountDownNotice()
    {
        while (_TimeDisableNotice > 0f)
        {
            _TimeDisableNotice -= 1f;
            yield return _OneSecond;
        }
        _NoticeRoutine = null;
        DisableNoticeHud();
    }

    private static void PauseDefence() => GameManager.Instance?.GamePause();

    private static void ResumeDefence() => GameManager.Instance?.GameResume();
}
