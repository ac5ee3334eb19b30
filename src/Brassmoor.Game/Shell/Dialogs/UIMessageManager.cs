using Brassmoor.Engine;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Shell.Dialogs;

/// <summary>
/// The messages' view: the short message and the notice (plates that pop in over everything and go
/// when tapped), the forced message and the rate prompt (each over a dim that holds every press).
/// Missing widgets are skipped. The buttons forward to the <see cref="MessageManager"/>.
/// </summary>
public sealed class UIMessageManager : Component
{
    /// <summary>The message and the notice grow from nothing to full size in this long.</summary>
    public const float PopSeconds = 0.2f;

    public Node? _TransformMessageHud;
    public Text? _MessageText;

    public Node? _TransformNoticeHud;
    public Text? _NoticeText;
    public Image? _NoticeIcon;

    public Overlay? _TransformForceGroup;
    public Text? _ForceText;
    public Node? transform_close_update;

    public Overlay? transform_rate_hud;
    public Text? header_rate_now;
    public Text? _Description_Rate;
    public Text? label_rate_now;

    private Action? _OnCloseForce;
    private Action? _OnCloseRate;

    public bool IsMessageShown => _TransformMessageHud?.GameObject.ActiveSelf ?? false;
    public bool IsNoticeShown => _TransformNoticeHud?.GameObject.ActiveSelf ?? false;
    public bool IsForceShown => _TransformForceGroup?.IsVisible ?? false;
    public bool IsRateShown => transform_rate_hud?.IsVisible ?? false;

    public void SetMessage(string text)
    {
        if (_MessageText != null) _MessageText.Content = text;
    }

    public void ShowMessageHud() => Pop(_TransformMessageHud);

    public void HideMessageHud() => _TransformMessageHud?.GameObject.SetActive(false);

    public void SetNotice(string text, string? icon)
    {
        if (_NoticeText != null) _NoticeText.Content = text;
        if (_NoticeIcon != null)
        {
            _NoticeIcon.SpriteKey = icon;
            _NoticeIcon.Enabled = icon != null;
        }
    }

    public void ShowNoticeHud() => Pop(_TransformNoticeHud);

    public void HideNoticeHud() => _TransformNoticeHud?.GameObject.SetActive(false);

    /// <summary>Shows the forced message at once; the close button (and the back key) only when it may be closed.</summary>
    public void ShowForce(string text, bool canClose)
    {
        if (_ForceText != null) _ForceText.Content = text;
        transform_close_update?.GameObject.SetActive(canClose);
        if (_TransformForceGroup == null) return;
        _TransformForceGroup.Animated = false;
        _TransformForceGroup.HideOnBack = canClose;
        _TransformForceGroup.BackAction = _OnCloseForce ??= CloseForceMessage;
        _TransformForceGroup.Show();
    }

    public void HideForce() => _TransformForceGroup?.Hide();

    public void SetRateTexts(string header, string description, string button)
    {
        if (header_rate_now != null) header_rate_now.Content = header;
        if (_Description_Rate != null) _Description_Rate.Content = description;
        if (label_rate_now != null) label_rate_now.Content = button;
    }

    public void ShowRate()
    {
        if (transform_rate_hud == null) return;
        transform_rate_hud.BackAction = _OnCloseRate ??= CloseRate;
        transform_rate_hud.Show();
    }

    public void HideRate() => transform_rate_hud?.Hide();

    public void AcceptMessage()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        HideForce();
        MessageManager.Instance?.DoCompletedForceMessage();
    }

    public void CloseForceMessage()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        HideForce();
        MessageManager.Instance?.DoCloseForceMessage();
    }

    public void AcceptRate() => MessageManager.Instance?.AcceptRate();

    public void CloseRate() => MessageManager.Instance?.CloseRate();

    public void CloseMessage() => MessageManager.Instance?.DisableMessageHud();

    public void CloseNotice() => MessageManager.Instance?.DisableNoticeHud();

    private static void Pop(Node? hub)
    {
        if (hub == null) return;
        hub.GameObject.SetActive(true);
        Tweens.Kill(hub);
        hub.LocalScale = new Vec3(0f, 0f, 1f);
        Tweens.Scale(hub, Vec3.One, PopSeconds).SetEase(Ease.OutBack).SetIgnoreTimeScale();
    }
}
