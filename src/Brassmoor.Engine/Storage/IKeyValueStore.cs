namespace Brassmoor.Engine.Storage;

/// <summary>
/// The persistent key-value store: int, float and string values under string keys. Reads come from
/// memory; writes are pending until <see cref="Commit"/>, which the engine calls at the end of every
/// frame and at pause and quit.
/// </summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Writes every pending change in one transaction; a failed commit keeps them for the next one.</summary>
    void Commit();
}
