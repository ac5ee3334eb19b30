namespace Brassmoor.Game.Data.Design;

/// <summary>A design table that is missing, malformed or inconsistent; the message names the file and the record.</summary>
public sealed class DesignDataException : Exception
{
    public DesignDataException(string fileName, string problem, Exception? inner = null)
        : base($"Design data {fileName}: {problem}", inner)
    {
        FileName = fileName;
    }

    /// <summary>The table's file name inside the data folder.</summary>
    public string FileName { get; }
}
