/*
 * Pins down which record a weighted random draw picks, at the exact values where one record gives
 * way to the next. A scripted source fixes the drawn number for boundary cases, and a seeded one
 * gives repeatable runs for frequencies and coverage. Wheel and bonus draws share one comparison
 * rule, while box draws use a stricter one, so the two must not be merged blindly. The random
 * source is static, so Dispose reseeds it after each test.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Features.Bonus;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Data.Records;

/// <summary>The exact boundaries of the weighted draws, with scripted and with seeded random sources.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class WeightedDrawTests : IDisposable
{
    public void Dispose() => GameRandom.Seed(Environment.TickCount);

    /// <summary>
    /// Ids go by position, so at most four weights fit. Quantities are 10, 20, 30, 40, which lets a
    /// quantity reveal its record.
    /// </summary>
    private static WheelLuckyData Wheel(params int[] weights)
    {
        var ids = new[] { RewardEnums.RewardId.X5RewardCoins, RewardEnums.RewardId.Diamonds, RewardEnums.RewardId.SpeedUp, RewardEnums.RewardId.Box };
        return new WheelLuckyData
        {
            _WheelLuckyProperties = weights.Select((w, i) => new WheelLuckyData.WheelLuckyProperty { Id = ids[i], Quantity = 10 * (i + 1), Percent = w, Icon = "i" }).ToArray(),
        };
    }

    /// <summary>
    /// Only three ids are listed, so a fourth weight would run past the array. Quantities are 1, 2,
    /// 3.
    /// </summary>
    private static BonusData Bonus(params int[] weights)
    {
        var ids = new[] { BonusEnums.BonusId.FreeCash, BonusEnums.BonusId.FreeDiamonds, BonusEnums.BonusId.X5Cash };
        return new BonusData
        {
            _BonusProperties = weights.Select((w, i) => new BonusData.BonusProperty { BonusId = ids[i], quantity = i + 1, Percents = w, Icon = "i" }).ToArray(),
        };
    }

    /// <summary>
    /// A record wins when the running sum is at least r. Weights 0, 5, 5 give sums 0, 5, 10, so r =
    /// 5 stops at the second record and r = 6 at the third. The first record therefore gains one
    /// value over its weight and the last loses one.
    /// </summary>
    [Theory]
    // weights 0, 5, 5: the weightless first sector still wins at r = 0
    [InlineData(new[] { 0, 5, 5 }, 0, 0)]
    [InlineData(new[] { 0, 5, 5 }, 1, 1)]
    [InlineData(new[] { 0, 5, 5 }, 5, 1)]
    [InlineData(new[] { 0, 5, 5 }, 6, 2)]
    [InlineData(new[] { 0, 5, 5 }, 9, 2)]
    // weights 50, 50: the first wins 0..50 (51 values), the last 51..99 (49 values)
    [InlineData(new[] { 50, 50 }, 50, 0)]
    [InlineData(new[] { 50, 50 }, 51, 1)]
    [InlineData(new[] { 50, 50 }, 99, 1)]
    public void FirstRecordWhoseRunningSumReachesTheDrawWins(int[] weights, int r, int expectedIndex)
    {
        GameRandom.Source = new ScriptedRandom(r);
        Assert.Equal(Wheel(weights)._WheelLuckyProperties[expectedIndex].Id, Wheel(weights).GetRandomReward());

        // The bonus helper has no id for a fourth weight, so longer rows would be checked on the
        // wheel only.
        if (weights.Length > 3) return;
        GameRandom.Source = new ScriptedRandom(r);
        Assert.Equal(Bonus(weights)._BonusProperties[expectedIndex].BonusId, Bonus(weights).GetRandomBonus());
    }

    /// <summary>
    /// With no weight at all the running sum stays 0, which already reaches a draw of 0 at the
    /// first record.
    /// </summary>
    [Fact]
    public void AllWeightsZeroDrawsTheFirstRecord()
    {
        GameRandom.Seed(7);
        Assert.Equal(RewardEnums.RewardId.X5RewardCoins, Wheel(0, 0, 0).GetRandomReward());
        Assert.Equal(BonusEnums.BonusId.FreeCash, Bonus(0, 0).GetRandomBonus());
    }

    /// <summary>
    /// Of the ten values 0 to 9, the sectors win one, five and four. Over 20000 draws that means
    /// about 2000, 10000 and 8000; the fixed seed makes the result repeatable, and the margins
    /// allow for chance.
    /// </summary>
    [Fact]
    public void SeededWheelDrawsTheWeightlessFirstSectorOneTimeInTen()
    {
        GameRandom.Seed(20261223);
        WheelLuckyData wheel = Wheel(0, 5, 5);
        var counts = new int[3];
        const int draws = 20000;
        for (int i = 0; i < draws; i++)
        {
            RewardEnums.RewardId id = wheel.GetRandomReward();
            counts[wheel.GetIndexReward(id)]++;
        }
        Assert.InRange(counts[0], draws / 10 - 300, draws / 10 + 300);
        Assert.InRange(counts[1], draws / 2 - 400, draws / 2 + 400);
        Assert.InRange(counts[2], 2 * draws / 5 - 400, 2 * draws / 5 + 400);
    }

    /// <summary>
    /// A present id gives its own quantity without a draw. For a missing one the drawn number is
    /// used as an index, so 2 gives the third sector's 30 and 0 the first bonus's 1. The icon
    /// lookup has no such fallback and gives null.
    /// </summary>
    [Fact]
    public void QuantityOfAMissingIdComesFromARandomRecord()
    {
        WheelLuckyData wheel = Wheel(1, 1, 1);
        Assert.Equal(20, wheel.GetQuantity(RewardEnums.RewardId.Diamonds));
        GameRandom.Source = new ScriptedRandom(2);
        Assert.Equal(30, wheel.GetQuantity(RewardEnums.RewardId.Cash));

        BonusData bonus = Bonus(1, 1, 1);
        Assert.Equal(2, bonus.GetQuantity(BonusEnums.BonusId.FreeDiamonds));
        GameRandom.Source = new ScriptedRandom(0);
        Assert.Equal(1, bonus.GetQuantity(BonusEnums.BonusId.RandomBox));
        Assert.Null(bonus.GetIcon(BonusEnums.BonusId.RandomBox));
    }

    private static RandomReward Boxes(params (int level, (int item, int weight)[] details)[] records) => new()
    {
        _RewardProperties = records.Select(r => new RandomReward.RandomRewardProperty
        {
            Level = r.level,
            Details = r.details.Select(d => new RandomReward.RandomRewardDetails { ItemLevel = d.item, Percent = d.weight }).ToArray(),
        }).ToArray(),
    };

    /// <summary>
    /// Here the sum must be greater than r, so each detail wins exactly as many values as its
    /// weight. Weights 10, 0, 20 give sums 10, 10, 30: r = 9 takes item 4, r = 10 skips the
    /// weightless item 5 and takes item 6.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(9, 4)]
    [InlineData(10, 6)]
    [InlineData(29, 6)]
    public void BoxDrawTakesTheFirstDetailWhoseRunningSumIsAboveTheDraw(int r, int expectedItem)
    {
        RandomReward boxes = Boxes((5, new[] { (4, 10), (5, 0), (6, 20) }));
        GameRandom.Source = new ScriptedRandom(r);
        Assert.Equal(expectedItem, boxes.GetRandomItemLevel(5));
    }

    /// <summary>
    /// Each record has a single detail, so the seed can't affect the answers. Level 9 is above the
    /// table and uses the record of level 6; level 1 and the gap at 5 give item level 1.
    /// </summary>
    [Fact]
    public void BoxDrawAboveTheTableUsesTheLastRecordAndBelowOrInAGapGivesLevelOne()
    {
        RandomReward boxes = Boxes((2, new[] { (2, 1) }), (4, new[] { (3, 1) }), (6, new[] { (5, 1) }));
        GameRandom.Seed(3);
        Assert.Equal(5, boxes.GetRandomItemLevel(9));
        Assert.Equal(1, boxes.GetRandomItemLevel(1));
        Assert.Equal(1, boxes.GetRandomItemLevel(5));
        Assert.Equal(3, boxes.GetRandomItemLevel(4));
    }

    /// <summary>
    /// A record whose weights are all zero can't yield an item, so the search goes on to the next
    /// record of level 3. When none is left the answer is 1, also when the last record was reached
    /// by asking above the table.
    /// </summary>
    [Fact]
    public void BoxRecordThatYieldsNothingPassesToTheNextRecordOfThatLevel()
    {
        RandomReward boxes = Boxes((3, new[] { (2, 0) }), (3, new[] { (3, 1) }), (8, new[] { (7, 1) }));
        GameRandom.Seed(11);
        Assert.Equal(3, boxes.GetRandomItemLevel(3));

        RandomReward empty = Boxes((3, new[] { (2, 0) }));
        Assert.Equal(1, empty.GetRandomItemLevel(3));
        Assert.Equal(1, empty.GetRandomItemLevel(4));
    }

    [Fact]
    public void EnemyMemberDrawsCoverTheirWholeKind()
    {
        GameRandom.Seed(5);
        var traps = new HashSet<EnemyEnums.TrapEnemyId>();
        var viruses = new HashSet<EnemyEnums.VirusEnemyId>();
        for (int i = 0; i < 2000; i++)
        {
            traps.Add(EnemyEnums.GetRandomTrapEnemy());
            viruses.Add(EnemyEnums.GetRandomVirusEnemy());
        }
        Assert.Equal(EnemyEnums.TrapEnemySize, traps.Count);
        Assert.Equal(EnemyEnums.VirusEnemySize, viruses.Count);
        // The count alone would accept an undefined value in place of a missed member; this check
        // rules that out for traps.
        Assert.All(traps, t => Assert.True(Enum.IsDefined(t)));
    }
}
