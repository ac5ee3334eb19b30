/*
 * Tests the loaded design tables against the rules that play depends on. Validate runs the checks
 * in a fixed order and the first failure throws, so one start reports one fault. Each check hands
 * its rows to TableCheck.Records with a function that labels a record for messages, a function
 * that tests it and, for some tables, a function that gives its level. Weight sums over a whole
 * table gather in a captured local that is judged once the rows are done. The helpers at the end
 * state which pool id or enemy kind a record must carry.
 */
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Data.Design;

/// <summary>
/// The consistency rules the game relies on: every item level present, templates matching their levels,
/// weights not negative, every enemy template with a record, ladders without gaps, every sprite a table
/// names held by the catalogue. The first broken rule throws a <see cref="DesignDataException"/> naming
/// the file and the record.
/// </summary>
internal static class DesignDataValidator
{
    /// <summary>
    /// ItemPool and BulletPool subtract this to turn a level into an offset from the first pool id.
    /// </summary>
    private const int FirstItemLevel = 1;

    /// <summary>
    /// Throws at the first broken rule and returns normally only when the checks have passed. When
    /// tables hold several faults, the order of these calls decides which one the designer sees
    /// first.
    /// </summary>
    public static void Validate(DesignData data)
    {
        CheckItems(data.ItemDataGroup);
        CheckBullets(data.BulletsData);
        CheckWeapons(data.WeaponData);
        // DesignData.FallbackEnemyData returns its record without a null test and relies on this
        // check having found one.
        CheckEnemies(data.EnemyTemplates);
        CheckWaves(data.WaveEnemyDataGroup);
        CheckLevels(data.LevelData);
        CheckLevelRewards(data.RewardLevelup);
        CheckUnits(data.Unit);
        // Both box tables have the same type and rules, so the file name is passed along to make
        // the message point at the right one. The bonus and mission tables below work the same
        // way.
        CheckRandomReward(DesignDataFiles.RewardBoxes, data.RandomReward);
        CheckRandomReward(DesignDataFiles.TouchBoxes, data.RandomTouchBox);
        CheckWheel(data.WheelLuckyData);
        CheckBonus(DesignDataFiles.BonusRewards, data.BonusData);
        CheckBonus(DesignDataFiles.BonusCurrency, data.CurrencyData);
        CheckOffline(data.OfflineData);
        CheckMissions(DesignDataFiles.DailyMissions, data.DailyQuest);
        CheckMissions(DesignDataFiles.Missions, data.MissionData);
        CheckEquipment(data.EquipmentData, data.MultiRewardData);
        CheckIap(data.IapData);
        CheckTimeJumps(data.BoostData);
        CheckShopDetails(data.ItemShopDetail);
        CheckDiamondPrices(data.ItemDiamondPrices);
        CheckShare(data.ShareData);
        CheckGridNodes(data.GridNodeData);
        CheckIcons(data);
    }

    /// <summary>
    /// The first number is the position in the array, counted from zero, and the second is what the
    /// record claims. In a table that starts at level 1 a correct fifth row reads "record 4 (Level
    /// 5)".
    /// </summary>
    private static string ByLevel(int i, int level) => $"record {i} (Level {level})";

    /// <summary>
    /// The last argument gives Records the level of a row. It is passed for tables keyed by item
    /// level and left out for those that check their own order or have no such key.
    /// </summary>
    private static void CheckItems(ItemNodeGroupData table) =>
        TableCheck.Records(DesignDataFiles.Items, table._ItemNodeDatas, static (i, item) => ByLevel(i, item.Level), static (t, _, r, item) =>
        {
            t.Defined(r, "ItemPoolId", item.ItemPoolId);
            t.ItemLevel(r, "Level", item.Level);
            // Level 5 must carry Item_1 + 4. This catches a row that was copied and had only one
            // of its two fields changed.
            t.That(item.ItemPoolId == ItemPool(item.Level), r, $"ItemPoolId {item.ItemPoolId} does not match the level (expected {ItemPool(item.Level)})");
            t.Positive(r, "PerCircleTime", item.PerCircleTime);
            t.NotNegative(r, "ProfitPerSec", item.ProfitPerSec);
            t.NotNegative(r, "ProfitPerSecUnit", item.ProfitPerSecUnit);
            t.NotNegative(r, "Exp", item.Exp);
            t.NotNegative(r, "Prices", item.Prices);
            t.NotNegative(r, "PricesUnit", item.PricesUnit);
            t.NotNegative(r, "PricesUpgrade", item.PricesUpgrade);
            t.NotNegative(r, "PricesUnitUpgrade", item.PricesUnitUpgrade);
            // The coefficients must be above zero, while the prices and profits before them may be
            // zero.
            t.Positive(r, "PricesCoefficient", item.PricesCoefficient);
            t.Positive(r, "PriceUpgradeCoefficient", item.PriceUpgradeCoefficient);
            t.Positive(r, "ProfitPerUpgradeCoefficient", item.ProfitPerUpgradeCoefficient);
            t.NotNegative(r, "BuyFromLevel", item.BuyFromLevel);
        }, static item => item.Level);

