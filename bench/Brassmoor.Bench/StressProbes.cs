/*
 * Prints how many bytes the calling thread allocates for single board, effect and display
 * operations, run against the live game once the stress run has finished measuring. Print hands
 * each operation to Report as a delegate, and skips a group when its manager or a suitable item is
 * missing. The probes change the game as they go, crediting coins and launching effects, so their
 * order matters. Frames stepped between some of them let started effects move on, and those frames
 * are not counted.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Hud;

namespace Brassmoor.Bench;

/// <summary>
/// After the run, the allocation of single operations the board performs in steady play, each
/// measured on a warm call (the first may fill a pool or a cache), to say what still allocates.
/// </summary>
public static class StressProbes
{
    /// <summary>
    /// A constant, so the rising text probe does not include the cost of building its string.
    /// </summary>
    private const string ShownText = "+42";

    public static void Print(TextWriter output, HeadlessHost host, GameManager board)
    {
        output.WriteLine("Single operations, bytes on a warm call:");
        var at = board.GetPositionWithIndex(0, 1);
        var application = ApplicationManager.Instance;
        if (application != null)
            Report(output, "payout text (AppendFromUnit)", () => application.AppendFromUnit(123.4, 1));
        var earnings = EarningManager.Instance;
        if (earnings != null)
            Report(output, "profit per second text", () => earnings.GetProfitPerSec());
        Report(output, "coin save after a credit", () =>
        {
            // The balance moves before each save, so the measured call has a new value to store;
            // with two calls the player ends up 2 coins richer.
            PlayerData.Coins += 1;
            PlayerData.SaveCoins();
        });
        Report(output, "idle payout credit and text", () => board.FxDisplayEarnCoin(1.5, 0, at));
        Report(output, "idle payout text alone", () => board.FxDisplayEarnCoin(0, 0, at));
        var fx = GameActionManager.Instance;
        if (fx != null)
        {
            Report(output, "rising text of a given string", () => fx.FxDisplayGold(at, ShownText));
            Report(output, "tap flower (one-shot, timed return)", () => fx.InstanceFxTapFlower(at));
            Report(output, "firework (one-shot, timed return)", () => fx.InstanceFxFireWork(at));
        }
        var hud = UIGameManager.Instance;
        if (hud != null)
        {
            Report(output, "coin counter after a credit", () =>
            {
                PlayerData.Coins += 1;
                hud.UpdateTextCoins(false);
            });
            Report(output, "buy price and affordability", () =>
            {
                hud.RefreshPriceBuy();
                hud.UpdatePriceBuy();
            });
            Report(output, "profit line", hud.UpdateTextProfitPerSec);
        }
        if (fx != null && hud != null)
        {
            Report(output, "coin payout flying (six coins)", () => fx.InstanceFxCoins(at, hud.GetPositionHubCoins(), 60, 0));
            // Report has launched the payout twice by now; a second of frames passes before the
            // diamonds start.
            host.Step(60);
            Report(output, "diamond payout flying (ten)", () => fx.InstanceFxDiamonds(at, hud.GetPositionHubDiamonds(), 25));
            host.Step(120);
        }
        var item = FirstItem(board);
        if (item != null)
        {
            Report(output, "item tap pay (TouchHit)", () => item.TouchHit());
            Report(output, "item off and on (idle loop, earnings)", () =>
            {
                // Disabling comes first so that each pass leaves the item enabled for the next
                // pass and for the save probe below.
                item.SetDisable();
                item.SetEnable();
            });
            Report(output, "cell save (SaveItemStatic)", () => PlayerData.SaveItemStatic(item.GetLevel(), item.GetIndexX(), item.GetIndexY()));
        }
        host.Step(120);
    }

    /// <summary>
    /// Searches column by column from row 1, leaving out row 0, the weapon row, and passes over
    /// empty cells and busy nodes; null means the item probes are skipped.
    /// </summary>
    private static NodeComponent? FirstItem(GameManager board)
    {
        for (int x = 0; x < board._Column; x++)
            for (int y = 1; y < board._Row; y++)
                if (board.GetNodeInGrid(x, y) is { } node && !node.IsBusy()) return node;
        return null;
    }

    /// <summary>
    /// Runs the operation twice and counts only the second call, so its side effects happen twice.
    /// The delegate already exists and the line is formatted after the count is taken, so neither
    /// adds to the figure; allocations on other threads are not seen.
    /// </summary>
    private static void Report(TextWriter output, string what, Action operation)
    {
        operation();
        long before = GC.GetAllocatedBytesForCurrentThread();
        operation();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        output.WriteLine($"  {what,-40} {bytes,6} bytes");
    }
}
