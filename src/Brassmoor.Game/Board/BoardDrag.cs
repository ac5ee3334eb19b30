using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Features.Bonus;
using Brassmoor.Game.Features.Missions;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Board;

/// <summary>
/// The player's hand on the board, one pointer at a time: a press on an occupant, a hold that becomes
/// a drag once it has moved <see cref="DragThreshold"/>, and a release that taps (an item pays, a box
/// opens) or drops (merge, swap, move, delete or return). Also the switches that lock touches and the
/// merge outlines shown during a drag.
/// </summary>
public sealed class BoardDrag
{
    /// <summary>A press that moves this far (world units) is a drag, not a tap.</summary>
    public const float DragThreshold = 0.1f;

    /// <summary>The highest level that still merges; items above it only swap.</summary>
    public const int MaxMergeLevel = 29;

    /// <summary>Chance that an item speaks after a merge.</summary>
    public const float MergeTalkChance = 0.4f;

    private readonly GameManager _Board;
    private readonly BoardGrid _Grid;
    private readonly BoardEffects _Fx;
    private readonly DeleteArea _Bin;

    private readonly Action _OnMergeCompleted;
    private readonly Action _OnMergeItemReady;
    private readonly Action _OnSwapCompleted;
    private readonly Action _OnReturnCompleted;
    private readonly Action _OnStarArrived;

    /// <summary>The experience each star in the air carries, oldest first: stars fly for the same time, so they arrive in order.</summary>
    private readonly Queue<int> _StarExp = new();

    // The pair being merged, the item gliding to the origin cell and the item gliding home, kept for their completions.
    private NodeComponent? _MergeTarget;
    private NodeComponent? _MergeDragged;
    private NodeComponent? _SwapNode;
    private NodeComponent? _ReturnNode;

    public BoardDrag(GameManager board, BoardGrid grid, BoardEffects fx, DeleteArea bin)
    {
        _Board = board;
        _Grid = grid;
        _Fx = fx;
        _Bin = bin;
        _OnMergeCompleted = OnMergeCompleted;
        _OnMergeItemReady = OnBoardReady;
        _OnSwapCompleted = OnSwapCompleted;
        _OnReturnCompleted = OnReturnCompleted;
        _OnStarArrived = OnStarArrived;
    }

    /// <summary>No board animation is running; presses are ignored while false.</summary>
    public bool IsReady = true;

    /// <summary>Touches are accepted; dialogs switch it off while open.</summary>
    public bool IsTouchReady = true;

    /// <summary>Merges and swaps are allowed (the tutorial switches it).</summary>
    public bool IsInteractGame = true;

    /// <summary>A round is ending: no new press is followed.</summary>
    public bool IsGameOverLoading;

    /// <summary>A press on an occupant is being followed.</summary>
    public bool IsBeginDrag { get; private set; }

    /// <summary>The followed press has moved far enough to be a drag.</summary>
    public bool IsDrag { get; private set; }

    /// <summary>The dragged item must be moved to the pointer after this frame.</summary>
    public bool IsRenderDrag { get; private set; }

    /// <summary>The pressed occupant is busy (a box); it is never dragged.</summary>
    public bool IsNodeInBusy { get; private set; }

    public bool IsEnableOutline { get; private set; }

    /// <summary>The pressed occupant, and the occupant found in the drop cell.</summary>
    public NodeComponent? NodeInDrag { get; private set; }
    public NodeComponent? NodeMerge { get; private set; }

    /// <summary>The cell under the press and the drop cell.</summary>
    public Vec2Int PreviousIndex { get; private set; }
    public Vec2Int LastIndex { get; private set; }

    /// <summary>The press point; then the drop point and each rendered drag position.</summary>
    public Vec3 SetPosition { get; private set; }

    /// <summary>The pointer during a hold.</summary>
    public Vec3 DragPosition { get; private set; }

    /// <summary>Pointer minus occupant position at the press, so the item keeps its grip point while dragged.</summary>
    public Vec3 OffsetPosition { get; private set; }

    /// <summary>One frame of touch handling.</summary>
    /// <param name="paused">The application is paused: nothing the pointer does counts, and a press being followed is dropped.</param>
    /// <param name="back">The back key went down: a drag is called off and the item glides back to its cell.</param>
    public void Update(bool pointerDown, bool pointerUp, bool pointerOverUI, Vec3 pointer, bool paused, bool back)
    {
        if (paused)
        {
            CancelPress();
            return;
        }
        // Gate: while animating or while a dialog holds touches, only the tutorial's idle timer hears presses.
        if (!IsReady || !IsTouchReady)
        {
            if (pointerDown) _Board.PostTapAnyWhere();
            return;
        }
        if (IsBeginDrag && back)
        {
            CallOff();
            return;
        }
        if (!IsBeginDrag && pointerDown && !IsGameOverLoading) BeginPress(pointerOverUI, pointer);
        if (!IsBeginDrag) return;
        if (pointerUp)
        {
            Release(pointer);
            return;
        }
        Hold(pointer);
    }

