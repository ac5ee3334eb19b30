/*
 * Breaks one design table at a time and checks that DesignDataLoader.Load refuses it with a
 * DesignDataException that names the file and the place. The constructor copies the committed
 * tables into a temporary folder, a test damages one copy by deleting it, overwriting its text or
 * passing its JSON through Break, and Dispose removes the folder. The committed files are only
 * read, and since the other tables stay intact, the error can be tied to the one that was changed.
 */
using System.Text.Json.Nodes;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Data.Design;

/// <summary>A broken table stops the start with one message that names the file and the record.</summary>
public sealed class DesignDataLoaderTests : IDisposable
{
    private readonly string _assets;

    public DesignDataLoaderTests()
    {
        // The test framework builds a new instance for each case, and the fresh Guid gives each
        // its own folder, so one case's damage cannot reach another.
        _assets = Path.Combine(Path.GetTempPath(), "brassmoor-data-" + Guid.NewGuid().ToString("N"));
        string data = Path.Combine(_assets, DesignDataFiles.Folder);
        Directory.CreateDirectory(data);
        foreach (string file in Directory.GetFiles(RepositoryPaths.DesignDataFolder, "*.json"))
        {
            File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        }
    }

    public void Dispose() => Directory.Delete(_assets, recursive: true);

    /// <summary>
    /// Control case: the untouched copy has to load, otherwise the failures expected below would
    /// prove nothing about the damage done.
    /// </summary>
    [Fact]
    public void TheCopiedTablesLoad()
    {
        DesignData data = DesignDataLoader.Load(_assets);
        Assert.Equal(GameConfig.TotalItem, data.ItemDataGroup.GetMaxLevel());
    }

    [Fact]
    public void AMissingFileIsNamed()
    {
        File.Delete(DataFile(DesignDataFiles.Wheel));
        DesignDataException e = Assert.Throws<DesignDataException>(() => DesignDataLoader.Load(_assets));
        Assert.Equal(DesignDataFiles.Wheel, e.FileName);
        Assert.Contains("wheel.json", e.Message);
    }

    /// <summary>
    /// The cases go from text that does not parse, over a bare JSON null and a list that is absent
    /// or null, to a list with a null entry, so each reaches a later stage of reading than plain
    /// broken syntax.
    /// </summary>
    [Theory]
    [InlineData("{ \"_ItemNodeDatas\": [ ", "is malformed")]
    [InlineData("null", "holds no table")]
    [InlineData("{ }", "_ItemNodeDatas")]
    [InlineData("{ \"_ItemNodeDatas\": null }", "_ItemNodeDatas")]
    [InlineData("{ \"_ItemNodeDatas\": [ null ] }", "record 0 is null")]
    public void MalformedTextIsReportedWithTheFile(string text, string expected)
    {
        File.WriteAllText(DataFile(DesignDataFiles.Items), text);
        DesignDataException e = Assert.Throws<DesignDataException>(() => DesignDataLoader.Load(_assets));
        Assert.Equal(DesignDataFiles.Items, e.FileName);
        Assert.Contains(expected, e.Message);
    }

