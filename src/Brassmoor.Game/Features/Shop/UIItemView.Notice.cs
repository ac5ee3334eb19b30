using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Shell.Hud;

namespace Brassmoor.Game.Features.Shop;

// The coins the card follows while it is on screen, and the badge on the HUD's shop button that tells
// the player an upgrade has become affordable.
public sealed partial class UIItemView
{
    /// <summary>Chance that a badge armed while the coins already pay is still shown at the next coin change.</summary>
    public const float NoticeChance = 0.5f;

    /// <summary>The badge waits for the coins to reach <see cref="last_price_notice"/>.</summary>
    public bool is_enabled_notice;

    public double last_price_notice;
    public int last_price_unit_notice;

    private Action<object?>? _OnRefreshCoins;

    protected override void Awake()
    {
        _OnRefreshCoins = OnRefreshCoins;
        this.RegisterActionEvent(ActionEnums.ActionID.RefreshUICoins, _OnRefreshCoins);
    }

    protected override void OnDestroy()
    {
        if (_OnRefreshCoins != null) this.RemoveActionEvent(ActionEnums.ActionID.RefreshUICoins, _OnRefreshCoins);
    }

    /// <summary>The badge waits for the upgrade price of the shown level.</summary>
    public void RefreshNotice()
    {
        last_price_notice = price_upgrade;
        last_price_unit_notice = price_upgrade_unit;
    }

    /// <summary>
    /// Arms the badge for the shown level's upgrade price: it waits when the coins are short of it, and
    /// when they already pay it, it waits only half the time.
    /// </summary>
    public void ArmNotice()
    {
        RefreshNotice();
        is_enabled_notice = Helper.IsSmaller(PlayerData.Coins, PlayerData.CoinUnit, last_price_notice, last_price_unit_notice)
            || GameRandom.Value < NoticeChance;
    }

    private void OnRefreshCoins(object? _)
    {
        if (is_enabled) RefreshInteract();
        if (!is_enabled_notice) return;
        if (Helper.IsSmaller(PlayerData.Coins, PlayerData.CoinUnit, last_price_notice, last_price_unit_notice)) return;
        is_enabled_notice = false;
        UIGameManager.Instance?.SetStateNoticeShop(true);
    }
}
