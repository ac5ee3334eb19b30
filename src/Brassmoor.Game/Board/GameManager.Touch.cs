using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Features.Bonus;
using Brassmoor.Game.Features.Missions;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Features.Unlock;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Board;

// The player's hand on the board: press, hold, release; merge, swap, move, delete and return.
public sealed partial class GameManager
{
    /// <summary>A press that moves this far (world units) is a drag, not a tap.</summary>
    public const float DragThreshold = 0.1f;

    /// <summary>The highest level that still merges; items above it only swap.</summary>
    public const int MaxMergeLevel = 29;

    /// <summary>Chance that an item speaks after a merge.</summary>
    public const float MergeTalkChance = 0.4f;

    public Camera? _MainCamera;

    /// <summary>No board animation is running; presses are ignored while false.</summary>
    public bool _IsReady = true;

    /// <summary>Touches are accepted; dialogs switch it off while open.</summary>
    public bool _IsTouchReady = true;

    /// <summary>Merges and swaps are allowed (the tutorial switches it).</summary>
    public bool _IsInteractGame = true;

    public bool _IsBeginDrag;
    public bool _IsDrag;
    public bool _IsRenderDrag;
    public bool _IsNodeInBusy;
    public bool _IsEnableOutline;

    public NodeComponent? _NodeComponentInDrag;
    public Node? _TransformInDrag;
    public NodeComponent? _NodeComponentMerge;

    public Vec2Int _PreviousIndex;
    public Vec2Int _LastIndex;

    /// <summary>Where the followed press went down. Kept apart from <see cref="_SetPosition"/>, which
    /// every cell-position lookup overwrites, so a box dropping during a held press cannot turn a tap into a drag.</summary>
    public Vec3 _PressPosition;

    public Vec3 _DragPosition;
    public Vec3 _OffsetPosition;

    /// <summary>The delete area: its picture, its node, the animation played while a drag is on.</summary>
    public SpriteRenderer? transform_delete_house;
    public Node? transform_delete;
    public BinAnimation? animation_delete_house;
    public float width_delete_house;
    public float height_delete_house;
    public Vec3 position_delete_house;
    public bool is_enable_delete_house;

    /// <summary>A round is ending: no new press is followed.</summary>
    public bool Is_game_over_loading;

    private Action? _OnMergeCompleted;
    private Action? _OnMergeItemReady;
    private Action? _OnSwapCompleted;
    private Action? _OnReturnCompleted;
    private Action? _OnStarArrived;

    /// <summary>The experience each star in the air carries, oldest first.</summary>
    private readonly Queue<int> _StarExp = new();

    // The pair being merged and what the merge pays, kept for the completion callbacks.
    private NodeComponent? _MergeTarget;
    private NodeComponent? _MergeDragged;
    private NodeComponent? _SwapNode;
    private NodeComponent? _ReturnNode;

    private void CacheCallbacks()
    {
        _OnMergeCompleted = OnMergeCompleted;
        _OnMergeItemReady = OnBoardReady;
        _OnSwapCompleted = OnSwapCompleted;
        _OnReturnCompleted = OnReturnCompleted;
        _OnStarArrived = OnStarArrived;
        _OnMergeSwingBack1 = OnMergeSwingBack1;
        _OnMergeSwingBack2 = OnMergeSwingBack2;
    }

    public void EnableTouch() => _IsTouchReady = true;

    /// <summary>Switches touches off; an item being dragged goes straight back to its cell rather than floating until a later release.</summary>
    public void DisableTouch()
    {
        _IsTouchReady = false;
        CancelPress();
    }

