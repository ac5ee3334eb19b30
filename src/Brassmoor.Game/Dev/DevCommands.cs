using Brassmoor.Engine.Logging;
using Brassmoor.Engine.Storage;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Dialogs;
using Brassmoor.Game.Shell.Language;

namespace Brassmoor.Game.Dev;

/// <summary>
/// Shortcuts for trying the board without waiting for gift boxes or coins. Each does nothing
/// (and says so in the log) when the board is not in the running scene, so a key pressed on the
/// loading screen cannot touch a half-built game.
/// </summary>
public static class DevCommands
{
    public const int MinBoxLevel = 1;
    public const int MaxBoxLevel = 9;

    /// <summary>The least a coin grant gives, so it is useful on an empty board.</summary>
    public const double MinCoinGrant = 10_000;

    /// <summary>A coin grant is this many seconds of the current earnings when that is more.</summary>
    public const double CoinGrantSeconds = 600;

    /// <summary>Drops a timed gift box into a random free cell. False when there is no board or no free cell.</summary>
    public static bool DropRandomBox()
    {
        var board = FreeBoard("drop a gift box");
        if (board == null) return false;
        board.SetRandomTouchBoxReward();
        Log.Info("Developer: dropped a gift box.");
        return true;
    }

    /// <summary>Drops a box holding an item of <paramref name="level"/> (1 to 9) into a random free cell.</summary>
    public static bool DropBox(int level)
    {
        if (level < MinBoxLevel || level > MaxBoxLevel)
        {
            Log.Info($"Developer: no box of level {level}; levels {MinBoxLevel} to {MaxBoxLevel} can be dropped.");
            return false;
        }
        var board = FreeBoard($"drop a box of level {level}");
        if (board == null) return false;
        board.SetBoxReward(level);
        Log.Info($"Developer: dropped a box of level {level}.");
        return true;
    }

    /// <summary>
    /// Adds ten minutes of the current earnings, or <see cref="MinCoinGrant"/> when that is more, and
    /// saves the coins at once.
    /// </summary>
    public static bool AddCoins()
    {
        if (!HasBoard("add coins")) return false;
        double value = MinCoinGrant;
        int unit = 0;
        var earnings = EarningManager.Instance;
        if (earnings != null)
        {
            double earned = earnings.ProfitPerSec * CoinGrantSeconds;
            int earnedUnit = earnings.ProfitUnit;
            Helper.FixUnit(ref earned, ref earnedUnit);
            if (Helper.IsSmaller(value, unit, earned, earnedUnit))
            {
                value = earned;
                unit = earnedUnit;
            }
        }
        Helper.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, value, unit);
        PlayerData.SaveCoins();
        ActionEventDispatcher.InstanceAwake()?.PostEvent(ActionEnums.ActionID.RefreshUICoins, null);
        Log.Info("Developer: added coins.");
        return true;
    }

    /// <summary>Marks the first tutorial complete and saves it, so the bin accepts items and the defence begins.</summary>
    public static bool CompleteFirstTutorial()
    {
        if (!HasBoard("complete the first tutorial")) return false;
        FirstLessonStandIn.Complete();
        Log.Info("Developer: the first tutorial is marked complete; items can go in the bin and the enemies come.");
        return true;
    }

    /// <summary>Shows the not-enough-coins message, as a purchase the player cannot pay for would.</summary>
    public static bool ShowShortfallMessage()
    {
        if (!HasBoard("show a message") || ApplicationManager.Instance == null) return false;
        ApplicationManager.Instance.AlertNotEnoughCurrency(CurrencyEnums.CurrencyId.Cash);
        Log.Info("Developer: showed the not-enough-coins message.");
        return true;
    }

    /// <summary>Shows the update offer as a forced message that may be closed; both answers only close it.</summary>
    public static bool ShowUpdateMessage()
    {
        var messages = MessageManager.Instance;
        if (!HasBoard("show the update message") || messages == null) return false;
        messages.ShowForceMessage(ApplicationLanguage.Text_description_update_android, true, messages.DisableForceHud, null);
        Log.Info("Developer: showed the update message.");
        return true;
    }

    /// <summary>Asks for the rate prompt as if forced, so it shows once no dialog is open.</summary>
    public static bool ShowRatePrompt()
    {
        var messages = MessageManager.Instance;
        if (!HasBoard("show the rate prompt") || messages == null) return false;
        messages.ShowRate(true);
        Log.Info("Developer: asked for the rate prompt.");
        return true;
    }

    private static GameManager? FreeBoard(string what)
    {
        if (!HasBoard(what)) return null;
        var board = GameManager.Instance!;
        if (board.IsFreeIndexGrid()) return board;
        Log.Info($"Developer: cannot {what}, the board is full.");
        return null;
    }

    private static bool HasBoard(string what)
    {
        var board = GameManager.Instance;
        if (board != null && !board.GameObject.IsDestroyed && board.IsBuilt && Prefs.Store != null) return true;
        Log.Info($"Developer: cannot {what} without the board.");
        return false;
    }
}
