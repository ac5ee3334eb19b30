using System.Globalization;

namespace Brassmoor.Game.Defence.Rounds;

/// <summary>The texts of the level-up dialog.</summary>
public static class LevelUpTexts
{
    public static string LevelUp => "Level Up!";

    public static string HereIsYourReward => "Here's your reward!";

    public static string Claim => "Claim";

    public static string RevenueFromAds(int times) => string.Format(CultureInfo.InvariantCulture, "×{0} for a video", times);
}
