using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Shell.Dialogs;

namespace Brassmoor.Game.Board;

// The player's hand on the board (see BoardDrag) under the board's names, and the pause of what occupants do by themselves.
public sealed partial class GameManager
{
    /// <summary>No board animation is running; presses are ignored while false.</summary>
    public bool _IsReady => Drag.IsReady;

    /// <summary>Touches are accepted; dialogs switch it off while open.</summary>
    public bool _IsTouchReady => Drag.IsTouchReady;

    /// <summary>Merges and swaps are allowed (the tutorial switches it).</summary>
    public bool _IsInteractGame => Drag.IsInteractGame;

    public bool _IsBeginDrag => Drag.IsBeginDrag;
    public bool _IsDrag => Drag.IsDrag;
    public NodeComponent? _NodeComponentInDrag => Drag.NodeInDrag;
    public Vec2Int _PreviousIndex => Drag.PreviousIndex;
    public Vec2Int _LastIndex => Drag.LastIndex;

    /// <summary>The press point; then the drop point and each rendered drag position.</summary>
    public Vec3 _SetPosition => Drag.SetPosition;

    /// <summary>A round is ending: no new press is followed.</summary>
    public bool Is_game_over_loading
    {
        get => Drag.IsGameOverLoading;
        set => Drag.IsGameOverLoading = value;
    }

    public float width_delete_house => Bin.Width;
    public float height_delete_house => Bin.Height;
    public bool is_enable_delete_house => Bin.IsEnabled;

    public void EnableTouch() => Drag.IsTouchReady = true;

    /// <summary>Switches touches off; an item being dragged goes straight back to its cell.</summary>
    public void DisableTouch() => Drag.DisableTouch();

    public void OnInteractGame(bool state) => Drag.IsInteractGame = state;

    /// <summary>Stops what occupants do by themselves and the enemy spawning while a dialog is open.</summary>
    public void GamePause()
    {
        RefreshStateShooter(false);
        EnemyManager.Instance?.RefreshSateGame(false);
    }

    /// <summary>Starts them again; the enemies only once the first lesson is done, which is when the defence begins.</summary>
    public void GameResume()
    {
        RefreshStateShooter(true);
        EnemyManager.Instance?.RefreshSateGame(PlayerData.IsTutorialCompleted(TutorialEnums.TutorialId.HowToPlayGame));
    }

    public void RefreshStateShooter(bool state)
    {
        for (int x = 0; x < Grid.Column; x++)
        {
            for (int y = 0; y < Grid.Row; y++)
            {
                var node = Grid.Occupants[x][y];
                if (BoardGrid.IsLive(node)) node!.SetStatePause(state, false);
            }
        }
    }

    /// <summary>The pointer in world coordinates.</summary>
    public Vec3 ConvertScreenTouchToPosition()
    {
        var camera = _MainCamera ?? Camera.Main;
        if (camera == null) return Vec3.Zero;
        Vec3 p = camera.ScreenToWorld(Input.PointerPosition);
        return new Vec3(p.x, p.y, 0f);
    }

    protected override void Update()
    {
        if (!IsBuilt) return;
        Drag.Update(Input.PointerDown, Input.PointerUp, Input.PointerOverUI, ConvertScreenTouchToPosition(), Application.IsPaused, Input.BackPressed);
    }

    protected override void LateUpdate() => Drag.LateUpdate();

    public void EnableOutlineSelected(int instanceId, int level) => Drag.EnableOutlineSelected(instanceId, level);

    public void DisableOutlineSelected() => Drag.DisableOutlineSelected();

    /// <summary>The point lies strictly inside the delete area.</summary>
    public bool IsDeleteItems(Vec3 position) => Bin.Contains(position);

    /// <summary>Records and saves a new highest item level, and asks for the rate prompt at every fifth. The new-item reward that announces it is not built yet.</summary>
    public void SetUnlockHighItem(int level)
    {
        PlayerData.LastLevelUnlocked = level;
        PlayerData.SaveUnlockItemLevel();
        MessageManager.Instance?.CheckUnlockLevelRate();
    }
}
