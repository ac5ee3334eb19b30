/*
 * Creates a uniquely named directory for a storage test, builds paths inside it and deletes it
 * with its contents on dispose.
 */
namespace Brassmoor.Engine.Tests.Storage;

/// <summary>A fresh data folder under the system temp folder, removed afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "brassmoor-store-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string[] BrokenSaves() => Directory.GetFiles(Path, "save.db.broken-*");

    public void Dispose()
    {
        // A file still held open raises IOException, which must not fail the test.
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}