    /// <summary>
    /// The second string selects a case label in Break and has to match it exactly. Record numbers
    /// in the messages count from 0 while levels count from 1, which is why record 2 is paired with
    /// Level 3 and record 9 with Level 10.
    /// </summary>
    public static TheoryData<string, string, string[]> BrokenTables => new()
    {
        // file, what is broken (a JSON edit), words the message must hold
        { DesignDataFiles.Items, "remove item 6", new[] { "items.json", "item level 7 is missing" } },
        { DesignDataFiles.Items, "item 4 Level 3", new[] { "items.json", "does not match the level" } },
        { DesignDataFiles.Items, "item 2 PerCircleTime -1", new[] { "items.json", "record 2 (Level 3)", "PerCircleTime" } },
        { DesignDataFiles.Items, "item 0 misspelt field", new[] { "items.json", "$._ItemNodeDatas[0]", "Profit" } },
        { DesignDataFiles.Items, "item 0 missing Exp", new[] { "items.json", "Exp" } },
        { DesignDataFiles.Wheel, "wheel 1 Percent -5", new[] { "wheel.json", "record 1", "Percent must not be negative" } },
        { DesignDataFiles.Enemies, "enemy 3 Template Enemy_99", new[] { "enemies.json", "$._EnemyTemplates[3].Template" } },
        { DesignDataFiles.Enemies, "enemy 3 Template 500", new[] { "enemies.json", "record 3", "not a known PoolId" } },
        { DesignDataFiles.Enemies, "remove enemy 5", new[] { "enemies.json", "Enemy_5 has no record" } },
        { DesignDataFiles.Waves, "wave level 0 empty", new[] { "waves.json", "wave level record 0", "has no waves" } },
        { DesignDataFiles.RewardBoxes, "box 4 weights zero", new[] { "random_reward_boxes.json", "record 4 (Level 5)", "add up" } },
        { DesignDataFiles.Levels, "level 3 Level 9", new[] { "levels.json", "record 3", "must be 4" } },
        { DesignDataFiles.DailyMissions, "mission 0 level 1 target 0", new[] { "missions_daily.json", "mission 0 (Merge), level record 1", "QuantityTarget" } },
        { DesignDataFiles.Units, "units empty", new[] { "units.json", "empty" } },
        { DesignDataFiles.Wheel, "wheel 0 Icon null", new[] { "wheel.json", "$._WheelLuckyProperties[0].Icon" } },
        { DesignDataFiles.CurrencyIcons, "currency icon 0 CurrencyId 99", new[] { "currency_icons.json", "record 0: CurrencyId 99 is not a known CurrencyId." } },
        { DesignDataFiles.MissionIcons, "mission icon 1 Icon blank", new[] { "mission_icons.json", "record 1 (GetBonus): Icon must name a sprite, is empty." } },
        { DesignDataFiles.Wheel, "wheel 2 Icon misspelt", new[] { "wheel.json", "record 2 (Id Box): Icon names \"reward_bxo\", which is no sprite of the catalogue." } },
        { DesignDataFiles.NumberIcons, "number icon 4 a sound", new[] { "number_icons.json", "record 4 (id 5)", "\"sound_shoot\"" } },
        { DesignDataFiles.ItemImagesBoard, "board image 9 Icon unknown", new[] { "item_images_board.json", "record 9 (Level 10)", "\"item_31\"" } },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void AnInconsistentTableNamesTheFileAndTheRecord(string file, string breakage, string[] expected)
    {
        JsonNode root = JsonNode.Parse(File.ReadAllText(DataFile(file)))!;
        Break(root, breakage);
        File.WriteAllText(DataFile(file), root.ToJsonString());

        DesignDataException e = Assert.Throws<DesignDataException>(() => DesignDataLoader.Load(_assets));

        Assert.Equal(file, e.FileName);
        // The message may hold more than these words, but each of them has to appear as written,
        // upper and lower case included.
        foreach (string words in expected) Assert.Contains(words, e.Message);
    }

    /// <summary>
    /// Edits the parsed tree in place, and the caller then writes it back to the copied file.
    /// Indexes count from 0, as in the messages.
    /// </summary>
    private static void Break(JsonNode root, string breakage)
    {
        switch (breakage)
        {
            // Index 6 holds level 7, so taking it out leaves a gap there and the loader reports
            // level 7 as missing.
            case "remove item 6": root["_ItemNodeDatas"]!.AsArray().RemoveAt(6); break;
            case "item 4 Level 3": root["_ItemNodeDatas"]![4]!["Level"] = 3; break;
            case "item 2 PerCircleTime -1": root["_ItemNodeDatas"]![2]!["PerCircleTime"] = -1; break;
            case "item 0 misspelt field":
                JsonObject item = root["_ItemNodeDatas"]![0]!.AsObject();
                // The correct field stays, so the unknown name is the only thing wrong. The value
                // is cloned because a JsonNode can have only one parent, and assigning the
                // attached node a second time would throw.
                item["Profit"] = item["ProfitPerSec"]!.DeepClone();
                break;
            case "item 0 missing Exp": root["_ItemNodeDatas"]![0]!.AsObject().Remove("Exp"); break;
            case "wheel 1 Percent -5": root["_WheelLuckyProperties"]![1]!["Percent"] = -5; break;
            // An unknown name is reported by its JSON path, whereas the number 500 in the next
            // case is reported by record as no known PoolId, so the two cases cover different
            // checks.
            case "enemy 3 Template Enemy_99": root["_EnemyTemplates"]![3]!["Template"] = "Enemy_99"; break;
            case "enemy 3 Template 500": root["_EnemyTemplates"]![3]!["Template"] = 500; break;
            case "remove enemy 5": root["_EnemyTemplates"]!.AsArray().RemoveAt(5); break;
            case "wave level 0 empty": root["WaveEnemyData"]![0]!["wave_properties"] = new JsonArray(); break;
            case "box 4 weights zero":
                // Zero is allowed for a single weight, so only the check on the total can refuse
                // this record.
                foreach (JsonNode? detail in root["_RewardProperties"]![4]!["Details"]!.AsArray()) detail!["Percent"] = 0;
                break;
            case "level 3 Level 9": root["_LevelProperties"]![3]!["Level"] = 9; break;
            // The root of this table is an array of missions, not an object with a named list,
            // hence the index directly on root.
            case "mission 0 level 1 target 0": root[0]!["_MissionProperties"]![1]!["QuantityTarget"] = 0; break;
            case "units empty": root["_UnitProperties"] = new JsonArray(); break;
            case "wheel 0 Icon null": root["_WheelLuckyProperties"]![0]!["Icon"] = null; break;
            case "currency icon 0 CurrencyId 99": root["_CurrencyProperties"]![0]!["CurrencyId"] = 99; break;
            case "mission icon 1 Icon blank": root["_MissionIconProperties"]![1]!["Icon"] = " "; break;
            case "wheel 2 Icon misspelt": root["_WheelLuckyProperties"]![2]!["Icon"] = "reward_bxo"; break;
            case "number icon 4 a sound": root["number_properties"]![4]!["icon"] = "sound_shoot"; break;
            case "board image 9 Icon unknown": root["_Item"]![9]!["Icon"] = "item_31"; break;
            // A label without an edit throws here; otherwise the unbroken table would be written
            // back and the test would fail with a misleading result.
            default: throw new ArgumentException(breakage);
        }
    }

    private string DataFile(string name) => Path.Combine(_assets, DesignDataFiles.Folder, name);
}
