/*
 * Builds the game's design tables in memory and returns them as JSON text keyed by file name; the
 * caller does the writing. Build first runs the pacing simulation, then calls one method per table
 * and passes each result through Json. Tables that grow with level take their numbers from
 * PacingModel, and large amounts go through Amounts.Split to become a mantissa and a unit. Small
 * tables are typed in by hand, and icon tables follow enums or the equipment list. Of all the
 * tables, just the level rewards depend on the simulation. Levels count from 1 while array slots
 * count from 0.
 */
using System.Text.Json;
using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Features.Bonus;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Features.Missions;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Scenes.Defence;
using Brassmoor.Game.Services.Purchases;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Language;

namespace Brassmoor.BalanceGen;

/// <summary>Builds every design table from <see cref="PacingModel"/> and the pacing simulation, and writes them as JSON.</summary>
public static class BalanceTables
{
    /// <summary>How long the simulation runs to find the income at each player level.</summary>
    public const int SimulatedSeconds = 30 * 86400;

    /// <summary>
    /// A level-up pays this many seconds of the income at that level: an income of 100 gives 6000
    /// coins, stored as 6 with unit 1.
    /// </summary>
    private const double LevelRewardIncomeSeconds = 60.0;
    /// <summary>
    /// A share pays this many seconds of the item's model profit: 50 per second gives 3000 coins,
    /// stored as 3 with unit 1.
    /// </summary>
    private const double ShareRewardProfitSeconds = 60.0;