    private static void CheckBullets(BulletDataGroup table) =>
        TableCheck.Records(DesignDataFiles.Bullets, table.BulletsProperties, static (i, b) => ByLevel(i, b.Level), static (t, _, r, b) =>
        {
            t.Defined(r, "BulletId", b.BulletId);
            t.ItemLevel(r, "Level", b.Level);
            // Level 1 expects Bullet_1, level 2 expects Bullet_2 and level 30 expects Bullet_2 +
            // 28, because the first bullet is numbered apart from the rest.
            t.That(b.BulletId == BulletPool(b.Level), r, $"BulletId {b.BulletId} does not match the level (expected {BulletPool(b.Level)})");
            t.NotNegative(r, "Damage", b.Damage);
            t.NotNegative(r, "DamageUnit", b.DamageUnit);
            t.Positive(r, "SpeedMoving", b.SpeedMoving);
            t.Fraction(r, "CritChange", b.CritChange);
            // The critical amount has only a lower limit, unlike the critical chance and the miss
            // range, which are checked as fractions.
            t.NotNegative(r, "CritAmount", b.CritAmount);
            t.Fraction(r, "DamageMissRange", b.DamageMissRange);
            t.Positive(r, "DamageCoefficient", b.DamageCoefficient);
        }, static b => b.Level);

    private static void CheckWeapons(WeaponData table) =>
        TableCheck.Records(DesignDataFiles.Weapons, table.WeaponProperties, static (i, w) => ByLevel(i, w.Level), static (t, _, r, w) =>
        {
            t.Positive(r, "FireRate", w.FireRate);
            t.NotNegative(r, "NumberBullets", w.NumberBullets);
        }, static w => w.Level);

    /// <summary>
    /// Works in two passes. The first looks at the records present: each needs data, a known
    /// template, the matching kind and no twin. The second goes through the templates the game can
    /// spawn and looks for the record of each, since a missing record cannot be noticed by reading
    /// rows.
    /// </summary>
    private static void CheckEnemies(EnemyTemplateData table)
    {
        var templates = table._EnemyTemplates;
        TableCheck.Records(DesignDataFiles.Enemies, templates, static (i, e) => $"record {i} (Template {e.Template})", (t, i, r, e) =>
        {
            t.Defined(r, "Template", e.Template);
            // Must come before the lines that read e.Data. Throwing the exception that Fail
            // returns, instead of calling That, also lets the compiler see that Data is not null
            // from here on.
            if (e.Data == null) throw t.Fail(r, "has no Data");
            t.Defined(r, "Data.EnemyId", e.Data.EnemyId);
            EnemyEnums.EnemyId? kind = KindOfTemplate(e.Template);
            // A null kind means that the id is a pool id but not one of an enemy, and kind.Value
            // below needs this ruled out first.
            if (kind == null) throw t.Fail(r, $"{e.Template} is not an enemy template");
            t.That(e.Data.EnemyId == kind.Value, r, $"EnemyId {e.Data.EnemyId} does not match the template (expected {kind.Value})");
            // The whole array goes in with the row's own index, so the row can be compared with
            // the others; this is why the lambda captures templates and is not static.
            t.NotRepeated(templates, i, r, static (a, b) => a.Template == b.Template, "template");
            t.NotNegative(r, "GoldDrop", e.Data.GoldDrop);
            t.NotNegative(r, "GoldDropUnit", e.Data.GoldDropUnit);
            t.NotNegative(r, "Hp", e.Data.Hp);
            t.NotNegative(r, "HpUnit", e.Data.HpUnit);
            t.NotNegative(r, "SpeedMoving", e.Data.SpeedMoving);
            t.NotNegative(r, "HpCoefficient", e.Data.HpCoefficient);
            t.NotNegative(r, "GoldCoefficient", e.Data.GoldCoefficient);
        });
        foreach (PoolEnums.PoolId template in EnemyTemplates())
        {
            if (table.GetData(template) == null) throw new DesignDataException(DesignDataFiles.Enemies, $"the enemy template {template} has no record.");
        }
    }

