/*
 * Turns the folder of JSON tables into one DesignData that has passed its checks. Load calls Read
 * for each file, Read fetches the text and passes it to Parse, and Parse deserialises it with the
 * source-generated type information. Once the tables are in memory the validator runs over the
 * whole set. File errors, JSON errors and broken rules all leave as DesignDataException, so a
 * caller has one type to catch for a bad table.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brassmoor.Game.Data.Design;

/// <summary>
/// Reads every design table from the data folder at start and checks it, so that a designer's mistake
/// stops the start with one message naming the file and the record instead of surfacing during play.
/// </summary>
public static class DesignDataLoader
{
    /// <summary>Loads from the Data folder inside <paramref name="assetsFolder"/>; throws <see cref="DesignDataException"/>.</summary>
    public static DesignData Load(string assetsFolder)
    {
        string folder = Path.Combine(assetsFolder, DesignDataFiles.Folder);
        // The generated context carries the options that refuse unknown fields, so a misspelt name
        // in a table ends up in Parse's catch block.
        DesignDataJsonContext json = DesignDataJsonContext.Default;
        // Members are read in the order written, so with several bad files the first one listed
        // here is reported. The properties are required, so a table left out of this initialiser
        // does not compile.
        var data = new DesignData
        {
            CurrencyIcon = Read(folder, DesignDataFiles.CurrencyIcons, json.CurrencyImage),
            ItemDataGroup = Read(folder, DesignDataFiles.Items, json.ItemNodeGroupData),
            GridNodeData = Read(folder, DesignDataFiles.GridNodes, json.GridNodeData),
            ItemMoving = Read(folder, DesignDataFiles.ItemImagesMoving, json.ItemNodeImage),
            ItemNodeIdleImage = Read(folder, DesignDataFiles.ItemImagesIdle, json.ItemNodeImage),
            ItemNodeBoardImage = Read(folder, DesignDataFiles.ItemImagesBoard, json.ItemNodeImage),
            EquipmentData = Read(folder, DesignDataFiles.Equipment, json.EquipmentGroupData),
            EquipmentIconData = Read(folder, DesignDataFiles.EquipmentIcons, json.EquipmentIconData),
            EquipmentImage = Read(folder, DesignDataFiles.EquipmentImages, json.EquipmentImage),
            MultiRewardData = Read(folder, DesignDataFiles.MultiReward, json.EquipmentData),
            ItemShopDetail = Read(folder, DesignDataFiles.ShopDetails, json.ItemShopDetail),
            ItemDiamondPrices = Read(folder, DesignDataFiles.DiamondPrices, json.ItemDiamondPrices),
            BoostData = Read(folder, DesignDataFiles.TimeJumps, json.BoostData),
            NumberIcon = Read(folder, DesignDataFiles.NumberIcons, json.NumberIcon),
            RewardLevelup = Read(folder, DesignDataFiles.LevelRewards, json.RewardLevelup),
            LevelData = Read(folder, DesignDataFiles.Levels, json.LevelData),
            BulletsData = Read(folder, DesignDataFiles.Bullets, json.BulletDataGroup),
            WeaponData = Read(folder, DesignDataFiles.Weapons, json.WeaponData),
            EnemyTemplates = Read(folder, DesignDataFiles.Enemies, json.EnemyTemplateData),
            WaveEnemyDataGroup = Read(folder, DesignDataFiles.Waves, json.WaveEnemyDataGroup),
            Unit = Read(folder, DesignDataFiles.Units, json.Unit),
            RandomReward = Read(folder, DesignDataFiles.RewardBoxes, json.RandomReward),
            RandomTouchBox = Read(folder, DesignDataFiles.TouchBoxes, json.RandomReward),
            RewardIcon = Read(folder, DesignDataFiles.RewardIcons, json.RewardIcon),
            ShareData = Read(folder, DesignDataFiles.ShareRewards, json.ShareData),
            BonusData = Read(folder, DesignDataFiles.BonusRewards, json.BonusData),
            CurrencyData = Read(folder, DesignDataFiles.BonusCurrency, json.BonusData),
            WheelLuckyData = Read(folder, DesignDataFiles.Wheel, json.WheelLuckyData),
            OfflineData = Read(folder, DesignDataFiles.Offline, json.OfflineData),
            DailyQuest = Read(folder, DesignDataFiles.DailyMissions, json.MissionDataArray),
            MissionData = Read(folder, DesignDataFiles.Missions, json.MissionDataArray),
            MissionIcon = Read(folder, DesignDataFiles.MissionIcons, json.MissionIcon),
            IapData = Read(folder, DesignDataFiles.Iap, json.IAPDataArray),
            BoxData = Read(folder, DesignDataFiles.BoxIcons, json.BoxData),
            LanguageIcon = Read(folder, DesignDataFiles.LanguageIcons, json.LanguageIcon),
            ColorData = Read(folder, DesignDataFiles.ItemColors, json.ColorData),
        };
        // This has to wait until the initialiser is done, as the validator takes the complete
        // DesignData; a caller never receives tables that failed a check.
        DesignDataValidator.Validate(data);
        return data;
    }

    /// <summary>Parses one table; a missing, unreadable or malformed file names itself and the place of the fault.</summary>
    public static T Read<T>(string folder, string fileName, JsonTypeInfo<T> typeInfo) where T : class
    {
        string path = Path.Combine(folder, fileName);
        string text;
        try
        {
            // A missing file or folder also arrives in the catch below, since both exceptions
            // derive from IOException.
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DesignDataException(fileName, $"cannot be read from {path}: {e.Message}", e);
        }
        // Parsing is a separate method that needs only text, so it also works without a file; the
        // name is passed on purely for messages.
        return Parse(fileName, text, typeInfo);
    }

    /// <summary>Parses the text of one table.</summary>
    public static T Parse<T>(string fileName, string text, JsonTypeInfo<T> typeInfo) where T : class
    {
        T? value;
        try
        {
            value = JsonSerializer.Deserialize(text, typeInfo);
        }
        catch (JsonException e)
        {
            string where = e.Path is { Length: > 0 } ? $" at {e.Path}" : "";
            string line = e.LineNumber is long n ? $" (line {n + 1})" : "";
            throw new DesignDataException(fileName, $"is malformed{where}{line}: {FirstSentence(e.Message)}", e);
        }
        // A file holding only the JSON word null deserialises without an exception, so it has to
        // be caught here.
        return value ?? throw new DesignDataException(fileName, "holds no table (the file is null).");
    }

    // The serializer appends its own path and position to the message; the caller has given those already.
    private static string FirstSentence(string message)
    {
        int cut = message.IndexOf(" Path: ", StringComparison.Ordinal);
        // IndexOf gives -1 when the marker is absent, and the message is then kept whole.
        return cut > 0 ? message[..cut] : message;
    }
}
