using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Data.Design;

/// <summary>
/// The consistency rules the game relies on: every item level present, templates matching their levels,
/// weights not negative, every enemy template with a record, ladders without gaps. The first broken rule
/// throws a <see cref="DesignDataException"/> naming the file and the record.
/// </summary>
internal static class DesignDataValidator
{
    private const int FirstItemLevel = 1;

    public static void Validate(DesignData data)
    {
        CheckItems(data.ItemDataGroup);
        CheckBullets(data.BulletsData);
        CheckWeapons(data.WeaponData);
        CheckEnemies(data.EnemyTemplates);
        CheckWaves(data.WaveEnemyDataGroup);
        CheckLevels(data.LevelData);
        CheckLevelRewards(data.RewardLevelup);
        CheckUnits(data.Unit);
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

    private static void CheckItems(ItemNodeGroupData table)
    {
        var t = new TableCheck(DesignDataFiles.Items, table._ItemNodeDatas.Length);
        var levels = new int[table._ItemNodeDatas.Length];
        for (int i = 0; i < table._ItemNodeDatas.Length; i++)
        {
            ItemNodeData item = table._ItemNodeDatas[i] ?? throw t.Fail(i, "is null");
            string r = $"record {i} (Level {item.Level})";
            levels[i] = item.Level;
            t.Defined(r, "ItemPoolId", item.ItemPoolId);
            t.That(item.Level >= FirstItemLevel && item.Level <= GameConfig.TotalItem, r, $"Level must be 1..{GameConfig.TotalItem}");
            t.That(item.ItemPoolId == ItemPool(item.Level), r, $"ItemPoolId {item.ItemPoolId} does not match the level (expected {ItemPool(item.Level)})");
            t.Positive(r, "PerCircleTime", item.PerCircleTime);
            t.NotNegative(r, "ProfitPerSec", item.ProfitPerSec);
            t.NotNegative(r, "ProfitPerSecUnit", item.ProfitPerSecUnit);
            t.NotNegative(r, "Exp", item.Exp);
            t.NotNegative(r, "Prices", item.Prices);
            t.NotNegative(r, "PricesUnit", item.PricesUnit);
            t.NotNegative(r, "PricesUpgrade", item.PricesUpgrade);
            t.NotNegative(r, "PricesUnitUpgrade", item.PricesUnitUpgrade);
            t.Positive(r, "PricesCoefficient", item.PricesCoefficient);
            t.Positive(r, "PriceUpgradeCoefficient", item.PriceUpgradeCoefficient);
            t.Positive(r, "ProfitPerUpgradeCoefficient", item.ProfitPerUpgradeCoefficient);
            t.NotNegative(r, "BuyFromLevel", item.BuyFromLevel);
        }
        t.EveryItemLevelOnce(levels);
    }

    private static void CheckBullets(BulletDataGroup table)
    {
        var t = new TableCheck(DesignDataFiles.Bullets, table.BulletsProperties.Length);
        var levels = new int[table.BulletsProperties.Length];
        for (int i = 0; i < table.BulletsProperties.Length; i++)
        {
            BulletsData b = table.BulletsProperties[i] ?? throw t.Fail(i, "is null");
            string r = $"record {i} (Level {b.Level})";
            levels[i] = b.Level;
            t.Defined(r, "BulletId", b.BulletId);
            t.That(b.Level >= FirstItemLevel && b.Level <= GameConfig.TotalItem, r, $"Level must be 1..{GameConfig.TotalItem}");
            t.That(b.BulletId == BulletPool(b.Level), r, $"BulletId {b.BulletId} does not match the level (expected {BulletPool(b.Level)})");
            t.NotNegative(r, "Damage", b.Damage);
            t.NotNegative(r, "DamageUnit", b.DamageUnit);
            t.Positive(r, "SpeedMoving", b.SpeedMoving);
            t.Fraction(r, "CritChange", b.CritChange);
            t.NotNegative(r, "CritAmount", b.CritAmount);
            t.Fraction(r, "DamageMissRange", b.DamageMissRange);
            t.Positive(r, "DamageCoefficient", b.DamageCoefficient);
        }
        t.EveryItemLevelOnce(levels);
    }

    private static void CheckWeapons(WeaponData table)
    {
        var t = new TableCheck(DesignDataFiles.Weapons, table.WeaponProperties.Length);
        var levels = new int[table.WeaponProperties.Length];
        for (int i = 0; i < table.WeaponProperties.Length; i++)
        {
            WeaponData.WeaponProperty w = table.WeaponProperties[i];
            string r = $"record {i} (Level {w.Level})";
            levels[i] = w.Level;
            t.Positive(r, "FireRate", w.FireRate);
            t.NotNegative(r, "NumberBullets", w.NumberBullets);
        }
        t.EveryItemLevelOnce(levels);
    }

    private static void CheckEnemies(EnemyTemplateData table)
    {
        var t = new TableCheck(DesignDataFiles.Enemies, table._EnemyTemplates.Length);
        for (int i = 0; i < table._EnemyTemplates.Length; i++)
        {
            EnemyTemplateData.EnemyTemplateProperty e = table._EnemyTemplates[i];
            string r = $"record {i} (Template {e.Template})";
            t.Defined(r, "Template", e.Template);
            if (e.Data == null) throw t.Fail(r, "has no Data");
            t.Defined(r, "Data.EnemyId", e.Data.EnemyId);
            EnemyEnums.EnemyId? kind = KindOfTemplate(e.Template);
            if (kind == null) throw t.Fail(r, $"{e.Template} is not an enemy template");
            t.That(e.Data.EnemyId == kind.Value, r, $"EnemyId {e.Data.EnemyId} does not match the template (expected {kind.Value})");
            for (int j = 0; j < i; j++)
            {
                t.That(table._EnemyTemplates[j].Template != e.Template, r, $"repeats the template of record {j}");
            }
            t.NotNegative(r, "GoldDrop", e.Data.GoldDrop);
            t.NotNegative(r, "GoldDropUnit", e.Data.GoldDropUnit);
            t.NotNegative(r, "Hp", e.Data.Hp);
            t.NotNegative(r, "HpUnit", e.Data.HpUnit);
            t.NotNegative(r, "SpeedMoving", e.Data.SpeedMoving);
            t.NotNegative(r, "HpCoefficient", e.Data.HpCoefficient);
            t.NotNegative(r, "GoldCoefficient", e.Data.GoldCoefficient);
        }
        foreach (PoolEnums.PoolId template in EnemyTemplates())
        {
            if (table.GetData(template) == null) throw new DesignDataException(DesignDataFiles.Enemies, $"the enemy template {template} has no record.");
        }
    }

    private static void CheckWaves(WaveEnemyDataGroup table)
    {
        var t = new TableCheck(DesignDataFiles.Waves, table.WaveEnemyData.Length);
        for (int i = 0; i < table.WaveEnemyData.Length; i++)
        {
            WaveEnemyData level = table.WaveEnemyData[i] ?? throw t.Fail(i, "is null");
            string r = $"wave level record {i} (WaveLevel {level.WaveLevel})";
            t.That(level.WaveLevel == i + 1, r, $"WaveLevel must be {i + 1}: wave levels run 1, 2, 3 … in order");
            t.Positive(r, "MaxEnemyOnScreen", level.MaxEnemyOnScreen);
            if (level.wave_properties.Length == 0) throw t.Fail(r, "has no waves");
            for (int j = 0; j < level.wave_properties.Length; j++)
            {
                WaveProperty w = level.wave_properties[j];
                string rw = $"{r}, wave {j} (WaveIndex {w.WaveIndex})";
                t.That(w.WaveIndex == j + 1, rw, $"WaveIndex must be {j + 1}: waves run 1, 2, 3 … in order");
                t.Defined(rw, "EnemyId", w.EnemyId);
                t.That(w.EnemyId != EnemyEnums.EnemyId.None, rw, "EnemyId must name a kind of enemy, not None");
                t.Positive(rw, "EnemyAmount", w.EnemyAmount);
            }
        }
    }

    private static void CheckLevels(LevelData table)
    {
        var t = new TableCheck(DesignDataFiles.Levels, table._LevelProperties.Length);
        for (int i = 0; i < table._LevelProperties.Length; i++)
        {
            LevelData.LevelProperty p = table._LevelProperties[i];
            string r = $"record {i} (Level {p.Level})";
            t.That(p.Level == i + 1, r, $"Level must be {i + 1}: player levels run 1, 2, 3 … in order");
            bool last = i == table._LevelProperties.Length - 1;
            if (last) t.NotNegative(r, "LevelUpExp", p.LevelUpExp);
            else t.Positive(r, "LevelUpExp", p.LevelUpExp);
            t.NotNegative(r, "MaxItem", p.MaxItem);
        }
    }

    private static void CheckLevelRewards(RewardLevelup table)
    {
        var t = new TableCheck(DesignDataFiles.LevelRewards, table.RewardLevelUpProperties.Length);
        for (int i = 0; i < table.RewardLevelUpProperties.Length; i++)
        {
            RewardLevelup.RewardLevelUpProperty p = table.RewardLevelUpProperties[i];
            string r = $"record {i} (Level {p.Level})";
            t.NotNegative(r, "diamond_reward", p.diamond_reward);
            t.NotNegative(r, "coins_reward", p.coins_reward);
            t.NotNegative(r, "coins_unit_reward", p.coins_unit_reward);
        }
    }

    private static void CheckUnits(Unit table)
    {
        var t = new TableCheck(DesignDataFiles.Units, table._UnitProperties.Length);
        for (int i = 0; i < table._UnitProperties.Length; i++)
        {
            UnitProperty entry = table._UnitProperties[i] ?? throw t.Fail(i, "is null");
            t.Key($"record {i} (Id {entry.Id})", "Extension", entry.Extension);
        }
    }

    private static void CheckRandomReward(string file, RandomReward table)
    {
        var t = new TableCheck(file, table._RewardProperties.Length);
        for (int i = 0; i < table._RewardProperties.Length; i++)
        {
            RandomReward.RandomRewardProperty p = table._RewardProperties[i];
            string r = $"record {i} (Level {p.Level})";
            if (p.Details == null || p.Details.Length == 0) throw t.Fail(r, "has no Details");
            long total = 0;
            for (int j = 0; j < p.Details.Length; j++)
            {
                string rd = $"{r}, detail {j} (ItemLevel {p.Details[j].ItemLevel})";
                t.ItemLevel(rd, "ItemLevel", p.Details[j].ItemLevel);
                t.NotNegative(rd, "Percent", p.Details[j].Percent);
                total += p.Details[j].Percent;
            }
            t.That(total > 0 && total <= int.MaxValue, r, "the Percent weights must add up to more than 0");
        }
    }

    private static void CheckWheel(WheelLuckyData table)
    {
        var t = new TableCheck(DesignDataFiles.Wheel, table._WheelLuckyProperties.Length);
        long total = 0;
        for (int i = 0; i < table._WheelLuckyProperties.Length; i++)
        {
            WheelLuckyData.WheelLuckyProperty p = table._WheelLuckyProperties[i];
            string r = $"record {i} (Id {p.Id})";
            t.Defined(r, "Id", p.Id);
            t.That(p.Id != RewardEnums.RewardId.Cash, r, "the wheel does not pay Cash");
            t.NotNegative(r, "Quantity", p.Quantity);
            t.NotNegative(r, "Percent", p.Percent);
            t.Key(r, "Icon", p.Icon);
            total += p.Percent;
        }
        t.That(total > 0 && total <= int.MaxValue, "the table", "the Percent weights must add up to more than 0");
    }

    private static void CheckBonus(string file, BonusData table)
    {
        var t = new TableCheck(file, table._BonusProperties.Length);
        long total = 0;
        for (int i = 0; i < table._BonusProperties.Length; i++)
        {
            BonusData.BonusProperty p = table._BonusProperties[i];
            string r = $"record {i} (BonusId {p.BonusId})";
            t.Defined(r, "BonusId", p.BonusId);
            t.NotNegative(r, "quantity", p.quantity);
            t.NotNegative(r, "Percents", p.Percents);
            t.Key(r, "Icon", p.Icon);
            total += p.Percents;
        }
        t.That(total > 0 && total <= int.MaxValue, "the table", "the Percents weights must add up to more than 0");
    }

    private static void CheckOffline(OfflineData table)
    {
        var t = new TableCheck(DesignDataFiles.Offline, table._OfflineProperties.Length);
        for (int i = 0; i < table._OfflineProperties.Length; i++)
        {
            OfflineData.OfflineProperty p = table._OfflineProperties[i];
            string r = $"record {i} ({p.Min_Time}-{p.Max_time} h)";
            t.NotNegative(r, "Min_Time", p.Min_Time);
            t.That(p.Max_time >= p.Min_Time, r, "Max_time must not be below Min_Time");
            t.NotNegative(r, "PercentProfit", p.PercentProfit);
        }
    }

    private static void CheckMissions(string file, MissionData[] missions)
    {
        var t = new TableCheck(file, missions.Length);
        for (int i = 0; i < missions.Length; i++)
        {
            MissionData m = missions[i] ?? throw t.Fail(i, "is null");
            string r = $"mission {i} ({m._MissionId})";
            t.Defined(r, "_MissionId", m._MissionId);
            for (int j = 0; j < i; j++)
            {
                t.That(missions[j]._MissionId != m._MissionId, r, $"repeats the mission of record {j}");
            }
            if (m._MissionProperties.Length == 0) throw t.Fail(r, "has no levels");
            for (int j = 0; j < m._MissionProperties.Length; j++)
            {
                MissionData.MissionProperty p = m._MissionProperties[j];
                string rl = $"{r}, level record {j} (Level {p.Level})";
                t.That(p.Level == j, rl, $"Level must be {j}: mission levels run 0, 1, 2 … in order");
                t.Positive(rl, "QuantityTarget", p.QuantityTarget);
                if (p._MissionReward == null || p._MissionReward.Length == 0) throw t.Fail(rl, "has no _MissionReward");
                for (int k = 0; k < p._MissionReward.Length; k++)
                {
                    MissionData.MissionReward reward = p._MissionReward[k];
                    string rr = $"{rl}, reward {k}";
                    t.Defined(rr, "RewardId", reward.RewardId);
                    t.NotNegative(rr, "Value", reward.Value);
                    t.NotNegative(rr, "Unit", reward.Unit);
                }
            }
        }
    }

    private static void CheckEquipment(EquipmentGroupData table, EquipmentData multiReward)
    {
        var t = new TableCheck(DesignDataFiles.Equipment, table._EquipmentData.Length);
        for (int i = 0; i < table._EquipmentData.Length; i++)
        {
            EquipmentData e = table._EquipmentData[i] ?? throw t.Fail(i, "is null");
            string r = $"record {i} ({e.AbilityId})";
            for (int j = 0; j < i; j++)
            {
                t.That(table._EquipmentData[j].AbilityId != e.AbilityId, r, $"repeats the ability of record {j}");
            }
            CheckEquipmentRecord(t, r, e);
        }
        var m = new TableCheck(DesignDataFiles.MultiReward, 1);
        CheckEquipmentRecord(m, "the record", multiReward);
        m.That(multiReward.AbilityId == EquipmentEnums.AbilityId.MultiRewardCoins, "the record", "AbilityId must be MultiRewardCoins");
    }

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

    private static void CheckIap(IAPData[] packs)
    {
        var t = new TableCheck(DesignDataFiles.Iap, packs.Length);
        for (int i = 0; i < packs.Length; i++)
        {
            IAPData p = packs[i] ?? throw t.Fail(i, "is null");
            string r = $"record {i} ({p.id})";
            t.Defined(r, "id", p.id);
            t.Defined(r, "TypeIap", p.TypeIap);
            t.Key(r, "IapId", p.IapId);
            t.NotNegative(r, "Value", p.Value);
            for (int j = 0; j < i; j++)
            {
                t.That(packs[j].id != p.id, r, $"repeats the pack of record {j}");
                t.That(!string.Equals(packs[j].IapId, p.IapId, StringComparison.Ordinal), r, $"repeats the store identifier of record {j}");
            }
        }
    }

    private static void CheckTimeJumps(BoostData table)
    {
        var t = new TableCheck(DesignDataFiles.TimeJumps, table.boost_properties.Length);
        for (int i = 0; i < table.boost_properties.Length; i++)
        {
            BoostData.BoostProperty p = table.boost_properties[i];
            string r = $"record {i} ({p.time_jump_id})";
            t.Defined(r, "time_jump_id", p.time_jump_id);
            t.Key(r, "icon", p.icon);
            t.NotNegative(r, "price_diamonds", p.price_diamonds);
        }
    }

    private static void CheckShopDetails(ItemShopDetail table)
    {
        var t = new TableCheck(DesignDataFiles.ShopDetails, table._ItemShopProperties.Length);
        var levels = new int[table._ItemShopProperties.Length];
        for (int i = 0; i < table._ItemShopProperties.Length; i++)
        {
            ItemShopDetail.ItemShopProperty p = table._ItemShopProperties[i];
            string r = $"record {i} (Level {p.Level})";
            levels[i] = p.Level;
            t.Fraction(r, "Speed", p.Speed);
            t.Fraction(r, "Earning", p.Earning);
            t.Fraction(r, "Damage", p.Damage);
        }
        t.EveryItemLevelOnce(levels);
    }

    private static void CheckDiamondPrices(ItemDiamondPrices table)
    {
        var t = new TableCheck(DesignDataFiles.DiamondPrices, table._Prices.Length);
        var levels = new int[table._Prices.Length];
        for (int i = 0; i < table._Prices.Length; i++)
        {
            levels[i] = table._Prices[i].Level;
            t.Positive($"record {i} (Level {table._Prices[i].Level})", "Price", table._Prices[i].Price);
        }
        t.EveryItemLevelOnce(levels);
    }

    private static void CheckShare(ShareData table)
    {
        var t = new TableCheck(DesignDataFiles.ShareRewards, table._ShareDataProperties.Length);
        for (int i = 0; i < table._ShareDataProperties.Length; i++)
        {
            ShareData.ShareDataProperty p = table._ShareDataProperties[i];
            string r = $"record {i} (ItemLevel {p.ItemLevel})";
            t.ItemLevel(r, "ItemLevel", p.ItemLevel);
            t.That(double.IsFinite(p.ValueReward) && p.ValueReward >= 0, r, $"ValueReward must not be negative, is {p.ValueReward}");
            t.NotNegative(r, "UnitReward", p.UnitReward);
        }
    }

    private static void CheckGridNodes(GridNodeData table)
    {
        var t = new TableCheck(DesignDataFiles.GridNodes, table.grid_node_properties.Length);
        for (int i = 0; i < table.grid_node_properties.Length; i++)
        {
            GridNodeData.GridNodeProperty p = table.grid_node_properties[i];
            string r = $"record {i} (Level {p.Level})";
            t.Defined(r, "CurrencyId", p.CurrencyId);
            t.NotNegative(r, "Price", p.Price);
            t.NotNegative(r, "PriceUnit", p.PriceUnit);
        }
    }

    private static void CheckIcons(DesignData data)
    {
        CheckItemImages(DesignDataFiles.ItemImagesMoving, data.ItemMoving);
        CheckItemImages(DesignDataFiles.ItemImagesIdle, data.ItemNodeIdleImage);
        CheckItemImages(DesignDataFiles.ItemImagesBoard, data.ItemNodeBoardImage);

        CheckIconTable(DesignDataFiles.CurrencyIcons, data.CurrencyIcon._CurrencyProperties, "CurrencyId", static p => p.CurrencyId, "IconCurrency", static p => p.IconCurrency);
        CheckIconTable(DesignDataFiles.EquipmentIcons, data.EquipmentIconData._EquipmentIconProperties, "Id", static p => p.Id, "Icon", static p => p.Icon);
        CheckIconTable(DesignDataFiles.EquipmentImages, data.EquipmentImage._Equipment, "id", static p => p.id, "Texture", static p => p.Texture);
        var numbers = new TableCheck(DesignDataFiles.NumberIcons, data.NumberIcon.number_properties.Length);
        for (int i = 0; i < data.NumberIcon.number_properties.Length; i++)
        {
            numbers.Key($"record {i} (id {data.NumberIcon.number_properties[i].id})", "icon", data.NumberIcon.number_properties[i].icon);
        }
        CheckIconTable(DesignDataFiles.RewardIcons, data.RewardIcon._RewardIconProperties, "Id", static p => p.Id, "Icon", static p => p.Icon);
        CheckIconTable(DesignDataFiles.MissionIcons, data.MissionIcon._MissionIconProperties, "MissionId", static p => p.MissionId, "Icon", static p => p.Icon);
        CheckIconTable(DesignDataFiles.BoxIcons, data.BoxData._BoxProperties, "BoxId", static p => p.BoxId, "Icon", static p => p.Icon);
        CheckIconTable(DesignDataFiles.LanguageIcons, data.LanguageIcon._LanguageProperties, "Id", static p => p.Id, "Icon", static p => p.Icon);
        var colours = new TableCheck(DesignDataFiles.ItemColors, data.ColorData._ColorProperties.Length);
        for (int i = 0; i < data.ColorData._ColorProperties.Length; i++)
        {
            ColorData.ColorProperty p = data.ColorData._ColorProperties[i];
            string r = $"record {i} (Level {p.Level})";
            colours.Fraction(r, "Color.r", p.Color.r);
            colours.Fraction(r, "Color.g", p.Color.g);
            colours.Fraction(r, "Color.b", p.Color.b);
            colours.Fraction(r, "Color.a", p.Color.a);
        }
    }

    // The icon tables pair a known id with a sprite key in every record.
    private static void CheckIconTable<TRow, TId>(string file, TRow[] rows, string idField, Func<TRow, TId> id, string iconField, Func<TRow, string?> icon)
        where TId : struct, Enum
    {
        var t = new TableCheck(file, rows.Length);
        for (int i = 0; i < rows.Length; i++)
        {
            TId rowId = id(rows[i]);
            t.Defined($"record {i}", idField, rowId);
            t.Key($"record {i} ({rowId})", iconField, icon(rows[i]));
        }
    }

    private static void CheckItemImages(string file, ItemNodeImage table)
    {
        var t = new TableCheck(file, table._Item.Length);
        var levels = new int[table._Item.Length];
        for (int i = 0; i < table._Item.Length; i++)
        {
            levels[i] = table._Item[i].Level;
            t.Key($"record {i} (Level {table._Item[i].Level})", "Icon", table._Item[i].Icon);
        }
        t.EveryItemLevelOnce(levels);
    }

    private static PoolEnums.PoolId ItemPool(int level) => PoolEnums.PoolId.Item_1 + (level - FirstItemLevel);

    // Bullet_1 stands apart from Bullet_2 … Bullet_30 in the pool numbering.
    private static PoolEnums.PoolId BulletPool(int level) =>
        level == FirstItemLevel ? PoolEnums.PoolId.Bullet_1 : PoolEnums.PoolId.Bullet_2 + (level - FirstItemLevel - 1);

    /// <summary>The fallback template, then every virus, rock, boss and trap template.</summary>
    internal static IEnumerable<PoolEnums.PoolId> EnemyTemplates()
    {
        yield return PoolEnums.PoolId.Enemy;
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
        if (template >= PoolEnums.PoolId.Enemy_1 && template <= PoolEnums.PoolId.Enemy_8) return EnemyEnums.EnemyId.Virus;
        if (template >= PoolEnums.PoolId.Rock_Enemy_1 && template <= PoolEnums.PoolId.Rock_Enemy_3) return EnemyEnums.EnemyId.Rock;
        if (template is PoolEnums.PoolId.Boss_1 or PoolEnums.PoolId.Boss_2 or PoolEnums.PoolId.Boss_3) return EnemyEnums.EnemyId.Boss;
        if (template >= PoolEnums.PoolId.TrapEnemy_1 && template <= PoolEnums.PoolId.TrapEnemy_10) return EnemyEnums.EnemyId.Trap;
        if (template >= PoolEnums.PoolId.TrapEnemy_11 && template <= PoolEnums.PoolId.TrapEnemy_14) return EnemyEnums.EnemyId.Trap;
        return null;
    }
}
