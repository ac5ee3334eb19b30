using Brassmoor.Engine;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Hud;

namespace Brassmoor.Game.Board;

// The board's short animations. Each first completes whatever still runs on the same node, callbacks included.
public sealed partial class GameManager
{
    public const float MoveSeconds = 0.1f;
    public const float PutSeconds = 0.1f;
    public const float PutScale = 1.3f;
    public const float MergeSwingSeconds = 0.2f;

    /// <summary>How far each item of a merge swings out before they meet.</summary>
    public const float MergeSwingDistance = 1f;

    public const float StarSeconds = 0.5f;
    public const float ShakeSeconds = 0.2f;
    public const int ShakeVibrato = 10;
    public const float ShakeElasticity = 1f;

    /// <summary>Without a HUD the stars fly to this far below the top edge of the view.</summary>
    public const float HudFallbackDrop = 0.8f;

    private static readonly Vec3 PutStartScale = new(PutScale, PutScale, PutScale);

    // The merge swing in flight: its two nodes, the meeting point and what runs at the end.
    private Node? _MergeTf1;
    private Node? _MergeTf2;
    private float _MergeX1;
    private float _MergeX2;
    private Action? _MergeDone;
    private Action? _OnMergeSwingBack1;
    private Action? _OnMergeSwingBack2;

    private readonly List<StarFlight> _IdleStars = new();

    public void FxMoveNode(Vec3 position, Node tf1, Action? OnCompleted)
    {
        Tweens.Complete(tf1);
        var tween = Tweens.Move(tf1, position, MoveSeconds);
        if (OnCompleted != null) tween.OnComplete(OnCompleted);
    }

    public void FxPutNode(Node tf1, Action? OnCompleted)
    {
        Tweens.Complete(tf1);
        tf1.LocalScale = PutStartScale;
        var tween = Tweens.Scale(tf1, Vec3.One, PutSeconds).SetEase(Ease.OutBack);
        if (OnCompleted != null) tween.OnComplete(OnCompleted);
    }

    /// <summary>The bounce of a touched item.</summary>
    public void FxTapNode(Node tf1, Action? OnCompleted) => FxPutNode(tf1, OnCompleted);

    /// <summary>The grow-in of a placed item.</summary>
    public void FxAppear(Node tf1, Action? OnCompleted)
    {
        Tweens.Complete(tf1);
        tf1.LocalScale = Vec3.Zero;
        var tween = Tweens.Scale(tf1, Vec3.One, AppearSeconds).SetEase(Ease.OutBack);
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
        Tweens.LocalMoveX(tf1, _MergeX1 - MergeSwingDistance, MergeSwingSeconds).OnComplete(_OnMergeSwingBack1!);
        Tweens.LocalMoveX(tf2, _MergeX2 + MergeSwingDistance, MergeSwingSeconds).OnComplete(_OnMergeSwingBack2!);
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

    public void FXSunshine(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxSunshine, position);

    public void FxShakeScale(Node fx_transform)
    {
        Tweens.Complete(fx_transform);
        Tweens.PunchScale(fx_transform, Vector.Vector3PunchScale, ShakeSeconds, ShakeVibrato, ShakeElasticity);
    }

    /// <summary>The middle of a cell's tile (cells stand on their position and reach up by a cell's height).</summary>
    public Vec3 GetCentreWithIndex(int xColumn, int yRow)
    {
        Vec3 p = GetPositionWithIndex(xColumn, yRow);
        return new Vec3(p.x, p.y + _HeightOffset * 0.5f, 0f);
    }

    /// <summary>Where experience flies: the HUD's counter, or the top of the view while there is no HUD.</summary>
    public Vec3 GetPositionHubExp()
    {
        var hud = UIGameManager.Instance;
        if (hud != null) return hud.GetPositionHubExp();
        return TopOfView();
    }

    /// <summary>Where coins fly: the HUD's counter, or the top of the view while there is no HUD.</summary>
    public Vec3 GetPositionHubCoins()
    {
        var hud = UIGameManager.Instance;
        if (hud != null) return hud.GetPositionHubCoins();
        return TopOfView();
    }

    private Vec3 TopOfView()
    {
        var camera = _MainCamera ?? Camera.Main;
        if (camera == null) return Vec3.Zero;
        Vec3 c = camera.Node.Position;
        return new Vec3(c.x, c.y + camera.OrthographicSize - HudFallbackDrop, 0f);
    }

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
        private readonly GameManager _Board;
        public Node? Star;
        public Vec3 End;
        public Action? OnCompleted;
        public readonly Action Arrive;

        public StarFlight(GameManager board)
        {
            _Board = board;
            Arrive = OnArrive;
        }

        private void OnArrive()
        {
            var done = OnCompleted;
            var star = Star;
            OnCompleted = null;
            Star = null;
            _Board._IdleStars.Add(this);
            done?.Invoke();
            if (star != null) PoolExtension.SetPool(PoolEnums.PoolId.FxStarExp, star);
            GameActionManager.Instance?.InstanceFxFireWork(End);
        }
    }
}
