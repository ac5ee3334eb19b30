using System.Globalization;

namespace Brassmoor.Game.Defence.Rounds;

/// <summary>The texts the round banners show.</summary>
public static class RoundTexts
{
    /// <summary>The share of the coins a lost round takes, as the banner shows it.</summary>
    public const int PenaltyPercent = 2;

    public static string NewWave(int levelRound) => string.Format(CultureInfo.InvariantCulture, "Wave {0}", levelRound);

    public static string WaveFailed(int levelRound) => string.Format(CultureInfo.InvariantCulture, "Wave {0} lost", levelRound);

    public static string WaveLost(string penalty) =>
        string.Format(CultureInfo.InvariantCulture, "The enemy broke through! You lost {0}% of your coins: {1}", PenaltyPercent, penalty);

    public static string Tip() => "Put your strongest guns in the top row!";
}