    /// <summary>Every table file name with its JSON text, in a fixed order.</summary>
    public static SortedDictionary<string, string> Build()
    {
        // The simulation has to finish before the tables are built, because LevelRewards reads the
        // income it recorded per level.
        var sim = new PacingSimulation();
        sim.RunUntil(SimulatedSeconds);
        var ctx = DesignDataJsonContext.Default;
        // Ordinal order does not depend on the machine's culture, so the files come out in the
        // same order everywhere. The entries are set through the indexer, so two tables with the
        // same file name would not throw: the later one would replace the earlier.
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            [DesignDataFiles.Items] = Json(Items(), ctx.ItemNodeGroupData),
            [DesignDataFiles.Bullets] = Json(Bullets(), ctx.BulletDataGroup),
            [DesignDataFiles.Weapons] = Json(Weapons(), ctx.WeaponData),
            [DesignDataFiles.Enemies] = Json(Enemies(), ctx.EnemyTemplateData),
            [DesignDataFiles.Waves] = Json(Waves(), ctx.WaveEnemyDataGroup),
            [DesignDataFiles.Levels] = Json(Levels(), ctx.LevelData),
            [DesignDataFiles.LevelRewards] = Json(LevelRewards(sim), ctx.RewardLevelup),
            [DesignDataFiles.Units] = Json(Units(), ctx.Unit),
            [DesignDataFiles.RewardBoxes] = Json(Boxes(new[] { 1, 2, 3 }, new[] { 15, 35, 50 }), ctx.RandomReward),
            [DesignDataFiles.TouchBoxes] = Json(Boxes(new[] { 2, 3, 4 }, new[] { 20, 40, 40 }), ctx.RandomReward),
            [DesignDataFiles.Wheel] = Json(Wheel(), ctx.WheelLuckyData),
            [DesignDataFiles.BonusRewards] = Json(BonusRewards(), ctx.BonusData),
            [DesignDataFiles.BonusCurrency] = Json(BonusCurrency(), ctx.BonusData),
            [DesignDataFiles.Offline] = Json(Offline(), ctx.OfflineData),
            [DesignDataFiles.DailyMissions] = Json(DailyMissions(), ctx.MissionDataArray),
            [DesignDataFiles.Missions] = Json(Missions(), ctx.MissionDataArray),
            [DesignDataFiles.Equipment] = Json(Equipment(), ctx.EquipmentGroupData),
            [DesignDataFiles.MultiReward] = Json(MultiReward(), ctx.EquipmentData),
            [DesignDataFiles.TimeJumps] = Json(TimeJumps(), ctx.BoostData),
            [DesignDataFiles.Iap] = Json(Iap(), ctx.IAPDataArray),
            [DesignDataFiles.DiamondPrices] = Json(DiamondPrices(), ctx.ItemDiamondPrices),
            [DesignDataFiles.ShareRewards] = Json(ShareRewards(), ctx.ShareData),
            [DesignDataFiles.ShopDetails] = Json(ShopDetails(), ctx.ItemShopDetail),
            [DesignDataFiles.GridNodes] = Json(GridNodes(), ctx.GridNodeData),
            [DesignDataFiles.ItemImagesMoving] = Json(ItemImages(), ctx.ItemNodeImage),
            [DesignDataFiles.ItemImagesIdle] = Json(ItemImages(), ctx.ItemNodeImage),
            [DesignDataFiles.ItemImagesBoard] = Json(ItemImages(), ctx.ItemNodeImage),
            [DesignDataFiles.ItemColors] = Json(ItemColours(), ctx.ColorData),
            [DesignDataFiles.NumberIcons] = Json(NumberIcons(), ctx.NumberIcon),
            [DesignDataFiles.CurrencyIcons] = Json(CurrencyIcons(), ctx.CurrencyImage),
            [DesignDataFiles.EquipmentIcons] = Json(EquipmentIcons(), ctx.EquipmentIconData),
            [DesignDataFiles.EquipmentImages] = Json(EquipmentImages(), ctx.EquipmentImage),
            [DesignDataFiles.RewardIcons] = Json(RewardIcons(), ctx.RewardIcon),
            [DesignDataFiles.MissionIcons] = Json(MissionIcons(), ctx.MissionIcon),
            [DesignDataFiles.BoxIcons] = Json(BoxIcons(), ctx.BoxData),
            [DesignDataFiles.LanguageIcons] = Json(LanguageIcons(), ctx.LanguageIcon),
        };
        return files;
    }

    /// <summary>
    /// Line breaks are brought to a bare newline and one is added at the end, so the text is
    /// identical on each platform. Breaks inside JSON strings are written as escapes, so the
    /// replacement touches just the layout.
    /// </summary>
    private static string Json<T>(T value, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> info) =>
        JsonSerializer.Serialize(value, info).Replace("\r\n", "\n") + "\n";

    /// <summary>
    /// Builds one record per item level, with money split into mantissa and unit. A price of
    /// 1,234,567 becomes 1.23 with unit 2, and 999.7 rounds up to 1000 and so becomes 1 with unit
    /// 1. Mantissa and unit must be stored together, as neither means anything alone.
    /// </summary>
    private static ItemNodeGroupData Items()
    {
        var items = new ItemNodeData[PacingModel.ItemLevels];
        for (int level = 1; level <= PacingModel.ItemLevels; level++)
        {
            (float profit, int profitUnit) = Amounts.Split(PacingModel.ProfitPerSec(level));
            (float price, int priceUnit) = Amounts.Split(PacingModel.Price(level));
            (float upgrade, int upgradeUnit) = Amounts.Split(PacingModel.UpgradePrice(level));
            // The pool id is counted on from Item_1, so level 5 gets the fourth id after it; the
            // Item members of PoolId must stay consecutive and in level order. The three
            // coefficients are the same at each level, and Exp is stored as it comes from the
            // model, without a unit.
            items[level - 1] = new ItemNodeData
            {
                ItemPoolId = PoolEnums.PoolId.Item_1 + (level - 1),
                Level = level,
                PerCircleTime = (float)PacingModel.CycleSeconds(level),
                ProfitPerSec = profit,
                ProfitPerSecUnit = profitUnit,
                Exp = PacingModel.MergeExp(level),
                Prices = price,
                PricesUnit = priceUnit,
                PricesUpgrade = upgrade,
                PricesUnitUpgrade = upgradeUnit,
                PricesCoefficient = (float)PacingModel.PurchaseInflation,
                PriceUpgradeCoefficient = (float)PacingModel.UpgradePriceGrowth,
                ProfitPerUpgradeCoefficient = (float)PacingModel.ProfitPerUpgrade,
                BuyFromLevel = level + PacingModel.LevelsAboveCoinPurchase,
            };
        }
        // The array is in level order, with level n in slot n - 1.
        return new ItemNodeGroupData { _ItemNodeDatas = items };
    }

    /// <summary>
    /// Builds one bullet record per item level. Damage is per barrel: a model damage of 30 fired
    /// from 3 muzzles is stored as 10. Weapons takes its bullet count from the same
    /// WeaponLayout.MuzzleCount, and the two must agree for a volley to add up to the model's
    /// damage.
    /// </summary>
    private static BulletDataGroup Bullets()
    {
        var bullets = new BulletsData[PacingModel.ItemLevels];
        for (int level = 1; level <= PacingModel.ItemLevels; level++)
        {
            // A volley's damage is shared by the barrels that fire it, so more barrels look stronger without outrunning the model.
            (float damage, int damageUnit) = Amounts.Split(PacingModel.Damage(level) / WeaponLayout.MuzzleCount(level));
            // Bullet_1 is handled apart, so it need not stand next to Bullet_2 in the enum; from
            // Bullet_2 on the ids must be consecutive, and level 5 gets Bullet_2 + 3. Speed and
            // crit values rise in a straight line from their level 1 value, since the factor level
            // - 1 is 0 there. The miss range shrinks instead, so its gain times the highest factor
            // has to stay below the first range for it to remain positive.
            bullets[level - 1] = new BulletsData
            {
                BulletId = level == 1 ? PoolEnums.PoolId.Bullet_1 : PoolEnums.PoolId.Bullet_2 + (level - 2),
                Level = level,
                Damage = damage,
                DamageUnit = damageUnit,
                SpeedMoving = Amounts.RoundFloat(PacingModel.BulletSpeed + PacingModel.BulletSpeedPerLevel * (level - 1)),
                CritChange = Amounts.RoundFloat(PacingModel.FirstCritChance + PacingModel.CritChancePerLevel * (level - 1)),
                CritAmount = Amounts.RoundFloat(PacingModel.FirstCritAmount + PacingModel.CritAmountPerLevel * (level - 1)),
                DamageMissRange = Amounts.RoundFloat(PacingModel.FirstMissRange - PacingModel.MissRangeGainPerLevel * (level - 1)),
                DamageCoefficient = (float)PacingModel.DamagePerUpgrade,
            };
        }
        return new BulletDataGroup { BulletsProperties = bullets };
    }

    /// <summary>
    /// Pairs each item level's firing time with its number of barrels.
    /// </summary>
    private static WeaponData Weapons()
    {
        var weapons = new WeaponData.WeaponProperty[PacingModel.ItemLevels];
        for (int level = 1; level <= PacingModel.ItemLevels; level++)
        {
            // FireRate is handled as a time between shots, where smaller is faster: ShopDetails
            // takes 1 / FireRate as the speed. A change of meaning here would turn those bars
            // round.
            weapons[level - 1] = new WeaponData.WeaponProperty
            {
                Level = level,
                FireRate = Amounts.RoundFloat(PacingModel.FireRate(level)),
                NumberBullets = WeaponLayout.MuzzleCount(level),
            };
        }
        return new WeaponData { WeaponProperties = weapons };
    }

    /// <summary>
    /// Lists the enemy templates: the plain virus first, then the virus, rock, boss and trap
    /// variants. Within a kind, variant 0 has the base values and each next one adds the same share
    /// of them.
    /// </summary>
    private static EnemyTemplateData Enemies()
    {
        var list = new List<EnemyTemplateData.EnemyTemplateProperty>
        {
            Enemy(PoolEnums.PoolId.Enemy, EnemyEnums.EnemyId.Virus, PacingModel.VirusHp, PacingModel.VirusGold),
        };
        // With a VariantStep of 0.1 the third virus (i = 2) has 1.2 times the base hp and gold.
        // The cast from i needs the enum's members to run from 0 to size - 1 without gaps, here
        // and in the rock and trap loops.
        for (int i = 0; i < EnemyEnums.VirusEnemySize; i++)
        {
            list.Add(Enemy(EnemyEnums.GetPoolEnemy((EnemyEnums.VirusEnemyId)i), EnemyEnums.EnemyId.Virus,
                PacingModel.VirusHp * (1 + PacingModel.VariantStep * i), PacingModel.VirusGold * (1 + PacingModel.VariantStep * i)));
        }
        for (int i = 0; i < EnemyEnums.RockEnemySize; i++)
        {
            list.Add(Enemy(EnemyEnums.GetPoolEnemy((EnemyEnums.RockEnemyId)i), EnemyEnums.EnemyId.Rock,
                PacingModel.RockHp * (1 + PacingModel.VariantStep * i), PacingModel.RockGold * (1 + PacingModel.VariantStep * i)));
        }
        // The position in this array sets the strength, so Boss_1 has the base values and Boss_3
        // the highest.
        PoolEnums.PoolId[] bosses = { PoolEnums.PoolId.Boss_1, PoolEnums.PoolId.Boss_2, PoolEnums.PoolId.Boss_3 };
        for (int i = 0; i < bosses.Length; i++)
        {
            list.Add(Enemy(bosses[i], EnemyEnums.EnemyId.Boss,
                PacingModel.BossHp * (1 + PacingModel.VariantStep * i), PacingModel.BossGold * (1 + PacingModel.VariantStep * i)));
        }
        for (int i = 0; i < EnemyEnums.TrapEnemySize; i++)
        {
            // Traps grow at half the pace of the other kinds: the third one is one full
            // VariantStep above the base, not two.
            double variant = 1 + PacingModel.VariantStep * 0.5 * i;
            list.Add(Enemy(EnemyEnums.GetPoolEnemy((EnemyEnums.TrapEnemyId)i), EnemyEnums.EnemyId.Trap,
                PacingModel.TrapHp * variant, PacingModel.TrapGold * variant));
        }
        return new EnemyTemplateData { _EnemyTemplates = list.ToArray() };
    }

    /// <summary>
    /// Makes one template from plain hp and gold. The values are rounded to three significant
    /// digits but not split, so 12345 is stored as 12300 with unit 0. The speed is the same for
    /// each enemy, and coefficients of 1 leave hp and gold unscaled.
    /// </summary>
    private static EnemyTemplateData.EnemyTemplateProperty Enemy(PoolEnums.PoolId template, EnemyEnums.EnemyId kind, double hp, double gold) => new()
    {
        Template = template,
        Data = new EnemyData
        {
            EnemyId = kind,
            GoldDrop = Amounts.RoundFloat(gold),
            GoldDropUnit = 0,
            Hp = Amounts.RoundFloat(hp),
            HpUnit = 0,
            SpeedMoving = (float)PacingModel.EnemyPathSpeed,
            HpCoefficient = 1f,
            GoldCoefficient = 1f,
        },
    };

    /// <summary>
    /// Builds the six wave levels from two small helpers, Level and Wave, so that the table below
    /// reads as one line per level.
    /// </summary>
    private static WaveEnemyDataGroup Waves()
    {
        // One kind per wave level: only enemies of the running batch's kind count toward clearing a level.
        WaveEnemyData Level(int number, int maxOnScreen, params WaveProperty[] waves)
        {
            // Waves are numbered from 1 by their place in the argument list, so moving a wave also
            // renumbers it.
            for (int i = 0; i < waves.Length; i++) waves[i].WaveIndex = i + 1;
            return new WaveEnemyData { WaveLevel = number, MaxEnemyOnScreen = maxOnScreen, wave_properties = waves };
        }
        // The flag is off unless asked for; in this table just the second wave of level 3 sets it.
        WaveProperty Wave(EnemyEnums.EnemyId kind, int amount, bool grows = false) =>
            new() { EnemyId = kind, EnemyAmount = amount, IsIncreaseEachLevelRound = grows };

        // Level 1 reads as 5 and then 3 viruses, 8 in all, with a screen limit of 3. The level
        // number is typed in, so a level inserted here means renumbering those after it.
        return new WaveEnemyDataGroup
        {
            WaveEnemyData = new[]
            {
                Level(1, 3, Wave(EnemyEnums.EnemyId.Virus, 5), Wave(EnemyEnums.EnemyId.Virus, 3)),
                Level(2, 2, Wave(EnemyEnums.EnemyId.Trap, 4)),
                Level(3, 4, Wave(EnemyEnums.EnemyId.Virus, 6), Wave(EnemyEnums.EnemyId.Virus, 1, grows: true)),
                Level(4, 2, Wave(EnemyEnums.EnemyId.Rock, 4)),
                Level(5, 3, Wave(EnemyEnums.EnemyId.Trap, 3), Wave(EnemyEnums.EnemyId.Trap, 3)),
                Level(6, 1, Wave(EnemyEnums.EnemyId.Boss, 1)),
            },
        };
    }

    /// <summary>
    /// Builds the player levels with the experience each needs and the number of items allowed.
    /// </summary>
    private static LevelData Levels()
    {
        var levels = new LevelData.LevelProperty[PacingModel.PlayerLevels];
        for (int level = 1; level <= PacingModel.PlayerLevels; level++)
        {
            // The highest level has no next one to work toward, so its needed experience is
            // written as 0 and the model is not asked for it.
            bool last = level == PacingModel.PlayerLevels;
            // MaxItem is the simulation's cell count at each level, the same number that sets how
            // many cells GridNodes writes.
            levels[level - 1] = new LevelData.LevelProperty
            {
                Level = level,
                LevelUpExp = last ? 0 : PacingModel.LevelUpExp(level),
                MaxItem = PacingSimulation.Cells,
            };
        }
        return new LevelData { _LevelProperties = levels };
    }

    /// <summary>
    /// Builds the level-up rewards, with coins worth a fixed time of the income the simulation saw
    /// at that level and diamonds straight from the model.
    /// </summary>
    private static RewardLevelup LevelRewards(PacingSimulation sim)
    {
        var rewards = new RewardLevelup.RewardLevelUpProperty[PacingModel.PlayerLevels];
        // IncomeAtLevel is indexed by level, so slot 1 is the first one. If even that is 0, the
        // income stays 0 until a level with a record, and the least reward takes over.
        double income = sim.IncomeAtLevel[1];
        // Income carries over from one level to the next, so the loop must go upward and the
        // growth compounds. If 100 is the last income seen and the growth is 1.2, the next levels
        // use 120 and 144, which pay 7200 and 8640 coins.
        for (int level = 1; level <= PacingModel.PlayerLevels; level++)
        {
            // Levels the simulated month never reached keep growing at the pace of the last ones.
            income = sim.IncomeAtLevel[level] > 0 ? sim.IncomeAtLevel[level] : income * PacingModel.UnreachedLevelIncomeGrowth;
            (float coins, int unit) = Amounts.Split(Math.Max(PacingModel.LeastLevelRewardCoins, income * LevelRewardIncomeSeconds));
            // Coins never fall below LeastLevelRewardCoins, because the larger of the two was
            // taken before the split.
            rewards[level - 1] = new RewardLevelup.RewardLevelUpProperty
            {
                Level = level,
                diamond_reward = PacingModel.LevelRewardDiamonds(level),
                coins_reward = coins,
                coins_unit_reward = unit,
            };
        }
        return new RewardLevelup { RewardLevelUpProperties = rewards };
    }

    /// <summary>
    /// Builds the suffix for each power of 1000, matching the units that Amounts.Split returns.
    /// Unit 0 has no row, as such amounts are below 1000.
    /// </summary>
    private static Unit Units()
    {
        var suffixes = new List<string> { "K", "M", "B", "T" };
        // The two-letter suffixes run aa, ab and so on to zz, 26 × 26 = 676 of them. With the four
        // before them, the table has 680 rows.
        for (char first = 'a'; first <= 'z'; first++)
        {
            for (char second = 'a'; second <= 'z'; second++) suffixes.Add($"{first}{second}");
        }
        // The id is the power of 1000: 1 is K, 4 is T, 5 is aa, 31 is ba and 680 is zz. Inserting
        // a suffix would shift the ids after it and so rename amounts.
        var table = new UnitProperty[suffixes.Count];
        for (int i = 0; i < suffixes.Count; i++) table[i] = new UnitProperty { Id = i + 1, Extension = suffixes[i] };
        return new Unit(table);
    }

    /// <summary>Per highest item level u, boxes hold u − offsets[i] with weight weights[i] (never below level 1).</summary>
    private static RandomReward Boxes(int[] offsets, int[] weights)
    {
        // Both callers pass weights that add up to 100. With offsets 1, 2, 3 and weights 15, 35,
        // 50, a player at level 10 gets level 9 at 15, level 8 at 35 and level 7 at 50. The two
        // arrays are read by the same index and need the same length.
        var records = new RandomReward.RandomRewardProperty[PacingModel.ItemLevels];
        for (int reached = 1; reached <= PacingModel.ItemLevels; reached++)
        {
            var details = new List<RandomReward.RandomRewardDetails>();
            for (int i = 0; i < offsets.Length; i++)
            {
                // Near the start several offsets land on level 1. At level 3 the same offsets give
                // 2, 1 and 0, and the 0 is raised to 1.
                int level = Math.Max(1, reached - offsets[i]);
                // Looks for a row that already has this level, so each level appears once per
                // record. In the level 3 case the result is level 2 at 15 and level 1 at 35 + 50 =
                // 85, and the total stays 100.
                int existing = details.FindIndex(d => d.ItemLevel == level);
                if (existing >= 0)
                {
                    // The changed record is put back into its slot, which is needed when the list
                    // holds structs, as its indexer then returns a copy.
                    RandomReward.RandomRewardDetails merged = details[existing];
                    merged.Percent += weights[i];
                    details[existing] = merged;
                }
                else
                {
                    details.Add(new RandomReward.RandomRewardDetails { ItemLevel = level, Percent = weights[i] });
                }
            }
            // Slot and Level follow the highest item level reached, not the levels inside the box.
            records[reached - 1] = new RandomReward.RandomRewardProperty { Level = reached, Details = details.ToArray() };
        }
        return new RandomReward { _RewardProperties = records };
    }

    /// <summary>
    /// The four percents add up to 100 (35 + 25 + 20 + 20), so a change to one needs a matching
    /// change in another to keep that total.
    /// </summary>
    private static WheelLuckyData Wheel() => new()
    {
        // One sector per reward: the wheel stops on, and pays, the first sector of the drawn reward.
        _WheelLuckyProperties = new[]
        {
            new WheelLuckyData.WheelLuckyProperty { Id = RewardEnums.RewardId.SpeedUp, Quantity = GameConfig.TimeSpeedUp, Percent = 35, Icon = SpriteKeys.RewardIcon(RewardEnums.RewardId.SpeedUp) },
            new WheelLuckyData.WheelLuckyProperty { Id = RewardEnums.RewardId.X5RewardCoins, Quantity = 60, Percent = 25, Icon = SpriteKeys.RewardIcon(RewardEnums.RewardId.X5RewardCoins) },
            new WheelLuckyData.WheelLuckyProperty { Id = RewardEnums.RewardId.Box, Quantity = 2, Percent = 20, Icon = SpriteKeys.RewardIcon(RewardEnums.RewardId.Box) },
            new WheelLuckyData.WheelLuckyProperty { Id = RewardEnums.RewardId.Diamonds, Quantity = 5, Percent = 20, Icon = SpriteKeys.RewardIcon(RewardEnums.RewardId.Diamonds) },
        },
    };

    /// <summary>
    /// Five bonuses whose percents add up to 100 (30 + 20 + 20 + 15 + 15). The meaning of quantity
    /// depends on the bonus id, so numbers cannot be compared between rows.
    /// </summary>
    private static BonusData BonusRewards() => new()
    {
        _BonusProperties = new[]
        {
            new BonusData.BonusProperty { BonusId = BonusEnums.BonusId.FreeCash, quantity = 60, Icon = SpriteKeys.BonusIcon(BonusEnums.BonusId.FreeCash), Percents = 30 },
            new BonusData.BonusProperty { BonusId = BonusEnums.BonusId.X5RewardCoins, quantity = 60, Icon = SpriteKeys.BonusIcon(BonusEnums.BonusId.X5RewardCoins), Percents = 20 },
            new BonusData.BonusProperty { BonusId = BonusEnums.BonusId.RandomBox, quantity = 1, Icon = SpriteKeys.BonusIcon(BonusEnums.BonusId.RandomBox), Percents = 20 },
            new BonusData.BonusProperty { BonusId = BonusEnums.BonusId.X5Cash, quantity = 300, Icon = SpriteKeys.BonusIcon(BonusEnums.BonusId.X5Cash), Percents = 15 },
            new BonusData.BonusProperty { BonusId = BonusEnums.BonusId.FreeDiamonds, quantity = 3, Icon = SpriteKeys.BonusIcon(BonusEnums.BonusId.FreeDiamonds), Percents = 15 },
        },
    };

    /// <summary>
    /// A shorter list of the same record type, holding just cash and diamond bonuses, with percents
    /// of 60 + 25 + 15 = 100. Each quantity is lower than for the same id in BonusRewards: 45
    /// against 60, 180 against 300 and 2 against 3.
    /// </summary>
    private static BonusData BonusCurrency() => new()
    {
        _BonusProperties = new[]
        {
            new BonusData.BonusProperty { BonusId = BonusEnums.BonusId.FreeCash, quantity = 45, Icon = SpriteKeys.BonusIcon(BonusEnums.BonusId.FreeCash), Percents = 60 },
            new BonusData.BonusProperty { BonusId = BonusEnums.BonusId.X5Cash, quantity = 180, Icon = SpriteKeys.BonusIcon(BonusEnums.BonusId.X5Cash), Percents = 25 },
            new BonusData.BonusProperty { BonusId = BonusEnums.BonusId.FreeDiamonds, quantity = 2, Icon = SpriteKeys.BonusIcon(BonusEnums.BonusId.FreeDiamonds), Percents = 15 },
        },
    };

    /// <summary>
    /// Each band begins where the one before ends, so 0 to 24 is covered without a gap. When a band
    /// is moved, both its neighbours' limits have to follow.
    /// </summary>
    private static OfflineData Offline() => new()
    {
        // Shares never fall with a longer absence, so coming back later never pays less.
        _OfflineProperties = new[]
        {
            new OfflineData.OfflineProperty { Min_Time = 0, Max_time = 1, PercentProfit = 10 },
            new OfflineData.OfflineProperty { Min_Time = 1, Max_time = 4, PercentProfit = 11 },
            new OfflineData.OfflineProperty { Min_Time = 4, Max_time = 8, PercentProfit = 12 },
            new OfflineData.OfflineProperty { Min_Time = 8, Max_time = 16, PercentProfit = 13 },
            new OfflineData.OfflineProperty { Min_Time = 16, Max_time = 24, PercentProfit = 14 },
        },
    };

    /// <summary>
    /// Four ladders of five steps each. Targets and rewards pair up by position: the third Merge
    /// step asks for 50 merges and pays 5 diamonds.
    /// </summary>
    private static MissionData[] DailyMissions() => new[]
    {
        Ladder(MissionEnums.MissionId.Merge, new[] { 10, 25, 50, 100, 200 }, RewardEnums.RewardId.Diamonds, new[] { 2, 3, 5, 8, 12 }),
        Ladder(MissionEnums.MissionId.TapOnBox, new[] { 10, 30, 60, 120, 250 }, RewardEnums.RewardId.SpeedUp, new[] { 150, 150, 300, 300, 450 }),
        Ladder(MissionEnums.MissionId.TapOnItem, new[] { 20, 50, 100, 200, 400 }, RewardEnums.RewardId.X5RewardCoins, new[] { 30, 45, 60, 90, 120 }),
        Ladder(MissionEnums.MissionId.GetBonus, new[] { 1, 3, 5, 8, 12 }, RewardEnums.RewardId.Box, new[] { 1, 1, 2, 2, 3 }),
    };

    /// <summary>
    /// Two ladders of ten steps, both paying the same diamonds, 86 over a whole ladder.
    /// </summary>
    private static MissionData[] Missions() => new[]
    {
        Ladder(MissionEnums.MissionId.BuyItem, new[] { 1, 3, 5, 10, 20, 35, 50, 75, 100, 150 }, RewardEnums.RewardId.Diamonds, new[] { 3, 3, 4, 5, 6, 8, 10, 12, 15, 20 }),
        Ladder(MissionEnums.MissionId.UpgradeItem, new[] { 1, 3, 6, 10, 15, 25, 40, 60, 80, 100 }, RewardEnums.RewardId.Diamonds, new[] { 3, 3, 4, 5, 6, 8, 10, 12, 15, 20 }),
    };

    /// <summary>
    /// Turns two parallel lists into the steps of one mission. The loop follows targets, so a
    /// shorter values list throws an index error and surplus values are ignored.
    /// </summary>
    private static MissionData Ladder(MissionEnums.MissionId id, int[] targets, RewardEnums.RewardId reward, int[] values)
    {
        var steps = new MissionData.MissionProperty[targets.Length];
        for (int i = 0; i < targets.Length; i++)
        {
            // Steps count from 0, unlike the tables whose levels begin at 1. The unlock level is
            // shared by all steps, and each step pays a single reward with unit 0, so its value is
            // a plain number.
            steps[i] = new MissionData.MissionProperty
            {
                Level = i,
                PlayerLevelUnlock = GameConfig.UnlockMissionLevel,
                QuantityTarget = targets[i],
                LevelTarget = 0,
                _MissionReward = new[] { new MissionData.MissionReward { RewardId = reward, Value = values[i], Unit = 0 } },
            };
        }
        return new MissionData { _MissionId = id, _MissionProperties = steps };
    }

    /// <summary>
    /// Lists the abilities that can be upgraded. ShopAbilities reads this list as well, so adding,
    /// removing or moving a row changes the two equipment picture tables along with it.
    /// </summary>
    private static EquipmentGroupData Equipment()
    {
        // Names the columns of the table below and fixes PriceUnit at 0, so a first price is a
        // plain number such as 2000.
        EquipmentData Ability(EquipmentEnums.AbilityId id, CurrencyEnums.CurrencyId currency, float percent, float price, float growth, int fromLevel, int maxLevel) => new()
        {
            AbilityId = id,
            CurrencyId = currency,
            UpgradeValue = percent,
            Price = price,
            PriceUnit = 0,
            PriceCoefficient = growth,
            UpgradeFromLevel = fromLevel,
            MaxLevel = maxLevel,
        };
        // IncreaseCritRate is the one row paid in diamonds, which is why its first price is 10
        // where the cash rows start at 1000 or more.
        return new EquipmentGroupData
        {
            _EquipmentData = new[]
            {
                Ability(EquipmentEnums.AbilityId.IncreaseEarnCoins, CurrencyEnums.CurrencyId.Cash, 10f, 2000f, 1.9f, 2, 50),
                Ability(EquipmentEnums.AbilityId.IncreaseDamage, CurrencyEnums.CurrencyId.Cash, 10f, 1000f, 1.7f, 2, 60),
                Ability(EquipmentEnums.AbilityId.DiscountBuy, CurrencyEnums.CurrencyId.Cash, 2f, 1500f, 1.8f, 2, 25),
                Ability(EquipmentEnums.AbilityId.DiscountUpgradeItems, CurrencyEnums.CurrencyId.Cash, 2f, 1500f, 1.8f, 3, 25),
                Ability(EquipmentEnums.AbilityId.IncreaseCritAmount, CurrencyEnums.CurrencyId.Cash, 5f, 3000f, 1.9f, 4, 40),
                Ability(EquipmentEnums.AbilityId.IncreaseCritRate, CurrencyEnums.CurrencyId.Diamonds, 5f, 10f, 1.3f, 4, 20),
            },
        };
    }

    // Three extra shares of the real earning on top: five times the earning while the period runs.
    private static EquipmentData MultiReward() => new()
    {
        AbilityId = EquipmentEnums.AbilityId.MultiRewardCoins,
        CurrencyId = CurrencyEnums.CurrencyId.Lock,
        UpgradeValue = 3f,
        Price = 0f,
        PriceUnit = 0,
        PriceCoefficient = 1f,
        UpgradeFromLevel = 0,
        MaxLevel = 1,
    };

    /// <summary>
    /// Longer jumps cost less per day: 120 for one day, about 86 a day for seven, about 71 for
    /// fourteen and 60 for thirty. Keep that order when changing a price, or a longer jump stops
    /// being the better deal.
    /// </summary>
    private static BoostData TimeJumps() => new()
    {
        boost_properties = new[]
        {
            new BoostData.BoostProperty { time_jump_id = BoostData.TimeJumpId.OneDay, icon = SpriteKeys.TimeJumpIcon(BoostData.TimeJumpId.OneDay), price_diamonds = 120 },
            new BoostData.BoostProperty { time_jump_id = BoostData.TimeJumpId.SevenDay, icon = SpriteKeys.TimeJumpIcon(BoostData.TimeJumpId.SevenDay), price_diamonds = 600 },
            new BoostData.BoostProperty { time_jump_id = BoostData.TimeJumpId.FourteenDay, icon = SpriteKeys.TimeJumpIcon(BoostData.TimeJumpId.FourteenDay), price_diamonds = 1000 },
            new BoostData.BoostProperty { time_jump_id = BoostData.TimeJumpId.ThirtyDay, icon = SpriteKeys.TimeJumpIcon(BoostData.TimeJumpId.ThirtyDay), price_diamonds = 1800 },
        },
    };

    /// <summary>
    /// The sale texts are typed in and must be kept in step with the values. At the small pack's
    /// rate the medium pack would hold 5 × 100 = 500 diamonds, and 600 is 20% more; the big one
    /// would hold 1000, and 1400 is 40% more.
    /// </summary>
    private static IAPData[] Iap() => new[]
    {
        new IAPData { id = IapEnums.IapId.SmallDiamondsPack, TypeIap = IapEnums.TypeIap.Consumable, IapId = "brassmoor.diamonds.small", Value = 100, DescriptionSalePercent = "", PriceOffline = "$0.99" },
        new IAPData { id = IapEnums.IapId.MediumDiamondsPack, TypeIap = IapEnums.TypeIap.Consumable, IapId = "brassmoor.diamonds.medium", Value = 600, DescriptionSalePercent = "+20%", PriceOffline = "$4.99" },
        new IAPData { id = IapEnums.IapId.BigDiamondsPack, TypeIap = IapEnums.TypeIap.Consumable, IapId = "brassmoor.diamonds.big", Value = 1400, DescriptionSalePercent = "+40%", PriceOffline = "$9.99" },
        new IAPData { id = IapEnums.IapId.RemoveAdsPack, TypeIap = IapEnums.TypeIap.NonConsumable, IapId = "brassmoor.remove_ads", Value = 50, DescriptionSalePercent = "", PriceOffline = "$2.99" },
        new IAPData { id = IapEnums.IapId.FreePack, TypeIap = IapEnums.TypeIap.FreeAds, IapId = "brassmoor.free_pack", Value = 10, DescriptionSalePercent = "", PriceOffline = "Free" },
    };

    /// <summary>
    /// Builds one diamond price per item level, stored as the model gives it, with no unit beside
    /// it.
    /// </summary>
    private static ItemDiamondPrices DiamondPrices()
    {
        var prices = new ItemDiamondPrices.ItemDiamondPrice[PacingModel.ItemLevels];
        for (int level = 1; level <= PacingModel.ItemLevels; level++)
        {
            prices[level - 1] = new ItemDiamondPrices.ItemDiamondPrice { Level = level, Price = PacingModel.DiamondPrice(level) };
        }
        return new ItemDiamondPrices { _Prices = prices };
    }

    /// <summary>
    /// Pays for sharing an item, from level 2 up; level 1 has no row.
    /// </summary>
    private static ShareData ShareRewards()
    {
        // One row fewer than there are levels, so level 2 sits in slot 0 and the slot is level - 2
        // rather than the usual level - 1.
        var rewards = new ShareData.ShareDataProperty[PacingModel.ItemLevels - 1];
        for (int level = 2; level <= PacingModel.ItemLevels; level++)
        {
            (float value, int unit) = Amounts.Split(PacingModel.ProfitPerSec(level) * ShareRewardProfitSeconds);
            rewards[level - 2] = new ShareData.ShareDataProperty { ItemLevel = level, ValueReward = value, UnitReward = unit };
        }
        return new ShareData { _ShareDataProperties = rewards };
    }

    /// <summary>
    /// Builds the three bars of each item as shares of the highest item's bar, rounded to two
    /// decimals.
    /// </summary>
    private static ItemShopDetail ShopDetails()
    {
        var bars = new ItemShopDetail.ItemShopProperty[PacingModel.ItemLevels];
        // Shots per second of the highest level, by which each speed is divided. The top bar is 1
        // and the others stay at or below it as long as no lower level fires faster.
        double fastest = 1.0 / PacingModel.FireRate(PacingModel.ItemLevels);
        // The share runs evenly from LeastBar at level 1 to 1 at the top: with a LeastBar of 0.1
        // and 11 levels, level 6 gets 0.1 + 0.9 × 5 / 10 = 0.55. The division needs at least two
        // item levels.
        for (int level = 1; level <= PacingModel.ItemLevels; level++)
        {
            // Earning and damage span many powers of ten, so their bars follow the level; speed is linear.
            float share = (float)Math.Round(PacingModel.LeastBar + (1 - PacingModel.LeastBar) * (level - 1) / (PacingModel.ItemLevels - 1), 2);
            // With a FireRate of 0.5 at the top and 1.0 at this level, Speed is 1 / 2 = 0.5.
            // Unlike the other two bars, it has no least value.
            bars[level - 1] = new ItemShopDetail.ItemShopProperty
            {
                Level = level,
                Speed = (float)Math.Round(1.0 / PacingModel.FireRate(level) / fastest, 2),
                Earning = share,
                Damage = share,
            };
        }
        return new ItemShopDetail { _ItemShopProperties = bars };
    }

    /// <summary>
    /// Writes one record per board cell of the simulation, each priced at 0, with Level counting up
    /// from 1 in cell order.
    /// </summary>
    private static GridNodeData GridNodes()
    {
        var cells = new GridNodeData.GridNodeProperty[PacingSimulation.Cells];
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i] = new GridNodeData.GridNodeProperty { CurrencyId = CurrencyEnums.CurrencyId.Cash, Level = i + 1, Price = 0f, PriceUnit = 0 };
        }
        return new GridNodeData { grid_node_properties = cells };
    }

    // The moving-item path is never reached in play, so its table names the board's cars too.
    private static ItemNodeImage ItemImages()
    {
        // Build calls this method three times, for the moving, idle and board tables, so a change
        // here reaches all three files.
        var images = new ItemNodeImage.ItemProperty[PacingModel.ItemLevels];
        for (int level = 1; level <= PacingModel.ItemLevels; level++)
        {
            images[level - 1] = new ItemNodeImage.ItemProperty { Level = level, Icon = SpriteKeys.ItemKey(level) };
        }
        return new ItemNodeImage { _Item = images };
    }

    /// <summary>
    /// Spreads the item levels evenly round the colour circle, so neighbouring levels get
    /// neighbouring hues.
    /// </summary>
    private static ColorData ItemColours()
    {
        var colours = new ColorData.ColorProperty[PacingModel.ItemLevels];
        for (int level = 1; level <= PacingModel.ItemLevels; level++)
        {
            // The cast to float keeps the division from dropping its fraction. The highest level
            // stays just below hue 1, which would be the same red as level 1. With 30 levels,
            // level 16 has hue 0.5.
            colours[level - 1] = new ColorData.ColorProperty { Level = level, Color = Hue((level - 1) / (float)PacingModel.ItemLevels) };
        }
        return new ColorData { _ColorProperties = colours };
    }

    /// <summary>A bright colour of that hue (0..1), rounded to two decimals per channel.</summary>
    private static Colour Hue(float hue)
    {
        // Stretches the hue over six sectors; the whole part picks the sector and the rest is the
        // place inside it.
        float h = hue * 6f;
        // The channel in motion: x climbs from 0 to 1 in even sectors and falls back in odd ones,
        // so colours meet without a jump at the borders. Hue 0.5 gives h = 3 and x = 1, hence (0,
        // 1, 1). The last arm takes sector 5 and also a hue of exactly 1, where x is 0 and the
        // result is red again.
        float x = 1f - Math.Abs(h % 2f - 1f);
        (float r, float g, float b) = (int)h switch
        {
            0 => (1f, x, 0f),
            1 => (x, 1f, 0f),
            2 => (0f, 1f, x),
            3 => (0f, x, 1f),
            4 => (x, 0f, 1f),
            _ => (1f, 0f, x),
        };
        // Lifts each channel from 0..1 to 0.35..1, so none goes fully dark: (0, 1, 1) becomes
        // (0.35, 1, 1).
        static float Soft(float c) => (float)Math.Round(0.35 + 0.65 * c, 2);
        return new Colour(Soft(r), Soft(g), Soft(b), 1f);
    }

    /// <summary>
    /// Gives each item level the badge that shows its number, so the table grows with
    /// PacingModel.ItemLevels.
    /// </summary>
    private static NumberIcon NumberIcons()
    {
        var icons = new NumberIcon.NumberProperty[PacingModel.ItemLevels];
        for (int n = 1; n <= PacingModel.ItemLevels; n++)
        {
            icons[n - 1] = new NumberIcon.NumberProperty { id = n, icon = SpriteKeys.BadgeKey(n) };
        }
        return new NumberIcon { number_properties = icons };
    }

    private static CurrencyImage CurrencyIcons()
    {
        var rows = new List<CurrencyImage.CurrencyProperty>();
        // Takes each member of the enum, Lock included, so a new currency gets a row by itself but
        // needs a key from SpriteKeys.CurrencyIcon.
        foreach (CurrencyEnums.CurrencyId id in Enum.GetValues<CurrencyEnums.CurrencyId>())
        {
            rows.Add(new CurrencyImage.CurrencyProperty { CurrencyId = id, IconCurrency = SpriteKeys.CurrencyIcon(id) });
        }
        return new CurrencyImage { _CurrencyProperties = rows.ToArray() };
    }

    /// <summary>
    /// Reads the ids out of a freshly built equipment table, so the icon and picture tables have
    /// the same rows in the same order. MultiRewardCoins comes from its own method and is therefore
    /// not among them.
    /// </summary>
    private static EquipmentEnums.AbilityId[] ShopAbilities() => Equipment()._EquipmentData.Select(e => e.AbilityId).ToArray();

    /// <summary>
    /// Pairs each ability of the equipment table with its small icon key.
    /// </summary>
    private static EquipmentIconData EquipmentIcons() => new()
    {
        _EquipmentIconProperties = ShopAbilities()
            .Select(id => new EquipmentIconData.EquipmentIconProperty { Id = id, Icon = SpriteKeys.EquipmentIcon(id) })
            .ToArray(),
    };

    /// <summary>
    /// The same rows as EquipmentIcons, but with the key of the larger picture.
    /// </summary>
    private static EquipmentImage EquipmentImages() => new()
    {
        _Equipment = ShopAbilities()
            .Select(id => new EquipmentImage.EquipmentProperty { id = id, Texture = SpriteKeys.EquipmentPicture(id) })
            .ToArray(),
    };

    /// <summary>
    /// Covers all reward ids, including those that no wheel or mission row above pays out.
    /// </summary>
    private static RewardIcon RewardIcons() => new()
    {
        _RewardIconProperties = Enum.GetValues<RewardEnums.RewardId>()
            .Select(id => new RewardIcon.RewardIconProperty { Id = id, Icon = SpriteKeys.RewardIcon(id) })
            .ToArray(),
    };

    /// <summary>
    /// None stands for no mission and has no icon, so it is left out before the keys are asked for.
    /// </summary>
    private static MissionIcon MissionIcons() => new()
    {
        _MissionIconProperties = Enum.GetValues<MissionEnums.MissionId>()
            .Where(id => id != MissionEnums.MissionId.None)
            .Select(id => new MissionIcon.MissionIconProperty { MissionId = id, Icon = SpriteKeys.MissionIcon(id) })
            .ToArray(),
    };

    /// <summary>
    /// One row per BoxId member, so a new box kind appears here without a change to this method.
    /// </summary>
    private static BoxData BoxIcons() => new()
    {
        _BoxProperties = Enum.GetValues<BoxEnums.BoxId>()
            .Select(id => new BoxData.BoxProperty { BoxId = id, Icon = SpriteKeys.BoxIcon(id) })
            .ToArray(),
    };

    /// <summary>
    /// Follows the LanguageId enum, so adding a language there adds its flag row here.
    /// </summary>
    private static LanguageIcon LanguageIcons() => new()
    {
        _LanguageProperties = Enum.GetValues<LanguageEnums.LanguageId>()
            .Select(id => new LanguageIcon.LanguageProperty { Id = id, Icon = SpriteKeys.LanguageFlag(id) })
            .ToArray(),
    };
}
