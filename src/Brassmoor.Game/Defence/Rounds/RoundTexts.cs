using System.Globalization;
using Brassmoor.Game.Shell.Language;

namespace Brassmoor.Game.Defence.Rounds;

/// <summary>The round banners' texts, from the language tables.</summary>
public static class RoundTexts
{
    /// <summary>The share of the coins a lost round takes, as the banner shows it.</summary>
    public const int PenaltyPercent = 2;

    public static string NewWave(int levelRound) => Format(ApplicationLanguage.Text_description_new_wave, levelRound);

    public static string WaveFailed(int levelRound) => Format(ApplicationLanguage.Text_description_wave_failed, levelRound);

    public static string WaveLost(string penalty) => Format(ApplicationLanguage.Text_description_wave_lost, PenaltyPercent, penalty);

    public static string Tip() => ApplicationLanguage.GetRandomTipsGame();

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.CurrentCulture, format, values);
}
