using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;

namespace Brassmoor.Game.Tests.Shell.Hud;

public sealed class NewPlayerTests : HudTest
{
    [Fact]
    public void A_new_player_gets_cars_from_the_gift_boxes_buys_one_as_soon_as_the_coins_allow_and_merges_them()
    {
        BootWithLinks();
        Assert.Equal(0, PlayerData.Coins);

        Host.StepSeconds(31f);
        var first = OpenBox();
        Assert.Equal(1, first.GetLevel());

        // The first car earns until the buy button's price is reached, and the display says so.
        for (int i = 0; i < 200 * 60 && !Hud.IsBuyAffordable; i++) Host.Step();
        Assert.True(Hud.IsBuyAffordable, "the first car should earn the second one's price");
        Press(Hud.transform_box!.GameObject.GetComponent<Button>()!);
        Assert.Equal(1, SavedBuys(1));
        Host.Step(SettleFrames);
        var second = OpenBox();

        Assert.Equal(1, second.GetLevel());

        Drag(Centre(second.GetIndexX(), second.GetIndexY()), Centre(first.GetIndexX(), first.GetIndexY()), settle: 120);
        Assert.Equal(2, Board.GetNodeInGrid(first.GetIndexX(), first.GetIndexY())!.GetLevel());
        Assert.True(PlayerData.Exp > 0);
        Assert.Equal($"{PlayerData.Exp}/{Contains.ExpNeedReach}", Hud._TextExp!.Content);

        // That first merge is the first lesson: the waves start coming down the road.
        for (int i = 0; i < 20 * 60 && Brassmoor.Game.Defence.Enemies.EnemyManager.Instance!.size == 0; i++) Host.Step();
        Assert.True(Brassmoor.Game.Defence.Enemies.EnemyManager.Instance!.size > 0, "the first wave should be on the road");
    }

    /// <summary>Taps the one box on the board and returns the car it opens into.</summary>
    private NodeComponent OpenBox()
    {
        for (int x = 0; x < Board._Column; x++)
        {
            for (int y = 0; y < Board._Row; y++)
            {
                if (Board.GetNodeInGrid(x, y) is not BoxBehaviour) continue;
                Host.Step(SettleFrames);
                Tap(Centre(x, y));
                return Board.GetNodeInGrid(x, y)!;
            }
        }
        throw new InvalidOperationException("No box on the board.");
    }
}
