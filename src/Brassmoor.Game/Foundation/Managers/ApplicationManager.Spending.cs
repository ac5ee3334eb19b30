using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Events;

namespace Brassmoor.Game.Foundation.Managers;

// The one place a price leaves the player's purse; callers show the not-enough alert and refresh the counters.
public partial class ApplicationManager
{
    /// <summary>
    /// Takes the price from the balance of <paramref name="id"/> when it can be paid and saves it; returns
    /// whether the purchase goes ahead. An advert "price" always goes ahead and a locked one never does.
    /// </summary>
    public bool IsMinusCurrency(double value, int unit, CurrencyEnums.CurrencyId id)
    {
        switch (id)
        {
            case CurrencyEnums.CurrencyId.Diamonds:
                if (Helper.IsSmaller(PlayerData.Diamonds, 0, value, 0)) return false;
                PlayerData.Diamonds -= (int)value;
                PlayerData.SaveDiamonds();
                return true;
            case CurrencyEnums.CurrencyId.Coca:
                if (Helper.IsSmaller(PlayerData.Coca, PlayerData.CocaUnit, value, unit)) return false;
                Helper.MinusValue(PlayerData.Coca, PlayerData.CocaUnit, value, unit, out PlayerData.Coca, out PlayerData.CocaUnit);
                PlayerData.SaveCoca();
                this.PostActionEvent(ActionEnums.ActionID.RefreshUIDiamonds);
                return true;
            case CurrencyEnums.CurrencyId.Cash:
                if (Helper.IsSmaller(PlayerData.Coins, PlayerData.CoinUnit, value, unit)) return false;
                Helper.MinusValue(PlayerData.Coins, PlayerData.CoinUnit, value, unit, out PlayerData.Coins, out PlayerData.CoinUnit);
                PlayerData.SaveCoins();
                return true;
            case CurrencyEnums.CurrencyId.Ads:
                return true;
            case CurrencyEnums.CurrencyId.Lock:
                return false;
            default:
                throw new ArgumentOutOfRangeException(nameof(id), id, "Not a currency.");
        }
    }
}
