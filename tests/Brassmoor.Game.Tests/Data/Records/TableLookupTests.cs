/*
 * Checks what the game's table lookups answer when a level, index or id is present, missing,
 * duplicated or out of range. Nearly every test builds a tiny table in memory, so the expected
 * record can be read off beside the assertion. The tables don't share one fallback rule: some
 * clamp, some fall to the first or last record, others give a fixed value or null. Player state is
 * static, so the constructor installs an in-memory store and resets the player before a test, and
 * Dispose undoes both. The shared collection keeps these tests from running in parallel with
 * others that belong to it.
 */
using Brassmoor.Engine;
using Brassmoor.Engine.Storage;
using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Features.Missions;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Services.Purchases;
using Brassmoor.Game.Shell.Language;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Data.Records;

/// <summary>The lookups' answers at the edges: first match, clamping, fixed answers, maxima and end tests.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class TableLookupTests : IDisposable
{
    public TableLookupTests()
    {
        // The store goes in before the reset here and comes out after the reset in Dispose, so
        // both resets run with the in-memory store in place.
        Prefs.Store = new MemoryKeyValueStore();
        PlayerData.ResetToDefaults();
    }

    public void Dispose()
    {
        PlayerData.ResetToDefaults();
        Prefs.Store = null;
    }

    /// <summary>
    /// FireRate is ten times the level a record was built with, so it still identifies the record
    /// after a test changes its Level.
    /// </summary>
    private static WeaponData Weapons(params int[] levels) => new()
    {
        WeaponProperties = levels.Select(l => new WeaponData.WeaponProperty { Level = l, FireRate = l * 10, NumberBullets = 1 }).ToArray(),
    };

    /// <summary>
    /// With levels 1, 2, 3, asking for 0 gives the first record and 45 gives the last. A gap is not
    /// rounded to a neighbour: with 1, 2, 4, asking for 3 gives level 1. The row with two fives
    /// can't show which of them was returned, which is why the next test tells duplicates apart by
    /// FireRate.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, 2, 2)]
    [InlineData(new[] { 1, 2, 3 }, 0, 1)]
    [InlineData(new[] { 1, 2, 3 }, 45, 3)]
    [InlineData(new[] { 1, 2, 4 }, 3, 1)]
    [InlineData(new[] { 5, 5, 7 }, 5, 5)]
    public void RecordByLevelTakesTheFirstMatchElseClampsAboveOrFallsToTheFirst(int[] levels, int asked, int expectedLevel)
    {
        Assert.Equal(expectedLevel, Weapons(levels).GetWeapon(asked).Level);
    }

    [Fact]
    public void FirstMatchWinsOverALaterDuplicate()
    {
        WeaponData table = Weapons(1, 2, 3);
        // The levels are now 1, 2, 2 with fire rates 10, 20, 30, so 20 proves that the search
        // stopped at the earlier match.
        table.WeaponProperties[2].Level = 2;
        Assert.Equal(20, table.GetWeapon(2).FireRate);
    }

    /// <summary>
    /// Runs the same edges over five more tables: a key above the highest gives the last record and
    /// a key below the lowest gives the first. Where Assert.Same is used, the lookup must hand back
    /// the table's own object, so a lookup that returned a copy would fail.
    /// </summary>
    [Fact]
    public void EveryClampingTableClampsTheSameWay()
    {
        var bullets = new BulletDataGroup { BulletsProperties = new[] { new BulletsData { Level = 1 }, new BulletsData { Level = 2 } } };
        Assert.Same(bullets.BulletsProperties[1], bullets.GetBullets(9));
        Assert.Same(bullets.BulletsProperties[0], bullets.GetBullets(-1));

        var waves = new WaveEnemyData { wave_properties = new[] { new WaveProperty { WaveIndex = 1, EnemyAmount = 1 }, new WaveProperty { WaveIndex = 2, EnemyAmount = 2 } } };
        Assert.Equal(2, waves.GetWave(3).EnemyAmount);
        Assert.Equal(1, waves.GetWave(0).EnemyAmount);

        var group = new WaveEnemyDataGroup { WaveEnemyData = new[] { new WaveEnemyData { WaveLevel = 1 }, new WaveEnemyData { WaveLevel = 2 } } };
        Assert.Same(group.WaveEnemyData[1], group.GetData(7));
        Assert.Same(group.WaveEnemyData[0], group.GetData(0));

        // Level 2 lies in the gap between 1 and 3 and falls to the first record, while 4 is above
        // the table and clamps to the last.
        var levels = new LevelData { _LevelProperties = new[] { new LevelData.LevelProperty { Level = 1 }, new LevelData.LevelProperty { Level = 3 } } };
        Assert.Equal(1, levels.GetLevelData(2).Level);
        Assert.Equal(3, levels.GetLevelData(4).Level);

        var shop = new ItemShopDetail { _ItemShopProperties = new[] { new ItemShopDetail.ItemShopProperty { Level = 1 }, new ItemShopDetail.ItemShopProperty { Level = 2 } } };
        Assert.Equal(2, shop.GetItem(31).Level);
        Assert.Equal(1, shop.GetItem(0).Level);
    }

    /// <summary>
    /// Differs from the clamping tables on the high side: with levels 1 and 2, asking for 5 gives
    /// the first record rather than the last. A group given no records answers null, and so does an
    /// index equal to the record count, so callers have to be ready for null.
    /// </summary>
    [Fact]
    public void ItemGroupFallsToItsFirstRecordEvenAboveTheTable()
    {
        var group = new ItemNodeGroupData { _ItemNodeDatas = new[] { new ItemNodeData { Level = 1 }, new ItemNodeData { Level = 2 } } };
        Assert.Same(group._ItemNodeDatas[1], group.GetDataItemWithLevel(2));
        Assert.Same(group._ItemNodeDatas[0], group.GetDataItemWithLevel(5));
        Assert.Null(new ItemNodeGroupData().GetDataItemWithLevel(1));
        Assert.Null(group.GetDataWithIndex(2));
    }

    /// <summary>
    /// The fallback runs the opposite way here: any level without a record gets the last reward.
    /// With levels 2 and 3, a player at level 1 is answered with the 3 diamonds of level 3, just as
    /// one at level 10 is.
    /// </summary>
    [Fact]
    public void LevelRewardFallsToItsLastRecordEvenBelowTheTable()
    {
        var rewards = new RewardLevelup
        {
            RewardLevelUpProperties = new[]
            {
                new RewardLevelup.RewardLevelUpProperty { Level = 2, diamond_reward = 2 },
                new RewardLevelup.RewardLevelUpProperty { Level = 3, diamond_reward = 3 },
            },
        };
        Assert.Equal(2, rewards.GetReward(2).diamond_reward);
        Assert.Equal(3, rewards.GetReward(1).diamond_reward);
        Assert.Equal(3, rewards.GetReward(10).diamond_reward);
    }

    /// <summary>
    /// These lookups neither clamp nor borrow a neighbour's record; a missing key gets a constant.
    /// The constants differ by table, -1 for a price or needed experience but 0 for shop values and
    /// share rewards, so a caller must test for the one that belongs to its table.
    /// </summary>
    [Fact]
    public void ValueLookupsGiveTheirFixedAnswerWhenNothingMatches()
    {
        Assert.Equal(-1, new ItemDiamondPrices { _Prices = new[] { new ItemDiamondPrices.ItemDiamondPrice { Level = 1, Price = 4 } } }.GetPrice(2));
        Assert.Equal(-1, new LevelData { _LevelProperties = new[] { new LevelData.LevelProperty { Level = 1, LevelUpExp = 5 } } }.GetExpWithLevel(2));

        var shop = new ItemShopDetail { _ItemShopProperties = new[] { new ItemShopDetail.ItemShopProperty { Level = 1, Speed = 0.5f, Earning = 0.6f, Damage = 0.7f } } };
        Assert.Equal((0.5f, 0.6f, 0.7f), (shop.GetSpeed(1), shop.GetEarning(1), shop.GetDamage(1)));
        Assert.Equal((0f, 0f, 0f), (shop.GetSpeed(2), shop.GetEarning(2), shop.GetDamage(2)));

        var share = new ShareData { _ShareDataProperties = new[] { new ShareData.ShareDataProperty { ItemLevel = 3, ValueReward = 7.5, UnitReward = 2 } } };
        Assert.Equal((7.5, 2), (share.GetRewardValue(3), share.GetRewardUnit(3)));
        Assert.Equal((0.0, 0), (share.GetRewardValue(4), share.GetRewardUnit(4)));

        // No grid records are set, so the answer is made up on the spot: a locked cell at level 0
        // with no price.
        GridNodeData.GridNodeProperty cell = new GridNodeData().GetData(4);
        Assert.Equal((CurrencyEnums.CurrencyId.Lock, 0, 0f, 0), (cell.CurrencyId, cell.Level, cell.Price, cell.PriceUnit));

        // Level 0 is a real mission level in this table, so a missing mission is marked by Level
        // -1. Its reward array is null, not empty, and looping over it without a check would
        // throw.
        var mission = new MissionData { _MissionProperties = new[] { new MissionData.MissionProperty { Level = 0, QuantityTarget = 5, _MissionReward = Array.Empty<MissionData.MissionReward>() } } };
        MissionData.MissionProperty none = mission.GetMissionProperty(1);
        Assert.Equal((-1, 0, 0, 0), (none.Level, none.QuantityTarget, none.PlayerLevelUnlock, none.LevelTarget));
        Assert.Null(none._MissionReward);

        Assert.Equal(Colour.White, new ColorData().GetColor(1));
        // An id that is not on the wheel gives index 0, which is also the first sector's index, so
        // the result alone doesn't tell the two apart.
        Assert.Equal(0, new WheelLuckyData { _WheelLuckyProperties = new[] { Sector(RewardEnums.RewardId.Box, 1, 1) } }.GetIndexReward(RewardEnums.RewardId.Diamonds));
        Assert.Null(new EquipmentGroupData().GetData(EquipmentEnums.AbilityId.IncreaseDamage));
    }

    /// <summary>
    /// Two records share the Box id so that the order matters: the earlier icon is returned. An id
    /// without a record gives null and never another record's icon.
    /// </summary>
    [Fact]
    public void IconsComeFromTheFirstMatchOrNotAtAll()
    {
        var icons = new RewardIcon
        {
            _RewardIconProperties = new[]
            {
                new RewardIcon.RewardIconProperty { Id = RewardEnums.RewardId.Box, Icon = "first" },
                new RewardIcon.RewardIconProperty { Id = RewardEnums.RewardId.Box, Icon = "second" },
            },
        };
        Assert.Equal("first", icons.GetIcon(RewardEnums.RewardId.Box));
        Assert.Null(icons.GetIcon(RewardEnums.RewardId.Cash));
        Assert.Null(new NumberIcon().GetIcon(1));
    }

    /// <summary>
    /// Indexes count from zero, so with one record index 1 is the first past the end. It is
    /// answered with 0, null or None instead of an exception. This covers the overloads that take
    /// an index; those that take an id have their own fallbacks.
    /// </summary>
    [Fact]
    public void IndexLookupsAnswerNothingPastTheEnd()
    {
        var wheel = new WheelLuckyData { _WheelLuckyProperties = new[] { Sector(RewardEnums.RewardId.Box, 4, 1) } };
        Assert.Equal((4, "icon"), (wheel.GetQuantity(0), wheel.GetIcon(0)));
        Assert.Equal(0, wheel.GetQuantity(1));
        Assert.Null(wheel.GetIcon(1));
        Assert.Equal(1, wheel.GetSize());

        var icons = new EquipmentIconData { _EquipmentIconProperties = new[] { new EquipmentIconData.EquipmentIconProperty { Id = EquipmentEnums.AbilityId.DiscountBuy, Icon = "i" } } };
        Assert.Equal(EquipmentEnums.AbilityId.DiscountBuy, icons.GetId(0));
        Assert.Equal(EquipmentEnums.AbilityId.None, icons.GetId(1));

        var equipment = new EquipmentGroupData { _EquipmentData = new[] { new EquipmentData { AbilityId = EquipmentEnums.AbilityId.IncreaseDamage } } };
        Assert.Same(equipment._EquipmentData[0], equipment.GetData(0));
        Assert.Null(equipment.GetData(1));
    }

    /// <summary>
    /// The maximum is searched over all records and starts from 0. Levels 4, 9, 2 give 9, so the
    /// order of the table doesn't matter, while -3 and -1 give 0 because neither exceeds the start.
    /// An empty table gives 0 for the same reason.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, 3)]
    [InlineData(new[] { 4, 9, 2 }, 9)]
    [InlineData(new[] { -3, -1 }, 0)]
    [InlineData(new int[0], 0)]
    public void MaximumLevelCountsFromZero(int[] levels, int expected)
    {
        Assert.Equal(expected, new LevelData { _LevelProperties = levels.Select(l => new LevelData.LevelProperty { Level = l }).ToArray() }.GetMaxLevel());
        Assert.Equal(expected, new ItemNodeGroupData { _ItemNodeDatas = levels.Select(l => new ItemNodeData { Level = l }).ToArray() }.GetMaxLevel());
    }

    /// <summary>
    /// An end test asks whether the number is greater than that of the last record, so the last
    /// record's own number still answers false. The wave indexes 5, 2 are out of order on purpose
    /// of the check: 3 is past the end although a wave 5 exists, because only the final entry
    /// counts.
    /// </summary>
    [Fact]
    public void EndTestsLookAtTheLastRecordOnly()
    {
        var waves = new WaveEnemyData { wave_properties = new[] { new WaveProperty { WaveIndex = 5 }, new WaveProperty { WaveIndex = 2 } } };
        Assert.False(waves.IsLastWave(2));
        Assert.True(waves.IsLastWave(3));

        var group = new WaveEnemyDataGroup { WaveEnemyData = new[] { new WaveEnemyData { WaveLevel = 1 }, new WaveEnemyData { WaveLevel = 3 } } };
        Assert.False(group.IsLastedLevel(3));
        Assert.True(group.IsLastedLevel(4));

        var mission = new MissionData { _MissionProperties = new[] { new MissionData.MissionProperty { Level = 0 }, new MissionData.MissionProperty { Level = 1 } } };
        Assert.False(mission.IsMaxLevel(1));
        Assert.True(mission.IsMaxLevel(2));

        // With no level records at all the item limit is 99, whatever level is asked for here.
        Assert.Equal(99, new LevelData().GetMaxItemWithLevel(7));
    }

    /// <summary>
    /// A growing wave counts amount times round, but not less than amount and otherwise not more
    /// than 100. For 30 enemies, round 5 makes 150 and is cut to 100, while round 0 makes 0 and is
    /// raised to 30. The lower bound wins when they conflict: 150 at round 0 stays 150, yet at
    /// round 1 the product 150 is no longer below it and is cut to 100.
    /// </summary>
    [Theory]
    [InlineData(30, true, 5, 100)]
    [InlineData(30, true, 0, 30)]
    [InlineData(30, true, 2, 60)]
    [InlineData(150, true, 0, 150)]
    [InlineData(150, true, 1, 100)]
    [InlineData(30, false, 5, 30)]
    public void GrowingWavesCountAmountTimesRoundWithinTheirClamp(int amount, bool grows, int levelRound, int expected)
    {
        // The lookup takes no round as an argument; it reads this static value, which Dispose
        // resets.
        PlayerData.LevelRound = levelRound;
        var waves = new WaveEnemyData
        {
            wave_properties = new[]
            {
                new WaveProperty { WaveIndex = 1, EnemyAmount = 3 },
                new WaveProperty { WaveIndex = 2, EnemyAmount = amount, IsIncreaseEachLevelRound = grows },
            },
        };
        // The first wave doesn't grow, so it adds its plain 3 at every round.
        Assert.Equal(3 + expected, waves.GetTotalEnemy());
    }

    /// <summary>
    /// Rows are walked in order, keeping the latest one that has started and stopping at the first
    /// whose Max_time reaches the hours. At 8 hours the walk stops at the 2 to 8 row and gives 0.5,
    /// although the next row also starts at 8. At 30 hours no row ends late enough, so the last one
    /// started gives 0.2.
    /// </summary>
    [Theory]
    [InlineData(1, 1.0f)]
    [InlineData(5, 0.5f)]
    [InlineData(8, 0.5f)]
    [InlineData(9, 0.2f)]
    [InlineData(30, 0.2f)]
    public void OfflineShareTakesTheLastStartedRowUpToTheFirstThatEndsLateEnough(int hours, float expected)
    {
        var offline = new OfflineData
        {
            _OfflineProperties = new[]
            {
                new OfflineData.OfflineProperty { Min_Time = 0, Max_time = 2, PercentProfit = 100 },
                new OfflineData.OfflineProperty { Min_Time = 2, Max_time = 8, PercentProfit = 50 },
                new OfflineData.OfflineProperty { Min_Time = 8, Max_time = 24, PercentProfit = 20 },
            },
        };
        Assert.Equal(expected, offline.GetPercentProfit(hours));
        // Time away is capped at the table's longest Max_time, in seconds: 3600 passes unchanged,
        // while a billion is cut to 24 hours, or 86400.
        Assert.Equal(3600.0, offline.GetMaxSeconds(3600));
        Assert.Equal(24 * 3600.0, offline.GetMaxSeconds(1e9));
    }

    /// <summary>
    /// One hour is earlier than the only row's start at 2, and the first row's 40 percent still
    /// applies as 0.4. A table whose only Max_time is negative caps the paid time at 0 instead of a
    /// negative number.
    /// </summary>
    [Fact]
    public void OfflineShareOfAnHourBeforeEveryRowIsTheFirstRows()
    {
        var offline = new OfflineData { _OfflineProperties = new[] { new OfflineData.OfflineProperty { Min_Time = 2, Max_time = 5, PercentProfit = 40 } } };
        Assert.Equal(0.4f, offline.GetPercentProfit(1));
        Assert.Equal(0.0, new OfflineData { _OfflineProperties = new[] { new OfflineData.OfflineProperty { Min_Time = -5, Max_time = -1 } } }.GetMaxSeconds(100));
    }

    /// <summary>
    /// The casts produce values with no pool of their own, to show each kind's fallback. Viruses
    /// and rocks fall to the plain Enemy pool and traps to TrapEnemy_1, while Boss_3, though a
    /// named member, shares the pool of Boss_1.
    /// </summary>
    [Fact]
    public void EnemyKindsMapToTheirTemplatesPools()
    {
        Assert.Equal(PoolEnums.PoolId.Enemy_1, EnemyEnums.GetPoolEnemy(EnemyEnums.VirusEnemyId.Enemy_1));
        Assert.Equal(PoolEnums.PoolId.Enemy_8, EnemyEnums.GetPoolEnemy(EnemyEnums.VirusEnemyId.Enemy_8));
        Assert.Equal(PoolEnums.PoolId.Enemy, EnemyEnums.GetPoolEnemy((EnemyEnums.VirusEnemyId)8));
        Assert.Equal(PoolEnums.PoolId.Rock_Enemy_3, EnemyEnums.GetPoolEnemy(EnemyEnums.RockEnemyId.Rock_3));
        Assert.Equal(PoolEnums.PoolId.Enemy, EnemyEnums.GetPoolEnemy((EnemyEnums.RockEnemyId)(-1)));
        Assert.Equal(PoolEnums.PoolId.Boss_1, EnemyEnums.GetPoolEnemy(EnemyEnums.BossEnemyId.Boss_1));
        Assert.Equal(PoolEnums.PoolId.Boss_2, EnemyEnums.GetPoolEnemy(EnemyEnums.BossEnemyId.Boss_2));
        Assert.Equal(PoolEnums.PoolId.Boss_1, EnemyEnums.GetPoolEnemy(EnemyEnums.BossEnemyId.Boss_3));
        Assert.Equal(PoolEnums.PoolId.TrapEnemy_10, EnemyEnums.GetPoolEnemy(EnemyEnums.TrapEnemyId.Trap_10));
        Assert.Equal(PoolEnums.PoolId.TrapEnemy_11, EnemyEnums.GetPoolEnemy(EnemyEnums.TrapEnemyId.Trap_11));
        Assert.Equal(PoolEnums.PoolId.TrapEnemy_14, EnemyEnums.GetPoolEnemy(EnemyEnums.TrapEnemyId.Trap_14));
        Assert.Equal(PoolEnums.PoolId.TrapEnemy_1, EnemyEnums.GetPoolEnemy((EnemyEnums.TrapEnemyId)14));
    }

    /// <summary>
    /// Matching is case-sensitive: "Discount_Buy" finds nothing and gives None, and "RU" falls to
    /// English. A key can't be derived from its member's name, as HowToBuyCar shows. The sizes are
    /// literals, so a table that grows or shrinks fails here until its number is changed.
    /// </summary>
    [Fact]
    public void KeyTablesLookUpBothWays()
    {
        Assert.Equal(10, EquipmentEnums.GetLength());
        Assert.Equal("increase_damage", EquipmentEnums.GetKey(EquipmentEnums.AbilityId.IncreaseDamage));
        Assert.Equal(EquipmentEnums.AbilityId.DiscountBuy, EquipmentEnums.GetId("discount_buy"));
        Assert.Equal(EquipmentEnums.AbilityId.None, EquipmentEnums.GetId("Discount_Buy"));
        Assert.Equal(11, MissionEnums.GetSize());
        Assert.Equal("tap_box", MissionEnums.GetKey(MissionEnums.MissionId.TapOnBox));
        Assert.Equal(9, TutorialEnums.GetSizeTutorial());
        Assert.Equal("how_to_touch_item_back", TutorialEnums.GetTutorialKey(TutorialEnums.TutorialId.HowToBuyCar));
        Assert.Equal("remove_ads_pack", IapEnums.GetName(IapEnums.IapId.RemoveAdsPack));
        Assert.Equal(LanguageEnums.LanguageId.Russian, LanguageEnums.GetLanguageId("ru"));
        Assert.Equal(LanguageEnums.LanguageId.English, LanguageEnums.GetLanguageId("RU"));
    }

    [Theory]
    [InlineData("ru", "ru")]
    [InlineData("en", "en")]
    [InlineData("de", "en")]
    public void DeviceLanguageIsRussianOrEnglish(string system, string expected)
    {
        // The system language is static and not covered by Dispose, so it is put back in the
        // finally block even when an assertion throws.
        string before = Application.SystemLanguage;
        try
        {
            Application.SystemLanguage = system;
            Assert.Equal(expected, LanguageEnums.GetLanguageDevice());
            Assert.Equal(expected, LanguageEnums.GetLanguageSupportDefault());
        }
        finally
        {
            Application.SystemLanguage = before;
        }
    }

    /// <summary>
    /// The percent is UpgradeValue times the level saved for the player, so 2.5 at level 4 gives
    /// 10. With no saved level the product is 0, and an ability without a record gives 0 as well.
    /// </summary>
    [Fact]
    public void EquipmentPercentIsValuePerLevelTimesTheSavedLevel()
    {
        var data = new GameData
        {
            EquipmentData = new EquipmentGroupData
            {
                _EquipmentData = new[]
                {
                    new EquipmentData { AbilityId = EquipmentEnums.AbilityId.IncreaseDamage, UpgradeValue = 2.5f },
                    new EquipmentData { AbilityId = EquipmentEnums.AbilityId.IncreaseEarnCoins, UpgradeValue = 400_000f },
                },
            },
        };
        Assert.Equal(0f, data.GetEquipmentPercents(EquipmentEnums.AbilityId.IncreaseDamage));
        PlayerData.SaveEquipmentUpgrade(EquipmentEnums.AbilityId.IncreaseDamage, 4);
        Assert.Equal(10f, data.GetEquipmentPercents(EquipmentEnums.AbilityId.IncreaseDamage));
        Assert.Equal(0f, data.GetEquipmentPercents(EquipmentEnums.AbilityId.DiscountBuy));

        // 400,000 at level 3 makes 1,200,000, returned as 1200 with unit 1: one step of a
        // thousand, and 1200 is not reduced again. The 10 in the next check is small enough to
        // stay at unit 0.
        PlayerData.SaveEquipmentUpgrade(EquipmentEnums.AbilityId.IncreaseEarnCoins, 3);
        data.GetProfit(EquipmentEnums.AbilityId.IncreaseEarnCoins, out double value, out int unit);
        Assert.Equal((1200.0, 1), (value, unit));
        data.GetProfit(EquipmentEnums.AbilityId.IncreaseDamage, out value, out unit);
        Assert.Equal((10.0, 0), (value, unit));
    }

    /// <summary>
    /// Doubling float.MaxValue overflows to infinity, since the product is taken in float; in
    /// double it would still be finite. Dividing infinity by a thousand leaves infinity, so a
    /// reduction that only waited for a small value would never end. The expected answer keeps unit
    /// 0.
    /// </summary>
    [Fact]
    public void AnEquipmentPercentTooLargeForAFloatStaysInfiniteAtUnitZero()
    {
        var data = new GameData
        {
            EquipmentData = new EquipmentGroupData
            {
                _EquipmentData = new[] { new EquipmentData { AbilityId = EquipmentEnums.AbilityId.IncreaseEarnCoins, UpgradeValue = float.MaxValue } },
            },
        };
        PlayerData.SaveEquipmentUpgrade(EquipmentEnums.AbilityId.IncreaseEarnCoins, 2);

        data.GetProfit(EquipmentEnums.AbilityId.IncreaseEarnCoins, out double value, out int unit);

        Assert.Equal((double.PositiveInfinity, 0), (value, unit));
    }

    /// <summary>
    /// The weight is stored in Percent, and the icon is the constant that the index test expects
    /// back.
    /// </summary>
    private static WheelLuckyData.WheelLuckyProperty Sector(RewardEnums.RewardId id, int quantity, int weight) =>
        new() { Id = id, Quantity = quantity, Percent = weight, Icon = "icon" };
}
