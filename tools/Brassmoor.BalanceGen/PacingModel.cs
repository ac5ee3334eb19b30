namespace Brassmoor.BalanceGen;

/// <summary>
/// The curves every table is generated from. A retune is a change here followed by a run of the
/// generator; docs/balance.md explains the choices.
/// </summary>
public static class PacingModel
{
    public const int ItemLevels = 30;
    public const int PlayerLevels = 40;

    // Idle earning: profit per second of one item, and the length of its earning cycle.
    public const double FirstProfitPerSec = 1.0;
    public const double ProfitGrowth = 2.2;
    public const double FirstCycleSeconds = 2.0;
    public const double CycleSecondsPerLevel = 0.25;

    // Buying: the base price of a level and how each purchase of that level raises it.
    public const double FirstPrice = 40.0;
    public const double PriceGrowth = 3.2;
    public const double PurchaseInflation = 1.12;

    // Shop upgrades of a level: price, its growth, and what one upgrade adds to profit and damage.
    public const double UpgradePriceShare = 25.0;
    public const double UpgradePriceGrowth = 1.45;
    public const double ProfitPerUpgrade = 1.12;
    public const double DamagePerUpgrade = 1.12;

    // Guns: damage per shot grows like the hit points of the level round the gun is meant to hold.
    public const double FirstDamage = 1.2;
    public const double RoundsHeldPerItemLevel = 4.0;
    public const double EnemyHpRoundGrowth = 1.05;
    public const double FirstFireRate = 1.0;
    public const double FireRateGainPerLevel = 0.014;
    public const double BulletSpeed = 20.0;
    public const double BulletSpeedPerLevel = 0.3;
    public const double FirstCritChance = 0.05;
    public const double CritChancePerLevel = 0.005;
    public const double FirstCritAmount = 1.5;
    public const double CritAmountPerLevel = 0.05;
    public const double FirstMissRange = 0.2;
    public const double MissRangeGainPerLevel = 0.004;

    // Enemies: base hit points and gold per kind; the level round multiplies both (linearly, and traps
    // and bosses also by 1.05 per round). Each template of a kind is a little tougher than the one before.
    public const double VirusHp = 1.0;
    public const double VirusGold = 2.0;
    public const double RockHp = 3.0;
    public const double RockGold = 4.0;
    public const double TrapHp = 1.0;
    public const double TrapGold = 3.0;
    /// <summary>Bosses divide by 5 and do not double, so 25 makes one boss worth about four traps.</summary>
    public const double BossHp = 25.0;
    public const double BossGold = 20.0;
    public const double VariantStep = 0.1;
    /// <summary>Not read by the path movement (its step is fixed); kept as the designers' note of speed.</summary>
    public const double EnemyPathSpeed = 3.0;

    /// <summary>The shop sells for coins only levels at least this far below the highest reached.</summary>
    public const int LevelsAboveCoinPurchase = 2;

    // Player levels: experience per merge grows with the merged level, the need with the player level.
    public const double FirstMergeExp = 2.0;
    public const double MergeExpGrowth = 1.25;
    public const double FirstLevelUpExp = 14.0;
    public const double LevelUpExpGrowth = 1.27;

    // Rewards.
    public const double LeastLevelRewardCoins = 100.0;
    public const double UnreachedLevelIncomeGrowth = 3.0;
    public const int FirstLevelRewardDiamonds = 5;
    public const double FirstDiamondPrice = 4.0;
    public const double DiamondPriceGrowth = 1.12;
    /// <summary>The shortest rating bar, so even level 1 shows something.</summary>
    public const double LeastBar = 0.1;

    /// <summary>Diamonds of the level-up reward: five, and one more per level.</summary>
    public static int LevelRewardDiamonds(int level) => FirstLevelRewardDiamonds + level - 1;

    /// <summary>Diamond price of an item level (the two highest reached levels are sold for diamonds).</summary>
    public static int DiamondPrice(int level) => (int)Math.Round(FirstDiamondPrice * Math.Pow(DiamondPriceGrowth, level - 1));

    /// <summary>Profit per second of one item of that level.</summary>
    public static double ProfitPerSec(int level) => FirstProfitPerSec * Math.Pow(ProfitGrowth, level - 1);

    /// <summary>Seconds between two payouts of an item of that level.</summary>
    public static double CycleSeconds(int level) => FirstCycleSeconds + CycleSecondsPerLevel * (level - 1);

    /// <summary>Base coin price of an item of that level.</summary>
    public static double Price(int level) => FirstPrice * Math.Pow(PriceGrowth, level - 1);

    /// <summary>Price of buying that level once more after <paramref name="bought"/> buys.</summary>
    public static double Price(int level, int bought) => Price(level) * Math.Pow(PurchaseInflation, bought);

    public static double UpgradePrice(int level) => Price(level) * UpgradePriceShare;

    /// <summary>
    /// Damage per volley (shared by the gun's barrels): the level round a weapon row of this level should hold is
    /// RoundsHeldPerItemLevel × level, and trap hit points at round r grow like r × 1.05^r.
    /// </summary>
    public static double Damage(int level)
    {
        double round = RoundsHeldPerItemLevel * level;
        double firstRound = RoundsHeldPerItemLevel;
        return FirstDamage * (round / firstRound) * Math.Pow(EnemyHpRoundGrowth, round - firstRound);
    }

    public static double FireRate(int level) => FirstFireRate - FireRateGainPerLevel * (level - 1);

    /// <summary>Experience of one merge of two items of that level.</summary>
    public static int MergeExp(int level) => (int)Math.Ceiling(FirstMergeExp * Math.Pow(MergeExpGrowth, level - 1));

    /// <summary>Experience needed to leave that player level.</summary>
    public static int LevelUpExp(int level) => (int)Math.Round(FirstLevelUpExp * Math.Pow(LevelUpExpGrowth, level - 1));
}
