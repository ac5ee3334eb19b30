using Brassmoor.Game.Defence.Rounds;

namespace Brassmoor.Game.Board;

// The round endings under the board's names; the round manager runs them.
public sealed partial class GameManager
{
    /// <summary>Starts the lost-round sequence, unless an ending already runs.</summary>
    public void EnableGameOver() => RoundManager.Instance?.EnableGameOver();

    /// <summary>Starts the won-round sequence, unless an ending already runs.</summary>
    public void EnableNextGame() => RoundManager.Instance?.EnableNextGame();

    public void ManageInterstitial(bool wonRound) => RoundManager.Instance?.ManageInterstitial(wonRound);
}
