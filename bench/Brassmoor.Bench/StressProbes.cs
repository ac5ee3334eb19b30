using Brassmoor.Engine;
using Brassmoor.Game;
using Brassmoor.Game.Board;
using Brassmoor.Game.Defence;

namespace Brassmoor.Bench;

/// <summary>
/// After the run, the allocation of single operations the board performs in steady play, each
/// measured on its second call (the first may fill a pool or a cache), to say what still allocates.
/// </summary>
public static class StressProbes
{
    private const string ShownText = "+42";

    public static void Print(TextWriter output, GameManager board)
    {
        output.WriteLine("Single operations, bytes on a warm call:");
        var at = board.GetPositionWithIndex(0, 1);
        var application = ApplicationManager.Instance;
        if (application != null)
            Report(output, "payout text (AppendFromUnit)", () => application.AppendFromUnit(123.4, 1));
        var earnings = EarningManager.Instance;
        if (earnings != null)
            Report(output, "profit per second text", () => earnings.GetProfitPerSec());
        var fx = GameActionManager.Instance;
        if (fx != null)
        {
            Report(output, "rising text of a given string", () => fx.FxDisplayGold(at, ShownText));
            Report(output, "tap flower", () => fx.InstanceFxTapFlower(at));
            Report(output, "firework", () => fx.InstanceFxFireWork(at));
        }
    }

    private static void Report(TextWriter output, string what, Action operation)
    {
        operation();
        long before = GC.GetAllocatedBytesForCurrentThread();
        operation();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        output.WriteLine($"  {what,-34} {bytes,6} bytes");
    }
}
