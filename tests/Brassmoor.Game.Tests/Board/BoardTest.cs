using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Loading;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Board;

/// <summary>Boots the real game scene through the loading screen and plays the board with the pointer.</summary>
public abstract class BoardTest : GameTest
{
    /// <summary>Frames that cover any board animation (the longest, a merge, takes 0.5 s).</summary>
    protected const int SettleFrames = 45;

    protected GameManager Board => GameManager.Instance!;

    /// <summary>Starts the game; saved values written to the store before this call are what the player had.</summary>
    protected void Boot()
    {
        GameRandom.Seed(20240506);
        GameBoot.Register();
        GameBoot.Start();
        for (int i = 0; i < 900; i++)
        {
            Host.Step();
            var loading = LoadingManager.Instance;
            if (GameManager.Instance is { IsBuilt: true } && (loading == null || !loading._CanvasGroup!.GameObject.ActiveSelf)) break;
        }
        Assert.True(GameManager.Instance is { IsBuilt: true }, "the board should be up");
        Assert.False(LoadingManager.Instance?._CanvasGroup?.GameObject.ActiveSelf ?? false, "the loading screen should be gone");
    }

    protected static void SaveCell(TestStore store, int x, int y, int level) =>
        store.SetInt(string.Format(PlayerData.KeyItemStatic, x, y), level);

    protected int SavedCell(int x, int y) => Store.GetInt(string.Format(PlayerData.KeyItemStatic, x, y), -1);

    /// <summary>Puts an item on a free cell, as a saved item or an opened box would, and lets it grow in.</summary>
    protected NodeComponent Place(int level, int x, int y)
    {
        var data = Board._ItemNodeGroupData.GetDataItemWithLevel(level)!;
        Board.SetUnFreeIndexGrid(x, y);
        Board.SetBaseItemGrid(data, x, y, null);
        Host.Step(SettleFrames);
        return Board.GetNodeInGrid(x, y)!;
    }

    /// <summary>The middle of a cell's tile, where a player would press it.</summary>
    protected Vec3 Centre(int x, int y) => Board.GetCentreWithIndex(x, y);

    /// <summary>Press, move in steps to the end point, release; then let the board settle.</summary>
    protected void Drag(Vec3 from, Vec3 to, int settle = SettleFrames)
    {
        Host.PointerDownWorld(from);
        Host.Step();
        Vec3 mid = Vec3.Lerp(from, to, 0.5f);
        Host.PointerMoveWorld(mid);
        Host.Step();
        Host.PointerMoveWorld(to);
        Host.Step();
        Host.PointerUpWorld(to);
        Host.Step();
        Host.Step(settle);
    }

    protected void Tap(Vec3 at)
    {
        Host.TapWorld(at);
        Host.Step(SettleFrames);
    }

    /// <summary>A cell with its markers.</summary>
    protected NodeGridComponent Cell(int x, int y) => (NodeGridComponent)Board._INodeGrids[x][y]!;

    /// <summary>The cells showing the merge outline, columns outer.</summary>
    protected List<(int, int)> OutlinedCells()
    {
        var cells = new List<(int, int)>();
        for (int x = 0; x < Board._Column; x++)
            for (int y = 0; y < Board._Row; y++)
                if (Cell(x, y)._TransformOutlineSelect!.GameObject.ActiveSelf) cells.Add((x, y));
        return cells;
    }

    protected bool IsFree(int x, int y)
    {
        for (int i = 0; i < Board._FreeIndexXColumn.Count; i++)
        {
            if (Board._FreeIndexXColumn[i] == x && Board._FreeIndexYColumn[i] == y) return true;
        }
        return false;
    }
}
