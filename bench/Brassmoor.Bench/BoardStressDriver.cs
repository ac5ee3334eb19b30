using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Hud;

namespace Brassmoor.Bench;

/// <summary>
/// Plays the board the way a busy player does, through the pointer: drags equal items onto each
/// other, opens landed boxes, taps items (their pay flies to the coin counter), swaps items of
/// different levels, and buys a car with the display's buy button whenever a cell is free, so the
/// board stays full and earning; every few seconds a diamond payout flies to its counter too, and a
/// level-up dialog is closed with the back key, its reward flying to the counters. Finds
/// its targets without allocating, so what the run measures is the game's own cost.
/// </summary>
public sealed class BoardStressDriver
{
    /// <summary>Frames between the start of one gesture and the start of the next.</summary>
    public const int GestureInterval = 8;

    /// <summary>Frames to keep off the board after a merge: its swing and grow-in lock the board.</summary>
    public const int MergeRestFrames = 36;

    /// <summary>Frames between two diamond payouts.</summary>
    public const int DiamondInterval = 150;

    /// <summary>Diamonds in each payout: ten flyers of two and five at once.</summary>
    public const int DiamondPayout = 25;

    private readonly HeadlessHost _host;
    private readonly List<Vec3> _steps = new(8);
    private int _step;
    private int _rest;
    private int _turn;
    private int _frames;

    public BoardStressDriver(HeadlessHost host) => _host = host;

    public int Merges { get; private set; }
    public int Swaps { get; private set; }
    public int BoxesOpened { get; private set; }
    public int BoxesDropped { get; private set; }
    public int ItemTaps { get; private set; }
    public int Purchases { get; private set; }
    public int DiamondPayouts { get; private set; }

    /// <summary>What the driver did in the frame about to run, for attributing its allocations.</summary>
    public StressAction LastAction { get; private set; }

    /// <summary>Feeds this frame's pointer and board actions; call before each frame.</summary>
    public void BeforeFrame()
    {
        LastAction = StressAction.None;
        var board = GameManager.Instance;
        if (board == null || !board.IsBuilt) return;
        if (++_frames % DiamondInterval == 0 && PayDiamonds()) return;
        if (ApplicationManager._IDialog != null && _step >= _steps.Count)
        {
            // A level reached opens its reward dialog; the player takes the reward with the back key.
            _host.Back();
            LastAction = StressAction.CloseDialog;
            _rest = GestureInterval;
            return;
        }

        if (_step < _steps.Count)
        {
            FeedGestureStep();
            return;
        }
        if (_rest > 0)
        {
            _rest--;
            return;
        }

        if (board.IsFreeIndexGrid())
        {
            if (TryBuyFromHud()) return;
            board.SetRandomTouchBoxReward();
            BoxesDropped++;
            LastAction = StressAction.DropBox;
            _rest = GestureInterval;
            return;
        }

        // Take turns so every kind of gesture keeps happening: open, merge, tap an item, swap.
        _turn++;
        switch (_turn & 3)
        {
            case 0:
                if (TryOpenBox(board) || TryMerge(board)) return;
                break;
            case 2:
                if (TryTapItem(board)) return;
                break;
            case 3:
                if (TrySwap(board)) return;
                break;
        }
        if (TryMerge(board) || TryOpenBox(board)) return;
        TrySwap(board);
    }