    /// <summary>After the frame: the dragged item follows the pointer, one frame behind it.</summary>
    public void LateUpdate()
    {
        if (!IsReady || !IsRenderDrag || IsNodeInBusy || NodeInDrag == null) return;
        SetPosition = DragPosition - OffsetPosition;
        NodeInDrag.Node.Position = SetPosition;
        IsRenderDrag = false;
    }

    /// <summary>Switches touches off; an item being dragged goes straight back to its cell rather than floating until a later release.</summary>
    public void DisableTouch()
    {
        IsTouchReady = false;
        CancelPress();
    }

    private void BeginPress(bool pointerOverUI, Vec3 p)
    {
        _Board.PostTapAnyWhere();
        // The interface took this press: the board hears it but picks nothing up.
        if (pointerOverUI) return;
        SetPosition = p;
        PreviousIndex = _Grid.CellAt(p);
        var bonus = BonusManager.Instance;
        if (bonus != null && bonus.PostPositionBonusCoins(p)) return;
        var node = _Grid.Occupant(PreviousIndex.x, PreviousIndex.y);
        if (!BoardGrid.IsLive(node)) return;
        NodeInDrag = node;
        IsBeginDrag = true;
        IsDrag = false;
        IsNodeInBusy = node!.IsBusy();
        Vec3 at = node.GetPosition();
        OffsetPosition = new Vec3(p.x - at.x, p.y - at.y, 0f);
        node.SetStatePause(true, true);
    }

    private void Hold(Vec3 p)
    {
        DragPosition = new Vec3(p.x, p.y, 0f);
        if (IsDrag)
        {
            IsRenderDrag = true;
            return;
        }
        float dx = SetPosition.x - p.x;
        float dy = SetPosition.y - p.y;
        if (MathF.Sqrt(dx * dx + dy * dy) < DragThreshold) return;
        IsDrag = true;
        var node = NodeInDrag;
        if (BoardGrid.IsLive(node) && !node!.IsBusy())
            _Grid.Cell(PreviousIndex.x, PreviousIndex.y)?.EnableIconItem(node.GetLevel(), node.GetKey());
        if (IsNodeInBusy) return;
        if (BoardGrid.IsLive(node))
        {
            EnableOutlineSelected(node!.GetId(), node.GetLevel());
            // Before the first lesson is done the bin refuses items, so its lid stays shut.
            _Bin.Enable(invite: _Board.IsTutorialCompleted(TutorialEnums.TutorialId.HowToPlayGame));
            (node as BasePlaneComponent)?.SetDragged(true);
        }
        IsRenderDrag = true;
    }

    private void Release(Vec3 pointer)
    {
        IsBeginDrag = false;
        if (IsEnableOutline) DisableOutlineSelected();
        var node = NodeInDrag;
        // The pressed occupant may have left its cell meanwhile (a box opened by the tutorial): nothing to do.
        if (!BoardGrid.IsLive(node) || !ReferenceEquals(_Grid.Occupant(PreviousIndex.x, PreviousIndex.y), node))
        {
            SetDown(node, instant: true);
            EndDrag();
            return;
        }
        node!.SetStatePause(true, false);
        if (!IsDrag)
        {
            if (node.IsBusy()) node.TouchBusy();
            else node.TouchHit();
            _Board.PostCompletedTutorial(TutorialEnums.TutorialId.HowToPlayGame);
            return;
        }
        IsDrag = false;
        IsRenderDrag = false;
        if (IsNodeInBusy) return;
        Drop(node, pointer);
    }

    private void Drop(NodeComponent dragged, Vec3 pointer)
    {
        Vec3 q = pointer - OffsetPosition;
        SetPosition = q;
        // The cell under the middle of the car's tile, not under its bottom edge: a car let go a little
        // low over a cell still lands in that cell rather than the one below.
        LastIndex = _Grid.CellAt(new Vec3(q.x, q.y + _Grid.CellHeight * 0.5f, 0f));
        var target = _Grid.Occupant(LastIndex.x, LastIndex.y);
        NodeMerge = target;
        if (BoardGrid.IsLive(target) && !target!.IsBusy() && IsInteractGame && target.GetId() != dragged.GetId())
        {
            if (CanMerge(dragged, target))
            {
                Merge(dragged, target);
                return;
            }
            Swap(dragged, target);
            // The swapped item still hangs where it was let go; it counts as standing in its new cell.
            PlacementTest(dragged, _Grid.Position(LastIndex.x, LastIndex.y));
        }
        else
        {
            PlacementTest(dragged, dragged.GetPosition());
        }
        _Bin.Disable();
    }

