using System.Collections;
using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Defence.Enemies;

/// <summary>
/// One enemy on the road: it walks its template's path a fixed step a frame, shows its hit points,
/// takes hits and, when broken, pays gold. The kinds add how their hit points grow and how they burst.
/// </summary>
public abstract class EnemyBehaviour : Component, IEnemy, IHit
{
    /// <summary>Scene units walked each frame (not each second).</summary>
    public const float StepPerFrame = 0.05f;

    /// <summary>A waypoint this close counts as reached.</summary>
    public const float WaypointReach = 0.1f;

    /// <summary>Turns the direction of travel into the picture's turn: pictures face down at 0.</summary>
    public const float FacingOffset = 90f;

    /// <summary>Hit points below this at unit 0 break the enemy.</summary>
    public const double BreakBelow = 1.0;

    public TextRenderer? EnemyValue;

    /// <summary>The body that meets the death line.</summary>
    public Collider2D? rigidBody2D;

    public EnemyData enemy_data = new();

    /// <summary>Waypoints in order, shared by every copy of the template.</summary>
    public Node[] path = [];

    /// <summary>The node turned to face the way; the hit points stay upright above it.</summary>
    public Node? transform_body;

    public RoutineHandle? folowPathCor;
    public Vec3 position;
    public bool IsUpdate;
    public bool IsRenderer;
    public double hp;
    public int hp_unit;
    public int level_round_enemy;

    /// <summary>The wave level this enemy was spawned for (see <see cref="EnemyManager.AlterDestroyEnemy"/>).</summary>
    public int wave_generation;

    private PathWalk? _Walk;

    /// <summary>Hit this frame: the hit points are written once, after the frame, however many bullets hit.</summary>
    private bool _HpChanged;

    public virtual EnemyEnums.EnemyId GetEnemyId() => enemy_data.EnemyId;

    /// <summary>The pool of this template's kind member.</summary>
    public abstract PoolEnums.PoolId GetPoolId();

    public virtual void Init(Vec3 position_start)
    {
        StopRoutine(folowPathCor);
        folowPathCor = null;
        position = position_start;
        Node.Position = position_start;
        IsUpdate = true;
        IsRenderer = false;
    }

    /// <summary>Sets the hit points from the kind's formula: float arithmetic, compact form, shown at once.</summary>
    protected void SetHp(float value, int unit)
    {
        hp = value;
        hp_unit = unit;
        Helper.FixUnit(ref hp, ref hp_unit);
        RefreshText();
    }

    /// <summary>
    /// The level factor drawn in [from, to); never below 1, so a first-round enemy still has hit
    /// points and pays gold.
    /// </summary>
    protected static int DrawLevelFactor(int from, int to) => Math.Max(1, GameRandom.Range(from, to));

    protected static int LevelRound => PlayerData.LevelRound;

    protected override void Update()
    {
        if (!IsUpdate || folowPathCor is { IsRunning: true } || path.Length == 0) return;
        _Walk ??= new PathWalk(this);
        _Walk.Begin();
        folowPathCor = StartRoutine(_Walk);
    }

    public virtual void IUpdate()
    {
        if (IsUpdate) IsRenderer = true;
    }

    public virtual void IRenderer()
    {
        if (_HpChanged) RefreshText();
        if (!IsRenderer) return;
        IsRenderer = false;
        var board = GameManager.Instance;
        if (board != null && board.IsOutSiteDown(position.y)) OnOutOfView();
    }

    /// <summary>What leaving the bottom of the view means for the kind.</summary>
    protected virtual void OnOutOfView() => AlterRefresh();

    public virtual void Remove() => ReturnToPools();

    public virtual void OnHit(double damage, int damageUnit)
    {
        // A copy that already left play (two hits in one tick) takes nothing more.
        if (!IsUpdate) return;
        Helper.MinusValue(hp, hp_unit, damage, damageUnit, out hp, out hp_unit);
        if (hp < BreakBelow && hp_unit == 0)
        {
            OnBreak();
            return;
        }
        _HpChanged = true;
    }

    public virtual void OnBreak()
    {
        InstanceDropGold();
        AlterDestroy();
    }

    /// <summary>Stops walking, clears the live flags and gives the copy back to its kind's pool.</summary>
    public virtual void ReturnToPools()
    {
        StopAllRoutines();
        folowPathCor = null;
        IsUpdate = false;
        IsRenderer = false;
        if (PoolExtension.SetPool(GetPoolId(), Node) == null && GameObject.ActiveSelf) GameObject.SetActive(false);
    }

    public void RefreshText()
    {
        _HpChanged = false;
        var app = ApplicationManager.Instance;
        if (EnemyValue != null && app != null) EnemyValue.Content = app.AppendFromUnit(hp, hp_unit);
    }

    /// <summary>Destroyed: counts toward the wave level and leaves the targets.</summary>
    public void AlterDestroy()
    {
        ReturnToPools();
        var manager = EnemyManager.Instance;
        manager?.AlterDestroyEnemy(this);
        manager?.RemoveEnemy(this);
    }

    /// <summary>Recycled: it will be spawned again, so its spawn is taken back.</summary>
    public void AlterRefresh()
    {
        ReturnToPools();
        var manager = EnemyManager.Instance;
        manager?.AlterRefreshEnemy(this);
        manager?.RemoveEnemy(this);
    }

    /// <summary>Taken out of play without counting toward the wave level (it reached the death line).</summary>
    public void AlterRemove()
    {
        ReturnToPools();
        var manager = EnemyManager.Instance;
        manager?.AlterRemoveEnemy(this);
        manager?.RemoveEnemy(this);
    }

    /// <summary>Gold × level factor, raised by the earning boosts, credited at once and shown rising here.</summary>
    public void InstanceDropGold()
    {
        double gold = (float)(enemy_data.GoldDrop * enemy_data.GoldCoefficient * level_round_enemy);
        int unit = enemy_data.GoldDropUnit;
        var earnings = EarningManager.Instance;
        earnings?.GetRealEarning(ref gold, ref unit);
        GameManager.Instance?.FxDisplayEarnCoin(gold, unit, position);
    }

    /// <summary>One step of the walk: true once the waypoint is reached.</summary>
    private bool StepToward(Vec3 target)
    {
        float dx = target.x - position.x;
        float dy = target.y - position.y;
        float distance = MathF.Sqrt(dx * dx + dy * dy);
        if (distance <= WaypointReach) return true;
        // A dialog or a stopped clock holds the enemy where it stands, on the same path.
        if (ApplicationManager.IsDialogEnable || Time.DeltaTime <= 0f) return false;
        float degrees = MathF.Atan2(dy, dx) * (180f / MathF.PI) + FacingOffset;
        if (transform_body != null) transform_body.LocalEulerAngles = new Vec3(0f, 0f, degrees);
        float step = MathF.Min(StepPerFrame, distance);
        position = new Vec3(position.x + dx / distance * step, position.y + dy / distance * step, 0f);
        Node.Position = position;
        return false;
    }

    /// <summary>
    /// The path-following routine: every waypoint in order, a step a frame, standing still while a
    /// dialog is open. Made once per enemy so starting it again allocates nothing.
    /// </summary>
    private sealed class PathWalk(EnemyBehaviour owner) : IEnumerator
    {
        private int _Index;

        public object? Current => null;

        public void Begin() => _Index = 0;

        public bool MoveNext()
        {
            var path = owner.path;
            while (_Index < path.Length)
            {
                if (!owner.StepToward(path[_Index].Position)) return true;
                _Index++;
            }
            owner.folowPathCor = null;
            return false;
        }

        public void Reset() => _Index = 0;
    }
}
