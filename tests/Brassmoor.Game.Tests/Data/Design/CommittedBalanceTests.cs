/*
 * Checks the balance tables kept in the repository, both as text and as loaded data. One test
 * rebuilds every table with the generator and compares it with the file on disk; the others read
 * one shared DesignData and test relations that the game's rules need, such as growth from level
 * to level, a record for each enemy template and weights that leave something to draw. Amounts are
 * held as a mantissa and a unit, so they go through Magnitude before they are compared.
 */
using Brassmoor.BalanceGen;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Scenes.Defence;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Data.Design;

/// <summary>The shipped tables: they load, they hold what the game relies on, and the generator still makes them.</summary>
public sealed class CommittedBalanceTests
{
    /// <summary>
    /// The tables are loaded at the first use of Value and then shared, so the tests must only read
    /// them. Lazy also keeps an exception from the factory, so a table that fails to load fails
    /// each test that uses it with the same error.
    /// </summary>
    private static readonly Lazy<DesignData> Shipped = new(() => DesignDataLoader.Load(RepositoryPaths.GameAssets));

    [Fact]
    public void GeneratorOutputEqualsTheCommittedFiles()
    {
        SortedDictionary<string, string> generated = BalanceTables.Build();
        // The names are compared in order as well as by value, so this ordinal sort has to agree
        // with the key order of the generated dictionary. A file left on disk that the generator
        // no longer makes fails here too.
        string[] committed = Directory.GetFiles(RepositoryPaths.DesignDataFolder, "*.json")
            .Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal).ToArray();