    private static bool CanMerge(NodeComponent dragged, NodeComponent target) =>
        target.GetLevel() <= MaxMergeLevel && target.GetLevel() == dragged.GetLevel();

    private void PlacementTest(NodeComponent dragged, Vec3 judgedAt)
    {
        if (!BoardGrid.IsLive(dragged)) return;
        if (_Bin.IsEnabled && _Bin.Contains(judgedAt)
            && _Board.IsTutorialCompleted(TutorialEnums.TutorialId.HowToPlayGame))
        {
            Delete(dragged);
            return;
        }
        if (_Grid.IsActiveCell(LastIndex.x, LastIndex.y) && !_Grid.HasLiveOccupant(LastIndex.x, LastIndex.y))
        {
            Move(dragged);
            return;
        }
        Return(dragged);
    }

    private void Merge(NodeComponent dragged, NodeComponent target)
    {
        LeaveCell(dragged);
        IsReady = false;
        (target as BasePlaneComponent)?.SetRaised(true);
        _MergeTarget = target;
        _MergeDragged = dragged;
        _Fx.FxMergeTwo(_Grid.Position(LastIndex.x, LastIndex.y), target.Node, dragged.Node, _OnMergeCompleted);
        HideOriginPicture();
        _Board.PostMissionEvent(MissionEnums.MissionId.Merge);
        _Bin.Disable();
    }

    private void OnMergeCompleted()
    {
        if (_Board.GameObject.IsDestroyed) return;
        var target = _MergeTarget;
        var dragged = _MergeDragged;
        _MergeTarget = null;
        _MergeDragged = null;
        if (target == null || dragged == null)
        {
            IsReady = true;
            return;
        }
        int level = target.GetLevel();
        FirstLessonStandIn.OnMerge();
        dragged.ReturnToPool();
        dragged.SetDisable();
        NodeInDrag = null;
        target.ReturnToPool();
        target.SetDisable();
        var data = _Board._ItemNodeGroupData.GetDataItemWithLevel(level + 1);
        if (data != null) _Board.SetBaseItemGrid(data, LastIndex.x, LastIndex.y, _OnMergeItemReady);
        else IsReady = true;
        _Board.PlayAudioSound(AudioEnums.SoundId.MergeCompleted);
        Vec3 p = _Grid.TileCentre(LastIndex.x, LastIndex.y);
        _StarExp.Enqueue(target.GetExp());
        _Fx.FxStarsExp(p, _Board.GetPositionHubExp(), _OnStarArrived);
        if (level + 1 > PlayerData.LastLevelUnlocked) _Board.SetUnlockHighItem(level + 1);
        _Fx.FXSunshine(p);
        _Board.PostCompletedTutorial(TutorialEnums.TutorialId.HowToPlayGame);
        GameActionManager.Instance?.InstanceFxTapFlower(p);
        if (GameRandom.Value < MergeTalkChance) _Board.PlayAudioSound(AudioEnums.SoundId.ItemTouchTalk);
    }

    private void OnStarArrived()
    {
        int exp = _StarExp.Count > 0 ? _StarExp.Dequeue() : 0;
        GameActionManager.Instance?.SetExp(exp);
        _Board.PlayAudioSound(AudioEnums.SoundId.Stars);
    }

    private void OnBoardReady() => IsReady = true;

    private void Swap(NodeComponent dragged, NodeComponent target)
    {
        IsReady = false;
        _Grid.SetOccupant(PreviousIndex.x, PreviousIndex.y, target);
        _Grid.MarkTaken(PreviousIndex.x, PreviousIndex.y);
        _Grid.SetOccupant(LastIndex.x, LastIndex.y, dragged);
        _Grid.MarkTaken(LastIndex.x, LastIndex.y);
        // The dragged item glides into its new cell by the return that follows, rather than jumping there.
        dragged.SetIndex(LastIndex.x, LastIndex.y);
        _SwapNode = target;
        (target as BasePlaneComponent)?.SetRaised(true);
        _Fx.FxMoveNode(_Grid.Position(PreviousIndex.x, PreviousIndex.y), target.Node, _OnSwapCompleted);
        HideOriginPicture();
        _Grid.Cell(LastIndex.x, LastIndex.y)?.DisableIconItem();
    }

    private void OnSwapCompleted()
    {
        var target = _SwapNode;
        _SwapNode = null;
        if (target != null && BoardGrid.IsLive(target))
        {
            (target as BasePlaneComponent)?.SetRaised(false);
            target.SetIndex(PreviousIndex.x, PreviousIndex.y);
            target.SetPosition(_Grid.Position(PreviousIndex.x, PreviousIndex.y));
            _Grid.SetOccupant(PreviousIndex.x, PreviousIndex.y, target);
        }
        IsReady = true;
    }

