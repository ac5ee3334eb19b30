using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Scenes.Board;
using Brassmoor.Engine.Storage;
using Brassmoor.Game.Data;
using Brassmoor.Game;

namespace Brassmoor.Bench.Window;

/// <summary>A save whose player is far enough on for every cell of the board to be open, with a car in each.</summary>
public static class FullBoardSave
{
    /// <summary>A player level with the whole board open.</summary>
    public const int PlayerLevel = 30;

    /// <summary>Cars of levels 1 to this many, repeating over the cells.</summary>
    public const int CarLevels = 8;

    public static void Write(string dataFolder)
    {
        using SqliteKeyValueStore store = SqliteKeyValueStore.Open(dataFolder);
        store.SetInt(PlayerData.KeyLevel, PlayerLevel);
        for (int x = 0; x < BoardLayout.Columns; x++)
        {
            for (int y = 0; y < BoardLayout.Rows; y++)
            {
                string key = string.Format(System.Globalization.CultureInfo.InvariantCulture, PlayerData.KeyItemStatic, x, y);
                store.SetInt(key, (x * BoardLayout.Rows + y) % CarLevels + 1);
            }
        }
        store.Commit();
    }
}
