namespace Brassmoor.Engine.Storage;

/// <summary>Another running copy of the game holds the data folder; sharing one save would corrupt the player's progress.</summary>
public sealed class StoreInUseException : IOException
{
    public StoreInUseException(string dataFolder, Exception? inner = null)
        : base($"Another copy of Brassmoor is already using the data folder {dataFolder}. Close it first.", inner)
    {
        DataFolder = dataFolder;
    }

    public string DataFolder { get; }
}
