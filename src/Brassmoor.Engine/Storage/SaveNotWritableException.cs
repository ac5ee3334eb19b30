namespace Brassmoor.Engine.Storage;

/// <summary>
/// The data folder or its save file cannot be written. Playing on would save nothing, so the store
/// refuses to open; both cases give the same message, which is what the player has to fix.
/// </summary>
public sealed class SaveNotWritableException : IOException
{
    public SaveNotWritableException(string dataFolder, Exception? inner = null)
        : base($"The save in {dataFolder} cannot be written: the folder or its {SqliteKeyValueStore.FileName} is read-only. Make them writable, or use another data folder.", inner)
    {
        DataFolder = dataFolder;
    }

    public string DataFolder { get; }
}
