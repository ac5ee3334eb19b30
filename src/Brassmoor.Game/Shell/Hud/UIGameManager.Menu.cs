using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Features.Shop;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Dialogs;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Shell.Hud;

// The menu buttons. Each is silent while the tutorial locks the display; otherwise it plays the tap,
// checks the player level its feature needs and opens that feature's dialog. A feature whose dialog
// is not in the game yet plays the tap and opens nothing.
public sealed partial class UIGameManager
{
    /// <summary>Opens the shop on its item card; the card's badge has been seen.</summary>
    public void OpenKittyShop()
    {
        if (!Tap()) return;
        this.PostCompletedTutorial(TutorialEnums.TutorialId.HowToPlayGame);
        SetStateNoticeShop(false);
        ShopManager.Instance?.EnableItemShop();
    }

    /// <summary>Opens the shop on its equipment view; the equipment badge has been seen.</summary>
    public void OpenUpgradeShop()
    {
        if (!Tap()) return;
        this.PostCompletedTutorial(TutorialEnums.TutorialId.HowToPlayGame);
        SetStateNoticeEquipments(false);
        ShopManager.Instance?.EnableEquipmentShop();
    }

    public void OpenSettings()
    {
        if (!Tap()) return;
        SettingManager.Instance?.EnableHud();
    }

    /// <summary>The speed-up dialog comes with the timed boosts; the tutorial hears of the press already.</summary>
    public void OpenSpeedUp()
    {
        if (!Tap()) return;
        this.PostCompletedTutorial(TutorialEnums.TutorialId.HowToPlayGame);
    }

    /// <summary>The more-cash dialog comes with the timed boosts.</summary>
    public void InteractMoreCash() => Tap();

    /// <summary>The coca exchange comes with the diamond shop.</summary>
    public void OpenTradeCoca() => Tap();

    /// <summary>The diamond shop comes with its own feature.</summary>
    public void OpenDiamondsShop() => Tap();

    /// <summary>Below its level the wheel says what level it needs; the wheel itself comes with its feature.</summary>
    public void OpenWheelLucky() => TapWithLevel(GameConfig.UnlockLuckyWheelLevel);

    /// <summary>Below its level the missions button says what level it needs; the missions come with their feature.</summary>
    public void OpenMission() => TapWithLevel(GameConfig.UnlockMissionLevel);

    /// <summary>Below its level the boost shop says what level it needs; the shop comes with the timed boosts.</summary>
    public void InteractBoostShop() => TapWithLevel(GameConfig.UnlockBoosterLevel);

    /// <summary>The tap of a menu button; false, and silent, while the tutorial locks the buttons.</summary>
    private bool Tap()
    {
        if (!_IsInteractReady) return false;
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        return true;
    }

    /// <summary>The tap, then the level-required message while the player is below the level; true when the feature may open.</summary>
    private bool TapWithLevel(int level) => Tap() && ApplicationManager.Instance?.AlertLevelRequire(level) == false;
}