    /// <summary>Taps the display's buy button, with coins enough for the car it sells.</summary>
    private bool TryBuyFromHud()
    {
        var hud = UIGameManager.Instance;
        var rect = hud?.transform_box?.GameObject.GetComponent<UIRect>();
        var camera = Camera.Main;
        if (hud == null || rect == null || camera == null) return false;
        if (!hud.IsBuyAffordable) Helper.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, hud.price, hud.price_unit);
        StartTap(camera.ScreenToWorld(rect.ScreenRect.Center), Gesture.Buy);
        Purchases++;
        return true;
    }

    private bool PayDiamonds()
    {
        var fx = GameActionManager.Instance;
        var hud = UIGameManager.Instance;
        if (fx == null || hud == null) return false;
        fx.InstanceFxDiamonds(Vec3.Zero, hud.GetPositionHubDiamonds(), DiamondPayout);
        DiamondPayouts++;
        LastAction = StressAction.DiamondPayout;
        return true;
    }

    private bool TryTapItem(GameManager board)
    {
        int cells = board._Column * board._Row;
        for (int i = 0; i < cells; i++)
        {
            int n = (_turn + i) % cells;
            int x = n % board._Column, y = n / board._Column;
            if (Item(board, x, y) == null) continue;
            StartTap(board.GetCentreWithIndex(x, y), Gesture.TapItem);
            ItemTaps++;
            return true;
        }
        return false;
    }

    private bool TryOpenBox(GameManager board)
    {
        for (int x = 0; x < board._Column; x++)
        {
            for (int y = 0; y < board._Row; y++)
            {
                if (!board.IsActiveCell(x, y)) continue;
                if (board.GetNodeInGrid(x, y) is not BoxBehaviour box || !box.IsReady) continue;
                StartTap(board.GetCentreWithIndex(x, y), Gesture.TapBox);
                BoxesOpened++;
                return true;
            }
        }
        return false;
    }

    private bool TryMerge(GameManager board)
    {
        for (int ax = 0; ax < board._Column; ax++)
        {
            for (int ay = 0; ay < board._Row; ay++)
            {
                var a = Item(board, ax, ay);
                if (a == null || a.GetLevel() > BoardDrag.MaxMergeLevel) continue;
                for (int bx = 0; bx < board._Column; bx++)
                {
                    for (int by = 0; by < board._Row; by++)
                    {
                        if (bx == ax && by == ay) continue;
                        var b = Item(board, bx, by);
                        if (b == null || b.GetLevel() != a.GetLevel()) continue;
                        StartDrag(board, ax, ay, bx, by, Gesture.Merge);
                        Merges++;
                        return true;
                    }
                }
            }
        }
        return false;
    }

    /// <summary>Drags an item onto one of another level, so the two change places.</summary>
    private bool TrySwap(GameManager board)
    {
        int cells = board._Column * board._Row;
        for (int i = 0; i < cells; i++)
        {
            int n = (_turn + i) % cells;
            int ax = n % board._Column, ay = n / board._Column;
            var a = Item(board, ax, ay);
            if (a == null) continue;
            for (int j = 1; j < cells; j++)
            {
                int m = (n + j) % cells;
                int bx = m % board._Column, by = m / board._Column;
                var b = Item(board, bx, by);
                if (b == null || b.GetLevel() == a.GetLevel()) continue;
                StartDrag(board, ax, ay, bx, by, Gesture.Swap);
                Swaps++;
                return true;
            }
        }
        return false;
    }

    private enum Gesture { TapBox, TapItem, Merge, Swap, Buy }

    private Gesture _gesture;

    private void StartTap(Vec3 at, Gesture gesture)
    {
        _steps.Clear();
        _steps.Add(at);
        _steps.Add(at);
        _step = 0;
        _gesture = gesture;
        FeedGestureStep();
    }

    private void StartDrag(GameManager board, int ax, int ay, int bx, int by, Gesture gesture)
    {
        var from = board.GetCentreWithIndex(ax, ay);
        var to = board.GetCentreWithIndex(bx, by);
        _steps.Clear();
        _steps.Add(from);
        _steps.Add(from + new Vec3(0.3f, 0.2f, 0f));
        _steps.Add(Vec3.Lerp(from, to, 0.5f));
        _steps.Add(to);
        _steps.Add(to);
        _step = 0;
        _gesture = gesture;
        FeedGestureStep();
    }

    private void FeedGestureStep()
    {
        var at = _steps[_step];
        bool first = _step == 0;
        bool last = _step == _steps.Count - 1;
        if (first) _host.PointerDownWorld(at);
        else if (last) _host.PointerUpWorld(at);
        else _host.PointerMoveWorld(at);
        LastAction = _gesture switch
        {
            Gesture.TapBox => StressAction.TapBox,
            Gesture.TapItem => StressAction.TapItem,
            Gesture.Merge => StressAction.Merge,
            Gesture.Buy => StressAction.BuyFromHud,
            _ => StressAction.Swap,
        };
        _step++;
        if (_step == _steps.Count) _rest = _gesture == Gesture.Merge ? MergeRestFrames : GestureInterval;
    }

    private static NodeComponent? Item(GameManager board, int x, int y)
    {
        if (!board.IsActiveCell(x, y)) return null;
        var node = board.GetNodeInGrid(x, y);
        return node == null || node.GameObject.IsDestroyed || node.IsBusy() ? null : node;
    }
}
