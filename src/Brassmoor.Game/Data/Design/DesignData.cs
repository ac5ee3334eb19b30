using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Services.Purchases;

namespace Brassmoor.Game.Data.Design;

/// <summary>Every design table, as loaded at start; scene code hands each holder its tables from here.</summary>
public sealed class DesignData
{
    public required CurrencyImage CurrencyIcon { get; init; }
    public required ItemNodeGroupData ItemDataGroup { get; init; }
    public required GridNodeData GridNodeData { get; init; }
    public required ItemNodeImage ItemMoving { get; init; }
    public required ItemNodeImage ItemNodeIdleImage { get; init; }
    /// <summary>The faint item pictures of the board cells and the unlock view.</summary>
    public required ItemNodeImage ItemNodeBoardImage { get; init; }
    public required EquipmentGroupData EquipmentData { get; init; }
    public required EquipmentIconData EquipmentIconData { get; init; }
    public required EquipmentImage EquipmentImage { get; init; }
    public required EquipmentData MultiRewardData { get; init; }
    public required ItemShopDetail ItemShopDetail { get; init; }
    public required ItemDiamondPrices ItemDiamondPrices { get; init; }
    public required BoostData BoostData { get; init; }
    public required NumberIcon NumberIcon { get; init; }
    public required RewardLevelup RewardLevelup { get; init; }
    public required LevelData LevelData { get; init; }
    public required BulletDataGroup BulletsData { get; init; }
    public required WeaponData WeaponData { get; init; }
    public required EnemyTemplateData EnemyTemplates { get; init; }
    public required WaveEnemyDataGroup WaveEnemyDataGroup { get; init; }
    public required Unit Unit { get; init; }
    /// <summary>Which item a reward box holds.</summary>
    public required RandomReward RandomReward { get; init; }
    /// <summary>Which item a box bought or dropped by touch holds.</summary>
    public required RandomReward RandomTouchBox { get; init; }
    public required RewardIcon RewardIcon { get; init; }
    public required ShareData ShareData { get; init; }
    /// <summary>The reward bonus pickups.</summary>
    public required BonusData BonusData { get; init; }
    /// <summary>The currency bonus pickups.</summary>
    public required BonusData CurrencyData { get; init; }
    public required WheelLuckyData WheelLuckyData { get; init; }
    public required OfflineData OfflineData { get; init; }
    public required MissionData[] DailyQuest { get; init; }
    public required MissionData[] MissionData { get; init; }
    public required MissionIcon MissionIcon { get; init; }
    public required IAPData[] IapData { get; init; }
    public required BoxData BoxData { get; init; }
    public required LanguageIcon LanguageIcon { get; init; }
    public required ColorData ColorData { get; init; }

    /// <summary>The record of the fallback enemy template (the loader guarantees it exists).</summary>
    public EnemyData FallbackEnemyData => EnemyTemplates.GetData(PoolEnums.PoolId.Enemy)!;

    /// <summary>The store product record of that pack, or null.</summary>
    public IAPData? GetIap(IapEnums.IapId id)
    {
        for (int i = 0; i < IapData.Length; i++)
        {
            if (IapData[i].id == id) return IapData[i];
        }
        return null;
    }
}