    private static void CheckWaves(WaveEnemyDataGroup table) =>
        TableCheck.Records(DesignDataFiles.Waves, table.WaveEnemyData, static (i, level) => $"wave level record {i} (WaveLevel {level.WaveLevel})", static (t, i, r, level) =>
        {
            // Comparing with the position catches a gap, a repeat and a wrong order in one test:
            // levels 1, 2, 4 fail at record 2, where 3 is expected.
            t.That(level.WaveLevel == i + 1, r, $"WaveLevel must be {i + 1}: wave levels run 1, 2, 3 … in order");
            t.Positive(r, "MaxEnemyOnScreen", level.MaxEnemyOnScreen);
            // Without this an empty level would pass, because the loop below would have nothing to
            // test.
            if (level.wave_properties.Length == 0) throw t.Fail(r, "has no waves");
            for (int j = 0; j < level.wave_properties.Length; j++)
            {
                WaveProperty w = level.wave_properties[j];
                // The label grows with the nesting, for example "wave level record 0 (WaveLevel
                // 1), wave 2 (WaveIndex 3)", so a message leads to the exact wave.
                string rw = $"{r}, wave {j} (WaveIndex {w.WaveIndex})";
                t.That(w.WaveIndex == j + 1, rw, $"WaveIndex must be {j + 1}: waves run 1, 2, 3 … in order");
                t.Defined(rw, "EnemyId", w.EnemyId);
                // None is a declared member of the enum, so checking that the id is defined is not
                // enough to refuse it.
                t.That(w.EnemyId != EnemyEnums.EnemyId.None, rw, "EnemyId must name a kind of enemy, not None");
                t.Positive(rw, "EnemyAmount", w.EnemyAmount);
            }
        });

    private static void CheckLevels(LevelData table)
    {
        // Captured by the lambda to recognise the final row, which has a looser experience rule
        // than the others.
        int last = table._LevelProperties.Length - 1;
        TableCheck.Records(DesignDataFiles.Levels, table._LevelProperties, static (i, p) => ByLevel(i, p.Level), (t, i, r, p) =>
        {
            // The same position rule as for waves: record 0 holds level 1, so a gap, a repeat or a
            // swapped pair fails here.
            t.That(p.Level == i + 1, r, $"Level must be {i + 1}: player levels run 1, 2, 3 … in order");
            // The last level has nothing to reach, so it may need no experience.
            if (i == last) t.NotNegative(r, "LevelUpExp", p.LevelUpExp);
            else t.Positive(r, "LevelUpExp", p.LevelUpExp);
            t.NotNegative(r, "MaxItem", p.MaxItem);
        });
    }

    private static void CheckLevelRewards(RewardLevelup table) =>
        TableCheck.Records(DesignDataFiles.LevelRewards, table.RewardLevelUpProperties, static (i, p) => ByLevel(i, p.Level), static (t, _, r, p) =>
        {
            t.NotNegative(r, "diamond_reward", p.diamond_reward);
            t.NotNegative(r, "coins_reward", p.coins_reward);
            t.NotNegative(r, "coins_unit_reward", p.coins_unit_reward);
        });

    private static void CheckUnits(Unit table) =>
        TableCheck.Records(DesignDataFiles.Units, table._UnitProperties, static (i, entry) => $"record {i} (Id {entry.Id})",
            static (t, _, r, entry) => t.Key(r, "Extension", entry.Extension));

