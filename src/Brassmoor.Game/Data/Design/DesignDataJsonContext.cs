using System.Text.Json.Serialization;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Game.Data.Design;

/// <summary>
/// Source-generated JSON for the design tables: fields by their own names, enums by member name, and an
/// unknown (misspelt) field is an error rather than silently ignored.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    WriteIndented = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(CurrencyImage))]
[JsonSerializable(typeof(ItemNodeGroupData))]
[JsonSerializable(typeof(GridNodeData))]
[JsonSerializable(typeof(ItemNodeImage))]
[JsonSerializable(typeof(EquipmentGroupData))]
[JsonSerializable(typeof(EquipmentIconData))]
[JsonSerializable(typeof(EquipmentImage))]
[JsonSerializable(typeof(EquipmentData))]
[JsonSerializable(typeof(ItemShopDetail))]
[JsonSerializable(typeof(ItemDiamondPrices))]
[JsonSerializable(typeof(BoostData))]
[JsonSerializable(typeof(NumberIcon))]
[JsonSerializable(typeof(RewardLevelup))]
[JsonSerializable(typeof(LevelData))]
[JsonSerializable(typeof(BulletDataGroup))]
[JsonSerializable(typeof(WeaponData))]
[JsonSerializable(typeof(EnemyTemplateData))]
[JsonSerializable(typeof(WaveEnemyDataGroup))]
[JsonSerializable(typeof(Unit))]
[JsonSerializable(typeof(RandomReward))]
[JsonSerializable(typeof(RewardIcon))]
[JsonSerializable(typeof(ShareData))]
[JsonSerializable(typeof(BonusData))]
[JsonSerializable(typeof(WheelLuckyData))]
[JsonSerializable(typeof(OfflineData))]
[JsonSerializable(typeof(MissionData[]))]
[JsonSerializable(typeof(MissionIcon))]
[JsonSerializable(typeof(IAPData[]))]
[JsonSerializable(typeof(BoxData))]
[JsonSerializable(typeof(LanguageIcon))]
[JsonSerializable(typeof(ColorData))]
public sealed partial class DesignDataJsonContext : JsonSerializerContext
{
}
