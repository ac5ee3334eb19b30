namespace Brassmoor.BalanceGen;

/// <summary>
/// A greedy player on a 16-cell board making one move a second: merge a pair if there is one, otherwise
/// buy the item that gives the most merged value per coin among the levels the shop sells for coins. No taps, boosts,
/// rewards, upgrades or enemy gold: real players reach the milestones sooner.
/// </summary>
public sealed class PacingSimulation
{
    public const int Cells = 16;
    /// <summary>Items in the weapon row fire instead of earning.</summary>
    public const int WeaponCells = 4;
    public const double StartCoins = 1000;
    private const double FirstProfitGuess = 1.0;

    private readonly List<int> _board = new();
    private readonly int[] _bought = new int[PacingModel.ItemLevels + 1];
    // Current price of each level and that price per level-1 item it stands for, kept up to date on each buy.
    private readonly double[] _price = new double[PacingModel.ItemLevels + 1];
    private readonly double[] _pricePerFirstLevelItem = new double[PacingModel.ItemLevels + 1];

    public double Coins { get; private set; }
    public int TopItemLevel { get; private set; } = 1;
    public int PlayerLevel { get; private set; } = 1;
    public int Exp { get; private set; }
    public long Merges { get; private set; }
    public long Buys { get; private set; }
    public int Seconds { get; private set; }

    /// <summary>Income per second at the moment each player level was reached (0 when never reached).</summary>
    public double[] IncomeAtLevel { get; } = new double[PacingModel.PlayerLevels + 1];

    /// <summary>Seconds played when each item level was first reached (0 when never reached).</summary>
    public int[] SecondsAtItemLevel { get; } = new int[PacingModel.ItemLevels + 1];

    public PacingSimulation()
    {
        // A new player starts with the tutorial's 1000 coins.
        Coins = StartCoins;
        for (int level = 1; level <= PacingModel.ItemLevels; level++)
        {
            _price[level] = PacingModel.Price(level, 0);
            _pricePerFirstLevelItem[level] = _price[level] / Math.Pow(2, level - 1);
        }
        IncomeAtLevel[1] = FirstProfitGuess;
    }

    private static readonly double[] Profit = Enumerable.Range(0, PacingModel.ItemLevels + 1).Select(l => l == 0 ? 0 : PacingModel.ProfitPerSec(l)).ToArray();

    public double IncomePerSec()
    {
        double total = 0;
        foreach (int level in _board) total += Profit[level];
        return total * (Cells - WeaponCells) / Cells;
    }

    public void RunUntil(int seconds)
    {
        while (Seconds < seconds) Step();
    }

    private void Step()
    {
        Seconds++;
        Coins += IncomePerSec();
        // One tap or drag a second: a merge when there is a pair, otherwise a purchase.
        if (MergeOne()) return;
        if (BuyOne()) return;
        if (_board.Count == Cells) _board.Remove(_board.Min());
    }

    private bool BuyOne()
    {
        if (_board.Count < Cells)
        {
            int best = 0;
            double bestCost = double.MaxValue;
            int highestForCoins = Math.Max(1, TopItemLevel - 2);
            for (int level = 1; level <= highestForCoins; level++)
            {
                if (_pricePerFirstLevelItem[level] < bestCost)
                {
                    bestCost = _pricePerFirstLevelItem[level];
                    best = level;
                }
            }
            double price = _price[best];
            if (price > Coins) return false;
            Coins -= price;
            _bought[best]++;
            _price[best] = PacingModel.Price(best, _bought[best]);
            _pricePerFirstLevelItem[best] = _price[best] / Math.Pow(2, best - 1);
            Buys++;
            _board.Add(best);
            return true;
        }
        return false;
    }

    private bool MergeOne()
    {
        _board.Sort();
        for (int i = 0; i + 1 < _board.Count; i++)
        {
            if (_board[i] != _board[i + 1] || _board[i] >= PacingModel.ItemLevels) continue;
            int level = _board[i];
            _board.RemoveAt(i + 1);
            _board[i] = level + 1;
            Merges++;
            if (level + 1 > TopItemLevel)
            {
                TopItemLevel = level + 1;
                SecondsAtItemLevel[TopItemLevel] = Seconds;
            }
            GainExp(PacingModel.MergeExp(level));
            return true;
        }
        return false;
    }

    private void GainExp(int exp)
    {
        if (PlayerLevel >= PacingModel.PlayerLevels) return;
        Exp += exp;
        int need = PacingModel.LevelUpExp(PlayerLevel);
        if (Exp >= need)
        {
            Exp -= need;
            PlayerLevel++;
            IncomeAtLevel[PlayerLevel] = IncomePerSec();
        }
    }
}
