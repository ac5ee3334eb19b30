using System.Collections;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Language;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Shell.Dialogs;

// The rate prompt: asked for at player levels and item levels that are multiples of five, shown once every dialog has closed.
public sealed partial class MessageManager
{
    /// <summary>The prompt comes at every level that is a multiple of this.</summary>
    public const int RateLevelStep = 5;

    /// <summary>A prompt has been asked for and waits for the dialogs to close.</summary>
    public bool _IsCheckEnableRate;

    /// <summary>When the level-up dialog closes: asks for the prompt at player levels 5, 10, 15 ... once the first tutorial is done.</summary>
    public void CheckPlayerLevelRate() => CheckLevelRate(PlayerData.Level);

    /// <summary>When a new highest item level is reached: asks for the prompt at item levels 5, 10, 15 ... once the first tutorial is done.</summary>
    public void CheckUnlockLevelRate() => CheckLevelRate(PlayerData.LastLevelUnlocked);

    /// <summary>
    /// Asks for the rate prompt; nothing when the player already went to rate the game (unless forced),
    /// when one is already waiting, or when one is on screen.
    /// </summary>
    public void ShowRate(bool is_force_open)
    {
        if (PlayerData.IsOpenRate && !is_force_open) return;
        if (_IsCheckEnableRate || (_UiMessageManager?.IsRateShown ?? false)) return;
        _IsCheckEnableRate = true;
        _UiMessageManager?.SetRateTexts(ApplicationLanguage.Text_description_header_rate_me, ApplicationLanguage.Text_description_rate_me,
            ApplicationLanguage.Text_label_rate_now);
        StartRoutine(ShowRateWhenFree());
    }

    /// <summary>The prompt's button: goes to the store page, and remembers the player went only if the page opened.</summary>
    public void AcceptRate()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        HideRate();
        if (ApplicationManager.OpenUrlStore()) PlayerData.IsOpenRate = true;
    }

    public void CloseRate()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        HideRate();
    }

    private void CheckLevelRate(int level)
    {
        if (level > 0 && level % RateLevelStep == 0 && this.IsTutorialCompleted(TutorialEnums.TutorialId.HowToPlayGame)) ShowRate(false);
    }

    private IEnumerator ShowRateWhenFree()
    {
        while (ApplicationManager.IsDialogEnable) yield return null;
        _UiMessageManager?.ShowRate();
        // Guns pause under the prompt; so that enemies do not walk on meanwhile, it holds the freeze too.
        ApplicationManager.HoldFreeze(FreezeCause.Prompt);
        PauseDefence();
        _IsCheckEnableRate = false;
    }

    private void HideRate()
    {
        bool shown = _UiMessageManager?.IsRateShown ?? false;
        _UiMessageManager?.HideRate();
        if (!shown) return;
        ApplicationManager.ReleaseFreeze(FreezeCause.Prompt);
        ResumeDefence();
    }
}