    private void Delete(NodeComponent dragged)
    {
        LeaveCell(dragged);
        SetDown(dragged, instant: true);
        dragged.ReturnToPool();
        dragged.SetDisable();
        NodeInDrag = null;
        HideOriginPicture();
        GameActionManager.Instance?.InstanceFxTapFlower(_Bin.PicturePosition);
        _Board.PlayAudioSound(AudioEnums.SoundId.Backward);
    }

    private void Move(NodeComponent dragged)
    {
        LeaveCell(dragged);
        dragged.SetIndex(LastIndex.x, LastIndex.y);
        dragged.SetPosition(_Grid.Position(LastIndex.x, LastIndex.y));
        SetDown(dragged, instant: true);
        _Fx.FxPutNode(dragged.Node, null);
        _Grid.SetOccupant(LastIndex.x, LastIndex.y, dragged);
        _Grid.MarkTaken(LastIndex.x, LastIndex.y);
        HideOriginPicture();
        _Board.PlayAudioSound(AudioEnums.SoundId.Backward);
    }

    // The dragged item's own cell is emptied and freed: after a swap that is the drop cell, not the one pressed.
    private void LeaveCell(NodeComponent dragged)
    {
        int x = dragged.GetIndexX();
        int y = dragged.GetIndexY();
        _Grid.SetOccupant(x, y, null);
        _Grid.MarkFree(x, y);
    }

    private void Return(NodeComponent dragged)
    {
        IsReady = false;
        HideOriginPicture();
        _ReturnNode = dragged;
        _Fx.FxMoveNode(_Grid.Position(dragged.GetIndexX(), dragged.GetIndexY()), dragged.Node, _OnReturnCompleted);
        _Board.PlayAudioSound(AudioEnums.SoundId.Backward);
    }

    private void OnReturnCompleted()
    {
        IsReady = true;
        var node = _ReturnNode;
        _ReturnNode = null;
        if (node == null || !BoardGrid.IsLive(node)) return;
        node.SetPosition(_Grid.Position(node.GetIndexX(), node.GetIndexY()));
        SetDown(node, instant: false);
    }

    // A press cut short by touches going off or a pause: the item goes back to its cell at once and every drag marker goes.
    private void CancelPress()
    {
        if (!IsBeginDrag) return;
        IsBeginDrag = false;
        IsRenderDrag = false;
        if (IsEnableOutline) DisableOutlineSelected();
        var node = NodeInDrag;
        SetDown(node, instant: true);
        if (BoardGrid.IsLive(node))
        {
            node!.SetStatePause(true, false);
            if (IsDrag && !IsNodeInBusy) node.SetPosition(_Grid.Position(node.GetIndexX(), node.GetIndexY()));
        }
        EndDrag();
    }

    // The back key calls the drag off: the item glides back to its cell as after a release outside the board;
    // a press that was not yet a drag ends without a tap.
    private void CallOff()
    {
        IsBeginDrag = false;
        IsRenderDrag = false;
        if (IsEnableOutline) DisableOutlineSelected();
        var node = NodeInDrag;
        bool wasDrag = IsDrag;
        if (BoardGrid.IsLive(node)) node!.SetStatePause(true, false);
        EndDrag();
        if (wasDrag && !IsNodeInBusy && BoardGrid.IsLive(node)) Return(node!);
    }

    private static void SetDown(NodeComponent? node, bool instant)
    {
        if (node is not BasePlaneComponent item) return;
        item.SetDragged(false);
        if (instant) Tweens.Complete(item.Node);
    }

    private void EndDrag()
    {
        IsDrag = false;
        IsRenderDrag = false;
        HideOriginPicture();
        _Bin.Disable();
    }

    private void HideOriginPicture() => _Grid.Cell(PreviousIndex.x, PreviousIndex.y)?.DisableIconItem();

    /// <summary>
    /// Outlines the cells a drop of that item would merge with: items (never boxes, whose contents stay
    /// hidden) of its level, while merging is allowed and the level still merges.
    /// </summary>
    public void EnableOutlineSelected(int instanceId, int level)
    {
        IsEnableOutline = true;
        if (!IsInteractGame || level > MaxMergeLevel) return;
        for (int x = 0; x < _Grid.Column; x++)
        {
            for (int y = 0; _Grid.IsActiveCell(x, y); y++)
            {
                var occupant = _Grid.Occupants[x][y];
                if (BoardGrid.IsLive(occupant) && !occupant!.IsBusy()) _Grid.Cells[x][y]?.EnableOutline(instanceId, level);
            }
        }
    }

    public void DisableOutlineSelected()
    {
        for (int x = 0; x < _Grid.Column; x++)
        {
            for (int y = 0; _Grid.IsActiveCell(x, y); y++) _Grid.Cells[x][y]?.DisableOutline();
        }
        IsEnableOutline = false;
    }
}
