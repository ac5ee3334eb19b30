using System.Text;
using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Dev;

/// <summary>
/// The developer overlay's lines about the board: the coins and the profit per second. Texts are
/// rebuilt only when the amounts change, so a visible overlay adds nothing per frame in steady play.
/// </summary>
public static class DevOverlayLines
{
    private static double _ProfitShown = double.NaN;
    private static int _ProfitUnitShown;
    private static string _ProfitText = "";

    static DevOverlayLines() => EngineReset.Register(Forget);

    /// <summary>Appends the lines; nothing for a manager that is not in the scene.</summary>
    public static void Append(StringBuilder text)
    {
        var application = ApplicationManager.Instance;
        if (application != null)
            text.Append("Coins ").Append(application.GetPlayerCoinsText(PlayerData.Coins, PlayerData.CoinUnit)).Append('\n');
        var earnings = EarningManager.Instance;
        if (earnings != null)
            text.Append("Profit/s ").Append(ProfitText(earnings)).Append('\n');
    }

    private static string ProfitText(EarningManager earnings)
    {
        if (earnings.ProfitPerSec != _ProfitShown || earnings.ProfitUnit != _ProfitUnitShown)
        {
            _ProfitText = earnings.GetProfitPerSec();
            _ProfitShown = earnings.ProfitPerSec;
            _ProfitUnitShown = earnings.ProfitUnit;
        }
        return _ProfitText;
    }

    private static void Forget()
    {
        _ProfitShown = double.NaN;
        _ProfitUnitShown = 0;
        _ProfitText = "";
    }
}