    private static void CheckRandomReward(string file, RandomReward table) =>
        TableCheck.Records(file, table._RewardProperties, static (i, p) => ByLevel(i, p.Level), static (t, _, r, p) =>
        {
            // The null test comes first so that Length is not read on a missing array; an empty
            // array is refused as well.
            if (p.Details == null || p.Details.Length == 0) throw t.Fail(r, "has no Details");
            // Summed as a long because an int could wrap: two weights of 2,000,000,000 would turn
            // negative, while here they give 4,000,000,000 and fail the upper limit below.
            long total = 0;
            for (int j = 0; j < p.Details.Length; j++)
            {
                string rd = $"{r}, detail {j} (ItemLevel {p.Details[j].ItemLevel})";
                t.ItemLevel(rd, "ItemLevel", p.Details[j].ItemLevel);
                t.NotNegative(rd, "Percent", p.Details[j].Percent);
                total += p.Details[j].Percent;
            }
            // These are relative weights and need not add up to 100. Weights 1 and 3 pass with a
            // total of 4, while a record whose weights are all 0 fails.
            t.That(total > 0 && total <= int.MaxValue, r, "the Percent weights must add up to more than 0");
        });

    private static void CheckWheel(WheelLuckyData table)
    {
        // The lambda below adds each row's weight to this captured local, so it holds the full sum
        // only after Records has returned. It is a long for the same reason as in the reward box
        // check.
        long total = 0;
        TableCheck.Records(DesignDataFiles.Wheel, table._WheelLuckyProperties, static (i, p) => $"record {i} (Id {p.Id})", (t, _, r, p) =>
        {
            t.Defined(r, "Id", p.Id);
            // Cash is a valid reward id elsewhere, so the wheel refuses it by a rule of its own.
            t.That(p.Id != RewardEnums.RewardId.Cash, r, "the wheel does not pay Cash");
            t.NotNegative(r, "Quantity", p.Quantity);
            t.NotNegative(r, "Percent", p.Percent);
            t.Sprite(r, "Icon", p.Icon);
            total += p.Percent;
        });
        // Has to follow the Records call, as a sum taken earlier would miss rows.
        Weights(DesignDataFiles.Wheel, total, "Percent");
    }

    private static void CheckBonus(string file, BonusData table)
    {
        // Gathered and judged like the wheel's total, but from the Percents field, whose name is
        // passed on for the message.
        long total = 0;
        TableCheck.Records(file, table._BonusProperties, static (i, p) => $"record {i} (BonusId {p.BonusId})", (t, _, r, p) =>
        {
            t.Defined(r, "BonusId", p.BonusId);
            t.NotNegative(r, "quantity", p.quantity);
            t.NotNegative(r, "Percents", p.Percents);
            t.Sprite(r, "Icon", p.Icon);
            total += p.Percents;
        });
        Weights(file, total, "Percents");
    }

    private static void Weights(string file, long total, string field)
    {
        // Throws directly instead of through TableCheck because the fault belongs to the table as
        // a whole and no single record can be named. The upper limit keeps the sum within an int.
        if (total <= 0 || total > int.MaxValue) throw new DesignDataException(file, $"the table: the {field} weights must add up to more than 0.");
    }

    private static void CheckOffline(OfflineData table) =>
        TableCheck.Records(DesignDataFiles.Offline, table._OfflineProperties, static (i, p) => $"record {i} ({p.Min_Time}-{p.Max_time} h)", static (t, _, r, p) =>
        {
            t.NotNegative(r, "Min_Time", p.Min_Time);
            // Equal ends are allowed: a row of 2-2 passes and 2-1 fails.
            t.That(p.Max_time >= p.Min_Time, r, "Max_time must not be below Min_Time");
            t.NotNegative(r, "PercentProfit", p.PercentProfit);
        });

    private static void CheckMissions(string file, MissionData[] missions) =>
        TableCheck.Records(file, missions, static (i, m) => $"mission {i} ({m._MissionId})", (t, i, r, m) =>
        {
            t.Defined(r, "_MissionId", m._MissionId);
            // Compares within one file only, so the same mission id may stand in both the daily
            // and the general table.
            t.NotRepeated(missions, i, r, static (a, b) => a._MissionId == b._MissionId, "mission");
            if (m._MissionProperties.Length == 0) throw t.Fail(r, "has no levels");
            for (int j = 0; j < m._MissionProperties.Length; j++)
            {
                MissionData.MissionProperty p = m._MissionProperties[j];
                string rl = $"{r}, level record {j} (Level {p.Level})";
                // Mission levels start at 0, unlike player levels and waves, so the level equals
                // the position with nothing added.
                t.That(p.Level == j, rl, $"Level must be {j}: mission levels run 0, 1, 2 … in order");
                t.Positive(rl, "QuantityTarget", p.QuantityTarget);
                if (p._MissionReward == null || p._MissionReward.Length == 0) throw t.Fail(rl, "has no _MissionReward");
                for (int k = 0; k < p._MissionReward.Length; k++)
                {
                    MissionData.MissionReward reward = p._MissionReward[k];
                    // A full label reads like "mission 0 (…), level record 2 (Level 2), reward 1",
                    // with positions counted from zero.
                    string rr = $"{rl}, reward {k}";
                    t.Defined(rr, "RewardId", reward.RewardId);
                    t.NotNegative(rr, "Value", reward.Value);
                    t.NotNegative(rr, "Unit", reward.Unit);
                }
            }
        });

