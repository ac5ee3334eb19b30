using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Data.Design;

/// <summary>The checks of one table file, each failing with a message that names the file and the record.</summary>
internal readonly struct TableCheck
{
    private readonly string _file;

    public TableCheck(string file, int recordCount)
    {
        _file = file;
        if (recordCount == 0) throw new DesignDataException(file, "the table is empty.");
    }

    public DesignDataException Fail(string record, string problem) => new(_file, $"{record} {problem}.");

    public DesignDataException Fail(int index, string problem) => Fail($"record {index}", problem);

    public void That(bool condition, string record, string problem)
    {
        if (!condition) throw new DesignDataException(_file, $"{record}: {problem}.");
    }

    public void Positive(string record, string field, float value) =>
        That(float.IsFinite(value) && value > 0f, record, $"{field} must be above 0, is {value}");

    public void NotNegative(string record, string field, float value) =>
        That(float.IsFinite(value) && value >= 0f, record, $"{field} must not be negative, is {value}");

    public void Positive(string record, string field, int value) =>
        That(value > 0, record, $"{field} must be above 0, is {value}");

    public void NotNegative(string record, string field, int value) =>
        That(value >= 0, record, $"{field} must not be negative, is {value}");

    public void Fraction(string record, string field, float value) =>
        That(float.IsFinite(value) && value >= 0f && value <= 1f, record, $"{field} must be between 0 and 1, is {value}");

    public void Key(string record, string field, string? value) =>
        That(!string.IsNullOrWhiteSpace(value), record, $"{field} must not be empty");

    /// <summary>The field names a sprite that the catalogue holds.</summary>
    public void Sprite(string record, string field, string? key)
    {
        That(!string.IsNullOrWhiteSpace(key), record, $"{field} must name a sprite, is empty");
        That(AssetCatalogue.IsSprite(key), record, $"{field} names \"{key}\", which is no sprite of the catalogue");
    }

    public void ItemLevel(string record, string field, int level) =>
        That(level >= 1 && level <= GameConfig.TotalItem, record, $"{field} must be an item level 1..{GameConfig.TotalItem}, is {level}");

    public void Defined<TEnum>(string record, string field, TEnum value) where TEnum : struct, Enum =>
        That(Enum.IsDefined(value), record, $"{field} {value} is not a known {typeof(TEnum).Name}");

    /// <summary>
    /// Runs <paramref name="check"/> on every record of a table, each named by <paramref name="name"/>
    /// (from its index and itself) and given its index; a null record fails. With <paramref name="itemLevel"/>, every item
    /// level must then appear exactly once.
    /// </summary>
    public static void Records<T>(string file, T[] rows, Func<int, T, string> name, Action<TableCheck, int, string, T> check, Func<T, int>? itemLevel = null)
    {
        var t = new TableCheck(file, rows.Length);
        var levels = itemLevel != null ? new int[rows.Length] : null;
        for (int i = 0; i < rows.Length; i++)
        {
            T row = rows[i] ?? throw t.Fail(i, "is null");
            if (levels != null) levels[i] = itemLevel!(row);
            check(t, i, name(i, row), row);
        }
        if (levels != null) t.EveryItemLevelOnce(levels);
    }

    /// <summary>No record before <paramref name="index"/> is the same as it by <paramref name="same"/>.</summary>
    public void NotRepeated<T>(T[] rows, int index, string record, Func<T, T, bool> same, string what)
    {
        for (int j = 0; j < index; j++) That(!same(rows[j], rows[index]), record, $"repeats the {what} of record {j}");
    }

    /// <summary>Every item level 1..TotalItem appears exactly once.</summary>
    public void EveryItemLevelOnce(int[] levels)
    {
        var seen = new int[GameConfig.TotalItem + 1];
        for (int i = 0; i < levels.Length; i++)
        {
            ItemLevel($"record {i}", "Level", levels[i]);
            if (seen[levels[i]]++ > 0) throw new DesignDataException(_file, $"record {i}: item level {levels[i]} appears twice.");
        }
        for (int level = 1; level <= GameConfig.TotalItem; level++)
        {
            if (seen[level] == 0) throw new DesignDataException(_file, $"item level {level} is missing.");
        }
    }
}
