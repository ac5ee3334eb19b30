/*
 * Looks up the level-up dialog's wording afresh on each access, keeping no copy.
 */
using System.Globalization;
using Brassmoor.Game.Shell.Language;

namespace Brassmoor.Game.Defence.Rounds;

/// <summary>The level-up dialog's texts, from the language tables.</summary>
public static class LevelUpTexts
{
    public static string LevelUp => ApplicationLanguage.Text_label_level_up;

    public static string HereIsYourReward => ApplicationLanguage.Text_description_here_your_reward;

    public static string Claim => ApplicationLanguage.Text_label_claim;

    /// <summary>
    /// The count becomes invariant digits before formatting, so the current culture or a number
    /// format in the template cannot restyle it.
    /// </summary>
    public static string RevenueFromAds(int times) =>
        string.Format(CultureInfo.CurrentCulture, ApplicationLanguage.Text_description_revenue_from_ads, times.ToString(CultureInfo.InvariantCulture));
}