    private static void CheckEquipment(EquipmentGroupData table, EquipmentData multiReward)
    {
        var records = table._EquipmentData;
        TableCheck.Records(DesignDataFiles.Equipment, records, static (i, e) => $"record {i} ({e.AbilityId})", (t, i, r, e) =>
        {
            // Abilities must be unique within this table; the single multi-reward record is
            // checked on its own below and is not part of the comparison.
            t.NotRepeated(records, i, r, static (a, b) => a.AbilityId == b.AbilityId, "ability");
            CheckEquipmentRecord(t, r, e);
        });
        // The file holds one record, so it is wrapped in a one-element array to go through the
        // same Records path, with a fixed label in place of an index.
        TableCheck.Records(DesignDataFiles.MultiReward, [multiReward], static (_, _) => "the record", static (t, _, r, e) =>
        {
            CheckEquipmentRecord(t, r, e);
            t.That(e.AbilityId == EquipmentEnums.AbilityId.MultiRewardCoins, r, "AbilityId must be MultiRewardCoins");
        });
    }

    /// <summary>
    /// Holds the rules shared by both equipment files. Records was given the file name and supplies
    /// t, so a failure here names the file being checked.
    /// </summary>
    private static void CheckEquipmentRecord(TableCheck t, string r, EquipmentData e)
    {
        t.Defined(r, "AbilityId", e.AbilityId);
        t.Defined(r, "CurrencyId", e.CurrencyId);
        t.NotNegative(r, "UpgradeValue", e.UpgradeValue);
        t.NotNegative(r, "Price", e.Price);
        t.NotNegative(r, "PriceUnit", e.PriceUnit);
        t.Positive(r, "PriceCoefficient", e.PriceCoefficient);
        t.NotNegative(r, "UpgradeFromLevel", e.UpgradeFromLevel);
    }

    private static void CheckIap(IAPData[] packs) =>
        TableCheck.Records(DesignDataFiles.Iap, packs, static (i, p) => $"record {i} ({p.id})", (t, i, r, p) =>
        {
            t.Defined(r, "id", p.id);
            t.Defined(r, "TypeIap", p.TypeIap);
            t.Key(r, "IapId", p.IapId);
            t.NotNegative(r, "Value", p.Value);
            // DesignData.GetIap returns the first record with a matching id, so a second one could
            // never be reached.
            t.NotRepeated(packs, i, r, static (a, b) => a.id == b.id, "pack");
            // The comparison is ordinal, so identifiers that differ only in case count as
            // different.
            t.NotRepeated(packs, i, r, static (a, b) => string.Equals(a.IapId, b.IapId, StringComparison.Ordinal), "store identifier");
        });

    private static void CheckTimeJumps(BoostData table) =>
        TableCheck.Records(DesignDataFiles.TimeJumps, table.boost_properties, static (i, p) => $"record {i} ({p.time_jump_id})", static (t, _, r, p) =>
        {
            t.Defined(r, "time_jump_id", p.time_jump_id);
            t.Sprite(r, "icon", p.icon);
            t.NotNegative(r, "price_diamonds", p.price_diamonds);
        });

    private static void CheckShopDetails(ItemShopDetail table) =>
        TableCheck.Records(DesignDataFiles.ShopDetails, table._ItemShopProperties, static (i, p) => ByLevel(i, p.Level), static (t, _, r, p) =>
        {
            t.Fraction(r, "Speed", p.Speed);
            t.Fraction(r, "Earning", p.Earning);
            t.Fraction(r, "Damage", p.Damage);
        }, static p => p.Level);

