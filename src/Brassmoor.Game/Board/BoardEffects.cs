using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Effects;

namespace Brassmoor.Game.Board;

/// <summary>
/// The board's short animations: glides, the put and tap bounce, the grow-in, the merge swing and the
/// experience star. Each first completes whatever still runs on the same node, callbacks included.
/// Callbacks are kept and reused, so a merge makes no garbage.
/// </summary>
public sealed class BoardEffects
{
    public const float MoveSeconds = 0.1f;
    public const float PutSeconds = 0.1f;
    public const float PutScale = 1.3f;

    /// <summary>The grow-in of a placed item.</summary>
    public const float AppearSeconds = 0.1f;

    public const float MergeSwingSeconds = 0.2f;

    /// <summary>How far each item of a merge swings out before they meet.</summary>
    public const float MergeSwingDistance = 1f;

    public const float StarSeconds = 0.5f;

    private static readonly Vec3 PutStartScale = new(PutScale, PutScale, PutScale);

    // The merge swing in flight: its two nodes, where each swings back to, and what runs at the end.
    private Node? _MergeTf1;
    private Node? _MergeTf2;
    private float _MergeX1;
    private float _MergeX2;
    private Action? _MergeDone;
    private readonly Action _OnMergeSwingBack1;
    private readonly Action _OnMergeSwingBack2;

    private readonly List<StarFlight> _IdleStars = new();

    public BoardEffects()
    {
        _OnMergeSwingBack1 = OnMergeSwingBack1;
        _OnMergeSwingBack2 = OnMergeSwingBack2;
    }

    /// <summary>Glides the node's world position to the position.</summary>
    public void FxMoveNode(Vec3 position, Node tf1, Action? OnCompleted)
    {
        Tweens.Complete(tf1);
        var tween = Tweens.Move(tf1, position, MoveSeconds);
        if (OnCompleted != null) tween.OnComplete(OnCompleted);
    }

    /// <summary>The bounce of an item put down: from a little larger back to its size.</summary>
    public void FxPutNode(Node tf1, Action? OnCompleted)
    {
        Tweens.Complete(tf1);
        tf1.LocalScale = PutStartScale;
        var tween = Tweens.Scale(tf1, Vec3.One, PutSeconds).SetEase(Ease.OutBack);
        if (OnCompleted != null) tween.OnComplete(OnCompleted);
    }

    /// <summary>The grow-in of a placed item, from nothing with a slight overshoot, after the delay.</summary>
    public void FxAppear(Node tf1, Action? OnCompleted, float delay = 0f)
    {
        Tweens.Complete(tf1);
        tf1.LocalScale = Vec3.Zero;
        var tween = Tweens.Scale(tf1, Vec3.One, AppearSeconds).SetEase(Ease.OutBack).SetDelay(delay);
        if (OnCompleted != null) tween.OnComplete(OnCompleted);
    }

    /// <summary>The target (tf1) swings left and the dragged item (tf2) right, then both meet at the position.</summary>
    public void FxMergeTwo(Vec3 position, Node tf1, Node tf2, Action? OnCompleted)
    {
        Tweens.Complete(tf1);
        Tweens.Complete(tf2);
        tf1.Position = position;
        tf2.Position = position;
        _MergeTf1 = tf1;
        _MergeTf2 = tf2;
        // Each node swings in its own parent's space.
        _MergeX1 = tf1.LocalPosition.x;
        _MergeX2 = tf2.LocalPosition.x;
        _MergeDone = OnCompleted;
        Tweens.LocalMoveX(tf1, _MergeX1 - MergeSwingDistance, MergeSwingSeconds).OnComplete(_OnMergeSwingBack1);
        Tweens.LocalMoveX(tf2, _MergeX2 + MergeSwingDistance, MergeSwingSeconds).OnComplete(_OnMergeSwingBack2);
    }

    private void OnMergeSwingBack1()
    {
        if (_MergeTf1 != null) Tweens.LocalMoveX(_MergeTf1, _MergeX1, MergeSwingSeconds);
    }

    private void OnMergeSwingBack2()
    {
        if (_MergeTf2 == null) return;
        var tween = Tweens.LocalMoveX(_MergeTf2, _MergeX2, MergeSwingSeconds);
        if (_MergeDone != null) tween.OnComplete(_MergeDone);
    }

    /// <summary>An experience star flies from start to end; without a pooled star the arrival runs at once.</summary>
    public void FxStarsExp(Vec3 start_position, Vec3 end_position, Action? OnCompleted)
    {
        var star = PoolExtension.GetPool(PoolEnums.PoolId.FxStarExp, false);
        if (star == null)
        {
            OnCompleted?.Invoke();
            return;
        }
        Tweens.Complete(star, false);
        star.Position = start_position;
        star.GameObject.SetActive(true);
        var flight = TakeStarFlight();
        flight.Star = star;
        flight.End = end_position;
        flight.OnCompleted = OnCompleted;
        Tweens.Move(star, end_position, StarSeconds).OnComplete(flight.Arrive);
    }

    /// <summary>Light rays behind a freshly merged item; the copy goes back to its pool by itself.</summary>
    public void FXSunshine(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxSunshine, position);

    private StarFlight TakeStarFlight()
    {
        int last = _IdleStars.Count - 1;
        if (last < 0) return new StarFlight(this);
        var flight = _IdleStars[last];
        _IdleStars.RemoveAt(last);
        return flight;
    }

    /// <summary>One star in the air; reused so a merge makes no new callback.</summary>
    private sealed class StarFlight
    {
        private readonly BoardEffects _Owner;
        public Node? Star;
        public Vec3 End;
        public Action? OnCompleted;
        public readonly Action Arrive;

        public StarFlight(BoardEffects owner)
        {
            _Owner = owner;
            Arrive = OnArrive;
        }

        private void OnArrive()
        {
            var done = OnCompleted;
            var star = Star;
            OnCompleted = null;
            Star = null;
            _Owner._IdleStars.Add(this);
            done?.Invoke();
            if (star != null) PoolExtension.SetPool(PoolEnums.PoolId.FxStarExp, star);
            GameActionManager.Instance?.InstanceFxFireWork(End);
        }
    }
}
