using System.Globalization;
using Brassmoor.Engine.Storage;

// Usage: Brassmoor.StoreProbe <data folder>
// Each frame N sets "frame" = N, "a{N % 50}" = N and "s" = "text-N", then commits, so any committed
// state is fully described by its frame number. It continues from the frame it finds in the store.
const int ReportEvery = 256;
if (args.Length != 1)
{
    Console.Error.WriteLine("Usage: Brassmoor.StoreProbe <data folder>");
    return 2;
}

SqliteKeyValueStore store;
try
{
    store = SqliteKeyValueStore.Open(args[0]);
}
catch (StoreInUseException e)
{
    Console.Error.WriteLine(e.Message);
    return 3;
}

int frame = store.GetInt("frame");
// The parent waits for this line before it starts the clock on the kill.
Console.Out.WriteLine("opened " + frame.ToString(CultureInfo.InvariantCulture));
Console.Out.Flush();
while (true)
{
    frame++;
    store.SetInt("frame", frame);
    store.SetInt("a" + (frame % 50).ToString(CultureInfo.InvariantCulture), frame);
    store.SetString("s", "text-" + frame.ToString(CultureInfo.InvariantCulture));
    store.Commit();
    // Now and then, tell the parent a frame that is committed: the save must hold at least that one.
    if (frame % ReportEvery == 0)
    {
        Console.Out.WriteLine("committed " + frame.ToString(CultureInfo.InvariantCulture));
        Console.Out.Flush();
    }
}