    private static void CheckDiamondPrices(ItemDiamondPrices table) =>
        TableCheck.Records(DesignDataFiles.DiamondPrices, table._Prices, static (i, p) => ByLevel(i, p.Level),
            static (t, _, r, p) => t.Positive(r, "Price", p.Price), static p => p.Level);

    private static void CheckShare(ShareData table) =>
        TableCheck.Records(DesignDataFiles.ShareRewards, table._ShareDataProperties, static (i, p) => $"record {i} (ItemLevel {p.ItemLevel})", static (t, _, r, p) =>
        {
            t.ItemLevel(r, "ItemLevel", p.ItemLevel);
            // The finite test is needed because positive infinity would pass the comparison with
            // zero. NaN is refused too.
            t.That(double.IsFinite(p.ValueReward) && p.ValueReward >= 0, r, $"ValueReward must not be negative, is {p.ValueReward}");
            t.NotNegative(r, "UnitReward", p.UnitReward);
        });

    private static void CheckGridNodes(GridNodeData table) =>
        TableCheck.Records(DesignDataFiles.GridNodes, table.grid_node_properties, static (i, p) => ByLevel(i, p.Level), static (t, _, r, p) =>
        {
            t.Defined(r, "CurrencyId", p.CurrencyId);
            t.NotNegative(r, "Price", p.Price);
            t.NotNegative(r, "PriceUnit", p.PriceUnit);
        });

    /// <summary>
    /// Covers the picture tables and the item colours. Pictures keyed by item level go through
    /// CheckItemImages and those keyed by an enum id through CheckIconTable, while number icons and
    /// colours have rules of their own.
    /// </summary>
    private static void CheckIcons(DesignData data)
    {
        CheckItemImages(DesignDataFiles.ItemImagesMoving, data.ItemMoving);
        CheckItemImages(DesignDataFiles.ItemImagesIdle, data.ItemNodeIdleImage);
        CheckItemImages(DesignDataFiles.ItemImagesBoard, data.ItemNodeBoardImage);

        // The field names are passed as text beside the functions that read them and serve only
        // for messages, so they must follow the spelling of the record's fields; compare "Id" with
        // "id" two lines down.
        CheckIconTable(DesignDataFiles.CurrencyIcons, data.CurrencyIcon._CurrencyProperties, "CurrencyId", static p => p.CurrencyId, "IconCurrency", static p => p.IconCurrency);
        CheckIconTable(DesignDataFiles.EquipmentIcons, data.EquipmentIconData._EquipmentIconProperties, "Id", static p => p.Id, "Icon", static p => p.Icon);
        CheckIconTable(DesignDataFiles.EquipmentImages, data.EquipmentImage._Equipment, "id", static p => p.id, "Texture", static p => p.Texture);
        TableCheck.Records(DesignDataFiles.NumberIcons, data.NumberIcon.number_properties, static (i, p) => $"record {i} (id {p.id})",
            static (t, _, r, p) => t.Sprite(r, "icon", p.icon));
        CheckIconTable(DesignDataFiles.RewardIcons, data.RewardIcon._RewardIconProperties, "Id", static p => p.Id, "Icon", static p => p.Icon);
        CheckIconTable(DesignDataFiles.MissionIcons, data.MissionIcon._MissionIconProperties, "MissionId", static p => p.MissionId, "Icon", static p => p.Icon);
        CheckIconTable(DesignDataFiles.BoxIcons, data.BoxData._BoxProperties, "BoxId", static p => p.BoxId, "Icon", static p => p.Icon);
        CheckIconTable(DesignDataFiles.LanguageIcons, data.LanguageIcon._LanguageProperties, "Id", static p => p.Id, "Icon", static p => p.Icon);
        TableCheck.Records(DesignDataFiles.ItemColors, data.ColorData._ColorProperties, static (i, p) => ByLevel(i, p.Level), static (t, _, r, p) =>
        {
            // Each channel is tested separately so that a message can name the one at fault.
            t.Fraction(r, "Color.r", p.Color.r);
            t.Fraction(r, "Color.g", p.Color.g);
            t.Fraction(r, "Color.b", p.Color.b);
            t.Fraction(r, "Color.a", p.Color.a);
        });
    }

