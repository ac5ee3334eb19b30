namespace Brassmoor.Engine.Storage;

/// <summary>The store the running game reads and writes. The host sets it before the first scene.</summary>
public static class Prefs
{
    public static IKeyValueStore? Store { get; set; }

    /// <summary>Commits the current store's pending writes, if there is a store.</summary>
    public static void Commit() => Store?.Commit();
}