    public void OnInteractGame(bool state) => _IsInteractGame = state;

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
        EnemyManager.Instance?.RefreshSateGame(this.IsTutorialCompleted(TutorialEnums.TutorialId.HowToPlayGame));
    }

    public void RefreshStateShooter(bool state)
    {
        for (int x = 0; x < _Column; x++)
        {
            for (int y = 0; y < _Row; y++)
            {
                var node = _ItemNode[x][y];
                if (IsLive(node)) node!.SetStatePause(state, false);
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
        // Gate: while animating or while a dialog holds touches, only the tutorial's idle timer hears presses.
        if (!_IsReady || !_IsTouchReady)
        {
            if (Input.PointerDown) this.PostTapAnyWhere();
            return;
        }
        if (!_IsBeginDrag && Input.PointerDown && !Is_game_over_loading) BeginPress();
        if (!_IsBeginDrag) return;
        if (Input.PointerUp)
        {
            Release();
            return;
        }
        Hold();
    }

    protected override void LateUpdate()
    {
        if (!_IsReady || !_IsRenderDrag || _IsNodeInBusy || _TransformInDrag == null) return;
        _SetPosition = _DragPosition - _OffsetPosition;
        _TransformInDrag.Position = _SetPosition;
        _IsRenderDrag = false;
    }

    private void BeginPress()
    {
        this.PostTapAnyWhere();
        // The interface took this press: the board hears it but picks nothing up.
        if (Input.PointerOverUI) return;
        Vec3 p = ConvertScreenTouchToPosition();
        _PressPosition = p;
        _SetPosition = p;
        _PreviousIndex = new Vec2Int(GetIndexXWithPositionX(p.x), GetIndexYWithPositionY(p.y));
        var bonus = BonusManager.Instance;
        if (bonus != null && bonus.PostPositionBonusCoins(p)) return;
        var node = GetNodeInGrid(_PreviousIndex);
        if (!IsLive(node)) return;
        _NodeComponentInDrag = node;
        _IsBeginDrag = true;
        _IsDrag = false;
        _IsNodeInBusy = node!.IsBusy();
        _TransformInDrag = node.Node;
        Vec3 at = node.GetPosition();
        _OffsetPosition = new Vec3(p.x - at.x, p.y - at.y, 0f);
        node.SetStatePause(true, true);
    }

    private void Hold()
    {
        Vec3 p = ConvertScreenTouchToPosition();
        _DragPosition = new Vec3(p.x, p.y, 0f);
        if (_IsDrag)
        {
            _IsRenderDrag = true;
            return;
        }
        float dx = _PressPosition.x - p.x;
        float dy = _PressPosition.y - p.y;
        if (MathF.Sqrt(dx * dx + dy * dy) < DragThreshold) return;
        _IsDrag = true;
        var node = _NodeComponentInDrag;
        if (IsLive(node) && !node!.IsBusy())
            SetEnableNodeIconItem(node.GetLevel(), _PreviousIndex.x, _PreviousIndex.y, node.GetKey());
        if (_IsNodeInBusy) return;
        if (IsLive(node))
        {
            EnableOutlineSelected(node!.GetId(), node.GetLevel());
            EnableDeleteHouse();
            (node as BasePlaneComponent)?.SetDragged(true);
        }
        _IsRenderDrag = true;
    }

    private void Release()
    {
        _IsBeginDrag = false;
        if (_IsEnableOutline) DisableOutlineSelected();
        var node = _NodeComponentInDrag;
        (node as BasePlaneComponent)?.SetDragged(false);
        // The pressed occupant may have left its cell meanwhile (a box opened by the tutorial): nothing to do.
        if (!IsLive(node) || !ReferenceEquals(GetNodeInGrid(_PreviousIndex), node))
        {
            EndDrag();
            return;
        }
        node!.SetStatePause(true, false);
        if (!_IsDrag)
        {
            if (node.IsBusy()) node.TouchBusy();
            else node.TouchHit();
            this.PostCompletedTutorial(TutorialEnums.TutorialId.HowToPlayGame);
            return;
        }
        _IsDrag = false;
        _IsRenderDrag = false;
        if (_IsNodeInBusy) return;
        Drop(node);
    }

    private void Drop(NodeComponent dragged)
    {
        Vec3 p = ConvertScreenTouchToPosition();
        Vec3 q = p - _OffsetPosition;
        _SetPosition = q;
        _LastIndex = new Vec2Int(GetIndexXWithPositionX(q.x), GetIndexYWithPositionY(q.y));
        var target = GetNodeInGrid(_LastIndex);
        _NodeComponentMerge = target;
        if (IsLive(target) && !target!.IsBusy() && _IsInteractGame && target.GetId() != dragged.GetId())
        {
            if (target.GetLevel() <= MaxMergeLevel && target.GetLevel() == dragged.GetLevel())
            {
                Merge(dragged, target);
                return;
            }
            Swap(dragged, target);
        }
        PlacementTest(dragged);
        DisableDeleteHouse();
    }

    private void PlacementTest(NodeComponent dragged)
    {
        if (!IsLive(dragged)) return;
        if (is_enable_delete_house && IsDeleteItems(dragged.GetPosition())
            && this.IsTutorialCompleted(TutorialEnums.TutorialId.HowToPlayGame))
        {
            Delete(dragged);
            return;
        }
        if (IsActiveCell(_LastIndex.x, _LastIndex.y) && !IsExistsNodeInGrid(_LastIndex.x, _LastIndex.y))
        {
            Move(dragged);
            return;
        }
        Return(dragged);
    }

    private void Merge(NodeComponent dragged, NodeComponent target)
    {
        SetNodeInGrid(_PreviousIndex.x, _PreviousIndex.y, null);
        SetFreeIndexGrid(_PreviousIndex.x, _PreviousIndex.y);
        _IsReady = false;
        _MergeTarget = target;
        _MergeDragged = dragged;
        FxMergeTwo(GetPositionWithIndex(_LastIndex.x, _LastIndex.y), target.Node, dragged.Node, _OnMergeCompleted);
        SetDisableNodeIconItem(_PreviousIndex);
        this.PostMissionEvent(MissionEnums.MissionId.Merge);
        DisableDeleteHouse();
    }

    private void OnMergeCompleted()
    {
        if (GameObject.IsDestroyed) return;
        var target = _MergeTarget;
        var dragged = _MergeDragged;
        _MergeTarget = null;
        _MergeDragged = null;
        if (target == null || dragged == null)
        {
            _IsReady = true;
            return;
        }
        int level = target.GetLevel();
        FirstLessonStandIn.OnMerge();
        dragged.ReturnToPool();
        dragged.SetDisable();
        _NodeComponentInDrag = null;
        target.ReturnToPool();
        target.SetDisable();
        var data = _ItemNodeGroupData.GetDataItemWithLevel(level + 1);
        if (data != null) SetBaseItemGrid(data, _LastIndex.x, _LastIndex.y, _OnMergeItemReady);
        else _IsReady = true;
        this.PlayAudioSound(AudioEnums.SoundId.MergeCompleted);
        Vec3 p = GetCentreWithIndex(_LastIndex.x, _LastIndex.y);
        _StarExp.Enqueue(target.GetExp());
        FxStarsExp(p, GetPositionHubExp(), _OnStarArrived);
        if (level + 1 > PlayerData.LastLevelUnlocked) SetUnlockHighItem(level + 1);
        FXSunshine(p);
        this.PostCompletedTutorial(TutorialEnums.TutorialId.HowToPlayGame);
        GameActionManager.Instance?.InstanceFxTapFlower(p);
        if (GameRandom.Value < MergeTalkChance) this.PlayAudioSound(AudioEnums.SoundId.ItemTouchTalk);
    }

    // Stars fly for the same time, so they arrive in the order the merges made them.
    private void OnStarArrived()
    {
        int exp = _StarExp.Count > 0 ? _StarExp.Dequeue() : 0;
        GameActionManager.Instance?.SetExp(exp);
        this.PlayAudioSound(AudioEnums.SoundId.Stars);
    }

    private void OnBoardReady() => _IsReady = true;

    private void Swap(NodeComponent dragged, NodeComponent target)
    {
        _IsReady = false;
        SetNodeInGrid(_PreviousIndex.x, _PreviousIndex.y, target);
        SetUnFreeIndexGrid(_PreviousIndex.x, _PreviousIndex.y);
        SetNodeInGrid(_LastIndex.x, _LastIndex.y, dragged);
        SetUnFreeIndexGrid(_LastIndex.x, _LastIndex.y);
        dragged.SetIndex(_LastIndex.x, _LastIndex.y);
        dragged.SetPosition(GetPositionWithIndex(_LastIndex.x, _LastIndex.y));
        _SwapNode = target;
        FxMoveNode(GetPositionWithIndex(_PreviousIndex.x, _PreviousIndex.y), target.Node, _OnSwapCompleted);
        SetDisableNodeIconItem(_PreviousIndex);
        SetDisableNodeIconItem(_LastIndex);
    }

    private void OnSwapCompleted()
    {
        var target = _SwapNode;
        _SwapNode = null;
        if (target != null && IsLive(target))
        {
            target.SetIndex(_PreviousIndex.x, _PreviousIndex.y);
            target.SetPosition(GetPositionWithIndex(_PreviousIndex.x, _PreviousIndex.y));
            SetNodeInGrid(_PreviousIndex.x, _PreviousIndex.y, target);
        }
        _IsReady = true;
    }

    private void Delete(NodeComponent dragged)
    {
        SetNodeInGrid(_PreviousIndex.x, _PreviousIndex.y, null);
        SetFreeIndexGrid(_PreviousIndex.x, _PreviousIndex.y);
        dragged.ReturnToPool();
        dragged.SetDisable();
        _NodeComponentInDrag = null;
        SetDisableNodeIconItem(_PreviousIndex);
        GameActionManager.Instance?.InstanceFxTapFlower(transform_delete_house?.Node.Position ?? position_delete_house);
        this.PlayAudioSound(AudioEnums.SoundId.Backward);
    }

    private void Move(NodeComponent dragged)
    {
        SetNodeInGrid(_PreviousIndex.x, _PreviousIndex.y, null);
        SetFreeIndexGrid(_PreviousIndex.x, _PreviousIndex.y);
        dragged.SetIndex(_LastIndex.x, _LastIndex.y);
        dragged.SetPosition(GetPositionWithIndex(_LastIndex.x, _LastIndex.y));
        FxPutNode(dragged.Node, null);
        SetNodeInGrid(_LastIndex.x, _LastIndex.y, dragged);
        SetUnFreeIndexGrid(_LastIndex.x, _LastIndex.y);
        SetDisableNodeIconItem(_PreviousIndex);
        this.PlayAudioSound(AudioEnums.SoundId.Backward);
    }

    private void Return(NodeComponent dragged)
    {
        _IsReady = false;
        SetDisableNodeIconItem(_PreviousIndex);
        _ReturnNode = dragged;
        FxMoveNode(GetPositionWithIndex(dragged.GetIndexX(), dragged.GetIndexY()), dragged.Node, _OnReturnCompleted);
        this.PlayAudioSound(AudioEnums.SoundId.Backward);
    }

    private void OnReturnCompleted()
    {
        _IsReady = true;
        var node = _ReturnNode;
        _ReturnNode = null;
        if (node != null && IsLive(node)) node.SetPosition(GetPositionWithIndex(node.GetIndexX(), node.GetIndexY()));
    }

    // A press cut short by touches going off: the item goes back to its cell at once and every drag marker goes.
    private void CancelPress()
    {
        if (!_IsBeginDrag) return;
        _IsBeginDrag = false;
        _IsRenderDrag = false;
        if (_IsEnableOutline) DisableOutlineSelected();
        var node = _NodeComponentInDrag;
        (node as BasePlaneComponent)?.SetDragged(false);
        if (IsLive(node))
        {
            node!.SetStatePause(true, false);
            if (_IsDrag && !_IsNodeInBusy) node.SetPosition(GetPositionWithIndex(node.GetIndexX(), node.GetIndexY()));
        }
        _IsDrag = false;
        EndDrag();
    }

    private void EndDrag()
    {
        _IsDrag = false;
        _IsRenderDrag = false;
        SetDisableNodeIconItem(_PreviousIndex);
        DisableDeleteHouse();
    }

    public void EnableOutlineSelected(int instanceId, int level)
    {
        for (int x = 0; x < _Column; x++)
        {
            for (int y = 0; IsActiveCell(x, y); y++) _INodeGrids[x][y]?.EnableOutline(instanceId, level);
        }
        _IsEnableOutline = true;
    }

    public void DisableOutlineSelected()
    {
        for (int x = 0; x < _Column; x++)
        {
            for (int y = 0; IsActiveCell(x, y); y++) _INodeGrids[x][y]?.DisableOutline();
        }
        _IsEnableOutline = false;
    }

    public void EnableDeleteHouse()
    {
        animation_delete_house?.Play();
        is_enable_delete_house = true;
    }

    public void DisableDeleteHouse()
    {
        animation_delete_house?.Stop();
        is_enable_delete_house = false;
    }

    /// <summary>The point lies strictly inside the delete area.</summary>
    public bool IsDeleteItems(Vec3 position)
    {
        if (transform_delete == null) return false;
        position_delete_house = transform_delete.Position;
        Vec3 c = position_delete_house;
        return c.x - width_delete_house * 0.5f < position.x && position.x < c.x + width_delete_house * 0.5f
            && c.y - height_delete_house * 0.5f < position.y && position.y < c.y + height_delete_house * 0.5f;
    }

    // World size of the delete area: its picture's size times its scale.
    private void MeasureDeleteHouse()
    {
        if (transform_delete_house == null || transform_delete == null) return;
        Vec3 scale = transform_delete.LocalScale;
        width_delete_house = transform_delete_house.Size.x * scale.x;
        height_delete_house = transform_delete_house.Size.y * scale.y;
        position_delete_house = transform_delete.Position;
    }

    /// <summary>Records a new highest item level and announces it.</summary>
    public void SetUnlockHighItem(int level)
    {
        PlayerData.LastLevelUnlocked = level;
        PlayerData.SaveUnlockItemLevel();
        UnlockManager.Instance?.UnlockItemLevel(level);
    }
}
