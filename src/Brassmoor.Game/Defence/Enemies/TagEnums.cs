namespace Brassmoor.Game.Defence.Enemies;

/// <summary>The scene tags the defence tells things apart by, with their keys.</summary>
public static class TagEnums
{
    public enum TagId
    {
        Untagged = 0,
        Enemy = 1,
    }

    private static readonly string[] Keys = ["Untagged", "Enemy"];

    /// <summary>The tag text of an id; an id outside the table is untagged.</summary>
    public static string GetKey(TagId id) => (int)id >= 0 && (int)id < Keys.Length ? Keys[(int)id] : Keys[0];
}
