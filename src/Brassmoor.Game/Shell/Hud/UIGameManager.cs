/*
 * Keeps the display in step with the game between Start and OnDestroy. Start draws each value
 * once, then hands over to two sources: the time manager calls OnUpdateTime, and the event bus
 * calls the OnRefresh and state handlers, which redraw only the part their event concerns.
 * OnDestroy takes both subscriptions back.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Foundation.Timing;

namespace Brassmoor.Game.Shell.Hud;

/// <summary>
/// The heads-up display: the balances, the buy button, the menu buttons with their badges and boost
/// effects, and the two gift-box timers. It computes no game value itself: it reads the player state,
/// asks the other managers and formats amounts through the application manager. The concerns live in
/// the partial files beside this one.
/// </summary>
public sealed partial class UIGameManager : Singleton<UIGameManager>
{
    /// <summary>
    /// The handlers are kept in fields so that removal passes the same delegate instances that
    /// registration did. They stay null until RegisterAction runs.
    /// </summary>
    private Action<object?>? _OnRefreshCoins;
    private Action<object?>? _OnRefreshCoca;
    private Action<object?>? _OnRefreshDiamonds;
    private Action<object?>? _OnStateInteractUI;
    private Action<object?>? _OnRefreshLanguage;
    private Action<object?>? _OnSpeedUp;
    private Action<object?>? _OnMoreCash;
    private Action? _OnUpdateTime;

    /// <summary>Whether the menu buttons answer; the tutorial locks and frees them through the event bus.</summary>
    public bool _IsInteractReady = true;

    protected override void Start()
    {
        // The gift-box timers are set up before the time callback is registered below, so no tick
        // comes ahead of them.
        InitGiftBoxTimers();
        _IsInteractReady = true;
        InitDataBuy(PlayerData.CarLevel);
        _OnUpdateTime = OnUpdateTime;
        TimeManager.Instance?.RegisterTimeUpdate(_OnUpdateTime);
        UpdateTextCoins(false);
        UpdateTextDiamonds(false);
        UpdateTextCoca(false);
        UpdateTextLevel();
        UpdateTextExp();
        ShowWave();
        RegisterAction();
        UpdateTextProfitPerSec();
    }

    protected override void OnDestroy()
    {
        // Both removals cope with a Start that never ran: this callback is then still null, and
        // UnRegisterAction returns at its own check.
        if (_OnUpdateTime != null) TimeManager.Instance?.UnregisterTimeUpdate(_OnUpdateTime);
        UnRegisterAction();
        base.OnDestroy();
    }

    private void RegisterAction()
    {
        _OnRefreshCoins = OnRefreshCoins;
        _OnRefreshCoca = OnRefreshCoca;
        _OnRefreshDiamonds = OnRefreshDiamonds;
        _OnStateInteractUI = OnStateInteractUI;
        _OnRefreshLanguage = OnRefreshLanguage;
        _OnSpeedUp = OnSpeedUp;
        _OnMoreCash = OnMoreCash;
        this.RegisterActionEvent(ActionEnums.ActionID.RefreshUICoins, _OnRefreshCoins);
        this.RegisterActionEvent(ActionEnums.ActionID.RefreshUICoca, _OnRefreshCoca);
        this.RegisterActionEvent(ActionEnums.ActionID.RefreshUIDiamonds, _OnRefreshDiamonds);
        this.RegisterActionEvent(ActionEnums.ActionID.SetStateInteractUI, _OnStateInteractUI);
        this.RegisterActionEvent(ActionEnums.ActionID.RefreshLanguage, _OnRefreshLanguage);
        this.RegisterActionEvent(ActionEnums.ActionID.SpeedUp, _OnSpeedUp);
        this.RegisterActionEvent(ActionEnums.ActionID.MoreCash, _OnMoreCash);
    }

    private void UnRegisterAction()
    {
        // One field answers for the set: RegisterAction assigns all seven before it registers the
        // first, so when this one is set the null-forgiving marks below hold.
        if (_OnRefreshCoins == null) return;
        this.RemoveActionEvent(ActionEnums.ActionID.RefreshUICoins, _OnRefreshCoins);
        this.RemoveActionEvent(ActionEnums.ActionID.RefreshUICoca, _OnRefreshCoca!);
        this.RemoveActionEvent(ActionEnums.ActionID.RefreshUIDiamonds, _OnRefreshDiamonds!);
        this.RemoveActionEvent(ActionEnums.ActionID.SetStateInteractUI, _OnStateInteractUI!);
        this.RemoveActionEvent(ActionEnums.ActionID.RefreshLanguage, _OnRefreshLanguage!);
        this.RemoveActionEvent(ActionEnums.ActionID.SpeedUp, _OnSpeedUp!);
        this.RemoveActionEvent(ActionEnums.ActionID.MoreCash, _OnMoreCash!);
    }

    private void OnRefreshCoins(object? _)
    {
        UpdateTextCoins(false);
        // Coins also decide the state of the buy button, so it is refreshed with the balance.
        RefreshBuyState();
    }

    private void OnRefreshCoca(object? _) => UpdateTextCoca(false);

    private void OnRefreshDiamonds(object? _) => UpdateTextDiamonds(false);

    private void OnStateInteractUI(object? state)
    {
        // A payload that is not a bool, null included, leaves the buttons as they were.
        if (state is bool ready) _IsInteractReady = ready;
    }

    private void OnRefreshLanguage(object? _)
    {
        // These two are redrawn because they are otherwise written only when their own values
        // change or at Start; the balances and the level are left alone.
        UpdateTextProfitPerSec();
        ShowWave();
    }

    private void OnSpeedUp(object? state)
    {
        if (state is bool on) SetStateFxSpeedUp(on);
    }

    private void OnMoreCash(object? state)
    {
        if (state is bool on) SetStateMoreCash(on);
    }
}
