using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Effects;

namespace Brassmoor.Game.Board;

// Crediting what the board earns, with the rising amount where it was earned.
public sealed partial class GameManager
{
    // Every payout's amount is written here and copied by its rising text, so a payout makes no string.
    private readonly StringFast _EarnText = new(32);

    /// <summary>
    /// Adds the amount to the coins at once, shows it rising at the position and saves the coins
    /// (the throttled save), so a crash does not lose the payouts since the last purchase.
    /// </summary>
    public void FxDisplayEarnCoin(double profit_earn, int profit_unit_earn, Vec3 position)
    {
        var app = ApplicationManager.Instance;
        if (app != null)
            PooledEffects.ShowText(PoolEnums.PoolId.FxRaiseGold, position, app.AppendUnitTo(_EarnText.Clear(), profit_earn, profit_unit_earn).AsSpan());
        CreditCoins(profit_earn, profit_unit_earn);
    }

    /// <summary>
    /// A tap's pay: coins fly from the position to the HUD's coin counter, with a "+" text where they
    /// start. The flying coins credit and save the whole amount at once (they only show it arriving);
    /// without the effects manager the amount is credited here.
    /// </summary>
    public void FxEarnCoin(double profit_earn, int profit_unit_earn, Vec3 position)
    {
        var fx = GameActionManager.Instance;
        if (fx == null)
        {
            CreditCoins(profit_earn, profit_unit_earn);
            return;
        }
        fx.InstanceFxCoins(position, GetPositionHubCoins(), profit_earn, profit_unit_earn);
        var app = ApplicationManager.Instance;
        if (app != null) fx.FxDisplayGold(position, "+" + app.AppendFromUnit(profit_earn, profit_unit_earn));
    }

    /// <summary>Shows the text rising at the position; nothing when the pool has no copy.</summary>
    public void FxDisplayGold(Vec3 position, string value) => PooledEffects.ShowText(PoolEnums.PoolId.FxRaiseGold, position, value);

    private void CreditCoins(double profit, int unit)
    {
        Helper.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, profit, unit);
        PlayerData.SaveCoins();
        this.PostActionEvent(ActionEnums.ActionID.RefreshUICoins);
    }
}
