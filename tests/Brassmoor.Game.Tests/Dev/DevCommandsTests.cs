/*
 * Exercises the developer commands with and without a running board, along with the coin lines of
 * the overlay. Without a board each command must return false, log the reason and leave the
 * player's data alone. The other tests call BootBoard first, which steps the host until the grid
 * is built, and then compare the box count, the coins, the store or the message view before and
 * after a command.
 */
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Dev;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Shell.Dialogs;
using Brassmoor.Game.Shell.Language;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Dev;

public sealed class DevCommandsTests : GameTest
{
    /// <summary>
    /// Each name has to match a case in Run, which throws for a name it doesn't know.
    /// </summary>
    public static TheoryData<string> Commands => new() { "random box", "box", "coins", "tutorial", "message", "update", "rate" };

    [Theory]
    [MemberData(nameof(Commands))]
    public void Without_the_board_a_command_changes_nothing(string command)
    {
        // Gives a known start of no coins and an unfinished tutorial, so the checks below would
        // notice a command that went ahead.
        PlayerData.ResetToDefaults();

        Assert.False(Run(command));

        Assert.Equal(0, PlayerData.Coins);
        Assert.False(PlayerData.IsTutorialCompleted(TutorialEnums.TutorialId.HowToPlayGame));
        Assert.Contains(LogLines, line => line.Contains("without the board"));
    }

    /// <summary>
    /// Both refused levels sit just outside the range, 0 and 10, and neither may add a box: the
    /// total rises by one, for level 7.
    /// </summary>
    [Fact]
    public void A_box_of_a_chosen_level_lands_in_a_free_cell_and_levels_outside_one_to_nine_are_refused()
    {
        var board = BootBoard();
        int boxes = CountBoxes(board, out _);

        Assert.False(DevCommands.DropBox(0));
        Assert.False(DevCommands.DropBox(10));
        Assert.True(DevCommands.DropBox(7));

        Assert.Equal(boxes + 1, CountBoxes(board, out int lastLevel));
        // CountBoxes reports the last box in its scan, so this relies on the new box coming after
        // those already on the board.
        Assert.Equal(7, lastLevel);
    }

    /// <summary>
    /// The loop ends because each random drop uses up a free cell. After that both ways of dropping
    /// must return false and leave the count as it was.
    /// </summary>
    [Fact]
    public void A_full_board_takes_no_box()
    {
        var board = BootBoard();
        while (board.IsFreeIndexGrid()) DevCommands.DropRandomBox();
        int boxes = CountBoxes(board, out _);

        Assert.False(DevCommands.DropRandomBox());
        Assert.False(DevCommands.DropBox(2));
        Assert.Equal(boxes, CountBoxes(board, out _));
    }

    [Fact]
    public void Coins_and_the_first_tutorial_are_granted_and_saved_at_once()
    {
        BootBoard();
        double before = PlayerData.Coins;

        Assert.True(DevCommands.AddCoins());
        Assert.True(DevCommands.CompleteFirstTutorial());

        Assert.True(PlayerData.Coins >= before + DevCommands.MinCoinGrant);
        Assert.True(Store.HasKey(PlayerData.KeyCoins));
        Assert.True(PlayerData.IsTutorialCompleted(TutorialEnums.TutorialId.HowToPlayGame));
        // Loading again replaces the values in memory with the stored ones, so the two checks
        // after it show that the grants were saved and not only held in memory.
        PlayerData.Load();
        Assert.True(PlayerData.Coins >= DevCommands.MinCoinGrant);
        Assert.True(PlayerData.IsTutorialCompleted(TutorialEnums.TutorialId.HowToPlayGame));
    }

    [Fact]
    public void The_overlay_shows_the_coins_and_the_profit_per_second()
    {
        BootBoard();
        var text = new System.Text.StringBuilder();

        // Appends to the caller's builder, which is empty here, so the coin line has to be the
        // very first text.
        DevOverlayLines.Append(text);

        string lines = text.ToString();
        Assert.StartsWith("Coins ", lines);
        Assert.Contains("Profit/s $", lines);
    }

    /// <summary>
    /// The shortfall message and the update offer are visible as soon as their command returns. The
    /// rate prompt is looked for only after one more step of the host.
    /// </summary>
    [Fact]
    public void The_message_keys_show_the_shortfall_message_and_the_update_offer_which_closes_on_either_answer()
    {
        BootBoard();
        var view = MessageManager.Instance!._UiMessageManager!;

        Assert.True(DevCommands.ShowShortfallMessage());
        Assert.Equal(ApplicationLanguage.Text_description_not_enough_cash, view._MessageText!.Content);
        Assert.True(view.IsMessageShown);

        Assert.True(DevCommands.ShowUpdateMessage());
        Assert.True(view.IsForceShown);
        Assert.Equal(ApplicationLanguage.Text_description_update_android, view._ForceText!.Content);
        view.AcceptMessage();
        Assert.False(view.IsForceShown);

        Assert.True(DevCommands.ShowRatePrompt());
        Host.Step();
        Assert.True(view.IsRateShown);
    }

    /// <summary>
    /// Turns a test name into its command and passes on whether it was carried out. The plain box
    /// uses level 3, which is within the accepted range, so a refusal comes from the absent board
    /// and not from the level.
    /// </summary>
    private static bool Run(string command) => command switch
    {
        "random box" => DevCommands.DropRandomBox(),
        "box" => DevCommands.DropBox(3),
        "coins" => DevCommands.AddCoins(),
        "tutorial" => DevCommands.CompleteFirstTutorial(),
        "message" => DevCommands.ShowShortfallMessage(),
        "update" => DevCommands.ShowUpdateMessage(),
        "rate" => DevCommands.ShowRatePrompt(),
        _ => throw new ArgumentOutOfRangeException(nameof(command)),
    };

    /// <summary>
    /// Registration has to come before the start. The board is then built over several steps, so an
    /// instance alone is not enough and IsBuilt is awaited too. After 600 steps, 10 s of game time,
    /// it throws, so a failed boot is reported here and not as a null later in a test.
    /// </summary>
    private GameManager BootBoard()
    {
        GameBoot.Register();
        GameBoot.Start();
        for (int i = 0; i < 600; i++)
        {
            Host.Step();
            if (GameManager.Instance is { IsBuilt: true } board) return board;
        }
        throw new InvalidOperationException("The board did not come up.");
    }

    /// <summary>Boxes on the board, and the item level of the last one found.</summary>
    private static int CountBoxes(GameManager board, out int lastLevel)
    {
        int n = 0;
        // Stays at −1 when the board holds no box, which can't be mistaken for an item level.
        lastLevel = -1;
        for (int x = 0; x < board._Column; x++)
        {
            for (int y = 0; y < board._Row; y++)
            {
                // Empty cells and nodes of other kinds both fail the type test and are passed
                // over.
                if (board.GetNodeInGrid(x, y) is not BoxBehaviour box) continue;
                n++;
                lastLevel = box.GetLevel();
            }
        }
        return n;
    }
}