        Assert.Equal(generated.Keys, committed);
        foreach (KeyValuePair<string, string> file in generated)
        {
            // Windows line ends are folded to a bare newline on the disk side only, so a checkout
            // that converts them still passes, while the generator's own text has to use bare
            // newlines.
            string onDisk = File.ReadAllText(Path.Combine(RepositoryPaths.DesignDataFolder, file.Key)).Replace("\r\n", "\n");
            Assert.True(file.Value == onDisk, $"{file.Key} differs from the generator's output; run tools/Brassmoor.BalanceGen.");
        }
    }

    [Fact]
    public void ItemLevelsGrowInProfitPriceUpgradeAndDamage()
    {
        DesignData data = Shipped.Value;
        for (int level = 1; level <= GameConfig.TotalItem; level++)
        {
            ItemNodeData? item = data.ItemDataGroup.GetDataItemWithLevel(level);
            Assert.NotNull(item);
            Assert.Equal(level, item.Level);
            // Pool ids of items must run without a gap in level order: level 3 is expected at
            // Item_1 + 2.
            Assert.Equal(PoolEnums.PoolId.Item_1 + (level - 1), item.ItemPoolId);
            Assert.Equal(level, data.BulletsData.GetBullets(level).Level);
            Assert.Equal(level, data.WeaponData.GetWeapon(level).Level);
            // Level 1 has no level below it, so it only gets the identity checks above.
            if (level == 1) continue;
            ItemNodeData below = data.ItemDataGroup.GetDataItemWithLevel(level - 1)!;
            Assert.True(Magnitude(item.ProfitPerSec, item.ProfitPerSecUnit) > Magnitude(below.ProfitPerSec, below.ProfitPerSecUnit), $"profit of level {level}");
            Assert.True(Magnitude(item.Prices, item.PricesUnit) > Magnitude(below.Prices, below.PricesUnit), $"price of level {level}");
            Assert.True(Magnitude(item.PricesUpgrade, item.PricesUnitUpgrade) > Magnitude(below.PricesUpgrade, below.PricesUnitUpgrade), $"upgrade price of level {level}");
            BulletsData bullet = data.BulletsData.GetBullets(level), bulletBelow = data.BulletsData.GetBullets(level - 1);
            // A volley (one bullet per barrel) hits harder at every level, though a bullet of a gun with more barrels may not.
            Assert.True(
                Magnitude(bullet.Damage, bullet.DamageUnit) * WeaponLayout.MuzzleCount(level) > Magnitude(bulletBelow.Damage, bulletBelow.DamageUnit) * WeaponLayout.MuzzleCount(level - 1),
                $"volley damage of level {level}");
            // The volley check multiplies by the layout's barrel count, so the weapon table has to
            // state the same count, or the damage compared above would not be that of the table's
            // guns.
            Assert.Equal(WeaponLayout.MuzzleCount(level), data.WeaponData.GetWeapon(level).NumberBullets);
            // Merging two items must pay: the merged item earns more than the two it replaces.
            Assert.True(Magnitude(item.ProfitPerSec, item.ProfitPerSecUnit) > 2 * Magnitude(below.ProfitPerSec, below.ProfitPerSecUnit), $"merge gain of level {level}");
            Assert.True(item.PricesCoefficient > 1 && item.PriceUpgradeCoefficient > 1 && item.ProfitPerUpgradeCoefficient > 1);
        }
    }

    [Fact]
    public void EveryEnemyTemplateHasARecordOfItsKind()
    {
        EnemyTemplateData enemies = Shipped.Value.EnemyTemplates;
        Assert.Equal(EnemyEnums.EnemyId.Virus, enemies.GetData(PoolEnums.PoolId.Enemy)!.EnemyId);
        // These ids are reached by adding to the first one, so inserting another id inside the run
        // would break the check; the traps further down go through GetPoolEnemy instead.
        for (int i = 0; i < EnemyEnums.VirusEnemySize; i++)
            Assert.Equal(EnemyEnums.EnemyId.Virus, enemies.GetData(PoolEnums.PoolId.Enemy_1 + i)!.EnemyId);
        for (int i = 0; i < EnemyEnums.RockEnemySize; i++)
            Assert.Equal(EnemyEnums.EnemyId.Rock, enemies.GetData(PoolEnums.PoolId.Rock_Enemy_1 + i)!.EnemyId);
        foreach (PoolEnums.PoolId boss in new[] { PoolEnums.PoolId.Boss_1, PoolEnums.PoolId.Boss_2, PoolEnums.PoolId.Boss_3 })
            Assert.Equal(EnemyEnums.EnemyId.Boss, enemies.GetData(boss)!.EnemyId);
        for (int i = 0; i < EnemyEnums.TrapEnemySize; i++)
            Assert.Equal(EnemyEnums.EnemyId.Trap, enemies.GetData(EnemyEnums.GetPoolEnemy((EnemyEnums.TrapEnemyId)i))!.EnemyId);
    }

    [Fact]
    public void WeightsAreNotNegativeAndEveryDrawHasSomethingToDraw()
    {
        DesignData data = Shipped.Value;
        Assert.All(data.WheelLuckyData._WheelLuckyProperties, p => Assert.True(p.Percent >= 0));
        // Single weights may be zero, but a total of zero would leave a weighted draw with no
        // entry to choose.
        Assert.True(data.WheelLuckyData._WheelLuckyProperties.Sum(p => p.Percent) > 0);
        foreach (BonusData bonus in new[] { data.BonusData, data.CurrencyData })
        {
            Assert.All(bonus._BonusProperties, p => Assert.True(p.Percents >= 0));
            Assert.True(bonus._BonusProperties.Sum(p => p.Percents) > 0);
        }
        foreach (RandomReward boxes in new[] { data.RandomReward, data.RandomTouchBox })
        {
            for (int reached = 1; reached <= GameConfig.TotalItem; reached++)
            {
                // Single demands exactly one record for each reached level and throws on a missing
                // or a doubled one.
                RandomReward.RandomRewardProperty record = boxes._RewardProperties.Single(r => r.Level == reached);
                // A box may not hand out an item above the level reached: at level 4 the details
                // may name levels 1 to 4.
                Assert.All(record.Details, d => Assert.InRange(d.ItemLevel, 1, reached));
                Assert.All(record.Details, d => Assert.True(d.Percent >= 0));
                Assert.True(record.Details.Sum(d => d.Percent) > 0);
            }
        }
    }

    [Fact]
    public void PlayerLevelsNeedMoreExperienceEachLevelAndOnlyTheLastIsOpen()
    {
        LevelData levels = Shipped.Value.LevelData;
        int max = levels.GetMaxLevel();
        // The loop stops before the last level, because that one holds 0 as its experience and
        // would fail the rising check.
        for (int level = 2; level < max; level++)
        {
            Assert.True(levels.GetExpWithLevel(level) > levels.GetExpWithLevel(level - 1), $"experience of level {level}");
        }
        Assert.Equal(0, levels.GetExpWithLevel(max));
        Assert.Equal(max, Shipped.Value.RewardLevelup.GetReward(max).Level);
    }

    [Fact]
    public void UnitSuffixesOutlastAnyAmountALongGameReaches()
    {
        // The largest amount in play is the price of the last level after many purchases and the
        // rewards built from it; a suffix per unit well past that keeps every text readable.
        DesignData data = Shipped.Value;
        ItemNodeData last = data.ItemDataGroup.GetDataItemWithLevel(GameConfig.TotalItem)!;
        // The sum is the base 10 logarithm of price times coefficient to the power 1000, which
        // stays small where the amount itself could overflow a double. With mantissa 1, unit 10
        // and coefficient 1.1 it is 0 + 30 + 41.4 = 71.4, and at three digits a unit that needs 24
        // units.
        double priceAfterThousandBuys = Math.Log10(last.Prices) + 3 * last.PricesUnit + 1000 * Math.Log10(last.PricesCoefficient);
        int unitsNeeded = (int)Math.Ceiling(priceAfterThousandBuys / 3);
        Assert.True(data.Unit._UnitProperties.Length > unitsNeeded, $"{data.Unit._UnitProperties.Length} suffixes, {unitsNeeded} needed");
        Assert.Equal(data.Unit._UnitProperties.Length, data.Unit._UnitProperties.Select(u => u.Extension).Distinct().Count());
    }

    /// <summary>
    /// Turns a mantissa and unit into one number, so 2.5 at unit 2 becomes 2,500,000. From unit 103
    /// on the power exceeds the range of a double and gives infinity, and two infinite amounts
    /// would fail the strict comparisons.
    /// </summary>
    private static double Magnitude(double mantissa, int unit) => mantissa * Math.Pow(1000, unit);
}