    // The icon tables pair a known id with a catalogued sprite in every record.
    private static void CheckIconTable<TRow, TId>(string file, TRow[] rows, string idField, Func<TRow, TId> id, string iconField, Func<TRow, string?> icon)
        where TId : struct, Enum =>
        TableCheck.Records(file, rows, (i, row) => $"record {i} ({id(row)})", (t, i, r, row) =>
        {
            // Uses the bare position because r already contains the very id that is being tested.
            t.Defined($"record {i}", idField, id(row));
            t.Sprite(r, iconField, icon(row));
        });

    private static void CheckItemImages(string file, ItemNodeImage table) =>
        TableCheck.Records(file, table._Item, static (i, p) => ByLevel(i, p.Level), static (t, _, r, p) => t.Sprite(r, "Icon", p.Icon), static p => p.Level);

    /// <summary>
    /// Relies on the item pool ids being numbered without gaps: level 30 gives Item_1 + 29. An id
    /// inserted among them would make correct tables fail.
    /// </summary>
    private static PoolEnums.PoolId ItemPool(int level) => PoolEnums.PoolId.Item_1 + (level - FirstItemLevel);

    // Bullet_1 stands apart from Bullet_2 … Bullet_30 in the pool numbering.
    private static PoolEnums.PoolId BulletPool(int level) =>
        level == FirstItemLevel ? PoolEnums.PoolId.Bullet_1 : PoolEnums.PoolId.Bullet_2 + (level - FirstItemLevel - 1);

    /// <summary>The fallback template, then every virus, rock, boss and trap template.</summary>
    internal static IEnumerable<PoolEnums.PoolId> EnemyTemplates()
    {
        yield return PoolEnums.PoolId.Enemy;
        // Casts 0 up to the size minus one, so the enum's values must start at 0 and have no gaps.
        // A template that is added to this sequence also needs a place in KindOfTemplate, or its
        // record is rejected as not being an enemy template.
        for (int i = 0; i < EnemyEnums.VirusEnemySize; i++) yield return EnemyEnums.GetPoolEnemy((EnemyEnums.VirusEnemyId)i);
        for (int i = 0; i < EnemyEnums.RockEnemySize; i++) yield return EnemyEnums.GetPoolEnemy((EnemyEnums.RockEnemyId)i);
        yield return PoolEnums.PoolId.Boss_1;
        yield return PoolEnums.PoolId.Boss_2;
        yield return PoolEnums.PoolId.Boss_3;
        for (int i = 0; i < EnemyEnums.TrapEnemySize; i++) yield return EnemyEnums.GetPoolEnemy((EnemyEnums.TrapEnemyId)i);
    }

    /// <summary>The kind an enemy template must carry; the fallback spawns in place of a virus.</summary>
    internal static EnemyEnums.EnemyId? KindOfTemplate(PoolEnums.PoolId template)
    {
        if (template == PoolEnums.PoolId.Enemy) return EnemyEnums.EnemyId.Virus;
        // Compares enum numbers with both ends included, so any id numbered between Enemy_1 and
        // Enemy_8 counts as a virus. The rock and trap tests work alike.
        if (template >= PoolEnums.PoolId.Enemy_1 && template <= PoolEnums.PoolId.Enemy_8) return EnemyEnums.EnemyId.Virus;
        if (template >= PoolEnums.PoolId.Rock_Enemy_1 && template <= PoolEnums.PoolId.Rock_Enemy_3) return EnemyEnums.EnemyId.Rock;
        // Bosses are matched by name, so their numbers need not lie next to each other.
        if (template is PoolEnums.PoolId.Boss_1 or PoolEnums.PoolId.Boss_2 or PoolEnums.PoolId.Boss_3) return EnemyEnums.EnemyId.Boss;
        if (template >= PoolEnums.PoolId.TrapEnemy_1 && template <= PoolEnums.PoolId.TrapEnemy_10) return EnemyEnums.EnemyId.Trap;
        // Traps take two ranges, so an id numbered between TrapEnemy_10 and TrapEnemy_11 is not
        // accepted as a trap.
        if (template >= PoolEnums.PoolId.TrapEnemy_11 && template <= PoolEnums.PoolId.TrapEnemy_14) return EnemyEnums.EnemyId.Trap;
        // CheckEnemies turns this null into an error that names the record.
        return null;
    }
}
