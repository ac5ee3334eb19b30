using System.Globalization;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Shell.Dialogs;
using Brassmoor.Game.Shell.Language;

namespace Brassmoor.Game.Foundation.Managers;

// The refusals a player must see, each a short message.
public partial class ApplicationManager
{
    /// <summary>True, with the level-required message, while the player is below <paramref name="level"/>; false otherwise.</summary>
    public bool AlertLevelRequire(int level)
    {
        if (PlayerData.Level >= level) return false;
        this.ShowMessage(string.Format(CultureInfo.CurrentCulture, ApplicationLanguage.Text_description_require_level, level));
        return true;
    }

    public void AlertNoAdsAvailable() => this.ShowMessage(ApplicationLanguage.Text_description_no_more_ads);

    public void AlertNoMorePark() => this.ShowMessage(ApplicationLanguage.Text_description_no_more_park);

    public void AlertCompletedMission() => this.ShowMessage(ApplicationLanguage.Text_description_mission_not_complete);

    /// <summary>Says what the player lacks; paying by advert has nothing to say.</summary>
    public void AlertNotEnoughCurrency(CurrencyEnums.CurrencyId id)
    {
        string? text = id switch
        {
            CurrencyEnums.CurrencyId.Diamonds => ApplicationLanguage.Text_description_not_enough_diamonds,
            CurrencyEnums.CurrencyId.Coca => ApplicationLanguage.Text_description_not_enough_coca,
            CurrencyEnums.CurrencyId.Cash => ApplicationLanguage.Text_description_not_enough_cash,
            CurrencyEnums.CurrencyId.Lock => ApplicationLanguage.Text_description_locked,
            _ => null,
        };
        if (text != null) this.ShowMessage(text);
    }
}
